/*
 * Sends analytics events to the native SDK manager and simulates ads without a network.
 * DefaultSdkMgr turns event data into JSON and hands it to DefaultNativeBridge, which looks up the
 * native class for the call. DefaultAdMgr keeps the latest callback of each ad kind and reports
 * success before the show call returns. Its three callback methods pass native message fields to
 * those same stored callbacks.
 */
namespace Brimvale.Plugins.DefaultSdk;

/// <summary>The same native class as the ad network's bridge, for analytics only.</summary>
public static class DefaultNativeBridge
{
    /// <summary>
    /// Looked up again on each use, so a class registered later under the same name takes effect at
    /// the next event.
    /// </summary>
    static INativeClass ANDROID_SDK_MGR_CLASS =>
        AndroidNativeUtil.GetAndroidJavaClass(GDTSdk.GDTNativeBridge.ANDROID_SDK_MGR_CLASS_NAME);

    public static void Init() { }

    public static void LogEvent(string eventId, string eventData) =>
        ANDROID_SDK_MGR_CLASS.CallStatic("logEvent", eventId, eventData);
}

/// <summary>Analytics without the ad network; nothing selects it at present.</summary>
public sealed class DefaultSdkMgr : IAnalysisMgr
{
    /// <summary>
    /// Built on first access and then kept in the property's backing field.
    /// </summary>
    public static DefaultSdkMgr instance => field ??= new();

    public void Init(Action complete) => complete();

    public void LogEvent(string eventId, Dictionary<string, object> eventData) =>
        DefaultNativeBridge.LogEvent(eventId, JsonUtil.ToString(eventData));

    public void OnUserLogin(string userId, bool isNewUser) { }
}

/// <summary>Ads that succeed at once, for trying the game where no ad network runs.</summary>
public sealed class DefaultAdMgr : IAdMgr
{
    readonly AdCallbacks callbacks = new();

    public static DefaultAdMgr instance => field ??= new();

    public void Init(Action complete) => complete();

    public void LoadBannerAd(string adPosition) { }

    public void LoadFullScreenAd(string adPosition) { }

    public void LoadRewardAd(string adPosition) { }

    /// <summary>
    /// The assignment is an argument, so the callback is stored before Play runs it.
    /// </summary>
    public void ShowBannerAd(string adPosition, Action<AdResultEnum, string?> callback) =>
        Play("播放banner广告", callbacks.bannerAdCallback = callback);

    public void ShowFullScreenAd(string adPosition, Action<AdResultEnum, string?> callback) =>
        Play("播放全屏广告", callbacks.fullScreenAdCallback = callback);

    public void ShowRewardAd(string adPosition, Action<AdResultEnum, string?> callback) =>
        Play("播放激励广告", callbacks.rewardAdCallback = callback);

    public void HideBannerAd(string adPosition) { }

    public string GetBannerAdId(string adPosition) => "";

    public string GetFullScreenAdId(string adPosition) => "";

    public string GetRewardAdId(string adPosition) => "";

    public void BannerAdCallback(List<string> paramList) => AdCallbacks.Deliver(callbacks.bannerAdCallback, paramList);

    public void FullScreenAdCallback(List<string> paramList) =>
        AdCallbacks.Deliver(callbacks.fullScreenAdCallback, paramList);

    public void RewardAdCallback(List<string> paramList) => AdCallbacks.Deliver(callbacks.rewardAdCallback, paramList);

    static void Play(string notice, Action<AdResultEnum, string?> callback)
    {
        // The toast is skipped when there is no window manager; the log line and the success
        // result still follow.
        WindowMgr.instance?.ShowNormalToast(notice, false, 1f, 0.3f, 0.2f);
        Log.Info(notice);
        callback(AdResultEnum.PLAY_SUCCESS, null);
    }
}
