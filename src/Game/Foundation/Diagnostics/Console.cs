namespace Brimvale.Diagnostics;

public readonly record struct ConsoleMessage(string message, string stackTrace, LogLevel type);

/// <summary>Keeps the last log messages of a developer's build, and shows them on screen when asked.</summary>
public sealed class Console : ComponentSingleton<Console>
{
    const int MAX_MESSAGE_NUM = 300;
    const int DELETE_MESSAGE_NUM_EACH_TIME = 50;

    readonly List<ConsoleMessage> messageList = [];
    Node? window;
    bool collapse;
    bool hasInit;

    public bool showGUI => window is { Active: true };

    /// <summary>Goes up whenever the shown messages change.</summary>
    public int Revision { get; private set; }

    public IEnumerable<ConsoleMessage> ShownMessages =>
        messageList.Where((entry, index) => !collapse || index == 0 || entry.message != messageList[index - 1].message);

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        Log.Written.AddListener(HandleLog);
    }

    public void EnableShowUi() => (window ??= Node.AddChild(ConsoleWindow.Build(this))).Active = true;

    public void DisableShowUi() => window?.Active = false;

    /// <summary>Hides, or shows again, each message that equals the one before it.</summary>
    public void ToggleCollapse()
    {
        collapse = !collapse;
        Revision++;
    }

    public void Clear()
    {
        messageList.Clear();
        Revision++;
    }

    public void HandleLog(LogEntry entry)
    {
        Revision++;
        messageList.Add(new(entry.Message, LogUtil.StackTraceOf(entry), entry.Level));
        if (messageList.Count > MAX_MESSAGE_NUM)
            messageList.RemoveRange(0, DELETE_MESSAGE_NUM_EACH_TIME);
    }

    protected override void OnDestroy()
    {
        Log.Written.RemoveListener(HandleLog);
        base.OnDestroy();
    }
}
