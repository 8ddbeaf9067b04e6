using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>
/// Watches, once a second of game time, that the restaurants keep moving, which a restaurant that still earns may not:
/// every guest given a seat leaves within the longest visit the rules allow (<see cref="VisitBound"/>); no seat is
/// held by a guest whose order nobody will move on, nor by a guest that has gone; a plate left behind has a waiter
/// coming for it; a free seat takes the front of the queue within a tick of the guests' clock; and every switch that
/// something turned off (seating, arrivals, waiters' tasks, stars, hearts, talks, the king) is on again once nothing
/// holds it. Each fault names the restaurant, the guest and its state, once.
/// </summary>
public sealed class Liveness
{
    const int StepsPerLook = 60;

    /// <summary>Seats are given once a second; a look that falls between two ticks may see a seat free for two.</summary>
    const double SeatingSeconds = 2.5;

    /// <summary>How often a restaurant's bound is worked out again, as its upgrades and tables change it.</summary>
    const double BoundEverySeconds = 60;

    const int MostFaults = 20;

    sealed class Visit(int number)
    {
        public int Number { get; } = number;
        public double Seconds;
        public double Bound;
        public bool Reported;
    }

    readonly HeadlessHost game;
    readonly Dictionary<Guest, Visit> visits = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<StoreSceneFacade, (double At, VisitBound? Bound)> bounds = new(
        ReferenceEqualityComparer.Instance
    );
    readonly Dictionary<StoreSceneFacade, (Guest? Front, double Still)> queues = new(
        ReferenceEqualityComparer.Instance
    );
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    Stage? stage;
    double lastTime;
    int steps;
    int visitCount;

    Liveness(HeadlessHost game) => this.game = game;

    /// <summary>Looks at the game after every second of its steps, however the run drives it, until disposed of.</summary>
    public static Liveness Watch(HeadlessHost game)
    {
        var liveness = new Liveness(game);
        game.Stepped += liveness.OnStepped;
        return liveness;
    }

    public void Stop() => game.Stepped -= OnStepped;

    public List<string> Faults { get; } = [];

    /// <summary>Visits seen to their end.</summary>
    public int VisitsEnded { get; private set; }

    /// <summary>The longest visit seen to its end, in seconds of its restaurant's running time.</summary>
    public double LongestVisit { get; private set; }

    /// <summary>The largest bound that a visit was held to, with its parts.</summary>
    public VisitBound? LargestBound { get; private set; }

    /// <summary>Guests whose visit went over its bound, or who held a seat with no live order.</summary>
    public int Stranded { get; private set; }

