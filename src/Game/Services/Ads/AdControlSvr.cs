namespace Ruzo.Service;

/// <summary>The daily limits on rewarded ads, and when a banner or a full-screen ad may show.</summary>
public sealed class AdControlSvr() : DailyRecordSvr<AdControlTotalData>(StorageKeyConfig.AD_CONTROL)
{
    const string EXPLORE_REVIVE = AdRewardAnalysisEvent.EXPLORE_REVIVE;

    // Not saved: a new run protects its first minutes through the login time instead.
    long lastPlayRewardAdMillisecond;
    long lastPlayFullScreenAdMillisecond;

    public static AdControlSvr INSTANCE => field ??= new();

    static AdControlConfigAccessor Table => AdControlConfigAccessor.INSTANCE;

    /// <summary>The developers' switch that lifts every limit; it moves only outside production.</summary>
    public bool notLimitWatchRewardAd
    {
        get;
        set
        {
            if (!ApplicationModuleConfig.IsProduction)
                field = value;
        }
    }

    protected override long LastRefreshTimestampMs
    {
        get => data.lastRefreshTimestampMs;
        set => data.lastRefreshTimestampMs = value;
    }

    public void CheatSetRewardAdNotLimit() => notLimitWatchRewardAd = !notLimitWatchRewardAd;

    /// <summary>
    /// A placement with a minimum of its own may always be watched that often a day; beyond that it shares the common
    /// daily total, raised by its minimum. Placements outside the common list are never limited.
    /// </summary>
    public bool CannotWatchRewardAd(string adName)
    {
        if ((notLimitWatchRewardAd && !ApplicationModuleConfig.IsProduction) || MallSvr.INSTANCE.CheckHadAnyVip())
            return false;
        var own = 0;
        if (Table.GetIndividualAdMinWatchCountDict()?.TryGetValue(adName, out own) == true && TodayCount(adName) < own)
            return false;
        var common = Table.GetCommonWatchCountAdList();
        if (common == null || !common.Contains(adName))
            return false;
        return common.Sum(TodayCount) >= own + Table.GetMaxDailyTotalWatchAdCount();
    }

    /// <summary>An exploration run may be revived once.</summary>
    public bool CannotWatchExploreReviveAd(int exploreReviveNum) =>
        exploreReviveNum == 0 && CannotWatchRewardAd(EXPLORE_REVIVE);

    /// <summary>A rewarded ad of that placement has paid its reward.</summary>
    public void AddRewardAdCount(string rewardAdName)
    {
        lastPlayRewardAdMillisecond = DateUtil.GetCurMillisecond();
        data.rewardAdCount[rewardAdName] = TodayCount(rewardAdName) + 1;
        AdControlEventHolder.AD_REWARD_COUNT_CHANGE.Invoke();
        MarkSave();
        // What the ad paid is marked in its own record, a free table or a chef's hurry as much as coins.
        MainSvr.INSTANCE.WriteTogether();
    }

    public bool CheckCanShowBannerAd(string name) => Table.CheckCanShowBannerAd(name);

    public bool CheckCanShowFullScreenAd(string name)
    {
        var now = DateUtil.GetCurMillisecond();
        if (now - TimeFilterSvr.INSTANCE.GetCurLoginTimeMs() < Table.GetFullScreenAdProtectMillisecondAfterLogin())
            return false;
        if (now - lastPlayRewardAdMillisecond < Table.GetFullScreenAdProtectMillisecondAfterPlayRewardAd())
            return false;
        if (now - lastPlayFullScreenAdMillisecond < Table.GetFullScreenAdProtectMillisecondAfterPlayFullScreenAd())
            return false;
        return Table.CheckCanShowFullScreenAd(name);
    }

    public void AddBannerAdCount(string name) { }

    public void AddFullScreenAdCount(string name) => lastPlayFullScreenAdMillisecond = DateUtil.GetCurMillisecond();

    public string GetFullScreenAdMediaType() => Table.GetFullScreenMediaType();

    protected override void ResetDailyCounts() => data.rewardAdCount.Clear();

    protected override void OnRefreshed() => AdControlEventHolder.AD_REWARD_COUNT_CHANGE.Invoke();

    int TodayCount(string adName) => data.rewardAdCount.GetValueOrDefault(adName);
}
