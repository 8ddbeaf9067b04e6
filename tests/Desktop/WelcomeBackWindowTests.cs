using SkiaSharp;

namespace Tarnoly.Tests;

/// <summary>
/// A player comes back to the released executable after a long absence and ends the game while the welcome back
/// shows its amount, by closing the window or as a crash does. The next start offers the amount again; taken, it is
/// paid once and never offered again.
/// </summary>
public sealed class WelcomeBackWindowTests : IDisposable
{
    /// <summary>The go-green of a button's face, with the shades of its rim.</summary>
    static readonly SKColor Green = new(0x7e, 0xd9, 0x57);
    const int GreenTolerance = 39;

    /// <summary>Half the size of a button's face, in design pixels.</summary>
    static readonly Vector2 Face = new(60, 24);

    /// <summary>The share of a face's points that are green when the button is up and nothing dims it.</summary>
    const double Up = 0.3;

    /// <summary>Long enough for a payment to reach the store.</summary>
    static readonly TimeSpan Settled = TimeSpan.FromSeconds(8);

    static readonly SaveFixture Fixture = SaveFixture.Read("first-release");

    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-welcome-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [RealWindowTheory]
    [InlineData("window")]
    [InlineData("KILL")]
    public void A_welcome_back_ended_by_a_quit_or_a_kill_is_offered_again_and_paid_once(string howToEnd)
    {
        var places = PlacesOfTheWelcome();
        // The save was closed long ago, so the absence pays its most, whatever the day the test runs.
        Fixture.Copy(TimeSpan.Zero).Snapshot("en").WriteTo(dataFolder);
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, dataFolder))
        {
            ReachTheWelcome(game, places);
            if (howToEnd == "window")
                Assert.Equal(0, game.Close());
            else
                game.Stop(howToEnd);
        }
        using (var again = new GameProcess(display, dataFolder))
        {
            ReachTheWelcome(again, places);
            again.Click(places.Collect.X, places.Collect.Y);
            Thread.Sleep(Settled);
            Assert.Equal(0, again.Close());
            Assert.DoesNotContain("Exception", again.Output);
        }
        // The save as the second run left it, started once more.
        using var save = Playthrough.Start(PreparedSave.Of(dataFolder, DateTimeOffset.UtcNow));
        save.Wait(1);
        Assert.Null(SubscriptionWindow.instance);
        Assert.Null(OfflineEarningWindow.instance);
        // The restaurants earned a little while the game ran; the welcome pays some fifty minutes of that.
        Assert.InRange(UserSvr.INSTANCE.GetCoin().GetDoubleValue() - Fixture.Coins, places.Amount, places.Amount * 1.5);
        Assert.True(OfflineEarningSvr.INSTANCE.GetUnpaid().Earning == 0);
    }

    /// <summary>Closes the subscription offer that comes first and waits for the welcome behind it.</summary>
    static void ReachTheWelcome(GameProcess game, Places places)
    {
        game.WaitUntil(() => Shows(game, places.Subscribe), "the subscription offer");
        game.Click(places.CloseOffer.X, places.CloseOffer.Y);
        game.WaitUntil(() => Shows(game, places.Collect) && !Shows(game, places.Subscribe), "the welcome back");
    }

    /// <summary>A button is up when its face is green in two looks a moment apart, so that it has grown into place.</summary>
    static bool Shows(GameProcess game, Vector2 button)
    {
        var (earlier, later) = game.LookTwice(TimeSpan.FromMilliseconds(300));
        using (earlier)
        using (later)
            return GreenOf(earlier, button) > Up && GreenOf(later, button) > Up;
    }

    static double GreenOf(SKBitmap picture, Vector2 button)
    {
        var points = 0;
        var green = 0;
        for (var y = button.Y - Face.Y; y < button.Y + Face.Y; y += 2)
        for (var x = button.X - Face.X; x < button.X + Face.X; x += 2)
        {
            var pixel = picture.GetPixel((int)x, (int)y);
            points++;
            if (
                Math.Max(
                    Math.Abs(pixel.Red - Green.Red),
                    Math.Max(Math.Abs(pixel.Green - Green.Green), Math.Abs(pixel.Blue - Green.Blue))
                ) <= GreenTolerance
            )
                green++;
        }
        return (double)green / points;
    }

    sealed record Places(Vector2 Subscribe, Vector2 CloseOffer, Vector2 Collect, double Amount);

    /// <summary>Where the buttons of the offer and of the welcome stand, and the amount the welcome pays.</summary>
    static Places PlacesOfTheWelcome()
    {
        using var probe = Playthrough.Start(Fixture.Copy(TimeSpan.FromDays(30)));
        probe.Wait(0.5);
        var offer = SubscriptionWindow.instance!.Node;
        var (subscribe, close) = (At(offer.Find("BuyButton")!), At(offer.Find("CloseButton")!));
        probe.CloseSubscriptionOffer();
        probe.Wait(1);
        var welcome = OfflineEarningWindow.instance!;
        return new(subscribe, close, At(welcome.acceptBtn), welcome.offlineEarning.GetDoubleValue());
    }

    static Vector2 At(Node node) =>
        HeadlessHost.ScreenPointOf(node) is var screen ? new(screen.X, Stage.Height - screen.Y) : default;
}
