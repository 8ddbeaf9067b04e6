namespace Tarnoly.Workbench;

/// <summary>
/// One life of a game with its services running and no stage, its save turned by hand, and a <see cref="WriteKiller"/>
/// in its database.
/// </summary>
public sealed class ClaimLife : IDisposable
{
    const string TIME_KEY = StorageKeyConfig.TIME_FILTER;

    readonly Sandbox box = new();
    int refusals;

    public ClaimLife()
    {
        Start();
        Killer = new WriteKiller();
        Log.Written.AddListener(NoteRefusal);
    }

    public WriteKiller Killer { get; }

    public ManualClock Clock => box.Clock;

    /// <summary>Quits in order and starts again after that long.</summary>
    public void Restart(TimeSpan away)
    {
        MainSvr.INSTANCE.SaveAll();
        Clock.Now += away;
        box.Restart();
        Start();
    }

    /// <summary>Turns the save until nothing waits.</summary>
    public void Flush()
    {
        for (var i = 0; i < FlushTriggers && MainSvr.SVR_LIST.Exists(service => service.saveMark); i++)
            Trigger();
    }

    /// <summary>Turns the save until a write is refused: the game ended there, and nothing later may land.</summary>
    public void FlushUntilRefused()
    {
        var before = refusals;
        for (var i = 0; i < FlushTriggers && refusals == before; i++)
            Trigger();
    }

    /// <summary>Every record as the next start would read it, but the time record, whose stamp moves at each checkpoint.</summary>
    public IReadOnlyDictionary<string, string> Disk()
    {
        var database = new SqliteMgr();
        database.OpenConnection(StorageConfig.DatabasePath);
        try
        {
            return database
                .ExecuteQuery("select key, value from visitor;")
                .Select(row => (Key: (string)row["key"], Value: (string)row["value"]))
                .Where(row => row.Key != TIME_KEY)
                .ToDictionary(row => row.Key, row => AesUtil.DecryptSafe(row.Value, Settings.Current.encryptKey, ""));
        }
        finally
        {
            database.CloseConnection();
        }
    }

    public void Dispose()
    {
        Log.Written.RemoveListener(NoteRefusal);
        Killer.Dispose();
        box.Dispose();
    }

    void Start()
    {
        LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
        NativeStorageMgr.INSTANCE.Init();
        MainConfigAccessor.INSTANCE.Init();
        MainSvr.INSTANCE.Init();
        MainSvr.INSTANCE.PostInit();
        Flush();
    }

    static int FlushTriggers => 2 * MainSvr.SVR_LIST.Count + 2;

    static void Trigger() => RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME.Invoke();

    void NoteRefusal(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error && entry.Message.Contains("killed", StringComparison.Ordinal))
            refusals++;
    }
}
