namespace Ruzo.Model;

/// <summary>Today's tasks, the counters that achievements read, and the achievements already paid.</summary>
public sealed class TaskAchievementTotalData
{
    public long lastRefreshTaskTimeStampMs;

    /// <summary>In drawing order, the summary task last.</summary>
    public List<TaskAchievementData> taskDataList = [];
    public List<AchievementValueData> achievementValueDataList = [];

    /// <summary>In the order they were paid.</summary>
    public List<int> reachedAchievementId = [];
}

/// <summary>One daily task or one achievement, with its progress.</summary>
public sealed class TaskAchievementData
{
    public int id { get; set; }

    public TaskAchievementCategoryEnum category { get; set; }

    public TaskAchievementConditionKeyEnum conditionKey { get; set; }

    public TaskAchievementStateEnum state { get; set; }

    public int currentProgress { get; set; }

    public int totalProgress { get; set; }

    public ItemConfig? reward { get; set; }

    public bool StateEqualTo(TaskAchievementStateEnum other) => state == other;

    public bool BelongTo(TaskAchievementCategoryEnum other) => category == other;

    public bool KeyEqualTo(TaskAchievementConditionKeyEnum other) => conditionKey == other;
}

/// <summary>How often something has been done over the whole game.</summary>
public sealed class AchievementValueData
{
    public TaskAchievementCategoryEnum category { get; set; }

    public TaskAchievementConditionKeyEnum key { get; set; }

    public int value { get; set; }

    public bool BelongTo(TaskAchievementCategoryEnum other) => category == other;

    public bool KeyEqualTo(TaskAchievementConditionKeyEnum other) => key == other;
}
