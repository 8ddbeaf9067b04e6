/*
 * Checks that the restaurants can be opened one after another and that what they open and give
 * fits the other tables. Scenes walks the rows in order and hands each one after the first to
 * Conditions, which weighs its unlock conditions against what the restaurant before it can reach,
 * as told by Most. Conditions and OtherRewards do not know their row, so Scenes adds the place to
 * what they find. SceneFunctions and Tables are separate passes, over the functions that
 * restaurants open and over the prices of their tables. A check ends without a fault when its main
 * table is null.
 */
using Key = Ruzo.Enum.SceneUnlockConditionKeyEnum;

namespace Tarnoly.Workbench;

// The restaurants and what opens them.
public sealed partial class TableCheck
{
    /// <summary>Functions that the game looks up by the first restaurant that opens them.</summary>
    static readonly FunctionTypeEnum[] openedOnce =
    [
        FunctionTypeEnum.SMALL_DISH,
        FunctionTypeEnum.CHEF,
        FunctionTypeEnum.WAITER,
        FunctionTypeEnum.GUEST,
        FunctionTypeEnum.LUCKY_BAG,
        FunctionTypeEnum.LARGE_DEMAND_GUEST,
        FunctionTypeEnum.FEATURE_DISH,
        FunctionTypeEnum.PRAISE_BOX,
        FunctionTypeEnum.EXPLORE,
        FunctionTypeEnum.STORY,
    ];

    static IEnumerable<Fault> Scenes(CheckedContent content)
    {
        const string table = ResConfigPathConfig.SCENE;
        if (content.Scenes is not { } scenes)
            yield break;
        // A wrong count does not end the check, so the rows that do exist are still examined.
        if (scenes.Count != StoreSceneModuleConfig.SCENE_MAX_COUNT)
            yield return new(
                File(table),
                $"has {scenes.Count} restaurants, not {StoreSceneModuleConfig.SCENE_MAX_COUNT}"
            );
        foreach (var (index, scene) in scenes.Index())
        {
            var place = Place(table, index);
            // The id has to follow the position, because the row before is taken as the previous
            // restaurant below.
            if (scene.id != index + 1)
                yield return new(place, $"has id {scene.id}: restaurants are numbered from 1 in table order");
            if (index == 0)
            {
                if (scene.unlockConditionList.Count > 0)
                    yield return new(place, "the first restaurant has unlock conditions, which it can never meet");
                // Nothing comes before the first restaurant, so this also keeps scenes[index - 1]
                // from reaching index -1. Its rewards are not checked either.
                continue;
            }
            // Conditions leaves Place empty; the with expression copies each fault and fills in
            // this row. The previous restaurant is passed by the id in its row, since that id is
            // the key into the dish and staff tables.
            foreach (var fault in Conditions(content, scenes[index - 1].id, scene.unlockConditionList))
                yield return fault with
                {
                    Place = place,
                };
            // One coin item above zero is enough; other items may stand beside it.
            if (!scene.unlockRewardList.Any(item => item.type == ItemTypeEnum.COIN && item.number > BigNumber.ZERO))
                yield return new(place, "unlockRewardList gives no coins");
            foreach (var problem in OtherRewards(content, scene.otherUnlockRewardList))
                yield return new(place, problem);
        }
    }

    /// <summary>
    /// Takes the id of the restaurant before and the conditions for opening the next one, and
    /// yields faults with an empty place for the caller to fill in.
    /// </summary>
    static IEnumerable<Fault> Conditions(CheckedContent content, int previous, List<SceneUnlockConditionConfig> list)
    {
        // With only conditions such as USER_LEVEL, a restaurant could meet them while the one
        // before it is still locked. An empty list is reported too, since Any is false for it.
        if (!list.Any(LockedCannotMeet))
            yield return new("", $"has no condition that a locked restaurant {previous} fails");
        // The two may stand in any order in the list; only the presence of both counts.
        if (list.Any(c => c.key == Key.CHEF_UNLOCK_NUMBER) && !list.Any(c => c.key == Key.CHEF_LEVEL))
            yield return new("", "CHEF_UNLOCK_NUMBER is never announced without a CHEF_LEVEL condition beside it");
        foreach (var (index, condition) in list.Index())
        {
            var which = $"condition {index + 1} ({condition.key})";
            // IsDefined catches a number that was read into the enum but has no name there. Such
            // conditions stop here and are not measured against Most as well. For the rest,
            // reaching the limit is allowed: with a most of 10, a totalProgress of 10 passes and
            // 11 is reported. A null from Most means that the limit is unknown, and the condition
            // is let through.
            if (condition.key is Key.TABLE_LEVEL or Key.UNSET || !System.Enum.IsDefined(condition.key))
                yield return new("", $"{which} measures nothing, so it is never met");
            else if (Most(content, previous, condition) is { } most && condition.totalProgress > most)
                yield return new(
                    "",
                    $"{which} needs {condition.totalProgress}, but restaurant {previous} allows {most}"
                );
        }
    }

    // A locked restaurant has no dish and every staff attribute at level 1.
    static bool LockedCannotMeet(SceneUnlockConditionConfig condition) =>
        condition.key switch
        {
            Key.DISH_LEVEL => condition.level >= 2 && condition.totalProgress >= 1,
            Key.CHEF_LEVEL or Key.WAITER_MOVE_SPEED_LEVEL or Key.GUEST_REFRESH_TIME_LEVEL => condition.totalProgress
                >= 2,
            _ => false,
        };

