namespace Ruzo.Config;

/// <summary>What a lucky bag holds, and how often there is one.</summary>
public sealed class LuckyBagConfig
{
    public int maxReceiveNumberDaily;
    public int diamondRewardNumber;
    public int coinRewardComputeSecond;
    public long perReceiveIntervalTimeMs;
    public int minLevelForAutoShowLuckyBagWindow;
}
