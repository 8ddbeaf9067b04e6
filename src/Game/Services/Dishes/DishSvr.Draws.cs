/*
 * Draws feature dishes from a pool that maps each category to its dishes and the copies each can
 * still take. A caller such as ExploreSvr builds the pool once, draws from it with
 * RandomFeatureDishForNormal, and calls ReduceFeatureDishRestNumber for each dish won. Drawing
 * alone leaves the pool unchanged.
 */
namespace Ruzo.Service;

// Random feature dishes for exploration and the praise box.
public sealed partial class DishSvr
{
    public const int NO_DISH = -1;

    /// <summary>A new pool of the dishes that are below their maximum star.</summary>
    public FeatureDishPool GetAllFeatureDishRestNumberGroupByDishCategory() =>
        Table
            .GetAllFeatureDishConfig()
            .Where(IsBelowMaxStar)
            .GroupBy(config => config.dishCategory)
            .ToDictionary(group => group.Key, group => group.ToDictionary(config => config.id, GetRestNumber));

    /// <summary>Takes one copy out of the pool, and with the last copy the dish and an emptied category.</summary>
    public FeatureDishPool ReduceFeatureDishRestNumber(int dishId, FeatureDishPool pool)
    {
        foreach (var (category, dishes) in pool)
        {
            if (!dishes.ContainsKey(dishId))
                continue;
            // Works on the caller's own pool and returns that same object. An id that the pool
            // lacks changes nothing.
            if (--dishes[dishId] <= 0)
                dishes.Remove(dishId);
            if (dishes.Count == 0)
                pool.Remove(category);
            // Leaves right after the removal, so the loop never goes on over a changed pool.
            break;
        }
        Log.Info("featureDishPool: [{0}]", JsonUtil.ToString(pool));
        return pool;
    }

    /// <summary>Draws a dish, or <see cref="NO_DISH"/>. Weight i belongs to the categories whose average star is i.</summary>
    public int RandomFeatureDishForNormal(FeatureDishPool? pool, IReadOnlyList<int>? randomWeightList)
    {
        if (pool == null || randomWeightList == null)
            return NO_DISH;
        var categoriesByStar = GroupByAverageStar(pool.Keys);
        // Stars that no category in the pool has get weight zero. With weights 50, 30, 20 and
        // categories averaging 0 and 2, the draw uses 50, 0, 20, so star 0 comes up 50 times in
        // 70. An average beyond the end of the weight list can't be drawn.
        var weights = randomWeightList
            .Select((weight, star) => categoriesByStar.ContainsKey(star) ? weight : 0)
            .ToList();
        var index = RandomUtil.RandomIndexByWeight(weights);
        if (index < 0)
            return NO_DISH;

        var category = RandomUtil.RandomElement(categoriesByStar[index]);
        Log.Info("RewardPool: [{0}]", JsonUtil.ToString(pool));
        Log.Info("AverageStar: [{0}]", JsonUtil.ToString(categoriesByStar));
        Log.Info(
            "Random by weight, result index=[{0}] category=[{1}] randomWeightList: [{2}]",
            index,
            category,
            JsonUtil.ToString(weights)
        );
        return RandomUtil.RandomElement(pool[category].Keys.ToList());
    }

    /// <summary>
    /// Not random, and it ignores the pool: the first dish in table order below its maximum star,
    /// else the first dish, else NO_DISH for an empty table.
    /// </summary>
    public int RandomFeatureDishForCheat()
    {
        var configs = Table.GetAllFeatureDishConfig();
        return (configs.FirstOrDefault(IsBelowMaxStar) ?? configs.FirstOrDefault())?.id ?? NO_DISH;
    }

    public Dictionary<int, List<DishCategoryEnum>> GetAverageStarGroupByDishCategory() =>
        GroupByAverageStar(Table.GetAllFeatureDishConfigGroupByDishCategory().Keys);

    Dictionary<int, List<DishCategoryEnum>> GroupByAverageStar(IEnumerable<DishCategoryEnum> categories) =>
        categories.GroupBy(GetAverageStar).ToDictionary(group => group.Key, group => group.ToList());

    int GetAverageStar(DishCategoryEnum category)
    {
        var dishes = GetFeatureDishDataByCategory(category);
        // Whole-number division rounds down, and locked dishes count with their zero stars: 3, 2
        // and 0 give 5 / 3 = 1. The Max keeps an empty category from dividing by zero.
        return dishes.Sum(dish => dish.star) / Math.Max(dishes.Count, 1);
    }

    bool IsBelowMaxStar(FeatureDishConfig config) => !config.ReachMaxStar(DataOf(config).star);

    int GetRestNumber(FeatureDishConfig config)
    {
        var dish = DataOf(config);
        // Copies spent on stars are no longer in number, so the table's total for the present star
        // is added back. If 100 are needed in all, that total is 30 and 5 are held, 65 remain.
        var collected = dish.unlock ? config.GetUpgradeNeedTotalNumber(dish.star) + dish.number : 0;
        return config.GetUnlockToMaxStarNeedTotalNumber() - collected;
    }
}
