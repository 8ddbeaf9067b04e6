namespace Tarnoly.Workbench;

/// <summary>
/// Plays a game on and looks at its screen after every few steps; a fault counts as seen once it has stood for as
/// long as a player needs to see it, and is kept with the moment it was first seen.
/// </summary>
public sealed class OnTopWatcher(Playthrough game, int seenSteps)
{
    const int EverySteps = 3;

    readonly Dictionary<string, int> standing = [];
    int untilLook;

    public Playthrough Game => game;

    public List<(double Seconds, string Problem)> Seen { get; } = [];

    /// <summary>Called at each look, before the screen is judged; a shot takes its picture here.</summary>
    public Action? OnLook;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            game.Step();
            if (--untilLook <= 0)
                Look();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    public void WaitUntil(
        Func<bool> condition,
        double timeoutSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > timeoutSeconds * 60)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s for {what}");
            Step();
        }
    }

    /// <summary>Looks at once, as after a step.</summary>
    public void Look()
    {
        untilLook = EverySteps;
        OnLook?.Invoke();
        var now = OnTopWatch.Faults(game).ToHashSet();
        foreach (var gone in standing.Keys.Where(problem => !now.Contains(problem)).ToList())
            standing.Remove(gone);
        foreach (var problem in now)
        {
            var looks = standing.GetValueOrDefault(problem) + 1;
            standing[problem] = looks;
            if (looks * EverySteps >= seenSteps && looks * EverySteps < seenSteps + EverySteps && !Known(problem))
                Seen.Add((game.Stage.Clock.Time, problem));
        }
    }

    bool Known(string problem) => Seen.Any(seen => seen.Problem == problem);
}
