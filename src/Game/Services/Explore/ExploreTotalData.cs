namespace Ruzo.Model;

/// <summary>The exploration meter and the history that tunes the odds.</summary>
public sealed class ExploreTotalData
{
    /// <summary>Online time gathered toward the next run, at most what it needs.</summary>
    public long onlineTimeMs;
    public int totalExploreNum;
    public int todayExploreNum;

    /// <summary>Runs in a row that were given up at an early bomb, without a revive.</summary>
    public int notReviveNumBeforeSpecialRound;
    public long lastRefreshTimestampMs;
}
