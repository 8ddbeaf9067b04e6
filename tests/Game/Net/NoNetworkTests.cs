/*
 * Replaces the game's HTTP handler with one that counts requests, then plays, minimises and
 * restarts under default settings and expects a count of zero.
 */
namespace Tarnoly.Tests;

public sealed class NoNetworkTests
{
    /// <summary>Fails any request that reaches it, and counts them.</summary>
    sealed class CountingHandler : HttpMessageHandler
    {
        /// <summary>
        /// A field rather than a property, because Interlocked.Increment needs a reference to it.
        /// </summary>
        public int Requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Interlocked.Increment(ref Requests);
            return Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable));
        }
    }

    [Fact]
    public void With_default_settings_the_game_plays_without_opening_a_connection()
    {
        var handler = new CountingHandler();
        using var game = Playthrough.Start(
            new PlayOptions { Plugins = world => world.Provide<HttpMessageHandler>(handler) }
        );
        (int, string)? failure = null;
        HttpCommonServerMgr.INSTANCE.GetGameConfigList(_ => Assert.Fail(), (code, msg) => failure = (code, msg));
        // The failure must not arrive inside the call itself. One step later it is there with code
        // 0; a callback that never came would leave null and fail the next check.
        Assert.Null(failure);
        game.Step();
        Assert.Equal(0, failure?.Item1);

        game.Wait(3);
        game.Minimise(TimeSpan.FromHours(2));
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(3);
        Assert.Equal(0, handler.Requests);
    }
}
