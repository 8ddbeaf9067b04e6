/*
 * Draws one dish's button and carries out its purchases. Show subscribes to clicks and coin
 * changes, UpdateData binds a dish record with its table, and Refresh derives buttonState from the
 * level and repaints everything. A coin change reruns only RefreshClickStatus. A click that can be
 * paid for goes through DishSvr, then Refresh reads the new level back from the bound record. Show
 * has to come before UpdateData, since Refresh does nothing while visitable is false.
 */
namespace Ruzo.Scene.Home.DishUpgradeButtons;

public enum DishUpgradeButtonState
{
    LOCK = 0,
    UPGRADE_DOING = 1,
    UPGRADE_FINISH = 2,
}

/// <summary>
/// A round button over the staff cards that unlocks one dish of the restaurant on screen or buys its next level. Its
/// ring fills over the levels that share one picture; the dish grows a new look when the ring comes round.
/// </summary>
public sealed class DishUpgradeButton : Component
{
    public const float CIRCLE_ANGLE = 360;
    public const float START_ANGLE = 40.69f;
    public const float END_ANGLE = 317.49f;
    /// <summary>
    /// The sweep between the two angles: 317.49 - 40.69 = 276.8. Changing either end means changing
    /// this as well.
    /// </summary>
    public const float EFFECT_ANGLE = 276.8f;

    const float LOCKED_ALPHA = 0.4f;
    const float PRICE_TEXT_TIME = 2;
    static readonly Vector3 PRICE_TEXT_DRIFT = new(0, 1.5f, 0);
    static readonly Color PRICE_TEXT_COLOR = new(1, 0.9254902f, 0.72156864f);

    public Button button = null!;
    public Image dishImg = null!;
    public Label dishCostCoinTxt = null!;
    public Node clickNoticeBg = null!;
    public Node clickNoticeActive = null!;
    public Node clickNoticeDeactive = null!;
    public Node clickNoticeReachMax = null!;
    public Node upgradeIcon = null!;
    public Node lockStateLayout = null!;
    public Node progressBarLayout = null!;
    public Image progressBarCompleteImg = null!;
    public Node upgradeDoingLayout = null!;
    public Node upgradeFinishLayout = null!;
    public Node sceneLockLayout = null!;
    public DishAttributeData? dishAttributeData;
    public SmallDishConfig? dishConfig;
    public bool visitable;

    Tween? ringFilling;

    /// <summary>The price rise last shown, the start it was shown by, and the level before the purchases it sums.</summary>
    StringShowEffect? priceRise;
    int priceRisePlay;
    int priceRiseFrom;

    public DishUpgradeButtonState buttonState { get; private set; }

    static bool sceneUnlocked => HomeCtrl.instance?.checkCurStoreSceneUnlock == true;

    /// <summary>
    /// Level 0 stands for a dish not yet unlocked, and also for a button with no record bound.
    /// </summary>
    int level => dishAttributeData?.level ?? 0;

    BigNumber cost => dishConfig?.GetUnlockOrUpgradeCostCoin(level) ?? BigNumber.ZERO;

    /// <summary>
    /// Relies on buttonState from the last Refresh, but reads the coins and the scene lock afresh
    /// on each call.
    /// </summary>
    bool affordable =>
        sceneUnlocked
        && buttonState != DishUpgradeButtonState.UPGRADE_FINISH
        && dishConfig != null
        && UserSvr.INSTANCE.GetCoin() >= cost;

    public void Show()
    {
        // The early return keeps a repeated Show from adding the two listeners a second time.
        if (visitable)
            return;
        Node.Active = visitable = true;
        button.Clicked.AddListener(OnClick);
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.AddListener(RefreshClickStatus);
    }

    public void Hide()
    {
        if (!visitable)
            return;
        Node.Active = visitable = false;
        ringFilling?.Kill();
        Unsubscribe();
    }

