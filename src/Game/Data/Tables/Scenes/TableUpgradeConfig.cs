namespace Ruzo.Config;

/// <summary>The prices of a restaurant's tables, by table id. Ids start at 1, so entry 0 prices nothing.</summary>
public sealed class TableUpgradeConfig
{
    public int sceneId;
    public List<BigNumber> idToUnlockCostCoinList = [];

    public int GetTotalTableCount() => idToUnlockCostCoinList.Count - 1;

    public int GetTableMaxId() => GetTotalTableCount();

    public BigNumber GetUnlockCostCoin(int id) => idToUnlockCostCoinList.EntryOrDefault(id);
}
