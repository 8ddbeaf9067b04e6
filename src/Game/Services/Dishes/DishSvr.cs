/*
 * Keeps each small dish in two places that share the same record: the saved lists by restaurant,
 * and an index by dish id for quick lookup. OnLoaded fills the index from the save and creates
 * records for the rest of the table; PostInit then hands out free first dishes and, where the
 * function is open, spends held feature copies. Purchases check everything, take the coins, change
 * the record, and only then mark the save and raise events. Selling prices join the table's price
 * with the bonuses from CollectSvr.
 */
namespace Ruzo.Service;

/// <summary>Owns the player's dishes. This file has the small dishes, which are unlocked and upgraded with coins.</summary>
public sealed partial class DishSvr() : RecordSvr<DishTotalData>(StorageKeyConfig.DISH)
{
    // Prices and income look dishes up all the time. Ids are unique over all restaurants.
    readonly Dictionary<int, DishAttributeData> smallDishById = [];

    public static DishSvr INSTANCE => field ??= new();

    static DishConfigAccessor Table => DishConfigAccessor.INSTANCE;

    IEnumerable<DishAttributeData> AllSmallDishData => data.dishAttributeDataDict.Values.SelectMany(dishes => dishes);

    /// <summary>The small dishes of a restaurant in menu order, locked or not.</summary>
    public static IReadOnlyList<SmallDishConfig> GetMenu(int sceneId) =>
        Table.GetAllSmallDishConfigBySceneId(sceneId) ?? [];

    /// <summary>Null only for an id that no table has.</summary>
    public DishAttributeData? GetDishAttributeData(int sceneId, int dishId)
    {
        // Returns a known record whatever sceneId was passed. For an id in no table, the failed
        // lookup has left dish null, and that null is returned.
        if (smallDishById.TryGetValue(dishId, out var dish) || Table.GetDishConfig(dishId) == null)
            return dish;
        // The new record has to go into both the index and the saved list. With only the first,
        // its progress would not be saved; with only the second, the next lookup would create
        // another.
        dish = smallDishById[dishId] = new() { sceneId = sceneId, dishId = dishId };
        data.dishAttributeDataDict.TryAdd(sceneId, []);
        data.dishAttributeDataDict[sceneId].Add(dish);
        return dish;
    }

    /// <summary>
    /// For a restaurant without records the empty list is not attached to the save, so adding to it
    /// would be lost. The list may also hold dishes that the table no longer has.
    /// </summary>
    public List<DishAttributeData> GetDishDataBySceneId(int sceneId) =>
        data.dishAttributeDataDict.GetValueOrDefault(sceneId) ?? [];

    public List<DishAttributeData> GetAllUnlockSmallDishDataBySceneId(int sceneId) =>
        [.. GetMenu(sceneId).Select(DataOf).Where(dish => dish.unlock)];

    /// <summary>
    /// A locked dish has level 0 and so keeps this false. An empty menu gives true.
    /// </summary>
    public bool IsAllSmallDishReachMaxLevelBySceneId(int sceneId) =>
        GetMenu(sceneId).All(config => config.ReachMaxLevel(DataOf(config).level));

    public int GetAllSceneUnlockDishNumber() => AllSmallDishData.Count(dish => dish.unlock && IsInTable(dish));

    /// <summary>
    /// Stricter than GetAllSceneUnlockDishNumber: the dish must be a small dish on the menu of its
    /// own restaurant, not just in some table.
    /// </summary>
    public int GetAllSceneUnlockSmallDishNumber() =>
        AllSmallDishData.Count(dish => dish.unlock && Table.GetSmallDishConfig(dish.sceneId, dish.dishId) != null);

    public int GetAllUnlockSceneCanUpgradeLevelNumber() =>
        StoreSceneSvr.INSTANCE.GetAllUnlockSceneData().Sum(scene => GetLevelsForSale(scene.sceneId));

    public bool HasFirstSceneCanUpgradeSmallDish() =>
        GetMenu(StoreSceneSvr.FIRST_SCENE_ID).Any(config => DataOf(config).unlock && CanAffordNextLevel(config));

    public bool HasFirstSceneCanUnlockSmallDish() =>
        GetMenu(StoreSceneSvr.FIRST_SCENE_ID).Any(config => !DataOf(config).unlock && CanAffordNextLevel(config));

    /// <summary>Buys a dish. One that is already on the menu costs nothing and counts as a success.</summary>
    public bool UnlockSmallDish(int sceneId, int dishId)
    {
        // Comes before the payment, so a repeated tap is never charged twice.
        if (smallDishById.GetValueOrDefault(dishId) is { unlock: true })
            return true;
        if (Table.GetSmallDishConfig(sceneId, dishId) is not { } config)
            return false;
        // The last step that can fail. Once the coins are gone, the rest has to go through.
        if (!UserSvr.INSTANCE.ReduceCoin(config.GetUnlockCostCoin(), CoinReduceReasonEnum.UNLOCK_SMALL_DISH))
            return false;
        PutOnMenu(DataOf(config));
        MarkSave();
        UpgradeBtnEventHolder.ON_MENU_UPGRADE.Invoke();
        DishEventHolder.DISH_UNLOCK_EVENT.Invoke(sceneId, dishId);
        return true;
    }

