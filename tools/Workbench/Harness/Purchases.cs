namespace Tarnoly.Workbench;

/// <summary>A restaurant's purchases, each tried once and paid, as a player who buys whatever is on offer.</summary>
public static class Purchases
{
    /// <summary>Each dish up a level (or unlocked) and each guest, chef and waiter skill up; whether any went through.</summary>
    public static bool TryEachUpgrade(int scene)
    {
        var bought = false;
        foreach (var dish in DishSvr.INSTANCE.GetDishDataBySceneId(scene))
        {
            bought |= dish.unlock
                ? DishSvr.INSTANCE.UpgradeSmallDishLevel(scene, dish.dishId)
                : DishSvr.INSTANCE.UnlockSmallDish(scene, dish.dishId);
        }
        foreach (var id in Enum.GetValues<GuestAttributeIdEnum>())
            bought |= GuestSvr.INSTANCE.UpgradeGuest(scene, id);
        foreach (var id in Enum.GetValues<ChefAttributeIdEnum>())
            bought |= ChefSvr.INSTANCE.UpgradeChef(scene, id);
        foreach (var id in Enum.GetValues<WaiterAttributeIdEnum>())
            bought |= WaiterSvr.INSTANCE.UpgradeWaiter(scene, id);
        return bought;
    }

    /// <summary>Each table still locked; whether any was bought.</summary>
    public static bool TryEachTable(int scene)
    {
        var bought = false;
        for (var id = 1; id <= TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId(); id++)
            bought |= TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: true);
        return bought;
    }
}
