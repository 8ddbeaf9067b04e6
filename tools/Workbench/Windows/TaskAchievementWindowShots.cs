namespace Tarnoly.Workbench;

/// <summary>
/// The tasks window over the first restaurant, with a task done, one claimed and the rest under way; and a day whose
/// tasks each ask for one, whose goals read in the singular.
/// </summary>
public sealed class TaskAchievementWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(TaskAchievementWindow), (language, file) => Take(language, file, achievements: false)),
            new("TaskAchievementWindowAchievements", (language, file) => Take(language, file, achievements: true)),
            new("TaskAchievementWindowOnce", (language, file) => Take(language, file, achievements: false, once: true)),
        ];

    static void Take(string language, string file, bool achievements, bool once = false)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        var svr = TaskAchievementSvr.INSTANCE;
        if (once)
            svr.GetAllTaskData().ForEach(task => task.totalProgress = 1);
        var tasks = svr.GetAllTaskData()
            .Where(task => !task.KeyEqualTo(TaskAchievementConditionKeyEnum.FINISH_TASK))
            .ToList();
        foreach (var (index, task) in tasks.Index())
            svr.AddProcess(
                task.category,
                task.conditionKey,
                index switch
                {
                    0 or 1 => task.totalProgress,
                    _ => task.totalProgress * index / (tasks.Count + 1),
                }
            );
        svr.ReceiveTaskReward(tasks[1].id);
        var window = WindowMgr.instance!.Show<TaskAchievementWindow>(1)!;
        game.Wait(0.5);
        if (achievements)
            window.ShowAchievementView();
        game.Wait(0.5);
        game.Capture(file);
    }
}
