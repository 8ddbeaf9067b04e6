namespace Tarnoly.Workbench;

/// <summary>The two tables of one upgrade line: a speed, and for chefs and waiters a head count.</summary>
public sealed class StaffRows<TId, TRow, TStep>(
    TId speedId,
    (int First, int Last) percent,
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
        var speed = new Curve(100 + percent.First, 100 + percent.Last);
        yield return Row(
            economy,
            speedId,
            economy.Speed,
            level => Math.Round(speed.At(Curve.Spread(level - 1, economy.Stage.SpeedLevels))) - 100
        );
        if (hires is var (id, line))
            yield return Row(economy, id, line(economy), level => level);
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
    public static readonly StaffRows<
        ChefAttributeIdEnum,
        ChefAttributeUpgradeConfig,
        ChefAttributeUpgradeOrderConfig
    > Chefs = new(
        ChefAttributeIdEnum.BUILD_SPEED,
        Balance.ChefSpeed,
        (ChefAttributeIdEnum.CHEF_NUMBER, economy => economy.Chefs)
    );

    public static readonly StaffRows<
        WaiterAttributeIdEnum,
        WaiterAttributeUpgradeConfig,
        WaiterAttributeUpgradeOrderConfig
    > Waiters = new(
        WaiterAttributeIdEnum.MOVE_SPEED,
        Balance.WaiterSpeed,
        (WaiterAttributeIdEnum.WAITER_NUMBER, economy => economy.Waiters)
    );

    public static readonly StaffRows<
        GuestAttributeIdEnum,
        GuestAttributeUpgradeConfig,
        GuestAttributeUpgradeOrderConfig
    > Guests = new(GuestAttributeIdEnum.WELCOME_SPEED, Balance.GuestSpeed);
}
