using System.Diagnostics;
using SkiaSharp;

namespace Tarnoly.Workbench;

/// <summary>
/// The real executable on a virtual display, from its start to a home scene that a player can play: the time until
/// the screen first shows what it shows once the game has settled. A returning player far into the game is the
/// heaviest start. The screen is looked at every few tens of milliseconds, which the figure includes.
/// </summary>
public sealed class StartRow : IBenchRow
{
    const int Starts = 3;

    /// <summary>Far longer than a start, so that the last look is the home scene at play.</summary>
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(8);

    /// <summary>A small copy of the screen is enough to tell the loading screen from the restaurant.</summary>
    const int ThumbnailWidth = 30;
    const int ThumbnailHeight = 53;

    /// <summary>
    /// The mean difference of a channel, out of 255, below which two looks show the same scene. The loading screen
    /// differs from the settled restaurant by some 80, the restaurant at work from itself by some 20.
    /// </summary>
    const double SameScene = 40;

    public string Name => "start";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            System.Console.WriteLine("  (measured only under Xvfb, on Linux)");
            yield break;
        }
        var last = StoreSceneModuleConfig.SCENE_MAX_COUNT;
        var save = FullRestaurant.FolderClosedJustNow(last, onScreen: last);
        var playable = new List<double>();
        try
        {
            using var display = new VirtualDisplay();
            for (var start = 0; start < Starts; start++)
            {
                playable.Add(StartOnce(display, save));
            }
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
        yield return new("start to a playable home scene, median", Median(playable), "ms", 2500, OnAQuietMachine: true);
        yield return new("start to a playable home scene, the slowest", playable.Max(), "ms");
    }

    /// <summary>Milliseconds until the screen shows the settled home scene.</summary>
    static double StartOnce(VirtualDisplay display, string save)
    {
        var folder = Directory.CreateTempSubdirectory("tarnoly-bench-").FullName;
        foreach (var file in Directory.GetFiles(save, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(save, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var looks = new List<(double At, SKBitmap Thumbnail)>();
        try
        {
            var watch = Stopwatch.StartNew();
            using var game = new GameProcess(display, folder);
            while (watch.Elapsed < Watching)
            {
                using var screen = game.Capture();
                looks.Add(
                    (
                        watch.Elapsed.TotalMilliseconds,
                        screen.Resize(new SKSizeI(ThumbnailWidth, ThumbnailHeight), SKSamplingOptions.Default)
                    )
                );
            }
            game.Close();
            var settled = looks[^1].Thumbnail;
            return looks.First(look => Difference(look.Thumbnail, settled) < SameScene).At;
        }
        finally
        {
            looks.ForEach(look => look.Thumbnail.Dispose());
            Directory.Delete(folder, recursive: true);
        }
    }

    static double Difference(SKBitmap one, SKBitmap other)
    {
        var total = 0.0;
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            total += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }
        return total / (3.0 * one.Width * one.Height);
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
