/*
 * Shoots two purchase windows, each in a playthrough of its own started from the same save. Shots
 * pairs a window's name with a lambda, and Take runs it.
 */
namespace Tarnoly.Workbench;

/// <summary>The purchase's busy sign and its retry window over the first restaurant.</summary>
public sealed class NetWindowShots : IShotList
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
        ];

    /// <summary>
    /// The opener is a delegate so that WindowMgr.instance is read only after Start has run.
    /// </summary>
    static void Take(string language, string file, Action open)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        open();
        game.Wait(0.6);
        game.Capture(file);
    }
}
