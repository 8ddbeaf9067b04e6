namespace Ruzo.Event;

/// <summary>Events of the big stomach king.</summary>
public static class SpecialGuestEventHolder
{
    /// <summary>True after eating, false when the player refused him.</summary>
    public static readonly BigStomachLeaveEvent BIG_STOMACH_KING_LEAVE = new();
}
