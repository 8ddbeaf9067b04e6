/*
 * Checks the shop against the simulated store: purchases with money, coins exchanged for diamonds,
 * the subscription, the result window and what changes when the store is off. Purchases are
 * asynchronous, so a test clicks a buy button, waits MAX_PAY_SECONDS and then compares balances
 * with those read beforehand. A purchase can leave a result window on top, which DismissResult
 * taps away before the shop is used again. Items further down have to be scrolled into view before
 * a click reaches them. Two tests need other store settings and replace the shared playthrough
 * with their own.
 */
namespace Tarnoly.Tests;

public sealed class ShopWindowTests : IDisposable
{
    /// <summary>Past the longest answer of the simulated store.</summary>
    const double MAX_PAY_SECONDS = 6;

    /// <summary>
    /// Passed in through the settings so that the test of the offer can compare the address the
    /// shell was asked to open.
    /// </summary>
    const string TermsUrl = "https://terms.example/subscription";

    readonly Playthrough game = Playthrough.Start(
        new PlayOptions { Settings = new() { subscriptionTermsUrl = TermsUrl } }
    );

    public void Dispose() => game.Dispose();

    ShoppingMall OpenShop()
    {
        var shop = WindowMgr.instance!.Show<ShoppingMall>(1)!;
        game.Wait(0.5);
        return shop;
    }

    /// <summary>Taps the purchase result through its show and its close, wherever its show stands.</summary>
    void DismissResult()
    {
        // A bag with VIP hours flies its crown first, with the result waiting behind it.
        VipCrown.WaitOut(game);
        // Requires a result first, so that a purchase which produced none fails here instead of
        // passing the check at the end.
        Assert.NotNull(Showing<ShoppingGetItemWindow>());
        // Several taps may be needed, because one can merely finish the show and the next close
        // it. Twelve taps at half a second give it six seconds before the last assertion fails.
        for (var i = 0; i < 12 && Showing<ShoppingGetItemWindow>() != null; i++)
        {
            game.Click("bgMask");
            game.Wait(0.5);
        }
        Assert.Null(Showing<ShoppingGetItemWindow>());
    }

    /// <summary>Scrolls the shop until the node stands in the middle of its view, as a player would before a tap.</summary>
    Node InView(Node node)
    {
        var scroll = game.Find("ScrollView").Get<ScrollView>()!;
        scroll.Offset = scroll.OffsetCentring(node);
        game.Wait(0.2);
        return node;
    }

    /// <summary>
    /// The coin packs are reached from the end of the list, so no single node has to be centred.
    /// </summary>
    void ScrollToEnd()
    {
        var scroll = game.Find("ScrollView").Get<ScrollView>()!;
        scroll.Offset = scroll.MaxOffset;
        game.Wait(0.2);
    }

    static void SetDiamonds(int diamonds)
    {
        // The balance changes by the difference, through the same service calls the game uses:
        // with 100 held and 79 wanted, 21 are taken. Equal amounts end in an increase of 0.
        var have = (int)UserSvr.INSTANCE.GetDiamond();
        if (have > diamonds)
            UserSvr.INSTANCE.ReduceDiamond(have - diamonds);
        else
            UserSvr.INSTANCE.IncreaseDiamond(diamonds - have);
    }

    [Fact]
    public void A_diamond_pack_and_the_first_bag_bought_by_click_pay_their_items_and_the_bag_leaves_for_good()
    {
        OpenShop();
        // Index 1 here must match the second BuyDiamondItem in the shop, so the test relies on
        // both being in the same order.
        var pack = ProductConfigAccessor.INSTANCE.GetItemExchangeProduct(ProductTargetUserEnum.ALL)[1];
        var before = UserSvr.INSTANCE.GetDiamond();
        game.Click(InView(game.FindAll("BuyDiamondItem").ElementAt(1).Find("BuyButton")!));
        game.Wait(MAX_PAY_SECONDS);
        // The diamonds are already paid while the result is still on show; dismissing it isn't
        // what pays them.
        Assert.Equal(before + (long)pack.itemConfig[0].number.GetDoubleValue(), UserSvr.INSTANCE.GetDiamond());
        DismissResult();

        Assert.True(game.Find("firstRecharge").ActiveInTree);
        game.Click(InView(game.Find("firstRecharge").Find("BuyButton")!));
        game.Wait(MAX_PAY_SECONDS);
        // The bag leaves the open shop as soon as it is bought, and the reopened shop below must
        // not bring it back.
        Assert.Empty(game.FindAll("firstRecharge"));
        DismissResult();

        game.Click("CloseButton");
        game.Wait(0.5);
        OpenShop();
        Assert.Empty(game.FindAll("firstRecharge"));
    }

