namespace Tarnoly.Workbench;

/// <summary>
/// The head tips' panel: the first tip of a restaurant whose kitchen lags, with the finger on what to click, and the
/// offer of faster guests that the player's taps on the queue bring up while a tip is on show.
/// </summary>
public sealed class HeadTipsShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(WaiterTips), Take),
            new($"{nameof(WaiterTips)}-second", TakeSecond),
            new($"{nameof(WaiterTips)}-offer", TakeOffer),
        ];

    const double TipSeconds = 240;

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(Saves.EmptySeats, new PlayOptions { Language = language });
        game.WaitUntil(() => WaiterTips.instance!.showFinish, TipSeconds);
        game.Wait(0.6);
        game.Capture(file);
    }

    /// <summary>A tip in the second restaurant, where the menu has grown long.</summary>
    static void TakeSecond(string language, string file)
    {
        using var game = Playthrough.Start(Saves.OffersDue, new PlayOptions { Language = language });
        game.WaitUntil(() => WaiterTips.instance!.showFinish, TipSeconds);
        game.Wait(0.6);
        game.Capture(file);
    }

    /// <summary>The player taps the queue while a tip is on show.</summary>
    static void TakeOffer(string language, string file)
    {
        using var game = Playthrough.Start(Saves.OffersDue, new PlayOptions { Language = language });
        game.WaitUntil(() => WaiterTips.instance!.showFinish, TipSeconds);
        var queue = HomeCtrl.instance!.curFacade!.guestLineUpMgr!.queueClickMask.Node;
        game.WaitUntil(
            () =>
            {
                game.ClickAt(HeadlessHost.ScreenPointOf(queue));
                game.Wait(0.2);
                return WaiterTips.instance!.tipType == WaiterHeadTipsEnum.LINE_UP_AD;
            },
            10
        );
        game.Wait(0.6);
        game.Capture(file);
    }
}