    /// <summary>Binds the button to a dish; a new binding stops the ring's fill for the dish before.</summary>
    public void UpdateData(DishAttributeData data)
    {
        if (!visitable)
            Log.Warning("按钮未显示，但是修改了数据");
        // RefreshLock stops a running fill only when it starts another, so a new dish that is
        // locked or at its top level needs the old fill stopped here.
        if (data != dishAttributeData)
            ringFilling?.Kill();
        dishAttributeData = data;
        dishConfig = DishConfigAccessor.INSTANCE.GetSmallDishConfig(data.sceneId, data.dishId);
        Refresh();
    }

    public void OnClick()
    {
        if (dishAttributeData == null || dishConfig == null)
            return;
        if (affordable)
        {
            var (sceneId, dishId) = (dishAttributeData.sceneId, dishAttributeData.dishId);
            if (buttonState == DishUpgradeButtonState.LOCK)
                Unlock(sceneId, dishId);
            else
                Upgrade(sceneId, dishId);
            // Runs even if the service refused the purchase, so the button always ends up matching
            // the record.
            Refresh();
            FinishGameWindow.TryShow();
            return;
        }
        // Reached when the click could not be paid for; only a shortage of coins earns the toast,
        // while a locked restaurant or a finished dish stays silent.
        if (sceneUnlocked && buttonState != DishUpgradeButtonState.UPGRADE_FINISH)
            WindowMgr.instance?.ShowCoinNotEnoughToast();
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        // The coin event lives outside this component, so a button destroyed without Hide would
        // otherwise still be called by it.
        WhenDestroyed(Unsubscribe);
    }

    void Unsubscribe()
    {
        button.Clicked.RemoveListener(OnClick);
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.RemoveListener(RefreshClickStatus);
    }

