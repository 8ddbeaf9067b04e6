namespace Ruzo.Windows;

/// <summary>
/// Offers the big stomach king, a guest with a huge appetite. The first visit is free and cannot be refused; later
/// ones come with a rewarded ad. Only the first answer counts.
/// </summary>
public sealed class BigStomachKingWindow : WindowBase
{
    public const string AD_NAME = AdRewardAnalysisEvent.BIG_STOMACH_KING;

    public static BigStomachKingWindow? instance { get; private set; }

    public readonly Signal agree = new();
    public readonly Signal refuse = new();

    public Node acceptVideoBtn = null!;
    public Node acceptNoVideoBtn = null!;
    public Node closeBtn = null!;

    /// <summary>Set by the first answer, so that a second tap, or a tap while the ad plays, changes nothing.</summary>
    bool answered;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.Active = false;
        instance = this;
        AdMgr.ShowBannerAd(AD_NAME, null);
    }

    protected override void OnStart() => InitBtn();

    void InitBtn()
    {
        var firstVisit = GuestSvr.INSTANCE.GetBigStomachKingGuestServeNumber() == 0;
        acceptNoVideoBtn.Active = firstVisit;
        acceptVideoBtn.Active = !firstVisit;
        closeBtn.Active = !firstVisit;
        if (acceptVideoBtn.Active)
            AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
    }

    public void AcceptNoVideoBtnClick()
    {
        if (!Answer())
            return;
        agree.Invoke();
        CloseWindowAndCloseCloseBtnDelayShowRoutine();
    }

    public void AcceptVideoBtnClick()
    {
        if (!Answer())
            return;
        AnalysisMgr.SendClickAdRewardBtnEvent(AD_NAME);
        AdMgr.ShowRewardAd(
            AD_NAME,
            AD_NAME,
            () =>
            {
                AdControlSvr.INSTANCE.AddRewardAdCount(AD_NAME);
                CloseWindowAndCloseCloseBtnDelayShowRoutine();
                agree.Invoke();
            },
            () =>
            {
                CloseWindowAndCloseCloseBtnDelayShowRoutine();
                refuse.Invoke();
            },
            // A failed ad leaves the offer open, to be answered again.
            () => answered = false
        );
    }

    public void CloseBtnClick()
    {
        if (!Answer())
            return;
        refuse.Invoke();
        CloseWindowAndCloseCloseBtnDelayShowRoutine();
    }

    bool Answer()
    {
        if (answered || isClosing || isRemoved)
            return false;
        answered = true;
        return true;
    }

    void CloseWindowAndCloseCloseBtnDelayShowRoutine()
    {
        Close();
        AdMgr.HideBannerAd(AD_NAME);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
