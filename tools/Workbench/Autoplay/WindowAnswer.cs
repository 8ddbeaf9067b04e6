namespace Tarnoly.Workbench;

/// <summary>
/// How a player answers whatever window comes up, knowing nothing of it but its buttons: take the bonus (gold, a free
/// ad), else claim or accept (green), else the next plain choice, else close it. A red button refuses, so it comes
/// only when nothing else is left; grey cannot be had, and purple sells a subscription, so neither is pressed. The
/// caller names the buttons it has pressed enough, so that tabs and switches give way to the rest.
/// </summary>
public static class WindowAnswer
{
    const string ButtonPicture = "button_";
    const string ClosePicture = "close";

    static readonly string[] tonesByPreference = [Kit.GOLD, Kit.GREEN, Kit.BLUE];
    static readonly string[] neverPressed = [Kit.GREY, Kit.PURPLE];

    /// <summary>The best of the window's buttons that a press can reach, or null when none can be pressed now.</summary>
    public static Node? Choose(Node window, Func<Node, bool> canPress, IReadOnlySet<Node>? pressed = null) =>
        window
            .Subtree()
            .Where(node => node.Get<Button>() is { Interactable: true } && node.ActiveInTree)
            .Where(node => pressed?.Contains(node) != true)
            .Select(node => (Node: node, Rank: Rank(node)))
            .Where(choice => choice.Rank != null && canPress(choice.Node))
            .OrderBy(choice => choice.Rank)
            .Select(choice => choice.Node)
            .FirstOrDefault();

    /// <summary>Lower is pressed first; null is never pressed.</summary>
    static int? Rank(Node button)
    {
        if (button.Name == "CloseButton" || PictureName(button) == ClosePicture)
            return tonesByPreference.Length + 1;
        if (Tone(button) is not { } tone)
            return tonesByPreference.Length;
        if (neverPressed.Contains(tone))
            return null;
        var preference = Array.IndexOf(tonesByPreference, tone);
        return preference >= 0 ? preference : tonesByPreference.Length + 2;
    }

    static string? Tone(Node button)
    {
        if (button.Get<KitButton>() is { } kit)
            return kit.affordable ? kit.tone : Kit.GREY;
        return PictureName(button) is { } name && name.StartsWith(ButtonPicture, StringComparison.Ordinal)
            ? name[ButtonPicture.Length..]
            : null;
    }

    static string? PictureName(Node node) => node.Get<Image>()?.Picture?.Path.Split('/')[^1];
}
