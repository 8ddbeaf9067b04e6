namespace Ruzo.Scene.Window;

/// <summary>The crown that stands in for the ad icon on a VIP's ad button.</summary>
public static class VipAdBtnTemplate
{
    public static Node Build() => Ui.Image(Kit.IconPicture("crown"), 52, 52).Named("VipAdButtonIcon");
}
