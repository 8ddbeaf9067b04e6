using SkiaSharp;

namespace Tarnoly.Tests;

/// <summary>
/// A day in the first restaurant in the released executable, played with a real pointer: the start's windows clicked
/// away, the queue tapped, the grill held, a dish, a chef and a table bought, the camera dragged to the next restaurant
/// and back, a quit, and a second start that finds it all as it was. Where to click comes from the same save played
/// with no window, so the places follow the layout.
/// </summary>
public sealed class RestaurantWindowTests : IDisposable
{
    const int Scene = 1;

    /// <summary>Enough for a few purchases, far less than would buy everything.</summary>
    const double StartingCoins = 50_000;

    /// <summary>The go-green of a price button that can be paid.</summary>
    static readonly SKColor Green = new(0x7e, 0xd9, 0x57);

    /// <summary>From the coin on a table's price button to the button's middle.</summary>
    const float CoinToMiddle = 35;

    /// <summary>Past half of the way between two restaurants, so that a slow drag settles on the next.</summary>
    const float DragLength = 1100;

    /// <summary>On the street, below the tables and above the shelf, where a press reaches the restaurant.</summary>
    const float DragBackFrom = 1000;

    /// <summary>Longer than a drag may take to count as a fling.</summary>
    static readonly TimeSpan SlowDrag = TimeSpan.FromSeconds(1);

    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-day-").FullName;

    /// <summary>The first restaurant as the camera frames it, looked at before anything is bought.</summary>
    SKBitmap? scenery;

