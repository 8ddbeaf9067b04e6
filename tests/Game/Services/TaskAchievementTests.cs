/*
 * Checks daily tasks and achievement chains in TaskAchievementSvr, from progress report to reward.
 * Each test first replaces a config table with a few rows of known targets and rewards, then
 * reports progress directly or by upgrading a dish. Task tests must play into the next day after
 * the swap, because the day's tasks are drawn when a day begins. Restarts in between show that
 * claimed rewards stay claimed.
 */
using static Ruzo.Enum.TaskAchievementCategoryEnum;
using static Ruzo.Enum.TaskAchievementConditionKeyEnum;
using static Ruzo.Enum.TaskAchievementStateEnum;

namespace Tarnoly.Tests;

public sealed class TaskAchievementTests : ServiceTest
{
    /// <summary>
    /// Id of the task that counts other finished tasks; the service lists it last.
    /// </summary>
    const int Summary = 1;

    static TaskAchievementSvr Goals => TaskAchievementSvr.INSTANCE;

    /// <summary>
    /// Both lists hold a single entry, so target and reward are known whatever the service picks
    /// from them.
    /// </summary>
    static TaskConfig Task(
        int id,
        TaskAchievementCategoryEnum category,
        TaskAchievementConditionKeyEnum key,
        int target,
        int diamonds
    ) =>
        new()
        {
            id = id,
            category = category,
            conditionKey = key,
            randomTotalProgressList = [target],
            totalProgressToRewardList = [Reward.Diamonds(diamonds)],
        };

    /// <summary>
    /// The reward equals the id in diamonds, so the wallet shows which links have paid: 101 and 102
    /// add 203.
    /// </summary>
    static AchievementConfig Link(int id, TaskAchievementConditionKeyEnum key, int target, int requireValue = 0) =>
        new()
        {
            id = id,
            category = key == UNLOCK_SCENE ? SCENE : DISH,
            conditionKey = key,
            totalProgress = target,
            requireValue = requireValue,
            reward = Reward.Diamonds(id),
        };

    void UseTasks(params TaskConfig[] tasks) => UseTable(ResConfigPathConfig.TASK, tasks);

    static TaskAchievementData TaskOf(int id) => Goals.GetAllTaskData().Single(task => task.id == id);

    /// <summary>
    /// Keeps the service's own order, which the tests compare as well.
    /// </summary>
    static List<(int, TaskAchievementStateEnum, int)> Shown =>
        [.. Goals.GetAllAchievementData().Select(entry => (entry.id, entry.state, entry.currentProgress))];

    /// <summary>
    /// Reports guests one at a time, so listeners and finish checks run for each step and not once
    /// for the sum.
    /// </summary>
    static void Serve(int guests, TaskAchievementConditionKeyEnum key = SERVE_SMALL_DISH_GUEST)
    {
        for (var guest = 0; guest < guests; guest++)
            Goals.AddProcess(GUEST, key, 1);
    }

    [Fact]
    public void The_day_s_tasks_advance_and_a_new_day_pays_what_was_left_and_draws_afresh()
    {
        UseTasks(
            Task(Summary, TASK_ACHIEVEMENT, FINISH_TASK, 2, 40),
            Task(2, GUEST, SERVE_SMALL_DISH_GUEST, 3, 10),
            Task(3, GUEST, SERVE_BIG_STOMACH_KING, 1, 15),
            Task(4, CHEF, UPGRADE_CHEF_LEVEL, 100_000, 10),
            Task(5, GUEST, SERVE_FEATURE_DISH_GUEST, 1, 10)
        );
        // A new game drew its tasks the day it began, so this day must pass first.
        PlayIntoNextDay();
        // The order among the drawn tasks is not fixed, hence the sort; the summary is cut off
        // here and checked by position below.
        Assert.Equal([2, 3], Goals.GetAllTaskData().SkipLast(1).Select(task => task.id).Order());
        Assert.Equal(Summary, Goals.GetAllTaskData()[^1].id);
        var (diamonds, finished, refreshed) = (User.GetDiamond(), new List<int>(), 0);
        TaskAchievementHolder.TASK_FINISH.AddListener(finished.Add);

        // The key matches task 2 but the category does not, so these five must not count. Only the
        // three guests served next finish it.
        Goals.AddProcess(DISH, SERVE_SMALL_DISH_GUEST, 5);
        Serve(3);
        Assert.Equal([2], finished);
        Assert.True(Goals.ReceiveTaskReward(2));
        Assert.False(Goals.ReceiveTaskReward(2));
        Assert.False(Goals.ReceiveTaskReward(3));
        // The second finished task also brings the summary to its target of 2, so one report
        // finishes both.
        Serve(1, SERVE_BIG_STOMACH_KING);
        Assert.Equal([Summary, 2, 3], finished.Order());
        Restart();

        // A task whose reward was taken still counts as finished, so the count stays 2 after the
        // restart.
        Assert.Equal((RECEIVED, FINISH, 2), (TaskOf(2).state, TaskOf(Summary).state, Goals.GetTaskFinishCount()));
        TaskAchievementHolder.TASK_REFRESH.AddListener(() => refreshed++);
        PlayIntoNextDay();
        // The 10 was claimed by hand; the 15 and the summary's 40 were left and are paid by the
        // change of day.
        Assert.Equal(diamonds + 10 + 15 + 40, User.GetDiamond());
        Assert.Equal(1, refreshed);
        Assert.All(Goals.GetAllTaskData(), task => Assert.Equal((UNFINISHED, 0), (task.state, task.currentProgress)));
    }

