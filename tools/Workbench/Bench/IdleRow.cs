namespace Tarnoly.Workbench;

/// <summary>
/// The real executable on a virtual display: how much of a core it takes while it plays, and while it is minimised.
/// Visible, it sleeps between frames; under Xvfb no vsync holds it back, so only its own pacing keeps its loop from
/// spinning. The drawing threads of the software OpenGL count towards the process, however little the loop does.
/// </summary>
public sealed class IdleRow : IBenchRow
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Measuring = TimeSpan.FromSeconds(6);

    public string Name => "idle";

    /// <summary>It brings a display of its own, as the game runs in a process of its own.</summary>
    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            System.Console.WriteLine("  (measured only under Xvfb, on Linux)");
            return [];
        }
        var dataFolder = Directory.CreateTempSubdirectory("tarnoly-bench-").FullName;
        try
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess(display, dataFolder);
            game.Capture().Dispose();
            Thread.Sleep(Settling);
            var (visible, loop) = ShareOfACore(game);
            game.Minimise();
            Thread.Sleep(Settling);
            var (minimised, _) = ShareOfACore(game);
            game.Restore();
            var exitCode = game.Close();
            return
            [
                new("a core's time while visible, drawing included", visible, "%"),
                new("the game loop's thread while visible", loop, "%", 50),
                new("a core's time while minimised", minimised, "%", 1),
                new("exit code after closing the window", exitCode, "", 0),
            ];
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>Of the whole process, and of its main thread.</summary>
    static (double Process, double MainThread) ShareOfACore(GameProcess game)
    {
        var (process, mainThread) = (game.ProcessorTime, game.MainThreadProcessorTime);
        Thread.Sleep(Measuring);
        return (
            (game.ProcessorTime - process) / Measuring * 100,
            (game.MainThreadProcessorTime - mainThread) / Measuring * 100
        );
    }
}
