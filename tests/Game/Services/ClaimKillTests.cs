/*
 * Runs all claim sorts through ClaimKillRun and expects each claim to keep its reward or lose
 * both.
 */
namespace Tarnoly.Tests;

public sealed class ClaimKillTests
{
    [Fact]
    public void A_kill_at_any_write_of_a_claim_leaves_the_claim_with_its_reward_or_neither()
    {
        var run = new ClaimKillRun(ClaimSorts.All);
        var report = new StringWriter();

        Assert.True(run.Run(report), report.ToString());
        // Without this check a run that never killed anything would pass as well.
        Assert.True(run.Kills > 0, report.ToString());
    }
}
