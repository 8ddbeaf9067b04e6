/*
 * Builds the node tree of the shop page in code and ties each control to the component that drives
 * it. Build creates the window first, so that the blocks made after it can store their components
 * in its fields and hook their buttons to those components. The blocks stand in one scrolling
 * column under a fixed header and the totals bar. The two pack lists stay empty here: Build gives
 * the window the factories DiamondPack and CoinPack, and ShoppingMall.Init calls them once for
 * each product or coin offer.
 */
namespace Ruzo.Scene.Window;

public static class ShoppingMallTemplate
{
    const float PAGE_WIDTH = 690;
    /// <summary>
    /// Three packs side by side take 3 × 214 = 642 of the 690 page width, which leaves 48 for the
    /// gaps between them. A wider pack or a fourth column has to be checked against that sum.
    /// </summary>
    const float PACK_WIDTH = 214;
    const float BAG_HEIGHT = 250;

    /// <summary>From under the coin and diamond counters to the frame's bottom rim.</summary>
    const float PAGE_HEIGHT = 1046;

    public static Node Build()
    {
        // Created before any node, because the fields and click handlers below are bound to this
        // very instance; it joins the tree only in the return statement.
        var window = new ShoppingMall();
        var top = TopBar(out window.topUI);
        // The notice is built whatever the store is; ShoppingMall.Init then shows it only when the
        // store setting is SIMULATED.
        var notice = Ui.Group(
                "storeNotice",
                Ui.Image("texture/ui/pill", PAGE_WIDTH - 40, 56).Tinted(Color.Rgb(0x3d7a3a)),
                Kit.Localised(
                        Kit.Label(Kit.Text("shop_simulated_store"), 26, PAGE_WIDTH - 80, 44),
                        "shop_simulated_store"
                    )
                    .Tinted(Kit.CREAM_TEXT)
            )
            .Sized(PAGE_WIDTH - 40, 56);
        // Bag returns the card and hands its inner parts out separately, so the same card can
        // serve both FirstRecharge and LimitTimeBuy, each of which takes the parts it has to fill.
        var first = Bag("firstRecharge", "product_first_bag", Kit.PINK, out var firstParts);
        var firstRecharge = new FirstRecharge();
        first.Having(firstRecharge);
        (firstRecharge.diamondNumberLocalizationText, firstRecharge.extraDiamondNumberLocalizationText) = (
            firstParts.diamond,
            firstParts.extra
        );
        (firstRecharge.timeItem, firstRecharge.vipTime, firstRecharge.price) = (
            firstParts.timeItem,
            firstParts.vipTime,
            firstParts.price
        );
        // The button comes out of Bag with an empty handler, so this is where it gets its
        // purchase.
        firstParts.button.OnClick(firstRecharge.BuyBtnClick);
        window.firstRecharge = firstRecharge;

        // A narrower ribbon leaves the corner to the count-down, inside the card.
        var limited = Bag("limitTimeBuy", "product_timed_bag", Kit.PURPLE, out var limitedParts, ribbonWidth: 360);
        var limitTimeBuy = new LimitTimeBuy();
        limited.Having(limitTimeBuy);
        (limitTimeBuy.diamondNumberLocalizationText, limitTimeBuy.extraDiamondNumberLocalizationText) = (
            limitedParts.diamond,
            limitedParts.extra
        );
        (limitTimeBuy.timeItem, limitTimeBuy.vipTime, limitTimeBuy.price) = (
            limitedParts.timeItem,
            limitedParts.vipTime,
            limitedParts.price
        );
        // The clock takes 34 + 4 + 122 = 160 in width, and the 360 ribbon leaves 690 − 360 = 330
        // of the card free, against 250 with the default ribbon. The label is named "countDown"
        // and the row around it "CountDown"; the lookup below needs the label, so keep the two
        // spellings apart.
        var clock = Ui.Row(4, Ui.Image(Kit.IconPicture("clock"), 34, 34), Kit.Amount("", 26, 122).Named("countDown"))
            .Named("CountDown")
            .Floating()
            .Docked(Side.TopRight, -10, -18);
        limited.With(clock);
        limitTimeBuy.countDown = clock.Find("countDown")!.Get<Label>();
        limitedParts.button.OnClick(limitTimeBuy.BuyBtnClick);
        window.limitTimeBuy = limitTimeBuy;

        // Both lists start without children. ShoppingMall.Init fills them when the window starts,
        // and it skips the packs if a list or its factory is null.
        var diamondGrid = Ui.Grid(3, 14).Named("buyDiamondItemList");
        var coinList = Ui.Column(12).Named("buyCoinItemList");
        window.buyDiamondItemList = diamondGrid;
        window.buyCoinItemList = coinList;
        // The methods are stored, not called. Each call must build a new item, since Init adds
        // every result to the list as a child of its own.
        window.buyDiamondItem = DiamondPack;
        window.buyCoinItem = CoinPack;
        window.storeNotice = notice;

        // The order here is the order on the page. Only the width is fixed, so the height follows
        // the number of packs that Init adds, and the empty 40 at the end lets the last coin pack
        // scroll clear of the frame.
        var page = Ui.Column(
                18,
                notice,
                Vip(window),
                first,
                limited,
                Section("shop_diamond_section"),
                diamondGrid,
                Section("shop_coin_section"),
                coinList,
                Ui.Space(PAGE_WIDTH, 40)
            )
            .Named("Page")
            // The offers' ribbons are read down one list, so they share one size, as the sections' ribbons do.
            .SharingSizes()
            .Fixed(width: PAGE_WIDTH);
        // The header and the totals stand outside the scroll view, so the close button and the
        // counters stay in place while the page moves.
        var body = Ui.Column(
                0,
                Ui.Group(
                        "Header",
                        Kit.Ribbon("shop_title", Kit.RED, 420),
                        Kit.CloseButton(window.CloseBtnClick).Docked(Side.Right, -24, 0)
                    )
                    .Sized(750, 120),
                top,
                Ui.Scroll(PAGE_WIDTH, PAGE_HEIGHT, page).Named("ScrollView")
            )
            .Named("Body")
            .Docked(Side.Top, 0, -24);
        // The body holds the header, the totals and the page, but not the mask or the panel; those
        // are its siblings under the root, so hiding or moving the body leaves them as they are.
        window.body = body;
        return new Node(nameof(ShoppingMall))
            .Stretch()
            .Having(window)
            .With(Kit.Mask().Faded(0.92f), Kit.Panel().Stretch(8), body);
    }

