namespace Ruzo.Simulation;

/// <summary>One seat: where its guest sits, its waiter stands and its dish lies, and the lane it is reached by.</summary>
public sealed record SeatPlan(int SeatId, Vector2 Guest, Vector2 Waiter, Vector2 Dish, float LaneY);

/// <summary>A table, placed by the middle of its front feet. Even seats are on the right, odd ones on the left.</summary>
public sealed record TablePlan(int Id, Vector2 Position, bool FourSeats)
{
    public const float TopWidth = 1.16f;

    /// <summary>How far to either side of the table a guest's stool stands.</summary>
    public const float StoolReach = 0.82f;

    /// <summary>A four-seat table is two tops pushed together; this is the place of the far one.</summary>
    public static readonly Vector2 UpperTop = new(0, 0.42f);

    private const float UpperStoolY = 0.62f;
    private const float ServingReach = 0.28f;
    private const float DishHeight = 0.56f;
    private const float FrontLane = -0.3f;
    private const float BackLane = 1.05f;

    /// <summary>By seat index. On a four-seat table, 0 and 1 are the far pair.</summary>
    public IReadOnlyList<SeatPlan> Seats { get; } =
    [.. Enumerable.Range(0, FourSeats ? 4 : 2).Select(index => Seat(Id, Position, index, FourSeats && index < 2))];

    public FloorArea Footprint => FloorArea.Above(Position, TopWidth, FourSeats ? UpperStoolY : 0.35f);

    private static SeatPlan Seat(int tableId, Vector2 table, int index, bool far)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var lane = far ? BackLane : FrontLane;
        return new SeatPlan(
            index + 4 * tableId - 3,
            table + new Vector2(side * StoolReach, far ? UpperStoolY : 0),
            table + new Vector2(side * ServingReach, lane),
            table + new Vector2(side * ServingReach, DishHeight) + (far ? UpperTop : default),
            table.Y + lane
        );
    }
}
