namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>The level that restaurant 2 asks for, reached last by a press on the level-up button.</summary>
    const int RestaurantTwoLevel = 8;

    /// <summary>
    /// Restaurant 1 with every condition of restaurant 2 met but the player's level, which is one short, with the
    /// experience for it earned: one press on the level-up button opens the second restaurant.
    /// </summary>
    public static PreparedSave OneLevelFromRestaurantTwo =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e15), CoinIncreaseReasonEnum.CHEAT);
                for (var round = 0; round < 200 && !AllButLevelMet(); round++)
                    UpgradeRestaurantOne();
                while (UserSvr.INSTANCE.GetLevel() < RestaurantTwoLevel - 1)
                {
                    UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e12));
                    UserSvr.INSTANCE.UpgradeLevel();
                }
                UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e12));
            }
        );

    /// <summary>Three restaurants open and the player back in the second, for the map.</summary>
    public static PreparedSave ThreeRestaurants =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                OpenRestaurants(3, stay: 2);
                while (UserSvr.INSTANCE.GetLevel() < 15)
                {
                    UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e12));
                    UserSvr.INSTANCE.UpgradeLevel();
                }
            }
        );

    static bool AllButLevelMet() =>
        SceneConfigAccessor
            .INSTANCE.GetSceneConfig(2)!
            .unlockConditionList.Where(condition => condition.key != SceneUnlockConditionKeyEnum.USER_LEVEL)
            .All(condition =>
                StoreSceneSvr.INSTANCE.GetSceneUnlockConditionProgress(2, condition) >= condition.totalProgress
            );

    /// <summary>One round of restaurant 1's upgrades: each dish up a level or unlocked, each chef and waiter skill up.</summary>
    internal static void UpgradeRestaurantOne()
    {
        foreach (var dish in DishSvr.INSTANCE.GetDishDataBySceneId(1))
            _ = dish.unlock
                ? DishSvr.INSTANCE.UpgradeSmallDishLevel(1, dish.dishId)
                : DishSvr.INSTANCE.UnlockSmallDish(1, dish.dishId);
        foreach (var id in Enum.GetValues<ChefAttributeIdEnum>())
            ChefSvr.INSTANCE.UpgradeChef(1, id);
        foreach (var id in Enum.GetValues<WaiterAttributeIdEnum>())
            WaiterSvr.INSTANCE.UpgradeWaiter(1, id);
    }
}
