namespace Tarnoly.Workbench;

/// <summary>The window kit as a player meets it: a dialog over the restaurants, and a toast over both.</summary>
public sealed class KitWindowShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("kit-window", TakeWindow), new("kit-list", TakeList)];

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

    /// <summary>Scrolled by the wheel and then by a drag, so that the rows on screen are recycled ones.</summary>
    static void TakeList(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language });
        KitSampleListWindow.Register();
        var window = WindowMgr.instance!.Show<KitSampleListWindow>(1)!;
        for (var i = 0; i < 40; i++)
            window.list.Add(i, 520, 124, typeof(KitSampleRow));
        game.Wait(0.5);
        var middle = HeadlessHost.ScreenPointOf(window.list.Node);
        game.Wheel(middle, 8);
        game.Wait(1);
        game.Drag(middle, middle + new Vector2(0, 200));
        game.Wait(1.5);
        game.Capture(file);
    }
}
