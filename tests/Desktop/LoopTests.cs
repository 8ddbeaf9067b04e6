/*
 * Drives frame pacing and pause tracking with a clock moved only by hand, so an hour's gap costs
 * no waiting. One test counts the steps handed out over ten seconds of frames, the other records
 * pauses and resumes. xUnit builds the class, and so the clock, anew for each case.
 */
using Tarnoly.Desktop;

namespace Tarnoly.Tests;

public class LoopTests
{
    readonly ManualClock clock = new();

    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(2, 144)]
    [InlineData(2, 59.94)]
    [InlineData(45, 0)]
    public void Ten_seconds_are_600_steps_and_no_frame_is_idle(double drawMilliseconds, double vsyncHertz)
    {
        var pacer = new FramePacer(clock);
        var steps = 0;
        while (clock.GetElapsedTime(0).TotalSeconds < 10)
        {
            var due = pacer.TakeSteps();
            Assert.True(due > 0);
            steps += due;
            clock.Advance(TimeSpan.FromMilliseconds(drawMilliseconds));
            // Waits out the refresh period: at 144 Hz, 2 ms into a 6.94 ms period leaves 4.94 ms.
            if (vsyncHertz > 0)
                clock.Advance(
                    TimeSpan.FromSeconds(1 / vsyncHertz - clock.GetElapsedTime(0).TotalSeconds % (1 / vsyncHertz))
                );
            clock.Advance(pacer.UntilNextStep);
        }
        Assert.InRange(steps, 597, 601);

        // Five seconds would owe 300 steps, but the first call returns the cap and the second 0:
        // the rest is dropped.
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal((FramePacer.MostStepsPerFrame, 0), (pacer.TakeSteps(), pacer.TakeSteps()));
    }

    [Fact]
    public void Pauses_and_resumes_alternate_and_span_the_whole_absence()
    {
        var start = clock.Now;
        var presence = new Presence(clock);
        var seen = new List<(bool Paused, double Second)>();
        presence.PausedChanged += paused => seen.Add((paused, (presence.GetUtcNow() - start).TotalSeconds));

        // A sleep in play, then a sleep while minimised.
        (int Seconds, bool Minimised)[] frames =
        [
            (1, false),
            (3600, false),
            (1, true),
            (1, true),
            (100, true),
            (1, false),
        ];
        foreach (var (seconds, minimised) in frames)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            presence.Update(minimised);
        }
        // The 3600-second gap is a pause dated back to the last update before it, at 1; the
        // 100-second one falls inside the minimised pause and adds no pair.
        Assert.Equal([(true, 1), (false, 3601), (true, 3602), (false, 3704)], seen);
    }
}
