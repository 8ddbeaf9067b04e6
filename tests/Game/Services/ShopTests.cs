/*
 * Checks the shop: VIP time, time-limited offers, and orders that must not be granted twice. The
 * helpers build items, orders and server answers, and Later moves the clock without running
 * anything, so a test decides itself when a tick or a query notices the time. The list
 * vipAnnouncements collects each change of the VIP state in order, which lets tests check that a
 * change is announced once and not merely that the state is right.
 */
using static Ruzo.Enum.ItemTypeEnum;

namespace Tarnoly.Tests;

public sealed class ShopTests : ServiceTest
{
    const int HOUR_MS = 3_600_000;

    readonly List<bool> vipAnnouncements = [];

    /// <summary>
    /// The base constructor has already started the services when this body runs, so the
    /// announcements of that first start are not in the list.
    /// </summary>
    public ShopTests() => ListenToVip();

    static MallSvr Mall => MallSvr.INSTANCE;

    static TradeOrderSvr Orders => TradeOrderSvr.INSTANCE;

    static ProductConfig Product(ProductPositionEnum position) =>
        ProductConfigAccessor.INSTANCE.GetProductList(position)[0];

    /// <summary>
    /// The product is computed as an int and stays in range up to 596 hours.
    /// </summary>
    static ItemConfig VipItem(int hours) =>
        new()
        {
            type = VIP,
            number = new(1),
            validityTimeMs = hours * HOUR_MS,
        };

    static ItemConfig Bag(params List<ItemConfig> contents) =>
        new()
        {
            type = BAG,
            number = new(1),
            itemList = contents,
        };

    /// <summary>
    /// End and remaining time come from the same reading of the clock, so they agree. The cast
    /// makes the product a long before it is added.
    /// </summary>
    static UserSubscriptionDTO Subscription(bool subscribed, int hours)
    {
        var now = DateUtil.GetCurMillisecond();
        return new()
        {
            hadSubscribed = subscribed,
            startTimestampMs = now,
            endTimestampMs = now + (long)hours * HOUR_MS,
            restTimeMs = (long)hours * HOUR_MS,
        };
    }

    /// <summary>
    /// Carries the current player's game id, so the services must be running when it is built.
    /// </summary>
    static TradeOrderData Order(string id, ProductConfig product, TradeOrderStateEnum state) =>
        new()
        {
            id = id,
            gameId = User.GetGameId()!,
            state = state,
            productId = product.id,
        };

    void ListenToVip() => MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(vipAnnouncements.Add);

    /// <summary>
    /// Neither ticks nor saves: what has run out stays in the data until something looks for it.
    /// </summary>
    void Later(TimeSpan span) => box.Clock.Now += span;

    [Fact]
    public void A_vip_from_a_bag_lasts_its_time_is_replaced_by_a_longer_one_and_runs_out_once()
    {
        ItemSvr.INSTANCE.IncreaseItem(Bag(VipItem(1)));
        Assert.True(Mall.CheckHadAnyVip());
        Assert.Equal(HOUR_MS, Mall.GetVipResetTime());

        ItemSvr.INSTANCE.IncreaseItem(VipItem(3));
        ItemSvr.INSTANCE.IncreaseItem(VipItem(2));
        Assert.True(Mall.BuySubscriptionVIP(Subscription(subscribed: true, hours: 3)));
        // VIP was already on when the longer item and the subscription came, so only the first
        // hour announced anything.
        Assert.Equal([true], vipAnnouncements);
        Assert.Equal(3L * HOUR_MS, Mall.GetVipResetTime());
        // One entry for items and one for the subscription. The three-hour item took the place of
        // the first hour, and the two-hour one, being shorter, changed nothing.
        Assert.Equal(2, Mall.data.vipDataList.Count);

        Restart();
        vipAnnouncements.Clear();
        // Listens again on the restarted game. The list was emptied before, so it will hold only
        // the end of the VIP.
        ListenToVip();
        Later(TimeSpan.FromHours(2));
        Assert.True(Mall.CheckHadPropVip() && Mall.CheckHadAnyVip());
        Later(TimeSpan.FromHours(1));
        // The order of these checks matters. The time is up, but this query doesn't sweep and
        // still finds the subscription. CheckHadAnyVip removes what has ended and announces it,
        // and after that the same query is false.
        Assert.True(Mall.CheckHadSuperVip());
        Assert.False(Mall.CheckHadAnyVip());
        // Asked a second time to show that the end isn't announced twice.
        Assert.False(Mall.CheckHadAnyVip());

        Assert.Equal([false], vipAnnouncements);
        Assert.Equal((-1, "-"), (Mall.GetVipResetTime(), Mall.GetVipResetTimeStr("-")));
        Assert.False(Mall.CheckHadSuperVip());
    }

