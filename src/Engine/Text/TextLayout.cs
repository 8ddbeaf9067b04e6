using System.Text;
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>A glyph on its baseline, in pixels from the top left of the box. Index counts the text's characters.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, SKPoint Position, SKColor? Color, int Index);

/// <summary>Fits a text into a box. Its lists are reused, so setting a counter anew allocates nothing.</summary>
public sealed class TextLayout
{
    const int EllipsisCharacter = '…';

    /// <summary>From the middle of a line down to its baseline, in ems: it centres capitals, digits and CJK alike.</summary>
    const float BaselineDrop = 0.36f;

    /// <summary>How far letters reach above and below their baseline, in ems: capitals and CJK alike, without accents.</summary>
    const float LetterTop = 0.8f;

    const float LetterBottom = 0.15f;

    /// <summary>The share of its size a text keeps at each step down as it shrinks to fit.</summary>
    public const float ShrinkStep = 0.96f;

    /// <summary>How much narrower letters are set at each try, once the text is as small as it may get.</summary>
    const float NarrowStep = 0.98f;

    /// <summary>Halvings of the range of widths tried when lines are made even: enough for a fraction of an em.</summary>
    const int BalanceSteps = 8;

    /// <summary>The most characters a last line may hold and still be too short to stand alone under a wrap.</summary>
    const int ShortLine = 2;

    /// <summary>In pixels: a box made to a text's measure must hold it in spite of rounding.</summary>
    const float Slack = 0.05f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<PlacedGlyph> glyphs = [];
    TextStyle style;
    Glyph ellipsis;
    bool wraps;

    /// <summary>For each letter of a Japanese text, whether a line may begin at it between phrases; else null.</summary>
    bool[]? phrases;

    /// <summary>Whether a wrap left one character alone on a line, which a name or a title should not do.</summary>
    bool strands;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// The share of their own width that the letters are set at: below 1 where a text at its smallest was set narrower
    /// to keep its words whole and inside its box.
    /// </summary>
    public float Narrowing { get; private set; } = 1;

    /// <summary>The outline shrinks with the letters.</summary>
    public float OutlineWidth => style.FontSize > 0 ? style.OutlineWidth * FontSize / style.FontSize : 0;

    /// <summary>What the text takes at its full font size, wrapped to the box if it wraps.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Whether the text leaves its box. Text that was cut short with an ellipsis does not.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether a word is split over two lines: it would not fit whole on one even at the smallest size.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Whether a line of Japanese ends inside a phrase, as no phrase fitted whole on it.</summary>
    public bool SplitsPhrase { get; private set; }

    public bool HasMissingGlyph => letters.Exists(letter => letter.Glyph.IsMissing);

    /// <summary>The characters of the text without its tags.</summary>
    public int CharacterCount => letters.Count;

    /// <summary>The characters up to the last that is laid out: fewer than all when the text was cut short.</summary>
    public int FittingCharacterCount => lines.Count == 0 ? 0 : lines[^1].End;

