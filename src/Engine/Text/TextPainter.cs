using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>Draws a laid-out text. It is kept as one blob per colour, whose glyphs Skia caches, outlines included.</summary>
public sealed class TextPainter
{
    static readonly SKTextBlobBuilder Builder = new();
    static readonly SKPaint Fill = new() { IsAntialias = true };
    static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly List<(SKTextBlob Blob, SKColor? Color)> spans = [];
    float outlineWidth;

    /// <summary>Takes over the first characters of a layout.</summary>
    public void Set(TextLayout layout, int characters)
    {
        Clear();
        outlineWidth = layout.OutlineWidth;
        var glyphs = layout.Glyphs;
        var count = glyphs.Count;
        while (count > 0 && glyphs[count - 1].Index >= characters)
            count--;
        for (int start = 0, end = 0; start < count; start = end)
        {
            var first = glyphs[start];
            while (end < count && glyphs[end].Color == first.Color && glyphs[end].Glyph.Face == first.Glyph.Face)
                end++;
            AddRun(layout, start, end);
            if ((end == count || glyphs[end].Color != first.Color) && Builder.Build() is { } blob)
                spans.Add((blob, first.Color));
        }
    }

    public void Clear()
    {
        foreach (var (blob, _) in spans)
            blob.Dispose();
        spans.Clear();
    }

    /// <summary>The alpha of the fill colour fades the whole text, outline and coloured spans included.</summary>
    public void Draw(SKCanvas canvas, SKPoint topLeft, SKColor fill, SKColor outline)
    {
        var alpha = fill.Alpha / 255f;
        if (outlineWidth > 0 && outline.Alpha > 0)
        {
            // The outline fades faster than the letters, or it would show through them and muddy their colour.
            Stroke.Color = Faded(outline, alpha * alpha);
            Stroke.StrokeWidth = 2 * outlineWidth;
            foreach (var (blob, _) in spans)
                canvas.DrawText(blob, topLeft.X, topLeft.Y, Stroke);
        }
        foreach (var (blob, color) in spans)
        {
            Fill.Color = color is { } tagged ? Faded(tagged, alpha) : fill;
            canvas.DrawText(blob, topLeft.X, topLeft.Y, Fill);
        }
    }

    static void AddRun(TextLayout layout, int start, int end)
    {
        var font = FontSet.Font(layout.Glyphs[start].Glyph.Face, layout.FontSize, layout.Narrowing);
        var run = Builder.AllocateRawPositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = layout.Glyphs[i].Glyph.Id;
            run.Positions[i - start] = layout.Glyphs[i].Position;
        }
    }

    static SKColor Faded(SKColor color, float alpha) => color.WithAlpha((byte)(color.Alpha * alpha));
}
