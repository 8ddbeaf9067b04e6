/*
 * Adds a table of guests per restaurant to the shared upgrade-line lookups. Init loads the guests
 * and then lets the base class load the upgrade rows and their order; the upgrade members only
 * forward to the base, while the guest members read the dictionary here.
 */
namespace Ruzo.Config;

/// <summary>The guest upgrades of every restaurant, and the guests who come to it.</summary>
public sealed class GuestConfigAccessor()
    : UpgradeLineConfigAccessor<GuestAttributeIdEnum, GuestAttributeUpgradeConfig, GuestAttributeUpgradeOrderConfig>(
        ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE,
        ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE_ORDER
    )
{
    public static GuestConfigAccessor INSTANCE => field ??= new();

    public Dictionary<int, List<GuestInfoConfig>> sceneToGuestInfoConfigDict = [];

    public List<GuestAttributeUpgradeConfig> guestAttributeUpgradeConfigList => Rows;

    public Dictionary<int, List<GuestAttributeUpgradeOrderConfig>> guestAttributeUpgradeOrderConfigDict => Steps;

    public override void Init()
    {
        sceneToGuestInfoConfigDict = ConfigUtil.LoadJson<Dictionary<int, List<GuestInfoConfig>>>(
            ResConfigPathConfig.GUEST_INFO
        );
        // Without this call the upgrade rows and steps would stay empty, since the override
        // replaces the base loading.
        base.Init();
    }

    public GuestAttributeUpgradeConfig? GetGuestAttributeUpgradeConfig(int sceneId, GuestAttributeIdEnum idEnum) =>
        GetRow(sceneId, idEnum);

    public List<GuestAttributeUpgradeConfig> GetAllGuestAttributeUpgradeConfig() => Rows;

    public GuestAttributeUpgradeOrderConfig GetGuestAttributeUpgradeOrderConfig(int sceneId, int canUpgradeLevel) =>
        GetStep(sceneId, canUpgradeLevel);

    public GuestInfoConfig? GetGuestInfoConfig(int sceneId, int guestId) =>
        GetAllGuestInfoConfigBySceneId(sceneId)?.RowWith(guestId, guest => guest.id);

    /// <summary>
    /// Searches restaurant by restaurant and returns the first match, so an id used in two
    /// restaurants yields the one listed first.
    /// </summary>
    public GuestInfoConfig? GetGuestInfoConfig(int guestId) =>
        sceneToGuestInfoConfigDict.RowWith(guestId, guest => guest.id);

    public Dictionary<int, List<GuestInfoConfig>> GetAllGuestInfoConfig() => sceneToGuestInfoConfigDict;

    public List<GuestInfoConfig>? GetAllGuestInfoConfigBySceneId(int sceneId) =>
        sceneToGuestInfoConfigDict.GetValueOrDefault(sceneId);

    /// <summary>
    /// Indexes the dictionary directly, so an unknown restaurant throws here, while
    /// GetAllGuestInfoConfigBySceneId returns null for it.
    /// </summary>
    public GuestInfoConfig GetRanGuestInfoConfigBySceneId(int sceneId) =>
        RandomUtil.RandomElement(sceneToGuestInfoConfigDict[sceneId])!;

    /// <summary>
    /// Counts entries, so a guest listed under two restaurants counts twice.
    /// </summary>
    public int GetAllGuestInfoConfigNumber() => sceneToGuestInfoConfigDict.Values.Sum(guests => guests.Count);

    /// <summary>The guests of every restaurant up to the given one.</summary>
    public List<GuestInfoConfig> GetAllUnlockGuestInfoConfigNumber(int highestSceneId) =>
        [
            .. sceneToGuestInfoConfigDict
                .TakeWhile(scene => scene.Key <= highestSceneId)
                .SelectMany(scene => scene.Value),
        ];

    /// <summary>
    /// No key exceeds int.MaxValue, so the TakeWhile in the called method never stops early. With a
    /// lower limit it stops at the first larger key: keys 1, 3, 2 with limit 2 yield only
    /// restaurant 1, so the table must list its keys in ascending order.
    /// </summary>
    public List<GuestInfoConfig> GetAllGuestInfoConfigInList() => GetAllUnlockGuestInfoConfigNumber(int.MaxValue);
}
