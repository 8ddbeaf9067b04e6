/*
 * Checks the tables of small dishes, feature dishes and collection goals, and yields a fault for
 * each broken rule rather than stopping at the first. Its three iterators each read from
 * CheckedContent and yield nothing when a table they depend on is null. SmallDishes hands each
 * dish to SmallDish, which returns bare problem texts, and adds the place to them. The tables are
 * also read against each other: a small dish may not share an id with a feature dish, and a goal
 * is measured against the feature dishes of its category.
 */
namespace Tarnoly.Workbench;

// The small dishes, the feature dishes and the goals for collecting them.
public sealed partial class TableCheck
{
    const int MostSmallDishes = 5,
        FirstRestaurantDishes = 5,
        LeastLooks = 3,
        MostFeatureDishesInCategory = 9;

    /// <summary>
    /// Both a list of categories that must be filled and a filter: a feature dish of a category
    /// missing here is reported, and so is a category here that has no dishes or no goals. The
    /// fault text spells out A to D, so it has to change along with this list.
    /// </summary>
    static readonly DishCategoryEnum[] featureCategories =
    [
        DishCategoryEnum.A,
        DishCategoryEnum.B,
        DishCategoryEnum.C,
        DishCategoryEnum.D,
    ];

    static IEnumerable<Fault> SmallDishes(CheckedContent content)
    {
        const string table = ResConfigPathConfig.SMALL_DISH;
        if (content.SmallDishes is not { } menus)
            yield break;
        // Without the feature table the set is empty, so small dishes are still checked against
        // one another.
        var featureIds = content.FeatureDishes?.Select(dish => dish.id).ToHashSet() ?? [];
        // Kept across all the restaurants, since a dish id must be unique in the whole game and
        // not just within its menu.
        var seen = new HashSet<int>();
        foreach (var sceneId in SceneIds)
        {
            // A restaurant with no entry counts as an empty menu, so it is reported as having 0
            // small dishes instead of being passed over.
            var menu = menus.GetValueOrDefault(sceneId) ?? [];
            if (menu.Count is < 1 or > MostSmallDishes)
                yield return new(
                    File(table),
                    $"restaurant {sceneId} has {menu.Count} small dishes, not 1 to {MostSmallDishes}"
                );
            // The ids are sorted first, so the rows may stand in any order, but a gap or a repeat
            // fails: 2, 1, 3, 5, 4 passes and 1, 2, 3, 5, 5 does not.
            if (
                sceneId == 1
                && !menu.Select(dish => dish.id).Order().SequenceEqual(Enumerable.Range(1, FirstRestaurantDishes))
            )
                yield return new(
                    File(table),
                    $"the first restaurant's dishes must have the ids 1 to {FirstRestaurantDishes}"
                );
            foreach (var (index, dish) in menu.Index())
            {
                var place = Place(table, sceneId, index);
                // Add comes first so that the id is recorded even when it clashes with a feature
                // dish. Of two small dishes with one id, only the later is reported.
                if (!seen.Add(dish.id) || featureIds.Contains(dish.id))
                    yield return new(place, $"id {dish.id} is taken by another dish");
                foreach (var problem in SmallDish(dish, sceneId, firstOfMenu: index == 0))
                    yield return new(place, problem);
            }
        }
    }

    static IEnumerable<string> SmallDish(SmallDishConfig dish, int sceneId, bool firstOfMenu)
    {
        // The menu is found by its key, while each row carries a restaurant of its own; the two
        // must agree.
        if (dish.sceneId != sceneId || dish.dishType != DishTypeEnum.SMALL)
            yield return $"is listed under restaurant {sceneId} but says restaurant {dish.sceneId}, type {dish.dishType}";
        var levels = dish.GetMaxLevel();
        // Level 0 has an entry too, so a dish with 20 levels needs 21 prices and 21 icons.
        if (levels < 1 || dish.levelToSellCoinList.Count != levels + 1 || dish.levelToIconIdList.Count != levels + 1)
            yield return "needs one sale price and one icon for each level from 0, and one cost fewer";
        var costs = dish.levelToUpgradeCostCoinList;
        // Only the first dish of a menu may have a first cost of zero. Costs of 0, 50, 80 pass for
        // that dish and fail for any other.
        if (costs.Skip(firstOfMenu ? 1 : 0).Any(cost => cost <= BigNumber.ZERO))
            yield return "gives a level away";
        // The price at level 0 is left out of the rule. From level 1 on each price is paired with
        // the next: 5, 8, 8 passes, as standing still is allowed, while 5, 8, 7 fails on the pair
        // 8 and 7.
        var prices = dish.levelToSellCoinList.Skip(1).ToList();
        if (
            prices.Any(price => price <= BigNumber.ZERO)
            || prices.Zip(prices.Skip(1)).Any(pair => pair.Second < pair.First)
        )
            yield return "a sale price is not above zero, or falls with a level";
        // Counts different icons from level 1 up, so icons 1, 1, 2, 2, 3 make three looks.
        if (dish.levelToIconIdList.Skip(1).Distinct().Count() < LeastLooks)
            yield return $"has fewer than {LeastLooks} looks";
    }

