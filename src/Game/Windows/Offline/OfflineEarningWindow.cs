namespace Ruzo.Windows;

/// <summary>
/// Pays what the restaurants earned while the player was away, once, or twice as much after a rewarded ad. It has no
/// close button: the earnings are always taken.
/// </summary>
public sealed class OfflineEarningWindow : WindowBase
{
    public const string AD_NAME = AdRewardAnalysisEvent.OFFLINE_EARN;
    const string BANNER_NAME = "OfflineEarning";
    const float MASK_FADE_TIME = 1.5f;

    public static OfflineEarningWindow? instance { get; private set; }

    public BigNumber offlineEarning;
    public AbstractOfflineEarningComputeSvr? computeSvr;
    bool hadAccept;

    public Node? mask;
    public Node offlineGetCoinText = null!;
    public Node[] doubleCoinTexts = [];
    public Node acceptBtn = null!;
    public Node acceptDoubleBtn = null!;
    public Node cannotClickAcceptDoubleBtn = null!;

    public static bool CheckWindowExist() => instance != null;

    /// <summary>
    /// Opens the window for a calculator's earnings and runs <paramref name="next"/> when it is removed; with nothing
    /// earned (unless <paramref name="always"/>), or no window to be had, it runs next at once.
    /// </summary>
    public static void ShowFor(AbstractOfflineEarningComputeSvr computeSvr, Action next, bool always = false)
    {
        if (!always && !(computeSvr.GetOfflineEarning() > 0))
        {
            next();
            return;
        }
        if (WindowMgr.instance?.Show<OfflineEarningWindow>(1) is not { } window)
        {
            next();
            return;
        }
        window.onWindowRemove.AddListener(_ => next());
        window.Init(computeSvr);
    }

    static AdControlSvr Ads => AdControlSvr.INSTANCE;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        mask ??= Node.Find("Mask");
        acceptBtn.Active = true;
        var canWatch = !Ads.CannotWatchRewardAd(AD_NAME);
        acceptDoubleBtn.Active = canWatch;
        cannotClickAcceptDoubleBtn.Active = !canWatch;
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
        AdMgr.ShowBannerAd(BANNER_NAME, null);
    }

    public void Init(AbstractOfflineEarningComputeSvr computeSvrParam)
    {
        Log.Info("OfflineEarningWindow:{0}", computeSvrParam);
        computeSvr = computeSvrParam;
        offlineEarning = computeSvrParam.GetOfflineEarning();
        hadAccept = false;
        SetText(offlineGetCoinText, offlineEarning.GetShowString(3));
        foreach (var text in doubleCoinTexts)
            SetText(text, (offlineEarning * 2).GetShowString(3));
    }

    /// <summary>A new absence while the window waits adds its earnings to those shown, unless they are already paid.</summary>
    public void Refresh()
    {
        if (!hadAccept && computeSvr != null)
            Init(computeSvr);
    }

    public bool isPaid => hadAccept && offlineEarning == 0;

    public void OnAcceptBtnClick()
    {
        if (hadAccept || computeSvr == null)
            return;
        hadAccept = true;
        OfflineEarningSvr.INSTANCE.AcceptOfflineEarning(computeSvr, offlineEarning);
        Leave();
    }

    public void OnAcceptDoubleBtnClick()
    {
        if (hadAccept || computeSvr == null)
            return;
        if (Ads.CannotWatchRewardAd(AD_NAME))
        {
            ShowLimitToast();
            return;
        }
        hadAccept = true;
        AnalysisMgr.SendClickAdRewardBtnEvent(AD_NAME);
        AdMgr.ShowRewardAd(AD_NAME, AD_NAME, OnDoubleAdSuccess, OnDoubleAdMissed, OnDoubleAdMissed);
    }

    void OnDoubleAdSuccess()
    {
        Ads.AddRewardAdCount(AD_NAME);
        // The button promises twice the amount shown, so twice is what it pays.
        OfflineEarningSvr.INSTANCE.AcceptDoubleOfflineEarning(computeSvr!, offlineEarning * 2);
        Leave();
    }

    void OnDoubleAdMissed() => hadAccept = false;

    public void OnCannotClickAcceptDoubleBtnClick() => ShowLimitToast();

    public void CloseBtnClick()
    {
        FadeMask();
        Close();
    }

    public void FadeMask() => mask?.FadeTo(0, MASK_FADE_TIME, Ease.Linear);

    public override void AddEvent()
    {
        Clicked(acceptBtn).AddListener(OnAcceptBtnClick);
        Clicked(acceptDoubleBtn).AddListener(OnAcceptDoubleBtnClick);
        Clicked(cannotClickAcceptDoubleBtn).AddListener(OnCannotClickAcceptDoubleBtnClick);
    }

    public override void RemoveEvent()
    {
        Clicked(acceptBtn).RemoveListener(OnAcceptBtnClick);
        Clicked(acceptDoubleBtn).RemoveListener(OnAcceptDoubleBtnClick);
        Clicked(cannotClickAcceptDoubleBtn).RemoveListener(OnCannotClickAcceptDoubleBtnClick);
    }

    static Signal Clicked(Node button) => button.GetOrAdd<Button>().Clicked;

    protected override void OnDestroy()
    {
        AdMgr.HideBannerAd(BANNER_NAME);
        if (instance == this)
            instance = null;
    }

    void Leave()
    {
        offlineEarning = BigNumber.ZERO;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN, 1);
        FadeMask();
        TransOut(null);
        if (EffectMgr.instance is { } effects)
            effects.PlaySomeCoinFlyFx(0, RemoveIfHere);
        else
            Remove();
    }

    /// <summary>The burst outlives the window when something else took the window away first.</summary>
    void RemoveIfHere()
    {
        if (this.Exists())
            Remove();
    }

    static void ShowLimitToast() =>
        WindowMgr.instance?.ShowNormalToast(
            AdControlConfigAccessor.INSTANCE.GetNotWatchAdCountTip(),
            false,
            1,
            0.3f,
            0.2f
        );

    static void SetText(Node node, string text)
    {
        if (node.Get<Label>() is { } label)
            label.Text = text;
    }
}
