/*
 * Draws the restaurant's tables, stools and grills as strings of markup, coloured by a Furnish.
 * Public methods lay down a shadow, where there is one, and then the pieces; Stool and Table
 * choose their form by the Shape of the Furnish. Pieces are painted from back to front, so the
 * order of a sum is also its depth. Negative y is up, and a foot below zero sets a piece further
 * back. Desk and Gridiron have a lit and a cold form of equal build, so that one can replace the
 * other in the same spot.
 */
using SkiaSharp;
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>
/// Tables, stools, grills and the big gridiron, each standing on the origin: the middle of its front feet. Tops lie
/// where the layout puts the dishes, so what a table or grill holds lands on it.
/// </summary>
static class Furniture
{
    /// <summary>The height above the foot of a table top and of a grate, where dishes show.</summary>
    const double TopHeight = 56;
    /// <summary>
    /// It moves only the grate of Desk. The bowl, the cover and the glow have numbers of their own
    /// and must be moved with it.
    /// </summary>
    const double GrateHeight = 60;
    /// <summary>
    /// A stool is 20 to each side, so at 82 it spans 62 to 102: 2 clear of the table's edge at 60
    /// and within the 114 of TwoSeatBox.
    /// </summary>
    const double StoolReach = 82;

    /// <summary>
    /// The boxes give left, top, right and bottom in the coordinates of the drawings, with the feet
    /// at 0. A piece that grows beyond its box needs a larger box too.
    /// </summary>
    public static readonly SKRectI TwoSeatBox = new(-114, -96, 114, 12);
    public static readonly SKRectI TableBox = new(-72, -96, 72, 12);
    public static readonly SKRectI SeatBox = new(-28, -46, 28, 10);
    /// <summary>
    /// It is taller than TwoSeatBox because the back table stands 42 higher, which brings its top
    /// edge from -74 to -116.
    /// </summary>
    public static readonly SKRectI FourSeatBox = new(-114, -142, 114, 12);
    public static readonly SKRectI DeskBox = new(-58, -104, 58, 12);
    public static readonly SKRectI GridironBox = new(-88, -118, 88, 12);

    /// <summary>
    /// Grill and counter colours are empty because Ghost is only handed to Stool and Table, which
    /// don't read them. Don't pass it to Desk or Gridiron. Cloth stays null, so a locked table has
    /// none.
    /// </summary>
    static readonly Furnish Ghost = new("#f6c39c", "#eaa882", "#eaa882", "#f6c39c", "#eaa882", "", "", "", "");

    public static string TwoSeat(Furnish f) =>
        Shadow(0, -2, 104, 13) + Stool(f, -StoolReach, 0) + Stool(f, StoolReach, 0) + Table(f, 0);

    /// <summary>The pale outline of a table still to be bought.</summary>
    public static string Locked(Furnish f) =>
        Flat(
            Stool(Ghost with { Shape = f.Shape }, -StoolReach, 0)
                + Stool(Ghost, StoolReach, 0)
                + Table(Ghost with { Shape = f.Shape }, 0),
            0.55
        );

    /// <summary>One of the two tops of a four-seat table; round tops are squared so that the pair joins up.</summary>
    public static string Single(Furnish f) => Shadow(0, -2, 66, 12) + Table(Joinable(f), 0);

    /// <summary>
    /// The change is made on a copy, so the caller's Furnish keeps its round shape. Stools look the
    /// same either way, since Stool draws round and square with one form.
    /// </summary>
    static Furnish Joinable(Furnish f) => f.Shape == TableShape.Round ? f with { Shape = TableShape.Square } : f;

    public static string Seat(Furnish f) => Shadow(0, -1, 24, 7) + Stool(f, 0, 0);

    /// <summary>Two tops pushed together, with a pair of stools at each.</summary>
    public static string FourSeat(Furnish f) => Pushed(Joinable(f));

    /// <summary>
    /// The back row must come first. The back table's legs reach from -82 to -42 and would
    /// otherwise be painted across the front top, which spans -74 to -46.
    /// </summary>
    static string Pushed(Furnish f) =>
        Shadow(0, -20, 110, 30)
        + Stool(f, -StoolReach, -62)
        + Stool(f, StoolReach, -62)
        + Table(f, -42)
        + Stool(f, -StoolReach, 0)
        + Stool(f, StoolReach, 0)
        + Table(f, 0);

