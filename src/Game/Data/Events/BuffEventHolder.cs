/*
 * Shares two signals that hand listeners the BuffData concerned.
 */
namespace Ruzo.Event;

/// <summary>Events of buffs.</summary>
public static class BuffEventHolder
{
    public static readonly BuffEvent ON_BUFF_START = new();

    public static readonly BuffEvent ON_BUFF_REMOVE = new();
}
