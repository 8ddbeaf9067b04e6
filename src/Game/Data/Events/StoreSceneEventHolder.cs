namespace Ruzo.Event;

/// <summary>Events of restaurants being unlocked, entered and removed.</summary>
public static class StoreSceneEventHolder
{
    /// <summary>Carries the scene id.</summary>
    public static readonly StoreSceneUnlockEvent ON_STORE_SCENE_UNLOCK = new();

    /// <summary>Carries the scene id.</summary>
    public static readonly StoreSceneEvent ON_STORE_SCENE_REMOVE = new();

    /// <summary>Carries the scene id.</summary>
    public static readonly StoreSceneEvent ON_STORE_SCENE_STAY_CHANGE = new();

    /// <summary>Carries the newest scene id.</summary>
    public static readonly StoreSceneEvent ON_STORE_SCENE_NEWEST_CHANGE = new();

    /// <summary>Carries the condition key, scene-config id.</summary>
    public static readonly StoreSceneUnlockConditionChange ON_STORE_SCENE_CONDITION_CHANGE = new();

    /// <summary>Carries the scene-config id.</summary>
    public static readonly StoreSceneEvent ON_STORE_SCENE_ALL_CONDITION_FINISHED = new();
}
