/*
 * Builds the daily tasks and the achievement chains from short rows. Task and Link do the shared
 * work: they derive the text keys from a subject, look up the category in Reported and wrap the
 * pay with Reward.Diamonds. Chain makes a series of goals over one counter, and Opening makes a
 * goal for one restaurant. Both number their goals from a chain number times 100.
 */
using Category = Ruzo.Enum.TaskAchievementCategoryEnum;
using Counted = Ruzo.Enum.TaskAchievementConditionKeyEnum;

namespace Tarnoly.Workbench;

/// <summary>Daily tasks and achievements. They pay diamonds, since a fixed sum of coins is soon worth nothing.</summary>
public static class GoalRows
{
    /// <summary>The category under which the game reports each thing that it counts.</summary>
    public static readonly IReadOnlyDictionary<Counted, Category> Reported = new Dictionary<Counted, Category>
    {
        [Counted.UPGRADE_SMALL_DISH_LEVEL] = Category.DISH,
        [Counted.UNLOCK_SMALL_DISH] = Category.DISH,
        [Counted.UPGRADE_CHEF_LEVEL] = Category.CHEF,
        [Counted.UPGRADE_WAITER_LEVEL] = Category.WAITER,
        [Counted.UPGRADE_GUEST_LEVEL] = Category.GUEST,
        [Counted.SERVE_SMALL_DISH_GUEST] = Category.GUEST,
        [Counted.SERVE_BIG_STOMACH_KING] = Category.GUEST,
        [Counted.SERVE_FEATURE_DISH_GUEST] = Category.GUEST,
        [Counted.RECEIVE_LUCKY_BAG] = Category.BANK,
        [Counted.UNLOCK_SCENE] = Category.SCENE,
    };

    /// <summary>
    /// Chain reads this by position, so a chain can have at most six targets; a seventh would
    /// throw. Chains of five end at 80 diamonds.
    /// </summary>
    static readonly int[] diamondsByLink = [10, 20, 30, 50, 80, 120];

    // Four rows need no upgrade left to buy, so a finished game still has a full day. No goal needs the lucky bag, which
    // VIPs lack, and none asks for more than all the restaurants hold.
    public static List<TaskConfig> Tasks() =>
        [
            Task(1, "summary", "summary", Counted.FINISH_TASK, (4, 40)),
            Task(2, "serve", "serve", Counted.SERVE_SMALL_DISH_GUEST, (30, 10), (50, 12), (80, 15)),
            Task(3, "rush", "serve", Counted.SERVE_SMALL_DISH_GUEST, (200, 20), (300, 25)),
            Task(4, "dish", "dish", Counted.UPGRADE_SMALL_DISH_LEVEL, (10, 10), (20, 15), (30, 20)),
            Task(5, "chef", "chef", Counted.UPGRADE_CHEF_LEVEL, (2, 10), (3, 15)),
            Task(6, "waiter", "waiter", Counted.UPGRADE_WAITER_LEVEL, (2, 10), (3, 15)),
            Task(7, "guest", "guest", Counted.UPGRADE_GUEST_LEVEL, (2, 10), (3, 15)),
            Task(8, "king", "king", Counted.SERVE_BIG_STOMACH_KING, (1, 10), (2, 15)),
            Task(9, "feature_dish", "feature_dish", Counted.SERVE_FEATURE_DISH_GUEST, (3, 15), (5, 20)),
        ];

    /// <summary>
    /// The inner lists are separate chains, each with rising targets. The menu targets are running
    /// totals of the dishes in Catalog: 5, 9, 17, 25, 37 and 49 are the menus of the first 1, 2, 4,
    /// 6, 9 and 12 restaurants together. The last list skips the first restaurant, which has no
    /// unlock conditions in SceneRows.
    /// </summary>
    public static List<List<AchievementConfig>> Achievements() =>
        [
            Chain(1, "serve", Counted.SERVE_SMALL_DISH_GUEST, 20, 200, 1000, 3000, 8000, 20000),
            Chain(2, "dish", Counted.UPGRADE_SMALL_DISH_LEVEL, 20, 100, 300, 700, 1400, 2400),
            Chain(3, "menu", Counted.UNLOCK_SMALL_DISH, 5, 9, 17, 25, 37, 49),
            Chain(4, "chef", Counted.UPGRADE_CHEF_LEVEL, 5, 20, 50, 100, 160),
            Chain(5, "waiter", Counted.UPGRADE_WAITER_LEVEL, 5, 20, 50, 100, 180),
            Chain(6, "guest", Counted.UPGRADE_GUEST_LEVEL, 5, 20, 40, 65, 90),
            Chain(7, "king", Counted.SERVE_BIG_STOMACH_KING, 1, 5, 15, 40, 100),
            Chain(8, "feature_dish", Counted.SERVE_FEATURE_DISH_GUEST, 5, 30, 100, 250, 500),
            [.. Catalog.Restaurants.Skip(1).Select(place => Opening(10, place.Id))],
        ];

    /// <summary>
    /// The choices are split into two lists that belong together by index: (30, 10), (50, 12), (80,
    /// 15) become the targets 30, 50, 80 and rewards of 10, 12, 15 diamonds. The title comes from
    /// the name, but description and icon come from the subject, so serve and rush share those.
    /// FINISH_TASK is not in Reported and falls back to TASK_ACHIEVEMENT.
    /// </summary>
    static TaskConfig Task(
        int id,
        string name,
        string subject,
        Counted key,
        params (int Target, int Diamonds)[] choices
    ) =>
        new()
        {
            id = id,
            title = $"task_title_{name}",
            description = $"goal_{subject}",
            icon = subject,
            category = Reported.GetValueOrDefault(key, Category.TASK_ACHIEVEMENT),
            conditionKey = key,
            randomTotalProgressList = [.. choices.Select(choice => choice.Target)],
            totalProgressToRewardList = [.. choices.Select(choice => Reward.Diamonds(choice.Diamonds))],
        };

    /// <summary>
    /// Chain 1 with six targets gets the ids 101 to 106. Inserting a target in the middle shifts
    /// the ids and the pay of those after it.
    /// </summary>
    static List<AchievementConfig> Chain(int chain, string subject, Counted key, params int[] targets) =>
        [.. targets.Select((target, link) => Link(chain * 100 + link + 1, subject, key, target, diamondsByLink[link]))];

    /// <summary>
    /// The restaurant's id takes the place of the link number: restaurant 2 gets id 1002 and pays
    /// 20 diamonds, restaurant 12 gets 1012 and pays 120.
    /// </summary>
    static AchievementConfig Opening(int chain, int sceneId)
    {
        var link = Link(chain * 100 + sceneId, "scene", Counted.UNLOCK_SCENE, 1, diamonds: 10 * sceneId);
        // Ties the goal to one restaurant. Key and target are the same for all the openings, so
        // without this value only id, text and pay would tell them apart.
        link.requireValue = sceneId;
        link.description = $"goal_scene_{sceneId}";
        return link;
    }

    /// <summary>
    /// Unlike Task, this has no fallback category: a key missing from Reported throws while the
    /// table is built.
    /// </summary>
    static AchievementConfig Link(int id, string subject, Counted key, int target, int diamonds) =>
        new()
        {
            id = id,
            title = $"achievement_title_{subject}",
            description = $"goal_{subject}",
            icon = subject,
            category = Reported[key],
            conditionKey = key,
            totalProgress = target,
            reward = Reward.Diamonds(diamonds),
        };
}
