/*
 * Shares one static object per exploration event, so raisers and listeners meet on it.
 */
namespace Ruzo.Event;

/// <summary>Events of exploration.</summary>
public static class ExploreEventHolder
{
    public static readonly ExploreEvent ON_TIME_CHANGE = new();
    public static readonly ExploreEvent ON_EXPLORE_BTN_CLICK = new();
    public static readonly ExploreEvent ON_CAN_EXPLORE = new();
}
