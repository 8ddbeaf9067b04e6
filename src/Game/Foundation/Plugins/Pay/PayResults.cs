namespace Brimvale.Plugins.Pay;

/// <summary>What the purchase paths share once the server has answered for an order.</summary>
static class PayResults
{
    public const string PRODUCT_CONFIG_IS_NULL = "product config is null";
    public const string PENDING_PAY = "Pending pay...";
    public const string CANCELLED_PAY = "Cancelled pay...";

    /// <summary>Grants the order once, and shows what it brought unless it was the subscription, which says so itself.</summary>
    public static void Grant(TradeOrderData? order, UserSubscriptionDTO? subscription, ProductConfig product)
    {
        if (!TradeOrderSvr.INSTANCE.FinishTradeOrder(order, subscription))
            return;
        if (product.position != ProductPositionEnum.VIP_SUBSCRIPTION)
            WindowMgr.instance?.Show<ShoppingGetItemWindow>(1)?.Init(product);
    }
}
