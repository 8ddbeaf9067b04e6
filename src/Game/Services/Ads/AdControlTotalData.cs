namespace Ruzo.Model;

/// <summary>The rewarded ads credited today, by placement.</summary>
public sealed class AdControlTotalData
{
    public Dictionary<string, int> rewardAdCount = [];
    public long lastRefreshTimestampMs;
}
