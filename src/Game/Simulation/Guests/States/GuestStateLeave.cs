/*
 * Walks a guest out of the restaurant and hands its table on. EnterState picks the clip from
 * walkAniState, settles the table through LeavePlate, clears the guest and starts the walk, whose
 * end calls Remove.
 */
namespace Ruzo.Simulation;

/// <summary>Out to the street; a guest that ate leaves its plate for a waiter.</summary>
public sealed class GuestStateLeave(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.LEAVE;

    public override void EnterState()
    {
        var path = guest.facade.storeScenePathMgr?.GetGuestLeavePath(guest.data.seatIdx);
        switch (guest.walkAniState)
        {
            case GuestWalkAniEnum.WALK_HAPPY:
                guest.AniWalkHappy(-1);
                break;
            case GuestWalkAniEnum.WALK_ANGRY:
                guest.AniWalkAngry(-1);
                break;
            default:
                guest.AniWalk(-1);
                break;
        }
        // LeavePlate reads the guest's order and seat, so it runs ahead of Clear.
        LeavePlate();
        guest.Clear();
        guest.MoveTo(path, guest.Remove);
    }

    void LeavePlate()
    {
        if (guest.data.orderCount <= 0 || guest.orderData is not { } order)
            return;
        if (order.isFeatureDish)
        {
            // A feature dish needs no waiter: the seat is clean and the order complete at once.
            guest.seat?.SetClean();
            guest.facade.orderMgr?.OrderComplete(order);
            return;
        }
        guest.seat?.SetDirty();
        guest.facade.taskMgr?.OnGuestEatCompleteAndLeaveTable(order);
    }

    public override void ExitState()
    {
        guest.AniStand(-1);
        guest.StopMovement();
    }
}
