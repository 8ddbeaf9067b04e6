/*
 * Loads the collection goals and serves them by id, by category or grouped. Init has to run first,
 * as the list starts empty. Filtered and grouped results are new lists, but they hold the table's
 * own rows.
 */
namespace Ruzo.Config;

/// <summary>The collection goals of the feature dishes.</summary>
public sealed class CollectConfigAccessor : AbstractConfigAccessor
{
    public static CollectConfigAccessor INSTANCE => field ??= new();

    public List<FeatureDishCollectConfig> featureDishCollectConfigList = [];

    public override void Init() =>
        featureDishCollectConfigList = ConfigUtil.LoadJson<List<FeatureDishCollectConfig>>(
            ResConfigPathConfig.FEATURE_DISH_COLLECT
        );

    public FeatureDishCollectConfig? GetFeatureDishCollectConfig(int id) =>
        featureDishCollectConfigList.RowWith(id, goal => goal.id);

    /// <summary>
    /// Keeps the order of the table, unlike the grouped method, which sorts by id. No match gives
    /// an empty list.
    /// </summary>
    public List<FeatureDishCollectConfig> GetFeatureDishCollectConfigByDishCategory(DishCategoryEnum category) =>
        featureDishCollectConfigList.FindAll(goal => goal.requireDishCategory == category);

    /// <summary>
    /// Only categories that have a goal become keys, so indexing with another category throws.
    /// </summary>
    public Dictionary<
        DishCategoryEnum,
        List<FeatureDishCollectConfig>
    > GetAllFeatureDishCollectConfigGroupByDishCategory() =>
        featureDishCollectConfigList
            .GroupBy(goal => goal.requireDishCategory)
            .ToDictionary(group => group.Key, group => group.OrderBy(goal => goal.id).ToList());

    public List<FeatureDishCollectConfig> GetAllFeatureDishCollectConfig() => featureDishCollectConfigList;
}
