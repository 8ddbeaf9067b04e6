/*
 * Loads the table prices in Init and finds a restaurant's row by its sceneId with a linear scan.
 * An unknown restaurant gives null, and the list stays empty until Init has run.
 */
namespace Ruzo.Config;

/// <summary>The table prices of every restaurant.</summary>
public sealed class TableConfigAccessor : AbstractConfigAccessor
{
    public static TableConfigAccessor INSTANCE => field ??= new();

    public List<TableUpgradeConfig> tableUpgradeConfigList = [];

    public override void Init() =>
        tableUpgradeConfigList = ConfigUtil.LoadJson<List<TableUpgradeConfig>>(ResConfigPathConfig.TABLE_UPGRADE);

    public TableUpgradeConfig? GetTableUpgradeConfig(int sceneId) =>
        tableUpgradeConfigList.RowWith(sceneId, row => row.sceneId);

    public List<TableUpgradeConfig> GetAllTableUpgradeConfig() => tableUpgradeConfigList;
}
