namespace Ruzo.Scene.Window;

/// <summary>One guest or small dish that a new restaurant brings, as the reward list shows it.</summary>
public sealed record SceneUnlockRewardItemConfig(SceneUnlockRewardTypeEnum type, int id, string name);
