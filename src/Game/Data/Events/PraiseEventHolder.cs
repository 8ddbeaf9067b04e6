namespace Ruzo.Event;

/// <summary>Events of praise hearts.</summary>
public static class PraiseEventHolder
{
    /// <summary>Carries the drop position.</summary>
    public static readonly PraisePosEvent PRAISE_CREATE_EVENT = new();

    public static readonly PraiseEvent PRAISE_CLICK_EVENT = new();
    public static readonly PraiseEvent PRAISE_DESTROY_EVENT = new();
}
