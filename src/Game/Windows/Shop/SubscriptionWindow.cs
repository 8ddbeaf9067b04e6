/*
 * Offers the VIP subscription in a window of its own and reports the showing and the buy click to
 * analytics. ShowOffer is the way in for a queue of windows: it opens the window, ties the queue's
 * next step to its removal and then calls Init, which loads the product and fills in the price.
 * BuyBtnClick passes that product on to Subscription.TryBuy. The static instance, set in OnCreate
 * and cleared in OnDestroy, is what turns a second window away.
 */
namespace Ruzo.Scene.Window;

/// <summary>The VIP subscription offer on its own, above every other window; only one is ever open.</summary>
public sealed class SubscriptionWindow : WindowBase
{
    public const int SORT_ORDER = 1000;

    public static SubscriptionWindow? instance { get; private set; }

    public LocalizationText? subscriptionPrice;
    public LocalizationText? clauseDesc;
    public Node? storeNotice;
    public string clickFrom = "";
    public ProductConfig? config;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    protected override void OnCreate()
    {
        // A duplicate removes itself before it takes the instance or runs the base set-up. An old
        // window that is already gone does not count, so a new one can take over before the old
        // one's OnDestroy has run.
        if (instance is { IsGone: false })
        {
            Remove();
            return;
        }
        instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate, or an old window destroyed after its successor opened, must not
        // clear the reference to the window now in use.
        if (instance == this)
            instance = null;
    }

    /// <summary>Its own draw order keeps it above every window the manager stacks.</summary>
    public override int SetSortingOrder(int order)
    {
        Node.Sorted((int)SortingLayerEnum.WINDOW_EFFECT, SORT_ORDER);
        // The given order is not used for drawing, but it is still moved on by this window's
        // share, so the caller's count stays in step.
        return order + GetUsedSortOrder();
    }

    public void Init(string from)
    {
        // Covers the duplicate that removed itself in OnCreate: it must not report a showing.
        if (isRemoved)
            return;
        clickFrom = from;
        if (!ApplicationModuleConfig.IAP_MODULE_ENABLE)
        {
            Remove();
            return;
        }
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.SHOW_SUBSCRIPTION_VIP_WINDOW,
            new Dictionary<string, object> { ["from"] = from }
        );
        config = ProductConfigAccessor.INSTANCE.GetVipSubscriptionProduct();
        Node.Sorted((int)SortingLayerEnum.WINDOW_EFFECT, SORT_ORDER);
        var price = config?.introducePrice ?? "";
        subscriptionPrice?.SetKeyWithNonLocalizationParam("subscription_price", price);
        clauseDesc?.SetKeyWithNonLocalizationParam("subscription_clause_desc", price);
        if (storeNotice != null)
            storeNotice.Active = Settings.Current.store == StoreEnum.SIMULATED;
        if (!ProductConfigAccessor.INSTANCE.IsInitProductPriceSuccess())
        {
            Log.Info("Init product apple price...");
            ProductConfigAccessor.INSTANCE.InitProductIntroducePrice();
        }
    }

    /// <summary>
    /// The offer for a queue of windows: it goes on at once when the player has the subscription or when another
    /// offer is already open, else when this one is removed.
    /// </summary>
    public static void ShowOffer(string from, Action next)
    {
        if (MallSvr.INSTANCE.CheckHadSuperVip() || instance is { IsGone: false })
        {
            next();
            return;
        }
        var window = WindowMgr.instance?.Show<SubscriptionWindow>(1);
        if (window == null || window.isRemoved)
        {
            next();
            return;
        }
        // Added before Init, because Init removes the window at once when purchases are disabled;
        // a listener added later would miss that and the queue would stop.
        window.onWindowRemove.AddListener(_ => next());
        window.Init(from);
    }

    public void CloseBtnClick() => Close();

    public void BuyBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.BUY_VIP,
            new Dictionary<string, object> { ["from"] = clickFrom }
        );
        Log.Info("点击订阅按钮");
        // The window closes without waiting for the payment. The result is still reported, since
        // the callbacks in TryBuy hold only the source string and not this window.
        Subscription.TryBuy(config, clickFrom);
        Close();
    }

    public void Clause1BtnClick() => OpenTerms();

    public void Clause2BtnClick() => OpenTerms();

    static void OpenTerms() => World.Current.Shell.OpenUrl(Settings.Current.subscriptionTermsUrl);
}
