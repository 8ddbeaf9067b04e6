/*
 * Loads the exploration settings and serves them as single numbers, weight lists and values picked
 * by round or index. Before Init the getters read an empty ExploreConfig, so numbers are 0 and
 * lists are empty rather than null. Init replaces the whole object, so a list fetched earlier
 * still belongs to the old settings. The list getters return the stored lists, not copies, so
 * callers should only read them.
 */
namespace Ruzo.Config;

/// <summary>The tuning of the exploration game.</summary>
public sealed class ExploreConfigAccessor : AbstractConfigAccessor
{
    public static ExploreConfigAccessor INSTANCE => field ??= new();

    public ExploreConfig exploreConfig = new();

    public override void Init() => exploreConfig = ConfigUtil.LoadJson<ExploreConfig>(ResConfigPathConfig.EXPLORE);

    public int GetMaxReviveNum() => exploreConfig.maxReviveNum;

    public int GetIncreaseFailPercent() => exploreConfig.increaseFailPercent;

    public int GetMaxFailPercent() => exploreConfig.maxFailPercent;

    public int GetReviveFailPercent() => exploreConfig.reviveFailPercent;

    public int GetTotalRoundNum() => exploreConfig.totalRoundNum;

    public int GetMinMustSuccessRoundNum() => exploreConfig.minMustSuccessRoundNum;

    public int GetDefaultMustSuccessRoundNum() => exploreConfig.defaultMustSuccessRoundNum;

    public int GetMaxNotReviveRound() => exploreConfig.maxNotReviveRound;

    public int GetFirstNotReviveIncreasePercent() => exploreConfig.firstNotReviveIncreasePercent;

    public int GetConsecutiveNotReviveIncreasePercent() => exploreConfig.consecutiveNotReviveIncreasePercent;

    public List<int> GetCoinProfitSecondRandomWeightList() => exploreConfig.coinProfitSecondRandomWeightList;

    public List<int> GetDiamondRandomWeightList() => exploreConfig.diamondRandomWeightList;

    public List<int> GetRandomDishWeightList() => exploreConfig.randomDishWeightList;

    /// <summary>
    /// The count is used directly as a position: 0 reads the first waiting time, 1 the second.
    /// </summary>
    public int GetNeedOnlineTimeMs(int todayExploreNumber) =>
        exploreConfig.exploreNeedOnlineTimeMsList.EntryOrLast(todayExploreNumber);

    public int GetReviveIncreaseFailPercent(int curRoundNum) =>
        exploreConfig.reviveIncreaseFailPercentList.EntryOrLast(curRoundNum);

    /// <summary>
    /// The fallback turns a missing entry into an empty list, so callers get no null but must cope
    /// with having no weights.
    /// </summary>
    public List<int> GetRewardRandomPercent(int curRoundNum) =>
        exploreConfig.rewardRandomPercentList.EntryOrLast(curRoundNum) ?? [];

    public List<int> GetExcludeDishRewardRandomPercent(int curRoundNum) =>
        exploreConfig.excludeDishRewardRandomPercentList.EntryOrLast(curRoundNum) ?? [];

    public int GetCoinProfitSecondByIndex(int index) => exploreConfig.coinProfitSecondList.EntryOrDefault(index);

    public int GetDiamondNumByIndex(int index) => exploreConfig.diamondNumList.EntryOrDefault(index);

    /// <summary>
    /// Every index other than 0 and 1 gives HIGH, negative ones included, so a longer weight list
    /// would not fail here but add to HIGH.
    /// </summary>
    public ExploreRewardTypeEnum GetRewardTypeByRandomIndex(int index) =>
        index switch
        {
            0 => ExploreRewardTypeEnum.LOW,
            1 => ExploreRewardTypeEnum.MIDDLE,
            _ => ExploreRewardTypeEnum.HIGH,
        };

    /// <summary>
    /// Reverses GetRewardTypeByRandomIndex for 0 to 2. Larger indexes do not survive the round
    /// trip: 5 becomes HIGH, and HIGH becomes 2. A new reward type needs a case in both methods.
    /// </summary>
    public int GetRandomIndexByRewardType(ExploreRewardTypeEnum type) =>
        type switch
        {
            ExploreRewardTypeEnum.LOW => 0,
            ExploreRewardTypeEnum.MIDDLE => 1,
            _ => 2,
        };
}
