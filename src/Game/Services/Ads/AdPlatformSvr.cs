namespace Ruzo.Service;

/// <summary>Counts the rewarded ads watched to the end, and picks the platform of the next from today's count.</summary>
public sealed class AdPlatformSvr() : DailyRecordSvr<AdPlatformTotalData>(StorageKeyConfig.AD_PLATFORM)
{
    string curLoginId = "";
    int curLoginAdCount;

    public static AdPlatformSvr INSTANCE => field ??= new();

    protected override long LastRefreshTimestampMs
    {
        get => data.lastRefreshTimestampMs;
        set => data.lastRefreshTimestampMs = value;
    }

    /// <summary>The platform of the first range that holds today's count; else the last row's.</summary>
    public string GetCurrentAdPlatform()
    {
        var rows = AdPlatformConfigAccessor.INSTANCE.GetAdPlatformNumberConfigList();
        if (rows is not { Count: > 0 })
            return AdPlatformName.GDT;
        var count = data.adCount;
        return (rows.Find(row => row.leftIncludeRange <= count && count < row.rightExcludeRange) ?? rows[^1]).platform;
    }

    /// <summary>A rewarded ad was watched to the end.</summary>
    public void AddAdCount()
    {
        data.adCount++;
        data.adTotalCount++;
        curLoginAdCount++;
        MarkSave();
        HttpCommonServerMgr.INSTANCE.ReportUserData();
    }

    /// <summary>The id of this run of the app.</summary>
    public string GetCurLoginId() => curLoginId;

    public int GetCurLoginAdCount() => curLoginAdCount;

    public int GetTodayAdCount() => data.adCount;

    public int GetTotalAdCount() => data.adTotalCount;

    protected override void OnLoaded(bool isNew)
    {
        curLoginId = Guid.NewGuid().ToString("N");
        curLoginAdCount = 0;
    }

    protected override void ResetDailyCounts() => data.adCount = 0;
}
