/*
 * Checks how time is measured and paid: absence, online time and the change of day. The tests move
 * the fake clock in box, then restart, crash or resume the game and compare the earnings offered,
 * expressed as seconds of income. Restart takes the time spent away, while Crash starts again from
 * what had already been stored. Moving the clock alone tells the game nothing; Tick also runs the
 * service's refresh.
 */
namespace Tarnoly.Tests;

public sealed class TimeAwayTests : ServiceTest
{
    const long MINUTE = 60_000;
    const long HOUR = 60 * MINUTE;

    static TimeFilterSvr Time => TimeFilterSvr.INSTANCE;

    /// <summary>
    /// Clock and service must advance by the same second, since one gives the date and the other
    /// adds up online time.
    /// </summary>
    void Tick()
    {
        box.Clock.Advance(TimeSpan.FromSeconds(1));
        Time.OnEachRefresh(1000);
    }

    /// <summary>
    /// Under 3 minutes pays nothing. The first hour pays a fifth: 180 s gives 36 and 3600 s gives
    /// 720. The next half hour adds 270, or 0.15 a second, and longer absences pay ever less per
    /// second up to the limit of 12 hours. A negative absence pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3 * MINUTE - 1, 0, 0)]
    [InlineData(3 * MINUTE, 3 * MINUTE, 36)]
    [InlineData(HOUR, HOUR, 720)]
    [InlineData(90 * MINUTE, 90 * MINUTE, 990)]
    [InlineData(3 * HOUR, 3 * HOUR, 1620)]
    [InlineData(8 * HOUR, 8 * HOUR, 2556)]
    [InlineData(30 * 24 * HOUR, 12 * HOUR, 3132)]
    [InlineData(-5 * HOUR, 0, 0)]
    public void An_absence_pays_by_bands_whether_closed_or_minimised(long awayMs, long paidMs, double secondsOfIncome)
    {
        var away = TimeSpan.FromMilliseconds(awayMs);
        Restart(away);
        AcceptAndCheck(OfflineEarningComputeSvrForLogin.INSTANCE);

        var resume = OfflineEarningComputeSvrForResume.INSTANCE;
        resume.OnGamePause();
        box.Clock.Now += away;
        resume.OnGameResume();
        AcceptAndCheck(resume);
        // A clock that ran backwards is reported as an error, two in all over the login and the
        // resume.
        Assert.Equal(awayMs < 0 ? 2 : 0, box.Errors.Count);

        void AcceptAndCheck(AbstractOfflineEarningComputeSvr absence)
        {
            var before = Coins;
            // The total is raised to zero but not capped, so 30 days shows in full while only 12
            // hours are paid.
            Assert.Equal(
                (Math.Max(awayMs, 0), paidMs),
                (absence.GetTotalOfflineTimeMs(), absence.GetEffectOfflineTimeMs())
            );
            OfflineEarningSvr.INSTANCE.AcceptOfflineEarning(absence, absence.GetOfflineEarning());
            // Dividing the gain by income per second gives seconds of income, independent of how
            // rich the save is.
            Assert.Equal(secondsOfIncome, (Coins - before) / Income, tolerance: 0.01);
            Assert.True(absence.GetOfflineEarning() == 0);
        }
    }

    static AbstractOfflineEarningComputeSvr Login => OfflineEarningComputeSvrForLogin.INSTANCE;

    static double LoginSecondsOfIncome => Login.GetOfflineEarning().GetDoubleValue() / Income;

    /// <summary>
    /// Fires the event that drives saving; the cases below expect one firing to store everything
    /// that changed.
    /// </summary>
    static void TurnRotation(int triggers)
    {
        for (var i = 0; i < triggers; i++)
            RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME.Invoke();
    }

    /// <summary>
    /// A welcome back of 12 hours waits untaken when the game ends, with what had reached the store by then; the
    /// game is away for a while longer. Whatever was stored, each stretch of absence is paid once, as its own curve.
    /// </summary>
    [Theory]
    [InlineData("nothing", 12, 3132)]
    [InlineData("nothing", 1, 3132)]
    [InlineData("everything", 12, 3132 + 3132)]
    [InlineData("everything", 1, 3132 + 720)]
    [InlineData("everything", 0, 3132)]
    [InlineData("the offline record alone", 1, 3132 + 720)]
    public void Earnings_left_untaken_are_offered_at_the_next_start_and_later_absence_adds_its_own(
        string stored,
        double hoursAway,
        double secondsOfIncome
    )
    {
        // With nothing stored, the absence still counts from the old last seen time: 12 + 1 hours
        // is one stretch, capped at 3132. Once the offer is stored, the later hour is a stretch of
        // its own and adds 720.
        Restart(TimeSpan.FromHours(12));
        Assert.Equal(3132, LoginSecondsOfIncome, tolerance: 0.01);
        if (stored == "everything")
            TurnRotation(1);
        else if (stored != "nothing")
            OfflineEarningSvr.INSTANCE.Save();
        box.Clock.Now += TimeSpan.FromHours(hoursAway);
        Crash();

        Assert.Equal(secondsOfIncome, LoginSecondsOfIncome, tolerance: 0.01);
        Assert.Empty(box.Errors);
    }

