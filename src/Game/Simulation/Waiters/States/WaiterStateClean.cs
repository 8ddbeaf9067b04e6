/*
 * Walks the waiter to the order's seat, plays the wiping animation, then cleans the seat, closes
 * the order and goes idle, each step started by the completion of the one before.
 */
namespace Ruzo.Simulation;

/// <summary>Clears the plate that a guest left, which completes the order.</summary>
public sealed class WaiterStateClean(Waiter waiter) : WaiterStateMachineBase(waiter, WaiterStateEnum.CLEAN)
{
    const int CLEAN_TIMES = 2;

    Action? cleanTheSeat;
    Action? doClean;

    public int seatId { get; private set; }

    public Seat? seat { get; private set; }

    public override void EnterState()
    {
        seatId = waiter.orderData?.seatId ?? 0;
        seat = waiter.facade.tableMgr?.GetAimSeat(seatId);
        waiter.MoveToCleanPos(seatId, cleanTheSeat ??= CleanTheSeat, null);
    }

    void CleanTheSeat()
    {
        if (seat != null)
            waiter.FlipX(!seat.flipX);
        if (seat is { isUpperFourPeopleTable: true })
            waiter.AniClean2(CLEAN_TIMES, doClean ??= DoClean);
        else
            waiter.AniClean(CLEAN_TIMES, doClean ??= DoClean);
    }

    void DoClean()
    {
        seat?.SetClean();
        if (waiter.orderData is { } order)
            waiter.facade.orderMgr?.OrderComplete(order);
        // Last, because entering idle may take the next job at once and replace waiter.orderData,
        // so the wrong order would be completed.
        waiter.SwitchState(WaiterStateEnum.IDLE);
    }
}
