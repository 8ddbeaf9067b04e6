/*
 * Returns food pieces as SVG fragments, built from the drawing helpers of Pen and drawn around a
 * common origin. Small helpers such as Marks and Shine are layered into larger pieces, and Skewer
 * takes finished fragments and threads them on a stick. Nothing is stored between calls: a caller
 * places the returned string with At and joins it to others. Within a piece the terms run from
 * back to front, so reordering them changes what is hidden.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>
/// The pieces dishes are made of, each centred on the origin and about 20 pixels across, so a recipe places and turns
/// them. Colours come in body, shade and glaze; grill marks are the one thing every grilled piece shares.
/// </summary>
static class Bites
{
    /// <summary>
    /// Marks, Cob, Fish and Wing all stroke their burns with this, so changing it alters every
    /// grilled piece together.
    /// </summary>
    public const string Charred = "#6b2e14";
    public const string Stick = "#e8c08a";

    /// <summary>
    /// Chunk and Wing read Body and Shade, while Fish also paints its belly with Light.
    /// </summary>
    public sealed record Tone(string Body, string Shade, string Light);

    public static readonly Tone Pork = new("#d9773f", "#a44e24", "#f7a86a");
    public static readonly Tone Chicken = new("#e99a45", "#b8632a", "#ffc46e");
    public static readonly Tone Beef = new("#a8482a", "#76301c", "#d9714a");
    public static readonly Tone Pepper = new("#5fbf4a", "#3f8f35", "#9be07a");
    public static readonly Tone Onion = new("#fff0d8", "#e3c79a", "#ffffff");
    public static readonly Tone RedPepper = new("#e8452f", "#ac2a1c", "#ff8468");
    public static readonly Tone Cheese = new("#ffd23c", "#e0a020", "#fff0a0");

    /// <summary>A sauce's shine over something: a short white stroke.</summary>
    public static string Shine(double x, double y, double length = 6) =>
        Gleam($"M{x - length / 2},{y} Q{x},{y - 2} {x + length / 2},{y}", 2.5);

    /// <summary>
    /// Two slanted strokes whose x scales with half while their height stays at 10 px. For a 13 px
    /// chunk, half is 6.5 and the strokes run from x -3.25 to -0.65 and from about 1 to 3.6.
    /// </summary>
    public static string Marks(double half, double y = 0) =>
        Flat(
            Line(
                $"M{-half * 0.5},{y - 5} L{-half * 0.1},{y + 5} M{half * 0.15},{y - 5} L{half * 0.55},{y + 5}",
                Charred,
                2.2
            ),
            0.7
        );

    /// <summary>A grilled chunk of meat or veg.</summary>
    public static string Chunk(Tone tone, double size = 13) =>
        Slab(-size / 2, -size / 2, size, size, size * 0.32, tone.Body)
        + Flat(Slab(-size / 2 + 2, size * 0.1, size - 4, size * 0.34, 3, tone.Shade), 0.7)
        + Marks(size / 2, -1)
        + Shine(-size * 0.15, -size * 0.25, size * 0.4);

    /// <summary>A bamboo stick with pieces threaded along it, from its handle at the lower left.</summary>
    public static string Skewer(double turn, double length, params string[] pieces)
    {
        // The pieces share the length less 12 px in equal slots. The Max keeps the divisor at 1
        // when no pieces are given, and the result is then a bare stick.
        var gap = (length - 12) / Math.Max(1, pieces.Length);
        // The half step centres each piece in its slot. With length 66 and four pieces the slot is
        // 13.5, which gives centres at -12.25, 1.25, 14.75 and 28.25; the 14 px offset leaves the
        // handle bare on the left.
        var threaded = string.Concat(pieces.Select((piece, i) => At(-length / 2 + 14 + gap * (i + 0.5), 0, piece)));
        // The stick is painted first so that the pieces hide it where they sit. The turn applies
        // to the whole skewer, pieces included, and a negative one lowers the handle on the left.
        return At(0, 0, Tube($"M{-length / 2 - 6},0 H{length / 2 + 4}", Stick, 2.2) + threaded, turn);
    }

    /// <summary>A shiitake cap with its cross cut, on a stout stem.</summary>
    public static string Mushroom() =>
        Shape("M-5,-2 H5 Q6,8 3,10 H-3 Q-6,8 -5,-2Z", "#fff0d8")
        + Shape("M-11,0 Q-12,-12 0,-12 Q12,-12 11,0 Q0,3 -11,0Z", "#9a5a32")
        + Flat(Line("M-4,-9 L4,-3 M4,-9 L-4,-3", "#fff0d8", 2))
        + Shine(-6, -8, 3);

    /// <summary>
    /// The cob lies flat with its husk to the right, outside the given length: the leaves reach up
    /// to 16 px beyond it.
    /// </summary>
    public static string Cob(double length, bool butter)
    {
        // Columns stand 6.5 px apart and the cast drops any fraction: length 44 gives 6 columns
        // and 46 gives 7. A length under 6.5 gives no kernels. The middle row is the lighter one,
        // and rounding keeps x to one decimal in the SVG.
        var kernels = string.Concat(
            from row in Enumerable.Range(0, 3)
            from col in Enumerable.Range(0, (int)(length / 6.5))
            select Ball(Math.Round(-length / 2 + 5 + col * 6.5, 1), -5 + row * 5, 2.3, row == 1 ? "#ffe066" : "#f7c430")
        );
        // The husk comes first and starts 2 px inside the cob's end, so the body hides the join.
        // The butter comes last and stands 5 px above the cob's top edge at -9.
        return Shape(
                $"M{length / 2 - 2},-2 L{length / 2 + 14},-10 L{length / 2 + 10},0 L{length / 2 + 16},8Z",
                "#9bd46a"
            )
            + Slab(-length / 2, -9, length, 18, 9, "#ffd23c")
            + Flat(kernels)
            + Flat(Line($"M{-length * 0.2},-9 V9 M{length * 0.15},-9 V9", Charred, 2.4), 0.55)
            + Gleam($"M{-length / 2 + 6},-5 H{length * 0.1}", 2)
            + (
                butter
                    ? Fine(Slab(-7, -14, 13, 8, 2, "#fff3a0"))
                        + Flat(Shape("M-5,-6 Q-3,2 -6,6 Q0,2 2,-6Z", "#fff3a0"), 0.9)
                    : ""
            );
    }

    /// <summary>A whole grilled fish, head to the right.</summary>
    public static string Fish(Tone tone, double length = 46)
    {
        // This sets the curves' control points, not the fish's real height. A quadratic curve
        // rises to half its control point, so at length 46 h is 13.8 and the back peaks at about
        // 10.4 above the middle line.
        var h = length * 0.3;
        // The body starts 2 px to the right of this point and the fin reaches 8 px to its left, so
        // a fish of length 46 spans -31 to 23.
        var tail = -length / 2;
        // The fin is painted before the body, which covers its root. The char lines come after the
        // belly so that they cross it, and the pupil follows the white of the eye.
        return Shape($"M{tail + 4},0 L{tail - 8},{-h * 0.9} Q{tail - 4},0 {tail - 8},{h * 0.9}Z", tone.Shade)
            + Shape(
                $"M{tail + 2},0 Q{-length * 0.1},{-h * 1.5} {length / 2},0 Q{-length * 0.1},{h * 1.4} {tail + 2},0Z",
                tone.Body
            )
            + Flat(Shape($"M{tail + 6},2 Q0,{h * 1.1} {length / 2 - 4},2 Q0,{h * 0.5} {tail + 6},2Z", tone.Light), 0.8)
            + Flat(
                Line(
                    $"M{-length * 0.25},{-h * 0.7} l6,{h * 1.1} M{-length * 0.05},{-h * 0.8} l6,{h * 1.2} M{length * 0.15},{-h * 0.7} l5,{h * 1.0}",
                    Charred,
                    2.2
                ),
                0.6
            )
            + Line($"M{length * 0.3},{-h * 0.55} Q{length * 0.24},0 {length * 0.3},{h * 0.5}", Dark, 1.6)
            + Ball(length * 0.37, -h * 0.15, 2.6, "#fff")
            + Flat(Ball(length * 0.375, -h * 0.15, 1.3, Dark))
            + Gleam($"M{-length * 0.18},{-h * 0.55} Q0,{-h * 0.8} {length * 0.15},{-h * 0.6}", 2.5);
    }

    /// <summary>A glazed chicken wing, its tip to the right.</summary>
    public static string Wing(Tone tone) =>
        Ball(-15, -5, 3.6, "#fff6dc")
        + Ball(-17, -1, 3.6, "#fff6dc")
        + Shape("M-14,-4 Q-16,-12 -6,-11 Q2,-10 4,-4 Q12,-8 16,-2 Q18,6 8,8 Q-4,12 -12,6 Q-18,2 -14,-4Z", tone.Body)
        + Flat(Shape("M-12,4 Q-2,10 8,6 Q2,4 -12,4Z", tone.Shade), 0.8)
        + Flat(Line("M-8,-6 L-4,2 M2,-4 L6,4", Charred, 2), 0.6)
        + Shine(-7, -8, 6);

    /// <summary>
    /// A half slice that stands wholly above y 0, so it turns about the middle of its cut edge
    /// rather than about its own centre.
    /// </summary>
    public static string Lemon(double turn = 0) =>
        At(
            0,
            0,
            Shape("M-9,0 A9,9 0 0 1 9,0Z", "#ffe15a")
                + Flat(
                    Shape("M-6,-1 A6,6 0 0 1 6,-1Z", "#fff6b0")
                        + Line("M0,-1 V-6 M0,-1 L-4,-4 M0,-1 L4,-4", "#ffe15a", 1.2)
                ),
            turn
        );

    /// <summary>
    /// The tips are 22 px apart, and the vein is inside the turned group so that it follows the
    /// leaf.
    /// </summary>
    public static string Leaf(double turn = 0, string colour = "#7ed957") =>
        At(0, 0, Shape("M-11,0 Q0,-9 11,0 Q0,9 -11,0Z", colour) + Flat(Line("M-8,0 H8", "#3f8f35", 1.2), 0.7), turn);

    public static string Herbs(params (double X, double Y)[] places) =>
        Flat(string.Concat(places.Select(p => At(p.X, p.Y, Shape("M-3,0 Q0,-3 3,0 Q0,3 -3,0Z", "#4fa843")))));

    public static string Sesame(params (double X, double Y)[] places) =>
        Flat(string.Concat(places.Select(p => Oval(p.X, p.Y, 1.4, 0.9, "#fff6dc"))));

    /// <summary>
    /// Slab is placed by its corner, so half of the 2.4 px side is taken off to centre each flake
    /// on its point, as Herbs and Sesame do with theirs.
    /// </summary>
    public static string Flakes(params (double X, double Y)[] places) =>
        Flat(string.Concat(places.Select(p => Slab(p.X - 1.2, p.Y - 1.2, 2.4, 2.4, 0.6, "#e8452f"))));

    /// <summary>A small bowl of dipping sauce.</summary>
    public static string Dip(string sauce) =>
        Oval(0, 2, 10, 6, "#fffaf0") + Flat(Oval(0, 0, 7, 3.4, sauce)) + Shine(-3, -1, 3);

    /// <summary>
    /// The star's points reach 7 px from its centre, so at scale 1 it spans 14 px and at 0.5 it
    /// spans 7.
    /// </summary>
    public static string Sparkle(double x, double y, double scale = 1) =>
        At(x, y, Flat(Shape("M0,-7 Q1,-1 7,0 Q1,1 0,7 Q-1,1 -7,0 Q-1,-1 0,-7Z", "#fff6b0")), 0, scale);
}
