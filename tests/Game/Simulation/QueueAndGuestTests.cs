/*
 * Checks the queue of the first restaurant and what becomes of a guest from its seat onward:
 * ordering, losing patience, being calmed by a fever and walking out. The tests hold back
 * arrivals, seating or waiters with the managers' enable flags, put a guest straight into the
 * state they need and then let the clock run. Facade events and the order manager's lists show
 * what followed. The constructor first waits for the opening guests to leave, so that they cannot
 * disturb the counts.
 */
namespace Tarnoly.Tests;

/// <summary>The queue and the guests of a new game's first restaurant, with arrivals in the test's hands.</summary>
public sealed class QueueAndGuestTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    /// <summary>The first start leaves a guest or two behind; the tests begin with the restaurant to themselves.</summary>
    public QueueAndGuestTests()
    {
        game.LetTheFirstGuestsLeave();
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    static GuestLineUpMgr Queue => Facade.guestLineUpMgr!;

    static GuestMgr Guests => Facade.guestMgr!;

    [Fact]
    public void One_guest_arrives_per_interval_a_full_queue_drops_the_time_and_a_tap_brings_one_at_once()
    {
        // With seating off nobody leaves the queue for a table, so its count changes only through
        // arrivals.
        Guests.isAllotEnable = false;
        Queue.targetAccumulation = 10_000;
        Queue.curAccumulation = 0;
        var queued = Queue.curLineUpGuestNum;

        game.Wait(9);
        // Nine seconds make 9,000 of the 10,000 needed, so nobody has come yet. The tap then
        // brings a guest and also sets the time back to 0.
        Assert.Equal(queued, Queue.curLineUpGuestNum);
        game.Click(Queue.queueClickMask.Node);
        Assert.Equal((queued + 1, 0), (Queue.curLineUpGuestNum, Queue.curAccumulation));

        // The queue is filled by setting the count. Ten more seconds reach the target, but with no
        // place free the time is dropped and not saved up for the next gap.
        Queue.curLineUpGuestNum = Queue.maxLineUpGuestNum;
        game.Wait(10);
        Assert.Equal((Queue.maxLineUpGuestNum, 0), (Queue.curLineUpGuestNum, Queue.curAccumulation));
    }

    [Fact]
    public void The_queue_shows_as_many_guests_as_it_has_places_and_each_steps_up_when_the_front_one_is_seated()
    {
        Guests.isAllotEnable = false;
        Queue.isGuestCreateEnable = false;
        // Twelve guests are counted, but only as many are shown as there are standing points. The
        // number on the sign follows the count, which is why it reads 11 after one is released.
        Queue.CreateGuestForRecover(12);
        game.Wait(3);
        var shown = Queue.curShowLineUpGuestList.ToList();
        Assert.Equal(Queue.lineUpStandPoint.Count, shown.Count);
        var seat = Facade.tableMgr!.GetRanVacancySeat()!;

        Queue.ReleaseOneGuest(seat);
        game.Wait(3);

        // The front guest has left the line for that seat; how far the walk has come depends on the floor plan.
        Assert.Same(seat, shown[0].seat);
        Assert.True(shown[0].state is GuestStateEnum.GO_TO_SEAT or GuestStateEnum.WAIT_PLACE_ORDER);
        // The others keep their order and move up one place. The last place is left out of the
        // comparison, since a guest who was only counted before may now stand there.
        Assert.Equal(shown.Skip(1), Queue.curShowLineUpGuestList.Take(shown.Count - 1));
        Assert.All(
            Queue.curShowLineUpGuestList,
            (guest, i) => Assert.True(Vector2.Distance(Queue.lineUpStandPoint[i].WorldPosition, guest.position) < 0.1f)
        );
        Assert.Equal("11", Queue.numText.Text);
    }

    [Fact]
    public void Arrivals_and_seating_are_counters_while_the_guest_flow_is_a_switch()
    {
        Queue.isGuestCreateEnable = false;
        Queue.isGuestCreateEnable = false;
        Queue.isGuestCreateEnable = true;
        Guests.isAllotEnable = false;
        Guests.isAllotEnable = false;
        Guests.isAllotEnable = true;
        Guests.isGuestFlowEnable = false;
        Guests.isGuestFlowEnable = false;
        Guests.isGuestFlowEnable = true;

        // Two offs and one on leave a counter still off, so each off needs an on of its own. The
        // switch simply takes the last value.
        Assert.Equal((false, false, true), (Queue.isGuestCreateEnable, Guests.isAllotEnable, Guests.isGuestFlowEnable));
    }

    /// <summary>A guest at a seat waiting for a kitchen that never starts its order.</summary>
    Guest SeatedWaitingForTheKitchen()
    {
        Queue.isGuestCreateEnable = false;
        var guest = Guests.CreateSmallGuest()!;
        var seat = Facade.tableMgr!.GetRanVacancySeat()!;
        // Skips the walk and the waiter: the guest gets its seat, then an order made directly,
        // then its position and state. OrderPlaceOrder is not called, which keeps the order away
        // from the chefs.
        guest.ChooseSeat(seat, false);
        guest.CreateOrderSuccess(Facade.orderMgr!.CreateNormalOrder(guest));
        guest.SetPos(seat.guestPos);
        guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH);
        return guest;
    }

    [Fact]
    public void A_fever_calms_an_angry_guest_for_its_length_and_pays_a_tenth_a_step_and_the_whole_price_at_its_end()
    {
        var guest = SeatedWaitingForTheKitchen();
        var price = guest.orderData!.ComputedOrderTotalGetCoin();
        guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH_ANGRY);
        var paid = new List<BigNumber>();
        // Added before the fever starts, so that the first payment is recorded too.
        UserEventHolder.ON_COIN_CHANGE.AddListener(paid.Add);

        HotSellSvr.INSTANCE.IncreaseProgress(HotSellModuleConfig.NORMAL_NEED_STAR_COUNT);
        Assert.True(HotSellSvr.INSTANCE.HotSellStart());
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(true);
        // Checked without a step in between: the event itself must calm the guest.
        Assert.Equal(GuestStateEnum.WAIT_COOK_DISH, guest.state);
        game.Wait(HotSellModuleConfig.HOT_SELL_DURATION);
        Assert.Equal(GuestStateEnum.WAIT_COOK_DISH, guest.state);
        // Counted before the fever ends, because the end adds one more payment that is not a step.
        var steps = paid.Count;
        HotSellSvr.INSTANCE.HotSellEnd();
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(false);

        Assert.InRange(steps, 55, 60);
        Assert.All(paid.Take(steps), coin => Assert.Equal(price * 0.1f, coin));
        // The last entry is the closing payment of the whole price; the ones before it were a
        // tenth each.
        Assert.Equal(price.GetDoubleValue(), paid[^1].GetDoubleValue(), 1e-4);
        Assert.True(guest.canAngry);
    }

    [Fact]
    public void Patience_runs_out_into_anger_and_thirty_angry_seconds_send_the_guest_away_once()
    {
        var guest = SeatedWaitingForTheKitchen();
        var left = 0;
        Facade.guestWaitCookAngryAndLeaveEvent.AddListener(_ => left++);
        // Taken from the guest's live state, so the wait fits whatever patience this guest got. It
        // is in milliseconds: 20,000 would mean waiting 21 seconds, one more than the patience.
        var patience = ((GuestStateWaitCookDish)guest.curState!).angryTime;

        game.Wait(patience / 1000.0 + 1);
        Assert.Equal(GuestStateEnum.WAIT_COOK_DISH_ANGRY, guest.state);
        Assert.True(guest.IsAngry());
        // Anger began within the extra second of the last wait, so thirty more seconds carry it
        // past its limit.
        game.Wait(30);

        Assert.Equal((GuestStateEnum.LEAVE, 1), (guest.state, left));
        Assert.DoesNotContain(guest.orderData!, Facade.orderMgr!.totalOrderList);
        // The seat may already have been let go by the guest or still be referenced; either way it
        // must no longer hold this guest.
        Assert.True(guest.seat is null || guest.seat.guest != guest);
    }

    [Fact]
    public void An_order_placed_after_a_talk_is_cancelled_with_its_guest_when_the_guest_still_walks_out()
    {
        var guest = SeatedWaitingForTheKitchen();
        var order = guest.orderData!;
        var orders = Facade.orderMgr!;
        // Every chef busy, so the order stays in the chefs' queue.
        Facade.kitchenMgr!.chefList.ForEach(chef => chef.cookEnable = false);
        var cancelled = 0;
        Facade.orderCancelEvent.AddListener(_ => cancelled++);

        Facade.guestTalkEvent.Invoke(order);
        // The talk takes the order off the list and counts as the first cancellation. Placing it
        // again puts it back without changing that count.
        Assert.DoesNotContain(order, orders.totalOrderList);
        orders.OrderPlaceOrder(order);
        Assert.Contains(order, orders.totalOrderList);
        Assert.Equal(1, cancelled);
        // A fever's end gives every guest its anger back, a talked one too.
        guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH_ANGRY);
        game.Wait(31);

        Assert.Equal(GuestStateEnum.LEAVE, guest.state);
        // Leaving must cancel the order a second time, now that it was placed again. Otherwise it
        // would stay in the chefs' queue with no guest to eat it.
        Assert.Equal(2, cancelled);
        Assert.DoesNotContain(order, orders.totalOrderList);
        Assert.DoesNotContain(order, orders.waitForChefProcessOrderList);
    }

    [Fact]
    public void A_tap_on_the_order_bubble_places_the_order_and_takes_the_waiters_job_away()
    {
        Queue.isGuestCreateEnable = false;
        // Waiters are stopped so that none can take the job before the tap does.
        Facade.waiterMgr!.isWaiterFlowEnable = false;
        var guest = Guests.CreateSmallGuest()!;
        var seat = Facade.tableMgr!.GetRanVacancySeat()!;
        guest.ChooseSeat(seat, false);
        guest.SetPos(seat.guestPos);
        guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER);
        // Read only after the state switch, since it is entering WAIT_PLACE_ORDER that gives the
        // guest its order and the waiter task with it.
        var order = guest.orderData!;
        Assert.NotNull(order.waiterTask);
        game.Step();

        game.Click(guest.demandItem!.clickArea.Node);

        Assert.Null(order.waiterTask);
        // Clearing the order's own reference is not enough: a task left in this list could still
        // be handed to a waiter.
        Assert.DoesNotContain(Facade.taskMgr!.waiterNotReceiveTaskList, task => task.orderData == order);
        Assert.True(guest.state is GuestStateEnum.WAIT_COOK_DISH or GuestStateEnum.WAIT_SERVE_DISH);
        Assert.Null(guest.demandItem);
        game.WaitUntil(() => order.orderStateEnum != OrderStateEnum.WAIT_FOR_PLACE_ORDER, 5);
    }
}
