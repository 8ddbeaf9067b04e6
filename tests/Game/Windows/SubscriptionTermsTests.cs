/*
 * Opens the subscription offer in a default game and checks that its buy button is there while no
 * node is named Clause1.
 */
namespace Tarnoly.Tests;

public sealed class SubscriptionTermsTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_no_terms_page_set_the_offer_shows_no_links_to_one()
    {
        SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, () => { });
        game.Wait(0.5);

        Assert.NotNull(game.Find("BuyButton"));
        Assert.Empty(game.FindAll("Clause1"));
    }
}