    static IEnumerable<Fault> FeatureDishes(CheckedContent content)
    {
        const string table = ResConfigPathConfig.FEATURE_DISH;
        if (content.FeatureDishes is not { } dishes)
            yield break;
        foreach (var category in featureCategories)
        {
            var count = dishes.Count(dish => dish.dishCategory == category);
            if (count is < 1 or > MostFeatureDishesInCategory)
                yield return new(
                    File(table),
                    $"category {category} has {count} dishes, not 1 to {MostFeatureDishesInCategory}"
                );
        }
        foreach (var (index, dish) in dishes.Index())
        {
            var place = Place(table, index);
            // FindIndex gives the first row with this id, so the first holder passes and each
            // later one is reported.
            if (dishes.FindIndex(other => other.id == dish.id) != index)
                yield return new(place, $"id {dish.id} is taken by another feature dish");
            if (!featureCategories.Contains(dish.dishCategory) || dish.dishType != DishTypeEnum.FEATURE)
                yield return new(
                    place,
                    $"must be a feature dish of category A to D, not {dish.dishType} {dish.dishCategory}"
                );
            if (dish.GetUnlockNumber() != 1)
                yield return new(place, "the first copy must unlock it");
            if (dish.starToUpgradeNeedNumberList.Any(need => need < 1))
                yield return new(place, "a star needs no copies");
            // The star a dish starts from earns as well, before any upgrade: 5 needs go with 6
            // profit entries.
            if (dish.starToProfitSecondList.Count != dish.starToUpgradeNeedNumberList.Count + 1)
                yield return new(place, "needs one profit entry more than it has needs");
            if (dish.unlockRewards.Count > 0)
                yield return new(place, "unlockRewards are never paid");
        }
    }

    static IEnumerable<Fault> Collections(CheckedContent content)
    {
        const string table = ResConfigPathConfig.FEATURE_DISH_COLLECT;
        if (content.Collections is not { } goals || content.FeatureDishes is not { } dishes)
            yield break;
        foreach (var category in featureCategories)
        {
            // The ids are taken in table order and compared with a sorted copy. Gaps are fine, as
            // are goals of other categories in between: 3, 7, 9 passes and 3, 9, 7 fails.
            var chain = goals.Where(goal => goal.requireDishCategory == category).Select(goal => goal.id).ToList();
            if (chain.Count == 0)
                yield return new(File(table), $"category {category} has no goals");
            else if (!chain.SequenceEqual(chain.Order()))
                yield return new(File(table), $"the goals of category {category} are not in the order of their ids");
        }
        foreach (var (index, goal) in goals.Index())
        {
            var place = Place(table, index);
            var inCategory = dishes.Where(dish => dish.dishCategory == goal.requireDishCategory).ToList();
            if (goal.requireDishCount < 1 || goal.requireDishCount > inCategory.Count)
                yield return new(
                    place,
                    $"needs {goal.requireDishCount} dishes of a category that has {inCategory.Count}"
                );
            // Every dish of the category must be able to reach the star, even if the goal counts
            // fewer dishes: one dish that ends at star 4 fails a goal of star 5 for two dishes.
            if (goal.requireDishStar < 1 || inCategory.Any(dish => dish.GetMaxStar() < goal.requireDishStar))
                yield return new(place, $"needs star {goal.requireDishStar}, which some dish cannot reach");
            if (goal.additionAttribute?.id == AttributeIdEnum.FEATURE_DISH_APPEAR)
                yield return new(place, "FEATURE_DISH_APPEAR bonuses are never applied");
            // The count is tested apart because TrueForAll is true for an empty list.
            if (goal.rewards.Count == 0 || !goal.rewards.TrueForAll(Pays))
                yield return new(place, "rewards must be coins or diamonds above zero");
        }
    }
}