    public int LineCount => lines.Count;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>
    /// Where the letters stand, outline included, in pixels from the top left of the box with y down: what a picture
    /// beside the text must keep clear of. Empty for no text.
    /// </summary>
    public SKRect LetterBounds { get; private set; }

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line =>
            string.Concat(letters[line.Start..line.End].Select(letter => new Rune(letter.Character)))
            + (line.IsCut ? "…" : "")
        );

    /// <summary>The width there is for a line, in ems of the letters as they are set.</summary>
    float Room => style.Box.X > 0 ? (style.Box.X + Slack - 2 * OutlineWidth) / EmWidth : float.PositiveInfinity;

    /// <summary>The width of an em along the line, in pixels.</summary>
    float EmWidth => FontSize * Narrowing;

    int MaxLines => MaxLinesAt(FontSize);

    float LineHeight => FontSize * style.LineSpacing;

    /// <summary>A line needs only one em: the spacing above the first and below the last may stick out.</summary>
    int MaxLinesAt(float fontSize) =>
        style.Box.Y > 0
            ? (int)MathF.Floor(((style.Box.Y + Slack) / fontSize - 1) / style.LineSpacing) + 1
            : int.MaxValue;

    bool Fits => lines.Count <= MaxLines && WidestLine() <= Room;

    public void Set(string text, FontSet fonts, in TextStyle textStyle)
    {
        style = textStyle;
        Narrowing = 1;
        var smallest = Math.Max(1, style.MinFontSize);
        // A box too low for a second line even at the smallest size keeps its text on one.
        wraps = style.Wrap && MaxLinesAt(Math.Min(smallest, style.FontSize)) > 1;
        Markup.Read(text, fonts, letters);
        phrases = fonts.Language == "ja" ? PhraseBreaks.Find(text, letters) : null;
        BreakLines(style.FontSize);
        var width = letters.Count == 0 ? 0 : WidestLine() * FontSize + 2 * OutlineWidth;
        PreferredSize = new(width, Math.Max(1, lines.Count) * LineHeight);

        BalanceIfItFits();
        // A smaller size that keeps the phrases whole reads better than a word cut at its particle.
        while ((!Fits || SplitsWord || strands || SplitsPhrase) && FontSize > smallest)
        {
            BreakLines(Math.Max(smallest, FontSize * ShrinkStep));
            BalanceIfItFits();
        }
        while ((!Fits || SplitsWord || strands) && Narrowing > style.Narrowest)
        {
            Narrowing = Math.Max(style.Narrowest, Narrowing * NarrowStep);
            BreakLines(FontSize);
            BalanceIfItFits();
        }
        if (style.Ellipsis && !Fits)
            CutShort(fonts[EllipsisCharacter]);
        Overflows = letters.Count > 0 && !Fits;
        PlaceGlyphs();
    }

    void BalanceIfItFits()
    {
        if (style.Balance && lines.Count > 1 && Fits && !SplitsWord)
            Balance();
    }

    /// <summary>Breaks the lines as narrow as they go without taking another line, so that none is left nearly empty.</summary>
    void Balance()
    {
        var count = lines.Count;
        var splitsPhrase = SplitsPhrase;
        var (narrow, wide) = (0f, Room);
        foreach (var line in lines)
            narrow += line.Width / count;
        for (var step = 0; step < BalanceSteps; step++)
        {
            var room = (narrow + wide) / 2;
            BreakLines(FontSize, room);
            if (lines.Count <= count && !SplitsWord && !strands && (splitsPhrase || !SplitsPhrase))
                wide = room;
            else
                narrow = room;
        }
        BreakLines(FontSize, wide);
    }

    void BreakLines(float fontSize, float? room = null)
    {
        FontSize = fontSize;
        SplitsWord = SplitsPhrase = strands = false;
        lines.Clear();
        var width = room ?? (wraps ? Room : float.PositiveInfinity);
        for (var start = 0; start < letters.Count; )
        {
            var (end, next) = FindBreak(start, width);
            // Spaces at a wrap vanish; those that end the text are wanted by whatever follows it in a row.
            while (next < letters.Count && end > start && LineBreaks.IsSpace(letters[end - 1].Character))
                end--;
            var wrapsHere = next < letters.Count && letters[next - 1].Character != '\n';
            lines.Add(new(start, end, Width(start, end), Wraps: wrapsHere));
            start = next;
        }
        CarryMoreOnLastLine(width);
        for (var i = 0; i < lines.Count; i++)
        {
            var wrapped = i > 0 && lines[i - 1].Wraps;
            strands |= style.Balance && (wrapped || lines[i].Wraps) && lines[i].End - lines[i].Start == 1;
        }
    }

    /// <summary>Where the line from a letter ends: between phrases where one fits, else where the rules allow.</summary>
    (int End, int Next) FindBreak(int start, float room)
    {
        var (end, next, splits) = FindBreak(start, room, phrases != null);
        if (splits && phrases != null)
        {
            (end, next, splits) = FindBreak(start, room, byPhrase: false);
            SplitsPhrase = true;
        }
        SplitsWord |= splits;
        return (end, next);
    }

    (int End, int Next, bool Splits) FindBreak(int start, float room, bool byPhrase)
    {
        var width = 0f;
        var lastBreak = start;
        var lastNumberBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return (i, i + 1, false);
            if (i > start && BreaksAt(i, byPhrase))
            {
                if (PartsNumberAt(i))
                    lastNumberBreak = i;
                else
                    lastBreak = i;
            }
            width += letters[i].Glyph.Advance;
            if (width <= room || i == start || LineBreaks.IsSpace(character))
                continue;
            var at =
                lastBreak > start && KeepsNumber(lastBreak, lastNumberBreak, room)
                    ? lastBreak
                    : Math.Max(lastBreak, lastNumberBreak);
            return at > start ? (at, at, false) : (i, i, true);
        }
        return (letters.Count, letters.Count, false);
    }

    bool BreaksAt(int i, bool byPhrase) =>
        LineBreaks.Allowed(letters[i - 1].Character, letters[i].Character) && (!byPhrase || phrases![i]);

    /// <summary>Where a line may end when it is moved: between phrases in Japanese.</summary>
    bool BreaksAt(int i) => BreaksAt(i, phrases != null);

    bool PartsNumberAt(int i) =>
        LineBreaks.PartsNumber(i > 1 ? letters[i - 2].Character : ' ', letters[i - 1].Character, letters[i].Character);

    /// <summary>
    /// Whether a number after the last break, with the word after it, fits on a line of its own: then the line ends
    /// before the number rather than part the two.
    /// </summary>
    bool KeepsNumber(int lastBreak, int numberBreak, float room)
    {
        if (numberBreak <= lastBreak)
            return false;
        var end = numberBreak + 1;
        while (end < letters.Count && letters[end].Character != '\n' && !BreaksAt(end))
            end++;
        while (end > numberBreak && LineBreaks.IsSpace(letters[end - 1].Character))
            end--;
        return Width(lastBreak, end) <= room;
    }

    /// <summary>
    /// A wrapped text whose last line holds no more than a character or two takes the end of the line before it
    /// instead, as long as that line keeps more than the last did.
    /// </summary>
    void CarryMoreOnLastLine(float room)
    {
        if (lines.Count < 2 || !lines[^2].Wraps || Visible(lines[^1].Start, lines[^1].End) > ShortLine)
            return;
        var (previous, last) = (lines[^2], lines[^1]);
        for (var at = previous.End - 1; at > previous.Start; at--)
        {
            if (!BreaksAt(at) || PartsNumberAt(at))
                continue;
            if (Width(at, last.End) > room)
                return;
            var end = at;
            while (end > previous.Start && LineBreaks.IsSpace(letters[end - 1].Character))
                end--;
            if (Visible(previous.Start, end) <= ShortLine)
                return;
            lines[^2] = previous with { End = end, Width = Width(previous.Start, end) };
            lines[^1] = last with { Start = at, Width = Width(at, last.End) };
            if (Visible(at, last.End) > ShortLine)
                return;
        }
    }

    int Visible(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += LineBreaks.IsSpace(letters[i].Character) ? 0 : 1;
        return count;
    }

    void CutShort(Glyph mark)
    {
        ellipsis = mark;
        var kept = Math.Min(Math.Max(1, MaxLines), lines.Count);
        var dropsLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            if (lines[i].Width > Room || (dropsLines && i == kept - 1))
                lines[i] = WithEllipsis(lines[i]);
        }
    }

    Line WithEllipsis(Line line)
    {
        var (end, width) = (line.End, line.Width + ellipsis.Advance);
        while (end > line.Start && (width > Room || LineBreaks.IsSpace(letters[end - 1].Character)))
            width -= letters[--end].Glyph.Advance;
        return new(line.Start, end, width, IsCut: true);
    }

    void PlaceGlyphs()
    {
        glyphs.Clear();
        LetterBounds = SKRect.Empty;
        var top = (style.Box.Y - lines.Count * LineHeight) * (int)style.VerticalAlign / 2;
        var baseline = top + LineHeight / 2 + BaselineDrop * FontSize;
        foreach (var line in lines)
        {
            var x = OutlineWidth + (style.Box.X - 2 * OutlineWidth - line.Width * EmWidth) * (int)style.Align / 2;
            if (line.End > line.Start)
                AddLetterBounds(x, x + line.Width * EmWidth, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var (_, glyph, color) = letters[i];
                glyphs.Add(new(glyph, new(x + glyph.Inset * EmWidth, baseline), color, i));
                x += glyph.Advance * EmWidth;
            }
            if (line.IsCut)
                glyphs.Add(new(ellipsis, new(x, baseline), null, line.End));
            baseline += LineHeight;
        }
    }

    void AddLetterBounds(float left, float right, float baseline)
    {
        var line = SKRect.Inflate(
            new(left, baseline - LetterTop * FontSize, right, baseline + LetterBottom * FontSize),
            OutlineWidth,
            OutlineWidth
        );
        LetterBounds = LetterBounds.IsEmpty ? line : SKRect.Union(LetterBounds, line);
    }

    float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return width;
    }

    float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    /// <summary>A range of letters and its width in ems.</summary>
    readonly record struct Line(int Start, int End, float Width, bool IsCut = false, bool Wraps = false);
}
