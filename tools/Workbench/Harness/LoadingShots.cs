namespace Tarnoly.Workbench;

/// <summary>The loading screen, as the first frame shows it while the game loads.</summary>
public sealed class LoadingShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("loading", Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language, WaitForHome = false });
        game.Capture(file);
    }
}