    [Fact]
    public void After_the_clock_is_set_back_the_absence_after_untaken_earnings_counts_from_the_last_seen_time()
    {
        Restart(TimeSpan.FromHours(12));
        box.Clock.Now -= TimeSpan.FromDays(1);
        // The tick records the earlier time as last seen. Otherwise the next start would find
        // itself 23 hours before it and pay nothing for the hour.
        Tick();
        Restart(TimeSpan.FromHours(1));

        Assert.Equal(3132 + 720, LoginSecondsOfIncome, tolerance: 0.01);
        Assert.Empty(box.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Taken_earnings_are_stored_with_their_coins_and_never_offered_again(int triggersBeforeTheEnd)
    {
        Restart(TimeSpan.FromHours(2));
        TurnRotation(1);
        var (before, shown) = (Coins, Login.GetOfflineEarning());
        // The next turn would be the offline record's own.
        TurnRotation(MainSvr.SVR_LIST.IndexOf(OfflineEarningSvr.INSTANCE) - 1);
        OfflineEarningSvr.INSTANCE.AcceptOfflineEarning(Login, shown);
        TurnRotation(triggersBeforeTheEnd);
        Crash();

        // Without a save after taking, coins and record both fall back, so the offer returns.
        // Storing only one of them would pay twice or not at all.
        var taken = triggersBeforeTheEnd > 0;
        Assert.Equal(taken ? before + shown.GetDoubleValue() : before, Coins, tolerance: 1e-6 * before);
        Assert.Equal(taken ? BigNumber.ZERO : shown, Login.GetOfflineEarning());
        // One minute is below the paid minimum, so it adds nothing to either outcome.
        Restart(TimeSpan.FromMinutes(1));
        Assert.True(Login.GetOfflineEarning() == (taken ? BigNumber.ZERO : shown));
    }

    [Fact]
    public void Time_spent_playing_is_not_paid_as_time_away()
    {
        box.Clock.Advance(TimeSpan.FromHours(2));
        // Moves the last seen time to the end of the two hours, leaving only the ten minutes as
        // absence.
        Tick();
        Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(10 * MINUTE, OfflineEarningComputeSvrForLogin.INSTANCE.GetTotalOfflineTimeMs());
    }

    [Fact]
    public void The_day_changes_at_local_midnight_and_when_the_date_is_set_back()
    {
        var offset = TimeSpan.FromHours(9);
        box.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", offset, "", "");
        // Two seconds before midnight at UTC+9 is still afternoon in UTC, so a day change by UTC
        // would not be heard here.
        box.Clock.Now = new(2026, 3, 2, 23, 59, 58, offset);
        Restart();
        List<string> heard = [];
        TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(() => heard.Add("day"));
        TimeFilterEventHolder.ON_HOUR_CHANGE.AddListener(hour => heard.Add($"hour {hour}"));

        Tick();
        Assert.Empty(heard);
        Tick();
        Tick();
        Assert.Equal(["day", "hour 0"], heard);
        // The second that reaches midnight counts wholly for the new day: two of the three ticks
        // are today's.
        Assert.Equal((2000, 3000), (Time.GetTodayOnlineTimeMs(), Time.GetTotalOnlineTimeMs()));
        Assert.False(Time.DuringNewUserRegisterDay());

        box.Clock.Now -= TimeSpan.FromDays(1);
        Tick();
        // Going back a day lands in hour 0 again, so only the day is announced.
        Assert.Equal(["day", "hour 0", "day"], heard);
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(30, 0)]
    public void A_restart_keeps_todays_time_only_on_the_same_day(int daysAway, long todayMs)
    {
        Assert.True(Time.IsFirstTimePlay());
        Tick();
        Restart(TimeSpan.FromDays(daysAway));

        Assert.False(Time.IsFirstTimePlay());
        Assert.Equal(
            (0, todayMs, 1000),
            (Time.GetCurOnlineTimeMs(), Time.GetTodayOnlineTimeMs(), Time.GetTotalOnlineTimeMs())
        );
    }
}
