namespace Ruzo.Scene.Window;

/// <summary>Plays the crown's flight to the player's head whenever a VIP starts, over everything else on screen.</summary>
public sealed class MallMgr : Tarnoly.Engine.Component
{
    public static MallMgr? instance { get; private set; }

    bool hasInit;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        Listen(MallEventHolder.ON_VIP_ANI_TRIGGER, PlayGetVipAni);
    }

    /// <summary>Where nothing is sold no VIP counts, so none is celebrated.</summary>
    public void PlayGetVipAni()
    {
        if (!ApplicationModuleConfig.IAP_MODULE_ENABLE || WindowMgr.instance is not { } windows)
            return;
        windows.HideSomeWindow(WindowLayerEnum.LAYER3);
        var window = windows.Show<GetVipAniWindow>(2);
        if (window == null)
        {
            windows.ReshowAllWindow();
            return;
        }
        window.onWindowRemove.AddListener(_ => OnAniWindowRemove(window));
    }

    /// <summary>Two VIPs started together each play; the layers come back once the last has flown.</summary>
    static void OnAniWindowRemove(GetVipAniWindow removed)
    {
        if (WindowMgr.instance is not { } windows)
            return;
        if (windows.showingWindowList.OfType<GetVipAniWindow>().Any(other => other != removed && !other.isRemoved))
            return;
        windows.ReshowAllWindow();
    }
}
