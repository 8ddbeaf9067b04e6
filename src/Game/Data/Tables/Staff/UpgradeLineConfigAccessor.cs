namespace Ruzo.Config;

/// <summary>The two tables of an upgrade line: its attributes, and the order in which they are offered.</summary>
public abstract class UpgradeLineConfigAccessor<TId, TRow, TStep>(string rowsPath, string orderPath)
    : AbstractConfigAccessor
    where TId : struct, System.Enum
    where TRow : AttributeUpgradeConfig<TId>
    where TStep : UpgradeOrderConfig<TId>
{
    public List<TRow> Rows { get; private set; } = [];

    public Dictionary<int, List<TStep>> Steps { get; private set; } = [];

    public override void Init()
    {
        Rows = ConfigUtil.LoadJson<List<TRow>>(rowsPath);
        Steps = ConfigUtil.LoadJson<Dictionary<int, List<TStep>>>(orderPath);
    }

    public TRow? GetRow(int sceneId, TId id)
    {
        foreach (var row in Rows)
        {
            if (row.sceneId == sceneId && EqualityComparer<TId>.Default.Equals(row.id, id))
                return row;
        }
        return null;
    }

    /// <summary>The step on offer while that many upgrades are left; the last step once none is.</summary>
    public TStep GetStep(int sceneId, int canUpgradeLevel)
    {
        var steps = Steps[sceneId];
        return steps[Math.Clamp(steps.Count - canUpgradeLevel, 0, steps.Count - 1)];
    }

    /// <summary>As <see cref="GetStep"/>, or null for a restaurant that offers no steps.</summary>
    public TStep? FindStep(int sceneId, int canUpgradeLevel) =>
        Steps.TryGetValue(sceneId, out var steps) && steps.Count > 0 ? GetStep(sceneId, canUpgradeLevel) : null;

    public int GetCanUpgradeLevelNumberBySceneId(int sceneId)
    {
        var levels = 0;
        foreach (var row in Rows)
            levels += row.sceneId == sceneId ? row.GetMaxLevel() : 0;
        return levels;
    }
}
