namespace Ruzo.Simulation;

/// <summary>
/// An ordinary guest: it belongs to one restaurant, sits on one seat, holds one order, shows its order bubble, eats,
/// pays and leaves. Its behaviour over time lives in its state objects.
/// </summary>
public abstract class Guest : GuestBase
{
    /// <summary>The guest is drawn smaller than the staff, and its walk clip covers ground accordingly.</summary>
    public const float GUEST_SCALE = 0.85f;

    public StoreSceneFacade facade = null!;
    public GuestData data = null!;
    public OrderData? orderData;
    protected readonly Dictionary<GuestStateEnum, GuestStateMachineBase> stateMachineMap = [];
    public GuestWalkAniEnum walkAniState = GuestWalkAniEnum.WALK;
    protected GuestStateMachineBase? curStateMachine;
    protected bool hadInit;

    /// <summary>Restored while eating: finishes without paying and drops no star or heart.</summary>
    public bool noPay;

    public bool hadAngry;
    public bool canAngry = true;
    public readonly GuestStateChangeEvent onGuestStateChange = new();
    public bool hadSetDemand { get; private set; }
    public bool demandWaiting { get; private set; }
    public GuestTalkStateEnum talkState = GuestTalkStateEnum.CLOSE;
    public bool fluteState { get; private set; }

    public GuestTalkBubble? talkItem { get; private set; }

    public GuestWordBubbleItem? bubbleItem { get; private set; }

    public bool hadBubble => bubbleItem.Exists();

    Node? coinFluteEffector;
    FlyOrderItem? orderFlyEffector;

    public Seat? seat { get; private set; }

    /// <summary>The order's ticket is on its way to the kitchen.</summary>
    public bool ticketInFlight => orderFlyEffector.Exists();

    public DemandItem? demandItem { get; private set; }

    public int sceneId => facade.GetSceneId();

    public GuestStateMachineBase? curState => curStateMachine;

    public virtual GuestStateEnum state => GuestStateEnum.UNSET;

    public virtual void Init(StoreSceneFacade curFacade, GuestData guestData)
    {
        facade = curFacade;
        data = guestData;
        InitStateMachine();
    }

    public virtual void InitStateMachine() { }

    public virtual void SwitchState(GuestStateEnum newState) { }

    /// <summary>Ages the guest while its restaurant runs.</summary>
    public void Refresh(int ms)
    {
        if (!isRunning)
            return;
        data.enterStateTime += ms;
        curStateMachine?.Refresh(ms);
    }

    public virtual void Remove()
    {
        curStateMachine?.ExitState();
        AniState(false);
        StopMovement();
        RemoveAniEventListener();
        RemoveWordBubble();
        Clear();
    }

    public void Clear()
    {
        // A guest that goes drops its ticket in the air, so the kitchen never cooks for an empty seat; the walk-out
        // itself takes the order out of the book.
        if (orderFlyEffector.Exists())
            orderFlyEffector.Remove();
        orderFlyEffector = null;
        seat?.GuestLeave(this);
        CoinFluteState(false);
        RemoveDemandItem();
        RemoveTalkItem();
    }

    public virtual void AniSit(int playTime, Action? complete = null) { }

    public virtual void AniStand(int playTime, Action? complete = null) { }

    /// <summary>Stands when a walk ends; made once, as a guest in the queue walks at every step up.</summary>
    public Action standOnArrival => field ??= () => AniStand(-1);

    public virtual void AniWalk(int playTime, Action? complete = null) { }

    public virtual void AniWalkHappy(int playTime, Action? complete = null) { }

    public virtual void AniWalkAngry(int playTime, Action? complete = null) { }

    public virtual void AniAngry(int playTime, Action? complete = null) { }

    public virtual void AniHappy(int playTime, Action? complete = null) { }

    public virtual void AniEat(int playTime, Action? complete = null) { }

    public virtual bool IsAngry() => false;

    public override void UpdateSpeed()
    {
        var speed = PersonSpeedMgr.INSTANCE.GetGuestMoveSpeed(sceneId);
        ChangeMoveSpeed(speed);
        UpdateAniSpeed(PersonSpeedMgr.INSTANCE.GetGuestAniSpeed(speed));
    }

    public override string GetAniName(System.Enum aniFlow) =>
        aniFlow is GuestAniEnum ani ? GuestMgr.GetGuestAniName(ani) : "";

    /// <summary>Walks are sped up by the guest's smaller size, so that its feet keep to the ground.</summary>
    protected override float AniSpeedFor(System.Enum type) =>
        type is GuestAniEnum.WALK or GuestAniEnum.WALK_ANGRY or GuestAniEnum.WALK_HAPPY
            ? aniSpeed / GUEST_SCALE
            : aniSpeed;

