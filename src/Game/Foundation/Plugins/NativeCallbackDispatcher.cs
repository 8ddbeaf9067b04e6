/*
 * Routes native text messages to handlers by their first field. Handlers are registered with
 * SetCallback, and a message that arrives before its handler is logged and dropped.
 * OnNativeMessage accepts a single method name and passes the text on to OnNativeCallback.
 */
namespace Brimvale.Util;

/// <summary>
/// The member names, not the numbers, are matched against the message, so renaming one breaks its
/// routing.
/// </summary>
public enum NativeCallbackType
{
    BANNER_AD = 0,
    FULL_SCREEN_AD = 1,
    REWARD_AD = 2,
}

/// <summary>
/// The one receiver of the native side's "*"-separated messages: the first field names the kind, the rest go to the
/// handler registered for it.
/// </summary>
public sealed class NativeCallbackDispatcher : Component, INativeMessageReceiver
{
    public const char SPLIT = '*';
    public const string ON_NATIVE_CALLBACK = nameof(OnNativeCallback);

    readonly Dictionary<string, Action<List<string>>> nativeCallbackPool = [];

    public static NativeCallbackDispatcher? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer dispatcher may have taken over, and destroying the older one must not clear it.
        if (instance == this)
            instance = null;
    }

    public void SetCallback(NativeCallbackType type, Action<List<string>> handler)
    {
        var name = type.ToString();
        if (nativeCallbackPool.Remove(name))
            Log.Info("native callback type {0} remove...", name);
        nativeCallbackPool[name] = handler;
    }

    public void OnNativeMessage(string method, string message)
    {
        if (method == ON_NATIVE_CALLBACK)
            OnNativeCallback(message);
    }

    public void OnNativeCallback(string? callbackMessage)
    {
        Log.Info("native callback message: " + callbackMessage);
        if (string.IsNullOrEmpty(callbackMessage))
            return;
        // For example, "REWARD_AD*a*b" finds the REWARD_AD handler and gives it the list a, b.
        var fields = callbackMessage.Split(SPLIT).ToList();
        if (!nativeCallbackPool.TryGetValue(fields[0], out var handler))
        {
            Log.Warning("unknown native callback type: " + fields[0]);
            return;
        }
        fields.RemoveAt(0);
        handler(fields);
    }
}
