namespace Ruzo.Event;

/// <summary>Events of the refresh loop: its ticks, the save trigger, and leaving and returning.</summary>
public static class RefreshEventHolder
{
    /// <summary>Carries the elapsed ms.</summary>
    public static readonly RefreshEvent ON_MAIN_REFRESH_DATA = new();

    /// <summary>Carries the elapsed ms.</summary>
    public static readonly RefreshEvent ON_MAIN_REFRESH_UI = new();

    /// <summary>Carries the elapsed ms.</summary>
    public static readonly RefreshEvent ON_COUNT_DOWN_REFRESH_DATA = new();

    /// <summary>Carries the elapsed ms.</summary>
    public static readonly RefreshEvent ON_COUNT_DOWN_REFRESH_UI = new();

    public static readonly RefreshEvent ON_SAVE_DATA_REFRESH_DATA = new();
    public static readonly RefreshEvent ON_SAVE_DATA_REFRESH_UI = new();
    public static readonly Signal ON_GAME_PAUSE = new();
    public static readonly Signal ON_GAME_RESUME = new();
    public static readonly Signal ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME = new();
}
