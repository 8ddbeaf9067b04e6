namespace Tarnoly.Engine;

/// <summary>What all signals can do, whatever their arguments.</summary>
public interface ISignal
{
    int ListenerCount { get; }

    void RemoveAllListeners();
}

/// <summary>
/// The listener list of a signal. It is replaced on every change and never edited, so a raise walks a snapshot
/// without allocating.
/// </summary>
public abstract class SignalBase<TListener> : ISignal
    where TListener : Delegate
{
    private protected TListener[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(TListener listener) => listeners = [.. listeners, listener];

    /// <summary>Removes every entry with the same target and method.</summary>
    public void RemoveListener(TListener listener)
    {
        var matches = 0;
        foreach (var other in listeners)
        {
            if (other.Equals(listener))
                matches++;
        }
        if (matches == 0)
            return;
        var kept = matches == listeners.Length ? [] : new TListener[listeners.Length - matches];
        var next = 0;
        foreach (var other in listeners)
        {
            if (!other.Equals(listener))
                kept[next++] = other;
        }
        listeners = kept;
    }

    public void RemoveAllListeners() => listeners = [];
}
