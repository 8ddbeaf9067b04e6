using System.Runtime.CompilerServices;

namespace Tarnoly.Engine;

/// <summary>
/// A timed sequence, written as an async method and run on the stage's steps. It starts at once. A component's routine
/// ends when that component's node goes inactive; any routine ends with the one that awaits it.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : INotifyCompletion
{
    Action? continuation;
    bool stopped;

    internal Routine() { }

    public bool IsCompleted { get; private set; }

    public bool IsRunning => !IsCompleted && !stopped && !Lifetime.HasEnded && Awaiter?.IsRunning != false;

    internal Lifetime Lifetime { get; set; }

    internal Routine? Awaiter { get; set; }

    internal IAsyncStateMachine? Machine { get; set; }

    internal Action Resume =>
        field ??= () =>
        {
            if (IsRunning)
                Machine!.MoveNext();
        };

    /// <summary>Ends the routine where it waits. Tweens that it started go on.</summary>
    public void Stop() => stopped = true;

    /// <summary>Says that nobody waits for this routine or will stop it.</summary>
    public void Forget() { }

    public Routine GetAwaiter() => this;

    public void OnCompleted(Action next) => continuation += next;

    public void GetResult() { }

    internal void Finish()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        continuation?.Invoke();
    }
}
