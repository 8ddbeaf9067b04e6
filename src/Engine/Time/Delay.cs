namespace Tarnoly.Engine;

/// <summary>An action waiting for its time. It never runs inside the call that made it, nor in the same step.</summary>
public sealed class Delay
{
    /// <summary>Sums of steps miss round times by a hair; without slack 0.1 s would take seven steps.</summary>
    const double Slack = 1e-6;

    readonly Lifetime lifetime;
    readonly long createdInStep;
    readonly double due;
    readonly bool realTime;
    Action? action;

    internal Delay(Node? owner, float seconds, bool realTime, Action action)
    {
        var clock = Stage.Current.Clock;
        lifetime = new(owner);
        createdInStep = clock.StepNumber;
        due = (realTime ? clock.RealTime : clock.Time) + seconds - Slack;
        this.realTime = realTime;
        this.action = action;
        Stage.Current.Delays.Add(this);
    }

    public bool IsPending => action != null && !lifetime.HasEnded;

    public void Cancel() => action = null;

    internal void RunIfDue(GameClock clock)
    {
        if ((realTime ? clock.RealTime : clock.Time) < due || clock.StepNumber == createdInStep || !IsPending)
            return;
        var run = action;
        action = null;
        Faults.Guard(run);
    }
}

internal sealed class DelayRunner
{
    readonly List<Delay> delays = [];

    public int Count => delays.Count;

    public void Add(Delay delay) => delays.Add(delay);

    public void Step(GameClock clock)
    {
        for (int i = 0, count = delays.Count; i < count; i++)
            delays[i].RunIfDue(clock);
        delays.RemoveAll(static delay => !delay.IsPending);
    }
}
