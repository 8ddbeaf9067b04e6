namespace Ruzo.Simulation;

/// <summary>
/// The state switch that guests, waiters, chefs and the king share: one object per state, made once; the empty value
/// and the current value are ignored.
/// </summary>
public sealed class StateMachine<TEnum, TState>
    where TEnum : struct, System.Enum
    where TState : StateMachineBase
{
    readonly TEnum emptyValue;
    readonly IReadOnlyDictionary<TEnum, TState> states;

    public StateMachine(TEnum emptyValue, IReadOnlyDictionary<TEnum, TState> states)
    {
        (this.emptyValue, this.states) = (emptyValue, states);
        value = emptyValue;
    }

    public TEnum value { get; private set; }

    public TState? current { get; private set; }

    /// <summary>False when nothing changed. <paramref name="beforeEnter"/> runs on the new state before it is entered.</summary>
    public bool Switch(TEnum next, Action<TState>? beforeEnter = null)
    {
        if (
            EqualityComparer<TEnum>.Default.Equals(next, emptyValue)
            || EqualityComparer<TEnum>.Default.Equals(next, value)
        )
            return false;
        current?.ExitState();
        current = states[next];
        value = next;
        beforeEnter?.Invoke(current);
        current.EnterState();
        return true;
    }
}