    /// <summary>
    /// Makes the VIP block with a blank price, which VipPart.UpdateUi fills from the product
    /// config. The component is attached to the outer group, so when it turns its node off, the
    /// ribbon, the text and the button go together.
    /// </summary>
    static Node Vip(ShoppingMall window)
    {
        var vipPart = new VipPart();
        var price = Kit.Localised(Kit.Label("", 30, 300, 44), "subscription_price").Named("subscriptionPrice");
        var block = Ui.Group(
                "vipPart",
                Ui.Image("texture/ui/card_gold", PAGE_WIDTH, 262),
                Ui.Column(
                    2,
                    Kit.Ribbon("product_vip", Kit.PURPLE, 400),
                    Ui.Row(
                        14,
                        Ui.Group("Crown", RewardLook.Rays(150), Ui.Image(Kit.IconPicture("crown"), 104, 104))
                            .Sized(130, 130),
                        Ui.Column(4, Kit.Paragraph("product_vip_desc", 300, 23), price).Fixed(width: 310),
                        Kit.Button("subscription_buy", Kit.GREEN, vipPart.BuyBtnClick, 200, 96).Named("BuyButton")
                    )
                )
            )
            .Sized(PAGE_WIDTH, 262)
            .Having(vipPart);
        vipPart.subscriptionPrice = price.Get<LocalizationText>();
        window.vipPart = vipPart;
        return block;
    }

