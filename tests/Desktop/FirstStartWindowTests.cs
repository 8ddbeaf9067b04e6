using SkiaSharp;

namespace Tarnoly.Tests;

/// <summary>
/// A new player's first start in the released executable, in a real window with a real pointer: the player watches
/// the opening, follows the tutorial's ring from spot to spot, takes the sign-in, buys a first upgrade and quits; the
/// second start goes on from there.
/// </summary>
public sealed class FirstStartWindowTests : IDisposable
{
    /// <summary>The ring's and the kitchen board's gold, the one bright gold above the tutorial's mask.</summary>
    static readonly SKColor RingGold = new(0xff, 0xd2, 0x3c);

    /// <summary>The opening's night, behind its story.</summary>
    static readonly SKColor Night = new(0x1b, 0x12, 0x30);

    const int Tolerance = 14;

    /// <summary>The go-green of a button that can be pressed, which a window's mask dims.</summary>
    static readonly SKColor Green = new(0x7e, 0xd9, 0x57);

    /// <summary>Wider, for the shades of a button's face.</summary>
    const int GreenTolerance = 39;

    /// <summary>The sign-in's button fills its place with green; a price button is partly hidden by the finger.</summary>
    const double ButtonUp = 0.2,
        PriceUp = 0.1;

    /// <summary>The purse's number in the top bar.</summary>
    static readonly Vector2 Purse = new(445, 43);

    /// <summary>Half the width and height of what is compared around a place.</summary>
    static readonly Vector2 Around = new(60, 20);

    /// <summary>Per channel, more than the smoothing of a still picture ever changes.</summary>
    const int ChangedChannel = 48;

    /// <summary>Shares of the points compared: at most this much for the same, more than that for a change.</summary>
    const double Same = 0.02,
        Changes = 0.1;

    /// <summary>The second spot of the tutorial, the one held rather than clicked.</summary>
    const int Grill = 1;

    /// <summary>Two looks this far apart in time tell a ring that stands from one that follows a flying star.</summary>
    static readonly TimeSpan LookApart = TimeSpan.FromMilliseconds(300);
    const int Sample = 2;

    /// <summary>Fewer gold points than a ring or board has, more than any lifted guest or plate brings.</summary>
    const int RingPoints = 150;

    /// <summary>The widest a ring or the kitchen's board is, with whatever gold the lifted things bring.</summary>
    const float SpotSize = 600;

    /// <summary>The order bubble, the grill, the star, the dirty plate and the queue board.</summary>
    const int Spots = 5;

    /// <summary>How far apart two spots of the tutorial lie at the least, in design pixels.</summary>
    const float NewSpot = 60;

    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-first-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [RealWindowFact]
    public void A_new_player_plays_the_first_start_buys_an_upgrade_and_the_second_start_goes_on_from_there()
    {
        var (receive, dish, dishPrice) = PlacesAfterTheTutorial();
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(display, dataFolder))
        {
            game.WaitUntil(() => Share(game, Night) > 0.4, "the opening's night");
            game.WaitUntil(() => Share(game, Night) < 0.1, "the opening's end");
            game.WaitUntil(() => ShowsTip(game), "the first tip");
            game.Click(Stage.Width / 2f, Stage.Height / 2f);
            game.WaitUntil(() => !ShowsTip(game), "the first tip to go");

            // The order bubble, the grill, the star, the dirty plate and the queue board, each where the ring stands
            // still, until the last tip asks for a click anywhere.
            var spots = 0;
            (Vector2? last, var ringWasGone) = (null, true);
            while (true)
            {
                Vector2? ring = null;
                game.WaitUntil(
                    () =>
                    {
                        ring = StillRing(game);
                        ringWasGone |= ring == null;
                        return ring is { } at
                            ? ringWasGone || Vector2.Distance(at, last!.Value) > NewSpot
                            : spots == Spots && ShowsTip(game);
                    },
                    $"the ring of spot {spots + 1}"
                );
                if (ring is not { } spot)
                    break;
                if (spots++ == Grill)
                {
                    // The grill cooks faster while it is held, so it is held until the dish is done.
                    game.HoldButton(spot.X, spot.Y);
                    game.WaitUntil(() => Ring(game) == null, "the dish to be cooked");
                    game.ReleaseButton();
                }
                else
                    ClickAt(game, spot);
                (last, ringWasGone) = (spot, false);
            }
            game.Click(Stage.Width / 2f, Stage.Height / 2f);

            game.WaitUntil(() => !ShowsTip(game), "the tip to go");
            // The sign-in grows into place; its button is clicked once it stands there in two frames.
            game.WaitUntil(() => Shows(game, receive, share => share > ButtonUp), "the sign-in's button");
            using (var unpaid = game.Capture())
            {
                game.Click(receive.X, receive.Y);
                // The coins fly to the purse, and the sign-in, faded out, takes every press until a moment after they
                // have landed: the purse is seen standing twice over.
                game.WaitUntil(
                    () => Moved(game, Purse, unpaid) && Moved(game, Purse, unpaid),
                    "the sign-in's coins to land"
                );
            }
            game.WaitUntil(() => Shows(game, dishPrice, share => share > PriceUp), "the dish's price");
            using (var unbought = game.Capture())
            {
                game.Click(dish.X, dish.Y);
                // The finger moves on to the next purchase, and the new price stands there alone.
                game.WaitUntil(() => Moved(game, dishPrice, unbought), "the dish's next price");
            }
            // Quit in order, as a player's Ctrl-C does; the close button's own path has its test.
            Assert.Equal(0, game.Stop("TERM"));
            Assert.DoesNotContain("Exception", game.Output);
        }

