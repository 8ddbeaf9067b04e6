namespace Tarnoly.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>
/// Places a node's active children. It runs at the end of a step in which one came, went or changed size, and leaves
/// them alone otherwise, so they can be animated.
/// </summary>
public abstract class Layout : Component
{
    readonly List<Node> items = [];
    bool stale;

    public float Gap { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Where the content lies in spare room, and where a small child lies in its line.</summary>
    public Vector2 Alignment { get; set; } = Side.Center;

    /// <summary>Whether the node takes its content's width. One that stretches over its parent's does not.</summary>
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;

    /// <summary>Asks for a new layout, as after a change of the settings above.</summary>
    public void Invalidate()
    {
        if (!stale && Node.IsOnStage)
            Stage.Current.ScheduleLayout(this);
        stale = true;
    }

    internal void Settle()
    {
        if (!stale || IsGone || !Enabled)
            return;
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && !child.IgnoresLayout && !(child.StretchesX && child.StretchesY))
                items.Add(child);
        }
        Fit(Measure(items));
        // Children that stretch have just followed the new size, and may have grown the other way.
        var content = Measure(items);
        Fit(content);
        var spare = Node.Size - Padding.Total - content;
        Arrange(items, new(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y)), content);
        stale = false;
    }

    protected override void OnAttach()
    {
        Node.Layout = this;
        stale = true;
    }

    protected override void OnCreate()
    {
        stale = true;
        Settle();
    }

    protected override void OnEnable() => Stage.Current.ScheduleLayout(this);

    /// <summary>The child's size as far as it is its own: a stretched side follows the layout and cannot push it.</summary>
    private protected static Vector2 OwnSize(Node child) =>
        new(child.StretchesX ? 0 : child.Width, child.StretchesY ? 0 : child.Height);

    private protected abstract Vector2 Measure(List<Node> children);

    /// <summary>Corners are measured right and down from the node's top left one.</summary>
    private protected abstract void Arrange(List<Node> children, Vector2 corner, Vector2 content);

    private protected void Place(Node child, Vector2 corner, Vector2 cell)
    {
        corner += (cell - child.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);
        var fromBottomLeft = new Vector2(corner.X, Node.Height - corner.Y - child.Height) + child.Pivot * child.Size;
        var position = fromBottomLeft - child.Anchor * Node.Size;
        child.Position = new(child.StretchesX ? child.X : position.X, child.StretchesY ? child.Y : position.Y);
    }

    void Fit(Vector2 content)
    {
        var size = content + Padding.Total;
        Node.Size = new(
            FitWidth && !Node.StretchesX ? size.X : Node.Width,
            FitHeight && !Node.StretchesY ? size.Y : Node.Height
        );
    }
}
