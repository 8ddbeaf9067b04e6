namespace Ruzo.Simulation;

/// <summary>One state of a waiter, made once per waiter.</summary>
public abstract class WaiterStateMachineBase(Waiter waiter, WaiterStateEnum state) : StateMachineBase
{
    public Waiter waiter { get; } = waiter;

    public WaiterStateEnum state { get; } = state;

    /// <summary>The state the waiter left to enter this one.</summary>
    public WaiterStateEnum lastState { get; set; }

    /// <summary>Back to idle, as a completion; the states keep their completions, made once like them.</summary>
    protected Action toIdle => field ??= () => waiter.SwitchState(WaiterStateEnum.IDLE);

    /// <summary>Every change of state first stops the walk of the old one.</summary>
    public override void ExitState() => waiter.StopMovement();
}
