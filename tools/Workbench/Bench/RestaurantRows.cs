/*
 * Measures how costly the last restaurant is once it is fully upgraded and crowded. FullRestaurant
 * builds that state through the game's own services and plays it for 90 seconds of game time, so
 * both bench rows begin from the same busy scene. One row times game steps with no window; the
 * other steps and draws in turn, and times only the drawing. Both rows are iterators, so nothing
 * runs until their figures are enumerated, and the game is disposed when the enumeration ends.
 */
using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>The last restaurant with everything bought, busy: every table taken, all its chefs and waiters at work.</summary>
static class FullRestaurant
{
    /// <summary>Long enough for the seats to fill and the kitchen to run at its pace.</summary>
    public const double BusySeconds = 90;

    /// <summary>
    /// Last is read when the callback runs, not when this field is initialised, so the scene
    /// configuration is needed only by then.
    /// </summary>
    public static readonly PreparedSave Save = new(Saves.AfterTutorial, _ => UpgradeEverything(Last));

    static int Last => SceneConfigAccessor.INSTANCE.GetLastSceneConfig()!.id;

    /// <summary>
    /// The busy time is played before the game is returned, so it stays out of a caller's timings.
    /// The caller disposes the game.
    /// </summary>
    public static Playthrough Start(string language = "en")
    {
        var game = Playthrough.Start(Save, new PlayOptions { Language = language });
        game.Wait(BusySeconds);
        return game;
    }

    /// <summary>
    /// The coins must come before the upgrade loops, as each loop runs until its service refuses
    /// another level, and too small a balance could end it early.
    /// </summary>
    static void UpgradeEverything(int scene)
    {
        var scenes = StoreSceneSvr.INSTANCE;
        // Restaurants up to this one are unlocked and later ones locked.
        scenes.data.storeSceneDataList.ForEach(each => each.unlock = each.sceneId <= scene);
        scenes.data.highestLevelSceneId = scene;
        scenes.ChangeStayStoreScene(scene);
        scenes.Save();
        UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e300), CoinIncreaseReasonEnum.CHEAT);
        var tables = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(scene)!.GetTableMaxId();
        for (var id = 1; id <= tables; id++)
            TableSvr.INSTANCE.UnlockTable(scene, id, reduceCoin: false);
        foreach (var dish in DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(scene)!)
        {
            DishSvr.INSTANCE.UnlockSmallDish(scene, dish.id);
            while (DishSvr.INSTANCE.UpgradeSmallDishLevel(scene, dish.id)) { }
        }
        foreach (var id in Enum.GetValues<ChefAttributeIdEnum>())
            while (ChefSvr.INSTANCE.UpgradeChef(scene, id)) { }
        foreach (var id in Enum.GetValues<WaiterAttributeIdEnum>())
            while (WaiterSvr.INSTANCE.UpgradeWaiter(scene, id)) { }
        foreach (var id in Enum.GetValues<GuestAttributeIdEnum>())
            while (GuestSvr.INSTANCE.UpgradeGuest(scene, id)) { }
        // Takes away the whole remaining balance, so play does not start with the leftover
        // fortune.
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
    }
}

/// <summary>A step of the fully upgraded restaurant, which a run of autoplay must take at over 100 times real time.</summary>
public sealed class RestaurantStepRow : IBenchRow
{
    /// <summary>
    /// A minute of play at 60 steps a second. At that rate, 100 times real time allows 1000 / 60 /
    /// 100 = 0.167 ms a step, so the limit of 0.15 ms is slightly stricter.
    /// </summary>
    const int MeasuredSteps = 60 * 60;

    public string Name => "restaurant-step";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        using var game = FullRestaurant.Start();
        var started = Stopwatch.GetTimestamp();
        game.Step(MeasuredSteps);
        var elapsed = Stopwatch.GetElapsedTime(started);
        yield return new(
            "a step of the fully upgraded restaurant, average",
            elapsed.TotalMilliseconds / MeasuredSteps,
            "ms",
            0.15
        );
        yield return new("errors logged", game.Errors.Count, "", 0);
    }
}

/// <summary>A frame of the fully upgraded restaurant with its HUD, drawn on software OpenGL at 540x960.</summary>
public sealed class RestaurantFrameRow : IBenchRow
{
    const int Width = 540;
    const int Height = 960;

    // The first seconds on screen compile the drawing code and rasterise each guest's parts at the window's scale.
    const int WarmUpFrames = 240;
    const int MeasuredFrames = 300;

    public string Name => "restaurant-frame";

    public bool NeedsDisplay => true;

    public IEnumerable<Figure> Measure()
    {
        using var window = new Desktop.GameWindow(new(Width, Height), exactSize: true);
        using var game = FullRestaurant.Start();
        using var renderer = new Renderer(window.Graphics);
        var (frames, submits, visuals) = (new List<double>(), new List<double>(), new List<double>());
        var allocated = 0L;
        // Frames -240 to -1 warm up and are drawn but not recorded; 0 to 299 are measured.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            game.Step();
            var watch = Stopwatch.StartNew();
            // Read after the stopwatch is created, so that its allocation is not counted as
            // drawing.
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(game.Stage, window.Canvas, Width, Height);
            var submitted = watch.Elapsed.TotalMilliseconds;
            if (frame >= 0)
                allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            // Finish falls inside the frame's time but after the submit time was taken; Present
            // falls outside both.
            window.Finish();
            if (frame >= 0)
            {
                frames.Add(watch.Elapsed.TotalMilliseconds);
                submits.Add(submitted);
                visuals.Add(renderer.DrawnCount);
            }
            window.Present();
        }
        yield return new("a frame of the fully upgraded restaurant, median", Median(frames), "ms", 12);
        yield return new("of it, handing the frame to OpenGL", Median(submits), "ms");
        // With 300 frames this is index 270 in ascending order, leaving 30 frames at or above it.
        yield return new("the slowest tenth of frames from", frames.Order().ElementAt(frames.Count * 9 / 10), "ms");
        yield return new("visuals drawn, median", Median(visuals), "");
        yield return new("allocated in drawing a frame, average", (double)allocated / MeasuredFrames, "bytes");
    }

    /// <summary>
    /// For an even count this is the upper of the two middle values, index 150 of 300. An empty
    /// list throws.
    /// </summary>
    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
