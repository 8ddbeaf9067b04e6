namespace Ruzo.Model;

/// <summary>The praise meter, today's boxes and the timing of the next heart.</summary>
public sealed class PraiseData
{
    /// <summary>The number of the box being filled.</summary>
    public int praiseId;
    public int needPraise;
    public int curPraise;

    /// <summary>When praise was last gained; 0 for never.</summary>
    public long lastGetPraiseTimeMap;
    public bool hadInitPraiseCreate;
    public int praiseCreateInterval;

    /// <summary>Written but not read back, so each run starts with hearts that come at once.</summary>
    public IntPoint2 praiseCreateIntervalRange;

    /// <summary>When the latest box was opened; the daily count resets when this lies on another day.</summary>
    public long lastRefreshTimestampMs;
    public int todayOpenBoxCnt;

    /// <summary>Boxes in a row that held no feature dish; each makes one likelier.</summary>
    public int hadNotGetFeatureDishCnt;

    public float GetPer() => needPraise == 0 ? 1 : Math.Max(0f, (float)curPraise / needPraise);
}
