namespace Ruzo.Config;

/// <summary>An everyday dish of one restaurant. Its lists are indexed by level; level 0 is the locked dish.</summary>
public sealed class SmallDishConfig : BaseDishConfig
{
    public int sceneId;
    public List<int> levelToIconIdList = [];
    public List<int> levelToSameIconIndexList = [];
    public List<int> levelToSameIconTotalList = [];
    public List<BigNumber> levelToUpgradeCostCoinList = [];
    public List<BigNumber> levelToSellCoinList = [];

    public int GetMaxLevel() => levelToUpgradeCostCoinList.Count;

    public bool ReachMaxLevel(int level) => level >= GetMaxLevel();

    public BigNumber GetUnlockCostCoin() => GetUpgradeCostCoin(0);

    public BigNumber GetUpgradeCostCoin(int level) => levelToUpgradeCostCoinList.EntryOrDefault(level);

    public BigNumber GetUnlockOrUpgradeCostCoin(int level) => GetUpgradeCostCoin(level);

    public BigNumber GetOriginSellCoin(int level) => levelToSellCoinList.EntryOrDefault(level);

    public int GetIconId(int level) =>
        level == 0 || levelToIconIdList.Count == 0 ? 1 : levelToIconIdList.EntryOrLast(level);

    /// <summary>The level's position, from 1, among the consecutive levels that share its look.</summary>
    public int GetIconIndex(int level) => levelToSameIconIndexList.EntryOrLast(level);

    /// <summary>How many consecutive levels share this level's look.</summary>
    public int GetIconTotal(int level) => levelToSameIconTotalList.EntryOrLast(level);

    /// <summary>Works out the runs of levels with the same look, which the upgrade button draws as a ring.</summary>
    public void FillConfig()
    {
        var ids = levelToIconIdList;
        if (ids.Count == 0)
            return;
        var indexes = new int[ids.Count];
        for (var level = 1; level < ids.Count; level++)
            indexes[level] = ids[level] == ids[level - 1] ? indexes[level - 1] + 1 : 1;
        var totals = new int[ids.Count + 1];
        for (var level = ids.Count - 1; level >= 0; level--)
        {
            var endsRun = level == ids.Count - 1 || ids[level] != ids[level + 1];
            totals[level] = endsRun ? indexes[level] : totals[level + 1];
        }
        levelToSameIconIndexList = [.. indexes];
        levelToSameIconTotalList = [.. totals];
    }

    public override string ToString() => JsonUtil.ToString(this);
}
