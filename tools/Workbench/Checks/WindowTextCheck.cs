using System.Text;
using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>
/// Opens every window and the home HUD as their shots do, in each language, and reads every visible label as a player
/// would: no key in place of a text, no character without a glyph, no text that leaves its box or its window.
/// </summary>
public sealed partial class WindowTextCheck : ICheck
{
    /// <summary>In world units: the rounding of a box that was made to measure is no fault.</summary>
    const float Tolerance = 0.02f;

    const float Invisible = 0.01f;

    public string Name => "window-texts";

    public IEnumerable<Fault> Run()
    {
        var texts = CheckedContent.Shipped.Texts ?? [];
        var shots = Discover.All<IWindowShotList>().SelectMany(list => list.Shots).ToList();
        var faults = new List<Fault>();
        var seen = new HashSet<Type>();
        foreach (var language in TextSources.Codes)
        {
            // A key such as "VIP" may be its own text.
            var keys = texts
                .Where(pair => pair.Value.GetValueOrDefault(language) != pair.Key)
                .Select(pair => pair.Key)
                .ToHashSet();
            foreach (var shot in shots)
                faults.AddRange(Take(shot, language, keys, seen));
        }
        faults.AddRange(Unseen(seen));
        return faults;
    }

    /// <summary>The fever's banner shows its words in its armature, one per language, and lays out no label.</summary>
    static readonly HashSet<Type> Wordless = [typeof(HotSellFeverWindow)];

    /// <summary>A window that no shot opens would reach the player with its texts never laid out.</summary>
    public static IEnumerable<Fault> Unseen(IReadOnlySet<Type> seen) =>
        WindowTemplateTable
            .WINDOW_TEMPLATE_LIST.Where(template => !seen.Contains(template.type) && !Wordless.Contains(template.type))
            .Select(template => new Fault(
                template.path,
                "is opened by no window shot, so its texts are never checked"
            ));

    static List<Fault> Take(Shot shot, string language, IReadOnlySet<string> keys, HashSet<Type> seen)
    {
        var faults = new List<Fault>();
        var taken = false;
        Playthrough.CaptureInstead = game =>
        {
            taken = true;
            var scopes = Scopes(game.Stage).ToList();
            if (scopes.Count == 0)
                faults.Add(new($"{shot.Name} {language}", "shows neither a window nor the HUD"));
            // A panel such as the explorer's revive offer is a window built into another.
            seen.UnionWith(
                (WindowMgr.instance?.showingWindowList ?? [])
                    .SelectMany(window => window.Node.GetAllInChildren<Component>())
                    .Select(part => part.GetType())
                    .Concat(Toasts(game.Stage).Select(toast => toast.GetType()))
            );
            foreach (var (name, scope, bounds) in scopes)
                faults.AddRange(Faults(scope, bounds, $"{shot.Name} {language} {name}", keys));
        };
        try
        {
            shot.Take(language, "");
            if (!taken)
                faults.Add(new($"{shot.Name} {language}", "the shot never showed its scene"));
        }
        catch (Exception exception)
        {
            faults.Add(new($"{shot.Name} {language}", $"the shot failed: {exception.Message}"));
        }
        finally
        {
            Playthrough.CaptureInstead = null;
        }
        return faults;
    }

    /// <summary>The windows on the screen, each within its panel; the HUD within the screen when no window is up.</summary>
    static IEnumerable<(string Name, Node Scope, Area Bounds)> Scopes(Stage stage)
    {
        var screen = stage.Root.Find(nameof(WindowMgr))?.WorldBounds ?? Area.Everywhere;
        var windows = (WindowMgr.instance?.showingWindowList ?? [])
            .Where(window => window.IsLive && !window.isClosing && window.Node.WorldBounds.Overlaps(screen))
            .Select(window => (window.Node.Name, window.Node, Frame(window, screen)))
            .ToList();
        var toasts = Toasts(stage).Select(toast => (toast.Node.Name, toast.Node, screen));
        if (windows.Count > 0)
            return [.. windows, .. toasts];
        return stage.Root.Find("HomeUI") is { ActiveInTree: true } hud ? [("HomeUI", hud, screen), .. toasts] : [];
    }

