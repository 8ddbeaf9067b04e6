using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>What sprites and images share. The colour is a tint; without a picture nothing is drawn.</summary>
public abstract class PictureVisual : Visual
{
    public Picture? Picture { get; set; }

    public bool Grey { get; set; }

    public override bool Draws => Picture != null && base.Draws;

    public bool Additive { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How far a band of light has crossed the picture; at 0 and 1 it is out of sight.</summary>
    public float Shine { get; set; }

    /// <summary>Where its picture is drawn, in the visual's space, unfilled and unmirrored.</summary>
    internal abstract SKRect Place(Picture picture);

    /// <summary>Draws over a rectangle, mirrored about a point where flipped.</summary>
    private protected void Paint(Painter painter, Picture picture, SKRect place, SKPoint mirror)
    {
        if (FlipX || FlipY)
            painter.Canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, mirror.X, mirror.Y);
        painter.Draw(picture, place, new(Color, Grey, Additive));
        if (Shine is > 0 and < 1)
            painter.DrawShine(picture, place, Shine);
    }
}
