/*
 * Daily tasks carry their own saved progress, while achievements are rebuilt from lifetime
 * counters or from what other services report, with the ids already paid deciding which link of a
 * chain is shown. PostInit draws tasks if the day has changed, then builds one entry per chain.
 * From then on AddProcess raises the counter, advances the matching unfinished entries and tells
 * the listeners. An entry goes from UNFINISHED to FINISH to RECEIVED; a claim makes the last step,
 * or for tasks the day change that replaces them. Reports, claims and redraws mark the record,
 * which MainSvr writes later.
 */
using static Ruzo.Enum.TaskAchievementConditionKeyEnum;
using static Ruzo.Enum.TaskAchievementStateEnum;

namespace Ruzo.Service;

/// <summary>
/// Draws each day's tasks, keeps the chains of achievements, and advances both on what the rest of the game reports
/// through <see cref="AddProcess"/>.
/// </summary>
public sealed class TaskAchievementSvr() : RecordSvr<TaskAchievementTotalData>(StorageKeyConfig.TASK_ACHIEVEMENT)
{
    /// <summary>The game function that must be open before a key's tasks and achievements make sense.</summary>
    static readonly IReadOnlyDictionary<TaskAchievementConditionKeyEnum, FunctionTypeEnum> FunctionOfKey =
        new Dictionary<TaskAchievementConditionKeyEnum, FunctionTypeEnum>
        {
            [UPGRADE_SMALL_DISH_LEVEL] = FunctionTypeEnum.SMALL_DISH,
            [SERVE_SMALL_DISH_GUEST] = FunctionTypeEnum.SMALL_DISH,
            [UNLOCK_SMALL_DISH] = FunctionTypeEnum.SMALL_DISH,
            [UPGRADE_TABLE_LEVEL] = FunctionTypeEnum.TABLE,
            [UPGRADE_CHEF_LEVEL] = FunctionTypeEnum.CHEF,
            [UPGRADE_WAITER_LEVEL] = FunctionTypeEnum.WAITER,
            [UPGRADE_GUEST_LEVEL] = FunctionTypeEnum.GUEST,
            [UPGRADE_OFFLINE_EARNING_LEVEL] = FunctionTypeEnum.OFFLINE_EARNING,
            [SERVE_BIG_STOMACH_KING] = FunctionTypeEnum.LARGE_DEMAND_GUEST,
            [RECEIVE_LUCKY_BAG] = FunctionTypeEnum.LUCKY_BAG,
            [SERVE_FEATURE_DISH_GUEST] = FunctionTypeEnum.FEATURE_DISH,
        };

    // Rebuilt at every start from the counters and the ids paid, so it is never saved.
    List<TaskAchievementData>? achievementDataList;

    public static TaskAchievementSvr INSTANCE => field ??= new();

    static TaskAchievementConfigAccessor Table => TaskAchievementConfigAccessor.INSTANCE;

    /// <summary>
    /// Hands out the live list. A redraw puts a new list in its place, so a caller must ask again
    /// after TASK_REFRESH.
    /// </summary>
    public List<TaskAchievementData> GetAllTaskData() => data.taskDataList;

    /// <summary>
    /// Empty until PostInit has built the entries, since their progress depends on services that
    /// load later.
    /// </summary>
    public List<TaskAchievementData> GetAllAchievementData() => achievementDataList ?? [];

    public int GetTaskFinishCount() => data.taskDataList.Count(task => task.StateEqualTo(FINISH));

    public int GetAchievementFinishCount() => GetAllAchievementData().Count(entry => entry.StateEqualTo(FINISH));

    public int GetTaskAndAchievementFinishCount() => GetTaskFinishCount() + GetAchievementFinishCount();

    /// <summary>
    /// Counts the achievements that were paid; one that is finished but not yet claimed is not
    /// among them.
    /// </summary>
    public int GetAllReachAchievementCount() => data.reachedAchievementId.Count;

    /// <summary>The whole game's count of one thing; asking creates it at 0.</summary>
    public AchievementValueData GetAchievementValueData(
        TaskAchievementCategoryEnum category,
        TaskAchievementConditionKeyEnum key
    )
    {
        // Before the record is loaded there is nowhere to keep a counter, so the caller gets a
        // loose one at 0 and whatever is added to it is lost.
        if (!hasInit)
            return new() { category = category, key = key };
        var counter = data.achievementValueDataList.Find(value => value.BelongTo(category) && value.KeyEqualTo(key));
        if (counter != null)
            return counter;
        counter = new() { category = category, key = key };
        // Adding the counter does not mark the record: a counter still at 0 reads the same as a
        // missing one, and AddProcess marks after raising it.
        data.achievementValueDataList.Add(counter);
        return counter;
    }

