/*
 * Checks the hints that follow the first start, on a playthrough that is already past it. Some
 * tests click on the screen, while others raise the game's static events to bring on a hint
 * without waiting for its cause. They then compare three things: what the overlay shows, what the
 * hint's own object holds, and whether TutorialSvr has the hint marked as finished. That last mark
 * is what keeps a hint from coming back, so several tests raise the same event again after it is
 * set.
 */
namespace Tarnoly.Tests;

/// <summary>The hints after the first start: the soft finger on purchases, the praise hint, the lessons of an angry
/// guest and the explore hint.</summary>
public sealed class HintTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the table test replaces it with a playthrough started from its own
    /// prepared save.
    /// </summary>
    Playthrough game = Playthrough.Start();

    /// <summary>
    /// Gives the hints half a second to appear before a test looks at them.
    /// </summary>
    public HintTests() => game.Wait(0.5);

    public void Dispose() => game.Dispose();

    static GameTutorial Overlay => GameTutorial.instance!;

    static TutorialFinger SoftFinger => Overlay.softTutorialFingerAnimator;

    static bool Finished(TutorialPositionEnum position) =>
        TutorialSvr.INSTANCE.CheckAlreadyFinishSoftTutorial(position);

    [Fact]
    public void The_soft_finger_points_at_the_affordable_dish_upgrade_and_a_click_on_it_moves_it_to_the_next_purchase()
    {
        var dishes = DishUpgradeButtonCollection.instance!;
        Assert.Equal(TutorialPositionEnum.UPGRADE_DISH, SoftTutorial.instance!.nowType);
        Assert.True(SoftFinger.isShown);
        Assert.Equal(dishes.GetButtonPosForTutorialUpgradeDish(), SoftFinger.Node.WorldPosition);

        game.Click(dishes.buttonList[0].button.Node);
        game.Wait(0.5);
        Assert.True(Finished(TutorialPositionEnum.UPGRADE_DISH));
        // Asks the service for the next hint instead of naming one, as it depends on what can be
        // bought after the upgrade. When the answer is NONE the finger must be hidden, otherwise
        // shown.
        var next = TutorialSvr.INSTANCE.GetSoftTutorialPosition();
        Assert.Equal(next, SoftTutorial.instance.nowType);
        Assert.Equal(next != TutorialPositionEnum.NONE, SoftFinger.isShown);
    }

    /// <summary>The first restaurant with its dish hints done and the coins for its next table.</summary>
    static readonly PreparedSave TableToBuy = new(
        Saves.AfterTutorial,
        _ =>
        {
            // The dish hints are marked as done so that the soft finger goes on to the table; the
            // coins make that table affordable.
            TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UPGRADE_DISH);
            TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UNLOCK_DISH);
            UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e6), CoinIncreaseReasonEnum.CHEAT);
        }
    );

    [Fact]
    public void The_table_hint_points_at_the_table_s_price_and_a_click_there_buys_it()
    {
        game.Dispose();
        game = Playthrough.Start(TableToBuy);
        game.Wait(0.5);
        // Read before the click, because buying the table changes which tables are locked.
        var first = HomeCtrl.instance!.curFacade!.tableMgr!.GetAimLockStateTableList(false)[0].tableId;
        Assert.Equal(TutorialPositionEnum.UNLOCK_TABLE, SoftTutorial.instance!.nowType);
        Assert.True(SoftFinger.isShown);

        // Clicks where the fingertip is, not on the button's node, so a finger that points beside
        // the price fails the test.
        game.ClickAt(game.FingerPoint(SoftFinger));
        Assert.True(TableSvr.INSTANCE.CheckTableIsUnlock(1, first));
        Assert.True(Finished(TutorialPositionEnum.UNLOCK_TABLE));
    }

    [Fact]
    public void The_first_heart_tapped_ends_the_praise_hint_for_good()
    {
        var finger = SoftTutorial.instance!.praiseFinger;
        PraiseEventHolder.PRAISE_CREATE_EVENT.Invoke(Vector2.Zero);
        Assert.True(finger.isShown);
        // A heart that disappears untapped only hides the finger. The hint is still open, so the
        // next heart shows it again.
        PraiseEventHolder.PRAISE_DESTROY_EVENT.Invoke();
        Assert.False(finger.isShown);

        PraiseEventHolder.PRAISE_CREATE_EVENT.Invoke(Vector2.Zero);
        PraiseEventHolder.PRAISE_CLICK_EVENT.Invoke();
        Assert.True(Finished(TutorialPositionEnum.COLLECT_PRAISE) && !finger.isShown);
        // With the hint finished by the click, a further heart must leave the finger hidden.
        PraiseEventHolder.PRAISE_CREATE_EVENT.Invoke(Vector2.Zero);
        Assert.False(finger.isShown);
    }

    [Fact]
    public void After_the_first_start_the_first_guest_angry_at_waiting_to_order_brings_the_waiter_lesson_by_itself()
    {
        var angry = AngryTutorial.instance!;
        var waiters = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.waiterMgr!;
        // Waiters who stand still leave every seated guest to lose patience over the order.
        waiters.isWaiterFlowEnable = false;
        game.WaitUntil(() => angry.isUsing, 90);
        Assert.True(Overlay.isHardTutorialShown);
        // The lesson is the only coaching: no soft finger and no head tip beside it.
        Assert.False(Overlay.softTutorialContainer.ActiveInTree || WaiterTips.IsShowing);
        // Fills the head tip's cooldown so that the tip would be due now. That it stays away for
        // two more seconds shows that the lesson holds it back, not the timer.
        WaiterHeadTipsMgr.instance!.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        game.Wait(2);
        Assert.False(WaiterTips.IsShowing);
        game.Wait(0.3);
        Assert.Equal(AngryTutorial.WAITER_TIP_KEY, Overlay.gameTutorialTips1.tipsLocalText.key);
        Assert.False(Overlay.lightBoard.ActiveInTree);

        // The waiters are let go again before the upgrade, so that the checks after the lesson see
        // the normal flow.
        waiters.isWaiterFlowEnable = true;
        game.Click(BottomUpgradeBottomCollection.instance!.waiter.mainBtn.Node);
        Assert.True(Finished(TutorialPositionEnum.UPGRADE_WAITER));
        Assert.False(angry.isUsing || Overlay.isHardTutorialShown);
        // What the lesson held back is allowed again once it ends: the soft hints' container and
        // the waiters' head tips.
        Assert.True(Overlay.softTutorialContainer.ActiveInTree && WaiterHeadTipsMgr.instance.canShow);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_angry_guest_s_lesson_queues_its_twin_once_and_ends_for_good_with_the_upgrade_it_points_at()
    {
        var angry = AngryTutorial.instance!;
        angry.Init();
        // The event is raised with null for the guest, so only the state can tell which lesson is
        // meant.
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
        Assert.True(angry.isUsing && Overlay.isHardTutorialShown);
        Assert.Equal(SubSceneChangeLockEnum.LOCK_ALL, HomeCameraMgr.instance.lockType);
        game.Wait(0.3);
        Assert.Equal(AngryTutorial.WAITER_TIP_KEY, Overlay.gameTutorialTips1.tipsLocalText.key);
        // The lesson speaks the player's language.
        Assert.StartsWith("<color=#e1531b>Click", Overlay.gameTutorialTips1.tipsText.Text);
        // With the lesson already running, the second event queues one more and the third adds
        // nothing: three events leave one entry in needTutorList.
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
        Assert.Equal([GuestStateEnum.WAIT_PLACE_ORDER_ANGRY], angry.needTutorList);

        game.Click(BottomUpgradeBottomCollection.instance!.waiter.mainBtn.Node);
        Assert.True(Finished(TutorialPositionEnum.UPGRADE_WAITER));
        // One upgrade ends both the running lesson and its queued twin; if the twin had started,
        // isUsing would still be true.
        Assert.False(angry.isUsing || Overlay.isHardTutorialShown);
        Assert.Equal(SubSceneChangeLockEnum.UNLOCK, HomeCameraMgr.instance.lockType);
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
        Assert.False(angry.isUsing);
    }

    [Fact]
    public void A_player_short_of_coins_leaves_the_chef_lesson_with_a_tap_and_coins_that_reach_the_cost_hide_the_way_out()
    {
        var angry = AngryTutorial.instance!;
        angry.Init();
        // Takes the whole balance, so the upgrade the lesson points at cannot be paid for and the
        // lesson must offer a way out.
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_CHEF);
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_COOK_DISH_ANGRY);
        Assert.True(Overlay.clickEveryWhereLayer.ActiveInTree);

        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e9), CoinIncreaseReasonEnum.CHEAT);
        // No game step lies between the change of coins and this check, so the layer has to follow
        // the balance at once, in both directions.
        Assert.False(Overlay.clickEveryWhereLayer.ActiveInTree);
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_CHEF);
        Assert.True(Overlay.clickEveryWhereLayer.ActiveInTree);

        // The tap on the unaffordable button meets the way out, not the button.
        var level = ChefUpgradeBtnDataHolder.INSTANCE.GetCurLevel();
        // Clicks the screen point over the button instead of the button itself, so that whatever
        // lies on top gets the tap. The unchanged level shows that the button did not.
        game.ClickAt(HeadlessHost.ScreenPointOf(BottomUpgradeBottomCollection.instance!.chef.mainBtn.Node));
        Assert.True(Finished(TutorialPositionEnum.UPGRADE_CHEF));
        Assert.Equal(level, ChefUpgradeBtnDataHolder.INSTANCE.GetCurLevel());
        Assert.False(angry.isUsing || Overlay.isHardTutorialShown);
    }

    [Fact]
    public void The_explore_hint_shakes_the_button_until_it_is_tapped_and_never_points_again()
    {
        var explore = ExploreTutorial.instance!;
        ExploreEventHolder.ON_CAN_EXPLORE.Invoke();
        // It waits its turn behind the purchase hint of the new player, and points when that hint is done.
        Assert.True(explore.needExploreTutorial && explore.exploreFinger!.isAsked);
        SoftTutorial.instance!.CancelFinger();
        Assert.True(explore.exploreFinger.isShown);
        // Waits out the full pause and then a quarter of the shake, so that the rotation is read
        // in mid-movement; during the pause the button could still stand at 0.
        game.Wait(ExploreTutorial.SHAKE_PAUSE + ExploreTutorial.SHAKE_SECONDS / 4);
        Assert.NotEqual(0, explore.exploreBtn!.Rotation);

        ExploreEventHolder.ON_EXPLORE_BTN_CLICK.Invoke();
        Assert.True(Finished(TutorialPositionEnum.EXPLORE));
        // The tap must set the button straight at once, with no step in between for a running
        // shake to end by itself.
        Assert.Equal(0, explore.exploreBtn.Rotation);
        ExploreEventHolder.ON_CAN_EXPLORE.Invoke();
        game.Wait(1);
        Assert.False(explore.exploreFinger.isShown);
        Assert.Equal(0, explore.exploreBtn.Rotation);
    }
}
