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
