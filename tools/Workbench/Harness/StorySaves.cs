namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>Five restaurants open, so four posts are out; the first two of them have been read.</summary>
    public static PreparedSave FourPosts =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 5;
                var scenes = StoreSceneSvr.INSTANCE;
                scenes.data.storeSceneDataList.ForEach(data => data.unlock = data.sceneId <= scene);
                scenes.data.highestLevelSceneId = scene;
                scenes.ChangeStayStoreScene(scene);
                scenes.Save();
                StorySvr.INSTANCE.ReadStory(1);
                StorySvr.INSTANCE.ReadStory(2);
                StorySvr.INSTANCE.Save();
            }
        );
}

public static partial class Saves
{
    /// <summary>Restaurant 1 with every table open and guests still slow to come, so that seats stand empty.</summary>
    public static PreparedSave EmptySeats =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                const int scene = 1;
                var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId();
                for (var id = 1; id <= tables; id++)
                    TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: false);
                TableSvr.INSTANCE.Save();
            }
        );
}
