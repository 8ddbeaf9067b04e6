/*
 * Runs the game's HTTP code against a loopback server and checks both ends: what goes out and
 * which callback hears the outcome. A test scripts a path on the server, sends a request through
 * HttpUtil or one of the two server managers, and steps the game until the callbacks or results
 * are filled. It then reads the recorded request for its parameters, signature and raw bytes. The
 * log lines gathered meanwhile show that secrets stay out of them and that odd codes are warned
 * about.
 */
namespace Tarnoly.Tests;

public sealed class ServerClientTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Playthrough game;
    readonly List<string> log = [];

    public ServerClientTests()
    {
        game = Playthrough.Start(new PlayOptions { Settings = server.Settings, Production = false });
        // Listening begins after the start, so messages written while the game starts are not in
        // the list.
        Log.Written.AddListener(entry => log.Add(entry.Message));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("a/b", "a/b?x=1&y=2")]
    [InlineData("a/b?z=0", "a/b?z=0&x=1&y=2")]
    public void Query_pairs_are_appended_in_order(string url, string expected)
    {
        Assert.Equal(expected, HttpUtil.BuildUrl(url, new() { ["x"] = "1", ["y"] = "2" }));
        // With no pairs the separator is still added: "a/b" becomes "a/b?" and "a/b?z=0" becomes
        // "a/b?z=0&".
        Assert.Equal(url + (url.Contains('?') ? "&" : "?"), HttpUtil.BuildUrl(url, []));
    }

    [Fact]
    public void A_signed_get_carries_the_common_parameters_and_a_signature_the_server_accepts()
    {
        server.OnData("/service/api/config/ad/list", new { configList = Array.Empty<object>() });
        GetAdConfigListDTO? answer = null;
        HttpCommonServerMgr.INSTANCE.GetAdConfigList("CN", dto => answer = dto, (_, msg) => Assert.Fail(msg));
        // The answer may only come on a later step, never inside the call that sends the request.
        Assert.Null(answer);

        game.StepUntil(() => answer != null);
        // The home scene asks for the same list on its own, so the request is picked out by its
        // region before Single is applied.
        var request = server.SeenAt("/service/api/config/ad/list").Single(seen => seen.Parameters["region"] == "CN");
        Assert.True(request.SignatureValid);
        Assert.Equal(
            ("CN", "yy", UserSvr.INSTANCE.GetGameId(), "iPhone", "0.9.0"),
            (
                request.Parameters["region"],
                request.Parameters["gameChannel"],
                request.Parameters["gameId"],
                request.Parameters["gamePlatform"],
                request.Parameters["gameVersion"]
            )
        );
        Assert.DoesNotContain(log, line => line.Contains(LoopbackServer.AppSecret));
    }

    [Fact]
    public void A_post_is_signed_over_its_plain_values_and_never_logs_the_purchase_token()
    {
        // An easily recognised text, so that finding it in a log line can only mean the receipt
        // was logged.
        const string token = "tok-3f9a-secret-proof";
        var product = ProductConfigAccessor.INSTANCE.GetAllProduct()![0];
        server.OnData("/api/trade/order/verify", new { tradeOrder = new { id = "t1", productId = product.id } });
        var info = new AppleTransactionInfo
        {
            transactionId = "GPA.1",
            msg = null,
            receipt = token,
            status = "1",
        };
        GoogleTradeOrderResultDTO? answer = null;
        HttpServerMgr.INSTANCE.GoogleVerifyTradeOrderReceipt(
            info,
            product,
            dto => answer = dto,
            (_, m) => Assert.Fail(m)
        );

        game.StepUntil(() => answer != null);
        var request = server.SeenAt("/api/trade/order/verify").Single();
        Assert.True(request.SignatureValid);
        // The receipt travels as googlePurchaseToken. The null msg is sent as an empty value
        // instead of being left out, and the authorization header holds the bare scheme with
        // nothing after it.
        Assert.Equal(
            (token, "", "Bearer"),
            (
                request.Parameters["googlePurchaseToken"],
                request.Parameters["googleMsg"],
                request.Headers["Authorization"].Trim()
            )
        );
        // The product is sent as JSON inside one form value, so reading its description back shows
        // that the nested text survived both escapings.
        Assert.Equal(
            product.description,
            Newtonsoft
                .Json.JsonConvert.DeserializeObject<ProductConfig>(request.Parameters["productDetail"])!
                .description
        );
        Assert.Equal("t1", answer!.tradeOrder!.id);
        Assert.DoesNotContain(log, line => line.Contains(token));
    }

    /// <summary>
    /// A value is escaped once in a query and once more in a form, in lower-case hex, a space as "+"; the marks that
    /// need no escape stay as they are. The server checks the signature over the value it decodes.
    /// </summary>
    [Theory]
    [InlineData("a b", "a+b", "a%2bb")]
    [InlineData("1+1", "1%2b1", "1%252b1")]
    [InlineData("{x}", "%7bx%7d", "%257bx%257d")]
    [InlineData("100%", "100%25", "100%2525")]
    [InlineData("é", "%c3%a9", "%25c3%25a9")]
    [InlineData("tab\t", "tab%09", "tab%2509")]
    [InlineData("a/b?c=d&e#f", "a%2fb%3fc%3dd%26e%23f", "a%252fb%253fc%253dd%2526e%2523f")]
    [InlineData("~(*)-._", "~(*)-._", "~(*)-._")]
    public void A_value_goes_out_escaped_once_in_a_query_and_twice_in_a_form(
        string value,
        string inQuery,
        string inForm
    )
    {
        // Both requests carry the same value, one in a query and one in a form, so a single row
        // compares the two escapings. For "1+1" the query holds "1%2b1", and the form escapes that
        // percent sign again to give "1%252b1".
        server.OnData("/service/api/config/ad/list", new { configList = Array.Empty<object>() });
        server.OnData("/api/trade/order/fail", new { id = "t1" });
        var answers = 0;
        HttpCommonServerMgr.INSTANCE.GetAdConfigList(value, _ => answers++, (_, msg) => Assert.Fail(msg));
        HttpServerMgr.INSTANCE.GoogleTradeOrderFail(
            new AppleTransactionInfo { msg = value },
            ProductConfigAccessor.INSTANCE.GetAllProduct()![0],
            _ => answers++,
            (_, msg) => Assert.Fail(msg)
        );

        // Either answer may come first; the counter only waits until both have succeeded, since a
        // failure ends the test through Assert.Fail.
        game.StepUntil(() => answers == 2);
        var get = server.SeenAt("/service/api/config/ad/list").Single(seen => seen.Parameters["region"] == value);
        var post = server.SeenAt("/api/trade/order/fail").Single();
        Assert.True(get.SignatureValid && post.SignatureValid);
        Assert.Equal(value, post.Parameters["googleMsg"]);
        // These checks also fix the order of parameters: region closes the query, while googleMsg
        // has neighbours on both sides in the form.
        Assert.EndsWith("&region=" + inQuery, get.RawTarget);
        Assert.Contains("&googleMsg=" + inForm + "&", post.RawBody);
    }

    /// <summary>
    /// An address goes out byte for byte as built, its escapes' letters as they were; only what a request line cannot
    /// carry is escaped on the way. A form escapes its keys too, a space as %20.
    /// </summary>
    [Theory]
    [InlineData("/raw?x=%7b%7B%c3%a9&y=a+b", "/raw?x=%7b%7B%c3%a9&y=a+b")]
    [InlineData("/raw?x=a b", "/raw?x=a%20b")]
    [InlineData("/raw?x=é", "/raw?x=%C3%A9")]
    public void An_address_goes_out_as_built(string built, string sent)
    {
        // Each request fills its own result, which has no callbacks here, so completion is read
        // from Done.
        var results = new[] { new WebRequestResult(null, null), new WebRequestResult(null, null) };
        HttpUtil.Get(server.Address + built, results[0], null, 5);
        HttpUtil.Post(server.Address + "/form", new() { ["a key"] = "a value é" }, results[1], null, 5);

        game.StepUntil(() => results.All(result => result.Done));
        // Only a raw comparison can tell "%7b" from "%7B"; the decoded parameters would be equal
        // for both.
        Assert.Equal(sent, server.SeenAt("/raw").Single().RawTarget);
        Assert.Equal("a%20key=a%20value%20%c3%a9", server.SeenAt("/form").Single().RawBody);
    }

    /// <summary>
    /// A bad HTTP status wins over a body that claims code 0. A 200 whose body gives no usable
    /// envelope, be it HTML, a JSON null or nothing, is reported as -1. A readable envelope with a
    /// non-zero code passes that code on.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"code\":0}", 500)]
    [InlineData(200, "<html>busy</html>", -1)]
    [InlineData(200, "null", -1)]
    [InlineData(200, "", -1)]
    [InlineData(200, "{\"code\":3025,\"msg\":\"cancelled\"}", 3025)]
    public void Every_failure_reaches_the_fail_callback_exactly_once(int status, string body, int code)
    {
        server.On("/api/user/subscription/get", _ => (status, body));
        var answers = new List<int>();
        // Success records 0, a value no row expects, so a success reported beside the failure
        // would also break the comparison.
        HttpServerMgr.INSTANCE.GetUserSubscription(_ => answers.Add(0), (failCode, _) => answers.Add(failCode));

        game.StepUntil(() => answers.Count > 0);
        // The first answer ends the wait, so a few more steps are needed to let a second callback
        // show itself.
        game.Step(5);
        Assert.Equal([code], answers);
    }

    [Fact]
    public void A_common_service_error_code_is_warned_about_and_a_throwing_success_becomes_a_failure()
    {
        server.On("/service/api/config/game/list", _ => (200, LoopbackServer.Envelope(7, "odd", null)));
        var failures = new List<(int, string)>();
        HttpCommonServerMgr.INSTANCE.GetGameConfigList(null, (code, msg) => failures.Add((code, msg)));
        server.OnData("/api/user/subscription/get", new { hadSubscribed = true });
        // The exception thrown by the success callback is caught and handed to the fail callback
        // as code -1 with its message, so a caller can hear success first and failure after it.
        HttpServerMgr.INSTANCE.GetUserSubscription(
            _ => throw new InvalidOperationException("boom"),
            (code, msg) => failures.Add((code, msg))
        );

        game.StepUntil(() => failures.Count == 2);
        // The two requests may finish in either order; sorting the pairs puts -1 before 7
        // whichever came first.
        Assert.Equal([(-1, "boom"), (7, "odd")], failures.Order());
        Assert.Contains("Unknown http code=[7], handle failed.", log);
    }

    [Fact]
    public void An_unreachable_host_and_a_silent_one_fail_with_code_zero()
    {
        server.On(
            "/slow",
            _ =>
            {
                // The handler holds its answer for three seconds, well past the limit of 1 given
                // to Get, so the client must give up before "late" is sent.
                Thread.Sleep(TimeSpan.FromSeconds(3));
                return (200, "late");
            }
        );
        var results = new[] { new WebRequestResult(null, null), new WebRequestResult(null, null) };
        HttpUtil.Get(server.Address + "/slow", results[0], null, 1);
        // Nothing is expected to listen on this port, so the connection itself fails and no HTTP
        // status ever exists.
        HttpUtil.Get("http://127.0.0.1:1/nothing", results[1], null, 1);

        game.StepUntil(() => results.All(result => result.Done));
        Assert.All(results, result => Assert.Equal((false, 0, ""), (result.Success, result.HttpCode, result.Content)));
    }

    /// <summary>A one-pixel bitmap whose bytes all survive being sent as text.</summary>
    const string OnePixel =
        "BM\u003a\0\0\0\0\0\0\0\u0036\0\0\0\u0028\0\0\0\u0001\0\0\0\u0001\0\0\0\u0001\0\u0018\0"
        + "\0\0\0\0\u0004\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\u0020\u0040\u0060\0";

    /// <summary>
    /// The last value is the expected failure code, with 0 meaning that the image decodes. Text
    /// that is not a picture is still reported with the HTTP status it came with, so a failure code
    /// of 200 is possible here.
    /// </summary>
    [Theory]
    [InlineData(200, OnePixel, 0)]
    [InlineData(200, "not a picture", 200)]
    [InlineData(500, "oops", 500)]
    public void A_downloaded_image_is_decoded_or_its_failure_reported(int status, string body, int failure)
    {
        server.On("/picture", _ => (status, body));
        int? width = null;
        int? failed = null;
        HttpUtil.GetImage(server.Address + "/picture", image => width = image.Width, (code, _) => failed = code);

        game.StepUntil(() => width != null || failed != null);
        // Checking both variables shows that one callback ran and the other did not; the one left
        // out must still be null.
        Assert.Equal(failure == 0 ? 1 : null, width);
        Assert.Equal(failure == 0 ? null : failure, failed);
    }
}
