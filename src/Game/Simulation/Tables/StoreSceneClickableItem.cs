namespace Ruzo.Simulation;

/// <summary>The base of the scene items that the player taps: dishes and plates on seats, order and talk bubbles.</summary>
public abstract class StoreSceneClickableItem : Component
{
    /// <summary>The kit's tap area, which also obeys the global switch.</summary>
    public ClickMask clickMask = null!;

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
        clickMask.AddClickEvent(action);
    }

    public virtual void SetOrderLayer() { }

    /// <summary>Forgets the tap, so that a reused item answers only its new owner.</summary>
    public virtual void Remove()
    {
        if (clickCallBack != null)
            clickMask.RemoveClickEvent(clickCallBack);
        clickCallBack = null;
    }
}
