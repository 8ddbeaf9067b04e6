/*
 * Checks which of four reward buttons can be clicked for a given store, VIP state and daily ad
 * allowance, and what the ad button and its grey twin do. The tests open an AdButtonWindow, where
 * no button is clickable until ShowButtons is called, and read the state through Shown.
 * UseUpTodaysAds and BuyLimitedTimeVip set the conditions.
 */
namespace Tarnoly.Tests;

public sealed class RewardAdButtonTests : IDisposable
{
    static readonly string[] Buttons = ["getRewardButton", "adButton", "cannotClickAdButton", "goSubscriptionButton"];

    Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Names come out in the order of the Buttons array, so the expected strings must list them in
    /// that order.
    /// </summary>
    string Shown() => string.Join(" ", Buttons.Where(game.CanClick));

    static void UseUpTodaysAds()
    {
        // The service decides when the allowance is used up, so the helper holds for whatever the
        // daily limit is.
        while (!AdControlSvr.INSTANCE.CannotWatchRewardAd(AdButtonWindow.AD_NAME))
            AdControlSvr.INSTANCE.AddRewardAdCount(AdButtonWindow.AD_NAME);
    }

    /// <summary>
    /// A VIP with the simulated store keeps just adButton even when the allowance is gone. With the
    /// store OFF there is no subscription button, and the VIP row shows the same grey button as a
    /// player without VIP would get.
    /// </summary>
    [Theory]
    [InlineData(StoreEnum.SIMULATED, false, false, "getRewardButton adButton goSubscriptionButton")]
    [InlineData(StoreEnum.SIMULATED, false, true, "getRewardButton cannotClickAdButton goSubscriptionButton")]
    [InlineData(StoreEnum.SIMULATED, true, true, "adButton")]
    [InlineData(StoreEnum.OFF, false, false, "getRewardButton adButton")]
    [InlineData(StoreEnum.OFF, true, true, "getRewardButton cannotClickAdButton")]
    public void The_buttons_show_the_vip_the_ad_or_the_no_ads_state(
        StoreEnum store,
        bool vip,
        bool noAdsLeft,
        string shown
    )
    {
        // The store is set when the game starts, so the default playthrough is ended and replaced
        // before anything else is prepared.
        game.Dispose();
        game = Playthrough.Start(new PlayOptions { Settings = new Settings { store = store } });
        if (noAdsLeft)
            UseUpTodaysAds();
        if (vip)
            MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        VipCrown.WaitOut(game);
        var window = AdButtonWindow.Open();
        game.Wait(0.5);
        Assert.Equal("", Shown());

        window.ShowButtons();
        game.Step();
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_vip_that_ends_redraws_the_buttons_only_once_they_are_due()
    {
        MallSvr.INSTANCE.BuyLimitedTimeVip(2_000);
        var window = AdButtonWindow.Open();
        // This VIP lasts 2 s and ends before ShowButtons has been called. Its end must not bring
        // the buttons out early.
        game.Wait(3);
        Assert.Equal("", Shown());

        // Long enough to outlast the crown that its start flies over the window.
        MallSvr.INSTANCE.BuyLimitedTimeVip(6_000);
        VipCrown.WaitOut(game);
        window.ShowButtons();
        game.Step();
        Assert.Equal("adButton", Shown());
        Assert.NotNull(window.buttons.adButton.Get<VipAdBtn>()!.vipObj);

        // The second VIP runs out during this wait, after the buttons were shown, so they must now
        // change without another ShowButtons call.
        game.Wait(6);
        Assert.Equal("getRewardButton adButton goSubscriptionButton", Shown());
        Assert.Null(window.buttons.adButton.Get<VipAdBtn>()!.vipObj);
    }

    [Fact]
    public void The_ad_button_pays_once_and_counts_the_ad_however_often_it_is_clicked()
    {
        var window = AdButtonWindow.Open();
        game.Wait(0.5);
        window.ShowButtons();
        game.Step();
        var counted = 0;
        AdControlEventHolder.AD_REWARD_COUNT_CHANGE.AddListener(() => counted++);

        game.Click("adButton");
        // The second click goes to the node itself, with no step between, so it arrives before the
        // first has played out.
        game.Click(window.buttons.adButton);
        game.Wait(1);
        Assert.Equal(1, window.paid);
        Assert.Equal(1, counted);
        Assert.True(window.Node.IsGone);
    }

    [Fact]
    public void The_grey_twin_tells_the_daily_limit_and_pays_nothing()
    {
        UseUpTodaysAds();
        var window = AdButtonWindow.Open();
        game.Wait(0.5);
        window.ShowButtons();
        game.Step();

        game.Click("cannotClickAdButton");
        game.Step();
        var toast = game.Stage.Root.GetAllInChildren<GameToast>().Single();
        // The count in brackets starts with 0 ads left. Line breaks become spaces so that the
        // comparison does not depend on where the toast wraps.
        Assert.StartsWith(Kit.Text("tips_ad_limit") + " (0/", toast.msgStr.Replace('\n', ' '));
        Assert.Equal(0, window.paid);
        Assert.False(window.Node.IsGone);
    }
}
