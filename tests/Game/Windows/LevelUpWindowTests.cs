/*
 * Checks that the level-up window for level 12 pays nothing through its plain button, and through
 * its ad button pays the coins configured for level 11 once. The clicks are repeated to catch a
 * second payment.
 */
namespace Tarnoly.Tests;

public sealed class LevelUpWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("getBtn", 0)]
    [InlineData("adButton", 1)]
    public void Only_the_ad_pays_the_coins_of_the_level_just_left_once_more(string button, int paidAgain)
    {
        var window = WindowMgr.instance!.Show<LevelUpWindow>(1)!;
        window.Init(12);
        game.Wait(0.6);
        Assert.Equal(
            ["texture/window/level_up/upgrade_1", "texture/window/level_up/upgrade_2"],
            window.levelNumber!.numberList.Where(digit => digit.Node.Active).Select(digit => digit.Picture?.Path)
        );
        // The balance is read after the window is up, so the check covers just what the clicks
        // add.
        var before = UserSvr.INSTANCE.GetCoin();

        game.Click(button);
        game.Step();
        game.Click(window.doubleBtn!);
        game.Click(window.getBtn!);
        game.Wait(1);
        var coins = UserConfigAccessor.INSTANCE.GetUserLevelConfig(11)!.coin;
        Assert.Equal(before + coins * paidAgain, UserSvr.INSTANCE.GetCoin());
        Assert.True(window.isRemoved);
    }
}
