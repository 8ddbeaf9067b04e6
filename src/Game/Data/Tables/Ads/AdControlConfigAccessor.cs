/*
 * Answers questions about ad limits from one AdControlConfig, which Init loads from JSON. Until
 * Init runs the getters read an empty default, so counts are zero and every placement is off. Both
 * placement checks go through IsOn. The list and dictionary getters hand out the config's own
 * collections, so a caller that changes one changes the limits for all.
 */
namespace Ruzo.Config;

/// <summary>The limits on ads.</summary>
public sealed class AdControlConfigAccessor : AbstractConfigAccessor
{
    public static AdControlConfigAccessor INSTANCE => field ??= new();

    public AdControlConfig adControlConfig = new();

    /// <summary>
    /// Replaces the whole object, so a collection fetched earlier still shows the old limits.
    /// </summary>
    public override void Init() =>
        adControlConfig = ConfigUtil.LoadJson<AdControlConfig>(ResConfigPathConfig.AD_CONTROL);

    public int GetMaxDailyTotalWatchAdCount() => adControlConfig.maxDailyTotalWatchAdCount;

    public Dictionary<string, int> GetIndividualAdMinWatchCountDict() => adControlConfig.individualAdMinWatchCountDict;

    public List<string> GetCommonWatchCountAdList() => adControlConfig.commonWatchCountAdList;

    public long GetFullScreenAdProtectMillisecondAfterLogin() =>
        adControlConfig.fullScreenAdProtectMillisecondAfterLogin;

    public long GetFullScreenAdProtectMillisecondAfterPlayFullScreenAd() =>
        adControlConfig.fullScreenAdProtectMillisecondAfterPlayFullScreenAd;

    public long GetFullScreenAdProtectMillisecondAfterPlayRewardAd() =>
        adControlConfig.fullScreenAdProtectMillisecondAfterPlayRewardAd;

    public bool CheckCanShowBannerAd(string bannerAdControlName) =>
        IsOn(adControlConfig.bannerAdControlDict, bannerAdControlName);

    public bool CheckCanShowFullScreenAd(string fullScreenAdName) =>
        IsOn(adControlConfig.fullScreenAdControlDict, fullScreenAdName);

    /// <summary>
    /// A null or empty media type in the table falls back to "Video".
    /// </summary>
    public string GetFullScreenMediaType() =>
        string.IsNullOrEmpty(adControlConfig.fullScreenAdMediaType) ? "Video" : adControlConfig.fullScreenAdMediaType;

    /// <summary>The limit's words and its count, set as each language sets a count after words.</summary>
    public string GetNotWatchAdCountTip() =>
        LocalizationMgr.INSTANCE.FormatText(
            "tips_ad_limit_count",
            LocalizationMgr.INSTANCE.GetLocalizationText("tips_ad_limit"),
            GetMaxDailyTotalWatchAdCount()
        );

    /// <summary>
    /// A placement that the table does not list, or a null table, counts as off.
    /// </summary>
    static bool IsOn(Dictionary<string, bool>? switches, string placement) =>
        switches?.GetValueOrDefault(placement) ?? false;
}
