/*
 * Plays the exploring game through ExploreSvr, from filling the online-time meter to paying out or
 * losing the haul. The constructor opens the feature and installs a short table of four rounds; a
 * test may install another table before it starts a run. StartRun then fills the meter and starts,
 * Play draws rounds of one expected result, and FinishExplore closes the run. Restart shows what
 * has been saved, including what becomes of a run cut off halfway.
 */
namespace Tarnoly.Tests;

public sealed class ExploreTests : ServiceTest
{
    const int Rounds = 4;
    const int NeedMs = 60_000;

    public ExploreTests()
    {
        var scenes = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        // Listing the feature under the first scene makes it open from the beginning; without it
        // the meter would not move and no run could start.
        scenes[0].unlockFunctionList.Add(FunctionTypeEnum.EXPLORE);
        UseTable(ResConfigPathConfig.SCENE, scenes);
        UseExplore(_ => { });
    }

    static ExploreSvr Explore => ExploreSvr.INSTANCE;

    /// <summary>A short game on the shipped odds, changed as a test needs.</summary>
    void UseExplore(Action<ExploreConfig> change)
    {
        var table = BonusRows.Explore();
        table.totalRoundNum = Rounds;
        // The first run needs one minute online and the second needs two, so the time still
        // missing also tells whether a run was counted.
        table.exploreNeedOnlineTimeMsList = [NeedMs, 2 * NeedMs];
        change(table);
        UseTable(ResConfigPathConfig.EXPLORE, table);
    }

    /// <summary>Two rounds that succeed (a sure one raises no odds), then a bomb in every round after them.</summary>
    void UseBombAfterTwoRounds() =>
        UseExplore(table =>
        {
            (table.minMustSuccessRoundNum, table.defaultMustSuccessRoundNum) = (1, 1);
            (table.increaseFailPercent, table.maxFailPercent, table.reviveFailPercent) = (100, 100, 100);
            // After one give-up the odds still rise in full, so the next run meets the bomb too;
            // after two in a row the rise is 0 and the run gets through.
            table.firstNotReviveIncreasePercent = 100;
            table.consecutiveNotReviveIncreasePercent = 0;
            table.maxReviveNum = 1;
        });

    static void StartRun()
    {
        // Passes exactly the time still missing, whatever step of the list applies, so it works
        // for a second run as well.
        Explore.OnEachRefresh(Explore.GetRestOnlineTimeMs());
        Assert.True(Explore.StartExplore());
    }

    static void Play(int rounds, bool success)
    {
        for (var round = 0; round < rounds; round++)
        {
            var result = Explore.ExploreOneRound();
            Assert.Equal(success, result.isSuccess);
            // The card drawn and the cards left over must together show each reward type once. A
            // failed round has no reward, so its card is counted as the bomb.
            var cards = result
                .otherReward.Select(card => card.type)
                .Append(result.reward?.type ?? ExploreRewardTypeEnum.BOMB);
            Assert.Equal(Enum.GetValues<ExploreRewardTypeEnum>().Order(), cards.Order());
        }
    }

    [Fact]
    public void Online_time_fills_the_meter_and_a_new_day_empties_it_but_keeps_a_run_waiting()
    {
        var heard = 0;
        ExploreEventHolder.ON_TIME_CHANGE.AddListener(() => heard++);
        // One millisecond short of the need still refuses the start.
        Explore.OnEachRefresh(NeedMs - 1);
        Assert.False(Explore.StartExplore());
        // Time beyond the need is not kept: the rest stops at 0, and the listener has heard one
        // change for each of the two refreshes.
        Explore.OnEachRefresh(10 * NeedMs);
        Assert.Equal((0, 2), (Explore.GetRestOnlineTimeMs(), heard));
        Restart();
        Assert.True(Explore.CanStartExplore());

        PlayIntoNextDay();
        Assert.True(Explore.CanStartExplore());
        // The waiting run can still be started although the meter reads as empty again.
        Assert.Equal(NeedMs, Explore.GetRestOnlineTimeMs());
    }

    [Fact]
    public void The_meter_stands_still_until_exploring_opens()
    {
        var scenes = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        scenes[0].unlockFunctionList.Remove(FunctionTypeEnum.EXPLORE);
        UseTable(ResConfigPathConfig.SCENE, scenes);

        Explore.OnEachRefresh(NeedMs);
        Assert.Equal(NeedMs, Explore.GetRestOnlineTimeMs());
        Assert.False(Explore.StartExplore());
    }

