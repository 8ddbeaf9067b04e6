/*
 * Builds drawings as strings of SVG markup, which callers join with + and nest in groups. Small
 * shapes carry a fill but no stroke, so the group around them decides their outline; Picture
 * supplies the default one at the top. Part is the last step for a body part or prop: it renders
 * the drawing once to find its inked pixels, then wraps the same markup in a tight box whose pivot
 * is the drawing's origin.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarnoly.Workbench.People;

/// <summary>SVG fragments in the house style. Shapes take the outline from the picture around them; flat ones have none.</summary>
static class Pen
{
    /// <summary>
    /// Also the outline colour in Picture, the default for Line and the tint in Shade, so a change
    /// here reaches nearly every drawing.
    /// </summary>
    public const string Dark = "#4a2416";
    public const string White = "#fffaf0";
    public const string Cream = "#ffe7b8";
    public const string Red = "#e8452f";
    public const string Gold = "#ffd23c";
    public const string Green = "#7cc444";
    public const string Pine = "#3f8f4f";
    public const string Teal = "#2fa596";
    public const string Blue = "#42a5e0";
    public const string Navy = "#35477f";
    public const string Purple = "#8d66d6";
    public const string Pink = "#ff86ab";
    public const string Orange = "#ff9430";
    public const string Wood = "#94502e";
    public const string Khaki = "#d9b877";
    public const string Straw = "#f2cd72";
    public const string Steel = "#aab6c4";
    public const string Coal = "#403a4c";
    public const string Glass = "#bfeaff";

    /// <summary>
    /// Inherited by each shape that has no nearer stroke-width, and scaled along with the shapes by
    /// At: at scale 0.5 it comes out 1.5 wide.
    /// </summary>
    const float Outline = 3;

    public static string Shape(string path, string fill) => $"""<path d="{path}" fill="{fill}"/>""";

    public static string Oval(double x, double y, double rx, double ry, string fill) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{fill}"/>""";

    public static string Ball(double x, double y, double radius, string fill) => Oval(x, y, radius, radius, fill);

    public static string Slab(double x, double y, double width, double height, double corner, string fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" fill="{fill}"/>""";

    public static string Line(string path, string colour = Dark, double width = 2) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    /// <summary>A thick line with an outline of its own.</summary>
    public static string Tube(string path, string colour, double width) =>
        Line(path, Dark, width + 4.5) + Line(path, colour, width);

    /// <summary>
    /// The group's stroke="none" is only inherited, so a Line inside keeps its own colour; Gleam
    /// relies on that. The opacity applies to the group as a whole, so overlapping shapes don't
    /// darken each other.
    /// </summary>
    public static string Flat(string shapes, double opacity = 1) =>
        opacity < 1 ? $"""<g stroke="none" opacity="{opacity}">{shapes}</g>""" : $"""<g stroke="none">{shapes}</g>""";

    /// <summary>A thinner outline, for small things.</summary>
    public static string Fine(string shapes) => $"""<g stroke-width="2">{shapes}</g>""";

    public static string Dots(string fill, double radius, params (double X, double Y)[] places) =>
        Flat(string.Concat(places.Select(place => Ball(place.X, place.Y, radius, fill))));

    /// <summary>Shapes merged under one outline.</summary>
    public static string Merged(string shapes) => $"""<g stroke-width="5.5">{shapes}</g>""" + Flat(shapes);

    /// <summary>
    /// The puffs need to overlap to read as one shape, because Merged paints the plain fills over
    /// the outlines between them.
    /// </summary>
    public static string Cloud(string fill, double radius, params (double X, double Y)[] puffs) =>
        Merged(string.Concat(puffs.Select(puff => Ball(puff.X, puff.Y, radius, fill))));

    public static string Gleam(string path, double width = 3) => Flat(Line(path, "#fff", width), 0.4);

    public static string Shade(string path) => Flat(Shape(path, Dark), 0.16);

    /// <summary>
    /// SVG applies the list from right to left: the shapes are scaled, then turned about their own
    /// origin, then moved. With x 10, turn 90 and scale 2, the point (1, 0) goes to (2, 0), (0, 2)
    /// and finally (10, 2). Turns are in degrees, clockwise on screen as y points down.
    /// </summary>
    public static string At(double x, double y, string shapes, double turn = 0, double scale = 1) =>
        $"""<g transform="translate({x} {y}){(turn == 0 ? "" : $" rotate({turn})")}{(scale == 1 ? "" : $" scale({scale})")}">{shapes}</g>""";

    /// <summary>The shapes and their mirror image about a vertical line.</summary>
    public static string Pair(string shapes, double axis = 0) =>
        $"""{shapes}<g transform="matrix(-1 0 0 1 {2 * axis} 0)">{shapes}</g>""";

    /// <summary>
    /// The id has to be unique within one finished picture, since url(#id) looks it up across the
    /// whole document. Only the window's geometry counts; its fill and stroke have no effect.
    /// </summary>
    public static string Clipped(string id, string window, string shapes) =>
        $"""<clipPath id="{id}">{window}</clipPath><g clip-path="url(#{id})">{shapes}</g>""";

    public static string Star(double x, double y, double scale, string fill) =>
        At(x, y, Shape("M0,-10 L3,-4 L10,-3 L5,2 L6,9 L0,5.5 L-6,9 L-5,2 L-10,-3 L-3,-4Z", fill), 0, scale);

    public static string Flower(double x, double y, double scale, string petals) =>
        At(
            x,
            y,
            Cloud(petals, 3.6, (0, -5), (5, -1.5), (3, 4), (-3, 4), (-5, -1.5)) + Dots(Gold, 2.6, (0, 0)),
            0,
            scale
        );

    /// <summary>A picture of a given box of the drawing, with its pivot on the drawing's origin when asked.</summary>
    public static string Picture(string shapes, SKRectI box, bool pivoted = false) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{box.Width}" height="{box.Height}" viewBox="0 0 {box.Width} {box.Height}"{(
                pivoted ? $" data-pivot=\"{-box.Left} {-box.Top}\"" : ""
            )}>
            <g transform="translate({-box.Left} {-box.Top})" stroke="{Dark}" stroke-width="{Outline}" stroke-linejoin="round" stroke-linecap="round">
            {shapes}
            </g>
            </svg>

            """;

    /// <summary>A picture cut close around the drawing: every empty pixel of a part is paid for in each frame.</summary>
    public static string Part(string shapes)
    {
        // The largest area a part may cover, 260 by 260 around the origin. Ink beyond it isn't
        // measured, so the final box would cut it off.
        var sheet = new SKRectI(-130, -160, 130, 100);
        using var svg = SKSvg.CreateFromSvg(Picture(shapes, sheet));
        // Alpha8 stores one byte per pixel, which lets a byte's index stand for a pixel below.
        using var bitmap = new SKBitmap(sheet.Width, sheet.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Any alpha above zero counts as ink, so the bitmap has to start out transparent.
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        var alphas = bitmap.Bytes;
        // An index becomes a position in the drawing: byte 160 * RowBytes + 130 is column 130, row
        // 160, which is the origin (0, 0). An empty drawing yields the single default point (0,
        // 0), so Min and Max don't throw and the picture is 3 by 3.
        var inked = Enumerable
            .Range(0, alphas.Length)
            .Where(index => alphas[index] > 0)
            .Select(index => (X: index % bitmap.RowBytes + sheet.Left, Y: index / bitmap.RowBytes + sheet.Top))
            .DefaultIfEmpty()
            .ToList();
        // Leaves one clear pixel on each side; the far edges add 2 because right and bottom are
        // exclusive. Ink from -5 to 5 gives -6 to 7, a width of 13.
        var box = new SKRectI(
            inked.Min(p => p.X) - 1,
            inked.Min(p => p.Y) - 1,
            inked.Max(p => p.X) + 2,
            inked.Max(p => p.Y) + 2
        );
        return Picture(shapes, box, pivoted: true);
    }
}
