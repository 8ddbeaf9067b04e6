using System.Runtime.CompilerServices;

namespace Tarnoly.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made until it completes, is killed or its owner is destroyed, and
/// never completes inside the call that made it. A routine that awaits a killed tween waits for ever.
/// </summary>
public abstract class Tween : INotifyCompletion
{
    public const int Forever = -1;

    /// <summary>Sums of steps miss round durations by a hair.</summary>
    const double Slack = 1e-5;

    Action? onStart;
    Action? onStep;
    Action? onComplete;
    double elapsed;
    float delay;
    int loops = 1;
    int cycle;
    bool yoyo;
    bool realTime;
    bool begun;
    bool killed;

    private protected Tween(Node owner, float duration, Ease ease)
    {
        Owner = owner;
        Duration = duration > 0 ? duration : 0;
        Easing = ease;
        Stage.Current.Tweens.Add(this);
    }

    public Node Owner { get; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public float TimeScale { get; set; } = 1;

    public bool Paused { get; set; }

    public bool IsCompleted { get; private set; }

    /// <summary>Neither completed nor killed; it may be paused.</summary>
    public bool IsAlive => !IsCompleted && !killed && !Owner.IsGone;

    public bool IsPlaying => IsAlive && !Paused;

    /// <summary>Whether a sequence drives this tween in place of the stage.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Whether the stage still holds it; it lets go at the end of the step in which the tween ends.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether it can be played again: it has ended, and neither the stage nor a sequence holds it.</summary>
    private protected bool IsFree => !IsAlive && !IsListed && !IsNested && !Owner.IsGone;

    internal bool HasBegun => begun;

    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Easing { get; private set; }

    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays that many times in all, each from the start or, as a yoyo, every second one backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (times == 0 ? 1 : times, yoyo);
        return this;
    }

    /// <summary>Keeps playing while game time stands still.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs once the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnStep(Action? action)
    {
        onStep += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is or, to complete, jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && loops > 0)
            Seek(TotalDuration);
        killed = true;
    }

    public Tween GetAwaiter() => this;

    public void OnCompleted(Action continuation) => onComplete += continuation;

    public void GetResult() { }

    /// <summary>Back to how it was made, with a new length and easing, and on the stage again.</summary>
    private protected void Restart(float duration, Ease ease)
    {
        (onStart, onStep, onComplete) = (null, null, null);
        (elapsed, delay, loops, cycle) = (0, 0, 1, 0);
        (yoyo, realTime, begun, killed) = (false, false, false, false);
        (Duration, Easing, TimeScale, Paused, IsCompleted) = (duration > 0 ? duration : 0, ease, 1, false, false);
        Stage.Current.Tweens.Add(this);
    }

    internal void Advance(GameClock clock)
    {
        var delta = (realTime ? Stage.StepSeconds : clock.Delta) * TimeScale;
        if (!Paused && delta > 0)
            Seek(elapsed += delta);
    }

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || time + Slack < delay)
            return;
        if (!begun)
        {
            begun = true;
            Faults.Guard(onStart);
            Begin();
        }
        var finished = time + Slack >= TotalDuration;
        ShowLoop(Math.Max(0, time - delay), finished);
        Faults.Guard(onStep);
        if (!finished || killed)
            return;
        IsCompleted = true;
        Faults.Guard(onComplete);
    }

    internal void Rewind(double time)
    {
        var position = Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        var progress = (float)(position % 1);
        if (IsAlive)
            Show(yoyo && (int)position % 2 == 1 ? 1 - progress : progress, backwards: true);
    }

    /// <summary>Makes a nested tween playable again, for its sequence's next loop.</summary>
    internal void Rearm()
    {
        (IsCompleted, cycle) = (false, 0);
        BeginLoop();
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginLoop() { }

    /// <summary>Applies the state at a point of one loop, from 0 to 1, not yet eased.</summary>
    private protected abstract void Show(float progress, bool backwards);

    void ShowLoop(double time, bool finished)
    {
        var position =
            finished ? loops
            : Duration > 0 ? time / Duration
            : 0;
        var now = finished ? loops - 1 : (int)position;
        if (now != cycle)
        {
            // A sequence must play out the loop that it leaves, or its last callbacks would be skipped.
            ShowCycle(1);
            cycle = now;
            BeginLoop();
        }
        ShowCycle((float)(position - now));
    }

    void ShowCycle(float progress)
    {
        var backwards = yoyo && cycle % 2 == 1;
        Show(backwards ? 1 - progress : progress, backwards);
    }
}
