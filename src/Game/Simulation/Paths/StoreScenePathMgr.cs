/*
 * Init turns the points under three holders into a graph and must run once, before any route is
 * asked for, since every lookup reads the lists it fills. Normal points in one row or column link
 * to each other, and each table-around point links to the normal point in its own cell. A seat
 * route first turns the seat id into that normal point, then tries a direct or one-turn way, and
 * falls back on GetPointToPointPath when neither fits. Routes share the visited list but return a
 * new list each time, so a caller may change its result.
 */
namespace Ruzo.Simulation;

/// <summary>
/// Links a restaurant's way points into a graph and finds routes on it: a depth-first search that always tries the
/// link nearest the goal, then a pass that takes shortcuts. Nothing is cached; every request searches anew.
/// </summary>
public sealed class StoreScenePathMgr : AbstractStoreSceneComponent
{
    /// <summary>
    /// A point takes its type from its holder's index among its siblings, so the holders must stand
    /// in the order normal, special, table-around. GetAimPoint, InitPathPoint and the special start
    /// in GetToSeatPath compare against that type.
    /// </summary>
    public Node normalPointHolder = null!;
    public Node specialPointHolder = null!;
    public Node tableAroundPointHolder = null!;

    /// <summary>The normal points, then the table-around points.</summary>
    public readonly List<PathPoint> allPointList = [];
    public readonly List<PathPoint> normalPointList = [];
    public readonly List<PathPoint> tablePointList = [];
    public readonly List<PathPoint> specialPointList = [];

    public PathPoint guestCreatPoint = null!;
    public PathPoint guestLeavePoint = null!;
    public PathPoint waiterCreatPoint = null!;
    public PathPoint orderDeskPoint = null!;
    public PathPoint getDishPoint = null!;
    public PathPoint waiterIdlePoint = null!;
    public PathPoint getBigDishPoint = null!;

    /// <summary>
    /// Normal points only, keyed by row and by column number.
    /// </summary>
    public readonly Dictionary<int, List<PathPoint>> rowPointList = [];
    public readonly Dictionary<int, List<PathPoint>> colPointList = [];

    /// <summary>The points a search has been through; one search runs at a time.</summary>
    readonly List<PathPoint> visited = [];

    public override void Init()
    {
        normalPointList.AddRange(Points(normalPointHolder));
        allPointList.AddRange(normalPointList);
        specialPointList.AddRange(Points(specialPointHolder));
        // Runs before the table-around points join allPointList; otherwise they would enter the
        // groups and be linked along whole rows and columns.
        foreach (var point in allPointList)
        {
            Group(rowPointList, point.row, point);
            Group(colPointList, point.col, point);
        }
        tablePointList.AddRange(Points(tableAroundPointHolder));
        allPointList.AddRange(tablePointList);
        foreach (var group in rowPointList.Values.Concat(colPointList.Values))
        {
            foreach (var point in group)
            {
                // The whole group is added, then the point itself taken out, so a row of four
                // gives each point three links. Links already drawn stay in front.
                point.canArrivedPointList.AddRange(group);
                point.canArrivedPointList.Remove(point);
            }
        }
        foreach (var table in tablePointList)
        {
            if (!rowPointList.TryGetValue(table.row, out var row))
                continue;
            foreach (var grid in row.Where(grid => grid.col == table.col))
            {
                // With no link drawn beforehand this becomes the table point's first link, the one
                // PathPoint.GetSeatAroundPoint returns.
                table.canArrivedPointList.Add(grid);
                grid.canArrivedPointList.Add(table);
            }
        }
        // Needs the finished links, as it copies the normal ones into canArrivedPathPointList and
        // adds the way back. Special points are not in allPointList and need their own pass.
        allPointList.ForEach(point => point.InitPathPoint());
        specialPointList.ForEach(point => point.InitPathPoint());
        normalPointHolder.Active = specialPointHolder.Active = tableAroundPointHolder.Active = false;
    }

