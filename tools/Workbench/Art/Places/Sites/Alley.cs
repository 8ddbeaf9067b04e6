/*
 * Draws the night alley scene as strings of vector markup, one string for each layer: sky,
 * skyline, stall, floor, street, fence and props. Each layer method joins shapes with plus, and
 * since markup paints in text order, what comes later in a sum covers what came before. The layers
 * keep no state between calls and line up only through shared numbers such as WallFoot, FenceFoot,
 * Width and Gate. Landmark stands apart: it is public, uses none of those scene numbers and draws
 * around its own zero point.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Alley Grill: a night-market stall between tall houses, under string lights and red lanterns.</summary>
sealed class Alley : Place
{
    /// <summary>
    /// The near houses and the small block on the first roof share this colour, so that they merge
    /// into one outline.
    /// </summary>
    const string House = "#43306b";

    public override int Id => 1;

    protected override string? Dusk => "#3a1440";

    public override Furnish Furniture { get; } =
        new(
            Top: "#e3a267",
            TopShade: "#b8703f",
            Leg: "#6b3a22",
            Seat: "#e8452f",
            SeatShade: "#b32e1e",
            Grill: "#5d6478",
            GrillShade: "#3d4254",
            Counter: "#a85c34",
            CounterShade: "#7a3e22"
        );

    /// <summary>
    /// The glow and the moon's disc share the centre 612,178, and the three darker spots lie within
    /// its radius of 40, so the five shapes have to be moved together.
    /// </summary>
    protected override string Sky() =>
        Fade("sky", "#23204f", "#e0686a", 0, 0, Width, 640)
        + Stars(20, 300, 46, 11)
        + Glow("moonglow", "#fff0c0", 612, 178, 90, 0.35)
        + Fine(Ball(612, 178, 40, "#fff1c9"))
        + Flat(Ball(598, 166, 8, "#f1dca8") + Ball(626, 194, 6, "#f1dca8") + Ball(630, 164, 4, "#f1dca8"));

    protected override string Skyline()
    {
        (double X, double Top, double W)[] far =
        [
            (-20, 250, 110),
            (150, 210, 90),
            (300, 260, 120),
            (470, 230, 80),
            (600, 280, 170),
        ];
        (double X, double Top, double W)[] near =
        [
            (-12, 330, 86),
            (80, 300, 96),
            (190, 352, 70),
            (470, 320, 104),
            (590, 300, 80),
            (676, 342, 90),
        ];
        // Top is a y value, so a smaller one makes a taller house. The height 640 - Top brings
        // each foot down to y 640: a Top of 250 gives a height of 390.
        var back = string.Concat(far.Select(b => Rect(b.X, b.Top, b.W, 640 - b.Top, "#5b3f80", 4)));
        // The cast drops the part of a 24-wide step that does not fit between the side margins: a
        // width of 86 gives 70 / 24, so 2, and a width of 96 gives 3.
        var front = string.Concat(
            near.Select(
                (b, i) =>
                    Rect(b.X, b.Top, b.W, 640 - b.Top, House, 4)
                    + Windows(b.X + 12, b.Top + 16, (int)((b.W - 16) / 24), 5, 24, 28, "#ffd98a", i)
            )
        );
        // The order gives the depth: faded far houses, the mast, near houses, then the roof block,
        // whose foot at 268 + 32 meets the first near house's top at 300. The bulbs come last, to
        // hang in front.
        return Flat(back, 0.9)
            + Flat(Rect(330, 120, 10, 130, "#5b3f80") + Rect(310, 150, 50, 6, "#5b3f80"))
            + Flat(front)
            + Flat(Rect(90, 268, 34, 32, House) + Rect(86, 262, 42, 8, House, 3))
            + Bunting(0, 392, 750, 24);
    }

    /// <summary>A sagging cord of bulbs strung across the alley.</summary>
    static string Bunting(double from, double y, double to, int bulbs)
    {
        // A quadratic curve reaches only half way to its control point, so the 60 here makes the
        // cord sag 30 at the middle.
        var path = $"M{N(from)},{N(y)} Q{N((from + to) / 2)},{N(y + 60)} {N(to)},{N(y)}";
        var dots = Enumerable
            .Range(0, bulbs)
            .Select(i =>
            {
                // The half step puts each bulb in the middle of its share of the cord, so none
                // sits on an end. With 24 bulbs over 750 the first is at x 15.6 and the last at
                // 734.4.
                var t = (i + 0.5) / bulbs;
                var x = from + (to - from) * t;
                // This is the control point's share of the same curve, so its 60 must match the
                // one in the path. At t = 0.5 it gives 30; the 6 added below hangs the bulb just
                // under the cord.
                var sag = 60 * 2 * t * (1 - t);
                return (x, y + sag + 6);
            })
            .ToArray();
        string[] colours = ["#ffd23c", "#ff8a5c", "#7ed957", "#8fdcff"];
        // The bulbs are painted twice from the same points, first wide and faint as a halo, then
        // at half the radius as the bulb itself. The remainder by 4 must match the number of
        // colours.
        return Line(path, Dark, 2)
            + Flat(
                string.Concat(
                    dots.Select((d, i) => Ball(Math.Round(d.x, 1), Math.Round(d.Item2, 1), 9, colours[i % 4]))
                ),
                0.3
            )
            + Fine(
                string.Concat(
                    dots.Select((d, i) => Ball(Math.Round(d.x, 1), Math.Round(d.Item2, 1), 4.5, colours[i % 4]))
                )
            );
    }

    /// <summary>
    /// The plank lines stop 6 above WallFoot, where the skirting painted after them hides their
    /// ends. The side posts overlap the wall's edges at 34 and 716, and the awning then covers the
    /// post tops.
    /// </summary>
    protected override string Stall() =>
        Rect(34, 470, 682, WallFoot - 470, "#94502e")
        + Flat(
            string.Concat(Enumerable.Range(0, 9).Select(i => Rect(40 + i * 76, 474, 3, WallFoot - 480, "#6b3a22")))
                + Rect(34, 470, 682, 40, "#2e150c", 0),
            0.35
        )
        + Flat(Rect(34, WallFoot - 26, 682, 26, "#6b3a22"))
        + Glow("stallglow", "#ffb347", 375, 580, 330, 0.35)
        + Slab(22, 440, 22, WallFoot - 440, 4, "#6b3a22")
        + Slab(706, 440, 22, WallFoot - 440, 4, "#6b3a22")
        + Awning(14, 736, 446, 62, 12, Red, "#fff7e6")
        + Signboard("#6b3a22", "#4a2416", Gold)
        + Lantern("lanternl", 62, 512, "#e8452f")
        + Lantern("lanternr", 688, 512, "#e8452f");

    /// <summary>
    /// The shade runs from a solid brown to the same brown with zero alpha, so it dies away over 60
    /// units below the wall.
    /// </summary>
    protected override string Floor() =>
        Tiles(WallFoot - 10, FenceFoot, 104, 42, 4, "#d9a56d", ["#ecbd83", "#efc38b", "#f2c995"], 5)
        + Flat(Fade("floorshade", "#2e150c", "#2e150c00", 0, WallFoot - 10, Width, 60), 0.22);

    /// <summary>
    /// The slab follows FenceFoot, but its four bars are written as fixed heights, 1462 to 1480, so
    /// a change to FenceFoot means changing them too.
    /// </summary>
    protected override string Street() =>
        Cobbles(FenceFoot - 40, Height, "#5a5685", ["#7c77ab", "#736ea3", "#8580b2"], 9)
        + Flat(Rect(0, FenceFoot + 250, Width, 16, "#4a466f") + Rect(0, FenceFoot + 254, Width, 4, "#2f2c4a"))
        + Flat(Oval(560, FenceFoot + 200, 70, 12, "#a9b8ff"), 0.3)
        + Fine(
            Slab(240, FenceFoot + 196, 64, 26, 4, "#4a466f")
                + Line("M252,1462 V1480 M264,1462 V1480 M276,1462 V1480 M288,1462 V1480", Dark, 2)
        );

    protected override string Edge()
    {
        var (left, right) = Gate;
        return Fence(0, left - 30) + Fence(right + 30, Width);
    }

    static string Fence(double from, double to)
    {
        // A gate close to the side leaves a run too short for a picket, or even a negative one,
        // and such a run draws nothing.
        if (to - from < 20)
            return "";
        var foot = FenceFoot;
        var pickets = new System.Text.StringBuilder();
        // A picket is 22 wide, so stopping at to - 20 lets the last one pass the end by less than
        // 2. A run from 0 to 300 gets nine, the last from 278 to 300.
        for (var x = from + 6; x < to - 20; x += 34)
            pickets.Append(
                Shape(
                    $"M{N(x)},{N(foot)} V{N(foot - 52)} L{N(x + 11)},{N(foot - 66)} L{N(x + 22)},{N(foot - 52)} V{N(foot)}Z",
                    "#d99a5c"
                )
            );
        return Flat(Rect(from, foot - 6, to - from, 12, "#2e150c"), 0.2)
            + Slab(from - 4, foot - 48, to - from + 8, 10, 3, "#b8703f")
            + Slab(from - 4, foot - 22, to - from + 8, 10, 3, "#b8703f")
            + pickets
            + Gleam($"M{N(from + 10)},{N(foot - 45)} H{N(to - 10)}", 2);
    }

    /// <summary>
    /// The first two shrubs stand 20 outside the gate, in the 30 that Edge leaves open on each
    /// side, and so fill the gap beside the fence ends.
    /// </summary>
    protected override string Props()
    {
        var (left, right) = Gate;
        return Shrub(left - 20, FenceFoot + 6, 1, "#5fbf4a", "#c2562e")
            + Shrub(right + 20, FenceFoot + 6, 1, "#5fbf4a", "#c2562e")
            + Crates(48, 744)
            + Shrub(712, 760, 0.8, "#4fa843", "#94502e", "#ff86ab");
    }

    /// <summary>
    /// At moves the zero point to the crates' foot, so heights are negative: the lower crate spans
    /// -40 to 0 and the upper one stands on it from -74 to -40.
    /// </summary>
    static string Crates(double x, double foot) =>
        Shadow(x, foot, 40)
        + At(
            x,
            foot,
            Slab(-34, -40, 68, 40, 4, "#c98a4f")
                + Line("M-34,-20 H34 M-20,-40 V0 M20,-40 V0", "#94502e", 2)
                + Slab(-22, -74, 44, 34, 4, "#d99a5c")
                + Line("M-22,-57 H22", "#94502e", 2)
                + Fine(Slab(-12, -92, 8, 20, 3, "#7ed957") + Slab(2, -88, 8, 16, 3, "#ffd23c"))
        );

    public override string Landmark() =>
        Shadow(0, -4, 100, 16)
        + Slab(-84, -170, 18, 170, 4, "#b32e1e")
        + Slab(66, -170, 18, 170, 4, "#b32e1e")
        + Shape("M-112,-186 Q0,-204 112,-186 L104,-166 Q0,-180 -104,-166Z", Red)
        + Slab(-94, -156, 188, 16, 4, "#6b3a22")
        + Slab(-46, -150, 92, 40, 8, "#4a2416")
        + Flat(Slab(-36, -140, 72, 20, 4, Gold), 0.9)
        + At(-62, -104, Lantern("lm1", 0, 0, Red, 0.7))
        + At(62, -104, Lantern("lm2", 0, 0, Red, 0.7))
        + Gleam("M-80,-190 Q0,-202 80,-190", 4);
}
