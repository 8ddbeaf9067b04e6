namespace Ruzo.Scene.Window;

/// <summary>
/// The offer to subscribe beside a reward-ad button. Shown only where purchases exist and the player has no VIP, and
/// only while its window is open.
/// </summary>
public sealed class GoSubscriptionBtn : Tarnoly.Engine.Component
{
    public WindowBase? window;

    protected override void OnCreate()
    {
        Active = false;
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, RefreshBtnState);
        if (window == null)
            return;
        Listen(window.onWindowShowFinish, OnWindowShow);
        Listen(window.onWindowHideStart, OnWindowClose);
    }

    protected override void OnEnable()
    {
        if (!ApplicationModuleConfig.IAP_MODULE_ENABLE)
            Active = false;
    }

    public void RefreshBtnState() =>
        Active = ApplicationModuleConfig.IAP_MODULE_ENABLE && !MallSvr.INSTANCE.CheckHadAnyVip();

    /// <summary>A VIP change before its window shows its buttons leaves the button as it is.</summary>
    public void RefreshBtnState(bool state)
    {
        if (window is IAdWindow { canRefreshByStateChange: false })
            return;
        RefreshBtnState();
    }

    public void OnWindowShow() => RefreshBtnState();

    public void OnWindowClose() => Active = false;

    public void BtnClick()
    {
        WindowMgr.instance?.Show<SubscriptionWindow>(1)?.Init(ShowVIPSubscriptionWindowType.PAGE_BTN);
    }
}
