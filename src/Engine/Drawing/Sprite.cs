using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>A picture at its own size, standing on its own pivot.</summary>
public sealed class Sprite : PictureVisual
{
    public override SKRect Bounds
    {
        get
        {
            var reach = Picture == null ? default : Vector2.Max(Picture.Pivot, Picture.Size - Picture.Pivot);
            return new(-reach.X, -reach.Y, reach.X, reach.Y);
        }
    }

    /// <summary>A node with a sprite on it.</summary>
    public static Node Of(string? path = null) =>
        new Node("Sprite").Having(new Sprite { Picture = path == null ? null : Picture.Expect(path) });

    internal override SKRect Place(Picture picture) => picture.AroundPivot;

    protected internal override void Draw(Painter painter)
    {
        if (Picture != null)
            Paint(painter, Picture, Place(Picture), default);
    }
}
