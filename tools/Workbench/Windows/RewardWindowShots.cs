/*
 * Shoots five reward windows, each by its own method because each needs different data or clicks
 * before the picture. Every method starts a playthrough from the same save, shows its window,
 * fills it or clicks in it, waits and captures. The order matters: services and windows are used
 * only after Start, and clicks come only after a wait.
 */
namespace Tarnoly.Workbench;

/// <summary>The reward windows over the first restaurant, opened and filled as the game fills them.</summary>
public sealed class RewardWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(RewardBoxWindow), TakeRewardBox),
            new(nameof(LuckyBagWindow), TakeLuckyBag),
            new(nameof(GiftBagWindow), TakeGiftBag),
            new(nameof(HotSellDetailWindow), TakeHotSellDetail),
            new(nameof(LevelUpWindow), TakeLevelUp),
        ];

    static void TakeLevelUp(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        WindowMgr.instance!.Show<LevelUpWindow>(1)!.Init(12);
        game.Wait(0.8);
        game.Capture(file);
    }

    static void TakeGiftBag(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        WindowMgr.instance!.Show<GiftBagWindow>(1)!.InitAsPraiseAward(PraiseSvr.INSTANCE.GetBoxReward(), 2);
        game.Wait(5);
        game.Capture(file);
    }

    static void TakeHotSellDetail(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        // The amount is thirty times what all restaurants earn per second, so earnings of 10 a
        // second would pass 300.
        WindowMgr
            .instance!.Show<HotSellDetailWindow>(1)!
            .Init(StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * 30);
        game.Wait(0.6);
        game.Capture(file);
    }

    static void TakeLuckyBag(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        WindowMgr.instance!.Show<LuckyBagWindow>(1);
        game.Wait(0.6);
        // The bag gets no Init call, only this click, and the picture comes 3 seconds after it,
        // 3.6 after opening.
        game.Click("diamondBtn");
        game.Wait(3);
        game.Capture(file);
    }

    static void TakeRewardBox(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        // Takes the first feature dish entry, so an empty list throws here before a window is
        // shown.
        var collect = CollectConfigAccessor.INSTANCE.GetAllFeatureDishCollectConfig()[0];
        var window = WindowMgr.instance!.Show<RewardBoxWindow>(1)!;
        window.Init(collect.rewards, collect.additionAttribute);
        game.Wait(1);
        game.Click("openButton");
        game.Wait(2);
        game.Capture(file);
    }
}
