/*
 * Holds one stack trace setting per log level and applies it when StackTraceOf is asked for an
 * entry's trace, so a change does not touch traces already taken.
 */
namespace Brimvale.Util;

public enum StackTraceLogType
{
    None,

    /// <summary>Without the framework's own frames.</summary>
    ScriptOnly,
    Full,
}

/// <summary>How much of an entry's call stack is kept, by level.</summary>
public static class LogUtil
{
    static Dictionary<LogLevel, StackTraceLogType> Modes => field ??= [];

    public static void SetStackTraceLogType(StackTraceLogType stackTraceLogType)
    {
        foreach (var level in Enum.GetValues<LogLevel>())
            SetStackTraceLogType(level, stackTraceLogType);
    }

    public static void SetStackTraceLogType(LogLevel logType, StackTraceLogType stackTraceLogType) =>
        Modes[logType] = stackTraceLogType;

    /// <summary>
    /// A level that was never set keeps its full trace. ScriptOnly drops each line containing " at
    /// System.", so "  at System.Linq.Enumerable" goes and "  at Brimvale.Util.JsonUtil" stays.
    /// </summary>
    public static string StackTraceOf(LogEntry entry) =>
        Modes.GetValueOrDefault(entry.Level, StackTraceLogType.Full) switch
        {
            StackTraceLogType.None => "",
            StackTraceLogType.ScriptOnly => string.Join(
                '\n',
                entry.StackTrace.Split('\n').Where(frame => !frame.Contains(" at System."))
            ),
            _ => entry.StackTrace,
        };
}
