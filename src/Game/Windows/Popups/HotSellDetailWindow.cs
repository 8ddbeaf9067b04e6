namespace Ruzo.Scene.Window;

/// <summary>What the fever earned, already paid during it; an ad pays it once more.</summary>
public sealed class HotSellDetailWindow : WindowBase
{
    public const string AD_NAME = AdRewardAnalysisEvent.DOUBLE_HOT_SELL_EARN;
    public const string BANNER_AD = "HotSellReward";
    public const string CLOSE_FULL_SCREEN_AD = "CloseHotSellDetail";

    public BigNumber earning = BigNumber.ZERO;
    public bool hadRevive;
    public Node? normalButton;
    public Node? adButton;
    public Node? cannotClickAdButton;
    public Label? earningText;
    public RewardAdButtons buttons = null!;

    public bool buttonClickEnable
    {
        get => !hadRevive;
        set => buttons.EnableChoice(value);
    }

    public void Init(BigNumber hotSellEarning)
    {
        hadRevive = false;
        buttonClickEnable = true;
        earning = hotSellEarning;
        if (earningText != null)
            earningText.Text = earning.GetShowString(3);
        var noAds = AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME);
        buttons.Show(true, !noAds, noAds, false);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SPRINKLE_FLOWER);
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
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

    public override void Remove()
    {
        var first = !isRemoved;
        base.Remove();
        if (first)
            AdMgr.ShowFullScreenAd(CLOSE_FULL_SCREEN_AD, null);
    }

    void PayAgain()
    {
        if (hadRevive || isRemoved)
            return;
        hadRevive = true;
        RewardAd.PayEarningAgain(earning, CoinIncreaseReasonEnum.HOT_SELL_DOUBLE_EARNING, Close);
    }
}
