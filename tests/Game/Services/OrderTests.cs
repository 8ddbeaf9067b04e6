/*
 * Checks what a settled dish order pays into the wallet. Each test starts from the new game that
 * the ServiceTest constructor builds and sells dish 1, whose price, like the coin and experience
 * totals, is asked of the services afresh at each access. A test therefore keeps a figure in a
 * local before the step that changes it.
 */
using static Ruzo.Enum.BuffTypeEnum;

namespace Tarnoly.Tests;

public sealed class OrderTests : ServiceTest
{
    const long HOUR = 3_600_000;

    static readonly ItemConfig porkSkewer = new() { type = ItemTypeEnum.NORMAL_DISH, id = 1 };

    static double Exp => User.data.exp.GetDoubleValue();

    static double Price => DishSvr.INSTANCE.CalculateNormalDishSellCoin(porkSkewer.id).GetDoubleValue();

    static void Buff(BuffTypeEnum type) => BuffSvr.INSTANCE.BuffStart(BuffSvr.INSTANCE.CreateBuffData(type, HOUR));

    /// <summary>
    /// The extras add up on a base of 2: treble gives 2 more and so does VIP, hence 2 + 2 + 2 = 6
    /// for both, where multiplying would give 8. Double adds 1, but nothing beside treble.
    /// </summary>
    [Theory]
    [InlineData(new BuffTypeEnum[0], false, 2)]
    [InlineData(new[] { DOUBLE_EARN }, false, 3)]
    [InlineData(new[] { TREBLE_EARN }, false, 4)]
    [InlineData(new[] { DOUBLE_EARN, TREBLE_EARN }, false, 4)]
    [InlineData(new BuffTypeEnum[0], true, 4)]
    [InlineData(new[] { TREBLE_EARN }, true, 6)]
    public void An_order_pays_its_price_times_the_multiples_in_coins_and_experience(
        BuffTypeEnum[] buffs,
        bool vip,
        double times
    )
    {
        foreach (var buff in buffs)
            Buff(buff);
        if (vip)
            MallSvr.INSTANCE.BuyLimitedTimeVip(HOUR);
        // Read after the buffs and the VIP are in place, so that the differences below hold only
        // what settling brings.
        var (coins, exp) = (Coins, Exp);

        var order = new OrderData { item = porkSkewer, sceneId = 1 };
        var paid = order.OrderSettle().GetDoubleValue();

        Assert.Equal(Price * times, paid, tolerance: 1e-3);
        Assert.Equal((paid, paid), (Coins - coins, Exp - exp));
        Assert.Equal(paid, new BigStomachKingOrderData().DoSettle(porkSkewer).GetDoubleValue());
    }

    [Fact]
    public void During_a_fever_orders_pay_by_instalments_fixed_at_the_first_and_the_king_still_pays()
    {
        HotSellSvr.INSTANCE.IncreaseProgress(100);
        Assert.True(HotSellSvr.INSTANCE.HotSellStart());
        var order = new OrderData { item = porkSkewer, sceneId = 1 };
        var price = Price;
        var coins = Coins;

        Assert.Equal(price * 0.1, order.GetHotSellEachRealGetCoin().GetDoubleValue(), tolerance: 1e-3);
        Assert.Equal(2 * price, order.OrderSettle().GetDoubleValue(), tolerance: 1e-3);
        // Settling only reports the amount during a fever; the wallet must not move yet.
        Assert.Equal(coins, Coins);

        Give(1e9);
        Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(1, porkSkewer.id));
        Assert.True(Price > price);
        Assert.Equal(price * 0.1, order.GetHotSellEachRealGetCoin().GetDoubleValue(), tolerance: 1e-3);
        // The upgrade raised the dish's price, yet the order keeps its old one: ten instalments of
        // 0.1 and a rest of 1 make up the 2 settled above.
        Assert.Equal(price, order.GetHotSellOrderFinalRealRestCoin().GetDoubleValue(), tolerance: 1e-3);

        coins = Coins;
        var kingPaid = new BigStomachKingOrderData().DoSettle(porkSkewer);
        Assert.Equal(coins + kingPaid.GetDoubleValue(), Coins);
    }

    [Fact]
    public void The_king_is_served_from_the_second_dish_round_to_the_first()
    {
        var order = new BigStomachKingOrderData
        {
            itemList =
            [
                .. Enumerable.Range(1, 15).Select(id => new ItemConfig { type = ItemTypeEnum.NORMAL_DISH, id = id }),
            ],
        };

        var served = Enumerable.Range(0, 17).Select(_ => order.GetNextItem().id);

        // Seventeen calls on fifteen dishes: 2 to 15 are fourteen, then comes 1, and the round
        // goes on with 2 and 3.
        Assert.Equal([.. Enumerable.Range(2, 14), 1, 2, 3], served);
    }
}
