/*
 * Supplies the smaller building blocks of the backgrounds, each returned as SVG markup for the
 * caller to join in painting order. Most pieces pass their numbers through N or Rect to keep them
 * short, and patterns that repeat across the picture fill a width of 750 pixels. Scattered or
 * mixed patterns draw from a generator seeded by the caller, so they come out the same on each
 * bake. Fade, Glow and Lantern define gradients under the id they are given, which must therefore
 * be unique within a picture.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Places;

/// <summary>Pieces that the places build their backgrounds from. Numbers are pixels of the picture they end up in.</summary>
static class Scenery
{
    /// <summary>
    /// One decimal is fine for pixels but coarse for opacities, which pass through here too: the
    /// 0.55 that Lantern gives Glow is written as 0.6.
    /// </summary>
    public static string N(double value) => $"{Math.Round(value, 1)}";

    /// <summary>
    /// Position and size are rounded before they reach Slab, while the corner radius goes through
    /// as given.
    /// </summary>
    public static string Rect(double x, double y, double width, double height, string fill, double corner = 0) =>
        Slab(Math.Round(x, 1), Math.Round(y, 1), Math.Round(width, 1), Math.Round(height, 1), corner, fill);

    /// <summary>A fill from top to bottom, defined once per picture under <paramref name="id"/>.</summary>
    public static string Fade(string id, string top, string bottom, double x, double y, double width, double height) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>"""
        + Flat($"""<rect x="{N(x)}" y="{N(y)}" width="{N(width)}" height="{N(height)}" fill="url(#{id})"/>""");

    /// <summary>A soft round light, for lamps, lanterns and the sun.</summary>
    public static string Glow(string id, string colour, double x, double y, double radius, double strength = 0.7) =>
        $"""<radialGradient id="{id}"><stop stop-color="{colour}" stop-opacity="{N(strength)}"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>"""
        + Flat($"""<circle cx="{N(x)}" cy="{N(y)}" r="{N(radius)}" fill="url(#{id})"/>""");

    /// <summary>The soft shadow under everything that stands.</summary>
    public static string Shadow(double x, double y, double rx, double ry = 0) =>
        Flat(
            Oval(
                Math.Round(x, 1),
                Math.Round(y, 1),
                Math.Round(rx, 1),
                Math.Round(ry == 0 ? rx * 0.26 : ry, 1),
                "#2e150c"
            ),
            0.2
        );

    /// <summary>Rows of rounded tiles in three tones, each row shifted by half a tile.</summary>
    public static string Tiles(
        double top,
        double bottom,
        double tileWidth,
        double tileHeight,
        double gap,
        string grout,
        string[] tones,
        int seed,
        double corner = 8
    )
    {
        // One number is drawn per tile, row by row, so a change in tile size or gap also
        // reshuffles the tones.
        var random = new Random(seed);
        var shapes = new System.Text.StringBuilder(Rect(0, top, 750, bottom - top, grout));
        var row = 0;
        // The first row starts one gap below the top, where the grout rectangle underneath shows
        // through. Tile size plus gap must be above zero in both directions, or the loops never
        // end.
        for (var y = top + gap; y < bottom; y += tileHeight + gap, row++)
        {
            // The last row is cut off at the bottom: from 640 to 760 with tiles 50 high and a gap
            // of 4, rows start at 644, 698 and 752, and the last is only 8 high.
            var height = Math.Min(tileHeight, bottom - y);
            // Odd rows begin half a tile outside the picture, so their seams fall on the middle of
            // the tiles above. With tiles 60 wide and a gap of 4, even rows start at 4 and 68, odd
            // ones at -30 and 34.
            for (var x = row % 2 == 0 ? gap : -tileWidth / 2; x < 750; x += tileWidth + gap)
                shapes.Append(Rect(x, y, tileWidth, height, tones[random.Next(tones.Length)], corner));
        }
        return Flat(shapes.ToString());
    }

    /// <summary>A row of lit and dark windows on a wall.</summary>
    public static string Windows(
        double x,
        double y,
        int columns,
        int rows,
        double pitchX,
        double pitchY,
        string lit,
        int seed
    )
    {
        var random = new Random(seed);
        var shapes = new System.Text.StringBuilder();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // About 55 in 100 windows are lit; dark ones keep the same colour at a faint opacity.
            // Numbers are used row by row, so adding rows leaves the existing windows as they are,
            // while adding columns changes them from the second row on.
            var on = random.NextDouble() < 0.55;
            shapes.Append(
                $"""<rect x="{N(x + column * pitchX)}" y="{N(y + row * pitchY)}" width="10" height="14" rx="2" fill="{lit}" opacity="{(on ? ".85" : ".16")}"/>"""
            );
        }
        return Flat(shapes.ToString());
    }

    /// <summary>A paper lantern hanging from a cord, with its glow.</summary>
    public static string Lantern(string id, double x, double y, string body, double scale = 1) =>
        Glow(id, "#ffc46b", x, y + 40 * scale, 70 * scale, 0.55)
        + Line($"M{N(x)},{N(y)} V{N(y + 16 * scale)}", Dark, 3)
        + At(
            x,
            y + 16 * scale,
            Slab(-11, 0, 22, 8, 2, Dark)
                + Oval(0, 30, 25, 26, body)
                + Flat(Oval(8, 33, 12, 20, "#000") + Line("M-18,22 H18 M-20,31 H20 M-18,40 H18", "#7a1f14", 2), 0.12)
                + Slab(-11, 52, 22, 8, 2, Dark)
                + Line("M0,60 V74", Gold, 3)
                + Gleam("M-13,18 Q-16,28 -13,38", 4),
            0,
            scale
        );

    /// <summary>A striped awning with a scalloped hem from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static string Awning(double left, double right, double top, double depth, int stripes, string a, string b)
    {
        // Stripes divide the span equally: from 100 to 600, 10 stripes are 50 wide each. An odd
        // number gives both ends the first colour.
        var width = (right - left) / stripes;
        var shapes = new System.Text.StringBuilder();
        // The rail goes down first, so the stripes, which start at top, cover its lower 6 pixels.
        // It sticks out 8 pixels at either side.
        shapes.Append(Rect(left - 8, top - 10, right - left + 16, 16, Shade(a, b), 6));
        for (var i = 0; i < stripes; i++)
        {
            var x = left + i * width;
            var hem = top + depth;
            var fill = i % 2 == 0 ? a : b;
            // The scallop's control point lies half a stripe below the hem, and the curve reaches
            // half of that: a stripe 50 wide hangs 12.5 pixels lower in its middle. The awning
            // thus ends below top + depth.
            shapes.Append(
                Shape(
                    $"M{N(x)},{N(top)} H{N(x + width)} V{N(hem)} Q{N(x + width / 2)},{N(hem + width * 0.5)} {N(x)},{N(hem)}Z",
                    fill
                )
            );
        }
        // The shade covers the upper 28 hundredths of the depth and must follow the stripes to
        // darken them; the gleam then lies over both.
        shapes.Append(Flat(Rect(left, top, right - left, depth * 0.28, "#2e150c"), 0.14));
        shapes.Append(Gleam($"M{N(left + 10)},{N(top + 4)} H{N(right - 10)}", 3));
        return shapes.ToString();
    }

    /// <summary>
    /// Picks the rail's colour: the first stripe colour, unless it is exactly this cream, in which
    /// case the second. The comparison is by text, so the same cream in capitals would not match.
    /// </summary>
    static string Shade(string a, string b) => a == "#fff7e6" ? b : a;

    /// <summary>A potted shrub: a clay pot and a round leafy crown.</summary>
    public static string Shrub(
        double x,
        double foot,
        double scale,
        string leaves,
        string pot,
        string? blossom = null
    ) =>
        Shadow(x, foot, 30 * scale)
        + At(
            x,
            foot,
            Cloud(leaves, 17, (-14, -50), (14, -50), (0, -64), (-4, -42), (8, -40))
                + Flat(Ball(-8, -58, 6, "#fff"), 0.25)
                + (blossom == null ? "" : Dots(blossom, 4, (-12, -48), (10, -60), (14, -44), (-2, -66)))
                + Shape("M-20,-30 H20 L15,0 H-15Z", pot)
                + Slab(-23, -34, 46, 10, 4, pot)
                + Flat(Shape("M4,-24 H16 L12,-2 H6Z", "#2e150c"), 0.15),
            0,
            scale
        );

    /// <summary>Rounded stones packed in rows, for streets and paths.</summary>
    public static string Cobbles(double top, double bottom, string ground, string[] tones, int seed, double size = 46)
    {
        var random = new Random(seed);
        var shapes = new System.Text.StringBuilder(Rect(0, top, 750, bottom - top, ground));
        var row = 0;
        // Rows lie 0.62 of a stone's size apart while stones are half of it high, which leaves 5.5
        // pixels of ground between rows at size 46. Even rows start half a stone left of the
        // picture and odd rows at 0. A last row keeps its full height rather than being cut as in
        // Tiles.
        for (var y = top + 6; y < bottom - 10; y += size * 0.62, row++)
        for (var x = row % 2 * size / 2 - size / 2; x < 760; x += size + 4)
        {
            // Only the width varies, not the spacing: at size 46 stones are 36.8 to 46 wide and
            // start 50 apart, so the gaps between them range from 4 to 13.2.
            var w = size * (0.8 + random.NextDouble() * 0.2);
            shapes.Append(Rect(x, y, w, size * 0.5, tones[random.Next(tones.Length)], 12));
        }
        return Flat(shapes.ToString());
    }

    /// <summary>Five-pointed twinkles scattered over a band of sky.</summary>
    public static string Stars(double top, double bottom, int count, int seed, string colour = "#fff6d8")
    {
        var random = new Random(seed);
        var shapes = new System.Text.StringBuilder();
        for (var i = 0; i < count; i++)
        {
            // Each star takes four numbers in turn, for x, y, radius and opacity, so raising the
            // count keeps the earlier stars and adds more. They are circles with a radius of 1.2
            // to 3 and an opacity of 0.4 to 0.9.
            var x = random.NextDouble() * 750;
            var y = top + random.NextDouble() * (bottom - top);
            var r = 1.2 + random.NextDouble() * 1.8;
            shapes.Append(
                $"""<circle cx="{N(x)}" cy="{N(y)}" r="{N(r)}" fill="{colour}" opacity="{N(0.4 + random.NextDouble() * 0.5)}"/>"""
            );
        }
        return Flat(shapes.ToString());
    }

    /// <summary>A puffy cloud, flat-bottomed.</summary>
    public static string Puff(double x, double y, double scale, string fill, double opacity = 1) =>
        Flat(
            At(
                x,
                y,
                Ball(-26, 0, 20, fill)
                    + Ball(0, -12, 26, fill)
                    + Ball(28, -2, 20, fill)
                    + Slab(-46, 0, 94, 20, 10, fill),
                0,
                scale
            ),
            opacity
        );

    /// <summary>The dark strip that each background begins and ends with, so that stacked places join cleanly.</summary>
    public static string Joins(double height) =>
        Flat(
            Rect(0, 0, 750, 14, "#3a1c12")
                + Rect(0, 14, 750, 4, "#6b3a22")
                + Rect(0, height - 18, 750, 4, "#6b3a22")
                + Rect(0, height - 14, 750, 14, "#3a1c12")
        );
}
