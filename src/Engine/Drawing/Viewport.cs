using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>Where the design view lies, letterboxed, on a surface whose y points down.</summary>
public readonly record struct Viewport(SKRect Rect, float Scale)
{
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min((float)width / Stage.Width, (float)height / Stage.Height);
        var size = Vector2.Round(Stage.Size * scale);
        var corner = Vector2.Round((new Vector2(width, height) - size) / 2);
        return new(SKRect.Create(corner.X, corner.Y, size.X, size.Y), scale);
    }

    /// <summary>The screen point under a point of the surface.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - Rect.Left, Rect.Bottom - y) / Scale;

    public Vector2 ToSurface(Vector2 screen) => new(Rect.Left + screen.X * Scale, Rect.Bottom - screen.Y * Scale);

    internal Matrix3x2 WorldToDevice(Area view) =>
        Matrix3x2.CreateTranslation(-view.Min)
        * Matrix3x2.CreateScale(Rect.Width / view.Size.X, -Rect.Height / view.Size.Y)
        * Matrix3x2.CreateTranslation(Rect.Left, Rect.Bottom);
}