    public void Dispose()
    {
        scenery?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    [RealWindowFact]
    public void A_day_in_the_first_restaurant_played_with_the_mouse_is_there_after_a_restart()
    {
        PrepareSave();
        var before = Look.AtSave(dataFolder, tableId: null);
        var tableButton = before.TableButton!.Value;
        using var display = new VirtualDisplay();
        SKBitmap framed;
        using (var game = new GameProcess(display, dataFolder))
        {
            game.WaitUntil(() => Painted(game), "the first picture");
            foreach (var close in before.StartWindowCloses)
                ClickAndWaitForChange(game, close, Region.Around(close, 160), "a start window to close");
            // The loading screen comes first, and a window in front would dim the button.
            game.WaitUntil(() => GreenShare(game, tableButton) > 0.2, "the restaurant to be on screen");
            framed = scenery = SteadyScenery(game);
            game.WaitUntil(() => Still(game, before.Fan), "the fan to stand still");

            // Held, the grill speeds the kitchen up, and its fan turns until the press ends. A press while every
            // chef is between orders does nothing, so it is made again, as a player would, until one is cooking.
            game.WaitUntil(() => FanTurnsWhileHeld(game, before), "the fan to turn while the grill is held");
            game.ReleaseButton();
            game.WaitUntil(() => Still(game, before.Fan), "the fan to wind down after the release");

            // A tap brings the next guest at once, and the board bounces and counts the longer line.
            ClickAndWaitForChange(game, before.Queue, Region.Around(before.QueueBoard, 60), "the queue to answer");

            Assert.True(GreenShare(game, tableButton) > 0.2, "the table's price button is up");
            // A purchase shows in the next price: an unlocked dish's first upgrade, the chef's next level.
            ClickAndWaitForChange(
                game,
                before.Dish,
                Region.Around(before.DishPriceText, 30),
                "the dish to be unlocked"
            );
            ClickAndWaitForChange(game, before.Chef, Region.Around(before.ChefPriceText, 30), "the chef's next price");
            game.Click(tableButton.X, tableButton.Y);
            game.WaitUntil(() => GreenShare(game, tableButton) < 0.05, "the table's price button to go");

            // A slow drag down the screen settles on the next restaurant, and one back up exactly on the first.
            Drag(game, new(Stage.Width * 0.75f, 220), DragLength);
            game.WaitUntil(() => Settled(game), "the camera to settle on the next restaurant");
            Assert.True(Framing(game, framed) > 0.3, "the camera moved on");
            Drag(game, new(Stage.Width * 0.75f, DragBackFrom), -DragLength);
            game.WaitUntil(() => Settled(game) && Framing(game, framed) < 0.05, "the camera to settle on the first");

            Assert.Equal(0, game.Close());
            Assert.DoesNotContain("Exception", game.Output);
        }

        var after = Look.AtSave(dataFolder, before.TableId);
        Assert.Equal(Scene, after.StayScene);
        Assert.Equal(before.UnlockedDishes + 1, after.UnlockedDishes);
        // One click is one purchase: the window system once reported each press of the button twice.
        Assert.Equal(before.ChefLevels + 1, after.ChefLevels);
        Assert.True(after.TableUnlocked && !before.TableUnlocked, "the table is bought");
        // Paid for from the purse, whatever the guests brought in meanwhile.
        Assert.True(after.Coins < before.Coins, $"{after.Coins} coins left of {before.Coins}");

        using var again = new GameProcess(display, dataFolder);
        again.WaitUntil(() => Painted(again), "the second start's picture");
        foreach (var close in after.StartWindowCloses)
            ClickAndWaitForChange(again, close, Region.Around(close, 160), "a start window to close");
        // Framed as before, past the loading screen and with no window in front.
        again.WaitUntil(() => Settled(again) && Framing(again, framed) < 0.05, "the restaurant to be on screen");
        Assert.True(GreenShare(again, tableButton) < 0.05, "the bought table has no price button again");
        Assert.Equal(0, again.Close());
    }

    /// <summary>A square of the view, in design pixels from the top left.</summary>
    readonly record struct Region(Vector2 Centre, float Half)
    {
        public static Region Around(Vector2 centre, float size) => new(centre, size / 2);
    }

    const int Sample = 4;

    /// <summary>How far apart in time two looks are that tell still from moving.</summary>
    static readonly TimeSpan LookApart = TimeSpan.FromMilliseconds(300);

    /// <summary>A fan that the press set going turns within the first of these; the rest are for slow frames.</summary>
    const int FanLooksPerPress = 5;

    /// <summary>Per channel, more than the smoothing of a still picture ever changes.</summary>
    const int Changed = 48;

    /// <summary>The share of points of the region (the whole view by default) that differ between the pictures.</summary>
    static double Difference(SKBitmap one, SKBitmap other, Region? region = null)
    {
        var (low, high) = region is { } r
            ? (
                Vector2.Max(r.Centre - new Vector2(r.Half), Vector2.Zero),
                Vector2.Min(r.Centre + new Vector2(r.Half), Stage.Size)
            )
            : (Vector2.Zero, Stage.Size);
        var (all, differ) = (0, 0);
        for (var y = (int)low.Y; y < (int)high.Y; y += Sample)
        for (var x = (int)low.X; x < (int)high.X; x += Sample)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            all++;
            if (
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
                > Changed
            )
                differ++;
        }
        return all == 0 ? 0 : (double)differ / all;
    }

    /// <summary>
    /// Places that only the restaurant's own picture covers, away from people, tips and effects: the awning and the
    /// fence.
    /// </summary>
    static readonly Region[] Scenery =
    [
        Region.Around(new(600, 215), 60),
        Region.Around(new(170, 965), 50),
        Region.Around(new(640, 965), 50),
    ];

    /// <summary>How much the scenery differs from an earlier picture: nothing when the camera stands where it stood.</summary>
    static double Framing(GameProcess game, SKBitmap earlier)
    {
        using var now = game.Capture();
        return Scenery.Max(region => Difference(now, earlier, region));
    }

    /// <summary>Whether the region looks the same twice, a moment apart.</summary>
    /// <summary>Holds the grill for a few looks at its fan, and lets go again if the fan never turned.</summary>
    static bool FanTurnsWhileHeld(GameProcess game, Look before)
    {
        game.HoldButton(before.Grill.X, before.Grill.Y);
        for (var look = 0; look < FanLooksPerPress; look++)
            if (!Still(game, before.Fan))
                return true;
        game.ReleaseButton();
        return false;
    }

    static bool Still(GameProcess game, Vector2 centre, float size = 60, double most = 0.02)
    {
        var (earlier, later) = game.LookTwice(LookApart);
        using (earlier)
        using (later)
            return Difference(earlier, later, Region.Around(centre, size)) <= most;
    }

