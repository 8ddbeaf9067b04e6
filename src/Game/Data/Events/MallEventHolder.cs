namespace Ruzo.Event;

/// <summary>Events of purchases and VIP.</summary>
public static class MallEventHolder
{
    /// <summary>Carries the product id.</summary>
    public static readonly BuyProductEvent ON_PRODUCT_BUY_SUCCESS = new();

    /// <summary>True while the player has any VIP.</summary>
    public static readonly VipStateChangeEvent ON_VIP_STATE_CHANGE = new();

    /// <summary>True while the VIP animation window is open.</summary>
    public static readonly VipStateChangeEvent ON_VIP_ANI_STATE_CHANGE = new();

    public static readonly Signal ON_VIP_ANI_TRIGGER = new();
}
