namespace Tarnoly.Tests;

public sealed class CountUpTests : StageTest
{
    const double Shortest = 0.02;

    /// <summary>
    /// Each stepped value shows from the first frame at or after its time until the next one, and the step that
    /// reaches the target shows the target. The interval and the step are worked out by hand from the rule: the time
    /// over the gain, but at least 0.02 s, and the gain over the intervals in the time.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5, 0.5 / 3, 1, 3)]
    [InlineData(0, 30, 1.5, 0.05, 1, 30)]
    [InlineData(100, 250, 1.5, Shortest, 2, 75)]
    [InlineData(0, 37, 0.5, Shortest, 1.48, 25)]
    [InlineData(12, 12, 0.5, 0, 0, 0)]
    [InlineData(250, 100, 1.5, 0, 0, 0)]
    public void Every_step_shows_for_one_interval_and_the_last_shows_the_target(
        double from,
        double target,
        double seconds,
        double interval,
        double step,
        int steps
    )
    {
        var shown = new List<(long Frame, double Value)>();
        var clock = host.Stage.Clock;
        Scene.Run(
            CountUp.Run(
                new(from),
                new(target),
                new(seconds),
                new(Shortest),
                value => shown.Add((clock.StepNumber, value.GetDoubleValue()))
            )
        );
        host.Wait(seconds + 1);

        var expected = Enumerable
            .Range(1, steps)
            .Select(k => (FirstFrameAt(k * interval), Math.Round(k < steps ? from + k * step : target, 9)))
            .DefaultIfEmpty((0L, target));
        Assert.Equal(expected, shown.Select(entry => (entry.Frame, Math.Round(entry.Value, 9))));
    }

    [Fact]
    public void A_long_frame_skips_the_steps_it_covers_and_keeps_the_pace()
    {
        var shown = new List<double>();
        Scene.Run(CountUp.Run(new(0), new(30), new(1.5), new(Shortest), value => shown.Add(value.GetDoubleValue())));
        host.Step();
        host.Stage.Clock.TimeScale = 12;
        host.Step();
        host.Stage.Clock.TimeScale = 1;
        host.Wait(1.5);

        // 0.05 s intervals: the first two frames reach 0.217 s, the fourth step.
        Assert.Equal([4, .. Enumerable.Range(5, 25).Select(value => (double)value), 30], shown);
    }

    /// <summary>Frames are 1/60 s long, and a time that falls on a frame's end is reached in that frame.</summary>
    static long FirstFrameAt(double time) => (long)Math.Ceiling(time * 60 - 1e-6);
}
