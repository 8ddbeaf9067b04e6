namespace Tarnoly.Engine;

/// <summary>Delays and routines that end when their node goes inactive or is destroyed.</summary>
public static class TimeExtensions
{
    public static Delay After(this Node owner, float seconds, Action action) => new(owner, seconds, false, action);

    /// <summary>A delay that also runs while game time stands still.</summary>
    public static Delay AfterReal(this Node owner, float seconds, Action action) => new(owner, seconds, true, action);

    public static Delay NextStep(this Node owner, Action action) => new(owner, 0, true, action);

    /// <summary>Gives an owner to a routine that is not a component's method.</summary>
    public static Routine Run(this Node owner, Routine routine)
    {
        routine.Lifetime = new(owner);
        return routine;
    }
}
