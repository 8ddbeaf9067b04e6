/*
 * Builds the bottom HUD as a node tree in code and wires the components that run it. Build lays a
 * dish row and a card row on the shelf; DishButton and Card each make one entry. The component
 * object comes first, and Keep, Tune and Require then store the finished nodes in its fields, so
 * each field a component relies on has to be filled here. No state is held between calls: prices,
 * names and fills start empty and are written by the components later.
 */
namespace Ruzo.Scene.Home;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// The bottom of the home HUD on its wooden shelf: the row of round dish buttons with their rings and prices, and
/// under it the waiter, chef and guest cards. Prices sit in boxes of their own, so a new price never moves a thing.
/// </summary>
public static class BottomHudTemplate
{
    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";
    /// <summary>
    /// Three cards of 236 with two gaps of 10 take 728 of this width, so a wider card or gap soon
    /// runs out of room.
    /// </summary>
    const float WIDTH = 750;
    const float SHELF_HEIGHT = 262;
    /// <summary>
    /// Five buttons of this size take 520 of the 750 in the row.
    /// </summary>
    const float DISH_SIZE = 104;
    const int DISH_BUTTONS = 5;
    const float CARD_WIDTH = 236;
    const float CARD_HEIGHT = 108;
    const float CARD_PRICE_WIDTH = 116;
    /// <summary>
    /// Centre of the price box, measured from the card's centre. It spans -4 to 112, which ends
    /// exactly at the rim (118 - 6); the level track uses the same column.
    /// </summary>
    const float CARD_PRICE_X = 54;

    /// <summary>Inside the card's rim, on its cream face above the base.</summary>
    const float CARD_RIM = 6;
    const float CARD_BASE = 10;

    /// <summary>Between a card's parts.</summary>
    const float CARD_GAP = 4;

    // The portrait stands in the top left corner over the staff's name, whose box runs from the rim to a little short
    // of the price, so that a long name narrows rather than run under it.
    const float PORTRAIT = 56;
    /// <summary>
    /// -118 + 6 + 28 = -84, so the portrait spans -112 to -56.
    /// </summary>
    const float PORTRAIT_X = -CARD_WIDTH / 2 + CARD_RIM + PORTRAIT / 2;
    /// <summary>
    /// 54 - 6 - 28 = 20; positive is up, so the top edge touches the rim at 48.
    /// </summary>
    const float PORTRAIT_Y = CARD_HEIGHT / 2 - CARD_RIM - PORTRAIT / 2;
    /// <summary>
    /// 118 - 6 + 54 - 58 - 4 = 104: from the rim at -112 to -8, one gap short of the price's left
    /// edge at -4.
    /// </summary>
    const float CARD_NAME_WIDTH = CARD_WIDTH / 2 - CARD_RIM + CARD_PRICE_X - CARD_PRICE_WIDTH / 2 - CARD_GAP;
    const float CARD_NAME_X = -CARD_WIDTH / 2 + CARD_RIM + CARD_NAME_WIDTH / 2;
    /// <summary>
    /// A label's box is 1.3 times its font size high, so 0.65 is half of it and the box stands
    /// right on the card's base.
    /// </summary>
    const float CARD_NAME_Y = -CARD_HEIGHT / 2 + CARD_BASE + Label.FloorFontSize * 0.65f;

    // What the next upgrade brings runs right of the portrait, above the level's progress.
    const float CARD_ATTRIBUTE_LEFT = PORTRAIT_X + PORTRAIT / 2 + CARD_GAP;
    /// <summary>
    /// 118 - 6 + 52 = 164, which reaches the right rim at 112.
    /// </summary>
    const float CARD_ATTRIBUTE_WIDTH = CARD_WIDTH / 2 - CARD_RIM - CARD_ATTRIBUTE_LEFT;

    static readonly Color Outline = Color.Rgb(0x4a2416);
    static readonly Color Cream = Color.Rgb(0xfff4dc);
    static readonly Color Gold = Color.Rgb(0xffd23c);

    /// <summary>
    /// The plank is 30 higher than the HUD and sits 15 lower, so its top edge stays flush and the
    /// extra height hangs below; the extra 40 in width leaves 20 on each side.
    /// </summary>
    public static Node Build() =>
        new Node("BottomHud")
            .Docked(Side.Bottom)
            .Sized(WIDTH, SHELF_HEIGHT)
            .With(
                Ui.Image(UI + "plank", WIDTH + 40, SHELF_HEIGHT + 30).Named("Shelf").At(0, -15),
                DishRow().Docked(Side.Top, 0, -6),
                Cards().Docked(Side.Bottom, 0, 12)
            );

