using System.Diagnostics;
using SkiaSharp;

namespace Tarnoly.Workbench;

/// <summary>
/// A frame of the busiest scene, the fully upgraded restaurant in a fever with its HUD, drawn on software OpenGL at
/// 540x960. Each frame is also recorded and replayed straight to Skia in the same window: the engine may cost a
/// quarter more than the draw calls it makes, for walking, culling, sorting and painting the nodes.
/// </summary>
public sealed class RestaurantFrameRow : IBenchRow
{
    const int Width = 540;
    const int Height = 960;

    // The first seconds on screen compile the drawing code and rasterise each guest's parts at the window's scale;
    // after them the warm-up goes on until the runtime has optimised what the frames run.
    const int WarmUpFrames = 240;

    /// <summary>Enough for the 99th percentile to be more than the few slowest frames; well inside a fever.</summary>
    const int MeasuredFrames = 900;

    /// <summary>The fever's start, its banner and first bursts, are part of the scene being measured.</summary>
    const double IntoTheFever = 0.5;

    public string Name => "restaurant-frame";

    public bool NeedsDisplay => true;

    public IEnumerable<Figure> Measure()
    {
        using var window = new Desktop.GameWindow(new(Width, Height), exactSize: true);
        using var game = FullRestaurant.Start();
        using var renderer = new Renderer(window.Graphics);
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(Width, Height);
        var (frames, replays, visuals) = (new List<double>(), new List<double>(), new List<double>());
        var allocated = 0L;

        // As the game's loop has done once the home scene is up: a player's later frames parse no picture.
        Picture.ParseAhead(Game.PictureFolders).Wait();
        void Frame()
        {
            game.Step();
            renderer.Draw(game.Stage, window.Canvas, Width, Height);
            window.Present();
        }
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();
        WarmUp.UntilSettled(Frame);
        FullRestaurant.StartFever(game);
        game.Wait(IntoTheFever);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            game.Step();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            renderer.Draw(game.Stage, window.Canvas, Width, Height);
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            window.Finish();
            frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            visuals.Add(renderer.DrawnCount);

            renderer.Draw(game.Stage, recorder.BeginRecording(bounds), Width, Height);
            using var calls = recorder.EndRecording();
            started = Stopwatch.GetTimestamp();
            window.Canvas.DrawPicture(calls);
            window.Finish();
            replays.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            window.Present();
        }
        var inFever = HotSellSvr.INSTANCE.hotSelling;

        yield return new(
            "a frame of the restaurant in a fever, median",
            Median(frames),
            "ms",
            12,
            OnAQuietMachine: true
        );
        yield return new("a frame of it, 99th percentile", Percentile(frames, 0.99), "ms", 25, OnAQuietMachine: true);
        yield return new("its draw calls replayed straight to Skia, median", Median(replays), "ms");
        yield return new("engine / replayed", Median(frames) / Median(replays), "times", 1.25);
        yield return new("visuals drawn, median", Median(visuals), "");
        yield return new("allocated in drawing a frame, average", (double)allocated / MeasuredFrames, "bytes");
        if (!inFever)
            yield return new("frames measured after the fever ended", 1, "", 0);
        yield return new("errors logged", game.Errors.Count, "", 0);
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, (int)(values.Count * share)));
}