    public string Summary =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{VisitsEnded} visits ended, the longest {LongestVisit:0} s, within bounds up to {LargestBound?.ToString() ?? "none"}; guests stranded: {Stranded}"
        );

    void OnStepped()
    {
        if (++steps % StepsPerLook == 0)
            Look();
    }

    /// <summary>One look; the first look at a new stage, after a restart, only starts the clock.</summary>
    public void Look()
    {
        if (game.Stage != stage)
        {
            (stage, lastTime) = (game.Stage, game.Stage.Clock.Time);
            visits.Clear();
            bounds.Clear();
            queues.Clear();
            return;
        }
        var now = stage.Clock.Time;
        var elapsed = now - lastTime;
        lastTime = now;
        if (!StoreSceneMgr.instance.Exists())
            return;
        var holder = Holder();
        foreach (var inner in StoreSceneMgr.instance.storeSceneInnerList)
            if (inner.facade is { hadActive: true } facade && facade.Exists())
                LookAt(inner, facade, now, holder == null ? elapsed : 0, holder == null);
        EndVisits();
        if (holder == null)
            CheckSwitches();
    }

    /// <summary>What may hold the switches off for now: the first start's opening and tutorial, and the features
    /// that stop every restaurant.</summary>
    static string? Holder() =>
        WindowMgr.instance?.showingWindowList.Any(window => window is OpenSceneAnimation && !window.isRemoved) == true
            ? "the opening"
        : GameTutorial.instance?.curTutorial is TutorialBeginner ? "the beginner's tutorial"
        : WindowMgr.instance?.showingWindowList.Any(window => window is ExploreWindow && !window.isRemoved) == true
            ? "an exploration"
        : StoreSceneMgr.instance.isUnlockSequenceRunning ? "a restaurant's unlock"
        : null;

    void LookAt(StoreSceneInner inner, StoreSceneFacade facade, double now, double elapsed, bool free)
    {
        var guests = facade.guestMgr!;
        foreach (var guest in guests.smallDishGuestList)
        {
            if (guest.state < GuestStateEnum.GO_TO_SEAT || !guest.Exists())
                continue;
            if (!visits.TryGetValue(guest, out var visit))
                visits[guest] = visit = new(++visitCount);
            // The player's own time in the talk window is not the rules' to bound.
            if (guest.isRunning && guest.talkState != GuestTalkStateEnum.TALKING)
                visit.Seconds += elapsed;
            if (BoundOf(facade, now) is { } bound)
            {
                visit.Bound = Math.Max(visit.Bound, bound.Seconds);
                if (LargestBound == null || bound.Seconds > LargestBound.Seconds)
                    LargestBound = bound;
            }
            if (visit.Reported)
                continue;
            if (visit.Bound > 0 && visit.Seconds > visit.Bound)
                Strand(
                    facade,
                    guest,
                    visit,
                    $"is still here after {visit.Seconds:0} s, over its bound of {visit.Bound:0} s"
                );
            else if (OrderStuck(facade, guest) is { } why)
                Strand(facade, guest, visit, $"holds its seat with no live order: {why}");
        }
        LookAtSeats(facade, free);
        if (free)
            LookAtQueue(inner, facade, elapsed);
    }

    VisitBound? BoundOf(StoreSceneFacade facade, double now)
    {
        if (bounds.TryGetValue(facade, out var known) && now - known.At < BoundEverySeconds && known.Bound != null)
            return known.Bound;
        var bound = VisitBound.Of(facade);
        bounds[facade] = (now, bound);
        return bound;
    }

    void Strand(StoreSceneFacade facade, Guest guest, Visit visit, string what)
    {
        visit.Reported = true;
        Stranded++;
        Fault($"restaurant {facade.GetSceneId()}: guest {visit.Number} ({Describe(guest)}) {what}");
    }

    static string Describe(Guest guest)
    {
        var order = guest.orderData;
        var what =
            order == null
                ? "no order"
                : $"order {order.id} {order.orderStateEnum}{(order.isFeatureDish ? " (a house special)" : "")}";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"role {guest.data.roleId} at seat {guest.data.seatIdx}, {guest.state} for {guest.data.enterStateTime / 1000} s, {what}, {(guest.canAngry ? "may" : "cannot")} grow angry, talk {guest.talkState}"
        );
    }

    /// <summary>Why nobody will move the seated guest's order on, or null while somebody will.</summary>
    static string? OrderStuck(StoreSceneFacade facade, Guest guest)
    {
        if (guest.state is < GuestStateEnum.WAIT_PLACE_ORDER or > GuestStateEnum.WAIT_SERVE_DISH)
            return null;
        if (guest.orderData is not { } order)
            return "it has none";
        return guest.state switch
        {
            GuestStateEnum.WAIT_PLACE_ORDER or GuestStateEnum.WAIT_PLACE_ORDER_ANGRY => ToTake(guest, order),
            GuestStateEnum.WAIT_COOK_DISH or GuestStateEnum.WAIT_COOK_DISH_ANGRY => ToCook(facade, guest, order),
            _ => ToServe(facade, order),
        };
    }

    static string? ToTake(Guest guest, OrderData order)
    {
        if (!guest.demandWaiting || order.orderStateEnum != OrderStateEnum.WAIT_FOR_PLACE_ORDER)
            return "its order is not waiting to be taken";
        var someoneTakes =
            order.waiterTask != null || guest.demandItem.Exists() || guest.talkState != GuestTalkStateEnum.CLOSE;
        return someoneTakes || guest.canAngry
            ? null
            : "no waiter, bubble or talk will take its order, and it cannot grow angry";
    }

    static string? ToCook(StoreSceneFacade facade, Guest guest, OrderData order) =>
        order.orderStateEnum switch
        {
            OrderStateEnum.WAIT_FOR_PLACE_ORDER when guest.ticketInFlight => null,
            OrderStateEnum.WAIT_FOR_PROCESS_BY_CHEF when facade.orderMgr!.waitForChefProcessOrderList.Contains(order) =>
                null,
            _ => "its order never reached the chefs' queue",
        };

    static string? ToServe(StoreSceneFacade facade, OrderData order)
    {
        var kitchen = facade.kitchenMgr!;
        if (order.isFeatureDish)
            return kitchen.bigDishTable.curOrder == order ? null : "its house special is not on the big-dish table";
        if (order.orderStateEnum == OrderStateEnum.COOKING)
            return kitchen.chefList.Any(chef => chef.orderData == order && chef.curState != ChefStateEnum.Free)
                ? null
                : "no chef is cooking its order";
        if (order.orderStateEnum != OrderStateEnum.WAIT_FOR_SERVE_DISH)
            return "its order is neither cooking nor cooked";
        return HasWaiter(facade, order, WaiterTaskTypeEnum.ServeDish) ? null : "no waiter will carry its dish";
    }

    static bool HasWaiter(StoreSceneFacade facade, OrderData? order, WaiterTaskTypeEnum type) =>
        order?.waiterTask is { } task
        && task.taskType == type
        && (
            facade.taskMgr!.waiterNotReceiveTaskList.Contains(task)
            || facade.waiterMgr!.waiterList.Any(waiter => waiter.task == task)
        );

    void LookAtSeats(StoreSceneFacade facade, bool free)
    {
        var guests = facade.guestMgr!.smallDishGuestList;
        foreach (var seat in facade.tableMgr!.GetUnlockSeatList())
        {
            var where = $"restaurant {facade.GetSceneId()}, seat {seat.seatId}";
            if (seat.guest is Guest guest && (!guest.Exists() || guest.seat != seat || !guests.Contains(guest)))
                Fault($"{where} is held by a guest that has gone ({guest.state})");
            // While the tutorial holds the waiters' tasks, the player clears the plate.
            if (
                free
                && seat.seatState == SeatStateEnum.DIRTY
                && !HasWaiter(facade, seat.curOrderData, WaiterTaskTypeEnum.CleanTable)
            )
                Fault($"{where} has a plate that no waiter will clear (order {seat.curOrderData?.id})");
        }
    }

    /// <summary>One guest is seated per tick, so a queue moves when its front guest changes.</summary>
    void LookAtQueue(StoreSceneInner inner, StoreSceneFacade facade, double elapsed)
    {
        var (guests, queue) = (facade.guestMgr!, facade.guestLineUpMgr!);
        var front = queue.curShowLineUpGuestList.FirstOrDefault();
        var shouldMove =
            inner.CheckSceneCanActive()
            && guests.isAllotEnable
            && guests.firstChooseSeatSpecialGuest.Count == 0
            && queue.curLineUpGuestNum > 0
            && facade.tableMgr!.GetVacancySeatList().Count > 0;
        var last = queues.GetValueOrDefault(facade);
        var still = shouldMove && front == last.Front ? last.Still + elapsed : 0;
        queues[facade] = (front, still);
        if (still > SeatingSeconds)
            Fault(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"restaurant {facade.GetSceneId()}: {queue.curLineUpGuestNum} guests queue ({queue.curShowLineUpGuestList.Count} in sight) while seats {string.Join(", ", facade.tableMgr!.GetVacancySeatList().Select(seat => seat.seatId))} are free, and nobody was seated for {still:0} s"
                )
            );
    }

    /// <summary>
    /// Once nothing holds them, the switches are on, and each counter stands at one, or, for the arrivals of a
    /// restaurant that does not run, at none: one more and a switch-off no longer stops it, one less and a switch-on
    /// no longer starts it.
    /// </summary>
    void CheckSwitches()
    {
        foreach (var inner in StoreSceneMgr.instance.storeSceneInnerList)
        {
            if (inner.facade is not { hadActive: true } facade)
                continue;
            var where = $"restaurant {facade.GetSceneId()}";
            Counter($"{where}: seating", facade.guestMgr!.allotEnable);
            Switch($"{where}: the waiters' tasks", facade.taskMgr!.canGenTask);
            Counter(
                $"{where}: arrivals",
                facade.guestLineUpMgr!.guestCreateEnable,
                inner.CheckSceneCanActive() ? 1 : 0
            );
        }
        if (HotSellMgr.instance is { } hotSell)
            Counter("stars", hotSell.starCreateEnable);
        if (PraiseMgr.instance is { } praise)
            Counter("hearts", praise.praiseCreateEnable);
        if (GuestTalkMgr.instance is { } talk)
            Counter("talks", talk.talkEnable);
        var king = SpecialGuestMgr.INSTANCE;
        Switch("the king's count-down", king.countDownEnable);
        Switch("the king's seating", king.isStomachKingAllotEnable);
        Switch("the king's flow", king.isStomachKingFlowEnable);
    }

    void Switch(string what, bool on)
    {
        if (!on)
            Fault($"{what} is still off, though nothing holds it");
    }

    void Counter(string what, int count, int free = 1)
    {
        if (count < free && free > 0)
            Switch(what, on: false);
        else if (count != free)
            Fault(
                $"{what} counts {count} where nothing holds it, not {free}: it was switched {(count > free ? "on more often than off" : "off more often than on")}"
            );
    }

    void EndVisits()
    {
        foreach (var (guest, visit) in visits.Where(each => !each.Key.Exists()).ToList())
        {
            visits.Remove(guest);
            VisitsEnded++;
            LongestVisit = Math.Max(LongestVisit, visit.Seconds);
        }
    }

    void Fault(string fault)
    {
        if (Faults.Count < MostFaults && reported.Add(fault))
            Faults.Add(fault);
    }
}
