namespace Ruzo.Event;

/// <summary>Events of the bonus offers above the staff.</summary>
public static class WaiterAdTipsEventHolder
{
    public static readonly Signal ON_GUEST_LINE_UP_CLICK_CANCEL = new();
    public static readonly Signal ON_CHEF_AD_SUCCESS = new();
    public static readonly Signal ON_LINE_UP_AD_SUCCESS = new();
}
