/*
 * Asks a first service for the country code as JSON and a second for it as plain text, the second
 * only when the first yields nothing usable. GetCurCountryCode keeps the answer in curCountryCode
 * and serves later calls from it, while GetCountryCode and GetSafelyCountryCode look it up anew
 * and leave that field alone. Each result arrives through a callback, and failure travels as
 * UNKNOWN rather than as an error.
 */
using Newtonsoft.Json;

namespace Brimvale.Region;

/// <summary>The country codes that the game knows by name; a lookup may answer any other upper-case code too.</summary>
public static class CountryCode
{
    public const string UNKNOWN = "UNKNOWN";
    public const string CN = "CN";
    public const string TW = "TW";
    public const string HK = "HK";
    public const string MO = "MO";
    public const string KR = "KR";
    public const string JP = "JP";
    public const string TH = "TH";
    public const string OTHERS = "OTHERS";
}

/// <summary>The reply of the first lookup service. Only the country code is used.</summary>
public sealed class IpApiInfo
{
    public string? status;
    public string? country;
    public string? countryCode;
    public string? region;
    public string? regionName;
    public string? city;
    public string? zip;
    public string? lat;
    public string? lon;
    public string? timezone;
    public string? isp;
    public string? org;

    /// <summary>
    /// The JSON key is a C# keyword, so the attribute maps it to a field with another name.
    /// </summary>
    [JsonProperty("as")]
    public string? ass;
    public string? query;
}

/// <summary>Finds the player's country from the network address, asking two services in turn.</summary>
public sealed class RegionMgr
{
    public const string IP_API_PATH = "/json";
    public const string IF_CONFIG_PATH = "/country_code";

    public static RegionMgr INSTANCE => field ??= new();

    /// <summary>
    /// UNKNOWN doubles as the mark that nothing is remembered yet.
    /// </summary>
    public string curCountryCode = CountryCode.UNKNOWN;

    static string IP_API_URL => Settings.Current.regionLookupHost + IP_API_PATH;

    static string IF_CONFIG_URL => Settings.Current.regionLookupFallbackHost + IF_CONFIG_PATH;

    /// <summary>The remembered code at once, or a lookup that is then remembered.</summary>
    public void GetCurCountryCode(Action<string>? callback)
    {
        if (curCountryCode != CountryCode.UNKNOWN)
        {
            callback?.Invoke(curCountryCode);
            return;
        }
        GetCountryCode(code =>
        {
            // A failed lookup stores UNKNOWN again, so the next call asks the services once more.
            curCountryCode = code;
            callback?.Invoke(code);
        });
    }

    public void GetCountryCode(Action<string>? callback) =>
        GetCountryCodeByIpApiUrl(code =>
        {
            // UNKNOWN stands for a failed request, unreadable JSON and a blank code alike, so each
            // of them leads to the second service.
            if (code == CountryCode.UNKNOWN)
                GetCountryCodeByIfConfigUrl(callback);
            else
                callback?.Invoke(code);
        });

    /// <summary>Never unknown: the device's language decides when both services fail.</summary>
    public void GetSafelyCountryCode(Action<string>? callback) =>
        GetCountryCode(code =>
            callback?.Invoke(code != CountryCode.UNKNOWN ? code : ByLanguage(LanguageEnumUtil.GetSystemLanguage()))
        );

    public void GetCountryCodeByIpApiUrl(Action<string>? callback) =>
        HttpUtil.Get(
            IP_API_URL,
            new JsonWebRequestResult<IpApiInfo>(
                info => callback?.Invoke(Normalise(info?.countryCode)),
                (_, _) => callback?.Invoke(CountryCode.UNKNOWN)
            ),
            null,
            HttpUtil.WEB_REQUEST_TIMEOUT
        );

    /// <summary>
    /// The body is the bare code, so it needs no JSON parsing, only Normalise.
    /// </summary>
    public void GetCountryCodeByIfConfigUrl(Action<string>? callback) =>
        HttpUtil.Get(
            IF_CONFIG_URL,
            new WebRequestResult(
                body => callback?.Invoke(Normalise(body)),
                (_, _) => callback?.Invoke(CountryCode.UNKNOWN)
            ),
            null,
            HttpUtil.WEB_REQUEST_TIMEOUT
        );

    /// <summary>
    /// Trimming matters for plain text replies: "cn" followed by a line break becomes "CN". Null or
    /// blank gives UNKNOWN, which starts the fallbacks.
    /// </summary>
    static string Normalise(string? code) =>
        string.IsNullOrWhiteSpace(code) ? CountryCode.UNKNOWN : code.Trim().ToUpperInvariant();

    /// <summary>
    /// The default arm gives OTHERS, so the result is never UNKNOWN.
    /// </summary>
    static string ByLanguage(LanguageEnum language) =>
        language switch
        {
            LanguageEnum.CHINESE_SIMPLIFIED => CountryCode.CN,
            LanguageEnum.KOREAN => CountryCode.KR,
            LanguageEnum.JAPANESE => CountryCode.JP,
            _ => CountryCode.OTHERS,
        };
}
