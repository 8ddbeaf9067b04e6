/*
 * Schedules the notifications that call a player back, from a table of rows and a few stored
 * times. Init must run first: it loads both, notes the entry and clears what is pending; until
 * then OnPause and OnResume only log a warning. OnPause saves the time, clears again and schedules
 * each row by its type, and OnResume clears everything once more. Times are in milliseconds
 * throughout.
 */
namespace Ruzo.Manager;

/// <summary>What the notifications need to remember across starts.</summary>
public sealed class PushData
{
    /// <summary>
    /// Set only when no stored data is found, then kept; one-time notifications count their hours
    /// from it.
    /// </summary>
    public long firstUserEnterGameTime;
    public long lastUserEnterGameTime;
    public long lastUserPauseGameTime;
}

/// <summary>
/// Calls the player back: nothing is pending while the game is in front; going to the background schedules at most one
/// notification per row of the table.
/// </summary>
public sealed class PushMgr
{
    /// <summary>
    /// One hour in milliseconds, 60 × 60 × 1000, despite the name; it turns the table's hours into
    /// the unit of the clock.
    /// </summary>
    public const long HOUR_SECOND = 3_600_000;
    const string APP_NAME_KEY = "app_name_vmqpr";

    bool hasInit;
    List<PushConfig> pushConfigList = [];
    PushData pushData = new();

    public static PushMgr INSTANCE => field ??= new();

    static INativeClass Notificator => AndroidNativeUtil.GetAndroidJavaClass(AndroidNativeUtil.NOTIFICATOR_NAME);

    public void Init()
    {
        if (hasInit)
        {
            Log.Info("PushMgr has init, return");
            return;
        }
        hasInit = true;
        Log.Info("PushMgr init...");
        var now = DateUtil.GetCurMillisecond();
        pushConfigList = ConfigUtil.LoadJson<List<PushConfig>>(ResConfigPathConfig.PUSH);
        pushData =
            LocalStorageMgr.INSTANCE.Load<PushData>(StorageKeyConfig.PUSH) ?? new() { firstUserEnterGameTime = now };
        pushData.lastUserEnterGameTime = now;
        // Also saves, which is how the entry times set just above reach storage.
        ClearAllNotification();
    }

    public void OnPause()
    {
        if (!hasInit)
        {
            Log.Warning("PushMgr not init, OnPause return");
            return;
        }
        Log.Info("PushMgr OnPause");
        pushData.lastUserPauseGameTime = DateUtil.GetCurMillisecond();
        Save();
        // Clearing before scheduling keeps repeated pauses from piling up notifications for the
        // same rows.
        ClearAllNotification();
        foreach (var config in pushConfigList)
        {
            // Rows of another type schedule nothing.
            if (config.type == PushTypeEnum.REGULAR_DAILY)
                SetupDaily(config);
            else if (config.type == PushTypeEnum.REGULAR_ONCE)
                SetupOnce(config);
        }
    }

    public void OnResume()
    {
        if (!hasInit)
        {
            Log.Warning("PushMgr not init, OnResume return");
            return;
        }
        Log.Info("PushMgr OnResume");
        ClearAllNotification();
    }

    void ClearAllNotification()
    {
        Notificator.CallStatic("clearAllNotification", AndroidNativeUtil.GetCurrentActivity());
        Save();
    }

    void Save()
    {
        Log.Info("PushMgr，SavePushDate = {0}", JsonUtil.ToString(pushData));
        LocalStorageMgr.INSTANCE.Save(StorageKeyConfig.PUSH, pushData);
    }

    // Hours are tried in the table's order, and the first still ahead today is the one.
    void SetupDaily(PushConfig config)
    {
        var now = DateUtil.GetCurMillisecond();
        var midnight = DateUtil.GetTodayFirstMillisecond();
        foreach (var hour in config.regularDailyPushTimeArr)
        {
            // Hours may have fractions: 12.5 gives midnight + 45,000,000, or 12:30. With 12.5 and
            // 20 in the row, a pause at 13:00 passes over the first and schedules 20:00; a pause
            // at 21:00 schedules nothing.
            var fireTime = midnight + (long)(hour * HOUR_SECOND);
            if (fireTime > now)
            {
                SetupNotification(config, fireTime, repeat: true);
                return;
            }
            Log.Info("PushMgr pass setup overtime notification, id = {0}", config.id);
        }
    }

    void SetupOnce(PushConfig config)
    {
        // The moment is fixed by the first entry, so each pause before it schedules the same time
        // again, and later pauses none. A value of 48 means 172,800,000 ms after that entry.
        var fireTime = pushData.firstUserEnterGameTime + (long)(config.regularOncePushTime * HOUR_SECOND);
        if (fireTime > DateUtil.GetCurMillisecond())
            SetupNotification(config, fireTime, repeat: false);
    }

    static void SetupNotification(PushConfig config, long fireTime, bool repeat)
    {
        // Picks anew on each scheduling, so the text can change from pause to pause; a row without
        // contents gives a null key.
        var key = config.pushContentArr.Length == 0 ? null : RandomUtil.RandomElement(config.pushContentArr);
        var text = LocalizationMgr.INSTANCE.GetLocalizationText(key);
        Log.Info(
            "PushMgr SetupNotification date:{0},content:{1}",
            DateUtil.ConvertIntDateTime(fireTime).ToString(System.Globalization.CultureInfo.InvariantCulture),
            text
        );
        if (string.IsNullOrEmpty(text))
            Log.Error("push content is empty, check code...");
        var title = LocalizationMgr.INSTANCE.GetLocalizationText(APP_NAME_KEY);
        Notificator.CallStatic("addNotification", config.id, title, text, fireTime, repeat, false);
    }
}
