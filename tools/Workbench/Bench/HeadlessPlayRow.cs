using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// A new game played with no window by the autoplayer, which buys, levels up, answers windows and opens restaurants:
/// game time against the time the game's own steps took. The player's looking around and the watch over the
/// restaurants are the workbench's, not the game's, and are reported apart.
/// </summary>
public sealed class HeadlessPlayRow : IBenchRow
{
    const double Hours = 0.5;

    public string Name => "headless";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        using var player = new Autoplayer(seed: 1);
        var (playedBefore, steppedBefore) = (player.Seconds, player.Game.SteppingTime);
        var started = Stopwatch.GetTimestamp();
        var good = player.Play(Hours);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var (played, stepping) = (player.Seconds - playedBefore, player.Game.SteppingTime - steppedBefore);
        yield return new(
            $"headless play, {Hours * 60:0} min of a new game, the game",
            played / stepping.TotalSeconds,
            "x real",
            Least: 100,
            OnAQuietMachine: true
        );
        yield return new("the same with the player and the watch", played / elapsed.TotalSeconds, "x real");
        yield return new("the player and the watch, of the run's time", (1 - stepping / elapsed) * 100, "%");
        yield return new("purchases made in it", player.Purchases, "");
        if (!good)
            foreach (var fault in player.Faults)
                System.Console.WriteLine($"  FAULT {fault}");
        yield return new("faults in the play", player.Faults.Count, "", 0);
    }
}
