namespace Brimvale.Util;

/// <summary>Reaches the native classes that the host provides. A class the host lacks answers nothing.</summary>
public static class AndroidNativeUtil
{
    public const string NOTIFICATOR_NAME = "com.rizuvuraraz.receiver.Notificator";

    public static INativeClass GetAndroidJavaClass(string classFullName) =>
        World.Current.Plugin<NativePlugins>()?.Find(classFullName) ?? new MissingClass(classFullName);

    public static object? GetCurrentActivity() => World.Current.Plugin<NativePlugins>()?.activity;

    /// <summary>A packaging fault of the host: every call is logged and answered with nothing.</summary>
    sealed class MissingClass(string name) : INativeClass, INativeObject
    {
        public object? CallStatic(string method, params object?[] args) => Missing(method);

        public INativeObject? GetStatic(string field) => this;

        public object? Call(string method, params object?[] args) => Missing(method);

        object? Missing(string method)
        {
            Log.Warning("native class [{0}] missing, call {1} ignored", name, method);
            return null;
        }
    }
}
