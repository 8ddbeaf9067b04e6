namespace Tarnoly.Desktop;

/// <summary>
/// Turns minimising and system sleep into strictly alternating pauses and resumes. It is also the game's wall clock,
/// which moves once a frame: a sleep is noticed only on waking, and its pause must still carry the time before it.
/// </summary>
sealed class Presence(TimeProvider system) : TimeProvider
{
    /// <summary>No frame takes this long; the machine must have slept.</summary>
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    DateTimeOffset now = system.GetUtcNow();

    public event Action<bool>? PausedChanged;

    public bool IsPaused { get; private set; }

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Update(bool minimised)
    {
        var systemNow = system.GetUtcNow();
        if (systemNow - now >= ShortestSleep)
            SetPaused(true);
        now = systemNow;
        SetPaused(minimised);
    }

    void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        PausedChanged?.Invoke(paused);
    }
}
