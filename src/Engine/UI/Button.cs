namespace Tarnoly.Engine;

/// <summary>Makes a node's rectangle clickable. While it is not interactable it still swallows the click.</summary>
public class Button : Component, IPressHandler
{
    static readonly Vector2 PressedScale = new(0.96f, 0.9f);

    Tween? squash;

    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>Follows every press, also one that was no click.</summary>
    public Signal Released { get; } = new();

    public Signal<bool> InteractableChanged { get; } = new();

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged.Invoke(value);
        }
    } = true;

    /// <summary>Off for click areas that should not look like buttons.</summary>
    public bool Squashes { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsPressed = true;
        Squash(PressedScale, 0.06f, Ease.OutQuad);
        Pressed.Invoke();
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsPressed && Interactable)
            OnClick();
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Squash(Vector2.One, 0.22f, Ease.OutBack);
        Released.Invoke();
    }

    protected virtual void OnClick() => Clicked.Invoke();

    protected override void OnAttach() => Node.CatchesPointer = true;

    void Squash(Vector2 scale, float seconds, Ease ease)
    {
        if (!Squashes)
            return;
        squash?.Kill();
        // The stage owns it, so that the game killing this node's tweens cannot leave the button squashed.
        squash = new ValueTween(
            Stage.Current.Root,
            _ => Node.Squash,
            (_, value) => Node.Squash = value,
            scale,
            seconds,
            ease
        ).InRealTime();
    }
}