    public override void ChooseSeat(Seat guestSeat, bool goToSeat)
    {
        seat?.GuestLeave(this);
        seat = guestSeat;
        data.seatIdx = guestSeat.seatId;
        guestSeat.GuestChoose(this);
        if (goToSeat)
            SwitchState(GuestStateEnum.GO_TO_SEAT);
        if (orderData != null)
            guestSeat.SetOrderDataAfterChooseGuestSeat(orderData);
    }

    public void SetPos(Vector2 pos)
    {
        personUI.WorldPosition = pos;
        ResetSortLayer();
    }

    public Vector2 GetOrderBubblePos() => personUI.WorldPosition;

    /// <summary>Restart recovery.</summary>
    public void CreateOrderSuccess(OrderData order) => orderData = order;

    /// <summary>Announces the order once per visit.</summary>
    public void CreateDemand(bool showUI)
    {
        if (hadSetDemand)
            return;
        hadSetDemand = demandWaiting = true;
        if (orderData != null)
            facade.guestWaitPlaceOrderEvent.Invoke(orderData);
        if (showUI)
            ShowDemandItem();
    }

    void ShowDemandItem()
    {
        if (demandItem.Exists() || orderData == null)
            return;
        demandItem = facade.GetDemandItem();
        demandItem.Init(orderData, GetOrderBubblePos(), OnDemandClick);
    }

