using System.Globalization;

namespace Brimvale.Util;

/// <summary>Time stamps (Unix milliseconds), the local calendar, and durations as text.</summary>
public static class DateUtil
{
    const long MS_PER_SECOND = 1000;
    const long MS_PER_MINUTE = 60 * MS_PER_SECOND;
    const long MS_PER_HOUR = 60 * MS_PER_MINUTE;

    public static readonly DateTime START_UTC_DATE_TIME_FOR_TIMESTAMP = DateTime.UnixEpoch;

    static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;

    static DateTime Today => ConvertIntDateTime(GetCurMillisecond()).Date;

    public static long GetCurMillisecond() => World.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The stamp of a local date and time, also of one that a change to summer time skips.</summary>
    public static long GetMillisecondByDateTime(DateTime dateTime)
    {
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        return (local - Zone.GetUtcOffset(local) - START_UTC_DATE_TIME_FOR_TIMESTAMP).Ticks
            / TimeSpan.TicksPerMillisecond;
    }

    public static long GetTodayFirstMillisecond() => GetMillisecondByDateTime(Today);

    public static long GetTodayLastMillisecond() => GetMillisecondByDateTime(Today.AddDays(1)) - 1;

    /// <summary>The local date and time of a stamp.</summary>
    public static DateTime ConvertIntDateTime(long unixTimeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(unixTimeStamp), Zone).DateTime;

    public static bool IsSameDay(long date1, long date2) =>
        ConvertIntDateTime(date1).Date == ConvertIntDateTime(date2).Date;

    /// <summary>Whole spans of 24 hours, not midnights passed.</summary>
    public static int GetDayOffsetOfMillisecond(long startMillisecond, long endMillisecond) =>
        (ConvertIntDateTime(endMillisecond) - ConvertIntDateTime(startMillisecond)).Days;

    /// <summary>The number of the day on which the end falls, the first 24 hours being day 1.</summary>
    public static int GetDayNoOfMillisecond(long startMillisecond, long endMillisecond)
    {
        if (endMillisecond < startMillisecond)
        {
            Log.Error("start:{0} < end:{1}, swap", startMillisecond, endMillisecond);
            (startMillisecond, endMillisecond) = (endMillisecond, startMillisecond);
        }
        return GetDayOffsetOfMillisecond(startMillisecond, endMillisecond) + 1;
    }

    /// <summary>"01:05"</summary>
    public static string ConvertSecond(long totalSecond) => $"{totalSecond / 60:D2}:{totalSecond % 60:D2}";

    /// <summary>"02:01:05"</summary>
    public static string ConvertMilliSecond(long totalMs) =>
        $"{totalMs / MS_PER_HOUR:D2}:{totalMs / MS_PER_MINUTE % 60:D2}:{totalMs / MS_PER_SECOND % 60:D2}";

    /// <summary>"1.5" hours from one hour on, "59" minutes below it.</summary>
    public static string ConvertMilliSecondToHourOrMinute(long totalMs) =>
        totalMs >= MS_PER_HOUR
            ? (totalMs / MS_PER_SECOND / 3600f).ToString("0.#", CultureInfo.InvariantCulture)
            : (totalMs / MS_PER_MINUTE).ToString(CultureInfo.InvariantCulture);

    /// <summary>The unit that <see cref="ConvertMilliSecondToHourOrMinute"/> chose, in the player's language.</summary>
    public static string GetMilliSecondTimeSuffix(long ms) =>
        LocalizationMgr.INSTANCE.GetLocalizationText(ms < MS_PER_HOUR ? "time_unit_minutes" : "time_unit_hours");
}
