/*
 * Starts the real executable where a window cannot open, once with no display and once on a
 * display without GLX, and checks the exit code and the message. Each test gets its own data
 * folder, deleted afterwards.
 */
using System.Diagnostics;

namespace Tarnoly.Tests;

/// <summary>Where the game cannot open its window, it says why in one sentence and ends with an error.</summary>
public sealed class NoWindowTests : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-nowindow-").FullName;

    [RealWindowFact]
    public void Without_a_display()
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Desktop.GameWindow).Assembly.Location, "--data-dir", dataFolder]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The child inherits this process's environment, so both the X11 and the Wayland variable
        // must go.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        // Reads until the game closes its error stream; waiting for the exit first could hang on a
        // full pipe.
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Equal("Tarnoly needs a display to open its window on, and found none.", said);
    }

    [RealWindowFact]
    public void Without_OpenGL()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        using var game = new GameProcess(display, dataFolder);
        game.WaitUntil(() => game.Output.Contains("OpenGL"), "the game to say what it lacks");
        game.Confirm();

        Assert.Equal(1, game.WaitForExit());
        // The dot matches no line break, so the output must be this one line.
        Assert.Matches(@"^Tarnoly needs OpenGL, and this display offers none \(.+\)\.$", game.Output);
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);
}
