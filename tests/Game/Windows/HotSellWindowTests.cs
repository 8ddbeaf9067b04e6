namespace Tarnoly.Tests;

public sealed class HotSellWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fever_banner_without_its_animation_lets_the_fever_start_at_once()
    {
        var window = WindowMgr.instance!.Show<HotSellFeverWindow>(1)!;
        var started = 0;
        window.onWindowRemove.AddListener(_ => started++);
        game.Step();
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
        game.Click(window.adButton!);
        game.Click(window.normalButton!);
        game.WaitUntil(() => window.isRemoved, 3);
        Assert.Equal(before + earning * (paidTimes - 1), UserSvr.INSTANCE.GetCoin());
    }
}
