/*
 * Forwards analytics events to GDTNativeBridge with their data as JSON text, through one lazily
 * created instance; Init completes at once, and logins are not forwarded.
 */
namespace Brimvale.Plugins.GDTSdk;

/// <summary>Analytics through the native SDK manager.</summary>
public sealed class GDTSdkMgr : IAnalysisMgr
{
    public static GDTSdkMgr instance => field ??= new();

    public void Init(Action complete)
    {
        GDTNativeBridge.Init();
        complete();
    }

    public void LogEvent(string eventId, Dictionary<string, object> eventData) =>
        GDTNativeBridge.LogEvent(eventId, JsonUtil.ToString(eventData));

    public void OnUserLogin(string userId, bool isNewUser) { }
}
