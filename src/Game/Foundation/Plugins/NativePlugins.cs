namespace Brimvale.Plugins;

/// <summary>A native class of the host: its static methods, and the objects in its static fields.</summary>
public interface INativeClass
{
    object? CallStatic(string method, params object?[] args);

    INativeObject? GetStatic(string field);
}

/// <summary>A native object: its instance methods.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] args);
}

/// <summary>A scene object that the native side addresses by name, with a method name and one text.</summary>
public interface INativeMessageReceiver
{
    void OnNativeMessage(string method, string message);
}

/// <summary>The native classes that the host hands in, by their full names. A class may be replaced at any time.</summary>
public sealed class NativePlugins
{
    readonly Dictionary<string, INativeClass> classes = [];

    /// <summary>What the native side knows as the current activity; passed back to it unread.</summary>
    public object activity { get; init; } = new();

    public NativePlugins Add(string className, INativeClass nativeClass)
    {
        classes[className] = nativeClass;
        return this;
    }

    public INativeClass? Find(string className) => classes.GetValueOrDefault(className);

    /// <summary>
    /// Delivers a text to the named scene object's receiver at the start of the next step. The native side may call
    /// this from any thread.
    /// </summary>
    public static void SendMessage(string objectName, string method, string message)
    {
        if (!Stage.Exists)
            return;
        var stage = Stage.Current;
        stage.Post(() =>
        {
            var receiver = stage
                .Root.Find(objectName)
                ?.Components.OfType<INativeMessageReceiver>()
                .FirstOrDefault(component => component is Component { IsGone: false });
            if (receiver == null)
                Log.Warning("native message to missing object [{0}] dropped: {1}", objectName, method);
            else
                receiver.OnNativeMessage(method, message);
        });
    }
}
