/*
 * Turns exception and statistics reports into requests: the two public methods only choose a path
 * prefix and a log format, and the shared Report adds the common fields and hands the result to
 * HttpUtil. In the editor the report ends in the log and no request is made.
 */
namespace Ruzo.Manager.Http;

/// <summary>Unsigned reports of exceptions and statistics, kept ready for when the game wants them.</summary>
public sealed class ReportMgr
{
    const string EXCEPTION_PATH = "/zq7/e/";
    const string STATISTICS_PATH = "/zq7/s/";

    public static ReportMgr INSTANCE => field ??= new();

    public void ReportException(string position, Dictionary<string, string>? param, WebRequestResult? callback) =>
        Report(EXCEPTION_PATH + position, param, callback, "ReportException. url:{0}, param:{1}");

    public void ReportStatistics(string eventName, Dictionary<string, string>? param, WebRequestResult? callback) =>
        Report(STATISTICS_PATH + eventName, param, callback, "ReportStatic. url:{0}, param:{1}");

    static void Report(string path, Dictionary<string, string>? param, WebRequestResult? callback, string editorLog)
    {
        var url = Settings.Current.reportServerDomain + path;
        // Copying keeps the caller's dictionary unchanged, and a null param counts as empty. The
        // four keys below are assigned through the indexer, so they replace equal keys from the
        // caller instead of throwing.
        var parameters = new Dictionary<string, string>(param ?? [])
        {
            ["gameId"] = UserSvr.INSTANCE.GetGameId() ?? "",
            ["version"] = World.Current.AppVersion,
            ["platform"] = BaseServerMgr.GamePlatform(),
            ["channel"] = BaseServerMgr.GAME_CHANNEL,
        };
        if (Platform.IsEditor())
        {
            // The callback is not invoked on this path, so callers cannot rely on a result in the
            // editor.
            Log.Info(editorLog, url, JsonUtil.ToString(parameters));
            return;
        }
        HttpUtil.Get(url, parameters, callback, null, HttpUtil.WEB_REQUEST_TIMEOUT);
    }
}
