namespace Ruzo.Scene.Home.HotSell;

/// <summary>
/// The star meter and the fever. Guests of the highest restaurant drop stars now and then; collected stars fill the
/// meter, a full meter starts a thirty-second fever on a tap, and the fever's earnings are counted up on a counter and
/// shown in a window when it ends.
/// </summary>
public sealed class HotSellMgr : Component
{
    public const float FEVER_SECONDS = 30;
    const float FLASH_LOW = 0.1f;
    const float FLASH_HIGH = 0.5f;
    const float FLASH_HALF_PERIOD = 0.75f;
    const float FLASH_OUT = 0.35f;

    public static HotSellMgr? instance { get; private set; }

    // The meter: on the top bar when it has one, otherwise on this manager's own node.
    public Node meter = null!;
    public Image meterFill = null!;
    public Node meterIcon = null!;
    public LocalizationText starValueText = null!;
    public Node runningLight = null!;
    public Node tailLight = null!;
    public Node feverStar = null!;
    public Particles starShine = null!;

    public Node flash = null!;
    public Particles starRain = null!;
    public Node counter = null!;
    public Label counterText = null!;
    public Node coinIcon = null!;

    public BigNumber counterShow = BigNumber.ZERO;
    public BigNumber counterReal = BigNumber.ZERO;
    public bool counting { get; private set; }

    /// <summary>The earnings of the latest fever, as its detail window shows them.</summary>
    public BigNumber feverTotal { get; private set; } = BigNumber.ZERO;
    public bool starCountDownFinished;
    public int starCreateEnable = 1;

    /// <summary>False from a fever's start until its detail window has closed.</summary>
    public bool hotSellComplete { get; private set; } = true;

    /// <summary>Open until the player answers it; payments that arrive meanwhile must not open another.</summary>
    HotSellDetailWindow? earningsWindow;

    public bool isStarCreateEnable
    {
        get => starCreateEnable > 0;
        set => starCreateEnable += value ? 1 : -1;
    }

    Tween? countDown;
    Tween? drain;
    Tween? flashAnim;
    Tween? lightAnim;
    Routine? countUp;

    protected override void OnCreate()
    {
        instance = this;
        HotSellTemplate.BindMeter(this, HotSellTemplate.FindMeter(Node));
        runningLight.Active = false;
        tailLight.Active = false;
        flash.Active = false;
        counter.Active = false;
        feverStar.Active = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Init()
    {
        RefreshStar();
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, HotSellStateChange);
        Listen(RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA, CreateStarRefresh);
        Listen(UserEventHolder.ON_HOT_SELL_STAR_CHANGE, _ => RefreshStar());
    }