    [Fact]
    public void A_coin_pack_exchanges_only_when_the_diamonds_reach_its_cost()
    {
        var offer = BankConfigAccessor.INSTANCE.GetAllBankCoinConfig()[0];
        // One diamond short, the highest balance that must still be refused.
        SetDiamonds(offer.costDiamond - 1);
        OpenShop();
        ScrollToEnd();
        var button = game.FindAll("BuyCoinItem").First().Find("btnBgImg")!;
        var coins = UserSvr.INSTANCE.GetCoin();

        game.Click(button);
        game.Wait(0.3);
        // A refused exchange leaves both balances untouched; comparing them as a pair shows both
        // values when it fails.
        Assert.Equal((offer.costDiamond - 1L, coins), (UserSvr.INSTANCE.GetDiamond(), UserSvr.INSTANCE.GetCoin()));

        // Now the balance equals the cost exactly, which must be enough, and the purchase leaves
        // 0.
        UserSvr.INSTANCE.IncreaseDiamond(1);
        // Asked before the click, so the expected sum is what the offer was worth at the moment of
        // buying.
        var paid = BankSvr.INSTANCE.GetOfferCoin(offer);
        game.Click(button);
        game.Wait(0.3);
        Assert.Equal(0L, UserSvr.INSTANCE.GetDiamond());
        Assert.Equal("x" + paid.GetShowString(3), Showing<ShoppingGetItemWindow>()!.showItemList[0].numText!.Text);
        // Compared as doubles to three decimals. Income from elsewhere during the 0.3 s wait would
        // break this equality.
        Assert.Equal((coins + paid).GetDoubleValue(), UserSvr.INSTANCE.GetCoin().GetDoubleValue(), 3);
    }