        using (var again = new GameProcess(display, dataFolder))
        {
            // From the first picture until the restaurant, with the dish's price undimmed, nothing shows the night.
            var night = 0.0;
            again.WaitUntil(
                () =>
                {
                    using var picture = again.Capture();
                    night = Math.Max(night, Share(picture, Night));
                    return GreenShare(picture, dishPrice) > PriceUp;
                },
                "the second start's restaurant"
            );
            Assert.True(night < 0.1, $"a second start plays no opening ({night:P0} of the screen at night)");
            Assert.Equal(0, again.Stop("TERM"));
        }

        using var save = Playthrough.Start(new PlayOptions { Plugins = CopySave });
        Assert.False(TimeFilterSvr.INSTANCE.IsFirstTimePlay());
        Assert.True(TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
        Assert.Equal(1, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
        Assert.True(DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(1)[0].level > 1);
    }

    bool copied;

    void CopySave(World world)
    {
        if (copied)
            return;
        copied = true;
        foreach (var file in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(world.DataFolder, Path.GetRelativePath(dataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// Where the sign-in's button, the first dish's button and its price stand, in design pixels from the top left.
    /// </summary>
    static (Vector2 Receive, Vector2 Dish, Vector2 DishPrice) PlacesAfterTheTutorial()
    {
        using var probe = Playthrough.Start(new PlayOptions { PlayFirstStart = false });
        probe.WatchOpening();
        probe.PlayBeginnerTutorial();
        probe.Wait(1);
        var receive = HeadlessHost.ScreenPointOf(probe.Find("receiveButton"));
        var button = DishUpgradeButtonCollection.instance!.buttonList[0];
        var dish = HeadlessHost.ScreenPointOf(button.Node);
        var price = HeadlessHost.ScreenPointOf(button.dishCostCoinTxt.Node);
        return (FromTop(receive), FromTop(dish), FromTop(price));
    }

    static Vector2 FromTop(Vector2 screen) => new(screen.X, Stage.Height - screen.Y);

    static bool Near(SKColor pixel, SKColor colour, int tolerance = Tolerance) =>
        Math.Abs(pixel.Red - colour.Red) <= tolerance
        && Math.Abs(pixel.Green - colour.Green) <= tolerance
        && Math.Abs(pixel.Blue - colour.Blue) <= tolerance;

    static double Share(GameProcess game, SKColor colour)
    {
        using var picture = game.Capture();
        return Share(picture, colour);
    }

    static double Share(SKBitmap picture, SKColor colour)
    {
        var (all, near) = (0, 0);
        for (var y = 0; y < picture.Height; y += 8)
        for (var x = 0; x < picture.Width; x += 8)
        {
            all++;
            if (Near(picture.GetPixel(x, y), colour))
                near++;
        }
        return (double)near / all;
    }

    /// <summary>The tip's white bubble is the one large white thing on the screen.</summary>
    static bool ShowsTip(GameProcess game) => Share(game, SKColors.White) > 0.03;

    /// <summary>The share of go-green around a button's middle: its face when it is up and nothing dims it.</summary>
    static double GreenShare(GameProcess game, Vector2 centre)
    {
        using var picture = game.Capture();
        return GreenShare(picture, centre);
    }

    static double GreenShare(SKBitmap picture, Vector2 centre)
    {
        var (all, green) = (0, 0);
        for (var y = (int)centre.Y - 24; y < centre.Y + 24; y += 2)
        for (var x = (int)centre.X - 60; x < centre.X + 60; x += 2)
        {
            all++;
            if (Near(picture.GetPixel(x, y), Green, GreenTolerance))
                green++;
        }
        return (double)green / all;
    }

    /// <summary>Whether two looks a moment apart both show what is asked of the green around a place.</summary>
    static bool Shows(GameProcess game, Vector2 centre, Func<double, bool> green)
    {
        var (earlier, later) = game.LookTwice(LookApart);
        using (earlier)
        using (later)
            return green(GreenShare(earlier, centre)) && green(GreenShare(later, centre));
    }

    /// <summary>The share of the points around a place that differ between two pictures.</summary>
    static double Changed(SKBitmap one, SKBitmap other, Vector2 centre)
    {
        var (all, differ) = (0, 0);
        for (var y = (int)(centre.Y - Around.Y); y < centre.Y + Around.Y; y += Sample)
        for (var x = (int)(centre.X - Around.X); x < centre.X + Around.X; x += Sample)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            all++;
            if (!Near(a, b, ChangedChannel))
                differ++;
        }
        return (double)differ / all;
    }

    /// <summary>Whether the place looks the same twice, a moment apart; the later look is kept.</summary>
    static bool Stands(GameProcess game, Vector2 centre, out SKBitmap later)
    {
        (var earlier, later) = game.LookTwice(LookApart);
        using (earlier)
            return Changed(earlier, later, centre) <= Same;
    }

    /// <summary>The place shows something else than in an earlier picture, and stands still there.</summary>
    static bool Moved(GameProcess game, Vector2 centre, SKBitmap earlier)
    {
        var stands = Stands(game, centre, out var now);
        using (now)
            return stands && Changed(now, earlier, centre) > Changes;
    }

    /// <summary>A click with the button held a moment, as a hand gives it.</summary>
    static void ClickAt(GameProcess game, Vector2 spot)
    {
        game.HoldButton(spot.X, spot.Y);
        Thread.Sleep(TimeSpan.FromMilliseconds(150));
        game.ReleaseButton();
    }

    static Vector2? StillRing(GameProcess game)
    {
        var (earlier, later) = game.LookTwice(LookApart);
        using (earlier)
        using (later)
            return Ring(earlier) is { } first && Ring(later) is { } second && Vector2.Distance(first, second) < 4
                ? second
                : null;
    }

    /// <summary>
    /// The middle of the ring or the board, when one is up. Without the mask, the gold of the HUD's coins and buttons
    /// lies all over the screen; a ring's gold stays within one spot.
    /// </summary>
    static Vector2? Ring(GameProcess game)
    {
        using var picture = game.Capture();
        return Ring(picture);
    }

    static Vector2? Ring(SKBitmap picture)
    {
        var points = new List<Vector2>();
        for (var y = 0; y < picture.Height; y += Sample)
        for (var x = 0; x < picture.Width; x += Sample)
        {
            if (Near(picture.GetPixel(x, y), RingGold))
                points.Add(new(x, y));
        }
        if (points.Count < RingPoints)
            return null;
        var (low, high) = (
            new Vector2(points.Min(p => p.X), points.Min(p => p.Y)),
            new Vector2(points.Max(p => p.X), points.Max(p => p.Y))
        );
        var size = high - low;
        return size.X <= SpotSize && size.Y <= SpotSize ? (low + high) / 2 : null;
    }
}
