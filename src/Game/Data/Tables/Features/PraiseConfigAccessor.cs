/*
 * Loads the praise box settings and serves them, picking the praise needed and the diamonds given
 * by how many boxes have been opened. Init must run first, or the values come from an empty
 * PraiseConfig.
 */
namespace Ruzo.Config;

/// <summary>The tuning of the praise box.</summary>
public sealed class PraiseConfigAccessor : AbstractConfigAccessor
{
    public static PraiseConfigAccessor INSTANCE => field ??= new();

    public PraiseConfig praiseConfig = new();

    public override void Init() => praiseConfig = ConfigUtil.LoadJson<PraiseConfig>(ResConfigPathConfig.PRAISE);

    public int GetDefaultAppearFeatureDishPercent() => praiseConfig.defaultAppearFeatureDishPercent;

    public int GetDefaultAppearCoinPercent() => praiseConfig.defaultAppearCoinPercent;

    public int GetCoinProfitSecond() => praiseConfig.coinProfitSecond;

    public int GetMaxOpenBoxCountDaily() => praiseConfig.maxOpenBoxCountDaily;

    public int GetBoxRewardCount() => praiseConfig.boxRewardCount;

    public List<int> GetExcludeFeatureDishRewardPercentList() => praiseConfig.excludeFeatureDishRewardPercentList;

    public List<int> GetRandomDishWeightList() => praiseConfig.randomDishWeightList;

    /// <summary>
    /// An empty list gives int.MaxValue and not 0, so that a missing threshold is practically out
    /// of reach instead of being met at once.
    /// </summary>
    public int GetFirstNeedPraiseCount() => praiseConfig.needPraiseCountList.FirstOrDefault(int.MaxValue);

    /// <summary>
    /// The count of opened boxes is the position of the next box: with 0 opened, the first entry
    /// applies.
    /// </summary>
    public int GetNeedPraiseCountByOpenBoxCount(int openBoxCount) =>
        praiseConfig.needPraiseCountList.EntryOrLast(openBoxCount);

    public int GetDiamondNumberByOpenBoxCount(int openBoxCount) =>
        praiseConfig.diamondNumberList.EntryOrLast(openBoxCount);
}
