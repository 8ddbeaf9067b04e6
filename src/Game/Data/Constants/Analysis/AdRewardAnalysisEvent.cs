/*
 * Gives each rewarded-ad placement one constant name, so that the code raising an ad-button event
 * and the code reading it share a spelling.
 */
namespace Ruzo.Config;

/// <summary>The rewarded-ad placements, named in the ad-button events.</summary>
public static class AdRewardAnalysisEvent
{
    /// <summary>
    /// Each value is its constant's name in Pascal case, as BIG_STOMACH_KING gives
    /// "BigStomachKing". Changing a value makes later events carry a different name from those
    /// already sent.
    /// </summary>
    public const string BIG_STOMACH_KING = "BigStomachKing";
    public const string DOUBLE_BIG_STOMACH_KING_REWARD = "DoubleBigStomachKingReward";
    public const string GUEST_REFRESH_SPEED_UP = "GuestRefreshSpeedUp";
    public const string CHEF_BUILD_SPEED_UP = "ChefBuildSpeedUp";
    public const string UNLOCK_TABLE = "UnlockTable";
    public const string GUEST_TALK_REWARD = "GuestTalkReward";
    public const string OFFLINE_EARN = "OfflineEarn";
    public const string DOUBLE_COLLECT_REWARD = "DoubleCollectReward";
    public const string DOUBLE_UNLOCK_SCENE_REWARD = "DoubleUnlockSceneReward";
    public const string EXPLORE_REVIVE = "ExploreRevive";
    public const string DOUBLE_EXPLORE_REWARD = "DoubleExploreReward";
    public const string DOUBLE_HOT_SELL_EARN = "DoubleHotSellEarn";
    public const string DOUBLE_LEVEL_UP_COIN = "DoubleLevelUpCoin";
    public const string LUCKY_BAG = "LuckyBag";
}
