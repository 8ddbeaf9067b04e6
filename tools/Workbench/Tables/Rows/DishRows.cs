/*
 * Turns the names in Catalog into dish tables. Small dishes take their prices, looks and levels
 * from RestaurantEconomy, one list for each restaurant, while feature dishes share the same star
 * tables. The collection goals are repeated for every category. DrawWeights is also read by
 * BonusRows, for its explore and praise draws.
 */
namespace Tarnoly.Workbench;

/// <summary>The small dishes, the feature dishes and the goals for collecting those.</summary>
public static class DishRows
{
    /// <summary>
    /// Both tables are spread into a new list for each dish, so the configs don't share one. The
    /// profit table has one entry more, a leading 0 for star 0.
    /// </summary>
    static readonly int[] copiesByStar = [1, 2, 3, 4, 5];
    static readonly int[] profitSecondsByStar = [0, 10, 14, 18, 24, 30];

    /// <summary>
    /// Each row asks for Count dishes of one category at Star. The menus in Catalog hold six dishes
    /// each, so a Count above 6 could never be reached.
    /// </summary>
    static readonly (int Count, int Star, int BonusPercent, int Diamonds)[] goals =
    [
        (2, 1, 5, 20),
        (4, 1, 5, 30),
        (6, 1, 10, 50),
        (3, 2, 10, 50),
        (6, 2, 10, 80),
        (6, 3, 15, 120),
        (6, 4, 20, 180),
        (6, 5, 25, 300),
    ];

    /// <summary>Draw weights by a category's average star: the one that lags behind comes up most.</summary>
    public static List<int> DrawWeights => [100, 60, 35, 20, 10, 5];

    /// <summary>
    /// Keyed by restaurant id, and a repeated id would throw. The position of a dish in its
    /// restaurant is passed on as its index into the economy's own dish list.
    /// </summary>
    public static Dictionary<int, List<SmallDishConfig>> Small() =>
        RestaurantEconomy.All.ToDictionary(
            economy => economy.Id,
            economy => economy.Place.Dishes.Select((icon, dish) => Small(economy, dish, icon)).ToList()
        );

    public static List<FeatureDishConfig> Feature() =>
        [
            .. from menu in Catalog.FeatureMenus
            from icon in menu.Dishes
            select new FeatureDishConfig
            {
                id = Catalog.FeatureDishId(icon),
                icon = icon,
                name = $"dish_{icon}",
                description = $"dish_{icon}_desc",
                dishType = DishTypeEnum.FEATURE,
                dishCategory = menu.Category,
                starToUpgradeNeedNumberList = [.. copiesByStar],
                starToProfitSecondList = [.. profitSecondsByStar],
            },
        ];

    public static List<FeatureDishCollectConfig> Collections() =>
        [
            .. from menu in Catalog.FeatureMenus
            from goal in goals.Index()
            select new FeatureDishCollectConfig
            {
                // The category's number gives the hundreds and the goal's place the rest: a
                // category numbered 1 would get 101 to 108. Reordering the goals changes what an
                // id means, and beyond 99 goals the categories would collide.
                id = (int)menu.Category * 100 + goal.Index + 1,
                title = "collect_goal",
                icon = menu.Dishes[0],
                requireDishCategory = menu.Category,
                requireDishStar = goal.Item.Star,
                requireDishCount = goal.Item.Count,
                totalProgress = goal.Item.Count,
                additionAttribute = new()
                {
                    id = DishCategoryEnumHelper.TransDishCategoryEnumToAttributeIdEnum(menu.Category),
                    additionPercent = goal.Item.BonusPercent,
                },
                rewards = [Reward.Diamonds(goal.Item.Diamonds)],
            },
        ];

    /// <summary>
    /// The index must point at the same dish in Place.Dishes and economy.Dishes, since the name
    /// comes from the first and the costs from the second.
    /// </summary>
    static SmallDishConfig Small(RestaurantEconomy economy, int dish, string icon)
    {
        // Includes both level 0 and the top level, hence the + 1: with 3 dish levels this gives 0,
        // 1, 2, 3, and the icon and price lists get four entries each.
        var levels = Enumerable.Range(0, economy.Stage.DishLevels + 1);
        return new()
        {
            id = Catalog.SmallDishId(icon),
            icon = icon,
            name = $"dish_{icon}",
            dishType = DishTypeEnum.SMALL,
            sceneId = economy.Id,
            levelToIconIdList = [.. levels.Select(economy.Look)],
            levelToUpgradeCostCoinList = [.. economy.Dishes[dish].Select(economy.Cost)],
            levelToSellCoinList = [.. levels.Select(level => economy.SellPrice(dish, level))],
        };
    }
}
