/*
 * Fetches the game and ad configuration lists and posts the player's play-time, level and ad
 * counts. Init copies the service's id, secret and domain from the settings and has to run before
 * the first request. Each method then only names its path and its own parameters; the base class
 * adds the common ones, signs, sends and sorts the reply.
 */
namespace Ruzo.Manager.Http;

/// <summary>The makers' common service: downloadable configuration lists and the player's activity report.</summary>
public sealed class HttpCommonServerMgr : BaseServerMgr
{
    public const string GAME_CONFIG_LIST_PATH = "/api/config/game/list";
    public const string AD_CONFIG_LIST_PATH = "/api/config/ad/list";
    public const string USER_REPORT_PATH = "/api/user/report";

    public static HttpCommonServerMgr INSTANCE => field ??= new();

    public void Init()
    {
        // Both flags are off until this runs, so an earlier request would go out unsigned and
        // unescaped. The settings are copied once, so a later change needs another call.
        var settings = Settings.Current;
        (urlEncodeParam, apiSign) = (true, true);
        (appId, appSecret, serverDomain) = (
            settings.commonServerAppId,
            settings.commonServerAppSecret,
            settings.commonServerDomain
        );
    }

    public void GetGameConfigList(Action<GetGameConfigListDTO?>? success, Action<int, string>? fail) =>
        Get(serverDomain + GAME_CONFIG_LIST_PATH, success, fail, WEB_REQUEST_TIMEOUT);

    /// <summary>
    /// The region is an ordinary parameter, so it is covered by the digest along with the common
    /// ones.
    /// </summary>
    public void GetAdConfigList(string region, Action<GetAdConfigListDTO?>? success, Action<int, string>? fail) =>
        Get(serverDomain + AD_CONFIG_LIST_PATH, new() { ["region"] = region }, success, fail, WEB_REQUEST_TIMEOUT);

    /// <summary>How long and how far the player has played; sent at every milestone, answered to no one.</summary>
    public void ReportUserData(Action<object?>? success = null, Action<int, string>? fail = null)
    {
        // For scene 12, onlineExt and loginExt both carry "highestSceneId=12". The inner "=" is
        // signed as it stands, and the value is escaped afterwards.
        var highestScene = $"highestSceneId={StoreSceneSvr.INSTANCE.GetHighestLevelSceneId()}";
        var parameters = new Dictionary<string, string>
        {
            ["loginId"] = AdPlatformSvr.INSTANCE.GetCurLoginId(),
            ["clientTimestampMs"] = DateUtil.GetCurMillisecond().ToString(),
            ["registerTimeMs"] = TimeFilterSvr.INSTANCE.GetFirstLoginTimeMs().ToString(),
            ["onlineTimeMs"] = TimeFilterSvr.INSTANCE.GetTodayOnlineTimeMs().ToString(),
            ["totalOnlineTimeMs"] = TimeFilterSvr.INSTANCE.GetTotalOnlineTimeMs().ToString(),
            ["level"] = UserSvr.INSTANCE.GetLevel().ToString(),
            ["curLoginAdCount"] = AdPlatformSvr.INSTANCE.GetCurLoginAdCount().ToString(),
            ["todayAdCount"] = AdPlatformSvr.INSTANCE.GetTodayAdCount().ToString(),
            ["totalAdCount"] = AdPlatformSvr.INSTANCE.GetTotalAdCount().ToString(),
            ["onlineExt"] = highestScene,
            ["loginExt"] = highestScene,
        };
        // Both callbacks may be null, because the base class checks them before invoking.
        Post(serverDomain + USER_REPORT_PATH, parameters, success, fail, WEB_REQUEST_TIMEOUT);
    }
}
