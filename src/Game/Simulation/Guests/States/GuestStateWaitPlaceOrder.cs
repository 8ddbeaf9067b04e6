/*
 * Seats the guest, gives it an order and shows its demand, then watches its patience in Refresh.
 * The order is made by ChooseDish on the first entry only; hadSetDemand guards later ones, which
 * just renew the pose and the patience limit.
 */
namespace Ruzo.Simulation;

/// <summary>Seated: chooses a dish, announces it, and loses patience while nobody takes it.</summary>
public sealed class GuestStateWaitPlaceOrder(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.WAIT_PLACE_ORDER;

    public int angryTime { get; private set; }

    public override void EnterState()
    {
        guest.AniSit(-1);
        if (guest.seat is { } seat)
            guest.FlipX(seat.flipX);
        angryTime = GuestModuleConfig.WAIT_PLACE_ORDER_ANGRY_TIME.GetRanInRange();
        // Back here after the fever calmed it: the order it announced still stands.
        if (guest.hadSetDemand)
            return;
        ChooseDish();
        // The bubble is asked for only in the highest-level restaurant; a missing GuestTalkMgr
        // counts as no, and the plain demand follows.
        if (
            guest.sceneId == StoreSceneSvr.INSTANCE.GetHighestLevelSceneId()
            && GuestTalkMgr.instance?.TryCreateGuestTalkBubble() == true
        )
        {
            guest.ShowTalk();
            guest.CreateDemand(false);
            return;
        }
        guest.CreateDemand(true);
    }

    void ChooseDish()
    {
        var orders = guest.facade.orderMgr;
        if (orders == null)
            return;
        if (orders.CheckCreateFeatureOrder())
        {
            guest.orderData = orders.CreateFeatureOrder(guest);
            // PatienceRunOut requires canAngry, so a guest with a feature dish does not turn angry
            // from this state while the flag stays false.
            guest.canAngry = false;
        }
        else
            guest.orderData = orders.CreateNormalOrder(guest);
        if (guest.orderData != null)
            guest.seat?.SetOrderDataAfterChooseGuestSeat(guest.orderData);
    }

    public override void Refresh(int ms)
    {
        if (PatienceRunOut(angryTime))
            guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
    }
}
