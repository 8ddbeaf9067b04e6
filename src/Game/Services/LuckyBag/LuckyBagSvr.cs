namespace Ruzo.Service;

/// <summary>The free bag of coins or diamonds behind a rewarded ad, with a cool-down after each.</summary>
public sealed class LuckyBagSvr() : RecordSvr<LuckyBagData>(StorageKeyConfig.LUCKY_BAG)
{
    /// <summary>The ad placement, which also sets how many bags a day there are.</summary>
    public const string AD_PLACEMENT = AdRewardAnalysisEvent.LUCKY_BAG;

    bool shouldAutoShowLuckyBagWindow = true;
    long receiveTimeCountDown;

    public static LuckyBagSvr INSTANCE => field ??= new();

    static LuckyBagConfigAccessor Table => LuckyBagConfigAccessor.INSTANCE;

    /// <summary>The coin bag as last worked out; this is what it pays.</summary>
    public BigNumber luckyBagCoinNumber { get; private set; } = BigNumber.ZERO;

    /// <summary>Works out the coin bag from the income now. The window asks when it opens.</summary>
    public BigNumber GetLuckyBagCoinNumber() =>
        luckyBagCoinNumber =
            StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * Table.GetCoinRewardComputeSecond();

    public bool ReceiveCoin()
    {
        if (DuringReceiveCooling() || luckyBagCoinNumber == BigNumber.ZERO)
            return false;
        if (!UserSvr.INSTANCE.IncreaseCoin(luckyBagCoinNumber, CoinIncreaseReasonEnum.LUCKY_BAG))
            return false;
        UserSvr.INSTANCE.IncreaseExp(luckyBagCoinNumber);
        Received();
        return true;
    }

    public bool ReceiveDiamond()
    {
        if (DuringReceiveCooling() || !UserSvr.INSTANCE.IncreaseDiamond(Table.GetDiamondRewardNumber()))
            return false;
        Received();
        return true;
    }

    /// <summary>The bags of a day are the ads of its placement; a VIP has no limit.</summary>
    public bool ReachReceiveLimitNumber() => AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_PLACEMENT);

    public bool DuringReceiveCooling() => receiveTimeCountDown > 0;

    public long GetRefreshTimeCountDown() => receiveTimeCountDown;

    public void OnEachRefresh(long ms)
    {
        if (hasInit && receiveTimeCountDown > 0)
            receiveTimeCountDown = Math.Max(0, receiveTimeCountDown - ms);
    }

    public void EnableAutoShowLuckyBagWindow() => shouldAutoShowLuckyBagWindow = true;

    public void DisableAutoShowLuckyBagWindow() => shouldAutoShowLuckyBagWindow = false;

    /// <summary>Whether a shortage of coins or diamonds should bring up the bag by itself.</summary>
    public bool CheckShouldAutoShowLuckyBagWindow() =>
        shouldAutoShowLuckyBagWindow
        && UserSvr.INSTANCE.GetLevel() >= Table.GetMinLevelForAutoShowLuckyBagWindow()
        && !ReachReceiveLimitNumber()
        && !DuringReceiveCooling();

    public override void PostInit()
    {
        TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckDayChange);
        CheckDayChange();
        var elapsed = DateUtil.GetCurMillisecond() - data.lastReceiveTimestampMs;
        var interval = Table.GetPerReceiveIntervalTimeMs();
        receiveTimeCountDown = interval < elapsed ? 0 : interval - elapsed;
    }

    void Received()
    {
        data.alreadyReceivedNumber++;
        data.lastReceiveTimestampMs = DateUtil.GetCurMillisecond();
        // The bag whose ad used up the day's last one leaves nothing to wait for.
        if (!ReachReceiveLimitNumber())
            receiveTimeCountDown = Table.GetPerReceiveIntervalTimeMs();
        MarkSave();
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.BANK,
            TaskAchievementConditionKeyEnum.RECEIVE_LUCKY_BAG,
            1
        );
        if (data.alreadyReceivedNumber == Table.GetMaxReceiveNumberDaily())
            LuckyBagEventHolder.ON_LUCKY_BAG_NOT_NUM.Invoke();
    }

    void CheckDayChange()
    {
        var now = DateUtil.GetCurMillisecond();
        if (DateUtil.IsSameDay(now, data.lastRefreshTimestampMs))
            return;
        data.alreadyReceivedNumber = 0;
        data.lastReceiveTimestampMs = 0;
        data.lastRefreshTimestampMs = now;
        MarkSave();
        LuckyBagEventHolder.ON_LUCKY_BAG_REFRESH_TIME.Invoke();
    }
}
