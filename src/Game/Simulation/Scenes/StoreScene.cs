namespace Ruzo.Simulation;

/// <summary>
/// The root of one restaurant's object: it places the restaurant in the stack, brings it to life or shows its unlock
/// panel, fills it with a plausible crowd when it comes back, and forwards the global upgrades of its own restaurant.
/// </summary>
public sealed class StoreScene : AbstractStoreSceneComponent
{
    public Sprite sceneBgSprite = null!;

    public StoreSceneUnlockItem? curUnlockItem;

    public StoreSceneData storeSceneData { get; private set; } = null!;

    /// <summary>Which restaurant stands at a height: the nearest one, never outside the stack.</summary>
    public static int PosToSceneId(float posY) =>
        Math.Clamp(
            (int)MathF.Round(posY / StoreSceneModuleConfig.SCENE_BG_HEIGHT, MidpointRounding.ToEven) + 1,
            StoreSceneSvr.FIRST_SCENE_ID,
            StoreSceneModuleConfig.SCENE_MAX_COUNT
        );

    /// <summary>
    /// What stands lower in its restaurant is drawn in front. Only the height within the restaurant counts: a prop
    /// sorted by its floor plan when it is built and a character sorted by its place in the world then agree in every
    /// restaurant, and restaurants stand too far apart for their pictures to meet.
    /// </summary>
    public static int GetSortingOrder(float pointY) => -(int)MathF.Ceiling(HeightInRestaurant(pointY) * 100);

    public static int GetSortingOrder(Vector2 point) => GetSortingOrder(point.Y);

    /// <summary>A floor plan's own heights lie within the first restaurant, whose origin is the world's.</summary>
    static float HeightInRestaurant(float y) => y - StoreSceneMgr.GetStoreSceneOriginPos(PosToSceneId(y)).Y;

    public override int GetSceneId() => storeSceneData.sceneId;

    public void Init(StoreSceneData sceneData)
    {
        storeSceneData = sceneData;
        facade!.hadActive = false;
        facade.storeSceneData = sceneData;
        var sceneId = sceneData.sceneId;
        sceneBgSprite.Picture = TextureMgr.instance.GetStoreSceneBgSprite(sceneId);
        Node.WorldPosition = StoreSceneMgr.GetStoreSceneOriginPos(sceneId);
        if (StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(sceneId))
        {
            StoreSceneUnlockItemState(false);
            facade.ActiveScene();
            StoreSceneRecover();
        }
        else
            StoreSceneUnlockItemState(true);
        AddEvent();
    }

    public void StoreSceneUnlockItemState(bool state)
    {
        if (state && curUnlockItem == null && ObjectMgr.instance?.Get(typeof(StoreSceneUnlockItem), Node) is { } node)
        {
            var item = node.Require<StoreSceneUnlockItem>();
            curUnlockItem = item;
            item.onMaskRemove.AddListener(() =>
            {
                if (curUnlockItem == item)
                    curUnlockItem = null;
            });
            item.Init(GetSceneId());
        }
        if (curUnlockItem != null)
            curUnlockItem.Node.Active = state;
    }

    /// <summary>Gives the pooled parts back, tells the game, and destroys the restaurant's object.</summary>
    public void ForceRemove()
    {
        curUnlockItem?.Remove();
        facade?.Clear();
        StoreSceneEventHolder.ON_STORE_SCENE_REMOVE.Invoke(GetSceneId());
        Node.Destroy();
    }

    public void TryRemove() => ForceRemove();

