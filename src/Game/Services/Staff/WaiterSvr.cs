/*
 * Fits the shared upgrade line to waiters by giving it the waiter table, save key and coin reason.
 * Upgrade in the base class checks the maximum, takes the coins and raises the level, then calls
 * OnUpgraded here to report it. The readers turn the stored level back into a head count or a
 * speed factor through the table row.
 */
namespace Ruzo.Service;

/// <summary>How many waiters each restaurant has, and how fast they walk.</summary>
public sealed class WaiterSvr()
    : StaffSvr<WaiterAttributeIdEnum, WaiterAttributeData, WaiterTotalData>(
        StorageKeyConfig.WAITER,
        CoinReduceReasonEnum.UPGRADE_WAITER
    )
{
    public static WaiterSvr INSTANCE => field ??= new();

    public bool HasFirstSceneCanUpgradeWaiter() => HasFirstSceneCanUpgrade(WaiterConfigAccessor.INSTANCE.FindStep);

    protected override IReadOnlyList<AttributeUpgradeConfig<WaiterAttributeIdEnum>> Rows =>
        WaiterConfigAccessor.INSTANCE.Rows;

    public WaiterAttributeData? GetWaiterAttributeData(int sceneId, WaiterAttributeIdEnum id) =>
        GetAttributeData(sceneId, id);

    /// <summary>A factor on the walking speed.</summary>
    public float GetWaiterMoveSpeed(int sceneId) => GetSpeed(sceneId, WaiterAttributeIdEnum.MOVE_SPEED, baseSpeed: 1);

    /// <summary>
    /// Needs a table row for the restaurant, because GetValue indexes the dictionary directly. The
    /// cast drops any fraction.
    /// </summary>
    public int GetWaiterNumber(int sceneId) => (int)GetValue(sceneId, WaiterAttributeIdEnum.WAITER_NUMBER);

    /// <summary>
    /// An attribute that the restaurant lacks counts as maxed, so a restaurant without waiter rows
    /// gives true.
    /// </summary>
    public bool IsWaiterReachMaxLevelBySceneId(int sceneId) =>
        IsAtMaxLevel(sceneId, WaiterAttributeIdEnum.MOVE_SPEED)
        && IsAtMaxLevel(sceneId, WaiterAttributeIdEnum.WAITER_NUMBER);

    public bool UpgradeWaiter(int sceneId, WaiterAttributeIdEnum id) => Upgrade(sceneId, id);

    public WaiterData CreatWaiterData() => new();

    /// <summary>A waiter's record lives only with the waiter, so nothing here outlasts it.</summary>
    public void RemoveNormalWaiter(WaiterData waiterData) { }

    /// <summary>
    /// Runs after the coins are taken and the level is raised, so listeners already read the new
    /// level.
    /// </summary>
    protected override void OnUpgraded(WaiterAttributeData attribute)
    {
        var isSpeed = attribute.id == WaiterAttributeIdEnum.MOVE_SPEED;
        if (isSpeed)
            StoreSceneSvr.INSTANCE.CheckSceneUnlockConditionProgress(
                SceneUnlockConditionKeyEnum.WAITER_MOVE_SPEED_LEVEL,
                attribute.sceneId
            );
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.WAITER,
            TaskAchievementConditionKeyEnum.UPGRADE_WAITER_LEVEL,
            1
        );
        var upgraded = attribute.id switch
        {
            WaiterAttributeIdEnum.MOVE_SPEED => WaiterEvent.WAITER_SPEED_UPGRADE_EVENT,
            WaiterAttributeIdEnum.WAITER_NUMBER => WaiterEvent.WAITER_NUM_UPGRADE_EVENT,
            _ => null,
        };
        // An unlisted id has still counted towards the task above; only the event is left out.
        if (upgraded == null)
            Log.Warning("Unknown waiter attribute id=[{0}]", attribute.id);
        upgraded?.Invoke(attribute.sceneId);
    }
}
