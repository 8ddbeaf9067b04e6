/*
 * Checks how hearts fill the praise box, what the box holds and how long the next heart takes to
 * come. Tests first store tables with UsePraise, which restarts the game, so that the percentages
 * leave as little as possible to chance. OpenBox then fills, opens and reads one box. Several
 * tests restart before their last checks, which makes them cover the stored praise record as well
 * as the one in memory.
 */
namespace Tarnoly.Tests;

public sealed class PraiseTests : ServiceTest
{
    static PraiseSvr Praise => PraiseSvr.INSTANCE;

    void UsePraise(int dishPercent, int coinPercent, int boxesADay = 10)
    {
        var table = BonusRows.Praise();
        (table.defaultAppearFeatureDishPercent, table.defaultAppearCoinPercent) = (dishPercent, coinPercent);
        table.maxOpenBoxCountDaily = boxesADay;
        // All the weight lies on the first kind, so a draw that can't give a feature dish has one
        // possible result: coins, as the test of the last copy shows.
        table.excludeFeatureDishRewardPercentList = [100, 0, 0];
        UseTable(ResConfigPathConfig.PRAISE, table);
    }

    /// <summary>With no feature dish left to win, boxes hold only what the exclusion weights give.</summary>
    void UseNoFeatureDishes() => UseTable(ResConfigPathConfig.FEATURE_DISH, Array.Empty<FeatureDishConfig>());

    /// <summary>
    /// Fills the whole need in one step, so it works only while the day's limit still allows a box;
    /// otherwise the first assertion fails.
    /// </summary>
    static List<ItemConfig> OpenBox()
    {
        Assert.True(Praise.IncreaseProgress(Praise.data.needPraise));
        Assert.True(Praise.TryOpenPraiseBox());
        return Praise.GetBoxReward();
    }

    [Fact]
    public void Hearts_fill_the_box_which_pays_more_with_each_box_of_the_day()
    {
        UseNoFeatureDishes();
        UsePraise(dishPercent: 0, coinPercent: 0);
        var needs = BonusRows.Praise().needPraiseCountList;
        // Stops one heart short of the need, which must leave the box shut.
        for (var heart = 1; heart < needs[0]; heart++)
            Assert.True(Praise.IncreaseProgress(1));
        Assert.False(Praise.TryOpenPraiseBox());
        Assert.True(ItemSvr.INSTANCE.IncreaseItem(new() { type = ItemTypeEnum.SCENE_PRAISE, number = new(5) }));
        // Five hearts came where one was missing: the surplus is dropped and not carried into the
        // next box.
        Assert.Equal(needs[0], Praise.data.curPraise);

        Assert.True(Praise.TryOpenPraiseBox());
        var first = Assert.Single(Praise.GetBoxReward());
        var second = Assert.Single(OpenBox());
        Restart();

        var seconds = BonusRows.Praise().coinProfitSecond * BonusRows.Praise().boxRewardCount;
        // The factor grows with the box's place in the day: 2 for the first, 3 for the second. All
        // draws of a box give coins here and are merged into one item, hence the Single above.
        Assert.Equal(2 * seconds * Income, first.number.GetDoubleValue(), precision: 3);
        Assert.Equal(3 * seconds * Income, second.number.GetDoubleValue(), precision: 3);
        Assert.Equal(
            (3, 2, needs[2], 0),
            (Praise.data.praiseId, Praise.GetTodayOpenCount(), Praise.data.needPraise, Praise.data.curPraise)
        );
    }

    [Fact]
    public void After_the_day_s_last_box_praise_waits_for_the_next_day()
    {
        UsePraise(dishPercent: 0, coinPercent: 0, boxesADay: 1);
        OpenBox();
        Assert.False(Praise.IncreaseProgress(1));
        // Hearts that arrive as an item meet the same daily limit as direct progress.
        Assert.False(ItemSvr.INSTANCE.IncreaseItem(new() { type = ItemTypeEnum.SCENE_PRAISE, number = new(1) }));
        Assert.False(Praise.createPraiseEnable);

        Restart(TimeSpan.FromDays(1));
        Assert.True(Praise.createPraiseEnable);
        // The new day lifts the limit but doesn't put the need back to the first entry: this is
        // the second box overall.
        Assert.Equal(BonusRows.Praise().needPraiseCountList[1], Praise.data.needPraise);
        OpenBox();
        // Here the date changes in a running game, through the refresh tick, where the case above
        // changed it during a restart.
        PlayIntoNextDay();
        Assert.True(Praise.IncreaseProgress(1));
    }

