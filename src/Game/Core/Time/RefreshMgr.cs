namespace Ruzo.Core;

/// <summary>The game's heartbeat: two ticks a second apart in game time, the save trigger, delays and the game pause.</summary>
public sealed partial class RefreshMgr : Component
{
    public const int MAIN_REFRESH_MILLISECOND = 1000;
    public const float MAIN_REFRESH_SECOND = 1;
    public const int COUNT_DOWN_REFRESH_MILLISECOND = 1000;
    public const float COUNT_DOWN_REFRESH_SECOND = 1;

    const float NEXT_FRAME_SECONDS = 0.1f;
    const double SLACK_SECONDS = 1e-6;

    double nextMainRefreshTime = double.PositiveInfinity;
    double nextCountDownRefreshTime = double.PositiveInfinity;
    double accumulation;
    int svrSaveCurCountFrame;
    float pauseTimeScale = 1;
    long pauseTimeMap;

    public static RefreshMgr instance { get; private set; } = null!;

    public bool isGamePause { get; private set; }

    static GameClock Clock => Stage.Current.Clock;

    /// <summary>Starts the ticks; the first of each comes with the next step.</summary>
    public void Init() => nextMainRefreshTime = nextCountDownRefreshTime = Clock.Time;

    /// <summary>The delay outlives whoever asked for it. For one that ends with a node, use <c>node.After</c>.</summary>
    public Delay DelayDo(float time, Action action) => Node.After(time, action);

    /// <summary>Despite the name, a tenth of a second of game time.</summary>
    public Delay NextFrameDo(Action action) => DelayDo(NEXT_FRAME_SECONDS, action);

    public void StopDelayCor(Delay? handle) => handle?.Cancel();

    /// <summary>Game time since the player last touched anything.</summary>
    public int GetUserNotControlTimeMs() => (int)(accumulation * 1000);

    /// <summary>Stops game time, and with it every tick, task and delay.</summary>
    public void PauseTheGame(GamePauseEnum pauseReason)
    {
        if (isGamePause)
            return;
        isGamePause = true;
        pauseTimeMap = DateUtil.GetCurMillisecond();
        (pauseTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        TimeFilterEventHolder.ON_GAME_PAUSE.Invoke(pauseReason);
    }

    public void ResumeTheGame(GamePauseEnum pauseReason)
    {
        if (!isGamePause)
            return;
        isGamePause = false;
        Clock.TimeScale = pauseTimeScale;
        TimeFilterEventHolder.ON_GAME_RESUME.Invoke(pauseReason, DateUtil.GetCurMillisecond() - pauseTimeMap);
    }

    public void OnEachMainRefresh() => RealOnEachMainRefresh(MAIN_REFRESH_MILLISECOND);

    public void OnEachCountDownRefresh() => RealOnEachCountDownRefresh(COUNT_DOWN_REFRESH_MILLISECOND);

    public void RealOnEachMainRefresh(int ms)
    {
        TimeFilterSvr.INSTANCE.OnEachRefresh(ms);
        ExploreSvr.INSTANCE.OnEachRefresh(ms);
        RefreshEventHolder.ON_MAIN_REFRESH_DATA.Invoke(ms);
        RefreshEventHolder.ON_MAIN_REFRESH_UI.Invoke(ms);
    }

    public void RealOnEachCountDownRefresh(int ms)
    {
        LuckyBagSvr.INSTANCE.OnEachRefresh(ms);
        RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA.Invoke(ms);
        RefreshEventHolder.ON_COUNT_DOWN_REFRESH_UI.Invoke(ms);
    }

    protected override void OnCreate()
    {
        instance = this;
        Stage.Current.SuspendedChanged.AddListener(OnApplicationPause);
        Stage.Current.Quitting.AddListener(OnApplicationQuit);
    }

    protected override void OnStep()
    {
        if (IsDue(ref nextMainRefreshTime, MAIN_REFRESH_SECOND))
            OnEachMainRefresh();
        if (IsDue(ref nextCountDownRefreshTime, COUNT_DOWN_REFRESH_SECOND))
            OnEachCountDownRefresh();

        var input = Stage.Current.Input;
        accumulation = input.IsDown || input.WentDown || input.BackPressed ? 0 : accumulation + Clock.Delta;

        if (++svrSaveCurCountFrame < SvrModuleConfig.SVR_SAVE_SPACE_FRAME)
            return;
        svrSaveCurCountFrame = 0;
        RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME.Invoke();
    }

    protected override void OnDestroy() => instance = null!;

    static bool IsDue(ref double dueTime, float interval)
    {
        if (Clock.Time + SLACK_SECONDS < dueTime)
            return false;
        dueTime += interval;
        return true;
    }
}
