/*
 * Builds the node tree of the trip's payout and ties it to a new ExploreRewardWindow. The
 * component is made first because the button row and the mask take its methods as click handlers;
 * the nodes follow, and the window's fields are filled last. Init and the reveal read those
 * fields, so they must be set before Init runs.
 */
namespace Ruzo.Scene.Window;

public static class ExploreRewardWindowTemplate
{
    /// <summary>
    /// Pairs with ONE_LINE and TWO_LINES in the window, 3 and 6: four items fill two rows, so Init
    /// puts the buttons at twoListPosition.
    /// </summary>
    public const int COLUMNS = 3;

    public static Node Build()
    {
        var window = new ExploreRewardWindow();
        window.buttons = RewardAdButtons.Build(
            window,
            "getButton",
            "kit_collect",
            window.GetBtnClick,
            window.AdBtnClick,
            window.CannotClickAdBtnClick
        );
        // A tap here while the items drop in stops the sequence and shows them all.
        var mask = RewardLook.Mask("bgMask").OnClick(window.OnClick);
        var light = RewardLook.Rays(640).At(0, 120);
        var titleStar = Ui.Group(
                "titleStar",
                Ui.Image(Kit.IconPicture("star"), 96, 96),
                RewardLook.Sparkles("TitleSparkles")
            )
            .Sized(96, 96)
            .At(0, 540)
            .Hidden();
        var title = Kit.Ribbon("explore_reward_title", Kit.GOLD, 520).Named("titleText").At(0, 480);
        var layout = Ui.Grid(COLUMNS, 10).Named("layout").SharingSizes().At(0, 110);
        // Stays hidden until ShowEnd activates it.
        var buttonRow = window.buttons.row.Named("buttonList").Hidden();
        // The three position nodes are siblings of the button row because Init copies a local
        // Position from one to the other.
        var body = Ui.Group(
                "Body",
                light,
                title,
                titleStar,
                layout,
                new Node("oneListPosition").At(0, -250),
                new Node("twoListPosition").At(0, -400),
                new Node("threeListPosition").At(0, -520),
                buttonRow
            )
            .Stretch();
        window.bgMask = mask;
        window.bgLight = light;
        window.titleText = title;
        window.titleStar = titleStar;
        window.layout = layout;
        window.buttonList = buttonRow;
        window.oneListPosition = body.Find("oneListPosition");
        window.twoListPosition = body.Find("twoListPosition");
        window.threeListPosition = body.Find("threeListPosition");
        window.getButton = window.buttons.normalButton;
        window.adButton = window.buttons.adButton;
        window.cannotClickAdButton = window.buttons.cannotClickAdButton;
        window.goSubscriptionButton = window.buttons.goSubscriptionButton;
        window.body = body;
        return new Node(nameof(ExploreRewardWindow)).Stretch().Having(window).With(mask, body);
    }
}
