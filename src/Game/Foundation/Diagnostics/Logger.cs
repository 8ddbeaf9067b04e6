/*
 * Listens to the log and writes matching entries to a text file as they arrive. InitLogger
 * prepares the file and then subscribes logCallBack, which formats each entry under a lock and
 * hands it to Flush. Flush filters by the order mark and appends; CopyOutPutLog adds the whole
 * file to a second one.
 */
using System.Globalization;
using System.Text;

namespace Brimvale.Diagnostics;

/// <summary>While it runs, appends the log's messages about purchase orders to a file in the data folder.</summary>
public sealed class Logger : ComponentSingleton<Logger>
{
    public const long MaxFileSize = 5 * 1024 * 1024;

    const string ORDER_MARK = "订单:";

    public bool enable = true;

    readonly StringBuilder m_logBuilder = new();
    readonly Lock m_locker = new();
    string m_fullSavePath = "";

    public static Logger instance => GetInstance();

    /// <summary>Whether an error has been logged since the start.</summary>
    public bool needUpload { get; private set; }

    public void InitLogger()
    {
        try
        {
            m_fullSavePath = Path.Combine(World.Current.DataFolder, "output_log.txt");
            if (!Directory.Exists(World.Current.DataFolder))
            {
                Log.Error("error not found the log output path.");
                return;
            }
            // Appending nothing creates the file, which Flush requires to exist, and first deletes
            // one left over the limit by earlier runs.
            AppendWithinLimit(m_fullSavePath, "");
            // Removed first, so that a second call does not subscribe twice and write each entry
            // double.
            Log.Written.RemoveListener(logCallBack);
            Log.Written.AddListener(logCallBack);
            Log.Info("{0},重启了客户端", new string('#', 99));
            Log.Info("logger Start");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("error can not open.{0}", exception.Message);
        }
    }

    public void logCallBack(LogEntry entry)
    {
        lock (m_locker)
        {
            needUpload |= entry.Level >= LogLevel.Error;
            var time = World.Current.Clock.GetLocalNow();
            m_logBuilder.Append(
                CultureInfo.InvariantCulture,
                $"{time:MM-dd HH:mm:ss} curframe:{Stage.Current.Clock.StepNumber} {entry.Message}\n"
            );
            Flush();
        }
    }

    public void Flush()
    {
        var text = m_logBuilder.ToString();
        // Emptied whether or not the text is written, so an entry without the mark is dropped and
        // cannot ride along with a later one.
        m_logBuilder.Clear();
        try
        {
            if (enable && text.Contains(ORDER_MARK) && File.Exists(m_fullSavePath))
                File.AppendAllText(m_fullSavePath, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Switched off before the error is logged, since that error can come back through
            // logCallBack and would otherwise try the failing file again.
            enable = false;
            Log.Error("error can not open.{0}", exception.Message);
        }
    }

    public void CopyOutPutLog()
    {
        if (File.Exists(m_fullSavePath) && File.ReadAllText(m_fullSavePath) is { Length: > 0 } text)
            AppendWithinLimit(Path.Combine(World.Current.DataFolder, "output_log_1.txt"), text);
    }

    protected override void OnStart() => InitLogger();

    protected override void OnDestroy()
    {
        Log.Written.RemoveListener(logCallBack);
        base.OnDestroy();
    }

    /// <summary>
    /// The size is checked before the append, so a 4 MB file given 3 MB grows to 7 MB and is
    /// deleted at the next call.
    /// </summary>
    static void AppendWithinLimit(string path, string text)
    {
        if (new FileInfo(path) is { Exists: true, Length: > MaxFileSize } file)
            file.Delete();
        File.AppendAllText(path, text);
    }
}
