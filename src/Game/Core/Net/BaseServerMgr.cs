/*
 * Builds, signs and sends the requests of the server clients, and turns each reply into a
 * callback. Get and Post both go through Prepare, which collects the headers, merges the common
 * parameters, signs and then escapes, before HttpUtil sends the request. The reply comes back
 * through GetInnerRequestCallBack, which sorts it into a missing result, a success or an error
 * code. A subclass has to set the two flags, the id, the secret and the domain before its first
 * request, and may override the header and error hooks.
 */
using System.Text;

namespace Ruzo.Manager.Http;

/// <summary>
/// What both server clients share: the common parameters, the signature, the escaping and the reading of the reply
/// envelope into exactly one success or one fail callback.
/// </summary>
public abstract class BaseServerMgr
{
    public const int WEB_REQUEST_TIMEOUT = 5;
    public const string APPID_KEY = "appid";
    public const string TIMESTAMP_KEY = "timestamp";
    public const string SUBJECT_KEY = "subject";
    public const int SUBJECT_LENGTH = 16;
    public const string SIGN_TYPE_KEY = "stype";
    public const string SIGN_TYPE = "MD5";
    public const string SIGN_KEY = "sign";
    public const string APP_SECRET = "appsecret";
    public const string GAME_CHANNEL = "yy";

    const string NULL_RESULT_MSG = "Request result is null";
    const string SPACE_IN_VALUE = "+";

    public bool apiSign;
    public string appId = "";

    /// <summary>Only ever part of the digest; never sent or logged.</summary>
    public string appSecret = "";
    public bool urlEncodeParam;
    public string serverDomain = "";

    /// <summary>
    /// Reached only for a non-zero code. Both callbacks that GetInnerRequestCallBack passes in end
    /// in the caller's fail, so an override must invoke exactly one of them, or the caller hears
    /// nothing or hears twice.
    /// </summary>
    protected virtual void HandleHttpResultCode(int code, string? msg, Action? success, Action<int, string>? fail)
    {
        Log.Warning("Unknown http code=[{0}], handle failed.", code);
        fail?.Invoke(code, msg ?? "");
    }

    protected virtual Dictionary<string, string>? GetHeaderDict() => null;

    public void Get<T>(string url, Action<T?>? success, Action<int, string>? fail, int timeoutSecond) =>
        Get(url, null, success, fail, timeoutSecond);

    public void Get<T>(
        string url,
        Dictionary<string, string>? originParamDict,
        Action<T?>? success,
        Action<int, string>? fail,
        int timeoutSecond
    )
    {
        var (headers, parameters) = Prepare(originParamDict);
        HttpUtil.Get(url, parameters, GetInnerRequestCallBack(success, fail), headers, timeoutSecond);
    }

    public void Post<T>(
        string url,
        Dictionary<string, string>? originParamDict,
        Action<T?>? success,
        Action<int, string>? fail,
        int timeoutSecond
    )
    {
        var (headers, parameters) = Prepare(originParamDict);
        HttpUtil.Post(url, parameters, GetInnerRequestCallBack(success, fail), headers, timeoutSecond);
    }

    (Dictionary<string, string>? Headers, Dictionary<string, string> Parameters) Prepare(
        Dictionary<string, string>? originParamDict
    )
    {
        var headers = GetHeaderDict();
        var parameters = MergeCommonParam(originParamDict);
        // Signing comes before escaping because the digest is taken over the raw values: "a b" is
        // signed as it stands and only then becomes "a+b". Swapping the two steps would change
        // every digest that covers an escaped character.
        if (apiSign)
            headers = Sign(headers, parameters);
        if (urlEncodeParam)
            parameters = UrlEncode(parameters);
        return (headers, parameters);
    }

    public static Dictionary<string, string> MergeCommonParam(Dictionary<string, string>? originParamDict)
    {
        var merged = new Dictionary<string, string>
        {
            ["gameId"] = NativeStorageMgr.INSTANCE.GetGameId(),
            ["gameVersion"] = World.Current.AppVersion,
            ["gamePlatform"] = GamePlatform(),
            ["gameChannel"] = GAME_CHANNEL,
        };
        // The caller's entries are written last, so one named gameVersion replaces the common
        // value. A null value becomes an empty string, which Query then leaves out of the digest.
        foreach (var (key, value) in originParamDict ?? [])
            merged[key] = value ?? "";
        return merged;
    }

