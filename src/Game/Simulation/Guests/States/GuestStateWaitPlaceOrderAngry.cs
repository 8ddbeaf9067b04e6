/*
 * Counts down an angry guest whose order nobody has taken; at ANGRY_LEAVE_MS Refresh reports the
 * order, if there is one, and sends the guest off.
 */
namespace Ruzo.Simulation;

/// <summary>Fuming; the order may still be taken, until the guest walks out.</summary>
public sealed class GuestStateWaitPlaceOrderAngry(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.WAIT_PLACE_ORDER_ANGRY;

    public override void EnterState()
    {
        // Outlasts this state: once the dish is being cooked, GuestStateWaitServeDish reads it and
        // keeps the angry pose.
        guest.hadAngry = true;
        guest.AniAngry(-1);
    }

    public override void Refresh(int ms)
    {
        if (timeInState < ANGRY_LEAVE_MS)
            return;
        if (guest.orderData != null)
            guest.facade.guestWaitPlaceOrderAngryAndLeaveEvent.Invoke(guest.orderData);
        guest.LeaveAngry();
    }
}