    /// <summary>The toasts on the screen, which stand over the windows without being one.</summary>
    static IEnumerable<GameToast> Toasts(Stage stage) =>
        stage.Root.GetAllInChildren<GameToast>().Where(toast => toast.IsLive && toast.Node.ActiveInTree);

    /// <summary>A window's panel; the screen for one whose body is a bare group over the dim.</summary>
    static Area Frame(WindowBase window, Area screen) =>
        window.body is { } body && Draws(body) ? body.WorldBounds : screen;

    /// <summary>The faults of every label that can be seen under a node, which must stay within the bounds.</summary>
    public static IEnumerable<Fault> Faults(Node scope, Area bounds, string place, IReadOnlySet<string> keys)
    {
        foreach (var label in scope.GetAllInChildren<Label>())
        {
            var node = label.Node;
            if (!label.IsLive || node.EffectiveAlpha < Invisible || string.IsNullOrWhiteSpace(label.Text))
                continue;
            var rect = node.WorldBounds;
            var clip = Clip(node, scope);
            if (clip is { } seen && !seen.Overlaps(rect))
                continue;
            var at = $"{place} {node.Path}";
            var text = label.Text.ReplaceLineEndings("\\n");
            if (RawText(label.Text, keys) is { } raw)
                yield return new(at, $"\"{text}\" {raw}");
            if (label.HasMissingGlyph)
                yield return new(at, $"\"{text}\" has no glyph for {MissingCharacters(label)}");
            if (label.Overflows)
                yield return new(at, $"\"{text}\" leaves its {node.Width:0}x{node.Height:0} box");
            // A row that a scrolling list cuts off is scrolled, not misplaced; a ribbon or a tag may sit on the rim.
            else if (clip == null && !Within(rect, bounds) && !Within(rect, Backing(node, scope)))
                yield return new(at, $"\"{text}\" reaches out of its window");
        }
    }

    /// <summary>Why a text is one that no player should see, or null.</summary>
    public static string? RawText(string text, IReadOnlySet<string> keys)
    {
        var bare = Tag().Replace(text, "").Trim();
        if (keys.Contains(bare))
            return "is a text's key";
        if (KeyLike().IsMatch(bare))
            return "looks like a key";
        if (Placeholder().IsMatch(bare))
            return "has a placeholder left unfilled";
        return null;
    }

    static string MissingCharacters(Label label)
    {
        var fonts = FontSet.For(Stage.Current.Language);
        var missing = Tag()
            .Replace(label.Text, "")
            .EnumerateRunes()
            .Where(rune => !Rune.IsControl(rune) && fonts[rune.Value].IsMissing)
            .Distinct()
            .Select(rune => $"'{rune}' U+{rune.Value:X4}");
        return string.Join(", ", missing);
    }

    /// <summary>The picture that the label is drawn on: its nearest ancestor that draws, or has a backdrop.</summary>
    static Area Backing(Node node, Node scope)
    {
        for (var parent = node.Parent; parent != null && parent != scope; parent = parent.Parent)
        {
            if (Draws(parent))
                return parent.WorldBounds;
        }
        return default;
    }

    /// <summary>Whether a node shows a picture of its own or one stretched over it, as a panel or a badge does.</summary>
    static bool Draws(Node node) =>
        HasPicture(node)
        || node.Children.Any(child =>
            child.ActiveInTree && HasPicture(child) && Within(node.WorldBounds, child.WorldBounds)
        );

    static bool HasPicture(Node node) =>
        node.Components.Any(component => component is Visual { IsLive: true } and not Label);

    /// <summary>What the nearest clipping node between the label and the scope lets be seen, if there is one.</summary>
    static Area? Clip(Node node, Node scope)
    {
        for (var parent = node.Parent; parent != null && parent != scope; parent = parent.Parent)
        {
            if (parent.Clips)
                return parent.WorldBounds;
        }
        return null;
    }

    static bool Within(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Tolerance
        && inner.Min.Y >= outer.Min.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance
        && inner.Max.Y <= outer.Max.Y + Tolerance;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
