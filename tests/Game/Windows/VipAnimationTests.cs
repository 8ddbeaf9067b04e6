/*
 * Follows the crown that flies to the player's head when a VIP starts, from purchase to landing,
 * and the offers that lead to it. VipCrown lets a test wait for the flight to end.
 * VipAnimationTests buys in the shop or from the offer, then calls WatchCrown, which checks the
 * window layers, the state events and the head picture. The events are gathered in aniStates from
 * the constructor on, so a test can watch one flight before the list no longer matches.
 */
namespace Tarnoly.Tests;

/// <summary>A VIP that starts flies its crown over the screen, with the windows put aside until it lands.</summary>
public static class VipCrown
{
    /// <summary>Longer than the crown's whole show, which depends on how far it flies.</summary>
    const double LONGEST_SECONDS = 6;

    /// <summary>
    /// Returns at once if no crown is on screen, so it must be called after the crown has appeared;
    /// otherwise it waits for nothing.
    /// </summary>
    public static void WaitOut(Playthrough game) =>
        game.WaitUntil(
            () => !WindowMgr.instance!.showingWindowList.OfType<GetVipAniWindow>().Any(window => !window.isRemoved),
            LONGEST_SECONDS
        );
}

public sealed class VipAnimationTests : IDisposable
{
    /// <summary>Past the longest answer of the simulated store.</summary>
    const double MAX_PAY_SECONDS = 6;

    /// <summary>
    /// Not readonly, because the store test replaces it with a game that has other settings.
    /// </summary>
    Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    readonly List<bool> aniStates = [];

    public VipAnimationTests() => MallEventHolder.ON_VIP_ANI_STATE_CHANGE.AddListener(aniStates.Add);

    public void Dispose()
    {
        // The event holder is static and outlives the test, so the listener has to go. Both uses
        // of aniStates.Add make delegates with the same target and method, which compare as equal,
        // so the second finds the first.
        MallEventHolder.ON_VIP_ANI_STATE_CHANGE.RemoveListener(aniStates.Add);
        game.Dispose();
    }

    static WindowMgr Windows => WindowMgr.instance!;

    static TopUserBar Bar => TopUserBar.instance!;

    static GetVipAniWindow? Crown =>
        Windows.showingWindowList.OfType<GetVipAniWindow>().SingleOrDefault(window => !window.isRemoved);

    void OpenShop()
    {
        game.Click("menu_shop");
        game.Wait(0.5);
    }

    /// <summary>Waits out the crown's flight, checking that it plays alone on screen and crowns the head.</summary>
    void WatchCrown()
    {
        // The crown comes once the store has answered, so the wait allows for the slowest answer.
        game.WaitUntil(() => Crown != null, MAX_PAY_SECONDS);
        // During the flight layer 1 is parked at hidePos while layer 2 stays in place. Once the
        // crown is gone, layer 1 must be back at zero.
        Assert.Equal(WindowMgr.hidePos.X, Windows.layer1.WorldPosition.X, 0.01);
        Assert.Equal(Vector2.Zero, Windows.layer2.Position);
        Assert.Equal([true], aniStates);
        game.WaitUntil(() => Crown == null, 10);
        Assert.Equal([true, false], aniStates);
        Assert.Equal(Vector2.Zero, Windows.layer1.Position);
        Assert.Same(Bar.vipHeadImg, Bar.headImg.Picture);
    }

    [Fact]
    public void The_subscription_bought_in_the_shop_flies_the_crown_to_the_head_and_leaves_the_shop_without_its_offer()
    {
        OpenShop();
        Assert.True(game.Find("vipPart").ActiveInTree);
        game.Click(game.Find("vipPart").Find("BuyButton")!);
        WatchCrown();
        // Leaves time for anything that follows the landing before the shop is checked; the shop
        // must stay open, with no active vipPart.
        game.Wait(MAX_PAY_SECONDS);
        Assert.True(MallSvr.INSTANCE.CheckHadSuperVip());
        Assert.DoesNotContain(game.FindAll("vipPart"), node => node.ActiveInTree);
        Assert.NotNull(Windows.showingWindowList.OfType<ShoppingMall>().SingleOrDefault());
    }

    [Fact]
    public void The_subscription_bought_from_the_offer_after_an_absence_flies_the_crown_before_the_welcome_back()
    {
        game.Step();
        // Two hours away bring both the offer and the welcome back, the offer first.
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(0.5);
        game.Click(SubscriptionWindow.instance!.Node.Find("BuyButton")!);
        // The offer goes at once, as the purchase starts, and lets the welcome back come.
        game.WaitUntil(() => SubscriptionWindow.instance == null, 1);
        Assert.NotNull(OfflineEarningWindow.instance);
        WatchCrown();
        Assert.True(MallSvr.INSTANCE.CheckHadSuperVip());
        // The crown is the subscription's own result: it brings no items to show one by one.
        Assert.Empty(Windows.showingWindowList.OfType<ShoppingGetItemWindow>());
        game.Click("AcceptBtn");
        game.WaitUntil(() => OfflineEarningWindow.instance == null, 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Hours_of_vip_from_the_first_bag_crown_the_head_until_they_run_out()
    {
        OpenShop();
        game.Click(game.Find("firstRecharge").Find("BuyButton")!);
        WatchCrown();
        Assert.True(MallSvr.INSTANCE.CheckHadPropVip());

        // Advance moves the clock, and the wait after it lets the game notice. The VIP still holds
        // after 23 hours and is over after 25, so its end lies between the two.
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Wait(2);
        Assert.Same(Bar.vipHeadImg, Bar.headImg.Picture);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.False(MallSvr.INSTANCE.CheckHadAnyVip());
        Assert.Same(Bar.normalHeadImg, Bar.headImg.Picture);
    }

    [Theory]
    [InlineData(StoreEnum.SIMULATED, true)]
    [InlineData(StoreEnum.OFF, false)]
    public void After_an_absence_the_vip_offer_comes_before_the_welcome_only_where_the_store_sells(
        StoreEnum store,
        bool offered
    )
    {
        // The game from the field initializer must end before another starts. The new one takes
        // its place in the field, so Dispose ends it after the test.
        game.Dispose();
        game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Settings = new() { store = store } });
        game.Step();
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(0.5);
        Assert.Equal(offered, SubscriptionWindow.instance != null);
        if (offered)
        {
            // With a store that sells, the welcome back waits until the offer is closed; with the
            // store off, it is there straight away.
            Assert.Null(OfflineEarningWindow.instance);
            Assert.True(SubscriptionWindow.instance!.storeNotice!.ActiveInTree);
            game.Click(SubscriptionWindow.instance.Node.Find("CloseButton")!);
            game.Wait(0.5);
        }
        Assert.NotNull(OfflineEarningWindow.instance);
    }
}
