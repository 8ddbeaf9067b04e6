/*
 * Drives the window that shows what a king's meal earned, through a running game. Open shows it
 * with a fixed earning and waits half a second before the tests tap by button name. One test plays
 * tap sequences and compares the coins, the other compares which buttons a player and a VIP can
 * click.
 */
namespace Tarnoly.Tests;

public sealed class BigStomachKingDetailWindowTests : IDisposable
{
    static readonly string[] Buttons = ["normalButton", "adButton", "cannotClickAdButton", "goSubscriptionButton"];

    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static readonly BigNumber Earning = new(41_000);

    BigStomachKingDetailWindow Open()
    {
        var window = WindowMgr.instance!.Show<BigStomachKingDetailWindow>(1)!;
        window.Init(Earning);
        game.Wait(0.5);
        return window;
    }

    [Theory]
    [InlineData("normalButton adButton normalButton", 0)]
    [InlineData("adButton adButton normalButton", 1)]
    [InlineData("adButton normalButton cannotClickAdButton", 1)]
    public void The_meal_is_paid_once_more_only_after_an_ad_and_only_once(string taps, int paidAgain)
    {
        var window = Open();
        Assert.Equal(Earning.GetShowString(3), window.earningText.Text);
        var before = UserSvr.INSTANCE.GetCoin();

        foreach (var tap in taps.Split(' '))
        {
            // Taps on buttons that are gone are skipped, so a row may go on after the window has
            // been answered; in the first row only normalButton counts and the coins must not
            // move.
            if (game.CanClick(tap))
                game.Click(tap);
            game.Step();
        }
        game.Wait(2);
        Assert.Equal(before + Earning * paidAgain, UserSvr.INSTANCE.GetCoin());
        Assert.True(window.isRemoved);
    }

    [Fact]
    public void A_vip_sees_only_the_ad_button_also_when_the_vip_starts_with_the_window_open()
    {
        Open();
        Assert.Equal("normalButton adButton goSubscriptionButton", string.Join(" ", Buttons.Where(game.CanClick)));

        // Bought while the window is open, so the buttons must change without a reopening.
        MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        VipCrown.WaitOut(game);
        Assert.Equal("adButton", string.Join(" ", Buttons.Where(game.CanClick)));
    }
}
