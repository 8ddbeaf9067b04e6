namespace Tarnoly.Engine;

/// <summary>The node's rectangle in one flat colour: veils, dims and dividers.</summary>
public sealed class Box : Visual
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;
        var paint = painter.Solid(Color);
        // Veils that meet edge to edge would show a seam if their edges were soft.
        paint.IsAntialias = CornerRadius > 0;
        painter.Canvas.DrawRoundRect(NodeRect, CornerRadius, CornerRadius, paint);
        paint.IsAntialias = true;
    }
}
