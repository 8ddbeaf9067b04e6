namespace Tarnoly.Workbench;

/// <summary>
/// Opens every window shot and the home HUD in one language, switches to another as the settings do while they are
/// on the screen, and reads every visible label against a fresh start in that language: the same text, laid out anew
/// in the same size, lines and place.
/// </summary>
public sealed class LanguageSwitchCheck : ICheck
{
    /// <summary>In pixels of the view: a box that a rounding moved is no fault.</summary>
    const float Tolerance = 0.5f;

    public string Name => "language-switch";

    public IEnumerable<Fault> Run()
    {
        var faults = new List<Fault>();
        foreach (var shot in ShotWalk.Shots)
        {
            foreach (var language in TextSources.Codes)
                faults.AddRange(Compare(shot, language));
        }
        return faults;
    }

    /// <summary>The language the game is in before the switch to another: English, or Chinese before English.</summary>
    public static string SwitchedFrom(string language) => language == "en" ? "zh_CN" : "en";

    /// <summary>
    /// The shot as a fresh start in the language takes it, and the same shot played in the other language to the moment
    /// of its picture, where the switch comes: the same save, seed and steps, so only the switch sets them apart.
    /// </summary>
    static IEnumerable<Fault> Compare(Shot shot, string language)
    {
        Dictionary<string, LaidOut> fresh = [],
            switched = [];
        var from = SwitchedFrom(language);
        var faults = ShotWalk.Take(
            shot,
            language,
            view =>
            {
                // As many steps as the switch takes.
                view.Game.Step();
                fresh = Read(view.Game);
                return [];
            }
        );
        Playthrough.SwitchedFrom = from;
        try
        {
            faults.AddRange(
                ShotWalk.Take(
                    shot,
                    language,
                    view =>
                    {
                        switched = Read(view.Game);
                        return [];
                    }
                )
            );
        }
        finally
        {
            Playthrough.SwitchedFrom = null;
        }
        var place = $"{shot.Name} {from}->{language}";
        foreach (var (path, want) in fresh)
        {
            if (!switched.Remove(path, out var got))
                faults.Add(new($"{place} {path}", $"\"{want.Shown}\" of a fresh start has no label after the switch"));
            else if (Differs(got, want) is { } problem)
                faults.Add(new($"{place} {path}", problem));
        }
        foreach (var (path, got) in switched)
            faults.Add(new($"{place} {path}", $"\"{got.Shown}\" after the switch has no label in a fresh start"));
        return faults;
    }

    /// <summary>Every label on the stage that has a text, by its path, numbered where several share one.</summary>
    static Dictionary<string, LaidOut> Read(Playthrough game)
    {
        var labels = new Dictionary<string, LaidOut>();
        foreach (var label in game.Stage.Root.GetAllInChildren<Label>())
        {
            var node = label.Node;
            if (string.IsNullOrWhiteSpace(label.Text) || Pooled(node))
                continue;
            var path = node.Path;
            for (var twin = 2; labels.ContainsKey(path); twin++)
                path = $"{node.Path}#{twin}";
            var layout = label.Layout;
            labels[path] = new(
                label.Text,
                layout.FontSize,
                layout.LineCount,
                node.Size,
                Corner(node),
                label.IsLive && label.ShowsPart
            );
        }
        return labels;
    }

    /// <summary>A part that waits in a pool is given its text anew when it is taken.</summary>
    static bool Pooled(Node node)
    {
        for (var part = node; part.Parent != null; part = part.Parent)
        {
            if (!part.Active && part.Parent == ObjectMgr.instance?.Node)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where a label's box starts: from the top left of the list it scrolls in, whose offset after a switch is where the
    /// player left it, or else in the world.
    /// </summary>
    static Vector2 Corner(Node node)
    {
        var corner = node.WorldBounds.Min;
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<ScrollView>() is { } list)
                return corner - new Vector2(list.Content.WorldBounds.Min.X, list.Content.WorldBounds.Max.Y);
        }
        return corner;
    }

    static string? Differs(LaidOut got, LaidOut want)
    {
        if (got.Text != want.Text)
            return $"reads \"{got.Shown}\" after the switch where a fresh start reads \"{want.Shown}\"{(got.Seen ? "" : " (hidden)")}";
        if (!got.Seen || !want.Seen)
            return null;
        var moved = Vector2.Abs(got.Corner - want.Corner) * Stage.PixelsPerUnit;
        var grown = Vector2.Abs(got.Size - want.Size);
        if (
            got.Lines != want.Lines
            || Math.Abs(got.FontSize - want.FontSize) > Tolerance
            || Math.Max(grown.X, grown.Y) > Tolerance
            || Math.Max(moved.X, moved.Y) > Tolerance
        )
            return $"\"{got.Shown}\" is laid out as {got.Layout} after the switch and as {want.Layout} in a fresh start";
        return null;
    }

    /// <param name="Corner">The lower left corner of its box.</param>
    sealed record LaidOut(string Text, float FontSize, int Lines, Vector2 Size, Vector2 Corner, bool Seen)
    {
        public string Shown => Text.ReplaceLineEndings("\\n");

        public string Layout =>
            $"{Size.X:0}x{Size.Y:0} at ({Corner.X * Stage.PixelsPerUnit:0}, {Corner.Y * Stage.PixelsPerUnit:0}), {Lines} lines of {FontSize:0.#} px";
    }
}
