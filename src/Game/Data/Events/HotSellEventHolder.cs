namespace Ruzo.Event;

/// <summary>Events of the hot-sell fever.</summary>
public static class HotSellEventHolder
{
    /// <summary>True at the start of the fever, false at its end.</summary>
    public static readonly HotSellChangeEvent ON_HOT_SELL_STATE_CHANGE = new();

    public static readonly Signal ON_HOT_SELL_COMPLETE_END_CHANGE = new();

    public sealed class HotSellChangeEvent : Signal<bool>;
}
