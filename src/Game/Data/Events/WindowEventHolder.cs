namespace Ruzo.Event;

/// <summary>Events of windows opening and closing.</summary>
public static class WindowEventHolder
{
    // TODO(WindowBase): public static readonly WindowBaseEvent WINDOW_OPEN = new();

    // TODO(WindowBase): public static readonly WindowBaseEvent WINDOW_CLOSE = new();

    public static readonly Signal ALL_WINDOW_CLOSE = new();
    public static readonly Signal USER_LEVEL_UP_WINDOW_CLOSE = new();
}