    [Fact]
    public void A_run_played_to_the_end_pays_its_haul_twice_after_the_ad()
    {
        var (coins, diamonds) = (Coins, User.GetDiamond());
        StartRun();
        Play(Rounds, success: true);
        Assert.True(Explore.IsExploreFinish());
        // All four rounds are used, so a further draw fails without touching the finished run.
        Assert.False(Explore.ExploreOneRound().isSuccess);

        var haul = Explore.GetCurRewardList();
        // Wins of the same type and id are merged into one entry, so no pair may occur twice.
        Assert.Equal(haul.Count, haul.Select(item => (item.type, item.id)).Distinct().Count());
        double Won(ItemTypeEnum type) =>
            haul.Where(item => item.type == type).Sum(item => item.number.GetDoubleValue());
        var (wonCoins, wonDiamonds) = (Won(ItemTypeEnum.COIN), Won(ItemTypeEnum.DIAMOND));
        Assert.True(Explore.FinishExplore(isDoubleReward: true));
        // The first call ends the run, so a repeated one is refused and the haul cannot be paid
        // again.
        Assert.False(Explore.FinishExplore(isDoubleReward: true));
        Restart();

        Assert.Equal(coins + 2 * wonCoins, Coins, precision: 3);
        Assert.Equal(diamonds + 2 * (long)wonDiamonds, User.GetDiamond());
        // The finished run was counted, which moves the need to the second entry of the list.
        Assert.Equal((1, 2 * NeedMs), (Explore.data.totalExploreNum, Explore.GetRestOnlineTimeMs()));
    }

    [Fact]
    public void A_feature_dish_is_won_only_while_copies_of_it_are_still_of_use()
    {
        UseTable(
            ResConfigPathConfig.FEATURE_DISH,
            new[]
            {
                new FeatureDishConfig
                {
                    // One star step that needs one copy: a single win is all the player can use,
                    // and later rounds must switch to the table without dishes.
                    id = 901,
                    starToUpgradeNeedNumberList = [1],
                    starToProfitSecondList = [0, 10],
                },
            }
        );
        UseExplore(table =>
        {
            table.rewardRandomPercentList =
            [
                [0, 0, 100],
            ];
            table.excludeDishRewardRandomPercentList =
            [
                [100, 0, 0],
            ];
        });
        StartRun();
        Play(Rounds, success: true);

        var haul = Explore.GetCurRewardList();
        Assert.Equal((ItemTypeEnum.FEATURE_DISH, 901, 1), (haul[0].type, haul[0].id, haul[0].number.GetIntValue()));
        // The three rounds after the dish all pay coins, merged into a single entry.
        Assert.Equal(ItemTypeEnum.COIN, Assert.Single(haul[1..]).type);
        Assert.True(Explore.FinishExplore(isDoubleReward: false));
        Assert.True(DishSvr.INSTANCE.GetFeatureDishData(901)!.unlock);
    }

    [Fact]
    public void A_bomb_offers_a_revive_and_a_run_that_ends_at_one_pays_nothing()
    {
        UseBombAfterTwoRounds();
        var (coins, diamonds) = (Coins, User.GetDiamond());
        StartRun();
        Play(2, success: true);
        Play(1, success: false);
        Assert.True(Explore.CanRevive());
        // The bomb does not count as a round played, so the number stays at the 2 that succeeded.
        Assert.Equal((2, 1), (Explore.GetCurRoundNum(), Explore.GetRestReviveNum()));

        Assert.True(Explore.Revive());
        // The only revive is spent and the run is going on again, so a second call is refused.
        Assert.False(Explore.Revive());
        Assert.Equal(0, Explore.GetRestReviveNum());
        Play(1, success: false);
        Assert.True(Explore.IsExploreFail());
        Assert.False(Explore.Revive());
        // A failed run can still be closed, and even asking for the double pays nothing.
        Assert.True(Explore.FinishExplore(isDoubleReward: true));

        Assert.Equal((coins, diamonds), (Coins, User.GetDiamond()));
        Assert.Equal(ExploreStateEnum.WAITING_ONLINE_TIME, Explore.GetCurExploreState());
    }

    [Fact]
    public void Giving_up_at_early_bombs_twice_in_a_row_softens_the_next_run()
    {
        UseBombAfterTwoRounds();
        for (var run = 0; run < 2; run++)
        {
            // Both runs must end at the bomb without a revive, since the softening depends on
            // giving up twice in a row.
            StartRun();
            Play(2, success: true);
            Play(1, success: false);
            Assert.True(Explore.FinishExplore(isDoubleReward: false));
        }
        Assert.Equal(2, Explore.data.notReviveNumBeforeSpecialRound);

        StartRun();
        Play(Rounds, success: true);
        Assert.True(Explore.FinishExplore(isDoubleReward: false));
        // Getting through ends the row of give-ups, so the count starts again from 0.
        Assert.Equal(0, Explore.data.notReviveNumBeforeSpecialRound);
    }

    [Fact]
    public void Quitting_ends_a_run_uncounted_and_without_its_haul()
    {
        var coins = Coins;
        StartRun();
        Play(2, success: true);
        // Restarting in the middle drops the run instead of resuming it; the need stays at its
        // first step because the run was not counted.
        Restart();

        Assert.Equal(ExploreStateEnum.WAITING_ONLINE_TIME, Explore.GetCurExploreState());
        Assert.Empty(Explore.GetCurRewardList());
        Assert.Equal((0, NeedMs, coins), (Explore.data.totalExploreNum, Explore.GetRestOnlineTimeMs(), Coins));
    }
}
