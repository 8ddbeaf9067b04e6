/*
 * Plays the star-gain show for one dish and closes on a tap once the show is over. The Init
 * methods look up the dish through TryConfig, fill both cards with the star counts and start the
 * Show routine through StartShow. Show reveals the old card, the arrow and the new card in turn,
 * then has the new card add its stars one at a time. The canClose flag links the show to OnClick:
 * it stays false until the last star has had its time.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// A house special gained stars: the dish before and after, side by side, the new stars landing one by one. It waits
/// for the whole show before a tap may close it.
/// </summary>
public sealed class FeatureDishUpgradeWindow : WindowBase
{
    public const string BANNER_AD = "FeatureDishUpgrade";
    public const float STAR_INTERVAL = 0.4f;
    public const float ARROW_OFFSET = 80;
    public static readonly Color transparentColor = new(1, 1, 1, 0);

    public Node? clickTipsText;
    public Node? windowBgMask;
    public Node? bgLight;
    public Image? arrowImg;
    public Node? titleText;
    public Node? titleStarFx;
    public FeatureDishUpgradeItem? currentDishUpgradeItem;
    public FeatureDishUpgradeItem? nextDishUpgradeItem;
    public Node? upgradeStarFx;
    public bool canClose;
    public int starNumBeforeUpgrade;
    public int starNumAfterUpgrade;

    FeatureDishConfig? config;

    /// <summary>A reward fills the screen by itself: the page it was opened from waits out of sight.</summary>
    public override bool showsAlone => true;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    /// <summary>From a reward item whose pieces filled stars.</summary>
    public void Init(int dishId, int beginStar, int endStar)
    {
        if (!TryConfig(dishId))
            return;
        starNumBeforeUpgrade = beginStar;
        currentDishUpgradeItem?.Init(config!, beginStar);
        starNumAfterUpgrade = endStar;
        nextDishUpgradeItem?.Init(config!, beginStar, endStar);
        StartShow();
    }

    /// <summary>From the queue of feature-dish windows, with the star the dish had before its latest gain.</summary>
    public void Init(int dishId, int starNum)
    {
        // Set before Init(dishId), which reads it as the first card's count and as the start of
        // the gain.
        starNumBeforeUpgrade = starNum;
        Init(dishId);
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void Init(int dishId)
    {
        if (!TryConfig(dishId))
            return;
        currentDishUpgradeItem?.Init(config!, starNumBeforeUpgrade);
        // The end count is the dish's current star; without data for the dish it equals the start
        // count, so the show runs with no new stars.
        starNumAfterUpgrade = DishSvr.INSTANCE.GetFeatureDishData(dishId)?.star ?? starNumBeforeUpgrade;
        nextDishUpgradeItem?.Init(config!, starNumBeforeUpgrade, starNumAfterUpgrade);
        StartShow();
    }

    public void OnClick()
    {
        if (!canClose)
            return;
        // Cleared before closing, so that a second tap meets the guard above and does nothing.
        canClose = false;
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }

    /// <summary>
    /// On false the window has already been told to remove itself, so callers must return at once;
    /// only after true may they use config as non-null.
    /// </summary>
    bool TryConfig(int dishId)
    {
        config = DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(dishId);
        if (config != null)
            return true;
        Log.Error("feature dish upgrade window for a dish the table lacks: {0}", dishId);
        Remove();
        return false;
    }

    void StartShow()
    {
        Node.Run(Show());
        AudioMgr.instance.PlayEffect(AudioEffectEnum.FEATURE_DISH_UNLOCK_OR_UPGRADE);
    }

    /// <summary>
    /// The waits before the first star add up to 2.01 seconds and each star adds 0.4, so a gain
    /// from 2 to 4 stars accepts a tap after about 2.81 seconds.
    /// </summary>
    async Routine Show()
    {
        windowBgMask?.FadeTo(RewardLook.MASK_ALPHA, 0.25f, Ease.InOutQuad);
        RewardLook.LightUp(bgLight);
        RewardLook.PopTitle(titleText);
        await Wait.Seconds(0.81f);

        FadeIn(currentDishUpgradeItem);
        await Wait.Seconds(0.4f);

        if (arrowImg != null)
        {
            var arrow = arrowImg.Node;
            // Read before the shift, so that the slide ends where the layout put the arrow; it
            // starts 80 to the left and fades in on the way.
            var place = arrow.Position;
            arrow.Position = place - new Vector2(ARROW_OFFSET, 0);
            arrowImg.Color = transparentColor;
            arrow.Active = true;
            _ = arrow.MoveTo(place, 0.4f, Ease.OutBack);
            _ = arrowImg.FadeTo(1, 0.33f, Ease.InSine);
        }
        await Wait.Seconds(0.4f);

        FadeIn(nextDishUpgradeItem);
        await Wait.Seconds(0.4f);

        // STAR_INTERVAL (0.4) is longer than STAR_FADE_TIME (0.33), so one star settles before the
        // next begins. The single upgradeStarFx node is moved from slot to slot. A gain of zero or
        // less skips the loop.
        for (var i = 0; i < starNumAfterUpgrade - starNumBeforeUpgrade; i++)
        {
            nextDishUpgradeItem?.PlayAddStarAnim(upgradeStarFx, null);
            await Wait.Seconds(STAR_INTERVAL);
        }

        if (titleStarFx != null)
        {
            titleStarFx.Active = true;
            RewardLook.Burst(titleStarFx);
        }
        if (clickTipsText != null)
            clickTipsText.Active = true;
        canClose = true;
        await Wait.Seconds(0.25f);
    }

    /// <summary>
    /// A missing card or group is passed over. Alpha is set to 0 before the tween, so the fade
    /// starts from nothing whatever the group had.
    /// </summary>
    static void FadeIn(FeatureDishUpgradeItem? item)
    {
        if (item?.canvasGroup is not { } group)
            return;
        group.Active = true;
        group.Alpha = 0;
        group.FadeTo(1, 0.4f, Ease.InOutCubic);
    }
}
