/*
 * Plays exploration trips from the menu to the payout, along with the revive, failure, offer and
 * payout windows they lead to. ExploreOdds or the reward table fixes the luck before a board
 * opens, Pick plays a round, and Answer stands in for the ad's callbacks. Coins, diamonds and
 * restaurant activity are noted beforehand and compared afterwards, since a trip stops the
 * restaurants and must start them again. Other tests build a payout or revive panel directly with
 * made-up items to check its layout and timing.
 */
namespace Tarnoly.Tests;

public sealed class ExploreWindowTests : IDisposable
{
    /// <summary>From a tap to the end of the round's move, with a margin.</summary>
    const double RoundSeconds = 5.5;

    /// <summary>From a tap on a bomb to the revive panel's buttons.</summary>
    const double BombSeconds = 4.5;

    /// <summary>
    /// Takes effect only in tests that call WithScriptedAds; the others keep the game started
    /// below.
    /// </summary>
    readonly ScriptedClass sdk = new();
    Playthrough game = Playthrough.Start(Saves.ReadyToExplore);

    public void Dispose() => game.Dispose();

    static ExploreWindow? Board => WindowMgr.instance!.showingWindowList.OfType<ExploreWindow>().SingleOrDefault();

    /// <summary>
    /// SingleOrDefault gives null for no payout but throws for two, so a doubled window fails any
    /// test that reads this.
    /// </summary>
    static ExploreRewardWindow? Payout =>
        WindowMgr.instance!.showingWindowList.OfType<ExploreRewardWindow>().SingleOrDefault();

    /// <summary>
    /// The panel belongs to the board and is not in the window list; one that is already going
    /// reads as null.
    /// </summary>
    static ExploreReviveWindow? RevivePanel => Board?.revivePanel is { IsGone: false } panel ? panel : null;

    /// <summary>Whether each open restaurant's guests, waiters and chefs are at work.</summary>
    static List<bool> Restaurants()
    {
        List<bool> running = [];
        StoreSceneMgr.instance.IterateStoreSceneInnerList(inner =>
        {
            // A restaurant that has not been active or lacks a manager adds no entry, so two lists
            // are equal only if the same number of restaurants run in the same pattern.
            if (inner.facade is { hadActive: true, guestMgr: { } guests, kitchenMgr: { } kitchen })
                running.Add(guests.isGuestFlowEnable && kitchen.isChefFlowEnable);
        });
        return running;
    }

    /// <summary>
    /// Restarts from the same save with the SDK class scripted. It must be called before the board
    /// is opened, since the new game replaces the old one.
    /// </summary>
    void WithScriptedAds() =>
        game = Playthrough.Start(
            Saves.ReadyToExplore,
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );

    /// <summary>From the home screen by the menu, the offer and its go button, through the board's opening.</summary>
    ExploreWindow OpenBoard()
    {
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        game.Click("goExploreBtn");
        game.Wait(4);
        return Board!;
    }

    /// <summary>
    /// The default wait covers a round without a bomb; a pick that hits one passes BombSeconds and
    /// stops at the revive panel instead.
    /// </summary>
    void Pick(int card, double wait = RoundSeconds)
    {
        game.Click("ExploreRewardItem" + card);
        game.Wait(wait);
    }

