namespace Ruzo.Model;

/// <summary>One demand in a restaurant, paid when it is settled. Orders live only while the restaurant runs.</summary>
public abstract class OrderDataBase
{
    /// <summary>Pays the order and answers the amount.</summary>
    public virtual BigNumber OrderSettle() => BigNumber.ZERO;

    /// <summary>
    /// What an order earns on top of its price: 1, 2 or 3 by the earning buffs, and 2 more for a VIP. Settling pays the
    /// price once more besides, so a plain order pays twice its price.
    /// </summary>
    public float GetOrderAddRate()
    {
        float multiple = BuffSvr.INSTANCE.GetCurSettleMultiple();
        return MallSvr.INSTANCE.CheckHadAnyVip() ? multiple + VIP_ADD_RATE : multiple;
    }

    /// <summary>What a dish fetches after the multiple, in single precision as the rate is.</summary>
    protected BigNumber WithAddRate(BigNumber price) => price * (GetOrderAddRate() + 1.0f);

    /// <summary>The price of a dish now: a feature dish by its stars, a small dish by its level.</summary>
    public static BigNumber PriceOf(ItemConfig item) =>
        item.type == ItemTypeEnum.FEATURE_DISH
            ? DishSvr.INSTANCE.CalculateFeatureDishSellCoin(item.id)
            : DishSvr.INSTANCE.CalculateNormalDishSellCoin(item.id);

    const float VIP_ADD_RATE = 2.0f;
}
