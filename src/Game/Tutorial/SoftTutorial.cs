namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// Gentle finger hints for a new player. In the first restaurant, below level 10, the soft finger points at the next
/// cheap purchase the player can afford; besides, a finger of its own points at the first praise heart, and another at
/// the fever meter during the first fever. Nothing is locked, and each hint, once followed, is never shown again.
/// </summary>
public sealed class SoftTutorial : Component
{
    const string DISH_UPGRADED_LOG = "点击升级成功";

    public static SoftTutorial? instance { get; private set; }

    public TutorialPositionEnum nowType;
    public TutorialFinger praiseFinger = null!;
    public TutorialFinger hotSellFinger = null!;
    public bool usingHandTutorial;
    public bool isDrag;

    readonly Action<BigNumber> onCoinChange;
    readonly Action<Vector2> onDrag;
    readonly Action onMoveEnd;
    readonly Action<Vector2> onPraiseCreate;
    readonly Action onPraiseClick;
    readonly Action onPraiseDestroy;
    readonly Action<int, int> onDishUpgrade;
    readonly Action<int, int> onDishUnlock;
    readonly Action<int, int> onTableUnlock;

    public SoftTutorial()
    {
        onCoinChange = CheckAll;
        onDrag = _ => OnDrag();
        onMoveEnd = OnMoveEnd;
        onPraiseCreate = ShowPraiseFinger;
        onPraiseClick = PraiseClickFunc;
        onPraiseDestroy = CancelPraiseFinger;
        onDishUpgrade = UpgradeDishEvent;
        onDishUnlock = UnlockDishEvent;
        onTableUnlock = UnlockTableEvent;
    }

    static TutorialSvr Tutorials => TutorialSvr.INSTANCE;

    static GameTutorial? Overlay => GameTutorial.instance;

    /// <summary>Whether the soft finger stands for this hint, on the screen or waiting for its turn.</summary>
    bool softFingerShown => Overlay?.softTutorialFingerAnimator is { isAsked: true, turn: FingerTurn.Hint };

    public void Init()
    {
        if (Tutorials.CheckUnFinishSoftTutorial(TutorialPositionEnum.COLLECT_PRAISE))
        {
            PraiseEventHolder.PRAISE_CREATE_EVENT.AddListener(onPraiseCreate);
            PraiseEventHolder.PRAISE_CLICK_EVENT.AddListener(onPraiseClick);
            PraiseEventHolder.PRAISE_DESTROY_EVENT.AddListener(onPraiseDestroy);
        }
        if (UserSvr.INSTANCE.GetLevel() > TutorialModuleConfig.MAX_SOFT_TUTORIAL_USER_LEVEL)
            return;
        UserEventHolder.ON_COIN_CHANGE.AddListener(onCoinChange);
        StoreSceneSwitchEventHolder.ON_TOUCH_DRAG.AddListener(onDrag);
        StoreSceneSwitchEventHolder.ON_STORE_SCENE_END_MOVE.AddListener(onMoveEnd);
        CheckAll(BigNumber.ZERO);
    }

    /// <summary>Points at the purchase due now, if the player may be shown one; the amount is not used.</summary>
    public void CheckAll(BigNumber coin)
    {
        if (HomeCtrl.instance?.curSceneId > 1 || isDrag || usingHandTutorial)
            return;
        if (UserSvr.INSTANCE.GetLevel() > TutorialModuleConfig.MAX_SOFT_TUTORIAL_USER_LEVEL)
        {
            UserEventHolder.ON_COIN_CHANGE.RemoveListener(onCoinChange);
            return;
        }
        var position = Tutorials.GetSoftTutorialPosition();
        if (softFingerShown && position == nowType)
            return;
        nowType = position;
        switch (position)
        {
            case TutorialPositionEnum.UPGRADE_DISH:
                CanUpgradeDish();
                break;
            case TutorialPositionEnum.UNLOCK_DISH:
                CanUnlockDish();
                break;
            case TutorialPositionEnum.UNLOCK_TABLE:
                CanUnlockTable();
                break;
            default:
                CancelFinger();
                break;
        }
    }

    public void CancelFinger() => Overlay?.StopSoftTutorialFinger();

    void CanUpgradeDish()
    {
        PointAt(DishUpgradeButtonCollection.instance?.GetButtonPosForTutorialUpgradeDish());
        Subscribe(DishEventHolder.DISH_UPGRADE_EVENT, onDishUpgrade);
    }

