/*
 * Builds the node tree of the speech bubble and hands its WaiterTips component the nodes and
 * pictures it works with. Build makes two backgrounds of different height through Bubble, one for
 * plain text and one for text with an ad button. The component's fields are filled from the same
 * nodes that go into the tree, before it is attached to the root, so a node replaced in one place
 * must be replaced in the other.
 */
namespace Ruzo.Scene.Home;

public static class WaiterTipsTemplate
{
    const float WIDTH = 480;
    const float HEIGHT = 230;
    const float HEAD = 112;
    const float BUBBLE_WIDTH = 370;
    const float HOME_Y = 290;

    /// <summary>A speech bubble over a staff head, out of sight to the left until a hint slides it in.</summary>
    public static Node Build()
    {
        var tips = new WaiterTips
        {
            waiterHead = Picture.Expect(Kit.IconPicture("portrait_waiter")),
            chefHead = Picture.Expect(Kit.IconPicture("portrait_chef")),
            guestHead = Picture.Expect(Kit.IconPicture("portrait_guest")),
        };
        // The portrait is 98 wide on a disc of 112, which leaves a rim of 7 all round.
        var head = Ui.Image(Kit.IconPicture("portrait_waiter"), HEAD - 14, HEAD - 14).Named("headImg");
        var text = Kit.Label("", 28, BUBBLE_WIDTH - 44, 84).Having(new LocalizationText()).Named("contentText");
        var adText = Kit.Label("", 26, BUBBLE_WIDTH - 44, 70).Having(new LocalizationText()).Named("contentAdText");
        // The click action is empty here; the component gets the button through adBtn.
        var adButton = Kit.Localised(Kit.PriceButton("play", "", Kit.GOLD, () => { }, 190), "kit_free").Named("adBtn");
        // Both bubbles start 106 from the left and end at 106 + 370 = 476, inside the root's width
        // of 480.
        var plain = Bubble("bg", 110);
        var ad = Bubble("adBg", 170);
        // The plain text sits at the bubble's middle, 106 + 185 = 291 across. AdContent repeats
        // the ad bubble's size and corner, so the two must change together.
        var content = Ui.Group(
                "tipsGroup",
                text.Anchored(Side.TopLeft, HEAD - 6 + BUBBLE_WIDTH / 2, -58),
                Ui.Group("AdContent", adText.At(0, 38), adButton.Scaled(0.8f).At(0, -36))
                    .Sized(BUBBLE_WIDTH, 170)
                    .Docked(Side.TopLeft, HEAD - 6, 0)
            )
            .Stretch();
        (tips.contentText, tips.contentAdText) = (text.Get<LocalizationText>(), adText.Get<LocalizationText>());
        (tips.bg, tips.adBg, tips.adBtn, tips.tipsGroup) = (plain, ad, adButton, content);
        tips.headImg = head.Get<Image>();
        tips.head = head;
        return new Node(nameof(WaiterTips))
            .Sized(WIDTH, HEIGHT)
            .Docked(Side.BottomLeft, 0, HOME_Y)
            .With(
                plain,
                ad,
                Ui.Group("Head", Ui.Image("texture/ui/round_cream", HEAD, HEAD), head)
                    .Sized(HEAD, HEAD)
                    .Docked(Side.BottomLeft, 6, 0),
                content
            )
            .Having(tips);
    }

    /// <summary>The bubble with its tail down towards the head.</summary>
    static Node Bubble(string name, float height) =>
        Ui.Group(
                name,
                Ui.Image("texture/ui/bubble_tail", 40, 34).Docked(Side.BottomLeft, 30, -26).Having(new Overhang()),
                Ui.Image("texture/ui/bubble").Stretch()
            )
            .Sized(BUBBLE_WIDTH, height)
            .Docked(Side.TopLeft, HEAD - 6, 0);
}
