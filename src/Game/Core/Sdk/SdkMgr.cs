/*
 * Routes calls for ads and analytics to the plug-in managers and stands between their results and
 * the callers. Init starts analytics, then ads, and connects the native callbacks for reward and
 * full-screen ads. Each Show method wraps the caller's callback: a closed ad is loaded again for
 * the same position, a shown or fully played one is counted, and then the caller gets the result
 * unchanged. Banner and full-screen ads first ask AdControlSvr for permission, while reward ads
 * ask AdPlatformSvr which platform to use.
 */
using Brimvale.Plugins.DefaultSdk;
using Brimvale.Plugins.GDTSdk;

namespace Ruzo.Manager;

/// <summary>
/// The single door to the ad and analytics plug-ins: it picks the manager of each kind of ad, and wraps each result so
/// that the ad services count what happened and a closed ad is loaded again.
/// </summary>
public sealed class SdkMgr
{
    /// <summary>
    /// These are properties, so the plug-in's instance is read at every use and not stored here.
    /// </summary>
    static IAnalysisMgr analysisMgr => GDTSdkMgr.instance;
    static IAdMgr mockAdMgr => DefaultAdMgr.instance;
    static IAdMgr gdtAdMgr => GDTAdMgr.instance;
    static IAdMgr bannerAdMgr => GDTAdMgr.instance;
    static IAdMgr fullScreenAdMgr => GDTAdMgr.instance;

    /// <summary>
    /// Holds functions instead of managers, so that an instance is read at the lookup and not when
    /// this class is first loaded.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<IAdMgr>> adMgrDict = new Dictionary<string, Func<IAdMgr>>
    {
        [AdPlatformName.GDT] = () => gdtAdMgr,
    };

    public static SdkMgr INSTANCE => field ??= new();

    public void Init(Action? complete)
    {
        Log.Info("SdkMgr.Init");
        // The editor completes at once, with no plug-in started and no native callback connected.
        if (Platform.IsEditor())
        {
            complete?.Invoke();
            return;
        }
        // Nested so that ads start after analytics reports back, and complete runs only after
        // both. The code below does not wait for that chain.
        analysisMgr.Init(() => gdtAdMgr.Init(() => complete?.Invoke()));
        // Without a dispatcher the two callbacks stay unconnected, though the start-up above is
        // already under way and can still call complete.
        if (NativeCallbackDispatcher.instance is not { } dispatcher)
        {
            Log.Error("NativeCallbackDispatcher missing, ad results will not arrive");
            return;
        }
        dispatcher.SetCallback(NativeCallbackType.REWARD_AD, gdtAdMgr.RewardAdCallback);
        dispatcher.SetCallback(NativeCallbackType.FULL_SCREEN_AD, fullScreenAdMgr.FullScreenAdCallback);
    }

    public void LogEvent(string eventId, Dictionary<string, object> eventData)
    {
        Log.Info("Log event=[{0}], data=[{1}]", eventId, JsonUtil.ToString(eventData));
        analysisMgr.LogEvent(eventId, eventData);
    }

    public void OnUserLogin(string userId, bool isNewUser)
    {
        Log.Info("SdkMgr OnUserLogin userId:{0}, isNewUser?{1}", userId, isNewUser);
        analysisMgr.OnUserLogin(userId, isNewUser);
    }

    /// <summary>
    /// The editor check comes first, so the mock manager serves every platform name there.
    /// Elsewhere a name missing from the dictionary falls back to GDT instead of failing.
    /// </summary>
    public IAdMgr GetAdMgr(string adPlatform) =>
        Platform.IsEditor() ? mockAdMgr
        : adMgrDict.TryGetValue(adPlatform, out var adMgr) ? adMgr()
        : gdtAdMgr;

    public void ShowRewardAd(string adPosition, Action<AdResultEnum, string?> callback) =>
        GetAdMgr(AdPlatformSvr.INSTANCE.GetCurrentAdPlatform())
            .ShowRewardAd(
                adPosition,
                (result, message) =>
                {
                    // Reward ads count on PLAY_SUCCESS, not on SHOW, so an ad that is opened but
                    // not played through adds nothing. Loading and counting happen before the
                    // caller's callback, which therefore sees the updated count.
                    if (result == AdResultEnum.CLOSE)
                        LoadRewardAd(adPosition);
                    else if (result == AdResultEnum.PLAY_SUCCESS)
                        AdPlatformSvr.INSTANCE.AddAdCount();
                    callback(result, message);
                }
            );

    public void ShowBannerAd(string adPosition, Action<AdResultEnum, string?> callback)
    {
        var canShow = AdControlSvr.INSTANCE.CheckCanShowBannerAd(adPosition);
        Log.Info("SdkMgr.ShowBannerAd. pos:{0}, canShow?{1}", adPosition, canShow);
        // A refusal returns without invoking the callback, so the caller must not wait for a
        // result.
        if (!canShow)
            return;
        bannerAdMgr.ShowBannerAd(
            adPosition,
            (result, message) =>
            {
                // Banners count on SHOW, once for each such result and by position, which keeps
                // AdControlSvr informed for its next permission check.
                if (result == AdResultEnum.CLOSE)
                    LoadBannerAd(adPosition);
                else if (result == AdResultEnum.SHOW)
                    AdControlSvr.INSTANCE.AddBannerAdCount(adPosition);
                callback(result, message);
            }
        );
    }

    public void ShowFullScreenAd(string adPosition, Action<AdResultEnum, string?> callback)
    {
        var canShow = AdControlSvr.INSTANCE.CheckCanShowFullScreenAd(adPosition);
        Log.Info("SdkMgr.ShowFullScreenId. pos:{0}, canShow?{1}", adPosition, canShow);
        if (!canShow)
            return;
        // Works like the banner path, including the silent return when not permitted, but with its
        // own counter and manager.
        fullScreenAdMgr.ShowFullScreenAd(
            adPosition,
            (result, message) =>
            {
                if (result == AdResultEnum.CLOSE)
                    LoadFullScreenAd(adPosition);
                else if (result == AdResultEnum.SHOW)
                    AdControlSvr.INSTANCE.AddFullScreenAdCount(adPosition);
                callback(result, message);
            }
        );
    }

    // The platform may have changed since the ad was shown.
    public void LoadRewardAd(string adPosition) =>
        GetAdMgr(AdPlatformSvr.INSTANCE.GetCurrentAdPlatform()).LoadRewardAd(adPosition);

    public void LoadBannerAd(string adPosition) => bannerAdMgr.LoadBannerAd(adPosition);

    public void HideBannerAd(string adPosition) => bannerAdMgr.HideBannerAd(adPosition);

    public void LoadFullScreenAd(string adPosition) => fullScreenAdMgr.LoadFullScreenAd(adPosition);

    public void OnAppPause() { }

    public void OnAppResume() { }
}
