using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>An X display of its own (Xvfb with a window manager), on which real windows open unseen. Linux only.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Generous, as it only ever runs out when something is wrong.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the server has to leave when asked, before it is killed.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(10);

    readonly string folder = Directory.CreateTempSubdirectory("tarnoly-display-").FullName;
    readonly Process server;
    readonly Process windowManager;

    /// <param name="serverOptions">Further options for Xvfb.</param>
    public VirtualDisplay(params string[] serverOptions)
    {
        // Given -displayfd, the server takes the first free number and prints it once it is ready.
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", folder, "-noreset"];
        server = Start("Xvfb", [.. options, "-nolisten", "tcp", .. serverOptions]);
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));

        var ready = Path.Combine(folder, "ready");
        windowManager = Start("openbox", ["--sm-disable", "--startup", $"touch {ready}"]);
        windowManager.BeginErrorReadLine();
        WaitUntil(() => File.Exists(ready), "the window manager to start");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>The server keeps the screen's pixels in this file, in the format of an X window dump.</summary>
    public string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Starts a program on this display, with its output redirected and its sound going nowhere.</summary>
    /// <param name="soundDriver">The sound driver that SDL is told to use, which may be one that does not exist.</param>
    public Process Start(string program, IEnumerable<string> arguments, string soundDriver = "dummy")
    {
        // A runner started in the background ignores Ctrl-C, and so would the game; a player's terminal does not.
        var start = new ProcessStartInfo(
            CanRestoreInterrupt.Value ? "env" : program,
            CanRestoreInterrupt.Value ? ["--default-signal=INT", program, .. arguments] : arguments
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        return Process.Start(start)!;
    }

    static readonly Lazy<bool> CanRestoreInterrupt = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("env", ["--default-signal=INT", "true"]))!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Runs a program on this display to its end and gives what it printed.</summary>
    public string Run(string program, params object[] arguments)
    {
        using var process = Start(program, arguments.Select(argument => $"{argument}"));
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Signal(Process process, string signal) => Run("sh", "-c", $"kill -{signal} {process.Id}");

    public void Dispose()
    {
        windowManager.Kill();
        // Asked politely, the server removes its socket and frees its number.
        Signal(server, "TERM");
        // Under heavy load a server has been seen to sit through its TERM; a run must not hang on it.
        if (!server.WaitForExit(ClosingTime))
        {
            server.Kill();
            server.WaitForExit();
        }
        Directory.Delete(folder, recursive: true);
    }
}
