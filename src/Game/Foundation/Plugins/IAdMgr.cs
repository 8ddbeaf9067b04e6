/*
 * Sets the contracts for ad networks and analytics, both of which report the end of Init through a
 * callback.
 */
namespace Ruzo.Manager;

/// <summary>One ad network's ads, as the SDK manager uses them.</summary>
public interface IAdMgr
{
    void Init(Action complete);

    void LoadBannerAd(string adPosition);

    void LoadFullScreenAd(string adPosition);

    void LoadRewardAd(string adPosition);

    void ShowBannerAd(string adPosition, Action<AdResultEnum, string?> callback);

    void ShowFullScreenAd(string adPosition, Action<AdResultEnum, string?> callback);

    void ShowRewardAd(string adPosition, Action<AdResultEnum, string?> callback);

    void HideBannerAd(string adPosition);

    /// <summary>
    /// Takes the fields of a native message without the leading kind: the result first, then an
    /// optional text. The same holds for the two methods below.
    /// </summary>
    void BannerAdCallback(List<string> paramList);

    void FullScreenAdCallback(List<string> paramList);

    void RewardAdCallback(List<string> paramList);
}

/// <summary>Where analytics events go.</summary>
public interface IAnalysisMgr
{
    void Init(Action complete);

    void LogEvent(string eventId, Dictionary<string, object> eventData);

    void OnUserLogin(string userId, bool isNewUser);
}