    /// <summary>
    /// Null only when an end is null. Equal ends give a path of that one point.
    /// </summary>
    public List<PathPoint>? GetPointToPointPath(PathPoint? startPoint, PathPoint? endPoint)
    {
        if (startPoint == null || endPoint == null)
            return null;
        var (start, last) = (startPoint, startPoint);
        List<PathPoint> result = [start];
        visited.Clear();
        visited.Add(start);
        if (start == endPoint)
            return result;
        while (!start.CheckCanReachPoint(endPoint))
        {
            // As visited already holds the start, GetRanNextPoint looks through all links here,
            // special and table-around ones included, whatever its last argument says.
            if (start.GetRanNextPoint(visited, endPoint, true) is { } next)
            {
                result.Add(next);
                visited.Add(next);
                (start, last) = (next, next);
                continue;
            }
            // Back at the start with no untried link, the search gives up. The goal is still
            // appended below, so the caller gets the two points start and goal.
            if (result.Count == 1)
            {
                Log.Warning("Path Warming : ???{0},{1}", startPoint, endPoint);
                break;
            }
            // Steps back out of a dead end. The point stays in visited, so it is not entered again
            // and the search must end.
            result.Remove(last);
            start = last = result[^1];
        }
        result.Add(endPoint);
        PathOptimize(result);
        return result;
    }

    /// <summary>Joins any two points at least three apart that reach each other, and tries again.</summary>
    public void PathOptimize(List<PathPoint> result)
    {
        // Paths of fewer than four points stay as they are, and a single point between two others,
        // such as a corner, is kept.
        for (var i = result.Count - 1; i >= 3; i--)
        {
            for (var k = 0; k <= i - 3; k++)
            {
                if (!result[i].CheckCanReachPoint(result[k]))
                    continue;
                // Drops everything strictly between k and i: with i = 5 and k = 1, three points go
                // and six become three. The indexes are then stale, so the pass starts over; each
                // round removes at least two points, which ends the recursion.
                result.RemoveRange(k + 1, i - k - 1);
                PathOptimize(result);
                return;
            }
        }
    }

    /// <summary>From the guests' entry into the grid to the grid point beside the seat.</summary>
    public List<PathPoint>? GetGuestToSeatPath(int seatId)
    {
        if (GetSeatAroundPoint(seatId)?.GetSeatAroundPoint() is not { } aim)
            return null;
        var start = GetAimPoint(PathPoint.NORMAL, 0);
        if (start == null)
            return null;
        // One turn is enough if some link of the entry reaches the aim; in the same column even
        // that turn is left out.
        if (start.canArrivedPointList.Find(link => link.CheckCanReachPoint(aim)) is { } step)
            return start.CheckSameCol(aim.col) ? [start, aim] : [start, step, aim];
        return GetPointToPointPath(start, aim);
    }

    /// <summary>A waiter's route to the grid point beside a seat; he walks the lane from there.</summary>
    /// <param name="pick">
    /// Which link a special start point sets off by; a random one unless given, so that what plans a route ahead
    /// without walking it can try each link and leave the game's random numbers alone.
    /// </param>
    public List<PathPoint>? GetToSeatPath(
        int seatId,
        PathPoint? startPoint,
        Func<List<PathPoint>, PathPoint>? pick = null
    )
    {
        if (GetSeatAroundPoint(seatId)?.GetSeatAroundPoint() is not { } aim)
        {
            Log.Warning("GetToSeatPath Error : seatId:{0}", seatId);
            return null;
        }
        if (startPoint == null)
        {
            var entry = GetAimPoint(PathPoint.NORMAL, 0);
            if (entry == null)
                return [];
            return entry.canArrivedPointList.Find(link => link.CheckCanReachPoint(aim)) is { } link
                ? [entry, link, aim]
                : [entry];
        }
        var start = startPoint;
        List<PathPoint> result;
        // In the aim's own row the result names neither start nor aim. It holds at most one normal
        // point from the next column and is empty when the two are a column or less apart, so
        // callers must accept an empty list.
        if (start.CheckSameRow(aim.row))
        {
            result = [];
            if (Math.Abs(start.col - aim.col) > 1 && start.canArrivedPathPointList.Count > 0)
            {
                var beside = start.canArrivedPathPointList.Find(link =>
                    start.CheckSameRow(link.row) && Math.Abs(link.col - start.col) == 1
                );
                if (beside != null)
                    result.Add(beside);
            }
        }
        else if (start.CheckSameCol(aim.col))
        {
            // The chosen link replaces the special point, so the path begins at the link.
            if (start.type == PathPoint.SPECIAL && start.canArrivedPointList.Count > 0)
                start = pick?.Invoke(start.canArrivedPointList) ?? RandomUtil.RandomElement(start.canArrivedPointList);
            result = [start];
            if (
                !start.CheckCanReachPoint(aim)
                && start.canArrivedPointList.Find(link => link.CheckCanReachPoint(aim)) is { } link
            )
                result.Add(link);
            result.Add(aim);
        }
        else
            result = GetPointToPointPath(start, aim)!;
        PathOptimize(result);
        return result;
    }

