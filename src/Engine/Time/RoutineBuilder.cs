using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnoly.Engine;

/// <summary>What the compiler calls to make an async method return a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        IAsyncStateMachine boxed = machine;
        routine.Machine = boxed;
        routine.Lifetime = new((Receiver<TMachine>.Field?.GetValue(boxed) as Component)?.Node);
        boxed.MoveNext();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (awaiter is Routine inner)
            inner.Awaiter = routine;
        awaiter.OnCompleted(routine.Resume);
    }

    /// <summary>Only the framework's tasks come this way, and they would resume the game on another thread.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A routine cannot await a task: hand its result to Stage.Post.");

    public void SetResult() => routine.Finish();

    public void SetException(Exception exception)
    {
        routine.Stop();
        Faults.Report(exception);
    }

    public void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>The field in which the compiler keeps the method's "this", so that no caller has to name an owner.</summary>
    static class Receiver<TMachine>
    {
        public static readonly FieldInfo? Field = typeof(TMachine).GetField("<>4__this");
    }
}
