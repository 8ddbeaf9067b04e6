using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>
/// Pictures as textures at the scale they are shown at. Large ones are let go once they are out of sight, and are
/// rasterised ahead on other threads when they are about to come into sight.
/// </summary>
internal sealed class RasterCache(GRContext? context) : IDisposable
{
    const int LargePixels = 256 * 256;
    const int FramesKept = 600;
    const int LongestSide = 4096;

    const int Gutter = 2;

    readonly Dictionary<(Picture Picture, int Detail), Raster> rasters = [];
    readonly Dictionary<(PictureSheet Sheet, int Detail), Packed?> sheets = [];
    readonly Dictionary<(Picture Picture, int Detail), Task<SKImage>> ahead = [];
    float viewScale;
    long frame;

    public void BeginFrame(float scale)
    {
        if (scale != viewScale)
            Dispose();
        viewScale = scale;
        TakeReadyAhead();
        if (++frame % 60 != 0)
            return;
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastFrame > FramesKept && raster.Image.Width * raster.Image.Height > LargePixels)
            {
                raster.Image.Dispose();
                rasters.Remove(key);
            }
        }
        foreach (var (key, packed) in sheets)
        {
            if (packed != null && frame - packed.LastFrame > FramesKept)
            {
                packed.Dispose();
                sheets.Remove(key);
            }
        }
    }

    /// <summary>The picture for showing at that many times its own size, rounded to a power of two.</summary>
    public SKImage Get(Picture picture, float zoom)
    {
        var detail = Detail(zoom);
        if (!rasters.TryGetValue((picture, detail), out var raster))
            rasters[(picture, detail)] = raster = new(
                ahead.Remove((picture, detail), out var started)
                    ? Upload(started.Result)
                    : Rasterise(picture, viewScale * float.Exp2(detail))
            );
        raster.LastFrame = frame;
        return raster.Image;
    }

    /// <summary>
    /// Starts rasterising a large picture on another thread, for showing at that zoom soon. Small ones take less
    /// time to make when needed than to hand over, and drawing without a window waits for nothing.
    /// </summary>
    public void Prefetch(Picture picture, float zoom)
    {
        var key = (picture, Detail(zoom));
        if (rasters.TryGetValue(key, out var made))
        {
            // Kept while it is this near.
            made.LastFrame = frame;
            return;
        }
        if (context == null || ahead.ContainsKey(key))
            return;
        var scale = viewScale * float.Exp2(key.Item2);
        if (SizeAt(picture, scale) is var size && size.X * size.Y <= LargePixels)
            return;
        ahead[key] = Task.Run(() => RasteriseInMemory(picture, scale));
    }

    /// <summary>A sheet's pictures in one texture at the same detail as <see cref="Get"/>; null when they do not fit in one.</summary>
    public Packed? GetSheet(PictureSheet sheet, float zoom)
    {
        var detail = Detail(zoom);
        if (!sheets.TryGetValue((sheet, detail), out var packed))
            sheets[(sheet, detail)] = packed = Pack(sheet, viewScale * float.Exp2(detail));
        packed?.LastFrame = frame;
        return packed;
    }

    public void Dispose()
    {
        foreach (var started in ahead.Values)
            started.Result.Dispose();
        ahead.Clear();
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        foreach (var packed in sheets.Values)
            packed?.Dispose();
        sheets.Clear();
    }

    static int Detail(float zoom) => zoom == 1 ? 0 : (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) - 0.15f), -4, 2);

    static Vector2 SizeAt(Picture picture, float scale) =>
        Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new(LongestSide));

    static void Paint(SKCanvas canvas, Picture picture, SKRect place)
    {
        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / picture.Size.X, place.Height / picture.Size.Y);
        canvas.DrawPicture(picture.Drawing);
        canvas.Restore();
    }

    SKImage Rasterise(Picture picture, float scale) => Upload(RasteriseInMemory(picture, scale));

    /// <summary>On any thread: it touches nothing but the picture's parsed drawing and a surface of its own.</summary>
    static SKImage RasteriseInMemory(Picture picture, float scale)
    {
        var size = SizeAt(picture, scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        Paint(surface.Canvas, picture, SKRect.Create(size.X, size.Y));
        return surface.Snapshot();
    }

    /// <summary>Textures for what has been rasterised ahead, one a frame, as each costs an upload.</summary>
    void TakeReadyAhead()
    {
        foreach (var (key, started) in ahead)
        {
            if (!started.IsCompleted)
                continue;
            ahead.Remove(key);
            rasters[key] = new(Upload(started.Result)) { LastFrame = frame };
            return;
        }
    }

    /// <summary>
    /// Packs the pictures in shelves, tallest first, each at the size that it would have alone and with clear pixels
    /// between them, so that smooth sampling at one part's edge never reaches into the next.
    /// </summary>
    Packed? Pack(PictureSheet sheet, float scale)
    {
        var sizes = sheet.Pictures.Select(picture => SizeAt(picture, scale) + new Vector2(Gutter)).ToArray();
        var area = sizes.Sum(size => size.X * size.Y);
        var width =
            (int)Math.Min(LongestSide, Math.Max(sizes.Max(size => size.X), MathF.Ceiling(MathF.Sqrt(area)))) + Gutter;
        var sources = new SKRect[sizes.Length];
        var (x, y, shelf) = ((float)Gutter, (float)Gutter, 0f);
        foreach (var i in Enumerable.Range(0, sizes.Length).OrderByDescending(i => sizes[i].Y))
        {
            if (x + sizes[i].X > width)
                (x, y, shelf) = (Gutter, y + shelf, 0);
            sources[i] = SKRect.Create(x, y, sizes[i].X - Gutter, sizes[i].Y - Gutter);
            (x, shelf) = (x + sizes[i].X, Math.Max(shelf, sizes[i].Y));
        }
        var height = (int)(y + shelf);
        if (sizes.Length == 0 || width > LongestSide || height > LongestSide)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < sources.Length; i++)
            Paint(surface.Canvas, sheet.Pictures[i], sources[i]);
        return new(Upload(surface.Snapshot()), sources);
    }

    SKImage Upload(SKImage image)
    {
        if (context == null || image.ToTextureImage(context) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    /// <summary>A sheet's texture and where each of its pictures lies in it, in texels.</summary>
    internal sealed class Packed(SKImage image, SKRect[] sources) : IDisposable
    {
        public SKImage Image => image;

        public SKShader Shader { get; } =
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

        public SKRect[] Sources => sources;

        public long LastFrame { get; set; }

        public void Dispose()
        {
            Shader.Dispose();
            image.Dispose();
        }
    }

    sealed class Raster(SKImage image)
    {
        public SKImage Image => image;

        public long LastFrame { get; set; }
    }
}
