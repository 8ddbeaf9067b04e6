namespace Ruzo.Config;

/// <summary>A guest or dish that a newly unlocked restaurant presents.</summary>
public sealed class SceneUnlockRewardItemConfig
{
    public SceneUnlockRewardTypeEnum type;
    public int id;
    public string name = "";
}