    /// <summary>
    /// Sends the results in order with no game step between them, so the ad's receiver gets them
    /// within one frame.
    /// </summary>
    static void Answer(params string[] results)
    {
        foreach (var result in results)
            NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + result);
    }

    [Fact]
    public void A_trip_with_a_bomb_a_revive_and_a_payout_pays_what_it_shows_once_and_lets_the_restaurants_run()
    {
        game.Step();
        var working = Restaurants();
        // Without one restaurant at work the later checks for stopped and resumed restaurants
        // would prove nothing.
        Assert.Contains(true, working);
        // The odds are set before the board opens, so that the third pick meets the bomb and no
        // dish adds a window to the payout.
        ExploreOdds.BombOnThirdPick();
        ExploreOdds.NoDishes();
        var diamonds = UserSvr.INSTANCE.GetDiamond();

        var board = OpenBoard();
        Assert.All(Restaurants(), Assert.False);
        Assert.True(game.CanClick("ExploreRewardItem0"));
        Pick(0);
        Pick(1);
        Pick(2, BombSeconds);
        Assert.NotNull(RevivePanel);
        game.Click("reviveBtn");
        game.Wait(RoundSeconds);
        Assert.Null(RevivePanel);
        Pick(3);
        // The level starts at 1 and rises with a finished round: picks 0, 1 and 3 make 4, while
        // the bomb and its revive add nothing.
        Assert.Equal(4, board.nowExploreLevel);
        Assert.All(Restaurants(), Assert.False);
        // A special won meanwhile is celebrated by the payout's own items, so its leaving owes no window for it.
        var special = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[^1];
        DishSvr.INSTANCE.AddFeatureDishNumber(special.id, special.GetUnlockNumber(), false);

        // Held by reference, so the payout can be checked to show this very list and the amounts
        // can be summed after the trip is over.
        var haul = ExploreSvr.INSTANCE.GetCurRewardList();
        List<string> shown = [];
        ExploreRewardWindow? payout = null;
        var coinChanges = CoinChanges(() =>
        {
            game.Click("exitBtn");
            game.Wait(0.1);
            Assert.True(board.IsGone);
            payout = Payout!;
            Assert.Same(haul, payout.itemConfigList);
            game.Wait(4);
            shown = [.. payout.showItemList.Select(item => item.numText!.Text)];
            game.Click("getButton");
            // These presses come after the first collect and go to the nodes themselves where a
            // name might no longer be clickable; none may pay again or double the haul.
            game.Click(payout.getButton!);
            game.Escape();
            game.Click(payout.adButton!);
            game.Wait(3);
        });

        Assert.True(payout!.isRemoved);
        // Looks for one change of exactly the haul's size, because restaurant income may be
        // recorded in the same span.
        Assert.Single(coinChanges, change => change == Amount(haul, ItemTypeEnum.COIN));
        Assert.Equal(Amount(haul, ItemTypeEnum.DIAMOND), new BigNumber(UserSvr.INSTANCE.GetDiamond() - diamonds));
        // Coins are formatted with 3 and other items with 0, and the expected texts must follow
        // the haul's order.
        Assert.Equal(
            haul.Select(item => "x" + item.number.GetShowString(item.type == ItemTypeEnum.COIN ? 3 : 0)),
            shown
        );
        Assert.Equal(working, Restaurants());
        Assert.Empty(FeatureDishWindowQueueMgr.GetHadShowWindowDishList());
        Assert.Empty(game.Errors);
    }

    /// <summary>Each change of the coins while it runs; the restaurants' own income comes in other amounts.</summary>
    static List<BigNumber> CoinChanges(Action run)
    {
        // The listener is added before the action and removed in the finally block, so a failed
        // assertion inside run cannot leave it on the static event for later tests.
        List<BigNumber> changes = [];
        void Record(BigNumber change) => changes.Add(change);
        UserEventHolder.ON_COIN_CHANGE.AddListener(Record);
        try
        {
            run();
        }
        finally
        {
            UserEventHolder.ON_COIN_CHANGE.RemoveListener(Record);
        }
        return changes;
    }

    /// <summary>
    /// Adds up the items of one type and gives zero when the haul has none.
    /// </summary>
    static BigNumber Amount(List<ItemConfig> haul, ItemTypeEnum type) =>
        haul.Where(item => item.type == type).Aggregate(BigNumber.ZERO, (sum, item) => sum + item.number);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_or_a_kill_while_the_payout_shows_keeps_the_haul_paid_once(bool killed)
    {
        // Three picks without a bomb finish the trip, so the payout opens without the exit button.
        ExploreOdds.NoBombs(3);
        var table = ExploreConfigAccessor.INSTANCE.exploreConfig;
        // Coins, then diamonds, then a house special; the coins worth far more than the restaurants earn meanwhile.
        table.rewardRandomPercentList =
        [
            [100, 0, 0],
            [0, 100, 0],
            [0, 0, 100],
        ];
        table.coinProfitSecondList = [.. table.coinProfitSecondList.Select(_ => 100_000)];
        // A purse far larger than the haul would hide it in its rounding.
        Assert.True(UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_CHEF));
        var (coins, diamonds, runs) = (UserSvr.INSTANCE.GetCoin(), UserSvr.INSTANCE.GetDiamond(), RunsEnded());
        // Noted before the trip, because the dish found must be one whose first piece unlocks it.
        var locked = DishConfigAccessor
            .INSTANCE.GetAllFeatureDishConfig()
            .Where(config => DishSvr.INSTANCE.GetFeatureDishData(config.id) is { unlock: false })
            .Select(config => config.id)
            .ToList();
        OpenBoard();
        Pick(0);
        // Taken after the first pick, yet it also holds the later finds when it is read below: the
        // service keeps adding to the same list.
        var haul = ExploreSvr.INSTANCE.GetCurRewardList();
        Pick(1);
        Pick(2);
        var dish = haul.Single(item => item.type == ItemTypeEnum.FEATURE_DISH).id;
        Assert.Contains(dish, locked);
        game.WaitUntil(() => Payout != null, 1);
        // The show tells the special's unlock, as it stood before the payout paid it.
        game.WaitUntil(() => WindowMgr.instance!.showingWindowList.OfType<FeatureDishUnlockWindow>().Any(), 4);
        // The buttons have not appeared, so the player cannot have collected anything when the
        // game ends; what is found after the restart was paid without a tap.
        Assert.False(Payout!.buttonList!.Active);
        if (killed)
            game.Kill();
        else
            game.Restart();
        game.Wait(1);

        Assert.Null(Payout);
        Assert.Equal(ExploreStateEnum.WAITING_ONLINE_TIME, ExploreSvr.INSTANCE.GetCurExploreState());
        // The count rises by one, so the trip is closed once and not ended again by the restart.
        Assert.Equal(runs + 1, RunsEnded());
        Assert.Equal(diamonds + Amount(haul, ItemTypeEnum.DIAMOND).GetIntValue(), UserSvr.INSTANCE.GetDiamond());
        var special = DishSvr.INSTANCE.GetFeatureDishData(dish)!;
        // One piece: it unlocks the special, and a second would count toward its next star.
        Assert.Equal((true, 0), (special.unlock, special.number));
        var coinHaul = Amount(haul, ItemTypeEnum.COIN);
        var gained = UserSvr.INSTANCE.GetCoin() - coins;
        // Restaurant income is allowed on top, hence a range: less than one haul means it was
        // lost, two or more that it was paid twice.
        Assert.True(gained >= coinHaul && gained < coinHaul * 2, $"gained {gained} for a haul of {coinHaul}");
    }

    static int RunsEnded() => ExploreSvr.INSTANCE.data.totalExploreNum;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ad_pays_the_haul_twice_and_a_vip_gets_it_without_an_ad(bool vip)
    {
        if (vip)
            MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        // Called for both rows, so the VIP crown cannot be in the way of the clicks that follow.
        VipCrown.WaitOut(game);
        ExploreOdds.NoBombs(12);
        ExploreOdds.NoDishes();
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        OpenBoard();
        Pick(0);
        Pick(1);
        var haul = ExploreSvr.INSTANCE.GetCurRewardList();
        ExploreRewardWindow? payout = null;
        var coinChanges = CoinChanges(() =>
        {
            game.Click("exitBtn");
            game.Wait(4);
            payout = Payout!;
            // A VIP has no plain collect button and can only take the doubled haul.
            Assert.Equal(!vip, game.CanClick("getButton"));
            game.Click("adButton");
            // The second press goes to the node directly and must not bring a third payment.
            game.Click(payout.adButton!);
            game.Wait(3);
        });
        Assert.True(payout!.isRemoved);
        // Doubling arrives as two separate changes of one haul each, not as one change of twice
        // the amount.
        Assert.Equal(2, coinChanges.Count(change => change == Amount(haul, ItemTypeEnum.COIN)));
        Assert.Equal(Amount(haul, ItemTypeEnum.DIAMOND) * 2, new BigNumber(UserSvr.INSTANCE.GetDiamond() - diamonds));
    }

    /// <summary>
    /// Each row is a comma-separated series of callbacks without PLAY_SUCCESS: a failed ad, one
    /// closed without success and one skipped.
    /// </summary>
    [Theory]
    [InlineData("PLAY_FAILED")]
    [InlineData("SHOW,CLOSE")]
    [InlineData("SHOW,SKIP,CLOSE")]
    public void A_revive_ad_that_does_not_pay_leaves_the_revive_panel_to_try_again_or_give_up(string results)
    {
        WithScriptedAds();
        ExploreOdds.BombOnThirdPick();
        var board = OpenBoard();
        Pick(0);
        Pick(1);
        Pick(2, BombSeconds);
        var panel = RevivePanel!;

        game.Click("reviveBtn");
        // Pressed again before the ad has answered, to show that one request is sent for both
        // presses.
        game.Click(panel.reviveBtn!);
        Assert.Single(sdk.ArgsOf("showRewardAd"));
        Answer(results.Split(','));
        game.Wait(1);
        Assert.Same(panel, RevivePanel);
        Assert.True(game.CanClick("reviveBtn"));
        Assert.True(game.CanClick("giveUpBtn"));
        // The trip is still undecided, so the restaurants must not start while the panel waits.
        Assert.All(Restaurants(), Assert.False);

        game.Click("reviveBtn");
        // The same panel takes a new ad after the failed one, which proves that the guard against
        // double presses was released.
        Answer("PLAY_SUCCESS", "CLOSE");
        game.Wait(RoundSeconds);
        Assert.Null(RevivePanel);
        Assert.Equal(1, ExploreSvr.INSTANCE.GetCurReviveNum());
        Assert.True(game.CanClick("ExploreRewardItem3"));
        Assert.True(board.exitLive);
    }

    [Fact]
    public void Spent_revives_count_down_to_the_failure_panel_whose_button_ends_the_trip_unpaid()
    {
        // Bombs go on after a revive here, so both revives can be used up in a single trip.
        ExploreOdds.BombOnThirdPick(bombsAfterRevive: true);
        game.Step();
        var working = Restaurants();
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        var board = OpenBoard();
        Pick(0);
        Pick(1);
        List<string> counts = [];
        // Cards 0 and 1 can be picked again because the board offers its cards anew each round.
        // The counter is read before the revive, which gives "(2/2)" and then "(1/2)".
        for (var bomb = 0; bomb < 2; bomb++)
        {
            Pick(bomb, BombSeconds);
            counts.Add(RevivePanel!.reviveTime!.Text);
            game.Click("reviveBtn");
            game.Wait(RoundSeconds);
        }
        Pick(2, BombSeconds);
        Assert.Null(RevivePanel);
        // With no revive left the third bomb opens the failure panel in place of the revive panel,
        // and its text completes the countdown with "(0/2)".
        counts.Add(board.exploreFail!.Get<ExploreFail>()!.reviveTimeText!.Text);
        Assert.Equal(["(2/2)", "(1/2)", "(0/2)"], counts);
        Assert.False(board.exitLive);

        // Read before giving up, so the coin changes can be searched for the amount that must not
        // be paid.
        var haul = Amount(ExploreSvr.INSTANCE.GetCurRewardList(), ItemTypeEnum.COIN);
        var coinChanges = CoinChanges(() =>
        {
            game.Click("giveUpBtn");
            game.Wait(1);
        });
        Assert.True(board.IsGone);
        Assert.Null(Payout);
        Assert.DoesNotContain(haul, coinChanges);
        Assert.Equal(diamonds, UserSvr.INSTANCE.GetDiamond());
        Assert.Equal(ExploreStateEnum.WAITING_ONLINE_TIME, ExploreSvr.INSTANCE.GetCurExploreState());
        Assert.Equal(working, Restaurants());
    }

    [Fact]
    public void The_exit_waits_from_each_pick_to_the_end_of_its_round_and_a_bomb_keeps_it_shut()
    {
        ExploreOdds.BombOnThirdPick();
        var board = OpenBoard();
        Assert.False(board.exitLive);
        Pick(0);
        Assert.True(board.exitLive);

        game.Click("ExploreRewardItem1");
        // At 60 steps a second this makes 330 steps. The level goes from 2 to 3 as the second
        // round ends, and the exit must open in that same step, neither before nor after.
        for (var step = 0; step < RoundSeconds * 60; step++)
        {
            Assert.Equal(board.nowExploreLevel == 3, board.exitLive);
            game.Step();
        }
        Assert.True(board.exitLive);

        game.Click("ExploreRewardItem2");
        game.Wait(BombSeconds);
        Assert.False(board.exitLive);
        // Calls the handler directly, past the disabled button, so the handler itself must refuse
        // while the bomb is unanswered.
        board.ExitBtnClick();
        game.Step();
        Assert.Null(Payout);
        Assert.False(board.IsGone);
        Assert.NotNull(RevivePanel);
    }

    [Fact]
    public void The_next_card_can_be_picked_only_once_the_round_has_ended()
    {
        ExploreOdds.NoBombs(12);
        var board = OpenBoard();
        game.Click("ExploreRewardItem0");
        var level = board.nowExploreLevel;
        var steps = 0;
        // The step limit keeps a round that never ends from hanging the test; the level check
        // after the loop then fails.
        while (!board.CanPick() && steps++ < RoundSeconds * 60)
        {
            Assert.Equal(level, board.nowExploreLevel);
            // The mask has to cover the cards for as long as picking is refused, or a tap would
            // seem to be ignored.
            Assert.True(board.clickMask!.Active);
            game.Step();
        }
        Assert.Equal(level + 1, board.nowExploreLevel);
        Assert.False(board.clickMask!.Active);
        Assert.True(game.CanClick("ExploreRewardItem1"));
    }

    [Fact]
    public void After_the_last_round_the_payout_opens_by_itself_with_every_prize()
    {
        ExploreOdds.NoBombs(3);
        ExploreOdds.NoDishes();
        var board = OpenBoard();
        Pick(0);
        // Taken while the trip still runs; the payout must open with this same list, grown by the
        // last two rounds.
        var haul = ExploreSvr.INSTANCE.GetCurRewardList();
        Pick(1);
        Pick(2);
        game.Wait(0.5);
        Assert.True(board.IsGone);
        var payout = Payout!;
        Assert.Same(haul, payout.itemConfigList);
        game.Wait(4);
        // One shown item for each entry means that the drop-in has finished without dropping a
        // prize.
        Assert.Equal(payout.itemConfigList.Count, payout.showItemList.Count);
        Assert.True(game.CanClick("getButton"));
        Assert.Empty(game.Errors);
    }

    /// <summary>The prize weights of a round: coins, diamonds, a house special.</summary>
    [Theory]
    [InlineData(100, 0, 0)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 0, 100)]
    public void A_picked_card_names_and_counts_its_find_until_the_cards_turn_back_and_the_payout_shows_the_same(
        int coins,
        int diamonds,
        int dishes
    )
    {
        // One safe round and one row of weights: a 100 beside two zeros forces the kind of prize,
        // and the trip ends after this pick.
        ExploreOdds.NoBombs(1);
        ExploreConfigAccessor.INSTANCE.exploreConfig.rewardRandomPercentList =
        [
            [coins, diamonds, dishes],
        ];
        var board = OpenBoard();
        var card = board.itemList[1];
        game.Click("ExploreRewardItem1");
        game.WaitUntil(() => card.rewardPart!.Active, 1);
        // Kept as a pair of name key and amount text, to be compared first during the round and
        // then with the payout.
        var found = (card.rewardName!.key, card.rewardNumber!.Text);
        Assert.NotEqual("", found.key);
        Assert.StartsWith("x", found.Text);

        // Its picture goes into the counter, as the board is told; the name and the amount stay for the round.
        var frames = 0;
        for (; card.rewardPart!.Active; frames++)
        {
            Assert.True(card.rewardName.Node.ActiveInTree && card.rewardNumber.Node.ActiveInTree);
            Assert.Equal(found, (card.rewardName.key, card.rewardNumber.Text));
            game.Step();
        }
        // The find must stay for more than 165 frames, half of RoundSeconds at 60 frames a second,
        // so a brief flash is not enough.
        Assert.True(frames > RoundSeconds / 2 * 60, $"the find showed for {frames} frames");

        game.WaitUntil(() => Payout != null, RoundSeconds);
        var payout = Payout!;
        // The pattern needs exactly one item with its name visible; an empty list or an item still
        // hidden keeps the wait going.
        game.WaitUntil(() => payout.showItemList is [{ nameText.Node.ActiveInTree: true }], 4);
        var shown = payout.showItemList[0];
        Assert.Equal(found, (shown.nameText!.key, shown.numText!.Text));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_count_up_moves_in_even_steps_of_at_least_two_hundredths_and_ends_on_the_exact_total()
    {
        var label = new Label();
        WindowMgr.instance!.Node.AddChild(new Node("Counter").Having(label));
        // Counting to 10 goes by 1 every 0.05 seconds, so 10 texts appear. Counting to 1000 goes
        // by 40 every 0.02 seconds, so 25 appear.
        foreach (var (total, stepSeconds, firstValue) in new[] { (10.0, 0.05, 1.0), (1000.0, 0.02, 40.0) })
        {
            List<(int Step, string Text)> changes = [];
            label.Text = "";
            WindowMgr.instance.Node.Run(ExploreWindow.CountUpRoutine(label, BigNumber.ZERO, new BigNumber(total)));
            for (var step = 0; step < 60; step++)
            {
                // Records a text only when it differs from the last one. The first pass records at
                // once, before a game step, so the routine must write its first value as soon as
                // it is run.
                if (changes.Count == 0 || changes[^1].Text != label.Text)
                    changes.Add((step, label.Text));
                game.Step();
            }
            Assert.Equal("x" + new BigNumber(firstValue).GetShowString(0), changes[0].Text);
            Assert.Equal("x" + new BigNumber(total).GetShowString(3), changes[^1].Text);
            Assert.Equal((int)(total / firstValue), changes.Count);
            // Distinct gaps must come down to a single value, which is what makes the count even.
            // With 0.05 seconds the gap may be 3 or 4 steps; with 0.02 it is 1.2 steps, so 2 is
            // the whole number that fits.
            var gap = Assert.Single(changes.Zip(changes.Skip(1), (a, b) => b.Step - a.Step).Distinct());
            Assert.InRange(gap, stepSeconds * 60 - 1e-3, stepSeconds * 60 + 1);
        }
    }

    [Fact]
    public void Pieces_of_the_same_dish_share_one_row_of_the_dish_list()
    {
        var board = OpenBoard();
        var dishes = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig().Take(2).Select(dish => dish.id).ToList();
        // The first dish comes twice with another between: 1 and 3 pieces join to "x4" in its
        // first row, and the second dish keeps "x2" below it.
        foreach (var (id, pieces) in new[] { (dishes[0], 1), (dishes[1], 2), (dishes[0], 3) })
            board.dishList!.AddItem(
                new ItemConfig
                {
                    type = ItemTypeEnum.FEATURE_DISH,
                    id = id,
                    number = new BigNumber(pieces),
                }
            );
        Assert.Equal(
            [(dishes[0], "x4"), (dishes[1], "x2")],
            board.dishList!.Items.Select(row => (row.GetDishId(), row.dishNumberText!.Text))
        );
    }

    /// <summary>
    /// Six and seven rewards stand on either side of the limit at which the figure gives way.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_revive_panel_leaves_out_its_figure_when_the_haul_is_long(int rewards, bool figure)
    {
        game.Step();
        // Built from its template under the window manager, so no trip or bomb is needed to reach
        // it.
        var panel = WindowMgr.instance!.Node.AddChild(ExploreReviveWindowTemplate.Build()).Get<ExploreReviveWindow>()!;
        panel.Init([
            .. Enumerable
                .Range(0, rewards)
                .Select(i => new ItemConfig { type = ItemTypeEnum.COIN, number = new(i + 1) }),
        ]);
        game.Wait(0.1);
        Assert.Equal(figure, panel.peopleImg!.Active);
        // Leaving out the figure must not cost a reward: the content has one child for each item
        // in both rows.
        Assert.Equal(rewards, panel.middleContent!.Children.Count);
    }

    /// <summary>
    /// The rows sit at the edges of the layout: 3 items still fit one line, 4 need a second and 7 a
    /// third.
    /// </summary>
    [Theory]
    [InlineData(3, "oneListPosition")]
    [InlineData(4, "twoListPosition")]
    [InlineData(7, "threeListPosition")]
    public void The_payout_buttons_stand_below_as_many_lines_as_the_items_take(int items, string place)
    {
        game.Step();
        var payout = WindowMgr.instance!.Show<ExploreRewardWindow>(1)!;
        payout.Init([
            .. Enumerable.Range(0, items).Select(i => new ItemConfig { type = ItemTypeEnum.COIN, number = new(i + 1) }),
        ]);
        // The expected position is read from a marker node in the payout's own tree, so moving the
        // marker does not break the test.
        Assert.Equal(payout.Node.Find(place)!.Position, payout.buttonList!.Position);
    }

    [Fact]
    public void A_tap_during_the_payout_drop_in_shows_every_item_at_once_and_then_the_buttons()
    {
        game.Step();
        var payout = WindowMgr.instance!.Show<ExploreRewardWindow>(1)!;
        payout.Init([
            .. Enumerable.Range(0, 5).Select(i => new ItemConfig { type = ItemTypeEnum.COIN, number = new(i + 1) }),
        ]);
        game.Wait(0.5);
        game.Click("bgMask");
        // The tap hurries the items, not the buttons; they come later, so the same tap cannot also
        // collect.
        Assert.False(game.CanClick("getButton"));
        game.Wait(1);
        // A second tap must not disturb the show, which has to be finished 0.9 seconds later.
        game.Click("bgMask");
        game.Wait(0.9);
        Assert.Equal(RewardShowEnum.FINISHED, payout.showState);
        Assert.All(payout.showItemList, item => Assert.Equal(Vector2.One, item.Node.Scale));
        Assert.True(game.CanClick("getButton"));
    }

    [Fact]
    public void A_new_house_special_holds_the_items_after_it_until_its_window_is_closed()
    {
        game.Step();
        // Needs a dish that is still locked, since the unlock window appears for a new special;
        // First throws if the save has none.
        var dish = DishConfigAccessor
            .INSTANCE.GetAllFeatureDishConfig()
            .First(config => DishSvr.INSTANCE.GetFeatureDishData(config.id) is { unlock: false });
        var payout = WindowMgr.instance!.Show<ExploreRewardWindow>(1)!;
        // The special stands in the middle so that the diamond after it, at index 2, shows whether
        // the show is being held.
        payout.Init([
            new ItemConfig { type = ItemTypeEnum.COIN, number = new(5) },
            new ItemConfig
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = dish.id,
                number = new(1),
            },
            new ItemConfig { type = ItemTypeEnum.DIAMOND, number = new(3) },
        ]);
        game.Wait(0.9);
        // Tapping to hurry the items must not skip the special: its window still opens and the
        // show stops there.
        game.Click("bgMask");
        game.Wait(1.5);
        var unlock = WindowMgr.instance.showingWindowList.OfType<FeatureDishUnlockWindow>().Single();
        // A scale of zero means that the diamond has not started to appear, and the buttons wait
        // behind it.
        Assert.Equal(Vector2.Zero, payout.showItemList[2].Node.Scale);
        Assert.False(payout.buttonList!.Active);

        // Closing the unlock window is what resumes the show; nothing else is pressed before the
        // diamond and the buttons arrive.
        game.Click("maskBtn");
        game.Wait(1.5);
        Assert.True(unlock.isRemoved);
        Assert.Equal(Vector2.One, payout.showItemList[2].Node.Scale);
        Assert.True(game.CanClick("getButton"));
    }

    [Fact]
    public void Quitting_mid_trip_loses_the_trip_and_the_next_start_runs_as_usual()
    {
        game.Step();
        // Noted before the board stops the restaurants, to be compared with their state after the
        // restart.
        var working = Restaurants();
        OpenBoard();
        Pick(0);
        game.Restart();
        game.Wait(1);
        Assert.Null(Board);
        Assert.Equal(ExploreStateEnum.WAITING_ONLINE_TIME, ExploreSvr.INSTANCE.GetCurExploreState());
        Assert.Equal(working, Restaurants());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void In_tutorial_mode_the_offer_can_only_be_taken_and_its_finger_taps_the_go_button()
    {
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        var offer = WindowMgr.instance!.showingWindowList.OfType<GoExploreWindow>().Single();
        // Switched on by hand, because this save is past the first trip and would open an ordinary
        // offer.
        offer.TutorialMode();
        game.Escape();
        game.Wait(0.5);
        // Half a second after escape the offer must not even have begun to close.
        Assert.False(offer.isClosing);
        Assert.False(game.CanClick("CloseButton"));
        Assert.True(offer.finger!.isShown);
        Assert.True(Vector2.Distance(offer.goBtn!.WorldPosition, offer.finger.Node.WorldPosition) < 1);

        game.Click("goExploreBtn");
        game.Wait(1.5);
        Assert.True(offer.isRemoved);
        // The finger is hidden along with the offer, so it cannot go on pointing over the board.
        Assert.False(offer.finger.isShown);
        Assert.NotNull(Board);
    }

    [Fact]
    public void The_offer_closes_by_its_button_or_escape_and_opens_nothing()
    {
        game.Wait(0.5);
        // The second way runs in the same game, so the first closing must also leave the menu and
        // the offer usable.
        foreach (var close in new Action[] { () => game.Click("CloseButton"), game.Escape })
        {
            game.Click("menu_explore");
            game.Wait(0.5);
            var offer = WindowMgr.instance!.showingWindowList.OfType<GoExploreWindow>().Single();
            close();
            game.Wait(0.5);
            Assert.True(offer.isRemoved);
            Assert.Null(Board);
            // Turning the offer down must not use up the trip that was ready.
            Assert.True(ExploreSvr.INSTANCE.CanStartExplore());
        }
    }
}