    [Fact]
    public void The_tick_counts_down_the_time_left_but_never_past_the_end()
    {
        Mall.BuyLimitedTimeVip(HOUR_MS);
        Mall.Tick();
        // The clock hasn't moved, so the second taken off comes from the tick alone.
        Assert.Equal(HOUR_MS - 1000, Mall.GetVipResetTime());

        // A paused game does not tick, but the clock still runs.
        Later(TimeSpan.FromMinutes(30));
        Mall.Tick();
        // Counting ticks would leave 3,598,000 ms, but the clock leaves 1,800,000 until the end.
        // The smaller figure wins.
        Assert.Equal(HOUR_MS / 2, Mall.GetVipResetTime());
    }

    [Fact]
    public void A_subscription_that_has_ended_says_so_and_one_that_runs_starts()
    {
        Assert.False(Mall.BuySubscriptionVIP(null));
        // An answer that says unsubscribed is still accepted: it returns true and announces false,
        // while a missing answer is refused.
        Assert.True(Mall.BuySubscriptionVIP(Subscription(subscribed: false, hours: 0)));
        Assert.Equal([false], vipAnnouncements);
        vipAnnouncements.Clear();

        // The ended entry goes as the new one comes.
        Mall.OnSubscriptionAnswer(Subscription(subscribed: true, hours: 24));
        Assert.True(Mall.CheckHadSuperVip() && Mall.IsInitSubscriptionVIPFromServerSuccess());
        // The ended entry is swept before the new one is added, hence false first. Only the new
        // one is left in the list.
        Assert.Equal([false, true], vipAnnouncements);
        Assert.Single(Mall.data.vipDataList);
    }

    [Fact]
    public void A_time_limited_offer_bought_in_its_window_comes_back_a_day_after_the_window_opened()
    {
        var offer = Product(ProductPositionEnum.TIME_LIMIT_PRODUCT);
        var window = Mall.TryGetTimeLimitProductData(offer)!;
        // Kept as a number, because the window object moves its own start when a new day begins.
        var opened = window.startTime;
        Mall.Tick();
        Assert.True(window.CheckShouldShow());

        Later(TimeSpan.FromHours(1));
        Assert.True(Orders.FinishTradeOrder(Order("timed", offer, TradeOrderStateEnum.FINISHED), null));
        Later(TimeSpan.FromHours(22));
        Mall.Tick();
        // Hour 23 since the window opened: the purchase at hour 1 still hides the offer.
        Assert.False(window.CheckShouldShow());

        Later(TimeSpan.FromHours(1));
        Mall.Tick();
        Assert.True(window.CheckShouldShow());
        // The next window counts from the opening and not from the purchase, which would have put
        // it an hour later.
        Assert.Equal(opened + TimeLimitProductData.DAY_MS, window.startTime);
        Assert.Null(Mall.TryGetTimeLimitProductData(Product(ProductPositionEnum.ITEM_EXCHANGE)));
    }

