/*
 * Builds the bamboo grove as markup strings, one for each layer of the scene, with nearer things
 * painted after farther ones. The skyline sets pale stalks, a veil of mist and strong stalks one
 * behind the other, and the teahouse, moss, street and pole fence follow the shared lines WallFoot
 * and FenceFoot. SteppingStones is an instance method because it asks the place where the aisle
 * lies; the lantern helper is static and needs only a position. Landmark is a small tower drawn
 * around its own zero point.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Bamboo Grove: a teahouse among tall green stalks, stepping stones on moss, soft morning mist.</summary>
sealed class Bamboo : Place
{
    public override int Id => 4;

    public override Furnish Furniture { get; } =
        new(
            Top: "#d9b877",
            TopShade: "#a8874a",
            Leg: "#6b8f3a",
            Seat: "#7cc444",
            SeatShade: "#4f8f2c",
            Grill: "#9a948a",
            GrillShade: "#6e6962",
            Counter: "#b89258",
            CounterShade: "#86663a",
            Shape: TableShape.Log
        );

    protected override string Sky() => Fade("sky", "#cfeedd", "#f4fbe8", 0, 0, Width, 640);

    protected override string Skyline()
    {
        // The helper is called through Nature to keep it apart from this class, which bears the
        // same name.
        var far = string.Concat(
            new[] { 20, 110, 170, 260, 330, 420, 500, 560, 650, 720 }.Select(
                (x, i) => Nature.Bamboo(x, 0, 640, 16, "#a9d98a", "#8cc06c")
            )
        );
        var near = string.Concat(
            new[] { 40, 140, 230, 520, 610, 700 }.Select(x => Nature.Bamboo(x, 0, 520, 26, "#6fbf4a", "#4f9a34"))
        );
        // The white band lies between the two rows, so it pales the far stalks from y 300 to 500
        // and leaves the near ones at full strength.
        return Flat(far, 0.7) + Flat(Rect(0, 300, Width, 200, "#ffffff"), 0.3) + near;
    }

    /// <summary>
    /// The six paper panels start at y 510, and the blue cloth hanging from 500 to 540 is painted
    /// last, so it covers the tops of the middle ones. Its two lines at -50 and 50 cut the width of
    /// 300 into three equal strips.
    /// </summary>
    protected override string Stall() =>
        Wall(500, "#e6cf9a", "#a8874a", upright: false)
        + Flat(string.Concat(Enumerable.Range(0, 6).Select(i => Rect(110 + i * 90, 510, 70, 70, "#fffaf0", 4))), 0.85)
        + Posts(480, "#6b3a22")
        + Thatch(446, 56, "#8f7a4a", "#6b5a34")
        + Signboard("#6b3a22", "#2e150c", "#7ed957")
        + At(
            375,
            500,
            Flat(Rect(-150, 0, 300, 40, "#35477f", 4)) + Flat(Line("M-50,0 V40 M50,0 V40", "#fffaf0", 3)),
            0,
            1
        );

    /// <summary>
    /// Both calls place their ovals by the same index, so stone and shade stay paired. The shade
    /// sits 4 lower and is 4 narrower and 6 flatter in radius, which leaves a light rim of 10 at
    /// the top and 2 at the bottom.
    /// </summary>
    protected override string Floor() =>
        Grass(WallFoot - 10, FenceFoot, "#9bcf6a", "#7ab34e", 41)
        + Flat(SteppingStones(30, 44, 18, "#d6d0c4"))
        + Flat(SteppingStones(34, 40, 12, "#bdb6a8"), 0.6);

    /// <summary>Nine stones up the aisle, zigzagging; drawn twice, the stone and then its shade.</summary>
    string SteppingStones(double top, double rx, double ry, string fill) =>
        string.Concat(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                    Oval(
                        Math.Round(X(Layout.AisleX) + (i % 2 == 0 ? -16 : 16), 1),
                        WallFoot + top + i * 66,
                        rx,
                        ry,
                        fill
                    )
                )
        );

    /// <summary>
    /// The ground runs the whole way down to Height and the stream is painted over it, so sand
    /// shows again below the water. The two ovals, at 300 and 330, have to stay between the
    /// stream's edges at 260 and 360.
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#d9cdb4", ["#b8ab90", "#efe6d2", "#a89a80"], 42, 160)
        + Water(FenceFoot + 260, FenceFoot + 360, "#7cc7c9", "#e0fbff", 43)
        + Flat(Oval(200, FenceFoot + 300, 20, 8, "#ff9430") + Oval(520, FenceFoot + 330, 16, 7, "#ffffff"));

    protected override string Edge()
    {
        var (left, right) = Gate;
        // Poles stand 16 apart and are 14 wide, leaving gaps of 2, and the cast drops a last pole
        // that would not fit: a run of 100 gets six. Odd poles start 6 higher and are 6 longer, so
        // the tops alternate while the feet stay on FenceFoot. The two rails come last and cross
        // in front. A run under 20, or a negative one, gives an empty string.
        string Poles(double from, double to) =>
            to - from < 20
                ? ""
                : Flat(Rect(from, FenceFoot - 6, to - from, 12, "#2e150c"), 0.2)
                    + string.Concat(
                        Enumerable
                            .Range(0, (int)((to - from) / 16))
                            .Select(i =>
                                Slab(
                                    Math.Round(from + i * 16, 1),
                                    FenceFoot - 62 - i % 2 * 6,
                                    14,
                                    62 + i % 2 * 6,
                                    6,
                                    "#b5cf6a"
                                )
                            )
                    )
                    + Tube($"M{N(from)},{N(FenceFoot - 40)} H{N(to)}", "#8f7a4a", 4)
                    + Tube($"M{N(from)},{N(FenceFoot - 18)} H{N(to)}", "#8f7a4a", 4);
        return Poles(0, left - 26) + Poles(right + 26, Width);
    }

    protected override string Props() => StoneLantern(700, 780) + StoneLantern(40, 1100);

    /// <summary>
    /// Heights count upwards from the foot: stem to -40, lamp box to -68, roof to -92. The base
    /// slab is painted last so that it covers the lower end of the stem.
    /// </summary>
    static string StoneLantern(double x, double foot) =>
        Shadow(x, foot, 30)
        + At(
            x,
            foot,
            Slab(-8, -40, 16, 40, 3, "#b4aaa1")
                + Slab(-20, -68, 40, 28, 6, "#cfc7bd")
                + Flat(Slab(-10, -62, 20, 16, 3, "#ffd23c"))
                + Shape("M-30,-68 L0,-92 L30,-68Z", "#9a948a")
                + Slab(-24, -6, 48, 8, 3, "#9a948a")
        );

    /// <summary>
    /// The upper storey ends at -116, 4 below the lower roof's peak at -120, and is painted after
    /// that roof, so it hides the tip and no gap shows between the storeys.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 100, 14, "#2e150c"), 0.2)
        + Nature.Bamboo(-86, -210, 0, 16, "#6fbf4a", "#4f9a34")
        + Nature.Bamboo(90, -200, 0, 14, "#6fbf4a", "#4f9a34")
        + Slab(-40, -80, 80, 80, 4, "#e6cf9a")
        + Shape("M-70,-80 L0,-120 L70,-80Z", "#8f7a4a")
        + Slab(-30, -150, 60, 34, 4, "#e6cf9a")
        + Shape("M-54,-150 L0,-186 L54,-150Z", "#8f7a4a")
        + Line("M0,-186 V-206", Dark, 4)
        + Flat(Rect(-14, -60, 28, 60, "#6b3a22", 3));
}
