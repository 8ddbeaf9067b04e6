/*
 * Builds the revive panel's nodes and hands them to an ExploreReviveWindow, which fills and
 * animates them. Build makes the fixed layout with an empty grid; the window then calls Row once
 * per reward through its rowTemplate and FitRows to size the inset to the number of rewards. A
 * dimming box behind the panel blocks the board.
 */
namespace Ruzo.Scene.Window;

/// <summary>The revive panel: the explorer drops in above a panel listing the haul at stake, then the two answers.</summary>
public static class ExploreReviveWindowTemplate
{
    public const float WIDTH = 640;
    public const float ROW_SIZE = 150;

    /// <summary>A row is taller than wide, for a name of two lines above the picture.</summary>
    public const float ROW_HEIGHT = 190;
    public const float ROW_GAP = 14;
    public const int COLUMNS = 3;

    public static Node Build()
    {
        // Made first, since the buttons bind its click methods.
        var panel = new ExploreReviveWindow();
        var figure = Ui.Group(
                "peopleImg",
                Ui.Image("texture/ui/shadow", 200, 40).At(0, -96),
                Skeleton.Of("explorer", ExploreWindow.BOSS_STOP).At(0, -20)
            )
            .Sized(220, 230);
        var top = Kit.Paragraph("explore_revive_top", WIDTH - 100).Named("topDesc");
        // Three cells and two gaps take 3 * 150 + 2 * 14 = 478 units, which fits the 550 wide
        // inset.
        var rows = Ui.Grid(COLUMNS, ROW_GAP).Named("middleContent");
        // The height of 340 is a starting value; FitRows replaces it when the window is filled.
        var middle = Ui.Group("middleImg", Kit.Inset(WIDTH - 90, 340), rows).Sized(WIDTH - 90, 340);
        var bottom = Kit.Paragraph("explore_revive_bottom", WIDTH - 100).Named("bottomDesc");
        var times = Kit.Label("", 32, 100, 44).Named("reviveTime");
        var revive = AdButton("explore_revive", Kit.GOLD, panel.ReviveBtnClick).Named("reviveBtn");
        // Off until the entrance is over, as it would disturb the button's pop-up.
        revive.Add(new ShineScaleButton { Enabled = false });
        // Carries the same text as the live button but in grey, and answers a press with the limit
        // toast. BtnInit shows one or the other in the same place.
        var noAd = AdButton("explore_revive", Kit.GREY, panel.NoAdBtnClick).Named("noAdBtn").Hidden();
        var giveUp = Kit.Button("explore_give_up", Kit.RED, panel.GiveUpBtnClick, 240).Named("giveUpBtn");
        var body = Ui.Column(
                20,
                Kit.Panel(),
                Ui.Space(WIDTH - 80, 40),
                top,
                middle,
                bottom,
                Ui.Row(
                    6,
                    Kit.Localised(Kit.Label(Kit.Text("explore_revive_left"), 32, 240, 44), "explore_revive_left"),
                    times
                ),
                Ui.Row(24, giveUp, revive, noAd).SharingSizes()
            )
            .Named("layoutGroup")
            .Padded(new Padding(40, 36, 40, 44))
            .Fixed(width: WIDTH)
            .Blocking()
            .With(Kit.RimRibbon("explore_revive_title", Kit.RED));
        // The negative gap lets the figure overlap the top of the panel by 30 units.
        var group = Ui.Column(-30, figure, body).Named("canvasGroup").At(0, -20);
        panel.canvasGroup = group;
        panel.layoutGroup = body;
        panel.peopleImg = figure;
        panel.middleContent = rows;
        panel.reviveTime = times.Require<Label>();
        panel.topDesc = top;
        panel.middleImg = middle;
        panel.bottomDesc = bottom;
        panel.giveUpBtn = giveUp;
        panel.reviveBtn = revive;
        panel.noAdBtn = noAd;
        // Stretched over the whole screen and blocking, so presses beside the panel do not reach
        // the cards beneath.
        var dim = Ui.Box(Color.Rgb(0x1e0c06)).Named("Dim").Stretch().Faded(0.75f).Blocking();
        return new Node(nameof(ExploreReviveWindow)).Stretch().Having(panel).With(dim, group);
    }

    static Node AdButton(string key, string tone, Action onClick) =>
        RewardAdButtons.AdLook(key, tone, onClick, 280, 48, out _);

    /// <summary>The haul's inset grows with its rows.</summary>
    public static void FitRows(Node middle, int count)
    {
        // Rounds up to whole rows and keeps at least one, so an empty haul still has an inset.
        // Four rewards give (4 + 2) / 3 = 2 rows and a height of 2 * 190 + 14 + 40 = 434.
        var rows = Math.Max(1, (count + COLUMNS - 1) / COLUMNS);
        var height = rows * ROW_HEIGHT + (rows - 1) * ROW_GAP + 40;
        middle.Height = height;
        // The background is a child with its own height and does not follow the group, so it is
        // found by name and set to match.
        if (middle.Find("Inset") is { } inset)
            inset.Height = height;
    }

    /// <summary>
    /// Makes one empty reward cell. The coin and diamond pictures are given here; the name, number
    /// and picture are filled in by ReviveRewardItem.Init.
    /// </summary>
    public static Node Row()
    {
        var row = new ReviveRewardItem
        {
            coinSprite = Picture.Expect(Kit.IconPicture("coin")),
            diamondSprite = Picture.Expect(Kit.IconPicture("diamond")),
        };
        var image = Ui.Image(100, 69).Named("itemImg").At(0, -12);
        var name = Kit.Title("", 24, ROW_SIZE - 12, 54).Named("itemName").Docked(Side.Top, 0, -6);
        var number = Kit.Amount("", 28, ROW_SIZE - 16).Named("itemNum").Docked(Side.Bottom, 0, 6);
        row.itemImg = image.Require<Image>();
        row.itemName = name.Get<LocalizationText>();
        row.itemNum = number.Require<Label>();
        var node = Ui.Group(
                nameof(ReviveRewardItem),
                Ui.Image("texture/ui/cell", ROW_SIZE, ROW_HEIGHT),
                image,
                name,
                number
            )
            .Sized(ROW_SIZE, ROW_HEIGHT)
            .Having(row);
        row.rectTransform = node;
        return node;
    }
}
