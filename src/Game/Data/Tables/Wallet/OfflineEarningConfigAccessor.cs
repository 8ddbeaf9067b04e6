/*
 * Loads the offline-earning attributes in Init and finds one by its enum id, or null if no row has
 * it.
 */
namespace Ruzo.Config;

/// <summary>The offline-earning attributes.</summary>
public sealed class OfflineEarningConfigAccessor : AbstractConfigAccessor
{
    public static OfflineEarningConfigAccessor INSTANCE => field ??= new();

    public List<OfflineEarningConfig> offlineEarningConfigList = [];

    public override void Init() =>
        offlineEarningConfigList = ConfigUtil.LoadJson<List<OfflineEarningConfig>>(ResConfigPathConfig.OFFLINE_EARNING);

    public OfflineEarningConfig? GetOfflineEarningConfig(OfflineEarningAttributeIdEnum id) =>
        offlineEarningConfigList.Find(row => row.id == id);

    public List<OfflineEarningConfig> GetAllOfflineEarningConfig() => offlineEarningConfigList;

    /// <summary>
    /// Adds up the top levels, which is the number of upgrades from level 0 throughout: attributes
    /// with 5 and 8 costs give 13.
    /// </summary>
    public int GetCanUpgradeLevelNumber() => offlineEarningConfigList.Sum(row => row.GetMaxLevel());
}
