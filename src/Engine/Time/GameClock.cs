namespace Tarnoly.Engine;

/// <summary>Time as the steps count it. Game time follows the time scale; real time does not.</summary>
public sealed class GameClock
{
    public long StepNumber { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The game seconds that the current step covers.</summary>
    public float Delta { get; private set; }

    public double Time { get; private set; }

    public double RealTime => StepNumber / 60.0;

    internal void Advance()
    {
        StepNumber++;
        Delta = Stage.StepSeconds * TimeScale;
        Time += TimeScale / 60.0;
    }
}
