namespace Ruzo.Core;

/// <summary>The root that outlives every scene. It brings up the managers and services in order, then goes home.</summary>
public sealed class MainManager : Component
{
    const int LOADING_TIME_STEP_MS = 100;
    const int MAX_LOADING_TIME_MS = 99_000;

    /// <summary>The steps that the loading bar counts, in the order they come.</summary>
    static readonly IReadOnlyList<string> LOAD_STEPS =
    [
        GameLoadAnalysisEvent.START_LOAD_GAME,
        GameLoadAnalysisEvent.HTTP_MODULE_LOAD_FINISH,
        GameLoadAnalysisEvent.STORAGE_MODULE_LOAD_FINISH,
        GameLoadAnalysisEvent.CONFIG_UPDATE_FINISH,
        GameLoadAnalysisEvent.CONFIG_LOAD_FINISH,
        GameLoadAnalysisEvent.SDK_INIT_FINISH,
        GameLoadAnalysisEvent.DATA_LOAD_FINISH,
        GameLoadAnalysisEvent.LOADING_GAME_FINISH,
    ];

    long startInitTime;
    bool hasConfigUpdateEnded;
    SkeletonDataLoader? loader;

    public static MainManager instance { get; private set; } = null!;

    /// <summary>True once everything is up.</summary>
    public bool hasInit { get; private set; }

    /// <summary>From 0 to 1, for the loading bar.</summary>
    public float loadProgress { get; private set; }

    /// <summary>Raised as each step is reached: a step can finish inside the same frame as the next one, so the bar
    /// must not wait for its own turn to look.</summary>
    public readonly Signal<float> loadProgressChanged = new();

    /// <summary>Sends a start in any other scene back through the loading scene.</summary>
    public static void Init()
    {
        if (!instance.Exists())
            GoInit();
    }

    public static void GoInit() => GoToScene(SceneEnum.INIT);

    public static void GoHome() => GoToScene(SceneEnum.HOME);

    public static void GoToScene(string sceneName) => Stage.Current.LoadScene(sceneName);

    public static void QuitApp() => World.Current.Shell.Quit();

    public void ReportInitStart() => startInitTime = World.Current.Clock.GetTimestamp();

    public long GetLoadingTimeMs()
    {
        var elapsed = (long)World.Current.Clock.GetElapsedTime(startInitTime).TotalMilliseconds;
        return Math.Min(elapsed - elapsed % LOADING_TIME_STEP_MS, MAX_LOADING_TIME_MS);
    }

    public void LoadSkeletonData()
    {
        loader = SkeletonDataLoader.Shipped();
        loader.LoadAllData();
    }

    public void RefreshSkeletonData() => loader?.LoadByLanguage(true);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Loading blocks the thread, so the loading screen gets one step in which to be drawn.
        Node.NextStep(ActionBeforeConfigUpdate);
        LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(OnSwitchLanguage);
    }

    protected override void OnDestroy()
    {
        LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(OnSwitchLanguage);
        LocalStorageMgr.INSTANCE.Dispose();
    }

    void OnSwitchLanguage()
    {
        Stage.Current.Language = LanguageEnumUtil.GetString(LocalizationMgr.INSTANCE.CurLanguageEnum);
        RefreshSkeletonData();
    }

    void ActionBeforeConfigUpdate()
    {
        ReportStep(GameLoadAnalysisEvent.START_LOAD_GAME);
        ReportInitStart();
        HttpUtil.Init();
        HttpCommonServerMgr.INSTANCE.Init();
        HttpServerMgr.INSTANCE.Init();
        ReportStep(GameLoadAnalysisEvent.HTTP_MODULE_LOAD_FINISH);
        LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
        NativeStorageMgr.INSTANCE.Init();
        if (LocalStorageMgr.INSTANCE.HasFailed)
            return;
        ReportStep(GameLoadAnalysisEvent.STORAGE_MODULE_LOAD_FINISH);
        ConfigUpdateManager.INSTANCE.Init(() => OnConfigUpdateEnd(true), () => OnConfigUpdateEnd(false));
    }

    /// <summary>Only the first answer counts: the update reports an exception thrown from here as its own failure.</summary>
    internal void OnConfigUpdateEnd(bool success)
    {
        if (hasConfigUpdateEnded)
            return;
        hasConfigUpdateEnded = true;
        Log.Info(success ? "ConfigUpdateSuccess" : "ConfigUpdateFail");
        ReportStep(GameLoadAnalysisEvent.CONFIG_UPDATE_FINISH, new() { ["updateSuccess"] = success });
        try
        {
            ActionAfterConfigUpdate();
        }
        catch (Exception exception)
        {
            AbandonStart(exception);
        }
    }

    void ActionAfterConfigUpdate()
    {
        MainConfigAccessor.INSTANCE.Init();
        ReportStep(GameLoadAnalysisEvent.CONFIG_LOAD_FINISH);
        SdkMgr.INSTANCE.Init(null);
        ReportStep(GameLoadAnalysisEvent.SDK_INIT_FINISH);
        MainSvr.INSTANCE.Init();
        if (LocalStorageMgr.INSTANCE.HasFailed)
            return;
        MainSvr.INSTANCE.PostInit();
        ReportStep(GameLoadAnalysisEvent.DATA_LOAD_FINISH);
        SdkMgr.INSTANCE.OnUserLogin(UserSvr.INSTANCE.GetGameId() ?? "", TimeFilterSvr.INSTANCE.IsFirstTimePlay());
        HttpCommonServerMgr.INSTANCE.ReportUserData();
        LocalizationMgr.INSTANCE.Init(UserSvr.INSTANCE.GetLanguage());
        PushMgr.INSTANCE.Init();
        EffectMgr.instance?.Init();
        AudioMgr.instance.Init();
        RefreshMgr.instance.Init();
        ReportStep(GameLoadAnalysisEvent.LOADING_GAME_FINISH);
        ReportLoadingTime();
        LoadSkeletonData();
        hasInit = true;
        // The home scene takes a while to build: one frame with the full bar is drawn first.
        Stage.Current.Post(GoHome);
    }

    /// <summary>A half-started game would sit on the loading screen for good, saving whatever it had got to.</summary>
    static void AbandonStart(Exception exception)
    {
        LocalStorageMgr.INSTANCE.StopSave();
        Faults.Report(exception);
        PlayerNotice.Abort("notice_start_failed", exception.Message);
    }

    void ReportLoadingTime()
    {
        var timeMs = GetLoadingTimeMs();
        ReportStep(
            TimeFilterSvr.INSTANCE.IsFirstTimePlay()
                ? GameLoadAnalysisEvent.FIRST_LOAD_TIME
                : GameLoadAnalysisEvent.NF_LOAD_TIME,
            new() { ["timeMs"] = timeMs }
        );
        ReportStep(GameLoadAnalysisEvent.ALL_LOAD_TIME, new() { ["timeMs"] = timeMs });
        Log.Info("totalLoadingTime = [{0}]", timeMs);
    }

    void ReportStep(string name, Dictionary<string, object>? payload = null)
    {
        var index = LOAD_STEPS.TakeWhile(step => step != name).Count();
        if (index < LOAD_STEPS.Count && (index + 1f) / LOAD_STEPS.Count > loadProgress)
        {
            loadProgress = (index + 1f) / LOAD_STEPS.Count;
            loadProgressChanged.Invoke(loadProgress);
        }
        AnalysisMgr.SendGameLoadEvent(name, payload);
    }
}
