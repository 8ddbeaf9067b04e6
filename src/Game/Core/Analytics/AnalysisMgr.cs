/*
 * Turns game events and ad results into event ids and hands them to SdkMgr. An id is either a
 * prefix from AnalysisEventPrefix joined to a name, or an entry of one of the tables below, looked
 * up by SendByTable. Both routes end in Send, where MergeCommonParam adds the registration date to
 * the event's own data. A result missing from a table gives a warning in the log and no event.
 */
using System.Globalization;

namespace Ruzo.Manager;

/// <summary>The one place where analytics events are named; every event carries the player's registration date.</summary>
public static class AnalysisMgr
{
    const string REGISTER_DATE_KEY = "registerDate";
    /// <summary>
    /// Year first and eight digits, so that dates compared as text fall in order of time.
    /// </summary>
    const string REGISTER_DATE_FORMAT = "yyyyMMdd";
    const string UNSUPPORTED_SUMMARY = "Unsupported AD result type.Skip to Send.";
    const string UNSUPPORTED = "Unsupported AD callback type.";

    /// <summary>
    /// AdMgr sends each rewarded result through this table, SINGLE and SDK_REWARD in turn, and they
    /// cover different results. CLOSE is only in the last, so it gives one event and two warnings;
    /// PLAY_FAILED is in none, so it gives three warnings.
    /// </summary>
    static readonly IReadOnlyDictionary<AdResultEnum, string> SUMMARY = new Dictionary<AdResultEnum, string>
    {
        [AdResultEnum.LOAD_SUCCESS] = "AD_LS_All",
        [AdResultEnum.LOAD_FAILED] = "AD_LF_All",
        [AdResultEnum.PLAY_SUCCESS] = "AD_PS_All",
        [AdResultEnum.SHOW] = "AD_SS_All",
    };

    /// <summary>
    /// The ids end in an underscore because the ad's event name is appended: SHOW with the name
    /// "shop" becomes "AD_SS_shop". The keys match those of SUMMARY.
    /// </summary>
    static readonly IReadOnlyDictionary<AdResultEnum, string> SINGLE = new Dictionary<AdResultEnum, string>
    {
        [AdResultEnum.LOAD_SUCCESS] = "AD_LS_",
        [AdResultEnum.LOAD_FAILED] = "AD_LF_",
        [AdResultEnum.PLAY_SUCCESS] = "AD_PS_",
        [AdResultEnum.SHOW] = "AD_SS_",
    };

    static readonly IReadOnlyDictionary<AdResultEnum, string> SDK_REWARD = new Dictionary<AdResultEnum, string>
    {
        [AdResultEnum.LOAD_FAILED] = "AD_RewardLoadFail",
        [AdResultEnum.PLAY_SUCCESS] = "AD_RewardPlaySuccess",
        [AdResultEnum.SHOW] = "AD_RewardShow",
        [AdResultEnum.CLOSE] = "AD_RewardClose",
        [AdResultEnum.CLICK] = "AD_RewardClick",
    };

    /// <summary>
    /// SKIP and PLAY_SUCCESS share one id, so the two cannot be told apart in the events.
    /// </summary>
    static readonly IReadOnlyDictionary<AdResultEnum, string> SDK_FULL_SCREEN = new Dictionary<AdResultEnum, string>
    {
        [AdResultEnum.LOAD_FAILED] = "AD_InterLoadFail",
        [AdResultEnum.PLAY_SUCCESS] = "AD_InterPlaySuccess",
        [AdResultEnum.SHOW] = "AD_InterShow",
        [AdResultEnum.CLOSE] = "AD_InterClose",
        [AdResultEnum.CLICK] = "AD_InterClick",
        [AdResultEnum.SKIP] = "AD_InterPlaySuccess",
    };

    static readonly IReadOnlyDictionary<AdResultEnum, string> SDK_BANNER = new Dictionary<AdResultEnum, string>
    {
        [AdResultEnum.LOAD_FAILED] = "AD_BannerLoadFail",
        [AdResultEnum.SHOW] = "AD_BannerShow",
        [AdResultEnum.CLICK] = "AD_BannerClick",
    };

    /// <summary>
    /// Prefix and name are joined as they are, with no separator added here; the same holds for the
    /// four senders that follow.
    /// </summary>
    public static void SendGameLoadEvent(string name, Dictionary<string, object>? data = null) =>
        Send(AnalysisEventPrefix.GAME_LOAD + name, data);

    public static void SendGameEvent(string name, Dictionary<string, object>? data = null) =>
        Send(AnalysisEventPrefix.GAME + name, data);

    public static void SendUserBehaviorEvent(string name, Dictionary<string, object>? data = null) =>
        Send(AnalysisEventPrefix.USER_BEHAVIOR + name, data);

    public static void SendNewUserBehaviorEvent(string name, Dictionary<string, object>? data = null) =>
        Send(AnalysisEventPrefix.NEW_USER_BEHAVIOR + name, data);

    public static void SendCostDiamondEvent(string name, Dictionary<string, object>? data = null) =>
        Send(AnalysisEventPrefix.COST_DIAMOND + name, data);

    /// <summary>A VIP sees no ads, so the shows of their buttons are not counted.</summary>
    public static void SendShowAdRewardBtnEvent(string name, Dictionary<string, object>? data = null)
    {
        if (MallSvr.INSTANCE.CheckHadAnyVip())
            return;
        SendAdButtonEvents(AnalysisEventPrefix.SHOW_AD_REWARD_BTN, name, data);
    }

