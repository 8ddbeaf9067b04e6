/*
 * Checks how RegionMgr turns the answers of two lookup services on a loopback server into an
 * upper-case country code. Each test scripts both endpoints and passes a lookup to Ask, which
 * steps the game until the callback delivers the code. The requests the server has seen then tell
 * which service was asked, or whether one was asked at all.
 */
namespace Tarnoly.Tests;

public sealed class RegionTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Playthrough game;

    public RegionTests()
    {
        game = Playthrough.Start(new PlayOptions { Settings = server.Settings, Language = "jp" });
        // The home scene looks the country up for the ad configuration; that lookup must be over first.
        game.StepUntil(() => server.SeenAt("/service/api/config/ad/list").Any());
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The lookup must not answer within the call itself, so a remembered country cannot be read
    /// through here; the last check below calls GetCurCountryCode directly for that reason.
    /// </summary>
    string Ask(Action<Action<string>> lookup)
    {
        string? answer = null;
        lookup(code => answer = code);
        Assert.Null(answer);
        game.StepUntil(() => answer != null);
        return answer!;
    }

    /// <summary>
    /// In the first row " jp " is trimmed and upper-cased, and the failing second service goes
    /// unasked. In the third a 200 whose JSON names no country counts as not knowing, and the blank
    /// second answer leaves UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData(200, """{"countryCode":" jp ","as":"AS1"}""", 500, "", "JP", false)]
    [InlineData(404, "", 200, "kr\n", "KR", true)]
    [InlineData(200, """{"status":"fail"}""", 200, "  ", "UNKNOWN", true)]
    [InlineData(200, "<html>", 500, "", "UNKNOWN", true)]
    public void The_second_service_is_asked_only_when_the_first_does_not_know(
        int firstStatus,
        string first,
        int secondStatus,
        string second,
        string expected,
        bool askedSecond
    )
    {
        server.On("/region1/json", _ => (firstStatus, first));
        server.On("/region2/country_code", _ => (secondStatus, second));
        var before = server.SeenAt("/region2/country_code").Count();

        Assert.Equal(expected, Ask(RegionMgr.INSTANCE.GetCountryCode));
        Assert.Equal(askedSecond, server.SeenAt("/region2/country_code").Count() > before);
    }

    [Fact]
    public void Only_a_known_country_is_remembered_and_the_safe_lookup_falls_back_to_the_language()
    {
        server.On("/region1/json", _ => (500, ""));
        server.On("/region2/country_code", _ => (500, ""));
        Assert.Equal("UNKNOWN", Ask(RegionMgr.INSTANCE.GetCurCountryCode));
        Assert.Equal("JP", Ask(RegionMgr.INSTANCE.GetSafelyCountryCode));

        // UNKNOWN was not kept, so the same lookup goes out again and now finds "th".
        server.On("/region2/country_code", _ => (200, "th"));
        Assert.Equal("TH", Ask(RegionMgr.INSTANCE.GetCurCountryCode));
        var asked = server.Seen.Count;
        string? remembered = null;
        // No step follows, so the remembered code must arrive during the call, with the request
        // count unchanged.
        RegionMgr.INSTANCE.GetCurCountryCode(code => remembered = code);
        Assert.Equal(("TH", asked), (remembered, server.Seen.Count));
    }
}