    void Unlock(int sceneId, int dishId)
    {
        // Sent before the attempt, and only for dishes 2 to 5 on the player's registration day.
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay() && dishId is >= 2 and <= 5)
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.UNLOCK_DISH_ID + dishId);
        if (!DishSvr.INSTANCE.UnlockSmallDish(sceneId, dishId))
            return;
        EffectMgr.instance?.PlayDishUpgradeChangeImgEffect(dishImg.Node.WorldPosition, LevelPicture(), null);
    }

    void Upgrade(int sceneId, int dishId)
    {
        if (DishSvr.INSTANCE.UpgradeSmallDishLevel(sceneId, dishId))
        {
            // The level is read after the purchase, so index 1 means it has just entered a new
            // picture. That plays the picture change and hands it ShowPriceText as a callback;
            // other levels show the price text at once.
            if (dishConfig!.GetIconIndex(level) == 1)
                EffectMgr.instance?.PlayDishUpgradeChangeImgEffect(
                    dishImg.Node.WorldPosition,
                    LevelPicture(),
                    ShowPriceText
                );
            else
            {
                EffectMgr.instance?.PlayDishUpgradeEffect(dishImg.Node.WorldPosition, clickNoticeBg.WorldPosition);
                ShowPriceText();
            }
        }
        // Sent whether or not the level was bought, with the level it has now.
        var data = new Dictionary<string, object> { ["dishId"] = dishId, ["level"] = level };
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.UPGRADE_DISH, data);
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.UPGRADE_DISH, data);
    }

    /// <summary>
    /// "Price +12" rising over the button: what the level just bought adds to each order. Levels bought while it still
    /// shows add up in it, so that fast purchases never draw one rise over another.
    /// </summary>
    public void ShowPriceText()
    {
        if (dishConfig == null)
            return;
        // Showing alone is not enough: the play count must also match the one noted at the start,
        // or the effect has since been started again and its text is no longer this button's to
        // renew.
        var renewing = priceRise is { isShowing: true } shown && shown.plays == priceRisePlay;
        // Buying level 5 sets the base to 4; buying level 6 while the text still shows keeps it at
        // 4, so the text gives the price at 6 minus the price at 4.
        if (!renewing)
            priceRiseFrom = level - 1;
        var gain = dishConfig.GetOriginSellCoin(level) - dishConfig.GetOriginSellCoin(priceRiseFrom);
        var text = LocalizationMgr.INSTANCE.GetLocalizationText("tips_price_upgrade") + "+" + gain.GetShowString(0);
        if (renewing)
        {
            priceRise!.Renew(text);
            return;
        }
        priceRise = EffectMgr.instance?.ShowStringEffect(text, Node.WorldPosition, PRICE_TEXT_DRIFT, PRICE_TEXT_TIME);
        priceRise?.SetColor(PRICE_TEXT_COLOR.WithAlpha(1));
        // Noted after the effect has started, so that the next purchase compares against this very
        // play.
        priceRisePlay = priceRise?.plays ?? 0;
    }

    Picture? LevelPicture()
    {
        if (dishConfig == null)
            Log.Warning("GetCurLevelDishImg, config is null, ");
        return TextureMgr.instance.GetSmallDishHasPlateHasLevelSprite(dishConfig, level);
    }

    void Refresh()
    {
        if (!visitable || dishConfig == null)
            return;
        // Level 0 is tested first, so an unbought dish is locked whatever its table says about the
        // maximum.
        buttonState =
            level == 0 ? DishUpgradeButtonState.LOCK
            : dishConfig.ReachMaxLevel(level) ? DishUpgradeButtonState.UPGRADE_FINISH
            : DishUpgradeButtonState.UPGRADE_DOING;
        dishImg.Picture = LevelPicture();
        dishCostCoinTxt.Text = cost.GetShowString(0);
        // These three steps read the buttonState set above, so they have to follow it.
        RefreshLock();
        RefreshClickStatus();
        RefreshUpgradeStatus();
    }

    void RefreshLock()
    {
        var locked = buttonState == DishUpgradeButtonState.LOCK;
        lockStateLayout.Active = locked;
        dishImg.Node.Alpha = locked ? LOCKED_ALPHA : 1;
        progressBarLayout.Active = buttonState == DishUpgradeButtonState.UPGRADE_DOING;
        if (!progressBarLayout.Active)
            return;
        // At least 1, so that a total of zero cannot spoil the division below.
        var total = Math.Max(1, dishConfig!.GetIconTotal(level));
        // Maps progress onto the visible arc. Index 2 of 4 gives (0.5 * 276.8 + 40.69) / 360,
        // about 0.497; a full ring gives 317.49 / 360, about 0.882, not 1.
        var fill = ((float)dishConfig.GetIconIndex(level) / total * EFFECT_ANGLE + START_ANGLE) / CIRCLE_ANGLE;
        // Two fills running at once would both write the same image.
        ringFilling?.Kill();
        ringFilling = ImageUtil.DOFillAmountBySpeed(progressBarCompleteImg, fill, 1);
    }

    void RefreshClickStatus()
    {
        if (!visitable)
            return;
        // Stays clickable when coins are short, so that the click can reach the toast in OnClick.
        button.Interactable = sceneUnlocked && buttonState != DishUpgradeButtonState.UPGRADE_FINISH;
        var atMax = buttonState == DishUpgradeButtonState.UPGRADE_FINISH;
        clickNoticeReachMax.Active = atMax;
        clickNoticeActive.Active = !atMax && affordable;
        // Exactly one of the three notices is on. A locked restaurant lands here, because
        // affordable is false for it.
        clickNoticeDeactive.Active = !atMax && !affordable;
        // Needs a level above 0, so a first unlock shows no upgrade icon.
        upgradeIcon.Active = !atMax && affordable && level > 0;
    }

    void RefreshUpgradeStatus()
    {
        // Exactly one of the three layouts is on, and the restaurant's lock outranks the dish's
        // state. A dish still to be unlocked uses the doing layout.
        sceneLockLayout.Active = !sceneUnlocked;
        upgradeFinishLayout.Active = sceneUnlocked && buttonState == DishUpgradeButtonState.UPGRADE_FINISH;
        upgradeDoingLayout.Active = sceneUnlocked && buttonState != DishUpgradeButtonState.UPGRADE_FINISH;
    }
}
