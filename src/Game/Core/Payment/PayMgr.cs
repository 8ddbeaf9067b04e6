/*
 * Guards the billing component behind iPayMgr with three flags, one for a purchase and one for
 * each recovery check. Pay raises its flag and the loading window, and both outcomes pass through
 * EndPurchase before the caller hears of them. A recovery check is skipped while a purchase is
 * pending or the same check is still running.
 */
namespace Ruzo.Manager;

/// <summary>
/// The shop's way to buy: one purchase at a time, with the busy window up while it runs, and recovery checks that never
/// overlap a purchase or themselves.
/// </summary>
public sealed class PayMgr
{
    const string REFUSED = "Is paying now, or productConfig is null.";

    /// <summary>
    /// Cached component; iPayMgr finds or creates another when this is null or its component is
    /// gone, so use the property and not this field.
    /// </summary>
    IPayMgr? payMgr;
    NetLoadingWindow? loadingWindow;
    bool isPaying;
    bool isCheckingUnfinishedTransaction;
    bool isCheckingServerUnfinishedTradeOrder;

    public static PayMgr INSTANCE => field ??= new();

    /// <summary>Chosen by the store setting: simulated purchases, or the host's billing plug-in.</summary>
    public IPayMgr iPayMgr =>
        payMgr is Component { IsGone: false } current
            ? (IPayMgr)current
            : (
                payMgr =
                    Settings.Current.store == StoreEnum.SIMULATED
                        ? SceneObjectUtil.GetInstanceOrCreate<EditorPayMgr>()
                        : SceneObjectUtil.GetInstanceOrCreate<GooglePayMgr>()
            );

    public bool IsPaying => isPaying;

    /// <summary>Whether either recovery check is still running.</summary>
    public bool IsChecking => isCheckingUnfinishedTransaction || isCheckingServerUnfinishedTradeOrder;

    public void Init() { }

    public void GetValidProdInfoList(Action<List<AppleProduct>> success, Action<string> fail) =>
        iPayMgr.GetValidProdInfoList(ProductConfigAccessor.INSTANCE.GetAllProductStoreProductId(), success, fail);

    public void Pay(ProductConfig? productConfig, Action success, Action<string>? fail)
    {
        // A second purchase is refused at once, not queued, and the running one keeps its flag and
        // window.
        if (productConfig == null || isPaying)
        {
            fail?.Invoke(REFUSED);
            return;
        }
        // Set before the billing call, so that a callback arriving during that call still finds
        // the flag to clear.
        isPaying = true;
        loadingWindow = WindowMgr.instance?.Show<NetLoadingWindow>(1);
        loadingWindow?.Show(null, -1);
        iPayMgr.Pay(
            productConfig.storeProductId,
            () =>
            {
                // Ends the purchase before telling the caller, so that success may itself start
                // the next Pay without being refused.
                EndPurchase();
                success();
            },
            msg =>
            {
                EndPurchase();
                fail?.Invoke(msg);
            }
        );
    }

    public void CheckAndHandleUnfinishedTransactions()
    {
        // A skipped check reports nothing to the caller and is not retried later.
        if (isPaying || isCheckingUnfinishedTransaction)
            return;
        isCheckingUnfinishedTransaction = true;
        iPayMgr.CheckAndHandleUnfinishedTransactions(() => isCheckingUnfinishedTransaction = false);
    }

    public void CheckAndHandleServerUnfinishedTradeOrders()
    {
        if (isPaying || isCheckingServerUnfinishedTradeOrder)
            return;
        isCheckingServerUnfinishedTradeOrder = true;
        // Both outcomes clear the flag; if either left it set, later checks would be skipped.
        iPayMgr.CheckAndHandleServerUnfinishedTradeOrders(
            () => isCheckingServerUnfinishedTradeOrder = false,
            () => isCheckingServerUnfinishedTradeOrder = false
        );
    }

    void EndPurchase()
    {
        isPaying = false;
        // There may be no window to hide, since Pay goes on without one when WindowMgr has no
        // instance.
        if (loadingWindow.Exists())
            loadingWindow.Hide();
        loadingWindow = null;
    }
}
