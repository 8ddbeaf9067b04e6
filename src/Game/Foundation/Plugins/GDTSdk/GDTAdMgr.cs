/*
 * Passes full-screen and rewarded ad requests to GDTNativeBridge and keeps the callback of the
 * latest show of each kind. Init requests one ad of both kinds and completes without waiting for
 * them to load. A show call returns before its result is known: the result comes later as message
 * fields through the matching callback method, which reads them with AdCallbacks.Deliver.
 */
namespace Brimvale.Plugins.GDTSdk;

/// <summary>The ad network's full-screen and rewarded ads. It shows no banners.</summary>
public sealed class GDTAdMgr : IAdMgr
{
    public const string DEFAULT_BANNER_AD_ID = "";
    public const string DEFAULT_FULL_SCREEN_AD_ID = "inter_ad";
    public const string DEFAULT_REWARD_AD_ID = "reward_ad";

    readonly AdCallbacks callbacks = new();

    public static GDTAdMgr instance => field ??= new();

    public void Init(Action complete)
    {
        LoadFullScreenAd(DEFAULT_FULL_SCREEN_AD_ID);
        LoadRewardAd(DEFAULT_REWARD_AD_ID);
        complete();
    }

    public void LoadBannerAd(string adPosition) { }

    /// <summary>
    /// The position is ignored: one fixed ad id serves every position, here and in the other load,
    /// show and id methods.
    /// </summary>
    public void LoadFullScreenAd(string adPosition) => GDTNativeBridge.LoadFullScreenAd(DEFAULT_FULL_SCREEN_AD_ID);

    public void LoadRewardAd(string adPosition) => GDTNativeBridge.LoadRewardAd(DEFAULT_REWARD_AD_ID);

    /// <summary>
    /// Only stores the callback; no native call follows, so it runs only if a banner message
    /// arrives.
    /// </summary>
    public void ShowBannerAd(string adPosition, Action<AdResultEnum, string?> callback) =>
        callbacks.bannerAdCallback = callback;

    public void ShowFullScreenAd(string adPosition, Action<AdResultEnum, string?> callback)
    {
        // Stored before the native call, so that an early answer finds this callback and not the
        // previous one.
        callbacks.fullScreenAdCallback = callback;
        GDTNativeBridge.ShowFullScreenAd(DEFAULT_FULL_SCREEN_AD_ID);
    }

    public void ShowRewardAd(string adPosition, Action<AdResultEnum, string?> callback)
    {
        callbacks.rewardAdCallback = callback;
        GDTNativeBridge.ShowRewardAd(DEFAULT_REWARD_AD_ID);
    }

    public void HideBannerAd(string adPosition) { }

    public string GetBannerAdId(string adPosition) => DEFAULT_BANNER_AD_ID;

    public string GetFullScreenAdId(string adPosition) => DEFAULT_FULL_SCREEN_AD_ID;

    public string GetRewardAdId(string adPosition) => DEFAULT_REWARD_AD_ID;

    public void BannerAdCallback(List<string> paramList) => AdCallbacks.Deliver(callbacks.bannerAdCallback, paramList);

    public void FullScreenAdCallback(List<string> paramList) =>
        AdCallbacks.Deliver(callbacks.fullScreenAdCallback, paramList);

    public void RewardAdCallback(List<string> paramList) => AdCallbacks.Deliver(callbacks.rewardAdCallback, paramList);
}
