/*
 * Shows one dish tile and answers taps on it. Init reads the player's data and the NEW flag once
 * and draws either the silhouette or the picture with its stars. OnDishBtnClick relies on that
 * stored data to choose between a hint and the detail window.
 */
namespace Ruzo.Scene.Window;

/// <summary>One house special in the collection: its picture or silhouette, its name, its stars and its NEW tag.</summary>
public sealed class FeatureDishItem : Component
{
    /// <summary>A star with pieces gathered toward it shows half lit.</summary>
    const float PART_STAR_FILL = 0.5f;

    public Node dishBtn = null!;
    public LocalizationText dishNameText = null!;
    public Image dishImg = null!;
    public Node lockedDishImg = null!;
    public List<Image> starImgArr = [];
    public Picture? lightStarImg;
    public Node newDishTagImg = null!;
    public bool isNewUnlockDish { get; private set; }
    public FeatureDishConfig? dishConfig { get; private set; }
    public FeatureDishData? dishData { get; private set; }

    public void Init(FeatureDishConfig config)
    {
        dishConfig = config;
        dishData = DishSvr.INSTANCE.GetFeatureDishData(config.id);
        dishNameText.SetKeyWithParam(config.name, null);
        isNewUnlockDish = FeatureDishWindow.CheckIsNewUnlockFeatureDish(config.id);
        newDishTagImg.Active = isNewUnlockDish;
        // Stars start hidden, so a locked dish, which returns early below, shows none.
        starImgArr.ForEach(star => star.Node.Active = false);
        // Missing data and a dish not yet unlocked are treated alike.
        if (dishData is not { unlock: true } dish)
        {
            lockedDishImg.Active = true;
            dishImg.Node.Active = false;
            return;
        }
        lockedDishImg.Active = false;
        dishImg.Node.Active = true;
        dishImg.Picture = TextureMgr.instance.GetFeatureDishSprite(config);
        // A dish at its top star lights all slots, even if its maximum is lower than their number.
        // Otherwise the star count is capped at the slots there are.
        var lit = config.ReachMaxStar(dish.star) ? starImgArr.Count : Math.Min(dish.star, starImgArr.Count);
        for (var i = 0; i < lit; i++)
            Light(starImgArr[i], 1);
        // The slot after the last full star is half lit. With 2 stars, 5 slots and some pieces,
        // two are full and the third is half; with all slots lit there is no next one.
        if (lit < starImgArr.Count && dish.number > 0)
            Light(starImgArr[lit], PART_STAR_FILL);
    }

    public void OnDishBtnClick()
    {
        // A tap before Init has no dish to show.
        if (dishConfig == null)
            return;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        // Uses the data stored by Init, so the tile needs a new Init to react to a later change.
        if (dishData is not { unlock: true })
        {
            FeatureDishWindow.instance?.ShowUnlockTipsToast();
            return;
        }
        WindowMgr.instance?.Show<FeatureDishDetailWindow>(1)?.Init(dishConfig);
    }

    void Light(Image star, float fill)
    {
        star.Node.Active = true;
        star.Picture = lightStarImg;
        star.FillAmount = fill;
    }
}
