namespace Ruzo.Simulation;

/// <summary>Takes the oldest job, or goes back to a free point; only the very first idle puts the waiter there at once.</summary>
public sealed class WaiterStateIdle(Waiter waiter) : WaiterStateMachineBase(waiter, WaiterStateEnum.IDLE)
{
    public override void EnterState()
    {
        if (!waiter.FindTryDoTask())
            waiter.BackToLineUpPoint(lastState == WaiterStateEnum.UNSET);
    }
}
