/*
 * Keeps paired counters, today's and lifetime, for three stages of a rewarded ad. Each stage's
 * method raises its own pair and marks the record for saving; none checks that the earlier stage
 * was counted.
 */
namespace Ruzo.Service;

/// <summary>Counts the rewarded ads that were requested, shown and watched to the end.</summary>
public sealed class AdSvr() : DailyRecordSvr<AdTotalData>(StorageKeyConfig.AD)
{
    public const string CLICK_AD_EVENT_NAME = "ad/click";
    public const string SHOW_AD_EVENT_NAME = "ad/show";
    public const string PLAY_AD_SUCCESS_EVENT_NAME = "ad/playSuccess";

    public static AdSvr INSTANCE => field ??= new();

    /// <summary>
    /// Keeps the refresh time inside the saved record, beside the counts it belongs to.
    /// </summary>
    protected override long LastRefreshTimestampMs
    {
        get => data.lastRefreshTimestampMs;
        set => data.lastRefreshTimestampMs = value;
    }

    public void ClickAd()
    {
        data.todayClickCount++;
        data.totalClickCount++;
        MarkSave();
    }

    public void ShowAd()
    {
        data.todayShowCount++;
        data.totalShowCount++;
        MarkSave();
    }

    public void PlayAdSuccess()
    {
        data.todayPlaySuccessCount++;
        data.totalPlaySuccessCount++;
        MarkSave();
    }

    /// <summary>Nothing collects these counts.</summary>
    public void ReportAdCount(string eventName) { }

    protected override void ResetDailyCounts()
    {
        Log.Info("Refresh Ad data");
        // Only today's counts return to zero; the lifetime totals carry on.
        data.todayClickCount = data.todayShowCount = data.todayPlaySuccessCount = 0;
    }
}
