namespace Tarnoly.Workbench;

/// <summary>
/// Every restaurant's floor: each seat is reached by guests from the street and by waiters from the kitchen, no route
/// crosses a table or the kitchen, what guests and grills need stays clear of the bars and the left menu, and no order
/// bubble reaches under the menu.
/// </summary>
public sealed class LayoutCheck : ICheck
{
    /// <summary>The heights, from the restaurant's centre, that the top bar and the upgrade buttons leave free.</summary>
    public const float HudTop = 4.2f,
        HudBottom = -4.45f;

    /// <summary>
    /// The column of feature buttons down the left edge, in world units of the 750x1334 view centred on a restaurant:
    /// 104-pixel cells that end where the open floor begins, from 232 pixels below the top to a little below the
    /// exploration time on the rim of the last.
    /// </summary>
    public static readonly FloorArea LeftMenu = new(
        new Vector2(RestaurantLayout.OpenLeft - 0.52f, 0.31f),
        new Vector2(1.04f, 8.08f)
    );

    /// <summary>A figure's body, which must stay in view; a hand or a stool's rim may pass behind a button.</summary>
    const float BodyHalfWidth = 0.28f,
        BodyHeight = 1.1f;

    /// <summary>A grill or the counter with the chef's hat above it.</summary>
    const float GrillHeight = 1.4f;

    static readonly Vector2 BoardSize = new(0.64f, 0.72f);

    /// <summary>The big gridiron from the tip of one handle to the other, with its grate and fire.</summary>
    static readonly Vector2 BigDishSize = new(1.76f, 1.1f);

    /// <summary>The tutorial's tips stand below the first seats of the first restaurant.</summary>
    const float FirstSeatsLowest = 0.7f;

    public string Name => "layouts";

    public IEnumerable<Fault> Run()
    {
        using var host = new HeadlessHost();
        return [.. Plans(CheckedContent.Shipped), .. FaultsOn(host.Stage.Scene)];
    }

    /// <summary>What the floor plans must hold for the tables and the largest staff of each restaurant.</summary>
    public static IEnumerable<Fault> Plans(CheckedContent content)
    {
        for (var id = 1; id <= RestaurantLayouts.All.Count; id++)
        {
            var layout = RestaurantLayouts.Get(id);
            var place = $"restaurant {id}";
            var tables = content.Tables?.Find(config => config.sceneId == id)?.GetTableMaxId();
            if (tables != layout.Tables.Count)
                yield return new(place, $"the plan has {layout.Tables.Count} tables and table_upgrade.json {tables}");
            var waiters = Most(
                content
                    .Waiters?.Where(row => row.sceneId == id && row.id == WaiterAttributeIdEnum.WAITER_NUMBER)
                    .Select(row => row.levelToAttributeList)
            );
            if (waiters > layout.IdlePoints.Count)
                yield return new(place, $"{waiters} waiters and {layout.IdlePoints.Count} idle points");
            var chefs = Most(
                content
                    .Chefs?.Where(row => row.sceneId == id && row.id == ChefAttributeIdEnum.CHEF_NUMBER)
                    .Select(row => row.levelToAttributeList)
            );
            if (chefs > layout.Kitchen.Chefs.Count)
                yield return new(place, $"{chefs} chefs and {layout.Kitchen.Chefs.Count} grills");
            foreach (var fault in Ways(layout))
                yield return new(place, fault);
        }
    }

    static double Most(IEnumerable<List<double>>? values) =>
        values?.SelectMany(list => list).DefaultIfEmpty().Max() ?? 0;

    static IEnumerable<string> Ways(RestaurantLayout layout)
    {
        var ways = layout.Ways;
        if (ways.Normal.Count == 0 || ways.Normal[0].Position.Y > ways.Normal.Min(point => point.Position.Y))
            yield return "normal point 0 is not the entry from the street";
        if (ways.GuestLeave is not { Row: -1, Col: -1 })
            yield return "the leave point is on the grid";
        foreach (var seat in layout.Tables.SelectMany(table => table.Seats))
        {
            var around = ways.TableAround.Count(point => point.SeatId == seat.SeatId);
            if (around != 1)
                yield return $"seat {seat.SeatId} has {around} table-around points";
        }
        foreach (
            var pair in layout
                .Tables.Chunk(2)
                .Where(pair => pair.Length == 2 && pair[0].Position.Y != pair[1].Position.Y)
        )
            yield return $"tables {pair[0].Id} and {pair[1].Id} are not in one row";
    }

    /// <summary>Builds the twelve floors under a node of a running stage, and checks them.</summary>
    public static IEnumerable<Fault> FaultsOn(Node parent)
    {
        for (var id = 1; id <= RestaurantLayouts.All.Count; id++)
        {
            var node = parent.AddChild(StoreSceneLayoutTemplate.Build(id));
            var paths = node.Require<StoreSceneLayout>().storeScenePathMgr;
            paths.Init();
            foreach (var fault in Faults(RestaurantLayouts.Get(id), paths))
                yield return new($"restaurant {id}", fault);
        }
    }

