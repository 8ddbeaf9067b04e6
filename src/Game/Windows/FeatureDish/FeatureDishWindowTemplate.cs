/*
 * Builds the node trees of the collection page at three levels: the page, one category's panel and
 * one dish tile. Each Build creates the component of its level, makes the nodes and stores in the
 * component's fields those it will drive later. The page and the panel do not build their children
 * here; they receive the Build method of the level below as a factory. The page's window calls its
 * factory when it starts, once for each category that has dishes. Helpers such as Tips, GoalRow
 * and BonusRow both return a node and fill fields of the component passed in.
 */
namespace Ruzo.Scene.Window;

/// <summary>The collection page: a ribbon and a close button over the scrolled panels of the categories.</summary>
public static class FeatureDishWindowTemplate
{
    const string UI = "texture/ui/";
    /// <summary>
    /// The unscaled width of the page; PAGE_SCALE comes to 690 / 738, about 0.935, and anything
    /// measured on the screen has to be converted with it.
    /// </summary>
    const float PAGE_WIDTH = 738;

    /// <summary>
    /// The panels keep their measure of 738 pixels; the page is drawn a little smaller, so that they sit inside the
    /// rim of the window's frame.
    /// </summary>
    public const float PAGE_SCALE = 690f / PAGE_WIDTH;

    const float HEADER_HEIGHT = 120;

    /// <summary>On the screen: from under the title to the frame's bottom rim.</summary>
    const float LIST_HEIGHT = 1148;
    /// <summary>
    /// The texts inside are 80 narrower, which matches the card's padding of 40 on each side.
    /// </summary>
    const float TIPS_WIDTH = 560;

    public static Node Build()
    {
        // The method itself is passed, not a built node, because the number of panels is known
        // only when the window reads the dish table.
        var window = new FeatureDishWindow { categoryListViewTemplate = FeatureDishCategoryListViewTemplate.Build };
        // The dishes' names and the menus' ribbons each share one size across the window, as they are read together.
        var panels = Ui.Column(18).Named("dishLayout").Padded(new Padding(0, 14, 0, 40)).SharingSizes();
        // The height is divided by the scale because the whole view is shrunk afterwards: about
        // 1228 units drawn at 0.935 give the 1148 wanted on the screen.
        var scroll = Ui.Scroll(PAGE_WIDTH, LIST_HEIGHT / PAGE_SCALE, panels)
            .Clipping()
            .Named("dishScrollView")
            .Scaled(PAGE_SCALE);
        // One node has two roles: the window adds the panels to it as dishLayout and runs the
        // scroll tween on it as categoryListContentRect.
        window.dishLayout = window.categoryListContentRect = panels;
        window.dishScrollView = scroll.Require<ScrollView>();
        var close = Kit.CloseButton(window.OnCloseBtnClick).Docked(Side.Right, -16, 0).Named("returnBtn");
        window.returnBtn = close;
        // The Page group gets the scaled size, 690 by 1148, as the scroll view inside still has
        // its unscaled measure.
        var body = Ui.Column(
                0,
                Ui.Group("Header", Kit.Ribbon("feature_dish_title", Kit.GOLD, 500), close).Sized(750, HEADER_HEIGHT),
                Ui.Group("Page", scroll).Sized(PAGE_WIDTH * PAGE_SCALE, LIST_HEIGHT)
            )
            .Named("Body")
            .Docked(Side.Top, 0, -24);
        window.body = body;
        // Covers the page and blocks input while an automatic scroll is due. The window's OnStart
        // turns it on only if the first panel with news is not category A, and the scroll's
        // completion turns it off.
        window.scrollCtrlMaskBtn = Ui.Box(Color.Rgb(0, 0)).Named("scrollCtrlMaskBtn").Stretch().Blocking().Hidden();
        // Tips also sets the window's tip fields, so the call is needed for more than the node it
        // returns.
        return new Node(nameof(FeatureDishWindow))
            .Stretch()
            .Having(window)
            .With(Kit.Mask().Faded(0.92f), Kit.Panel().Stretch(8), body, window.scrollCtrlMaskBtn, Tips(window));
    }

