namespace Ruzo.Event;

/// <summary>Events of the queue at the door.</summary>
public static class GuestLineUpEventHolder
{
    public static readonly Signal ON_LINE_UP_GET_CLICK = new();
}
