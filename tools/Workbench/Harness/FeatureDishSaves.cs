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
                var scenes = StoreSceneSvr.INSTANCE;
                scenes.data.storeSceneDataList.ForEach(data => data.unlock = data.sceneId <= scene);
                scenes.data.highestLevelSceneId = scene;
                scenes.ChangeStayStoreScene(scene);
                scenes.Save();
                var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId();
                for (var id = 1; id <= tables; id++)
                    TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: false);
                TableSvr.INSTANCE.Save();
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
