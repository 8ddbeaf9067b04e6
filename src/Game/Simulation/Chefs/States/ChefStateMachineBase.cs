namespace Ruzo.Simulation;

/// <summary>One state of a chef, made once per unlock.</summary>
public abstract class ChefStateMachineBase(Chef chef, ChefStateEnum state) : StateMachineBase
{
    public Chef chef { get; } = chef;

    public ChefStateEnum state { get; } = state;
}
