namespace Ruzo.Simulation;

/// <summary>
/// The hub of one restaurant. Its managers, characters and items never hold each other: they ask the hub, and talk
/// through its events, so that two restaurants never hear each other.
/// </summary>
public sealed class StoreSceneFacade : Component
{
    public StoreSceneLayout? sceneLayout;
    public StoreSceneData storeSceneData = null!;
    public StoreScene storeScene = null!;

    /// <summary>Parent of the feature-dish waiter and the big stomach king.</summary>
    public Node guestHolder = null!;

    /// <summary>Parent of the waiters and the king's serving waiters.</summary>
    public Node waiterHolder = null!;

    /// <summary>Parent of the dishes and plates on seats.</summary>
    public Node seatItemHolder = null!;

    public Node orderBubbleHolder = null!;

    public GuestMgr? guestMgr;
    public WaiterMgr? waiterMgr;
    public OrderMgr? orderMgr;
    public TaskMgr? taskMgr;

    public SceneEffectMgr? sceneEffectMgr;

    public BigStomachKingInSceneMgr? bigStomachKingInSceneMgr;
    public GuestWordMgr? guestWordMgr;

    public BigDishGuestMgr? bigDishGuestMgr;
    public SkillFullLevelMgr? skillFullLevelMgr;

    public readonly OrderEvent guestWaitPlaceOrderEvent = new();
    public readonly OrderEvent guestTalkEvent = new();
    public readonly OrderEvent orderPlaceOrderEvent = new();
    public readonly OrderEvent orderStartCookEvent = new();
    public readonly OrderEvent orderCookCompleteEvent = new();
    public readonly OrderEvent guestWaitPlaceOrderAngryAndLeaveEvent = new();
    public readonly OrderEvent guestWaitCookAngryAndLeaveEvent = new();
    public readonly WaiterTaskEvent taskCreateEvent = new();
    public readonly OrderEvent orderCancelEvent = new();
    public readonly WaiterTaskEvent taskCancelEvent = new();
    public readonly OrderEvent guestDemandClickEvent = new();
    public readonly OrderEvent dirtyPlateClickEvent = new();

    /// <summary>Carries the chef level.</summary>
    public readonly ChefSpeedUpgradeEventInFacade chefSpeedUpgradeEvent = new();

    /// <summary>Carries the id of the chef just hired.</summary>
    public readonly ChefNumUpgradeEventInFacade chefNumUpgradeEvent = new();

    public readonly Signal guestUpgradeEvent = new();
    public readonly Signal waiterNumUpgradeEvent = new();
    public readonly Signal waiterSpeedUpgradeEvent = new();

    /// <summary>Carries the table id.</summary>
    public readonly TableEventInFacade tableUnlockEvent = new();

    /// <summary>Carries the table id, its level.</summary>
    public readonly TableUpgradeEventInFacade tableUpgradeEvent = new();

    /// <summary>One more guest has joined the queue.</summary>
    public readonly Signal guestLineUpCreateOneGuest = new();

    public readonly Signal bigDishFinishEvent = new();
    public readonly Signal onAllSkillFullStartLevel = new();
    public readonly Signal onAllSkillFullEndLevel = new();

    readonly Dictionary<Node, Type> lent = [];

    /// <summary>Its managers exist; false for a locked restaurant.</summary>
    public bool hadActive { get; set; }

    public StoreScenePathMgr? storeScenePathMgr => sceneLayout?.storeScenePathMgr;

    public TableMgr? tableMgr => sceneLayout?.tableMgr;

    public KitchenMgr? kitchenMgr => sceneLayout?.kitchenMgr;
    public GuestLineUpMgr? guestLineUpMgr => sceneLayout?.guestLineUpMgr;
    public WaiterLineUpMgr? waiterLineUpMgr => sceneLayout?.waiterLineUpMgr;

    /// <summary>The world position of the restaurant's origin.</summary>
    public Vector2 rootPosition => Node.WorldPosition;

