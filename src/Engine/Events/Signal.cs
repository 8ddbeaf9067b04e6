namespace Tarnoly.Engine;

/// <summary>
/// A multicast event. A raise runs the listeners present at that moment, in the order they were added; one that
/// throws is reported and the others still run.
/// </summary>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in listeners)
            Faults.Guard(listener);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in listeners)
            Faults.Guard(listener, value);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in listeners)
            Faults.Guard(listener, first, second);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in listeners)
            Faults.Guard(listener, first, second, third);
    }
}
