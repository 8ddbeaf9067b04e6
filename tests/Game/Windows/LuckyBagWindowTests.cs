/*
 * Runs the lucky bag window in a playthrough and checks its ad reward, the cool-down its two
 * buttons share, and its removal for a VIP. The tests show the window through Open, then compare
 * the diamond balance and the visible texts with what the services and configuration report.
 */
namespace Tarnoly.Tests;

public sealed class LuckyBagWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    LuckyBagWindow Open()
    {
        var window = WindowMgr.instance!.Show<LuckyBagWindow>(1)!;
        game.Wait(0.5);
        return window;
    }

    [Fact]
    public void A_second_tap_during_the_cool_down_spends_no_ad_and_pays_nothing()
    {
        var window = Open();
        var ads = 0;
        AdControlEventHolder.AD_REWARD_COUNT_CHANGE.AddListener(() => ads++);
        var before = UserSvr.INSTANCE.GetDiamond();

        game.Click("diamondBtn");
        game.Step();
        game.Click("diamondBtn");
        game.Step();
        // The other button is tried too: one opened bag puts both on cool-down, so the ad count
        // must stay at 1.
        game.Click("coinBtn");
        game.Step();
        Assert.Equal(1, ads);
        Assert.Equal(before + LuckyBagConfigAccessor.INSTANCE.GetDiamondRewardNumber(), UserSvr.INSTANCE.GetDiamond());
        Assert.True(window.coinBtnCountDownTimeText!.Node.ActiveInTree);
        Assert.False(window.diamondBtnNumText!.Node.ActiveInTree);
    }

    [Fact]
    public void The_bag_opens_again_when_the_cool_down_is_over()
    {
        var window = Open();
        game.Click("coinBtn");
        game.Step();
        Assert.True(window.coinBtnCountDownTimeText!.Node.ActiveInTree);
        // The countdown is in milliseconds and Wait takes seconds: 60,000 left would give 60 + 1.5
        // = 61.5, past the end of the cool-down.
        game.Wait(LuckyBagSvr.INSTANCE.GetRefreshTimeCountDown() / 1000.0 + 1.5);
        Assert.False(window.coinBtnCountDownTimeText!.Node.ActiveInTree);
        Assert.True(window.coinBtnNumText!.Node.ActiveInTree);

        var before = UserSvr.INSTANCE.GetDiamond();
        game.Click("diamondBtn");
        game.Step();
        Assert.Equal(before + LuckyBagConfigAccessor.INSTANCE.GetDiamondRewardNumber(), UserSvr.INSTANCE.GetDiamond());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vip_gets_no_lucky_bag(bool vipBeforeOpening)
    {
        if (vipBeforeOpening)
            MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        var window = Open();
        // Here the window is open first, and buying VIP must remove it by the next step.
        if (!vipBeforeOpening)
        {
            Assert.False(window.isRemoved);
            MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        }
        game.Step();
        Assert.True(window.isRemoved);
    }
}