    /// <summary>Where locked dishes come from: a card over a dim that a tap anywhere takes away.</summary>
    static Node Tips(FeatureDishWindow window)
    {
        // Both texts sit in the same column and the window's ShowUnlockTipsToast shows just one of
        // them, depending on whether exploring is unlocked in the current scene.
        var praise = Kit.Paragraph("feature_dish_unlock_tips_praise", TIPS_WIDTH - 80, 32)
            .Tinted(Kit.CREAM_TEXT)
            .Named("unlockPraiseTipsText");
        var explore = Kit.Paragraph("feature_dish_unlock_tips_praise_explore", TIPS_WIDTH - 80, 32)
            .Tinted(Kit.CREAM_TEXT)
            .Named("unlockPraiseAndExploreTipsText")
            .Hidden();
        window.unlockPraiseTipsText = praise;
        window.unlockPraiseAndExploreTipsText = explore;
        var card = Ui.Column(
                16,
                Ui.Image(UI + "toast").Stretch(),
                Ui.Image(Kit.IconPicture("praise_box"), 120, 120),
                praise,
                explore
            )
            .Named("TipsCard")
            .Padded(new Padding(40, 30, 40, 36))
            .Fixed(width: TIPS_WIDTH);
        // The handler sits on the full-screen group, not on a button, and only hides it, so the
        // same card can be shown again.
        var mask = Ui.Group("unlockTipsMaskBtn", Ui.Box(Color.Rgb(0x1e0c06)).Stretch().Faded(0.45f), card)
            .Stretch()
            .Blocking()
            .OnClick(window.OnUnlockTipsMaskBtnClick)
            .Hidden();
        window.unlockTipsMaskBtn = mask;
        return mask;
    }
}

/// <summary>
/// One category's panel: its name on a ribbon, the grid of dishes, and under it the goal row with the reward box and
/// the bonus row, laid at the anchor that suits the number of dish rows.
/// </summary>
public static class FeatureDishCategoryListViewTemplate
{
    const string UI = "texture/ui/";
    /// <summary>
    /// The tile template takes its size from these two. The height also enters the anchor offsets
    /// in Build, so the rows under the grid move along with a taller tile.
    /// </summary>
    public const float TILE_WIDTH = 216;
    public const float TILE_HEIGHT = 262;
    const float ROW_GAP = 28;
    /// <summary>
    /// Used for the grid's top and again in the anchor offsets, which keeps the two in step.
    /// </summary>
    const float GRID_TOP = 108;
    const float ROWS_TOP_GAP = 10;
    const float ROW_WIDTH = 690;
    const float GOAL_HEIGHT = 76;
    const float BONUS_HEIGHT = 42;
    const float BOX_SIZE = 84;

    static readonly Color Green = Color.Rgb(0x3d7a3a);

    /// <summary>
    /// Made on the first read and kept in the property's backing field, so all panels share one
    /// style object. It loops without end, unlike Burst below.
    /// </summary>
    static ParticleStyle BoxSparkles =>
        field ??= new(UI + "sparkle")
        {
            Rate = 6,
            Loops = true,
            Area = new(70, 70),
            Life = (0.5f, 0.9f),
            Speed = (10, 30),
            Scale = (0.25f, 0.45f),
            EndScale = 0.2f,
            Spin = (-120, 120),
            FadeIn = 0.2f,
            Colors = [Kit.GOLD_TEXT, Color.White],
            Additive = true,
        };

    /// <summary>
    /// A single puff of 16 particles, cached and shared in the same way. Inside the initializer,
    /// Burst is the style's own member, not this property.
    /// </summary>
    static ParticleStyle Burst =>
        field ??= new(UI + "sparkle")
        {
            Burst = 16,
            Duration = 0.5f,
            Life = (0.35f, 0.6f),
            Speed = (120, 260),
            Drag = 4,
            Scale = (0.3f, 0.55f),
            EndScale = 0.2f,
            Spin = (-200, 200),
            Colors = [Kit.GOLD_TEXT, Color.Rgb(0x7ed957), Color.White],
            Additive = true,
        };

