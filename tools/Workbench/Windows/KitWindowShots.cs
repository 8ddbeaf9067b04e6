namespace Tarnoly.Workbench;

/// <summary>The window kit as a player meets it: a dialog over the restaurants, and a toast over both.</summary>
public sealed class KitWindowShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("kit-window", TakeWindow)];

    static void TakeWindow(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language });
        KitSampleWindow.Register();
        WindowMgr.instance!.Show<KitSampleWindow>(1);
        game.Wait(0.6);
        WindowMgr.instance.ShowCoinNotEnoughToast();
        game.Wait(0.4);
        game.Capture(file);
    }
}