    /// <summary>The camera has stopped: only the people and the smoke move.</summary>
    static bool Settled(GameProcess game)
    {
        var (earlier, later) = game.LookTwice(LookApart);
        using (earlier)
        using (later)
            return Settled(earlier, later);
    }

    static bool Settled(SKBitmap earlier, SKBitmap later) => Difference(earlier, later) < 0.04;

    /// <summary>
    /// A look at the restaurant with the camera at rest and nothing passing over the scenery, such as the rays of a
    /// dish just unlocked, which the camera's framing is later compared with.
    /// </summary>
    static SKBitmap SteadyScenery(GameProcess game)
    {
        SKBitmap? steady = null;
        game.WaitUntil(
            () =>
            {
                var (earlier, later) = game.LookTwice(LookApart);
                using (earlier)
                {
                    if (Settled(earlier, later) && Scenery.All(region => Difference(earlier, later, region) <= 0.02))
                        steady = later;
                    else
                        later.Dispose();
                }
                return steady != null;
            },
            "the scenery to be clear"
        );
        return steady!;
    }

    static void ClickAndWaitForChange(GameProcess game, Vector2 at, Region watched, string what)
    {
        using var before = game.Capture();
        game.Click(at.X, at.Y);
        game.WaitUntil(
            () =>
            {
                using var now = game.Capture();
                return Difference(now, before, watched) > 0.05;
            },
            what
        );
    }

    static double GreenShare(GameProcess game, Vector2 centre)
    {
        using var picture = game.Capture();
        var (all, green) = (0, 0);
        for (var y = (int)centre.Y - 24; y < centre.Y + 24; y += 2)
        for (var x = (int)centre.X - 60; x < centre.X + 60; x += 2)
        {
            var pixel = picture.GetPixel(x, y);
            all++;
            if (
                Math.Abs(pixel.Red - Green.Red) < 40
                && Math.Abs(pixel.Green - Green.Green) < 40
                && Math.Abs(pixel.Blue - Green.Blue) < 40
            )
                green++;
        }
        return (double)green / all;
    }

    /// <summary>A frame of the game is painted all over, in many colours; an empty window is black.</summary>
    static bool Painted(GameProcess game)
    {
        using var picture = game.Capture();
        var black = 0;
        var all = 0;
        for (var y = 0; y < picture.Height; y += 16)
        for (var x = 0; x < picture.Width; x += 16)
        {
            all++;
            var pixel = picture.GetPixel(x, y);
            if (pixel.Red + pixel.Green + pixel.Blue < 24)
                black++;
        }
        return black < all / 10;
    }

    /// <summary>
    /// A slow press, move and release straight down the screen (up for a negative length), each move waited for
    /// until the game has drawn it, held longer than a fling may take.
    /// </summary>
    static void Drag(GameProcess game, Vector2 from, float length)
    {
        const int Moves = 11;
        System.Diagnostics.Stopwatch? held = null;
        game.HoldButton(from.X, from.Y);
        for (var move = 1; move <= Moves; move++)
        {
            using var before = game.Capture();
            game.MoveButton(from.X, from.Y + length * move / Moves);
            game.WaitUntil(
                () =>
                {
                    using var now = game.Capture();
                    return Difference(now, before) > 0.05;
                },
                "the camera to follow the drag"
            );
            // Timed from a frame that shows the press taken: the game may take it late, and time the drag from there.
            held ??= System.Diagnostics.Stopwatch.StartNew();
        }
        while (held!.Elapsed < SlowDrag)
            Thread.Sleep(LookApart);
        game.ReleaseButton();
    }

