namespace Ruzo.Simulation;

/// <summary>
/// One restaurant as the manager sees it, whether its object exists or not. The newest restaurant and the one on screen
/// simulate; the two beside the one on screen exist and stand still; the rest are destroyed ten seconds after the
/// player leaves them.
/// </summary>
public sealed class StoreSceneInner(StoreSceneData data)
{
    StoreScene? scene;

    public bool hadInit { get; private set; }

    public StoreSceneData data { get; } = data;

    /// <summary>The root while the object exists.</summary>
    public StoreScene? storeScene => scene.Exists() ? scene : null;

    public StoreSceneStateEnum sceneState { get; private set; } = StoreSceneStateEnum.UNSET;

    /// <summary>The pending removal of the object.</summary>
    public Delay? removeCor { get; private set; }

    public int sceneId => data.sceneId;

    public StoreSceneFacade? facade => storeScene?.facade;

    public void Init()
    {
        if (hadInit)
            return;
        hadInit = true;
        StoreSceneEventHolder.ON_STORE_SCENE_STAY_CHANGE.AddListener(StoreSceneChange);
    }

    public void Remove() => StoreSceneEventHolder.ON_STORE_SCENE_STAY_CHANGE.RemoveListener(StoreSceneChange);

    /// <summary>A restaurant that does not simulate earns its income per second instead.</summary>
    public void Refresh(int ms)
    {
        if (sceneState is StoreSceneStateEnum.NEWEST or StoreSceneStateEnum.SHOW_IN_SCREEN)
            return;
        if (StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(sceneId))
            StoreSceneMgr.instance.IncreaseEarning(
                StoreSceneEarningSvr.INSTANCE.GetStoreScenePerSecondEarning(sceneId)
            );
    }

    public void SetAsNewestScene() => ChangeState(StoreSceneStateEnum.NEWEST);

    public void SetAsOlderScene() => ForceChangeState(StoreSceneMgr.instance.GetCurSceneStayId());

    public void StoreSceneChange(int storeSceneId) => StoreSceneChange(storeSceneId, force: false);

    /// <param name="storeSceneId">The stay scene, which the distance is measured from.</param>
    public void StoreSceneChange(int storeSceneId, bool force)
    {
        if (force || sceneState != StoreSceneStateEnum.NEWEST)
            ForceChangeState(storeSceneId);
    }

    public void ForceChangeState(int storeSceneId) =>
        ChangeState(
            Math.Abs(storeSceneId - sceneId) switch
            {
                0 => StoreSceneStateEnum.SHOW_IN_SCREEN,
                1 => StoreSceneStateEnum.SHOW_OUT_SCREEN,
                _ => StoreSceneStateEnum.PREPARE_HIDE,
            }
        );

    /// <summary>When the king leaves, his restaurant takes the state the player's position gives it.</summary>
    public void StoreSceneRunStateRestore()
    {
        // Measured from the stay scene: measuring from the newest restaurant could freeze or destroy the one on screen.
        if (sceneState != StoreSceneStateEnum.NEWEST)
            ForceChangeState(StoreSceneMgr.instance.GetCurSceneStayId());
    }

    public void ChangeState(StoreSceneStateEnum state)
    {
        sceneState = state;
        switch (state)
        {
            case StoreSceneStateEnum.NEWEST
            or StoreSceneStateEnum.SHOW_IN_SCREEN
            or StoreSceneStateEnum.SHOW_OUT_SCREEN:
                RefreshMgr.instance.StopDelayCor(removeCor);
                removeCor = null;
                if (storeScene == null)
                {
                    scene = StoreSceneMgr.instance.CreatNewScene();
                    scene.Init(data);
                }
                break;
            case StoreSceneStateEnum.PREPARE_HIDE:
                removeCor ??= RefreshMgr.instance.DelayDo(
                    StoreSceneModuleConfig.SCENE_DESTROY_INTERVAL,
                    () => ChangeState(StoreSceneStateEnum.HIDE)
                );
                break;
            case StoreSceneStateEnum.HIDE:
                if (!HasKing())
                    storeScene?.ForceRemove();
                break;
        }
        SceneRunState(CheckSceneCanActive());
    }

    public bool CheckSceneCanActive() =>
        sceneState is StoreSceneStateEnum.NEWEST or StoreSceneStateEnum.SHOW_IN_SCREEN || HasKing();

    /// <summary>Sets the restaurant's flows, each only when it differs; nothing for a locked or absent one.</summary>
    public void SceneRunState(bool active)
    {
        if (facade is not { hadActive: true })
            return;
        if (facade.guestMgr is { } guests && guests.isGuestFlowEnable != active)
            guests.isGuestFlowEnable = active;
        if (facade.waiterMgr is { } waiters && waiters.isWaiterFlowEnable != active)
            waiters.isWaiterFlowEnable = active;
        if (facade.guestLineUpMgr is { } queue && queue.isGuestCreateEnable != active)
            queue.isGuestCreateEnable = active;
        if (facade.kitchenMgr is { } kitchen && kitchen.isChefFlowEnable != active)
            kitchen.isChefFlowEnable = active;
        if (facade.bigDishGuestMgr is { } bigDish && bigDish.isGuestFlowEnable != active)
            bigDish.isGuestFlowEnable = active;
        if (facade.bigStomachKingInSceneMgr is { } king && king.isWaiterFlowEnable != active)
            king.isWaiterFlowEnable = active;
    }

    bool HasKing() => SpecialGuestMgr.INSTANCE.CheckHadBigStomachKing(sceneId);
}
