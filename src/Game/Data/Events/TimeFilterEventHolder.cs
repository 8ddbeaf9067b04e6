namespace Ruzo.Event;

/// <summary>Events of the calendar and the game's pause.</summary>
public static class TimeFilterEventHolder
{
    /// <summary>Carries the new local hour 0 to 23.</summary>
    public static readonly HourChangeEvent ON_HOUR_CHANGE = new();

    public static readonly TimeFilterEvent ON_DAY_CHANGE = new();

    /// <summary>Carries the reason.</summary>
    public static readonly GamePauseEvent ON_GAME_PAUSE = new();

    /// <summary>Carries the reason, paused milliseconds.</summary>
    public static readonly GameResumeEvent ON_GAME_RESUME = new();
}
