namespace Ruzo.Simulation;

/// <summary>
/// The one manager of all restaurants: it knows where the player stays and which restaurant is newest, gives each its
/// state, and pays the passive income of those that do not simulate.
/// </summary>
public sealed partial class StoreSceneMgr : Component
{
    /// <summary>The floor plan of each restaurant, by scene id from 1.</summary>
    public static readonly IReadOnlyList<int> LAYOUT_CONFIG_LIST = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    const int TICK_MS = 1000;
    const int MAX_AD_PAY_MS = 30_000;

    public readonly List<StoreSceneInner> storeSceneInnerList = [];

    /// <summary>Keeps the skeletons of departed guests, which outlive their restaurants.</summary>
    public Node personHolder = null!;

    public int curStaySceneId = -1;
    int taskId = -1;
    BigNumber totalEarning;

    public static StoreSceneMgr instance { get; private set; } = null!;

    public StoreSceneInner? newestInner { get; private set; }

    public StoreSceneInner? curInner { get; private set; }

    public static int GetLayoutId(int sceneId) =>
        sceneId >= 1 && sceneId - 1 < LAYOUT_CONFIG_LIST.Count ? LAYOUT_CONFIG_LIST[sceneId - 1] : 0;

    /// <summary>Restaurants stand one above the other, the first lowest.</summary>
    public static Vector2 GetStoreSceneOriginPos(int sceneId) =>
        new(0, (sceneId - 1) * StoreSceneModuleConfig.SCENE_BG_HEIGHT);

    public void Init()
    {
        var scenes = StoreSceneSvr.INSTANCE;
        scenes.CheckDataLegal();
        scenes.IterateStoreSceneDataList(data =>
        {
            var inner = new StoreSceneInner(data);
            inner.Init();
            storeSceneInnerList.Add(inner);
        });
        // The camera's first jump makes it the stay scene.
        StoreSceneEventHolder.ON_STORE_SCENE_STAY_CHANGE.Invoke(scenes.GetInitSceneId());
        SetNewestScene();
        taskId = GameTaskMgr.instance.AddTimeTask(() => Refresh(TICK_MS), TICK_MS, GameTaskMgr.FOREVER);
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED, OnSceneAllConditionFinished);
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, _ => SetNewestScene());
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, OnHotSellStateChange);
        Listen(TimeFilterEventHolder.ON_GAME_RESUME, GameResumeFromAd);
    }

    /// <summary>Makes a restaurant the one the player stays in; the camera calls it whenever it settles or passes one.</summary>
    public void ChangeStoreScene(int sceneId)
    {
        if (sceneId == curStaySceneId || !StoreSceneSvr.INSTANCE.ChangeStayStoreScene(sceneId))
            return;
        curStaySceneId = sceneId;
        StoreSceneEventHolder.ON_STORE_SCENE_STAY_CHANGE.Invoke(sceneId);
        curInner = GetAimSceneInner(sceneId);
        if (curInner?.facade is { } facade)
            StoreSceneSwitchEventHolder.ON_STORE_SCENE_SWITCH.Invoke(facade);
    }

    public int GetCurSceneStayId() => curStaySceneId;

    public StoreSceneInner? GetAimSceneInner(int sceneId) =>
        storeSceneInnerList.FindLast(inner => inner.sceneId == sceneId);

    public StoreScene CreatNewScene() => Node.AddChild(StoreSceneTemplate.Build()).Require<StoreScene>();

    public void IncreaseEarning(BigNumber earning) => totalEarning += earning;

    /// <summary>Stops every restaurant, for a feature that covers them all.</summary>
    public void AllScenePause()
    {
        IterateStoreSceneInnerList(inner => inner.SceneRunState(false));
        var kings = SpecialGuestMgr.INSTANCE;
        if (kings.isStomachKingAllotEnable)
            kings.isStomachKingAllotEnable = false;
        if (kings.isStomachKingFlowEnable)
            kings.isStomachKingFlowEnable = false;
        HomeBigStomachKingBtn.instance?.CountDownState(false);
    }

    public void AllSceneRestore()
    {
        IterateStoreSceneInnerList(inner =>
        {
            if (inner.sceneState == StoreSceneStateEnum.NEWEST)
                inner.SceneRunState(true);
            else
                inner.ForceChangeState(curStaySceneId);
        });
        var kings = SpecialGuestMgr.INSTANCE;
        if (!kings.isStomachKingAllotEnable)
            kings.isStomachKingAllotEnable = true;
        if (!kings.isStomachKingFlowEnable)
            kings.isStomachKingFlowEnable = true;
        HomeBigStomachKingBtn.instance?.CountDownState(true);
    }

    public void IterateStoreSceneInnerList(Action<StoreSceneInner> action) => storeSceneInnerList.ForEach(action);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (GameTaskMgr.instance.Exists())
            GameTaskMgr.instance.DeleteTask(taskId);
        IterateStoreSceneInnerList(inner => inner.Remove());
    }

    void SetNewestScene()
    {
        var newestId = StoreSceneSvr.INSTANCE.GetHighestLevelSceneId();
        if (GetAimSceneInner(newestId) is not { } inner || inner == newestInner)
            return;
        newestInner?.SetAsOlderScene();
        newestInner = inner;
        inner.SetAsNewestScene();
        StoreSceneEventHolder.ON_STORE_SCENE_NEWEST_CHANGE.Invoke(newestId);
    }

    void Refresh(int ms)
    {
        IterateStoreSceneInnerList(inner => inner.Refresh(ms));
        UserSvr.INSTANCE.IncreaseCoin(
            totalEarning,
            CoinIncreaseReasonEnum.UNLOCK_SCENE_EARNING,
            increaseTotalEarn: true
        );
        UserSvr.INSTANCE.IncreaseExp(totalEarning);
        totalEarning = default;
    }

    /// <summary>The game stood still while the ad showed; this pays for up to 30 s of it.</summary>
    void GameResumeFromAd(GamePauseEnum reason, long pausedMs)
    {
        if (reason != GamePauseEnum.AD || pausedMs <= 0)
            return;
        var seconds = Math.Min(pausedMs, MAX_AD_PAY_MS) / 1000;
        var amount = StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * seconds;
        UserSvr.INSTANCE.IncreaseExp(amount);
        UserSvr.INSTANCE.IncreaseCoin(
            amount,
            CoinIncreaseReasonEnum.OFFLINE_EARNING_DURING_AD,
            increaseTotalEarn: true
        );
    }

    /// <summary>The fever is served in the newest restaurant only.</summary>
    void OnHotSellStateChange(bool hotSelling)
    {
        if (!hotSelling)
        {
            IterateStoreSceneInnerList(inner => inner.StoreSceneChange(curStaySceneId));
            HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.UNLOCK);
            return;
        }
        var newestId = StoreSceneSvr.INSTANCE.GetHighestLevelSceneId();
        HomeCameraMgr.instance.GoToStoreScene(newestId, 0, null);
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.LOCK_ALL);
        IterateStoreSceneInnerList(inner =>
        {
            if (inner.sceneId != newestId)
                inner.ChangeState(StoreSceneStateEnum.HIDE);
        });
    }
}
