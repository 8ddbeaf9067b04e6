/*
 * Builds the river scene at dusk as SVG markup, one string per layer, ordered from back to front
 * within each string. Most layers are single expressions over shared drawing helpers, with no
 * state of their own. Vertical positions come partly from WallFoot and FenceFoot and partly from
 * fixed numbers, so a change to the page's proportions needs both kinds checked.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Willow Riverside: a tiled pavilion on a wooden deck by a slow river, at a peach-coloured dusk.</summary>
sealed class Riverside : Place
{
    public override int Id => 2;

    public override Furnish Furniture { get; } =
        new(
            Top: "#b8452f",
            TopShade: "#84291c",
            Leg: "#5a2416",
            Seat: "#eaf3ff",
            SeatShade: "#6f9fd8",
            Grill: "#c9683c",
            GrillShade: "#8f4224",
            Counter: "#8a5a3a",
            CounterShade: "#5e3a24",
            Shape: TableShape.Round
        );

    /// <summary>
    /// The glow and the sun's disc share the centre (180, 300) and must be moved together.
    /// </summary>
    protected override string Sky() =>
        Fade("sky", "#f6b7a0", "#ffe1b0", 0, 0, Width, 640)
        + Glow("sun", "#fff3c4", 180, 300, 120, 0.6)
        + Flat(Ball(180, 300, 44, "#fff6d8"))
        + Puff(560, 170, 1.2, "#fff1e0", 0.8)
        + Puff(300, 120, 0.8, "#fff1e0", 0.6);

    protected override string Skyline() =>
        Hills(420, 640, 160, 4, "#c9a3c9", 21)
        + Hills(470, 640, 90, 5, "#9fc08f", 22)
        + Flat(Shape("M380,470 Q470,380 560,470 H540 Q470,410 400,470Z", "#b49bb0"))
        + Willow(80, 470, 1.2)
        + Willow(690, 460, 1.1);

    /// <summary>
    /// Each window is a 120 by 80 pane with its glazing bars drawn separately through the middle:
    /// the left pane starts at (60, 520), so its bars cross at (120, 560). Move a pane and its bars
    /// together.
    /// </summary>
    protected override string Stall() =>
        Wall(490, "#c98a5a", "#94502e")
        + Flat(Rect(60, 520, 120, 80, "#fff3dc", 8) + Rect(570, 520, 120, 80, "#fff3dc", 8), 0.9)
        + Flat(Line("M120,520 V600 M60,560 H180 M630,520 V600 M570,560 H690", "#94502e", 3))
        + Posts(470, "#84291c")
        + TiledRoof(440, 60, "#6f7f9a", "#4a566e")
        + Signboard("#84291c", "#4a2416", Gold)
        + Lantern("l1", 70, 506, "#fff3dc", 0.8)
        + Lantern("l2", 680, 506, "#fff3dc", 0.8);

    protected override string Floor() =>
        Planks(WallFoot - 10, FenceFoot, 40, "#8a5a3a", ["#c98a5a", "#d19463", "#c2814f"], 23);

    /// <summary>
    /// Three bands meet edge to edge: the bank ends at FenceFoot + 190, an 18-high kerb follows,
    /// and the water starts at FenceFoot + 208. The lily pads and flower use fixed heights instead,
    /// so they do not follow the fence; the flower sits on the pad at (140, 1560).
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, FenceFoot + 190, "#c9b9a0", ["#a8977e", "#e0d3bc"], 24)
        + Flat(Rect(0, FenceFoot + 190, Width, 18, "#9a8a72"))
        + Water(FenceFoot + 208, Height, "#5fa9c9", "#c7ecff", 25)
        + Flat(
            Oval(140, 1560, 30, 10, "#5fbf4a") + Oval(520, 1620, 26, 9, "#5fbf4a") + Oval(400, 1700, 34, 11, "#4fa843")
        )
        + Flower(152, 1556, 1.2, "#ff86ab");

    protected override string Edge() => Rail(this, "#84291c", "#b8452f", 50, 60);

    /// <summary>
    /// The third shrub takes its place from the layout's aisle and the fence, while the first two
    /// are fixed.
    /// </summary>
    protected override string Props() =>
        Shrub(30, 780, 0.8, "#6fb552", "#4d7ab8", "#ffffff")
        + Shrub(30, 1060, 0.8, "#6fb552", "#4d7ab8")
        + Shrub(X(Layout.AisleX) - 80, FenceFoot + 8, 0.9, "#6fb552", "#4d7ab8", "#ff86ab");

    /// <summary>
    /// Drawn around its own origin, with the ground near y = 0 and negative y upwards. A quadratic
    /// curve peaks halfway between its ends and its control point, so the bridge's upper edge
    /// crowns at -90 and its lower at -71. The middle joint, from -92 to -70, just spans that
    /// thickness, and the red rail crowns at -105.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 14, "#2e150c"), 0.2)
        + Flat(Rect(-120, -40, 240, 40, "#5fa9c9", 10))
        + Shape("M-110,-30 Q0,-150 110,-30 H84 Q0,-112 -84,-30Z", "#c9b9a0")
        + Flat(Line("M-70,-62 V-40 M-40,-84 V-62 M0,-92 V-70 M40,-84 V-62 M70,-62 V-40", "#a8977e", 4))
        + Tube("M-100,-46 Q0,-164 100,-46", "#b8452f", 5)
        + Willow(-90, -20, 0.7)
        + Willow(96, -20, 0.6);
}
