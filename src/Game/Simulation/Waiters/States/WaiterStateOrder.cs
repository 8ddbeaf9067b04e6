/*
 * Walks the waiter to the guest's seat, confirms the order on arrival and returns to idle when the
 * order animation completes.
 */
namespace Ruzo.Simulation;

/// <summary>To the guest, who hands over the order; two nods over the pad, and back to idle.</summary>
public sealed class WaiterStateOrder(Waiter waiter) : WaiterStateMachineBase(waiter, WaiterStateEnum.ORDER)
{
    const int ORDER_TIMES = 2;

    Action? placeOrder;

    public Guest? guest { get; private set; }

    public Seat? seat { get; private set; }

    public override void EnterState()
    {
        var order = waiter.orderData;
        guest = order?.guest;
        if (order == null || !guest.Exists())
        {
            // Works from inside the entry because SwitchState has already stored ORDER. The return
            // matters: idle may have started another job by then.
            waiter.SwitchState(WaiterStateEnum.IDLE);
            return;
        }
        seat = guest.seat;
        waiter.MoveToSeat(order.seatId, placeOrder ??= PlaceOrderFromGuest, null);
    }

    void PlaceOrderFromGuest()
    {
        guest?.PlaceOrderSuccess();
        if (seat != null)
            waiter.FlipX(!seat.flipX);
        waiter.AniOrder(ORDER_TIMES, toIdle);
    }
}