    public void RefreshStar()
    {
        if (HotSellSvr.INSTANCE.hotSelling)
            return;
        var full = HotSellSvr.INSTANCE.CanDoHotSell();
        HotSellAroundState(full);
        if (full)
        {
            AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.COLLECT_STAR_FULL);
            meterFill.FillAmount = 1;
            starValueText.SetKeyWithParam("hot_sell_start", null);
            return;
        }
        var data = HotSellSvr.INSTANCE.data;
        meterFill.FillAmount = data.needStar <= 0 ? 0 : (float)data.curStar / data.needStar;
        starValueText.SetKeyAsText($"{data.curStar}/{data.needStar}");
    }

    void HotSellAroundState(bool state)
    {
        runningLight.Active = state;
        lightAnim?.Kill();
        lightAnim = null;
        if (state)
        {
            runningLight.Alpha = 0.35f;
            lightAnim = runningLight.FadeTo(1, 0.6f, Ease.InOutSine).Looped(yoyo: true);
        }
        // Only the first fever is pointed out, on the meter's star counter.
        if (state && HotSellSvr.INSTANCE.IsFirstTimeHotSell())
            SoftTutorial.instance?.ShowHotSellFinger(starValueText.Node.WorldPosition);
        else
            SoftTutorial.instance?.CancelHotSellFinger();
    }

    void CreateStarRefresh(int ms)
    {
        if (starCountDownFinished)
            return;
        HotSellSvr.INSTANCE.RefreshCreateIntervalRange();
        if (HotSellSvr.INSTANCE.RefreshStarCreateInterval(ms) <= 0)
            starCountDownFinished = true;
    }

    public bool CheckCreateStar() =>
        starCountDownFinished && HotSellSvr.INSTANCE.createStarEnable && !HotSellSvr.INSTANCE.hotSelling;

    public void CreateStarAtPos(Vector2 pos)
    {
        if (starCreateEnable <= 0)
            return;
        starCountDownFinished = false;
        TakeStar().Init(pos);
    }

    /// <summary>The beginner's tutorial teaches with a star that waits for as long as it takes.</summary>
    public HotSellStarItem CreateStarForTutorial(Vector2 pos)
    {
        var star = TakeStar();
        star.Init(pos, expires: false);
        return star;
    }

    HotSellStarItem TakeStar()
    {
        // On the restaurants' layer, so that the star stands in their world.
        return ObjectMgr
            .instance!.Get(typeof(HotSellStarItem), StoreSceneMgr.instance.Node)!
            .Require<HotSellStarItem>();
    }

    public void GetStarSuccess()
    {
        starShine.Play();
        HotSellSvr.INSTANCE.IncreaseProgress(1);
        HotSellSvr.INSTANCE.RefreshCreateInterval();
    }

    /// <summary>The meter's button: a full meter announces the fever, which starts when the banner goes.</summary>
    public void HotSellCheck()
    {
        if (!HotSellSvr.INSTANCE.CanDoHotSell())
            return;
        if (WindowMgr.instance?.Show<HotSellFeverWindow>(1) is { } banner)
            banner.onWindowRemove.AddListener(_ => HotSellStart());
        else
            HotSellStart();
    }

    public void HotSellStart()
    {
        if (!HotSellSvr.INSTANCE.HotSellStart())
            return;
        hotSellComplete = false;
        AudioMgr.instance.PlayHotSellBgm();
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.ACTIVE_HOT_SELL);
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.ACTIVE_HOT_SELL);
        CounterReset();
        CounterStart();
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(true);
        RefreshMgr.instance.DelayDo(FEVER_SECONDS, HotSellEnd);
    }

    void HotSellEnd()
    {
        AudioMgr.instance.StopHotSellBgm();
        HotSellSvr.INSTANCE.HotSellEnd();
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(false);
    }

    void HotSellStateChange(bool state)
    {
        countDown?.Kill();
        countDown = null;
        drain?.Kill();
        drain = null;
        if (state)
            countDown = Node.TweenNumber(
                FEVER_SECONDS,
                0,
                FEVER_SECONDS,
                left => starValueText.SetKeyAsText($"{(int)Math.Ceiling(left)}s"),
                Ease.Linear
            );
        else
            RefreshStar();
        tailLight.Active = state;
        feverStar.Active = state;
        flashAnim?.Kill();
        if (state)
            FeverShow();
        else
            FeverShowEnd();
    }

    void FeverShow()
    {
        CounterStart();
        flash.Active = true;
        // The bar drains as the fever runs out.
        meterFill.FillAmount = 1;
        drain = meterFill.FillTo(0, FEVER_SECONDS, Ease.Linear);
        flash.Alpha = FLASH_LOW;
        flashAnim = flash.FadeTo(FLASH_HIGH, FLASH_HALF_PERIOD, Ease.InOutSine).Looped(yoyo: true);
        starRain.Play();
    }

    void FeverShowEnd()
    {
        starRain.Stop();
        // The restaurants pay the fever's last share on the same event; the total waits for it.
        RefreshMgr.instance.NextFrameDo(() =>
        {
            if (!counting)
                CheckToHideAni();
        });
        if (flashAnim == null)
        {
            flash.Active = false;
            return;
        }
        flashAnim = flash.FadeTo(0, FLASH_OUT).OnComplete(() => flash.Active = false);
    }

    void CounterReset() => counterShow = counterReal = BigNumber.ZERO;

    void CounterStart()
    {
        HotSellAroundState(false);
        counter.Active = true;
        counterText.Node.Scale = Vector2.One;
        counterText.Text = "0";
    }

    public void IncreaseHotSellRealEarn(BigNumber n)
    {
        if (n <= BigNumber.ZERO)
            return;
        counterReal += n;
        countUp?.Stop();
        countUp = Node.Run(CountUp(counterReal));
    }

    /// <summary>Steps of at least 0.02 s that reach the target in 1.5 s; beats are read off the clock.</summary>
    async Routine CountUp(BigNumber target)
    {
        counting = true;
        var diff = target - counterShow;
        var wait = Math.Max(HotSellModuleConfig.HOT_SELL_EARNING_REFRESH_TIME / diff.GetDoubleValue(), 0.02);
        var step = diff / (HotSellModuleConfig.HOT_SELL_EARNING_REFRESH_TIME / wait);
        var clock = Stage.Current.Clock;
        var next = clock.Time;
        while (counterShow < target)
        {
            counterShow += step;
            counterText.Text = (counterShow < target ? counterShow : target).GetShowString(0);
            next += wait;
            while (clock.Time < next)
                await Wait.NextStep;
        }
        counterShow = target;
        counterText.Text = target.GetShowString(0);
        counting = false;
        CheckToHideAni();
    }

    void CheckToHideAni()
    {
        // A payment that arrives after the fever has closed must not close it a second time.
        if (HotSellSvr.INSTANCE.hotSelling || hotSellComplete || earningsWindow is { isRemoved: false })
            return;
        feverTotal = counterReal;
        CounterReset();
        if (WindowMgr.instance?.Show<HotSellDetailWindow>(1) is not { } detail)
        {
            HotSellComplete();
            return;
        }
        earningsWindow = detail;
        detail.Init(feverTotal);
        detail.onWindowRemove.AddListener(_ => HotSellComplete());
    }

    void HotSellComplete()
    {
        hotSellComplete = true;
        counter.Active = false;
        HotSellEventHolder.ON_HOT_SELL_COMPLETE_END_CHANGE.Invoke();
    }

    /// <summary>Where a collected star lands, on the meter.</summary>
    public Vector2 GetStarBarPos() => meterIcon.WorldPosition;

    /// <summary>Where the fever's coins fly to.</summary>
    public Vector2 GetCoinPos() => coinIcon.WorldPosition;
}