    void AddEvent()
    {
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, OnStoreSceneUnlock);
        Listen(GuestEventHolder.ON_GUEST_UPGRADE, id => Forward(id, facade!.guestUpgradeEvent.Invoke));
        Listen(
            ChefEventHolder.CHEF_NUM_UPGRADE_EVENT,
            (id, chefId) => Forward(id, () => facade!.chefNumUpgradeEvent.Invoke(chefId))
        );
        Listen(
            ChefEventHolder.CHEF_SPEED_UPGRADE_EVENT,
            (id, level) => Forward(id, () => facade!.chefSpeedUpgradeEvent.Invoke(level))
        );
        Listen(WaiterEvent.WAITER_NUM_UPGRADE_EVENT, id => Forward(id, facade!.waiterNumUpgradeEvent.Invoke));
        Listen(WaiterEvent.WAITER_SPEED_UPGRADE_EVENT, id => Forward(id, facade!.waiterSpeedUpgradeEvent.Invoke));
        Listen(
            TableEventHolder.ON_TABLE_UNLOCK,
            (id, tableId) => Forward(id, () => facade!.tableUnlockEvent.Invoke(tableId))
        );
        Listen(
            TableEventHolder.ON_TABLE_UPGRADE,
            (id, tableId, level) => Forward(id, () => facade!.tableUpgradeEvent.Invoke(tableId, level))
        );
        Listen(DishEventHolder.DISH_UNLOCK_EVENT, (id, _) => Forward(id, null));
        Listen(DishEventHolder.DISH_UPGRADE_EVENT, (id, _) => Forward(id, null));
    }

    void Forward(int sceneId, Action? raise)
    {
        if (sceneId != GetSceneId())
            return;
        raise?.Invoke();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.ATTRIBUTE_UPGRADE);
    }

    void OnStoreSceneUnlock(int sceneId)
    {
        if (sceneId != GetSceneId() || facade!.hadActive)
            return;
        StoreSceneUnlockItemState(false);
        facade.ActiveScene();
        facade.sceneEffectMgr?.ShowSceneUnlockEffect(sceneId);
        foreach (var table in facade.tableMgr!.GetAimLockStateTableList(true))
            table.ShowUnlockAni(() => table.UnlockStateChange(true));
        if (HotSellSvr.INSTANCE.hotSelling)
            facade.guestMgr?.HotSellState(true);
    }

    /// <summary>A restaurant that comes back is not restored from saved guests, but given a plausible crowd.</summary>
    void StoreSceneRecover()
    {
        if (StoreSceneSvr.INSTANCE.CheckIsFirstInit() || facade is not { hadActive: true })
            return;
        var seats = facade.tableMgr!.GetVacancySeatList();
        var seated = RecoverSeatedCount(seats.Count, RandomUtil.RandomInclude(0.9f, 1f));
        for (var i = 0; i < seated; i++)
        {
            var seat = RandomUtil.RandomElement(seats);
            seats.Remove(seat);
            if (facade.guestMgr!.CreateSmallGuest() is { } guest)
                RecoverSeatedGuest(guest, seat);
        }
        var queued = RecoverQueueCount(facade.tableMgr.GetUnlockSeatList().Count, RandomUtil.RandomInclude(0.3f, 0.9f));
        facade.guestLineUpMgr!.CreateGuestForRecover(queued);
    }

    /// <summary>A guest at its seat, at a random stage of its meal, with the kitchen and waiters to match.</summary>
    void RecoverSeatedGuest(Guest guest, Seat seat)
    {
        var orders = facade!.orderMgr!;
        var kitchen = facade.kitchenMgr!;
        guest.ChooseSeat(seat, false);
        var order = orders.CreatRanOrderForGuest(guest);
        guest.CreateOrderSuccess(order);
        seat.SetOrderDataAfterChooseGuestSeat(order);
        guest.SetPos(seat.guestPos);
        guest.FlipX(seat.flipX);
        switch (order.orderStateEnum)
        {
            case OrderStateEnum.WAIT_FOR_PLACE_ORDER:
                // The guest orders afresh on entering the state; the drawn order must not linger in the book.
                orders.totalOrderList.Remove(order);
                guest.orderData = null;
                guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER);
                break;
            case OrderStateEnum.COOKING when kitchen.GetFreeChef() is { } chef:
                guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH);
                chef.HandleOrder(order, false);
                break;
            case OrderStateEnum.WAIT_FOR_PROCESS_BY_CHEF or OrderStateEnum.COOKING:
                guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH);
                order.SetState(OrderStateEnum.WAIT_FOR_PLACE_ORDER);
                orders.OrderPlaceOrder(order);
                break;
            case OrderStateEnum.WAIT_FOR_SERVE_DISH:
                guest.SwitchState(GuestStateEnum.WAIT_SERVE_DISH);
                kitchen.OnCookComplete(order, kitchen.GetFreeChef());
                facade.orderCookCompleteEvent.Invoke(order);
                break;
            case OrderStateEnum.EATING:
                guest.noPay = true;
                // Mid-meal, so the dish is already on the table.
                seat.SetDish(order);
                guest.SwitchState(GuestStateEnum.EAT_DISH);
                break;
            default:
                // A guest on its way out has eaten nothing here, so its order is done with.
                orders.OrderComplete(order);
                guest.walkAniState = RandomUtil.RandomElement(System.Enum.GetValues<GuestWalkAniEnum>());
                guest.SwitchState(GuestStateEnum.LEAVE);
                break;
        }
    }

    /// <summary>Most of the free seats, and at least one while any is free.</summary>
    public static int RecoverSeatedCount(int vacantSeats, float share) =>
        vacantSeats == 0 ? 0 : Math.Max(1, (int)MathF.Floor(share * vacantSeats));

    /// <summary>A queue at the door, even when no seat was free.</summary>
    public static int RecoverQueueCount(int seats, float share) => Math.Max(1, (int)MathF.Floor(share * seats));
}
