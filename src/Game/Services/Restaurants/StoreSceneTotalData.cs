namespace Ruzo.Model;

/// <summary>Which restaurants are open, and where the player last stayed.</summary>
public sealed class StoreSceneTotalData
{
    public List<StoreSceneData> storeSceneDataList = [];
    public int curStaySceneId;
    public int highestLevelSceneId;

    /// <summary>Set in a new game until its restaurant is first built.</summary>
    public bool firstInit;
}

/// <summary>The saved state of one restaurant.</summary>
public sealed class StoreSceneData
{
    public int sceneId;
    public bool unlock;
}
