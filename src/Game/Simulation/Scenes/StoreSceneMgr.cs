namespace Ruzo.Simulation;

/// <summary>The one manager of all restaurants.</summary>
public sealed class StoreSceneMgr : Component
{
    /// <summary>The floor plan of each restaurant, by scene id from 1.</summary>
    public static readonly IReadOnlyList<int> LAYOUT_CONFIG_LIST = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    public static int GetLayoutId(int sceneId) =>
        sceneId >= 1 && sceneId - 1 < LAYOUT_CONFIG_LIST.Count ? LAYOUT_CONFIG_LIST[sceneId - 1] : 0;

    /// <summary>Restaurants stand one above the other, the first lowest.</summary>
    public static Vector2 GetStoreSceneOriginPos(int sceneId) =>
        new(0, (sceneId - 1) * StoreSceneModuleConfig.SCENE_BG_HEIGHT);
}