    /// <summary>
    /// The stool is drawn at the origin and then moved as a whole. Square and Round share the last
    /// case. The shade is painted 5 lower and before the seat, so only its front edge shows as a
    /// rim.
    /// </summary>
    static string Stool(Furnish f, double x, double foot) =>
        At(
            x,
            foot,
            f.Shape switch
            {
                TableShape.Log => Shape("M-17,-26 V-2 Q0,6 17,-2 V-26Z", f.Seat)
                    + Oval(0, -26, 17, 7, f.SeatShade)
                    + Line("M-8,-26 Q0,-30 8,-26", Dark, 1.5),
                TableShape.Hover => HoverPad(14, 24, f.Leg)
                    + Oval(0, -24, 20, 8, f.SeatShade)
                    + Oval(0, -29, 20, 8, f.Seat)
                    + Gleam("M-11,-31 Q-4,-34 3,-34", 2.5),
                _ => Slab(-16, -24, 5, 24, 2, f.Leg)
                    + Slab(11, -24, 5, 24, 2, f.Leg)
                    + Oval(0, -24, 20, 8, f.SeatShade)
                    + Oval(0, -29, 20, 8, f.Seat)
                    + Gleam("M-11,-31 Q-4,-34 3,-34", 2.5),
            }
        );

    /// <summary>A glowing pad on the floor and the beam of light that holds something up over it.</summary>
    static string HoverPad(double half, double height, string pad) =>
        Flat(
            Shape(
                $"M{N(-half * 0.7)},-4 L{N(-half * 1.3)},{N(-height + 4)} H{N(half * 1.3)} L{N(half * 0.7)},-4Z",
                "#8fdcff"
            ),
            0.3
        )
        + Fine(Oval(0, -2, half, half * 0.28, pad))
        + Flat(Oval(0, -3, half * 0.7, half * 0.16, "#bff0ff"));

    /// <summary>
    /// The foot moves the finished table: 0 for the front, -42 for the back table of a four-seat
    /// set.
    /// </summary>
    static string Table(Furnish f, double foot)
    {
        // The four tops differ in outline but each covers the height of 56 where dishes are shown,
        // so a new shape must do so too. In the slab forms the shade lies under the top and shows
        // 10 below it: for the square one the top ends at -46 and the shade at -36.
        var body = f.Shape switch
        {
            TableShape.Round => Slab(-6, -46, 12, 46, 3, f.Leg)
                + Oval(0, -2, 26, 6, f.Leg)
                + Oval(0, -TopHeight + 4, 60, 20, f.TopShade)
                + Oval(0, -TopHeight - 2, 60, 20, f.Top)
                + Gleam("M-40,-66 Q-20,-74 6,-74"),
            TableShape.Hover => HoverPad(30, 50, f.Leg)
                + Flat(Oval(0, -40, 44, 8, "#8fdcff"), 0.35)
                + Slab(-60, -50, 120, 14, 7, f.TopShade)
                + Slab(-60, -74, 120, 28, 12, f.Top)
                + Flat(Line("M-44,-50 H44", "#ffd23c", 3), 0.8)
                + Gleam("M-46,-67 H16"),
            TableShape.Log => Slab(-48, -38, 10, 38, 3, f.Leg)
                + Slab(38, -38, 10, 38, 3, f.Leg)
                + Slab(-60, -48, 120, 14, 7, f.TopShade)
                + Slab(-60, -72, 120, 28, 12, f.Top)
                + Line("M-44,-58 H-10 M6,-63 H40", f.TopShade, 2)
                + Oval(-54, -58, 5, 8, f.TopShade)
                + Gleam("M-44,-67 H10"),
            _ => Slab(-50, -40, 9, 40, 3, f.Leg)
                + Slab(41, -40, 9, 40, 3, f.Leg)
                + Slab(-60, -50, 120, 14, 5, f.TopShade)
                + Slab(-60, -74, 120, 28, 8, f.Top)
                + Gleam("M-48,-68 H20"),
        };
        // It starts at -74, the back edge of the square and hover tops, and hangs over the front
        // edge at -46 as far as -40. Without a cloth the empty string adds nothing.
        var cloth =
            f.Cloth == null
                ? ""
                : Fine(Shape("M-22,-74 H22 V-40 L14,-44 L0,-40 L-14,-44 L-22,-40Z", f.Cloth))
                    + Flat(Line("M-16,-70 V-46 M16,-70 V-46", "#fff", 2), 0.35);
        return At(0, foot, body + cloth);
    }

    /// <summary>A grill for one chef: glowing when in use, cold and covered when still locked.</summary>
    public static string Desk(Furnish f, bool lit) =>
        Shadow(0, -2, 54, 11)
        + Slab(-42, -34, 8, 34, 3, f.GrillShade)
        + Slab(34, -34, 8, 34, 3, f.GrillShade)
        + Shape("M-52,-64 H52 L46,-26 H-46Z", f.Grill)
        + Flat(Shape("M-47,-36 H47 L46,-26 H-46Z", f.GrillShade), 0.8)
        + Dots(Dark, 3, (-30, -46), (30, -46))
        + Grate(lit, 48, -GrateHeight)
        + (lit ? Glow("ember", "#ff8a3c", 0, -66, 46, 0.45) : Cover());

