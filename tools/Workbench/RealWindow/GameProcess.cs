using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnoly.Workbench;

/// <summary>
/// The real executable in a real window, worked from outside with a real pointer. Places are in design pixels from
/// the top left of the view, as in a shot.
/// </summary>
public sealed class GameProcess : IDisposable
{
    readonly VirtualDisplay display;
    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly bool wrapped;

    /// <param name="wrapper">A program and its first arguments that start the game in turn, such as a sandbox.</param>
    public GameProcess(
        VirtualDisplay display,
        string dataFolder,
        string soundDriver = "dummy",
        IReadOnlyList<string>? wrapper = null
    )
    {
        this.display = display;
        wrapped = wrapper != null;
        string[] game = ["dotnet", typeof(Desktop.GameWindow).Assembly.Location, "--data-dir", dataFolder];
        string[] command = [.. wrapper ?? [], .. game];
        process = display.Start(command[0], command[1..], soundDriver);
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Everything it has printed, on either stream.</summary>
    public string Output => string.Join('\n', output).Trim();

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// The time of the thread that steps and draws, apart from the drawing threads of a software OpenGL. A loop that
    /// spins takes all of a core here, whatever the game draws.
    /// </summary>
    public TimeSpan MainThreadProcessorTime
    {
        get
        {
            const double TicksPerSecond = 100;
            var stat = File.ReadAllText($"/proc/{process.Id}/task/{process.Id}/stat");
            // After the name in brackets, user and system time are the 12th and 13th fields, in clock ticks.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond);
        }
    }

    /// <summary>The memory it holds in RAM now, and the most it ever held, in bytes. Linux only.</summary>
    public (long Now, long Peak) ResidentMemory
    {
        get
        {
            var status = File.ReadAllText($"/proc/{process.Id}/status");
            long Read(string name) =>
                long.Parse(
                    Regex.Match(status, name + @":\s+(\d+) kB").Groups[1].Value,
                    System.Globalization.CultureInfo.InvariantCulture
                ) * 1024;
            return (Read("VmRSS"), Read("VmHWM"));
        }
    }

    /// <summary>The window's id. The first use waits for it to open.</summary>
    string Window
    {
        get
        {
            // A wrapped game is not the process started here, and is then found as the display's only game window.
            string Search() =>
                wrapped
                    ? Xdo("search", "--onlyvisible", "--name", "^Tarnoly$")
                    : Xdo("search", "--all", "--onlyvisible", "--pid", process.Id, "--name", "^Tarnoly$");
            WaitUntil(() => !string.IsNullOrEmpty(field) || (field = Search()) != "", "the window to open");
            return field!;
        }
    }

    /// <summary>Fails at once, with the game's output, should it end in the meantime.</summary>
    public void WaitUntil(Func<bool> condition, string what) =>
        VirtualDisplay.WaitUntil(
            () =>
                condition()
                || (process.HasExited ? throw new IOException($"The game ended, waiting for {what}: {Output}") : false),
            what
        );

    public void Click(float x, float y)
    {
        var view = LocateView();
        var scale = view.Width / Stage.Width;
        Xdo("mousemove", (int)(view.Left + x * scale), (int)(view.Top + y * scale), "click", 1);
    }

    /// <summary>
    /// Moves the pointer to a place, lets the game see it there, and presses the left button, which stays down until
    /// <see cref="ReleaseButton"/>.
    /// </summary>
    public void HoldButton(float x, float y)
    {
        var view = LocateView();
        var scale = view.Width / Stage.Width;
        Xdo("mousemove", (int)(view.Left + x * scale), (int)(view.Top + y * scale));
        Thread.Sleep(TimeSpan.FromMilliseconds(100));
        Xdo("mousedown", 1);
    }

    public void ReleaseButton() => Xdo("mouseup", 1);

    /// <param name="key">An X key name, such as "Escape".</param>
    public void Press(string key) => Xdo("windowactivate", "--sync", Window, "key", key);

    /// <summary>Moves the pointer, a held button and all; places off the view go off it, up to the screen's edge.</summary>
    public void MoveButton(float x, float y)
    {
        var view = LocateView();
        var scale = view.Width / Stage.Width;
        Xdo("mousemove", (int)Math.Max(0, view.Left + x * scale), (int)Math.Max(0, view.Top + y * scale));
    }

    /// <summary>Turns the wheel over the middle of the view; a positive count turns it away from the player.</summary>
    public void Wheel(int notches)
    {
        MoveButton(Stage.Width / 2f, Stage.Height / 2f);
        // X reports each notch as a press of button 4 (away) or 5 (towards).
        Xdo("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);
    }

    /// <summary>Answers the game's message box with Enter, once it has the focus. Unlike the game's window, a box
    /// carries no process id to find it by.</summary>
    public void Confirm()
    {
        WaitForMessageBox();
        Xdo("key", "Return");
    }

    public void WaitForMessageBox() => WaitUntil(BoxHasFocus, "a message box");

    /// <summary>Answers a message box if one is up now; false if there is none.</summary>
    public bool TryConfirm()
    {
        if (!BoxHasFocus())
            return false;
        Xdo("key", "Return");
        return true;
    }

    bool BoxHasFocus() =>
        Xdo("getwindowfocus", "getwindowname") == Desktop.GameWindow.Title
        && Xdo("getwindowfocus", "getwindowpid") == "";

    public void Resize(int width, int height) =>
        Xdo("windowsize", "--sync", Window, width, height, "windowmove", Window, 0, 0);

    public void Minimise() => Xdo("windowminimize", "--sync", Window);

    public void Restore() => Xdo("windowactivate", "--sync", Window);

    /// <summary>What the screen shows of the view, scaled to design pixels.</summary>
    public SKBitmap Capture()
    {
        var view = LocateView();
        var dump = File.ReadAllBytes(display.ScreenFile);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        const int HeaderSize = 0,
            Width = 4,
            Height = 5,
            RowBytes = 12,
            PaletteLength = 19,
            BytesPerPaletteEntry = 12;
        var pixels = dump.AsSpan(Header(HeaderSize) + Header(PaletteLength) * BytesPerPaletteEntry);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var format = new SKImageInfo(Header(Width), Header(Height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var screen = SKImage.FromPixelCopy(format, pixels, Header(RowBytes));
        var picture = new SKBitmap(Stage.Width, Stage.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(
            screen,
            view,
            SKRect.Create(Stage.Width, Stage.Height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        return picture;
    }

    /// <summary>
    /// Two looks at least a moment apart, the second at a newer frame than the first. A busy machine may draw no new
    /// frame for a while, and two looks at one frame would find anything still. The game always has something moving.
    /// </summary>
    public (SKBitmap Earlier, SKBitmap Later) LookTwice(TimeSpan apart)
    {
        var earlier = Capture();
        Thread.Sleep(apart);
        return (earlier, NewerThan(earlier));
    }

    SKBitmap NewerThan(SKBitmap earlier)
    {
        SKBitmap? later = null;
        WaitUntil(
            () =>
            {
                later?.Dispose();
                later = Capture();
                return !later.GetPixelSpan().SequenceEqual(earlier.GetPixelSpan());
            },
            "a newer frame"
        );
        return later!;
    }

    /// <summary>Closes the window as the player would, and gives the exit code.</summary>
    /// <remarks>
    /// On a busy machine the window manager now and then misses the keys while a window of a game just killed goes
    /// away; the game then shows nothing and plays on, and a player would press again.
    /// </remarks>
    public int Close()
    {
        for (var press = 0; press < 3; press++)
        {
            Press("alt+F4");
            if (process.WaitForExit(TimeSpan.FromSeconds(10)))
                break;
        }
        return WaitForExit();
    }

    /// <summary>Sends "INT", "TERM" or "KILL", and gives the exit code.</summary>
    /// <param name="within">How soon after the signal it must have ended; by default, the generous patience of a wait.</param>
    public int Stop(string signal, TimeSpan? within = null)
    {
        display.Signal(process, signal);
        return WaitForExit(within);
    }

    public int WaitForExit(TimeSpan? within = null)
    {
        var bound = within ?? VirtualDisplay.Patience;
        if (!process.WaitForExit(bound))
            throw new TimeoutException($"The game did not end within {bound.TotalSeconds} s: {Output}");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // The game may be a child of a wrapper, and holds the output streams that the wait below drains.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>Where on the screen the letterboxed view is.</summary>
    SKRect LocateView()
    {
        var report = display.Run("xwininfo", "-id", Window);
        int Read(string label) => int.Parse(Regex.Match(report, label + @":\s+(-?\d+)").Groups[1].Value);
        var window = SKRect.Create(
            Read("Absolute upper-left X"),
            Read("Absolute upper-left Y"),
            Read("Width"),
            Read("Height")
        );
        return window.AspectFit(new(Stage.Width, Stage.Height));
    }

    string Xdo(params object[] arguments) => display.Run("xdotool", arguments);
}
