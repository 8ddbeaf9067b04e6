namespace Ruzo.Model;

/// <summary>Rewarded ads watched to the end, which choose the platform of the next.</summary>
public sealed class AdPlatformTotalData
{
    public int adCount;
    public int adTotalCount;
    public long lastRefreshTimestampMs;
}
