/*
 * Shows the level reached and the coins it brought, and offers them again for an ad. Init fills
 * the view and picks the buttons; the plain button only closes and lets coins fly, while the ad
 * button goes through RewardAd.Watch to PayAgain, which pays before closing. Both ways share
 * CloseBtnClick, and the isClosing, isRemoved and adPlaying flags keep a late or repeated press
 * from acting twice.
 */
namespace Ruzo.Scene.Window;

/// <summary>The player has reached a new level, whose coins the level-up has already paid; an ad pays them again.</summary>
public sealed class LevelUpWindow : WindowBase
{
    public const string AD_NAME = AdRewardAnalysisEvent.DOUBLE_LEVEL_UP_COIN;
    public const string BANNER_AD = "LevelUp";
    public const string CLOSE_FULL_SCREEN_AD = "CloseLevelUp";
    public const float GLITTER_SECONDS = 0.75f;
    /// <summary>
    /// These two counts set how many coins fly, not how many are paid.
    /// </summary>
    public const int FLY_COINS = 3;
    public const int FLY_COINS_DOUBLED = 6;

    public BigNumber? money;
    public LevelNumber? levelNumber;
    public Label? moneyNumber;
    public Node? moneyIcon;
    public Node? getBtn;
    public Node? doubleBtn;
    public Node? cannotClickDoubleBtn;
    public Node? lightImage;
    public Node? lightImage1;
    public Node? flotageFxLeft;
    public Node? flotageFxRight;
    public RewardAdButtons buttons = null!;

    /// <summary>An ad is on screen: a second press must not ask for another.</summary>
    bool adPlaying;

    protected override void OnStart()
    {
        Node.Run(LightGlitter());
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void Init(int level)
    {
        RewardLook.Burst(flotageFxLeft);
        RewardLook.Burst(flotageFxRight);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.USER_UPGRADE);
        levelNumber?.Init(level);
        // The reward belongs to the level just left: on reaching level 5 the entry for level 4 is
        // read. Without an entry money stays null and PayAgain adds nothing.
        if (UserConfigAccessor.INSTANCE.GetUserLevelConfig(level - 1) is { } left)
        {
            money = left.coin;
            if (moneyNumber != null)
                moneyNumber.Text = left.coin.GetShowString(3);
        }
        var noAds = AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME);
        // Today's ad limit decides which of the two ad buttons is shown, the live one or the one
        // that only answers with a toast.
        buttons.Show(true, !noAds, noAds, false);
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
    }

    public void GetBtnClick()
    {
        if (isClosing)
            return;
        CloseBtnClick();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        FlyCoins(FLY_COINS);
    }

    public void DoubleBtnClick()
    {
        if (isClosing || adPlaying)
            return;
        // Set first: an ad that is granted at once has ended before the call returns.
        adPlaying = true;
        // A false return means that no ad started, so the flag is cleared here as well as in the
        // callbacks.
        if (!RewardAd.Watch(AD_NAME, PayAgain, () => adPlaying = false, () => adPlaying = false))
            adPlaying = false;
    }

    public void CannotDoubleBtnClick() => RewardAd.ShowLimitToast();

    public void CloseBtnClick()
    {
        buttons.Block();
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }

    public override void Remove()
    {
        // Read before the base call, so a repeated Remove does not ask for a second full-screen
        // ad.
        var first = !isRemoved;
        base.Remove();
        if (first)
            AdMgr.ShowFullScreenAd(CLOSE_FULL_SCREEN_AD, null);
    }

    void PayAgain()
    {
        adPlaying = false;
        // The ad may end after the window has begun to close; nothing is paid then.
        if (isClosing || isRemoved)
            return;
        if (money is { } coins)
        {
            UserSvr.INSTANCE.IncreaseCoin(coins, CoinIncreaseReasonEnum.LEVEL_UP_REWARD, true);
            // Experience grows by the same amount as the coins.
            UserSvr.INSTANCE.IncreaseExp(coins);
        }
        CloseBtnClick();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        FlyCoins(FLY_COINS_DOUBLED);
    }

    void FlyCoins(int count) =>
        EffectMgr.instance?.PlayCoinFlyToBar(
            (moneyIcon ?? Node).WorldPosition,
            count,
            null,
            FlyTypeEnum.UI_TO_UI,
            SortingLayerEnum.WINDOW_EFFECT
        );

    Routine LightGlitter() => RewardLook.Glitter(lightImage, lightImage1, GLITTER_SECONDS);
}
