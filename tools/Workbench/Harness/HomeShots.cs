namespace Tarnoly.Workbench;

/// <summary>The home scene of a new game, with the first restaurant on screen.</summary>
public sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("home", Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language });
        game.Wait(1);
        game.Capture(file);
    }
}
