/*
 * Keeps each restaurant's guest upgrades and the guests now in it. CreateSmallDishGuest picks a
 * role, sometimes from an earlier restaurant, and files the guest under the restaurant it visits
 * until SmallDishGuestRemove takes it out. OnUpgraded passes upgrades on to the achievements and,
 * for WELCOME_SPEED alone, to StoreSceneSvr and the guest event.
 */
namespace Ruzo.Service;

/// <summary>How often guests come to each restaurant, and who they are.</summary>
public sealed class GuestSvr()
    : StaffSvr<GuestAttributeIdEnum, GuestAttributeData, GuestTotalData>(
        StorageKeyConfig.GUEST,
        CoinReduceReasonEnum.UPGRADE_GUEST
    )
{
    public static GuestSvr INSTANCE => field ??= new();

    public bool HasFirstSceneCanUpgradeGuest() => HasFirstSceneCanUpgrade(GuestConfigAccessor.INSTANCE.FindStep);

    protected override IReadOnlyList<AttributeUpgradeConfig<GuestAttributeIdEnum>> Rows =>
        GuestConfigAccessor.INSTANCE.Rows;

    public GuestAttributeData? GetGuestAttributeData(int sceneId, GuestAttributeIdEnum id) =>
        GetAttributeData(sceneId, id);

    /// <summary>Seconds between two arriving guests.</summary>
    public float GetGuestRefreshTimeSec(int sceneId) =>
        GuestModuleConfig.DEFAULT_GUEST_REFRESH_TIME_SEC
        / GetSpeed(sceneId, GuestAttributeIdEnum.WELCOME_SPEED, GuestModuleConfig.DEFAULT_GUEST_REFRESH_SPEED);

    /// <summary>
    /// Levels of WAITING_QUEUE are left out of this count.
    /// </summary>
    public override int GetAlreadyUpgradeLevel(int sceneId) => GetLevel(sceneId, GuestAttributeIdEnum.WELCOME_SPEED);

    /// <summary>
    /// WAITING_QUEUE does not hold a restaurant back from counting as fully upgraded.
    /// </summary>
    public bool IsGuestReachMaxLevelBySceneId(int sceneId) => IsAtMaxLevel(sceneId, GuestAttributeIdEnum.WELCOME_SPEED);

    public bool UpgradeGuest(int sceneId, GuestAttributeIdEnum id) => Upgrade(sceneId, id);

    /// <summary>How often the big stomach king has eaten his fill, over the whole game.</summary>
    public int GetBigStomachKingGuestServeNumber() =>
        TaskAchievementSvr
            .INSTANCE.GetAchievementValueData(
                TaskAchievementCategoryEnum.GUEST,
                TaskAchievementConditionKeyEnum.SERVE_BIG_STOMACH_KING
            )
            .value;

    /// <summary>One of the restaurants before this one; the first has only itself.</summary>
    public int GetRanOldSceneId(int sceneId) =>
        Math.Max(sceneId - RandomUtil.RandomInclude(1, sceneId - 1), StoreSceneSvr.FIRST_SCENE_ID);

    public SmallDishGuestData CreateSmallDishGuest(int sceneId)
    {
        // Only the role may come from an earlier restaurant; the guest is still stored under the
        // given one, which is the id to pass when removing it.
        var role = GuestConfigAccessor.INSTANCE.GetRanGuestInfoConfigBySceneId(GetCreateGuestSceneId(sceneId));
        var guest = new SmallDishGuestData { roleId = role.id };
        // The list is created with the restaurant's first guest.
        if (!data.guestSceneDataMap.TryGetValue(sceneId, out var guests))
            data.guestSceneDataMap[sceneId] = guests = [];
        guests.Add(guest);
        return guest;
    }

    /// <summary>
    /// Does nothing when the restaurant has no guest list yet.
    /// </summary>
    public void SmallDishGuestRemove(int sceneId, GuestData guestData) =>
        data.guestSceneDataMap.GetValueOrDefault(sceneId)?.Remove(guestData);

    protected override void OnUpgraded(GuestAttributeData attribute)
    {
        var isSpeed = attribute.id == GuestAttributeIdEnum.WELCOME_SPEED;
        // GUEST_REFRESH_TIME_LEVEL conditions measure WELCOME_SPEED, so an upgrade of another
        // attribute cannot bring the next restaurant closer through them.
        if (isSpeed)
            StoreSceneSvr.INSTANCE.CheckSceneUnlockConditionProgress(
                SceneUnlockConditionKeyEnum.GUEST_REFRESH_TIME_LEVEL,
                attribute.sceneId
            );
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.GUEST,
            TaskAchievementConditionKeyEnum.UPGRADE_GUEST_LEVEL,
            1
        );
        // WAITING_QUEUE is a known attribute without an event here, so it passes silently; only
        // other ids are logged.
        if (isSpeed)
            GuestEventHolder.ON_GUEST_UPGRADE.Invoke(attribute.sceneId);
        else if (attribute.id != GuestAttributeIdEnum.WAITING_QUEUE)
            Log.Warning("Unknown guest attribute id=[{0}]", attribute.id);
    }

    /// <summary>The later the restaurant, the more of its guests are regulars of the earlier ones.</summary>
    int GetCreateGuestSceneId(int sceneId)
    {
        // Grows by the same step with each restaurant and starts from the default rate at the
        // first. With a step of 0.1 and a default of 0.05, restaurant 3 would get 2 * 0.1 + 0.05 =
        // 0.25.
        var share =
            (sceneId - 1) * GuestModuleConfig.SCENE_UPGRADE_RATE_CHANGE + GuestModuleConfig.OLD_GUEST_DEFAULT_RATE;
        // The test for a positive share comes first because a draw of exactly 0 would otherwise
        // pass the comparison with a share of 0. The cap limits the regulars however late the
        // restaurant is.
        var isRegular =
            share > 0 && RandomUtil.RandomExclude(0f, 1f) <= Math.Min(share, GuestModuleConfig.OLD_GUEST_MAX_RATE);
        // For restaurant 4, a regular takes a role from restaurant 1, 2 or 3.
        return isRegular ? GetRanOldSceneId(sceneId) : sceneId;
    }
}
