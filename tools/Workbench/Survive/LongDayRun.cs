namespace Tarnoly.Workbench;

/// <summary>
/// A whole day of game time in three restaurants, left to run as a player leaves an idle game, looking in only to
/// answer the guests that ask for a word, as the random input and the autoplayer do: nothing may throw or log an
/// error, nothing may pile up, and the restaurants must keep moving (<see cref="Liveness"/>). The first hours set the
/// level that the last must keep.
/// </summary>
public sealed class LongDayRun(int hours)
{
    /// <summary>
    /// How often the player looks in for a guest that asks: quick waiters take a talking guest's order within seconds,
    /// and the talk then goes to the next guest.
    /// </summary>
    const double LookEverySeconds = 0.5;

    public List<string> Faults { get; } = [];

    /// <summary>The player's answers to the guests that asked.</summary>
    public TalkAnswerer Talks { get; } = new();

    public List<Census> Hourly { get; } = [];

    /// <summary>The restaurants' watch, after the run.</summary>
    public Liveness? Liveness { get; private set; }

    public bool Run(TextWriter report)
    {
        using var game = Playthrough.Start(Saves.ThreeRestaurants);
        var liveness = Liveness.Watch(game);
        var random = new Random(hours);
        for (var hour = 1; hour <= hours && Faults.Count == 0; hour++)
        {
            for (var look = 0; look < 60 * 60 / LookEverySeconds; look++)
            {
                game.Wait(LookEverySeconds);
                Talks.AnswerAsking(game, random);
            }
            Hourly.Add(Census.Take(game, measureMemory: true));
            report.WriteLine($"  hour {hour}: {Hourly[^1]}; talks answered: {Talks.Summary}; {liveness.Summary}");
            if (game.Errors.Count > 0)
                Faults.Add($"hour {hour}: an error was logged: {game.Errors[0]}");
            Faults.AddRange(liveness.Faults.Select(fault => $"hour {hour}: {fault}"));
        }
        Liveness = liveness;
        if (Faults.Count == 0)
            CheckFlat();
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    void CheckFlat()
    {
        // The first hour warms the pools up; the next ones set the level. A run of one hour has only that hour to
        // measure, and keeps its own level.
        var early = Hourly.Skip(Hourly.Count > 1 ? 1 : 0).Take(Math.Max(1, Hourly.Count / 4)).ToList();
        var late = Hourly.TakeLast(Math.Max(1, Hourly.Count / 4)).ToList();
        Grew("nodes", early.Max(c => c.Nodes), late.Max(c => c.Nodes), 20);
        Grew("tweens", early.Max(c => c.Tweens), late.Max(c => c.Tweens), 10);
        Grew("delays", early.Max(c => c.Delays), late.Max(c => c.Delays), 5);
        Grew("timer tasks", early.Max(c => c.Tasks), late.Max(c => c.Tasks), 0);
        Grew("listeners", early.Max(c => c.Listeners), late.Max(c => c.Listeners), 10);
        var (before, after) = (early.Max(c => c.Bytes), late.Max(c => c.Bytes));
        if (after > before * 1.2 + 5e6)
            Faults.Add($"memory grew from {before / 1e6:F1} MB to {after / 1e6:F1} MB");
    }

    void Grew(string what, int early, int late, int slack)
    {
        if (late > early + slack)
            Faults.Add($"{what} grew from {early} to {late}");
    }
}
