namespace Tarnoly.Engine;

// Y points up everywhere. Positions are in world units, or in pixels below a canvas; sizes are always in pixels.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Matrix3x2 localToWorld;
    bool transformStale = true;
    bool inCanvas;
    float? stretchMarginX;
    float? stretchMarginY;

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position
    {
        get;
        set => SetPlacement(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Position.Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(Position.X, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetPlacement(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>The point of the parent's rectangle that the position is measured from: (0, 0) is bottom left.</summary>
    public Vector2 Anchor
    {
        get;
        set => SetPlacement(ref field, value);
    } = Middle;

    /// <summary>The point of the node's own rectangle that it is placed, scaled and turned by.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetPlacement(ref field, value);
    } = Middle;

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            SetPlacement(ref field, value);
            foreach (var child in children)
                child.ApplyStretch();
            foreach (var component in ComponentList)
                component.OnResize();
            Layout?.Invalidate();
            Parent?.Layout?.Invalidate();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = new(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new(Size.X, value);
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    /// <summary>The middle of the node's rectangle, wherever its pivot is.</summary>
    public Vector2 WorldCenter => Vector2.Transform((Middle - Pivot) * Size, PixelsToWorld);

    /// <summary>From the space that the children's positions are in.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshTransform();
            return localToWorld;
        }
    }

    /// <summary>From pixels around the pivot, in a canvas or not.</summary>
    public Matrix3x2 PixelsToWorld =>
        InCanvas ? LocalToWorld : Matrix3x2.CreateScale(Stage.UnitsPerPixel) * LocalToWorld;

    /// <summary>Whether this node's children are placed in pixels.</summary>
    public bool InCanvas
    {
        get
        {
            RefreshTransform();
            return inCanvas;
        }
    }

    public Area WorldBounds => Rectangle.Transformed(PixelsToWorld);

    /// <summary>The node's rectangle in pixels around its pivot.</summary>
    public Area Rectangle => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>A pressed button's shrinking, kept apart from the scale that the game animates.</summary>
    internal Vector2 Squash
    {
        get;
        set => SetPlacement(ref field, value);
    } = Vector2.One;

    internal bool IsCanvas
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    internal bool StretchesX => stretchMarginX != null;

    internal bool StretchesY => stretchMarginY != null;

    Vector2 AnchorOffset =>
        Parent == null ? default : (Anchor - Parent.Pivot) * Parent.Size * (Parent.InCanvas ? 1 : Stage.UnitsPerPixel);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point then maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(PixelsToWorld, out var inverse)
        && Rectangle.Contains(Vector2.Transform(world, inverse) * Squash);

    /// <summary>Keeps the node as wide as its parent, less the margins.</summary>
    public Node StretchX(float left = 0, float right = 0)
    {
        stretchMarginX = left + right;
        Anchor = Anchor with { X = Pivot.X };
        X = left - Pivot.X * (left + right);
        ApplyStretch();
        return this;
    }

    public Node StretchY(float top = 0, float bottom = 0)
    {
        stretchMarginY = top + bottom;
        Anchor = Anchor with { Y = Pivot.Y };
        Y = bottom - Pivot.Y * (top + bottom);
        ApplyStretch();
        return this;
    }

    public Node Stretch(float margin = 0) => StretchX(margin, margin).StretchY(margin, margin);

    void ApplyStretch()
    {
        if (Parent != null && (StretchesX || StretchesY))
            Size = new(Parent.Width - stretchMarginX ?? Width, Parent.Height - stretchMarginY ?? Height);
    }

    void SetPlacement(ref Vector2 slot, Vector2 value)
    {
        slot = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        // Below a stale node all are stale already.
        if (transformStale)
            return;
        transformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    void RefreshTransform()
    {
        if (!transformStale)
            return;
        var parentInCanvas = Parent?.InCanvas ?? false;
        inCanvas = IsCanvas || parentInCanvas;
        var local = Matrix3x2.CreateScale(Scale * Squash * (IsCanvas && !parentInCanvas ? Stage.UnitsPerPixel : 1));
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = Position + AnchorOffset;
        localToWorld = Parent == null ? local : local * Parent.localToWorld;
        transformStale = false;
    }

    /// <summary>Takes the position, scale and rotation that put the node's pixels at the given place.</summary>
    void Place(Matrix3x2 pixelsToWorld)
    {
        WorldPosition = pixelsToWorld.Translation;
        if (!Matrix3x2.Invert(Parent!.PixelsToWorld, out var inverse))
            return;
        var local = pixelsToWorld * inverse;
        var mirror = Scale.X < 0 ? -1 : 1;
        var xAxis = new Vector2(local.M11, local.M12) * mirror;
        var scaleX = xAxis.Length() * mirror;
        Scale = new Vector2(scaleX, scaleX == 0 ? Scale.Y : local.GetDeterminant() / scaleX) / Squash;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y, xAxis.X));
    }
}
