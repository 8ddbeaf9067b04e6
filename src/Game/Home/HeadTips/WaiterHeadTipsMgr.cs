namespace Ruzo.Manager;

/// <summary>
/// Coaches players below level 20: about once a minute it looks at the restaurant on screen and, when its waiters,
/// chefs or guest flow lag, slides in a hint and points a finger at what to click. While the player presses the
/// kitchen or taps the guest line it also offers a rewarded speed-up.
/// </summary>
public sealed class WaiterHeadTipsMgr : Tarnoly.Engine.Component
{
    public const int TARGET_CD_TIME_MS = WaiterHeadTipsModuleConfig.CD_MS;
    public const int AD_MIN_LEVEL = 3;
    public const long AD_AGAIN_AFTER_MS = 30_000;
    public const int CHEF_CLICKS_PER_OFFER = 3;
    public const int LINE_UP_CLICKS_PER_OFFER = 2;
    public const long LINE_UP_CLOSE_AFTER_MS = 3_000;
    public const int LINE_UP_CHECK_MS = 250;
    public const float LINE_UP_OFFSET = 2;
    const string NOT_UNLOCKED_LOG = "在未解锁的场景，不进行服务员提醒判断";
    const string KING_LOG = "等待大胃王结束";
    const string TOO_HIGH_LOG = "user level > {0}, do not show waiter head tips";

    public static WaiterHeadTipsMgr? instance { get; private set; }

    public bool hasInit;
    public int curCdTimeAccumulationMs = WaiterHeadTipsModuleConfig.TIPS_DELAY_TIME_WHEN_OPEN_GAME;
    public bool canShow = true;
    public WaiterHeadTipsEnum curHeadTipsType;
    public readonly List<string> waiterTips = ["waiter_tips_waiter_level", "waiter_tips_guest_order"];
    public readonly List<string> chefTips = ["waiter_tips_chef_level", "waiter_tips_chef_speed"];
    public readonly List<string> guestTips = ["waiter_tips_guest_level", "waiter_tips_line_up"];
    public int curShowWaiterTipsIndex = -1;
    public int curShowChefTipsIndex = -1;
    public int curShowGuestTipsIndex = -1;
    public Guest? tutorialGuest;
    public int chefClickTime = 1;
    public long lastShowChefAdTipsTimeMap;
    public int guestLineUpClickTime = LINE_UP_CLICKS_PER_OFFER;
    public long guestLineUpStartClickTimeMap;
    public long lastShowLineUpAdTipsTimeMap;
    public int guestLineUpAdTipsTaskId = -1;

    /// <summary>Undoes the listening of the plain tip on show: its end events and the panel's hiding.</summary>
    Action? endTipListeners;

    static int Level => UserSvr.INSTANCE.GetLevel();

    static long Now => DateUtil.GetCurMillisecond();

