namespace Ruzo.Model;

/// <summary>Talks answered without the ad since the last ad answer; they raise the ad's reward.</summary>
public sealed class GuestTalkTotalData
{
    public int notWatchAdCount;
}
