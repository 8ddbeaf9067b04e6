using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// Steady play: steps of the fully upgraded restaurant at work, what each costs and what it allocates. Garbage made
/// every step ends in collections that a frame has to wait for.
/// </summary>
public sealed class RestaurantStepRow : IBenchRow
{
    const int MeasuredSteps = 60 * 60;

    /// <summary>A step of steady play makes this little garbage, so that collections seldom hold up a frame.</summary>
    const double AllocatedBytesAtMost = 400;

    public string Name => "restaurant-step";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        using var game = FullRestaurant.Start();
        WarmUp.UntilSettled(() => game.Step(60));
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        game.Step(MeasuredSteps);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        yield return new(
            "a step of the fully upgraded restaurant, average",
            elapsed.TotalMilliseconds / MeasuredSteps,
            "ms",
            0.15,
            OnAQuietMachine: true
        );
        yield return new(
            "allocated in a step of it, average",
            (double)allocated / MeasuredSteps,
            "bytes",
            AllocatedBytesAtMost
        );
        yield return new("errors logged", game.Errors.Count, "", 0);
    }
}
