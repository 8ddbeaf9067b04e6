namespace Ruzo.Windows;

/// <summary>What the king's meal earned, already paid while he ate; an ad pays it once more. One answer only.</summary>
public sealed class BigStomachKingDetailWindow : PayAgainWindow
{
    public const string AD_NAME = "DoubleBigStomachKingReward";
    public const string BANNER_AD = "BigStomachKingDetail";

    protected override string adName => AD_NAME;
    protected override string bannerAd => BANNER_AD;
    protected override CoinIncreaseReasonEnum payAgainReason => CoinIncreaseReasonEnum.FINISH_BIG_STOMACH_KING_ORDER;

    public Node goSubscriptionButton = null!;

    public void Init(BigNumber bigStomachKingEarning)
    {
        Open(bigStomachKingEarning);
        canRefreshByStateChange = true;
        RefreshBtnState();
        ShowBanner();
    }
}
