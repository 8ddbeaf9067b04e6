/*
 * Buys one dish level and then ends the game, either by a restart or by suspending and killing it.
 * Level and coins are compared as a pair after the relaunch, so a save that kept the dish but not
 * its payment, or the reverse, fails.
 */
namespace Tarnoly.Tests;

public sealed class LastChangesTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.Rich);

    public void Dispose() => game.Dispose();

    static int DishLevel => DishSvr.INSTANCE.GetDishAttributeData(1, 1)!.level;

    static double Coins => UserSvr.INSTANCE.GetCoin().GetDoubleValue();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_the_moment_before_quitting_or_minimising_is_kept_whole(bool minimiseThenKilled)
    {
        Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(1, 1));
        var (level, coins) = (DishLevel, Coins);

        if (minimiseThenKilled)
        {
            game.Stage.Suspended = true;
            game.Kill();
        }
        else
            game.Restart();

        Assert.Equal((level, coins), (DishLevel, Coins));
    }
}
