namespace Tarnoly.Desktop;

/// <summary>
/// The desktop's side of the native classes. Each answers at once, on the next step, whatever the game's time scale:
/// ads are granted, analytics, notifications and vibration go to the log, and no store is there to take payments.
/// </summary>
public static class DesktopPlugins
{
    public const string SDK_CLASS = "com.rizuvuraraz.lib.SdkMgr";
    public const string BILLING_CLASS = "com.rizuvuraraz.googleiap.PayMgr";
    public const string UUID_CLASS = "com.rizuvuraraz.common.UUIDStorage";
    public const string DEVICE_CLASS = "com.rizuvuraraz.common.DeviceUtil";
    public const string NOTIFICATOR_CLASS = "com.rizuvuraraz.receiver.Notificator";

    public static NativePlugins Create(string dataFolder) =>
        new NativePlugins()
            .Add(SDK_CLASS, new DesktopSdk())
            .Add(BILLING_CLASS, new NoStoreBilling())
            .Add(UUID_CLASS, new DeviceIdFile(dataFolder))
            .Add(DEVICE_CLASS, new LoggingClass("vibrate"))
            .Add(NOTIFICATOR_CLASS, new LoggingClass("notification"));
}

/// <summary>A class whose every call is only written to the log.</summary>
sealed class LoggingClass(string what) : INativeClass
{
    public object? CallStatic(string method, params object?[] args)
    {
        Log.Info("desktop {0}: {1}({2})", what, method, string.Join(", ", args.Select(Describe)));
        return null;
    }

    public INativeObject? GetStatic(string field) => null;

    static string Describe(object? arg) =>
        arg switch
        {
            null => "null",
            _ when arg.GetType() == typeof(object) => "activity",
            long[] pattern => "[" + string.Join(", ", pattern) + "]",
            _ => arg.ToString() ?? "",
        };
}
