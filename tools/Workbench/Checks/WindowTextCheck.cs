using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnoly.Workbench;

/// <summary>
/// Opens every window and the home HUD as their shots do, in each language, and reads every visible label as a player
/// would: no key in place of a text, no character without a glyph, no text that leaves its box or its window, no word
/// split over two lines, and no letters over a picture or button of the card or button they are written on.
/// </summary>
public sealed partial class WindowTextCheck : ICheck
{
    /// <summary>In pixels of the view: a label scaled by a rounding is no fault.</summary>
    const float SizeTolerance = 0.1f;

    /// <summary>In pixels of the view: letters whose outline grazes a picture's box do not cover it.</summary>
    const float OverlapTolerance = 1;

    public string Name => "window-texts";

    public IEnumerable<Fault> Run()
    {
        var texts = CheckedContent.Shipped.Texts ?? [];
        // A key such as "VIP" may be its own text.
        var keys = TextSources.Codes.ToDictionary(
            language => language,
            language =>
                texts
                    .Where(pair => pair.Value.GetValueOrDefault(language) != pair.Key)
                    .Select(pair => pair.Key)
                    .ToHashSet()
        );
        var seen = new HashSet<Type>();
        var faults = ShotWalk.Run(view =>
        {
            // A panel such as the explorer's revive offer is a window built into another.
            seen.UnionWith(
                (WindowMgr.instance?.showingWindowList ?? [])
                    .SelectMany(window => window.Node.GetAllInChildren<Component>())
                    .Select(part => part.GetType())
                    .Concat(ShotWalk.Toasts(view.Game.Stage).Select(toast => toast.GetType()))
            );
            return view.Scopes.SelectMany(scope =>
                Faults(scope.Node, scope.Bounds, $"{view.Place} {scope.Name}", keys[view.Language])
            );
        });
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

    /// <summary>The faults of every label that can be seen under a node, which must stay within the bounds.</summary>
    public static IEnumerable<Fault> Faults(Node scope, Area bounds, string place, IReadOnlySet<string> keys) =>
        LabelFaults(scope, bounds, place, keys).Concat(RowFaults(scope, place));

    static bool Seen(Label label) =>
        label.IsLive && Sight.CanBeSeen(label.Node.EffectiveAlpha) && !string.IsNullOrWhiteSpace(label.Text);

    static IEnumerable<Fault> LabelFaults(Node scope, Area bounds, string place, IReadOnlySet<string> keys)
    {
        foreach (var label in scope.GetAllInChildren<Label>())
        {
            var node = label.Node;
            if (!Seen(label))
                continue;
            var rect = node.WorldBounds;
            // A row that a list has scrolled out of sight is read too: the player scrolls to it.
            var clip = ShotWalk.Clip(node, scope);
            var at = $"{place} {node.Path}";
            var text = label.Text.ReplaceLineEndings("\\n");
            if (RawText(label.Text, keys) is { } raw)
                yield return new(at, $"\"{text}\" {raw}");
            if (label.HasMissingGlyph)
                yield return new(at, $"\"{text}\" has no glyph for {MissingCharacters(label)}");
            if (DrawnSize(label) is var size && size < Label.FloorFontSize - SizeTolerance)
                yield return new(
                    at,
                    $"\"{text}\" is drawn at {size:0.#} px, below the floor of {Label.FloorFontSize} px"
                );
            if (label.Overflows)
                yield return new(at, $"\"{text}\" leaves its {node.Width:0}x{node.Height:0} box");
            else if (label.SplitsWord)
                yield return new(
                    at,
                    $"\"{text}\" splits a word over two lines in its {node.Width:0}x{node.Height:0} box"
                );
            // A row that a scrolling list cuts off is scrolled, not misplaced; a ribbon or a tag may sit on the rim.
            else if (clip == null && !ShotWalk.Within(rect, bounds) && !ShotWalk.Within(rect, Backing(node, scope)))
                yield return new(at, $"\"{text}\" reaches out of its window");
            if (Covered(label, scope, bounds) is var (card, part))
                yield return new(
                    at,
                    $"\"{text}\" lies over {part.Name}, a {(part.Get<Button>() != null ? "button" : "picture")} of {card.Name} that it is not written on"
                );
        }
    }

    /// <summary>
    /// Names and titles of one row, list or menu, which are read together, drawn at sizes more than a step of shrinking
    /// apart: a name that shrank alone looks smaller than its neighbours. Labels are of one row where they stand at the
    /// same place, with the same size of text, under the cards, cells or buttons of one parent: the nearest parent under
    /// which any other label stands so.
    /// </summary>
    public static IEnumerable<Fault> RowFaults(Node scope, string place)
    {
        var labels = scope
            .GetAllInChildren<Label>()
            .Where(label => Seen(label) && label.Shrinks && !label.FitWidth && !label.FitHeight)
            .ToList();
        var places = labels.ToDictionary(label => label, label => RowPlaces(label, scope).ToList());
        // A row spans two cards or more: labels side by side in one box are not one.
        var cards = places
            .Values.SelectMany(keys => keys)
            .GroupBy(place => (place.Row, place.Path, place.Size))
            .ToDictionary(group => group.Key, group => group.Select(place => place.Card).Distinct().Count());
        var rows = labels
            .Select(label =>
                (label, row: places[label].FirstOrDefault(place => cards[(place.Row, place.Path, place.Size)] > 1))
            )
            .Where(pair => pair.row.Row != null)
            .GroupBy(pair => (pair.row.Row, pair.row.Path, pair.row.Size), pair => pair.label);
        foreach (var row in rows)
        {
            // The sizes the texts are set at: a card that swells as it calls for a tap does not make its row uneven.
            var sizes = row.Select(label => (label, size: label.Layout.FontSize)).ToList();
            var (small, large) = (sizes.MinBy(pair => pair.size), sizes.MaxBy(pair => pair.size));
            if (small.size < large.size * TextLayout.ShrinkStep - SizeTolerance)
                yield return new(
                    $"{place} {small.label.Node.Path}",
                    $"\"{Flat(small.label)}\" is drawn at {small.size:0.#} px beside \"{Flat(large.label)}\" at {large.size:0.#} px in one row"
                );
        }
    }

    static string Flat(Label label) => label.Text.ReplaceLineEndings("\\n");

    /// <summary>
    /// Each parent over a label, nearest first, with the card under it that holds the label, the path from that card
    /// down to the label and the text's size.
    /// </summary>
    static IEnumerable<(Node Row, Node Card, string Path, float Size)> RowPlaces(Label label, Node scope)
    {
        // Labels side by side in one box are a name and its value, or a title and its line, more often than a row.
        var path = $"{label.Node.Name}/";
        for (var card = label.Node.Parent; card != null && card != scope && card.Parent is { } row; card = row)
        {
            yield return (row, card, path, label.FontSize);
            path = $"{card.Name}/{path}";
        }
    }

    /// <summary>
    /// The card or button that a label is written on, and a picture or button of it that the letters run into: not the
    /// label's own backing, nor a picture laid over the whole of one, as a pill's face is over the pill. A card that
    /// fills the window is the window, whose parts are placed apart by other means.
    /// </summary>
    static (Node Card, Node Part)? Covered(Label label, Node scope, Area bounds)
    {
        if (label.LetterArea is not { } letters)
            return null;
        var under = new List<Node>();
        Node? card = null;
        for (var parent = label.Node.Parent; parent != null && parent != scope && card == null; parent = parent.Parent)
        {
            under.Add(parent);
            if (ShotWalk.Draws(parent))
                card = parent;
        }
        if (card == null || ShotWalk.Within(bounds, card.WorldBounds))
            return null;
        var parts = card.Subtree()
            .Skip(1)
            .Where(part => part != label.Node && WindowPlacementCheck.Shows(part))
            .ToList();
        // What is laid over the whole of what the label is written on, as a pill's face is over the pill, is written on.
        under.AddRange(
            parts.Where(part => under.Exists(backing => ShotWalk.Within(backing.WorldBounds, part.WorldBounds)))
        );
        var tolerance = OverlapTolerance * Stage.UnitsPerPixel;
        foreach (var part in parts)
        {
            if (under.Contains(part) || Lines(part, under))
                continue;
            var rect = part.WorldBounds;
            var overlap = letters.Intersect(rect);
            if (overlap.Size.X > tolerance && overlap.Size.Y > tolerance)
                return (card, part);
        }
        return null;
    }

    /// <summary>In pixels of the view: how far in from the edge of what it lines a lining picture may stop.</summary>
    const float LiningRim = 8;

    /// <summary>Whether a picture lines what the label is written on but for a rim, as a bar's fill lines its track.</summary>
    static bool Lines(Node part, List<Node> under)
    {
        if (part.Parent is not { } parent || !under.Contains(parent))
            return false;
        var (outer, rim) = (parent.WorldBounds, new Vector2(LiningRim * Stage.UnitsPerPixel));
        return ShotWalk.Within(new(outer.Min + rim, outer.Max - rim), part.WorldBounds);
    }

    /// <summary>The size of the letters on the screen, in pixels of the 750x1334 view, as scales and cameras draw them.</summary>
    static float DrawnSize(Label label)
    {
        var node = label.Node;
        if (Camera.Seeing(node.EffectiveLayer) is not { } camera)
            return label.Layout.FontSize;
        var (bottom, top) = (
            Vector2.Transform(Vector2.Zero, node.PixelsToWorld),
            Vector2.Transform(Vector2.UnitY, node.PixelsToWorld)
        );
        return label.Layout.FontSize * Vector2.Distance(camera.WorldToScreen(bottom), camera.WorldToScreen(top));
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
            if (ShotWalk.Draws(parent))
                return parent.WorldBounds;
        }
        return default;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
