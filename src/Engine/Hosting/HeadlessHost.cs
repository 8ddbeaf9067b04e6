using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>Runs a stage with no window, on a manual clock, and works its pointer as a player would.</summary>
public class HeadlessHost : IDisposable
{
    static readonly TimeSpan StepSpan = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    /// <summary>Shared, so that a run of captures rasterises each picture once.</summary>
    static Renderer Renderer => field ??= new();

    readonly string? temporaryFolder;

    /// <summary>A strict world of its own, with a temporary data folder.</summary>
    public HeadlessHost(int seed = 1)
        : this(
            new World
            {
                Clock = new ManualClock(),
                Seed = seed,
                DataFolder = Directory.CreateTempSubdirectory("tarnoly-").FullName,
                Shell = new RecordingShell(),
                Strict = true,
            }
        ) => temporaryFolder = Stage.World.DataFolder;

    /// <param name="world">Its clock must be a <see cref="ManualClock"/>.</param>
    public HeadlessHost(World world) => Stage = new(world);

    /// <summary>A host that restarts the game replaces it.</summary>
    public Stage Stage { get; protected set; }

    public ManualClock Clock => (ManualClock)Stage.World.Clock;

    /// <summary>Raised after every step the host takes, for what watches a long run.</summary>
    public event Action? Stepped;

    /// <summary>
    /// The real time spent in the game's own steps, without what drives or watches it, so that a run can tell the
    /// game's speed from its own.
    /// </summary>
    public TimeSpan SteppingTime { get; private set; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(StepSpan);
            var began = System.Diagnostics.Stopwatch.GetTimestamp();
            Stage.Step();
            SteppingTime += System.Diagnostics.Stopwatch.GetElapsedTime(began);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    public void WaitUntil(
        Func<bool> condition,
        double timeoutSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > timeoutSeconds * 60)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s for {what}");
            Step();
        }
    }

    /// <summary>The active nodes of a name. "Window/Row/Buy" narrows it down by ancestors, at any depth.</summary>
    public IEnumerable<Node> FindAll(string name) =>
        name.Split('/')
            .Aggregate(
                (IEnumerable<Node>)[Stage.Root],
                (scopes, part) =>
                    scopes
                        .SelectMany(scope => scope.Subtree().Skip(1))
                        .Where(node => node.ActiveInTree && node.Name == part)
                        .Distinct()
            );

    public Node Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"No active node is called {name}.");

    /// <summary>The middle of a node, or of its click area, on the screen.</summary>
    public static Vector2 ScreenPointOf(Node node) =>
        Camera.Seeing(node.EffectiveLayer)?.WorldToScreen(node.Get<ClickArea>()?.WorldCenter ?? node.WorldCenter)
        ?? new(-1);

    /// <summary>Whether a press at the node's middle would land on it or on something inside it.</summary>
    public bool CanClick(Node node) => node.ActiveInTree && TargetAt(ScreenPointOf(node))?.IsWithin(node) == true;

    public bool CanClick(string name) => FindAll(name).Any(CanClick);

    /// <summary>A real click on the first reachable node of that name; fails if each is covered or out of view.</summary>
    public void Click(string name) => Click(FindAll(name).FirstOrDefault(CanClick) ?? Find(name));

    public void Click(Node node)
    {
        Press(node);
        Release();
    }

    public void ClickAt(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    public void Press(Node node)
    {
        var point = ScreenPointOf(node);
        if (!CanClick(node))
            throw new InvalidOperationException(
                $"A press on {node} at {point} would land on {TargetAt(point)?.Path ?? "nothing"}."
            );
        PressAt(point);
    }

    public void PressAt(Vector2 screen)
    {
        Stage.Input.ReportMove(screen);
        Stage.Input.ReportPress();
        Step();
    }

    public void Release()
    {
        Stage.Input.ReportRelease();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        PressAt(from);
        var steps = Math.Max(1, (int)(seconds * 60));
        for (var i = 1; i <= steps; i++)
        {
            Stage.Input.ReportMove(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Release();
    }

    public void Wheel(Vector2 screen, float notches)
    {
        Stage.Input.ReportMove(screen);
        Stage.Input.ReportWheel(notches);
        Step();
    }

    public void Escape()
    {
        Stage.Input.ReportBack();
        Step();
    }

    public SKBitmap Capture(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Stage.Width * scale), (int)(Stage.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(Stage, canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>Writes the view as a PNG file.</summary>
    public void Capture(string file, float scale = 1)
    {
        using var bitmap = Capture(scale);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        if (temporaryFolder != null)
            Directory.Delete(temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>What a press at that point of the screen would land on.</summary>
    public Node? TargetAt(Vector2 screen) =>
        new Area(default, Stage.Size).Contains(screen)
            ? Stage.Input.UiAt(screen) ?? Stage.Input.AreaAt(screen)?.Node
            : null;
}
