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
        if (Array.IndexOf(listeners, listener) >= 0)
            listeners = Array.FindAll(listeners, other => !other.Equals(listener));
    }

    public void RemoveAllListeners() => listeners = [];
}