    static WaiterTips? Panel => WaiterTips.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        EndTipListening();
        if (guestLineUpAdTipsTaskId >= 0)
            GameTaskMgr.instance?.DeleteTask(guestLineUpAdTipsTaskId);
        if (instance == this)
            instance = null;
    }

    public void SetCanShow(bool state) => canShow = state;

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        WhenLevelAllows(ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT, OnChefPress);
        guestLineUpStartClickTimeMap = Now;
        WhenLevelAllows(GuestLineUpEventHolder.ON_LINE_UP_GET_CLICK, OnLineUpClick);
        Listen(WaiterTips.ON_HIDE_TIPS, OnHideTips);
        if (Level >= WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL)
        {
            Log.Info(TOO_HIGH_LOG, WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL);
            return;
        }
        Log.Info("waiter head tips mgr init");
        Listen(RefreshEventHolder.ON_MAIN_REFRESH_DATA, OnMainRefresh);
    }

    /// <summary>Ad offers start at level 3: at once when it is reached, else at the next change of level.</summary>
    void WhenLevelAllows(Signal signal, Action listener)
    {
        if (Level >= AD_MIN_LEVEL)
        {
            Listen(signal, listener);
            return;
        }
        Action<int>? waiting = null;
        waiting = _ =>
        {
            UserEventHolder.ON_LEVEL_CHANGE.RemoveListener(waiting!);
            Listen(signal, listener);
        };
        UserEventHolder.ON_LEVEL_CHANGE.AddListener(waiting);
        WhenDestroyed(() => UserEventHolder.ON_LEVEL_CHANGE.RemoveListener(waiting));
    }

    void OnMainRefresh(int ms)
    {
        if (curCdTimeAccumulationMs >= TARGET_CD_TIME_MS)
            TryShowTips();
        else
            curCdTimeAccumulationMs += ms;
    }

    void TryShowTips()
    {
        if (WaiterHeadTipsEnumHelper.CheckIsAdTips(curHeadTipsType) || curCdTimeAccumulationMs < TARGET_CD_TIME_MS)
            return;
        if (!canShow || !CanShowOverScene())
            return;
        var guests = HomeCtrl.instance?.curFacade?.guestMgr;
        if (guests == null)
            return;
        if (guests.CheckShowWaiterUpgradeTips())
            ShowTips(WaiterHeadTipsEnum.WAITER_LEVEL_UP);
        else if (guests.CheckShowChefUpgradeTips())
            ShowTips(WaiterHeadTipsEnum.CHEF_LEVEL_UP);
        else if (guests.CheckShowGuestUpgradeTips())
            ShowTips(WaiterHeadTipsEnum.GUEST_LINE_UP_LEVEL_UP);
    }

    /// <summary>
    /// Not while the king waits at the door, nor over a restaurant not yet open, nor while the restaurant is not in
    /// front: while the camera moves between two, or a window stands over it.
    /// </summary>
    static bool CanShowOverScene()
    {
        if (!HomeFront.IsInFront(HomeFront.SceneId))
            return false;
        if (HomeBigStomachKingBtn.instance is { isShowing: true })
        {
            Log.Info(KING_LOG);
            return false;
        }
        if (HomeCtrl.instance is { } home && home.curSceneId > home.newestSceneId)
        {
            Log.Info(NOT_UNLOCKED_LOG);
            return false;
        }
        return true;
    }

    void ShowTips(WaiterHeadTipsEnum type)
    {
        if (Level >= WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL)
        {
            curCdTimeAccumulationMs = 0;
            Log.Info(TOO_HIGH_LOG, WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL);
            return;
        }
        var sceneId = HomeCtrl.instance?.curSceneId ?? -1;
        curHeadTipsType = type;
        var (keys, index, atMax, cost) = type switch
        {
            WaiterHeadTipsEnum.WAITER_LEVEL_UP => (
                waiterTips,
                curShowWaiterTipsIndex = NextIndex(curShowWaiterTipsIndex),
                WaiterSvr.INSTANCE.IsWaiterReachMaxLevelBySceneId(sceneId),
                WaiterUpgradeBtnDataHolder.INSTANCE.GetCurCostCoin()
            ),
            WaiterHeadTipsEnum.CHEF_LEVEL_UP => (
                chefTips,
                curShowChefTipsIndex = NextIndex(curShowChefTipsIndex),
                ChefSvr.INSTANCE.IsChefReachMaxLevelBySceneId(sceneId),
                ChefUpgradeBtnDataHolder.INSTANCE.GetCurCostCoin()
            ),
            _ => (
                guestTips,
                curShowGuestTipsIndex = NextIndex(curShowGuestTipsIndex),
                GuestSvr.INSTANCE.IsGuestReachMaxLevelBySceneId(sceneId),
                GuestUpgradeBtnDataHolder.INSTANCE.GetCurCostCoin()
            ),
        };
        // Nothing to buy: the hint says what to do instead.
        if (atMax || UserSvr.INSTANCE.GetCoin() < cost)
            index = SetIndex(type, 1);
        curCdTimeAccumulationMs = 0;
        var action = index == 1;
        Panel?.ShowTips(
            keys[index],
            type == WaiterHeadTipsEnum.GUEST_LINE_UP_LEVEL_UP && action ? LINE_UP_OFFSET : 0,
            true,
            type
        );
        if (SoftTutorial.instance is { } soft)
            soft.usingHandTutorial = true;
        PointAndListen(type, action);
    }

    static int NextIndex(int index) => index == 0 ? 1 : 0;

    int SetIndex(WaiterHeadTipsEnum type, int index) =>
        type switch
        {
            WaiterHeadTipsEnum.WAITER_LEVEL_UP => curShowWaiterTipsIndex = index,
            WaiterHeadTipsEnum.CHEF_LEVEL_UP => curShowChefTipsIndex = index,
            _ => curShowGuestTipsIndex = index,
        };

    /// <summary>
    /// The finger goes to what the hint asks for, in the restaurant in front that the hint speaks of, and the hint ends
    /// when the player has done it.
    /// </summary>
    void PointAndListen(WaiterHeadTipsEnum type, bool action)
    {
        EndTipListening();
        var buttons = BottomUpgradeBottomCollection.instance;
        var front = HomeCtrl.instance?.curFacade;
        switch (type, action)
        {
            case (WaiterHeadTipsEnum.WAITER_LEVEL_UP, false):
                Point(buttons?.GetButtonPosForTutorialWaiterUpgrade());
                EndOn(WaiterEvent.WAITER_SPEED_UPGRADE_EVENT);
                EndOn(WaiterEvent.WAITER_NUM_UPGRADE_EVENT);
                break;
            case (WaiterHeadTipsEnum.WAITER_LEVEL_UP, true):
                // On the order bubble of the guest who has waited longest for a waiter; without one, the words alone.
                tutorialGuest = front?.orderMgr?.GetLastWaitForPlaceOrderGuest();
                if (tutorialGuest?.demandItem is { } bubble)
                    Point(GameTutorial.StoreToOverlay(bubble.clickArea.WorldCenter));
                break;
            case (WaiterHeadTipsEnum.CHEF_LEVEL_UP, false):
                Point(buttons?.GetButtonPosForTutorialChefUpgrade());
                EndOn(ChefEventHolder.CHEF_SPEED_UPGRADE_EVENT);
                EndOn(ChefEventHolder.CHEF_NUM_UPGRADE_EVENT);
                break;
            case (WaiterHeadTipsEnum.CHEF_LEVEL_UP, true):
                if (front?.kitchenMgr is { } kitchen)
                    Point(GameTutorial.StoreToOverlay(kitchen.GetClickAreaPos()));
                EndOn(ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT);
                break;
            case (_, false):
                Point(buttons?.GetButtonPosForTutorialGuestUpgrade());
                EndOn(GuestEventHolder.ON_GUEST_UPGRADE, "服务员隐藏发起事件");
                break;
            default:
                // The queue's bottom belt lies at the street's edge, under the dishes' row: the finger goes to the
                // middle of the queue, where a tap lands.
                if (front?.guestLineUpMgr is { } line)
                    Point(GameTutorial.StoreToOverlay(line.GetTapPosition()));
                if (front != null)
                    EndOn(front.guestLineUpCreateOneGuest);
                break;
        }
        EndOn(WaiterTips.ON_HIDE_TIPS);
    }

    /// <summary>The finger, and the panel out of its way so that the words never hide what it points at.</summary>
    static void Point(Vector2? position)
    {
        if (position is not { } at || GameTutorial.instance is not { } overlay)
            return;
        Panel?.MakeWayFor(ScreenGeometry.ScreenPoint(at, overlay.softTutorialFingerAnimator.Node));
        overlay.PlaySoftTutorialFingerForTip(at);
    }

    void EndOn(Signal signal)
    {
        signal.AddListener(EndTip);
        endTipListeners += () => signal.RemoveListener(EndTip);
    }

    void EndOn<T>(Signal<T> signal, string? log = null)
    {
        void End(T _)
        {
            if (log != null)
                Log.Info(log);
            EndTip();
        }
        signal.AddListener(End);
        endTipListeners += () => signal.RemoveListener(End);
    }

    void EndOn<T1, T2>(Signal<T1, T2> signal)
    {
        void End(T1 _, T2 __) => EndTip();
        signal.AddListener(End);
        endTipListeners += () => signal.RemoveListener(End);
    }

    /// <summary>The guest pointed at has ordered or gone: its hint is done.</summary>
    protected override void OnStep()
    {
        if (tutorialGuest == null)
            return;
        if (tutorialGuest.IsGone || tutorialGuest.state is GuestStateEnum.WAIT_COOK_DISH or GuestStateEnum.LEAVE)
            EndTip();
    }

    void EndTip()
    {
        EndTipListening();
        GameTutorial.instance?.StopSoftTutorialFinger();
        // A panel already on its way out has said it is hidden, or soon will.
        if (WaiterTips.IsShowing)
            Panel?.HideTips();
    }

    void EndTipListening()
    {
        tutorialGuest = null;
        endTipListeners?.Invoke();
        endTipListeners = null;
    }

    void OnHideTips()
    {
        if (curHeadTipsType == WaiterHeadTipsEnum.CHEF_AD)
            lastShowChefAdTipsTimeMap = Now;
        else if (curHeadTipsType == WaiterHeadTipsEnum.LINE_UP_AD)
            lastShowLineUpAdTipsTimeMap = Now;
        curHeadTipsType = WaiterHeadTipsEnum.NULL;
    }

    bool CanOfferAd(string placement) =>
        !AdControlSvr.INSTANCE.CannotWatchRewardAd(placement)
        && !MallSvr.INSTANCE.CheckHadAnyVip()
        && Level >= AD_MIN_LEVEL
        && !WaiterHeadTipsEnumHelper.CheckIsAdTips(curHeadTipsType);

    void OnChefPress()
    {
        if (!CanOfferAd(WaiterTips.CHEF_AD) || BuffSvr.INSTANCE.CheckChefSpeedUpBuff(-1))
            return;
        if (Now - lastShowChefAdTipsTimeMap <= AD_AGAIN_AFTER_MS)
            return;
        chefClickTime--;
        if (chefClickTime > 0)
            return;
        // A plain hint on show keeps the count where it is, so the next press offers.
        if (curHeadTipsType != WaiterHeadTipsEnum.NULL)
            return;
        chefClickTime = CHEF_CLICKS_PER_OFFER;
        TryShowTipsAd(WaiterHeadTipsEnum.CHEF_AD);
    }

    void OnLineUpClick()
    {
        guestLineUpStartClickTimeMap = Now;
        if (!CanOfferAd(WaiterTips.LINE_UP_AD) || BuffSvr.INSTANCE.CheckGuestLineUpBuff(-1))
            return;
        if (Now - lastShowLineUpAdTipsTimeMap <= AD_AGAIN_AFTER_MS)
            return;
        guestLineUpClickTime--;
        if (guestLineUpClickTime > 0)
            return;
        guestLineUpClickTime = LINE_UP_CLICKS_PER_OFFER;
        TryShowTipsAd(WaiterHeadTipsEnum.LINE_UP_AD);
        StartLineUpCloseChecker();
    }

    /// <summary>A line-up offer goes 3 s after the latest tap of the line; each tap keeps it a while longer.</summary>
    void StartLineUpCloseChecker()
    {
        if (GameTaskMgr.instance is not { } tasks)
            return;
        if (guestLineUpAdTipsTaskId >= 0)
            tasks.DeleteTask(guestLineUpAdTipsTaskId);
        guestLineUpAdTipsTaskId = tasks.AddTimeTask(CheckLineUpClose, LINE_UP_CHECK_MS, GameTaskMgr.FOREVER);
    }

    void CheckLineUpClose()
    {
        if (
            curHeadTipsType != WaiterHeadTipsEnum.LINE_UP_AD
            || Now - guestLineUpStartClickTimeMap < LINE_UP_CLOSE_AFTER_MS
        )
            return;
        GameTaskMgr.instance?.DeleteTask(guestLineUpAdTipsTaskId);
        guestLineUpAdTipsTaskId = -1;
        WaiterAdTipsEventHolder.ON_GUEST_LINE_UP_CLICK_CANCEL.Invoke();
    }

    void TryShowTipsAd(WaiterHeadTipsEnum type)
    {
        if (!canShow || !CanShowOverScene())
            return;
        Log.Info("TryShowTipsAd");
        // An offer takes the place of a plain tip on show: the tip's finger and its ends go with it.
        if (curHeadTipsType != WaiterHeadTipsEnum.NULL)
        {
            EndTipListening();
            GameTutorial.instance?.StopSoftTutorialFinger();
        }
        curHeadTipsType = type;
        if (type == WaiterHeadTipsEnum.LINE_UP_AD)
            Panel?.ShowTipsAd("waiter_tips_line_up_ad", type, LINE_UP_OFFSET, true);
        else
            Panel?.ShowTipsAd("waiter_tips_chef_speed_ad", type, 0, true);
    }
}
