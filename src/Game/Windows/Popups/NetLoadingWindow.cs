namespace Ruzo.Scene.Window;

/// <summary>The busy sign while a purchase is with the store and the server. It hides itself only when given a time.</summary>
public sealed class NetLoadingWindow : WindowBase
{
    Delay? autoHide;

    public float countDown { get; private set; } = -1;
    public Action? callBack { get; private set; }

    /// <summary>A negative time leaves it up until <see cref="Hide"/>.</summary>
    public void Show(Action? cb, float time)
    {
        (countDown, callBack) = (time, cb);
        if (time < 0)
            return;
        RefreshMgr.instance.StopDelayCor(autoHide);
        autoHide = RefreshMgr.instance.DelayDo(time, AutoHide);
    }

    public void Hide() => Remove();

    void AutoHide()
    {
        callBack?.Invoke();
        Close();
    }
}
