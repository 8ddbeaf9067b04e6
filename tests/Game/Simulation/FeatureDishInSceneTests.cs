/*
 * Follows a house special from the order at the big-dish table to the guest's leaving, and cuts
 * that path short at several points. An order gets a waiter job, the table makes the dish while
 * its bar fills, a pair carries it to the seat, and the guest eats, pays and finally frees the
 * table. NextFeatureGuest waits for a real guest to order, while MakeOwnDish puts a guestless
 * order straight into the making, for tests of the table and the pair alone. Switches on the
 * waiters, the guest queue and the pairs hold one part still while another is checked.
 */
namespace Tarnoly.Tests;

/// <summary>House specials in the second restaurant: the big-dish table, its guests and the pair who carry them.</summary>
public sealed class FeatureDishInSceneTests : IDisposable
{
    const int Scene = 2;

    readonly Playthrough game = Playthrough.Start(Saves.FeatureDishRestaurant);

    public FeatureDishInSceneTests() => game.Wait(0.5);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(Scene)!.facade!;

    static BigDishTable Table => Facade.kitchenMgr!.bigDishTable;

    static BigDishGuestMgr Pairs => Facade.bigDishGuestMgr!;

    /// <summary>Opens the feature-order window at its surest: the next guest to choose orders a special.</summary>
    static void OpenFeatureOrders()
    {
        var orders = Facade.orderMgr!;
        orders.RefreshFeatureOrderRate(orders.featureOrderCreateInterval);
        orders.RefreshFeatureOrderRate(45_000);
    }

    Guest NextFeatureGuest()
    {
        // Needs guests to keep coming, since one of them must choose a special. The guest is read
        // from the table's current order, which is there once Table.ordering is true.
        OpenFeatureOrders();
        game.WaitUntil(() => Table.ordering, 120);
        return Table.curOrder!.guest!;
    }

