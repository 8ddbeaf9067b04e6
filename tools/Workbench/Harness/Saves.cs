namespace Tarnoly.Workbench;

/// <summary>The saves that scenarios and shots start from. Add to them in a file beside your feature's scenarios.</summary>
public static partial class Saves
{
    /// <summary>A new player who is through the opening and the beginner's tutorial.</summary>
    public static PreparedSave AfterTutorial =>
        field ??= new(null, _ => TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER));

    /// <summary>Restaurant 1 as it opens, with more money than anything costs.</summary>
    public static PreparedSave Rich =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e60), CoinIncreaseReasonEnum.CHEAT);
                UserSvr.INSTANCE.IncreaseDiamond(100_000);
            }
        );

    /// <summary>Opens restaurants 1 to <paramref name="highest"/> and puts the player in <paramref name="stay"/>, else in the highest.</summary>
    internal static void OpenRestaurants(int highest, int? stay = null)
    {
        var scenes = StoreSceneSvr.INSTANCE;
        scenes.data.storeSceneDataList.ForEach(data => data.unlock = data.sceneId <= highest);
        scenes.data.highestLevelSceneId = highest;
        scenes.ChangeStayStoreScene(stay ?? highest);
        scenes.Save();
    }

    /// <summary>Opens every table of the restaurant, at no cost.</summary>
    internal static void OpenEveryTable(int scene)
    {
        var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId();
        for (var id = 1; id <= tables; id++)
            TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: false);
        TableSvr.INSTANCE.Save();
    }
}
