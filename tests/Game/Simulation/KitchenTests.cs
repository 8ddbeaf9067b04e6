/*
 * Checks how chefs take orders and how the time left on a grill follows a held press, an upgrade,
 * a fever or a stopped kitchen. Each test gives orders from Order to a chef or to the order
 * manager, and CookSeconds measures the simulated time until one is ready to serve. The expected
 * time is the unfilled part of the bar times the cook time now in force, give or take two frames.
 * The constructor stops arrivals first, which leaves the chefs to these orders.
 */
namespace Tarnoly.Tests;

/// <summary>Chefs at their grills in a new game, driven with orders of our own while no guest comes in.</summary>
public sealed class KitchenTests : IDisposable
{
    const int Scene = 1;
    const float Frame = 1f / 60;

    readonly Playthrough game = Playthrough.Start();

    public KitchenTests()
    {
        game.LetTheFirstGuestsLeave();
        Facade.guestLineUpMgr!.isGuestCreateEnable = false;
        // Enough coins for the upgrades below, whose calls must return true for the tests to go
        // on.
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e60), CoinIncreaseReasonEnum.CHEAT);
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(Scene)!.facade!;

    static KitchenMgr Kitchen => Facade.kitchenMgr!;

    /// <summary>
    /// Takes the first unlocked small dish, so the scene must have at least one. No guest is
    /// attached, and the tests follow the order only as far as the counter.
    /// </summary>
    static OrderData Order() =>
        new()
        {
            facade = Facade,
            sceneId = Scene,
            item = new ItemConfig
            {
                type = ItemTypeEnum.NORMAL_DISH,
                id = DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(Scene)[0].dishId,
            },
        };

    /// <summary>Seconds until the chef puts the order on the counter.</summary>
    double CookSeconds(OrderData order, double timeout = 60)
    {
        // Time runs from this call and not from when the chef got the order, so calling it halfway
        // through measures only the rest.
        var start = game.Stage.Clock.Time;
        game.WaitUntil(() => order.orderStateEnum == OrderStateEnum.WAIT_FOR_SERVE_DISH, timeout);
        return game.Stage.Clock.Time - start;
    }

    /// <summary>
    /// Reads the cook time and the speed level anew on each call, so it must be called after the
    /// fever or upgrade whose effect is expected.
    /// </summary>
    static float SpedUp() =>
        KitchenMgr.GetSpeedUpCookTime(
            PersonSpeedMgr.INSTANCE.GetChefCookTime(Scene),
            ChefSvr.INSTANCE.GetChefAttributeData(Scene, ChefAttributeIdEnum.BUILD_SPEED)!.level
        );

    /// <summary>
    /// Progress has to reach the needed star count before HotSellStart can return true. The state
    /// event is then raised by hand, and it is what tells the listeners in the restaurant.
    /// </summary>
    static void StartFever()
    {
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellModuleConfig.NORMAL_NEED_STAR_COUNT);
        Assert.True(HotSellSvr.INSTANCE.HotSellStart());
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(true);
    }

    [Theory]
    [InlineData("fever")]
    [InlineData("speed upgrade")]
    public void A_held_grill_goes_on_at_the_sped_up_time_of_the_new_cook_time(string change)
    {
        var chef = Kitchen.chefList[0];
        var order = Order();
        chef.HandleOrder(order, false);
        game.Press(Kitchen.mouseDownAddSpeedMask.Node);
        game.Wait(1.5);
        // Read before the change, because the new time applies only to what is left. With the bar
        // at 0.4, the order must take 0.6 of the new sped-up time.
        var left = 1 - chef.fill;

        if (change == "fever")
            StartFever();
        else
            Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.BUILD_SPEED));

        Assert.Equal(left * SpedUp(), CookSeconds(order), 2 * Frame);
    }

    [Fact]
    public void A_chef_hired_while_the_grill_is_held_cooks_at_the_sped_up_time()
    {
        Kitchen.chefList[0].HandleOrder(Order(), false);
        game.Press(Kitchen.mouseDownAddSpeedMask.Node);
        Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.CHEF_NUMBER));
        var hired = Kitchen.chefList[1];
        // A new chef is not free at once, so the order has to wait until it is. The press made
        // before the hire is still down, and the new grill must pick it up.
        game.WaitUntil(hired.GetIsChefFree, 5);

        var order = Order();
        hired.HandleOrder(order, false);

        Assert.Equal(SpedUp(), CookSeconds(order), 2 * Frame);
    }

    [Fact]
    public void A_bar_restarted_while_the_kitchen_stands_still_waits_for_it_and_is_reset_after()
    {
        var chef = Kitchen.chefList[0];
        var order = Order();
        chef.HandleOrder(order, false);
        game.Wait(3);
        Kitchen.isChefFlowEnable = false;
        var fill = chef.fill;

        // This upgrade restarts the bar while the flow is off. The fill must be the same thirty
        // seconds later, so the restarted bar has to respect the stop too.
        Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.BUILD_SPEED));
        game.Wait(30);
        Assert.Equal(fill, chef.fill);
        Kitchen.isChefFlowEnable = true;

        // Nothing is pressed, so the rest runs at the plain upgraded cook time: a fill of 0.25
        // leaves 0.75 of it.
        Assert.Equal((1 - fill) * PersonSpeedMgr.INSTANCE.GetChefCookTime(Scene), CookSeconds(order), 2 * Frame);
        Assert.Equal((false, 0f), (chef.barNode.Active, chef.fill));
    }

    [Fact]
    public void Letting_go_near_the_end_serves_at_once_and_early_on_finishes_at_the_normal_time()
    {
        var chef = Kitchen.chefList[0];
        var order = Order();
        chef.HandleOrder(order, false);
        game.Press(Kitchen.mouseDownAddSpeedMask.Node);
        game.WaitUntil(() => chef.fill >= 0.995f, 30);
        game.Release();
        // No step is taken between the release and this check, so the order must be served within
        // the release itself.
        Assert.Equal(OrderStateEnum.WAIT_FOR_SERVE_DISH, order.orderStateEnum);

        var second = Order();
        chef.HandleOrder(second, false);
        game.Press(Kitchen.mouseDownAddSpeedMask.Node);
        // A single held step leaves the bar far from its end, so letting go must switch the rest
        // back to the normal time instead of serving.
        game.Step();
        game.Release();
        var left = 1 - chef.fill;

        Assert.Equal(left * PersonSpeedMgr.INSTANCE.GetChefCookTime(Scene), CookSeconds(second), 2 * Frame);
    }

    [Fact]
    public void The_oldest_order_goes_to_the_first_free_chef_and_the_rest_wait_on_the_board()
    {
        Assert.True(ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.CHEF_NUMBER));
        game.WaitUntil(() => Kitchen.chefList[1].GetIsChefFree(), 5);
        var orders = Facade.orderMgr!;
        var (a, b, c) = (Order(), Order(), Order());

        foreach (var order in new[] { a, b, c })
            orders.OrderPlaceOrder(order);

        // Two chefs are free, so a and b go to them in the order they were placed, and c is the
        // only one left for the board.
        Assert.Equal([a, b], Kitchen.chefList.Take(2).Select(chef => chef.orderData));
        Assert.Equal([c], orders.GetWaitForChefProcessOrderList());
        Assert.Equal(1, Kitchen.kitchenWaitingOrderListView.GetOrderNum());
        Assert.True(Kitchen.kitchenWaitingOrderListView.numBadge.Active);
        // Used only to wait: by the time a is on the counter, a freed chef must have taken c,
        // which empties the board and hides the badge.
        CookSeconds(a);
        Assert.Equal(OrderStateEnum.COOKING, c.orderStateEnum);
        Assert.False(Kitchen.kitchenWaitingOrderListView.numBadge.Active);
    }
}
