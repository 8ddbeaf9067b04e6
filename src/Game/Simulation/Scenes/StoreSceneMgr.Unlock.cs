namespace Ruzo.Simulation;

// A new restaurant's big moment: everything stops, the celebration and the map play, the camera flies over, and the
// restaurant opens.
public sealed partial class StoreSceneMgr
{
    public const float UNLOCK_FLY_TIME = 0.8f;
    public const float UNLOCK_INPUT_BACK_DELAY = 3;

    /// <summary>Opening the second restaurant shows where the map lives.</summary>
    public const int MAP_FLY_SCENE_ID = 2;

    /// <summary>The restaurant whose sequence waits for the windows and the fever to end, if any.</summary>
    int waitingUnlockSceneId = -1;

    /// <summary>A sequence is under way; input and the scenes come back when it ends.</summary>
    public bool isUnlockSequenceRunning { get; private set; }

    public void OnSceneAllConditionFinished(int configId) =>
        RefreshMgr.instance.NextFrameDo(() =>
        {
            if (IsQuietMoment())
            {
                ShowSceneUnlockTips(configId);
                return;
            }
            waitingUnlockSceneId = configId;
            WindowEventHolder.ALL_WINDOW_CLOSE.AddListener(TryStartWaitingUnlock);
            HotSellEventHolder.ON_HOT_SELL_COMPLETE_END_CHANGE.AddListener(TryStartWaitingUnlock);
        });

    static bool IsQuietMoment() =>
        WindowMgr.instance?.noWindow != false && HotSellMgr.instance?.hotSellComplete != false;

    void TryStartWaitingUnlock()
    {
        if (!IsQuietMoment())
            return;
        WindowEventHolder.ALL_WINDOW_CLOSE.RemoveListener(TryStartWaitingUnlock);
        HotSellEventHolder.ON_HOT_SELL_COMPLETE_END_CHANGE.RemoveListener(TryStartWaitingUnlock);
        var sceneId = waitingUnlockSceneId;
        waitingUnlockSceneId = -1;
        ShowSceneUnlockTips(sceneId);
    }

    public void ShowSceneUnlockTips(int configId)
    {
        isUnlockSequenceRunning = true;
        AllScenePause();
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.LOCK_ALL);
        HomeCtrl.instance?.HomeUICanvasClickEnable(false);
        ClickMask.globalClickEnable = false;
        var queue = new ActionQueue();
        queue.AddAction(next => ShowThen<SceneUpgradeAniWindow>(window => window.Init(configId), next));
        if (Platform.IsIOS() && FiveStarPraiseConfig.SHOW_UNLOCK_SCENE_ID_LIST.Contains(configId))
            queue.AddAction(next => ShowThen<FiveStarPraiseWindow>(_ => { }, next));
        queue.AddAction(next => ShowThen<SceneMap>(map => map.UnlockScene(configId), next));
        if (configId == MAP_FLY_SCENE_ID)
            queue.AddAction(next => ShowThen<SceneMapFlyAnimationWindow>(_ => { }, next));
        queue.AddAction(next => FlyToUnlockedScene(configId, next));
        queue.AddAction(next => RefreshMgr.instance.DelayDo(UNLOCK_INPUT_BACK_DELAY, next));
        queue.AddAction(next =>
        {
            GiveInputBack();
            ShowThen<SceneUnlockRewardWindow>(window => window.Init(configId), next);
        });
        queue.AddAction(next =>
        {
            ShowUnlockItemWindow(configId, null);
            next();
        });
        queue.QueueStart();
    }

    /// <summary>
    /// Opens a window of the sequence and goes on when it is removed; a window that cannot be had is passed over, so
    /// that the restaurant opens whatever happens.
    /// </summary>
    static void ShowThen<T>(Action<T> init, Action next)
        where T : WindowBase
    {
        if (WindowMgr.instance?.Show<T>(1) is not { } window)
        {
            next();
            return;
        }
        window.onWindowRemove.AddListener(_ => next());
        init(window);
    }

    /// <summary>The restaurant opens while the camera is on its way, so that it is alive when the camera arrives.</summary>
    static void FlyToUnlockedScene(int configId, Action arrived)
    {
        RefreshMgr.instance.DelayDo(UNLOCK_FLY_TIME, () => StoreSceneSvr.INSTANCE.UnlockStoreScene(configId));
        HomeCameraMgr.instance.GoToStoreScene(
            configId,
            UNLOCK_FLY_TIME,
            () =>
            {
                instance.AllSceneRestore();
                arrived();
            }
        );
    }

    void GiveInputBack()
    {
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.UNLOCK);
        HomeCtrl.instance?.HomeUICanvasClickEnable(true);
        ClickMask.globalClickEnable = true;
        isUnlockSequenceRunning = false;
    }

    /// <summary>Presents the first feature dish among the restaurant's extra rewards, passing over plain dishes.</summary>
    public void ShowUnlockItemWindow(int configId, Action? complete)
    {
        var rewards = SceneConfigAccessor.INSTANCE.GetSceneConfig(configId)?.otherUnlockRewardList;
        foreach (var reward in rewards ?? [])
        {
            if (reward.type == ItemTypeEnum.NORMAL_DISH)
                continue;
            if (reward.type == ItemTypeEnum.FEATURE_DISH)
            {
                FeatureDishWindow.AddNewUnlockFeatureDishId(reward.id);
                EffectMgr.instance?.CheckShowFeatureDishEffect([reward]);
            }
            return;
        }
        complete?.Invoke();
    }
}
