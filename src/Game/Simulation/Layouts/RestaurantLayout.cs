namespace Ruzo.Simulation;

/// <summary>Two tables side by side, by the height of their front feet.</summary>
public readonly record struct TableRow(float Y, float LeftX, float RightX, bool FourSeats = false);

/// <summary>
/// Where everything stands in one restaurant, in world units from its centre, y up: the kitchen at the back, the street
/// in front, one aisle between them and a lane along each row of tables.
/// </summary>
public sealed class RestaurantLayout
{
    public const float StreetY = -4.15f;

    /// <summary>The foot of the fence, hedge or kerb between the tables and the street.</summary>
    public const float FenceY = -3.3f;

    /// <summary>Half the width of the floor that the screen shows.</summary>
    public const float ViewHalfWidth = Stage.Width / 2f * Stage.UnitsPerPixel;

    /// <summary>
    /// The left menu's buttons reach this far into the floor from the screen's left edge: what the player must see or
    /// tap on the floor keeps to the right of it.
    /// </summary>
    public const float OpenLeft = -2.57f;

    /// <summary>Above the big-dish table's foot: its dish and its bar.</summary>
    public const float BigDishLift = 0.68f,
        BigDishBarLift = 0.14f;

    private static readonly IReadOnlyList<float> IdlePlaces = [-2.25f, -1.2f, -0.15f, 0.9f, 1.95f, 3f];

    /// <param name="queueSide">1 when the queue runs to the right of the entry, -1 to the left.</param>
    public RestaurantLayout(
        float aisleX,
        int grillsLeftOfCounter,
        int queueSide,
        float bigDishX,
        float signX,
        params TableRow[] rows
    )
    {
        AisleX = aisleX;
        Kitchen = new KitchenPlan(grillsLeftOfCounter);
        Queue = new QueuePlan(new Vector2(aisleX, StreetY), queueSide);
        BigDishTable = new Vector2(bigDishX, StreetY + 0.5f);
        Sign = new FloorArea(new Vector2(signX, 4.8f), new Vector2(2.5f, 0.46f));
        Tables = [.. rows.SelectMany(Pair)];
        IdlePoints =
        [
            .. IdlePlaces.OrderByDescending(x => MathF.Abs(x - aisleX)).Select(x => new Vector2(x, KitchenPlan.LaneY)),
        ];
        Ways = new WayPlan(this);
    }

    public float AisleX { get; }

    public KitchenPlan Kitchen { get; }

    public QueuePlan Queue { get; }

    /// <summary>In order of id; 1 and 2 share a row, then 3 and 4.</summary>
    public IReadOnlyList<TablePlan> Tables { get; }

    /// <summary>Handed out from the end, so the one nearest the aisle comes last.</summary>
    public IReadOnlyList<Vector2> IdlePoints { get; }

    /// <summary>The foot of the big-dish table, which stands by the street; its dish is taken from below.</summary>
    public Vector2 BigDishTable { get; }

    /// <summary>The blank part of the signboard, for the restaurant's name.</summary>
    public FloorArea Sign { get; }

    public WayPlan Ways { get; }

    private static TablePlan[] Pair(TableRow row, int index) =>
        [
            new(2 * index + 1, new Vector2(row.LeftX, row.Y), row.FourSeats),
            new(2 * index + 2, new Vector2(row.RightX, row.Y), row.FourSeats),
        ];
}
