/*
 * Drives a started game through its singletons and checks what the top bar shows for coins,
 * experience and reward positions. xUnit builds a new instance of the class for each test case and
 * disposes it afterwards, so no case sees another's coins or level. The tests change state through
 * UserSvr, let game time pass with Wait or Step, then read the bar's fields, so the length of each
 * wait is part of what is checked.
 */
namespace Tarnoly.Tests;

public sealed class TopBarTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static TopUserBar Bar => TopUserBar.instance!;

    static string Shown => Bar.coinText.Text;

    [Fact]
    public void Coins_count_up_to_a_rise_restart_from_the_shown_value_and_drop_at_once()
    {
        var start = Bar.counterShow;
        UserSvr.INSTANCE.IncreaseCoin(1500, CoinIncreaseReasonEnum.CHEAT);
        game.Wait(0.5);
        var midway = Bar.counterShow;
        // Both bounds lie one coin inside the rise of 1500: after half a second the count must
        // have started and must not have arrived.
        Assert.InRange(midway.GetDoubleValue(), start.GetDoubleValue() + 1, start.GetDoubleValue() + 1499);
        Assert.Equal(midway.GetShowString(0), Shown);

        UserSvr.INSTANCE.IncreaseCoin(1500, CoinIncreaseReasonEnum.CHEAT);
        game.Step();
        // One step after the second rise the count may be at most 100 above where it stood.
        Assert.InRange(Bar.counterShow.GetDoubleValue(), midway.GetDoubleValue(), midway.GetDoubleValue() + 100);
        game.Wait(1.6);
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), Shown);

        UserSvr.INSTANCE.ReduceCoin(2000, CoinReduceReasonEnum.UNLOCK_CHEF);
        // No step runs between the reduction and this check, so the lower value has to show within
        // the call itself.
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), Shown);
    }

    [Fact]
    public void A_full_bar_becomes_the_level_up_button_whose_click_raises_the_level()
    {
        var need = UserConfigAccessor.INSTANCE.GetUserLevelConfig(1)!.exp;
        game.Wait(2);
        var start = Bar.newExpImg.FillAmount;
        UserSvr.INSTANCE.IncreaseExp(need * 2.5);
        game.Wait(1.5);
        // It creeps, a small step a second, however much experience came at once.
        Assert.InRange(Bar.newExpImg.FillAmount, start + 0.01f, start + 0.3f);
        Assert.False(game.CanClick("LevelUpBtn"));

        game.Wait(15);
        Assert.Equal(1, Bar.newExpImg.FillAmount);
        Assert.False(Bar.expBg.Active);
        game.Click("LevelUpBtn");

        Assert.Equal(2, UserSvr.INSTANCE.GetLevel());
        Assert.Equal("Lv.2", Bar.levelText.Text);
        Assert.Equal(0, Bar.newExpImg.FillAmount);
        Assert.True(Bar.expBg.Active);
        Assert.False(Bar.levelUpBtn.Active);
        var window = Assert.Single(WindowMgr.instance!.showingWindowList.OfType<LevelUpWindow>());
        // The window pays by the config of level 1, the level just left, not of level 2.
        Assert.Equal(UserConfigAccessor.INSTANCE.GetUserLevelConfig(1)!.coin, window.money);
    }

    [Theory]
    [InlineData(ItemTypeEnum.COIN, "CoinImg")]
    [InlineData(ItemTypeEnum.DIAMOND, "DiamondImg")]
    public void Rewards_land_on_their_icons(ItemTypeEnum type, string icon)
    {
        Assert.Equal(game.Find(icon).WorldPosition, Bar.GetItemPoint(type));
        Assert.Equal(Vector2.Zero, Bar.GetItemPoint(ItemTypeEnum.GUEST));
        Assert.Contains("item not top user bar!", game.Errors);
    }
}
