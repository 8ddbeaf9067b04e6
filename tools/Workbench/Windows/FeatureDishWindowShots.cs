namespace Tarnoly.Workbench;

/// <summary>The feature-dish windows over the first restaurant, each with a real dish of the tables.</summary>
public sealed class FeatureDishWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(FeatureDishUnlockWindow), (language, file) => Take(language, file, 0, 1.2, Unlock)),
            new(nameof(FeatureDishUpgradeWindow), (language, file) => Take(language, file, 1, 4, Upgrade)),
            new(nameof(FeatureDishDetailWindow), (language, file) => Take(language, file, 4, 0.6, Detail)),
            new(nameof(FeatureDishWindow), (language, file) => Take(language, file, 0, 1.2, Collection)),
            new("FeatureDishWindow-tips", (language, file) => Take(language, file, 0, 1.2, CollectionTips)),
        ];

    /// <summary>
    /// A collection under way: the first menu with its first goal received and the next one reached, a dish of it new
    /// and one a star and some pieces up; the second menu with one dish; the rest still locked.
    /// </summary>
    static void Collection()
    {
        var menus = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig().GroupBy(dish => dish.dishCategory).ToList();
        var first = menus[0].ToList();
        for (var i = 0; i < 2; i++)
            DishSvr.INSTANCE.AddFeatureDishNumber(first[i].id, first[i].GetUnlockNumber(), false);
        var goal = CollectSvr.INSTANCE.GetFeatureDataCollectDataByDishCategory(first[0].dishCategory)!;
        CollectSvr.INSTANCE.ReceiveFeatureDishCollectReward(goal.id);
        for (var i = 2; i < 4; i++)
            DishSvr.INSTANCE.AddFeatureDishNumber(first[i].id, first[i].GetUnlockNumber(), false);
        DishSvr.INSTANCE.AddFeatureDishNumber(first[0].id, first[0].GetUpgradeNeedNumber(1) + 1, false);
        FeatureDishWindow.AddNewUnlockFeatureDishId(first[3].id);
        var second = menus[1].First();
        DishSvr.INSTANCE.AddFeatureDishNumber(second.id, second.GetUnlockNumber(), false);
        WindowMgr.instance!.Show<FeatureDishWindow>(1);
    }

    static void CollectionTips()
    {
        Collection();
        Stage.Current.Step();
        FeatureDishWindow.instance!.ShowUnlockTipsToast();
    }

    static FeatureDishConfig Dish => DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];

    static void Unlock() => WindowMgr.instance!.Show<FeatureDishUnlockWindow>(1)!.Init(Dish.id);

    static void Upgrade() => WindowMgr.instance!.Show<FeatureDishUpgradeWindow>(1)!.Init(Dish.id, 1, 3);

    static void Detail() => WindowMgr.instance!.Show<FeatureDishDetailWindow>(1)!.Init(Dish);

    static void Take(string language, string file, int pieces, double seconds, Action open)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        if (pieces > 0)
            DishSvr.INSTANCE.AddFeatureDishNumber(Dish.id, pieces, false);
        open();
        game.Wait(seconds);
        game.Capture(file);
    }
}
