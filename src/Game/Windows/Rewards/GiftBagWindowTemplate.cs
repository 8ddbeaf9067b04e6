/*
 * Builds the node tree of the gift bag window and hands its parts to the GiftBagWindow component,
 * which it makes first because the mask's click is bound to it. The ribbon, the animator and the
 * tap hint are kept in variables; the other nodes are looked up by name once the body is complete.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

public static class GiftBagWindowTemplate
{
    public static Node Build()
    {
        var window = new GiftBagWindow();
        var box = Ui.Image(Kit.IconPicture("praise_box"), 240, 240).Named("boxTran");
        var animator = new BoxAnimator();
        box.Add(animator);
        var title = Kit.Ribbon("gift_bag_title", Kit.PINK, 460).Named("titleText");
        var shine = Ui.Group("shineLight", RewardLook.TapHint()).Sized(520, 50).Hidden();
        var body = Ui.Column(
                26,
                Ui.Group(
                        "Title",
                        title,
                        Ui.Image(Kit.IconPicture("heart"), 90, 90).Named("titleStar").Docked(Side.Top, 0, 50).Hidden()
                    )
                    .Sized(460, 120),
                Ui.Group("Box", RewardLook.Rays(600).Named("bgLight"), box).Sized(600, 300),
                Ui.Row(24).Named("itemLayout").Fixed(height: GiftBagItemTemplate.SIZE + 40),
                shine
            )
            .Named("Body");
        var mask = RewardLook.Mask("Mask").Faded(RewardLook.MASK_ALPHA).OnClick(window.GetClick);
        window.body = body;
        window.boxTran = animator;
        window.titleText = title;
        // The lookup goes by the name given with Named above, so a node renamed there must be
        // renamed here too.
        window.bgLight = body.Find("bgLight");
        window.titleStar = body.Find("titleStar");
        window.shineLight = shine;
        window.itemLayout = body.Find("itemLayout");
        return new Node(nameof(GiftBagWindow)).Stretch().Having(window).With(mask, body);
    }
}
