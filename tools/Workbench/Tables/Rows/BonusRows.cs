/*
 * Builds the settings for the exploring trips, the praise boxes, the lucky bag, the sign-in prizes
 * and offline earning. Literals stand beside values taken from elsewhere: the dish draw weights
 * come from DishRows, and the sign-in coins from RestaurantEconomy, so those prizes move with the
 * balance. Ms turns minutes into the milliseconds that the configs hold, and Reward wraps the
 * sign-in prizes as items.
 */
namespace Tarnoly.Workbench;

/// <summary>The free rewards beside the restaurants. Coin prizes are in seconds of income, so they keep their worth.</summary>
public static class BonusRows
{
    const int ExploreRounds = 12,
        SignInIconSize = 96;

    /// <summary>
    /// Read by LuckyBag here and by AdRows.Control, so the bag limit and its ad allowance change
    /// together.
    /// </summary>
    public const int LuckyBagsADay = 6;

    public static ExploreConfig Explore()
    {
        // Runs from 0 to 11, so a list made from it has one entry for each round. The revive
        // increase uses whole-number division and climbs every second round: 5, 5, 6, 6, up to 10.
        // The reward weights go from 55, 30, 15 to 22, 30, 48 and keep a sum of 100. The first of
        // them would drop below zero at round 19, so ExploreRounds can't go above 19 without a new
        // formula.
        var rounds = Enumerable.Range(0, ExploreRounds);
        return new()
        {
            exploreNeedOnlineTimeMsList =
            [
                Ms.Minutes(3),
                Ms.Minutes(10),
                Ms.Minutes(20),
                Ms.Minutes(30),
                Ms.Minutes(45),
            ],
            totalRoundNum = ExploreRounds,
            defaultMustSuccessRoundNum = 5,
            minMustSuccessRoundNum = 2,
            increaseFailPercent = 6,
            maxFailPercent = 35,
            maxReviveNum = 2,
            reviveFailPercent = 5,
            reviveIncreaseFailPercentList = [.. rounds.Select(round => 5 + round / 2)],
            maxNotReviveRound = 6,
            firstNotReviveIncreasePercent = 4,
            consecutiveNotReviveIncreasePercent = 2,
            // The further the trip, the likelier a feature dish.
            rewardRandomPercentList = [.. rounds.Select(round => new List<int> { 55 - 3 * round, 30, 15 + 3 * round })],
            excludeDishRewardRandomPercentList =
            [
                [60, 40, 0],
            ],
            randomDishWeightList = DishRows.DrawWeights,
            coinProfitSecondList = [5, 10, 20],
            coinProfitSecondRandomWeightList = [55, 33, 12],
            diamondNumList = [2, 4, 8],
            diamondRandomWeightList = [55, 33, 12],
        };
    }

    /// <summary>
    /// The three appearance chances add up to 100, so raising one means lowering another. The six
    /// praise thresholds match the six boxes a day.
    /// </summary>
    public static PraiseConfig Praise() =>
        new()
        {
            defaultAppearFeatureDishPercent = 35,
            defaultAppearCoinPercent = 40,
            defaultAppearDiamondPercent = 25,
            coinProfitSecond = 30,
            boxRewardCount = 3,
            maxOpenBoxCountDaily = 6,
            needPraiseCountList = [8, 12, 16, 20, 25, 30],
            diamondNumberList = [5, 5, 6, 8, 10, 12, 15],
            excludeFeatureDishRewardPercentList = [60, 40, 0],
            randomDishWeightList = DishRows.DrawWeights,
        };

    public static LuckyBagConfig LuckyBag() =>
        new()
        {
            maxReceiveNumberDaily = LuckyBagsADay,
            diamondRewardNumber = 10,
            coinRewardComputeSecond = 150,
            perReceiveIntervalTimeMs = Ms.Minutes(10),
            minLevelForAutoShowLuckyBagWindow = 6,
        };

    /// <summary>
    /// The order of the rows is the order of the prizes. The coin prizes read the first and third
    /// entries of RestaurantEconomy.All, so that list needs at least three restaurants.
    /// </summary>
    public static List<SignInRewardConfig> SignIn() =>
        [
            Day("coins", "coins", Reward.Coins(RestaurantEconomy.All[0].OpeningGift)),
            Day("diamonds_1", "diamonds", Reward.Diamonds(30)),
            Day("diamonds_1", "diamonds", Reward.Diamonds(50)),
            Day("diamonds_2", "diamonds", Reward.Diamonds(80)),
            Day("diamonds_2", "diamonds", Reward.Diamonds(120)),
            Day("diamonds_3", "diamonds", Reward.Diamonds(180)),
            Day("gift", "gift", Reward.Bag(Reward.Diamonds(500), Reward.Coins(RestaurantEconomy.All[2].OpeningGift))),
        ];

    // The offline-earning service keeps these levels, but nothing sells them: each stays at its one level.
    public static List<OfflineEarningConfig> OfflineEarning() =>
        [
            Offline(OfflineEarningAttributeIdEnum.EARNING_PERCENT, "offline_attribute_percent", 20),
            Offline(
                OfflineEarningAttributeIdEnum.EARNING_TIME,
                "offline_attribute_time",
                OfflineEarningModuleConfig.OFFLINE_SHOW_MAX_SECOND
            ),
        ];

    /// <summary>
    /// The icon and the name vary separately: diamonds_1 to diamonds_3 are different pictures under
    /// the one name sign_in_reward_diamonds.
    /// </summary>
    static SignInRewardConfig Day(string icon, string kind, ItemConfig reward) =>
        new()
        {
            icon = icon,
            iconWidth = SignInIconSize,
            iconHeight = SignInIconSize,
            name = $"sign_in_reward_{kind}",
            description = "sign_in_reward_desc",
            reward = reward,
        };

    /// <summary>
    /// The value sits at index 1 behind a 0 at index 0, so the percent row holds [0, 20]. The cost
    /// list has a single zero entry.
    /// </summary>
    static OfflineEarningConfig Offline(OfflineEarningAttributeIdEnum id, string name, double value) =>
        new()
        {
            id = id,
            name = name,
            description = $"{name}_desc",
            icon = "coin",
            levelToUpgradeCostCoinList = [BigNumber.ZERO],
            levelToAttributeList = [0, value],
        };
}
