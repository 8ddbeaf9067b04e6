using Tarnoly.Desktop;

namespace Tarnoly.Workbench;

/// <summary>
/// The whole game with no window, in a data folder of its own. An exception in any callback is thrown at the caller.
/// Only one can run at a time.
/// </summary>
public sealed class Playthrough : HeadlessHost
{
    const string ProductionVersion = "1.0.0";
    const string DevelopmentVersion = "0.9.0";

    /// <summary>A start that takes more steps than this is waiting on a server, which answers in real time.</summary>
    const int OfflineStartSteps = 10;
    const int MaxStartSteps = 60 * 60;

    readonly PlayOptions options;
    int runs;
    bool disposed;

    Playthrough(World world, PlayOptions options)
        : base(world) => this.options = options;

    public string DataFolder => Stage.World.DataFolder;

    /// <summary>The message boxes, links and exit code of the current run.</summary>
    public RecordingShell Shell => (RecordingShell)Stage.World.Shell;

    /// <summary>The errors logged since the first start, in production too.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Set, a capture hands the game to it in place of writing a picture, so a check can walk every shot.</summary>
    public static Action<Playthrough>? CaptureInstead { get; set; }

    /// <summary>
    /// Set to a text table's code, every start plays in that language, switched to as its save is loaded, before the
    /// home is built, as by a player who once chose it in the settings; and a capture first switches to the language
    /// the options ask for, as the settings do, and takes one step to lay out what changed. The save and all else are
    /// the options', so the picture differs from a fresh start only by the switch.
    /// </summary>
    public static string? SwitchedFrom { get; set; }

    /// <summary>A new player's game, past its first start unless the options say otherwise.</summary>
    public static Playthrough Start(PlayOptions? options = null) => Start(save: null, options);

    /// <summary>A prepared game, opened again at the moment it was closed.</summary>
    public static Playthrough Start(PreparedSave? save, PlayOptions? options = null)
    {
        options ??= new();
        var snapshot = save?.Snapshot(options.Language);
        var folder = Directory.CreateTempSubdirectory("tarnoly-").FullName;
        snapshot?.WriteTo(folder);
        var clock =
            snapshot != null ? new ManualClock(snapshot.ClosedAt)
            : options.StartAt is { } startAt ? new ManualClock(startAt)
            : new ManualClock();
        var game = new Playthrough(CreateWorld(options, options.Seed, folder, clock), options);
        try
        {
            game.Launch();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Sends the game to the background and brings it back after that long.</summary>
    public void Minimise(TimeSpan away)
    {
        Stage.Suspended = true;
        Clock.Advance(away);
        Stage.Suspended = false;
        Step();
    }

    /// <summary>Quits in order, and starts again after that long.</summary>
    public void Restart(TimeSpan away = default)
    {
        Stage.Quit();
        Relaunch(away);
    }

    /// <summary>Ends the game without telling it, as a crash does, and starts again after that long.</summary>
    public void Kill(TimeSpan away = default) => Relaunch(away);

    /// <summary>Writes the view as a PNG file, unless <see cref="CaptureInstead"/> takes the game.</summary>
    public new void Capture(string file, float scale = 1)
    {
        if (SwitchedFrom != null)
        {
            UserSvr.INSTANCE.SwitchLanguage(LanguageOf(Stage.World.Language));
            Step();
        }
        if (CaptureInstead is { } take)
            take(this);
        else
            base.Capture(file, scale);
    }

    public override void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        ForgetRun();
        base.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    static World CreateWorld(PlayOptions options, int seed, string folder, ManualClock clock) =>
        new World
        {
            Clock = clock,
            Seed = seed,
            DataFolder = folder,
            Shell = new RecordingShell(),
            Language = SystemTag(options.Language),
            AppVersion = options.Production ? ProductionVersion : DevelopmentVersion,
            Strict = true,
        }
            .Provide(options.Settings)
            .Provide(DesktopPlugins.Create(folder));

    static void ForgetRun()
    {
        StaticState.OfGame.Reset();
        Log.Written.RemoveAllListeners();
    }

    void Relaunch(TimeSpan away)
    {
        ForgetRun();
        Stage.Dispose();
        Clock.Advance(away);
        Stage = new(CreateWorld(options, options.Seed + ++runs, DataFolder, Clock));
        Launch();
    }

    void Launch()
    {
        ForgetRun();
        Log.Written.AddListener(OnLog);
        options.Plugins?.Invoke(Stage.World);
        if (SwitchedFrom is { } language)
            SwitchOnLoad(language);
        Game.Start(Stage);
        if (options.Production)
            Log.Threshold = LogLevel.Error;
        StepToScene(options.WaitForHome ? SceneEnum.HOME : SceneEnum.INIT);
        if (
            options.PlayFirstStart
            && Stage.SceneName == SceneEnum.HOME
            && Shell.ExitCode == null
            && TimeFilterSvr.INSTANCE.IsFirstTimePlay()
        )
            this.PlayFirstStart();
    }

    /// <summary>The save's language is set as the game loads it, and announced by the first switch.</summary>
    static void SwitchOnLoad(string tag)
    {
        var language = LanguageOf(tag);
        void OnLoaded()
        {
            LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(OnLoaded);
            UserSvr.INSTANCE.SwitchLanguage(language);
        }
        LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(OnLoaded);
    }

    /// <param name="language">A system language tag, or one of the text table's codes.</param>
    static string SystemTag(string language) => language == "jp" ? "ja" : language.Replace('_', '-');

    static LanguageEnum LanguageOf(string tag) =>
        LanguageEnumUtil.GetValidLanguage(LanguageEnumUtil.ParseFromSystemLanguage(SystemTag(tag)));

    void StepToScene(string scene)
    {
        for (var steps = 0; Stage.SceneName != scene && Shell.ExitCode == null; steps++)
        {
            if (steps > MaxStartSteps)
                throw new TimeoutException($"The game never reached {scene}. Errors: {string.Join('\n', Errors)}");
            if (steps > OfflineStartSteps)
                Thread.Sleep(TimeSpan.FromSeconds(Stage.StepSeconds));
            Step();
        }
    }

    void OnLog(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
