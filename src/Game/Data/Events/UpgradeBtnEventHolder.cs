/*
 * Shares one event per kind of upgrade button; its ON_TABLE_UPGRADE is separate from
 * TableEventHolder's.
 */
namespace Ruzo.Event;

/// <summary>Events of the upgrade buttons.</summary>
public static class UpgradeBtnEventHolder
{
    public static readonly UpgradeBtnEvent ON_MENU_UPGRADE = new();
    public static readonly UpgradeBtnEvent ON_STAFF_UPGRADE = new();
    public static readonly UpgradeBtnEvent ON_TABLE_UPGRADE = new();
}
