namespace Ruzo.Simulation;

/// <summary>
/// One restaurant's order book: it creates the orders of seated guests, numbers them, keeps the placed ones in a queue
/// for the chefs, completes and cancels them, and decides when a feature dish may be ordered: after a random
/// cool-down the chance grows by ten points every five seconds until a guest orders one.
/// </summary>
public sealed class OrderMgr : AbstractStoreSceneComponent
{
    const float CHANCE_STEP = 0.1f;
    const int KING_DISH_COUNT = 15;

    public readonly List<OrderData> totalOrderList = [];
    public readonly List<OrderData> waitForChefProcessOrderList = [];
    int orderUnitId;

    /// <summary>The recovery draw: waiting to order counts twice.</summary>
    public static readonly IReadOnlyList<OrderStateEnum> ranGuestStateList =
    [
        OrderStateEnum.WAIT_FOR_PLACE_ORDER,
        OrderStateEnum.WAIT_FOR_PLACE_ORDER,
        OrderStateEnum.WAIT_FOR_PROCESS_BY_CHEF,
        OrderStateEnum.COOKING,
        OrderStateEnum.WAIT_FOR_SERVE_DISH,
        OrderStateEnum.EATING,
        OrderStateEnum.ORDER_FINISH,
    ];

    public bool canCreateFeatureOrder { get; private set; }
    public int featureOrderCreateInterval { get; private set; }
    public int orderWaitInterval { get; private set; }
    bool unlockListening;

    public bool featureDishFunctionUnlock { get; set; }

    public override void Init()
    {
        featureOrderCreateInterval = FeatureDishModuleConfig.ORDER_APPEAR_INTERVAL.GetRanInRange();
        CheckFeatureFunctionUnlock();
        AddEvent();
    }

    void AddEvent()
    {
        Listen(RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA, RefreshFeatureOrderRate);
        Listen(facade!.orderStartCookEvent, order => waitForChefProcessOrderList.Remove(order));
        Listen(facade.orderCookCompleteEvent, order => waitForChefProcessOrderList.Remove(order));
        Listen(facade.guestWaitPlaceOrderAngryAndLeaveEvent, OnGuestAngryLeave);
        Listen(facade.guestWaitCookAngryAndLeaveEvent, OnGuestAngryLeave);
        Listen(facade.guestTalkEvent, TryRemoveTaskAndOrder);
        Listen(facade.dirtyPlateClickEvent, OnDirtyPlateClickEvent);
        Listen(facade.guestDemandClickEvent, order => facade.taskMgr?.CancelTaskByOrder(order));
    }

    protected override void OnDestroy()
    {
        if (unlockListening)
            StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(OnStoreSceneUnlock);
    }

    /// <summary>Depends on the restaurant's place in the chain only.</summary>
    void CheckFeatureFunctionUnlock()
    {
        featureDishFunctionUnlock = SceneConfigAccessor.INSTANCE.CheckSceneUnlockFunction(
            GetSceneId(),
            FunctionTypeEnum.FEATURE_DISH
        );
        if (featureDishFunctionUnlock && unlockListening)
        {
            StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(OnStoreSceneUnlock);
            unlockListening = false;
        }
        else if (!featureDishFunctionUnlock && !unlockListening)
        {
            StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.AddListener(OnStoreSceneUnlock);
            unlockListening = true;
        }
    }

    void OnStoreSceneUnlock(int sceneId) => CheckFeatureFunctionUnlock();

    public void RefreshFeatureOrderRate(int ms)
    {
        if (canCreateFeatureOrder)
        {
            orderWaitInterval += ms;
            return;
        }
        featureOrderCreateInterval -= ms;
        if (featureOrderCreateInterval > 0)
            return;
        canCreateFeatureOrder = true;
        featureOrderCreateInterval = FeatureDishModuleConfig.ORDER_APPEAR_INTERVAL.GetRanInRange();
        orderWaitInterval = 0;
    }

    /// <summary>0.1 right after the window opens, and certain after 45 s.</summary>
    public float GetFeatureOrderChance() =>
        CHANCE_STEP * (orderWaitInterval / FeatureDishModuleConfig.ADD_ONE_PERCENT_INTERVAL) + CHANCE_STEP;

    public bool CheckCreateFeatureOrder()
    {
        if (
            !featureDishFunctionUnlock
            || !canCreateFeatureOrder
            || facade!.kitchenMgr?.CheckHadFeatureOrder() != false
            || DishSvr.INSTANCE.GetAllUnlockFeatureDishData().Count == 0
        )
            return false;
        return RandomUtil.RandomInclude(0f, 1f) <= GetFeatureOrderChance();
    }

    OrderData NewOrder(OrderStateEnum state, ItemConfig item, Guest? guest) =>
        new()
        {
            id = ++orderUnitId,
            sceneId = GetSceneId(),
            facade = facade,
            orderStateEnum = state,
            item = item,
            guest = guest,
            seatId = guest?.seat?.seatId ?? 0,
        };

    ItemConfig GetNormalOrderItemConfig()
    {
        var dish = RandomUtil.RandomElement(DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(GetSceneId()));
        return new ItemConfig
        {
            type = ItemTypeEnum.NORMAL_DISH,
            id = dish.dishId,
            level = dish.level,
        };
    }

