namespace Ruzo.Event;

/// <summary>Events of buffs.</summary>
public static class BuffEventHolder
{

    // TODO(BuffData): public static readonly BuffEvent ON_BUFF_START = new();

    // TODO(BuffData): public static readonly BuffEvent ON_BUFF_REMOVE = new();
}
