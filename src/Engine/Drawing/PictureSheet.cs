using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>
/// Pictures that are drawn together, as a skeleton's parts are. They are packed into one texture, so that a batch of
/// them costs one draw call instead of one each.
/// </summary>
public sealed class PictureSheet
{
    readonly Dictionary<Picture, int> indices = [];

    public PictureSheet(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
            indices.TryAdd(picture, indices.Count);
        Pictures = [.. indices.Keys];
    }

    public IReadOnlyList<Picture> Pictures { get; }

    /// <summary>-1 for a picture that is not on the sheet.</summary>
    public int IndexOf(Picture picture) => indices.GetValueOrDefault(picture, -1);
}

/// <summary>Parts cut from one sheet, each placed by its own matrix and faded on its own, drawn in the order added.</summary>
public sealed class SheetBatch(PictureSheet sheet)
{
    Part[] parts = new Part[Math.Max(1, sheet.Pictures.Count)];
    SheetMesh mesh = new(0);

    public PictureSheet Sheet => sheet;

    public int Count { get; private set; }

    /// <summary>Whether a picture off the sheet was added, which makes the batch draw its parts one by one.</summary>
    public bool HasStrays { get; private set; }

    /// <summary>The most parts the batch has held; its buffers keep that size so that drawing allocates nothing.</summary>
    internal int Capacity => parts.Length;

    public void Clear() => (Count, HasStrays) = (0, false);

    /// <summary>The place maps the picture's own pixels, around its pivot, onto the canvas.</summary>
    public void Add(Picture picture, SKMatrix place, float alpha)
    {
        if (Count == parts.Length)
            Array.Resize(ref parts, parts.Length * 2);
        var index = sheet.IndexOf(picture);
        HasStrays |= index < 0;
        parts[Count++] = new(picture, index, place, alpha);
    }

    /// <summary>The buffers that the batch is drawn from, as long as its capacity.</summary>
    internal SheetMesh Mesh => mesh.Parts == parts.Length ? mesh : mesh = new(parts.Length);

    internal ref readonly Part this[int i] => ref parts[i];

    internal readonly record struct Part(Picture Picture, int Index, SKMatrix Place, float Alpha);
}

/// <summary>Two triangles for each part, corners clockwise from the top left.</summary>
internal sealed class SheetMesh
{
    public const int CornersPerPart = 4;

    /// <summary>As many as 16-bit indices reach.</summary>
    public const int MostParts = (ushort.MaxValue + 1) / CornersPerPart;

    public SheetMesh(int parts)
    {
        Parts = parts;
        Positions = new SKPoint[parts * CornersPerPart];
        Texels = new SKPoint[parts * CornersPerPart];
        Colors = new SKColor[parts * CornersPerPart];
        Indices = new ushort[parts * 6];
        for (var i = 0; i < parts; i++)
        {
            var corner = i * CornersPerPart;
            ReadOnlySpan<int> triangles = [corner, corner + 1, corner + 2, corner, corner + 2, corner + 3];
            for (var j = 0; j < triangles.Length; j++)
                Indices[i * 6 + j] = (ushort)triangles[j];
        }
    }

    public int Parts { get; }

    public SKPoint[] Positions { get; }

    public SKPoint[] Texels { get; }

    public SKColor[] Colors { get; }

    public ushort[] Indices { get; }
}
