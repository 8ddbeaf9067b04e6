namespace Tarnoly.Tests;

static class NetWaiting
{
    const int FastSteps = 10;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Steps the game until the condition holds; servers answer in real time, so it yields between steps.</summary>
    public static void StepUntil(this Playthrough game, Func<bool> condition)
    {
        var giveUp = DateTimeOffset.UtcNow + Patience;
        for (var steps = 0; !condition(); steps++)
        {
            if (DateTimeOffset.UtcNow > giveUp)
                throw new TimeoutException("No answer came.");
            if (steps > FastSteps)
                Thread.Sleep(TimeSpan.FromSeconds(Stage.StepSeconds));
            game.Step();
        }
    }
}
