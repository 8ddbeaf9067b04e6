/*
 * Checks daily tasks and achievements for goals that would never move or that some player could
 * not reach. Goals runs Tasks and Achievements, and both look up a row's category and key in the
 * reported pairs and pass its target to Unreachable. That asks notForEveryone first and then
 * compares the target with the total from MostEver. Tasks also counts the tasks that a first day
 * can draw, which caps the targets of the summary task. The totals are null when their table is
 * missing: Unreachable then sees no limit, while the first-day test takes the task as not
 * drawable.
 */
using Category = Ruzo.Enum.TaskAchievementCategoryEnum;
using Counted = Ruzo.Enum.TaskAchievementConditionKeyEnum;

namespace Tarnoly.Workbench;

// Daily tasks and achievements.
public sealed partial class TableCheck
{
    /// <summary>What the game reports, and under which category. A goal on any other pair never moves.</summary>
    static readonly HashSet<(Category, Counted)> reported =
    [
        (Category.DISH, Counted.UPGRADE_SMALL_DISH_LEVEL),
        (Category.DISH, Counted.UNLOCK_SMALL_DISH),
        (Category.CHEF, Counted.UPGRADE_CHEF_LEVEL),
        (Category.WAITER, Counted.UPGRADE_WAITER_LEVEL),
        (Category.GUEST, Counted.UPGRADE_GUEST_LEVEL),
        (Category.GUEST, Counted.SERVE_SMALL_DISH_GUEST),
        (Category.GUEST, Counted.SERVE_FEATURE_DISH_GUEST),
        (Category.GUEST, Counted.SERVE_BIG_STOMACH_KING),
        (Category.BANK, Counted.RECEIVE_LUCKY_BAG),
        (Category.SCENE, Counted.UNLOCK_SCENE),
    ];

    /// <summary>The function that must be open before a task on a key is drawn.</summary>
    static FunctionTypeEnum? FunctionOf(Counted key) =>
        key switch
        {
            Counted.UPGRADE_SMALL_DISH_LEVEL or Counted.SERVE_SMALL_DISH_GUEST or Counted.UNLOCK_SMALL_DISH =>
                FunctionTypeEnum.SMALL_DISH,
            Counted.UPGRADE_CHEF_LEVEL => FunctionTypeEnum.CHEF,
            Counted.UPGRADE_WAITER_LEVEL => FunctionTypeEnum.WAITER,
            Counted.UPGRADE_GUEST_LEVEL => FunctionTypeEnum.GUEST,
            Counted.SERVE_BIG_STOMACH_KING => FunctionTypeEnum.LARGE_DEMAND_GUEST,
            Counted.RECEIVE_LUCKY_BAG => FunctionTypeEnum.LUCKY_BAG,
            Counted.SERVE_FEATURE_DISH_GUEST => FunctionTypeEnum.FEATURE_DISH,
            _ => null,
        };

    /// <summary>What some players never do, and why.</summary>
    static readonly Dictionary<Counted, string> notForEveryone = new()
    {
        [Counted.RECEIVE_LUCKY_BAG] = "a VIP never sees the lucky bag",
    };

    /// <summary>
    /// Both iterators are run to the end here, so the result is a finished list.
    /// </summary>
    static IEnumerable<Fault> Goals(CheckedContent content) => [.. Tasks(content), .. Achievements(content)];

    /// <summary>Why some player can never reach the target, if one can't.</summary>
    static string? Unreachable(CheckedContent content, Counted key, int target)
    {
        // Asked before any total, because such a key is out of reach for some players whatever the
        // target.
        if (notForEveryone.TryGetValue(key, out var why))
            return $"counts {key}, but {why}, so not every player can finish it";
        // A null total means that the key has no known limit, and the pattern then yields no
        // fault. A target equal to the total passes, since it can just be reached.
        return MostEver(content, key) is { } most && target > most
            ? $"asks for {target} {key}, but all the restaurants hold {most}"
            : null;
    }

    /// <summary>How many there are to count in the whole game, where there are only so many.</summary>
    static int? MostEver(CheckedContent content, Counted key) =>
        key switch
        {
            Counted.UNLOCK_SMALL_DISH => content.SmallDishes?.Values.Sum(menu => menu.Count),
            // A dish comes on the menu at its first level.
            Counted.UPGRADE_SMALL_DISH_LEVEL => content.SmallDishes?.Values.Sum(menu =>
                menu.Sum(dish => dish.GetMaxLevel() - 1)
            ),
            Counted.UPGRADE_CHEF_LEVEL => AllUpgrades(content.Chefs),
            Counted.UPGRADE_WAITER_LEVEL => AllUpgrades(content.Waiters),
            Counted.UPGRADE_GUEST_LEVEL => AllUpgrades(content.GuestSpeeds),
            _ => null,
        };

    /// <summary>
    /// A row starts at level 1, so it holds one upgrade fewer than its highest level: rows that end
    /// at levels 10 and 25 give 9 + 24 = 33. Missing rows give null, meaning no limit, and not 0,
    /// which would fail every target.
    /// </summary>
    static int? AllUpgrades<TId>(IEnumerable<AttributeUpgradeConfig<TId>>? rows)
        where TId : struct, System.Enum => rows?.Sum(row => row.GetMaxLevel() - 1);

