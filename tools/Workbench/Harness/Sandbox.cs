namespace Tarnoly.Workbench;

/// <summary>
/// A world with a manual clock, an empty data folder and fresh statics, but no stage and no game: enough for utilities,
/// storage and tables. For anything more, use a <c>Playthrough</c>.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(int seed = 1, string language = "en", string appVersion = "1.0.0")
    {
        World = new World
        {
            Clock = Clock,
            Seed = seed,
            DataFolder = DataFolder,
            Shell = Shell,
            Language = language,
            AppVersion = appVersion,
            Strict = true,
        };
        World.Enter();
        Log.Threshold = LogLevel.Error;
        Log.Written.AddListener(OnLog);
        Restart();
    }

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public RecordingShell Shell { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tarnoly-").FullName;

    public List<string> Errors { get; } = [];

    /// <summary>Forgets everything that is not in the data folder.</summary>
    public void Restart() => StaticState.OfGame.Reset();

    public void Dispose()
    {
        Restart();
        Log.Written.RemoveListener(OnLog);
        World.Leave();
        Directory.Delete(DataFolder, recursive: true);
    }

    void OnLog(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
