namespace Tarnoly.Engine;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything but the words that decides where glyphs go. A side of the box that is 0 sets no limit.</summary>
public readonly record struct TextStyle(float FontSize, Vector2 Box = default)
{
    /// <summary>Text that does not fit shrinks, but not below this. By default it does not shrink.</summary>
    public float MinFontSize { get; init; } = FontSize;

    /// <summary>How far the outline reaches beyond the glyphs at the full font size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    public bool Wrap { get; init; }

    /// <summary>Whether wrapped lines are made about as long as each other, as in a name or a title, rather than filled one after another as in a paragraph.</summary>
    public bool Balance { get; init; }

    /// <summary>
    /// How narrow the letters may be set, as a share of their width, when the text does not fit even at its smallest:
    /// rather that than a word split over two lines. By default they keep their width.
    /// </summary>
    public float Narrowest { get; init; } = 1;

    public bool Ellipsis { get; init; }

    public HorizontalAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }
}
