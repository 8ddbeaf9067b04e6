/*
 * Gives an angry guest a last stretch of ANGRY_LEAVE_MS in which a started order still moves it to
 * WAIT_SERVE_DISH; after that Refresh makes it leave.
 */
namespace Ruzo.Simulation;

/// <summary>Fuming at the kitchen; a chef starting the order still calms it.</summary>
public sealed class GuestStateWaitCookDishAngry(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.WAIT_COOK_DISH_ANGRY;

    public override void EnterState()
    {
        guest.AniAngry(-1);
        // Read by GuestStateWaitServeDish, which then skips the sitting pose.
        guest.hadAngry = true;
        guest.facade.orderStartCookEvent.AddListener(OnStartCook);
    }

    public override void ExitState() => guest.facade.orderStartCookEvent.RemoveListener(OnStartCook);

    void OnStartCook(OrderData order)
    {
        if (order.guest == guest)
            guest.SwitchState(GuestStateEnum.WAIT_SERVE_DISH);
    }

    public override void Refresh(int ms)
    {
        if (timeInState < ANGRY_LEAVE_MS)
            return;
        // The event carries the order, so it is raised before LeaveAngry and skipped when there is
        // none.
        if (guest.orderData != null)
            guest.facade.guestWaitCookAngryAndLeaveEvent.Invoke(guest.orderData);
        guest.LeaveAngry();
    }
}
