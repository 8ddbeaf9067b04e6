/*
 * Checks the walks across a restaurant floor and the layout rules that keep seats, tables and
 * waiters clear of furniture and HUD. The search tests lay out points with Floor, draw links with
 * Link, call Init and then read a route as a string of point ids with Route. The layout tests run
 * LayoutCheck over the shipped content, a built layout and small made-up plans, where an empty
 * result means no fault.
 */
namespace Tarnoly.Tests;

public sealed class PathTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A floor of hand-placed points: normal ones by (x, y, row, col), and links drawn between them.</summary>
    StoreScenePathMgr Floor(params (float X, float Y, int Row, int Col)[] normal)
    {
        // The points become children of the normal holder in argument order, and the other two
        // holders stay empty. Init is left to the caller, so that links can be drawn first.
        var manager = new StoreScenePathMgr();
        var points = normal.Select(p =>
            new Node("Point").At(p.X, p.Y).Having(new PathPoint { row = p.Row, col = p.Col })
        );
        host.Stage.Scene.AddChild(
            new Node("Path")
                .Having(manager)
                .With(
                    new Node("Normal").With(points).Keep(out manager.normalPointHolder),
                    new Node("Special").Keep(out manager.specialPointHolder),
                    new Node("TableAround").Keep(out manager.tableAroundPointHolder)
                )
        );
        return manager;
    }

    /// <summary>
    /// Writes the link into the list of the from point only. The indexes count the holder's
    /// children, and the tests use the same numbers for normalPointList and for the point ids.
    /// </summary>
    static void Link(StoreScenePathMgr floor, int from, int to) =>
        floor
            .normalPointHolder.Children[from]
            .Require<PathPoint>()
            .canArrivedPointList.Add(floor.normalPointHolder.Children[to].Require<PathPoint>());

    static string Route(StoreScenePathMgr floor, int from, int to) =>
        string.Join(
            '-',
            floor.GetPointToPointPath(floor.normalPointList[from], floor.normalPointList[to])!.Select(p => p.pointId)
        );

    [Fact]
    public void Every_seat_of_every_restaurant_is_reached_without_crossing_furniture()
    {
        Assert.Empty(LayoutCheck.Plans(CheckedContent.Shipped));
        Assert.Empty(LayoutCheck.FaultsOn(host.Stage.Scene));
        var paths = host
            .Stage.Scene.AddChild(StoreSceneLayoutTemplate.Build(5))
            .Require<StoreSceneLayout>()
            .storeScenePathMgr;
        paths.Init();
        var routes = LayoutCheck.Routes(RestaurantLayouts.Get(5), paths).ToList();
        // The count has to be checked first, since Assert.All passes on an empty list.
        Assert.Equal(4 * 16, routes.Count);
        Assert.All(routes, route => Assert.True(route.Route!.Count >= 3, $"{route.Who} to seat {route.Seat.SeatId}"));
    }

    /// <summary>
    /// Fixes everything but the aisle and the rows, so that a faulty plan can differ from the clear
    /// one in a single value.
    /// </summary>
    static RestaurantLayout Plan(float aisleX, params TableRow[] rows) =>
        new(aisleX, grillsLeftOfCounter: 4, queueSide: 1, bigDishX: 2.4f, signX: 0, rows);

    /// <summary>
    /// The row of the clear plan. With its second value moved from -1.2 to -1.45 the bubble of seat
    /// 2 is covered, and at -1.6 the seat itself.
    /// </summary>
    static readonly TableRow Middle = new(-0.8f, -1.2f, 1.75f);

    /// <summary>Each floor is clear but for one thing, and the fault names it.</summary>
    public static TheoryData<RestaurantLayout, string> Covered =>
        new()
        {
            { Plan(-2.5f, Middle), "the waiters' idle point is under the left menu" },
            { Plan(0.1f, new TableRow(-0.8f, -1.6f, 1.75f)), "seat 2 is under the left menu" },
            { Plan(0.1f, new TableRow(-0.8f, -1.45f, 1.75f)), "the order bubble of seat 2 is under the left menu" },
            { Plan(0.1f, new TableRow(3.7f, -1.2f, 1.75f, FourSeats: true)), "seat 1 at " },
            {
                new(0.1f, grillsLeftOfCounter: 4, queueSide: 1, bigDishX: -1.75f, signX: 0, Middle),
                "the big-dish table is under the left menu"
            },
        };

    [Theory]
    [MemberData(nameof(Covered))]
    public void Whatever_the_hud_would_cover_is_named(RestaurantLayout layout, string fault)
    {
        // The unchanged plan must be free of faults, otherwise the one found next could not be put
        // down to the changed value.
        Assert.Empty(LayoutCheck.UnderHud(Plan(0.1f, Middle)));
        Assert.Contains(LayoutCheck.UnderHud(layout), found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_or_column_is_one_straight_move_but_the_unset_value_joins_nothing()
    {
        // Points 0 to 2 share row 0, point 3 has only a column and point 4 has neither; -1 means
        // unset.
        var floor = Floor((0, 0, 0, -1), (1, 0, 0, -1), (2, 0, 0, -1), (0, 1, -1, 5), (3, 3, -1, -1));
        floor.Init();
        var (a, unset) = (floor.normalPointList[0], floor.normalPointList[4]);

        // No link is drawn here: sharing row 0 is enough to walk from 0 to 2, and point 1 between
        // them drops out of the route.
        Assert.Equal("0-2", Route(floor, 0, 2));
        Assert.True(a.CheckCanReachPoint(floor.normalPointList[2]));
        var columnFive = floor.normalPointList[3];
        // Point 3 holds -1 as its row, yet asking for row -1 must answer false, because an unset
        // row is not a row to share.
        Assert.False(a.CheckCanReachPoint(columnFive) || columnFive.CheckSameRow(-1));
        // Points whose row is unset are still linked to one another, as a group.
        Assert.True(columnFive.CheckCanReachPoint(unset));
    }

    [Fact]
    public void The_search_tries_the_link_nearest_the_goal_backs_out_of_dead_ends_and_takes_shortcuts()
    {
        // 0 links to 1 (a dead end near the goal) and to 2, which leads on through 3 to 4.
        var floor = Floor((0, 0, 10, 20), (4, 1, 11, 21), (1, -2, 12, 22), (2, -2, 13, 23), (4, 0, 14, 24));
        // Each point has a row and a column of its own, so only the links drawn here join them.
        Link(floor, 0, 1);
        Link(floor, 0, 2);
        Link(floor, 2, 3);
        Link(floor, 3, 4);
        floor.Init();

        // Point 1 lies 1 from the goal and point 2 about 3.6, so the search goes to 1 first, finds
        // no way on and comes back for 2.
        Assert.Equal("0-2-3-4", Route(floor, 0, 4));

        // The link is stored on point 4 only, yet it shortens the walk from 0 to 4, so a shortcut
        // counts a link drawn from either end.
        Link(floor, 4, 0);
        Assert.Equal("0-4", Route(floor, 0, 4));
    }

    [Fact]
    public void Equal_distances_go_to_the_later_link_and_a_stuck_search_answers_its_two_ends()
    {
        // Points 1 and 2 are equally far from point 3, about 1.41 each, while point 4 has no links
        // at all.
        var floor = Floor((0, 0, 1, 1), (1, 1, 2, 2), (1, -1, 3, 3), (2, 0, 4, 4), (9, 9, 5, 5));
        Link(floor, 0, 1);
        Link(floor, 0, 2);
        Link(floor, 1, 3);
        Link(floor, 2, 3);
        floor.Init();
        var warnings = new List<string>();
        // The threshold and the listener are global to the log, so both are put back in the
        // finally block even when an assertion fails; otherwise they would leak into other tests.
        var threshold = Log.Threshold;
        Log.Threshold = LogLevel.Warning;
        Action<LogEntry> note = entry => warnings.Add(entry.Message);
        Log.Written.AddListener(note);
        try
        {
            Assert.Equal("0-2-3", Route(floor, 0, 3));
            // Nothing leads out of point 4, so the answer is just start and goal, along with the
            // one warning checked below.
            Assert.Equal("4-0", Route(floor, 4, 0));
        }
        finally
        {
            Log.Threshold = threshold;
            Log.Written.RemoveListener(note);
        }
        Assert.Single(warnings, message => message.StartsWith("Path Warming", StringComparison.Ordinal));
    }
}