    /// <summary>The polylines that guests and waiters walk to and from each seat, by who walks them.</summary>
    public static IEnumerable<(string Who, SeatPlan Seat, List<Vector2>? Route)> Routes(
        RestaurantLayout layout,
        StoreScenePathMgr paths
    )
    {
        foreach (var seat in layout.Tables.SelectMany(table => table.Seats))
        {
            yield return (
                "guest",
                seat,
                Walk(paths.GetGuestCreatePoint(), paths.GetGuestToSeatPath(seat.SeatId), seat.Guest)
            );
            var idle = paths.waiterIdlePoint.position;
            yield return (
                "waiter",
                seat,
                Walk(idle, paths.GetToSeatPath(seat.SeatId, paths.GetNearPathPoint(idle)), seat.Waiter)
            );
            var dish = paths.getDishPoint.position;
            yield return (
                "waiter from the counter",
                seat,
                Walk(dish, paths.GetToSeatPath(seat.SeatId, paths.GetNearPathPoint(dish)), seat.Waiter)
            );
            var leave = paths.GetGuestLeavePath(seat.SeatId);
            yield return (
                "leaving guest",
                seat,
                leave.Count == 0 ? null : Walk(seat.Guest, leave, paths.GetGuestLeavePoint())
            );
        }
    }

    static List<Vector2>? Walk(Vector2 from, List<PathPoint>? path, Vector2 to) =>
        path == null ? null : [from, .. path.Select(point => point.position), to];

    static IEnumerable<string> Faults(RestaurantLayout layout, StoreScenePathMgr paths)
    {
        var furniture = layout
            .Tables.Select(table => ($"table {table.Id}", table.Footprint))
            .Concat(layout.Kitchen.Footprints.Select(area => ("the kitchen", area)))
            .ToList();
        foreach (var (who, seat, route) in Routes(layout, paths))
        {
            if (route == null)
            {
                yield return $"no {who} route to seat {seat.SeatId}";
                continue;
            }
            var crossed = furniture.Where(item =>
                route.Zip(route.Skip(1)).Any(leg => Crosses(leg.First, leg.Second, item.Item2))
            );
            foreach (var (name, _) in crossed)
                yield return $"the {who} route of seat {seat.SeatId} crosses {name}";
        }
        foreach (var fault in UnderHud(layout))
            yield return fault;
        if (layout == RestaurantLayouts.Get(1) && layout.Tables[0].Seats.Any(seat => seat.Guest.Y < FirstSeatsLowest))
            yield return "the first seats stand too low for the tutorial's tips";
    }

    /// <summary>What players must see and reach that a bar or the left menu would cover.</summary>
    public static IEnumerable<string> UnderHud(RestaurantLayout layout)
    {
        var people = layout
            .Tables.SelectMany(table => table.Seats.Select(seat => ($"seat {seat.SeatId}", seat.Guest)))
            .Concat(layout.Queue.StandPoints.Select((point, i) => ($"queue place {i}", point)))
            .Concat(layout.Kitchen.Chefs.Select((chef, i) => ($"chef {i}", chef.Chef)))
            .Concat(layout.IdlePoints.Select((point, i) => ($"idle point {i}", point)))
            .Append(("the waiters' idle point", layout.Ways.WaiterIdle.Position))
            .ToList();
        foreach (var (name, point) in people.Where(item => item.Item2.Y > HudTop || item.Item2.Y < HudBottom))
            yield return $"{name} at {point.Y} is under the bars";
        var kitchen = layout
            .Kitchen.Chefs.Select(
                (chef, i) => ($"grill {i}", FloorArea.Above(chef.Grill, KitchenPlan.GrillWidth, GrillHeight))
            )
            .Append(("the counter", FloorArea.Above(layout.Kitchen.Counter, KitchenPlan.CounterWidth, GrillHeight)))
            .Append(("the order board", new FloorArea(layout.Kitchen.Board, BoardSize)))
            .Append(("the big-dish table", FloorArea.Above(layout.BigDishTable, BigDishSize.X, BigDishSize.Y)));
        // A guest's order is tapped on its bubble, so a button over any part of it would take the tap.
        var bubbles = layout
            .Tables.SelectMany(table => table.Seats)
            .Select(seat =>
                (
                    $"the order bubble of seat {seat.SeatId}",
                    new FloorArea(
                        seat.Guest + new Vector2(0, DemandItemTemplate.BUBBLE_HEIGHT) + DemandItemTemplate.TAP_OFFSET,
                        DemandItemTemplate.BUBBLE_SIZE
                    )
                )
            );
        var shapes = people
            .Select(item => (item.Item1, FloorArea.Above(item.Item2, 2 * BodyHalfWidth, BodyHeight)))
            .Concat(kitchen)
            .Concat(bubbles);
        foreach (var (name, _) in shapes.Where(item => Overlaps(item.Item2, LeftMenu)))
            yield return $"{name} is under the left menu";
    }

    static bool Overlaps(FloorArea a, FloorArea b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Whether a straight walk passes through the inside of an area.</summary>
    static bool Crosses(Vector2 from, Vector2 to, FloorArea area)
    {
        const int SAMPLES = 64;
        const float EDGE = 0.02f;
        for (var i = 0; i <= SAMPLES; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)SAMPLES);
            if (
                point.X > area.Min.X + EDGE
                && point.X < area.Max.X - EDGE
                && point.Y > area.Min.Y + EDGE
                && point.Y < area.Max.Y - EDGE
            )
                return true;
        }
        return false;
    }
}