    /// <summary>
    /// A key without an entry in FunctionOfKey depends on no function and counts as open.
    /// </summary>
    public bool CheckFunctionUnlock(TaskAchievementConditionKeyEnum key) =>
        !FunctionOfKey.TryGetValue(key, out var function) || StoreSceneSvr.INSTANCE.IsFunctionUnlocked(function);

    /// <summary>The one entry by which the game reports what the player did.</summary>
    public void AddProcess(TaskAchievementCategoryEnum category, TaskAchievementConditionKeyEnum key, int increase)
    {
        if (increase <= 0 || !hasInit)
            return;
        // These two keys keep no counter, because GetAchievementValue asks DishSvr and
        // StoreSceneSvr for the present state. For the others the counter must rise before the
        // achievement walk below, which reads it.
        if (key is not (UNLOCK_SMALL_DISH or UNLOCK_SCENE))
            GetAchievementValueData(category, key).value += increase;

        // Listeners may reorder the lists while they hear of a step, so each walk goes over a copy: made only when
        // some entry is concerned, since a walk that concerns none does nothing.
        if (AnyMatches(data.taskDataList, category, key))
        {
            foreach (var task in data.taskDataList.ToList())
            {
                // Tested again at each step, because a listener or the summary task may have
                // changed the state of a copied entry since the walk began.
                if (!Matches(task, category, key))
                    continue;
                task.currentProgress += increase;
                if (task.currentProgress >= task.totalProgress)
                {
                    Finish(task);
                    // Comes before the event, so that listeners to the finished task already see
                    // it counted in the summary.
                    AdvanceSummaryTask();
                    TaskAchievementHolder.TASK_FINISH.Invoke(task.id);
                }
                TaskAchievementHolder.TASK_PROGRESS_INCREASE.Invoke(task.id);
            }
        }
        if (achievementDataList != null && AnyMatches(achievementDataList, category, key))
        {
            // A listener that claims a reward here may bring in the next link. The copy does not
            // hold it, yet no progress is lost, as the new link starts from the counter already
            // raised.
            foreach (var achievement in achievementDataList.ToList())
            {
                if (!Matches(achievement, category, key))
                    continue;
                // Read afresh, not added to. With the counter at 48 of 50, a report of 5 gives 53:
                // the entry finishes and shows 50, while the counter keeps 53 for the next link.
                achievement.currentProgress = GetAchievementValue(achievement, RequireValueOf(achievement));
                if (achievement.currentProgress >= achievement.totalProgress)
                {
                    Finish(achievement);
                    TaskAchievementHolder.ACHIEVEMENT_FINISH.Invoke(achievement.id);
                }
                TaskAchievementHolder.ACHIEVEMENT_PROGRESS_INCREASE.Invoke(achievement.id);
            }
        }
        MarkSave();
    }

    public bool ReceiveTaskReward(int id)
    {
        // Grant stands last, so that it runs just for a finished task. If it fails, the state
        // stays FINISH and the reward can be claimed again.
        if (data.taskDataList.Find(task => task.id == id) is not { state: FINISH } task || !Grant(task))
            return false;
        task.state = RECEIVED;
        MarkSave();
        TaskAchievementHolder.RECEIVED_TASK_REWARD.Invoke(id);
        return true;
    }

    public bool ReceiveAchievementReward(int id)
    {
        // The paid ids are checked as well as the state, since they are what outlasts a restart
        // and keeps a reward from being paid twice.
        if (
            data.reachedAchievementId.Contains(id)
            || GetAllAchievementData().Find(entry => entry.id == id) is not { state: FINISH } achievement
            || !Grant(achievement)
        )
            return false;
        achievement.state = RECEIVED;
        data.reachedAchievementId.Add(id);
        MarkSave();
        // The chain moves on before the event, so that listeners find the next link already in the
        // list.
        MoveChainOn(achievement);
        TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD.Invoke(id);
        return true;
    }

