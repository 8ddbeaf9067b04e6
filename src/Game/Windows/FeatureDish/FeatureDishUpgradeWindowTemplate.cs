/*
 * Builds the node tree of the star-gain window and hands its parts to the window component. Build
 * makes the window first, so that the mask can be bound to its OnClick, then calls Card twice for
 * the old and the new side. Card builds one side, fills the fields of its FeatureDishUpgradeItem
 * and returns that item through an out parameter straight into the window's field. Several parts
 * are fetched by node name, so the names given here must match the names looked up.
 */
namespace Ruzo.Scene.Window;

public static class FeatureDishUpgradeWindowTemplate
{
    /// <summary>
    /// The dish tiles of the collection page use this count too, so a change here alters both
    /// views.
    /// </summary>
    public const int STAR_SLOTS = 5;
    const float CARD_WIDTH = 270;
    const float CARD_HEIGHT = 380;

    /// <summary>
    /// Each call makes a new node, as each slot needs a star of its own; at 46 by 46 it matches the
    /// empty slot under it.
    /// </summary>
    public static Node LitStar() => Ui.Image(Kit.IconPicture("star"), 46, 46).Named("Star");

    public static Node Build()
    {
        var window = new FeatureDishUpgradeWindow();
        // Taps reach the window from the first moment, but OnClick ignores them until the show has
        // set canClose.
        var mask = RewardLook.Mask().OnClick(window.OnClick);
        var before = Card("currentDishUpgradeItem", out window.currentDishUpgradeItem);
        var after = Card("nextDishUpgradeItem", out window.nextDishUpgradeItem);
        var arrow = Ui.Image(Kit.IconPicture("arrow_right"), 84, 84).Named("arrowImg").Hidden();
        var titleStar = Ui.Group(
                "titleStarFx",
                Ui.Image(Kit.IconPicture("star"), 110, 110),
                RewardLook.Sparkles("TitleSparkles")
            )
            .Sized(110, 110)
            .Hidden();
        var title = Kit.Ribbon("feature_dish_upgrade_title", Kit.GOLD, 500).Named("titleText");
        // The row needs 270 + 18 + 84 + 18 + 270 = 660 of the pair's 700 width, so wider cards or
        // gaps need a wider group.
        var body = Ui.Column(
                26,
                Ui.Group("Title", title, titleStar.Docked(Side.Top, 0, -64)).Sized(500, 130),
                Ui.Group(
                        "Pair",
                        RewardLook.Rays(720).Named("bgLight"),
                        Ui.Row(18, before, arrow, after),
                        RewardLook.Sparkles("upgradeStarFx")
                    )
                    .Sized(700, 480),
                RewardLook.TapHint().Hidden()
            )
            .Named("Body");
        window.windowBgMask = mask;
        // The light, the star effect and the tap hint are made inline above, so they can be looked
        // up only once the body is put together.
        window.bgLight = body.Find("bgLight");
        window.arrowImg = arrow.Get<Image>();
        window.titleText = title;
        window.titleStarFx = titleStar;
        window.upgradeStarFx = body.Find("upgradeStarFx");
        window.clickTipsText = body.Find("clickTipsText");
        window.body = body;
        return new Node(nameof(FeatureDishUpgradeWindow)).Stretch().Having(window).With(mask, body);
    }

    /// <summary>
    /// The card starts at alpha 0 and is its own canvasGroup, which the window's FadeIn brings to
    /// 1.
    /// </summary>
    static Node Card(string name, out FeatureDishUpgradeItem? item)
    {
        var view = new FeatureDishUpgradeItem();
        // ToList makes the nodes once. The row and emptyStarNodeArr must hold the same five nodes,
        // and a lazy query would build new ones each time it is read. They take 5 × 46 + 4 × 2 =
        // 238 of the card's 270 width.
        var slots = Enumerable
            .Range(0, STAR_SLOTS)
            .Select(_ => Ui.Image(Kit.IconPicture("star_empty"), 46, 46).Named("StarSlot"))
            .ToList();
        var card = Ui.Group(
                name,
                Ui.Image("texture/ui/card_gold", CARD_WIDTH, CARD_HEIGHT).Named("bgImg"),
                Kit.Title("", 32, CARD_WIDTH - 30, 44).Named("dishNameText").Docked(Side.Top, 0, -22),
                Ui.Image(186, 186).Named("dishImg").At(0, 34),
                Ui.Row(2, slots).Named("Stars").Docked(Side.Bottom, 0, 82),
                Ui.Group(
                        "upgradePriceNode",
                        Ui.Image("texture/ui/pill", CARD_WIDTH - 24, 58),
                        // A price in time may take a second line.
                        Ui.Label("", 26, CARD_WIDTH - 48, 54)
                            .Outlined(Kit.OUTLINE, 3)
                            .Tinted(Kit.CREAM_TEXT)
                            .Named("upgradePriceText")
                            .Having(new LocalizationText())
                    )
                    .Sized(CARD_WIDTH - 24, 58)
                    .Docked(Side.Bottom, 0, 18)
            )
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .Faded(0)
            .Having(view);
        view.canvasGroup = card;
        view.bgImg = card.Find("bgImg")!.Get<Image>();
        view.dishNameText = card.Find("dishNameText")!.Get<LocalizationText>();
        view.dishImg = card.Find("dishImg")!.Get<Image>();
        view.emptyStarNodeArr = slots;
        view.upgradePriceNode = card.Find("upgradePriceNode");
        view.upgradePriceText = card.Find("upgradePriceText")!.Get<LocalizationText>();
        item = view;
        return card;
    }
}
