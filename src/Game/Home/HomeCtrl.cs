namespace Ruzo.Scene.Home;

/// <summary>
/// The root of the game scene. It brings the home scene to life in a fixed order, runs the queue of start windows,
/// and answers which restaurant is on screen and which is newest.
/// </summary>
public sealed class HomeCtrl : Component
{
    public const string NET_ERROR_TIPS = "tips_net_error";

    public static HomeCtrl? instance { get; private set; }

    /// <summary>The home UI's canvas, which windows place their reward effects against.</summary>
    public Node homeUICanvas { get; private set; } = null!;

    public StoreSceneFacade? curFacade => StoreSceneMgr.instance.curInner?.facade;

    public int curSceneId => curFacade?.GetSceneId() ?? -1;

    public StoreSceneFacade? newestFacade => StoreSceneMgr.instance.newestInner?.facade;

    public int newestSceneId => newestFacade?.GetSceneId() ?? -1;

    public bool checkCurStoreSceneUnlock => StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(curSceneId);

    /// <summary>Lets every tap on the home UI through, or none.</summary>
    public void HomeUICanvasClickEnable(bool state) => homeUICanvas.IgnoresPointer = !state;

    public void Init()
    {
        ProductConfigAccessor.INSTANCE.InitProductIntroducePrice();
        MallSvr.INSTANCE.InitSubscriptionVIPFromServer();
        AdConfigUpdateManager.INSTANCE.Init(null, null);
        WindowMgr.instance?.ResetCamera();
        Manager<MallMgr>(nameof(MallMgr)).Init();
        Manager<WaiterHeadTipsMgr>(nameof(WaiterHeadTipsMgr));
        Manager<BuffMgr>(nameof(BuffMgr)).Init();
        Manager<GuestTalkMgr>(nameof(GuestTalkMgr)).Init();
        StoreSceneMgr.instance.Init();
        HomeCameraMgr.instance.Init();
        TopUserBar.instance?.Init();
        HomeBigStomachKingBtn.instance?.Init();
        HotSellMgr.instance?.Init();
        PraiseMgr.instance?.Init();
        LeftMenuButtonCollection.instance?.Init();
        DishUpgradeButtonCollection.instance?.Init();
        BottomUpgradeBottomCollection.instance?.Init();
        ProfitEachSecond.instance?.Init();
        SpecialGuestMgr.INSTANCE.Init();
        TutorialMgr.instance.Init();
        if (TimeFilterSvr.INSTANCE.IsFirstTimePlay())
            FirstTimeInit();
        else
            NonFirstTimeInit();
    }

    protected override void OnCreate()
    {
        Log.Info("Home");
        instance = this;
        homeUICanvas = Node;
        MainManager.Init();
    }

    protected override void OnStart()
    {
        AnalysisMgr.SendGameLoadEvent(GameLoadAnalysisEvent.ENTER_HOME_PAGE);
        Init();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static T Manager<T>(string name)
        where T : Component, new()
    {
        if (Stage.Current.Root.GetAllInChildren<T>().FirstOrDefault(manager => !manager.IsGone) is { } found)
            return found;
        return Stage.Current.Scene.AddChild(new Node(name)).Add(new T());
    }

    static void FirstTimeInit() => StartQueue(OpeningAnimation, BeginnerTutorial, SignIn, NetworkNotice, HeadTips);

    static void NonFirstTimeInit()
    {
        // A player who has been here before is past the beginner's tutorial, even if its end was never saved.
        if (!TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER))
        {
            Log.Error("user has not finish TutorialBeginner");
            TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER);
        }
        TutorialMgr.instance.OnSoftTutorial();
        StartQueue(
            SubscriptionOffer,
            OfflineEarnings,
            SignIn,
            NetworkNotice,
            HeadTips,
            UnfinishedPurchases,
            UnpaidServerOrders
        );
    }

    static void StartQueue(params Action<Action>[] steps)
    {
        var queue = new ActionQueue();
        foreach (var step in steps)
            queue.AddAction(step);
        queue.QueueStart();
    }

    // Each step calls "next" once: at once, or when the window it opened is removed.

    static void OpeningAnimation(Action next)
    {
        if (WindowMgr.instance?.Show<OpenSceneAnimation>(1) is not { } opening)
        {
            next();
            return;
        }
        opening.SetComplete(next);
    }

    static void BeginnerTutorial(Action next) => TutorialMgr.instance.ShowTutorialBeginner(next);

    /// <summary>A player who comes back to earnings is offered the subscription first, unless it is already held.</summary>
    static void SubscriptionOffer(Action next)
    {
        if (OfflineEarningComputeSvrForLogin.INSTANCE.GetOfflineEarning() > 0)
            SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, next);
        else
            next();
    }

    static void OfflineEarnings(Action next) =>
        OfflineEarningWindow.ShowFor(OfflineEarningComputeSvrForLogin.INSTANCE, next);

    static void SignIn(Action next)
    {
        if (
            !SevenSignInRewardWindow.HasRewardToReceive()
            || WindowMgr.instance?.Show<SevenSignInRewardWindow>(1) is not { } window
        )
        {
            next();
            return;
        }
        AnalysisMgr.SendGameEvent("ShowSignInWindow");
        window.onWindowRemove.AddListener(_ => next());
    }

    /// <summary>
    /// Offline, the player is told so in passing and the start goes on; only where the device has network settings to
    /// open does a window offer the way there.
    /// </summary>
    static void NetworkNotice(Action next)
    {
        if (NetworkReachability.IsReachable())
        {
            next();
            return;
        }
        WindowMgr.instance?.ShowTipsToast(NET_ERROR_TIPS, true);
        if (
            !(Platform.IsIOS() || Platform.IsEditor())
            || WindowMgr.instance?.Show<NetworkSettingWindow>(1) is not { } settings
        )
        {
            next();
            return;
        }
        settings.onWindowRemove.AddListener(_ => next());
    }

    static void HeadTips(Action next)
    {
        WaiterHeadTipsMgr.instance?.Init();
        next();
    }

    static void UnfinishedPurchases(Action next)
    {
        PayMgr.INSTANCE.CheckAndHandleUnfinishedTransactions();
        next();
    }

    static void UnpaidServerOrders(Action next)
    {
        PayMgr.INSTANCE.CheckAndHandleServerUnfinishedTradeOrders();
        next();
    }
}
