namespace Ruzo.Simulation;

/// <summary>One state of a character. Each family of characters derives its own base that knows the character.</summary>
public abstract class StateMachineBase
{
    public virtual void EnterState() { }

    public virtual void KeepState() { }

    public virtual void ExitState() { }
}
