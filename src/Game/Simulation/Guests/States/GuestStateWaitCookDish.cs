/*
 * Holds a seated guest until its order starts cooking or its patience ends, whichever comes first.
 * The start arrives through the restaurant's orderStartCookEvent, the patience check through
 * Refresh.
 */
namespace Ruzo.Simulation;

/// <summary>The order is with the kitchen; patience runs until a chef starts it.</summary>
public sealed class GuestStateWaitCookDish(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.WAIT_COOK_DISH;

    public int angryTime { get; private set; }

    public override void EnterState()
    {
        // Drawn anew on each entry, so a returning guest gets a fresh limit.
        angryTime = GuestModuleConfig.WAIT_COOK_DISH_ANGRY_TIME.GetRanInRange();
        guest.RemoveDemandItem();
        guest.AniSit(-1);
        guest.facade.orderStartCookEvent.AddListener(OnStartCook);
    }

    public override void ExitState() => guest.facade.orderStartCookEvent.RemoveListener(OnStartCook);

    void OnStartCook(OrderData order)
    {
        // The event is shared by the whole restaurant, so other guests' orders are ignored here.
        if (order.guest == guest)
            guest.SwitchState(GuestStateEnum.WAIT_SERVE_DISH);
    }

    public override void Refresh(int ms)
    {
        if (PatienceRunOut(angryTime))
            guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH_ANGRY);
    }
}