    [Fact]
    public void The_coin_total_counts_up_a_gain_and_shows_a_spend_at_once()
    {
        var shop = OpenShop();
        var text = shop.topUI!.coinText!;
        var start = UserSvr.INSTANCE.GetCoin();
        // Gives the counter time to come to rest, so the movement measured next belongs to the
        // gain alone.
        game.Wait(2);

        UserSvr.INSTANCE.IncreaseCoin(3000, CoinIncreaseReasonEnum.CHEAT);
        game.Wait(0.5);
        var midway = shop.topUI.counterShow.GetDoubleValue();
        // Strictly between the old and the new total: a counter that jumped would already be 3000
        // up, and one that hadn't started would still be at 0.
        Assert.InRange(midway, start.GetDoubleValue() + 1, start.GetDoubleValue() + 2999);
        game.Wait(1.5);
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), text.Text);

        UserSvr.INSTANCE.ReduceCoin(1000, CoinReduceReasonEnum.UNKNOWN);
        // A single step is enough for a spend, while the gain above was given two seconds.
        game.Step();
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), text.Text);
    }

    static T? Showing<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().SingleOrDefault(window => !window.isRemoved);

    [Fact]
    public void The_subscription_bought_in_the_shop_starts_the_vip_and_hides_its_block_and_every_offer()
    {
        OpenShop();
        game.Click(game.Find("vipPart").Find("BuyButton")!);
        game.Wait(MAX_PAY_SECONDS);
        Assert.True(MallSvr.INSTANCE.CheckHadSuperVip());
        Assert.Empty(game.FindAll("vipPart"));
        // A subscription opens no item result, so there is nothing to dismiss here, unlike after a
        // pack or a bag.
        Assert.Null(Showing<ShoppingGetItemWindow>());

        var went = 0;
        // With the VIP running, ShowOffer opens no window but still calls back at once. Without
        // that call, whatever queued the offer would wait for ever.
        SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, () => went++);
        Assert.Equal(1, went);
        Assert.Null(Showing<SubscriptionWindow>());
    }

    [Fact]
    public void A_second_offer_is_refused_and_its_queue_goes_on_while_the_first_waits_for_its_close()
    {
        var went = new List<string>();
        SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, () => went.Add("first"));
        SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, () => went.Add("second"));
        game.Wait(0.5);
        // The refused offer calls back straight away, while the first one's callback is held until
        // its window closes. That is why "second" comes before "first" in the list.
        Assert.Equal(["second"], went);
        Assert.NotNull(Showing<SubscriptionWindow>());

        game.Click("Clause1");
        Assert.Equal([TermsUrl], game.Shell.OpenedUrls);
        game.Click("CloseButton");
        game.Wait(1);
        Assert.Equal(["second", "first"], went);
        Assert.Null(SubscriptionWindow.instance);
    }

    [Fact]
    public void A_bag_result_shows_its_items_a_tap_shows_the_rest_and_any_number_of_taps_close_it_once()
    {
        var bag = ProductConfigAccessor.INSTANCE.GetFirstRechargeBagProduct(ProductTargetUserEnum.NORMAL)[0];
        // Shown and filled by hand, without a purchase, so the timing below depends on this window
        // alone.
        var window = WindowMgr.instance!.Show<ShoppingGetItemWindow>(1)!;
        var removed = 0;
        window.onWindowRemove.AddListener(_ => removed++);
        window.Init(bag);
        game.Wait(1);
        Assert.Equal(RewardShowEnum.SHOWING, window.showState);
        // The texts of both items are set from the start, even though the show is still revealing
        // them.
        var texts = window.showItemList.Select(item => item.numText!.Text).ToList();
        // 3,600,000 milliseconds make an hour, so an item valid for 86,400,000 would read
        // "24hVIP".
        var hours = bag.itemConfig[1].validityTimeMs / 3_600_000;
        Assert.Equal(["x" + bag.itemConfig[0].number.GetShowString(0), hours + "hVIP"], texts);

        game.Click("bgMask");
        game.Wait(0.2);
        Assert.Equal(RewardShowEnum.FINISHED, window.showState);
        Assert.All(window.showItemList, item => Assert.True(item.Node.ActiveInTree));

        game.Click("bgMask");
        game.Wait(0.3);
        // One more tap and a direct call of the handler, both after the closing has begun. The
        // removal event must still fire once, or whatever waits on it would run twice.
        game.Click("bgMask");
        window.CloseBtnClick();
        game.Wait(0.4);
        Assert.False(window.body!.Active);
        game.Wait(3);
        Assert.Equal(1, removed);
    }

    [Theory]
    [InlineData(StoreEnum.SIMULATED, LanguageEnum.ENGLISH, "Test store: nothing is charged")]
    [InlineData(StoreEnum.SIMULATED, LanguageEnum.CHINESE_SIMPLIFIED, "测试商店：不会产生任何扣费")]
    [InlineData(StoreEnum.OFF, LanguageEnum.ENGLISH, null)]
    public void Only_the_test_store_s_shop_says_plainly_that_nothing_is_charged(
        StoreEnum store,
        LanguageEnum language,
        string? notice
    )
    {
        // The services are static, so the playthrough from the field has to end before another
        // starts. The class's own Dispose then runs on it a second time.
        game.Dispose();
        using var play = Playthrough.Start(new PlayOptions { Settings = new() { store = store } });
        UserSvr.INSTANCE.SwitchLanguage(language);
        WindowMgr.instance!.Show<ShoppingMall>(1);
        play.Wait(0.5);

        if (notice == null)
            Assert.Empty(play.FindAll("storeNotice"));
        else
            Assert.Equal(notice, play.Find("storeNotice").GetAllInChildren<Label>().Single().Text);
    }

    [Theory]
    [InlineData(StoreEnum.SIMULATED, true)]
    [InlineData(StoreEnum.OFF, false)]
    public void The_plus_by_the_diamonds_opens_the_shop_and_is_gone_without_a_store(StoreEnum store, bool shown)
    {
        game.Dispose();
        using var play = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Settings = new() { store = store } });

        // Without a store the plus can't be clicked, so that case ends here; with one, the click
        // must open exactly one shop.
        Assert.Equal(shown, play.CanClick("DiamondPlus"));
        if (!shown)
            return;
        play.Click("DiamondPlus");
        play.Wait(0.5);
        Assert.Single(WindowMgr.instance!.showingWindowList.OfType<ShoppingMall>());
    }
}
