/*
 * Runs one delivery as a chain of completions: reach the dish, take it from the kitchen, walk to
 * the seat, hand it over, go idle. Guest and seat are remembered on entry and checked again once
 * the dish is in hand, since the guest may have gone during the walk. Leaving the state at any
 * point hides the carried dish.
 */
namespace Ruzo.Simulation;

/// <summary>Fetches the cooked dish from the counter and carries it to its guest.</summary>
public sealed class WaiterStateServe(Waiter waiter) : WaiterStateMachineBase(waiter, WaiterStateEnum.SERVE)
{
    public Guest? guest { get; private set; }

    public Seat? seat { get; private set; }

    StoreSceneFacade facade => waiter.facade;

    Vector2 dishPos;
    Action? walkToDish;
    Action? takeDish;
    Action? finishServe;

    public override void EnterState()
    {
        var order = waiter.orderData;
        guest = order?.guest;
        seat = guest.Exists() ? guest.seat : null;
        dishPos =
            order != null && facade.kitchenMgr is { } kitchen ? kitchen.GetDishPosByOrderData(order) : waiter.position;
        waiter.AniWalk(-1);
        // Still true here for a waiter at its idle point, since DoTask clears it only after this
        // entry; such a waiter needs no lane path.
        if (waiter.isIdleInKitchen)
        {
            waiter.MoveTo(dishPos, takeDish ??= TakeDish);
            return;
        }
        var paths = facade.storeScenePathMgr!;
        var points = paths.GetServeDishPath(paths.GetNearPathPoint(waiter.position)) ?? [];
        points.Remove(paths.getDishPoint);
        waiter.MoveTo(points, walkToDish ??= WalkToDish);
    }

    void WalkToDish() => waiter.MoveTo(dishPos, takeDish ??= TakeDish);

    void TakeDish()
    {
        var order = waiter.orderData;
        if (order != null)
            facade.kitchenMgr?.WaiterTakeOneDish(order);
        waiter.InitHandDish();
        waiter.ShowHandDish();
        ServeDishToGuest();
    }

    void ServeDishToGuest()
    {
        var order = waiter.orderData;
        if (order != null && guest.Exists() && seat != null && guest.seat == seat)
        {
            waiter.MoveToSeat(order.seatId, finishServe ??= FinishServe, facade.storeScenePathMgr?.getDishPoint);
            // After MoveToSeat, which starts the walk animation that this one must replace.
            waiter.AniServe(-1);
            return;
        }
        if (order == null)
            Log.Error("ServeDishToGuest : orderData = null");
        else
        {
            Log.Error("waiter.orderData = {0}, guest = {1},seat = {2}", order.id, guest, seat);
            if (facade.tableMgr?.GetAimSeat(order.seatId) is { } aim)
            {
                Log.Error("old seat orderDataId ={0}", order.id);
                Log.Error(
                    "cur seat orderDataId ={0}",
                    aim.curOrderData?.id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? ""
                );
            }
        }
        // ExitState takes the undelivered dish out of the hand.
        waiter.SwitchState(WaiterStateEnum.IDLE);
    }

    void FinishServe()
    {
        if (seat != null)
            waiter.FlipX(!seat.flipX);
        waiter.HideHandDish();
        guest?.ServeDishSuccess();
        waiter.AniServe(1, toIdle);
    }

    /// <summary>
    /// Covers a job stopped while the dish is still carried; after FinishServe the hiding only
    /// repeats.
    /// </summary>
    public override void ExitState()
    {
        waiter.HideHandDish();
        base.ExitState();
    }
}
