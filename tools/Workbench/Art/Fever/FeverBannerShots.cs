namespace Tarnoly.Workbench;

/// <summary>The fever's banner over the first restaurant, as the word lands and at the height of its hold.</summary>
public sealed class FeverBannerShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(HotSellFeverWindow), (language, file) => Take(language, file, 0.7)),
            new($"{nameof(HotSellFeverWindow)}-landing", (language, file) => Take(language, file, 0.3)),
        ];

    static void Take(string language, string file, double seconds)
    {
        using var game = Playthrough.Start(Saves.OneStarToFever, new PlayOptions { Language = language });
        game.Wait(5);
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
        game.Click(HotSellTemplate.METER);
        game.WaitUntil(() => WindowMgr.instance!.showingWindowList.OfType<HotSellFeverWindow>().Any(), 5);
        game.Wait(seconds);
        game.Capture(file);
    }
}
