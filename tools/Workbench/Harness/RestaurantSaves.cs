/*
 * Adds a busy restaurant 1 to the saves, played on top of Rich so that there is money for its
 * tables and upgrades; the property keeps one PreparedSave, whose steps run when a language's
 * snapshot is first asked for.
 */
namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>Restaurant 1 with its tables open, three chefs, three quick waiters and guests that come often.</summary>
    public static PreparedSave BusyFirstRestaurant =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 1;
                for (var table = 1; table <= 4; table++)
                    TableSvr.INSTANCE.UnlockTable(scene, table, true);
                // Two steps up, which with the chef already there make three.
                for (var i = 0; i < 2; i++)
                    ChefSvr.INSTANCE.UpgradeChef(scene, ChefAttributeIdEnum.CHEF_NUMBER);
                for (var i = 0; i < 2; i++)
                    WaiterSvr.INSTANCE.UpgradeWaiter(scene, WaiterAttributeIdEnum.WAITER_NUMBER);
                for (var i = 0; i < 10; i++)
                    WaiterSvr.INSTANCE.UpgradeWaiter(scene, WaiterAttributeIdEnum.MOVE_SPEED);
                for (var i = 0; i < 10; i++)
                    GuestSvr.INSTANCE.UpgradeGuest(scene, GuestAttributeIdEnum.WELCOME_SPEED);
            }
        );
}
