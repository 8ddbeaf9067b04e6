using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// What the number of open restaurants adds by itself. Only the restaurant on screen and the newest simulate, and
/// the two beside the one on screen stand still, however many are open; every other restaurant behind the player
/// costs only the work of each second: it earns its income, and every two seconds the top bar sums the whole chain's.
/// Every restaurant is open and fully upgraded, the player at the newest, where the game is played; that work is
/// timed where the game does it, between its steps, and what it adds to each step of the second is set against a step.
/// </summary>
public sealed class UnlockedStepRow : IBenchRow
{
    const int Rounds = 60;
    const int StepsPerSecond = 60;
    const int ChainSumSeconds = 2;

    public string Name => "unlocked-step";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        var all = StoreSceneModuleConfig.SCENE_MAX_COUNT;
        using var game = FullRestaurant.Start(FullRestaurant.Unlocked(all, onScreen: all));
        WarmUp.UntilSettled(() => PlaySecond(game));
        var (steps, seconds) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var (step, behind) = PlaySecond(game);
            steps.Add(step);
            seconds.Add(behind);
        }
        var (stepMedian, behindMedian) = (Median(steps), Median(seconds));
        yield return new($"a step, {all} restaurants open, at the newest, median", stepMedian, "ms");
        yield return new("the restaurants behind, work each second, median", behindMedian, "ms");
        yield return new(
            "what it adds to a step, against the step",
            behindMedian / StepsPerSecond / stepMedian * 100,
            "%",
            5
        );
        yield return new("errors logged", game.Errors.Count, "", 0);
    }

    /// <summary>A second of play: what a step of it took, and the per-second work of the restaurants behind, in ms.</summary>
    static (double Step, double Behind) PlaySecond(Playthrough game)
    {
        var started = Stopwatch.GetTimestamp();
        game.Step(StepsPerSecond);
        var step = Stopwatch.GetElapsedTime(started).TotalMilliseconds / StepsPerSecond;

        // The same calls as the game's own second; the income they pay once more changes nothing a step costs.
        started = Stopwatch.GetTimestamp();
        StoreSceneMgr.instance.IterateStoreSceneInnerList(inner => inner.Refresh(1000));
        var earning = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        started = Stopwatch.GetTimestamp();
        _ = StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerMinuteEarning();
        var chainSum = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return (step, earning + chainSum / ChainSumSeconds);
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
