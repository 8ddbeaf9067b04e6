/*
 * Buys the last restaurant's upgrades until none is left and checks that its full level starts
 * once, only after the player closes the window, and is still there after a restart. The prepared
 * save opens the restaurants and puts the player in the last, with the upgrades left to the test.
 * PersonSpeedMgr is the witness throughout: it tells whether the mode is on and which speeds
 * apply.
 */
namespace Tarnoly.Tests;

public sealed class FullLevelTests : IDisposable
{
    const int LAST = StoreSceneModuleConfig.SCENE_MAX_COUNT;

    /// <summary>Every restaurant open and the player in the last, its upgrades still to buy.</summary>
    static readonly PreparedSave InLast = new(
        null,
        _ =>
        {
            var scenes = StoreSceneSvr.INSTANCE;
            scenes.data.storeSceneDataList.ForEach(scene => scene.unlock = true);
            scenes.data.highestLevelSceneId = LAST;
            scenes.ChangeStayStoreScene(LAST);
            DishSvr.INSTANCE.UnlockNewSceneDish(LAST);
            // Comes last, so that the unlocks, the stay and the dishes above are all in the save
            // the game starts from.
            MainSvr.INSTANCE.SaveAll();
        }
    );

    readonly Playthrough game = Playthrough.Start(InLast);

    public void Dispose() => game.Dispose();

    /// <summary>The newest restaurant's upgrades, each tried once; its tables are left as they are.</summary>
    static bool BuyOneOfEach() => Purchases.TryEachUpgrade(LAST);

    [Fact]
    public void Maxing_the_newest_restaurant_starts_its_full_level_once_and_a_restart_finds_it_at_once()
    {
        var facade = HomeCtrl.instance!.curFacade!;
        var starts = 0;
        facade.onAllSkillFullStartLevel.AddListener(() => starts++);
        UserSvr.INSTANCE.Earn(new(1e300), CoinIncreaseReasonEnum.CHEAT);
        Assert.False(PersonSpeedMgr.INSTANCE.CheckFullLevel(LAST));

        // Each pass tries every upgrade once, and the loop ends with the first pass that buys
        // nothing.
        while (BuyOneOfEach())
            UpgradeBtnEventHolder.ON_STAFF_UPGRADE.Invoke();
        // Both events are sent once more with nothing left to buy; the single start counted below
        // shows that repeated events do not start the mode again.
        UpgradeBtnEventHolder.ON_MENU_UPGRADE.Invoke();
        UpgradeBtnEventHolder.ON_STAFF_UPGRADE.Invoke();

        // The mode starts when the player closes the cheer.
        Assert.Equal(0, starts);
        game.Wait(0.6);
        game.Click(nameof(FullLevelWindow) + "/OkButton");
        game.Wait(0.6);
        Assert.Equal(1, starts);
        Assert.True(PersonSpeedMgr.INSTANCE.CheckFullLevel(LAST));
        Assert.Equal(
            (4f, 4f, 1000),
            (
                PersonSpeedMgr.INSTANCE.GetGuestMoveSpeed(LAST),
                PersonSpeedMgr.INSTANCE.GetWaiterMoveSpeed(LAST),
                PersonSpeedMgr.INSTANCE.GetLineUpGuestGenTimeSpace(LAST)
            )
        );
        // The restaurant before it is open too, but its upgrades were not bought, so the mode must
        // not spread to it.
        Assert.False(PersonSpeedMgr.INSTANCE.CheckFullLevel(LAST - 1));

        game.Restart();
        // Asked without a wait or a click, so the mode has to come from the loaded save and not
        // from closing the window again.
        Assert.True(PersonSpeedMgr.INSTANCE.CheckFullLevel(LAST));
    }
}
