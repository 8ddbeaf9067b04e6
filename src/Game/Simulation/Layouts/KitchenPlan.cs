namespace Ruzo.Simulation;

/// <summary>A chef's place: feet, grill, the dish on the grate, the cooking bar and the lock.</summary>
public sealed record ChefPlan(Vector2 Grill)
{
    public Vector2 Chef => Grill + new Vector2(0, 0.42f);

    public Vector2 Dish => Grill + new Vector2(0, 0.6f);

    public Vector2 Bar => Grill + new Vector2(0, 0.12f);

    public Vector2 Lock => Grill + new Vector2(0, 0.62f);
}

/// <summary>The row of four grills and the counter along the back of a restaurant.</summary>
public sealed class KitchenPlan
{
    public const float FrontY = 2.4f;

    /// <summary>The lane in front of the kitchen, where waiters fetch dishes and wait for work.</summary>
    public const float LaneY = 1.9f;

    public const float GrillWidth = 1.04f;
    public const float CounterWidth = 1.68f;

    /// <summary>Slots lie at the counter's foot, so that waiters stop short of it; dishes show this much higher.</summary>
    public const float CounterDishLift = 0.56f;

    private const int ChefCount = 4;
    private const float LeftEdge = -2.55f;
    private const float Depth = 0.35f;

    /// <param name="grillsLeftOfCounter">0 puts the counter at the left end, 4 at the right.</param>
    public KitchenPlan(int grillsLeftOfCounter)
    {
        Counter = new Vector2(LeftEdge + grillsLeftOfCounter * GrillWidth + CounterWidth / 2, FrontY);
        var grills = Enumerable
            .Range(0, ChefCount)
            .Select(i => LeftEdge + (i + 0.5f) * GrillWidth + (i < grillsLeftOfCounter ? 0 : CounterWidth))
            .ToList();
        Chefs = [.. grills.OrderBy(x => MathF.Abs(x - Counter.X)).Select(x => new ChefPlan(new Vector2(x, FrontY)))];
        PressArea = FloorArea.Above(
            new Vector2((grills[0] + grills[^1]) / 2, FrontY),
            grills[^1] - grills[0] + GrillWidth,
            1.8f
        );
        CounterSlots = Spread(Counter, 3, 0.52f);
        Tickets = Spread(Board + new Vector2(0, -0.04f), 4, 0.22f);
    }

    /// <summary>In order of hiring: the first chef works next to the counter.</summary>
    public IReadOnlyList<ChefPlan> Chefs { get; }

    public FloorArea PressArea { get; }

    public Vector2 Counter { get; }

    public IReadOnlyList<Vector2> CounterSlots { get; }

    public Vector2 CounterBadge => Counter + new Vector2(0.68f, 0.2f);

    public Vector2 Board => Counter + new Vector2(-0.27f, 1.3f);

    public IReadOnlyList<Vector2> Tickets { get; }

    public Vector2 BoardBadge => Board + new Vector2(0.46f, 0.28f);

    public Vector2 Fan => Counter + new Vector2(0.56f, 1.24f);

    public IEnumerable<FloorArea> Footprints =>
        Chefs
            .Select(chef => FloorArea.Above(chef.Grill, GrillWidth, Depth))
            .Append(FloorArea.Above(Counter, CounterWidth, Depth));

    private static Vector2[] Spread(Vector2 middle, int count, float gap) =>
        [.. Enumerable.Range(0, count).Select(i => middle + new Vector2((i - (count - 1) / 2f) * gap, 0))];
}
