/*
 * Fills one card of the star-gain view with a dish's name, picture, price and stars. The
 * two-argument Init shows a single star count, while the three-argument one lights the old stars
 * but prices the new count. PlayAddStarAnim then adds one star per call. The methods share
 * currentStarNum, which is both the number of stars shown and the index of the next empty slot, so
 * an Init has to come before the first PlayAddStarAnim.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>One side of a star gain: the dish with its stars and what one order of it pays.</summary>
public sealed class FeatureDishUpgradeItem : Tarnoly.Engine.Component
{
    public const float STAR_FADE_TIME = 0.33f;

    public Node? canvasGroup;
    public LocalizationText? dishNameText;
    public Image? bgImg;
    public Image? dishImg;
    public List<Node> emptyStarNodeArr = [];
    public Node? upgradePriceNode;
    public LocalizationText? upgradePriceText;
    public Func<Node> upgradeStarImg = FeatureDishUpgradeWindowTemplate.LitStar;
    public FeatureDishConfig? featureDishConfig;
    public int currentStarNum;
    public int nextStarNum;

    /// <summary>The view before the gain.</summary>
    public void Init(FeatureDishConfig featureDishCfg, int starNum)
    {
        currentStarNum = CheckStar(starNum);
        Fill(featureDishCfg, currentStarNum);
    }

    /// <summary>The view after the gain: the new price at once, the new stars during the show.</summary>
    public void Init(FeatureDishConfig featureDishCfg, int startNum, int targetNum)
    {
        // Init(cfg, 2, 4) lights slots 0 and 1 and shows the price for 4 stars; two
        // PlayAddStarAnim calls then fill slots 2 and 3.
        currentStarNum = CheckStar(startNum);
        nextStarNum = targetNum;
        Fill(featureDishCfg, targetNum);
    }

    /// <summary>
    /// The callback runs as soon as the star's tweens have been started, not when they end; with no
    /// slot left the method returns without calling it.
    /// </summary>
    public void PlayAddStarAnim(Node? addStarFx, Action? complete)
    {
        if (currentStarNum >= emptyStarNodeArr.Count)
            return;
        var slot = emptyStarNodeArr[currentStarNum];
        var star = slot.AddChild(upgradeStarImg());
        star.Alpha = 0;
        star.Active = true;
        star.FadeTo(1, STAR_FADE_TIME, Ease.Linear);
        star.Scale = new(1.8f);
        star.ScaleTo(1, STAR_FADE_TIME, Ease.OutBack);
        if (addStarFx != null)
        {
            addStarFx.WorldPosition = slot.WorldPosition;
            addStarFx.Active = true;
            RewardLook.Burst(addStarFx);
        }
        currentStarNum++;
        complete?.Invoke();
    }

    /// <summary>
    /// Raises a negative count to 0 so that it can serve as a slot index; the upper end is held by
    /// the slot-count checks in Fill and PlayAddStarAnim.
    /// </summary>
    static int CheckStar(int star)
    {
        if (star >= 0)
            return star;
        Log.Warning("error star num");
        return 0;
    }

    void Fill(FeatureDishConfig config, int priceStar)
    {
        featureDishConfig = config;
        dishNameText?.SetKeyWithParam(config.name, null);
        if (dishImg != null)
            dishImg.Picture = TextureMgr.instance.GetFeatureDishSprite(config);
        // Reads currentStarNum, so both Init methods set it before they call Fill.
        for (var i = 0; i < Math.Min(currentStarNum, emptyStarNodeArr.Count); i++)
            emptyStarNodeArr[i].AddChild(upgradeStarImg());
        upgradePriceText?.SetKeyWithNonLocalizationParam(
            "feature_dish_second_price",
            config.GetProfitSecond(priceStar).ToString(CultureInfo.InvariantCulture)
        );
    }
}
