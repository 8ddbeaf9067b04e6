namespace Ruzo.Scene.Window;

/// <summary>What the fever earned, already paid during it; an ad pays it once more.</summary>
public sealed class HotSellDetailWindow : PayAgainWindow
{
    public const string AD_NAME = AdRewardAnalysisEvent.DOUBLE_HOT_SELL_EARN;
    public const string BANNER_AD = "HotSellReward";
    public const string CLOSE_FULL_SCREEN_AD = "CloseHotSellDetail";

    protected override string adName => AD_NAME;
    protected override string bannerAd => BANNER_AD;
    protected override CoinIncreaseReasonEnum payAgainReason => CoinIncreaseReasonEnum.HOT_SELL_DOUBLE_EARNING;

    /// <summary>The ad button goes by today's ad limit alone, beside the plain one, with no subscription offer.</summary>
    public void Init(BigNumber hotSellEarning)
    {
        Open(hotSellEarning);
        var noAds = AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME);
        buttons.Show(true, !noAds, noAds, false);
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
        ShowBanner();
    }

    public override void Remove()
    {
        var first = !isRemoved;
        base.Remove();
        if (first)
            AdMgr.ShowFullScreenAd(CLOSE_FULL_SCREEN_AD, null);
    }
}
