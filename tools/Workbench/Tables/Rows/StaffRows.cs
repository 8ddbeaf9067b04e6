namespace Tarnoly.Workbench;

/// <summary>
/// The two tables of one upgrade line: a speed, and for chefs and waiters a head count. The speed's percent is given
/// for a level and the line's number of levels.
/// </summary>
public sealed class StaffRows<TId, TRow, TStep>(
    TId speedId,
    Func<RestaurantEconomy, Purchase[]> speedLine,
    Func<RestaurantEconomy, int, int, double> percentAt,
    (TId Id, Func<RestaurantEconomy, Purchase[]> Line)? hires = null
)
    where TId : struct, Enum
    where TRow : AttributeUpgradeConfig<TId>, new()
    where TStep : UpgradeOrderConfig<TId>, new()
{
    public List<TRow> Attributes() => [.. RestaurantEconomy.All.SelectMany(Attributes)];

    public Dictionary<int, List<TStep>> Order() => RestaurantEconomy.All.ToDictionary(economy => economy.Id, Order);

    IEnumerable<TRow> Attributes(RestaurantEconomy economy)
    {
        var line = speedLine(economy);
        yield return Row(economy, speedId, line, level => percentAt(economy, level, line.Length + 1));
        if (hires is var (id, hireLine))
            yield return Row(economy, id, hireLine(economy), level => level);
    }

    static TRow Row(RestaurantEconomy economy, TId id, Purchase[] line, Func<int, double> valueAt) =>
        new()
        {
            id = id,
            sceneId = economy.Id,
            levelToUpgradeCostCoinList = economy.CostsFromOne(line),
            levelToAttributeList = [0, .. Enumerable.Range(1, line.Length + 1).Select(valueAt)],
        };

    // Cheapest first, so that the button's price never drops.
    List<TStep> Order(RestaurantEconomy economy)
    {
        var steps = Attributes(economy)
            .SelectMany(row => row.levelToUpgradeCostCoinList.Skip(1), (row, cost) => (row.id, cost))
            .OrderBy(upgrade => upgrade.cost)
            .Select((upgrade, index) => new TStep { id = upgrade.id, levelIndex = index + 1 })
            .ToList();
        for (var start = 0; start < steps.Count; start += steps[start].sameAttributeTotal)
        {
            var run = steps.Skip(start).TakeWhile(step => step.id.Equals(steps[start].id)).ToList();
            foreach (var (index, step) in run.Index())
                (step.sameAttributeIndex, step.sameAttributeTotal) = (index + 1, run.Count);
        }
        return steps;
    }
}

/// <summary>The three upgrade lines.</summary>
public static class StaffRows
{
    const float ArrivalBaseSeconds = GuestModuleConfig.DEFAULT_GUEST_REFRESH_TIME_SEC;

    /// <summary>A speed that rises by a steady factor from the first level to the last.</summary>
    static Func<RestaurantEconomy, int, int, double> Steady(Func<RestaurantEconomy, (int First, int Last)> percent) =>
        (economy, level, levels) =>
        {
            var (first, last) = percent(economy);
            return Math.Round(new Curve(100 + first, 100 + last).At(Curve.Spread(level - 1, levels))) - 100;
        };

    /// <summary>The chefs' bonus that lets all of a restaurant's chefs together cook as fast as its guests come.</summary>
    static (int First, int Last) ChefSpeed(RestaurantEconomy economy) =>
        (
            0,
            (int)
                Math.Round(
                    100
                        * (
                            Balance.KitchenOrdersPerSecond
                                * ChefModuleConfig.DEFAULT_CHEF_BUILD_TIME_SEC
                                / economy.Stage.Chefs
                            - 1
                        )
                )
        );

    /// <summary>
    /// The least whole percent at which guests come every so many seconds. It is worked out as the door does it,
    /// in single precision and whole milliseconds, so that no level falls a millisecond short of its second.
    /// </summary>
    public static double ArrivalPercent(int seconds)
    {
        for (var percent = 0; ; percent++)
            if ((int)(ArrivalBaseSeconds / ((float)percent / 100 + 1) * 1000) <= seconds * 1000)
                return percent;
    }

    public static readonly StaffRows<
        ChefAttributeIdEnum,
        ChefAttributeUpgradeConfig,
        ChefAttributeUpgradeOrderConfig
    > Chefs = new(
        ChefAttributeIdEnum.BUILD_SPEED,
        economy => economy.Speed,
        Steady(ChefSpeed),
        (ChefAttributeIdEnum.CHEF_NUMBER, economy => economy.Chefs)
    );

    public static readonly StaffRows<
        WaiterAttributeIdEnum,
        WaiterAttributeUpgradeConfig,
        WaiterAttributeUpgradeOrderConfig
    > Waiters = new(
        WaiterAttributeIdEnum.MOVE_SPEED,
        economy => economy.Speed,
        Steady(_ => Balance.WaiterSpeed),
        (WaiterAttributeIdEnum.WAITER_NUMBER, economy => economy.Waiters)
    );

    public static readonly StaffRows<
        GuestAttributeIdEnum,
        GuestAttributeUpgradeConfig,
        GuestAttributeUpgradeOrderConfig
    > Guests = new(
        GuestAttributeIdEnum.WELCOME_SPEED,
        economy => economy.GuestSpeed,
        (_, level, _) => ArrivalPercent(Balance.GuestArrivalSeconds[level - 1])
    );
}
