/*
 * Shows one store product as a diamond pack and hands it to PayMgr when its button is tapped. Init
 * keeps the product and fills the card from its descList, looked up by keys made from
 * ProductDescEnum; BuyBtnClick needs that stored product and returns without it. The number on the
 * card comes from descList, while PackDiamonds serves only the names of the analytics events.
 */
namespace Ruzo.Scene.Window;

/// <summary>A diamond pack sold for real money, with its bonus badge when the pack has one.</summary>
public sealed class BuyDiamondItem : Tarnoly.Engine.Component
{
    /// <summary>The diamonds that name each pack's analytics events, by store id; 0 for a pack without events.</summary>
    static int PackDiamonds(string storeProductId) =>
        storeProductId switch
        {
            "com.rizuvuraraz.tarnoly.600d" => 600,
            "com.rizuvuraraz.tarnoly.1200d" => 1200,
            "com.rizuvuraraz.tarnoly.4000d" => 4000,
            "com.rizuvuraraz.tarnoly.8000d" => 8000,
            "com.rizuvuraraz.tarnoly.15000d" => 15000,
            _ => 0,
        };

    public Image? bg;
    public Label? diamondNumber;
    public Image? diamondIcon;
    public Node? extraBg;
    public Label? extraDiamondNumber;
    public Label? price;
    public Picture? normalBgImg;
    public Picture? extraBgImg;
    public List<Picture?> diamondList = [];
    public ProductConfig? config;

    public void Init(ProductConfig productConfig, int index)
    {
        config = productConfig;
        var desc = productConfig.descList;
        if (diamondNumber != null)
            diamondNumber.Text =
                desc.GetValueOrDefault(ProductConfig.GetKeyByEnum(ProductDescEnum.DIAMOND_NUMBER)) ?? "";
        // The presence of the key alone decides on the badge and the background: a value of 120
        // shows as +120, and an empty value still shows the badge, with a bare plus sign.
        var hasExtra = desc.TryGetValue(
            ProductConfig.GetKeyByEnum(ProductDescEnum.EXTRA_DIAMOND_NUMBER),
            out var extra
        );
        if (extraBg != null)
            extraBg.Active = hasExtra;
        if (hasExtra && extraDiamondNumber != null)
            extraDiamondNumber.Text = "+" + extra;
        if (bg != null)
            bg.Picture = hasExtra ? extraBgImg : normalBgImg;
        // An index past the end leaves the icon's picture as it is: with five pictures, index 4
        // sets the last one and index 5 sets nothing.
        if (diamondIcon != null && index < diamondList.Count)
            diamondIcon.Picture = diamondList[index];
        if (price != null)
            price.Text = productConfig.introducePrice;
    }

    public void BuyBtnClick()
    {
        if (config == null)
            return;
        string? name = null;
        // A known id, say the 600 pack, gives Buy600Diamond. An unknown one gives 0, so the name
        // stays null: a warning is logged and the three events are skipped, but the payment still
        // goes ahead.
        if (PackDiamonds(config.storeProductId) is > 0 and var diamonds)
            name = $"Buy{diamonds}Diamond";
        else
            Log.Warning("Unknown product store product id=[{0}]", config.storeProductId);
        if (name != null)
            AnalysisMgr.SendUserBehaviorEvent(name);
        PayMgr.INSTANCE.Pay(
            config,
            () =>
            {
                // The name is a local of this tap, so the result is reported under the pack that
                // was tapped even if Init has since given the card another product.
                if (name != null)
                    AnalysisMgr.SendUserBehaviorEvent(name + UserBehaviorAnalysisEvent.SUCCESS_SUFFIX);
            },
            _ =>
            {
                if (name != null)
                    AnalysisMgr.SendUserBehaviorEvent(name + UserBehaviorAnalysisEvent.FAILED_SUFFIX);
            }
        );
    }
}