    /// <summary>A player through the tutorial a few minutes ago, with some coins to spend.</summary>
    void PrepareSave()
    {
        using var game = Playthrough.Start(new PlayOptions { StartAt = DateTimeOffset.Now - TimeSpan.FromMinutes(3) });
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(StartingCoins), CoinIncreaseReasonEnum.CHEAT);
        game.Wait(1);
        game.Stage.Quit();
        CopyFiles(game.DataFolder, dataFolder);
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// The save as the game reads it, started with no window at the real time, and where its things are on the
    /// screen, in design pixels from the top left.
    /// </summary>
    sealed record Look(
        double Coins,
        int StayScene,
        int UnlockedDishes,
        double DishPrice,
        int ChefLevels,
        double ChefPrice,
        int TableId,
        bool TableUnlocked,
        double TablePrice,
        List<Vector2> StartWindowCloses,
        Vector2 Grill,
        Vector2 Fan,
        Vector2 Queue,
        Vector2 QueueBoard,
        Vector2 Dish,
        Vector2 DishPriceText,
        Vector2 Chef,
        Vector2 ChefPriceText,
        Vector2? TableButton
    )
    {
        /// <param name="tableId">The table to look at; null for the second that is still locked.</param>
        public static Look AtSave(string folder, int? tableId)
        {
            var copied = false;
            using var game = Playthrough.Start(
                new PlayOptions
                {
                    StartAt = DateTimeOffset.Now,
                    Plugins = world =>
                    {
                        if (!copied)
                            CopyFiles(folder, world.DataFolder);
                        copied = true;
                    },
                }
            );
            game.Wait(1);
            var closes = new List<Vector2>();
            while (OpenWindow() is { } window)
            {
                var close = window.Node.Subtree().First(node => node.Name is "CloseButton" or "Close" or "CloseBtn");
                closes.Add(FromTop(HeadlessHost.ScreenPointOf(close)));
                game.Click(close);
                game.Wait(1);
            }
            var facade = HomeCtrl.instance!.curFacade!;
            // The second dish, still to be unlocked: the first one's button is where the coaching finger points.
            var dish = DishUpgradeButtonCollection.instance!.buttonList[1];
            var chef = BottomUpgradeBottomCollection.instance!.chef;
            var table = tableId is { } id
                ? facade.tableMgr!.GetAimTable(id)!
                // The next table's button shares its place with an offer to watch an ad for it; the one after stands alone.
                : facade.tableMgr!.GetAimLockStateTableList(false).OrderBy(table => table.tableId).ElementAt(1);
            return new(
                UserSvr.INSTANCE.GetCoin().GetDoubleValue(),
                StoreSceneMgr.instance.GetCurSceneStayId(),
                DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(Scene).Count,
                dish.dishConfig!.GetUnlockCostCoin().GetDoubleValue(),
                // The card offers one skill after another, so its own level is that of whichever it offers now.
                Enum.GetValues<ChefAttributeIdEnum>()
                    .Sum(skill => ChefSvr.INSTANCE.GetChefAttributeData(Scene, skill)?.level ?? 0),
                chef.dataHolder.GetCurCostCoin().GetDoubleValue(),
                table.tableId,
                TableSvr.INSTANCE.CheckTableIsUnlock(Scene, table.tableId),
                TableConfigAccessor
                    .INSTANCE.GetTableUpgradeConfig(Scene)!
                    .GetUnlockCostCoin(table.tableId)
                    .GetDoubleValue(),
                closes,
                FromTop(HeadlessHost.ScreenPointOf(facade.kitchenMgr!.mouseDownAddSpeedMask.Node)),
                FromTop(HeadlessHost.ScreenPointOf(facade.kitchenMgr.fan.blades)),
                FromTop(HeadlessHost.ScreenPointOf(facade.guestLineUpMgr!.queueClickMask.Node)),
                FromTop(HeadlessHost.ScreenPointOf(facade.guestLineUpMgr.boardTs.Find("Count")!)),
                FromTop(HeadlessHost.ScreenPointOf(dish.button.Node)),
                FromTop(HeadlessHost.ScreenPointOf(dish.dishCostCoinTxt.Node)),
                FromTop(HeadlessHost.ScreenPointOf(chef.mainBtn.Node)),
                FromTop(HeadlessHost.ScreenPointOf(chef.curNeedCoinNumText.Node)),
                table.tableUnlockItem is { } unlock
                    ? FromTop(HeadlessHost.ScreenPointOf(unlock.coinSprite.Node)) + new Vector2(CoinToMiddle, 0)
                    : null
            );
        }

        static WindowBase? OpenWindow() =>
            WindowMgr.instance?.showingWindowList.LastOrDefault(window => !window.isRemoved);

        static Vector2 FromTop(Vector2 screen) => new(screen.X, Stage.Height - screen.Y);
    }
}
