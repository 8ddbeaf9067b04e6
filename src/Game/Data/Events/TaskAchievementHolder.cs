namespace Ruzo.Event;

/// <summary>Events of daily tasks and achievements.</summary>
public static class TaskAchievementHolder
{
    public static readonly TaskRefreshEvent TASK_REFRESH = new();

    /// <summary>Carries the task id.</summary>
    public static readonly TaskAchievementEvent TASK_PROGRESS_INCREASE = new();

    /// <summary>Carries the task id.</summary>
    public static readonly TaskAchievementEvent TASK_FINISH = new();

    /// <summary>Carries the task id.</summary>
    public static readonly TaskAchievementEvent RECEIVED_TASK_REWARD = new();

    /// <summary>Carries the achievement id.</summary>
    public static readonly TaskAchievementEvent ACHIEVEMENT_PROGRESS_INCREASE = new();

    /// <summary>Carries the achievement id.</summary>
    public static readonly TaskAchievementEvent ACHIEVEMENT_FINISH = new();

    /// <summary>Carries the achievement id.</summary>
    public static readonly TaskAchievementEvent RECEIVED_ACHIEVEMENT_REWARD = new();
}
