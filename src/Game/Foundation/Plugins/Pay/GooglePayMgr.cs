/*
 * Runs store purchases from request to grant. Pay stores two callbacks and calls the billing
 * class, whose answer returns through OnNativeMessage and EndPurchase to one of them; a purchase
 * then goes through Verify to Settle, which finishes the transaction and grants the product. Two
 * recovery checks do the same for purchases left over from earlier: one drains the store's queue,
 * the other asks the server for paid orders. Both work through their items one request at a time
 * and report completion when the last is done.
 */
namespace Brimvale.Plugins.Pay;

/// <summary>
/// Purchases through the store's billing class, settled with the game server: nothing is granted before the server has
/// verified the purchase, and the store is told to finish it only once the server has answered.
/// </summary>
public sealed class GooglePayMgr : Component, IPayMgr, INativeMessageReceiver
{
    public const string BILLING_CLASS_NAME = "com.rizuvuraraz.googleiap.PayMgr";
    /// <summary>
    /// These are compared with the status text of a transaction, so they must match what the
    /// billing class sends.
    /// </summary>
    const string PURCHASED = "1";
    const string FAILED = "2";
    const string RESTORED = "3";
    const string DEFERRED = "4";

    /// <summary>
    /// One pair serves product queries and one serves purchases, so a newer request replaces the
    /// callbacks of an older one. The product pair stays after an answer, while EndPurchase clears
    /// the purchase pair.
    /// </summary>
    Action<List<AppleProduct>>? getProductInfoCallback;
    Action<string>? getProductInfoFailCallback;
    Action<AppleTransactionInfo>? paySuccessCallback;
    Action<AppleTransactionInfo>? payFailCallback;

    /// <summary>
    /// Null when the class has no such object; the calls below are then skipped without an error.
    /// </summary>
    static INativeObject? nativeGooglePayMgr =>
        AndroidNativeUtil.GetAndroidJavaClass(BILLING_CLASS_NAME).GetStatic("instance");

    static object? currentActivity => AndroidNativeUtil.GetCurrentActivity();

    static ProductConfigAccessor Products => ProductConfigAccessor.INSTANCE;

    public void Init(Action complete) => complete();

    public void GetValidProdInfoList(
        List<string> appleProductIdList,
        Action<List<AppleProduct>> success,
        Action<string> fail
    )
    {
        (getProductInfoCallback, getProductInfoFailCallback) = (success, fail);
        // The store is asked for subscriptions and in-app products separately, so the subscription
        // id is taken out of the second list. The requested id list is not used: the product
        // configuration decides what is queried.
        var subscription = Products.GetVipSubscriptionProduct()?.storeProductId;
        var inApp = Products.GetAllProductStoreProductId().Where(id => id != subscription).ToList();
        // With no subscription configured, an empty JSON array is still sent.
        nativeGooglePayMgr?.Call(
            "getSubsProductInfo",
            JsonUtil.ToString(subscription == null ? [] : new[] { subscription })
        );
        nativeGooglePayMgr?.Call("getInappProductInfo", JsonUtil.ToString(inApp));
    }

    public void Pay(string storeProductId, Action success, Action<string> fail)
    {
        if (Products.GetProductByStoreProductId(storeProductId) is not { } product)
        {
            fail(PayResults.PRODUCT_CONFIG_IS_NULL);
            return;
        }
        // The closures keep the product and the caller's callbacks, because the native answer
        // brings only the transaction. They are set before the native call so that an early answer
        // finds them.
        paySuccessCallback = info =>
        {
            // A deferred payment is not complete yet, so it is reported as pending, with no
            // verification, grant or finish.
            if (info.status == DEFERRED)
                fail(PayResults.PENDING_PAY);
            else
                Verify(info, product, success, fail);
        };
        payFailCallback = info => OnStoreFailed(info, product, fail);
        nativeGooglePayMgr?.Call("pay", currentActivity, storeProductId);
    }

    public void FinishTransaction(string transactionId)
    {
        // Settle may pass an empty id when the server's reply names no store order.
        if (!string.IsNullOrEmpty(transactionId))
            nativeGooglePayMgr?.Call("handlePurchase", transactionId);
    }

    /// <summary>
    /// A missing object or an answer that is not a bool counts as empty, which ends the draining
    /// loop in CheckAndHandleUnfinishedTransactions.
    /// </summary>
    public bool IsTransactionQueueEmpty() => nativeGooglePayMgr?.Call("isQueryPurchaseListEmpty") as bool? ?? true;