    /// <summary>
    /// Whatever is neither Android nor iPad is reported as iPhone; there is no value for an unknown
    /// platform.
    /// </summary>
    public static string GamePlatform() =>
        Platform.IsAndroid() ? "Android"
        : Platform.IsIPad() ? "iPad"
        : "iPhone";

    public Dictionary<string, string> Sign(Dictionary<string, string>? header, Dictionary<string, string> paramsDict)
    {
        var signHeaders = new Dictionary<string, string>
        {
            [APPID_KEY] = appId,
            [TIMESTAMP_KEY] = DateUtil.GetCurMillisecond().ToString(),
            [SUBJECT_KEY] = RandomUtil.RandomString(SUBJECT_LENGTH),
            [SIGN_TYPE_KEY] = SIGN_TYPE,
        };
        // The digest covers the four headers above and the parameters. The caller's headers join
        // afterwards and are not part of it; one that repeats a key is logged and takes that key
        // over.
        var signed = new Dictionary<string, string>(signHeaders) { [SIGN_KEY] = GetSign(signHeaders, paramsDict) };
        foreach (var (key, value) in header ?? [])
        {
            if (signed.ContainsKey(key))
                Log.Warning("Repeat header key=[{0}]", key);
            signed[key] = value;
        }
        return signed;
    }

    /// <summary>
    /// Parameters b=2, a=1 and an empty c give
    /// "a=1&amp;b=2&amp;appid=..&amp;stype=MD5&amp;subject=..&amp;timestamp=..&amp;appsecret=..",
    /// which is then hashed. The secret is appended last, outside the sorting.
    /// </summary>
    public string GetSign(Dictionary<string, string> signHeaders, Dictionary<string, string>? paramsDict)
    {
        var text = new StringBuilder(Query(paramsDict));
        if (text.Length > 0)
            text.Append('&');
        text.Append(Query(signHeaders)).Append('&').Append(APP_SECRET).Append('=').Append(appSecret);
        return Md5Util.Encode(text.ToString());
    }

    /// <summary>
    /// Ordinal order makes the text independent of insertion order and of the device's language;
    /// upper case sorts before lower case, so "Z" precedes "a". Pairs with an empty value are
    /// dropped.
    /// </summary>
    public static string Query(Dictionary<string, string>? map) =>
        map == null
            ? ""
            : string.Join(
                "&",
                map.Where(pair => !string.IsNullOrEmpty(pair.Value))
                    .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                    .Select(pair => pair.Key + "=" + pair.Value)
            );

    /// <summary>
    /// Escapes the values only, not the keys, into a new dictionary, so the signed one keeps its
    /// raw values. An empty map is returned as it is.
    /// </summary>
    public static Dictionary<string, string> UrlEncode(Dictionary<string, string> map) =>
        map.Count == 0 ? map : map.ToDictionary(pair => pair.Key, pair => UrlEncode(pair.Value));

    /// <summary>A value escaped for the query or the form, a space as "+".</summary>
    public static string UrlEncode(string? value) => HttpUtil.Escape(value, SPACE_IN_VALUE);

    protected BaseResultWebRequestResult<T> GetInnerRequestCallBack<T>(
        Action<T?>? success,
        Action<int, string>? fail
    ) =>
        new(
            result =>
            {
                Log.Info("GetInnerRequestCallback result: {0}", result == null ? "null" : JsonUtil.ToString(result));
                if (result == null)
                {
                    fail?.Invoke(-1, NULL_RESULT_MSG);
                    return;
                }
                if (result.Success())
                {
                    // The data may be null even on success, so callers have to check it.
                    success?.Invoke(result.data);
                    return;
                }
                var (code, msg) = (result.code, result.msg ?? "");
                HandleHttpResultCode(code, msg, () => fail?.Invoke(code, msg), (_, _) => fail?.Invoke(code, msg));
            },
            fail
        );
}
