/*
 * Runs one upgrade card, whose kind decides the data holder that supplies its title, cost,
 * progress and purchase. Init must come first, since nearly everything here reads dataHolder.
 * UpdateData reloads the texts and the bar and ends in RefreshBtnState, which sets what is visible
 * and tappable; coin changes call only the latter, while a scene switch or unlock refreshes icon
 * and data too. A tap goes through OnUpgradeBtnClick, which buys, updates the card and plays an
 * effect.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// One of the three cards at the bottom that buy the next staff or guest upgrade of the restaurant on screen. A card
/// that cannot be afforded turns its price grey but still takes the tap, to say that coins are short.
/// </summary>
public sealed class BottomUpgradeBtn : Component
{
    const float FLASH_PUNCH = 0.2f;
    const float FLASH_PUNCH_TIME = 0.3f;
    const float FLASH_FADE_TIME = 0.4f;
    const float TIPS_SHOW_TIME = 0.7f;
    const float TIPS_APPEAR_TIME = 0.3f;
    const float TIPS_DIS_TIME = 0.2f;

    public AttributeUpgradeBtnTypeEnum btnType;
    public BottomUpgradeBtnDataHolder dataHolder = null!;
    /// <summary>
    /// Lets Init run again without adding the listeners a second time.
    /// </summary>
    public bool hadAddEvent;

    public LocalizationText titleText = null!;
    public LocalizationText attributeText = null!;
    public Label curNeedCoinNumText = null!;
    public Node levelProgressBarLayout = null!;
    public Image levelProgressBarCompleteImg = null!;
    public Button mainBtn = null!;
    public Image bottomBtnImg = null!;
    public Picture? enoughMoneyBtnSprite;
    public Picture? notEnoughMoneyBtnSprite;
    public Picture? finishBtnSprite;
    public Picture? unlockNumBtnSprite;
    public Image bgImg = null!;
    public Picture? normalBg;
    public Picture? grayBg;
    public Node finishLayout = null!;
    public Node notFinishLayout = null!;
    public Node sceneLockLayout = null!;
    public Image icon = null!;
    public Picture? waiterIcon;
    public Picture? chefIcon;
    public Picture? tableIcon;
    public Visual effectImg = null!;

    Tween? filling;
    Tween? pulse;

    /// <summary>
    /// Without a HomeCtrl the scene counts as locked.
    /// </summary>
    bool sceneUnlocked => HomeCtrl.instance?.checkCurStoreSceneUnlock == true;

    /// <summary>
    /// Stricter than mainBtn.Interactable, which ignores the coins so that a tap can still explain
    /// what is missing.
    /// </summary>
    bool canClick =>
        sceneUnlocked && !dataHolder.ReachMaxLevel() && UserSvr.INSTANCE.GetCoin() >= dataHolder.GetCurCostCoin();

    public void Init(AttributeUpgradeBtnTypeEnum type)
    {
        btnType = type;
        dataHolder = type switch
        {
            AttributeUpgradeBtnTypeEnum.WAITER => WaiterUpgradeBtnDataHolder.INSTANCE,
            AttributeUpgradeBtnTypeEnum.CHEF => ChefUpgradeBtnDataHolder.INSTANCE,
            AttributeUpgradeBtnTypeEnum.GUEST => GuestUpgradeBtnDataHolder.INSTANCE,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        RefreshIcon();
        UpdateData();
        if (hadAddEvent)
            return;
        hadAddEvent = true;
        Listen(UserEventHolder.ON_COIN_CHANGE_NO_PARAM, RefreshBtnState);
        Listen(StoreSceneSwitchEventHolder.ON_STORE_SCENE_SWITCH, _ => Refresh());
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, _ => Refresh());
    }

    public void UpdateData()
    {
        // The holder is initialised before anything is read from it, so the texts, bar and cost
        // below come from the same state.
        dataHolder.Init();
        titleText.SetKeyWithParam(dataHolder.GetTitle(), null);
        attributeText.SetKeyWithNonLocalizationParam(dataHolder.GetAttributeDesc(), dataHolder.GetAttributeNumText());
        // An earlier fill would otherwise keep pulling the bar towards its old amount.
        filling?.Kill();
        filling = ImageUtil.DOFillAmountBySpeed(levelProgressBarCompleteImg, dataHolder.GetProgressBarFillAmount(), 1);
        curNeedCoinNumText.Text = dataHolder.GetCurCostCoin().GetShowString(0);
        RefreshBtnState();
    }

    public void RefreshBtnState()
    {
        var atMax = dataHolder.ReachMaxLevel();
        mainBtn.Interactable = sceneUnlocked && !atMax;
        bgImg.Picture = sceneUnlocked ? normalBg : grayBg;
        // Of the three layouts exactly one is on: max when unlocked and finished, cost when
        // unlocked and unfinished, lock otherwise.
        finishLayout.Active = sceneUnlocked && atMax;
        notFinishLayout.Active = sceneUnlocked && !atMax;
        sceneLockLayout.Active = !sceneUnlocked;
        levelProgressBarLayout.Active = sceneUnlocked && !atMax;
        // The first match wins, so the picture for an upgrade that adds staff appears only when it
        // can be paid: with 90 coins and a cost of 100 the price stays grey.
        bottomBtnImg.Picture =
            !sceneUnlocked ? notEnoughMoneyBtnSprite
            : atMax ? finishBtnSprite
            : !canClick ? notEnoughMoneyBtnSprite
            : dataHolder.IsThisLevelUnlockNumUpgrade() ? unlockNumBtnSprite
            : enoughMoneyBtnSprite;
    }

    public void OnUpgradeBtnClick()
    {
        Log.Info("UpgradeBtnClick");
        if (canClick)
        {
            // Asked before the purchase, because afterwards the holder may answer for the next
            // level.
            var addsStaff = dataHolder.IsThisLevelUnlockNumUpgrade();
            // A refused purchase changes nothing on the card and plays no effect.
            if (!dataHolder.OnClick())
                return;
            UpdateData();
            if (addsStaff)
            {
                WindowMgr.instance?.ShowTipsToast(
                    dataHolder.GetUnlockNumUpgradeDesc(),
                    true,
                    TIPS_SHOW_TIME,
                    TIPS_APPEAR_TIME,
                    TIPS_DIS_TIME
                );
                EffectMgr.instance?.PlayBottomBtnClickYellowEffect(Node.WorldPosition);
            }
            else
                Flash();
            FinishGameWindow.TryShow();
            return;
        }
        // Reached with too few coins; a locked scene or a finished upgrade gets no message.
        if (sceneUnlocked && !dataHolder.ReachMaxLevel())
            WindowMgr.instance?.ShowCoinNotEnoughToast();
    }

    protected override void OnCreate() => mainBtn.Clicked.AddListener(OnUpgradeBtnClick);

    void Refresh()
    {
        RefreshIcon();
        UpdateData();
    }

    void RefreshIcon()
    {
        // GUEST takes the last case: tableIcon holds the guest portrait.
        icon.Picture = btnType switch
        {
            AttributeUpgradeBtnTypeEnum.WAITER => waiterIcon,
            AttributeUpgradeBtnTypeEnum.CHEF => chefIcon,
            _ => tableIcon,
        };
        // The grey twin of each icon is the icon drawn in grey.
        icon.Grey = !sceneUnlocked;
    }

    /// <summary>A springy pop of the card and a flash of green light over it.</summary>
    void Flash()
    {
        // Completing the old punch puts the card back to its resting scale, so quick taps do not
        // build the new one on a stretched card.
        pulse?.Kill(complete: true);
        pulse = Node.PunchScale(new Vector2(FLASH_PUNCH), FLASH_PUNCH_TIME, vibrato: 1, elasticity: 1);
        // An older fade has to end before the alpha goes to 1, or it would go on dimming the new
        // flash.
        effectImg.Node.KillTweens();
        effectImg.Color = effectImg.Color.WithAlpha(1);
        effectImg.FadeTo(0, FLASH_FADE_TIME, Ease.Linear);
    }
}
