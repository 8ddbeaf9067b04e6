namespace Ruzo.Simulation;

/// <summary>
/// The kitchen of one restaurant: it hands each placed order to the first free chef, takes cooked dishes back onto
/// the counter with a job for a waiter, keeps the sped-up cook time current, and lets the player hold the grills to
/// cook faster.
/// </summary>
public sealed class KitchenMgr : AbstractStoreSceneComponent
{
    const int CLICK_AREA_LAYER_ORDER = 12;
    const float BOARD_TICKET_DROP = 0.4f;

    public List<Chef> chefList = [];
    public KitchenWaitingOrderListView kitchenWaitingOrderListView = null!;
    public DishTable dishTable = null!;
    public Fan fan = null!;
    public ClickArea mouseDownAddSpeedMask = null!;
    public readonly List<OrderData> curWaitForServeDishOrder = [];
    int chefFlowEnable = 1;
    bool fullLevel;

    /// <summary>Where the feature dishes are made; hidden in a restaurant that has none.</summary>
    public BigDishTable bigDishTable = null!;

    /// <summary>Shared by every kitchen: a press held in one counts for all that refresh meanwhile.</summary>
    public static bool isMouseDown { get; private set; }

    /// <summary>
    /// The kitchen whose fan started the sizzle. It is one sound, as the press is one: a kitchen whose fan starts under
    /// the same press, as the camera brings it to life, does not start it a second time, and letting go ends it.
    /// </summary>
    static KitchenMgr? sizzling;

    bool hadSpeedUpBuff => BuffSvr.INSTANCE.CheckChefSpeedUpBuff(GetSceneId());

    static bool vipSpeedUp => MallSvr.INSTANCE.CheckHadAnyVip();

    bool speedUp => chefFlowEnable > 0 && (hadSpeedUpBuff || isMouseDown || vipSpeedUp);

    bool doEffect => chefFlowEnable > 0 && (isMouseDown || fullLevel || hadSpeedUpBuff || vipSpeedUp);

    static bool audioEnable => isMouseDown;

    public bool isChefFlowEnable
    {
        get => chefFlowEnable > 0;
        set
        {
            chefFlowEnable = value ? 1 : -1;
            chefList.ForEach(chef => chef.SetFlowState(value));
            RefreshAll();
        }
    }

