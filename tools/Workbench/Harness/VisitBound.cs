using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>
/// The longest visit that the rules allow an ordinary guest of one restaurant, from the seat it is given to the street,
/// in seconds of the restaurant's running time, worked out from its floor plan, its staff and the tuning:
/// <list type="bullet">
/// <item>Every wait of a visit is for staff, and staff work first come, first served. A seat has at most one job open
/// at a time (its order to take, its dish to cook or carry, its plate to clear), so a guest waits at most for the job
/// of every other seat to be done before its own, shared among the waiters or the chefs.</item>
/// <item>Anger only cuts a wait short: a guest that may grow angry leaves once its patience and the angry time are up,
/// whether or not staff have come, so each wait is at most the longer of the two.</item>
/// <item>The fever stops anger for its length and speeds every walk and the grill up, so it adds its length once to
/// each wait that anger would have ended.</item>
/// <item>The king has his own line of waiters and is cooked for by no chef: he only keeps queued guests from their
/// seats, which the queue's own check allows for.</item>
/// <item>A talk is answered at the player's own pace: the time its window stays open is not counted (the guest may
/// still grow angry meanwhile), and once answered the guest waits as any other.</item>
/// </list>
/// Walks are the restaurant's own paths, asked of its way finder as its people ask for them, at the slowest speeds
/// its upgrades allow now, the longest of every way where the finder would pick one at random: working the bound out
/// draws nothing from the game's random numbers, so a watched game plays as an unwatched one. Clips are the rig's, at
/// the slowest playing speed.
/// </summary>
public sealed record VisitBound(double Walks, double Order, double Cook, double Serve, double Meal)
{
    public double Seconds => Walks + Order + Cook + Serve + Meal;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Seconds:0} s (walks {Walks:0}, order {Order:0}, cook {Cook:0}, serve {Serve:0}, meal {Meal:0})"
        );

    const double Ms = 1000;
    const int OrderNods = 2;
    const int CleanSweeps = 2;
    const int MealEats = 2;

    /// <summary>Null while the restaurant has no seat, waiter or chef to reckon with.</summary>
    public static VisitBound? Of(StoreSceneFacade facade)
    {
        if (
            facade
            is not {
                tableMgr: { } tables,
                waiterMgr: { waiterList.Count: > 0 } waiters,
                kitchenMgr: { } kitchen,
                storeScenePathMgr: { } paths,
            }
        )
            return null;
        var seats = tables.GetUnlockSeatList();
        var chefs = kitchen.chefList.Count(chef => chef.isUnlock);
        if (seats.Count == 0 || chefs == 0)
            return null;
        var sceneId = facade.GetSceneId();
        var speeds = PersonSpeedMgr.INSTANCE;
        var guestSpeed = speeds.GetGuestNormalMoveSpeed();
        var waiterSpeed = Math.Min(speeds.GetWaiterNormalMoveSpeed(sceneId), speeds.GetWaiterMoveSpeed(sceneId));
        var (guestLength, waiterLength) = (Longest(paths, seats, Guest), Longest(paths, seats, Waiter));

        var walks = guestLength / guestSpeed;
        var waiterRig = RigOf(waiters.waiterList[0].Node);
        var clip = ClipSeconds(waiterRig, speeds.GetWaiterAniSpeed(waiterSpeed));
        var action = Math.Max(
            OrderNods * clip(WaiterAniEnum.ORDER),
            Math.Max(
                clip(WaiterAniEnum.SERVE),
                CleanSweeps * Math.Max(clip(WaiterAniEnum.CLEAN), clip(WaiterAniEnum.CLEAN1))
            )
        );
        var job = waiterLength / waiterSpeed + action;
        var waiterWait = Queued(seats.Count, waiters.waiterList.Count) * job;
        var ticket = TicketSeconds(facade, seats);
        var cookWait = Queued(seats.Count, chefs) * (speeds.GetChefNormalCookTime(sceneId) + ticket);
        var fever = HotSellModuleConfig.HOT_SELL_DURATION;
        var orderAnger = (GuestModuleConfig.WAIT_PLACE_ORDER_ANGRY_TIME.y + GuestModuleConfig.ANGRY_LEAVE_TIME) / Ms;
        var cookAnger = (GuestModuleConfig.WAIT_COOK_DISH_ANGRY_TIME.y + GuestModuleConfig.ANGRY_LEAVE_TIME) / Ms;
        var guestClip = ClipSeconds(GuestRig(facade), speeds.GetGuestAniSpeed(guestSpeed));
        return new(
            walks,
            Math.Max(waiterWait, orderAnger + fever),
            ticket + Math.Max(cookWait, cookAnger + fever),
            Math.Max(waiterWait, BigDishTable.MAKE_SECONDS + job),
            guestClip(GuestAniEnum.HAPPY) + MealEats * guestClip(GuestAniEnum.EAT)
        );
    }

    /// <summary>Jobs ahead of one's own, and one's own, shared among the hands: every seat has at most one open.</summary>
    static int Queued(int seats, int hands) => (seats + hands - 1) / hands;

    /// <summary>A guest's walk in from the door and out to the street, through the queue's stand points.</summary>
    static double Guest(StoreScenePathMgr paths, Seat seat) =>
        Length([paths.GetGuestCreatePoint(), .. Points(paths.GetGuestToSeatPath(seat.seatId)), seat.guestPos])
        + EveryWay(pick =>
            [seat.guestPos, .. Points(paths.GetGuestLeavePath(seat.seatId, pick)), paths.GetGuestLeavePoint()]
        );

    /// <summary>
    /// A waiter's longest job at a seat: from wherever it was sent back from, to the counter, to the seat, or straight
    /// to the seat; its walk back to its place is idle time, during which it takes the next job.
    /// </summary>
    static double Waiter(StoreScenePathMgr paths, Seat seat)
    {
        var fromAnywhere = paths
            .allPointList.Concat(paths.specialPointList)
            .Max(point =>
                Math.Max(
                    Length([point.position, .. Points(paths.GetServeDishPath(point))]),
                    EveryWay(pick =>
                        [point.position, .. Points(paths.GetToSeatPath(seat.seatId, point, pick)), seat.waiterPos]
                    )
                )
            );
        var counter = paths.getDishPoint;
        return fromAnywhere
            + EveryWay(pick =>
                [counter.position, .. Points(paths.GetToSeatPath(seat.seatId, counter, pick)), seat.waiterCleanPos]
            )
            + Vector2.Distance(seat.waiterPos, seat.waiterCleanPos);
    }

    /// <summary>
    /// The longest of the walks that a route may give: where the way finder would pick one of several links at
    /// random, each is tried in turn instead.
    /// </summary>
    static double EveryWay(Func<Func<List<PathPoint>, PathPoint>, IReadOnlyList<Vector2>> walk)
    {
        var (longest, ways) = (0.0, 1);
        for (var way = 0; way < ways; way++)
            longest = Math.Max(
                longest,
                Length(
                    walk(links =>
                    {
                        ways = links.Count;
                        return links[way];
                    })
                )
            );
        return longest;
    }

    static double Longest(StoreScenePathMgr paths, List<Seat> seats, Func<StoreScenePathMgr, Seat, double> walk) =>
        seats.Max(seat => walk(paths, seat));

    static IEnumerable<Vector2> Points(IEnumerable<PathPoint>? path) => path?.Select(point => point.position) ?? [];

    static double Length(IReadOnlyList<Vector2> points) =>
        points.Zip(points.Skip(1), (from, to) => (double)Vector2.Distance(from, to)).Sum();

    /// <summary>The order's two flights: from the seat to the kitchen's board, and from the board to a grill.</summary>
    static double TicketSeconds(StoreSceneFacade facade, List<Seat> seats)
    {
        var kitchen = facade.kitchenMgr!;
        var board = kitchen.GetWaitingOrderListViewPos();
        var toBoard = seats.Max(seat => Vector2.Distance(seat.guestPos, board));
        var toGrill = kitchen.chefList.Max(chef => Vector2.Distance(board, chef.GetDishWorldPos()));
        return (toBoard + toGrill) / EffectMgr.ORDER_UNITS_PER_SECOND;
    }

    static Rig? RigOf(Node person) => person.GetAllInChildren<Skeleton>().FirstOrDefault()?.Data.Rig;

    /// <summary>Every ordinary guest is dressed on the one rig; any guest that is about shows it.</summary>
    static Rig? GuestRig(StoreSceneFacade facade) =>
        facade.guestMgr?.smallDishGuestList.Select(guest => RigOf(guest.Node)).OfType<Rig>().FirstOrDefault();

    /// <summary>One play of a clip, at a speed; nothing for a clip the rig lacks.</summary>
    static Func<System.Enum, double> ClipSeconds(Rig? rig, float speed) =>
        ani =>
            rig?.FindClip(
                ani switch
                {
                    GuestAniEnum guest => GuestMgr.GetGuestAniName(guest),
                    WaiterAniEnum waiter => WaiterMgr.GetWaiterAniName(waiter),
                    _ => "",
                }
            )
                is { } clip
                ? clip.Length / Math.Max(speed, float.Epsilon)
                : 0;
}
