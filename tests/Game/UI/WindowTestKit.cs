/*
 * Gives the window tests a window that records its own life and a way to open it without a real
 * template. JournalWindow writes a word to its journal for each event or hook, and its public
 * fields set the animations and sort orders that WindowMgr sees. WindowTestKit.Open registers a
 * template for the type and shows it through WindowMgr, so a game must be running first.
 */
namespace Tarnoly.Tests;

/// <summary>A window that notes its life in a journal, with the animation kinds a test asks for.</summary>
public class JournalWindow : WindowBase
{
    public List<string> journal = [];
    public WindowAniTypeEnum appear = WindowAniTypeEnum.SCALE;
    public WindowAniTypeEnum disappear = WindowAniTypeEnum.SCALE;
    public int usedOrders = 1;

    public override void AddEvent() => journal.Add("add-event");

    public override void RemoveEvent() => journal.Add("remove-event");

    public override WindowAniTypeEnum GetWindowAppearAniType() => appear;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => disappear;

    public override int GetUsedSortOrder() => usedOrders;

    protected override void OnCreate()
    {
        // The listeners go in before base.OnCreate so that nothing raised from there is missed. A
        // window without an opening animation has already announced itself when Show returns.
        onWindowShowFinish.AddListener(() => journal.Add("show-finish"));
        onWindowHideStart.AddListener(() => journal.Add("hide-start"));
        onWindowRemove.AddListener(_ => journal.Add("remove"));
        WindowEventHolder.WINDOW_OPEN.AddListener(window => Note(window, "open"));
        WindowEventHolder.WINDOW_CLOSE.AddListener(window => Note(window, "close"));
        base.OnCreate();
    }

    void Note(WindowBase window, string entry)
    {
        // The open and close events are shared by all windows, so entries about other windows are
        // dropped here.
        if (window == this)
            journal.Add(entry);
    }
}

/// <summary>
/// Has the close button interface that the back key looks for, which JournalWindow lacks.
/// </summary>
public sealed class ClosableWindow : JournalWindow, IHasCloseBtn
{
    public void OnCloseBtnClick() => Close();
}

public static class WindowTestKit
{
    /// <summary>Gives a window type a template for this game only, and opens it.</summary>
    public static T Open<T>(Func<T> make, int layer = 1, Func<T, Node>? template = null)
        where T : WindowBase
    {
        // The path depends only on the type, so opening a type again replaces its template, and
        // the newest make builds the next window.
        var path = "Test/Window/" + typeof(T).Name;
        WindowMgr.OBJ_TYPE_2_PATH_DICT[typeof(T)] = path;
        Stage.Current.Templates.Register(
            path,
            () =>
            {
                var window = make();
                // A custom template has to attach the window to its node itself. Without one, the
                // window gets a plain node of 300 by 200.
                return template?.Invoke(window) ?? new Node(typeof(T).Name).Sized(300, 200).Having(window);
            }
        );
        return WindowMgr.instance!.Show<T>(layer)!;
    }
}
