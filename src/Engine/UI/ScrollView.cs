namespace Tarnoly.Engine;

/// <summary>Shows part of a larger child, moved by dragging, with inertia and springy ends, or by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float Friction = 0.955f;
    const float Spring = 0.2f;
    const float PullPastEnd = 0.35f;
    const float RestingSpeed = 0.1f;
    const float WheelPixels = 140;

    float dragOffset;
    float lastOffset;
    float? glideTarget;

    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Off, the player cannot move the content, but code can.</summary>
    public bool Interactable { get; set; } = true;

    public Signal Scrolled { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>In pixels a step.</summary>
    public float Velocity { get; private set; }

    /// <summary>How many pixels of the content lie before the view's top or left edge.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.X : Content.Y;
        set
        {
            if (value == Offset)
                return;
            Content.Position = Horizontal ? new(-value, Content.Y) : new(Content.X, value);
            Scrolled.Invoke();
        }
    }

    public float MaxOffset => Math.Max(0, Horizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    public void StopMovement() => (Velocity, glideTarget) = (0, null);

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Clamp(offset);
    }

    public void GlideTo(float offset) => (Velocity, glideTarget) = (0, Clamp(offset));

    /// <summary>The offset that brings a node of the content as near to the middle of the view as it can come.</summary>
    public float OffsetCentring(Node item) =>
        Clamp(Offset - Forward(Node.ToLocal(item.WorldCenter) - Node.Rectangle.Center));

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = Interactable;
        dragOffset = lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var before = pointer.Camera.ScreenToWorld(pointer.Position - pointer.Delta);
        dragOffset += Forward(Node.ToLocal(pointer.WorldPosition) - Node.ToLocal(before));
        Offset = float.Lerp(Clamp(dragOffset), dragOffset, PullPastEnd);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (Interactable)
            GlideTo((glideTarget ?? Offset) - notches * WheelPixels);
    }

    protected override void OnAttach()
    {
        Node.Clips = Node.CatchesPointer = true;
        Content.Anchor = Content.Pivot = Horizontal ? Side.Left : Side.Top;
        if (Content.Parent == null)
            Content.SetParent(Node);
    }

    protected override void OnStep()
    {
        if (IsDragging)
        {
            Velocity = float.Lerp(Velocity, Offset - lastOffset, 0.4f);
            lastOffset = Offset;
        }
        else if (glideTarget != null || Offset != Clamp(Offset))
            Approach(Clamp(glideTarget ?? Offset));
        else if (Velocity != 0)
        {
            Offset += Velocity;
            Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * Friction;
        }
    }

    void Approach(float target)
    {
        Velocity = 0;
        var arrived = Math.Abs(target - Offset) < 0.5f;
        if (arrived)
            glideTarget = null;
        Offset = arrived ? target : float.Lerp(Offset, target, Spring);
    }

    float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    /// <summary>The change of offset that moves the content by that much.</summary>
    float Forward(Vector2 movement) => Horizontal ? -movement.X : movement.Y;
}
