namespace Ruzo.Event;

/// <summary>Events of the feature dish collection.</summary>
public static class CollectEventHolder
{
    public static readonly Signal COLLECT_REACH_EVENT = new();
    public static readonly Signal COLLECT_REWARD_RECEIVE_EVENT = new();
}
