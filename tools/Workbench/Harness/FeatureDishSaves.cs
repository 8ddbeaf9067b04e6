namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>
    /// The second restaurant, the first to serve house specials, open and on screen with its tables, two quick waiters
    /// and frequent guests, and its first special unlocked.
    /// </summary>
    public static PreparedSave FeatureDishRestaurant =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 2;
                OpenRestaurants(scene);
                OpenEveryTable(scene);
                WaiterSvr.INSTANCE.UpgradeWaiter(scene, WaiterAttributeIdEnum.WAITER_NUMBER);
                for (var i = 0; i < 10; i++)
                    WaiterSvr.INSTANCE.UpgradeWaiter(scene, WaiterAttributeIdEnum.MOVE_SPEED);
                for (var i = 0; i < 10; i++)
                    GuestSvr.INSTANCE.UpgradeGuest(scene, GuestAttributeIdEnum.WELCOME_SPEED);
                var dish = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];
                DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, dish.GetUnlockNumber(), false);
            }
        );
}
