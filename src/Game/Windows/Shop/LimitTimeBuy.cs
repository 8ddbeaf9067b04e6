/*
 * Offers a product for a limited time and hides itself once its time data says it should no longer
 * show. UpdateUi picks the product by VIP state and fetches its time data, and runs again on
 * purchases and VIP changes. RefreshCountDownTime only reads that stored data, on each main
 * refresh event, to update the clock and the visibility. Texts and payment go through ShopBag, as
 * for the first-recharge bag.
 */
namespace Ruzo.Scene.Window;

/// <summary>The bag on sale for a while, with its count-down; it leaves the page when its time runs out.</summary>
public sealed class LimitTimeBuy : Tarnoly.Engine.Component
{
    public LocalizationText? diamondNumberLocalizationText;
    public LocalizationText? extraDiamondNumberLocalizationText;
    public Label? diamondNumber;
    public Label? extraDiamondNumber;
    public Node? timeItem;
    public Label? vipTime;
    public Label? price;
    public Label? countDown;
    public ProductConfig? config;
    public TimeLimitProductData? productData;

    public void Init()
    {
        // Comes first because the count-down reads the productData that this call sets.
        UpdateUi();
        Listen(MallEventHolder.ON_PRODUCT_BUY_SUCCESS, _ => UpdateUi());
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => UpdateUi());
        Listen(RefreshEventHolder.ON_MAIN_REFRESH_UI, RefreshCountDownTime);
        RefreshCountDownTime();
    }

    public void UpdateUi()
    {
        var super = MallSvr.INSTANCE.CheckHadSuperVip();
        config = ProductConfigAccessor
            .INSTANCE.GetTimeLimitProduct(super ? ProductTargetUserEnum.VIP : ProductTargetUserEnum.NORMAL)
            .FirstOrDefault();
        productData = MallSvr.INSTANCE.TryGetTimeLimitProductData(config);
        Node.Active = productData?.CheckShouldShow() == true;
        if (config == null)
            return;
        var desc = config.descList;
        // These plain labels get finished text, whereas Fill gives the localized fields a key and
        // a number.
        if (diamondNumber != null)
            diamondNumber.Text = Format(desc, ProductDescEnum.DIAMOND, ProductDescEnum.DIAMOND_NUMBER);
        if (extraDiamondNumber != null)
            extraDiamondNumber.Text = Format(desc, ProductDescEnum.EXTRA_DIAMOND, ProductDescEnum.EXTRA_DIAMOND_NUMBER);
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

    /// <summary>
    /// The argument goes unused; it is there to match the event's listener, and its default lets
    /// Init call the method directly.
    /// </summary>
    public void RefreshCountDownTime(int ms = 0)
    {
        // Missing time data counts as expired, because null is not true. Hiding is not final: a
        // later call shows the bag again if the data allows it.
        if (productData?.CheckShouldShow() != true)
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        if (countDown != null)
            countDown.Text = productData.restTimeStr;
    }

    public void BuyBtnClick()
    {
        if (config == null)
            return;
        // No success callback is passed; the listeners set up in Init redraw the bag when the mall
        // events fire.
        ShopBag.Pay(
            config,
            config.targetUserType == ProductTargetUserEnum.VIP
                ? UserBehaviorAnalysisEvent.BUY_VIP_XIANSHI
                : UserBehaviorAnalysisEvent.BUY_XIANSHI,
            null
        );
    }

    /// <summary>
    /// Puts the number into the text only where it has a placeholder: "{0} diamonds" with 600 gives
    /// "600 diamonds", while a text without one comes back unchanged and the number is dropped.
    /// Missing entries count as empty.
    /// </summary>
    static string Format(Dictionary<string, string> desc, ProductDescEnum format, ProductDescEnum number)
    {
        var text = desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(format)) ?? "";
        var value = desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(number)) ?? "";
        return text.Contains("{0}") ? LocalizationMgr.INSTANCE.FormatLiteral(text, value) : text;
    }
}
