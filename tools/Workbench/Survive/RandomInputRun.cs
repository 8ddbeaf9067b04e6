using System.Numerics;

namespace Tarnoly.Workbench;

/// <summary>
/// Clicks, drags, wheel notches and Escapes at random, from an early, a middle and a late save and from the first
/// exploration's help, in turn, by a player who also answers every guest that asks for a word, each answer in turn,
/// and who is asked as soon as the rules let a guest ask. Nothing may throw or log an error, and the restaurants must
/// keep moving (<see cref="Liveness"/>); afterwards every window must give way to a player closing it, and the
/// restaurant must earn.
/// </summary>
public sealed class RandomInputRun(int actionsPerSeed, int seeds)
{
    static readonly (string Name, Func<PreparedSave> Save, Action<Playthrough> Begin)[] Starts =
    [
        ("early", () => Saves.AfterTutorial, _ => { }),
        ("middle", () => Saves.OneHeartToBox, _ => { }),
        ("late", () => Saves.ThreeRestaurants, _ => { }),
        ("first exploration", () => Saves.FirstExploration, ClockRun.StartExploring),
    ];

    /// <summary>The wait between two talks in this run, cut from the rules' five minutes so that many come.</summary>
    const int TalkEveryMs = 30_000;

    public List<string> Faults { get; } = [];

    public long Actions { get; private set; }

    /// <summary>The player's answers to the guests that ask for a word, over every seed.</summary>
    public TalkAnswerer Talks { get; } = new(TalkEveryMs);

    /// <summary>What the restaurants' watch saw over every seed.</summary>
    public List<string> LivenessSummaries { get; } = [];

    /// <summary>The windows that the random input opened, to show how far it got.</summary>
    public SortedSet<string> WindowsSeen { get; } = new(StringComparer.Ordinal);

    public bool Run(TextWriter report)
    {
        for (var seed = 1; seed <= seeds; seed++)
        {
            var (name, save, begin) = Starts[(seed - 1) % Starts.Length];
            var before = Faults.Count;
            Play(seed, name, save(), begin);
            report.WriteLine($"  seed {seed} from the {name} save: {(Faults.Count == before ? "survived" : "FAILED")}");
        }
        report.WriteLine($"  {Actions} random actions over {seeds} seeds");
        report.WriteLine($"  {WindowsSeen.Count} kinds of window opened: {string.Join(' ', WindowsSeen)}");
        report.WriteLine($"  talks answered: {Talks.Summary}");
        foreach (var summary in LivenessSummaries)
            report.WriteLine($"  {summary}");
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    void Play(int seed, string name, PreparedSave save, Action<Playthrough> begin)
    {
        var where = $"seed {seed} ({name})";
        using var game = Playthrough.Start(save, new PlayOptions { Seed = seed });
        var random = new Random(seed);
        var liveness = Liveness.Watch(game);
        try
        {
            begin(game);
            for (var action = 0; action < actionsPerSeed; action++)
            {
                Talks.AnswerAsking(game, random);
                Act(game, random);
                Actions++;
                // A window may hold another, as the exploration board holds its help.
                foreach (var window in WindowMgr.instance?.showingWindowList ?? [])
                foreach (var shown in window.Node.GetAllInChildren<WindowBase>())
                    WindowsSeen.Add(shown.GetType().Name);
                if (game.Errors.Count > 0)
                {
                    Faults.Add($"{where}, action {action}: an error was logged: {game.Errors[0]}");
                    return;
                }
                if (liveness.Faults.Count > 0)
                {
                    Faults.AddRange(liveness.Faults.Select(fault => $"{where}, action {action}: {fault}"));
                    return;
                }
            }
            if (!PlayerSteps.CloseEveryWindow(game, random))
                Faults.Add($"{where}: windows stay open: {PlayerSteps.OpenWindows()}");
            else if (!PlayerSteps.Earns(game))
                Faults.Add($"{where}: with every window closed, the restaurant earns nothing");
            Faults.AddRange(liveness.Faults.Select(fault => $"{where}, afterwards: {fault}"));
            LivenessSummaries.Add($"{where}: {liveness.Summary}");
        }
        catch (Exception exception)
        {
            Faults.Add($"{where}: {exception}");
        }
        if (game.Errors.Count > 0 && !Faults.Any(fault => fault.StartsWith(where, StringComparison.Ordinal)))
            Faults.Add($"{where}: an error was logged: {game.Errors[0]}");
    }

    static Vector2 AnyPoint(Random random) =>
        new(random.NextSingle() * Stage.Width, random.NextSingle() * Stage.Height);

    static void Act(Playthrough game, Random random)
    {
        var roll = random.Next(100);
        if (roll < 62)
            game.ClickAt(AnyPoint(random));
        else if (roll < 77)
            game.Drag(AnyPoint(random), AnyPoint(random), 0.05 + random.NextDouble() * 0.4);
        else if (roll < 87)
            game.Escape();
        else if (roll < 92)
            game.Wheel(AnyPoint(random), random.Next(2) == 0 ? 1 : -1);
        else
            game.Wait(random.NextDouble() * 4);
        game.Step(random.Next(1, 8));
    }
}
