using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>Text inside its node's rectangle. Where the node has no width or no height, nothing limits it that way.</summary>
public sealed class Label : Visual
{
    /// <summary>
    /// The smallest text a player reads with ease, in pixels of the 750x1334 view (11 points on a phone that shows the
    /// view 375 points wide): no label shrinks below it.
    /// </summary>
    public const float FloorFontSize = 22;

    const float DefaultSmallestShare = 0.5f;

    /// <summary>A share of a size too small to see: a group's size within it of a label's own is the label's own.</summary>
    const float SharedTolerance = 0.001f;

    /// <summary>
    /// The share of their width that letters may be narrowed to when a text at its smallest still does not fit, as a
    /// name that must stay whole in its button: a little narrower reads better than a word split or cut.
    /// </summary>
    public const float Narrowest = 0.85f;

    public override bool Draws => !string.IsNullOrWhiteSpace(Text) && base.Draws;

    readonly TextLayout layout = new();
    readonly TextLayout sharedLayout = new();
    readonly TextPainter glyphs = new();
    (string Text, FontSet Fonts, TextStyle Style) laidOut;
    (string Text, FontSet Fonts, TextStyle Style) sharedLaidOut;
    TextLayout? drawn;
    bool glyphsStale;
    bool fitting;

    /// <summary>May hold line feeds and &lt;color=#rrggbb&gt; spans.</summary>
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    /// <summary>Whether text that does not fit gets smaller.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>How small it may get: half the font size unless set, and never below <see cref="FloorFontSize"/>.</summary>
    public float MinFontSize
    {
        get => Math.Max(FloorFontSize, field > 0 ? field : FontSize * DefaultSmallestShare);
        set;
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the glyphs; 0 for none.</summary>
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From baseline to baseline, as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.2f;

    public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>
    /// Whether the text keeps to one line, as a price in a pill does. Otherwise text that does not fit its width takes
    /// as many lines as its box holds before it shrinks.
    /// </summary>
    public bool SingleLine
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The labels this one shares its size with, the smallest any of them needs; null for none.</summary>
    public SizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    /// <summary>The size the text takes to fit its box by itself, before its size group has its say.</summary>
    internal float OwnFontSize => LayOutAlone(Node?.Size ?? default).FontSize;

    /// <summary>Whether text that does not fit even at its smallest is cut short with "…".</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Whether the node takes the text's width, as in a row.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the node takes the text's height, as in a column.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where <see cref="FitWidth"/> stops growing and the text wraps or shrinks instead; 0 for nowhere.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws only the first so many characters, each in its final place: for typing a text out.</summary>
    public int ShownCharacters
    {
        get;
        set => (glyphsStale, field) = (glyphsStale || field != value, value);
    } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Layout.CharacterCount;

    /// <summary>How many characters can be seen: not those cut off by an ellipsis or still to be typed.</summary>
    public int VisibleCharacters => Math.Min(ShownCharacters, Layout.FittingCharacterCount);

    /// <summary>What the text takes at its full font size, wrapped to the node if it wraps.</summary>
    public Vector2 PreferredSize => Layout.PreferredSize;

    public bool Overflows => Layout.Overflows;

    /// <summary>Whether a word had to be split over two lines, as no size down to the smallest let it stay whole.</summary>
    public bool SplitsWord => Layout.SplitsWord;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>The text as it is laid out now. That is done only when somebody asks, so an unseen counter is free.</summary>
    public TextLayout Layout => LayOut(Node?.Size ?? default);

    /// <summary>Where its letters stand in the world, outline aside, or null for none.</summary>
    public Area? LetterArea
    {
        get
        {
            var layout = Layout;
            if (layout.LetterBounds.IsEmpty)
                return null;
            // An outline that grazes a picture's edge is drawn in the pictures' own outline colour.
            var letters = SKRect.Inflate(layout.LetterBounds, -layout.OutlineWidth, -layout.OutlineWidth);
            // Letters are placed with y down from the top left of the box; the node's pixels run up from its pivot.
            var (left, top) = (-Node.Pivot.X * Node.Width, (1 - Node.Pivot.Y) * Node.Height);
            var pixels = new Area(
                new(left + letters.Left, top - letters.Bottom),
                new(left + letters.Right, top - letters.Top)
            );
            return pixels.Transformed(Node.PixelsToWorld);
        }
    }

    public override SKRect Bounds
    {
        get
        {
            var beyond = Vector2.Max(PreferredSize - Node.Size, default) + new Vector2(FontSize / 2);
            return SKRect.Inflate(NodeRect, beyond.X, beyond.Y);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var current = Layout;
        if (glyphsStale)
            glyphs.Set(current, ShownCharacters);
        glyphsStale = false;
        glyphs.Draw(painter.Canvas, NodeRect.Location, Color.ToSkia(painter.Alpha), OutlineColor.ToSkia());
    }

    protected internal override void OnResize() => FitNode();

    protected override void OnAttach() => FitNode();

    protected override void OnDestroy()
    {
        glyphs.Clear();
        SizeGroup = null;
    }

    void Change<T>(ref T slot, T value)
    {
        slot = value;
        FitNode();
    }

    void FitNode()
    {
        if (Node == null || fitting)
            return;
        var (width, height) = (FitWidth && !Node.StretchesX, FitHeight && !Node.StretchesY);
        if (!width && !height)
            return;
        var size = LayOut(new(width ? MaxWidth : Node.Width, height ? 0 : Node.Height)).PreferredSize;
        if (MaxWidth > 0)
            size.X = Math.Min(size.X, MaxWidth);
        fitting = true;
        Node.Size = new(width ? size.X : Node.Width, height ? size.Y : Node.Height);
        fitting = false;
    }

    /// <summary>Lays the text out at the size it needs alone, or at its group's where that is smaller.</summary>
    TextLayout LayOut(Vector2 box)
    {
        var own = LayOutAlone(box);
        var current = own;
        if (SizeGroup?.SharedSize() is { } shared && shared < own.FontSize * (1 - SharedTolerance))
        {
            var style = laidOut.Style;
            style = style with
            {
                FontSize = shared,
                MinFontSize = Math.Min(style.MinFontSize, shared),
                OutlineWidth = style.OutlineWidth * shared / style.FontSize,
            };
            if (sharedLaidOut != (Text, laidOut.Fonts, style))
            {
                sharedLaidOut = (Text, laidOut.Fonts, style);
                sharedLayout.Set(Text, laidOut.Fonts, style);
                glyphsStale = true;
            }
            current = sharedLayout;
        }
        glyphsStale |= current != drawn;
        drawn = current;
        return current;
    }

    TextLayout LayOutAlone(Vector2 box)
    {
        var fonts = FontSet.For(Node is { IsOnStage: true } ? Stage.Current.Language : "");
        var style = new TextStyle(FontSize, box)
        {
            MinFontSize = Shrinks ? MinFontSize : FontSize,
            Narrowest = Shrinks ? Narrowest : 1,
            OutlineWidth = OutlineWidth,
            LineSpacing = LineSpacing,
            Wrap = !SingleLine,
            // A label in a box of its own is a name or a title; one that takes its text's measure is a paragraph.
            Balance = !FitWidth && !FitHeight,
            Ellipsis = Ellipsis,
            Align = Align,
            VerticalAlign = VerticalAlign,
        };
        if (laidOut == (Text, fonts, style))
            return layout;
        laidOut = (Text, fonts, style);
        layout.Set(Text, fonts, style);
        glyphsStale = true;
        return layout;
    }
}
