namespace Ruzo.Model;

/// <summary>A timer task. Times are milliseconds of game time.</summary>
public sealed class PeTimeTask(int id, double destTime, Action? callBack, int count, double delay)
{
    public readonly int id = id;
    public double destTime = destTime;
    public Action? callBack = callBack;
    public double delay = delay;

    /// <summary>The runs left. Zero counts as one; a negative number never runs out.</summary>
    public int count = count;
}
