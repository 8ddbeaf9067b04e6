/*
 * Simulates purchases locally. Pay looks up the product, waits a random time, then builds a
 * finished order and a subscription record and grants them through PayResults before reporting
 * success. The remaining operations answer at once or do nothing, as there is no store queue
 * behind them.
 */
namespace Brimvale.Plugins.Pay;

/// <summary>Purchases that succeed after a moment and charge nothing, for playing the shop without a store.</summary>
public sealed class EditorPayMgr : Component, IPayMgr
{
    const float MIN_DELAY_SECONDS = 0.5f;
    const float MAX_DELAY_SECONDS = 5f;
    /// <summary>
    /// Seven days: 7 × 24 × 3600 × 1000 = 604,800,000 milliseconds.
    /// </summary>
    const long SIMULATED_SUBSCRIPTION_MS = 604_800_000;

    public void Init(Action complete) => complete();

    public void GetValidProdInfoList(
        List<string> appleProductIdList,
        Action<List<AppleProduct>> success,
        Action<string> fail
    ) => success([]);

    public void Pay(string storeProductId, Action success, Action<string> fail)
    {
        // An unknown product fails at once, without the delay.
        if (ProductConfigAccessor.INSTANCE.GetProductByStoreProductId(storeProductId) is not { } product)
        {
            fail(PayResults.PRODUCT_CONFIG_IS_NULL);
            return;
        }
        RefreshMgr.instance.DelayDo(
            RandomUtil.RandomInclude(MIN_DELAY_SECONDS, MAX_DELAY_SECONDS),
            () =>
            {
                // Read after the delay, so the order id and the subscription period both start
                // from the moment of completion.
                var now = DateUtil.GetCurMillisecond();
                var order = new TradeOrderData
                {
                    id = now.ToString(),
                    gameId = NativeStorageMgr.INSTANCE.GetGameId(),
                    state = TradeOrderStateEnum.FINISHED,
                    payOrderId = "",
                    productId = product.id,
                };
                // Built for every purchase with the same dates; only hadSubscribed tells whether
                // the product was the subscription.
                var subscription = new UserSubscriptionDTO
                {
                    hadSubscribed = product.position == ProductPositionEnum.VIP_SUBSCRIPTION,
                    startTimestampMs = now,
                    endTimestampMs = now + SIMULATED_SUBSCRIPTION_MS,
                    restTimeMs = SIMULATED_SUBSCRIPTION_MS,
                };
                // Granted before success runs, so the caller already finds the purchase in place.
                PayResults.Grant(order, subscription, product);
                success();
            }
        );
    }

    public void FinishTransaction(string transactionId) { }

    // Nothing is ever left open here, so the checks end at once; a check that never ended would block the next one.
    public void CheckAndHandleUnfinishedTransactions(Action complete) => complete();

    public void CheckAndHandleServerUnfinishedTradeOrders(Action success, Action fail) => success();

    public AppleTransactionInfo? TransactionQueueDequeue() => null;

    public void TransactionQueueEnqueue() { }

    public bool IsTransactionQueueEmpty() => true;

    public void GetAppleReceipt(bool forceRefresh, Action<string> complete) { }
}
