using System.Collections.Concurrent;

namespace Tarnoly.Engine;

/// <summary>The running game: its tree, clock and input. A host steps it and, apart from that, draws it.</summary>
public sealed class Stage : IDisposable
{
    public const float StepSeconds = 1f / 60;
    public const float PixelsPerUnit = 100;
    public const float UnitsPerPixel = 1 / PixelsPerUnit;
    public const int Width = 750;
    public const int Height = 1334;

    static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Action> endOfStep = new();
    readonly Queue<Component> starting = new();
    readonly Queue<Layout> staleLayouts = new();
    readonly List<Component> stepping = [];
    readonly Dictionary<string, Func<Node>> scenes = [];
    readonly Node survivors;
    string? nextScene;

    public Stage(World world)
    {
        world.Enter();
        current = this;
        World = world;
        Language = world.Language;
        Input = new(this);
        survivors = Root.AddChild(new("Survivors"));
        Scene = Root.AddChild(new("Scene"));
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public static bool Exists => current != null;

    public static Vector2 Size => new(Width, Height);

    public World World { get; }

    public GameClock Clock { get; } = new();

    public PointerInput Input { get; }

    public Templates Templates { get; } = new();

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The parent of everything that the next scene load ends.</summary>
    public Node Scene { get; private set; }

    public string SceneName { get; private set; } = "";

    /// <summary>The language tag that texts are drawn for; it decides between Chinese, Japanese and Korean glyphs.</summary>
    public string Language { get; set; }

    /// <summary>Raised with true when the game goes to the background and with false when it returns, in strict turns.</summary>
    public Signal<bool> SuspendedChanged { get; } = new();

    /// <summary>Raised once on an orderly quit, while everything still stands.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>Set by the host. A suspended stage does not step.</summary>
    public bool Suspended
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SuspendedChanged.Invoke(value);
        }
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    public int TweenCount => Tweens.Count;

    public int DelayCount => Delays.Count;

    internal List<Camera> CameraList { get; } = [];

    internal TweenRunner Tweens { get; } = new();

    internal DelayRunner Delays { get; } = new();

    public void RegisterScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Replaces the scene when the current step is over.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"No scene is called {name}.");

    public void KeepAcrossScenes(Node node) => node.SetParent(survivors);

    /// <summary>Runs an action at the start of the next step. This is the one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void AtEndOfStep(Action action) => endOfStep.Enqueue(action);

    public void Step()
    {
        if (Suspended)
            return;
        Clock.Advance();
        Settle();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Faults.Guard(action);
        Input.Step();
        StepComponents();
        Delays.Step(Clock);
        Tweens.Step(Clock);
        Settle();
        if (nextScene != null)
            Faults.Guard(SwitchScene);
    }

    /// <summary>The orderly end: tells the game, then destroys every node.</summary>
    public void Quit()
    {
        Quitting.Invoke();
        Scene.DestroyNow();
        Root.DestroyNow();
        Dispose();
    }

    /// <summary>Lets go of the stage without running any hook, as when the process is killed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        World.Leave();
    }

    internal void ScheduleStart(Component component) => starting.Enqueue(component);

    internal void ScheduleLayout(Layout layout) => staleLayouts.Enqueue(layout);

    internal void ScheduleSteps(Component component)
    {
        component.IsScheduled = true;
        stepping.Add(component);
    }

    void StepComponents()
    {
        for (int i = 0, count = stepping.Count; i < count; i++)
            stepping[i].Step();
        stepping.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
    }

    /// <summary>Starts, destructions and layouts can each cause more of the others; nothing is drawn half done.</summary>
    void Settle()
    {
        while (starting.Count + endOfStep.Count + staleLayouts.Count > 0)
        {
            while (starting.TryDequeue(out var component))
                component.Start();
            while (endOfStep.TryDequeue(out var action))
                Faults.Guard(action);
            while (staleLayouts.TryDequeue(out var layout))
                layout.Settle();
        }
    }

    void SwitchScene()
    {
        (SceneName, nextScene) = (nextScene!, null);
        Scene.DestroyNow();
        Scene = Root.AddChild(new("Scene"));
        Scene.AddChild(scenes[SceneName]());
        Settle();
    }
}
