namespace Tarnoly.Engine;

/// <summary>A rectangle of the scene that hears the pointer, unless UI covers it.</summary>
public sealed class ClickArea : Component
{
    /// <summary>In the node's units, like the offset.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Of overlapping areas the lowest gets the press; among equals, the one drawn in front.</summary>
    public float Z { get; set; }

    public Signal Pressed { get; } = new();

    /// <summary>Raised each step while the press lasts, wherever the pointer has gone.</summary>
    public Signal Held { get; } = new();

    /// <summary>The press ended over this area. Comes before the release.</summary>
    public Signal Clicked { get; } = new();

    public Signal Released { get; } = new();

    public Vector2 WorldCenter => Node.ToWorld(Offset);

    internal bool IsUnder(Vector2 screen) =>
        Camera.Seeing(Node.EffectiveLayer) is { } camera
        && Area.Around(Offset, Size).Transformed(Node.LocalToWorld).Contains(camera.ScreenToWorld(screen));

    internal bool IsBefore(ClickArea other) =>
        Z != other.Z ? Z < other.Z : Node.EffectiveSortOrder >= other.Node.EffectiveSortOrder;

    protected override void OnEnable() => Stage.Current.Input.Areas.Add(this);

    protected override void OnDisable() => Stage.Current.Input.Areas.Remove(this);
}
