/*
 * Brings a guest to its table in two chained walks, the second started by the first one's arrival,
 * and then hands over to WAIT_PLACE_ORDER.
 */
namespace Ruzo.Simulation;

/// <summary>Along the way points to the seat, then straight onto it.</summary>
public sealed class GuestStateToSeat(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.GO_TO_SEAT;

    public override void EnterState()
    {
        guest.AniWalk(-1);
        var path = guest.facade.storeScenePathMgr?.GetGuestToSeatPath(guest.data.seatIdx);
        guest.MoveTo(
            path,
            () =>
            {
                // The seat is looked up on arrival, not at the start; without one the state does
                // not change.
                if (guest.seat is not { } seat)
                    return;
                guest.MoveTo(seat.guestPos, () => guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER));
            }
        );
    }

    public override void ExitState() => guest.StopMovement();
}
