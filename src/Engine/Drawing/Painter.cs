/*
 * Draws pictures, sheet batches, light bands and flat colours onto the canvas that BeginFrame
 * hands over, so BeginFrame has to come before any drawing. A picture's draw takes an image from
 * the raster cache at a suitable detail and sets up the shared paint through Prepare, which gets
 * its colour filter from Filter. A batch goes out as one textured mesh, or falls back to drawing
 * its parts as single pictures. The paints are reused and changed from call to call, so draws must
 * not overlap or keep a paint.
 */
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>How a picture is coloured.</summary>
public readonly record struct Ink(Color Tint, bool Grey = false, bool Additive = false);

/// <summary>What a visual draws with: a canvas already in its space, and the opacity that its ancestors give it.</summary>
public sealed class Painter : IDisposable
{
    const int MostFilters = 256;
    const float ShineHalfWidth = 0.14f;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache rasters;
    readonly SKPaint paint = new();
    readonly SKPaint solid = new() { IsAntialias = true };
    readonly SKPaint sheetPaint = new();
    /// <summary>
    /// Keyed by the tint at full opacity, so a picture that fades keeps using one filter instead of
    /// adding one for each step.
    /// </summary>
    readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    (SKColor Tint, bool Grey) currentFilter = (SKColors.White, false);

    internal Painter(GRContext? context) => rasters = new(context);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Starts at 0, which makes everything invisible until it is set; each draw multiplies it into
    /// its own opacity.
    /// </summary>
    public float Alpha { get; internal set; }

    /// <summary>Device pixels to a design pixel.</summary>
    public float ViewScale { get; private set; }

    /// <summary>How much the visual being drawn is enlarged by its node.</summary>
    public float NodeZoom => float.Hypot(Canvas.TotalMatrix.ScaleX, Canvas.TotalMatrix.SkewY) / ViewScale;

    /// <summary>Draws a picture at its own size with its pivot at the origin.</summary>
    public void Draw(Picture picture, Ink ink, float zoom = 1) =>
        Canvas.DrawImage(rasters.Get(picture, zoom), picture.AroundPivot, Smooth, Prepare(ink));

    /// <summary>Draws a picture over a rectangle; a nine-slice picture keeps its corners.</summary>
    public void Draw(Picture picture, SKRect place, Ink ink)
    {
        if (picture.Middle is { } middle)
            DrawSliced(picture, middle, place, ink);
        else
            Canvas.DrawImage(rasters.Get(picture, Zoom(picture, place)), place, Smooth, Prepare(ink));
    }

    /// <summary>Draws a batch's parts in its order, in one call where the sheet fits in one texture.</summary>
    public void Draw(SheetBatch batch, Ink ink, float zoom = 1)
    {
        if (batch.Count == 0)
            return;
        // A stray has index -1 and so no source rectangle, and the sheet paint has no additive
        // mode. Capacity is tested, not Count, because the mesh is as long as the capacity. Asking
        // for the sheet comes last, as it may pack and upload a whole texture.
        if (
            batch.HasStrays
            || ink.Additive
            || batch.Capacity > SheetMesh.MostParts
            || rasters.GetSheet(batch.Sheet, zoom) is not { } packed
        )
        {
            DrawOneByOne(batch, ink, zoom);
            return;
        }
        var mesh = batch.Mesh;
        var alpha = ink.Tint.A * Alpha;
        for (var i = 0; i < batch.Capacity; i++)
        {
            var corner = i * SheetMesh.CornersPerPart;
            if (i >= batch.Count)
            {
                // Unused parts shrink to nothing, as the buffers' length is the number of corners drawn.
                mesh.Positions.AsSpan(corner, SheetMesh.CornersPerPart).Clear();
                continue;
            }
            ref readonly var part = ref batch[i];
            var place = part.Picture.AroundPivot;
            var source = packed.Sources[part.Index];
            mesh.Positions[corner] = part.Place.MapPoint(place.Left, place.Top);
            mesh.Positions[corner + 1] = part.Place.MapPoint(place.Right, place.Top);
            mesh.Positions[corner + 2] = part.Place.MapPoint(place.Right, place.Bottom);
            mesh.Positions[corner + 3] = part.Place.MapPoint(place.Left, place.Bottom);
            mesh.Texels[corner] = new(source.Left, source.Top);
            mesh.Texels[corner + 1] = new(source.Right, source.Top);
            mesh.Texels[corner + 2] = new(source.Right, source.Bottom);
            mesh.Texels[corner + 3] = new(source.Left, source.Bottom);
            // The part's opacity travels in the vertex colours, which Modulate multiplies with the
            // texels; the tint is the same for the whole batch and comes from the filter below.
            mesh.Colors.AsSpan(corner, SheetMesh.CornersPerPart).Fill(Color.White.ToSkia(part.Alpha * alpha));
        }
        sheetPaint.Shader = packed.Shader;
        sheetPaint.ColorFilter = Filter((ink.Tint.WithAlpha(1).ToSkia(), ink.Grey));
        NativeVertices.Draw(
            Canvas,
            mesh.Positions,
            mesh.Texels,
            mesh.Colors,
            mesh.Indices,
            SKBlendMode.Modulate,
            sheetPaint
        );
    }

    /// <summary>Gets ready to draw a picture over a rectangle soon, as <see cref="Draw(Picture, SKRect, Ink)"/> would.</summary>
    internal void Prefetch(Picture picture, SKRect place) =>
        rasters.Prefetch(picture, picture.Middle == null ? Zoom(picture, place) : 1);

    /// <summary>
    /// Before the first BeginFrame the cache only remembers the list, as it has no scale to
    /// rasterise at yet.
    /// </summary>
    internal void RasteriseAhead(IReadOnlyList<Picture> pictures) => rasters.RasteriseAhead(pictures);

