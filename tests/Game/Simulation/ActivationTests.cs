/*
 * Checks which restaurants exist as objects, which of them run and what the others earn.
 * StoreSceneMgr keeps an entry for each restaurant, and its scene object comes and goes as
 * HomeCameraMgr moves the player. The tests start from a save with five open restaurants, move the
 * view or pause the game, let time pass and read the states. Restaurants that do not run are paid
 * by the second instead.
 */
namespace Tarnoly.Tests;

public sealed class ActivationTests : IDisposable
{
    /// <summary>Five restaurants open, the player last stayed in the third.</summary>
    static readonly PreparedSave FiveOpen = new(null, _ => Saves.OpenRestaurants(5, stay: 3));

    /// <summary>
    /// The test framework builds a new instance for each test, so each one has its own game, ended
    /// by Dispose.
    /// </summary>
    readonly Playthrough game = Playthrough.Start(FiveOpen);

    public void Dispose() => game.Dispose();

    static StoreSceneMgr Manager => StoreSceneMgr.instance;

    /// <summary>
    /// One word per restaurant in id order: "-" has no scene object, "still" has one that may not
    /// run.
    /// </summary>
    static string States() =>
        string.Join(
            ' ',
            Manager.storeSceneInnerList.Select(inner =>
                inner.storeScene == null ? "-"
                : inner.CheckSceneCanActive() ? "run"
                : "still"
            )
        );

    [Fact]
    public void The_newest_and_the_restaurant_on_screen_run_their_neighbours_stand_still_and_far_ones_go_after_10_s()
    {
        Assert.Equal(
            (3, 3, 5),
            (Manager.GetCurSceneStayId(), HomeCtrl.instance!.curSceneId, HomeCtrl.instance.newestSceneId)
        );
        Assert.Equal("- still run still run - - - - - - -", States());

        HomeCameraMgr.instance.GoToStoreScene(1, 0, null);
        // Restaurants 3 and 4 are now out of reach but keep their objects for a while. Once that
        // ends 4 goes too, so being next to the newest does not hold it.
        Assert.Equal("run still still still run - - - - - - -", States());
        // Together with the 0.2 s below this brackets the limit: present at 9.9 s, gone at 10.1 s.
        game.Wait(9.9);
        Assert.NotNull(Manager.GetAimSceneInner(4)!.storeScene);

        game.Wait(0.2);
        Assert.Equal("run still - - run - - - - - - -", States());
    }