    public static Node Build()
    {
        // The tile factory is handed over so that the view can make as many tiles as its category
        // has dishes.
        var view = new FeatureDishCategoryListView { featureDishItemTemplate = FeatureDishItemTemplate.Build };
        // The background and the panel's root node both start from this size, so they agree until
        // the view changes them.
        var size = FeatureDishCategoryListView.COLUMN_TWO_SIZE_LONG;
        var card = Picture.Expect(UI + "card");
        // All three entries are the same picture, so the look does not depend on which index is
        // chosen.
        view.columnNumSpriteArr = [card, card, card];
        var background = Ui.Image(UI + "card", size.X, size.Y).Named("bgImg").Docked(Side.Top);
        view.bgImg = background.Require<Image>();
        var ribbon = Kit.Ribbon("", Kit.RED, 400).Docked(Side.Top, 0, -4).Named("Ribbon");
        // The ribbon is made with an empty text; its Title child is what carries the category's
        // name, so the view needs that component.
        view.dishCategoryNameText = ribbon.Find("Title")!.Require<LocalizationText>();
        var grid = Ui.Grid(FeatureDishCategoryListView.DISHES_PER_ROW, ROW_GAP)
            .Named("itemLayoutNode")
            .Docked(Side.Top, 0, -GRID_TOP);
        view.itemLayoutNode = grid;
        // Anchors for one, two and three rows of dishes, at index rows - 1. Each lies below the
        // grid's top, its tiles, the gaps between them and a last gap of 10. One row gives 108 +
        // 262 + 0 + 10 = 380, two give 670 and three give 960, all measured down from the panel's
        // top. A fourth row of dishes would need another entry here.
        view.collectTaskContainerArr =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(rows =>
                    new Node($"collectTaskContainer{rows}").Docked(
                        Side.Top,
                        0,
                        -(GRID_TOP + rows * TILE_HEIGHT + (rows - 1) * ROW_GAP + ROWS_TOP_GAP)
                    )
                ),
        ];
        // The two helpers fill the view's fields for their rows as they build them, so the view is
        // complete only after both have run.
        var goal = GoalRow(view);
        var bonus = BonusRow(view);
        var rowsLayout = Ui.Column(6, goal, bonus).Named("collectTaskPanelLayout").Docked(Side.Top);
        view.collectTaskPanelLayout = rowsLayout;
        // Floating and hidden: it takes no part in the panel's fixed arrangement and waits until
        // it is wanted.
        var fx = Ui.Group(
                "collectRewardBuffFx",
                Ui.Image(UI + "glow", 90, 90).Faded(0.8f),
                Ui.Image(Kit.IconPicture("star"), 46, 46),
                Particles.Of(Burst).Named("explosionFx")
            )
            .Floating()
            .Hidden();
        // The effect component needs the particles inside the group, so it is made after the group
        // and then added to that same node.
        view.collectRewardBuffFx = new CollectRewardBuffFx
        {
            explosionFx = fx.Find("explosionFx")!.Require<Particles>(),
        };
        fx.Add(view.collectRewardBuffFx);
        var node = Ui.Group("FeatureDishCategoryListView", background, ribbon, grid)
            .With(view.collectTaskContainerArr)
            .With(rowsLayout, fx)
            .Sized(size.X, size.Y)
            .Having(view);
        view.rectNode = node;
        return node;
    }

    /// <summary>
    /// Two lines of text share the row: the goal, 36 high at 15 above the middle, spans 33 to -3,
    /// and the bonus, 30 high at -18, spans -3 to -33. They meet without overlapping inside the
    /// row's 76, so a taller line needs new offsets.
    /// </summary>
    static Node GoalRow(FeatureDishCategoryListView view)
    {
        var dot = Ui.Image(UI + "round_blue", 30, 30).Named("collectRewardDotImg").Docked(Side.Left, 18, 0);
        view.collectRewardDotImg = dot.Require<Image>();
        // The dot starts blue; the view gets both pictures so that it can swap them on the one
        // image.
        view.blueDotSprite = Picture.Expect(UI + "round_blue");
        view.greenDotSprite = Picture.Expect(UI + "round_green");
        var task = Kit.Localised(Kit.Label("", 28, 500, 36), "").Named("collectTaskText").Docked(Side.Left, 60, 15);
        view.collectTaskText = task.Require<LocalizationText>();
        // Has the same font size, measure and place as the goal text above, so that the green
        // letters fall on the same spot. Change the two together. It is a plain label without a
        // LocalizationText, so its text has to be set directly.
        var typed = Kit.Label("", 28, 500, 36)
            .Tinted(Green)
            .Named("collectTaskAniText")
            .Docked(Side.Left, 60, 15)
            .Hidden();
        view.collectTaskAniText = typed.Require<Label>();
        var buff = Kit.Localised(Kit.Label("", 24, 320, 30), "")
            .Tinted(Color.Rgb(0xc0541c))
            .Named("collectRewardBuffText")
            .Docked(Side.Left, 60, -18);
        view.collectRewardBuffText = buff.Require<LocalizationText>();
        // An empty node that draws nothing and only marks a position, level with the bonus text.
        var start = new Node("collectTaskFxStartPos").Docked(Side.Left, 200, -18);
        view.collectTaskFxStartPos = start;
        // The resting and the shaking box have the same picture and size, so that one can take the
        // other's place without a visible jump; the shaking one starts hidden.
        var resting = Ui.Image(Kit.IconPicture("gift"), BOX_SIZE, BOX_SIZE).Named("staticRewardBoxBtn");
        var shaking = Ui.Image(Kit.IconPicture("gift"), BOX_SIZE, BOX_SIZE).Named("animRewardBoxBtn").Hidden();
        var sparkles = Particles.Of(BoxSparkles).Named("animRewardBoxFx");
        var canvas = Ui.Group("animRewardBoxCanvas", Ui.Image(UI + "glow", 130, 130).Faded(0.7f).Named("Glow"))
            .With(shaking, sparkles)
            .Sized(BOX_SIZE, BOX_SIZE);
        (view.staticRewardBoxBtn, view.animRewardBoxBtn, view.animRewardBoxCanvas) = (resting, shaking, canvas);
        view.animRewardBoxFx = sparkles.Require<Particles>();
        // The box is 84 high in a row of 76 and sits 6 above the middle, so it reaches 10 over the
        // row's top edge while staying inside the bottom one.
        var box = Ui.Group("RewardBox", resting, canvas).Sized(BOX_SIZE, BOX_SIZE).Docked(Side.Right, -24, 6);
        var row = Ui.Group(
                "currentCollectTaskPanelNode",
                Kit.Inset(ROW_WIDTH, GOAL_HEIGHT),
                dot,
                task,
                typed,
                buff,
                start,
                box
            )
            .Sized(ROW_WIDTH, GOAL_HEIGHT);
        view.currentCollectTaskPanelNode = row;
        return row;
    }

    static Node BonusRow(FeatureDishCategoryListView view)
    {
        // The text is 120 narrower than the row, which leaves room for the coin: that takes the
        // first 14 + 40 = 54 from the left.
        var text = Kit.Localised(Kit.Amount("", 28, ROW_WIDTH - 120), "").Named("dishGainPercentText");
        view.dishGainPercentText = text.Require<LocalizationText>();
        // Despite its name this node holds no text; it only gives a position 90 in from the right
        // edge.
        var value = new Node("dishGainPercentValueText").Docked(Side.Right, -90, 0);
        view.dishGainPercentValueText = value;
        var row = Ui.Group(
                "dishPriceGainPanelNode",
                Ui.Image(UI + "bar_green", ROW_WIDTH, BONUS_HEIGHT),
                Ui.Image(Kit.IconPicture("coin"), 40, 40).Docked(Side.Left, 14, 0),
                text,
                value
            )
            .Sized(ROW_WIDTH, BONUS_HEIGHT);
        view.dishPriceGainPanelNode = row;
        return row;
    }
}

