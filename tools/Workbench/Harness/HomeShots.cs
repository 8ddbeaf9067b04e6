namespace Tarnoly.Workbench;

/// <summary>
/// The home scene: the first restaurant some minutes into a new game, busy with guests, chefs and waiters, and a later
/// one in the fifth.
/// </summary>
public sealed class HomeShots : IWindowShotList
{
    const int LATER = 5;

    /// <summary>Play that leaves the first restaurant half bought: a few tables, a second chef, modest coins.</summary>
    const double MidGameMinutes = 4;

    const int MidGameSeed = 2;

    static readonly Dictionary<string, PreparedSave> midGame = [];

    /// <summary>
    /// The first restaurant as a player leaves it after a few minutes, made by playing in the language of the shot,
    /// since a save keeps the language it was begun in.
    /// </summary>
    static PreparedSave MidGame(string language)
    {
        if (midGame.TryGetValue(language, out var save))
            return save;
        using var player = new Autoplayer(null, MidGameSeed, language: language);
        player.Play(MidGameMinutes / 60);
        player.WhileClosed(played => midGame[language] = played);
        return midGame[language];
    }

    /// <summary>Long enough for guests to fill the seats and the kitchen to be at work.</summary>
    const double BusySeconds = 75;

    static readonly PreparedSave InFifth = new(
        null,
        _ =>
        {
            Saves.OpenRestaurants(LATER);
            Saves.OpenEveryTable(LATER);
        }
    );

    public IEnumerable<Shot> Shots =>
        [
            new("home", (language, file) => Take(MidGame(language), BusySeconds, language, file)),
            new("home-later", (language, file) => Take(InFifth, 1, language, file)),
        ];

    static void Take(PreparedSave? save, double seconds, string language, string file)
    {
        using var game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Wait(seconds);
        game.Capture(file);
    }
}
