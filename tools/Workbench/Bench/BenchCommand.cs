using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// Measures the rows against their targets, each in a copy of the workbench of its own: a row in a process that an
/// earlier row warmed (compiled code, filled caches, a grown heap) would measure less than a player meets. On Linux,
/// rows that draw run on a virtual display with software OpenGL, so that every machine measures the same kind of
/// drawing; elsewhere they draw on the desktop.
/// </summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>Tells a copy to measure its one row where it is.</summary>
    const string Alone = "alone";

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
        var met = true;
        if (arguments.Option(Alone) != null)
        {
            foreach (var row in rows)
                met &= Report(row);
            return met;
        }
        using var display =
            OperatingSystem.IsLinux() && rows.Any(row => row.NeedsDisplay) ? new VirtualDisplay() : null;
        foreach (var row in rows)
            met &= RunAlone(row, row.NeedsDisplay ? display : null);
        System.Console.WriteLine(
            "Times, and speeds against real time, are readings: their targets are for a quiet machine, and only the "
                + "other figures decide whether the bench passes."
        );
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

    static bool RunAlone(IBenchRow row, VirtualDisplay? display)
    {
        var workbench = typeof(BenchCommand).Assembly.Location;
        string[] words = [workbench, "bench", $"--{Alone}", "yes", row.Name];
        using var copy = display?.Start("dotnet", words) ?? StartHere(words);
        copy.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
                System.Console.Error.WriteLine(line.Data);
        };
        copy.BeginErrorReadLine();
        while (copy.StandardOutput.ReadLine() is { } line)
            System.Console.WriteLine(line);
        copy.WaitForExit();
        return copy.ExitCode == 0;
    }

    static Process StartHere(string[] words) =>
        Process.Start(
            new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
}
