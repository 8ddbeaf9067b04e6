namespace Tarnoly.Workbench;

/// <summary>
/// Every picture and button that a window shot or the HUD shows, in each language, as a player sees it: on the screen,
/// inside its window's panel (within the rim), and inside the card or cell that it sits on. Badges, dots, ribbons and
/// close buttons that the kit sets across an edge are meant to be there, though never past the screen's, and so are
/// light and shade.
/// </summary>
public sealed class WindowPlacementCheck : ICheck
{
    /// <summary>Glows, rays and shadows spill past what they light or shade.</summary>
    static readonly HashSet<string> Lights =
    [
        "texture/ui/glow",
        "texture/ui/rays",
        "texture/ui/ring",
        "texture/ui/sparkle",
        "texture/ui/shadow",
    ];

    public string Name => "window-placement";

    public IEnumerable<Fault> Run() =>
        ShotWalk.Run(view =>
            view.Scopes.SelectMany(scope =>
                Faults(
                    scope.Node,
                    Frame(scope, ShotWalk.View(scope.Node, ShotWalk.Screen(view.Game.Stage))),
                    $"{view.Place} {scope.Name}"
                )
            )
        );

    /// <summary>What a scope's parts must keep to: the cream inside its panel's rim, or else the screen.</summary>
    public static Frame Frame(ShotScope scope, Area screen) =>
        Panel(scope.Node) is { } panel
            ? new(
                Inset(panel.WorldBounds, Kit.PANEL_RIM * panel.WorldBounds.Size.X / panel.Width),
                screen,
                Framed: true
            )
            : new(scope.Bounds, screen, Framed: false);

    /// <summary>The kit's panel that frames a window, laid over the whole window or over its body.</summary>
    static Node? Panel(Node window)
    {
        var body = window.Get<WindowBase>()?.body;
        return window
            .Children.Concat(body?.Children ?? [])
            .FirstOrDefault(node => node.ActiveInTree && node.Name == "Panel" && node.Get<Image>() is { IsLive: true });
    }

    /// <summary>The faults of every picture and button under a node that leaves its frame or the picture it is on.</summary>
    public static IEnumerable<Fault> Faults(Node scope, Frame frame, string place)
    {
        foreach (var node in scope.Subtree().Skip(1))
        {
            if (!Shows(node))
                continue;
            var rect = node.WorldBounds;
            if (IsBackdrop(rect, frame))
                continue;
            if (Visible(node, scope, rect, out var list) is not { } seen)
                continue;
            var what = node.Get<Button>() != null ? "button" : "picture";
            var at = $"{place} {node.Path}";
            if (!ShotWalk.Within(seen, frame.Screen))
                yield return new(at, $"the {what} is cut {Beyond(seen, frame.Screen)} px short by the screen's edge");
            else if (node.GetInParents<Overhang>() != null)
                continue;
            else if (!ShotWalk.Within(seen, frame.Inside))
                yield return new(at, $"the {what} reaches {Beyond(seen, frame.Inside)} px out of its window");
            else if (list is { } shown && !ShotWalk.Within(seen, shown))
                yield return new(at, $"the {what} is cut {Beyond(seen, shown)} px short by the edge of its list");
            else if (
                Backing(node, scope, frame) is { } backing
                && !ShotWalk.Within(list == null ? seen : rect, backing.WorldBounds)
            )
                yield return new(at, $"the {what} sticks {Beyond(rect, backing.WorldBounds)} px out of {backing.Name}");
        }
    }

    /// <summary>Whether the node draws a picture other than a light, or takes taps, and can be seen.</summary>
    public static bool Shows(Node node) =>
        node.ActiveInTree
        && Sight.CanBeSeen(node.EffectiveAlpha)
        && (HasPicture(node) || node.Get<Button>() is { IsLive: true });

    static bool HasPicture(Node node) =>
        node.Get<Image>() is { IsLive: true, IsLight: false, Picture: { } picture } && !Lights.Contains(picture.Path);

    /// <summary>Whether a node is a picture, or has one laid over the whole of it, as a card or a cell does.</summary>
    static bool IsPicture(Node node) =>
        HasPicture(node)
        || node.Children.Any(child =>
            child.ActiveInTree && HasPicture(child) && ShotWalk.Within(node.WorldBounds, child.WorldBounds)
        );

    /// <summary>
    /// Whether a picture lies behind the whole window, as the dim or the panel itself does, or, over the bare screen,
    /// runs across it from edge to edge, as the bars do.
    /// </summary>
    static bool IsBackdrop(Area rect, Frame frame) =>
        ShotWalk.Within(frame.Inside, rect)
        || !frame.Framed
            && (
                rect.Min.X <= frame.Screen.Min.X + ShotWalk.Tolerance
                    && rect.Max.X >= frame.Screen.Max.X - ShotWalk.Tolerance
                || !rect.Overlaps(frame.Screen)
            );

    /// <summary>
    /// What can be seen of the node, and where: a mask cuts it on purpose, but a list only scrolls it, so a row is judged
    /// whole, as if scrolled into view, and must fit across its list. Null when a mask hides it.
    /// </summary>
    static Area? Visible(Node node, Node scope, Area rect, out Area? list)
    {
        list = null;
        if (ShotWalk.Clip(node, scope) is not { } clip)
            return rect;
        if (ClippingList(node, scope) is not { } scroll)
        {
            var seen = rect.Intersect(clip);
            return seen.Min.X < seen.Max.X && seen.Min.Y < seen.Max.Y ? seen : null;
        }
        list = clip;
        var middle = clip.Center;
        return scroll.Horizontal
            ? new(new(middle.X, rect.Min.Y), new(middle.X, rect.Max.Y))
            : new Area(new(rect.Min.X, middle.Y), new(rect.Max.X, middle.Y));
    }

    static ScrollView? ClippingList(Node node, Node scope)
    {
        for (var parent = node.Parent; parent != null && parent != scope; parent = parent.Parent)
        {
            if (parent.Clips)
                return parent.Get<ScrollView>();
        }
        return null;
    }

    /// <summary>
    /// The card or cell that the node sits on: the nearest picture under it that is at least as large and is no backdrop
    /// of the whole window. A figure over its own shadow sits on nothing.
    /// </summary>
    static Node? Backing(Node node, Node scope, Frame frame)
    {
        var size = node.WorldBounds.Size;
        for (var parent = node.Parent; parent != null && parent != scope; parent = parent.Parent)
        {
            var bounds = parent.WorldBounds;
            if (IsBackdrop(bounds, frame))
                return null;
            if (IsPicture(parent) && bounds.Size.X >= size.X && bounds.Size.Y >= size.Y)
                return parent;
        }
        return null;
    }

    static Area Inset(Area area, float by) => new(area.Min + new Vector2(by), area.Max - new Vector2(by));

    /// <summary>How far, in pixels of the view, the inner area leaves the outer one at most.</summary>
    static string Beyond(Area inner, Area outer)
    {
        var beyond = Math.Max(
            Math.Max(outer.Min.X - inner.Min.X, inner.Max.X - outer.Max.X),
            Math.Max(outer.Min.Y - inner.Min.Y, inner.Max.Y - outer.Max.Y)
        );
        return $"{beyond * Stage.PixelsPerUnit:0}";
    }
}

/// <summary>Where a window's parts must stay: inside its panel's rim when it has one, else on the screen.</summary>
public readonly record struct Frame(Area Inside, Area Screen, bool Framed);
