namespace Brimvale.UI.Component;

/// <summary>
/// Turns presses on a tappable part of a restaurant into click, press and release events, while the same press may
/// still start a scroll between restaurants. A press that travels too far is no click, presses on UI are ignored,
/// and one switch turns every mask off at once.
/// </summary>
public class ClickMask : Tarnoly.Engine.Component
{
    /// <summary>Pointer travel in screen pixels beyond which a press is no longer a click.</summary>
    public const float CANCEL_AS_BUTTON_DIS = 100.0f;

    /// <summary>Every mask listens to it; the restaurant unlock switches it off while it plays.</summary>
    public static bool globalClickEnable = true;

    public readonly Signal onClick = new();
    public readonly Signal onMouseDown = new();
    public readonly Signal onMouseUp = new();
    public readonly SceneDragData data = new();

    /// <summary>The least time between two clicks; at its default any two clicks pass.</summary>
    public float clickEventIntervalMillisecond = 0.5f;
    public long lastClickMillisecond = long.MinValue / 2;
    public bool canClickAsButton = true;
    public bool isClicking;

    ClickArea? area;

    /// <summary>The rectangle that the pointer hits; the mask adds one when its node has none.</summary>
    public ClickArea clickArea => area ??= Node.GetOrAdd<ClickArea>();

    public void AddClickEvent(Action? action)
    {
        if (action != null)
            onClick.AddListener(action);
    }

    public void RemoveClickEvent(Action? action)
    {
        if (action != null)
            onClick.RemoveListener(action);
    }

    public void ClearEvent()
    {
        onClick.RemoveAllListeners();
        onMouseDown.RemoveAllListeners();
        onMouseUp.RemoveAllListeners();
    }

    /// <summary>Of two overlapping masks the one with the lower order gets the press.</summary>
    public void SetLayerOrder(int order) => clickArea.Z = order;

    protected override void OnCreate()
    {
        Listen(clickArea.Pressed, PressStep);
        Listen(clickArea.Held, PressMoveStep);
        Listen(clickArea.Clicked, ClickStep);
        Listen(clickArea.Released, ReleaseStep);
    }

    protected virtual void PressStep()
    {
        if (!globalClickEnable || Input.IsOverUi)
            return;
        isClicking = true;
        data.startDragTimeMap = Now;
        data.startDragTouchPos = Input.Position;
        // The same press may still start a scroll between the restaurants.
        DragChangeScene.instance?.MouseDown();
        onMouseDown.Invoke();
    }

    protected virtual void PressMoveStep()
    {
        if (
            globalClickEnable
            && isClicking
            && Vector2.Distance(Input.Position, data.startDragTouchPos) > CANCEL_AS_BUTTON_DIS
        )
            canClickAsButton = false;
    }

    protected virtual void ReleaseStep()
    {
        if (!globalClickEnable || !isClicking)
            return;
        isClicking = false;
        data.endDragTimeMap = Now;
        data.endDragTouchPos = Input.Position;
        onMouseUp.Invoke();
        canClickAsButton = true;
    }

    /// <summary>The release over the pressed mask, which comes before the release itself.</summary>
    void ClickStep()
    {
        if (!canClickAsButton)
        {
            canClickAsButton = true;
            return;
        }
        if (!globalClickEnable || Input.IsOverUi)
            return;
        ReleaseStep();
        var now = Now;
        if (now - lastClickMillisecond < clickEventIntervalMillisecond)
            return;
        lastClickMillisecond = now;
        onClick.Invoke();
    }

    static PointerInput Input => Stage.Current.Input;

    static long Now => DateUtil.GetCurMillisecond();
}