    [Fact]
    public void Boxes_without_a_feature_dish_make_one_likelier_until_it_comes()
    {
        UsePraise(dishPercent: 0, coinPercent: 0);
        Assert.Equal(ItemTypeEnum.DIAMOND, Assert.Single(OpenBox()).type);
        Restart();
        Assert.Equal(1, Praise.data.hadNotGetFeatureDishCnt);

        UsePraise(dishPercent: 70, coinPercent: 15);
        // At 70 percent a draw could still miss. Three boxes without a dish must raise the chance
        // to certainty, or the check on all items would fail now and then.
        Praise.data.hadNotGetFeatureDishCnt = 3;
        var dishes = OpenBox();
        Assert.All(dishes, item => Assert.Equal(ItemTypeEnum.FEATURE_DISH, item.type));
        // Counts copies and not entries, since one entry can stand for several copies.
        Assert.Equal(BonusRows.Praise().boxRewardCount, dishes.Sum(item => item.number.GetIntValue()));
        Restart();
        Assert.Equal(0, Praise.data.hadNotGetFeatureDishCnt);
    }

    [Fact]
    public void A_dish_whose_last_copy_is_in_the_box_is_not_drawn_again()
    {
        UseTable(
            ResConfigPathConfig.FEATURE_DISH,
            new[]
            {
                new FeatureDishConfig
                {
                    // The only dish has a single upgrade that needs one copy, so the first draw
                    // uses up everything that can be won.
                    id = 901,
                    starToUpgradeNeedNumberList = [1],
                    starToProfitSecondList = [0, 10],
                },
            }
        );
        UsePraise(dishPercent: 100, coinPercent: 0);

        var rewards = OpenBox();
        Assert.Equal(1, rewards.Single(item => item.type == ItemTypeEnum.FEATURE_DISH).number.GetIntValue());
        var coins = rewards.Single(item => item.type == ItemTypeEnum.COIN).number.GetDoubleValue();
        // One draw went to the dish, so the coins cover one draw fewer than the box has. The 2 is
        // the factor of the day's first box.
        var seconds = 2 * BonusRows.Praise().coinProfitSecond * (BonusRows.Praise().boxRewardCount - 1);
        Assert.Equal(seconds * Income, coins, precision: 3);
    }

    [Fact]
    public void Hearts_come_at_once_then_later_with_each_tap_and_sooner_when_left_alone()
    {
        Assert.Equal(0, Praise.RefreshPraiseCreateInterval(1000));
        // Twenty taps are enough to bring the range up to its default, where it stays.
        for (var heart = 0; heart < 20; heart++)
        {
            Praise.IncreaseProgress(1);
            Praise.RefreshCreateInterval();
        }
        Assert.Equal(PraiseModuleConfig.PRAISE_DEFAULT_INTERVAL, Praise.data.praiseCreateIntervalRange);
        // The wait is drawn at random, so only its bounds can be checked.
        Assert.InRange(Praise.RefreshPraiseCreateInterval(1000), 24_000, 33_999);

        box.Clock.Now += TimeSpan.FromMinutes(31);
        // Called by hand after the clock has passed the thirty minutes, as no game loop runs here.
        Praise.RefreshCreateIntervalRange();
        Assert.Equal(PraiseModuleConfig.PRAISE_THIRTY_MINUTES_NOT_GET_INTERVAL, Praise.data.praiseCreateIntervalRange);
        Praise.RefreshCreateInterval();
        // The next heart lengthens the wait again, starting from the shortened range and not from
        // the default.
        Assert.Equal(new(3000, 13_000), Praise.data.praiseCreateIntervalRange);
    }
}
