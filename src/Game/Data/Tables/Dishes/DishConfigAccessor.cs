/*
 * Loads the small and feature dish tables from JSON and answers lookups by scene, dish id and
 * category. Init must run first, since both collections are empty until then. Lookups hand out the
 * loaded rows themselves, so a change to a returned dish shows up for every other reader.
 */
namespace Ruzo.Config;

/// <summary>The small dishes of every restaurant, and the feature dishes.</summary>
public sealed class DishConfigAccessor : AbstractConfigAccessor
{
    public static DishConfigAccessor INSTANCE => field ??= new();

    public Dictionary<int, List<SmallDishConfig>> sceneToSmallDishConfigDict = [];
    public List<FeatureDishConfig> featureDishConfigList = [];

    public override void Init()
    {
        sceneToSmallDishConfigDict = ConfigUtil.LoadJson<Dictionary<int, List<SmallDishConfig>>>(
            ResConfigPathConfig.SMALL_DISH
        );
        featureDishConfigList = ConfigUtil.LoadJson<List<FeatureDishConfig>>(ResConfigPathConfig.FEATURE_DISH);
        // Must follow the loading of the small dishes, because it writes the derived icon runs
        // into the rows just loaded.
        FillIconRelative();
    }

    public SmallDishConfig? GetSmallDishConfig(int sceneId, int dishId) =>
        GetAllSmallDishConfigBySceneId(sceneId)?.RowWith(dishId, dish => dish.id);

    public SmallDishConfig? GetSmallDishConfigByDishId(int dishId) =>
        sceneToSmallDishConfigDict.RowWith(dishId, dish => dish.id);

    public FeatureDishConfig? GetFeatureDishConfigByDishId(int dishId) =>
        featureDishConfigList.RowWith(dishId, dish => dish.id);

    /// <summary>
    /// Small dishes are searched first, so they win if an id is in both tables. The cast gives the
    /// two sides of ?? a common type.
    /// </summary>
    public BaseDishConfig? GetDishConfig(int dishId) =>
        (BaseDishConfig?)GetSmallDishConfigByDishId(dishId) ?? GetFeatureDishConfigByDishId(dishId);

    public List<SmallDishConfig>? GetAllSmallDishConfigBySceneId(int sceneId) =>
        sceneToSmallDishConfigDict.GetValueOrDefault(sceneId);

    /// <summary>
    /// Takes the last row without comparing dishes, so the order of the table decides the result.
    /// An unknown or empty scene gives null.
    /// </summary>
    public SmallDishConfig? GetHighestLevelSmallDishConfig(int sceneId) =>
        GetAllSmallDishConfigBySceneId(sceneId)?.LastOrDefault();

    public Dictionary<int, List<SmallDishConfig>> GetAllSmallDishConfig() => sceneToSmallDishConfigDict;

    public List<FeatureDishConfig> GetAllFeatureDishConfig() => featureDishConfigList;

    public List<FeatureDishConfig> GetAllFeatureDishConfigByDishCategory(DishCategoryEnum category) =>
        featureDishConfigList.FindAll(dish => dish.CategoryBelongTo(category));

    public Dictionary<DishCategoryEnum, List<FeatureDishConfig>> GetAllFeatureDishConfigGroupByDishCategory() =>
        featureDishConfigList
            .GroupBy(dish => dish.dishCategory)
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Each dish adds the length of its cost list, the unlock at level 0 included: lists of 3 and 5
    /// costs give 8. An unknown scene gives 0.
    /// </summary>
    public int GetCanUpgradeLevelNumberBySceneId(int sceneId) =>
        GetAllSmallDishConfigBySceneId(sceneId)?.Sum(dish => dish.GetMaxLevel()) ?? 0;

    public int GetAllDishNumber() => sceneToSmallDishConfigDict.Values.Sum(dishes => dishes.Count);

    void FillIconRelative()
    {
        foreach (var dish in sceneToSmallDishConfigDict.Values.SelectMany(dishes => dishes))
            dish.FillConfig();
    }
}
