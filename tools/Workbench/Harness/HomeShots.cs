namespace Tarnoly.Workbench;

/// <summary>The home scene: a new game in the first restaurant, and a later one in the fifth, every table open.</summary>
public sealed class HomeShots : IShotList
{
    const int LATER = 5;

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
            new("home", (language, file) => Take(null, language, file)),
            new("home-later", (language, file) => Take(InFifth, language, file)),
        ];

    static void Take(PreparedSave? save, string language, string file)
    {
        using var game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Wait(1);
        game.Capture(file);
    }
}
