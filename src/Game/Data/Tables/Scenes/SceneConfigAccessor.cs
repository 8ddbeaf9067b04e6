/*
 * Loads the restaurant rows once Init runs and answers lookups from that one list, which is empty
 * before then. Rows are found by id, but neighbours, first and last go by position in the list, so
 * the order of the rows carries meaning.
 */
namespace Ruzo.Config;

/// <summary>The restaurants in play order.</summary>
public sealed class SceneConfigAccessor : AbstractConfigAccessor
{
    public static SceneConfigAccessor INSTANCE => field ??= new();

    public List<SceneConfig> sceneConfigList = [];

    public override void Init() => sceneConfigList = ConfigUtil.LoadJson<List<SceneConfig>>(ResConfigPathConfig.SCENE);

    public SceneConfig? GetSceneConfig(int sceneId) => sceneConfigList.RowWith(sceneId, scene => scene.id);

    public SceneConfig? GetPreSceneConfig(int sceneId) => Neighbour(sceneId, -1);

    public SceneConfig? GetNextSceneConfig(int sceneId) => Neighbour(sceneId, 1);

    public SceneConfig? GetFirstSceneConfig() => sceneConfigList.FirstOrDefault();

    public SceneConfig? GetLastSceneConfig() => sceneConfigList.LastOrDefault();

    public List<SceneConfig> GetAllSceneConfig() => sceneConfigList;

    /// <summary>
    /// Returns the first match in list order, so "lowest" holds only while the rows run from the
    /// earliest restaurant to the latest.
    /// </summary>
    public SceneConfig? GetUnlockFunctionLowestLevelSceneConfig(FunctionTypeEnum functionType)
    {
        foreach (var scene in sceneConfigList)
        {
            if (scene.ContainUnlockFunction(functionType))
                return scene;
        }
        return null;
    }

    /// <summary>Whether the function is open to a player who has reached that restaurant.</summary>
    public bool CheckSceneUnlockFunction(int sceneId, FunctionTypeEnum functionType) =>
        GetUnlockFunctionLowestLevelSceneConfig(functionType) is { } scene && sceneConfigList.IndexOf(scene) < sceneId;

    /// <summary>
    /// Finds the row by id, then steps by position; an unknown id or a step off either end gives
    /// null.
    /// </summary>
    SceneConfig? Neighbour(int sceneId, int step) =>
        GetSceneConfig(sceneId) is { } scene
            ? sceneConfigList.EntryOrDefault(sceneConfigList.IndexOf(scene) + step)
            : null;
}
