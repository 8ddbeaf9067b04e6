/*
 * Shows the subscription price in the shop and starts the purchase. UpdateUi runs at the start and
 * again on each VIP or purchase event, and either hides the block or reloads the product that the
 * buy button will use. The purchase itself goes through Subscription.TryBuy.
 */
namespace Ruzo.Scene.Window;

/// <summary>The shop's VIP subscription block; it leaves the page once the player has the subscription.</summary>
public sealed class VipPart : Tarnoly.Engine.Component
{
    const string FROM = "shopping_mall";

    public LocalizationText? subscriptionPrice;
    public ProductConfig? config;

    public void Init()
    {
        AddEvent();
        UpdateUi();
    }

    /// <summary>
    /// Call this once for each block, either directly, as ShoppingMall does, or through Init; doing
    /// both would subscribe twice and refresh twice for each event.
    /// </summary>
    public void AddEvent()
    {
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => UpdateUi());
        Listen(MallEventHolder.ON_PRODUCT_BUY_SUCCESS, _ => UpdateUi());
    }

    public void UpdateUi()
    {
        if (MallSvr.INSTANCE.CheckHadSuperVip())
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        config = ProductConfigAccessor.INSTANCE.GetVipSubscriptionProduct();
        subscriptionPrice?.SetKeyWithNonLocalizationParam("subscription_price", config?.introducePrice ?? "");
    }

    public void BuyBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.BUY_VIP,
            new Dictionary<string, object> { ["from"] = FROM }
        );
        Log.Info("点击订阅按钮");
        TryBuySuperVip();
    }

    public void TryBuySuperVip() => Subscription.TryBuy(config, FROM);
}

/// <summary>The subscription purchase as both the shop block and the offer window start it.</summary>
static class Subscription
{
    /// <summary>
    /// Starts the payment and reports its outcome with the place it was started from, adding the
    /// payment message on failure.
    /// </summary>
    public static void TryBuy(ProductConfig? config, string from)
    {
        // Checked again at the moment of purchase, so a player who already has the subscription is
        // not charged for it twice.
        if (MallSvr.INSTANCE.CheckHadSuperVip())
            return;
        PayMgr.INSTANCE.Pay(
            config,
            () =>
                AnalysisMgr.SendUserBehaviorEvent(
                    UserBehaviorAnalysisEvent.BUY_VIP_SUCCESS,
                    new Dictionary<string, object> { ["from"] = from }
                ),
            message =>
                AnalysisMgr.SendUserBehaviorEvent(
                    UserBehaviorAnalysisEvent.BUY_VIP_FAILED,
                    new Dictionary<string, object> { ["from"] = from, ["payMsg"] = message }
                )
        );
    }
}
