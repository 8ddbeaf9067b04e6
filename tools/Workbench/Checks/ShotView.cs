namespace Tarnoly.Workbench;

/// <summary>What a window shot or the HUD shows at the moment its picture would be taken, in one language.</summary>
/// <param name="Scopes">The windows on the screen, each within its panel, or the HUD within the screen; and the toasts.</param>
public sealed record ShotView(string Shot, string Language, Playthrough Game, IReadOnlyList<ShotScope> Scopes)
{
    /// <summary>How a fault names the shot and the language.</summary>
    public string Place => $"{Shot} {Language}";
}
