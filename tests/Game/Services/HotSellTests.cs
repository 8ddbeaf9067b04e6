/*
 * Tests the star meter that starts a hot sell fever, and the pace at which new stars appear. Stars
 * fill the meter up to needStar, HotSellStart empties it, and HotSellEnd counts the fever and
 * moves on to the next one. The pace is a range of milliseconds that depends on the day's fevers
 * and on how long ago a star was last collected. Tests write straight into HotSell.data to reach a
 * given state without playing up to it.
 */
namespace Tarnoly.Tests;

public sealed class HotSellTests : ServiceTest
{
    static HotSellSvr HotSell => HotSellSvr.INSTANCE;

    static void Collect(int stars)
    {
        for (var i = 0; i < stars; i++)
            HotSell.IncreaseProgress(1);
    }

    [Fact]
    public void Stars_fill_the_meter_and_a_fever_empties_it_for_a_longer_one()
    {
        var heard = new List<int>();
        UserEventHolder.ON_HOT_SELL_STAR_CHANGE.AddListener(heard.Add);
        Collect(9);
        Assert.False(HotSell.HotSellStart());
        // A star given as an item reaches the same meter, and the surplus is dropped: 9 + 5 stops
        // at the 10 needed.
        Assert.True(ItemSvr.INSTANCE.IncreaseItem(new() { type = ItemTypeEnum.SCENE_STAR, number = new(5) }));
        Assert.Equal(10, HotSell.data.curStar);
        Assert.False(HotSell.createStarEnable);

        Assert.True(HotSell.HotSellStart());
        Assert.False(HotSell.HotSellStart());
        Assert.Equal((0, 0), (HotSell.data.curStar, heard[^1]));
        HotSell.HotSellEnd();
        // The second call must change nothing: the id moves on by one only, and one fever is
        // counted.
        HotSell.HotSellEnd();
        Restart();

        Assert.False(HotSell.IsFirstTimeHotSell());
        Assert.Equal((2, 1, 20), (HotSell.data.hotSellId, HotSell.data.todayHotSellCount, HotSell.data.needStar));
        Collect(25);
        Assert.Equal(20, HotSell.data.curStar);
    }

    [Fact]
    public void Quitting_ends_a_fever_uncounted()
    {
        Collect(10);
        Assert.True(HotSell.HotSellStart());
        Restart();

        Assert.False(HotSell.hotSelling);
        HotSell.HotSellEnd();
        // The fever is neither counted nor passed, yet the stars spent to start it are not given
        // back.
        Assert.Equal((1, 0, 0), (HotSell.data.hotSellId, HotSell.data.todayHotSellCount, HotSell.data.curStar));
    }

    [Fact]
    public void The_day_count_of_fevers_starts_again_after_midnight()
    {
        for (var fever = 0; fever < 5; fever++)
        {
            Collect(20);
            Assert.True(HotSell.HotSellStart());
            HotSell.HotSellEnd();
        }
        PlayIntoNextDay();
        Assert.Equal(0, HotSell.data.todayHotSellCount);

        HotSell.data.starCreateIntervalRange = new(30_000, 40_000);
        // A star collected just now keeps idle time from shortening the range.
        Collect(1);
        HotSell.RefreshCreateInterval();
        // One slowing step adds 3000, which would give 33 to 43 seconds, but a day without fevers
        // stops at 25 to 35.
        Assert.Equal(new(25_000, 35_000), HotSell.data.starCreateIntervalRange);
    }

    /// <summary>
    /// An idle time of -1 leaves the timestamp as a new game has it. With no fevers, 2 idle minutes
    /// change nothing, 4 take 15 seconds off both ends, and 31 bring the lower end down to one
    /// second; the width stays ten seconds.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 25_000, 35_000)]
    [InlineData(0, 2, 25_000, 35_000)]
    [InlineData(0, 4, 10_000, 20_000)]
    [InlineData(0, 31, 1000, 11_000)]
    [InlineData(4, 2, 55_000, 65_000)]
    [InlineData(7, -1, 55_000, 65_000)]
    public void Stars_come_sooner_to_a_player_who_has_left_them(int feversToday, int idleMinutes, int lower, int upper)
    {
        HotSell.data.todayHotSellCount = feversToday;
        HotSell.data.starCreateIntervalRange = new(55_000, 65_000);
        if (idleMinutes >= 0)
            HotSell.data.lastGetStarTimestamp = DateUtil.GetCurMillisecond() - idleMinutes * 60_000L;

        HotSell.RefreshCreateIntervalRange();

        Assert.Equal(new(lower, upper), HotSell.data.starCreateIntervalRange);
    }

    [Fact]
    public void The_first_star_comes_at_once_and_each_collected_one_slows_the_next_up_to_the_day_s_range()
    {
        Assert.Equal(0, HotSell.RefreshStarCreateInterval(1000));
        HotSell.data.todayHotSellCount = 5;
        HotSell.data.starCreateIntervalRange = new(30_000, 40_000);
        HotSell.RefreshCreateInterval();
        Assert.Equal(new(33_000, 43_000), HotSell.data.starCreateIntervalRange);

        var waits = new List<int>();
        for (var tick = 0; tick < 3; tick++)
            waits.Add(HotSell.RefreshStarCreateInterval(1000));
        // The wait is drawn from 33000 up to but not including 43000, and the first tick has
        // already taken 1000 off it.
        Assert.InRange(waits[0], 32_000, 41_999);
        Assert.Equal([waits[0] - 1000, waits[0] - 2000], waits[1..]);
    }
}