    /// <summary>
    /// Here half is half the length of the rail and y the height of the coals. Desk passes 48 and
    /// -60, which gives a frame from -52 to 52, as wide as the bowl's rim.
    /// </summary>
    static string Grate(bool lit, double half, double y)
    {
        // Lit and cold coals lie in the same six places, and fire adds a bright core to every
        // second one. The places don't follow half: the outermost coal reaches 42 from the middle,
        // so half must be at least 38 to keep it inside the frame.
        var coals = lit
            ? Dots("#ff6a2c", 6, (-36, y - 2), (-22, y), (-8, y - 2), (6, y), (20, y - 2), (34, y))
                + Dots("#ffd23c", 3, (-22, y - 1), (6, y - 1), (34, y - 1))
            : Dots("#8d8494", 6, (-36, y - 2), (-22, y), (-8, y - 2), (6, y), (20, y - 2), (34, y));
        // Seven bars have six gaps between them, hence the division by 6. With half at 48 they run
        // from x -40 to 40, about 13.3 apart.
        var bars = string.Concat(
            Enumerable.Range(0, 7).Select(i => $"M{N(-half + 8 + i * (half * 2 - 16) / 6)},{N(y - 7)} V{N(y + 3)}")
        );
        // Frame, coals, bars is the order that makes the coals glow through the grate; with the
        // coals last they would lie on top of it.
        return Slab(-half - 4, y - 10, half * 2 + 8, 14, 5, "#3b3340")
            + Flat(coals)
            + Line(bars + $" M{N(-half)},{N(y - 3)} H{N(half)}", "#c9ced8", 2);
    }

    /// <summary>A canvas sheet thrown over a cold grill and tied with a cord.</summary>
    static string Cover() =>
        Shape(
            "M-54,-62 Q-50,-80 -20,-82 Q0,-76 20,-82 Q50,-80 54,-62 L50,-40 Q40,-34 30,-42 Q16,-34 0,-42 Q-16,-34 -30,-42 Q-40,-34 -50,-40Z",
            "#e6d6b8"
        )
        + Flat(Line("M-34,-78 Q-28,-60 -30,-42 M14,-80 Q20,-62 14,-44", "#c2ae8c", 2.5))
        + Line("M-54,-58 Q0,-50 54,-58", "#94502e", 3)
        + Flat(Ball(0, -54, 3.5, "#94502e"))
        + Gleam("M-40,-74 Q-24,-80 -8,-78", 3);

    /// <summary>The wide table for feature dishes: a round grate on a brick stand, gilded when it works.</summary>
    public static string Gridiron(Furnish f, bool lit) =>
        Shadow(0, -2, 84, 15)
        + Shape("M-70,-58 H70 L64,0 H-64Z", f.Counter)
        + Flat(
            Line(
                "M-66,-40 H66 M-65,-20 H65 M-30,-58 V-40 M24,-58 V-40 M-4,-40 V-20 M44,-40 V-20 M-48,-40 V-20 M10,-20 V0 M-36,-20 V0 M48,-20 V0",
                f.CounterShade,
                3
            )
        )
        + Slab(-78, -70, 156, 16, 6, lit ? "#ffd23c" : "#b4aaa1")
        + Oval(0, -74, 66, 16, "#3b3340")
        + Flat(
            lit
                ? Dots("#ff6a2c", 7, (-44, -74), (-22, -72), (0, -75), (22, -72), (44, -74))
                    + Dots("#ffd23c", 3.5, (-22, -73), (22, -73))
                : Dots("#8d8494", 7, (-44, -74), (-22, -72), (0, -75), (22, -72), (44, -74))
        )
        + Line("M-56,-78 H56 M-60,-72 H60 M-40,-86 V-62 M-14,-89 V-59 M14,-89 V-59 M40,-86 V-62", "#c9ced8", 2)
        + Tube("M-70,-64 Q-88,-66 -84,-52", lit ? "#ffd23c" : "#b4aaa1", 3)
        + Tube("M70,-64 Q88,-66 84,-52", lit ? "#ffd23c" : "#b4aaa1", 3)
        + (
            lit
                ? Glow("gridglow", "#ff8a3c", 0, -80, 80, 0.4)
                    + Star(-58, -40, 0.7, "#ffd23c")
                    + Star(58, -40, 0.7, "#ffd23c")
                : ""
        );
}
