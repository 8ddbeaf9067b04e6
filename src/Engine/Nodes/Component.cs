using System.Reflection;

namespace Tarnoly.Engine;

/// <summary>A behaviour or a picture on a node. The stage calls its hooks; an exception in one is only reported.</summary>
public abstract class Component
{
    static readonly Dictionary<Type, bool> StepsByType = [];

    Action? cleanUp;
    bool created;
    bool started;
    bool disposed;

    public Node Node { get; private set; } = null!;

    /// <summary>The switch of the whole node.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The switch of this component alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone => disposed || Node.IsGone;

    internal bool IsScheduled { get; set; }

    /// <summary>A component stands for its node wherever one is wanted, which keeps templates short.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Takes this component off its node when the current step is over.</summary>
    public void Detach() =>
        Stage.Current.AtEndOfStep(() =>
        {
            Enabled = false;
            Dispose();
            Node.ComponentList.Remove(this);
            Node.TreeChanged();
        });

    /// <summary>Listens to a signal for as long as this component lives.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        WhenDestroyed(() => signal.RemoveListener(listener));
    }

    protected void WhenDestroyed(Action action) => cleanUp += action;

    /// <summary>Runs when the component is put on a node, which may still be dormant.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, inside the call that brings the node onto the stage, whether it is active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once while live, before the first step and the first draw, and after every creation of the moment.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs each step while live, also when game time stands still.</summary>
    protected virtual void OnStep() { }

    /// <summary>Runs when the node's size has changed, also while it is dormant.</summary>
    protected internal virtual void OnResize() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Faults.Guard(static self => self.OnCreate(), this);
    }

    internal void RefreshActivity()
    {
        var live = created && !disposed && Enabled && Node.ActiveInTree;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            Faults.Guard(static self => self.OnDisable(), this);
            return;
        }
        if (!started)
            Stage.Current.ScheduleStart(this);
        if (!IsScheduled && Steps(GetType()))
            Stage.Current.ScheduleSteps(this);
        Faults.Guard(static self => self.OnEnable(), this);
    }

    internal void Start()
    {
        if (started || !IsLive)
            return;
        started = true;
        Faults.Guard(static self => self.OnStart(), this);
    }

    internal void Step()
    {
        if (started && IsLive)
            Faults.Guard(static self => self.OnStep(), this);
    }

    internal void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        RefreshActivity();
        if (created)
            Faults.Guard(static self => self.OnDestroy(), this);
        Faults.Guard(cleanUp);
    }

    /// <summary>Most components never step; only those that override the hook cost anything.</summary>
    static bool Steps(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            var hook = type.GetMethod(nameof(OnStep), BindingFlags.Instance | BindingFlags.NonPublic, []);
            StepsByType[type] = steps = hook?.DeclaringType != typeof(Component);
        }
        return steps;
    }
}
