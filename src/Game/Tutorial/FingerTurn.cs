namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// The overlay's fingers in the order in which they take the screen: of those asked for, only the first shows, and
/// the others wait until it goes. A lesson holds the screen; a finger with words on screen comes before a silent one.
/// </summary>
public enum FingerTurn
{
    /// <summary>The hard tutorials' fingers; while one runs, no other finger shows.</summary>
    Lesson,

    /// <summary>The soft finger while a head tip's words say what it points at.</summary>
    Tip,

    /// <summary>The first fever's star counter, while the fever runs.</summary>
    Fever,

    /// <summary>The first heart lying in a restaurant.</summary>
    Praise,

    /// <summary>The open button of a locked restaurant whose conditions are met, while it stands in front.</summary>
    Unlock,

    /// <summary>The level-up button of a level-1 player.</summary>
    LevelUp,

    /// <summary>The soft finger on the next cheap purchase of the first restaurant.</summary>
    Hint,

    /// <summary>The explore button, once exploring is possible.</summary>
    Explore,
}

public static class FingerTurnHelper
{
    /// <summary>
    /// Whether the finger points at a thing of the restaurant in front when it was asked for, so that it shows only
    /// while that restaurant stands in front; the others point at the bars and the menu, which serve every restaurant.
    /// </summary>
    public static bool IsOfRestaurant(this FingerTurn turn) =>
        turn is FingerTurn.Tip or FingerTurn.Praise or FingerTurn.Unlock or FingerTurn.Hint;
}
