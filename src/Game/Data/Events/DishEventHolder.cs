namespace Ruzo.Event;

/// <summary>Events of dishes being unlocked and upgraded.</summary>
public static class DishEventHolder
{
    /// <summary>Carries the scene id, dish id.</summary>
    public static readonly DishEvent DISH_UPGRADE_EVENT = new();

    /// <summary>Carries the scene id, dish id.</summary>
    public static readonly DishEvent DISH_UNLOCK_EVENT = new();

    /// <summary>Carries the dish id.</summary>
    public static readonly FeatureDishEvent FEATURE_DISH_UNLOCK_EVENT = new();

    /// <summary>Carries the dish id.</summary>
    public static readonly FeatureDishEvent FEATURE_DISH_UPGRADE_STAR_EVENT = new();
}
