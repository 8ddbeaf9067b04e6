/*
 * Turns won copies of feature dishes into unlocks and stars. AddFeatureDishNumber adds the copies,
 * spends them through TryUnlock and then TryRaiseStars, tells CollectSvr, and notes what the
 * player has yet to be shown. SpendHeldCopies runs the same two steps over the whole table at
 * start-up, without notes or events. Records come from GetFeatureDishData, which creates a missing
 * one on the first request.
 */
namespace Ruzo.Service;

// Feature dishes: copies won as rewards unlock a dish and then raise its stars.
public sealed partial class DishSvr
{
    /// <summary>
    /// These two are kept in memory only, so news not yet shown is gone after a restart.
    /// </summary>
    readonly List<int> newUnlockFeatureDishIdList = [];
    readonly Dictionary<int, int> newUpgradeStarFeatureDishIdDict = [];

    /// <summary>Null only for an id that the table lacks.</summary>
    public FeatureDishData? GetFeatureDishData(int dishId)
    {
        foreach (var dish in data.featureDishDataList)
        {
            if (dish.id == dishId)
                return dish;
        }
        if (Table.GetFeatureDishConfigByDishId(dishId) == null)
            return null;
        // A new record is locked, with no stars and no copies. It isn't marked for saving here, as
        // it can be created again at any time.
        data.featureDishDataList.Add(new() { id = dishId });
        return data.featureDishDataList[^1];
    }

    /// <summary>
    /// Goes through the table rather than the save, so the order is the table's and saved dishes
    /// that the table lacks are left out.
    /// </summary>
    public List<FeatureDishData> GetAllUnlockFeatureDishData() =>
        [.. Table.GetAllFeatureDishConfig().Select(DataOf).Where(dish => dish.unlock)];

    public List<FeatureDishData> GetAllLockFeatureDishData() =>
        [.. Table.GetAllFeatureDishConfig().Select(DataOf).Where(dish => !dish.unlock)];

    /// <summary>The dishes of a category in table order, locked or not.</summary>
    public List<FeatureDishData> GetFeatureDishDataByCategory(DishCategoryEnum category) =>
        [.. Table.GetAllFeatureDishConfigByDishCategory(category).Select(DataOf)];

    public bool AddFeatureDishNumber(int dishId, int number, bool invokeEvent)
    {
        // False means that nothing was added. True only says that the copies were counted, not
        // that the dish was unlocked or gained a star.
        if (number <= 0 || Table.GetFeatureDishConfigByDishId(dishId) is not { } config)
            return false;
        var dish = DataOf(config);
        dish.number += number;
        MarkSave();

        if (TryUnlock(config, dish))
        {
            // The goal is updated before the event, so listeners already see the new progress.
            CollectSvr.INSTANCE.AddFeatureDishCollectProgress(config.dishCategory);
            // Noted even when invokeEvent is false, so the caller can show the news later.
            newUnlockFeatureDishIdList.Add(dishId);
            if (invokeEvent)
                DishEventHolder.FEATURE_DISH_UNLOCK_EVENT.Invoke(dishId);
        }

        // Read after the unlock, so a dish that is unlocked and raised in one go is noted with
        // star 1, not 0.
        var starBefore = dish.star;
        if (TryRaiseStars(config, dish))
        {
            newUpgradeStarFeatureDishIdDict[dishId] = starBefore;
            CollectSvr.INSTANCE.AddFeatureDishCollectProgress(config.dishCategory);
            if (invokeEvent)
                DishEventHolder.FEATURE_DISH_UPGRADE_STAR_EVENT.Invoke(dishId);
        }
        return true;
    }

    /// <summary>A feature dish sells for some seconds of the whole chain's income.</summary>
    public BigNumber CalculateFeatureDishSellCoin(int dishId)
    {
        if (Table.GetFeatureDishConfigByDishId(dishId) is not { } config)
            return BigNumber.ZERO;
        // With 100 coins a second, 30 seconds for the star and a 10 percent bonus, the price is
        // 100 * 30 * 1.1 = 3300.
        return StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning()
            * config.GetProfitSecond(DataOf(config).star)
            * GetProfitAdditionMultipleByDishCategory(config.dishCategory);
    }

    /// <summary>The dishes whose unlock has not been shown to the player yet.</summary>
    public List<int> GetNewUnlockFeatureDishIdListAndReset(bool reset)
    {
        List<int> copy = [.. newUnlockFeatureDishIdList];
        if (reset)
            newUnlockFeatureDishIdList.Clear();
        return copy;
    }

    /// <summary>The dishes whose new stars have not been shown yet, each with the star it had before.</summary>
    public Dictionary<int, int> GetNewUpgradeStarFeatureDishIdDictAndReset(bool reset)
    {
        var copy = new Dictionary<int, int>(newUpgradeStarFeatureDishIdDict);
        if (reset)
            newUpgradeStarFeatureDishIdDict.Clear();
        return copy;
    }

    FeatureDishData DataOf(FeatureDishConfig config) => GetFeatureDishData(config.id)!;

    void SpendHeldCopies()
    {
        foreach (var config in Table.GetAllFeatureDishConfig())
        {
            var dish = DataOf(config);
            // Kept in a variable so that both steps run, in this order: a dish has to be unlocked
            // before its stars can rise. Writing TryUnlock after the || would skip it whenever
            // stars were raised.
            var unlocked = TryUnlock(config, dish);
            if (TryRaiseStars(config, dish) || unlocked)
                MarkSave();
        }
    }

    static bool TryUnlock(FeatureDishConfig config, FeatureDishData dish)
    {
        if (dish.unlock || dish.number < config.GetUnlockNumber())
            return false;
        dish.unlock = true;
        dish.star = 1;
        dish.number -= config.GetUnlockNumber();
        return true;
    }

    static bool TryRaiseStars(FeatureDishConfig config, FeatureDishData dish)
    {
        var before = dish.star;
        // Loops because one gift may pay for several stars. If star 1 asks for 5 copies and star 2
        // for 10, then 17 copies lead to star 3 with 2 left. At the maximum star, further copies
        // simply stay in number.
        while (dish.unlock && !config.ReachMaxStar(dish.star) && dish.number >= config.GetUpgradeNeedNumber(dish.star))
        {
            dish.number -= config.GetUpgradeNeedNumber(dish.star);
            dish.star++;
        }
        return dish.star > before;
    }
}
