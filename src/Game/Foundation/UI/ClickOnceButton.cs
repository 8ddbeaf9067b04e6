namespace Brimvale.UI.Component;

/// <summary>Shuts its button after a tap, for a moment of game time or for good, so that a quick second tap does nothing.</summary>
public sealed class ClickOnceButton : Tarnoly.Engine.Component
{
    public Button? button;
    public float disableTime = 0.5f;
    public bool once;

    Delay? reopening;

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        if (button != null)
            Listen(button.Clicked, Shut);
    }

    protected override void OnDestroy() => reopening?.Cancel();

    void Shut()
    {
        button!.Interactable = false;
        if (!once)
            reopening = Node.After(disableTime, () => button.Interactable = true);
    }
}
