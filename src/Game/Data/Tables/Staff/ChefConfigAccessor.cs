/*
 * Binds the shared upgrade-line lookups to the chef tables and gives them chef-specific names. The
 * inherited Init fills both tables, and the members here only forward to them, so they hold no
 * data of their own.
 */
namespace Ruzo.Config;

/// <summary>The chef upgrades of every restaurant.</summary>
public sealed class ChefConfigAccessor()
    : UpgradeLineConfigAccessor<ChefAttributeIdEnum, ChefAttributeUpgradeConfig, ChefAttributeUpgradeOrderConfig>(
        ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE,
        ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE_ORDER
    )
{
    public static ChefConfigAccessor INSTANCE => field ??= new();

    public List<ChefAttributeUpgradeConfig> chefAttributeUpgradeConfigList => Rows;

    public Dictionary<int, List<ChefAttributeUpgradeOrderConfig>> chefAttributeUpgradeOrderConfigDict => Steps;

    public ChefAttributeUpgradeConfig? GetChefAttributeUpgradeConfig(int sceneId, ChefAttributeIdEnum idEnum) =>
        GetRow(sceneId, idEnum);

    public List<ChefAttributeUpgradeConfig> GetAllChefAttributeUpgradeConfig() => Rows;

    /// <summary>
    /// Throws if the restaurant has no entry in the order table; FindStep returns null instead.
    /// </summary>
    public ChefAttributeUpgradeOrderConfig GetChefAttributeUpgradeOrderConfig(int sceneId, int canUpgradeLevel) =>
        GetStep(sceneId, canUpgradeLevel);
}
