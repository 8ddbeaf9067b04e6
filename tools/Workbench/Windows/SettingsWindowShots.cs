/*
 * Shoots the player's page twice, plain and after its language button, and two windows shown
 * straight through the window manager. Each shot runs Take with its own opener, in a new
 * playthrough from the same save.
 */
namespace Tarnoly.Workbench;

/// <summary>The player's page over the first restaurant, and its feedback and start-over windows.</summary>
public sealed class SettingsWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                nameof(UserDetailWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<UserDetailWindow>(1))
            ),
            new(
                "UserDetailWindowLanguages",
                (language, file) =>
                    Take(language, file, () => WindowMgr.instance!.Show<UserDetailWindow>(1)!.LanguageBtnClick())
            ),
            new(
                nameof(FeedBackWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<FeedBackWindow>(1))
            ),
            new(
                nameof(ResetDataWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<ResetDataWindow>(1))
            ),
        ];

    /// <summary>
    /// The one wait of 1 second follows everything the opener does, so the language shot's button
    /// call and the window's opening share it.
    /// </summary>
    static void Take(string language, string file, Action open)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        open();
        game.Wait(1);
        game.Capture(file);
    }
}