    OrderData CreateOneOrder(OrderStateEnum state, Guest? guest)
    {
        var order = NewOrder(state, GetNormalOrderItemConfig(), guest);
        totalOrderList.Add(order);
        return order;
    }

    public OrderData CreateNormalOrder(Guest guest) => CreateOneOrder(OrderStateEnum.WAIT_FOR_PLACE_ORDER, guest);

    /// <summary>Not entered in the book; the next one needs a new cool-down.</summary>
    public OrderData? CreateFeatureOrder(Guest? guest)
    {
        if (guest == null)
            return null;
        var dishes = DishSvr.INSTANCE.GetAllUnlockFeatureDishData();
        // With none unlocked the order names no dish; the check before it keeps the running game from that.
        var item = new ItemConfig
        {
            type = ItemTypeEnum.FEATURE_DISH,
            id = dishes.Count == 0 ? 0 : RandomUtil.RandomElement(dishes).id,
        };
        var order = NewOrder(OrderStateEnum.WAIT_FOR_PLACE_ORDER, item, guest);
        facade!.kitchenMgr?.bigDishTable.CreateFeatureOrderSuccess(order);
        canCreateFeatureOrder = false;
        return order;
    }

    public OrderData CreatRanOrderForGuest(Guest guest) =>
        CreateOneOrder(RandomUtil.RandomElement(ranGuestStateList), guest);

    public BigStomachKingOrderData CreateOrderForBigStomachKing() =>
        new()
        {
            id = ++orderUnitId,
            sceneId = GetSceneId(),
            facade = facade,
            itemList = [.. Enumerable.Range(0, KING_DISH_COUNT).Select(_ => GetNormalOrderItemConfig())],
        };

    /// <summary>The order is taken from the guest; a second placing of it only warns.</summary>
    public void OrderPlaceOrder(OrderData order)
    {
        if (order.orderStateEnum > OrderStateEnum.WAIT_FOR_PLACE_ORDER)
        {
            Log.Warning("order check out repeat");
            return;
        }
        if (order.isFeatureDish)
        {
            order.SetState(OrderStateEnum.COOKING);
            facade!.kitchenMgr?.bigDishTable.MakeDish(order);
            return;
        }
        Refile(order);
        waitForChefProcessOrderList.Add(order);
        order.SetState(OrderStateEnum.WAIT_FOR_PROCESS_BY_CHEF);
        facade!.orderPlaceOrderEvent.Invoke(order);
    }

    /// <summary>
    /// A talk takes the order out of the book while its guest answers; placed, it is live again, and must be there to
    /// be cancelled should the guest still walk out (a fever's end gives back its anger). Kept in creation order.
    /// </summary>
    void Refile(OrderData order)
    {
        if (totalOrderList.Contains(order))
            return;
        var at = totalOrderList.FindIndex(other => other.id > order.id);
        totalOrderList.Insert(at < 0 ? totalOrderList.Count : at, order);
    }

    public void OrderComplete(OrderData order)
    {
        order.SetState(OrderStateEnum.ORDER_FINISH);
        totalOrderList.Remove(order);
        if (order.isFeatureDish)
            facade!.kitchenMgr?.bigDishTable.FinishFeatureOrder();
    }

    public OrderData? GetNextWaitForProcessOrder() =>
        waitForChefProcessOrderList.Count > 0 ? waitForChefProcessOrderList[0] : null;

    public List<OrderData> GetWaitForChefProcessOrderList() => waitForChefProcessOrderList;

    /// <summary>The sell price of one dish now.</summary>
    public BigNumber ComputedOrderTotalGetCoin(ItemConfig item) => OrderDataBase.PriceOf(item);

    public Guest? GetLastWaitForPlaceOrderGuest() =>
        facade!.taskMgr?.GetLastWaitForPlaceOrderGuest()
        ?? totalOrderList.FindLast(order => order.orderStateEnum == OrderStateEnum.WAIT_FOR_PLACE_ORDER)?.guest;

    /// <summary>
    /// Nothing for an order the book does not hold. A feature order is never in the book, but its job for a waiter
    /// still goes, or a waiter would come for an order that was taken another way or walked out.
    /// </summary>
    public void TryRemoveTaskAndOrder(OrderData? order)
    {
        if (order is { isFeatureDish: true })
        {
            facade!.taskMgr?.CancelTaskByOrder(order);
            return;
        }
        if (order == null || !totalOrderList.Remove(order))
            return;
        waitForChefProcessOrderList.Remove(order);
        facade!.orderCancelEvent.Invoke(order);
        facade.taskMgr?.CancelTaskByOrder(order);
        facade.kitchenMgr?.ProcessOrderCancel();
    }

    /// <summary>A feature order whose guest walked out also frees the big-dish table for the next one.</summary>
    void OnGuestAngryLeave(OrderData? order)
    {
        TryRemoveTaskAndOrder(order);
        if (order is { isFeatureDish: true })
            facade!.kitchenMgr?.bigDishTable.CancelFeatureOrder(order);
    }

    void OnDirtyPlateClickEvent(OrderData? order)
    {
        if (order == null)
            return;
        facade!.taskMgr?.CancelTaskByOrder(order);
        OrderComplete(order);
    }
}
