namespace Tarnoly.Desktop;

/// <summary>Keeps the steps at sixty a second, whatever the display's rate and however long a draw takes.</summary>
sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game carries on from where it was instead of racing to catch up.</summary>
    public const int MostStepsPerFrame = 15;

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / 60);

    long start = clock.GetTimestamp();
    TimeSpan nextStep;

    public TimeSpan UntilNextStep => TimeSpan.FromTicks(Math.Max(0, (nextStep - clock.GetElapsedTime(start)).Ticks));

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeSteps()
    {
        var due = (int)Math.Floor((clock.GetElapsedTime(start) - nextStep) / StepLength) + 1;
        nextStep += due * StepLength;
        return Math.Min(due, MostStepsPerFrame);
    }

    /// <summary>Forgets the time that went by in the background.</summary>
    public void Restart() => (start, nextStep) = (clock.GetTimestamp(), TimeSpan.Zero);
}
