namespace Ruzo.Simulation;

/// <summary>
/// One chef slot at its grill. A locked slot shows a lock and a grey grill; an unlocked chef is free, waits for the
/// ticket of its order, or cooks while its bar fills, faster while the kitchen is sped up.
/// </summary>
public sealed class Chef : PersonBase
{
    const float COOKED_DISH_SCALE = 0.3f;
    const float SPED_UP_ANI_SPEED = 2;
    const float UNLOCK_COOK_TIME_DELAY = 0.1f;

    /// <summary>A bar this close to full completes when the speed-up ends.</summary>
    const float NEARLY_DONE = 0.99f;

    static readonly IReadOnlyList<ChefAniEnum> cookAniEnumList =
    [
        ChefAniEnum.COOK1,
        ChefAniEnum.COOK2,
        ChefAniEnum.COOK3,
    ];

    public int chefId;
    public ChefData? chefData;
    public bool cookEnable;
    public StoreSceneFacade facade = null!;
    public OrderData? orderData;
    public Sprite dishSprite = null!;
    public Node barNode = null!;

    /// <summary>Scaled across from the bar's left end as it fills.</summary>
    public Node barFill = null!;

    public Node lockNode = null!;
    public BbqDesk bbqDesk = null!;
    public float cookTime { get; private set; } = 5;
    public float cookAfterAddSpeedTime { get; private set; } = 5;
    public ChefStateEnum curState { get; private set; } = ChefStateEnum.None;
    ChefStateMachineBase? curStateMachine;
    readonly Dictionary<ChefStateEnum, ChefStateMachineBase> stateMachineMap = [];
    Tween? cookMotion;
    Action? cookAgain;
    Action? cookDone;
    Action<float>? setFill;
    bool listening;

    /// <summary>The order's ticket on its way from the board, until it lands.</summary>
    public FlyOrderItem? demandFlyEffector { get; private set; }

    /// <summary>Sped up, whatever the cause: set by the kitchen while its speed-up holds.</summary>
    public bool isMouseDown { get; private set; }

    public bool fullLevel { get; private set; }

    public bool isUnlock { get; private set; }

    public float fill { get; private set; }

    int sceneId => facade.GetSceneId();

    bool hadChefSpeedUpBuff => BuffSvr.INSTANCE.CheckChefSpeedUpBuff(sceneId);

    public bool barRunning => cookMotion is { IsAlive: true };

    public void UpdateData(ChefData data, StoreSceneFacade hub)
    {
        facade = hub;
        chefData = data;
        chefId = data.id;
        if (data.isUnlock)
            Unlock();
        else
        {
            lockNode.Active = true;
            aniCtrl?.Node.Hidden();
        }
        ResetBar();
    }

