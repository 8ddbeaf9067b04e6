/*
 * Builds the grassland camp as SVG markup, one string per layer, painted in the order the terms
 * are joined. Yurt is the shared motif: Skyline, Props and Landmark draw it at different scales.
 * Floor lays a Rug at two of the layout's tables, and Edge hangs pennants along the rail except
 * around the gate. There is no stored state; each call works from the inherited layout and
 * measurements.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Steppe Camp: felt tents on endless grass, rugs underfoot, pennants in the wind, a wide clear sky.</summary>
sealed class Steppe : Place
{
    public override int Id => 6;

    public override Furnish Furniture { get; } =
        new(
            Top: "#e8452f",
            TopShade: "#ac2a1c",
            Leg: "#6b3a22",
            Seat: "#ffd23c",
            SeatShade: "#dc841a",
            Grill: "#4e4a52",
            GrillShade: "#2f2c33",
            Counter: "#c98a4f",
            CounterShade: "#94502e",
            Cloth: "#42a5e0"
        );

    protected override string Sky() =>
        Fade("sky", "#7cc8f5", "#e6f6ff", 0, 0, Width, 600)
        + Puff(150, 160, 1.4, "#ffffff")
        + Puff(520, 240, 1, "#ffffff", 0.9)
        + Flat(Shape("M600,120 q10,-8 20,0 q10,-8 20,0", "none") + Line("M600,120 q10,-8 20,0 q10,-8 20,0", Dark, 3));

    protected override string Skyline() =>
        Peaks(480, "#a9b8d8", "#ffffff", (120, 160, 140), (330, 210, 170), (560, 150, 150), (720, 120, 120))
        + Hills(470, 640, 60, 3, "#9bd46a", 61)
        + Yurt(110, 500, 0.7)
        + Yurt(640, 490, 0.6);

    /// <summary>
    /// The tent is drawn full size around the middle of its foot, then placed and scaled by At. The
    /// shadow lies outside that call, so its size is multiplied by hand: at 0.35 it is 28. At full
    /// size the roof crowns at -94, halfway from its eaves at -58 to the control point at -130. The
    /// door follows the red band to cover its middle.
    /// </summary>
    static string Yurt(double x, double foot, double scale) =>
        Shadow(x, foot, 80 * scale)
        + At(
            x,
            foot,
            Slab(-80, -60, 160, 60, 6, "#fffaf0")
                + Shape("M-86,-58 Q0,-130 86,-58Z", "#f4ead8")
                + Flat(Rect(-80, -40, 160, 12, Red))
                + Slab(-16, -44, 32, 44, 3, "#e8452f")
                + Flat(Line("M-60,-34 l6,-6 l6,6 l6,-6 l6,6 M24,-34 l6,-6 l6,6 l6,-6 l6,6", "#ffd23c", 2)),
            0,
            scale
        );

    /// <summary>
    /// The zigzag is 34 relative teeth, each 20 wide, so it runs 680 from x = 40. It moves between
    /// 551 and 543, inside the red band from 540 to 562. Changing only the starting point shifts
    /// the whole trim.
    /// </summary>
    protected override string Stall() =>
        Rect(34, 480, 682, WallFoot - 480, "#fffaf0")
        + Flat(
            Rect(34, 540, 682, 22, Red)
                + Line("M40,551 " + string.Concat(Enumerable.Range(0, 34).Select(i => $"l10,-8 l10,8 ")), "#ffd23c", 3)
        )
        + Flat(Rect(34, 480, 682, 30, "#2e150c"), 0.1)
        + Posts(470, "#94502e")
        + Shape("M-10,500 Q375,360 760,500 L740,520 Q375,400 10,520Z", "#f4ead8")
        + Flat(Line("M100,486 L120,440 M250,450 L260,410 M500,450 L490,410 M650,486 L630,440", "#c9b9a0", 3))
        + Signboard(Red, "#4a2416", "#ffd23c");

    /// <summary>
    /// Rugs follow the tables at indexes 0 and 5, so the layout needs at least six tables or the
    /// lookup throws. They come after the grass, which would otherwise cover them.
    /// </summary>
    protected override string Floor() =>
        Grass(WallFoot - 10, FenceFoot, "#a9d977", "#86bf55", 62)
        + Rug(X(Layout.Tables[0].Position.X), Y(Layout.Tables[0].Position.Y) - 30, "#b32e1e")
        + Rug(X(Layout.Tables[5].Position.X), Y(Layout.Tables[5].Position.Y) - 30, "#35477f");

    /// <summary>
    /// Three nested slabs make a border, a gold line and a centre in the border's colour. The
    /// insets leave 14 of border at the sides, then 8 of gold. Coordinates are rounded to one
    /// decimal because table positions are converted and may be fractional.
    /// </summary>
    static string Rug(double x, double y, string fill) =>
        Flat(
            Slab(Math.Round(x - 130, 1), Math.Round(y - 40, 1), 260, 90, 12, fill)
                + Slab(Math.Round(x - 116, 1), Math.Round(y - 28, 1), 232, 66, 8, "#ffd23c")
                + Slab(Math.Round(x - 108, 1), Math.Round(y - 20, 1), 216, 50, 6, fill),
            0.85
        );

    /// <summary>
    /// The track is laid down to Height first, and grass then covers it from FenceFoot + 220.
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#c9a97a", ["#a8875a", "#e0c9a0"], 63, 90)
        + Grass(FenceFoot + 220, Height, "#9bcf6a", "#7ab34e", 64);

    protected override string Edge()
    {
        // Pennants have 20 possible places, 38 apart from x = 10 to 732, less those within 40 of
        // the gate. The second Select counts again after the filter, so colours carry on in order
        // across the gap. With a gate from 300 to 450, seven flags stay on the left, and the next,
        // at 504, gets index 7 and the third colour.
        var rail = Rail(this, "#94502e", "#c98a4f", 46, 110);
        var (left, right) = Gate;
        string[] colours = [Red, "#ffd23c", "#42a5e0", "#7ed957", "#fffaf0"];
        var flags = string.Concat(
            Enumerable
                .Range(0, 20)
                .Select(i => 10 + i * 38.0)
                .Where(x => x < left - 40 || x > right + 40)
                .Select((x, i) => Shape($"M{N(x)},{N(FenceFoot - 54)} h20 l-10,16Z", colours[i % 5]))
        );
        return rail + Fine(flags);
    }

    protected override string Props() =>
        Shadow(716, 820, 20)
        + At(716, 820, Slab(-16, -46, 32, 46, 10, "#b4aaa1") + Slab(-10, -56, 20, 12, 4, "#9a948a"))
        + Yurt(40, 1060, 0.35);

    /// <summary>
    /// At scale 1.2 and foot -8 the tent's top is near -121. The pole starts at -120, beside the
    /// crown, and carries the pennant from -210 to -182.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-120,0 Q0,-30 120,0Z", "#9bd46a"))
        + Yurt(0, -8, 1.2)
        + Line("M60,-120 V-210", Dark, 4)
        + Shape("M60,-210 h50 l-14,14 l14,14 h-50Z", Red);
}
