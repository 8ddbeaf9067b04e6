/*
 * Tests the lucky bag: its two rewards, the cool-down between bags, the daily limit and when it
 * offers itself. Receiving a bag starts the cool-down, which OnEachRefresh counts down by the
 * milliseconds passed to it, so the tests move time on without waiting. Amounts and limits are
 * read from the config rows, not written out here.
 */
namespace Tarnoly.Tests;

public sealed class LuckyBagTests : ServiceTest
{
    static readonly long CoolDown = BonusRows.LuckyBag().perReceiveIntervalTimeMs;

    static LuckyBagSvr Bag => LuckyBagSvr.INSTANCE;

    static int BagsCounted =>
        TaskAchievementSvr
            .INSTANCE.GetAchievementValueData(
                TaskAchievementCategoryEnum.BANK,
                TaskAchievementConditionKeyEnum.RECEIVE_LUCKY_BAG
            )
            .value;

    [Fact]
    public void A_bag_pays_what_the_window_showed_then_cools_down_across_a_restart()
    {
        // A coin bag is refused until its amount has been worked out by GetLuckyBagCoinNumber,
        // which the window does when it shows it.
        Assert.False(Bag.ReceiveCoin());
        var shown = Bag.GetLuckyBagCoinNumber();
        Assert.Equal(Income * BonusRows.LuckyBag().coinRewardComputeSecond, shown.GetDoubleValue(), precision: 3);
        var (coins, diamonds) = (Coins, User.GetDiamond());
        // Coins gained after the amount was shown must not alter what the bag pays.
        Give(1e6);

        Assert.True(Bag.ReceiveCoin());
        Assert.Equal(coins + 1e6 + shown.GetDoubleValue(), Coins, precision: 3);
        Assert.False(Bag.ReceiveDiamond());
        Restart(TimeSpan.FromMilliseconds(CoolDown / 4));

        // The time spent closed counts towards the cool-down. The subtraction repeats the
        // whole-number division above: for 10 the quarter is 2 and 8 remain, where 10 * 3 / 4
        // would give 7.
        Assert.Equal(CoolDown - CoolDown / 4, Bag.GetRefreshTimeCountDown());
        Bag.OnEachRefresh(Bag.GetRefreshTimeCountDown() - 1);
        Assert.False(Bag.ReceiveDiamond());
        Bag.OnEachRefresh(1);
        Assert.True(Bag.ReceiveDiamond());
        Assert.Equal(diamonds + BonusRows.LuckyBag().diamondRewardNumber, User.GetDiamond());
        // The coin bag and the diamond bag both count, and the refused attempts do not.
        Assert.Equal(2, BagsCounted);
    }

    [Fact]
    public void The_day_s_last_bag_is_paid_without_a_cool_down_and_the_next_day_brings_more()
    {
        var spent = 0;
        LuckyBagEventHolder.ON_LUCKY_BAG_NOT_NUM.AddListener(() => spent++);
        // The placement's own bags, then what the day's shared total of ads leaves.
        var bagsADay = BonusRows.LuckyBagsADay + AdRows.Control().maxDailyTotalWatchAdCount;
        for (var bag = 0; bag < bagsADay; bag++)
        {
            Assert.False(Bag.ReachReceiveLimitNumber());
            // As the window does: the watched ad is counted just before the bag is asked for.
            AdControlSvr.INSTANCE.AddRewardAdCount(LuckyBagSvr.AD_PLACEMENT);
            Assert.True(Bag.ReceiveDiamond());
            // A whole cool-down passes, so that the next round is stopped by nothing but the day's
            // limit.
            Bag.OnEachRefresh(CoolDown);
        }
        Assert.True(Bag.ReachReceiveLimitNumber());
        Assert.False(Bag.DuringReceiveCooling());
        Assert.False(Bag.CheckShouldAutoShowLuckyBagWindow());
        // The event is raised once, on reaching the limit, and not for each bag.
        Assert.Equal(1, spent);

        Restart(TimeSpan.FromDays(1));
        Assert.False(Bag.ReachReceiveLimitNumber());
        Assert.True(Bag.ReceiveDiamond());
        Assert.True(Bag.DuringReceiveCooling());
    }

    [Fact]
    public void The_bag_offers_itself_only_to_a_player_of_some_level_outside_the_tutorial()
    {
        var level = BonusRows.LuckyBag().minLevelForAutoShowLuckyBagWindow;
        // One level below the minimum is refused and the minimum itself is enough.
        User.data.level = level - 1;
        Assert.False(Bag.CheckShouldAutoShowLuckyBagWindow());
        User.data.level = level;
        Assert.True(Bag.CheckShouldAutoShowLuckyBagWindow());
        Bag.DisableAutoShowLuckyBagWindow();
        Assert.False(Bag.CheckShouldAutoShowLuckyBagWindow());
        Bag.EnableAutoShowLuckyBagWindow();
        Assert.True(Bag.ReceiveDiamond());
        // The switch is on again, but a bag just received is reason enough not to offer another.
        Assert.False(Bag.CheckShouldAutoShowLuckyBagWindow());
    }
}