    /// <summary>
    /// Both labels have to be assigned before TopUI.OnCreate runs: TopUI skips a label that is
    /// null, so the first totals would not be shown.
    /// </summary>
    static Node TopBar(out TopUI topUI)
    {
        topUI = new TopUI();
        var coin = Counter("coinText", "coin");
        var diamond = Counter("diamondText", "diamond");
        var bar = Ui.Row(40, coin, diamond).Named("TopUI").Having(topUI);
        topUI.coinText = coin.Find("coinText")!.Get<Label>();
        topUI.diamondText = diamond.Find("diamondText")!.Get<Label>();
        return bar;
    }

    /// <summary>
    /// The given name goes to the number label, because TopBar looks it up by that name; the outer
    /// group gets the name with "Pill" added. The icon starts 6 left of the pill and ends at 58,
    /// just before the number, which runs from 62 to 282 inside the 300 pill.
    /// </summary>
    static Node Counter(string name, string icon) =>
        Ui.Group(
                name + "Pill",
                Ui.Image("texture/ui/pill", 300, 70).Tinted(Color.Rgb(0x6b3a22)),
                Ui.Image(Kit.IconPicture(icon), 64, 64).Docked(Side.Left, -6, 0).Having(new Overhang()),
                Kit.Amount("0", 34, 220).Named(name).Docked(Side.Left, 62, 0)
            )
            .Sized(300, 70);

    static Node Section(string key) => Kit.Ribbon(key, Kit.BLUE, 600);

    /// <summary>
    /// Two members are LocalizationText and two are Label, so swapped arguments would still
    /// compile: keep this order in step with the constructor call in Bag.
    /// </summary>
    sealed record BagParts(
        LocalizationText diamond,
        LocalizationText extra,
        Node timeItem,
        Label vipTime,
        Label price,
        Node button
    );

    static Node Bag(string name, string titleKey, string tone, out BagParts parts, float ribbonWidth = 440)
    {
        // The text component is added bare, with no key, because the text of a bag depends on the
        // component that owns it.
        var diamond = Kit.Label("", 34, 300, 48).Having(new LocalizationText()).Named("diamondNumber");
        var extra = Kit.Label("", 30, 300, 42)
            .Tinted(Color.Rgb(0xc2371f))
            .Having(new LocalizationText())
            .Named("extra");
        var vipTime = Kit.Label("", 28, 250, 40).Named("vipTime");
        // The crown and the time share one row that is handed out as a node, so an owner can show
        // or hide both in one step.
        var timeItem = Ui.Row(8, Ui.Image(Kit.IconPicture("crown"), 40, 40), vipTime).Named("timeItem");
        var priceLabel = Kit.Amount("", 38, 190);
        // The click does nothing until the caller adds its own, because the component that handles
        // the purchase is not known here.
        var button = Kit.ButtonFrame(Kit.GREEN, 200, 96, () => { }).With(priceLabel.At(0, 3)).Named("BuyButton");
        var card = Ui.Group(
                name,
                Ui.Image("texture/ui/card", PAGE_WIDTH, BAG_HEIGHT),
                Ui.Column(
                    2,
                    Kit.Ribbon(titleKey, tone, ribbonWidth),
                    Ui.Row(
                        14,
                        Ui.Image(Kit.IconPicture("gift"), 120, 120),
                        Ui.Column(2, diamond, extra, timeItem).Fixed(width: 300),
                        button
                    )
                )
            )
            .Sized(PAGE_WIDTH, BAG_HEIGHT);
        parts = new BagParts(
            diamond.Get<LocalizationText>()!,
            extra.Get<LocalizationText>()!,
            timeItem,
            vipTime.Get<Label>()!,
            priceLabel.Get<Label>()!,
            button
        );
        return card;
    }

