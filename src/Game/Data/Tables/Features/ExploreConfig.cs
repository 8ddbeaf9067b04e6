/*
 * Holds the settings that ExploreConfigAccessor loads and reads out, as plain numbers and as lists
 * read by position. The order of entries in those lists therefore carries meaning.
 */
namespace Ruzo.Config;

/// <summary>The odds and prizes of the exploration game. Weight triples are coins, diamonds, feature dish.</summary>
public sealed class ExploreConfig
{
    public int defaultMustSuccessRoundNum;
    public int minMustSuccessRoundNum;
    /// <summary>
    /// Read at the number of today's explorations, so entry 0 applies when that number is 0.
    /// </summary>
    public List<int> exploreNeedOnlineTimeMsList = [];
    public int increaseFailPercent;
    public int reviveFailPercent;
    public int maxFailPercent;
    public int totalRoundNum;
    public int maxReviveNum;
    public int maxNotReviveRound;
    public int firstNotReviveIncreasePercent;
    public int consecutiveNotReviveIncreasePercent;
    public List<int> reviveIncreaseFailPercentList = [];
    /// <summary>
    /// The outer position is the round number, the inner list that round's weights.
    /// </summary>
    public List<List<int>> rewardRandomPercentList = [];
    public List<List<int>> excludeDishRewardRandomPercentList = [];
    public List<int> randomDishWeightList = [];
    public List<int> coinProfitSecondList = [];
    public List<int> coinProfitSecondRandomWeightList = [];
    public List<int> diamondNumList = [];
    public List<int> diamondRandomWeightList = [];
}
