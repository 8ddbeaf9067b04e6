namespace Ruzo.Scene.Window;

/// <summary>
/// What something earned, already paid; an ad pays it once more, under a banner while the window is open. One answer
/// only: the plain button or a successful ad ends it.
/// </summary>
public abstract class PayAgainWindow : AdRewardWindow
{
    public BigNumber earning = BigNumber.ZERO;
    public bool hadRevive;
    public Node normalButton = null!;
    public Node adButton = null!;
    public Node cannotClickAdButton = null!;
    public Label earningText = null!;

    /// <summary>The banner placement shown while the window is open.</summary>
    protected abstract string bannerAd { get; }

    /// <summary>Why the coins paid once more arrive.</summary>
    protected abstract CoinIncreaseReasonEnum payAgainReason { get; }

    public bool buttonClickEnable
    {
        get => !hadRevive;
        set => buttons.EnableChoice(value);
    }

    /// <summary>Opens the choice afresh on <paramref name="amount"/>; the window then shows its buttons.</summary>
    protected void Open(BigNumber amount)
    {
        hadRevive = false;
        buttonClickEnable = true;
        earning = amount;
        earningText.Text = earning.GetShowString(3);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SPRINKLE_FLOWER);
    }

    protected void ShowBanner() => AdMgr.ShowBannerAd(bannerAd, null);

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
        if (hadRevive || AdControlSvr.INSTANCE.CannotWatchRewardAd(adName))
            return;
        buttonClickEnable = false;
        RewardAd.Watch(adName, PayAgain, () => buttonClickEnable = true, () => buttonClickEnable = true);
    }

    public void CannotClickAdBtnClick() => RewardAd.ShowLimitToast();

    public override void Close()
    {
        base.Close();
        AdMgr.HideBannerAd(bannerAd);
    }

    /// <summary>Once only, and never into a window already on its way out: a late second success pays nothing.</summary>
    void PayAgain()
    {
        if (hadRevive || isRemoved)
            return;
        hadRevive = true;
        RewardAd.PayEarningAgain(earning, payAgainReason, Close);
    }
}