    public AppleTransactionInfo? TransactionQueueDequeue() =>
        JsonUtil.ToObject<AppleTransactionInfo>(nativeGooglePayMgr?.Call("dequeuePurchaseList") as string);

    public void TransactionQueueEnqueue() { }

    public void GetAppleReceipt(bool forceRefresh, Action<string> complete) => complete("");

    public void CheckAndHandleUnfinishedTransactions(Action complete)
    {
        Log.Info("Start check unfinished transactions....");
        // The store's queue is emptied before the first request goes out. Entries without a
        // transaction id or a configured product are left out and not finished.
        var kept = new Queue<(AppleTransactionInfo Info, ProductConfig Product)>();
        while (!IsTransactionQueueEmpty())
        {
            var info = TransactionQueueDequeue();
            if (
                info is { transactionId.Length: > 0 }
                && Products.GetProductByStoreProductId(info.productId ?? "") is { } product
            )
                kept.Enqueue((info, product));
        }
        if (kept.Count == 0)
        {
            complete();
            return;
        }
        Log.Info("Start handle unfinished transactions....");
        // Handles one item and hands itself on as the continuation, so the next request starts
        // only after the previous one has ended. With two items it runs three times, and the third
        // run calls complete.
        void Next()
        {
            if (!kept.TryDequeue(out var item))
            {
                Log.Info("Handle unfinished transaction finish....");
                complete();
                return;
            }
            HandleUnfinished(item.Info, item.Product, Next);
        }
        Next();
    }

    public void CheckAndHandleServerUnfinishedTradeOrders(Action success, Action fail)
    {
        Log.Info("Start check server unfinished trade order....");
        HttpServerMgr.INSTANCE.GetGooglePaySuccessOrderList(
            reply =>
            {
                if (reply?.tradeOrderList is not { Count: > 0 } orders)
                {
                    Log.Info("Skip handle, server doesn't have unfinished trade order.");
                    success();
                    return;
                }
                Log.Info("Start handle server unfinished trade order....");
                // Null entries are dropped here, because the loop reads each order's fields
                // unchecked.
                var pending = new Queue<GoogleTradeOrderDTO>(orders.Where(order => order != null));
                void Next()
                {
                    if (!pending.TryDequeue(out var order))
                    {
                        Log.Info("Handle server unfinished trade order finish....");
                        success();
                        return;
                    }
                    // An order for a product that is no longer configured is skipped, and the rest
                    // still get their turn.
                    if (Products.GetProductById(order.productId) is not { } product)
                    {
                        Next();
                        return;
                    }
                    HttpServerMgr.INSTANCE.GoogleFinishOrder(
                        order.id,
                        product,
                        result =>
                        {
                            // No store transaction is at hand on this path, so the id to finish
                            // comes from the server's reply.
                            Settle(result?.tradeOrder?.payOrderId ?? "", result, product);
                            Next();
                        },
                        (_, _) => Next()
                    );
                }
                // A failed request for one order only moves on to the next; fail is kept for when
                // the list itself cannot be fetched.
                Next();
            },
            (_, _) => fail()
        );
    }

    public void OnNativeMessage(string method, string message)
    {
        // The native side sends these method names as text, so renaming a handler also changes the
        // message it answers to. Other names are ignored.
        switch (method)
        {
            case nameof(OnGetProductInfo):
                OnGetProductInfo(message);
                break;
            case nameof(OnGetProductInfoFail):
                OnGetProductInfoFail(message);
                break;
            case nameof(OnPaySuccess):
                OnPaySuccess(message);
                break;
            case nameof(OnPayFail):
                OnPayFail(message);
                break;
        }
    }

    // Both queries answer the same callbacks, so one product query can bring two answers.
    public void OnGetProductInfo(string json)
    {
        Log.Info("OnGetProductInfo: " + json);
        // An unreadable answer is treated as an empty list, and the callback still runs.
        var list = JsonUtil.ToObject<List<AppleProduct>>(json) ?? [];
        if (list.Count == 0)
            Log.Error("empty product info!");
        Log.Info("OnGetProductInfo: " + JsonUtil.ToString(list));
        getProductInfoCallback?.Invoke(list);
    }

    public void OnGetProductInfoFail(string code) => getProductInfoFailCallback?.Invoke(code);

    public void OnPaySuccess(string json) => EndPurchase(paySuccessCallback, json);

    public void OnPayFail(string json) => EndPurchase(payFailCallback, json);

