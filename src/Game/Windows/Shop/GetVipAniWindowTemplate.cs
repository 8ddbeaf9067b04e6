/*
 * Builds the node tree of GetVipAniWindow in code and stores the nodes its animation drives in the
 * window's fields. The window hides, shows, moves and fades those nodes by reference, so a node
 * left unassigned here is skipped by its null checks and that part of the animation silently drops
 * out.
 */
namespace Ruzo.Scene.Window;

public static class GetVipAniWindowTemplate
{
    const float CROWN = 280;
    const float HEAD = 96;

    public static Node Build()
    {
        var window = new GetVipAniWindow();
        var icon = Ui.Image(Kit.IconPicture("crown"), CROWN, CROWN).Named("iconImage");
        var track = Ui.Group(
                "crownTrack",
                Ui.Image("texture/ui/glow", CROWN * 1.3f, CROWN * 1.3f).Faded(0.7f),
                RewardLook.Sparkles("TrackSparkles")
            )
            .Sized(CROWN, CROWN);
        var light = Ui.Group(
                "crownLight",
                Ui.Image("texture/ui/glow", 220, 220).Faded(0.5f),
                Ui.Image("texture/ui/ring", 150, 150).Tinted(Kit.GOLD_TEXT)
            )
            .Sized(220, 220);
        // The flight moves this group alone, so track, crown and light travel together while the
        // title, notice and rays stay behind.
        var move = Ui.Group("moveGroup", track, icon, light).Sized(CROWN, CROWN).At(0, 40);
        var title = Kit.Title("vip_ani_title", 56, 600, 80).Named("Title").At(0, 300);
        var notice = Kit.Localised(Kit.Label(Kit.Text("vip_ani_desc"), 30, 600, 44), "vip_ani_desc")
            .Tinted(Kit.CREAM_TEXT)
            .At(0, -220);
        var ani = Ui.Group("aniCtrl", RewardLook.Rays(560).At(0, 40).Faded(0.6f), title, move, notice).Sized(750, 900);
        var normal = Head("normalHeadImg", "portrait_boss");
        var vip = Head("vipHeadImg", "portrait_boss_vip").Faded(0);
        (window.aniCtrl, window.iconImage, window.crownTrack, window.crownLight) = (ani, icon, track, light);
        (window.moveGroup, window.vipHeadImg, window.normalHeadImg) = (move, vip, normal);
        window.body = ani;
        // The heads are siblings of ani, not children of moveGroup, so the flight does not carry
        // them away from the portrait they cover.
        return new Node(nameof(GetVipAniWindow))
            .Stretch()
            .Having(window)
            .With(Ui.Box(Color.Rgb(0x1e0c06)).Named("Mask").Stretch().Faded(0.85f).Blocking(), normal, vip, ani);
    }

    /// <summary>
    /// Starts invisible, since its place is known only at take-off: StartFlight moves both heads
    /// onto the top bar's portrait and then sets the normal one's alpha to 1. The crowned one fades
    /// in after the jump.
    /// </summary>
    static Node Head(string name, string picture) =>
        Ui.Image(Kit.IconPicture(picture), HEAD, HEAD).Named(name).Floating().Faded(0);
}
