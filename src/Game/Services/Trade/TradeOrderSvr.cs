namespace Ruzo.Service;

/// <summary>
/// Turns a verified purchase into goods, and remembers each granted order, so that no recovery path can bring the same
/// order back to be granted twice.
/// </summary>
public sealed class TradeOrderSvr() : RecordSvr<TradeOrderTotalData>(StorageKeyConfig.TRADE_ORDER)
{
    public static TradeOrderSvr INSTANCE => field ??= new();

    /// <summary>
    /// Grants the order's product, or takes the subscription state that came with it. True when something was granted;
    /// then the purchase is announced.
    /// </summary>
    public bool FinishTradeOrder(TradeOrderData? order, UserSubscriptionDTO? userSubscription)
    {
        if (order == null || ProductConfigAccessor.INSTANCE.GetProductById(order.productId) is not { } product)
            return false;
        if (product.position == ProductPositionEnum.VIP_SUBSCRIPTION)
        {
            // The subscription's state lives on the server, so its orders need no record of their own.
            if (!MallSvr.INSTANCE.BuySubscriptionVIP(userSubscription))
                return false;
        }
        else
        {
            // Whatever state an order was saved in, it has been paid out.
            if (IsTradeOrderGranted(order.id))
                return false;
            ItemSvr.INSTANCE.IncreaseMultipleItem(
                product.itemConfig,
                invokeEvent: true,
                CoinIncreaseReasonEnum.UNKNOWN
            );
            data.tradeOrderList.Add(order);
            MarkSave();
        }
        MallEventHolder.ON_PRODUCT_BUY_SUCCESS.Invoke(product.id);
        return true;
    }

    public bool IsTradeOrderFinished(string tradeOrderId) =>
        data.tradeOrderList.Exists(order => order.id == tradeOrderId && order.state == TradeOrderStateEnum.FINISHED);

    /// <summary>Orders of that product in any state.</summary>
    public int GetProductBuyCount(int productId) => data.tradeOrderList.Count(order => order.productId == productId);

    bool IsTradeOrderGranted(string tradeOrderId) => data.tradeOrderList.Exists(order => order.id == tradeOrderId);
}
