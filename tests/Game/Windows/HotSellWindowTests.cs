/*
 * Checks the banner that opens a fever and the window that offers its earnings afterwards. Both
 * tests let game time run until the window has gone and then look at what its closing set off: the
 * removal event or the coin balance.
 */
namespace Tarnoly.Tests;

public sealed class HotSellWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fever_banner_bursts_in_and_lets_the_fever_start_once_as_it_goes()
    {
        var window = WindowMgr.instance!.Show<HotSellFeverWindow>(1)!;
        var started = 0;
        // Removal is the signal that starts the fever, so the calls are counted to show that there
        // is one, and not before the fade out.
        window.onWindowRemove.AddListener(_ => started++);
        game.Step();
        Assert.Equal(HotSellFeverWindow.IN, window.aniCtrl?.Player.Clip?.Name);
        game.Wait(HotSellFeverWindow.SHOW_SECONDS);
        Assert.Equal(0, started);
        game.Wait(HotSellFeverWindow.FADE_OUT_SECONDS + 0.1);
        Assert.True(window.isRemoved);
        Assert.Equal(1, started);
    }

    [Theory]
    [InlineData("adButton", 2)]
    [InlineData("normalButton", 1)]
    public void The_fever_earnings_are_paid_once_more_only_after_an_ad(string button, int paidTimes)
    {
        var earning = new BigNumber(12_345);
        var window = WindowMgr.instance!.Show<HotSellDetailWindow>(1)!;
        window.Init(earning);
        game.Wait(0.5);
        var before = UserSvr.INSTANCE.GetCoin();

        game.Click(button);
        game.Step();
        // Both buttons are tapped again after the choice, so a second payment would show in the
        // balance.
        game.Click(window.adButton!);
        game.Click(window.normalButton!);
        game.WaitUntil(() => window.isRemoved, 3);
        // Only the extra payment is made here: the plain button adds 0 and the ad button adds
        // 12,345 once.
        Assert.Equal(before + earning * (paidTimes - 1), UserSvr.INSTANCE.GetCoin());
    }
}