    void OnDemandClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_GUEST_ORDER);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        if (orderData != null)
            facade.guestDemandClickEvent.Invoke(orderData);
        PlaceOrderSuccess();
    }

    /// <summary>The order is taken, by a waiter, a tap or a talk.</summary>
    public void PlaceOrderSuccess()
    {
        if (!demandWaiting)
            return;
        demandWaiting = false;
        RemoveDemandItem();
        RemoveTalkItem();
        // The guest waits from the moment the ticket leaves, so it hears a chef who starts at once.
        if (orderData is { isFeatureDish: true })
        {
            SwitchState(GuestStateEnum.WAIT_SERVE_DISH);
            FeatureOrderFly();
        }
        else
        {
            SwitchState(GuestStateEnum.WAIT_COOK_DISH);
            NormalOrderFly();
        }
    }

    void NormalOrderFly()
    {
        if (!CheckFlight())
            return;
        var order = orderData!;
        var kitchen = facade.kitchenMgr!;
        FlyTicket(
            order,
            kitchen.GetWaitingOrderListViewPos(),
            true,
            () =>
            {
                EffectMgr.instance?.PlayAnimAfterOrderFlyToOrderDesk(kitchen.GetKitchenWaitingOrderListLastItemPos());
                OrderLanded(order);
            }
        );
    }

    void FeatureOrderFly()
    {
        if (!CheckFlight())
            return;
        var order = orderData!;
        FlyTicket(order, facade.kitchenMgr!.GetBihDishTablePos(), false, () => OrderLanded(order));
    }

    /// <summary>The order reaches the kitchen when its ticket lands; with no ticket to fly, it lands at once.</summary>
    void FlyTicket(OrderData order, Vector2 target, bool isDoScale, Action landed)
    {
        orderFlyEffector = EffectMgr.instance?.PlayOrderFly(
            order,
            personUI.WorldPosition,
            target,
            isDoScale,
            () =>
            {
                orderFlyEffector = null;
                landed();
            }
        );
        if (orderFlyEffector == null)
            landed();
    }

    bool CheckFlight()
    {
        string? problem =
            !personUI.Exists() ? "personUI is null"
            : facade == null ? "facade1 is null"
            : facade.kitchenMgr == null ? "kitchenMgr is null"
            : orderData == null ? "orderData1 is null"
            : null;
        if (problem != null)
            Log.Error(problem);
        return problem == null;
    }

    void OrderLanded(OrderData? order)
    {
        // The guest or its restaurant may have gone while the ticket flew, or the guest may be done with the order.
        if (!this.Exists() || !facade.Exists() || order != null && !StillOrders(order))
            return;
        string? problem =
            facade == null ? "facade2 is null"
            : facade.orderMgr == null ? "orderMgr is null"
            : order == null ? "orderData2 is null"
            : null;
        if (problem != null)
        {
            Log.Error(problem);
            return;
        }
        facade!.orderMgr!.OrderPlaceOrder(order!);
    }

    /// <summary>
    /// The order is still this guest's, neither finished nor walked out on. Whether the book lists it says nothing
    /// here: a talk takes the order out of the book while the guest answers, and the answer places it all the same.
    /// </summary>
    public bool StillOrders(OrderData order) =>
        orderData == order
        && order.guest == this
        && state != GuestStateEnum.LEAVE
        && order.orderStateEnum != OrderStateEnum.ORDER_FINISH;

    public void RemoveDemandItem()
    {
        if (demandItem.Exists())
            demandItem.Remove();
        demandItem = null;
    }

    /// <summary>The dish is on the table.</summary>
    public void ServeDishSuccess()
    {
        if (orderData != null)
            seat?.SetDish(orderData);
        SwitchState(GuestStateEnum.EAT_DISH);
    }

    /// <summary>Carries a word bubble over its head until the bubble goes.</summary>
    public void ShowWordBubble(GuestWordBubbleItem? bubble)
    {
        if (bubble == null)
            return;
        RemoveWordBubble();
        bubbleItem = bubble;
        bubble.Follow(personUI);
        bubble.onBubbleRemove.AddListener(() => bubbleItem = null);
    }

    public void RemoveWordBubble()
    {
        var bubble = bubbleItem;
        bubbleItem = null;
        if (bubble.Exists())
            bubble.Remove();
    }

    /// <summary>Offers the talk: a bubble over the guest that opens the talk window on a tap.</summary>
    public void ShowTalk()
    {
        if (talkState != GuestTalkStateEnum.CLOSE)
            return;
        talkState = GuestTalkStateEnum.WAIT_TALKING;
        if (talkItem.Exists())
            return;
        talkItem = facade.GetTalkBubble();
        var pos = GetOrderBubblePos();
        talkItem.Init(OnTalkClick, pos.X, pos.Y);
    }

    void OnTalkClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_GUEST_TALK);
        if (talkState != GuestTalkStateEnum.WAIT_TALKING || orderData == null)
            return;
        facade.guestTalkEvent.Invoke(orderData);
        talkState = GuestTalkStateEnum.TALKING;
        GuestTalkMgr.instance?.TalkStart();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        WindowMgr.instance?.Show<TalkChooseWindow>(1)?.Init(orderData);
    }

    /// <summary>The talk window's answer: the order goes to the kitchen at once.</summary>
    public static void OnTalkFinish(Guest? guest, GuestTalkChoiceEnum state) => guest?.OnTalkFinish(state);

    public void OnTalkFinish(GuestTalkChoiceEnum state)
    {
        if (talkState != GuestTalkStateEnum.TALKING)
            return;
        RemoveTalkBubble();
        talkState = GuestTalkStateEnum.CLOSE;
        GuestTalkMgr.instance?.TalkFinished();
        switch (state)
        {
            case GuestTalkChoiceEnum.DISCOUNT or GuestTalkChoiceEnum.CHAT or GuestTalkChoiceEnum.AD_REWARD:
                canAngry = false;
                demandWaiting = true;
                PlaceOrderSuccess();
                break;
            case GuestTalkChoiceEnum.DISH_PLACE_IMMEDIATELY:
                ServeDishSuccess();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void RemoveTalkItem()
    {
        switch (talkState)
        {
            case GuestTalkStateEnum.WAIT_TALKING:
                GuestTalkMgr.instance?.TalkTryCancel();
                break;
            // Gone while the window is open: the talk ends here, or no guest would ever be offered one again.
            case GuestTalkStateEnum.TALKING:
                GuestTalkMgr.instance?.TalkFinished();
                break;
        }
        talkState = GuestTalkStateEnum.CLOSE;
        RemoveTalkBubble();
    }

    void RemoveTalkBubble()
    {
        if (talkItem.Exists())
            talkItem.Remove();
        talkItem = null;
    }

    public void Leave()
    {
        RemoveTalkItem();
        RemoveDemandItem();
        SwitchState(GuestStateEnum.LEAVE);
    }

    public void LeaveHappy()
    {
        walkAniState = GuestWalkAniEnum.WALK_HAPPY;
        Leave();
    }

    public void LeaveAngry()
    {
        walkAniState = GuestWalkAniEnum.WALK_ANGRY;
        Leave();
    }

    public void LeaveNormal()
    {
        walkAniState = GuestWalkAniEnum.WALK;
        Leave();
    }

    /// <summary>The fever pays the guests that have ordered and not yet left.</summary>
    public bool CanDoHotSellSettle() =>
        orderData != null && state is >= GuestStateEnum.WAIT_PLACE_ORDER and <= GuestStateEnum.EAT_DISH;

    public void CoinFluteState(bool on)
    {
        if (on == fluteState)
            return;
        fluteState = on;
        if (coinFluteEffector.Exists())
            coinFluteEffector.Destroy();
        coinFluteEffector = null;
        if (on && facade.Exists())
            coinFluteEffector = facade.sceneEffectMgr?.ShowHotSellCoinFlute(
                Node.WorldPosition + GuestModuleConfig.COIN_EFFECT_OFFSET,
                Node
            );
    }

    public void FlyCoinToBar()
    {
        EffectMgr.instance?.PlayCoinFlyToBar(
            Node.WorldPosition + GuestModuleConfig.COIN_EFFECT_OFFSET,
            3,
            null,
            FlyTypeEnum.SCENE_TO_UI,
            SortingLayerEnum.UI_EFFECT
        );
    }
}
