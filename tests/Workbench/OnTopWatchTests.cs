/*
 * Starts a game for each test, puts one kind of crowding on its screen and reads what
 * OnTopWatch.Faults says. Plants pairs each name with the action that makes the crowding and a
 * fragment of the fault expected; Planted passes the names to the theory, which looks the pair up
 * again. The static helpers read the game's singletons at each use, so they work only while a
 * Playthrough is running.
 */
namespace Tarnoly.Tests;

/// <summary>
/// The watch of what stands on top names each kind of crowding once it is planted on a quiet home screen, past the
/// overlay that would have kept it away, and finds nothing on the screen as the game leaves it.
/// </summary>
public sealed class OnTopWatchTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public OnTopWatchTests()
    {
        game.Wait(1);
        // Both the check for a quiet screen and the plants that place a finger start from a screen
        // without this one.
        Overlay.StopSoftTutorialFinger();
    }

    public void Dispose() => game.Dispose();

    static GameTutorial Overlay => GameTutorial.instance!;

    static WaiterTips Panel => WaiterTips.instance!;

    static StoreSceneFacade Front => HomeCtrl.instance!.curFacade!;

    static Vector2 ToOverlay(Vector2 world) => GameTutorial.StoreToOverlay(world);

    /// <summary>
    /// Goes through the camera that sees the finger's layer, so that a finger shown at the result
    /// stands over the given screen point.
    /// </summary>
    static Vector2 OfScreen(Vector2 screen) =>
        Camera.Seeing(Overlay.softTutorialFingerAnimator.Node.EffectiveLayer)!.ScreenToWorld(screen);

    /// <summary>A finger shown as if no overlay decided its turn, and its tip kept where it was put.</summary>
    static void Unruled(TutorialFinger finger, Vector2 worldPos)
    {
        // Cleared before Show, so that the overlay has no say in whether the finger appears.
        finger.owner = null;
        finger.Show(worldPos);
        // Repeats the point given to Show, so that the finger ends exactly there.
        finger.MoveTo(worldPos);
    }

    /// <summary>
    /// The wait lets the tip come up before a plant measures its text or moves the view.
    /// </summary>
    void ShowTip(string key, WaiterHeadTipsEnum type)
    {
        Panel.ShowTips(key, 0, true, type);
        game.Wait(0.5);
    }

    /// <summary>
    /// The dictionary is static and has no game of its own, so each action is handed the running
    /// test; those that need only the singletons ignore it.
    /// </summary>
    static readonly Dictionary<string, (Action<OnTopWatchTests> Plant, string Problem)> Plants = new()
    {
        ["two fingers"] = (
            _ =>
            {
                // The overlay shows the first finger itself; the second is a different finger and
                // goes past it through Unruled.
                Overlay.PlaySoftTutorialFingerClickAnim(
                    DishUpgradeButtonCollection.instance!.GetButtonPosForTutorialUpgradeDish()
                );
                Unruled(Overlay.firstLevelUpTipsFingerAnimator, TopUserBar.instance!.levelUpBtn.WorldPosition);
            },
            "2 fingers at once"
        ),
        ["a finger at nothing"] = (
            test => Overlay.PlaySoftTutorialFingerClickAnim(OfScreen(test.EmptyFloor())),
            "which takes no tap"
        ),
        ["a finger over its words"] = (
            test =>
            {
                // The tip comes first, because the finger is aimed at the centre of its text.
                test.ShowTip("waiter_tips_chef_level", WaiterHeadTipsEnum.CHEF_LEVEL_UP);
                Unruled(Overlay.softTutorialFingerAnimator, Panel.contentText!.Node.WorldCenter);
            },
            "lies over the words of \"waiter_tips_chef_level\""
        ),
        ["a finger off what its words name"] = (
            test =>
            {
                test.ShowTip("waiter_tips_chef_level", WaiterHeadTipsEnum.CHEF_LEVEL_UP);
                // The words speak of the chef's upgrade, and the finger is sent to the waiter's
                // button.
                Overlay.PlaySoftTutorialFingerForTip(
                    BottomUpgradeBottomCollection.instance!.GetButtonPosForTutorialWaiterUpgrade()
                );
            },
            "name ChefUpgrade and the finger stands on"
        ),
        ["a hand over the words it points at"] = (
            test =>
            {
                // The queue's count comes under a hand placed off it.
                var queue = Front.guestLineUpMgr!;
                Overlay.PlaySoftTutorialFingerClickAnim(ToOverlay(queue.GetTapPosition()));
                test.game.Wait(0.2);
                // Measured after the wait, from the hand as drawn, since the hand does not lie on
                // the point it shows.
                var hand = ScreenGeometry.ScreenArea(Overlay.softTutorialFingerAnimator.handImage).Center;
                var count = queue.numText.Node;
                count.WorldPosition = Camera.Seeing(count.EffectiveLayer)!.ScreenToWorld(hand);
            },
            "leaves every label readable"
        ),
        ["a hand over the bars"] = (
            _ =>
                Unruled(
                    Overlay.softTutorialFingerAnimator,
                    ToOverlay(Front.guestLineUpMgr!.GetTapPosition() - new Vector2(0, 0.35f))
                ),
            "lies over DishRow"
        ),
        ["a tip over another restaurant"] = (
            test =>
            {
                test.ShowTip("waiter_tips_chef_level", WaiterHeadTipsEnum.CHEF_LEVEL_UP);
                HomeCameraMgr.instance.GoToStoreScene(2, 0, null);
            },
            "a tip about restaurant 1 shows over restaurant 2"
        ),
        ["the king's call over another restaurant"] = (
            _ =>
            {
                var king = HomeBigStomachKingBtn.instance!;
                king.Node.Active = king.bubble!.Active = true;
                // Only the king's restaurant changes; the view stays on restaurant 1.
                SpecialGuestMgr.INSTANCE.curSceneId = 2;
            },
            "the king's call for restaurant 2 shows over restaurant 1"
        ),
        ["a page under a reward"] = (
            test =>
            {
                var page = WindowMgr.instance!.Show<FeatureDishWindow>(1)!;
                test.game.Wait(1);
                // Kept once the page has settled and put back below, because opening the reward
                // moves the page away.
                var place = page.Node.Position;
                WindowMgr.instance.Show<RewardBoxWindow>(1)!.Init([]);
                page.Node.Position = place;
                // The reward's dim fades in.
                test.game.Wait(1);
            },
            "FeatureDishWindow shows under RewardBoxWindow"
        ),
    };

    public static TheoryData<string> Planted => [.. Plants.Keys];

    /// <summary>A spot of the first restaurant's floor that nothing covers.</summary>
    Vector2 EmptyFloor()
    {
        // Only the height of this point is used. The search runs up the middle of the stage in
        // steps of 10 until a point has no tap target: from 95 it tries 95, 85 and so on to 5.
        var spot = ScreenGeometry.ScreenPoint(Front.tableMgr!.GetTablePosForTutorialUnlockTable(), Front.Node);
        for (var y = spot.Y; y > 0; y -= 10)
            if (game.TargetAt(new(Stage.Width / 2f, y)) == null)
                return new(Stage.Width / 2f, y);
        // Fails the test rather than letting the finger point at something that takes a tap.
        throw new InvalidOperationException("the floor is covered everywhere");
    }

    [Fact]
    public void A_dialog_over_a_page_lets_the_page_show_around_its_panel()
    {
        WindowMgr.instance!.Show<FeatureDishWindow>(1);
        game.Wait(1);
        WindowMgr.instance.Show<TaskAchievementWindow>(1);
        game.Wait(1);

        Assert.DoesNotContain(OnTopWatch.Faults(game), fault => fault.Contains("fills the screen"));
    }

    [Theory]
    [MemberData(nameof(Planted))]
    public void The_watch_names_the_crowding_that_was_planted(string plant)
    {
        // Must be empty before planting, or a fault found afterwards might not come from the
        // plant.
        Assert.Empty(OnTopWatch.Faults(game));
        var (act, problem) = Plants[plant];
        act(this);
        var faults = OnTopWatch.Faults(game).ToList();
        Assert.Contains(faults, fault => fault.Contains(problem, StringComparison.Ordinal));
    }
}
