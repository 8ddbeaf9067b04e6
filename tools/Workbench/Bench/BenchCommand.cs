namespace Tarnoly.Workbench;

/// <summary>
/// Measures the rows against their targets. On Linux, rows that draw run in a second copy of the workbench on a
/// virtual display with software OpenGL, so that every machine measures the same kind of drawing; elsewhere they draw
/// on the desktop.
/// </summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>Tells the copy on the virtual display to run the drawing rows where it is.</summary>
    const string OnDisplay = "on-display";

#if DEBUG
    static bool IsDebugBuild => true;
#else
    static bool IsDebugBuild => false;
#endif

    public string Verb => "bench";

    public string Usage => "[NAME...]  measure speed against the targets, Release build";

    public bool Run(Arguments arguments)
    {
        if (IsDebugBuild)
        {
            System.Console.Error.WriteLine("The bench measures a Release build only: scripts/dev bench builds one.");
            return false;
        }
        if (arguments.Select(Discover.All<IBenchRow>(), row => row.Name) is not { } rows)
            return false;
        var here = arguments.Option(OnDisplay) != null || !OperatingSystem.IsLinux();
        var met = true;
        foreach (var row in rows.Where(row => here || !row.NeedsDisplay))
            met &= Report(row);
        if (!here && rows.Where(row => row.NeedsDisplay).Select(row => row.Name).ToList() is [_, ..] drawing)
            met &= RunOnVirtualDisplay(drawing);
        return met;
    }

    static bool Report(IBenchRow row)
    {
        System.Console.WriteLine(row.Name);
        var met = true;
        foreach (var figure in row.Measure())
        {
            System.Console.WriteLine($"  {figure}");
            met &= figure.Met;
        }
        return met;
    }

    static bool RunOnVirtualDisplay(List<string> rows)
    {
        using var display = new VirtualDisplay();
        var workbench = typeof(BenchCommand).Assembly.Location;
        using var copy = display.Start("dotnet", [workbench, "bench", $"--{OnDisplay}", "yes", .. rows]);
        copy.ErrorDataReceived += (_, line) => System.Console.Error.WriteLine(line.Data);
        copy.BeginErrorReadLine();
        while (copy.StandardOutput.ReadLine() is { } line)
            System.Console.WriteLine(line);
        copy.WaitForExit();
        return copy.ExitCode == 0;
    }
}
