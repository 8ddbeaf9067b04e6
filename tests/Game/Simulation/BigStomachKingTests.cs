/*
 * Follows the king's visit from his offer to his leaving, and what must be free again afterwards.
 * Playthrough runs the whole game with a fake clock, and its helpers bring a test to the offer,
 * the seated king or the bill. SpecialGuestMgr decides when he comes, while the restaurant's
 * bigStomachKingInSceneMgr runs the line of waiters that feeds him. Events heard on the way give
 * the moments and counts to compare. Locks on seats are checked in several tests, since one left
 * behind would keep ordinary guests from the table.
 */
namespace Tarnoly.Tests;

/// <summary>The big stomach king's visit, played headless with real presses: offer, answer, feast, payment, leave.</summary>
public sealed class BigStomachKingTests : IDisposable
{
    /// <summary>
    /// Both the waiters made and the dishes served come to this number.
    /// </summary>
    const int Dishes = BigStomachKingModuleConfig.GEN_WAITER_NUM + 1;

    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade First => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    /// <summary>
    /// Looked up anew at each use, because a restart replaces the restaurant's objects.
    /// </summary>
    static BigStomachKingInSceneMgr Line => First.bigStomachKingInSceneMgr!;

    [Fact]
    public void A_welcomed_king_is_fed_the_whole_line_pays_for_each_dish_once_and_leaves()
    {
        List<bool> leaves = [];
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.AddListener(leaves.Add);
        var king = game.WelcomeKing();
        game.WaitForSeatedKing(king);
        var seat = king.seat!;
        // He takes the whole table, so each of its seats is locked and not just his own.
        Assert.True(seat.table.seatList.TrueForAll(place => place.isSeatLockForAllotToGuest));

        var window = game.WaitForBill();
        Assert.Equal((Dishes, Dishes), (Line.genWaiterNum, Line.curServeDishNum));
        // The leave event comes with the bill, before the window closes and while he is still in
        // the scene; true means he was fed to the end.
        Assert.Equal([true], leaves);
        Assert.Equal(1, GuestSvr.INSTANCE.GetBigStomachKingGuestServeNumber());
        Assert.Equal(king.orderTotalEarn, window.earning);
        // The restaurant has one dish yet, so every dish of the meal fetched the same.
        var dish = king.orderData.itemList[0];
        Assert.All(king.orderData.itemList, item => Assert.Equal(dish.id, item.id));
        // Prices one dish on a separate order, so his own total is not touched by the check.
        var each = new BigStomachKingOrderData { facade = First }.DoSettle(dish);
        Assert.Equal(each * Dishes, king.orderTotalEarn);

        game.Click("normalButton");
        game.WaitUntil(() => king.isRemoved, 20);
        Assert.True(window.isRemoved);
        Assert.Empty(Line.waiterList);
        Assert.Null(KingVisit.King);
        Assert.False(seat.table.seatList.Exists(place => place.isSeatLockForAllotToGuest || place.guest == king));
        // Cleared locks are not enough: an ordinary guest must actually sit down there again.
        game.WaitUntil(() => seat.table.seatList.Exists(place => place.guest is Guest), 30);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_king_comes_at_the_hundred_and_twentieth_second_of_play()
    {
        var ticks = 0;
        // The event comes once per second of play, so the count compares directly with the
        // interval in seconds.
        RefreshEventHolder.ON_MAIN_REFRESH_DATA.AddListener(_ => ticks++);
        game.WaitForOffer();
        Assert.Equal(BigStomachKingModuleConfig.GEN_BIG_STOMACH_KING_SPACE_MS / 1000, ticks);
        Assert.Same(First, KingVisit.King!.facade);
    }

    [Fact]
    public void The_king_s_call_speaks_only_over_his_restaurant_while_his_button_waits_over_any()
    {
        game.WaitForOffer();
        var button = HomeBigStomachKingBtn.instance!;
        Assert.True(button.bubble!.ActiveInTree);
        game.Wheel(Stage.Size / 2, 1);
        game.Wait(2);
        Assert.Equal(2, HomeCtrl.instance!.curSceneId);
        // The offer goes on while another restaurant is on screen; only the speech bubble is tied
        // to his own.
        Assert.True(KingVisit.Offering);
        Assert.False(button.bubble.ActiveInTree);

        game.Wheel(Stage.Size / 2, -1);
        game.Wait(2);
        Assert.True(button.bubble.ActiveInTree);
    }

    [Theory]
    [InlineData("window")]
    [InlineData("ads")]
    [InlineData("paused")]
    [InlineData("tips")]
    public void No_king_comes_while_something_holds_him_back_and_he_comes_at_the_first_second_it_lets_go(
        string holdBack
    )
    {
        // Each arm sets up its obstacle at once and yields the action that removes it, so the
        // obstacle stands before the wait begins.
        Action letGo = holdBack switch
        {
            "window" => WindowMgr.instance!.Show<BigStomachKingWindow>(1)!.CloseBtnClick,
            "ads" => UseUpKingAds(),
            "tips" => HoldTipsOut(),
            _ => PauseAllRestaurants(),
        };
        game.Wait(KingVisit.OfferSeconds);
        Assert.False(KingVisit.Offering);
        // The time goes on adding up while he is held back. He is therefore due already, and the
        // next one-second check after letGo brings him without a new wait.
        Assert.True(SpecialGuestMgr.INSTANCE.accumulationMs > BigStomachKingModuleConfig.GEN_BIG_STOMACH_KING_SPACE_MS);

        letGo();
        game.Wait(1.1);
        Assert.True(KingVisit.Offering);
    }

    static Action UseUpKingAds()
    {
        // Adds views until the limit is reached, whatever its number is.
        while (!AdControlSvr.INSTANCE.CannotWatchRewardAd(SpecialGuestMgr.AD_NAME))
            AdControlSvr.INSTANCE.AddRewardAdCount(SpecialGuestMgr.AD_NAME);
        // A VIP watches no ads, so no limit holds him back.
        return () => MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
    }

    /// <summary>
    /// The head tips' panel out for good, until it is put away: as an offer, which has no time-out and speaks of no one
    /// restaurant, so that nothing else sends it away.
    /// </summary>
    static Action HoldTipsOut()
    {
        // Sets the panel's fields directly, so no real event is needed to bring it out; HideTips
        // is what takes it away again.
        var tips = WaiterTips.instance!;
        tips.tipType = WaiterHeadTipsEnum.LINE_UP_AD;
        tips.isShowing = true;
        return tips.HideTips;
    }

    static Action PauseAllRestaurants()
    {
        StoreSceneMgr.instance.AllScenePause();
        return StoreSceneMgr.instance.AllSceneRestore;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_king_turned_away_gives_his_table_back_and_the_next_one_is_two_minutes_away(bool inWindow)
    {
        // A second visit: the king's window then offers a way to say no.
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.GUEST,
            TaskAchievementConditionKeyEnum.SERVE_BIG_STOMACH_KING,
            1
        );
        List<bool> leaves = [];
        var ticksSinceLeave = 0;
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.AddListener(complete =>
        {
            leaves.Add(complete);
            // Starts the count afresh at his leaving, so the final check measures from there and
            // not from the start of the game.
            ticksSinceLeave = 0;
        });
        RefreshEventHolder.ON_MAIN_REFRESH_DATA.AddListener(_ => ticksSinceLeave++);
        game.WaitForOffer();
        var king = KingVisit.King!;
        // Stays null when the offer simply runs out, as he is then never shown to a table in this
        // test.
        Seat? held = null;
        if (inWindow)
        {
            game.Click("KingButton");
            // Closing the window before he has a seat would not show that a taken table is given
            // back.
            game.WaitUntil(() => king.seat != null, 90);
            held = king.seat;
            Assert.True(held!.table.seatList.TrueForAll(place => place.isSeatLockForAllotToGuest));
            game.Click("CloseBtn");
        }
        else
            game.Wait(BigStomachKingModuleConfig.BIG_STOMACH_KING_WAIT_CLICK_SEC + 0.5);
        // One more step lets the removal take effect before the scene is examined.
        game.Step();

        Assert.Equal([false], leaves);
        Assert.True(king.isRemoved);
        Assert.False(KingVisit.Offering);
        Assert.False(SpecialGuestMgr.INSTANCE.CheckHadBigStomachKing(-1));
        // An entry left here would still be waiting for a seat on behalf of a king who is gone.
        Assert.Empty(First.guestMgr!.firstChooseSeatSpecialGuest);
        Assert.DoesNotContain(
            First.tableMgr!.tableList.SelectMany(table => table.seatList),
            place => place.isSeatLockForAllotToGuest || place.guest == king
        );
        if (held != null)
            game.WaitUntil(() => held.table.seatList.Exists(place => place.guest is Guest), 60);
        game.WaitForOffer();
        Assert.Equal(BigStomachKingModuleConfig.GEN_BIG_STOMACH_KING_SPACE_MS / 1000, ticksSinceLeave);
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_feast_keeps_what_he_paid_and_leaves_no_one_stuck()
    {
        var king = game.WelcomeKing();
        // Stops after ten dishes, when some are paid for and waiters are still on their way.
        game.WaitUntil(() => Line.curServeDishNum >= 10, KingVisit.FeastSeconds);
        var coins = UserSvr.INSTANCE.GetCoin();

        game.Restart();
        // At least as many, since other income may come in around the restart.
        Assert.True(UserSvr.INSTANCE.GetCoin() >= coins);
        Assert.Null(KingVisit.King);
        Assert.Empty(game.FindAll(nameof(BigStomachKing)));
        Assert.Empty(game.FindAll(nameof(BigStomachKingWaiter)));
        Assert.DoesNotContain(
            First.tableMgr!.tableList.SelectMany(table => table.seatList),
            place => place.isSeatLockForAllotToGuest
        );
        game.WaitUntil(() => First.guestMgr!.GetInSceneGuestCnt() > 0, 60);

        // A second full visit shows that nothing of the broken one blocks or shortens the next.
        var next = game.WelcomeKing();
        game.WaitForBill();
        Assert.Equal(Dishes, First.bigStomachKingInSceneMgr!.curServeDishNum);
        Assert.NotSame(king, next);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_line_comes_in_from_the_side_he_faces_queues_beside_him_and_leaves_the_other_way()
    {
        var king = game.WelcomeKing();
        // The whole first group must have been made, but hardly moved, for the starting places
        // below to hold.
        game.WaitUntil(() => Line.waiterList.Count == Line.LineUpMaxWaiterNum, 90);
        var seat = king.seat!;
        // With dir 1 the waiters start at x 5, 5.8, 6.6 and so on, queue at 0.8, 1.6 and further
        // to the right of the guest, and leave at x -5. With -1 all of it is mirrored.
        var dir = seat.flipX ? 1 : -1;
        // A copy, because the live list changes as waiters come and go.
        var first = Line.curLineUpBigStomachKingWaiter.ToList();
        // One step of walking at most since they were made.
        const float step = 0.05f;
        for (var j = 0; j < first.Count; j++)
            Assert.Equal(dir * (5 + 0.8f * j), first[j].position.X, step);
        var rise = seat.isUpperFourPeopleTable ? 0.2f : -0.5f;
        for (var i = 0; i < Line.bigStomachKingLineUpPointList.Count; i++)
        {
            var point = Line.bigStomachKingLineUpPointList[i];
            Assert.Equal(seat.guestPos.X + dir * 0.8f * (i + 1), point.X, 1e-4f);
            Assert.Equal(seat.guestPos.Y + rise, point.Y, 1e-4f);
        }
        var front = first[0];
        Vector2? goneAt = null;
        // Takes the position at the moment of removal, the last at which it tells where the waiter
        // walked out.
        front.onWaiterRemove.AddListener(() => goneAt = front.position);

        game.WaitUntil(() => king.isEating, 30);
        // When he begins to eat, the front waiter stands at the first place and has already handed
        // over the dish.
        Assert.Equal(Line.bigStomachKingLineUpPointList[0], front.position);
        Assert.False(front.hasDish);
        game.WaitUntil(() => goneAt != null, 30);
        Assert.Equal(-5f * dir, goneAt!.Value.X, 1e-3f);
    }

    [Fact]
    public void Pausing_every_restaurant_holds_the_offer_its_bar_and_its_sound_until_they_run_again()
    {
        bool Sounding() => game.FindAll("ExtractBgmPlayer").Any();
        game.WaitForOffer();
        var bar = HomeBigStomachKingBtn.instance!.progressBarImg;
        // Lets the bar run down a little, so the value compared after the pause is not just its
        // starting one.
        game.Wait(5);
        Assert.True(Sounding());
        var left = bar.FillAmount;

        StoreSceneMgr.instance.AllScenePause();
        game.Wait(30);
        Assert.True(KingVisit.Offering);
        Assert.Equal(left, bar.FillAmount);
        Assert.False(Sounding());

        StoreSceneMgr.instance.AllSceneRestore();
        game.Step();
        Assert.True(Sounding());
        // The fill is the share of the offer still left, so its product with the full wait gives
        // the seconds remaining. This stops one second before the end, and the 1.5 s below pass
        // it; time lost to the pause would break one of the two checks.
        game.Wait(left * BigStomachKingModuleConfig.BIG_STOMACH_KING_WAIT_CLICK_SEC - 1);
        Assert.True(KingVisit.Offering);
        game.Wait(1.5);
        Assert.False(KingVisit.Offering);
        Assert.False(Sounding());
        Assert.Null(KingVisit.King);
        Assert.Empty(game.Errors);
    }
}
