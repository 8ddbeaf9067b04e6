namespace Ruzo.Core;

/// <summary>
/// Runs timer tasks on game time. A task runs at most once a step, from the step after it was added; of those due
/// together, the newest runs first.
/// </summary>
public sealed class GameTaskMgr : Component
{
    public const int FOREVER = -1;

    const int MAX_TASK_ID = int.MaxValue - 1;

    /// <summary>Sums of steps miss round times by a hair, which must not cost a task a whole step.</summary>
    const double SLACK_MS = 1e-3;

    // The lists only give the order. A deleted task leaves them at the next step, so a scan never shifts under a callback.
    readonly Dictionary<int, PeTimeTask> tasksById = [];
    readonly List<PeTimeTask> normalTaskList = [];
    readonly List<PeTimeTask> tmpTaskList = [];
    int tid;

    public static GameTaskMgr instance { get; private set; } = null!;

    public int TaskCount => tasksById.Count;

    static double NowMs => Stage.Current.Clock.Time * 1000;

    /// <summary>Returns the task's id.</summary>
    public int AddTimeTask(Action? callBack, double delay, int count = 1, PeTimeEnum timeUnit = PeTimeEnum.MILLISECOND)
    {
        var task = CreateTask(IssueId(), callBack, delay, count, timeUnit);
        tasksById[task.id] = task;
        tmpTaskList.Add(task);
        return task.id;
    }

    public bool DeleteTask(int taskId) => tasksById.Remove(taskId);

    public bool ReplaceTask(
        int taskId,
        Action? callBack,
        double delay,
        int count = 1,
        PeTimeEnum timeUnit = PeTimeEnum.MILLISECOND
    )
    {
        if (!tasksById.TryGetValue(taskId, out var old))
            return false;
        var list = tmpTaskList.Contains(old) ? tmpTaskList : normalTaskList;
        list[list.IndexOf(old)] = tasksById[taskId] = CreateTask(taskId, callBack, delay, count, timeUnit);
        return true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStep()
    {
        normalTaskList.AddRange(tmpTaskList);
        tmpTaskList.Clear();
        var now = NowMs + SLACK_MS;
        for (var i = normalTaskList.Count - 1; i >= 0; i--)
        {
            var task = normalTaskList[i];
            if (!IsCurrent(task))
                normalTaskList.RemoveAt(i);
            else if (task.destTime <= now)
                Run(task);
        }
    }

    bool IsCurrent(PeTimeTask task) => tasksById.GetValueOrDefault(task.id) == task;

    void Run(PeTimeTask task)
    {
        Faults.Guard(task.callBack);
        if (task.count > 0)
            task.count--;
        // Counting from the due time keeps the beat: a task that fell behind catches up.
        task.destTime += task.delay;
        if (task.count == 0 && IsCurrent(task))
            DeleteTask(task.id);
    }

    int IssueId()
    {
        do tid = tid == MAX_TASK_ID ? 0 : tid + 1;
        while (tasksById.ContainsKey(tid));
        return tid;
    }

    static PeTimeTask CreateTask(int id, Action? callBack, double delay, int count, PeTimeEnum timeUnit)
    {
        var delayMs = delay * MillisecondsPer(timeUnit);
        return new(id, NowMs + delayMs, callBack, count, delayMs);
    }

    static long MillisecondsPer(PeTimeEnum timeUnit)
    {
        AssertUtil.True(System.Enum.IsDefined(timeUnit), "Add Task TimeUnit Type Error...");
        return timeUnit switch
        {
            PeTimeEnum.SECOND => TimeSpan.MillisecondsPerSecond,
            PeTimeEnum.MINUTE => TimeSpan.MillisecondsPerMinute,
            PeTimeEnum.HOUR => TimeSpan.MillisecondsPerHour,
            PeTimeEnum.DAY => TimeSpan.MillisecondsPerDay,
            _ => 1,
        };
    }
}
