namespace Ruzo.Config;

/// <summary>One thing to reach in the previous restaurant before the next one opens.</summary>
public sealed class SceneUnlockConditionConfig
{
    public SceneUnlockConditionKeyEnum key;

    /// <summary>A text key; {0} takes <see cref="number"/> and {1} <see cref="level"/>.</summary>
    public string description = "";
    public int number;
    public int level;
    public int totalProgress;
}
