namespace Ruzo.Event;

/// <summary>Events of the waiters.</summary>
public static class WaiterEvent
{
    /// <summary>Carries the scene id.</summary>
    public static readonly WaiterUpgradeEvent WAITER_NUM_UPGRADE_EVENT = new();

    /// <summary>Carries the scene id.</summary>
    public static readonly WaiterUpgradeEvent WAITER_SPEED_UPGRADE_EVENT = new();
}
