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

    static PreparedSave? midGame;

    /// <summary>The first restaurant as a player who has played for a few minutes leaves it, made by playing.</summary>
    static PreparedSave MidGame
    {
        get
        {
            if (midGame != null)
                return midGame;
            using var player = new Autoplayer(MidGameSeed);
            player.Play(MidGameMinutes / 60);
            player.WhileClosed(save => midGame = save);
            return midGame!;
        }
    }

    /// <summary>Long enough for guests to fill the seats and the kitchen to be at work.</summary>
    const double BusySeconds = 75;

    static readonly PreparedSave InFifth = new(
        null,
        _ =>
        {
            var scenes = StoreSceneSvr.INSTANCE;
            scenes.data.storeSceneDataList.ForEach(scene => scene.unlock = scene.sceneId <= LATER);
            scenes.data.highestLevelSceneId = LATER;
            scenes.ChangeStayStoreScene(LATER);
            scenes.Save();
            var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(LATER)!.GetTableMaxId();
            for (var id = 1; id <= tables; id++)
                TableSvr.INSTANCE.UnlockTable(LATER, id, reduceCoin: false);
            TableSvr.INSTANCE.Save();
        }
    );

    public IEnumerable<Shot> Shots =>
        [
            new("home", (language, file) => Take(MidGame, BusySeconds, language, file)),
            new("home-later", (language, file) => Take(InFifth, 1, language, file)),
        ];

    static void Take(PreparedSave? save, double seconds, string language, string file)
    {
        using var game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Wait(seconds);
        game.Capture(file);
    }
}