    /// <summary>The way to a seat, walked backwards.</summary>
    public List<PathPoint> GetSeatToPointPath(
        int seatId,
        PathPoint? endPoint,
        Func<List<PathPoint>, PathPoint>? pick = null
    )
    {
        // Reversing in place is possible because the list belongs to this call. An unknown seat
        // gives an empty list here, not null.
        var path = GetToSeatPath(seatId, endPoint, pick);
        path?.Reverse();
        return path ?? [];
    }

    public List<PathPoint> GetGuestLeavePath(int seatId, Func<List<PathPoint>, PathPoint>? pick = null) =>
        GetSeatToPointPath(seatId, guestLeavePoint, pick);

    public List<PathPoint> GetToOrderDeskPath(int seatId) => GetSeatToPointPath(seatId, orderDeskPoint);

    public List<PathPoint>? GetServeDishPath(PathPoint? point) => GetPointToPointPath(point, getDishPoint);

    public List<PathPoint>? GetToIdlePath(PathPoint? point) => GetPointToPointPath(point, waiterIdlePoint);

    public List<PathPoint>? GetBigDishWaiterPath(int seatId) => GetToSeatPath(seatId, getBigDishPoint);

    public Vector2 GetGuestCreatePoint() => guestCreatPoint.position;

    public Vector2 GetGuestLeavePoint() => guestLeavePoint.position;

    /// <summary>The normal point nearest to a place; on equal distances the earlier one.</summary>
    public PathPoint? GetNearPathPoint(Vector2 pos)
    {
        PathPoint? best = null;
        var bestDistance = float.MaxValue;
        foreach (var point in normalPointList)
        {
            var distance = Vector2.Distance(point.position, pos);
            if (distance < bestDistance)
                (best, bestDistance) = (point, distance);
        }
        return best;
    }

    /// <summary>
    /// Searches normal and table-around points; asking for a special one gives null.
    /// </summary>
    public PathPoint? GetAimPoint(int type, int pointId) =>
        allPointList.Find(point => point.type == type && point.pointId == pointId);

    public PathPoint? GetSeatAroundPoint(int seatId) => tablePointList.Find(point => point.CheckCanReachSeat(seatId));

    /// <summary>
    /// Stops at the first point for which the predicate returns true. A lambda whose expression
    /// yields a bool binds to this overload rather than the Action one, and so may end early.
    /// </summary>
    public void IterateAllPointList(Func<PathPoint, bool> predicate)
    {
        foreach (var point in allPointList)
        {
            if (predicate(point))
                return;
        }
    }

    public void IterateAllPointList(Action<PathPoint> action) => allPointList.ForEach(action);

    public void IterateTablePointList(Action<PathPoint> action) => tablePointList.ForEach(action);

    /// <summary>
    /// Children without a PathPoint are passed over.
    /// </summary>
    static IEnumerable<PathPoint> Points(Node holder) =>
        holder.Children.Select(child => child.Get<PathPoint>()).OfType<PathPoint>();

    static void Group(Dictionary<int, List<PathPoint>> groups, int key, PathPoint point)
    {
        if (!groups.TryGetValue(key, out var group))
            groups[key] = group = [];
        // Init removes a point from its own links just once, so a group must not hold it twice.
        if (!group.Contains(point))
            group.Add(point);
    }
}