    /// <summary>A dish being made for an order of our own, with no guest to wait for it.</summary>
    static OrderData MakeOwnDish()
    {
        // Callers stop new guests first, so that no guest's special competes for the table. The
        // save must have at least one special unlocked, or the index below fails.
        var order = new OrderData
        {
            facade = Facade,
            sceneId = Scene,
            item = new ItemConfig
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = DishSvr.INSTANCE.GetAllUnlockFeatureDishData()[0].id,
            },
        };
        Table.CreateFeatureOrderSuccess(order);
        Table.MakeDish(order);
        return order;
    }

    static void AssertNoWaiterJob(OrderData order)
    {
        // A job could linger in three places: on the order, in the list of jobs no waiter has
        // received, and with a waiter at work. An idle waiter that still refers to the order does
        // not count.
        Assert.Null(order.waiterTask);
        Assert.DoesNotContain(Facade.taskMgr!.waiterNotReceiveTaskList, task => task.orderData == order);
        Assert.DoesNotContain(Facade.waiterMgr!.waiterList, waiter => waiter.orderData == order && !waiter.isIdle);
    }

    [Fact]
    public void A_feature_guest_orders_at_the_big_dish_table_is_served_by_the_pair_pays_and_frees_the_table()
    {
        // An empty purse keeps the sums small, so the payment shows clearly in the difference
        // taken at the end.
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
        var guest = NextFeatureGuest();
        var order = guest.orderData!;
        Assert.True(order.isFeatureDish);
        Assert.False(guest.canAngry);

        game.WaitUntil(() => Table.dishMaking, 60);
        Assert.Equal(OrderStateEnum.COOKING, order.orderStateEnum);
        Assert.True(Table.dishImg.Node.Active);
        // Raises the chance of a special again while the table is taken, so that the refusal
        // checked further down comes from the busy table and not from a low rate.
        OpenFeatureOrders();
        // The two waits close in on the end of the making: half a second before MAKE_SECONDS the
        // dish is unfinished, half a second after it is done and the pair is there.
        game.Wait(BigDishTable.MAKE_SECONDS - 0.5);
        Assert.True(Table.dishMaking);
        game.Wait(1);
        Assert.False(Table.dishMaking);
        var pair = Pairs.curBigDishWaiter!;
        Assert.True(pair.Exists());
        Assert.Same(order, pair.orderData);

        game.WaitUntil(() => !Table.dishImg.Node.Active, 30);
        Assert.NotNull(pair.dishSprite.Picture);
        // Paid in the step in which the guest finishes its order.
        var before = UserSvr.INSTANCE.GetCoin();
        // Goes one step at a time and reads the coins before each, so when orderCount leaves zero,
        // before holds the purse just ahead of the paying step. Fails after 3600 steps instead of
        // running for ever.
        for (var steps = 0; guest.data.orderCount == 0; steps++)
        {
            Assert.True(steps < 60 * 60, "the special was never eaten");
            before = UserSvr.INSTANCE.GetCoin();
            game.Step();
        }
        // At least the price, as another guest may pay in the same step.
        Assert.True(UserSvr.INSTANCE.GetCoin() - before >= Facade.orderMgr!.ComputedOrderTotalGetCoin(order.item));

        game.WaitUntil(() => !pair.Exists(), 60);
        // The pair's leaving does not free the table; it stays taken, and refuses further
        // specials, until the guest goes.
        Assert.True(Table.ordering);
        Assert.False(Facade.orderMgr.CheckCreateFeatureOrder());
        game.WaitUntil(() => guest.state == GuestStateEnum.LEAVE, 60);
        Assert.False(Table.ordering);
        Assert.Equal(OrderStateEnum.ORDER_FINISH, order.orderStateEnum);
        Assert.Equal(SeatStateEnum.CLEAN, Facade.tableMgr!.GetAimSeat(order.seatId)!.seatState);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_feature_guest_who_walks_out_takes_its_waiter_job_with_it_and_frees_the_table()
    {
        // With the waiters held, the job stays unclaimed, so the guest is sure to leave while it
        // is still open.
        Facade.waiterMgr!.isWaiterFlowEnable = false;
        var guest = NextFeatureGuest();
        var order = guest.orderData!;
        game.WaitUntil(() => order.waiterTask != null);

        // The end of a fever lets every guest grow angry again, the special's guest too.
        guest.canAngry = true;
        game.WaitUntil(() => guest.state == GuestStateEnum.LEAVE, 120);

        AssertNoWaiterJob(order);
        Assert.False(Table.ordering);
        Assert.Null(Table.curOrder);
        Facade.waiterMgr.isWaiterFlowEnable = true;
        // A second special can only be ordered at a free table, so this proves the release in play
        // and not just by the fields.
        var next = NextFeatureGuest();
        Assert.NotSame(guest, next);
    }

    [Fact]
    public void Removing_a_feature_order_for_a_talk_drops_its_waiter_job_but_keeps_the_table()
    {
        Facade.waiterMgr!.isWaiterFlowEnable = false;
        var order = NextFeatureGuest().orderData!;
        game.WaitUntil(() => order.waiterTask != null);

        // Unlike a walk-out, a talk leaves the guest in its seat: the waiter job goes, but the
        // table must keep this order as its current one.
        Facade.guestTalkEvent.Invoke(order);

        AssertNoWaiterJob(order);
        Assert.Same(order, Table.curOrder);
        Assert.True(Table.ordering);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_a_restaurant_that_serves_specials_shows_the_big_dish_table(int scene, bool shown)
    {
        var facade = StoreSceneMgr.instance.GetAimSceneInner(scene)!.facade!;
        facade.storeScene.Node.Active = true;
        // Only a restaurant that has not been activated yet is activated here, so none goes
        // through ActiveScene twice.
        if (!facade.hadActive)
            facade.ActiveScene();
        Assert.Equal(shown, facade.kitchenMgr!.bigDishTable.Node.Active);
    }

    [Fact]
    public void A_still_restaurant_holds_the_bar_and_the_finished_dish_waits_for_its_pair()
    {
        Facade.guestLineUpMgr!.isGuestCreateEnable = false;
        MakeOwnDish();
        game.Wait(2);
        Pairs.isGuestFlowEnable = false;
        var held = Table.progress;
        game.Wait(10);
        Assert.Equal(held, Table.progress);

        Pairs.isGuestFlowEnable = true;
        // The bar is a share of MAKE_SECONDS, so one second adds 1 / MAKE_SECONDS. Had the ten
        // still seconds been made up for, it would have jumped by about eleven times as much.
        game.Wait(1);
        Assert.Equal(held + 1 / BigDishTable.MAKE_SECONDS, Table.progress, 0.02f);

        Pairs.isGuestFlowEnable = false;
        Table.MakeDishFinished();
        // Finished while the pairs stand still, the dish only leaves a request behind. Setting the
        // switch creates the pair at once, which is why no step is run before the next checks.
        Assert.True(Pairs.needCreateWaiter);
        Assert.False(Pairs.curBigDishWaiter.Exists());
        Pairs.isGuestFlowEnable = true;
        Assert.False(Pairs.needCreateWaiter);
        Assert.True(Pairs.curBigDishWaiter.Exists());
    }

    [Theory]
    [InlineData(1.2f, 4, 1)]
    [InlineData(-0.5f, -4, -1)]
    public void The_pair_enters_and_leaves_on_the_side_of_the_take_dish_place(float takeX, float enterX, int leaveSide)
    {
        Facade.guestLineUpMgr!.isGuestCreateEnable = false;
        var take = Table.GetTakeDishPos();
        // Moves the whole table so that its take-dish place lies at takeX: were that place at 0.3
        // and takeX 1.2, the table would move by 0.9. A place right of zero brings the pair in
        // from x = 4, one left of it from -4.
        Table.Node.WorldPosition += new Vector2(takeX - take.X, 0);
        MakeOwnDish();
        Table.MakeDishFinished();
        var pair = Pairs.curBigDishWaiter!;
        Assert.Equal(enterX, pair.Node.WorldPosition.X, 0.01f);

        // Ends the walk and jumps to the serving, so the movement measured next is the pair's way
        // out alone.
        pair.StopMovement();
        pair.ReachSeatAndServeDish();
        var from = pair.Node.WorldPosition.X;
        game.Wait(0.5);
        Assert.Equal(leaveSide, MathF.Sign(pair.Node.WorldPosition.X - from));
        Pairs.Clear();
        // The pair is checked only after a step, which lets its removal take effect.
        game.Step();
        Assert.False(pair.Exists());
    }
}
