/*
 * Fills a headless stage with a thousand sprites on looping tweens, steps it until the JIT goes
 * quiet, then runs 1200 more steps in one timed call. Time and allocated bytes are both divided by
 * that step count, so the two figures are averages and a single slow step does not stand out. The
 * fixed seed repeats the same positions and durations from run to run.
 */
using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>A crowd of nodes on the move, each with tweens of its own: the cost of a step and what it allocates.</summary>
public sealed class TweenRow : IBenchRow
{
    const int Nodes = 1000;
    const int WarmUpSteps = 120;
    const int MeasuredSteps = 1200;

    public string Name => "tweens";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        var random = new Random(7);
        host.Stage.Scene.With(new Node("Camera").Having(new Camera()));
        for (var i = 0; i < Nodes; i++)
        {
            var node = host.Stage.Scene.AddChild(Sprite.Of("texture/icon/coin").At(Anywhere(random)));
            node.MoveTo(Anywhere(random), 0.5f + random.NextSingle(), Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
            node.RotateTo(360, 1 + random.NextSingle(), Ease.Linear).Looped();
            node.Sequence()
                .Append(node.ScaleTo(1.2f, 0.3f))
                .Append(node.ScaleTo(1, 0.3f, Ease.OutBack))
                .AppendInterval(random.NextSingle())
                .Looped();
        }
        WarmUp.UntilSettled(() => host.Step(WarmUpSteps));

        // A stopwatch object would count as an allocation of its own.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        host.Step(MeasuredSteps);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        yield return new(
            $"a step of {Nodes} nodes with {host.Stage.TweenCount} tweens",
            elapsed.TotalMilliseconds / MeasuredSteps,
            "ms",
            0.5,
            OnAQuietMachine: true
        );
        // The cast keeps fractions: 600 bytes over 1200 steps gives 0.5, where integer division
        // would give 0.
        yield return new("allocated in a step", (double)allocated / MeasuredSteps, "bytes", 0);
    }

    /// <summary>
    /// NextSingle is at least 0 and below 1, so x runs from -3.5 up to 3.5 and y from -6.5 up to
    /// 6.5, around the origin.
    /// </summary>
    static Vector2 Anywhere(Random random) => new((random.NextSingle() - 0.5f) * 7, (random.NextSingle() - 0.5f) * 13);
}
