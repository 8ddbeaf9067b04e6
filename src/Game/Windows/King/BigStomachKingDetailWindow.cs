namespace Ruzo.Windows;

/// <summary>What the king's meal earned, already paid while he ate; an ad pays it once more. One answer only.</summary>
public sealed class BigStomachKingDetailWindow : AdRewardWindow
{
    public const string AD_NAME = "DoubleBigStomachKingReward";
    public const string BANNER_AD = "BigStomachKingDetail";

    protected override string adName => AD_NAME;

    public BigNumber earning = BigNumber.ZERO;
    public bool hadRevive;
    public Node normalButton = null!;
    public Node adButton = null!;
    public Node cannotClickAdButton = null!;
    public Node goSubscriptionButton = null!;
    public Label earningText = null!;

    public bool buttonClickEnable
    {
        get => !hadRevive;
        set => buttons.EnableChoice(value);
    }

    public void Init(BigNumber bigStomachKingEarning)
    {
        hadRevive = false;
        buttonClickEnable = true;
        earning = bigStomachKingEarning;
        earningText.Text = earning.GetShowString(3);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SPRINKLE_FLOWER, 1);
        canRefreshByStateChange = true;
        RefreshBtnState();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void NormalBtnClick()
    {
        if (hadRevive)
            return;
        hadRevive = true;
        buttonClickEnable = false;
        Close();
    }

    public void AdBtnClick()
    {
        if (hadRevive || AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME))
            return;
        buttonClickEnable = false;
        RewardAd.Watch(AD_NAME, PayAgain, () => buttonClickEnable = true, () => buttonClickEnable = true);
    }

    public void CannotClickAdBtnClick() => RewardAd.ShowLimitToast();

    public override void Close()
    {
        base.Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }

    /// <summary>Once only, and never into a window already on its way out: a late second success pays nothing.</summary>
    void PayAgain()
    {
        if (hadRevive || isRemoved)
            return;
        hadRevive = true;
        RewardAd.PayEarningAgain(earning, CoinIncreaseReasonEnum.FINISH_BIG_STOMACH_KING_ORDER, Close);
    }
}
