namespace Ruzo.Scene.Window;

/// <summary>
/// Sits on an ad button and swaps its ad icon for the VIP crown while the player has VIP, since a VIP is granted
/// without an ad. During the VIP celebration the ad icon stays, so the crown arrives when the celebration ends.
/// </summary>
public sealed class VipAdBtn : Tarnoly.Engine.Component
{
    public Node? noAdBtn;
    public Node? adBtn;
    public Image? adImage;
    public List<Node> hideList = [];
    public List<Node> showList = [];
    public Node? vipObj;
    public bool vipAniPlaying;

    protected override void OnStart() => Init();

    public void Init()
    {
        adBtn ??= adImage?.Node.Parent;
        Refresh();
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, OnVipStateChange);
        Listen(MallEventHolder.ON_VIP_ANI_STATE_CHANGE, OnVipAniStateChange);
    }

    public void Refresh()
    {
        var showVip = MallSvr.INSTANCE.CheckHadAnyVip() && !vipAniPlaying;
        if (adImage != null)
            adImage.Enabled = !showVip;
        if (showVip)
        {
            if (
                vipObj == null
                && adImage != null
                && ObjectMgr.instance?.Get(typeof(VipAdBtn), adImage.Node) is { } icon
            )
            {
                icon.Position = Vector2.Zero;
                vipObj = icon;
            }
        }
        else if (vipObj != null)
        {
            if (vipObj.Exists())
                ObjectMgr.instance?.Free(typeof(VipAdBtn), vipObj);
            vipObj = null;
        }
        foreach (var node in showList)
            node.Active = showVip;
        foreach (var node in hideList)
            node.Active = !showVip;
    }

    public void OnVipStateChange(bool state)
    {
        Refresh();
        if (!state || noAdBtn is not { Active: true })
            return;
        if (adBtn != null)
            adBtn.Active = true;
        noAdBtn.Active = false;
    }

    public void OnVipAniStateChange(bool state)
    {
        vipAniPlaying = state;
        Refresh();
    }
}