    public override void Init()
    {
        UpdateAllChef();
        kitchenWaitingOrderListView.UpdateData(facade!);
        dishTable.UpdateData(facade!);
        bigDishTable.Init(facade!);
        mouseDownAddSpeedMask.Z = CLICK_AREA_LAYER_ORDER;
        RefreshAll();
        Listen(facade!.orderPlaceOrderEvent, OnOrderCheckout);
        Listen(facade.chefNumUpgradeEvent, OnChefNumUpgrade);
        Listen(mouseDownAddSpeedMask.Pressed, OnChefMouseDown);
        Listen(mouseDownAddSpeedMask.Released, OnChefMouseUp);
        Listen(facade.onAllSkillFullStartLevel, () => FullLevelState(true));
        Listen(facade.onAllSkillFullEndLevel, () => FullLevelState(false));
        Listen(BuffEventHolder.ON_BUFF_START, OnBuffChange);
        Listen(BuffEventHolder.ON_BUFF_REMOVE, OnBuffChange);
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => RefreshAll());
        // The sped-up time follows the cook time, which these change.
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, _ => RefreshSpeedUpState());
        Listen(facade.chefSpeedUpgradeEvent, _ => RefreshSpeedUpState());
    }

    protected override void OnDestroy()
    {
        if (isMouseDown)
            OnChefMouseUp();
        StopSound();
    }

    void OnBuffChange(BuffData buff)
    {
        if (buff.type is BuffTypeEnum.CHEF_SPEED_UP or BuffTypeEnum.PERMANENT_CHEF_SPEED_UP)
            RefreshAll();
    }

    void RefreshAll()
    {
        RefreshSpeedUpState();
        RefreshFanFxState();
    }

    public void UpdateAllChef()
    {
        var number = ChefSvr.INSTANCE.GetChefNumber(GetSceneId());
        for (var i = 0; i < chefList.Count; i++)
        {
            var unlock = i < number;
            chefList[i].UpdateData(new ChefData { id = i + 1, isUnlock = unlock }, facade!);
            chefList[i].bbqDesk.UpdateData(new BbqDeskData { isUnlock = unlock, sceneId = GetSceneId() });
        }
    }

    void OnOrderCheckout(OrderData order)
    {
        kitchenWaitingOrderListView.UpdateView();
        CheckHasNextOrderProcess();
    }

    /// <summary>One order per call: the oldest to the first free chef.</summary>
    public void CheckHasNextOrderProcess()
    {
        if (facade?.orderMgr?.GetNextWaitForProcessOrder() is not { } order || GetFreeChef() is not { } chef)
            return;
        chef.HandleOrder(order, true);
        kitchenWaitingOrderListView.UpdateView();
    }

    /// <summary>Called by the chef before it tells the restaurant.</summary>
    public void OnCookComplete(OrderData order, Chef? chef)
    {
        order.SetState(OrderStateEnum.WAIT_FOR_SERVE_DISH);
        curWaitForServeDishOrder.Add(order);
        dishTable.PushDishToTable(order, chef);
        CheckHasNextOrderProcess();
        facade!.taskMgr?.AddWaiterTask(WaiterTaskTypeEnum.ServeDish, order);
    }

    public void WaiterTakeOneDish(OrderData order)
    {
        curWaitForServeDishOrder.Remove(order);
        dishTable.OnWaitToServeDishOrderListUpdate(order);
    }

    /// <summary>
    /// The speed-up doubles the speed at level 1, and each level takes a little of that away; from level 16 on the
    /// extra would turn negative, and then the speed-up adds nothing rather than slowing the kitchen.
    /// </summary>
    public static float GetSpeedUpCookTime(float cookTime, int level) =>
        cookTime
        / MathF.Max(
            1,
            ChefModuleConfig.CHEF_ADD_SPEED_RATE_BASE
                - ChefModuleConfig.CHEF_ADD_SPEED_REDUCE_RATE_EACH_LEVEL * (level - 1)
                + 1
        );

    public void RefreshSpeedUpState()
    {
        if (!speedUp)
        {
            chefList.ForEach(chef => chef.OnSpeedUpRelease());
            return;
        }
        var level = ChefSvr.INSTANCE.GetChefAttributeData(GetSceneId(), ChefAttributeIdEnum.BUILD_SPEED)?.level ?? 1;
        var time = GetSpeedUpCookTime(PersonSpeedMgr.INSTANCE.GetChefCookTime(GetSceneId()), level);
        foreach (var chef in chefList)
        {
            chef.SetCookAfterAddSpeedTime(time);
            chef.OnSpeedUpPress();
        }
    }

    void OnChefMouseDown()
    {
        if (CheckIsAllChefFree() || hadSpeedUpBuff || isMouseDown)
            return;
        isMouseDown = true;
        ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT.Invoke();
        BrimvaleSdkNativeBridge.Vibrate(VibrateTime.SHORT);
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_CHEF_BUILD);
        RefreshAll();
    }

    void OnChefMouseUp()
    {
        if (!isMouseDown)
            return;
        isMouseDown = false;
        ChefEventHolder.CHEF_STOP_CLICK_TO_SPEED_UP_EVENT.Invoke();
        RefreshAll();
        // The press has ended, whichever kitchen its sizzle went on in.
        sizzling?.StopSound();
    }

    /// <summary>The sizzle only starts together with the fan.</summary>
    public void RefreshFanFxState()
    {
        if (doEffect)
        {
            if (fan.isPlaying)
                return;
            fan.SwitchFan(true);
            if (audioEnable && sizzling == null)
            {
                sizzling = this;
                AudioMgr.instance.PlayExtractBgm(AudioEffectEnum.CHEF_CLICK_SPEED_UP);
            }
            return;
        }
        if (!fan.isPlaying)
            return;
        fan.SwitchFan(false);
        StopSound();
    }

    void StopSound()
    {
        if (sizzling != this)
            return;
        sizzling = null;
        AudioMgr.instance?.StopExtractBgm(AudioEffectEnum.CHEF_CLICK_SPEED_UP);
    }

    void FullLevelState(bool state)
    {
        if (fullLevel == state)
            return;
        fullLevel = state;
        chefList.ForEach(chef => chef.SetFullLevel(state));
        RefreshFanFxState();
    }

    void OnChefNumUpgrade(int unlockChefId)
    {
        foreach (var chef in chefList.Where(chef => chef.chefId == unlockChefId).ToList())
        {
            chef.HideLock();
            chef.UpdateData(new ChefData { id = unlockChefId, isUnlock = true }, facade!);
            chef.Node.Active = false;
            chef.cookEnable = false;
            if (EffectMgr.instance is { } effects)
                effects.PlayChefUnlockEffect(
                    chef.bbqDesk.Node.WorldPosition,
                    chef.Node,
                    GetSceneId(),
                    () => ChefAppeared(chef)
                );
            else
                ChefAppeared(chef);
        }
        CheckHasNextOrderProcess();
    }

    void ChefAppeared(Chef chef)
    {
        // The restaurant may have gone while the effect played.
        if (!this.Exists() || !chef.Exists())
            return;
        chef.Node.Active = true;
        chef.cookEnable = true;
        chef.bbqDesk.Node.Active = true;
        chef.bbqDesk.UpdateData(new BbqDeskData { isUnlock = true, sceneId = GetSceneId() });
        // A new chef cooks at the sped-up time too.
        RefreshSpeedUpState();
        CheckHasNextOrderProcess();
    }

    public void ProcessOrderCancel() => kitchenWaitingOrderListView.UpdateView();

    public bool CheckHadFeatureOrder() => bigDishTable.ordering;

    public bool CheckBigDishTableIsFree() => !bigDishTable.dishMaking;

    public bool CheckIsAllChefFree() => !chefList.Any(chef => chef.GetIsChefCooking());

    public List<OrderData> GetCurWaitForServeDishOrderList() => curWaitForServeDishOrder;

    public Chef? GetFreeChef() => chefList.Find(chef => chef.GetIsChefFree());

    public Vector2 GetDishPosByOrderData(OrderData order) => dishTable.GetDishPosByOrder(order);

    public Vector2 GetWaitingOrderListViewPos() =>
        kitchenWaitingOrderListView.Node.WorldPosition - new Vector2(0, BOARD_TICKET_DROP);

    public Vector2 GetKitchenWaitingOrderListLastItemPos() => kitchenWaitingOrderListView.GetLastItemPos();

    public Vector2 GetBihDishTablePos() => bigDishTable.GetOrderPos();

    public Vector2 GetClickAreaPos() => mouseDownAddSpeedMask.WorldCenter;

    public Vector2 GetClickAreaSize() => mouseDownAddSpeedMask.Size;

    public Vector2 GetChefPosForTutorialUnlockChef()
    {
        if (chefList.Find(chef => !chef.isUnlock) is { } locked)
            return locked.Node.WorldPosition;
        Log.Error("all chef has unlock!");
        return Vector2.Zero;
    }

    public void Clear() => chefList.ForEach(chef => chef.Remove());
}
