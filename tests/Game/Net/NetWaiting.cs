namespace Tarnoly.Tests;

static class NetWaiting
{
    const int FastSteps = 10;

    /// <summary>A minute of game time: what the start windows and their queue take before the game asks again.</summary>
    const int FewestSteps = 60 * 60;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Steps the game until the condition holds; servers answer in real time, so it yields between steps. It gives up
    /// after both the real patience and a minute of game time, so that a busy machine's slow steps still get there.
    /// </summary>
    public static void StepUntil(this Playthrough game, Func<bool> condition)
    {
        var giveUp = DateTimeOffset.UtcNow + Patience;
        for (var steps = 0; !condition(); steps++)
        {
            if (DateTimeOffset.UtcNow > giveUp && steps > FewestSteps)
                throw new TimeoutException($"No answer came. Errors: {string.Join('\n', game.Errors)}");
            if (steps > FastSteps)
                Thread.Sleep(TimeSpan.FromSeconds(Stage.StepSeconds));
            game.Step();
        }
    }
}