    /// <summary>A message with no purchase under way, or one that does not parse, is dropped.</summary>
    void EndPurchase(Action<AppleTransactionInfo>? callback, string json)
    {
        (paySuccessCallback, payFailCallback) = (null, null);
        if (JsonUtil.ToObject<AppleTransactionInfo>(json) is not { } info)
        {
            Log.Warning("pay message dropped, not a transaction");
            return;
        }
        // Runs from the parameter, as both fields are already null. Clearing them first lets the
        // callback start a new Pay without losing its callbacks, and a repeated message finds
        // nothing to run.
        callback?.Invoke(info);
    }

    /// <summary>
    /// Ends in success or fail, or in a window where the player can retry with the same
    /// transaction.
    /// </summary>
    void Verify(AppleTransactionInfo info, ProductConfig product, Action success, Action<string> fail) =>
        HttpServerMgr.INSTANCE.GoogleVerifyTradeOrderReceipt(
            info,
            product,
            result =>
            {
                Settle(info.transactionId ?? "", result, product);
                success();
            },
            (code, msg) =>
            {
                // The server reports the purchase as cancelled, so it is finished in the store
                // without a grant. In the pending case below it stays open for a later check.
                if (ErrorCode.GOOGLE_PURCHASE_CANCELLED.EqualInt(code))
                {
                    FinishTransaction(info.transactionId ?? "");
                    fail(PayResults.CANCELLED_PAY);
                }
                else if (ErrorCode.GOOGLE_PURCHASE_PENDING.EqualInt(code))
                    fail(PayResults.PENDING_PAY);
                else
                {
                    // Any other error leaves the transaction unfinished and offers a retry;
                    // without a window the failure is reported directly.
                    var warning = WindowMgr.instance?.Show<NetWarmingWindow>(1);
                    if (warning == null)
                        fail(msg);
                    else
                        warning.Show(() => Verify(info, product, success, fail), () => fail(msg));
                }
            }
        );

    /// <summary>The server has seen the order through: the store may forget it, and the player gets what was bought.</summary>
    void Settle(string transactionId, GoogleTradeOrderResultDTO? result, ProductConfig product)
    {
        // The id may be empty and the result null: the first skips the store call, the second
        // passes null on for the order and the subscription.
        FinishTransaction(transactionId);
        PayResults.Grant(
            GoogleTradeOrderDTO.convertTradeOrderData(result?.tradeOrder),
            result?.userSubscription,
            product
        );
    }

    void OnStoreFailed(AppleTransactionInfo info, ProductConfig product, Action<string> fail)
    {
        var errorCode = info.errorCode ?? "";
        // Without a transaction id there is nothing to report to the server or to finish in the
        // store.
        if (string.IsNullOrEmpty(info.transactionId))
        {
            fail(errorCode);
            return;
        }
        // The transaction is finished only if the server accepts the report; otherwise it stays
        // open. The caller gets the store's error code either way.
        HttpServerMgr.INSTANCE.GoogleTradeOrderFail(
            info,
            product,
            _ =>
            {
                FinishTransaction(info.transactionId);
                fail(errorCode);
            },
            (_, _) => fail(errorCode)
        );
    }

    /// <summary>
    /// Every branch has to reach next, or the chain stops and the caller's complete is never
    /// called.
    /// </summary>
    void HandleUnfinished(AppleTransactionInfo info, ProductConfig product, Action next)
    {
        switch (info.status)
        {
            case PURCHASED or RESTORED:
                HttpServerMgr.INSTANCE.GoogleVerifyTradeOrderReceipt(
                    info,
                    product,
                    result =>
                    {
                        Settle(info.transactionId ?? "", result, product);
                        next();
                    },
                    (code, _) =>
                    {
                        // Only a cancelled purchase is finished here; after other errors it stays
                        // open, and no retry window is shown during this check.
                        if (ErrorCode.GOOGLE_PURCHASE_CANCELLED.EqualInt(code))
                            FinishTransaction(info.transactionId ?? "");
                        next();
                    }
                );
                break;
            case FAILED:
                HttpServerMgr.INSTANCE.GoogleTradeOrderFail(
                    info,
                    product,
                    _ =>
                    {
                        FinishTransaction(info.transactionId ?? "");
                        next();
                    },
                    (_, _) => next()
                );
                break;
            // Deferred purchases and unknown statuses are passed over and stay unfinished.
            default:
                next();
                break;
        }
    }
}