    static IEnumerable<Fault> Tasks(CheckedContent content)
    {
        const string table = ResConfigPathConfig.TASK;
        if (content.Tasks is not { } tasks)
            yield break;
        // The summary task asks for other tasks to be finished, so there must be exactly one, and
        // it is kept out of the first-day count below.
        var summaries = tasks.Where(task => task.IsSummaryTask()).ToList();
        if (summaries.Count != 1)
            yield return new(File(table), $"has {summaries.Count} FINISH_TASK rows, not one");
        // Counted before the loop, because the summary row may stand above the tasks that its
        // targets are measured against.
        var firstDay = tasks.Count(task => !task.IsSummaryTask() && CanBeDrawnOnDayOne(content, task));
        foreach (var (index, task) in tasks.Index())
        {
            var place = Place(table, index);
            // The first row with an id passes, and each later one with the same id is reported.
            if (tasks.FindIndex(other => other.id == task.id) != index)
                yield return new(place, $"id {task.id} is taken by another task");
            // Targets and rewards are two separate lists, so they must be equally long, and a task
            // without targets is a fault as well.
            if (
                task.randomTotalProgressList.Count == 0
                || task.randomTotalProgressList.Count != task.totalProgressToRewardList.Count
            )
                yield return new(place, "needs one reward for each of its targets");
            if (task.randomTotalProgressList.Any(target => target < 1))
                yield return new(place, "a target of nothing");
            if (!task.totalProgressToRewardList.TrueForAll(Pays))
                yield return new(place, "rewards must be coins or diamonds above zero");
            if (task.IsSummaryTask())
            {
                // One target too high is enough for a fault: if a first day can draw 6 tasks,
                // targets of 4 and 7 fail on the 7.
                if (task.randomTotalProgressList.Any(target => target > firstDay))
                    yield return new(place, $"asks for more tasks than the {firstDay} that a first day can draw");
            }
            else if (!reported.Contains((task.category, task.conditionKey)))
                yield return new(place, $"nothing reports {task.category} with {task.conditionKey}");
            // If the highest target can be reached, so can the lower ones, so testing that one is
            // enough. DefaultIfEmpty keeps Max from throwing on a task without targets, which has
            // been reported above.
            if (
                Unreachable(content, task.conditionKey, task.randomTotalProgressList.DefaultIfEmpty(0).Max()) is { } why
            )
                yield return new(place, why);
        }
    }

    // On the first day only the first restaurant is open, with everything in it still to buy.
    static bool CanBeDrawnOnDayOne(CheckedContent content, TaskConfig task)
    {
        // A key that FunctionOf does not list, such as UNLOCK_SCENE, never counts towards the
        // first day.
        if (FunctionOf(task.conditionKey) is not { } function)
            return false;
        // Compared with true because the chain gives null when there are no scenes; the task then
        // counts as not drawable.
        if (content.Scenes?.FirstOrDefault()?.ContainUnlockFunction(function) != true)
            return false;
        // How far the key can be counted in the first restaurant alone. Keys without a case of
        // their own get int.MaxValue, so for them only the open function decides. A missing table
        // makes the room null.
        var room = task.conditionKey switch
        {
            Counted.UPGRADE_SMALL_DISH_LEVEL => content
                .SmallDishes?.GetValueOrDefault(1)
                ?.Sum(dish => dish.GetMaxLevel()) - 1,
            Counted.UPGRADE_CHEF_LEVEL => Upgrades(content.Chefs),
            Counted.UPGRADE_WAITER_LEVEL => Upgrades(content.Waiters),
            Counted.UPGRADE_GUEST_LEVEL => Upgrades(content.GuestSpeeds),
            _ => int.MaxValue,
        };
        // The highest target must fit, whichever one is drawn: targets of 5, 10 and 20 with room
        // for 18 leave the task out. A comparison with null is false, so a missing table leaves it
        // out too. The count is tested first because Max throws on an empty list.
        return task.randomTotalProgressList.Count > 0 && task.randomTotalProgressList.Max() <= room;
    }

    /// <summary>
    /// Counts like AllUpgrades but over the rows of restaurant 1 only, the one that is open on the
    /// first day.
    /// </summary>
    static int? Upgrades<TId>(IEnumerable<AttributeUpgradeConfig<TId>>? rows)
        where TId : struct, System.Enum => rows?.Where(row => row.sceneId == 1).Sum(row => row.GetMaxLevel() - 1);

    static IEnumerable<Fault> Achievements(CheckedContent content)
    {
        const string table = ResConfigPathConfig.ACHIEVEMENT;
        if (content.Achievements is not { } chains)
            yield break;
        // Shared by all the chains, so an id may not come back in another chain either.
        var ids = new HashSet<int>();
        foreach (var (chainIndex, chain) in chains.Index())
        {
            if (chain.Count == 0)
                yield return new(Place(table, chainIndex), "is an empty chain");
            foreach (var (index, link) in chain.Index())
            {
                // Both numbers are counted from 1 for the reader: chain index 0 and row index 2
                // read as chain 1 row 3.
                var place = $"{File(table)} chain {chainIndex + 1} row {index + 1}";
                if (!ids.Add(link.id))
                    yield return new(place, $"id {link.id} is taken by another achievement");
                if (!reported.Contains((link.category, link.conditionKey)))
                    yield return new(place, $"nothing reports {link.category} with {link.conditionKey}");
                if (link.totalProgress < 1)
                    yield return new(place, "a target of nothing");
                // An achievement has a single target, so it is passed as it is, where a task
                // passes the highest of several.
                if (Unreachable(content, link.conditionKey, link.totalProgress) is { } why)
                    yield return new(place, why);
                if (!Pays(link.reward))
                    yield return new(place, "the reward must be coins or diamonds above zero");
                // Only for UNLOCK_SCENE is requireValue read as a restaurant. The first one is
                // open from the start, so waiting for 1 is as hopeless as waiting for one above
                // SCENE_MAX_COUNT.
                if (
                    link.conditionKey == Counted.UNLOCK_SCENE
                    && link.requireValue is < 2 or > StoreSceneModuleConfig.SCENE_MAX_COUNT
                )
                    yield return new(place, $"waits for restaurant {link.requireValue}, which is never unlocked");
            }
        }
    }
}