    public int GetSceneId() => storeSceneData.sceneId;

    /// <summary>Brings the restaurant to life: its managers, its layout, and each manager's start in a fixed order.</summary>
    public void ActiveScene()
    {
        hadActive = true;
        sceneEffectMgr = ObjectMgr.instance?.Get(typeof(SceneEffectMgr), storeScene.Node)?.Get<SceneEffectMgr>();
        if (sceneEffectMgr != null)
            sceneEffectMgr.facade = this;
        guestMgr = Node.Add(new GuestMgr());
        waiterMgr = Node.Add(new WaiterMgr());
        orderMgr = Node.Add(new OrderMgr());
        taskMgr = Node.Add(new TaskMgr());
        // Not a scene manager: it has no start of its own, only its hub.
        bigStomachKingInSceneMgr = Node.Add(new BigStomachKingInSceneMgr { facade = this });
        guestWordMgr = Node.Add(new GuestWordMgr());
        bigDishGuestMgr = Node.Add(new BigDishGuestMgr());
        skillFullLevelMgr = Node.Add(new SkillFullLevelMgr());
        LoadSceneLayout();
        var layout = sceneLayout!;
        foreach (var manager in Managers(layout))
            manager.facade = this;
        // The full-level manager may raise its start event at once, so it comes after every listener of that event.
        foreach (var manager in Managers(layout))
            manager.Init();
    }

    /// <summary>Puts this restaurant's floor plan under the hub.</summary>
    public void LoadSceneLayout()
    {
        var layoutId = StoreSceneMgr.GetLayoutId(GetSceneId());
        sceneLayout = Node.AddChild(StoreSceneLayoutTemplate.Build(layoutId)).Require<StoreSceneLayout>();
        sceneLayout.Node.Position = Vector2.Zero;
        sceneLayout.Node.Active = true;
    }

    /// <summary>Gives pooled characters and items back before the restaurant is destroyed.</summary>
    public void Clear()
    {
        if (!hadActive)
            return;
        guestMgr?.Clear();
        kitchenMgr?.Clear();
        bigDishGuestMgr?.Clear();
    }

    public SeatItem GetSeatItem() => Take<SeatItem>(seatItemHolder);

    public DemandItem GetDemandItem() => Take<DemandItem>(orderBubbleHolder);

    public Waiter GetWaiter() => Take<Waiter>(waiterHolder);

    public TableUnlockItem GetTableUnlockItem() => Take<TableUnlockItem>(Node);

    public FourPeopleTable GetFourPeopleTable() => Take<FourPeopleTable>(Node);

    public GuestTalkBubble GetTalkBubble() => Take<GuestTalkBubble>(Node);

    /// <summary>Returns an item taken for this restaurant to the shared pool of its kind.</summary>
    public void GiveBack(Node item)
    {
        if (lent.Remove(item, out var type))
            ObjectMgr.instance?.Free(type, item);
        else
            item.Destroy();
    }

    T Take<T>(Node parent)
        where T : Component
    {
        var item = ObjectMgr.instance!.Get(typeof(T), parent)!;
        lent[item] = typeof(T);
        return item.Require<T>();
    }

    /// <summary>In the order in which the activation starts them.</summary>
    IEnumerable<AbstractStoreSceneComponent> Managers(StoreSceneLayout layout)
    {
        if (sceneEffectMgr != null)
            yield return sceneEffectMgr;
        yield return layout.storeScenePathMgr;
        yield return layout.kitchenMgr;
        yield return layout.tableMgr;
        yield return orderMgr!;
        yield return taskMgr!;
        yield return layout.guestLineUpMgr;
        yield return layout.waiterLineUpMgr;
        yield return guestMgr!;
        yield return waiterMgr!;
        yield return guestWordMgr!;
        yield return bigDishGuestMgr!;
        yield return skillFullLevelMgr!;
    }
}
