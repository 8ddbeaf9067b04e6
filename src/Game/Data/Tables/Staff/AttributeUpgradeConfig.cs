/*
 * Pairs two lists indexed by level from 0: the cost of leaving a level and the value held at it.
 * The number of costs sets the top level, and both getters log a warning when asked past their own
 * list.
 */
namespace Ruzo.Config;

/// <summary>The prices and values, by level, of one attribute of a restaurant's chefs, waiters or guests.</summary>
public abstract class AttributeUpgradeConfig<TId>(string idLabel)
    where TId : struct, System.Enum
{
    public TId id;
    public int sceneId;
    public List<BigNumber> levelToUpgradeCostCoinList = [];
    public List<double> levelToAttributeList = [];

    /// <summary>
    /// With three costs, levels 0 to 2 have a price and level 3 is the maximum.
    /// </summary>
    public int GetMaxLevel() => levelToUpgradeCostCoinList.Count;

    public bool ReachMaxLevel(int level) => level >= GetMaxLevel();

    public BigNumber GetUpgradeCostCoin(int level)
    {
        WarnPastEnd("upgrade cost", level, levelToUpgradeCostCoinList.Count);
        return levelToUpgradeCostCoinList.EntryOrDefault(level);
    }

    /// <summary>
    /// Past the end the last value is repeated, whereas a cost past the end is zero; an empty list
    /// or a negative level gives 0.
    /// </summary>
    public double GetAttribute(int level)
    {
        WarnPastEnd("attribute", level, levelToAttributeList.Count);
        return levelToAttributeList.EntryOrLast(level);
    }

    void WarnPastEnd(string what, int level, int count)
    {
        if (level >= count)
            Log.Warning(
                "Get sceneId=[{0}] {1}=[{2}] {3} fail, level=[{4}] larger than max level=[{5}]",
                sceneId,
                idLabel,
                id,
                what,
                level,
                count
            );
    }
}

public sealed class ChefAttributeUpgradeConfig() : AttributeUpgradeConfig<ChefAttributeIdEnum>("chefId");

public sealed class WaiterAttributeUpgradeConfig() : AttributeUpgradeConfig<WaiterAttributeIdEnum>("waiter");

public sealed class GuestAttributeUpgradeConfig() : AttributeUpgradeConfig<GuestAttributeIdEnum>("guest");
