namespace Tarnoly.Tests;

public sealed class ShopWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    ShoppingMall OpenShop()
    {
        var shop = WindowMgr.instance!.Show<ShoppingMall>(1)!;
        game.Wait(0.5);
        return shop;
    }

    void ScrollToEnd()
    {
        var scroll = game.Find("ScrollView").Get<ScrollView>()!;
        scroll.Offset = scroll.MaxOffset;
        game.Wait(0.2);
    }

    static void SetDiamonds(int diamonds)
    {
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
        var pack = ProductConfigAccessor.INSTANCE.GetItemExchangeProduct(ProductTargetUserEnum.ALL)[1];
        var before = UserSvr.INSTANCE.GetDiamond();
        game.Click(game.FindAll("BuyDiamondItem").ElementAt(1).Find("BuyButton")!);
        game.Wait(5);
        Assert.Equal(before + (long)pack.itemConfig[0].number.GetDoubleValue(), UserSvr.INSTANCE.GetDiamond());

        Assert.True(game.Find("firstRecharge").ActiveInTree);
        game.Click(game.Find("firstRecharge").Find("BuyButton")!);
        game.Wait(5);
        Assert.Empty(game.FindAll("firstRecharge"));

        game.Click("CloseButton");
        game.Wait(0.5);
        OpenShop();
        Assert.Empty(game.FindAll("firstRecharge"));
    }

    [Fact]
    public void A_coin_pack_exchanges_only_when_the_diamonds_reach_its_cost()
    {
        var offer = BankConfigAccessor.INSTANCE.GetAllBankCoinConfig()[0];
        SetDiamonds(offer.costDiamond - 1);
        OpenShop();
        ScrollToEnd();
        var button = game.FindAll("BuyCoinItem").First().Find("btnBgImg")!;
        var coins = UserSvr.INSTANCE.GetCoin();

        game.Click(button);
        game.Wait(0.3);
        Assert.Equal((offer.costDiamond - 1L, coins), (UserSvr.INSTANCE.GetDiamond(), UserSvr.INSTANCE.GetCoin()));

        UserSvr.INSTANCE.IncreaseDiamond(1);
        var paid = BankSvr.INSTANCE.GetOfferCoin(offer);
        game.Click(button);
        game.Wait(0.3);
        Assert.Equal(0L, UserSvr.INSTANCE.GetDiamond());
        Assert.Equal((coins + paid).GetDoubleValue(), UserSvr.INSTANCE.GetCoin().GetDoubleValue(), 3);
    }

    [Fact]
    public void The_coin_total_counts_up_a_gain_and_shows_a_spend_at_once()
    {
        var shop = OpenShop();
        var text = shop.topUI!.coinText!;
        var start = UserSvr.INSTANCE.GetCoin();
        game.Wait(2);

        UserSvr.INSTANCE.IncreaseCoin(3000, CoinIncreaseReasonEnum.CHEAT);
        game.Wait(0.5);
        var midway = shop.topUI.counterShow.GetDoubleValue();
        Assert.InRange(midway, start.GetDoubleValue() + 1, start.GetDoubleValue() + 2999);
        game.Wait(1.5);
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), text.Text);

        UserSvr.INSTANCE.ReduceCoin(1000, CoinReduceReasonEnum.UNKNOWN);
        game.Step();
        Assert.Equal(UserSvr.INSTANCE.GetCoin().GetShowString(0), text.Text);
    }
}
