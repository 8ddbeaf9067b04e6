/*
 * Turns ad and analytics requests into calls on one native class. Ad calls go through CallAd to
 * the object in the class's static instance field, while events and logins use static methods.
 * Answers are discarded here, so ad results have to come back by message.
 */
namespace Brimvale.Plugins.GDTSdk;

/// <summary>The calls into the native SDK manager of the ad network and analytics.</summary>
public static class GDTNativeBridge
{
    public const string ANDROID_SDK_MGR_CLASS_NAME = "com.rizuvuraraz.lib.SdkMgr";
    public const string AD_PLATFORM_TZR = "tzr";

    static INativeClass ANDROID_SDK_MGR_CLASS => AndroidNativeUtil.GetAndroidJavaClass(ANDROID_SDK_MGR_CLASS_NAME);

    static object? CURRENT_ACTIVITY => AndroidNativeUtil.GetCurrentActivity();

    /// <summary>
    /// Read anew for each call; when the field gives null, CallAd does nothing.
    /// </summary>
    static INativeObject? ANDROID_SDK_MGR_OBJECT => ANDROID_SDK_MGR_CLASS.GetStatic("instance");

    public static void Init() { }

    public static void LoadFullScreenAd(string adId) => CallAd("loadFullScreenAd", adId);

    public static void LoadRewardAd(string adId) => CallAd("loadRewardAd", adId);

    public static void ShowFullScreenAd(string adId) => CallAd("showFullScreenAd", adId);

    public static void ShowRewardAd(string adId) => CallAd("showRewardAd", adId);

    public static void LoadBannerAd(string adId) => CallAd("loadBannerAd", adId);

    public static void ShowBannerAd(string adId) => CallAd("showBannerAd", adId);

    public static void LogEvent(string eventId, string eventData) =>
        ANDROID_SDK_MGR_CLASS.CallStatic("logEvent", eventId, eventData);

    public static void OnUserLogin(string userId, bool isNewUser) =>
        ANDROID_SDK_MGR_CLASS.CallStatic("onUserLogin", userId);

    /// <summary>
    /// The argument order is part of the native contract: activity, ad id, then platform.
    /// </summary>
    static void CallAd(string method, string adId) =>
        ANDROID_SDK_MGR_OBJECT?.Call(method, CURRENT_ACTIVITY, adId, AD_PLATFORM_TZR);
}
