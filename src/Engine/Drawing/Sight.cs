namespace Tarnoly.Engine;

/// <summary>
/// What of a node a player can see: one rule for the pointer, which gives a control the taps on every part it shows,
/// and for whatever looks at the screen as a player would.
/// </summary>
public static class Sight
{
    /// <summary>Fainter than this, a part is taken for gone.</summary>
    public const float Faintest = 0.01f;

    public static bool CanBeSeen(float alpha) => alpha >= Faintest;

    /// <summary>
    /// Whether a node draws something of its own that can be seen at that opacity and that a player would take for part
    /// of what it sits in: a picture, a text or a fill, and light laid about a part as well where asked.
    /// </summary>
    public static bool ShowsPart(Node node, float alpha, bool light = false)
    {
        if (!CanBeSeen(alpha))
            return false;
        foreach (var component in node.ComponentList)
        {
            if (
                component is Visual { IsLive: true } visual
                && (visual.ShowsPart || light && visual.IsLight && visual.Draws)
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether a node draws such a part at the opacity it is drawn with.</summary>
    public static bool ShowsPart(Node node, bool light = false) => ShowsPart(node, node.EffectiveAlpha, light);
}
