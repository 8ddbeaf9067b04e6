/*
 * Shoots the steps of opening a restaurant. The panel and the map have methods of their own, since
 * one is reached by moving the camera and the other by clicking a button; the rest go through
 * TakeWindow, which shows a window by type and hands it to an init action. Each method starts a
 * playthrough from its chosen save and steps the game once before touching it.
 */
namespace Tarnoly.Workbench;

/// <summary>A new restaurant's moment, window by window: its panel, the celebration, the map and what it brings.</summary>
public sealed class UnlockWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(StoreSceneUnlockItem), TakePanel),
            new(
                nameof(SceneUpgradeAniWindow),
                (language, file) => TakeWindow<SceneUpgradeAniWindow>(language, file, 4, w => w.Init(2))
            ),
            new(
                nameof(SceneUnlockRewardWindow),
                (language, file) => TakeWindow<SceneUnlockRewardWindow>(language, file, 4.5, w => w.Init(2))
            ),
            new(nameof(SceneMap), TakeMap),
            new(
                nameof(SceneMap) + "-walk",
                (language, file) => TakeWindow<SceneMap>(language, file, 4.2, w => w.UnlockScene(2))
            ),
            new(
                nameof(SceneMapFlyAnimationWindow),
                (language, file) => TakeWindow<SceneMapFlyAnimationWindow>(language, file, 1.4, _ => { })
            ),
            new(
                nameof(SceneUnlockTipsWindow),
                (language, file) => TakeWindow<SceneUnlockTipsWindow>(language, file, 0.8, w => w.Init(2))
            ),
        ];

    /// <summary>The second restaurant, locked, with the first half done.</summary>
    static void TakePanel(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        game.Step();
        // No window is shown here; the picture is what the camera sees 1.5 seconds after being
        // sent to restaurant 2.
        HomeCameraMgr.instance.GoToStoreScene(2, 0, null);
        game.Wait(1.5);
        game.Capture(file);
    }

    /// <summary>Three restaurants open, opened from the title bar's button.</summary>
    static void TakeMap(string language, string file)
    {
        using var game = Playthrough.Start(Saves.ThreeRestaurants, new PlayOptions { Language = language });
        game.Step();
        game.Click("MapBtn");
        game.Wait(0.8);
        game.Capture(file);
    }

    /// <summary>
    /// The seconds pick the moment to capture, from 0.8 for the tips to 4.5 for the reward; init
    /// runs before that wait and may do nothing, as for the fly animation.
    /// </summary>
    static void TakeWindow<T>(string language, string file, double seconds, Action<T> init)
        where T : WindowBase
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        game.Step();
        init(WindowMgr.instance!.Show<T>(1)!);
        game.Wait(seconds);
        game.Capture(file);
    }
}
