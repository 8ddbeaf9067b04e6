using SkiaSharp;
using Svg.Skia;

namespace Tarnoly.Engine;

/// <summary>Pictures as textures at the scale they are shown at. Large ones are let go once they are out of sight.</summary>
internal sealed class RasterCache(GRContext? context) : IDisposable
{
    const int LargePixels = 256 * 256;
    const int FramesKept = 600;
    const int LongestSide = 4096;

    readonly Dictionary<(Picture Picture, int Detail), Raster> rasters = [];
    float viewScale;
    long frame;

    public void BeginFrame(float scale)
    {
        if (scale != viewScale)
            Dispose();
        viewScale = scale;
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
    }

    /// <summary>The picture for showing at that many times its own size, rounded to a power of two.</summary>
    public SKImage Get(Picture picture, float zoom)
    {
        var detail = zoom == 1 ? 0 : (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) - 0.15f), -4, 2);
        if (!rasters.TryGetValue((picture, detail), out var raster))
            rasters[(picture, detail)] = raster = new(Rasterise(picture, viewScale * float.Exp2(detail)));
        raster.LastFrame = frame;
        return raster.Image;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
    }

    SKImage Rasterise(Picture picture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new(LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        using var svg = new SKSvg();
        surface.Canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        surface.Canvas.DrawPicture(svg.Load(picture.File));
        var image = surface.Snapshot();
        if (context == null || image.ToTextureImage(context) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    sealed class Raster(SKImage image)
    {
        public SKImage Image => image;

        public long LastFrame { get; set; }
    }
}