    [Fact]
    public void A_window_left_alone_for_days_moves_on_by_whole_days()
    {
        var window = Mall.TryGetTimeLimitProductData(Product(ProductPositionEnum.TIME_LIMIT_PRODUCT))!;
        var opened = window.startTime;
        Restart(TimeSpan.FromDays(5) + TimeSpan.FromHours(3));
        // The restart loaded new data, so the window is fetched again by its id. The old object
        // would still show the old start.
        window = Mall.TryGetTimeLimitProductData(window.id)!;
        // Five days and three hours move the start by five days. The odd hours are not added, so
        // the window keeps its time of day.
        Assert.Equal(opened + 5 * TimeLimitProductData.DAY_MS, window.startTime);
    }

    [Theory]
    [InlineData(TradeOrderStateEnum.FINISHED)]
    [InlineData(TradeOrderStateEnum.PAY_SUCCESS)]
    public void An_order_is_granted_once_however_often_it_comes_back(TradeOrderStateEnum state)
    {
        var pack = Product(ProductPositionEnum.ITEM_EXCHANGE);
        var diamonds = User.GetDiamond();
        var bought = new List<int>();
        MallEventHolder.ON_PRODUCT_BUY_SUCCESS.AddListener(bought.Add);

        Assert.True(Orders.FinishTradeOrder(Order("A-1", pack, state), null));
        // The id alone decides: the order comes back with another state in the second case and is
        // refused all the same.
        Assert.False(Orders.FinishTradeOrder(Order("A-1", pack, TradeOrderStateEnum.FINISHED), null));
        Restart();
        // Tried again after a restart, so the memory of granted orders must have been stored.
        Assert.False(Orders.FinishTradeOrder(Order("A-1", pack, state), null));

        Assert.Equal(diamonds + pack.itemConfig[0].number.GetIntValue(), User.GetDiamond());
        Assert.Equal([pack.id], bought);
        Assert.Equal(1, Orders.GetProductBuyCount(pack.id));
        // An order first granted as PAY_SUCCESS isn't turned into a finished one by the later
        // call, though its reward is paid.
        Assert.Equal(state == TradeOrderStateEnum.FINISHED, Orders.IsTradeOrderFinished("A-1"));
    }

    [Fact]
    public void A_subscription_order_takes_the_servers_state_and_needs_one()
    {
        var subscription = Product(ProductPositionEnum.VIP_SUBSCRIPTION);
        var bought = 0;
        MallEventHolder.ON_PRODUCT_BUY_SUCCESS.AddListener(_ => bought++);

        // The order's own state is not enough for a subscription: without the server's answer it
        // is refused and no VIP starts.
        Assert.False(Orders.FinishTradeOrder(Order("S-1", subscription, TradeOrderStateEnum.FINISHED), null));
        Assert.False(Orders.FinishTradeOrder(null, null));
        Assert.False(Mall.CheckHadAnyVip());
        for (var i = 0; i < 2; i++)
        {
            var order = Order("S-1", subscription, TradeOrderStateEnum.FINISHED);
            Assert.True(Orders.FinishTradeOrder(order, Subscription(subscribed: true, hours: 24 * 7)));
        }

        // The same id passes twice, unlike a pack's. Subscription orders are not kept in the list,
        // and a repeat only brings the server's state again.
        Assert.Equal(2, bought);
        Assert.True(Mall.CheckHadSuperVip());
        Assert.Empty(Orders.data.tradeOrderList);
    }

    [Fact]
    public void Buying_the_first_recharge_bag_takes_it_off_the_shop()
    {
        var bag = Product(ProductPositionEnum.FIRST_RECHARGE_BAG);
        Assert.True(Mall.CheckShowFirstRechargeBag(bag));
        Orders.FinishTradeOrder(Order("F-1", bag, TradeOrderStateEnum.FINISHED), null);
        Restart();
        Assert.False(Mall.CheckShowFirstRechargeBag(bag));
        // The bag holds a VIP among its items, which also has to survive the restart.
        Assert.True(Mall.CheckHadPropVip());
    }
}
