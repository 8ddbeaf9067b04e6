/*
 * Holds one attribute's costs and values in lists indexed by level from 0, with the number of
 * costs as the top level.
 */
namespace Ruzo.Config;

/// <summary>The prices and values, by level, of an offline-earning attribute.</summary>
public sealed class OfflineEarningConfig
{
    public OfflineEarningAttributeIdEnum id;
    public string name = "";
    public string description = "";
    public string icon = "";
    public List<BigNumber> levelToUpgradeCostCoinList = [];
    public List<double> levelToAttributeList = [];

    public int GetMaxLevel() => levelToUpgradeCostCoinList.Count;

    public bool ReachMaxLevel(int level) => level >= GetMaxLevel();

    public BigNumber GetUpgradeCostCoin(int level) => levelToUpgradeCostCoinList.EntryOrDefault(level);

    /// <summary>
    /// Past the end this gives 0, not the last value as AttributeUpgradeConfig does.
    /// </summary>
    public double GetAttribute(int level) => levelToAttributeList.EntryOrDefault(level);
}