/// <summary>A dish tile: its picture or a covered plate with a lock, its name, five star slots and a NEW tag.</summary>
public static class FeatureDishItemTemplate
{
    const float DISH_SIZE = 136;
    /// <summary>
    /// The parts stack around the tile's middle: the picture spans 114 to -22, the name -28 to -86
    /// and the stars -88 to -120, with the tile ending at -131. Only a few units are free between
    /// them, so enlarging one part means moving the others.
    /// </summary>
    const float DISH_Y = 46;
    const float STAR_SIZE = 32;

    public static Node Build()
    {
        var item = new FeatureDishItem { lightStarImg = Picture.Expect(Kit.IconPicture("star")) };
        var dish = Ui.Image(DISH_SIZE, DISH_SIZE).Named("dishImg").At(0, DISH_Y);
        item.dishImg = dish.Require<Image>();
        // Has the size and place of the dish picture, so that either can stand for the other.
        // Neither is hidden here; that choice is left to the item.
        var locked = Ui.Group(
                "lockedDishImg",
                Ui.Image(Kit.IconPicture("feature_dish"), 120, 120).Tinted(Color.Rgb(0x8a7a6a)).Faded(0.6f),
                Ui.Image(Kit.IconPicture("lock"), 52, 52).At(0, -12)
            )
            .Sized(DISH_SIZE, DISH_SIZE)
            .At(0, DISH_Y);
        item.lockedDishImg = locked;
        // Two lines for a long name, between the dish and its stars; the page is drawn smaller, so its letters may not
        // shrink as far as the floor.
        var name = Kit.Localised(Kit.Label("", 26, 200, 58), "")
            .Named("dishNameText")
            .At(0, -57)
            .Tune<Label>(label => label.MinFontSize = Label.FloorFontSize / FeatureDishWindowTemplate.PAGE_SCALE);
        item.dishNameText = name.Require<LocalizationText>();
        // Building a slot also adds its lit star to item.starImgArr, so the query must run exactly
        // once, which ToList ensures. The lit stars are thereby stored in the order of the slots,
        // index 0 being the first in the row.
        var slots = Enumerable
            .Range(0, FeatureDishUpgradeWindowTemplate.STAR_SLOTS)
            .Select(_ =>
            {
                // The left-to-right fill lets a star be shown in part, and the empty star beneath
                // it stays visible for the rest.
                var lit = Ui.Image(Kit.IconPicture("star"), STAR_SIZE, STAR_SIZE)
                    .Tune<Image>(image => image.Fill = FillKind.LeftToRight)
                    .Hidden();
                item.starImgArr.Add(lit.Require<Image>());
                return Ui.Group("Star", Ui.Image(Kit.IconPicture("star_empty"), STAR_SIZE, STAR_SIZE), lit)
                    .Sized(STAR_SIZE, STAR_SIZE);
            })
            .ToList();
        // Hidden at first, as only a newly unlocked dish should carry it.
        var tag = Kit.Localised(Kit.Badge(""), "feature_dish_new")
            .Named("newDishTagImg")
            .Docked(Side.TopLeft, 4, -4)
            .Hidden();
        item.newDishTagImg = tag;
        // The click handler is on the whole tile, so a tap on the picture, the name or the stars
        // counts alike, and dishBtn is this same root node.
        var node = Ui.Group(
                "FeatureDishItem",
                Ui.Image(
                    "texture/ui/cell",
                    FeatureDishCategoryListViewTemplate.TILE_WIDTH,
                    FeatureDishCategoryListViewTemplate.TILE_HEIGHT
                ),
                dish,
                locked,
                name,
                Ui.Row(2, slots).Named("Stars").At(0, -104),
                tag
            )
            .Sized(FeatureDishCategoryListViewTemplate.TILE_WIDTH, FeatureDishCategoryListViewTemplate.TILE_HEIGHT)
            .Having(item)
            .OnClick(item.OnDishBtnClick);
        item.dishBtn = node;
        return node;
    }
}