    /// <summary>
    /// For numbers that a component writes straight into the label, so it carries no
    /// LocalizationText.
    /// </summary>
    static Node Amount(string text, float size, float width) =>
        Ui.Label(text, size, width, size * 1.3f).SingleLine().Outlined(Outline, 4).Tinted(Cream);

    /// <summary>
    /// The text stays empty until a key is set on the LocalizationText attached here: fixed words
    /// set it in Tune, changing ones through the component a card keeps.
    /// </summary>
    static Node Localised(float size, float width, HorizontalAlign align = HorizontalAlign.Center) =>
        Ui.Label("", size, width, size * 1.3f)
            .SingleLine()
            .Outlined(Outline, 4)
            .Tinted(Cream)
            .TextAligned(align)
            .Having(new LocalizationText());

    /// <summary>
    /// DishButton adds itself to the collection's buttonList, so the list follows the order from
    /// left to right. The collection is attached last, when the list is complete.
    /// </summary>
    static Node DishRow()
    {
        var collection = new DishUpgradeButtonCollection();
        var row = Ui.Row(0).Named("DishRow").Aligned(Side.Left).Fixed(WIDTH, 140);
        collection.layoutGroup = row.Require<LineLayout>();
        for (var i = 0; i < DISH_BUTTONS; i++)
            row.With(DishButton(collection));
        return row.Having(collection);
    }

