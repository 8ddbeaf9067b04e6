/*
 * Binds the shared upgrade-line lookups to the waiter tables under waiter-specific names. Both
 * tables are filled by the inherited Init, and the lists returned are the loaded ones, not copies,
 * so a caller's change would reach later lookups.
 */
namespace Ruzo.Config;

/// <summary>The waiter upgrades of every restaurant.</summary>
public sealed class WaiterConfigAccessor()
    : UpgradeLineConfigAccessor<WaiterAttributeIdEnum, WaiterAttributeUpgradeConfig, WaiterAttributeUpgradeOrderConfig>(
        ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE,
        ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE_ORDER
    )
{
    public static WaiterConfigAccessor INSTANCE => field ??= new();

    public List<WaiterAttributeUpgradeConfig> waiterAttributeUpgradeConfigList => Rows;

    public Dictionary<int, List<WaiterAttributeUpgradeOrderConfig>> waiterAttributeUpgradeOrderConfigDict => Steps;

    public WaiterAttributeUpgradeConfig? GetWaiterAttributeUpgradeConfig(int sceneId, WaiterAttributeIdEnum idEnum) =>
        GetRow(sceneId, idEnum);

    public List<WaiterAttributeUpgradeConfig> GetAllWaiterAttributeUpgradeConfig() => Rows;

    /// <summary>
    /// With ten steps, 10 upgrades left gives the first step, 1 gives the last, and 0 is clamped to
    /// the last too.
    /// </summary>
    public WaiterAttributeUpgradeOrderConfig GetWaiterAttributeUpgradeOrderConfig(int sceneId, int canUpgradeLevel) =>
        GetStep(sceneId, canUpgradeLevel);
}
