/*
 * Asks SdkMgr for rewarded, banner and full-screen ads, unless ShouldSkipAd lets the player past
 * them, in which case the caller gets PLAY_SUCCESS at once. The results of a rewarded ad go first
 * to OnRewardAdResult, which handles the pause, the music and AdSvr, then to AnalysisMgr, and last
 * to the caller. The overload with three actions sits on top of the one with a single callback and
 * keeps its actions in a static pool, so one set is held at a time. Banner and full-screen ads
 * only report their results and call back.
 */
namespace Ruzo.Manager;

/// <summary>
/// Where every window, button and scene shows an ad. A rewarded ad pauses the game and its music while it is on
/// screen, and ends in one of the caller's three actions.
/// </summary>
public static class AdMgr
{
    const string AD_ERROR_TIPS_KEY = "tips_ad_error";

    static Dictionary<AdResultEnum, Action?> REWARD_SHOW_RESULT_ACTION_POOL => field ??= [];

    /// <summary>When the last rewarded ad came on screen, so that the pause it causes is not taken for an absence.</summary>
    public static long lastPauseAppAdShowTimeMs { get; private set; }

    public static bool ShouldSkipAd()
    {
        // Either the VIP state or the cheat switch is enough; without a cheat menu, as in
        // production, the VIP state alone decides.
        if (MallSvr.INSTANCE.CheckHadAnyVip())
            return true;
        return CheatMenu.instance?.skipAd ?? false;
    }

    /// <summary>
    /// The first of success, skip or failure wins. An ad closed before it completed counts as skipped, so that the
    /// caller's buttons come back to life.
    /// </summary>
    public static void ShowRewardAd(
        string adPosition,
        string adEventName,
        Action? success,
        Action? skip,
        Action? failed
    )
    {
        REWARD_SHOW_RESULT_ACTION_POOL.Clear();
        REWARD_SHOW_RESULT_ACTION_POOL[AdResultEnum.PLAY_SUCCESS] = success;
        REWARD_SHOW_RESULT_ACTION_POOL[AdResultEnum.SKIP] = skip;
        REWARD_SHOW_RESULT_ACTION_POOL[AdResultEnum.PLAY_FAILED] = failed;
        REWARD_SHOW_RESULT_ACTION_POOL[AdResultEnum.CLOSE] = skip;
        ShowRewardAd(
            adPosition,
            adEventName,
            result =>
            {
                // A result with no entry, such as SHOW, leaves the actions waiting for a later
                // one.
                if (!REWARD_SHOW_RESULT_ACTION_POOL.TryGetValue(result, out var action))
                    return;
                // Cleared before the action runs, so PLAY_SUCCESS followed by CLOSE runs success
                // alone: CLOSE finds no entry. An action that starts another rewarded ad fills the
                // pool anew, and clearing after it would wipe those new entries.
                REWARD_SHOW_RESULT_ACTION_POOL.Clear();
                action?.Invoke();
            }
        );
    }

    public static void ShowRewardAd(string adPosition, string adEventName, Action<AdResultEnum> callback)
    {
        var skip = ShouldSkipAd();
        Log.Info("ShowRewardAd, skip?{0}", skip);
        if (skip)
        {
            Log.Info("skip reward ad");
            // Runs before this method returns, with no call to AdSvr and no analytics event.
            callback(AdResultEnum.PLAY_SUCCESS);
            return;
        }
        AdSvr.INSTANCE.ClickAd();
        SdkMgr.INSTANCE.ShowRewardAd(
            adPosition,
            (result, message) =>
            {
                Log.Info("ShowRewardAd result = {0}", result);
                // Comes before the callback, so that on CLOSE or PLAY_FAILED Resume has already
                // run when the caller's action starts.
                OnRewardAdResult(result);
                AnalysisMgr.SendSummaryRewardAdResultEvent(result);
                AnalysisMgr.SendSingleRewardAdResultEvent(adEventName, result);
                AnalysisMgr.SendSdkRewardAdResultEvent(result, message);
                callback(result);
            }
        );
    }

    /// <summary>
    /// The callback may be null, and otherwise runs once for each result the SDK reports, so it has
    /// to tell them apart. A skipped banner reports PLAY_SUCCESS though nothing was shown.
    /// </summary>
    public static void ShowBannerAd(string adPosition, Action<AdResultEnum>? callback)
    {
        var skip = ShouldSkipAd();
        Log.Info("ShowBannerAd, skip?{0}", skip);
        if (skip)
        {
            Log.Info("skip banner ad");
            callback?.Invoke(AdResultEnum.PLAY_SUCCESS);
            return;
        }
        SdkMgr.INSTANCE.ShowBannerAd(
            adPosition,
            (result, message) =>
            {
                Log.Info("ShowBannerAd result = {0}", result);
                AnalysisMgr.SendSdkBannerAdResultEvent(result, message);
                callback?.Invoke(result);
            }
        );
    }

    public static void ShowFullScreenAd(string adPosition, Action<AdResultEnum>? callback)
    {
        var skip = ShouldSkipAd();
        Log.Info("ShowFullScreenAd, skip?{0}", skip);
        if (skip)
        {
            Log.Info("skip full screen ad");
            callback?.Invoke(AdResultEnum.PLAY_SUCCESS);
            return;
        }
        SdkMgr.INSTANCE.ShowFullScreenAd(
            adPosition,
            (result, message) =>
            {
                Log.Info("ShowFullScreenAd result = {0}", result);
                AnalysisMgr.SendSdkFullScreenAdResultEvent(result, message);
                callback?.Invoke(result);
            }
        );
    }

    public static void HideBannerAd(string adPosition) => SdkMgr.INSTANCE.HideBannerAd(adPosition);

    /// <summary>
    /// PLAY_SUCCESS only informs AdSvr; Resume waits for CLOSE or PLAY_FAILED. Results without a
    /// case change nothing here.
    /// </summary>
    static void OnRewardAdResult(AdResultEnum result)
    {
        switch (result)
        {
            case AdResultEnum.SHOW:
                AdSvr.INSTANCE.ShowAd();
                lastPauseAppAdShowTimeMs = DateUtil.GetCurMillisecond();
                RefreshMgr.instance.PauseTheGame(GamePauseEnum.ENGINE);
                AudioMgr.instance.StopBgm();
                Log.Info("lastPauseAppAdShowTimeMs = {0}", lastPauseAppAdShowTimeMs);
                break;
            case AdResultEnum.PLAY_SUCCESS:
                AdSvr.INSTANCE.PlayAdSuccess();
                break;
            case AdResultEnum.PLAY_FAILED:
                WindowMgr.instance?.ShowTipsToast(AD_ERROR_TIPS_KEY, true, 1f, 0.3f, 0.2f);
                Resume();
                break;
            case AdResultEnum.CLOSE:
                Resume();
                break;
        }
    }

    static void Resume()
    {
        // PlayBgm returns early when the player has switched the music off, so the end of an ad
        // does not bring it back.
        AudioMgr.instance.PlayBgm(AudioMgr.DEFAULT_VOLUME);
        RefreshMgr.instance.ResumeTheGame(GamePauseEnum.AD);
    }
}
