namespace Ruzo.Event;

/// <summary>Events of the player's level, wallet and meters.</summary>
public static class UserEventHolder
{
    /// <summary>Carries the new level.</summary>
    public static readonly UserEvent ON_LEVEL_CHANGE = new();

    /// <summary>Carries the change of the coin amount, not the new total.</summary>
    public static readonly UserCoinChangeEvent ON_COIN_CHANGE = new();

    public static readonly Signal ON_COIN_CHANGE_NO_PARAM = new();

    /// <summary>Carries the new experience total.</summary>
    public static readonly UserExpEvent ON_EXP_CHANGE = new();

    /// <summary>Carries the new diamond total.</summary>
    public static readonly UserDiamondEventLong ON_DIAMOND_CHANGE = new();

    /// <summary>Carries the current praise count.</summary>
    public static readonly UserEvent ON_PRAISE_CHANGE = new();

    /// <summary>Carries the current star count.</summary>
    public static readonly UserEvent ON_HOT_SELL_STAR_CHANGE = new();
}