    /// <summary>
    /// The component is made before its nodes, because the Keep calls below write into its fields
    /// while the tree is being built.
    /// </summary>
    static Node DishButton(DishUpgradeButtonCollection collection)
    {
        var button = new DishUpgradeButton();
        collection.buttonList.Add(button);
        // Starts empty; its fill amount is the progress shown around the dish.
        var ring = Ui.Image(UI + "ring", DISH_SIZE, DISH_SIZE)
            .Named("Ring")
            .Tinted(Gold)
            .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.Clockwise, 0));
        // The three plates share one box, with the cost, the max text and the lock stacked over
        // them. None is switched off here; they are handed to the component as separate nodes.
        var price = Ui.Group("Price")
            .Sized(128, 48)
            .At(0, -62)
            .Keep(out button.clickNoticeBg)
            .With(
                Ui.Image(UI + "button_green", 128, 48).Named("Active").Keep(out button.clickNoticeActive),
                Ui.Image(UI + "button_grey", 128, 48).Named("Deactive").Keep(out button.clickNoticeDeactive),
                Ui.Image(UI + "button_gold", 128, 48).Named("ReachMax").Keep(out button.clickNoticeReachMax),
                Ui.Group(
                        "Doing",
                        Ui.Image(ICON + "coin", 34, 34).At(-40, 2),
                        Amount("", 26, 76).Named("Cost").At(12, 2).Keep(out button.dishCostCoinTxt)
                    )
                    .Stretch()
                    .Keep(out button.upgradeDoingLayout),
                Localised(26, 100)
                    .Named("Max")
                    .At(0, 2)
                    .Tune<LocalizationText>(text => text.key = "home_ui_max")
                    .Keep(out button.upgradeFinishLayout),
                Ui.Image(ICON + "lock", 30, 30).Named("SceneLock").At(0, 2).Keep(out button.sceneLockLayout)
            );
        // The outer group carries DishUpgradeButton, while the tap target is the round picture
        // inside it. That picture sits 16 up and the price 62 below its centre, so the price ends
        // at -70, the bottom edge of the 140 high group.
        return Ui.Group("DishUpgradeButton")
            .Sized(DISH_SIZE, 140)
            .Having(button)
            .With(
                Ui.Image(UI + "round_cream", DISH_SIZE, DISH_SIZE)
                    .Named("Button")
                    .At(0, 16)
                    .Having(button.button = new Button())
                    .With(
                        Ui.Image(UI + "inset_dark", DISH_SIZE - 10, DISH_SIZE - 10).Named("RingTrack").Faded(0.25f),
                        Ui.Group("ProgressBar", ring).Stretch().Keep(out button.progressBarLayout),
                        Ui.Image(DISH_SIZE - 26, DISH_SIZE - 26).Named("DishImg").Keep(out button.dishImg),
                        Ui.Image(ICON + "lock", 44, 44).Named("LockState").At(0, -4).Keep(out button.lockStateLayout),
                        Ui.Image(UI + "badge", 40, 40)
                            .Named("UpgradeIcon")
                            .Having(new Overhang())
                            .At(40, 38)
                            .With(Ui.Image(ICON + "arrow_up", 26, 26))
                            .Keep(out button.upgradeIcon),
                        price
                    )
            )
            .Tune<DishUpgradeButton>(_ => button.progressBarCompleteImg = ring.Require<Image>());
    }

    static Node Cards()
    {
        // Each component is named in the collection and attached to its card, so both must get the
        // same object.
        var collection = new BottomUpgradeBottomCollection
        {
            waiter = new BottomUpgradeBtn(),
            chef = new BottomUpgradeBtn(),
            guest = new BottomUpgradeBtn(),
        };
        return Ui.Row(
                10,
                Card("WaiterUpgrade", collection.waiter),
                Card("ChefUpgrade", collection.chef),
                Card("GuestUpgrade", collection.guest)
            )
            .Named("UpgradeCards")
            .SharingSizes()
            .Having(collection);
    }

    static Node Card(string name, BottomUpgradeBtn button)
    {
        // Each card gets all the pictures, portraits included, since its kind is only known when
        // BottomUpgradeBtn.Init runs.
        button.normalBg = Picture.Expect(UI + "card");
        button.grayBg = Picture.Expect(UI + "card_grey");
        button.enoughMoneyBtnSprite = Picture.Expect(UI + "button_green");
        button.notEnoughMoneyBtnSprite = Picture.Expect(UI + "button_grey");
        button.finishBtnSprite = Picture.Expect(UI + "button_gold");
        button.unlockNumBtnSprite = Picture.Expect(UI + "button_blue");
        button.waiterIcon = Picture.Expect(ICON + "portrait_waiter");
        button.chefIcon = Picture.Expect(ICON + "portrait_chef");
        button.tableIcon = Picture.Expect(ICON + "portrait_guest");
        var card = Ui.Image(UI + "card", CARD_WIDTH, CARD_HEIGHT).Named(name).Having(button);
        button.bgImg = card.Require<Image>();
        // The whole card takes the tap, not just its price box.
        button.mainBtn = card.GetOrAdd<Button>();
        // Spans 3 to 17 in height, above the price box, whose top is at -5.
        var track = Ui.Image(UI + "bar_track", CARD_PRICE_WIDTH, 14).Named("LevelProgress").At(CARD_PRICE_X, 10);
        track.With(
            Ui.Image(UI + "bar_gold")
                .Named("Fill")
                .Stretch(3)
                .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.LeftToRight, 0))
                .Keep(out button.levelProgressBarCompleteImg)
        );
        var title = Localised(Label.FloorFontSize, CARD_NAME_WIDTH, HorizontalAlign.Left)
            .Outlined(Outline, 3)
            .Named("Title")
            .At(CARD_NAME_X, CARD_NAME_Y);
        // About 31 high around 34, so its lower edge at 18.4 just clears the level track.
        var attribute = Localised(24, CARD_ATTRIBUTE_WIDTH)
            .Named("Attribute")
            .At(CARD_ATTRIBUTE_LEFT + CARD_ATTRIBUTE_WIDTH / 2, 34);
        button.titleText = title.Require<LocalizationText>();
        button.attributeText = attribute.Require<LocalizationText>();
        var price = Ui.Image(UI + "button_green", CARD_PRICE_WIDTH, 46).Named("Price").At(CARD_PRICE_X, -28);
        button.bottomBtnImg = price.Require<Image>();
        // These three layouts lie on top of each other; RefreshBtnState leaves exactly one of them
        // active.
        price.With(
            Ui.Group(
                    "NotFinish",
                    Ui.Image(ICON + "coin", 32, 32).At(-38, 2),
                    Amount("", 28, 80).Named("Cost").At(14, 2).Keep(out button.curNeedCoinNumText)
                )
                .Stretch()
                .Keep(out button.notFinishLayout),
            Localised(28, CARD_PRICE_WIDTH - 16)
                .Named("Finish")
                .At(0, 2)
                .Tune<LocalizationText>(text => text.key = "home_ui_max")
                .Keep(out button.finishLayout),
            Ui.Group(
                    "SceneLock",
                    Ui.Image(ICON + "lock", 26, 26).At(-42, 2),
                    Localised(Label.FloorFontSize, 86)
                        .Outlined(Outline, 3)
                        .At(14, 2)
                        .Tune<LocalizationText>(text => text.key = "home_ui_locked")
                )
                .Stretch()
                .Keep(out button.sceneLockLayout)
        );
        // The flash starts fully transparent and is seen only when BottomUpgradeBtn.Flash raises
        // its alpha.
        return card.With(
            Ui.Image(UI + "glow", CARD_WIDTH, CARD_HEIGHT)
                .Named("Flash")
                .Tinted(Color.Rgb(0x7ed957).WithAlpha(0))
                .AsLight()
                .Tune<Image>(image => button.effectImg = image),
            Ui.Image(PORTRAIT, PORTRAIT)
                .Named("Icon")
                .At(PORTRAIT_X, PORTRAIT_Y)
                .Tune<Image>(image => button.icon = image),
            title,
            attribute,
            track.Keep(out button.levelProgressBarLayout),
            price
        );
    }
}
