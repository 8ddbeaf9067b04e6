/*
 * Awaiting a Wait hands the routine's continuation to the stage's delay runner, which calls it in
 * a later step once the time is due; Until and For return routines that end on a condition or a
 * callback.
 */
using System.Runtime.CompilerServices;

namespace Tarnoly.Engine;

/// <summary>What a routine can await besides tweens and other routines.</summary>
public readonly struct Wait : INotifyCompletion
{
    readonly float seconds;
    readonly bool realTime;

    Wait(float seconds, bool realTime) => (this.seconds, this.realTime) = (seconds, realTime);

    /// <summary>
    /// Counted in real time, so it still ends at a time scale of 0.
    /// </summary>
    public static Wait NextStep => new(0, realTime: true);

    public bool IsCompleted => false;

    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static async Routine Until(Func<bool> condition)
    {
        while (!condition())
            await NextStep;
    }

    /// <summary>Waits for an operation that reports its end to a callback.</summary>
    public static Routine For(Action<Action> start)
    {
        var routine = new Routine();
        // Finish may run inside this call, which leaves the routine completed before it is
        // awaited; repeated calls do nothing.
        start(routine.Finish);
        return routine;
    }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Stage.Current.Delays.Wait(seconds, realTime, continuation);

    public void GetResult() { }
}
