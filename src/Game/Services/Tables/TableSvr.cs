/*
 * Keeps one unlock record per restaurant and changes it by purchase, by gift or by the free first
 * table. The checks and UnlockTable read the same record, while table counts and prices come from
 * the table config. Loading makes the records first; PostInit then walks the unlocked restaurants
 * and fills in a missing first table. UnlockTable saves and raises an event, whereas the free
 * table raises none.
 */
namespace Ruzo.Service;

/// <summary>Sells tables. The first of each restaurant is free.</summary>
public sealed class TableSvr() : RecordSvr<TableTotalData>(StorageKeyConfig.TABLE)
{
    const int FIRST_TABLE_ID = 1;

    public static TableSvr INSTANCE => field ??= new();

    public TableAttributeData GetTableAttributeData(int sceneId)
    {
        // A missing record is created and stored on first access, so even a plain check may add an
        // empty one. That alone does not mark the save.
        if (!data.tableAttributeDataDict.TryGetValue(sceneId, out var tables))
            data.tableAttributeDataDict[sceneId] = tables = new() { sceneId = sceneId };
        return tables;
    }

    public bool CheckTableIsUnlock(int sceneId, int id) => GetTableAttributeData(sceneId).CheckIsUnlock(id);

    public bool CheckTableCanUnlockIgnoreCoin(int sceneId, int id) => !CheckTableIsUnlock(sceneId, id);

    public bool CheckTableCanUnlock(int sceneId, int id) =>
        !CheckTableIsUnlock(sceneId, id) && Price(sceneId, id) <= UserSvr.INSTANCE.GetCoin();

    public bool CheckTableCanNotUnlockBecauseCoinNotEnough(int sceneId, int id) =>
        !CheckTableIsUnlock(sceneId, id) && !CheckTableCanUnlock(sceneId, id);

    /// <summary>
    /// With no table config the count is 0, and 0 &gt;= 0 gives true.
    /// </summary>
    public bool IsAllTableUnlockBySceneId(int sceneId) =>
        GetTableAttributeData(sceneId).GetUnlockNumber() >= TableCount(sceneId);

    public bool HasFirstSceneCanUnlockTable()
    {
        for (var id = FIRST_TABLE_ID; id <= TableCount(StoreSceneSvr.FIRST_SCENE_ID); id++)
        {
            if (CheckTableCanUnlock(StoreSceneSvr.FIRST_SCENE_ID, id))
                return true;
        }
        return false;
    }

    /// <summary>Unlocks a table, for its price or as a gift.</summary>
    public bool UnlockTable(int sceneId, int id, bool reduceCoin)
    {
        if (CheckTableIsUnlock(sceneId, id))
            return false;
        // Payment comes before the record changes, so a refused payment leaves the table locked. A
        // gift skips the payment altogether.
        if (reduceCoin && !UserSvr.INSTANCE.ReduceCoin(Price(sceneId, id), CoinReduceReasonEnum.UNLOCK_TABLE))
            return false;
        GetTableAttributeData(sceneId).unlockDict[id] = true;
        MarkSave();
        TableEventHolder.ON_TABLE_UNLOCK.Invoke(sceneId, id);
        return true;
    }

    /// <summary>
    /// Changes the record without marking the save; that is left to the caller. False means nothing
    /// changed.
    /// </summary>
    public bool UnlockFirstTable(int sceneId)
    {
        if (TableCount(sceneId) < FIRST_TABLE_ID || CheckTableIsUnlock(sceneId, FIRST_TABLE_ID))
            return false;
        GetTableAttributeData(sceneId).unlockDict[FIRST_TABLE_ID] = true;
        return true;
    }

    public bool UnlockNewSceneTable(int sceneId)
    {
        if (!UnlockFirstTable(sceneId))
            return false;
        MarkSave();
        return true;
    }

    /// <summary>Gives back a free table that a save has lost.</summary>
    public override void PostInit()
    {
        foreach (var scene in StoreSceneSvr.INSTANCE.GetAllUnlockSceneData())
            UnlockFirstTable(scene.sceneId);
    }

    protected override void OnLoaded(bool isNew)
    {
        foreach (var config in TableConfigAccessor.INSTANCE.GetAllTableUpgradeConfig())
            GetTableAttributeData(config.sceneId);
    }

    static int TableCount(int sceneId) =>
        TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(sceneId)?.GetTotalTableCount() ?? 0;

    /// <summary>
    /// Zero when the restaurant has no table config.
    /// </summary>
    static BigNumber Price(int sceneId, int id) =>
        TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(sceneId)?.GetUnlockCostCoin(id) ?? BigNumber.ZERO;
}
