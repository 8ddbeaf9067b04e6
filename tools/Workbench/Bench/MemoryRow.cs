namespace Tarnoly.Workbench;

/// <summary>
/// The real executable on a virtual display, with every restaurant open and everything bought: the memory it holds
/// once the wheel has taken it through all of them, each drawn for a while. Far restaurants' pictures must go again.
/// </summary>
public sealed class MemoryRow : IBenchRow
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    /// <summary>The camera's move and a good look at each restaurant.</summary>
    static readonly TimeSpan PerRestaurant = TimeSpan.FromSeconds(2.5);

    public string Name => "memory";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            System.Console.WriteLine("  (measured only under Xvfb, on Linux)");
            return [];
        }
        var last = StoreSceneModuleConfig.SCENE_MAX_COUNT;
        var folder = FullRestaurant.FolderClosedJustNow(last, onScreen: 1);
        try
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess(display, folder);
            game.Capture().Dispose();
            Thread.Sleep(Settling);
            var (atStart, _) = game.ResidentMemory;
            for (var scene = 2; scene <= last; scene++)
            {
                game.Wheel(1);
                Thread.Sleep(PerRestaurant);
            }
            var (afterAll, peak) = game.ResidentMemory;
            var exitCode = game.Close();
            const double Megabyte = 1 << 20;
            return
            [
                new("resident memory in the first restaurant", atStart / Megabyte, "MB"),
                new($"resident memory after visiting all {last}", afterAll / Megabyte, "MB", 400),
                new("the most it held on the way", peak / Megabyte, "MB"),
                new("exit code after closing the window", exitCode, "", 0),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
