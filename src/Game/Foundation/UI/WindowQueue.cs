/*
 * Holds factories in the order they were added and opens one window at a time. ShowNext takes the
 * first factory and listens for its window's removal, and OnWindowRemove then frees the place. In
 * AUTO mode both adding and removing lead on to ShowNext; in HAND mode only the owner's call does.
 */
namespace Brimvale.UI.Component;

public enum ShowNextWindowMode
{
    /// <summary>The queue moves on by itself when its window is removed.</summary>
    AUTO = 0,

    /// <summary>The owner moves it on.</summary>
    HAND = 1,
}

/// <summary>Shows windows one after another, each opened by its factory when its turn comes.</summary>
public sealed class WindowQueue(ShowNextWindowMode mode)
{
    readonly Lock queueLock = new();

    public readonly List<Func<WindowBase>> windowFunctionList = [];
    public readonly ShowNextWindowMode mode = mode;

    public WindowBase? showingWindow { get; private set; }

    public void AddWindow(Func<WindowBase> factory)
    {
        windowFunctionList.Add(factory);
        CheckModeAndShowNext();
    }

    public void CheckModeAndShowNext()
    {
        if (mode == ShowNextWindowMode.AUTO)
            ShowNext();
    }

    public void ShowNext()
    {
        if (!CanShowNext())
            return;
        // CanShowNext is asked again inside the lock, as another call may have taken the turn
        // since the first check.
        lock (queueLock)
        {
            Log.Info("try show next...");
            if (!CanShowNext())
                return;
            var factory = windowFunctionList[0];
            // The entry leaves the list before its factory runs, so a factory that throws is not
            // tried again.
            windowFunctionList.RemoveAt(0);
            var window = showingWindow = factory();
            window.onWindowRemove.AddListener(OnWindowRemove);
            Log.Info("show next:{0}", window.Node.Name);
        }
    }

    public bool IsEmpty() => showingWindow == null && windowFunctionList.Count == 0;

    void OnWindowRemove(WindowBase window)
    {
        Log.Info("on window remove:{0}", window.Node.Name);
        window.onWindowRemove.RemoveListener(OnWindowRemove);
        showingWindow = null;
        CheckModeAndShowNext();
    }

    bool CanShowNext() => showingWindow == null && windowFunctionList.Count > 0;
}
