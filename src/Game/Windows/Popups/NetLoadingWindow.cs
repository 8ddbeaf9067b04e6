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

/// <summary>A purchase could not be checked with the server: try again, or give up with the failure's message.</summary>
public sealed class NetWarmingWindow : WindowBase
{
    public Node? retryButton;
    public Node? closeButton;
    public Action? retryAction;
    public Action? closeAction;

    /// <summary>Without a retry there is nothing to offer, so the window goes at once.</summary>
    public void Show(Action? retryAction, Action? closeAction)
    {
        if (retryAction == null)
        {
            Remove();
            return;
        }
        (this.retryAction, this.closeAction) = (retryAction, closeAction);
    }

    public void OnRetryClick()
    {
        retryAction?.Invoke();
        Close();
    }

    public void OnCloseClick()
    {
        closeAction?.Invoke();
        Close();
    }
}
