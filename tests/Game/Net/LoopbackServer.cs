/*
 * Listens on a free loopback port and answers the game's HTTP requests from a table of handlers by
 * path. The constructor starts Serve, which hands each request to a pool thread; there Answer
 * decodes it with Read, records it, finds the handler and writes the reply. Tests register answers
 * with On or OnData, at any time, and look at what arrived through Seen and SeenAt. The recorded
 * requests and the routes are shared between threads and guarded by one lock. Signatures are only
 * judged, not enforced: a handler has to look at SignatureValid itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Tarnoly.Tests;

/// <summary>
/// One request as the server saw it: its parameters decoded as the game's servers decode them, and the request line's
/// target and the body as they came.
/// </summary>
public sealed record SeenRequest(
    string Method,
    string Path,
    Dictionary<string, string> Parameters,
    Dictionary<string, string> Headers,
    bool SignatureValid,
    string RawTarget,
    string RawBody
);

/// <summary>
/// A real HTTP server on loopback that plays the common service and the game server. It checks each signature itself,
/// from the parameters and headers it receives and the secret it shares with the client.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const string AppId = "test-app";
    public const string AppSecret = "0123456789abcdef0123456789abcdef";

    readonly HttpListener listener = new();
    readonly Dictionary<string, Func<SeenRequest, (int Status, string Body)>> routes = [];
    /// <summary>
    /// Guards routes and seen, which the test thread and the answering pool threads both use.
    /// </summary>
    readonly Lock gate = new();
    readonly List<SeenRequest> seen = [];

    public LoopbackServer()
    {
        // HttpListener needs a port number in its prefix, so a socket bound to port 0 lets the
        // system pick a free one and is closed again before the listener takes that port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        // The loop runs unawaited until Dispose closes the listener.
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>Settings that point every client of the game here.</summary>
    public Settings Settings => SettingsFor(StoreEnum.SIMULATED);

    /// <summary>
    /// Both servers share one id and secret, so a single signature check covers them. They differ
    /// by path: the common service sits under /service, the game server at the root.
    /// </summary>
    public Settings SettingsFor(StoreEnum store) =>
        new()
        {
            store = store,
            commonServerDomain = Address + "/service",
            commonServerAppId = AppId,
            commonServerAppSecret = AppSecret,
            serverDomain = Address,
            serverAppId = AppId,
            serverAppSecret = AppSecret,
            regionLookupHost = Address + "/region1",
            regionLookupFallbackHost = Address + "/region2",
        };

    public IReadOnlyList<SeenRequest> Seen
    {
        get
        {
            // Hands out a copy, so a test can enumerate it while more requests arrive.
            lock (gate)
                return [.. seen];
        }
    }

    public IEnumerable<SeenRequest> SeenAt(string path) => Seen.Where(request => request.Path == path);

    /// <summary>Answers a path; a handler that throws makes the server drop the connection unanswered.</summary>
    public void On(string path, Func<SeenRequest, (int Status, string Body)> handler)
    {
        // A later handler for the same path replaces the earlier one, which lets a test change an
        // answer while the game runs.
        lock (gate)
            routes[path] = handler;
    }

    /// <summary>Answers with the servers' envelope around data, code 0.</summary>
    public void OnData(string path, object? data) => On(path, _ => (200, Envelope(0, "ok", data)));

    public static string Envelope(int code, string msg, object? data) =>
        Newtonsoft.Json.JsonConvert.SerializeObject(
            new
            {
                code,
                msg,
                data,
            }
        );

    /// <summary>
    /// Closing makes the pending GetContextAsync throw, and Serve takes that as its signal to end.
    /// </summary>
    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a handler that sleeps or blocks does not keep other requests
            // waiting.
            _ = Task.Run(() => Answer(context));
        }
    }

    void Answer(HttpListenerContext context)
    {
        var request = Read(context.Request);
        Func<SeenRequest, (int, string)>? handler;
        lock (gate)
        {
            // Recorded before the handler runs, so a test can see a request whose answer is still
            // being held back.
            seen.Add(request);
            handler = routes.GetValueOrDefault(request.Path);
        }
        try
        {
            // The handler runs outside the lock; otherwise a blocked one would also stop Seen and
            // On. A path without a handler gets 404.
            var (status, body) = handler?.Invoke(request) ?? (404, "not found");
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.OutputStream.Write(bytes);
            context.Response.Close();
        }
        catch (Exception)
        {
            context.Response.Abort();
        }
    }

    static SeenRequest Read(HttpListenerRequest request)
    {
        var headers = request.Headers.AllKeys.ToDictionary(key => key!, key => request.Headers[key]!);
        var raw = request.Url!.Query.TrimStart('?');
        // These come from the query. For a POST they are replaced by the pairs of the body, so a
        // query on a POST plays no part in the signature check.
        var parameters = Pairs(raw, decodeTimes: 1);
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        var body = reader.ReadToEnd();
        // The form encoder escapes once more what the client had already escaped.
        if (request.HttpMethod == "POST")
            parameters = Pairs(body, decodeTimes: 2);
        return new(
            request.HttpMethod,
            request.Url.AbsolutePath,
            parameters,
            headers,
            IsSigned(parameters, headers),
            request.RawUrl!,
            body
        );
    }

    /// <summary>
    /// Keys are unescaped once, values once or twice: with decodeTimes 2, a%2520b becomes a%20b and
    /// then a b. A pair without an equals sign gets an empty value, and a repeated key keeps its
    /// last one.
    /// </summary>
    static Dictionary<string, string> Pairs(string text, int decodeTimes)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=');
            var (key, value) = at < 0 ? (pair, "") : (pair[..at], pair[(at + 1)..]);
            key = Uri.UnescapeDataString(key);
            value = decodeTimes == 2 ? Uri.UnescapeDataString(value) : value;
            pairs[key] = WebUtility.UrlDecode(value);
        }
        return pairs;
    }

    static bool IsSigned(Dictionary<string, string> parameters, Dictionary<string, string> headers)
    {
        // These four headers are part of the signed text; sign itself must be present but is not.
        string[] signHeaders = ["appid", "stype", "subject", "timestamp"];
        if (!signHeaders.Append("sign").All(headers.ContainsKey) || headers["appid"] != AppId)
            return false;
        // Empty values are left out and keys go in ordinal order, so b=2, a=1 and an empty c give
        // a=1&b=2.
        static string Sorted(IEnumerable<KeyValuePair<string, string>> pairs) =>
            string.Join(
                "&",
                pairs
                    .Where(pair => pair.Value.Length > 0)
                    .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                    .Select(pair => $"{pair.Key}={pair.Value}")
            );
        var query = Sorted(parameters);
        // Parameters come first, then the headers, each group sorted by itself, and the secret
        // last. Without parameters the leading ampersand is dropped too.
        var text =
            (query.Length > 0 ? query + "&" : "")
            + Sorted(signHeaders.Select(key => KeyValuePair.Create(key, headers[key])))
            + "&appsecret="
            + AppSecret;
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        // The comparison is exact, so the client must send its digest in lower-case hex.
        return digest == headers["sign"];
    }
}