    /// <summary>Draws a slanted band of light over the picture's own shape, from left (0) to right (1).</summary>
    public void DrawShine(Picture picture, SKRect place, float progress)
    {
        var along = new SKPoint(place.Width, place.Height * 0.4f);
        SKPoint At(float t) => new(place.MidX + along.X * t, place.MidY + along.Y * t);
        // Counted from the centre along the slanted axis: progress 0 puts the band's middle at
        // -0.84, so it covers -0.98 to -0.7; 0.5 puts it at 0, and 1 at 0.84.
        var middle = (progress - 0.5f) * (1.4f + 2 * ShineHalfWidth);
        // Clear white, not clear black: the gradient blends the colour channels too, and black
        // would grey the band's edges.
        var none = SKColors.White.WithAlpha(0);
        using var band = SKShader.CreateLinearGradient(
            At(middle - ShineHalfWidth),
            At(middle + ShineHalfWidth),
            [none, Color.White.ToSkia(0.75f * Alpha), none],
            SKShaderTileMode.Clamp
        );
        // SrcIn replaces the layer's picture with the light, kept only where the picture is
        // opaque. The layer confines this to the picture; without it, what is already on the
        // canvas would be replaced too.
        using var light = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcIn };
        Canvas.SaveLayer(place, null);
        Draw(picture, place, new(Color.White));
        Canvas.DrawRect(place, light);
        Canvas.Restore();
    }

    /// <summary>A shared paint of one flat colour, good until the next call.</summary>
    public SKPaint Solid(Color color)
    {
        solid.Color = color.ToSkia(Alpha);
        return solid;
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
        solid.Dispose();
        sheetPaint.Dispose();
        DropFilters();
    }

    /// <summary>
    /// A changed view scale makes the cache drop its images, so none may be held across this call.
    /// </summary>
    internal void BeginFrame(SKCanvas canvas, float viewScale)
    {
        (Canvas, ViewScale) = (canvas, viewScale);
        rasters.BeginFrame(viewScale);
    }

    /// <summary>
    /// Multiplies each part's opacity into the tint, and Prepare then applies Alpha, which gives
    /// the same product as the mesh. Saving and restoring keeps one part's matrix from moving the
    /// next.
    /// </summary>
    void DrawOneByOne(SheetBatch batch, Ink ink, float zoom)
    {
        for (var i = 0; i < batch.Count; i++)
        {
            ref readonly var part = ref batch[i];
            Canvas.Save();
            Canvas.Concat(part.Place);
            Draw(part.Picture, ink with { Tint = ink.Tint.WithAlpha(ink.Tint.A * part.Alpha) }, zoom);
            Canvas.Restore();
        }
    }

    /// <summary>
    /// The larger ratio wins, so the more stretched side has enough texels: a 100 by 50 picture
    /// over 200 by 50 gives 2.
    /// </summary>
    static float Zoom(Picture picture, SKRect place) =>
        Math.Max(place.Width / picture.Size.X, place.Height / picture.Size.Y);

    /// <summary>
    /// The corners keep their design size, so detail 1 is enough however large the rectangle is.
    /// With an image of twice the picture's size, x is 2: a 10 pixel corner is 20 texels, drawn as
    /// 20 units under a scale of one half, and so 10 again. The centre is kept at least one texel
    /// wide and high, to leave something to stretch.
    /// </summary>
    void DrawSliced(Picture picture, SKRect middle, SKRect place, Ink ink)
    {
        var image = rasters.Get(picture, 1);
        var (x, y) = (image.Width / picture.Size.X, image.Height / picture.Size.Y);
        var left = (int)(middle.Left * x);
        var top = (int)(middle.Top * y);
        var center = new SKRectI(
            left,
            top,
            Math.Max(left + 1, (int)(middle.Right * x)),
            Math.Max(top + 1, (int)(middle.Bottom * y))
        );
        // Skia draws the corners at one unit a texel.
        Canvas.Save();
        Canvas.Scale(1 / x, 1 / y);
        Canvas.DrawImageNinePatch(
            image,
            center,
            new(place.Left * x, place.Top * y, place.Right * x, place.Bottom * y),
            SKFilterMode.Linear,
            Prepare(ink)
        );
        Canvas.Restore();
    }

    /// <summary>
    /// Gives the shared paint, good until the next call. Its colour carries only opacity, as the
    /// tint is in the filter, which is replaced only when it differs from the last one; the
    /// starting value matches a new paint's lack of a filter.
    /// </summary>
    SKPaint Prepare(Ink ink)
    {
        paint.Color = Color.White.ToSkia(ink.Tint.A * Alpha);
        paint.BlendMode = ink.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var wanted = (ink.Tint.WithAlpha(1).ToSkia(), ink.Grey);
        if (wanted != currentFilter)
            paint.ColorFilter = Filter(currentFilter = wanted);
        return paint;
    }

    SKColorFilter? Filter((SKColor Tint, bool Grey) key)
    {
        if (key == (SKColors.White, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        // Emptying the whole cache is enough to bound it. A paint still using a dropped filter
        // holds its own native reference, so Prepare may go on skipping an unchanged one.
        if (filters.Count >= MostFilters)
            DropFilters();
        return filters[key] = key.Grey
            ? GreyFilter(key.Tint)
            : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
    }

    /// <summary>
    /// Each output channel is the pixel's brightness times that channel of the tint. The weights
    /// add up to 1, so white becomes the tint itself, while pure red under a white tint becomes a
    /// grey of 0.3. The last row passes opacity through.
    /// </summary>
    static SKColorFilter GreyFilter(SKColorF tint)
    {
        static float[] Row(float weight) => [0.3f * weight, 0.59f * weight, 0.11f * weight, 0, 0];
        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
