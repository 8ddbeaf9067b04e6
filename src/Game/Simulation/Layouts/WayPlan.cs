namespace Ruzo.Simulation;

/// <summary>A way point. <paramref name="Link"/> is the index of the normal point it is joined to by hand.</summary>
public sealed record WayPointPlan(Vector2 Position, int Row = -1, int Col = -1, int SeatId = -1, int? Link = null);

/// <summary>
/// A restaurant's way points. Every normal point lies on the aisle, and the lanes that branch off it are walked as the
/// last straight stretch: the path search is greedy, and would wander if the lanes had points of their own.
/// </summary>
public sealed class WayPlan
{
    private const float OffScreen = 4.4f;
    private const int AisleCol = 0;
    private const int EntryIndex = 0;

    public WayPlan(RestaurantLayout layout)
    {
        var seats = layout.Tables.SelectMany(table => table.Seats).ToList();
        var stops = AisleStops(seats.Select(seat => seat.LaneY));
        Normal = [.. stops.Select((y, row) => new WayPointPlan(new Vector2(layout.AisleX, y), row, AisleCol))];
        TableAround =
        [
            .. seats.Select(seat => new WayPointPlan(seat.Waiter, stops.IndexOf(seat.LaneY), AisleCol, seat.SeatId)),
        ];

        var kitchen = stops.Count - 1;
        var streetEnd = new Vector2(layout.Queue.Side * OffScreen, RestaurantLayout.StreetY);
        GuestCreate = new WayPointPlan(streetEnd, Link: EntryIndex);
        GuestLeave = new WayPointPlan(streetEnd with { X = -streetEnd.X }, Link: EntryIndex);
        GetBigDish = new WayPointPlan(layout.BigDishTable with { Y = RestaurantLayout.StreetY }, Link: EntryIndex);
        GetDish = new WayPointPlan(layout.Kitchen.Counter with { Y = KitchenPlan.LaneY }, Link: kitchen);
        WaiterIdle = new WayPointPlan(Normal[kitchen].Position, Link: kitchen);
    }

    /// <summary>From the entry up to the kitchen.</summary>
    public IReadOnlyList<WayPointPlan> Normal { get; }

    public IReadOnlyList<WayPointPlan> TableAround { get; }

    public WayPointPlan GuestCreate { get; }

    public WayPointPlan GuestLeave { get; }

    /// <summary>Also serves as the order desk.</summary>
    public WayPointPlan GetDish { get; }

    /// <summary>Also serves as the place where waiters are created.</summary>
    public WayPointPlan WaiterIdle { get; }

    public WayPointPlan GetBigDish { get; }

    public IReadOnlyList<WayPointPlan> Special => [GuestCreate, GuestLeave, GetDish, WaiterIdle, GetBigDish];

    // A waiter who is given a job between two lanes starts from the nearest point. The stops halfway keep him on
    // the aisle until he reaches the lane, instead of cutting the corner of a table.
    private static List<float> AisleStops(IEnumerable<float> seatLanes)
    {
        var lanes = seatLanes.Append(RestaurantLayout.StreetY).Append(KitchenPlan.LaneY).Distinct().Order().ToList();
        return [.. lanes.Concat(lanes.Zip(lanes.Skip(1), (below, above) => (below + above) / 2)).Order()];
    }
}
