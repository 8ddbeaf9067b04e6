namespace Ruzo.Event;

/// <summary>Events of the chefs.</summary>
public static class ChefEventHolder
{
    /// <summary>Carries the scene id, new level.</summary>
    public static readonly ChefNumUpgradeEvent CHEF_NUM_UPGRADE_EVENT = new();

    /// <summary>Carries the scene id, new level.</summary>
    public static readonly ChefSpeedUpgradeEvent CHEF_SPEED_UPGRADE_EVENT = new();

    public static readonly Signal CHEF_START_CLICK_TO_SPEED_UP_EVENT = new();
    public static readonly Signal CHEF_STOP_CLICK_TO_SPEED_UP_EVENT = new();
}
