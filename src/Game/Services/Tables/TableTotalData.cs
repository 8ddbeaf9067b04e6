namespace Ruzo.Model;

/// <summary>The tables of every restaurant, by restaurant id.</summary>
public sealed class TableTotalData
{
    public Dictionary<int, TableAttributeData> tableAttributeDataDict = [];
}

/// <summary>Which tables of one restaurant are unlocked.</summary>
public sealed class TableAttributeData
{
    public int sceneId { get; set; }
    public Dictionary<int, bool> unlockDict { get; set; } = [];

    public int GetUnlockNumber() => unlockDict.Count(table => table.Value);

    public bool CheckIsUnlock(int checkTableId) => unlockDict.GetValueOrDefault(checkTableId);
}
