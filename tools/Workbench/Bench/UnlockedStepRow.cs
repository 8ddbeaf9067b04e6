using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// What the restaurants behind a player add to a step: every restaurant open against only the first two, each fully
/// upgraded, with the player at the newest, where the game is played. Only the restaurants in view and the newest may
/// run; a player far into the game must not pay for every restaurant behind them.
/// </summary>
public sealed class UnlockedStepRow : IBenchRow
{
    const int Few = 2;
    const int Rounds = 10;
    const int StepsPerRound = 300;

    public string Name => "unlocked-step";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        var all = StoreSceneModuleConfig.SCENE_MAX_COUNT;
        var few = Measure(FullRestaurant.Unlocked(Few, onScreen: Few));
        var many = Measure(FullRestaurant.Unlocked(all, onScreen: all));
        yield return new($"a step with {Few} restaurants open, median", few.Step, "ms");
        yield return new($"a step with {all} restaurants open, median", many.Step, "ms");
        yield return new($"{all} open / {Few} open", many.Step / few.Step, "times", 1.25);
        yield return new("errors logged", few.Errors + many.Errors, "", 0);
    }

    /// <summary>The median of rounds, so that a collection or a neighbour's burst in one round does not decide it.</summary>
    static (double Step, int Errors) Measure(PreparedSave save)
    {
        using var game = FullRestaurant.Start(save);
        WarmUp.UntilSettled(() => game.Step(60));
        var rounds = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var started = Stopwatch.GetTimestamp();
            game.Step(StepsPerRound);
            rounds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds / StepsPerRound);
        }
        return (rounds.Order().ElementAt(Rounds / 2), game.Errors.Count);
    }
}
