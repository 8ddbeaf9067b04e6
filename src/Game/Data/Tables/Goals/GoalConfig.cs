namespace Ruzo.Config;

/// <summary>What daily tasks and achievements share: how they are shown and what they count.</summary>
public abstract class GoalConfig
{
    public int id;
    public string title = "";
    public string description = "";
    public string icon = "";
    public TaskAchievementCategoryEnum category;
    public TaskAchievementConditionKeyEnum conditionKey;
}