    /// <summary>The most progress that restaurant <paramref name="previous"/> can show on a condition; null when unknown.</summary>
    static int? Most(CheckedContent content, int previous, SceneUnlockConditionConfig condition) =>
        condition.key switch
        {
            Key.USER_LEVEL => content.UserLevels?.Count + 1,
            Key.DISH_LEVEL => content
                .SmallDishes?.GetValueOrDefault(previous)
                ?.Count(dish => dish.GetMaxLevel() >= condition.level),
            Key.CHEF_LEVEL => Row(content.Chefs, previous, ChefAttributeIdEnum.BUILD_SPEED)?.GetMaxLevel(),
            Key.CHEF_UNLOCK_NUMBER => Row(content.Chefs, previous, ChefAttributeIdEnum.CHEF_NUMBER) is { } row
                ? (int)row.levelToAttributeList.LastOrDefault()
                : 0,
            Key.WAITER_MOVE_SPEED_LEVEL => Row(content.Waiters, previous, WaiterAttributeIdEnum.MOVE_SPEED)
                ?.GetMaxLevel(),
            Key.GUEST_REFRESH_TIME_LEVEL => Row(content.GuestSpeeds, previous, GuestAttributeIdEnum.WELCOME_SPEED)
                ?.GetMaxLevel(),
            _ => null,
        };

    /// <summary>
    /// Returns the first matching row, or null both when the table is absent and when the
    /// restaurant lacks the attribute. Equals is used because the == operator is not available on
    /// an open enum type parameter. Line relies on the null to report a missing row, and Most turns
    /// it into an unknown limit, or into 0 for the number of chefs.
    /// </summary>
    static TRow? Row<TRow, TId>(List<TRow>? rows, int sceneId, TId id)
        where TRow : AttributeUpgradeConfig<TId>
        where TId : struct, System.Enum => rows?.FirstOrDefault(row => row.sceneId == sceneId && row.id.Equals(id));

    // The unlock window shows the small dishes first and then the one feature dish.
    static IEnumerable<string> OtherRewards(CheckedContent content, List<ItemConfig> items)
    {
        var featureDishes = items.Count(item => item.type == ItemTypeEnum.FEATURE_DISH);
        // The count is tested first, so an empty list is reported before items[^1] could throw.
        // Two normal dishes and then the feature dish pass; a feature dish followed by a normal
        // dish does not.
        if (featureDishes != 1 || items[^1].type != ItemTypeEnum.FEATURE_DISH)
            yield return "otherUnlockRewardList must end in its one feature dish";
        if (items.Any(item => item.type is not (ItemTypeEnum.FEATURE_DISH or ItemTypeEnum.NORMAL_DISH)))
            yield return "otherUnlockRewardList holds something other than dishes";
        // Comparing with false lets a null table through: Exists then gives null, which is not
        // false, so dishes are called missing only when their table was there to search.
        foreach (var item in items.Where(item => item.type == ItemTypeEnum.FEATURE_DISH))
            if (content.FeatureDishes?.Exists(dish => dish.id == item.id) == false)
                yield return $"otherUnlockRewardList names feature dish {item.id}, which does not exist";
    }

    static IEnumerable<Fault> SceneFunctions(CheckedContent content)
    {
        if (content.Scenes is not { } scenes)
            yield break;
        // Zero means that the function never opens, and two or more that a lookup by the first
        // restaurant would ignore the others. Functions outside openedOnce are not counted.
        foreach (var function in openedOnce)
        {
            var count = scenes.Count(scene => scene.ContainUnlockFunction(function));
            if (count != 1)
                yield return new(File(ResConfigPathConfig.SCENE), $"{function} is opened {count} times, not once");
        }
    }

    static IEnumerable<Fault> Tables(CheckedContent content)
    {
        const string table = ResConfigPathConfig.TABLE_UPGRADE;
        if (content.Tables is not { } rows)
            yield break;
        foreach (var sceneId in SceneIds)
        {
            // Only the first row of a restaurant is looked at, and a missing one is reported here,
            // before -1 could be used as an index.
            var index = rows.FindIndex(row => row.sceneId == sceneId);
            if (index < 0)
            {
                yield return new(File(table), $"has no row for restaurant {sceneId}");
                continue;
            }
            var prices = rows[index].idToUnlockCostCoinList;
            var seats = RestaurantLayouts.Get(sceneId).Tables.Count;
            // Entry 0 of the prices belongs to no table, so entry n prices table n. A restaurant
            // with 5 tables in its layout needs 6 entries.
            if (prices.Count != seats + 1)
                yield return new(
                    Place(table, index),
                    $"prices {prices.Count - 1} tables, but the restaurant has room for {seats}"
                );
            // Skips entry 0 and the first table, which may be free. Prices of 0, 0, 100, 200 pass
            // for three tables, while 0, 0, 0, 200 give away the second.
            if (prices.Skip(2).Any(price => price <= BigNumber.ZERO))
                yield return new(Place(table, index), "gives away a table after the first");
        }
    }
}
