namespace Brimvale.Util;

/// <summary>
/// A number that counts up on screen in even steps: the interval is the count-up's time over the gain, but never
/// shorter than the shortest interval, and each step adds the gain over the number of intervals in that time. Every
/// stepped value shows for one interval, and the step that reaches the target shows the target. No gain shows the
/// target at once.
/// </summary>
public static class CountUp
{
    /// <summary>A step that ends on an interval's boundary counts, though the clock's sum of frames lands a hair short.</summary>
    const double STEP_TOLERANCE = 1e-6;

    /// <param name="show">Takes each value to show, the target last.</param>
    public static async Routine Run(
        BigNumber from,
        BigNumber target,
        BigNumber totalSeconds,
        BigNumber shortestInterval,
        Action<BigNumber> show
    )
    {
        var gain = target - from;
        var interval = gain > 0 ? totalSeconds / gain : totalSeconds;
        if (interval < shortestInterval)
            interval = shortestInterval;
        var step = gain / (totalSeconds / interval);
        if (step <= 0)
        {
            show(target);
            return;
        }
        // Steps are counted from the clock and each wait ends at the next step's time, so that a wait's rounding to
        // whole frames never adds up and a frame longer than the interval never slows the count-up.
        var seconds = interval.GetDoubleValue();
        var clock = Stage.Current.Clock;
        var begin = clock.Time;
        for (var steps = 1L; ; )
        {
            await Wait.Seconds((float)(begin + steps * seconds - clock.Time));
            steps = Math.Max(steps, (long)((clock.Time - begin) / seconds + STEP_TOLERANCE));
            var value = from + step * steps;
            if (value >= target)
                break;
            show(value);
            steps++;
        }
        show(target);
    }
}
