/*
 * Turns each RestaurantEconomy into its scene, its table prices and its share of the player
 * levels. Scenes are linked in a chain: the conditions for opening one are worked out from what
 * the economy of the one before lets a player buy first. UserLevels uses the same cut-off to set
 * experience, so changes to prices move conditions and levels together. Restaurant ids must run
 * from 1 in list order, because Scene finds the previous one by index.
 */
namespace Tarnoly.Workbench;

/// <summary>The restaurants, their tables, and the player levels that keep step with them.</summary>
public static class SceneRows
{
    public static List<SceneConfig> Scenes() => [.. RestaurantEconomy.All.Select(Scene)];

    /// <summary>
    /// The first table costs nothing, and the priced ones follow it.
    /// </summary>
    public static List<TableUpgradeConfig> Tables() =>
        [
            .. RestaurantEconomy.All.Select(economy => new TableUpgradeConfig
            {
                sceneId = economy.Id,
                idToUnlockCostCoinList = [BigNumber.ZERO, .. economy.CostsFromOne(economy.Tables)],
            }),
        ];

    public static List<UserLevelConfig> UserLevels() => [.. RestaurantEconomy.All.SelectMany(UserLevels)];

    // Experience is coins earned, so a restaurant's levels share out what it costs to open the next, rising as its prices do.
    static IEnumerable<UserLevelConfig> UserLevels(RestaurantEconomy economy)
    {
        // Adds up only the purchases that come before the next restaurant; later ones don't count
        // towards these levels.
        var spent = economy.Purchases.Where(economy.Prices.ComesBeforeNextRestaurant).Sum(economy.Prices.Cost);
        // The prices along this line serve only as weights, and the list is kept so that they are
        // not worked out again for every sum.
        var shares = Purchase
            .Line(Balance.UserLevelsPerRestaurant, 1, Balance.NextOpensAt)
            .Select(economy.Prices.Cost)
            .ToList();
        // Scales the weights so that together they make up the spending: weights 1, 2, 3 and a
        // spending of 600 give 100, 200, 300. The coin reward is taken from the amount before it
        // is tidied.
        return shares
            .Select(share => spent * share / shares.Sum())
            .Select(exp => new UserLevelConfig
            {
                exp = Curve.Tidy(exp),
                coin = Curve.Tidy(exp * Balance.LevelUpReward),
            });
    }

    static SceneConfig Scene(RestaurantEconomy economy)
    {
        var scene = new SceneConfig
        {
            id = economy.Id,
            name = $"scene_name_{economy.Id}",
            description = $"scene_desc_{economy.Id}",
            unlockFunctionList = Functions(economy.Id),
        };
        // The first restaurant has no predecessor, so the index below would be -1 and throw. It
        // stays without conditions and rewards.
        if (economy.Id == 1)
            return scene;
        // Ids start at 1 and indexes at 0, so the restaurant before this one is at Id - 2:
        // restaurant 2 looks at index 0.
        scene.unlockConditionList = Conditions(RestaurantEconomy.All[economy.Id - 2]);
        scene.unlockRewardList = [Reward.Coins(economy.OpeningGift)];
        scene.otherUnlockRewardList = [GiftDish(economy.Id - 2)];
        return scene;
    }

    static List<FunctionTypeEnum> Functions(int sceneId) =>
        sceneId switch
        {
            1 =>
            [
                FunctionTypeEnum.TABLE,
                FunctionTypeEnum.SMALL_DISH,
                FunctionTypeEnum.CHEF,
                FunctionTypeEnum.WAITER,
                FunctionTypeEnum.GUEST,
                FunctionTypeEnum.HOT_SELLING,
                FunctionTypeEnum.TASK_ACHIEVEMENT,
                FunctionTypeEnum.SIGN_IN,
                FunctionTypeEnum.LUCKY_BAG,
                FunctionTypeEnum.OFFLINE_EARNING,
                FunctionTypeEnum.LARGE_DEMAND_GUEST,
            ],
            2 => [FunctionTypeEnum.FEATURE_DISH, FunctionTypeEnum.PRAISE_BOX, FunctionTypeEnum.STORY],
            3 => [FunctionTypeEnum.EXPLORE],
            _ => [],
        };

    // The categories take turns.
    static ItemConfig GiftDish(int gift)
    {
        // The remainder picks the category and the quotient the dish in it. Gift 0 is
        // roast_chicken, gift 5 gives round 1 and menu 1, which is sushi_boat, and gift 10 is
        // pumpkin_stew. Six dishes in four menus are enough for 24 gifts.
        var (round, menu) = Math.DivRem(gift, Catalog.FeatureMenus.Count);
        return Reward.FeatureDish(Catalog.FeatureMenus[menu].Dishes[round]);
    }

    /// <summary>
    /// Four conditions, each set to what can be bought before the next restaurant. The dish level
    /// is the lowest among the dishes, since all of them must reach it. The last condition rotates
    /// with the id: waiters after restaurant 1, guests after 2, the number of chefs after 3, then
    /// waiters again.
    /// </summary>
    static List<SceneUnlockConditionConfig> Conditions(RestaurantEconomy previous)
    {
        // The 1 is the level held before any purchase.
        var speedLevel = 1 + previous.BoughtBeforeNextRestaurant(previous.Speed);
        var guestLevel = 1 + previous.BoughtBeforeNextRestaurant(previous.GuestSpeed);
        return
        [
            Level(SceneUnlockConditionKeyEnum.USER_LEVEL, "user_level", previous.Id * Balance.UserLevelsPerRestaurant),
            Count(
                SceneUnlockConditionKeyEnum.DISH_LEVEL,
                "dish_level",
                previous.Dishes.Length,
                previous.Dishes.Min(previous.BoughtBeforeNextRestaurant)
            ),
            Level(SceneUnlockConditionKeyEnum.CHEF_LEVEL, "chef_level", speedLevel),
            (previous.Id % 3) switch
            {
                1 => Level(SceneUnlockConditionKeyEnum.WAITER_MOVE_SPEED_LEVEL, "waiter_level", speedLevel),
                2 => Level(SceneUnlockConditionKeyEnum.GUEST_REFRESH_TIME_LEVEL, "guest_level", guestLevel),
                _ => Count(SceneUnlockConditionKeyEnum.CHEF_UNLOCK_NUMBER, "chef_number", previous.Stage.Chefs, 1),
            },
        ];
    }

    /// <summary>
    /// Progress runs up to the level of a single thing, whereas Count measures how many things have
    /// reached a level.
    /// </summary>
    static SceneUnlockConditionConfig Level(SceneUnlockConditionKeyEnum key, string text, int level) =>
        new()
        {
            key = key,
            description = $"scene_condition_{text}",
            number = 1,
            level = level,
            totalProgress = level,
        };

    static SceneUnlockConditionConfig Count(SceneUnlockConditionKeyEnum key, string text, int number, int level) =>
        new()
        {
            key = key,
            description = $"scene_condition_{text}",
            number = number,
            level = level,
            totalProgress = number,
        };
}
