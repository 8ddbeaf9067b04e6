/*
 * Builds the desert scene as strings of SVG markup, one per layer, with a separate landmark
 * drawing. Each method joins its fragments with +, and later fragments paint over earlier ones, so
 * the order of the terms matters. The layers share no mutable state; they line up through
 * inherited positions such as WallFoot, FenceFoot, Width and Gate, mixed with fixed coordinates.
 * Stall hangs its lanterns through Brass, and Edge stands a Vase on each side of the gate.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Desert Oasis: a striped tent on mosaic tiles, dunes and palms, brass lanterns in the golden afternoon.</summary>
sealed class Oasis : Place
{
    public override int Id => 8;

    public override Furnish Furniture { get; } =
        new(
            Top: "#e0a83c",
            TopShade: "#a8741c",
            Leg: "#6b3a22",
            Seat: "#8d66d6",
            SeatShade: "#5e3fa0",
            Grill: "#c9683c",
            GrillShade: "#8f4224",
            Counter: "#d9a36a",
            CounterShade: "#a8743f",
            Shape: TableShape.Round
        );

    protected override string Sky() =>
        Fade("sky", "#ffb347", "#ffe8b0", 0, 0, Width, 600)
        + Glow("sun", "#fff3b0", 560, 200, 140, 0.7)
        + Flat(Ball(560, 200, 54, "#fff1a8"));

    protected override string Skyline() =>
        Hills(460, 640, 120, 3, "#f2c27a", 81)
        + Hills(510, 640, 70, 4, "#e6a85e", 82)
        + Flat(Shape("M240,440 q10,-14 24,-10 q6,-16 20,-8 q10,4 8,18 l-4,14 h-6 l-2,-12 h-20 l-2,12 h-6Z", "#b8743f"))
        + Palm(60, 520, 1.1, "#3f9a3e")
        + Palm(700, 510, 1, "#4fb34a");

    /// <summary>
    /// The ten red stripes divide the 682-wide cloth into steps of 68.2, each 34 wide. The last
    /// starts at 647.8 and ends at 681.8, inside the right edge at 716.
    /// </summary>
    protected override string Stall() =>
        Rect(34, 480, 682, WallFoot - 480, "#fff1d8")
        + Flat(
            string.Concat(Enumerable.Range(0, 10).Select(i => Rect(34 + i * 68.2, 480, 34, WallFoot - 480, "#e8452f"))),
            0.25
        )
        + Posts(460, "#a8741c")
        + Canopy(440, 44, "#e8452f", "#fff1d8", "#ffd23c")
        + Signboard("#a8741c", "#4a2416", "#42a5e0")
        + Brass(60, 504)
        + Brass(690, 504);

    /// <summary>
    /// Hangs a lantern from (x, y): a 16-long cord, then a body drawn around the cord's end. With y
    /// = 504 the body spans 520 to 564 and the glow centres on 544. The glow's name comes from x,
    /// giving b60 and b690, so two lanterns at the same x would share a name.
    /// </summary>
    static string Brass(double x, double y) =>
        Glow($"b{x}", "#ffd06a", x, y + 40, 60, 0.5)
        + Line($"M{x},{y} V{y + 16}", Dark, 3)
        + At(
            x,
            y + 16,
            Shape("M0,0 L14,14 L10,44 H-10 L-14,14Z", "#e0a83c")
                + Flat(Shape("M0,10 L7,18 L5,36 H-5 L-7,18Z", "#fff3a0"))
                + Shape("M-8,44 H8 L0,54Z", "#a8741c")
        );

    protected override string Floor()
    {
        // Stars go on after the tiles, six to a row at x = 60 to 660. Rows stop before FenceFoot -
        // 20; as a star reaches 14 below its centre, it stays clear of the wall's shadow, which
        // begins at FenceFoot - 6.
        var tiles = Tiles(WallFoot - 10, FenceFoot, 56, 56, 4, "#d9a36a", ["#fff1d8", "#f2dcb4", "#fff1d8"], 83, 6);
        var stars = new System.Text.StringBuilder();
        for (var y = WallFoot + 40; y < FenceFoot - 20; y += 120)
        for (var x = 60.0; x < 750; x += 120)
            stars.Append(At(x, y, Shape("M0,-14 L4,-4 L14,0 L4,4 L0,14 L-4,4 L-14,0 L-4,-4Z", "#2fa596")));
        return tiles + Flat(stars.ToString(), 0.55);
    }

    /// <summary>
    /// The pool, ripples and palms are all offsets from FenceFoot, so they move together when the
    /// fence does. The ripples must stay after the pool or its fill would cover them.
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#f2cd8a", ["#e0b070", "#fff0c8"], 84, 60)
        + Shape(
            $"M80,{FenceFoot + 240} Q375,{FenceFoot + 180} 680,{FenceFoot + 240} Q700,{FenceFoot + 360} 375,{FenceFoot + 380} Q60,{FenceFoot + 360} 80,{FenceFoot + 240}Z",
            "#3fb8c8"
        )
        + Flat(
            Line(
                $"M160,{FenceFoot + 260} q10,-5 20,0 M400,{FenceFoot + 300} q10,-5 20,0 M560,{FenceFoot + 250} q10,-5 20,0",
                "#dff7ff",
                3
            )
        )
        + Palm(60, FenceFoot + 300, 0.8)
        + Palm(700, FenceFoot + 320, 0.9);

    protected override string Edge()
    {
        // Runs under 20 wide give an empty string, which also covers negative runs when the gate
        // nears a page edge. The highlight is 12 narrower than its run, so it is at least 8 wide.
        var (left, right) = Gate;
        string Wall(double from, double to) =>
            to - from < 20
                ? ""
                : Flat(Rect(from, FenceFoot - 6, to - from, 12, "#2e150c"), 0.2)
                    + Slab(from, FenceFoot - 40, to - from, 40, 10, "#e6b07a")
                    + Flat(Rect(from + 6, FenceFoot - 36, to - from - 12, 8, "#fff0c8", 4), 0.6);
        return Wall(0, left - 30) + Wall(right + 30, Width) + Vase(left - 20) + Vase(right + 20);
    }

    /// <summary>
    /// The belly is about 17 to each side at its widest, so the 32-wide band fits inside it.
    /// Standing 20 outside the gate, a vase hides the wall's end, which stops 30 outside, and
    /// leaves the opening free.
    /// </summary>
    static string Vase(double x) =>
        Shadow(x, FenceFoot + 4, 20)
        + At(
            x,
            FenceFoot + 4,
            Shape("M-8,-56 H8 Q24,-30 14,0 H-14 Q-24,-30 -8,-56Z", "#c9683c") + Flat(Rect(-16, -30, 32, 6, "#2fa596"))
        );

    protected override string Props() =>
        Shadow(714, 800, 22)
        + At(714, 800, Slab(-22, -30, 44, 30, 12, "#8d66d6") + Flat(Line("M-18,-16 H18", "#ffd23c", 3)));

    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-120,0 Q-40,-60 40,-30 Q90,-50 120,0Z", "#f2c27a"))
        + Shape("M-70,-20 Q0,-50 70,-20 Q0,0 -70,-20Z", "#3fb8c8")
        + Palm(-60, -20, 1)
        + Palm(70, -24, 0.8, "#3f9a3e");
}
