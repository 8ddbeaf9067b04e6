/*
 * Follows orders and newly hired staff through the effects that carry them, checking the state
 * before, during and after each callback. The constructor empties the restaurant, stops new guests
 * and fills the purse, so the tickets and orders seen are those a test makes. Ticket tests begin
 * with TappedGuest, which seats a guest and taps its order; hiring tests buy an upgrade and watch
 * the dark mask, the new worker and its layer. The last test restarts the game halfway through two
 * unlocks.
 */
namespace Tarnoly.Tests;

/// <summary>
/// The simulation waits on its effects: orders travel on flying tickets, and new staff and tables start work when
/// their unlock effect calls back. None of it may be left waiting when the effect is cut short.
/// </summary>
public sealed class EffectCallbackTests : IDisposable
{
    const int Scene = 1;

    readonly Playthrough game = Playthrough.Start();

    public EffectCallbackTests()
    {
        game.LetTheFirstGuestsLeave();
        // Comes after the first guests have gone. A guest arriving later could order too, and its
        // ticket would upset the checks that expect a single one in flight.
        Queue.isGuestCreateEnable = false;
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e60), CoinIncreaseReasonEnum.CHEAT);
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again at each use, so the properties built on it give the current restaurant after
    /// Restart as well.
    /// </summary>
    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(Scene)!.facade!;

    static GuestLineUpMgr Queue => Facade.guestLineUpMgr!;

    static KitchenMgr Kitchen => Facade.kitchenMgr!;

    static bool MaskShown => HomeUIDarkMask.instance!.Node.Active;

    /// <summary>
    /// A ticket whose node is inactive counts as landed or dropped, though the node may still hang
    /// under the holder. OfType leaves out the nulls from nodes that carry no FlyOrderItem.
    /// </summary>
    static List<FlyOrderItem> TicketsInFlight() =>
        [
            .. EffectMgr
                .instance!.sceneHolder.Children.Where(node => node.Active)
                .Select(node => node.Get<FlyOrderItem>())
                .OfType<FlyOrderItem>(),
        ];

    /// <summary>A seated guest whose order the player has just tapped, with no waiter to take it.</summary>
    Guest TappedGuest()
    {
        Facade.waiterMgr!.isWaiterFlowEnable = false;
        var guest = Facade.guestMgr!.CreateSmallGuest()!;
        var seat = Facade.tableMgr!.GetRanVacancySeat()!;
        // The guest skips its walk: it takes the seat, is set down there and goes straight to
        // waiting for its order to be taken. The step runs before the click, which needs
        // demandItem to be there.
        guest.ChooseSeat(seat, false);
        guest.SetPos(seat.guestPos);
        guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER);
        game.Step();
        game.Click(guest.demandItem!.clickArea.Node);
        return guest;
    }

    [Fact]
    public void An_order_reaches_the_kitchen_when_its_ticket_lands_and_cooking_starts_when_the_next_one_lands()
    {
        var guest = TappedGuest();
        var order = guest.orderData!;
        var ticket = Assert.Single(TicketsInFlight());
        var from = ticket.Node.WorldPosition;
        var board = Kitchen.GetWaitingOrderListViewPos();
        // Seconds of flight, at 3.5 units a second: a ticket 7 units from the board needs 2 s. The
        // test looks at it after 1 s and then allows 2 s more, which leaves half a flight of
        // slack.
        var flight = Vector2.Distance(from, board) / 3.5;
        var placed = Kitchen.kitchenWaitingOrderListView.GetOrderNum();

        game.Wait(flight / 2);
        Assert.Equal(OrderStateEnum.WAIT_FOR_PLACE_ORDER, order.orderStateEnum);
        Assert.True(Vector2.Distance(ticket.Node.WorldPosition, board) < Vector2.Distance(from, board));
        Assert.True(ticket.body.Scale.X < 0.7f);
        Assert.Equal(GuestStateEnum.WAIT_COOK_DISH, guest.state);

        game.WaitUntil(() => order.orderStateEnum != OrderStateEnum.WAIT_FOR_PLACE_ORDER, flight);
        var chef = Kitchen.chefList.Single(chef => chef.orderData == order);
        Assert.Equal(ChefStateEnum.ReadyToCook, chef.curState);
        Assert.NotNull(chef.demandFlyEffector);
        // The count is as it was before the ticket flew, because a free chef took the order as
        // soon as it reached the board; what flies now is the ticket to that chef.
        Assert.Equal(placed, Kitchen.kitchenWaitingOrderListView.GetOrderNum());

        // The restaurant standing still holds the ticket in the air.
        var held = chef.demandFlyEffector!.Node.WorldPosition;
        Kitchen.isChefFlowEnable = false;
        // As long as the limit for landing further down, so a ticket that ignored the switch would
        // have time to arrive here.
        game.Wait(3);
        Assert.Equal((ChefStateEnum.ReadyToCook, held), (chef.curState, chef.demandFlyEffector!.Node.WorldPosition));
        Kitchen.isChefFlowEnable = true;

        game.WaitUntil(() => chef.curState == ChefStateEnum.Cooking, 3);
        Assert.Null(chef.demandFlyEffector);
        Assert.Empty(TicketsInFlight());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_ticket_lands_for_a_guest_still_waiting_though_the_book_let_its_order_go_and_a_leaving_guest_drops_it()
    {
        // The book lets an order go while its guest talks, and the guest then waits for its dish all the same.
        var first = TappedGuest();
        Facade.orderMgr!.TryRemoveTaskAndOrder(first.orderData);
        game.Wait(3);
        Assert.NotEqual(OrderStateEnum.WAIT_FOR_PLACE_ORDER, first.orderData!.orderStateEnum);
        Assert.Contains(Kitchen.chefList, chef => chef.orderData == first.orderData);
        // The landing has to enter the order in the book again, besides giving it to a chef.
        Assert.Contains(first.orderData, Facade.orderMgr.totalOrderList);

        var second = TappedGuest();
        var ticket = Assert.Single(TicketsInFlight());
        second.Remove();
        // The ticket goes at once, without a step in between. The wait after it shows that no late
        // callback still moves the order on.
        Assert.False(ticket.Node.Active);
        game.Wait(3);
        Assert.Equal(OrderStateEnum.WAIT_FOR_PLACE_ORDER, second.orderData!.orderStateEnum);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_chef_waits_under_the_mask_until_its_effect_calls_back_and_then_takes_the_waiting_order()
    {
        // The second chef is in the list before being hired, hidden and not free, so hiring
        // switches on an existing chef and the list's length says nothing.
        var hired = Kitchen.chefList[1];
        // With the first chef kept from cooking, the order can go only to the new one and has to
        // wait for the effect to finish.
        Kitchen.chefList[0].cookEnable = false;
        Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.CHEF_NUMBER));
        var order = new OrderData
        {
            facade = Facade,
            sceneId = Scene,
            item = new ItemConfig
            {
                type = ItemTypeEnum.NORMAL_DISH,
                id = 1,
                number = new(1),
            },
        };
        Facade.orderMgr!.OrderPlaceOrder(order);

        game.Wait(0.6);
        Assert.True(MaskShown);
        // Both must be false: the new chef is neither visible nor ready to be given an order yet.
        Assert.False(hired.Node.Active || hired.GetIsChefFree());
        Assert.Equal(OrderStateEnum.WAIT_FOR_PROCESS_BY_CHEF, order.orderStateEnum);

        // cookEnable turning true marks the callback. The order is taken by then, while the mask
        // may stay a little longer and is waited for separately.
        game.WaitUntil(() => hired.cookEnable, 3);
        Assert.True(hired.Node.Active && hired.bbqDesk.isUnlock);
        Assert.Same(order, hired.orderData);
        game.WaitUntil(() => !MaskShown, 3);
        Assert.Equal((int)LayerEnum.StoreScene, hired.Node.EffectiveLayer);
    }

    [Fact]
    public void A_new_waiter_joins_midway_through_its_light_and_starts_work_at_its_end()
    {
        var waiters = Facade.waiterMgr!;
        var before = waiters.waiterList.Count;
        Assert.True(WaiterSvr.INSTANCE.UpgradeWaiter(Scene, WaiterAttributeIdEnum.WAITER_NUMBER));

        game.Wait(0.5);
        Assert.True(MaskShown);
        // The purchase has succeeded, but unlike a chef, a waiter enters the list only partway
        // through the effect.
        Assert.Equal(before, waiters.waiterList.Count);

        game.WaitUntil(() => waiters.waiterList.Count == before + 1, 2);
        var hired = waiters.waiterList[^1];
        Assert.True(hired.Node.Active);
        // Being in the list is not yet being ready: until the waiter is idle it takes no work.
        Assert.False(hired.isIdle);

        game.WaitUntil(() => hired.isIdle, 3);
        game.WaitUntil(() => !MaskShown, 3);
        Assert.Equal((int)LayerEnum.StoreScene, hired.Node.EffectiveLayer);
    }

    [Fact]
    public void A_restart_in_the_middle_of_an_unlock_leaves_the_new_chef_at_work_and_the_mask_lifted()
    {
        Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.CHEF_NUMBER));
        Assert.True(WaiterSvr.INSTANCE.UpgradeWaiter(Scene, WaiterAttributeIdEnum.WAITER_NUMBER));
        // Read before any time passes, so the new waiter is not counted yet and the restart must
        // bring exactly one more.
        var waitersBefore = Facade.waiterMgr!.waiterList.Count;
        game.Wait(1);
        Assert.True(MaskShown);

        game.Restart();
        game.Wait(1);

        Assert.False(MaskShown);
        Assert.True(Kitchen.chefList[1].GetIsChefFree());
        Assert.Equal(waitersBefore + 1, Facade.waiterMgr!.waiterList.Count);
    }
}
