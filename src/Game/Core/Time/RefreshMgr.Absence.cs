namespace Ruzo.Core;

// Going to the background, coming back, and quitting.
public sealed partial class RefreshMgr
{
    /// <summary>
    /// The most that one catch-up tick carries. It outlasts every count-down, and is small enough that listeners can
    /// add many of them up in an int. Offline earnings measure the absence themselves.
    /// </summary>
    public const int MAX_CATCH_UP_MS = (int)TimeSpan.MillisecondsPerDay;

    const long MAX_VALID_AD_PAUSE_INTERVAL_TIME_MS = 5000;

    readonly OfflineEarningOffer offlineEarningOffer = new();
    long lastGamePauseMs;

    /// <summary>True until the game first goes to the background.</summary>
    public bool IsResumeWhenGameStart() => lastGamePauseMs <= 0;

    void OnApplicationPause(bool paused)
    {
        Log.Info("on application pause {0}", paused);
        if (paused)
            OnAppPause();
        else
            OnAppResume();
    }

    void OnApplicationQuit()
    {
        Log.Info("on application quit");
        // The absence began when the game was minimised; a second pause would wipe out its earnings.
        if (Stage.Current.Suspended)
            MainSvr.INSTANCE.SaveAll();
        else
            OnAppPause();
    }

    void OnAppPause()
    {
        Log.Info("on application..pause");
        AnalysisMgr.OnAppPause();
        if (!MainManager.instance.hasInit)
            return;
        lastGamePauseMs = DateUtil.GetCurMillisecond();
        RefreshEventHolder.ON_GAME_PAUSE.Invoke();
        PushMgr.INSTANCE.OnPause();
        OfflineEarningComputeSvrForResume.INSTANCE.OnGamePause();
        MainSvr.INSTANCE.SaveAll();
    }

    void OnAppResume()
    {
        Log.Info("on application..resume");
        AnalysisMgr.OnAppResume();
        if (!MainManager.instance.hasInit || IsResumeWhenGameStart() || IsResumeAfterWatchAd())
            return;
        OnResumeFromBackground();
        PushMgr.INSTANCE.OnResume();
    }

    bool IsResumeAfterWatchAd()
    {
        var adShowTimeMs = AdMgr.lastPauseAppAdShowTimeMs;
        return adShowTimeMs > 0 && Math.Abs(adShowTimeMs - lastGamePauseMs) < MAX_VALID_AD_PAUSE_INTERVAL_TIME_MS;
    }

    void OnResumeFromBackground()
    {
        var elapsed = DateUtil.GetCurMillisecond() - lastGamePauseMs;
        if (elapsed < 0)
        {
            Log.Error("on application..resume from background, pass away time:[{0}] < 0!", elapsed);
            return;
        }
        Log.Info("on application..resume from background, pass away time:[{0}]", elapsed);
        var ms = (int)Math.Min(elapsed, MAX_CATCH_UP_MS);
        RealOnEachMainRefresh(ms);
        RealOnEachCountDownRefresh(ms);
        RefreshEventHolder.ON_GAME_RESUME.Invoke();
        offlineEarningOffer.OnGameResume();
    }
}
