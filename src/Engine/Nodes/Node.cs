namespace Tarnoly.Engine;

/// <summary>
/// A place in the scene tree that carries components. A tree that is not yet on the stage is dormant, so a template
/// can fill its components' fields before any of their hooks run.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool doomed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Switching off ends its routines and delays, but not its tweens.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.Layout?.Invalidate();
            RefreshActivity();
        }
    }

    /// <summary>On the stage, and switched on along with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsOnStage { get; private set; }

    /// <summary>True from the end of the step in which the node, or an ancestor, was destroyed.</summary>
    public bool IsGone { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Layout?.Invalidate();
        }
    }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Counts the changes of what the subtree is made of: a node or a component added below or taken away, at any
    /// depth. What is read off a subtree's parts can be kept until it moves.
    /// </summary>
    public int TreeVersion { get; private set; }

    /// <summary>How often the node has gone inactive; what was started before the last time has ended.</summary>
    internal int Deactivations { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    internal static Node CreateRoot() => new("Root") { IsOnStage = true, ActiveInTree = true };

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, keeping its local or its world placement.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (IsGone)
            return;
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new ArgumentException($"{Path} cannot become its own descendant.", nameof(parent));
        }
        var placement = keepWorld ? PixelsToWorld : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.TreeChanged();
        parent.Layout?.Invalidate();
        InvalidateTransform();
        ApplyStretch();
        if (keepWorld)
            Place(placement);
        if (parent.IsOnStage && !IsOnStage)
            Wake();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On the stage, it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        TreeChanged();
        component.AttachTo(this);
        if (IsOnStage)
        {
            component.Create();
            component.RefreshActivity();
        }
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string descendantName) => Subtree().Skip(1).FirstOrDefault(node => node.Name == descendantName);

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the node and all below it when the current step is over.</summary>
    public void Destroy()
    {
        if (doomed || IsGone)
            return;
        doomed = true;
        Stage.Current.AtEndOfStep(DestroyNow);
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        Active = false;
        Dispose();
        Detach();
    }

    void Dispose()
    {
        foreach (var component in components.ToArray())
            component.Dispose();
        // A hook may have taken children away, to a pool for instance; those live on.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Dispose();
        }
        IsGone = true;
        IsOnStage = false;
    }

    internal void TreeChanged()
    {
        for (var node = this; node != null; node = node.Parent)
            node.TreeVersion++;
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.TreeChanged();
        Parent?.Layout?.Invalidate();
        Parent = null;
    }

    /// <summary>Children are created first, so that an owner finds its parts ready.</summary>
    void Wake()
    {
        IsOnStage = true;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsOnStage)
                children[i].Wake();
        }
        ActiveInTree = IsSwitchedOn();
        for (var i = 0; i < components.Count; i++)
            components[i].Create();
    }

    bool IsSwitchedOn() => active && (Parent?.IsSwitchedOn() ?? true);

    void RefreshActivity()
    {
        if (!IsOnStage)
            return;
        MarkActivity(Parent?.IsSwitchedOn() ?? true);
        NotifyActivity();
    }

    void MarkActivity(bool parentActive)
    {
        var now = parentActive && active && IsOnStage;
        if (ActiveInTree && !now)
            Deactivations++;
        ActiveInTree = now;
        foreach (var child in children)
            child.MarkActivity(now);
    }

    void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyActivity();
            if (child.Parent != this)
                i--;
        }
    }
}
