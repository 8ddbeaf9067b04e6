using System.Net.Http.Headers;
using System.Text;
using SkiaSharp;

namespace Brimvale.Util;

/// <summary>
/// Sends every request of the game. The transfer runs in the background; its answer comes back on the main thread at
/// the start of a later step, never inside the call that sent it. An address that is not absolute http or https fails
/// on the next step without touching the network, which is what empty settings give.
/// </summary>
public sealed class HttpUtil : Component
{
    public const int WEB_REQUEST_TIMEOUT = 5;

    const string FORM_CONTENT_TYPE = "application/x-www-form-urlencoded";
    const string NO_ADDRESS_ERROR = "No server address";
    const string MASK = "***";
    const string SPACE_IN_FORM = "%20";

    // The characters that the servers expect escaped, beyond controls and non-ASCII bytes.
    const string ESCAPED_CHARACTERS = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>Form fields that prove a purchase: whoever reads the log must not be able to replay them.</summary>
    static readonly IReadOnlySet<string> MASKED_FIELDS = new HashSet<string> { "googlePurchaseToken", "appleReceipt" };

    static HttpClient? client;

    public static HttpUtil? instance { get; private set; }

    public static void Init()
    {
        Log.Info("HttpUtil Init");
        if (instance.Exists())
        {
            Log.Info("instance not null, don't need init");
            return;
        }
        instance = SceneObjectUtil.GetInstanceOrCreate<HttpUtil>();
    }

    public static void Get(
        string url,
        IWebRequestCallback? callback,
        Dictionary<string, string>? headerDict,
        int timeout
    )
    {
        Log.Info("Get url=" + url);
        Send(
            address => new HttpRequestMessage(HttpMethod.Get, address),
            url,
            headerDict,
            timeout,
            Answerer(url, callback)
        );
    }

    public static void Get(
        string url,
        Dictionary<string, string>? queryDict,
        IWebRequestCallback? callback,
        Dictionary<string, string>? headerDict,
        int timeout
    ) => Get(BuildUrl(url, queryDict), callback, headerDict, timeout);

