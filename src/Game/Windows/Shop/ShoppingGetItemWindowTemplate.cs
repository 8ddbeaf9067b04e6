/*
 * Builds the reward window in code and supplies the factory for the reward cards it shows. Build
 * creates the window object, the tree around it and the links between them, but no cards;
 * RewardReveal.Fill calls Item once for each reward when the show begins. Other code finds some
 * nodes by their names, so a rename here can break an animation or a link without a compile error.
 */
namespace Ruzo.Scene.Window;

public static class ShoppingGetItemWindowTemplate
{
    public static Node Build()
    {
        // Made before the tree, because the mask's tap handler is a method of this very object.
        var window = new ShoppingGetItemWindow();
        var mask = RewardLook.Mask("bgMask").OnClick(window.OnClick);
        var light = RewardLook.Rays(620);
        // Stays hidden until RewardReveal.TitleStar activates it after the opening. That method
        // finds the child named TitleSparkles to burst, so the name must match.
        var titleStar = Ui.Group(
                "titleStar",
                Ui.Image(Kit.IconPicture("star"), 96, 96),
                RewardLook.Sparkles("TitleSparkles")
            )
            .Sized(96, 96)
            .Hidden();
        var title = Kit.Ribbon("shop_get_item_title", Kit.GOLD, 480).Named("titleText");
        var layout = Ui.Row(24).Named("layout");
        var body = Ui.Column(
                30,
                Ui.Group("Title", title, titleStar.Docked(Side.Top, 0, -60)).Sized(480, 130),
                Ui.Group("Prize", light, layout).Sized(620, 420),
                RewardLook.TapHint()
            )
            .Named("Body");
        window.bgMask = mask;
        window.bgLight = light;
        window.titleText = title;
        window.titleStar = titleStar;
        window.layout = layout;
        // The method itself is handed over, not a finished card, so that each reward gets nodes of
        // its own.
        window.rewardItemTemplate = Item;
        // The mask is left out of the body, so PlayClose can hide the prizes at once and still
        // fade the mask afterwards.
        window.body = body;
        return new Node(nameof(ShoppingGetItemWindow)).Stretch().Having(window).With(mask, body);
    }

    /// <summary>One reward that drops in; the exploration payout shows its items the same way.</summary>
    public static VipRewarItem Item()
    {
        // The card is built before its reward is known: Fill adds it to the layout and only then
        // calls Init with the config. Until then it has a coin icon and empty texts.
        var item = new VipRewarItem();
        var shine = Ui.Image("texture/ui/glow", 260, 260).Named("shineBgImage").Faded(0);
        var ring = Ui.Image("texture/ui/ring", 200, 200).Named("shineRangeImage").Hidden();
        var icon = Ui.Image(Kit.IconPicture("coin"), 140, 100).Named("iconImage");
        var tag = Ui.Image("texture/ui/badge", 96, 44)
            .Named("tagImage")
            .Having(new Overhang())
            .With(Kit.Localised(Kit.Amount(Kit.Text("reward_new"), 24, 84), "reward_new"))
            .Docked(Side.TopRight, 0, 6)
            .Hidden();
        var name = Kit.Title("", 30, 190, 44).Named("nameText");
        var number = Kit.Amount("", 36, 190).Named("numText");
        // The bar of a feature dish's pieces sits over the foot of its card, so that it moves nothing when it shows.
        var bar = EffectTemplates.ItemProgressBar(170, 28).Docked(Side.Bottom, 0, 10).Hidden();
        // The new tag and the progress bar belong to the card rather than to the column below, so
        // showing them does not push the name and number about.
        var card = Ui.Group("rectNode", Ui.Image("texture/ui/card_gold", 190, 190).Named("bgImage"), icon, tag, bar)
            .Sized(190, 190);
        var group = Ui.Column(6, Ui.Group("Shine", shine, ring, card).Sized(190, 190), name, number)
            .Named("canvasGroup");
        var node = new Node("VipRewarItem").Sized(200, 290).Having(item).With(group);
        item.rectNode = card;
        item.canvasGroup = group;
        item.shineBgImage = shine.Get<Image>();
        item.shineRangeImage = ring.Get<Image>();
        item.iconImage = icon.Get<Image>();
        // The background was created inline with no local to refer to, so it is looked up by name;
        // a different name above would give null and fail here.
        item.bgImage = card.Find("bgImage")!.Get<Image>();
        item.tagImage = tag.Get<Image>();
        item.nameText = name.Get<LocalizationText>();
        item.numText = number.Get<Label>();
        item.progressBar = bar.Get<ItemProgressBar>();
        // All three pictures go to every card, since the kind of reward is not known at this
        // point.
        item.coinSprite = Picture.Expect(Kit.IconPicture("coin"));
        item.diamondSprite = Picture.Expect(Kit.IconPicture("diamond"));
        item.vipSprite = Picture.Expect(Kit.IconPicture("crown"));
        return item;
    }
}
