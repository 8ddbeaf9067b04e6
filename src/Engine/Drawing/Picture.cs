using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tarnoly.Engine;

/// <summary>
/// An SVG file of the content folder. Loading reads only its size; it is parsed when first drawn, and the parsed
/// drawing is kept, as parsing costs many times more than rasterising again at another size.
/// </summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture?> Loaded = new();

    readonly Lazy<SKPicture> drawing;

    Picture(string path, string file)
    {
        (Path, File) = (path, file);
        drawing = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Size = (Numbers(reader, "width"), Numbers(reader, "height")) is ([var width], [var height])
            ? new(width, height)
            : throw new InvalidDataException($"{file} does not state its width and height.");
        Pivot = Numbers(reader, "data-pivot") is [var x, var y] ? new(x, y) : Size / 2;
        if (Numbers(reader, "data-slice") is [var left, var top, var right, var bottom])
            Middle = new(left, top, Size.X - right, Size.Y - bottom);
    }

    public string Path { get; }

    public string File { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In pixels from the top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The part of a nine-slice picture that stretches; null for a plain one.</summary>
    public SKRect? Middle { get; }

    /// <summary>Where the picture lies at its own size with its pivot at the origin.</summary>
    public SKRect AroundPivot => SKRect.Create(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    /// <summary>Null when there is no such picture.</summary>
    public static Picture? Load(string path) =>
        Loaded.GetOrAdd(path, static path => ContentFolder.Find(path, ".svg") is { } file ? new(path, file) : null);

    /// <summary>For a path that the code spells out: a missing picture is logged, which fails any test that meets it.</summary>
    public static Picture? Expect(string path)
    {
        var picture = Load(path);
        if (picture == null)
            Log.Error("There is no picture [{0}]", path);
        return picture;
    }

    public override string ToString() => Path;

    /// <summary>
    /// Parses every picture below the folders, in their order, on a thread of its own, so that a window or a
    /// restaurant seen for the first time has only to be rasterised. Gives the time it took, once done.
    /// </summary>
    public static Task<TimeSpan> ParseAhead(params string[] folders)
    {
        var done = new TaskCompletionSource<TimeSpan>();
        var thread = new Thread(() =>
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            foreach (var folder in folders)
            foreach (var path in ContentFolder.List(folder, ".svg"))
                ParseQuietly(path);
            done.SetResult(System.Diagnostics.Stopwatch.GetElapsedTime(started));
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Pictures ahead",
        };
        thread.Start();
        return done.Task;
    }

    /// <summary>
    /// Where the picture is more than faintly opaque, in pixels around its pivot with y down; found once, by drawing it.
    /// Tools measure what a player sees with it; the game never needs it.
    /// </summary>
    public SKRect Ink => ink ??= FindInk();

    SKRect? ink;

    SKRect FindInk()
    {
        const byte FAINT = 26;
        var (width, height) = ((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(Drawing);
        }
        var pixels = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (pixels[y * bitmap.RowBytes + x] <= FAINT)
                continue;
            (left, top, right, bottom) = (
                Math.Min(left, x),
                Math.Min(top, y),
                Math.Max(right, x + 1),
                Math.Max(bottom, y + 1)
            );
        }
        return right < 0 ? SKRect.Empty : new SKRect(left - Pivot.X, top - Pivot.Y, right - Pivot.X, bottom - Pivot.Y);
    }

    /// <summary>The parsed drawing, at the picture's own size; parsed once, by whichever thread first asks.</summary>
    internal SKPicture Drawing => drawing.Value;

    /// <summary>A picture that fails to parse fails again where it is drawn, and is reported there.</summary>
    static void ParseQuietly(string path)
    {
        try
        {
            _ = Load(path)?.Drawing;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Drawing it asks again, and the lazy value throws the same there.
        }
    }

    SKPicture Parse()
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(File);
        // The parser's drawing goes with the parser; a recording of it holds its own reference.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(parsed?.CullRect ?? SKRect.Create(Size.X, Size.Y));
        if (parsed != null)
            canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }

    static float[] Numbers(XmlReader reader, string attribute) =>
        Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            word => float.Parse(word, CultureInfo.InvariantCulture)
        );
}
