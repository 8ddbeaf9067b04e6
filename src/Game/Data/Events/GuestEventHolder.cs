namespace Ruzo.Event;

/// <summary>Events of the guests.</summary>
public static class GuestEventHolder
{
    /// <summary>Carries the scene id.</summary>
    public static readonly GuestUpgradeEvent ON_GUEST_UPGRADE = new();

    public static readonly GuestStateChangeEvent ON_GUEST_STATE_CHANGE = new();
}
