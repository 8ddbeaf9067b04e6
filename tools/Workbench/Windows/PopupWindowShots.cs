/*
 * Shoots five pop-ups, each in a playthrough of its own from the same save. Shots names each
 * picture after its window type, and Take starts the game, runs the opener, waits and captures.
 */
namespace Tarnoly.Workbench;

/// <summary>The small pop-ups over the first restaurant: a purchase's busy sign and retry, full level and the end.</summary>
public sealed class PopupWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                nameof(NetLoadingWindow),
                (language, file) =>
                    Take(language, file, () => WindowMgr.instance!.Show<NetLoadingWindow>(1)!.Show(null, -1))
            ),
            new(
                nameof(NetWarmingWindow),
                (language, file) =>
                    Take(language, file, () => WindowMgr.instance!.Show<NetWarmingWindow>(1)!.Show(() => { }, null))
            ),
            new(
                nameof(FullLevelWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<FullLevelWindow>(1))
            ),
            new(
                nameof(FinishGameWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<FinishGameWindow>(1))
            ),
            new(
                nameof(FiveStarPraiseWindow),
                (language, file) => Take(language, file, () => WindowMgr.instance!.Show<FiveStarPraiseWindow>(1))
            ),
        ];

    /// <summary>
    /// The opener runs after Start, so WindowMgr.instance is read in the new game and not when
    /// Shots is built.
    /// </summary>
    static void Take(string language, string file, Action open)
    {
        // Disposed when the method returns, also when opening or capturing throws.
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        open();
        game.Wait(0.6);
        game.Capture(file);
    }
}
