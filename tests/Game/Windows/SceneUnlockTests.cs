/*
 * Plays the opening of restaurant two as a player would and checks that its reward is credited
 * once, however often the buttons are pressed. The sequence runs from the level window to the
 * celebration, the map walk, the flight and the reward list, and the tests follow it with WaitFor
 * and WaitGone, which poll the window manager's list. Start records coin changes in credits, and
 * UnlockCredits counts those that equal the configured unlock coins. Two further tests show the
 * celebration and the reward list on their own, without the sequence around them.
 */
namespace Tarnoly.Tests;

/// <summary>A new restaurant's moment, played by clicks: the celebration, the map walk, the flight and the reward
/// list, each paying what it shows and once.</summary>
public sealed class SceneUnlockTests : IDisposable
{
    Playthrough game = null!;
    /// <summary>
    /// The amounts passed by ON_COIN_CHANGE, in order. A position in this list also serves as a
    /// mark in time: skipping that many entries leaves what was credited later.
    /// </summary>
    readonly List<BigNumber> credits = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the config rather than written as a number, so the tests still hold when the
    /// reward is rebalanced.
    /// </summary>
    static BigNumber UnlockCoins =>
        SceneConfigAccessor
            .INSTANCE.GetSceneConfig(2)!
            .unlockRewardList.First(item => item.type == ItemTypeEnum.COIN)
            .number;

    /// <summary>How many times the coins of the second restaurant's unlock were credited.</summary>
    int UnlockCredits => credits.Count(change => change == UnlockCoins);

    /// <summary>
    /// The listener is added after the first step, so coins credited while the game starts aren't
    /// counted.
    /// </summary>
    void Start(PreparedSave save)
    {
        game = Playthrough.Start(save);
        game.Step();
        UserEventHolder.ON_COIN_CHANGE.AddListener(credits.Add);
    }

    /// <summary>
    /// A removed window may still stand in the list, hence the check of isRemoved; without it a
    /// closed window could pass for an open one.
    /// </summary>
    T? Open<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().FirstOrDefault(window => !window.isRemoved);

    /// <summary>
    /// Fails after 20 seconds with the window's type name, which tells at which stage the sequence
    /// stopped.
    /// </summary>
    T WaitFor<T>()
        where T : WindowBase
    {
        game.WaitUntil(() => Open<T>() != null, 20, typeof(T).Name);
        return Open<T>()!;
    }

    void WaitGone<T>()
        where T : WindowBase => game.WaitUntil(() => Open<T>() == null, 20, typeof(T).Name + " gone");

