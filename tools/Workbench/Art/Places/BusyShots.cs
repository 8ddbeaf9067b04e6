namespace Tarnoly.Workbench.Places;

/// <summary>
/// Each restaurant as the player sees it some way into its time: its tables open, its chefs and waiters hired and
/// at work, guests seated and queueing, and coins that reach some of what is on sale. The sheet of its pictures is
/// `place-N`.
/// </summary>
public sealed class BusyShots : IShotList
{
    /// <summary>Long enough for guests to fill the seats and the kitchen to be at work.</summary>
    const double BusySeconds = 60;

    /// <summary>How far up its lines each restaurant is bought, from 0 to 1.</summary>
    const double Bought = 0.6;

    /// <summary>The coins held, in the price of the dearest dish level on the menu: some buttons green, some grey.</summary>
    const double CoinsInDishLevels = 1.5;

    const int LevelsIntoRestaurant = 4;

    static readonly Dictionary<int, PreparedSave> saves = [];

    public IEnumerable<Shot> Shots =>
        PlacesRecipe.All.Select(place => new Shot(
            $"restaurant-{place.Id}",
            (language, file) => Take(place.Id, language, file)
        ));

    static void Take(int id, string language, string file)
    {
        using var game = Playthrough.Start(Busy(id), new PlayOptions { Language = language });
        game.Wait(BusySeconds);
        game.Capture(file);
    }

    static PreparedSave Busy(int id)
    {
        if (saves.TryGetValue(id, out var save))
            return save;
        return saves[id] = new(Saves.AfterTutorial, _ => Furnish(id));
    }

    static void Furnish(int id)
    {
        Saves.OpenRestaurants(id);
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e300), CoinIncreaseReasonEnum.CHEAT);
        var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(id)!.GetTableMaxId();
        for (var table = 1; table <= tables; table++)
            TableSvr.INSTANCE.UnlockTable(id, table, reduceCoin: false);
        var menu = DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(id) ?? [];
        foreach (var dish in menu)
        {
            DishSvr.INSTANCE.UnlockSmallDish(id, dish.id);
            Repeat((int)(dish.GetMaxLevel() * Bought), () => DishSvr.INSTANCE.UpgradeSmallDishLevel(id, dish.id));
        }
        var (chefs, waiters, guests) = (
            ChefConfigAccessor.INSTANCE,
            WaiterConfigAccessor.INSTANCE,
            GuestConfigAccessor.INSTANCE
        );
        foreach (var attribute in new[] { ChefAttributeIdEnum.CHEF_NUMBER, ChefAttributeIdEnum.BUILD_SPEED })
            Raise(
                chefs.GetChefAttributeUpgradeConfig(id, attribute),
                () => ChefSvr.INSTANCE.UpgradeChef(id, attribute)
            );
        foreach (var attribute in new[] { WaiterAttributeIdEnum.WAITER_NUMBER, WaiterAttributeIdEnum.MOVE_SPEED })
            Raise(
                waiters.GetWaiterAttributeUpgradeConfig(id, attribute),
                () => WaiterSvr.INSTANCE.UpgradeWaiter(id, attribute)
            );
        Raise(
            guests.GetGuestAttributeUpgradeConfig(id, GuestAttributeIdEnum.WELCOME_SPEED),
            () => GuestSvr.INSTANCE.UpgradeGuest(id, GuestAttributeIdEnum.WELCOME_SPEED)
        );
        var dearest = menu.Select(dish =>
                dish.GetUpgradeCostCoin(DishSvr.INSTANCE.GetDishAttributeData(id, dish.id)!.level)
            )
            .DefaultIfEmpty(BigNumber.ZERO)
            .Max();
        foreach (
            var tutorial in Enum.GetValues<TutorialPositionEnum>().Where(each => each != TutorialPositionEnum.NONE)
        )
            TutorialSvr.INSTANCE.FinishSoftTutorial(tutorial);
        // A player this far has climbed the levels of the restaurants before, and has no level-up waiting.
        UserSvr.INSTANCE.data.level = (id - 1) * Balance.UserLevelsPerRestaurant + LevelsIntoRestaurant;
        UserSvr.INSTANCE.data.exp = BigNumber.ZERO;
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
        UserSvr.INSTANCE.IncreaseCoin(dearest * CoinsInDishLevels, CoinIncreaseReasonEnum.CHEAT);
    }

    /// <summary>Raises an attribute from level 1 to <see cref="Bought"/> of its way, at least one level short of its top.</summary>
    static void Raise<TId>(AttributeUpgradeConfig<TId>? row, Func<bool> upgrade)
        where TId : struct, System.Enum
    {
        if (row == null)
            return;
        var levels = row.GetMaxLevel();
        Repeat(Math.Min((int)Math.Ceiling((levels - 1) * Bought), levels - 2), upgrade);
    }

    static void Repeat(int times, Func<bool> step)
    {
        for (var i = 0; i < times && step(); i++) { }
    }
}
