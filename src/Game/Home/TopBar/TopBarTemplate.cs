namespace Ruzo.Scene.Home.Top;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// The top of the home HUD: the head picture with the level and its bar, the coins with the earnings per minute, the
/// diamonds, and below them the star meter, the highest restaurant's title with the map, and the heart meter.
/// Every number sits in a box of its own size, so a changing number never moves its neighbours.
/// </summary>
public static class TopBarTemplate
{
    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";
    const float WIDTH = 750;
    const float HEIGHT = 212;
    const float ROW = -52;
    const float METER_ROW = -158;

    /// <summary>The meters' centres: the star's icon clear of the left edge, the heart's clear of the title.</summary>
    public const float STAR_METER_X = 137;
    public const float HEART_METER_X = 628;
    const float METER_TRACK_WIDTH = 176;

    public static readonly Color OUTLINE = Color.Rgb(0x4a2416);
    public static readonly Color CREAM = Color.Rgb(0xfff4dc);
    static readonly Color GOLD = Color.Rgb(0xffd23c);

    public static Node Build()
    {
        var bar = new TopUserBar
        {
            normalHeadImg = Picture.Expect(ICON + "portrait_boss"),
            vipHeadImg = Picture.Expect(ICON + "portrait_boss_vip"),
        };
        var profit = new ProfitEachSecond();
        var title = new UserTitleUI();
        return new Node(nameof(TopUserBar))
            .Docked(Side.Top)
            .Sized(WIDTH, HEIGHT)
            .With(
                Ui.Image(UI + "plank", WIDTH + 40, 112).Named("Strip").Anchored(Side.TopLeft, WIDTH / 2, -50),
                Head(bar),
                Level(bar),
                Coins(bar, profit),
                Diamonds(bar),
                Meter("HotSellMeter", "star", "gold", STAR_METER_X, out bar.starImage),
                Title(title),
                Meter("PraiseMeter", "heart", "pink", HEART_METER_X, out bar.praiseImage)
            )
            .Having(bar)
            .Having(profit)
            .Having(title);
    }

    /// <summary>Light text with the dark outline, in a fixed box.</summary>
    public static Node Amount(string text, float size, float width, HorizontalAlign align = HorizontalAlign.Center) =>
        Ui.Label(text, size, width, size * 1.3f).SingleLine().Outlined(OUTLINE, 4).Tinted(CREAM).TextAligned(align);

    /// <summary>A group as large as the bar, so that its parts are placed from the bar's corner.</summary>
    static Node Layer(string name, params Node[] parts) => Ui.Group(name, parts).Stretch();

    static Node At(Node node, float x, float y) => node.Anchored(Side.TopLeft, x, y);

    static Node Head(TopUserBar bar) =>
        At(Ui.Image(UI + "round_cream", 118, 118).Named("HeadImgBtn"), 70, ROW - 8)
            .Having(bar.headImgBtn = new Button())
            .With(
                Ui.Image(ICON + "portrait_boss", 96, 96).Named("HeadImg").Keep(out bar.headImg),
                Ui.Image(ICON + "crown", 46, 46).Named("Crown").At(0, 58).Hidden()
            );

    static Node Level(TopUserBar bar)
    {
        var levelUp = Ui.Image(UI + "button_gold", 150, 56)
            .Named("LevelUpBtn")
            .Hidden()
            .With(Ui.Image(ICON + "exp", 40, 40).At(-24, 3), Ui.Image(ICON + "arrow_up", 36, 36).At(24, 3));
        var shine = new ImageShine();
        levelUp.Having(shine).Having(new LevelUpBtn { imageShine = shine });
        bar.levelUpBtn = levelUp;
        var track = Ui.Image(UI + "bar_track", 150, 30).Named("ExpBg");
        bar.expBg = track;
        track.With(
            Ui.Image(UI + "bar_green")
                .Named("ExpFill")
                .Stretch(4)
                .Tune<Image>(image => image.Fill = FillKind.LeftToRight)
                .Keep(out bar.newExpImg)
        );
        return Layer(
            "Level",
            At(Amount("", 34, 150, HorizontalAlign.Left), 218, ROW + 22).Named("LevelText").Keep(out bar.levelText),
            At(track, 218, ROW - 22),
            At(levelUp, 218, ROW - 22)
        );
    }

