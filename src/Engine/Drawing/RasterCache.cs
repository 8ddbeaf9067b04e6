using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>
/// Pictures as textures at the scale they are shown at. Large ones are let go once they are out of sight, and are
/// rasterised ahead on other threads when they are about to come into sight. The pictures of windows that a press
/// may bring up are rasterised ahead in memory too, and become textures when first drawn.
/// </summary>
internal sealed class RasterCache(GRContext? context) : IDisposable
{
    const int LargePixels = 256 * 256;
    const int FramesKept = 600;
    const int LongestSide = 4096;

    const int Gutter = 2;
    const int BytesPerPixel = 4;

    /// <summary>
    /// Of pictures rasterised ahead and not drawn yet. They stay in memory for as long as no window shows them, so
    /// the budget weighs the first opening's frame against what the game holds: four times as much saved the slowest
    /// opening 4 ms and cost 40 MB.
    /// </summary>
    const long MostBytesAhead = 16L << 20;

    readonly Dictionary<(Picture Picture, int Detail), Raster> rasters = [];
    readonly Dictionary<(PictureSheet Sheet, int Detail), Packed?> sheets = [];
    readonly Dictionary<(Picture Picture, int Detail), Task<SKImage>> ahead = [];

    /// <summary>What was rasterised ahead at the present scale; null for a picture that was drawn before it was made.</summary>
    readonly Dictionary<(Picture Picture, int Detail), SKImage?> inMemory = [];
    IReadOnlyList<Picture> wanted = [];
    CancellationTokenSource? making;
    float viewScale;
    long frame;

    public void BeginFrame(float scale)
    {
        if (scale != viewScale)
        {
            Dispose();
            viewScale = scale;
            StartMakingAhead();
        }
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
                ahead.Remove((picture, detail), out var started) ? Upload(started.Result)
                : TakeMadeAhead((picture, detail)) is { } made ? Upload(made)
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

    /// <summary>
    /// Rasterises the pictures one after another on a thread of its own, and keeps them in memory until first drawn;
    /// again at a new scale. Drawing without a window waits for nothing.
    /// </summary>
    public void RasteriseAhead(IReadOnlyList<Picture> pictures)
    {
        if (context == null)
            return;
        wanted = pictures;
        if (viewScale > 0)
            StartMakingAhead();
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
        StopMakingAhead();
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

    void StartMakingAhead()
    {
        StopMakingAhead();
        if (wanted.Count == 0)
            return;
        var (pictures, scale, stop) = (wanted, viewScale, (making = new()).Token);
        new Thread(() => MakeAhead(pictures, scale, stop))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Rasters ahead",
        }.Start();
    }

    SKImage? TakeMadeAhead((Picture Picture, int Detail) key)
    {
        if (wanted.Count == 0)
            return null;
        lock (inMemory)
        {
            inMemory.Remove(key, out var made);
            inMemory[key] = null;
            return made;
        }
    }

    /// <summary>
    /// Each picture at its own size, at half that, and at twice that unless it is large, as long as what is made stays
    /// within <see cref="MostBytesAhead"/>: windows show some of their pictures smaller or larger than they are.
    /// </summary>
    void MakeAhead(IReadOnlyList<Picture> pictures, float scale, CancellationToken stop)
    {
        var bytes = 0L;
        foreach (var picture in pictures)
        foreach (var detail in (ReadOnlySpan<int>)[0, -1, 1])
        {
            var size = SizeAt(picture, scale * float.Exp2(detail));
            var cost = (long)(size.X * size.Y) * BytesPerPixel;
            lock (inMemory)
            {
                if (stop.IsCancellationRequested)
                    return;
                if (
                    inMemory.ContainsKey((picture, detail))
                    || bytes + cost > MostBytesAhead
                    || (detail > 0 && size.X * size.Y > LargePixels)
                )
                    continue;
            }
            SKImage made;
            try
            {
                made = RasteriseInMemory(picture, scale * float.Exp2(detail));
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Drawing it fails again, and is reported there.
                continue;
            }
            lock (inMemory)
            {
                // A picture drawn meanwhile has its own texture, and a new scale wants new rasters.
                if (stop.IsCancellationRequested || !inMemory.TryAdd((picture, detail), made))
                    made.Dispose();
                else
                    bytes += cost;
            }
        }
    }

    void StopMakingAhead()
    {
        lock (inMemory)
        {
            making?.Cancel();
            making?.Dispose();
            making = null;
            foreach (var made in inMemory.Values)
                made?.Dispose();
            inMemory.Clear();
        }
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
