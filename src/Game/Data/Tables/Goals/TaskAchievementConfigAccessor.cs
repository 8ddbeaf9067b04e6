/*
 * Loads daily tasks as a flat list and achievements as a list of chains, where the order inside a
 * chain says which achievement follows which. The task whose condition is FINISH_TASK is the
 * summary task and is kept apart from the ordinary ones.
 */
namespace Ruzo.Config;

/// <summary>The daily tasks and the chains of achievements.</summary>
public sealed class TaskAchievementConfigAccessor : AbstractConfigAccessor
{
    public static TaskAchievementConfigAccessor INSTANCE => field ??= new();

    public List<TaskConfig> taskConfigList = [];
    public List<List<AchievementConfig>> achievementConfigSquareList = [];

    public override void Init()
    {
        taskConfigList = ConfigUtil.LoadJson<List<TaskConfig>>(ResConfigPathConfig.TASK);
        achievementConfigSquareList = ConfigUtil.LoadJson<List<List<AchievementConfig>>>(
            ResConfigPathConfig.ACHIEVEMENT
        );
    }

    public TaskConfig? GetTaskConfig(int taskId) => taskConfigList.RowWith(taskId, task => task.id);

    /// <summary>
    /// If the table held several summary tasks, the first would be returned, while
    /// GetAllNotSummaryTaskConfig would leave them all out.
    /// </summary>
    public TaskConfig? GetSummaryTaskConfig() => taskConfigList.Find(task => task.IsSummaryTask());

    public List<TaskConfig> GetAllNotSummaryTaskConfig() => taskConfigList.FindAll(task => !task.IsSummaryTask());

    public List<TaskConfig> GetAllTaskConfig() => taskConfigList;

    public AchievementConfig? GetAchievementConfig(int achievementId) => InChainOf(achievementId, 0);

    public AchievementConfig? GetNextAchievementConfig(int achievementId) => InChainOf(achievementId, 1);

    public List<List<AchievementConfig>> GetAllAchievementConfig() => achievementConfigSquareList;

    public int GetAllAchievementNum() => achievementConfigSquareList.Sum(chain => chain.Count);

    /// <summary>
    /// Finds the chain that holds the achievement and moves linksOn places along it. In a chain
    /// with ids 11, 12, 13, id 12 with linksOn 1 reads position 2, which is 13.
    /// </summary>
    AchievementConfig? InChainOf(int achievementId, int linksOn)
    {
        foreach (var chain in achievementConfigSquareList)
        {
            // Returns from the first chain with the id even when no further link exists, so the
            // search never runs on into another chain.
            if (chain.RowWith(achievementId, link => link.id) is { } found)
                return chain.EntryOrDefault(chain.IndexOf(found) + linksOn);
        }
        return null;
    }
}
