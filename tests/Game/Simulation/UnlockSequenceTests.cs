/*
 * Follows the opening of restaurant 2, from meeting its conditions to it earning on its own, and
 * checks which extra reward gets presented. The long test moves through fixed stages: an open
 * window holds the sequence back, closing it starts the celebration and the map, and input returns
 * only after a delay. The order of the waits matters, since the checks in between look at states
 * that soon pass.
 */
namespace Tarnoly.Tests;

public sealed class UnlockSequenceTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    /// <summary>
    /// The field initialiser has already started the game; one step runs before any test acts on
    /// it.
    /// </summary>
    public UnlockSequenceTests() => game.Step();

    public void Dispose() => game.Dispose();

    static StoreSceneSvr Scenes => StoreSceneSvr.INSTANCE;

    /// <summary>Buys restaurant 1's upgrades until restaurant 2's conditions are met.</summary>
    internal static void MeetRestaurantTwosConditions()
    {
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e15), CoinIncreaseReasonEnum.CHEAT);
        // Each round raises experience, level and upgrades together, and the limit of 500 turns
        // conditions that can't be met into a failed assert instead of an endless loop.
        for (var round = 0; round < 500 && !Scenes.CheckSceneUnlockCondition(2); round++)
        {
            UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e12));
            UserSvr.INSTANCE.UpgradeLevel();
            Saves.UpgradeRestaurantOne();
        }
        Assert.True(Scenes.CheckSceneUnlockCondition(2));
    }

    [Fact]
    public void A_new_restaurant_waits_for_a_quiet_moment_then_opens_with_the_camera_on_it_and_input_back_later()
    {
        // Any window left open would do the job of an unquiet moment; it must be shown before the
        // conditions are met, or the sequence could start first.
        WindowMgr.instance!.Show<BankWindow>(1);
        MeetRestaurantTwosConditions();
        game.Wait(2);
        Assert.False(Scenes.CheckSceneIsUnlock(2));
        Assert.False(StoreSceneMgr.instance.isUnlockSequenceRunning);

        game.Escape();
        game.Wait(0.5);
        Assert.True(StoreSceneMgr.instance.isUnlockSequenceRunning);
        Assert.True(HomeCtrl.instance!.homeUICanvas.IgnoresPointer);
        Assert.Equal(SubSceneChangeLockEnum.LOCK_ALL, HomeCameraMgr.instance.lockType);

        PassTheCelebrationAndTheMap();
        game.Wait(1);
        Assert.True(Scenes.CheckSceneIsUnlock(2));
        Assert.Equal(2, StoreSceneMgr.instance.curStaySceneId);
        // The restaurant is already open and the camera is there, but the interface still ignores
        // presses until the delay has run out.
        Assert.True(HomeCtrl.instance.homeUICanvas.IgnoresPointer);

        game.Wait(UNLOCK_WAIT);
        Assert.False(StoreSceneMgr.instance.isUnlockSequenceRunning);
        Assert.False(HomeCtrl.instance.homeUICanvas.IgnoresPointer);
        Assert.Equal(SubSceneChangeLockEnum.UNLOCK, HomeCameraMgr.instance.lockType);
        Assert.True(ClickMask.globalClickEnable);

        // Coins are read after the sequence, so a rise over the next minute comes from play and
        // not from the celebration.
        var earned = UserSvr.INSTANCE.GetCoin();
        game.Wait(60);
        Assert.Equal(2, HomeCtrl.instance.newestSceneId);
        Assert.True(UserSvr.INSTANCE.GetCoin() > earned);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("NORMAL_DISH:1 FEATURE_DISH:101 FEATURE_DISH:107", 101, false)]
    [InlineData("COIN:0 FEATURE_DISH:101", 0, false)]
    [InlineData("NORMAL_DISH:1", 0, true)]
    [InlineData("", 0, true)]
    public void The_first_feature_dish_among_a_restaurants_extra_rewards_is_the_one_presented(
        string rewards,
        int presented,
        bool completed
    )
    {
        // Each entry is written type:id, so FEATURE_DISH:101 becomes one reward with that id. The
        // empty string yields an empty list because empty entries are removed.
        SceneConfigAccessor.INSTANCE.GetSceneConfig(2)!.otherUnlockRewardList =
        [
            .. rewards
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(':'))
                .Select(entry => new ItemConfig
                {
                    type = Enum.Parse<ItemTypeEnum>(entry[0]),
                    id = int.Parse(entry[1], System.Globalization.CultureInfo.InvariantCulture),
                    number = new BigNumber(1),
                }),
        ];
        var done = false;
        StoreSceneMgr.instance.ShowUnlockItemWindow(2, () => done = true);

        // The callback runs at once only when nothing has to be presented. In the first case 101
        // is shown, so it stays pending, and 107 must not be marked as new although it is also in
        // the list.
        Assert.Equal(completed, done);
        int[] featureDishes = [101, 107];
        Assert.Equal(
            featureDishes.Where(id => id == presented),
            featureDishes.Where(FeatureDishWindow.CheckIsNewUnlockFeatureDish)
        );
    }

    /// <summary>Takes the celebration's coins and waits while the map walks and flies into its button.</summary>
    void PassTheCelebrationAndTheMap()
    {
        var celebration = game.Find(nameof(SceneUpgradeAniWindow)).Get<SceneUpgradeAniWindow>()!;
        game.WaitUntil(() => celebration.clickable);
        // The button appears only after this time, so an earlier press would miss it.
        game.Wait(SceneUpgradeAniWindow.SURE_BUTTON_SHOW_TIME);
        game.Click("sureButton");
        game.WaitUntil(() => celebration.isRemoved);
        // Both must be gone, as the map window and its flight into the button are separate nodes.
        game.WaitUntil(
            () => !game.FindAll(nameof(SceneMap)).Any() && !game.FindAll(nameof(SceneMapFlyAnimationWindow)).Any(),
            20
        );
    }

    /// <summary>
    /// The extra 0.2 seconds put the checks safely past the moment when input returns.
    /// </summary>
    const double UNLOCK_WAIT = StoreSceneMgr.UNLOCK_INPUT_BACK_DELAY + 0.2;
}
