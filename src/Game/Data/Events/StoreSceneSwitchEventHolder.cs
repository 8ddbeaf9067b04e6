namespace Ruzo.Event;

/// <summary>Events of dragging the camera between restaurants.</summary>
public static class StoreSceneSwitchEventHolder
{
    /// <summary>Carries the hub of the restaurant now on screen.</summary>
    public static readonly StoreSceneSwitchEvent ON_STORE_SCENE_SWITCH = new();

    public static readonly TouchEndEvent ON_STORE_SCENE_START_MOVE = new();
    public static readonly TouchEndEvent ON_STORE_SCENE_END_MOVE = new();

    /// <summary>Carries the pointer position.</summary>
    public static readonly TouchEvent ON_TOUCH_START = new();

    /// <summary>Carries the pointer position.</summary>
    public static readonly TouchEvent ON_TOUCH_DRAG = new();

    public static readonly TouchEndEvent ON_TOUCH_END = new();
}
