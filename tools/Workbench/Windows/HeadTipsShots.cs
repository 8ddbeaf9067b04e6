namespace Tarnoly.Workbench;

/// <summary>The first head tip of a restaurant whose kitchen lags, with the finger on what to click.</summary>
public sealed class HeadTipsShots : IWindowShotList
{
    public IEnumerable<Shot> Shots => [new(nameof(WaiterTips), Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(Saves.EmptySeats, new PlayOptions { Language = language });
        game.WaitUntil(() => WaiterTips.instance!.showFinish, 240);
        game.Wait(0.6);
        game.Capture(file);
    }
}
