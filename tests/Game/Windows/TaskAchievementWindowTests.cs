/*
 * Checks the window of daily tasks and achievements: the order of its rows, claiming a reward, the
 * red dots on its two tabs, and the look of a tab's label. The order is tested on entries built by
 * hand, while the claiming tests push real entries forward through the service and then click the
 * rows. Progress reaches the window a moment later, so a short wait comes between a change and the
 * checks that read the rows.
 */
namespace Tarnoly.Tests;

public sealed class TaskAchievementWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static TaskAchievementSvr Svr => TaskAchievementSvr.INSTANCE;

    /// <summary>
    /// Builds an entry out of a total of 10. Its default key makes it an ordinary task; passing
    /// FINISH_TASK makes it the summary task.
    /// </summary>
    static TaskAchievementData Entry(
        int id,
        TaskAchievementStateEnum state,
        int current,
        TaskAchievementConditionKeyEnum key = TaskAchievementConditionKeyEnum.SERVE_SMALL_DISH_GUEST
    ) =>
        new()
        {
            id = id,
            state = state,
            currentProgress = current,
            totalProgress = 10,
            conditionKey = key,
        };

    [Theory]
    // Finished first, then the summary task whatever its state, then by progress, received last.
    [InlineData(true, "2 1 4 5 3")]
    // Without a summary rule the received summary task goes to the end like any other.
    [InlineData(false, "2 4 5 1 3")]
    public void Rows_put_what_can_be_taken_first_and_what_was_taken_last(bool summaryFirst, string order)
    {
        // Entries 1 and 3 are both received, so they show what the summary rule changes: with it 1
        // moves up behind the finished 2, without it both go last in the order they came in. Of
        // the unfinished ones, 4 with 7 of 10 comes before 5 with 2.
        List<TaskAchievementData> entries =
        [
            Entry(1, TaskAchievementStateEnum.RECEIVED, 10, TaskAchievementConditionKeyEnum.FINISH_TASK),
            Entry(2, TaskAchievementStateEnum.FINISH, 10),
            Entry(3, TaskAchievementStateEnum.RECEIVED, 10),
            Entry(4, TaskAchievementStateEnum.UNFINISHED, 7),
            Entry(5, TaskAchievementStateEnum.UNFINISHED, 2),
        ];
        var ordered = DailyTaskView.Order(entries, summaryFirst);
        Assert.Equal(order, string.Join(' ', ordered.Select(entry => entry.id)));
        // Order must return a new sequence and leave the list it was given as it was.
        Assert.Equal([1, 2, 3, 4, 5], entries.Select(entry => entry.id));
    }

    [Fact]
    public void A_finished_task_and_achievement_are_claimed_by_their_rows_and_light_the_other_tab_s_dot()
    {
        var window = WindowMgr.instance!.Show<TaskAchievementWindow>(1)!;
        game.Wait(0.5);
        // The tasks tab must be the open one, since the dot checks below depend on it: the
        // finished achievement lights its tab's dot, while the finished task lights none on the
        // tab already in view.
        window.ShowDailyTaskView();
        // The summary task is left out because its progress comes from finishing other tasks.
        var task = Svr.GetAllTaskData().First(entry => !entry.KeyEqualTo(TaskAchievementConditionKeyEnum.FINISH_TASK));
        var serving = Svr.GetAllAchievementData()
            .First(entry => entry.KeyEqualTo(TaskAchievementConditionKeyEnum.SERVE_SMALL_DISH_GUEST));
        // Adding the whole total in one call takes the entry straight to FINISH, ready to be
        // claimed.
        Svr.AddProcess(task.category, task.conditionKey, task.totalProgress);
        Svr.AddProcess(serving.category, serving.conditionKey, serving.totalProgress);
        game.Wait(0.2);
        // Looked up by its state and not taken from the entry above, since progress is added by
        // category and key and the first finished achievement is the one to claim.
        var achievement = Svr.GetAllAchievementData()
            .First(entry => entry.StateEqualTo(TaskAchievementStateEnum.FINISH));
        Assert.True(window.achievementRedDotImage!.Active);
        Assert.False(window.taskRedDotImage!.Active);

        // A finished task sorts to the top, so it must be the first row.
        var row = window.dailyTaskView!.taskItemList[0];
        Assert.Equal(task.id, row.entry!.id);
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        game.Click(row.receiveBtn!);
        game.Wait(0.2);
        Assert.Equal(TaskAchievementStateEnum.RECEIVED, task.state);
        Assert.Equal(diamonds + task.reward!.number.GetIntValue(), UserSvr.INSTANCE.GetDiamond());
        // The claimed task sorts to the end, so its row is searched for again by id; the first row
        // may now hold another task.
        var received = window.dailyTaskView.taskItemList.Single(item => item.entry!.id == task.id);
        Assert.Equal(TaskAchievementItem.FINISH_KEY, received.receiveBtnText!.key);
        Assert.False(received.reward!.Active);
        Assert.False(received.receiveBtn!.Get<Tarnoly.Engine.Button>()!.Interactable);

        game.Click(window.achievementBtn!.btn!);
        game.Wait(0.2);
        Assert.True(window.achievementView!.Node.Active && !window.dailyTaskView.Node.Active);
        // Opening the tab puts its dot out, even though the achievement there has not been claimed
        // yet.
        Assert.False(window.achievementRedDotImage.Active);
        var achievementRow = window.achievementView.achievementItemList.Single(item =>
            item.entry!.id == achievement.id
        );
        Assert.Equal(TaskAchievementStateEnum.FINISH, window.achievementView.achievementItemList[0].entry!.state);
        game.Click(achievementRow.receiveBtn!);
        game.Wait(0.2);
        Assert.True(window.hasReceiveReward);
        Assert.Equal(1, Svr.GetAllReachAchievementCount());
        Assert.Equal(TaskAchievementStateEnum.RECEIVED, achievement.state);

        game.Click(window.closeBtn!);
        game.Wait(1);
        Assert.True(window.isRemoved);
    }

    [Fact]
    public void An_unfinished_row_cannot_be_claimed_and_shows_its_progress()
    {
        var task = Svr.GetAllTaskData().First(entry => !entry.KeyEqualTo(TaskAchievementConditionKeyEnum.FINISH_TASK));
        // One step of progress leaves the task unfinished, so its row reads "1/" and the total,
        // keeps its reward on show and has a button that cannot be pressed.
        Svr.AddProcess(task.category, task.conditionKey, 1);
        var window = WindowMgr.instance!.Show<TaskAchievementWindow>(1)!;
        game.Wait(0.5);
        var row = window.dailyTaskView!.taskItemList.Single(item => item.entry!.id == task.id);
        Assert.Equal($"1/{task.totalProgress}", row.progressBarText!.Text);
        Assert.False(row.receiveBtn!.Get<Tarnoly.Engine.Button>()!.Interactable);
        Assert.True(row.reward!.Active);
    }

    /// <summary>
    /// A select size of 0 means no change, so the label stays at 30; 36 replaces it.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(36, 30, 36)]
    public void A_tab_s_font_size_of_zero_keeps_the_label_s_size(int selectSize, float before, float after)
    {
        var label = Ui.Label("tab", before).Get<Label>()!;
        var tab = new WindowTagButton { btnText = label, selectFontSize = selectSize };
        tab.SetSelectView(true);
        Assert.Equal(after, label.FontSize);
    }
}
