namespace Ruzo.Event;

/// <summary>Events of windows opening and closing.</summary>
public static class WindowEventHolder
{
    /// <summary>A window has finished opening.</summary>
    public static readonly WindowBaseEvent WINDOW_OPEN = new();

    /// <summary>A window has been removed.</summary>
    public static readonly WindowBaseEvent WINDOW_CLOSE = new();

    public static readonly Signal ALL_WINDOW_CLOSE = new();
    public static readonly Signal USER_LEVEL_UP_WINDOW_CLOSE = new();
}
