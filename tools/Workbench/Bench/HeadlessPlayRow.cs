using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// A new game played with no window by the autoplayer, which buys, levels up, answers windows and opens restaurants:
/// game time against the time it took. Its own looking around is counted too, so the game alone is faster still.
/// </summary>
public sealed class HeadlessPlayRow : IBenchRow
{
    const double Hours = 0.5;

    public string Name => "headless";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        using var player = new Autoplayer(seed: 1);
        var playedBefore = player.Seconds;
        var started = Stopwatch.GetTimestamp();
        var good = player.Play(Hours);
        var elapsed = Stopwatch.GetElapsedTime(started);
        yield return new(
            $"headless play, {Hours * 60:0} min of a new game",
            (player.Seconds - playedBefore) / elapsed.TotalSeconds,
            "x real",
            Least: 100
        );
        yield return new("purchases made in it", player.Purchases, "");
        if (!good)
            foreach (var fault in player.Faults)
                System.Console.WriteLine($"  FAULT {fault}");
        yield return new("faults in the play", player.Faults.Count, "", 0);
    }
}