    /// <summary>
    /// Unlike the show event, this one is sent for a VIP too.
    /// </summary>
    public static void SendClickAdRewardBtnEvent(string name, Dictionary<string, object>? data = null) =>
        SendAdButtonEvents(AnalysisEventPrefix.CLICK_AD_REWARD_BTN, name, data);

    public static void SendSummaryRewardAdResultEvent(AdResultEnum result) =>
        SendByTable(SUMMARY, result, "", null, UNSUPPORTED_SUMMARY);

    public static void SendSingleRewardAdResultEvent(string name, AdResultEnum result) =>
        SendByTable(SINGLE, result, name, null, UNSUPPORTED);

    public static void SendSdkRewardAdResultEvent(AdResultEnum result, string? errMsg) =>
        SendByTable(SDK_REWARD, result, "", errMsg, UNSUPPORTED);

    public static void SendSdkFullScreenAdResultEvent(AdResultEnum result, string? errMsg) =>
        SendByTable(SDK_FULL_SCREEN, result, "", errMsg, UNSUPPORTED);

    public static void SendSdkBannerAdResultEvent(AdResultEnum result, string? errMsg) =>
        SendByTable(SDK_BANNER, result, "", errMsg, UNSUPPORTED);

    /// <summary>
    /// Sends the two events that need no SDK message and leaves the SDK_REWARD one out.
    /// </summary>
    public static void SendRewardAdResultEvent(string name, AdResultEnum result)
    {
        SendSummaryRewardAdResultEvent(result);
        SendSingleRewardAdResultEvent(name, result);
    }

    public static void OnAppPause() => SdkMgr.INSTANCE.OnAppPause();

    public static void OnAppResume() => SdkMgr.INSTANCE.OnAppResume();

    /// <summary>A fuller profile of the player, which no event carries at present.</summary>
    public static Dictionary<string, object> GenAnalysisCommonParamDict()
    {
        // A first login time of 0 means it is not known yet. New-user state and day number then
        // read "unknown" and -1, so that they are not mistaken for real values.
        var loaded = TimeFilterSvr.INSTANCE.GetFirstLoginTimeMs() > 0;
        var registerTime = TimeFilterSvr.INSTANCE.GetFirstLoginTimeMs();
        return new()
        {
            ["gameId"] = UserSvr.INSTANCE.GetGameId() ?? "",
            ["channel"] = BaseServerMgr.GAME_CHANNEL,
            ["registerTime"] = registerTime,
            ["isNewUser"] = loaded ? (TimeFilterSvr.INSTANCE.IsFirstTimePlay() ? "true" : "false") : "unknown",
            ["playDayNo"] = loaded ? DateUtil.GetDayNoOfMillisecond(registerTime, DateUtil.GetCurMillisecond()) : -1,
            ["level"] = UserSvr.INSTANCE.GetGameId() == null ? 0 : UserSvr.INSTANCE.GetLevel(),
        };
    }

    /// <summary>
    /// Works on a new dictionary, so the caller's data stays unchanged and can serve several
    /// events, as in SendAdButtonEvents. The caller's entries are written last and win over the
    /// common one under the same key; null data leaves the registration date alone.
    /// </summary>
    public static Dictionary<string, object> MergeCommonParam(Dictionary<string, object>? data)
    {
        var merged = new Dictionary<string, object> { [REGISTER_DATE_KEY] = RegisterDate() };
        foreach (var (key, value) in data ?? [])
            merged[key] = value;
        return merged;
    }

    /// <summary>
    /// Worked out afresh for each event, so those sent before the first login time is known carry
    /// "0" and later ones the real date.
    /// </summary>
    static string RegisterDate()
    {
        var firstLogin = TimeFilterSvr.INSTANCE.GetFirstLoginTimeMs();
        return firstLogin == 0
            ? "0"
            : DateUtil.ConvertIntDateTime(firstLogin).ToString(REGISTER_DATE_FORMAT, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sends a pair of events: one for all positions together, with the position as its only own
    /// data, and one named after the position, with the caller's data. On the registration day the
    /// pair is sent again under the NEW_USER prefix, which makes four events for one show or click.
    /// </summary>
    static void SendAdButtonEvents(string family, string name, Dictionary<string, object>? data)
    {
        var all = new Dictionary<string, object> { ["position"] = name };
        var prefixes = TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay()
            ? new[] { "", AnalysisEventPrefix.NEW_USER }
            : [""];
        foreach (var prefix in prefixes)
        {
            Send(prefix + family + AnalysisEventPrefix.ALL, all);
            Send(prefix + family + "_" + name, data);
        }
    }

    static void SendByTable(
        IReadOnlyDictionary<AdResultEnum, string> table,
        AdResultEnum result,
        string suffix,
        string? errMsg,
        string warning
    )
    {
        if (!table.TryGetValue(result, out var eventId))
        {
            Log.Warning(warning);
            return;
        }
        // An empty or null message adds no "errMsg" entry at all, so the entry's presence tells
        // that the SDK said something.
        Send(eventId + suffix, string.IsNullOrEmpty(errMsg) ? null : new() { ["errMsg"] = errMsg });
    }

    static void Send(string eventId, Dictionary<string, object>? data) =>
        SdkMgr.INSTANCE.LogEvent(eventId, MergeCommonParam(data));
}