    [Fact]
    public void A_listener_that_reorders_the_tasks_does_not_stop_a_report_reaching_each_of_them()
    {
        UseTasks(
            Task(Summary, TASK_ACHIEVEMENT, FINISH_TASK, 2, 40),
            Task(2, GUEST, SERVE_SMALL_DISH_GUEST, 2, 10),
            Task(3, GUEST, SERVE_SMALL_DISH_GUEST, 2, 10)
        );
        PlayIntoNextDay();
        // Reverses the list in the middle of a report. A loop walking it by position could then
        // reach one task twice and miss the other.
        TaskAchievementHolder.TASK_PROGRESS_INCREASE.AddListener(_ => Goals.GetAllTaskData().Reverse());

        Serve(2);

        Assert.Equal((FINISH, FINISH, FINISH), (TaskOf(2).state, TaskOf(3).state, TaskOf(Summary).state));
    }

    [Fact]
    public void An_achievement_pays_once_and_its_chain_moves_on_to_the_next_link()
    {
        List<List<AchievementConfig>> chains =
        [
            [Link(101, UPGRADE_SMALL_DISH_LEVEL, 2), Link(102, UPGRADE_SMALL_DISH_LEVEL, 3)],
            [Link(201, UNLOCK_SCENE, 1, requireValue: 2)],
        ];
        UseTable(ResConfigPathConfig.ACHIEVEMENT, chains);
        var dish = DishSvr.GetMenu(StoreSceneSvr.FIRST_SCENE_ID)[0].id;
        var diamonds = User.GetDiamond();
        Give(1e12);
        // Two upgrades give progress 2, just enough for link 101; the third, after the restart,
        // completes 102.
        for (var level = 0; level < 2; level++)
            Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(StoreSceneSvr.FIRST_SCENE_ID, dish));
        Assert.Equal([(101, FINISH, 2), (201, UNFINISHED, 0)], Shown);

        Assert.True(Goals.ReceiveAchievementReward(101));
        Assert.False(Goals.ReceiveAchievementReward(101));
        // The next link inherits progress 2 instead of starting at zero. It stands behind chain
        // 201 until a restart puts the chains back in table order.
        Assert.Equal([(201, UNFINISHED, 0), (102, UNFINISHED, 2)], Shown);
        Restart();

        Assert.Equal([(102, UNFINISHED, 2), (201, UNFINISHED, 0)], Shown);
        Assert.False(Goals.ReceiveAchievementReward(101));
        Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(StoreSceneSvr.FIRST_SCENE_ID, dish));
        Assert.True(Goals.ReceiveAchievementReward(102));
        Assert.False(Goals.ReceiveAchievementReward(102));
        // The last link has no successor, so it stays in the list as RECEIVED.
        Assert.Equal([(102, RECEIVED, 3), (201, UNFINISHED, 0)], Shown);
        Assert.Equal((2, diamonds + 101 + 102), (Goals.GetAllReachAchievementCount(), User.GetDiamond()));
    }
}
