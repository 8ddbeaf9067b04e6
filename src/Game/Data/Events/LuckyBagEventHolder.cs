namespace Ruzo.Event;

/// <summary>Events of the lucky bag.</summary>
public static class LuckyBagEventHolder
{
    public static readonly LuckyBagEvent ON_LUCKY_BAG_NOT_NUM = new();
    public static readonly LuckyBagEvent ON_LUCKY_BAG_REFRESH_TIME = new();
}
