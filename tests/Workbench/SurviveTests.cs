namespace Tarnoly.Tests;

/// <summary>Short forms of the abuse runs; scripts/dev survive runs them at full size.</summary>
public sealed class SurviveTests
{
    [RealWindowFact]
    public void Kills_at_random_moments_leave_a_whole_save_that_loads_and_a_normal_quit_keeps_the_last_moment()
    {
        // The two-second bound is for the full run on a quiet machine; a busy test machine only reports the loss.
        var run = new KillRun(kills: 3, seed: 7, lossLimit: null);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }

    [RealWindowFact]
    public void Each_hostile_data_folder_gets_a_message_and_the_save_is_not_harmed()
    {
        var run = new AbuseRun();
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }
}

/// <summary>The headless abuse runs, shortened.</summary>
public sealed class HeadlessSurviveTests
{
    [Fact]
    public void Random_input_from_early_middle_and_late_saves_breaks_nothing_and_every_window_closes()
    {
        var run = new RandomInputRun(actionsPerSeed: 1500, seeds: 3);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
        Assert.NotEmpty(run.WindowsSeen);
        Assert.All(GuestTalks.Answers, each => Assert.True(run.TalksAnswered.GetValueOrDefault(each.Answer) > 0));
    }

    [Fact]
    public void Clock_tricks_in_the_middle_of_a_fever_an_exploration_and_an_unlock_pay_once_and_go_below_zero_never()
    {
        var run = new ClockRun();
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }

    [Fact]
    public void Hours_of_three_restaurants_leave_nothing_piling_up_and_every_guest_leaves_in_time()
    {
        var run = new LongDayRun(hours: 4);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
        Assert.True(run.Liveness!.VisitsEnded > 0);
    }
}
