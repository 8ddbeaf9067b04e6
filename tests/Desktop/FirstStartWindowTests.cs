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
        var (receive, dish) = PlacesAfterTheTutorial();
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

            game.WaitUntil(() => !ShowsTip(game), "the sign-in");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Click(receive.X, receive.Y);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            game.Click(dish.X, dish.Y);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // Quit in order, as a player's Ctrl-C does; the close button's own path has its test.
            Assert.Equal(0, game.Stop("TERM"));
            Assert.DoesNotContain("Exception", game.Output);
        }

        using (var again = new GameProcess(display, dataFolder))
        {
            WaitForPicture(again);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.True(Share(again, Night) < 0.1, "a second start plays no opening");
            Assert.Equal(0, again.Stop("TERM"));
        }

        using var save = Playthrough.Start(new PlayOptions { Plugins = CopySave });
        Assert.False(TimeFilterSvr.INSTANCE.IsFirstTimePlay());
        Assert.True(TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
        Assert.Equal(1, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
        Assert.True(DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(1)[0].level > 1);
    }

    static void WaitForPicture(GameProcess game) =>
        game.WaitUntil(() => Share(game, SKColors.Black) < 0.5, "the second start's first picture");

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

    /// <summary>Where the sign-in's button and the first dish's button stand, in design pixels from the top left.</summary>
    static (Vector2 Receive, Vector2 Dish) PlacesAfterTheTutorial()
    {
        using var probe = Playthrough.Start(new PlayOptions { PlayFirstStart = false });
        probe.WatchOpening();
        probe.PlayBeginnerTutorial();
        probe.Wait(1);
        var receive = HeadlessHost.ScreenPointOf(probe.Find("receiveButton"));
        var dish = HeadlessHost.ScreenPointOf(DishUpgradeButtonCollection.instance!.buttonList[0].Node);
        return (FromTop(receive), FromTop(dish));
    }

    static Vector2 FromTop(Vector2 screen) => new(screen.X, Stage.Height - screen.Y);

    static bool Near(SKColor pixel, SKColor colour) =>
        Math.Abs(pixel.Red - colour.Red) <= Tolerance
        && Math.Abs(pixel.Green - colour.Green) <= Tolerance
        && Math.Abs(pixel.Blue - colour.Blue) <= Tolerance;

    static double Share(GameProcess game, SKColor colour)
    {
        using var picture = game.Capture();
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

    /// <summary>A click with the button held a moment, as a hand gives it.</summary>
    static void ClickAt(GameProcess game, Vector2 spot)
    {
        game.HoldButton(spot.X, spot.Y);
        Thread.Sleep(TimeSpan.FromMilliseconds(150));
        game.ReleaseButton();
    }

    static Vector2? StillRing(GameProcess game)
    {
        var first = Ring(game);
        if (first == null)
            return null;
        Thread.Sleep(LookApart);
        var second = Ring(game);
        return second is { } at && Vector2.Distance(at, first.Value) < 4 ? at : null;
    }

    /// <summary>
    /// The middle of the ring or the board, when one is up. Without the mask, the gold of the HUD's coins and buttons
    /// lies all over the screen; a ring's gold stays within one spot.
    /// </summary>
    static Vector2? Ring(GameProcess game)
    {
        using var picture = game.Capture();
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
