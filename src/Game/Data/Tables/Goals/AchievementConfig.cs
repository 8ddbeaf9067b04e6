namespace Ruzo.Config;

/// <summary>One link in a chain of achievements.</summary>
public sealed class AchievementConfig : GoalConfig
{
    public int requireValue;
    public int totalProgress;
    public ItemConfig reward = new();
}
