/*
 * Tracks play time from the elapsed milliseconds passed to OnEachRefresh, and compares the local
 * clock with the last seen day and hour. OnLoaded starts a new session and keeps the previous
 * run's last stamp. PostInit then hooks pause and resume and checks whether the day changed while
 * the game was closed. Every refresh moves the stamp on, but saving is held to changes of the
 * clock second.
 */
namespace Ruzo.Service;

/// <summary>Keeps the player's time stamps and announces each new hour and day.</summary>
public sealed class TimeFilterSvr() : RecordSvr<TimeFilterData>(StorageKeyConfig.TIME_FILTER)
{
    int curHour;
    int curSecond;
    DateTime dateTimeOfOnlineTimeStatics;
    /// <summary>
    /// Copied at load, because data.curLogoutTime is overwritten while the game runs.
    /// </summary>
    long lastLogoutMs;
    bool isFirstTimePlay;

    public static TimeFilterSvr INSTANCE => field ??= new();

    static DateTime LocalNow => DateUtil.ConvertIntDateTime(DateUtil.GetCurMillisecond());

    public bool IsFirstTimePlay() => isFirstTimePlay;

    public bool DuringNewUserRegisterDay() => DateUtil.IsSameDay(GetFirstLoginTimeMs(), DateUtil.GetCurMillisecond());

    /// <summary>
    /// Gives 0 until the record is initialised.
    /// </summary>
    public long GetFirstLoginTimeMs() => hasInit ? data.firstLoginTime : 0;

    public long GetCurOnlineTimeMs() => data.curOnlineDuration;

    public long GetTodayOnlineTimeMs() => data.todayOnlineDuration;

    public long GetTotalOnlineTimeMs() => data.totalOnlineDuration;

    /// <summary>When the previous run was last seen running.</summary>
    public long GetLastLogoutMs() => lastLogoutMs;

    public long GetCurLoginTimeMs() => data.curLoginTime;

    public void OnEachRefresh(long ms)
    {
        var now = LocalNow;
        // Checked before the durations grow, so the first slice after midnight counts towards the
        // new day.
        CheckDayChange(now);
        CheckHourChange(now);
        data.curLogoutTime = DateUtil.GetCurMillisecond();
        data.curOnlineDuration += ms;
        data.todayOnlineDuration += ms;
        data.totalOnlineDuration += ms;
        if (now.Second == curSecond)
            return;
        curSecond = now.Second;
        MarkSave();
    }

    /// <summary>Stamps now as the last moment the game was seen running.</summary>
    public void MarkSeenRunning()
    {
        data.curLogoutTime = DateUtil.GetCurMillisecond();
        MarkSave();
    }

    public override void PostInit()
    {
        RefreshEventHolder.ON_GAME_PAUSE.AddListener(OnGamePause);
        RefreshEventHolder.ON_GAME_RESUME.AddListener(MarkSave);
        CheckDayChange(LocalNow);
    }

    protected override void OnLoaded(bool isNew)
    {
        var now = DateUtil.GetCurMillisecond();
        if (isNew)
            data.firstLoginTime = data.curLogoutTime = now;
        data.curLoginTime = now;
        data.curOnlineDuration = 0;
        isFirstTimePlay = isNew;
        lastLogoutMs = data.curLogoutTime;
        dateTimeOfOnlineTimeStatics = DateUtil.ConvertIntDateTime(lastLogoutMs);
        // Seeded from the current time, so hours that passed while the game was closed are not
        // announced.
        curHour = LocalNow.Hour;
        MarkSave();
    }

    void CheckDayChange(DateTime now)
    {
        // Any other date counts. Last seen Monday 23:50 and started Tuesday 08:00, PostInit clears
        // today's duration and announces one day change.
        if (now.Date == dateTimeOfOnlineTimeStatics.Date)
            return;
        HttpCommonServerMgr.INSTANCE.ReportUserData();
        data.todayOnlineDuration = 0;
        // Moved on before the event, so a check made by a listener finds the day already handled.
        dateTimeOfOnlineTimeStatics = now;
        MarkSave();
        TimeFilterEventHolder.ON_DAY_CHANGE.Invoke();
    }

    void CheckHourChange(DateTime now)
    {
        if (now.Hour == curHour)
            return;
        curHour = now.Hour;
        TimeFilterEventHolder.ON_HOUR_CHANGE.Invoke(curHour);
    }

    void OnGamePause()
    {
        HttpCommonServerMgr.INSTANCE.ReportUserData();
        MarkSeenRunning();
    }
}
