namespace Ruzo.Simulation;

/// <summary>
/// Notices when every upgrade of the newest restaurant is bought before the next can open, celebrates it, and puts
/// the restaurant in its full-level mode until the next restaurant opens.
/// </summary>
public sealed class SkillFullLevelMgr : AbstractStoreSceneComponent
{
    public bool skillFullLevelState { get; private set; }

    public override void Init()
    {
        CheckRefreshSpeedWithoutWindow();
        UpgradeBtnEventHolder.ON_STAFF_UPGRADE.AddListener(CheckRefreshSpeed);
        UpgradeBtnEventHolder.ON_MENU_UPGRADE.AddListener(CheckRefreshSpeed);
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, _ => CheckCloseFullLevelState());
        WhenDestroyed(StopListeningToUpgrades);
    }

    public bool RefreshFullLevelValue()
    {
        var sceneId = GetSceneId();
        return StoreSceneSvr.INSTANCE.GetHighestLevelSceneId() == sceneId
            && StoreSceneSvr.INSTANCE.IsSceneAllUpgradeReachMaxLevelBeforeUnlockNextScene(sceneId);
    }

    /// <summary>After a staff or dish upgrade: the first time it is full, a window, and the mode when it closes.</summary>
    public void CheckRefreshSpeed()
    {
        if (skillFullLevelState || !RefreshFullLevelValue())
            return;
        skillFullLevelState = true;
        StopListeningToUpgrades();
        if (WindowMgr.instance?.Show<FullLevelWindow>(1) is { } window)
            window.onWindowRemove.AddListener(_ => facade!.onAllSkillFullStartLevel.Invoke());
        else
            facade!.onAllSkillFullStartLevel.Invoke();
    }

    /// <summary>A restaurant that was already full when it came to life goes straight into the mode.</summary>
    public void CheckRefreshSpeedWithoutWindow()
    {
        if (skillFullLevelState || !RefreshFullLevelValue())
            return;
        skillFullLevelState = true;
        facade!.onAllSkillFullStartLevel.Invoke();
    }

    public void CheckCloseFullLevelState()
    {
        if (!skillFullLevelState || RefreshFullLevelValue())
            return;
        skillFullLevelState = false;
        facade!.onAllSkillFullEndLevel.Invoke();
    }

    void StopListeningToUpgrades()
    {
        UpgradeBtnEventHolder.ON_STAFF_UPGRADE.RemoveListener(CheckRefreshSpeed);
        UpgradeBtnEventHolder.ON_MENU_UPGRADE.RemoveListener(CheckRefreshSpeed);
    }
}
