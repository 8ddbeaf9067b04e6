namespace Tarnoly.Engine;

/// <summary>An action waiting for its time. It never runs inside the call that made it, nor in the same step.</summary>
public sealed class Delay
{
    /// <summary>Sums of steps miss round times by a hair; without slack 0.1 s would take seven steps.</summary>
    const double Slack = 1e-6;

    Lifetime lifetime;
    long createdInStep;
    double due;
    bool realTime;
    Action? action;

    internal Delay(Node? owner, float seconds, bool realTime, Action action) => Start(owner, seconds, realTime, action);

    public bool IsPending => action != null && !lifetime.HasEnded;

    /// <summary>Made for a routine's wait, which hands it to nobody, so the runner may use it again once it is over.</summary>
    internal bool IsReusable { get; init; }

    public void Cancel() => action = null;

    internal void Start(Node? owner, float seconds, bool realTime, Action action)
    {
        var clock = Stage.Current.Clock;
        lifetime = new(owner);
        createdInStep = clock.StepNumber;
        due = (realTime ? clock.RealTime : clock.Time) + seconds - Slack;
        this.realTime = realTime;
        this.action = action;
        Stage.Current.Delays.Add(this);
    }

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
    readonly Stack<Delay> spares = [];

    public int Count => delays.Count;

    public void Add(Delay delay) => delays.Add(delay);

    /// <summary>Resumes a routine after a while, on a delay that is used again afterwards.</summary>
    public void Wait(float seconds, bool realTime, Action resume)
    {
        if (spares.TryPop(out var spare))
            spare.Start(null, seconds, realTime, resume);
        else
            _ = new Delay(null, seconds, realTime, resume) { IsReusable = true };
    }

    public void Step(GameClock clock)
    {
        for (int i = 0, count = delays.Count; i < count; i++)
            delays[i].RunIfDue(clock);
        var kept = 0;
        for (var i = 0; i < delays.Count; i++)
        {
            var delay = delays[i];
            if (delay.IsPending)
                delays[kept++] = delay;
            else if (delay.IsReusable)
                spares.Push(delay);
        }
        delays.RemoveRange(kept, delays.Count - kept);
    }
}