    static Node Coins(TopUserBar bar, ProfitEachSecond profit)
    {
        var pill = At(Ui.Image(UI + "inset_dark", 236, 62).Named("BankBtn"), 430, ROW + 8)
            .Having(bar.bankBtn = new Button())
            .With(Amount("", 36, 168).At(14, 1).Named("CoinText").Keep(out bar.coinText));
        var perMinute = Ui.Label("", 22, 230, 30)
            .Named("ProfitEachSecond")
            .Outlined(OUTLINE, 3)
            .Tinted(GOLD)
            .Having(new LocalizationText());
        profit.profitEachSecond = perMinute.Require<LocalizationText>();
        return Layer(
            "Coins",
            pill,
            At(Ui.Image(ICON + "coin", 70, 70).Named("CoinImg"), 324, ROW + 8).Keep(out bar.coinImg),
            At(perMinute, 440, ROW - 38)
        );
    }

    static Node Diamonds(TopUserBar bar) =>
        Layer(
            "Diamonds",
            At(Ui.Image(UI + "inset_dark", 176, 62).Named("DiamondBg"), 640, ROW + 8)
                // Clear of the icon on its left and the plus button over its right end.
                .With(Amount("", 34, 96).At(-6, 1).Named("DiamondText").Keep(out bar.diamondText)),
            At(Ui.Image(ICON + "diamond", 64, 64).Named("DiamondImg"), 562, ROW + 8).Keep(out bar.diamondImg),
            At(Ui.Image(UI + "button_green", 50, 50).Named("DiamondPlus"), 712, ROW + 8)
                .Having(bar.shopBtn = new Button())
                .With(Ui.Image(ICON + "plus", 30, 30))
        );

    /// <summary>
    /// A meter of the fever stars or the praise hearts; the meters' own managers fill them, and build the same one
    /// when the home screen has no bar.
    /// </summary>
    public static Node Meter(string name, string icon, string tone, float x, out Node iconNode) =>
        At(Ui.Group(name).Sized(244, 60), x, METER_ROW)
            .With(
                Ui.Image(UI + "bar_track", METER_TRACK_WIDTH, 36)
                    .Named("Track")
                    .At(22, 0)
                    .With(
                        Ui.Image(UI + "bar_" + tone)
                            .Named("Fill")
                            .Stretch(4)
                            .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.LeftToRight, 0)),
                        Amount("", 24, 150).Named("Count").At(14, 1)
                    ),
                Ui.Image(ICON + icon, 66, 66).Named("Icon").At(-92, 2).Keep(out iconNode)
            );

    /// <summary>
    /// The top bar's meter of that name when the home screen has one, and then the manager's own stand-in goes;
    /// otherwise the stand-in.
    /// </summary>
    public static Node AdoptMeter(Node own, string name)
    {
        var fallback = own.Find(name)!;
        var root = own.Parent ?? own;
        var bar = root.Subtree().FirstOrDefault(node => node.Name == name && !node.IsWithin(own));
        if (bar == null)
            return fallback;
        fallback.Destroy();
        return bar;
    }

    /// <summary>The light that runs along a meter's track, behind its fill, and the sparkle at the fill's end.</summary>
    public static void AddMeterLights(Node track, Color tint, out Node runningLight, out Node tailLight)
    {
        track.With(
            Ui.Image(UI + "glow", 250, 90).Named("RunningLight").Tinted(tint).AsLight().Keep(out runningLight),
            Ui.Image(UI + "sparkle", 54, 54).Named("TailLight").At(98, 0).AsLight().Keep(out tailLight)
        );
        runningLight.SiblingIndex = 0;
    }

    static Node Title(UserTitleUI title)
    {
        var label = Ui.Label("", 30, 170, 40)
            .Named("TitleText")
            .Outlined(OUTLINE, 4)
            .Tinted(GOLD)
            .Having(new LocalizationText());
        title.titleText = label.Require<LocalizationText>();
        return At(Ui.Image(UI + "plank", 236, 64).Named("UserTitle"), WIDTH / 2, METER_ROW)
            .With(
                label.At(-22, 1),
                Ui.Image(ICON + "map", 52, 52).Named("MapBtn").At(92, 2).Keep(out title.mapBtn),
                Ui.Image(UI + "red_dot", 24, 24).At(112, 22).Hidden().Keep(out title.redDotImg)
            );
    }
}
