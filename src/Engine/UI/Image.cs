using SkiaSharp;

namespace Tarnoly.Engine;

public enum FillKind
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture in its node's rectangle, whole or partly filled.</summary>
public sealed class Image : PictureVisual
{
    /// <summary>Whether a plain picture is fitted inside the rectangle instead of stretched over it.</summary>
    public bool PreserveAspect { get; set; } = true;

    public FillKind Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public void SetNativeSize()
    {
        if (Picture != null)
            Node.Size = Picture.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture == null || FillAmount == 0)
            return;
        var place = Place(Picture);
        if (FillAmount < 1)
            place = ApplyFill(painter.Canvas, Picture, place);
        Paint(painter, Picture, place, new(NodeRect.MidX, NodeRect.MidY));
    }

    internal override SKRect Place(Picture picture) =>
        PreserveAspect && picture.Middle == null ? NodeRect.AspectFit(new(picture.Size.X, picture.Size.Y)) : NodeRect;

    /// <summary>Clips to the filled part and answers where to draw.</summary>
    SKRect ApplyFill(SKCanvas canvas, Picture picture, SKRect place)
    {
        if (Fill is FillKind.Clockwise or FillKind.Anticlockwise)
        {
            ClipToSector(canvas, place);
            return place;
        }
        var (width, height) = (place.Width * FillAmount, place.Height * FillAmount);
        var filled = Fill switch
        {
            FillKind.LeftToRight => place with { Right = place.Left + width },
            FillKind.RightToLeft => place with { Left = place.Right - width },
            FillKind.BottomToTop => place with { Top = place.Bottom - height },
            _ => place with { Bottom = place.Top + height },
        };
        // A nine-slice bar shrinks instead, and so keeps its round end, as long as both ends fit.
        if (picture.Middle is { } middle && Fill == FillKind.LeftToRight && width >= picture.Size.X - middle.Width)
            return filled;
        canvas.ClipRect(filled);
        return place;
    }

    void ClipToSector(SKCanvas canvas, SKRect place)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(place.MidX, place.MidY);
        var sweep = FillAmount * (Fill == FillKind.Clockwise ? 360 : -360);
        builder.ArcTo(SKRect.Inflate(place, place.Width / 2, place.Height / 2), -90, sweep, false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
