/*
 * Checks what the player can buy or earn by watching ads, and whether large amounts can still be
 * written on screen. Shop unpacks each product through Flatten, so that items inside bags meet the
 * same rules as loose ones, and then goes through the coin offers. Ads compares the control table
 * with RewardedPlacements, the names that the table has to know. Amounts holds experience and dish
 * prices below largestShown. The three checks are independent of each other and only read the
 * content.
 */
namespace Tarnoly.Workbench;

// The shop, the rewarded ads, and amounts that the display can write.
public sealed partial class TableCheck
{
    /// <summary>A VIP item's time is counted in an int of milliseconds.</summary>
    static readonly long longestVip = TimeSpan.FromDays(24).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Every rewarded placement that the game asks for.</summary>
    public static readonly IReadOnlyList<string> RewardedPlacements =
    [
        "BigStomachKing",
        "DoubleBigStomachKingReward",
        "GuestRefreshSpeedUp",
        "ChefBuildSpeedUp",
        "UnlockTable",
        "GuestTalkReward",
        "OfflineEarn",
        "DoubleCollectReward",
        "DoubleUnlockSceneReward",
        "ExploreRevive",
        "DoubleExploreReward",
        "DoubleHotSellEarn",
        "DoubleLevelUpCoin",
        "LuckyBag",
    ];

    static IEnumerable<Fault> Shop(CheckedContent content)
    {
        const string table = ResConfigPathConfig.PRODUCT;
        foreach (var (index, product) in (content.Products ?? []).Index())
        {
            var place = Place(table, index);
            if (string.IsNullOrWhiteSpace(product.introducePrice) || string.IsNullOrWhiteSpace(product.dollarPrice))
                yield return new(place, "has no price to show before the store answers");
            // Kept as a list because several rules below go through it. A product that holds
            // nothing but empty bags comes out empty here and is reported as selling nothing.
            var items = Flatten(product.itemConfig).ToList();
            if (items.Count == 0)
                yield return new(place, "sells nothing");
            if (items.Exists(item => item.type == ItemTypeEnum.FEATURE_DISH))
                yield return new(place, "sells a feature dish, which the shop cannot show");
            // Both ends are excluded. 24 days are 2,073,600,000 ms, just under the int limit of
            // 2,147,483,647, which 25 days would pass.
            if (
                items.Exists(item =>
                    item.type == ItemTypeEnum.VIP && (item.validityTimeMs <= 0 || item.validityTimeMs >= longestVip)
                )
            )
                yield return new(place, "a VIP item must last more than nothing and less than 24 days");
            // The first product with a store id finds itself and passes; later ones find the
            // earlier index. Products cannot be null here, since the loop body runs only when it
            // has rows.
            if (content.Products!.FindIndex(other => other.storeProductId == product.storeProductId) != index)
                yield return new(place, $"{product.storeProductId} is sold twice");
        }
        foreach (var (index, offer) in (content.Bank ?? []).Index())
            if (offer.costDiamond < 1 || offer.earnCoinProfitTimeMs < 1)
                yield return new(Place(ResConfigPathConfig.BANK_COIN, index), "must cost diamonds and pay coins");
    }

    /// <summary>
    /// Replaces a bag by its contents, at any depth, so the bag itself never appears in the result:
    /// a coin item and a bag holding a dish and a second bag with a VIP item give coin, dish, VIP.
    /// A bag with a null list adds nothing.
    /// </summary>
    static IEnumerable<ItemConfig> Flatten(IEnumerable<ItemConfig> items) =>
        items.SelectMany(item => item.type == ItemTypeEnum.BAG ? Flatten(item.itemList ?? []) : [item]);

    static IEnumerable<Fault> Ads(CheckedContent content)
    {
        if (content.AdControl is not { } control)
            yield break;
        var place = File(ResConfigPathConfig.AD_CONTROL);
        // Goes from the code's names to the table, so a placement added to RewardedPlacements must
        // be entered in both collections of the table. Names are compared exactly, including case.
        foreach (var name in RewardedPlacements)
        {
            if (!control.commonWatchCountAdList.Contains(name))
                yield return new(place, $"{name} is missing from commonWatchCountAdList, so it has no daily limit");
            // A missing key reads as 0, so an absent entry and an entry of 0 give the same fault.
            if (control.individualAdMinWatchCountDict.GetValueOrDefault(name) < 1)
                yield return new(place, $"{name} has no views of its own in individualAdMinWatchCountDict");
        }
        if (control.maxDailyTotalWatchAdCount < 1)
            yield return new(place, "maxDailyTotalWatchAdCount allows no ad a day");
        if (control.bannerAdControlDict.Count > 0 || control.fullScreenAdControlDict.Count > 0)
            yield return new(place, "the game shows no banners or full-screen ads, so their maps stay empty");
        // Only a loaded but empty list is reported here; Platforms examines the ranges when there
        // are any.
        if (content.AdPlatform is { adPlatformNumberList.Count: 0 })
            yield return new(File(ResConfigPathConfig.AD_PLATFORM), "names no platform");
    }

    /// <summary>The largest amount that still has a suffix of its own.</summary>
    static readonly BigNumber largestShown = new(Math.Pow(10, BigNumberConfig.NUM_OF_DIGIT_LIST[^1] - 1));

    static IEnumerable<Fault> Amounts(CheckedContent content)
    {
        // A null table counts as empty and is therefore reported, unlike the other tables of this
        // check.
        var levels = content.UserLevels ?? [];
        if (levels.Count == 0)
            yield return new(File(ResConfigPathConfig.USER_LEVEL), "has no levels");
        // The upper bound is exclusive. It is a power of ten, one lower than the last entry of
        // NUM_OF_DIGIT_LIST: were that entry 4, amounts would have to stay below 1000.
        foreach (var (index, level) in levels.Index())
            if (level.exp <= BigNumber.ZERO || level.exp >= largestShown)
                yield return new(
                    Place(ResConfigPathConfig.USER_LEVEL, index),
                    "needs experience above zero that the display can write"
                );
        // Dishes are kept by restaurant, and a restaurant without any is passed over. Costs and
        // selling prices are tested together, so a dish yields at most one fault however many of
        // its amounts are too large.
        foreach (var sceneId in SceneIds)
        foreach (var (index, dish) in (content.SmallDishes?.GetValueOrDefault(sceneId) ?? []).Index())
            if (dish.levelToUpgradeCostCoinList.Concat(dish.levelToSellCoinList).Any(amount => amount >= largestShown))
                yield return new(
                    Place(ResConfigPathConfig.SMALL_DISH, sceneId, index),
                    "an amount passes the last suffix"
                );
    }
}
