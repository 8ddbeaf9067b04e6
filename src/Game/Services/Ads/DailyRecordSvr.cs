namespace Ruzo.Service;

/// <summary>A service whose record has counts for today, which start again on each new local date.</summary>
public abstract class DailyRecordSvr<TData>(string storageKey) : RecordSvr<TData>(storageKey)
    where TData : class, new()
{
    /// <summary>When the counts were last reset.</summary>
    protected abstract long LastRefreshTimestampMs { get; set; }

    public override void PostInit()
    {
        TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckRefresh);
        CheckRefresh();
    }

    /// <summary>Clears today's counts.</summary>
    protected abstract void ResetDailyCounts();

    void CheckRefresh()
    {
        var now = DateUtil.GetCurMillisecond();
        if (DateUtil.IsSameDay(LastRefreshTimestampMs, now))
            return;
        ResetDailyCounts();
        LastRefreshTimestampMs = now;
        MarkSave();
        OnRefreshed();
    }

    protected virtual void OnRefreshed() { }
}
