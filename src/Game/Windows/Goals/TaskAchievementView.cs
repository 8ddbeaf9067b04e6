namespace Ruzo.Scene.Window;

/// <summary>One page of the tasks window: its rows, in the order that puts what can be taken first.</summary>
public abstract class TaskAchievementView<TItem> : Tarnoly.Engine.Component
    where TItem : TaskAchievementItem
{
    public Func<Node>? itemTemplate;
    public Node? itemParent;
    public ScrollView? scroll;
    protected readonly List<TItem> itemList = [];

    public IReadOnlyList<TItem> items => itemList;

    protected abstract IEnumerable<TaskAchievementData> GetEntries();

    protected abstract (TaskAchievementEvent[] changes, TaskRefreshEvent? refresh) events { get; }

    public void Init() => Rebuild();

    // Subscribed from creation, not the first frame, so that the hidden tab stays current too.
    protected override void OnCreate()
    {
        var (changes, refresh) = events;
        foreach (var change in changes)
            change.AddListener(OnStateChange);
        refresh?.AddListener(Rebuild);
    }

    protected override void OnDestroy()
    {
        var (changes, refresh) = events;
        foreach (var change in changes)
            change.RemoveListener(OnStateChange);
        refresh?.RemoveListener(Rebuild);
    }

    void OnStateChange(int id) => Rebuild();

    protected void Rebuild()
    {
        foreach (var item in itemList)
            item.Node.Destroy();
        itemList.Clear();
        if (itemParent == null || itemTemplate == null)
            return;
        foreach (var entry in GetEntries())
        {
            var item = itemParent.AddChild(itemTemplate()).Get<TItem>()!;
            item.UpdateData(entry);
            itemList.Add(item);
        }
    }

    /// <summary>
    /// Finished first, then (for the daily page) the summary task, then the rest by progress, received last. A copy
    /// is ordered, stably, so that the service keeps its own order and equal rows do not swap on every rebuild.
    /// </summary>
    public static List<TaskAchievementData> Order(IEnumerable<TaskAchievementData> entries, bool summaryFirst) =>
        entries
            .OrderBy(entry =>
                entry.StateEqualTo(TaskAchievementStateEnum.FINISH) ? 0
                : summaryFirst && IsSummary(entry) ? 1
                : entry.StateEqualTo(TaskAchievementStateEnum.RECEIVED) ? 3
                : 2
            )
            .ThenBy(entry => summaryFirst && IsSummary(entry) ? 0 : 1)
            .ThenByDescending(entry =>
                entry.totalProgress <= 0 ? 1f : (float)entry.currentProgress / entry.totalProgress
            )
            .ToList();

    static bool IsSummary(TaskAchievementData entry) => entry.KeyEqualTo(TaskAchievementConditionKeyEnum.FINISH_TASK);
}

public sealed class DailyTaskView : TaskAchievementView<TaskItem>
{
    public List<TaskItem> taskItemList => itemList;

    protected override (TaskAchievementEvent[], TaskRefreshEvent?) events =>
        (
            [TaskAchievementHolder.TASK_FINISH, TaskAchievementHolder.RECEIVED_TASK_REWARD],
            TaskAchievementHolder.TASK_REFRESH
        );

    protected override IEnumerable<TaskAchievementData> GetEntries() =>
        Order(TaskAchievementSvr.INSTANCE.GetAllTaskData(), summaryFirst: true);

    public void UpdateDailyTaskView() => Rebuild();
}

public sealed class AchievementView : TaskAchievementView<AchievementItem>
{
    public List<AchievementItem> achievementItemList => itemList;

    protected override (TaskAchievementEvent[], TaskRefreshEvent?) events =>
        ([TaskAchievementHolder.ACHIEVEMENT_FINISH, TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD], null);

    protected override IEnumerable<TaskAchievementData> GetEntries() =>
        Order(
            TaskAchievementSvr
                .INSTANCE.GetAllAchievementData()
                .Where(entry => TaskAchievementSvr.INSTANCE.CheckFunctionUnlock(entry.conditionKey)),
            summaryFirst: false
        );

    public void UpdateAchievementView() => Rebuild();
}
