namespace Tarnoly.Tests;

public sealed class ShopPlaythroughTests
{
    [Fact]
    public void A_running_game_ends_a_vip_on_time_without_being_asked()
    {
        using var game = Playthrough.Start();
        List<bool> announced = [];
        MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(announced.Add);

        MallSvr.INSTANCE.BuyLimitedTimeVip(2_000);
        game.Wait(1.5);
        Assert.True(MallSvr.INSTANCE.CheckHadPropVip());
        game.Wait(1.5);

        // Asked without a sweep, so only the game's own tick can have ended it.
        Assert.False(MallSvr.INSTANCE.CheckHadPropVip());
        Assert.Equal([true, false], announced);
        Assert.Empty(game.Errors);
    }
}
