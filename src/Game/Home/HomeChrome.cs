using System.Runtime.CompilerServices;

namespace Ruzo.Scene.Home;

/// <summary>
/// The bars, the menu and the buttons around the restaurant, and the words on show over the home screen: what a hand
/// pointing into the home screen keeps clear of.
/// </summary>
/// <remarks>
/// A hand is placed whenever a heart comes or goes, so the labels of each part are found once and found again only
/// when the part gains or loses a node or a component; where their letters stand is read afresh each time, which
/// follows every change of text, language, visibility and place.
/// </remarks>
public static class HomeChrome
{
    /// <summary>The labels below each part, with the version of the part's tree they were found in.</summary>
    static ConditionalWeakTable<Node, FoundLabels> Found => field ??= new();

    /// <summary>
    /// Adds what a hand keeps clear of, in screen pixels: the words on show, and the bars, the menu and the buttons
    /// around the restaurant. The one its tip stands on is for the hand to leave out.
    /// </summary>
    public static void AddKeepClear(List<Area> into)
    {
        AddWords(into);
        for (var i = 0; i < PartCount; i++)
            if (Part(i) is { } part)
                into.Add(ScreenGeometry.ScreenArea(part));
    }

    /// <summary>
    /// Adds where the letters of the labels and prices on show on the bars, the menu and the buttons around stand, in
    /// screen pixels; a hand keeps them readable wherever its tip stands.
    /// </summary>
    public static void AddLabels(List<Area> into)
    {
        for (var i = 0; i < PartCount; i++)
        {
            if (Part(i) is not { } part)
                continue;
            var found = Found.GetValue(part, static _ => new());
            if (found.Version != part.TreeVersion || found.Labels == null)
                (found.Labels, found.Version) = ([.. part.GetAllInChildren<Label>()], part.TreeVersion);
            foreach (var label in found.Labels)
                if (ScreenGeometry.ScreenLetters(label) is { } letters)
                    into.Add(letters);
        }
    }

    /// <summary>Adds the bars, the menu and the buttons around the restaurant that are on show.</summary>
    public static void AddParts(List<Node> into)
    {
        for (var i = 0; i < PartCount; i++)
            if (Part(i) is { } part)
                into.Add(part);
    }

    /// <summary>Adds where the words of the overlay's tip or the head tip on show stand, or will once slid in.</summary>
    static void AddWords(List<Area> into)
    {
        if (GameTutorial.instance?.gameTutorialTips1 is { } tip && (tip.Node.ActiveInTree || tip.isPending))
            into.Add(ScreenGeometry.ScreenArea(tip.Node));
        if (WaiterTips.instance is { isShowing: true } tips && tips.WordsArea() is { } words)
            into.Add(words);
    }

    const int FixedParts = 4;

    static int PartCount => FixedParts + (LeftMenuButtonCollection.instance?.buttonList.Length ?? 0);

    /// <summary>The part of that number if it is on show: the top bar, the two rows, the king's button, the menu.</summary>
    static Node? Part(int index)
    {
        var part = index switch
        {
            0 => TopUserBar.instance?.Node,
            1 => DishUpgradeButtonCollection.instance?.Node,
            2 => BottomUpgradeBottomCollection.instance?.Node,
            3 => HomeBigStomachKingBtn.instance?.Node,
            _ => LeftMenuButtonCollection.instance?.buttonList[index - FixedParts],
        };
        return part is { ActiveInTree: true } ? part : null;
    }

    sealed class FoundLabels
    {
        public int Version;
        public List<Label>? Labels;
    }
}
