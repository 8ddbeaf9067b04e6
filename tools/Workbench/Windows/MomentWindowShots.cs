namespace Tarnoly.Workbench;

/// <summary>
/// Windows that only a moment of play opens: the opening, a guest's talk, the toasts, and the
/// pause and no-connection windows.
/// </summary>
public sealed class MomentWindowShots : IWindowShotList
{
    /// <summary>Into the opening, while its first lines are on the screen.</summary>
    const double OpeningSeconds = 8;

    public IEnumerable<Shot> Shots =>
        [
            new(nameof(OpenSceneAnimation), TakeOpening),
            new(nameof(TalkChooseWindow), TakeTalk),
            new(
                nameof(GameToast),
                (language, file) =>
                    Take(language, file, () => WindowMgr.instance!.ShowNormalToast("tips_explore_after_hot_sell", true))
            ),
            new(
                nameof(GameTipsToast),
                (language, file) =>
                    Take(language, file, () => WindowMgr.instance!.ShowTipsToast(HomeCtrl.NET_ERROR_TIPS, true))
            ),
            new(
                nameof(GamePauseWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<GamePauseWindow>(1))
            ),
            new(
                nameof(NetworkSettingWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<NetworkSettingWindow>(1))
            ),
        ];

    static void Take(string language, string file, Action open)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        open();
        game.Wait(0.6);
        game.Capture(file);
    }

    static void TakeOpening(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language, PlayFirstStart = false });
        game.Wait(OpeningSeconds);
        game.Capture(file);
    }

    /// <summary>A guest's talk bubble tapped, as the player opens the talk.</summary>
    static void TakeTalk(string language, string file)
    {
        using var game = Playthrough.Start(Saves.TalkativeGuests, new PlayOptions { Language = language });
        game.TapTalk(game.WaitForTalk());
        game.Wait(1);
        game.Capture(file);
    }
}
