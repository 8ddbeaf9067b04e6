namespace Ruzo.Event;

/// <summary>Events of the tables.</summary>
public static class TableEventHolder
{
    /// <summary>Carries the scene id, table id.</summary>
    public static readonly TableEvent ON_TABLE_UNLOCK = new();

    public static readonly TableUpgradeEvent ON_TABLE_UPGRADE = new();
}