    public override void PostInit()
    {
        // Waits for PostInit because drawing asks services that load after this one, such as
        // OfflineEarningSvr, how many levels are left.
        CheckDayChange();
        // Empty chains are left out, as ShownLink falls back on the last link and needs at least
        // one.
        achievementDataList = [.. Table.GetAllAchievementConfig().Where(chain => chain.Count > 0).Select(ShownLink)];
    }

    protected override void OnLoaded(bool isNew) => TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckDayChange);

    static bool AnyMatches(
        List<TaskAchievementData> entries,
        TaskAchievementCategoryEnum category,
        TaskAchievementConditionKeyEnum key
    )
    {
        foreach (var entry in entries)
        {
            if (Matches(entry, category, key))
                return true;
        }
        return false;
    }

    static bool Matches(
        TaskAchievementData entry,
        TaskAchievementCategoryEnum category,
        TaskAchievementConditionKeyEnum key
    ) => entry.BelongTo(category) && entry.KeyEqualTo(key) && entry.StateEqualTo(UNFINISHED);

    static void Finish(TaskAchievementData entry)
    {
        // Cuts off any excess: a task at 8 of 10 that gains 5 ends at 10, not 13.
        entry.currentProgress = entry.totalProgress;
        entry.state = FINISH;
    }

    /// <summary>
    /// False when the entry has no reward or the items were not granted; callers then leave the
    /// state as it is.
    /// </summary>
    static bool Grant(TaskAchievementData entry) =>
        entry.reward != null && ItemSvr.INSTANCE.IncreaseItem(entry.reward, true, CoinIncreaseReasonEnum.UNKNOWN);

    static int RequireValueOf(TaskAchievementData achievement) =>
        Table.GetAchievementConfig(achievement.id)?.requireValue ?? 0;

    /// <summary>A task with one of the row's targets, drawn at random, and the reward that goes with it.</summary>
    static TaskAchievementData CreateTask(TaskConfig config)
    {
        // One index serves both lists, so each target must stand at the same place as its reward.
        var index = RandomUtil.RandomExclude(0, config.randomTotalProgressList.Count);
        return new()
        {
            id = config.id,
            category = config.category,
            conditionKey = config.conditionKey,
            totalProgress = config.randomTotalProgressList.EntryOrDefault(index),
            reward = config.totalProgressToRewardList.EntryOrDefault(index),
        };
    }

    /// <summary>Whether enough levels are left to buy for the task to be done at all.</summary>
    static bool CanFinishUpgradeTask(TaskAchievementData task)
    {
        // A key without a case has 0 levels left, so its task passes just when its target is 0 or
        // less.
        var capacity = task.conditionKey switch
        {
            UPGRADE_SMALL_DISH_LEVEL => DishSvr.INSTANCE.GetAllUnlockSceneCanUpgradeLevelNumber(),
            UPGRADE_CHEF_LEVEL => ChefSvr.INSTANCE.GetAllUnlockSceneCanUpgradeLevelNumber(),
            UPGRADE_WAITER_LEVEL => WaiterSvr.INSTANCE.GetAllUnlockSceneCanUpgradeLevelNumber(),
            UPGRADE_GUEST_LEVEL => GuestSvr.INSTANCE.GetAllUnlockSceneCanUpgradeLevelNumber(),
            UPGRADE_OFFLINE_EARNING_LEVEL => OfflineEarningSvr.INSTANCE.GetAllUnlockSceneCanUpgradeLevelNumber(),
            _ => 0,
        };
        Log.Info(
            "Check task can finish, key=[{0}] totalProgress=[{1}], can upgradeLevel=[{2}]",
            task.conditionKey,
            task.totalProgress,
            capacity
        );
        return capacity >= task.totalProgress;
    }

    /// <summary>
    /// The value comes uncapped. For UNLOCK_SCENE it is 1 or 0, with requireValue naming the scene;
    /// the other keys ignore requireValue.
    /// </summary>
    int GetAchievementValue(TaskAchievementData achievement, int requireValue) =>
        achievement.conditionKey switch
        {
            UNLOCK_SMALL_DISH => DishSvr.INSTANCE.GetAllSceneUnlockSmallDishNumber(),
            UNLOCK_SCENE => StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(requireValue) ? 1 : 0,
            _ => GetAchievementValueData(achievement.category, achievement.conditionKey).value,
        };

    /// <summary>
    /// Adds one for each ordinary task finished: with a target of 3, the second makes it 2 of 3 and
    /// the third finishes it. Once finished it takes no more steps.
    /// </summary>
    void AdvanceSummaryTask()
    {
        if (
            Table.GetSummaryTaskConfig() is not { } summary
            || data.taskDataList.Find(task => task.id == summary.id) is not { state: UNFINISHED } task
        )
            return;
        task.currentProgress++;
        if (task.currentProgress < task.totalProgress)
            return;
        Finish(task);
        TaskAchievementHolder.TASK_FINISH.Invoke(task.id);
    }

    /// <summary>On a new day, pays what was finished but not claimed, and draws new tasks.</summary>
    void CheckDayChange()
    {
        var now = DateUtil.GetCurMillisecond();
        if (DateUtil.IsSameDay(now, data.lastRefreshTaskTimeStampMs))
            return;
        // Unclaimed rewards must be paid before RefreshTaskList, which drops the old tasks.
        // FindAll returns a new list, so a change to the task list during a grant cannot disturb
        // the loop.
        foreach (var task in data.taskDataList.FindAll(task => task.StateEqualTo(FINISH)))
        {
            if (Grant(task))
                task.state = RECEIVED;
        }
        MarkSave();
        // Passes on the time that was compared, so that the day stored is the day checked even if
        // midnight falls in between.
        RefreshTaskList(now);
        TaskAchievementHolder.TASK_REFRESH.Invoke();
    }

    void RefreshTaskList(long now)
    {
        List<TaskAchievementData> drawn = [];
        var summary = Table.GetSummaryTaskConfig() is { } summaryConfig ? CreateTask(summaryConfig) : null;
        var rows = Table.GetAllNotSummaryTaskConfig();
        // The summary's target is also the number of tasks to draw. Without a summary row none are
        // drawn, and when the rows run out the list is shorter.
        while (drawn.Count < (summary?.totalProgress ?? 0) && rows.Count > 0)
        {
            var row = RandomUtil.RandomElement(rows);
            // Removed whether or not it is accepted, so that no row is drawn twice and the loop
            // must end.
            rows.Remove(row);
            if (!CheckFunctionUnlock(row.conditionKey))
                continue;
            var task = CreateTask(row);
            if (!row.IsUpgradeLevelTask() || CanFinishUpgradeTask(task))
                drawn.Add(task);
        }
        Log.Info("Refresh New Task");
        Log.Info("summaryTaskData={0}", JsonUtil.ToString(summary));
        Log.Info("randomTaskList={0}", JsonUtil.ToString(drawn));
        // Joined after the loop, whose count must cover ordinary tasks alone.
        if (summary != null)
            drawn.Add(summary);
        data.taskDataList = drawn;
        data.lastRefreshTaskTimeStampMs = now;
        MarkSave();
    }

    /// <summary>The first link of a chain not yet paid, or the last link once all are.</summary>
    TaskAchievementData ShownLink(List<AchievementConfig> chain) =>
        CreateAchievement(chain.Find(link => !data.reachedAchievementId.Contains(link.id)) ?? chain[^1]);

    TaskAchievementData CreateAchievement(AchievementConfig config)
    {
        var achievement = new TaskAchievementData
        {
            id = config.id,
            category = config.category,
            conditionKey = config.conditionKey,
            totalProgress = config.totalProgress,
            reward = config.reward,
        };
        // A new link takes over the lifetime count, so it may be finished as soon as it appears;
        // no ACHIEVEMENT_FINISH is sent for that.
        achievement.currentProgress = GetAchievementValue(achievement, config.requireValue);
        if (achievement.currentProgress >= achievement.totalProgress)
            Finish(achievement);
        // Comes after Finish so that RECEIVED wins, as for the last link of a chain paid in full,
        // which could otherwise show as claimable again.
        if (data.reachedAchievementId.Contains(config.id))
            achievement.state = RECEIVED;
        return achievement;
    }

    /// <summary>The next link takes the paid one's place at the end of the list; the last link stays, paid.</summary>
    void MoveChainOn(TaskAchievementData paid)
    {
        if (Table.GetNextAchievementConfig(paid.id) is not { } next || achievementDataList == null)
            return;
        achievementDataList.Remove(paid);
        achievementDataList.Add(CreateAchievement(next));
    }
}
