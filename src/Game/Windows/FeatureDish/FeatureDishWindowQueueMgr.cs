namespace Ruzo.Scene.Window;

/// <summary>
/// Celebrates the house specials still owed a window: an unlock window for each one newly unlocked, then an upgrade
/// window for each one that gained a star, one after another, each followed by the dish flying to its menu button.
/// </summary>
public static class FeatureDishWindowQueueMgr
{
    /// <summary>The dishes owed a window, unlocks first; the records stay pending.</summary>
    public static List<int> GetHadShowWindowDishList()
    {
        var dishes = DishSvr.INSTANCE;
        return
        [
            .. dishes.GetNewUnlockFeatureDishIdListAndReset(false),
            .. dishes.GetNewUpgradeStarFeatureDishIdDictAndReset(false).Keys,
        ];
    }

    /// <summary>Takes what is owed and shows it; with nothing owed, shows nothing.</summary>
    public static void StartFeatureDishUnlockAndUpgradeQueue()
    {
        var unlocks = DishSvr.INSTANCE.GetNewUnlockFeatureDishIdListAndReset(true);
        var upgrades = DishSvr.INSTANCE.GetNewUpgradeStarFeatureDishIdDictAndReset(true);
        var queue = new ActionQueue();
        foreach (var dishId in unlocks)
            queue.AddAction(ShowFeatureDishUnlockWindow(dishId));
        foreach (var (dishId, starBefore) in upgrades)
            queue.AddAction(ShowFeatureDishUpgradeWindow(dishId, starBefore));
        queue.QueueStart();
    }

    /// <summary>Drops what is owed: the reward that brought it shows its own windows.</summary>
    public static void ResetFeatureDish()
    {
        DishSvr.INSTANCE.GetNewUnlockFeatureDishIdListAndReset(true);
        DishSvr.INSTANCE.GetNewUpgradeStarFeatureDishIdDictAndReset(true);
    }

    public static Action<Action> ShowFeatureDishUnlockWindow(int dishId) =>
        next =>
        {
            if (WindowMgr.instance?.Show<FeatureDishUnlockWindow>(1) is not { } window)
            {
                next();
                return;
            }
            // Before the set-up, which removes a window that has no dish to show.
            AfterRemoval(window, dishId, next);
            window.Init(dishId);
        };

    /// <param name="starNum">The star the dish had before; the window shows it rising to the current one.</param>
    public static Action<Action> ShowFeatureDishUpgradeWindow(int dishId, int starNum) =>
        next =>
        {
            if (WindowMgr.instance?.Show<FeatureDishUpgradeWindow>(1) is not { } window)
            {
                next();
                return;
            }
            AfterRemoval(window, dishId, next);
            window.Init(dishId, starNum);
        };

    /// <summary>When the window goes, the dish flies to its button, and its landing starts the next step.</summary>
    static void AfterRemoval(WindowBase window, int dishId, Action next) =>
        window.onWindowRemove.AddListener(_ =>
        {
            if (EffectMgr.instance is not { } effects)
            {
                next();
                return;
            }
            effects.PlayFeatureDishFlyToHomeBtn(
                dishId,
                Vector2.Zero,
                next,
                FlyTypeEnum.UI_TO_UI,
                SortingLayerEnum.WINDOW_EFFECT
            );
        });
}
