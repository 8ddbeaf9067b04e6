namespace Ruzo.Simulation;

/// <summary>The base of the scene items that the player taps: dishes and plates on seats, order and talk bubbles.</summary>
public abstract class StoreSceneClickableItem : Component
{
    // TODO(ClickMask): the kit's tap area, which also obeys the global switch, in place of the engine's
    public ClickArea clickMask = null!;

    Action? clickCallBack;

    public virtual void Init(Action? action = null)
    {
        if (action != null)
            AddClickEvent(action);
    }

    public void SetPos(Vector2 pos)
    {
        Node.WorldPosition = pos;
        SetOrderLayer();
    }

    public void AddClickEvent(Action action)
    {
        clickCallBack = action;
        clickMask.Clicked.AddListener(action);
    }

    public virtual void SetOrderLayer() { }

    /// <summary>Forgets the tap, so that a reused item answers only its new owner.</summary>
    public virtual void Remove()
    {
        if (clickCallBack != null)
            clickMask.Clicked.RemoveListener(clickCallBack);
        clickCallBack = null;
    }
}
