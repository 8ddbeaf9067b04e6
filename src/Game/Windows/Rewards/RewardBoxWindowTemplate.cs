/*
 * Builds the reward box window and, through Row, the card for each reward, and wires both to their
 * components. Build makes the window first, since the buttons and the tap area call its methods,
 * then the tree, and last fills the window's fields from variables or by node name. Row is the
 * window's default rowTemplate, so it is called later, once for each reward when the box opens.
 * What must not be seen at the start is hidden here and shown later by the window or the animator.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

public static class RewardBoxWindowTemplate
{
    /// <summary>
    /// Two rows with the gap of 36 take 230 + 36 + 230 = 496, which fits within the 600 of the box
    /// above them.
    /// </summary>
    const float ROW_WIDTH = 230;
    const float ROW_HEIGHT = 260;

    public static Node Build()
    {
        var window = new RewardBoxWindow();
        var box = Ui.Image(Kit.IconPicture("gift"), 260, 260).Named("boxTran");
        var animator = new BoxAnimator();
        box.Add(animator);
        var light = RewardLook.Rays(620).Hidden();
        // The rays start hidden and are handed to the animator, as the window itself keeps no
        // field for them.
        animator.glow = light;
        // Built before the body, which takes in the row of buttons.
        window.buttons = RewardAdButtons.Build(
            window,
            "getRewardButton",
            "kit_collect",
            window.OnGetRewardBtnClick,
            window.OnAdBtnClick,
            window.OnCannotClickAdBtnClick
        );
        var title = Kit.Ribbon("reward_box_title", Kit.GOLD, 480).Named("titleImg").Hidden();
        // The open button and the row of reward buttons share the Bottom group: the first
        // disappears when pressed, and the others stay hidden until the rewards are out.
        var body = Ui.Column(
                30,
                Ui.Group("Title", title, RewardLook.Sparkles("titleFx")).Sized(480, 110),
                Ui.Group(
                        "Box",
                        light,
                        RewardLook.Sparkles("leftFlowerFx").At(-180, 40),
                        RewardLook.Sparkles("rightFlowerFx").At(180, 40),
                        box
                    )
                    .Sized(600, 300),
                Ui.Row(36).Named("itemLayout").Fixed(height: ROW_HEIGHT),
                Ui.Group(
                        "Bottom",
                        Kit.Button("reward_box_open", Kit.GOLD, window.OnOpenBoxBtnClick, 300).Named("openButton"),
                        window.buttons.row
                    )
                    .Sized(660, 200)
            )
            .Named("Body");
        // Covers the whole window as the last child of the root, so while it is shown a tap
        // anywhere skips the animation. The window shows it only during SHOWING, because it would
        // keep presses from the buttons beneath.
        var tapArea = new Node("clickMaskButton").Stretch().Blocking().OnClick(window.OnClickMaskBtnClick).Hidden();
        var mask = RewardLook.Mask("maskBg");
        window.maskBg = mask;
        window.titleImg = title;
        // These lookups use the names given above, so a renamed node must be changed in both
        // places.
        window.titleFx = body.Find("titleFx");
        window.leftFlowerFx = body.Find("leftFlowerFx");
        window.rightFlowerFx = body.Find("rightFlowerFx");
        window.boxTran = animator;
        window.itemLayout = body.Find("itemLayout");
        window.openButton = body.Find("openButton");
        window.getRewardButton = window.buttons.normalButton;
        window.adButton = window.buttons.adButton;
        window.cannotClickAdButton = window.buttons.cannotClickAdButton;
        window.goSubscriptionButton = window.buttons.goSubscriptionButton;
        window.clickMaskButton = tapArea;
        window.body = body;
        return new Node(nameof(RewardBoxWindow)).Stretch().Having(window).With(mask, body, tapArea);
    }

    /// <summary>A row: the reward on a gold card, its name above its amount.</summary>
    public static Node Row()
    {
        var row = new RewardBoxItem
        {
            coinSprite = Picture.Expect(Kit.IconPicture("coin")),
            diamondSprite = Picture.Expect(Kit.IconPicture("diamond")),
            normalDishAttributeSprite = Picture.Expect(Kit.IconPicture("small_dish")),
            featureDishAttributeSpriteAll = Picture.Expect(Kit.IconPicture("feature_dish")),
        };
        // Gives each of the four categories a picture, here the same one, so that no bonus row is
        // left without an icon.
        for (var i = 0; i < row.featureDishAttributeSprites.Length; i++)
            row.featureDishAttributeSprites[i] = Picture.Expect(Kit.IconPicture("feature_dish"));
        // The card is a child of the row's node and not the row itself, so it can hide, jump and
        // shrink while the outer node keeps its place and width in the layout.
        var card = Ui.Group(
                "itemTran",
                Ui.Image("texture/ui/card_gold", ROW_WIDTH, ROW_HEIGHT),
                Ui.Image(120, 120).Named("iconImage").At(0, 20),
                Kit.Title("", 28, ROW_WIDTH - 30, 40).Named("nameText").Docked(Side.Top, 0, -16),
                Kit.Amount("", 34, ROW_WIDTH - 30)
                    .Having(new LocalizationText())
                    .Named("rewardValueText")
                    .Docked(Side.Bottom, 0, 18)
            )
            .Sized(ROW_WIDTH, ROW_HEIGHT);
        row.itemTran = card;
        row.iconImage = card.Find("iconImage")!.Get<Image>();
        row.nameText = card.Find("nameText")!.Get<LocalizationText>();
        // Found because a LocalizationText was added to the amount above; without it the row would
        // show no value.
        row.rewardValueText = card.Find("rewardValueText")!.Get<LocalizationText>();
        return new Node(nameof(RewardBoxItem)).Sized(ROW_WIDTH, ROW_HEIGHT).Having(row).With(card);
    }
}