    /// <summary>
    /// Builds one diamond pack without any product data; ShoppingMall.Init adds it to the grid
    /// first and then passes it the product and its index.
    /// </summary>
    static BuyDiamondItem DiamondPack()
    {
        // The item comes before its node because the buy button needs item.BuyBtnClick while the
        // node is being built.
        var item = new BuyDiamondItem();
        var price = Kit.Amount("", 34, 170);
        var node = Ui.Group(
                "BuyDiamondItem",
                Ui.Image(picture: null).Sized(PACK_WIDTH, 300).Named("bg"),
                // The amount heads every card, so that a pack without a bonus badge never looks blank.
                Kit.Amount("", 40, 190).Named("diamondNumber").Docked(Side.Top, 0, -38),
                Ui.Image(picture: null).Sized(128, 128).Named("diamondIcon").At(0, -4),
                Kit.Badge("").Named("extraBg").Docked(Side.TopRight, 6, 8),
                Kit.ButtonFrame(Kit.GREEN, 180, 76, item.BuyBtnClick)
                    .With(price.At(0, 3))
                    .Named("BuyButton")
                    .Docked(Side.Bottom, 0, 10)
            )
            .Sized(PACK_WIDTH, 300)
            .Having(item);
        item.bg = node.Find("bg")!.Get<Image>();
        item.diamondIcon = node.Find("diamondIcon")!.Get<Image>();
        item.diamondNumber = node.Find("diamondNumber")!.Get<Label>();
        item.extraBg = node.Find("extraBg");
        // The "Text" child is made inside Kit.Badge and not here, so renaming it there would break
        // this lookup.
        item.extraDiamondNumber = item.extraBg!.Find("Text")!.Get<Label>();
        item.price = price.Get<Label>();
        item.normalBgImg = Picture.Expect("texture/ui/card");
        item.extraBgImg = Picture.Expect("texture/ui/card_gold");
        // Holds the sprites 0 to 5 in order, so an index into this list must stay within that
        // range.
        item.diamondList = [.. Enumerable.Range(0, 6).Select(TextureMgr.instance.GetDiamondSprite)];
        return item;
    }

    /// <summary>
    /// Builds one coin pack, to be filled by its Init. The card leaves gaps of 16 between its three
    /// parts: the picture runs from 24 to 134, the text from 150 to 440, and the button from 690 −
    /// 24 − 210 = 456.
    /// </summary>
    static BuyCoinItem CoinPack()
    {
        var item = new BuyCoinItem();
        var cost = Kit.Amount("", 36, 110);
        // One node is both the button and its picture, so the enabled and disabled looks are
        // swapped on the Image found here. The click handler sits on the node and does not depend
        // on which picture is shown.
        var button = Ui.Image(picture: null)
            .Sized(210, 90)
            .Named("btnBgImg")
            .OnClick(item.DiamondBtnClick)
            .With(Ui.Row(6, Ui.Image(Kit.IconPicture("diamond"), 48, 48), cost).At(0, 3));
        var desc = Kit.Label("", 32, 290, 80).Having(new LocalizationText()).Named("desc");
        var node = Ui.Group(
                "BuyCoinItem",
                Ui.Image("texture/ui/card", PAGE_WIDTH, 130),
                Ui.Image(picture: null).Sized(110, 100).Named("coinImg").Docked(Side.Left, 24, 0),
                desc.Docked(Side.Left, 150, 0),
                button.Docked(Side.Right, -24, 0)
            )
            .Sized(PAGE_WIDTH, 130)
            .Having(item);
        item.btnBgImg = button.Get<Image>();
        item.btnEnableImg = Picture.Expect(Kit.ButtonPicture(Kit.GOLD));
        item.btnDisableImg = Picture.Expect(Kit.ButtonPicture(Kit.GREY));
        item.coinImg = node.Find("coinImg")!.Get<Image>();
        item.desc = desc.Get<LocalizationText>();
        item.needDiamond = cost.Get<Label>();
        return item;
    }
}
