namespace Ruzo.Config;

/// <summary>A daily task. Each day one of its targets is drawn, with the reward at the same position.</summary>
public sealed class TaskConfig : GoalConfig
{
    public List<int> randomTotalProgressList = [];

    /// <summary>The reward of each target of <see cref="randomTotalProgressList"/>, at the same place.</summary>
    [ReadByPlace]
    public List<ItemConfig> totalProgressToRewardList = [];

    public bool IsSummaryTask() => conditionKey == TaskAchievementConditionKeyEnum.FINISH_TASK;

    public bool IsUpgradeLevelTask() =>
        conditionKey
            is >= TaskAchievementConditionKeyEnum.UPGRADE_SMALL_DISH_LEVEL
                and <= TaskAchievementConditionKeyEnum.UPGRADE_OFFLINE_EARNING_LEVEL;
}
