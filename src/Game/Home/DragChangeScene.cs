namespace Ruzo.Scene.Home;

/// <summary>Turns a held button on the restaurants into touch events: a start, steps of more than 50 px, an end.</summary>
public sealed class DragChangeScene : Component
{
    public bool isDrag { get; private set; }

    /// <summary>Where the pointer was at the last reported step, in screen pixels.</summary>
    public Vector2 curPos { get; private set; }

    public static DragChangeScene? instance { get; private set; }

    static PointerInput Input => Stage.Current.Input;

    /// <summary>A press over UI, or while one is tracked, starts nothing.</summary>
    public void MouseDown()
    {
        if (Input.IsOverUi || isDrag)
            return;
        isDrag = true;
        curPos = Input.Position;
        StoreSceneSwitchEventHolder.ON_TOUCH_START.Invoke(curPos);
        Watch();
    }

    public void MouseUp()
    {
        if (!isDrag)
            return;
        isDrag = false;
        StoreSceneSwitchEventHolder.ON_TOUCH_END.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnStep()
    {
        if (Input.WentDown)
            MouseDown();
        else if (isDrag)
            Watch();
    }

    void Watch()
    {
        if (!Input.IsDown)
        {
            MouseUp();
            return;
        }
        var step = Input.Position - curPos;
        if (step.Length() <= CameraModuleConfig.DRAG_CHANGE_DIS_ACCEPT)
            return;
        curPos = Input.Position;
        StoreSceneSwitchEventHolder.ON_TOUCH_DRAG.Invoke(step);
    }
}
