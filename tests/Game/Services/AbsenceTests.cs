/*
 * Checks that time spent minimised runs down the lucky bag's cool-down, using a save from after
 * the tutorial.
 */
namespace Tarnoly.Tests;

/// <summary>What a return from the background brings to the timers of the free rewards.</summary>
public sealed class AbsenceTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lucky_bag_cools_down_for_the_whole_absence_at_once()
    {
        game.Step();
        Assert.True(LuckyBagSvr.INSTANCE.ReceiveDiamond());
        var coolDown = LuckyBagSvr.INSTANCE.GetRefreshTimeCountDown();

        game.Minimise(TimeSpan.FromMilliseconds(coolDown / 2));
        // Half of the cool-down must be gone; up to two seconds more may have passed.
        Assert.InRange(LuckyBagSvr.INSTANCE.GetRefreshTimeCountDown(), coolDown / 2 - 2000, coolDown / 2);
        // A whole cool-down is longer than what is left, so the timer must end rather than go
        // below zero.
        game.Minimise(TimeSpan.FromMilliseconds(coolDown));
        Assert.False(LuckyBagSvr.INSTANCE.DuringReceiveCooling());
        Assert.Empty(game.Errors);
    }
}
