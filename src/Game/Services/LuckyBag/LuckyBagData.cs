namespace Ruzo.Model;

/// <summary>Today's lucky bags.</summary>
public sealed class LuckyBagData
{
    /// <summary>When today's latest bag was taken; 0 after the daily reset.</summary>
    public long lastReceiveTimestampMs { get; set; }

    public long lastRefreshTimestampMs { get; set; }

    public int alreadyReceivedNumber { get; set; }
}
