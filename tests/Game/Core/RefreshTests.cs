/*
 * Checks how time reaches the game's listeners: in ticks of one second while playing, in one long
 * tick after an absence, and not at all while paused. Every test starts from a save after the
 * tutorial and collects the milliseconds of the ticks in one list; the offline earnings are read
 * from the services that compute them.
 */
namespace Tarnoly.Tests;

public sealed class RefreshTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);
    readonly List<int> ticks = [];

    public RefreshTests()
    {
        // The step comes before the listener, so a tick raised in it does not enter the list.
        game.Step();
        RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA.AddListener(ticks.Add);
    }

    static BigNumber Pending => OfflineEarningComputeSvrForResume.INSTANCE.GetOfflineEarning();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ticks_and_delays_stand_still_while_the_game_is_paused()
    {
        var ran = false;
        RefreshMgr.instance.DelayDo(2, () => ran = true);
        RefreshMgr.instance.PauseTheGame(GamePauseEnum.ENGINE);
        // Pauses are neither counted nor matched by reason: after two for ENGINE, a single resume
        // for AD sets the game going. The five paused seconds are not made up, so three seconds
        // later there are three ticks and the two-second delay has run.
        RefreshMgr.instance.PauseTheGame(GamePauseEnum.ENGINE);
        game.Wait(5);
        Assert.Equal((0, false), (ticks.Count, ran));

        RefreshMgr.instance.ResumeTheGame(GamePauseEnum.AD);
        game.Wait(3);
        Assert.Equal([1000, 1000, 1000], ticks);
        Assert.True(ran);
    }

    /// <summary>
    /// Ten minutes arrive as 600,000 ms. Thirty days would be 2,592,000,000 ms, more than an int
    /// can hold, so that tick is cut to the maximum.
    /// </summary>
    [Theory]
    [InlineData(10, 600_000)]
    [InlineData(30 * 24 * 60, RefreshMgr.MAX_CATCH_UP_MS)]
    public void One_tick_carries_a_whole_absence(int minutes, int expectedMs)
    {
        game.Minimise(TimeSpan.FromMinutes(minutes));
        Assert.Equal([expectedMs], ticks);
        Assert.True(Pending > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_clock_set_back_brings_no_tick_and_no_earnings()
    {
        game.Minimise(TimeSpan.FromHours(-2));
        Assert.Empty(ticks);
        Assert.True(Pending == 0);
    }

    [Fact]
    public void Earnings_waiting_to_be_shown_outlast_another_absence()
    {
        game.Minimise(TimeSpan.FromMinutes(10));
        var first = Pending;
        // The second absence must neither replace the pending sum nor add to it.
        game.Minimise(TimeSpan.FromSeconds(5));
        Assert.True(first > 0);
        Assert.Equal(first, Pending);
    }

    [Fact]
    public void Quitting_while_minimised_counts_the_absence_from_the_minimising()
    {
        game.Stage.Suspended = true;
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Restart();
        // Two hours are 7,200,000 ms; the extra second leaves room for the restart itself.
        Assert.InRange(OfflineEarningComputeSvrForLogin.INSTANCE.GetTotalOfflineTimeMs(), 7_200_000, 7_201_000);
    }
}