    void CanUnlockDish()
    {
        PointAt(DishUpgradeButtonCollection.instance?.GetButtonPosForTutorialUnlockDish());
        Subscribe(DishEventHolder.DISH_UNLOCK_EVENT, onDishUnlock);
    }

    /// <summary>
    /// On the price of the table, which takes the tap; tables stand in the restaurant, so its point is carried over to
    /// where the soft finger stands.
    /// </summary>
    void CanUnlockTable()
    {
        var table = HomeCtrl.instance?.curFacade?.tableMgr?.GetTablePricePosForTutorialUnlockTable() ?? Vector2.Zero;
        PointAt(GameTutorial.StoreToOverlay(table));
        Subscribe(TableEventHolder.ON_TABLE_UNLOCK, onTableUnlock);
    }

    /// <summary>A hint shown again, after the head tips took the finger away, must not listen twice.</summary>
    static void Subscribe<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener)
    {
        signal.RemoveListener(listener);
        signal.AddListener(listener);
    }

    void PointAt(Vector2? pos) => Overlay?.PlaySoftTutorialFingerClickAnim(pos ?? Vector2.Zero);

    void UpgradeDishEvent(int sceneId, int dishId)
    {
        Log.Info(DISH_UPGRADED_LOG);
        Finish(
            TutorialPositionEnum.UPGRADE_DISH,
            () => DishEventHolder.DISH_UPGRADE_EVENT.RemoveListener(onDishUpgrade)
        );
    }

    void UnlockDishEvent(int sceneId, int dishId) =>
        Finish(TutorialPositionEnum.UNLOCK_DISH, () => DishEventHolder.DISH_UNLOCK_EVENT.RemoveListener(onDishUnlock));

    void UnlockTableEvent(int sceneId, int tableId) =>
        Finish(TutorialPositionEnum.UNLOCK_TABLE, () => TableEventHolder.ON_TABLE_UNLOCK.RemoveListener(onTableUnlock));

    void Finish(TutorialPositionEnum position, Action unsubscribe)
    {
        CancelFinger();
        unsubscribe();
        Tutorials.FinishSoftTutorial(position);
        CheckAll(BigNumber.ZERO);
    }

    void OnDrag()
    {
        if (isDrag)
            return;
        isDrag = true;
        CancelFinger();
        CancelPraiseFinger();
    }

    void OnMoveEnd()
    {
        isDrag = false;
        CheckAll(BigNumber.ZERO);
    }

    /// <summary>The heart lies in the restaurant; the finger stands over the HUD.</summary>
    public void ShowPraiseFinger(Vector2 pos) => praiseFinger.Show(GameTutorial.StoreToOverlay(pos));

    public void CancelPraiseFinger() => praiseFinger.Hide();

    public void PraiseClickFunc()
    {
        praiseFinger.Hide();
        Tutorials.FinishSoftTutorial(TutorialPositionEnum.COLLECT_PRAISE);
        RemovePraiseListeners();
    }

    public void ShowHotSellFinger(Vector2 pos) => hotSellFinger.Show(pos);

    public void CancelHotSellFinger() => hotSellFinger.Hide();

    void RemovePraiseListeners()
    {
        PraiseEventHolder.PRAISE_CREATE_EVENT.RemoveListener(onPraiseCreate);
        PraiseEventHolder.PRAISE_CLICK_EVENT.RemoveListener(onPraiseClick);
        PraiseEventHolder.PRAISE_DESTROY_EVENT.RemoveListener(onPraiseDestroy);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        RemovePraiseListeners();
        UserEventHolder.ON_COIN_CHANGE.RemoveListener(onCoinChange);
        StoreSceneSwitchEventHolder.ON_TOUCH_DRAG.RemoveListener(onDrag);
        StoreSceneSwitchEventHolder.ON_STORE_SCENE_END_MOVE.RemoveListener(onMoveEnd);
        DishEventHolder.DISH_UPGRADE_EVENT.RemoveListener(onDishUpgrade);
        DishEventHolder.DISH_UNLOCK_EVENT.RemoveListener(onDishUnlock);
        TableEventHolder.ON_TABLE_UNLOCK.RemoveListener(onTableUnlock);
        if (instance == this)
            instance = null;
    }
}