    void Unlock()
    {
        isUnlock = cookEnable = true;
        Node.Active = true;
        if (stateMachineMap.Count == 0)
            foreach (
                ChefStateMachineBase item in (ChefStateMachineBase[])
                    [new ChefStateFree(this), new ChefStateReadyToCook(this), new ChefStateCooking(this)]
            )
                stateMachineMap[item.state] = item;
        ChangeSkinById();
        SwitchState(ChefStateEnum.Free);
        // Not on the chef's own node: a hired chef is hidden for its entrance, which would end the delay.
        RefreshMgr.instance.DelayDo(
            UNLOCK_COOK_TIME_DELAY,
            () =>
            {
                if (this.Exists())
                    UpdateCookTime();
            }
        );
        if (!listening)
        {
            listening = true;
            Listen(facade.chefSpeedUpgradeEvent, _ => OnChefSpeedUpgrade());
            Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, _ => UpdateCookTime());
        }
        if (aniCtrl != null)
            aniCtrl.Node.Active = true;
        lockNode.Active = false;
        ResetSortLayer();
    }

    void ChangeSkinById()
    {
        var key = chefId switch
        {
            1 => "BOSS",
            2 => "BOSS1",
            3 => "BOSS2",
            4 => "BOSS4",
            _ => "",
        };
        SkinInit(key);
    }

    public void SwitchState(ChefStateEnum state)
    {
        if (state == ChefStateEnum.None || state == curState)
            return;
        curState = state;
        curStateMachine?.ExitState();
        curStateMachine = stateMachineMap[state];
        curStateMachine.EnterState();
    }

    public bool GetIsChefFree() => curState == ChefStateEnum.Free && isUnlock && cookEnable;

    public bool GetIsChefCooking() => curState == ChefStateEnum.Cooking;

    public void HandleOrder(OrderData order, bool playAni)
    {
        orderData = order;
        order.SetState(OrderStateEnum.COOKING);
        facade.orderStartCookEvent.Invoke(order);
        SwitchState(ChefStateEnum.ReadyToCook);
        if (!playAni)
        {
            RealCookStart();
            return;
        }
        demandFlyEffector = EffectMgr.instance?.PlayOrderFly(
            order,
            facade.kitchenMgr!.GetWaitingOrderListViewPos(),
            dishSprite.Node.WorldPosition,
            false,
            () =>
            {
                demandFlyEffector = null;
                if (this.Exists() && orderData == order)
                    RealCookStart();
            }
        );
        if (demandFlyEffector == null)
        {
            RealCookStart();
            return;
        }
        if (demandFlyEffector.aniMotion != null)
            demandFlyEffector.aniMotion.Paused = !isRunning;
    }

    public void RealCookStart()
    {
        SwitchState(ChefStateEnum.Cooking);
        var config =
            orderData == null ? null : DishConfigAccessor.INSTANCE.GetSmallDishConfig(sceneId, orderData.item.id);
        dishSprite.Picture = TextureMgr.instance.GetSmallDishNoPlateNoLevelSprite(config);
    }

    /// <summary>Plays one cooking clip after another for as long as the chef cooks.</summary>
    public void PlayCookAni()
    {
        if (curState != ChefStateEnum.Cooking)
            return;
        ChangeAni(RandomUtil.RandomElement(cookAniEnumList), 1, cookAgain ??= PlayCookAni);
    }

    /// <summary>
    /// The one way a bar starts or goes on: from where it stands, at the time that holds now, paused while the kitchen
    /// stands still.
    /// </summary>
    public void StartCookWork()
    {
        cookMotion?.Kill();
        if (isMouseDown || fullLevel || hadChefSpeedUpBuff)
            bbqDesk.PlaySpeedUpCookEffect();
        var fast = hadChefSpeedUpBuff || isMouseDown;
        UpdateAniSpeed(fast ? SPED_UP_ANI_SPEED : 1);
        var seconds = (1 - fill) * (fast ? cookAfterAddSpeedTime : cookTime);
        barNode.Active = true;
        var motion = Node.TweenNumber(fill, 1, seconds, setFill ??= SetFill, Ease.Linear);
        motion.Paused = !isRunning;
        motion.OnComplete(cookDone ??= CookDone);
        cookMotion = motion;
    }

    void CookDone()
    {
        ResetBar();
        CookComplete();
    }

    void SetFill(float value)
    {
        fill = value;
        barFill.Scale = new(value, 1);
    }

    public void ResetBar()
    {
        cookMotion?.Kill();
        cookMotion = null;
        dishSprite.Node.Scale = new(COOKED_DISH_SCALE);
        barNode.Active = false;
        SetFill(0);
    }

    public void CookComplete()
    {
        var order = orderData;
        bbqDesk.StopCookEffect();
        SwitchState(ChefStateEnum.Free);
        dishSprite.Picture = null;
        if (order == null)
            return;
        facade.kitchenMgr?.OnCookComplete(order, this);
        facade.orderCookCompleteEvent.Invoke(order);
    }

    public void OnSpeedUpPress()
    {
        if (isMouseDown)
            return;
        isMouseDown = true;
        if (barRunning)
            StartCookWork();
    }

    public void OnSpeedUpRelease()
    {
        if (!isMouseDown)
            return;
        isMouseDown = false;
        if (!barRunning)
            return;
        cookMotion!.Kill();
        UpdateAniSpeed(1);
        bbqDesk.StopCookEffect();
        if (fill >= NEARLY_DONE)
        {
            ResetBar();
            CookComplete();
            return;
        }
        StartCookWork();
    }

    /// <summary>A running bar goes on at the new time, through the same start as any other.</summary>
    public void UpdateCookTime()
    {
        if (!isUnlock)
            return;
        cookTime = PersonSpeedMgr.INSTANCE.GetChefCookTime(sceneId);
        if (barRunning)
            StartCookWork();
    }

    void OnChefSpeedUpgrade()
    {
        UpdateCookTime();
        EffectMgr.instance?.PlayChefUpgradeFx(Node.WorldPosition);
    }

    /// <summary>A sped-up bar goes on at the new time at once, whatever changed it.</summary>
    public void SetCookAfterAddSpeedTime(float t)
    {
        if (t == cookAfterAddSpeedTime)
            return;
        cookAfterAddSpeedTime = t;
        if (isMouseDown && barRunning)
            StartCookWork();
    }

    public void SetFullLevel(bool state) => fullLevel = state;

    public void HideLock() => lockNode.Active = false;

    public Vector2 GetDishWorldPos() => dishSprite.Node.WorldPosition;

    public override void SetFlowState(bool state)
    {
        base.SetFlowState(state);
        if (cookMotion is { IsAlive: true })
            cookMotion.Paused = !state;
        // The ticket holds in the air while the restaurant stands still.
        if (demandFlyEffector?.aniMotion is { IsAlive: true } flight)
            flight.Paused = !state;
    }

    public override string GetAniName(System.Enum aniFlow) =>
        aniFlow switch
        {
            ChefAniEnum.COOK1 => "Brush-oil",
            ChefAniEnum.COOK2 => "extra-hot",
            ChefAniEnum.COOK3 => "bake",
            _ => "stop",
        };

    public override string GetSkinName(string skinKey) => skinKey;

    public void Remove()
    {
        cookMotion?.Kill();
        if (demandFlyEffector.Exists())
            demandFlyEffector.Remove();
        demandFlyEffector = null;
    }
}
