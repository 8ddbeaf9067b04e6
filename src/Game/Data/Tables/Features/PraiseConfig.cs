/*
 * Holds the praise box settings that PraiseConfigAccessor loads, with lists whose order matters.
 */
namespace Ruzo.Config;

/// <summary>What fills a praise box, and what is in it.</summary>
public sealed class PraiseConfig
{
    public int defaultAppearFeatureDishPercent;
    public int defaultAppearCoinPercent;
    public int defaultAppearDiamondPercent;
    public int coinProfitSecond;
    public int boxRewardCount;
    public int maxOpenBoxCountDaily;
    /// <summary>
    /// Read by the number of boxes already opened, as is diamondNumberList, so the same position
    /// describes the same box in both.
    /// </summary>
    public List<int> needPraiseCountList = [];
    public List<int> diamondNumberList = [];
    public List<int> excludeFeatureDishRewardPercentList = [];
    public List<int> randomDishWeightList = [];
}
