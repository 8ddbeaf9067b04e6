namespace Tarnoly.Engine;

/// <summary>A value from 0 to 1 along the node's width, set by code or, when interactable, by the pointer.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public Signal<float> Changed { get; } = new();

    public Image? Fill { get; set; }

    /// <summary>A child that rides on the value.</summary>
    public Node? Handle { get; set; }

    public bool Interactable { get; init; } = true;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed.Invoke(value);
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnAttach() => Node.CatchesPointer = Interactable;

    protected override void OnCreate() => ShowValue();

    void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = Node.ToLocal(pointer.WorldPosition).X / Node.Width + Node.Pivot.X;
    }

    void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.Anchor = new(Value, 0.5f);
    }
}
