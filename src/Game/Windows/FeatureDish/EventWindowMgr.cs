namespace Ruzo.Scene.Window;

/// <summary>Notes every house special unlocked, for the NEW tags of the collection window; it lives with the game.</summary>
public sealed class EventWindowMgr : Component
{
    protected override void OnStart()
    {
        Listen(DishEventHolder.FEATURE_DISH_UNLOCK_EVENT, OnFeatureDishUnlock);
        Listen(DishEventHolder.FEATURE_DISH_UPGRADE_STAR_EVENT, OnFeatureDishStarUpgrade);
    }

    static void OnFeatureDishUnlock(int dishId) => FeatureDishWindow.AddNewUnlockFeatureDishId(dishId);

    /// <summary>A star gain earns no tag.</summary>
    static void OnFeatureDishStarUpgrade(int dishId) { }
}
