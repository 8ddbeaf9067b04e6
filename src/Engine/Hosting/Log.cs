using System.Globalization;

namespace Tarnoly.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The log stream. Messages are composite format strings, formatted only when somebody will read them.</summary>
public static class Log
{
    public static readonly Signal<LogEntry> Written = new();

    /// <summary>Entries below this level are dropped unformatted.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string format, params ReadOnlySpan<object?> values) => Write(LogLevel.Info, format, values);

    public static void Warning(string format, params ReadOnlySpan<object?> values) =>
        Write(LogLevel.Warning, format, values);

    public static void Error(string format, params ReadOnlySpan<object?> values) =>
        Write(LogLevel.Error, format, values);

    public static void Exception(Exception exception) =>
        Written.Invoke(
            new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "")
        );

    static void Write(LogLevel level, string format, ReadOnlySpan<object?> values)
    {
        if (level < Threshold || Written.ListenerCount == 0)
            return;
        // A log line's format is the code's own, never a table's text.
#pragma warning disable RS0030
        var message = values.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, values);
#pragma warning restore RS0030
        Written.Invoke(new(level, message, ""));
    }
}
