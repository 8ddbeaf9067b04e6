namespace Ruzo.Scene.Home;

/// <summary>
/// The bars, the menu and the buttons around the restaurant, and the words on show over the home screen: what a hand
/// pointing into the home screen keeps clear of.
/// </summary>
public static class HomeChrome
{
    /// <summary>
    /// What a hand whose tip stands at that point of the screen keeps clear of, in screen pixels: the words on show,
    /// and the bars, the menu and the buttons around the restaurant, but none that the tip itself stands on; the
    /// letters of the labels and prices on them count again, so that a hand on a bar still leaves them readable.
    /// </summary>
    public static IReadOnlyList<Area> KeepClear(Vector2 tip) =>
        [.. Words().Concat(Chrome()).Concat(HudLabels()).Where(area => !area.Contains(tip))];

    /// <summary>Where the letters of the labels and prices on show on the bars, the menu and the buttons around stand.</summary>
    public static IEnumerable<Area> HudLabels() =>
        ChromeParts()
            .SelectMany(part => part.GetAllInChildren<Label>())
            .Where(label => label.Node.ActiveInTree && label.Node.Alpha > 0)
            .Select(label =>
                label.LetterArea is { } letters ? ScreenGeometry.ScreenArea(letters, label.Node) : (Area?)null
            )
            .OfType<Area>();

    /// <summary>Where the words of the overlay's tip or the head tip on show stand, or will once they have slid in.</summary>
    public static IEnumerable<Area> Words()
    {
        if (GameTutorial.instance?.gameTutorialTips1 is { } tip && (tip.Node.ActiveInTree || tip.isPending))
            yield return ScreenGeometry.ScreenArea(tip.Node);
        if (WaiterTips.instance is { isShowing: true } tips && tips.WordsArea() is { } words)
            yield return words;
    }

    static IEnumerable<Area> Chrome() => ChromeParts().Select(ScreenGeometry.ScreenArea);

    /// <summary>The bars, the menu and the buttons around the restaurant that are on show.</summary>
    static IEnumerable<Node> ChromeParts()
    {
        Node?[] parts =
        [
            TopUserBar.instance?.Node,
            DishUpgradeButtonCollection.instance?.Node,
            BottomUpgradeBottomCollection.instance?.Node,
            HomeBigStomachKingBtn.instance?.Node,
            .. LeftMenuButtonCollection.instance?.buttonList ?? [],
        ];
        return parts.OfType<Node>().Where(part => part.ActiveInTree);
    }
}
