/*
 * Pins down how amounts, counts, random draws, calendar days and durations come out, mostly as
 * exact strings or integers. xUnit builds a new instance for each case, so the Sandbox field
 * starts fresh before a case and Dispose ends it afterwards. Tests use the sandbox to count logged
 * errors and to set the clock and time zone, while the code under test is reached through static
 * helpers and BigNumber values.
 */
using System.Globalization;

namespace Tarnoly.Tests;

public sealed class NumberTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Small whole amounts round up (9999.0001 gives 10000, -0.4 gives 0 with no minus sign). With
    /// 3 digits the shortened number keeps three significant figures: 12.3k, 123k, 1.23m. The unit
    /// is picked before rounding, so 999999 becomes 1000k and not 1m.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(-0.4, 0, "0")]
    [InlineData(-12345.6, 0, "-12345")]
    [InlineData(9999.0001, 0, "10000")]
    [InlineData(10000, 3, "10k")]
    [InlineData(12345, 0, "12.35k")]
    [InlineData(12345, 3, "12.3k")]
    [InlineData(123456, 3, "123k")]
    [InlineData(999999, 0, "1000k")]
    [InlineData(999999, 3, "1000k")]
    [InlineData(1234567, 3, "1.23m")]
    [InlineData(1.5e15, 0, "1.5A")]
    [InlineData(2.5e90, 0, "2.5Z")]
    [InlineData(1e95, 0, "100000Z")]
    public void An_amount_shows_the_same_in_any_culture(double amount, int digits, string shown)
    {
        // With a comma as separator, formatting that followed the current culture would give
        // 12,35k and fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(shown, new BigNumber(amount).GetShowString(digits));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    [Fact]
    public void A_rounding_error_does_not_make_a_price_unaffordable()
    {
        // In doubles 0.1 + 0.2 is slightly more than 0.3, so the comparison needs a tolerance; the
        // next two checks put it between 1e-9 and 1e-8.
        Assert.True(new BigNumber(0.3) >= new BigNumber(0.1) + new BigNumber(0.2));
        Assert.True(new BigNumber(1e-9) == 0);
        Assert.False(new BigNumber(1e-8) == 0);
    }

    /// <summary>
    /// Out-of-range amounts stop at the int limit and log one error; -2.9 loses its fraction
    /// towards zero and logs none.
    /// </summary>
    [Theory]
    [InlineData(3e9, int.MaxValue, 1)]
    [InlineData(-3e9, int.MinValue, 1)]
    [InlineData(-2.9, -2, 0)]
    public void An_amount_is_clamped_to_an_integer(double amount, int expected, int errors) =>
        Assert.Equal((expected, errors), (new BigNumber(amount).GetIntValue(), box.Errors.Count));

    /// <summary>
    /// A unit takes over only at 10 of itself, so 9,999,999 still counts in thousands.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10.0k")]
    [InlineData(12_350, "12.4k")]
    [InlineData(9_999_999, "10000.0k")]
    [InlineData(10_000_000, "10.0m")]
    [InlineData(10_000_000_000, "10.0b")]
    public void A_count_is_shortened(long count, string shown) => Assert.Equal(shown, NumUtil.ConvertNumber(count));

    [Fact]
    public void Draws_reach_exactly_their_range()
    {
        // With 300 draws, the chance that a possible outcome never turns up is negligible.
        static int[] Outcomes(Func<int> draw) => [.. Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order()];

        // Reversed bounds are accepted and both ends can be drawn, while RandomExclude leaves out
        // its upper bound.
        Assert.Equal([1, 2, 3], Outcomes(() => new IntPoint2(3, 1).GetRanInRange()));
        Assert.Equal([1, 2], Outcomes(() => RandomUtil.RandomExclude(1, 3)));
        Assert.Equal([1, 3], Outcomes(() => RandomUtil.RandomIndexByWeight([0, 1, 0, 5, 0])));
        Assert.Equal([-1], Outcomes(() => RandomUtil.RandomIndexByWeight([0, 0])));
    }

    [Fact]
    public void Days_follow_the_local_calendar()
    {
        box.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east");
        box.Clock.Now = new(2026, 3, 2, 23, 30, 0, TimeSpan.FromHours(9));
        var first = DateUtil.GetTodayFirstMillisecond();
        var last = DateUtil.GetTodayLastMillisecond();

        Assert.Equal(30 * 60_000 - 1, last - DateUtil.GetCurMillisecond());
        Assert.True(DateUtil.IsSameDay(first, last));
        Assert.False(DateUtil.IsSameDay(last, last + 1));
        // The first pair straddles midnight by 1 ms and gives 1; the second is exactly 86,400,000
        // ms apart and gives 2.
        Assert.Equal(1, DateUtil.GetDayNoOfMillisecond(last, last + 1));
        Assert.Equal(2, DateUtil.GetDayNoOfMillisecond(last + 1, first));
    }

    [Fact]
    public void Durations_carry_over_at_their_limits()
    {
        Assert.Equal(["01:05", "99:59", "100:00"], new long[] { 65, 5999, 6000 }.Select(DateUtil.ConvertSecond));
        // 360,065,999 ms is 100 hours, 1 minute and 5.999 seconds; the fraction is cut off.
        Assert.Equal("100:01:05", DateUtil.ConvertMilliSecond(360_065_999));
        Assert.Equal(
            ["59", "1.5"],
            new long[] { 3_599_999, 5_400_000 }.Select(DateUtil.ConvertMilliSecondToHourOrMinute)
        );
    }

    [Theory]
    [InlineData(LanguageEnum.ENGLISH, "59min", "1.5h")]
    [InlineData(LanguageEnum.CHINESE_SIMPLIFIED, "59分钟", "1.5小时")]
    [InlineData(LanguageEnum.JAPANESE, "59分", "1.5時間")]
    public void A_duration_names_its_unit_in_the_players_language(LanguageEnum language, string minutes, string hours)
    {
        LocalizationMgr.INSTANCE.Init(language);
        // Number and suffix come from separate calls, so joining them shows that both change unit
        // at the same limit.
        static string Shown(long ms) =>
            DateUtil.ConvertMilliSecondToHourOrMinute(ms) + DateUtil.GetMilliSecondTimeSuffix(ms);
        Assert.Equal([minutes, hours], new long[] { 3_599_999, 5_400_000 }.Select(Shown));
    }
}
