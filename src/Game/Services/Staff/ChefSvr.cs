/*
 * Keeps two upgradable attributes for each restaurant, the number of chefs and their cooking
 * speed, on top of the storage and upgrade rules inherited from StaffSvr. Questions are answered
 * from the attribute's current value or level, and OnUpgraded passes an upgrade on to the
 * achievements, to StoreSceneSvr and to the listeners of that attribute.
 */
namespace Ruzo.Service;

/// <summary>How many chefs each restaurant has, and how fast they cook.</summary>
public sealed class ChefSvr()
    : StaffSvr<ChefAttributeIdEnum, ChefAttributeData, ChefTotalData>(
        StorageKeyConfig.CHEF,
        CoinReduceReasonEnum.UPGRADE_CHEF
    )
{
    public static ChefSvr INSTANCE => field ??= new();

    public bool HasFirstSceneCanUpgradeChef() => HasFirstSceneCanUpgrade(ChefConfigAccessor.INSTANCE.FindStep);

    protected override IReadOnlyList<AttributeUpgradeConfig<ChefAttributeIdEnum>> Rows =>
        ChefConfigAccessor.INSTANCE.Rows;

    public ChefAttributeData? GetChefAttributeData(int sceneId, ChefAttributeIdEnum id) =>
        GetAttributeData(sceneId, id);

    /// <summary>
    /// Speed divides the base time, so doubling the speed halves the cooking time: 10 seconds at
    /// speed 1 would become 5 at speed 2.
    /// </summary>
    public float GetChefBuildTimeSec(int sceneId) =>
        ChefModuleConfig.DEFAULT_CHEF_BUILD_TIME_SEC
        / GetSpeed(sceneId, ChefAttributeIdEnum.BUILD_SPEED, ChefModuleConfig.DEFAULT_CHEF_BUILD_SPEED);

    /// <summary>
    /// The cast drops any fraction, so a value of 2.9 means two chefs.
    /// </summary>
    public int GetChefNumber(int sceneId) => (int)GetValue(sceneId, ChefAttributeIdEnum.CHEF_NUMBER);

    public bool IsChefReachMaxLevelBySceneId(int sceneId) =>
        IsAtMaxLevel(sceneId, ChefAttributeIdEnum.BUILD_SPEED)
        && IsAtMaxLevel(sceneId, ChefAttributeIdEnum.CHEF_NUMBER);

    public bool UpgradeChef(int sceneId, ChefAttributeIdEnum id) => Upgrade(sceneId, id);

    protected override void OnUpgraded(ChefAttributeData attribute)
    {
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.CHEF,
            TaskAchievementConditionKeyEnum.UPGRADE_CHEF_LEVEL,
            1
        );
        StoreSceneSvr.INSTANCE.CheckSceneUnlockConditionProgress(
            SceneUnlockConditionKeyEnum.CHEF_LEVEL,
            attribute.sceneId
        );
        // Comes last, so listeners run after the achievement and the unlock check. An unknown id
        // only logs: the steps above have already been taken.
        switch (attribute.id)
        {
            case ChefAttributeIdEnum.CHEF_NUMBER:
                ChefEventHolder.CHEF_NUM_UPGRADE_EVENT.Invoke(attribute.sceneId, attribute.level);
                break;
            case ChefAttributeIdEnum.BUILD_SPEED:
                ChefEventHolder.CHEF_SPEED_UPGRADE_EVENT.Invoke(attribute.sceneId, attribute.level);
                break;
            default:
                Log.Warning("Unknown chef attribute id=[{0}]", attribute.id);
                break;
        }
    }
}
