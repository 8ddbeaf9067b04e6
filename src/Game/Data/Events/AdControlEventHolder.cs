namespace Ruzo.Event;

/// <summary>Events of the rewarded ad counters.</summary>
public static class AdControlEventHolder
{
    public static readonly AdControlEvent AD_REWARD_COUNT_CHANGE = new();
}
