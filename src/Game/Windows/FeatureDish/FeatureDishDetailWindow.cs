/*
 * Fills the detail view of one dish from its config and the player's data, and pairs a banner ad
 * with the time the window is open. Init writes the current price and stars, then shows either the
 * progress toward the next star or the full-star mark. OnCloseBtnClick closes the window and hides
 * the banner Init asked for.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>One unlocked house special: what an order of it pays now and at its next star, and the pieces gathered
/// toward that star.</summary>
public sealed class FeatureDishDetailWindow : WindowBase, IHasCloseBtn
{
    public const string BANNER_AD = "FeatureDishDetail";

    public LocalizationText? dishNameText;
    public LocalizationText? priceBaseText;
    public LocalizationText? descriptionText;
    public Image? dishImg;
    public List<Image> starImgList = [];
    public Picture? starSprite;
    public Node? upgradeViewNode;
    public List<Image> curStarImgList = [];
    public List<Image> nextStarImgList = [];
    public Image? upgradeProgressBarImg;
    public Label? upgradeProgressText;
    public LocalizationText? upgradePriceText;
    public Node? fullStarImg;
    public FeatureDishConfig? dishConfig;
    public FeatureDishData? dishData;

    public void Init(FeatureDishConfig featureDishConfig)
    {
        dishConfig = featureDishConfig;
        dishData = DishSvr.INSTANCE.GetFeatureDishData(featureDishConfig.id);
        // A dish without player data is shown with no stars and no pieces.
        var star = dishData?.star ?? 0;
        var number = dishData?.number ?? 0;
        dishNameText?.SetKeyWithParam(featureDishConfig.name, null);
        descriptionText?.SetKeyWithParam(featureDishConfig.description, null);
        priceBaseText?.SetKeyWithNonLocalizationParam(
            "feature_dish_current_price",
            Seconds(featureDishConfig.GetProfitSecond(star))
        );
        if (dishImg != null)
            dishImg.Picture = TextureMgr.instance.GetFeatureDishSprite(featureDishConfig);
        Light(starImgList, star);

        // The upgrade view and the full-star mark exclude each other.
        var atMax = featureDishConfig.ReachMaxStar(star);
        if (upgradeViewNode != null)
            upgradeViewNode.Active = !atMax;
        if (fullStarImg != null)
            fullStarImg.Active = atMax;
        // Skipped at the top star, where star + 1 would ask for the price of a level beyond the
        // maximum.
        if (!atMax)
        {
            Light(curStarImgList, star);
            Light(nextStarImgList, star + 1);
            var need = featureDishConfig.GetUpgradeNeedNumber(star);
            // The cast keeps the fraction: 3 of 10 fills 0.3. Surplus pieces, such as 12 of 10,
            // stop at 1, and a need of 0 counts as full instead of dividing by zero.
            if (upgradeProgressBarImg != null)
                upgradeProgressBarImg.FillAmount = need > 0 ? Math.Min((float)number / need, 1) : 1;
            if (upgradeProgressText != null)
                upgradeProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{number}/{need}");
            upgradePriceText?.SetKeyWithNonLocalizationParam(
                "feature_dish_next_star_price",
                Seconds(featureDishConfig.GetProfitSecond(star + 1))
            );
        }
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void OnCloseBtnClick()
    {
        Close();
        // Must name the same banner as the call in Init.
        AdMgr.HideBannerAd(BANNER_AD);
    }

    /// <summary>
    /// Changes the first stars and leaves the rest as they were, so it cannot dim a lit star. A
    /// count above the list's length lights them all.
    /// </summary>
    void Light(List<Image> stars, int count)
    {
        for (var i = 0; i < Math.Min(count, stars.Count); i++)
            stars[i].Picture = starSprite;
    }

    static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