    public bool UpgradeSmallDishLevel(int sceneId, int dishId)
    {
        if (Table.GetSmallDishConfig(sceneId, dishId) is not { } config)
            return false;
        var dish = DataOf(config);
        if (!dish.unlock || config.ReachMaxLevel(dish.level))
            return false;
        // The price is that of the present level, so it has to be paid before the level goes up.
        if (
            !UserSvr.INSTANCE.ReduceCoin(config.GetUpgradeCostCoin(dish.level), CoinReduceReasonEnum.UPGRADE_SMALL_DISH)
        )
            return false;
        dish.level++;
        MarkSave();
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.DISH,
            TaskAchievementConditionKeyEnum.UPGRADE_SMALL_DISH_LEVEL,
            1
        );
        // Runs after the level has gone up, so the check can count the new level toward unlocking
        // a restaurant.
        StoreSceneSvr.INSTANCE.CheckSceneUnlockConditionProgress(SceneUnlockConditionKeyEnum.DISH_LEVEL, sceneId);
        UpgradeBtnEventHolder.ON_MENU_UPGRADE.Invoke();
        DishEventHolder.DISH_UPGRADE_EVENT.Invoke(sceneId, dishId);
        return true;
    }

    /// <summary>Gives a new restaurant its free first dish.</summary>
    public bool UnlockNewSceneDish(int sceneId)
    {
        // Free of charge and without the unlock events that UnlockSmallDish raises. True is
        // returned even if the dish was already on the menu.
        UnlockFirstSmallDish(sceneId);
        MarkSave();
        return true;
    }

    /// <summary>What a guest pays for a small dish, before the order's own multiple.</summary>
    public BigNumber CalculateNormalDishSellCoin(int dishId) =>
        Table.GetSmallDishConfigByDishId(dishId) is { } config
            ? config.GetOriginSellCoin(DataOf(config).level)
                * GetProfitAdditionMultipleByDishCategory(DishCategoryEnum.NORMAL)
            : BigNumber.ZERO;

    /// <summary>One plus the bonuses of the collection goals received for the category.</summary>
    public double GetProfitAdditionMultipleByDishCategory(DishCategoryEnum dishCategory)
    {
        var attribute = DishCategoryEnumHelper.TransDishCategoryEnumToAttributeIdEnum(dishCategory);
        // Dividing by 100.0 keeps the fraction: 15 percent gives 1.15, where whole-number division
        // would give 1. No bonus gives 1.
        return CollectSvr.INSTANCE.GetAdditionPercent(attribute) / 100.0 + 1;
    }

    /// <summary>Gives back the free dishes and the stars that a save has lost.</summary>
    public override void PostInit()
    {
        // Harmless at every start, since UnlockFirstSmallDish passes over a dish that is already
        // unlocked.
        foreach (var scene in StoreSceneSvr.INSTANCE.GetAllUnlockSceneData())
            UnlockFirstSmallDish(scene.sceneId);
        if (StoreSceneSvr.INSTANCE.IsFunctionUnlocked(FunctionTypeEnum.FEATURE_DISH))
            SpendHeldCopies();
    }

    protected override void OnLoaded(bool isNew)
    {
        // The saved dishes must be in the index before the next loop. Otherwise DataOf would not
        // find them and would add blank level 0 records beside the real ones. TryAdd keeps the
        // first of two records with the same id.
        foreach (var dish in AllSmallDishData)
            smallDishById.TryAdd(dish.dishId, dish);
        foreach (var config in Table.GetAllSmallDishConfig().Values.SelectMany(menu => menu))
            DataOf(config);
        foreach (var config in Table.GetAllFeatureDishConfig())
            DataOf(config);
    }

    static bool IsInTable(DishAttributeData dish) => Table.GetDishConfig(dish.dishId) != null;

    /// <summary>
    /// Call it only for a locked dish, because it sets the level back to 1 and counts one more
    /// unlock toward achievements. Free first dishes count as well. Marking the save is left to the
    /// caller.
    /// </summary>
    static void PutOnMenu(DishAttributeData dish)
    {
        dish.unlock = true;
        dish.level = 1;
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.DISH,
            TaskAchievementConditionKeyEnum.UNLOCK_SMALL_DISH,
            1
        );
    }

    DishAttributeData DataOf(SmallDishConfig config) => GetDishAttributeData(config.sceneId, config.id)!;

    /// <summary>
    /// Levels the table offers minus levels held: 120 on offer and 45 held leave 75. Locked dishes
    /// hold none, so all their levels count. Saved dishes without a table entry are left out, as
    /// they would lower the result wrongly.
    /// </summary>
    int GetLevelsForSale(int sceneId) =>
        Table.GetCanUpgradeLevelNumberBySceneId(sceneId)
        - GetDishDataBySceneId(sceneId).Where(IsInTable).Sum(dish => dish.level);

    /// <summary>
    /// Serves both unlocking and upgrading: a locked dish is at level 0, and the table gives the
    /// matching price for the level.
    /// </summary>
    bool CanAffordNextLevel(SmallDishConfig config)
    {
        var level = DataOf(config).level;
        return !config.ReachMaxLevel(level) && config.GetUnlockOrUpgradeCostCoin(level) <= UserSvr.INSTANCE.GetCoin();
    }

    void UnlockFirstSmallDish(int sceneId)
    {
        // An empty menu matches nothing, so a restaurant without dishes is passed over.
        if (GetMenu(sceneId) is [var first, ..] && DataOf(first) is { unlock: false } dish)
            PutOnMenu(dish);
    }
}