    [Fact]
    public void Coming_back_within_10_s_keeps_the_object_and_later_brings_a_new_one()
    {
        var fourth = Manager.GetAimSceneInner(4)!;
        var first = fourth.storeScene;
        HomeCameraMgr.instance.GoToStoreScene(1, 0, null);
        game.Wait(5);
        HomeCameraMgr.instance.GoToStoreScene(3, 0, null);
        // By now 15 s have passed since 4 was left. It survives only if coming back cancelled its
        // removal.
        game.Wait(10);
        Assert.Same(first, fourth.storeScene);

        HomeCameraMgr.instance.GoToStoreScene(1, 0, null);
        game.Wait(10.1);
        HomeCameraMgr.instance.GoToStoreScene(3, 0, null);
        // The entry in the manager stays the same; only the scene object inside it is replaced.
        Assert.NotNull(fourth.storeScene);
        Assert.NotSame(first, fourth.storeScene);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_grill_held_while_the_wheel_turns_to_another_restaurant_sizzles_once_and_stops_when_let_go(int notch)
    {
        bool Sizzling() => game.FindAll("ExtractBgmPlayer").Any();
        var kitchen = Manager.GetAimSceneInner(3)!.facade!.kitchenMgr!;
        // The grill can sizzle only while a chef is cooking.
        game.WaitUntil(() => kitchen.chefList.Any(chef => chef.GetIsChefCooking()), 120);
        var grills = game.FindAll("PressArea").First(game.CanClick);
        game.Press(grills);
        Assert.True(Sizzling());

        // The next restaurant's kitchen comes to life under the held press, and this one stands still.
        game.Wheel(HeadlessHost.ScreenPointOf(grills), notch);
        game.WaitUntil(() => HomeCtrl.instance!.curSceneId == 3 + notch, 5);
        game.Wait(1);
        // Turning the wheel has not ended the press, so the sound could have started again in the
        // new kitchen.
        Assert.True(KitchenMgr.isMouseDown);
        Assert.True(game.FindAll("ExtractBgmPlayer").Count() <= 1);

        game.Release();
        game.Wait(0.5);
        Assert.False(Sizzling());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Restaurants_stand_stacked_and_only_open_ones_come_to_life()
    {
        // Restaurant 6 is not open, so it can be shown but must not come to life; the wait lets
        // the earlier ones go.
        HomeCameraMgr.instance.GoToStoreScene(6, 0, null);
        game.Wait(10.1);
        var facades = Manager.storeSceneInnerList.Select(inner => inner.facade).OfType<StoreSceneFacade>().ToList();

        Assert.Equal([5, 6, 7], facades.Select(facade => facade.GetSceneId()));
        Assert.Equal([true, false, false], facades.Select(facade => facade.hadActive));
        Assert.All(facades, facade => Assert.Equal((facade.GetSceneId() - 1) * 18.636799f, facade.rootPosition.Y));
    }

    [Fact]
    public void When_the_king_leaves_his_restaurant_is_measured_from_where_the_player_stays()
    {
        HomeCameraMgr.instance.GoToStoreScene(1, 0, null);
        var onScreen = Manager.GetAimSceneInner(1)!;

        // Restores the state as the king's leaving does. The player stays in 1, so 1 must count as
        // on screen and not as a distant one.
        onScreen.StoreSceneRunStateRestore();

        Assert.Equal(StoreSceneStateEnum.SHOW_IN_SCREEN, onScreen.sceneState);
        Assert.True(onScreen.CheckSceneCanActive());
    }

    [Fact]
    public void After_a_pause_of_all_restaurants_the_newest_is_still_newest_wherever_the_player_stays()
    {
        HomeCameraMgr.instance.GoToStoreScene(1, 0, null);
        // Restoring has to work out each state again, and the newest must not be taken from the
        // player's position.
        Manager.AllScenePause();
        Manager.AllSceneRestore();

        Assert.Equal(StoreSceneStateEnum.NEWEST, Manager.GetAimSceneInner(5)!.sceneState);
        Assert.Equal(StoreSceneStateEnum.SHOW_IN_SCREEN, Manager.GetAimSceneInner(1)!.sceneState);
    }

    [Theory]
    [InlineData(45_000, 30)]
    [InlineData(29_999, 29)]
    [InlineData(999, 0)]
    public void An_ad_pause_pays_whole_seconds_of_all_income_up_to_30(long pausedMs, int seconds)
    {
        var income = StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning().GetDoubleValue();
        var before = UserSvr.INSTANCE.GetCoin().GetDoubleValue();

        // Only the pause for an ad pays. The engine pause that follows carries the same time and
        // must add nothing, or the sum would double.
        TimeFilterEventHolder.ON_GAME_RESUME.Invoke(GamePauseEnum.AD, pausedMs);
        TimeFilterEventHolder.ON_GAME_RESUME.Invoke(GamePauseEnum.ENGINE, pausedMs);

        Assert.Equal(before + income * seconds, UserSvr.INSTANCE.GetCoin().GetDoubleValue(), 6);
    }

    [Fact]
    public void Each_second_restaurants_that_do_not_run_earn_their_income()
    {
        var earning = StoreSceneEarningSvr.INSTANCE;
        // Restaurants 3 and 5 run and are left out. Number 1 has no scene object at all, yet earns
        // like the still ones.
        var idle = new[] { 1, 2, 4 }.Sum(id => earning.GetStoreScenePerSecondEarning(id).GetDoubleValue());
        var before = UserSvr.INSTANCE.GetCoin().GetDoubleValue();

        game.Wait(3);

        Assert.Equal(before + 3 * idle, UserSvr.INSTANCE.GetCoin().GetDoubleValue(), 3);
    }
}
