/*
 * Bakes the fever banner's pictures as SVG files, and the skeleton files that put them to use.
 * Bake writes four drawings shared by the languages, then the rig that FeverRig builds, and last,
 * for each language code, a picture of its word and a small skeleton file that names the shared
 * rig and that picture. FeverRig refers to the pictures by path, so the names used here and there
 * must agree. The drawing methods return only what goes inside the svg element, which Write adds
 * around it.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tarnoly.Workbench;

/// <summary>
/// The fever's banner: a slammed-in word in gold over an ember burst, flames at its sides, rays turning behind and
/// coins and stars flying out. The word is the fever's own text, turned into outlines once per language here, so the
/// game draws it as a picture like every other part.
/// </summary>
public sealed class FeverRecipe : IRecipe
{
    public const string TEXT_KEY = "hot_sell_start";
    /// <summary>
    /// FeverRig builds its picture paths from this as well, so the closing slash belongs to the
    /// value, and a renamed picture must be renamed in both places.
    /// </summary>
    public const string Folder = "texture/window/hot_sell/";
    /// <summary>
    /// Each language's skeleton file holds this name, and Bake saves the shared rig under the same
    /// one; the two uses must not drift apart.
    /// </summary>
    const string RigName = "rig/HotSellFever";
    const float WordWidth = 600;
    const float WordHeight = 150;
    /// <summary>
    /// Room on each side for what is drawn beyond the glyphs: the outline of 16 reaches 8 outwards
    /// and the shadow lies 5 lower, so 13 of these 14 are used at the bottom.
    /// </summary>
    const float WordMargin = 14;

    public string Name => "fever";

    public void Bake()
    {
        // The sizes become the viewBox, so they must suit the coordinates fixed inside each
        // drawing: Rays, for one, is centred on 380, half of 760.
        Write("fever_rays", 760, 760, Rays());
        Write("fever_burst", 640, 400, Burst());
        Write("fever_flame", 150, 190, Flame());
        Write("fever_star", 64, 64, Star());
        Repo.WriteContent($"{SkeletonData.Folder}/{RigName}.json", SkeletonFile.Write(FeverRig.Build()));
        // Single throws if the key is missing or occurs twice, which stops the bake before a word
        // is drawn.
        var texts = TextSources.Read().Single(row => row.Key == TEXT_KEY).Texts;
        // Texts and codes are paired by position alone, so a row must hold its texts in the order
        // of Codes, with one for each.
        for (var i = 0; i < TextSources.Codes.Length; i++)
        {
            var code = TextSources.Codes[i];
            var (width, height, svg) = Word(texts[i], code);
            Write("fever_word_" + code, width, height, svg);
            // Only the rig's name and the one differing picture are stored: the rig's bone asks
            // for the picture called "word", and this entry leads it to the language's own file.
            // FeverCheck looks the file up by the same name.
            Repo.WriteContent(
                $"{SkeletonData.Folder}/{FeverRig.ARMATURE}_{code}.json",
                SkeletonFile.Write(RigName, new() { [FeverRig.WORD] = Folder + "fever_word_" + code })
            );
        }
    }

    static void Write(string name, float width, float height, string body) =>
        Repo.WriteContent(
            $"{Folder}{name}.svg",
            Fmt(
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
                {body}
                </svg>

                """
            )
        );

    /// <summary>The text as outlines, in the game's fonts for that language, fitted into the banner's box.</summary>
    static (float Width, float Height, string Svg) Word(string text, string language)
    {
        // Sets only the units the outlines are measured in, as the scale worked out below fits
        // them to the box whatever their size.
        const float size = 200;
        var fonts = FontSet.For(language);
        var glyphs = new StringBuilder();
        var bounds = SKRect.Empty;
        var x = 0f;
        // Runes rather than chars, so that a character stored as a surrogate pair is looked up as
        // one code point.
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = fonts[rune.Value];
            using var path = FontSet.Font(glyph.Face, size).GetGlyphPath(glyph.Id);
            // Inset and advance are fractions of the font size. The pen moves on before the check
            // for an empty outline, so a space draws nothing yet still parts its neighbours.
            var left = x + glyph.Inset * size;
            x += glyph.Advance * size;
            if (path == null || path.IsEmpty)
                continue;
            var box = path.TightBounds;
            box.Offset(left, 0);
            // The first box is taken as it is, since a union with the empty rectangle at the
            // origin could stretch the bounds to a point where there is no ink.
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
            glyphs.Append(Fmt($"""<path transform="translate({left:0.##} 0)" d="{path.ToSvgPathData()}"/>"""));
        }
        // The tighter side decides, so the word keeps its proportions. Bounds of 1144 by 160 allow
        // 572 / 1144 = 0.5 across and 122 / 160 = 0.76 down, so the scale is 0.5.
        var scale = Math.Min(
            (WordWidth - 2 * WordMargin) / bounds.Width,
            (WordHeight - 2 * WordMargin) / bounds.Height
        );
        // The picture shrinks to the word instead of filling the box: the same example gives 572 +
        // 28 = 600 by 80 + 28 = 108.
        var width = MathF.Ceiling(bounds.Width * scale + 2 * WordMargin);
        var height = MathF.Ceiling(bounds.Height * scale + 2 * WordMargin);
        // Strokes are drawn in the glyphs' own units, so their widths are divided by the scale.
        string Layer(string paint, float stroke, float drop) =>
            Fmt(
                $"""<g transform="translate({WordMargin:0.##} {WordMargin + drop:0.##}) scale({scale:0.####}) translate({-bounds.Left:0.##} {-bounds.Top:0.##})" {paint} stroke-width="{stroke / scale:0.##}" stroke-linejoin="round">{glyphs}</g>"""
            );
        // Later layers cover earlier ones: the lowered shadow, the dark rim, then the gold face
        // with its thin red edge. At a scale of 0.5 the rim's 16 is written as 32 and comes out as
        // 16 again.
        var svg =
            """<defs><linearGradient id="gold" x1="0" y1="0" x2="0" y2="1" gradientUnits="objectBoundingBox"><stop offset="0" stop-color="#fff6c2"/><stop offset=".45" stop-color="#ffd23c"/><stop offset="1" stop-color="#f08a1c"/></linearGradient></defs>"""
            + Layer("""fill="#4a2416" stroke="#4a2416" """, 16, 5)
            + Layer("""fill="#4a2416" stroke="#4a2416" """, 16, 0)
            + Layer("""fill="url(#gold)" stroke="#e8452f" """, 3, 0);
        return (width, height, svg);
    }

    /// <summary>Sixteen rays, gold and cream by turns, fading towards their tips.</summary>
    static string Rays()
    {
        var svg = new StringBuilder(
            """
            <defs><radialGradient id="fade"><stop offset=".15" stop-color="#fff" stop-opacity="1"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <mask id="m"><rect width="760" height="760" fill="url(#fade)"/></mask></defs>
            <g mask="url(#m)">
            """
        );
        // A ray starts every 22.5 degrees and is about 12.9 wide, which leaves a gap of about 9.6
        // before the next. Their number must stay even for the two colours to alternate all the
        // way round.
        for (var ray = 0; ray < 16; ray++)
        {
            var from = ray * Math.PI / 8;
            var to = from + Math.PI / 14;
            svg.Append(
                Fmt(
                    $"""<path d="M380 380L{380 + 380 * Math.Cos(from):0.#} {380 + 380 * Math.Sin(from):0.#}L{380 + 380 * Math.Cos(to):0.#} {380 + 380 * Math.Sin(to):0.#}Z" fill="{(ray % 2 == 0 ? "#ffd23c" : "#fff1c4")}"/>"""
                )
            );
        }
        return svg.Append("</g>").ToString();
    }

    /// <summary>A jagged ember star, wider than tall, with a gold heart and a dark rim.</summary>
    static string Burst()
    {
        // The star and its shadow are one outline.
        var outline = Spikes(320, 200, 300, 182, 220, 128, 18);
        // Plain interpolation is enough here, because both holes are strings that Spikes has
        // already formatted. The inner star has the same number of points, so its spikes lie along
        // those of the outer one.
        return $"""
            <path d="{outline}" fill="#4a2416" transform="translate(0 8)" opacity=".35"/>
            <path d="{outline}" fill="#e8452f" stroke="#4a2416" stroke-width="7" stroke-linejoin="round"/>
            <path d="{Spikes(320, 200, 246, 150, 196, 112, 18)}" fill="#ff9b3c"/>
            <ellipse cx="320" cy="200" rx="190" ry="104" fill="#ffd23c"/>
            <ellipse cx="300" cy="160" rx="120" ry="40" fill="#fff1a8" opacity=".7"/>
            """;
    }

    static string Spikes(double cx, double cy, double outerX, double outerY, double innerX, double innerY, int points)
    {
        var path = new StringBuilder();
        // Corners alternate between the outer and inner ellipse, starting straight up. With 18
        // points they are 10 degrees apart, so the outline in Burst opens with M320 18 and goes on
        // to L358.2 73.9.
        for (var i = 0; i < points * 2; i++)
        {
            var angle = i * Math.PI / points - Math.PI / 2;
            var (rx, ry) = i % 2 == 0 ? (outerX, outerY) : (innerX, innerY);
            path.Append(Fmt($"{(i == 0 ? 'M' : 'L')}{cx + rx * Math.Cos(angle):0.#} {cy + ry * Math.Sin(angle):0.#}"));
        }
        return path.Append('Z').ToString();
    }

    /// <summary>A grill flame: ember outside, gold inside, a cream lick at its heart.</summary>
    static string Flame() =>
        """
            <ellipse cx="75" cy="178" rx="46" ry="9" fill="#4a2416" opacity=".25"/>
            <path d="M75 8C96 44 134 70 134 118C134 154 108 178 75 178C42 178 16 154 16 118C16 88 34 74 44 50C52 70 60 76 64 78C62 50 66 30 75 8Z" fill="#e8452f" stroke="#4a2416" stroke-width="5" stroke-linejoin="round"/>
            <path d="M75 62C90 88 110 104 110 130C110 152 94 166 75 166C56 166 40 152 40 130C40 112 52 104 58 92C62 104 66 108 70 110C68 94 70 78 75 62Z" fill="#ffd23c"/>
            <path d="M75 112C84 126 92 134 92 146C92 156 84 162 75 162C66 162 58 156 58 146C58 136 68 128 75 112Z" fill="#fff1c4"/>
            """;

    static string Star() =>
        """<path d="M32 4L40 23L60 24L44 37L50 58L32 46L14 58L20 37L4 24L24 23Z" fill="#ffd23c" stroke="#4a2416" stroke-width="4" stroke-linejoin="round"/><path d="M26 24L32 12L36 22Z" fill="#fff6c2"/>""";

    /// <summary>
    /// Formats with a point as the decimal mark whatever the machine's culture; a decimal comma
    /// would be read as a separator in SVG and spoil the coordinates.
    /// </summary>
    static string Fmt(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
