/*
 * Offers a single product as a bag whose contents and visibility follow the player's VIP state.
 * UpdateUi picks the product for super VIPs or for normal players, decides whether the bag shows,
 * then lets ShopBag write the texts. Init draws once, and AddEvent makes later purchases and VIP
 * changes run UpdateUi again. ShopBag holds no state of its own and also serves LimitTimeBuy, so a
 * change there alters both bags.
 */
namespace Ruzo.Scene.Window;

/// <summary>The bag a player may buy once: diamonds, bonus diamonds and, before any VIP, a few hours of VIP.</summary>
public sealed class FirstRecharge : Tarnoly.Engine.Component
{
    public LocalizationText? diamondNumberLocalizationText;
    public LocalizationText? extraDiamondNumberLocalizationText;
    public Label? diamondNumber;
    public Label? extraDiamondNumber;
    public Node? timeItem;
    public Label? vipTime;
    public Label? price;
    public ProductConfig? config;
    public string analysisEventName = "";

    public void Init() => UpdateUi();

    /// <summary>
    /// Kept apart from Init, which only draws: without this call a VIP change would leave the old
    /// product and texts in place.
    /// </summary>
    public void AddEvent()
    {
        Listen(MallEventHolder.ON_PRODUCT_BUY_SUCCESS, _ => UpdateUi());
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => UpdateUi());
    }

    public void UpdateUi()
    {
        var super = MallSvr.INSTANCE.CheckHadSuperVip();
        // No product for this kind of player gives null, which also clears the product kept from
        // the previous refresh, so BuyBtnClick can no longer sell it.
        config = ProductConfigAccessor
            .INSTANCE.GetFirstRechargeBagProduct(super ? ProductTargetUserEnum.VIP : ProductTargetUserEnum.NORMAL)
            .FirstOrDefault();
        // Must run before the null check, so that visibility is decided anew even when no product
        // was found.
        RefreshFirstRechargeShowState();
        if (config == null)
            return;
        ShopBag.Fill(
            config,
            super,
            diamondNumberLocalizationText,
            extraDiamondNumberLocalizationText,
            timeItem,
            vipTime,
            price
        );
    }

    public void RefreshFirstRechargeShowState() => Node.Active = MallSvr.INSTANCE.CheckShowFirstRechargeBag(config);

    public void BuyBtnClick()
    {
        if (config == null)
            return;
        // The event follows the product's own target, not the player's current VIP state, so it
        // names the bag that is really being bought.
        var stem =
            config.targetUserType == ProductTargetUserEnum.VIP
                ? UserBehaviorAnalysisEvent.BUY_VIP_SHOUCHONG
                : UserBehaviorAnalysisEvent.BUY_SHOUCHONG;
        // Success rereads only the visibility here; choosing another product is left to UpdateUi,
        // through the events.
        ShopBag.Pay(config, stem, RefreshFirstRechargeShowState);
    }
}

/// <summary>What the two bags share: their lines of contents, their price and their road to the store.</summary>
static class ShopBag
{
    public static void Fill(
        ProductConfig config,
        bool super,
        LocalizationText? diamondLine,
        LocalizationText? extraLine,
        Node? timeItem,
        Label? vipTime,
        Label? price
    )
    {
        var desc = config.descList;
        // The first argument is a localization key and the second the number put into its text; a
        // missing entry becomes an empty string.
        diamondLine?.SetKeyWithNonLocalizationParam(
            desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.DIAMOND)) ?? "",
            desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.DIAMOND_NUMBER)) ?? ""
        );
        extraLine?.SetKeyWithNonLocalizationParam(
            desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.EXTRA_DIAMOND)) ?? "",
            desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.EXTRA_DIAMOND_NUMBER)) ?? ""
        );
        if (timeItem != null)
            timeItem.Active = !super;
        // Without a VIP_TIME entry the pattern falls back to a bare placeholder, so 24 hours read
        // as just 24. For a super VIP the label keeps its old text.
        if (!super && vipTime != null)
            vipTime.Text = LocalizationMgr.INSTANCE.FormatLiteral(
                desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.VIP_TIME)) ?? "{0}",
                config.GetTimeByHour()
            );
        if (price != null)
            price.Text = config.introducePrice;
    }

    /// <summary>
    /// Reports the tap, then exactly one payment with its outcome under the same stem; a failure
    /// also carries the store's message. The callback may be null and runs after the success event.
    /// </summary>
    public static void Pay(ProductConfig config, string stem, Action? onSuccess)
    {
        AnalysisMgr.SendUserBehaviorEvent(stem);
        PayMgr.INSTANCE.Pay(
            config,
            () =>
            {
                AnalysisMgr.SendUserBehaviorEvent(stem + UserBehaviorAnalysisEvent.SUCCESS_SUFFIX);
                onSuccess?.Invoke();
            },
            message =>
                AnalysisMgr.SendUserBehaviorEvent(
                    stem + "Failed",
                    new Dictionary<string, object> { ["payMsg"] = message }
                )
        );
    }
}