    [Fact]
    public void The_last_condition_met_by_a_click_opens_restaurant_two_through_every_window_paying_once()
    {
        Start(Saves.OneLevelFromRestaurantTwo);
        game.Click("LevelUpBtn");
        Assert.True(StoreSceneSvr.INSTANCE.CheckSceneUnlockCondition(2));
        // The level's own window comes first; the celebration waits for it.
        var levelUp = WaitFor<LevelUpWindow>();
        game.Wait(0.6);
        Assert.Null(Open<SceneUpgradeAniWindow>());
        game.Click(levelUp.getBtn!);

        var celebration = WaitFor<SceneUpgradeAniWindow>();
        Assert.True(StoreSceneMgr.instance.isUnlockSequenceRunning);
        // Before clickable is set, a click where the buttons stand and the back key must both be
        // ignored, or the player could skip the reward unseen.
        game.ClickAt(HeadlessHost.ScreenPointOf(celebration.buttons.row));
        game.Escape();
        Assert.False(celebration.isClosing);
        game.WaitUntil(() => celebration.clickable);
        // The sure button appears later than clickable is set, so this wait is needed before it
        // can be clicked by name.
        game.Wait(SceneUpgradeAniWindow.SURE_BUTTON_SHOW_TIME);
        Assert.Equal("x" + UnlockCoins.GetShowString(), celebration.rewardText.Text);
        game.Click("sureButton");
        // A second click and the back key right after the first: if either were accepted as well,
        // the credit count at the end of the test would be 2.
        game.Click(celebration.sureButton);
        game.Escape();

        var map = WaitFor<SceneMap>();
        game.Wait(1);
        game.Escape();
        // A click on restaurant one's picture would travel there when browsing; during the unlock
        // walk it must not close the map.
        game.ClickAt(HeadlessHost.ScreenPointOf(map.sceneList[0].sceneImg.Node));
        Assert.False(map.isRemoved);
        WaitGone<SceneMap>();
        WaitFor<SceneMapFlyAnimationWindow>();
        WaitGone<SceneMapFlyAnimationWindow>();
        // The end of the flight window doesn't open the restaurant yet. That happens up to
        // UNLOCK_FLY_TIME later, so the check is made on both sides of that wait.
        Assert.False(StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(2));

        game.Wait(StoreSceneMgr.UNLOCK_FLY_TIME + 0.1);
        Assert.True(StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(2));
        var rewards = WaitFor<SceneUnlockRewardWindow>();
        // The sequence counts as finished once the reward list is up, before the player has closed
        // it.
        Assert.False(StoreSceneMgr.instance.isUnlockSequenceRunning);
        // The first tap reveals the remaining entries. The back key straight after it falls within
        // the closable delay and must not close the list.
        game.Click("TapArea");
        game.Escape();
        Assert.Equal(rewards.configList.Count, rewards.shownCount);
        game.Wait(SceneUnlockRewardWindow.SHOW_ALL_CLOSABLE_DELAY + 0.05);
        game.Click("TapArea");
        game.Click("TapArea");
        WaitGone<SceneUnlockRewardWindow>();

        Assert.Equal(1, UnlockCredits);
        Assert.Equal(2, HomeCtrl.instance!.newestSceneId);
        // Measures income over a minute after the last window, to show that the restaurants go on
        // working once the sequence is over.
        var earned = UserSvr.INSTANCE.GetCoin();
        game.Wait(60);
        Assert.True(UserSvr.INSTANCE.GetCoin() > earned);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_house_special_that_restaurant_two_brings_is_unlocked_ordered_there_and_carried_to_its_guest()
    {
        Start(Saves.OneLevelFromRestaurantTwo);
        game.Click("LevelUpBtn");
        game.Wait(0.6);
        game.Click(WaitFor<LevelUpWindow>().getBtn!);
        var celebration = WaitFor<SceneUpgradeAniWindow>();
        game.WaitUntil(() => celebration.clickable);
        game.Wait(SceneUpgradeAniWindow.SURE_BUTTON_SHOW_TIME);
        game.Click("sureButton");
        WaitGone<SceneMap>();
        WaitGone<SceneMapFlyAnimationWindow>();
        WaitFor<SceneUnlockRewardWindow>();
        game.Click("TapArea");
        game.Wait(SceneUnlockRewardWindow.SHOW_ALL_CLOSABLE_DELAY + 0.05);
        game.Click("TapArea");
        WaitGone<SceneUnlockRewardWindow>();

        var special = SceneConfigAccessor
            .INSTANCE.GetSceneConfig(2)!
            .otherUnlockRewardList.First(item => item.type == ItemTypeEnum.FEATURE_DISH)
            .id;
        var unlock = WaitFor<FeatureDishUnlockWindow>();
        Assert.Equal(special, unlock.featureDishConfig!.id);
        // The dish is already unlocked while its window is showing; the click below merely closes
        // the window.
        Assert.True(DishSvr.INSTANCE.GetFeatureDishData(special)!.unlock);
        game.Click(unlock.maskBtn!);
        WaitGone<FeatureDishUnlockWindow>();
        // Having seen the unlock window doesn't clear the dish's mark as new.
        Assert.True(FeatureDishWindow.CheckIsNewUnlockFeatureDish(special));

        var facade = StoreSceneMgr.instance.GetAimSceneInner(2)!.facade!;
        var table = facade.kitchenMgr!.bigDishTable;
        game.WaitUntil(() => table.ordering, 240, "a special ordered");
        // Held in a variable so that its final state can still be read once the table is free.
        var order = table.curOrder!;
        Assert.Equal(special, order.item.id);
        var guest = order.guest!;
        // Computed while the order is open. The credit is compared with "at least", so a payment
        // above this price passes too.
        var price = facade.orderMgr!.ComputedOrderTotalGetCoin(order.item);
        // Paid in the step in which the guest finishes the special.
        var paid = credits.Count;
        for (var steps = 0; guest.data.orderCount == 0; steps++)
        {
            Assert.True(steps < 120 * 60, "the special was never eaten");
            // Overwritten before each step, so when the loop ends it holds the count from just
            // before the step in which orderCount left zero. Skipping that many leaves the credits
            // of that one step.
            paid = credits.Count;
            game.Step();
        }
        Assert.Contains(credits.Skip(paid), credit => credit >= price);
        game.WaitUntil(() => !table.ordering, 60, "the table free again");
        Assert.Equal(OrderStateEnum.ORDER_FINISH, order.orderStateEnum);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_celebrations_ad_pays_the_whole_unlock_reward_once_more_under_double_clicks()
    {
        Start(Saves.AfterTutorial);
        var window = WindowMgr.instance!.Show<SceneUpgradeAniWindow>(1)!;
        window.Init(2);
        // A click before the window is clickable must pay nothing; the zero credits also show that
        // Init by itself pays nothing.
        game.ClickAt(HeadlessHost.ScreenPointOf(window.buttons.row));
        Assert.Equal(0, UnlockCredits);
        game.WaitUntil(() => window.clickable);
        game.Wait(SceneUpgradeAniWindow.SURE_BUTTON_SHOW_TIME);

        game.Click("adButton");
        // The second ad click, the sure button and the back key all arrive after the ad has been
        // chosen. One credit in total means that none of them paid again.
        game.Click(window.adButton);
        game.Click(window.sureButton);
        game.Escape();
        game.WaitUntil(() => window.isRemoved, 10);
        Assert.Equal(1, UnlockCredits);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_reward_list_shows_guests_then_dishes_a_tap_brings_the_rest_and_a_later_tap_closes()
    {
        Start(Saves.AfterTutorial);
        const int scene = 3;
        var window = WindowMgr.instance!.Show<SceneUnlockRewardWindow>(1)!;
        window.Init(scene);
        var guests = GuestConfigAccessor.INSTANCE.GetAllGuestInfoConfigBySceneId(scene)!;
        var dishes = DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(scene)!;
        Assert.Equal(
            [.. guests.Select(guest => guest.name), .. dishes.Select(dish => dish.name)],
            window.configList.Select(entry => entry.name)
        );
        game.Wait(1.2);
        // After 1.2 seconds at least one entry shows and at least one is still to come, which
        // proves that the list fills gradually and gives the tap below something to reveal.
        Assert.InRange(window.shownCount, 1, window.configList.Count - 1);

        game.Click("TapArea");
        Assert.Equal(window.configList.Count, window.shownCount);
        Assert.Equal(
            window.configList,
            window.layout.Children.Select(item => item.Get<SceneUnlockRewardItem>()!.config)
        );
        // The first tap comes 0.2 s before the list may close and must be lost: 0.3 s later the
        // window is still there. The tap at about 0.3 s past the delay is the one that closes it.
        game.Wait(SceneUnlockRewardWindow.SHOW_ALL_CLOSABLE_DELAY - 0.2);
        game.Click("TapArea");
        game.Wait(0.3);
        Assert.False(window.isRemoved);
        game.Wait(0.2);
        game.Click("TapArea");
        game.Wait(SceneUnlockRewardWindow.CLOSE_DELAY + 0.05);
        Assert.True(window.isRemoved);
    }
}
