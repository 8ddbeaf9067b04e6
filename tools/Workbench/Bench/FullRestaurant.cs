namespace Tarnoly.Workbench;

/// <summary>The last restaurant with everything bought, busy: every table taken, all its chefs and waiters at work.</summary>
static class FullRestaurant
{
    /// <summary>Long enough for the seats to fill and the kitchen to run at its pace.</summary>
    public const double BusySeconds = 90;

    public static readonly PreparedSave Save = new(Saves.AfterTutorial, _ => Open(Last, Last, upgradeAll: false));

    static int Last => SceneConfigAccessor.INSTANCE.GetLastSceneConfig()!.id;

    public static Playthrough Start(string language = "en") => Start(Save, language);

    public static Playthrough Start(PreparedSave save, string language = "en")
    {
        var game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Wait(BusySeconds);
        return game;
    }

    /// <summary>The first restaurants open, each with everything bought, and one of them on screen.</summary>
    public static PreparedSave Unlocked(int count, int onScreen) =>
        new(Saves.AfterTutorial, _ => Open(count, onScreen, upgradeAll: true));

    /// <summary>
    /// A data folder for the real executable, with the first restaurants open and everything bought, closed a moment
    /// ago by the real clock so that no offline earnings greet the next start.
    /// </summary>
    public static string FolderClosedJustNow(int count, int onScreen)
    {
        var folder = Directory.CreateTempSubdirectory("tarnoly-bench-").FullName;
        var startAt = DateTimeOffset.Now - TimeSpan.FromMinutes(1);
        using var game = Playthrough.Start(new PlayOptions { StartAt = startAt });
        TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER);
        Open(count, onScreen, upgradeAll: true);
        game.Stage.Quit();
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }

    /// <summary>Brings the meter to full and starts a fever, as a player's press on the full meter does.</summary>
    public static void StartFever(Playthrough game)
    {
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
        game.Click(HotSellTemplate.METER);
        // The banner that announces it goes by itself, and the fever starts as it goes.
        game.WaitUntil(() => HotSellSvr.INSTANCE.hotSelling, 10);
    }

    static void Open(int count, int onScreen, bool upgradeAll)
    {
        Saves.OpenRestaurants(count, onScreen);
        for (var scene = upgradeAll ? 1 : count; scene <= count; scene++)
            UpgradeEverything(scene);
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
    }

    static void UpgradeEverything(int scene)
    {
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e300), CoinIncreaseReasonEnum.CHEAT, increaseTotalEarn: false);
        var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId();
        for (var id = 1; id <= tables; id++)
            TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: false);
        foreach (var dish in DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(scene)!)
        {
            DishSvr.INSTANCE.UnlockSmallDish(scene, dish.id);
            while (DishSvr.INSTANCE.UpgradeSmallDishLevel(scene, dish.id)) { }
        }
        foreach (var id in Enum.GetValues<ChefAttributeIdEnum>())
            while (ChefSvr.INSTANCE.UpgradeChef(scene, id)) { }
        foreach (var id in Enum.GetValues<WaiterAttributeIdEnum>())
            while (WaiterSvr.INSTANCE.UpgradeWaiter(scene, id)) { }
        foreach (var id in Enum.GetValues<GuestAttributeIdEnum>())
            while (GuestSvr.INSTANCE.UpgradeGuest(scene, id)) { }
    }
}
