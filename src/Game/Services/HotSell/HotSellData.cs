namespace Ruzo.Model;

/// <summary>The hot-sell meter and the timing of the next star.</summary>
public sealed class HotSellData
{
    /// <summary>The number of the next fever.</summary>
    public int hotSellId;
    public int todayHotSellCount;

    /// <summary>When the latest fever started; the daily count resets when this lies on another day.</summary>
    public long lastRefreshTimestampMs;
    public int needStar;
    public int curStar;

    /// <summary>When the latest star was collected; 0 for never.</summary>
    public long lastGetStarTimestamp;
    public bool hadInitStarCreate;
    public int starCreateInterval;

    /// <summary>Written but not read back, so each run starts with stars that come at once.</summary>
    public IntPoint2 starCreateIntervalRange;

    public float GetPer() => needStar == 0 ? 1 : Math.Max(0f, (float)curStar / needStar);
}
