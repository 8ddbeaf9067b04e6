namespace Ruzo.Model;

/// <summary>Rewarded ads requested, shown and watched to the end: today and since install.</summary>
public sealed class AdTotalData
{
    public int totalClickCount;
    public int totalShowCount;
    public int totalPlaySuccessCount;
    public int todayClickCount;
    public int todayShowCount;
    public int todayPlaySuccessCount;
    public long lastRefreshTimestampMs;
}
