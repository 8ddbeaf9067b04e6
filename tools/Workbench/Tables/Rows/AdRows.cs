/*
 * Supplies the ad limits, the ad platform list and the push notifications as ready configuration
 * objects. The three methods do not depend on each other and can be called in any order, and a
 * call builds its objects anew. The values are literals here except the lucky bag allowance, which
 * comes from BonusRows.
 */
namespace Tarnoly.Workbench;

/// <summary>The daily limits on rewarded ads, and the notifications.</summary>
public static class AdRows
{
    // Every view also counts towards the shared total, so in a long day these are what a placement gets.
    public static AdControlConfig Control()
    {
        // Feeds both the dictionary and the common list below, so a placement added here lands in
        // both. The allowances add up to 63, against the shared total of 10.
        var granted = new Dictionary<string, int>
        {
            ["BigStomachKing"] = 10,
            ["DoubleBigStomachKingReward"] = 5,
            ["GuestRefreshSpeedUp"] = 3,
            ["ChefBuildSpeedUp"] = 4,
            ["UnlockTable"] = 2,
            ["GuestTalkReward"] = 5,
            ["OfflineEarn"] = 3,
            ["DoubleCollectReward"] = 3,
            ["DoubleUnlockSceneReward"] = 3,
            ["ExploreRevive"] = 4,
            ["DoubleExploreReward"] = 2,
            ["DoubleHotSellEarn"] = 5,
            ["DoubleLevelUpCoin"] = 8,
            ["LuckyBag"] = BonusRows.LuckyBagsADay,
        };
        return new()
        {
            maxDailyTotalWatchAdCount = 10,
            individualAdMinWatchCountDict = granted,
            commonWatchCountAdList = [.. granted.Keys],
        };
    }

    public static AdPlatformConfig Platforms() =>
        new() { adPlatformNumberList = [new() { platform = "gdt", rightExcludeRange = int.MaxValue }] };

    /// <summary>
    /// A daily row fills an array of times, which holds floats and so can take 19.5, while the
    /// one-off row fills the single regularOncePushTime instead.
    /// </summary>
    public static List<PushConfig> Notifications() =>
        [
            new()
            {
                id = 1,
                type = PushTypeEnum.REGULAR_DAILY,
                regularDailyPushTimeArr = [12],
                pushContentArr = ["push_lunch_1", "push_lunch_2"],
            },
            new()
            {
                id = 2,
                type = PushTypeEnum.REGULAR_DAILY,
                regularDailyPushTimeArr = [19.5f],
                pushContentArr = ["push_dinner_1", "push_dinner_2"],
            },
            new()
            {
                id = 3,
                type = PushTypeEnum.REGULAR_ONCE,
                regularOncePushTime = 24,
                pushContentArr = ["push_second_day"],
            },
        ];
}
