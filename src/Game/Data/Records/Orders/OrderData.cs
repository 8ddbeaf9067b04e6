namespace Ruzo.Model;

/// <summary>The order of a guest at a seat: a small dish or a feature dish, taken, cooked, served and paid.</summary>
public sealed class OrderData : OrderDataBase
{
    public int id;
    public ItemConfig item = new();
    public OrderStateEnum orderStateEnum = OrderStateEnum.WAIT_FOR_PLACE_ORDER;
    public int sceneId;
    public int seatId;
    public WaiterTask? waiterTask;

    /// <summary>Who ordered.</summary>
    public Guest? guest;

    /// <summary>Who serves it.</summary>
    public Waiter? waiter;

    public StoreSceneFacade? facade;

    /// <summary>One instalment of the fever, fixed the first time it is asked for.</summary>
    public BigNumber hotSellEachGetCoinAfterAddPercent;

    public bool hasHotSellEachGetCoinInit;

    public Seat? seat => facade?.tableMgr?.GetAimSeat(seatId);

    public bool isFeatureDish => item.type == ItemTypeEnum.FEATURE_DISH;

    public void SetState(OrderStateEnum state) => orderStateEnum = state;

    public DishAttributeData? GetNormalDishData() =>
        item.type == ItemTypeEnum.NORMAL_DISH && facade != null
            ? DishSvr.INSTANCE.GetDishAttributeData(facade.GetSceneId(), item.id)
            : null;

    public FeatureDishData? GetFeatureDishData() => isFeatureDish ? DishSvr.INSTANCE.GetFeatureDishData(item.id) : null;

    public int GetOrderStarLevel() => GetFeatureDishData()?.star ?? 0;

    /// <summary>The price now; a dish upgraded while the guest eats pays its new price.</summary>
    public BigNumber ComputedOrderTotalGetCoin() => facade?.orderMgr?.ComputedOrderTotalGetCoin(item) ?? PriceOf(item);

    /// <summary>During the fever the instalments pay instead, so nothing is credited here then.</summary>
    public override BigNumber OrderSettle()
    {
        var coin = WithAddRate(ComputedOrderTotalGetCoin());
        if (!HotSellSvr.INSTANCE.hotSelling)
        {
            UserSvr.INSTANCE.IncreaseCoin(coin, CoinIncreaseReasonEnum.FINISH_NORMAL_GUEST_ORDER, true);
            UserSvr.INSTANCE.IncreaseExp(coin);
        }
        return coin;
    }

    /// <summary>A tenth of the price, with no multiple; later price changes leave it as it was.</summary>
    public BigNumber GetHotSellEachRealGetCoin()
    {
        if (!hasHotSellEachGetCoinInit)
        {
            hotSellEachGetCoinAfterAddPercent =
                ComputedOrderTotalGetCoin() * HotSellModuleConfig.HOT_SELL_PER_SETTLE_RATE_PERCENT;
            hasHotSellEachGetCoinInit = true;
        }
        return hotSellEachGetCoinAfterAddPercent;
    }

    /// <summary>The fever's end pays ten instalments, whatever was paid during it.</summary>
    public BigNumber GetHotSellOrderFinalRealRestCoin() => GetHotSellEachRealGetCoin() * FINAL_INSTALMENTS;

    const int FINAL_INSTALMENTS = 10;
}
