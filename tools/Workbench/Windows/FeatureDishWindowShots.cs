namespace Tarnoly.Workbench;

/// <summary>The feature-dish windows over the first restaurant, each with a real dish of the tables.</summary>
public sealed class FeatureDishWindowShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(FeatureDishUnlockWindow), (language, file) => Take(language, file, 0, 1.2, Unlock)),
            new(nameof(FeatureDishUpgradeWindow), (language, file) => Take(language, file, 1, 4, Upgrade)),
            new(nameof(FeatureDishDetailWindow), (language, file) => Take(language, file, 4, 0.6, Detail)),
        ];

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
