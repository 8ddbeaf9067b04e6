namespace Ruzo.Service;

/// <summary>
/// Estimates the restaurants' income, the unit in which most rewards are measured: an average dish for each arriving
/// guest, raised by the feature dishes. Buffs and VIP do not count.
/// </summary>
public sealed class StoreSceneEarningSvr
{
    const int SECONDS_PER_MINUTE = 60;

    // Income rises by a fifth for every ten profit seconds of the average feature dish.
    const double PROFIT_SECONDS_PER_STEP = 10;
    const double BONUS_PER_STEP = 0.2;

    public static StoreSceneEarningSvr INSTANCE => field ??= new();

    public BigNumber GetStoreScenePerSecondEarning(int curSceneId) =>
        StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(curSceneId)
            ? GetMenuEarning(curSceneId) * GetFeatureDishMultiple()
            : BigNumber.ZERO;

    public BigNumber GetStoreScenePerMinuteEarning(int curSceneId) =>
        GetStoreScenePerSecondEarning(curSceneId) * SECONDS_PER_MINUTE;

    public BigNumber GetAllStoreScenePerSecondEarning()
    {
        var multiple = GetFeatureDishMultiple();
        var total = BigNumber.ZERO;
        foreach (var scene in StoreSceneSvr.INSTANCE.data.storeSceneDataList)
        {
            if (scene.unlock)
                total += GetMenuEarning(scene.sceneId) * multiple;
        }
        return total;
    }

    public BigNumber GetAllStoreScenePerMinuteEarning() => GetAllStoreScenePerSecondEarning() * SECONDS_PER_MINUTE;

    static BigNumber GetMenuEarning(int sceneId)
    {
        var total = BigNumber.ZERO;
        var count = 0;
        // By index: the menu is an interface, and its enumerator would be boxed at every coin.
        var menu = DishSvr.GetMenu(sceneId);
        for (var i = 0; i < menu.Count; i++)
        {
            var config = menu[i];
            if (DishSvr.INSTANCE.GetDishAttributeData(sceneId, config.id) is not { unlock: true } dish)
                continue;
            total += config.GetOriginSellCoin(dish.level);
            count++;
        }
        return count == 0 ? BigNumber.ZERO : total / count / GuestSvr.INSTANCE.GetGuestRefreshTimeSec(sceneId);
    }

    static double GetFeatureDishMultiple()
    {
        if (!StoreSceneSvr.INSTANCE.IsFunctionUnlocked(FunctionTypeEnum.FEATURE_DISH))
            return 1;
        var seconds = 0.0;
        var count = 0;
        foreach (var config in DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig())
        {
            if (DishSvr.INSTANCE.GetFeatureDishData(config.id) is not { unlock: true } dish)
                continue;
            var multiple = DishSvr.INSTANCE.GetProfitAdditionMultipleByDishCategory(config.dishCategory);
            seconds += config.GetProfitSecond(dish.star) * multiple;
            count++;
        }
        return count == 0 ? 1 : seconds / count / PROFIT_SECONDS_PER_STEP * BONUS_PER_STEP + 1;
    }
}
