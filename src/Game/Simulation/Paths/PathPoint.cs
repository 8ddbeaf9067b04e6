namespace Ruzo.Simulation;

/// <summary>
/// A way point. Its kind and id come from where it stands in the tree: the index of its holder (0 normal, 1 special,
/// 2 table-around) and its index within the holder.
/// </summary>
public sealed class PathPoint : Component
{
    public const int NORMAL = 0,
        SPECIAL = 1,
        TABLE_AROUND = 2;

    /// <summary>The spread of a walking target around the point; none.</summary>
    public const float POS_RAN_X = 0f,
        POS_RAN_Y = 0f;

    public int row = -1;
    public int col = -1;

    /// <summary>For a table-around point, the global id of the seat it serves.</summary>
    public int canArrivedSeatId = -1;

    /// <summary>Every point reachable in one straight move.</summary>
    public List<PathPoint> canArrivedPointList = [];

    /// <summary>The normal points among the links.</summary>
    public List<PathPoint> canArrivedPathPointList = [];

    public int type { get; private set; }

    public int pointId { get; private set; }

    public Vector2 position => Node.WorldPosition;

    public bool CheckCanReachPoint(PathPoint? aim)
    {
        if (aim == null)
            return false;
        if (CheckSameRow(aim.row) || CheckSameCol(aim.col))
            return true;
        foreach (var link in canArrivedPointList)
        {
            if (link.type == aim.type && link.pointId == aim.pointId)
                return true;
        }
        return false;
    }

    public bool CheckSameRow(int otherRow) => otherRow != -1 && otherRow == row;

    public bool CheckSameCol(int otherCol) => otherCol != -1 && otherCol == col;

    public bool CheckCanReachSeat(int seatId) => canArrivedSeatId != -1 && canArrivedSeatId == seatId;

    /// <summary>For a table-around point, the grid point beside it.</summary>
    public PathPoint? GetSeatAroundPoint() => canArrivedPointList.Count > 0 ? canArrivedPointList[0] : null;

    /// <summary>The link nearest to the goal (ties go to the later link), or a random one without a goal.</summary>
    public PathPoint? GetRanNextPoint(List<PathPoint> exceptList, PathPoint? point, bool isPathPoint)
    {
        if (point != null && exceptList.Count > 0)
            return GetNearestLinkExcept(exceptList, point);
        var candidates =
            exceptList.Count > 0 ? canArrivedPointList.Except(exceptList).ToList()
            : isPathPoint ? canArrivedPathPointList
            : canArrivedPointList;
        if (candidates.Count == 0)
            return null;
        if (point == null)
            return RandomUtil.RandomElement(candidates);
        var best = candidates[0];
        var bestDistance = Vector2.Distance(best.position, point.position);
        foreach (var candidate in candidates.Skip(1))
        {
            var distance = Vector2.Distance(candidate.position, point.position);
            if (distance <= bestDistance)
                (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    /// <summary>Looks through the links in place, as every path that is planned asks this at each of its points.</summary>
    PathPoint? GetNearestLinkExcept(List<PathPoint> exceptList, PathPoint point)
    {
        PathPoint? best = null;
        var bestDistance = 0f;
        foreach (var link in canArrivedPointList)
        {
            if (exceptList.Contains(link))
                continue;
            var distance = Vector2.Distance(link.position, point.position);
            if (best == null || distance <= bestDistance)
                (best, bestDistance) = (link, distance);
        }
        return best;
    }

    public List<PathPoint> GetCanArrivedPathPoint() => [.. canArrivedPathPointList];

    public Vector2 GetRanPos() =>
        position
        + new Vector2(RandomUtil.RandomInclude(-POS_RAN_X, POS_RAN_X), RandomUtil.RandomInclude(-POS_RAN_Y, POS_RAN_Y));

    /// <summary>Links to normal points go both ways; the rest stay as drawn.</summary>
    public void InitPathPoint()
    {
        foreach (var link in canArrivedPointList.ToList())
        {
            if (link.type != NORMAL || link == this)
                continue;
            if (!canArrivedPathPointList.Contains(link))
                canArrivedPathPointList.Add(link);
            if (!link.canArrivedPointList.Contains(this))
                link.canArrivedPointList.Add(this);
        }
    }

    protected override void OnCreate() => (type, pointId) = (Node.Parent?.SiblingIndex ?? 0, Node.SiblingIndex);

    public override string ToString() => $"{type}:{pointId}";
}