    public static void Post(
        string url,
        Dictionary<string, string>? formFields,
        IWebRequestCallback? callback,
        Dictionary<string, string>? headerDict,
        int timeout
    )
    {
        Log.Info("Post url={0}, params={1}", url, JsonUtil.ToString(Masked(formFields)));
        var body = EncodeForm(formFields);
        Send(
            address => new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new StringContent(body, Encoding.UTF8, FORM_CONTENT_TYPE),
            },
            url,
            headerDict,
            timeout,
            Answerer(url, callback)
        );
    }

    /// <summary>Downloads a picture, with no headers and no time-out, and decodes it.</summary>
    public static void GetImage(string uri, Action<SKImage>? callback, Action<int, string>? fallCallback)
    {
        Log.Info("GetImage url=" + uri);
        Send(
            address => new HttpRequestMessage(HttpMethod.Get, address),
            uri,
            null,
            0,
            (status, error, body) =>
            {
                var image = error == null && body != null ? SKImage.FromEncodedData(body) : null;
                if (image == null)
                {
                    error ??= "Not an image";
                    fallCallback?.Invoke(status, error);
                    Log.Warning("GetImage error:" + error);
                    return;
                }
                callback?.Invoke(image);
            }
        );
    }

    public static string BuildUrl(string url, Dictionary<string, string>? queryDict)
    {
        if (queryDict == null)
            return url;
        var query = string.Join("&", queryDict.Select(pair => pair.Key + "=" + pair.Value));
        return url + (url.Contains('?') ? "&" : "?") + query;
    }

    public static void AddHeader(HttpRequestMessage request, Dictionary<string, string>? headerDict)
    {
        if (headerDict == null)
            return;
        foreach (var (key, value) in headerDict)
            request.Headers.TryAddWithoutValidation(key, value);
    }

    /// <summary>The form body: each key and value escaped, a space as %20.</summary>
    public static string EncodeForm(Dictionary<string, string>? formFields) =>
        formFields == null
            ? ""
            : string.Join(
                "&",
                formFields.Select(pair => Escape(pair.Key, SPACE_IN_FORM) + "=" + Escape(pair.Value, SPACE_IN_FORM))
            );

    /// <summary>
    /// The servers' escaping: of the text's UTF-8 bytes, a space becomes the given text; a control, a byte beyond
    /// ASCII or one of the reserved characters becomes "%" and two lower-case hex digits; any other stays as it is.
    /// </summary>
    public static string Escape(string? text, string space)
    {
        var escaped = new StringBuilder();
        foreach (var b in Encoding.UTF8.GetBytes(text ?? ""))
        {
            if (b == ' ')
                escaped.Append(space);
            else if (b < 32 || b > 126 || ESCAPED_CHARACTERS.Contains((char)b))
                escaped.Append('%').Append(b.ToString("x2"));
            else
                escaped.Append((char)b);
        }
        return escaped.ToString();
    }

    static Dictionary<string, string>? Masked(Dictionary<string, string>? fields) =>
        fields?.ToDictionary(
            pair => pair.Key,
            pair => MASKED_FIELDS.Contains(pair.Key) && !string.IsNullOrEmpty(pair.Value) ? MASK : pair.Value
        );

    /// <summary>
    /// The address to send, if it is absolute http or https. The platform's own reading rewrites escapes (it writes
    /// their hex digits in upper case), so an address that a request line can carry as it stands goes out byte for
    /// byte; one with a space, a control, a letter beyond ASCII or a fragment is left to the platform to escape.
    /// </summary>
    static Uri? NetworkAddress(string url)
    {
        var options = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = IsSendableAsBuilt(url) };
        return
            Uri.TryCreate(url, options, out var uri)
            && uri.IsAbsoluteUri
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;
    }

    static bool IsSendableAsBuilt(string url) => url.All(c => c is > ' ' and < (char)127 and not '#');

    /// <summary>Takes the status, the error text (null on success) and the body of a finished transfer.</summary>
    delegate void Answer(int status, string? error, byte[]? body);

    static void Send(
        Func<Uri, HttpRequestMessage> createRequest,
        string url,
        Dictionary<string, string>? headerDict,
        int timeout,
        Answer answer
    )
    {
        // Tools run the services with no stage, and so with no step to answer in.
        if (!Stage.Exists)
        {
            Log.Info("No stage to answer on, request dropped, url={0}", url);
            return;
        }
        var stage = Stage.Current;
        if (NetworkAddress(url) is not { } address)
        {
            stage.Post(() => answer(0, NO_ADDRESS_ERROR, null));
            return;
        }
        var request = createRequest(address);
        AddHeader(request, headerDict);
        var owner = instance;
        _ = Transfer(stage, owner, request, timeout, answer);
    }

    static async Task Transfer(Stage stage, HttpUtil? owner, HttpRequestMessage request, int timeout, Answer answer)
    {
        using var cancel = timeout > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(timeout)) : new();
        int status = 0;
        string? error = null;
        byte[]? body = null;
        try
        {
            using var response = await Client().SendAsync(request, cancel.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            body = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            if (status >= 400)
                error = $"HTTP/1.1 {status} {response.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            (status, error) = (0, "Request timeout");
        }
        catch (Exception exception)
        {
            (status, error) = (0, exception.Message);
        }
        finally
        {
            request.Dispose();
        }
        // A request whose component is gone ends without a callback, as when its routine stops.
        stage.Post(() =>
        {
            if (owner == null || !owner.IsGone)
                answer(status, error, body);
        });
    }

    static Answer Answerer(string url, IWebRequestCallback? callback) =>
        (status, error, body) =>
        {
            if (error != null)
            {
                Log.Warning("Request fail, url={0}, error={1}", url, error);
                callback?.OnFail(status, error);
                return;
            }
            var text = body == null ? "" : Encoding.UTF8.GetString(body);
            Log.Info("Request success, Response=" + text);
            callback?.OnSuccess(text);
        };

    static HttpClient Client() =>
        client ??= new HttpClient(World.Current.Plugin<HttpMessageHandler>() ?? new SocketsHttpHandler(), false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
