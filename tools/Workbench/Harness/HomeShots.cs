namespace Tarnoly.Workbench;

/// <summary>The home scene: the first restaurant busy with guests, chefs and waiters, and a later one in the fifth.</summary>
public sealed class HomeShots : IWindowShotList
{
    const int LATER = 5;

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
            new("home", (language, file) => Take(Saves.BusyFirstRestaurant, BusySeconds, language, file)),
            new("home-later", (language, file) => Take(InFifth, 1, language, file)),
        ];

    static void Take(PreparedSave? save, double seconds, string language, string file)
    {
        using var game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Wait(seconds);
        game.Capture(file);
    }
}
