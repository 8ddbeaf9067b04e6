namespace Ruzo.Service;

/// <summary>An upgrade line (chefs, waiters or guests): attributes that each restaurant raises from level 1 with coins.</summary>
public abstract class StaffSvr<TId, TAttribute, TData>(string storageKey, CoinReduceReasonEnum reason)
    : RecordSvr<TData>(storageKey)
    where TId : struct, System.Enum
    where TAttribute : StaffAttributeData<TId>, new()
    where TData : StaffTotalData<TAttribute>, new()
{
    readonly Dictionary<(int SceneId, TId Id), (AttributeUpgradeConfig<TId> Row, TAttribute Data)> attributes = [];

    protected abstract IReadOnlyList<AttributeUpgradeConfig<TId>> Rows { get; }

    /// <summary>Zero for an attribute that the restaurant does not have.</summary>
    public int GetLevel(int sceneId, TId id) => GetAttributeData(sceneId, id)?.level ?? 0;

    /// <summary>The sum of the restaurant's levels on this line.</summary>
    public virtual int GetAlreadyUpgradeLevel(int sceneId) => RowsOf(sceneId).Sum(row => GetLevel(sceneId, row.id));

    /// <summary>The levels still for sale in the restaurant.</summary>
    public int GetCanUpgradeLevelNumberBySceneId(int sceneId) =>
        RowsOf(sceneId).Sum(row => row.GetMaxLevel()) - GetAlreadyUpgradeLevel(sceneId);

    public int GetAllUnlockSceneCanUpgradeLevelNumber() =>
        StoreSceneSvr.INSTANCE.GetAllUnlockSceneData().Sum(scene => GetCanUpgradeLevelNumberBySceneId(scene.sceneId));

    /// <summary>
    /// Whether the first restaurant's step, chosen by the levels already bought, can be paid now. The buttons choose
    /// their step by the levels still for sale instead, and nothing asks this yet.
    /// </summary>
    protected bool HasFirstSceneCanUpgrade(Func<int, int, UpgradeOrderConfig<TId>?> findStep)
    {
        if (SceneConfigAccessor.INSTANCE.GetFirstSceneConfig() is not { } first)
            return false;
        if (findStep(first.id, GetAlreadyUpgradeLevel(first.id)) is not { } step)
            return false;
        if (
            !attributes.TryGetValue((first.id, step.id), out var attribute)
            || attribute.Row.ReachMaxLevel(attribute.Data.level)
        )
            return false;
        return UserSvr.INSTANCE.GetCoin() >= attribute.Row.GetUpgradeCostCoin(attribute.Data.level);
    }

    protected TAttribute? GetAttributeData(int sceneId, TId id) => attributes.GetValueOrDefault((sceneId, id)).Data;

    protected bool IsAtMaxLevel(int sceneId, TId id) =>
        !attributes.TryGetValue((sceneId, id), out var attribute) || attribute.Row.ReachMaxLevel(attribute.Data.level);

    protected double GetValue(int sceneId, TId id)
    {
        var (row, attribute) = attributes[(sceneId, id)];
        return row.GetAttribute(Math.Min(attribute.level, row.GetMaxLevel()));
    }

    /// <summary>A speed attribute is a percentage on top of the base speed.</summary>
    protected float GetSpeed(int sceneId, TId id, float baseSpeed) => (float)GetValue(sceneId, id) / 100 + baseSpeed;

    protected bool Upgrade(int sceneId, TId id)
    {
        if (IsAtMaxLevel(sceneId, id))
            return false;
        var (row, attribute) = attributes[(sceneId, id)];
        if (!UserSvr.INSTANCE.ReduceCoin(row.GetUpgradeCostCoin(attribute.level), reason))
            return false;
        attribute.level++;
        MarkSave();
        OnUpgraded(attribute);
        UpgradeBtnEventHolder.ON_STAFF_UPGRADE.Invoke();
        return true;
    }

    /// <summary>Reports the new level to tasks, unlock conditions and listeners.</summary>
    protected abstract void OnUpgraded(TAttribute attribute);

    /// <summary>Pairs each table row with its record; a row that the save lacks starts at level 1.</summary>
    protected override void OnLoaded(bool isNew)
    {
        foreach (var row in Rows)
        {
            var attribute = data.attributeDataList.Find(saved =>
                saved.sceneId == row.sceneId && saved.id.Equals(row.id)
            );
            if (attribute == null)
                data.attributeDataList.Add(
                    attribute = new()
                    {
                        sceneId = row.sceneId,
                        id = row.id,
                        level = 1,
                    }
                );
            attributes.TryAdd((row.sceneId, row.id), (row, attribute));
        }
    }

    IEnumerable<AttributeUpgradeConfig<TId>> RowsOf(int sceneId) => Rows.Where(row => row.sceneId == sceneId);
}
