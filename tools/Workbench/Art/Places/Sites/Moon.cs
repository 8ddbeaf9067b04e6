using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>
/// Moon Base: a glass dome over the kitchen with the blue planet and the stars of a black sky through it, grey cratered
/// dust underfoot with boot prints, hovering tables and stools, and pebbles that float where they were kicked.
/// </summary>
sealed class Moon : Place
{
    public override int Id => 12;

    protected override string? Dusk => "#05051a";

    const string Dust = "#a9a7b6";
    const string DustShade = "#85839a";
    const string DustLight = "#c7c5d2";
    const string Rib = "#c9ced8";
    const string Beam = "#8fdcff";

    /// <summary>The top of the kitchen's back module, low enough that the dome and the sky show over the chefs.</summary>
    const double ModuleTop = 572;

    public override Furnish Furniture { get; } =
        new(
            Top: "#ff9a3c",
            TopShade: "#d9692a",
            Leg: "#6e7a8c",
            Seat: "#8a6ad6",
            SeatShade: "#634aa8",
            Grill: "#8a96a8",
            GrillShade: "#5c6678",
            Counter: "#c9ced8",
            CounterShade: "#8a96a8",
            Shape: TableShape.Hover
        );

    protected override string Sky() =>
        Fade("sky", "#05051a", "#171540", 0, 0, Width, ModuleTop)
        + Stars(0, ModuleTop, 170, 121)
        + Star(560, 400, 0.9, "#fff6d8")
        + Star(300, 520, 0.6, "#fff6d8")
        + Star(680, 330, 0.7, "#ffd23c")
        + Star(70, 420, 0.6, "#ffd23c")
        + Earth(190, 492, 50);

    /// <summary>The blue planet hanging in the black, its seas, lands and a wisp of cloud, with a soft glow.</summary>
    static string Earth(double x, double y, double radius) =>
        Glow("earthglow", Beam, x, y, radius * 2, 0.45)
        + Clipped(
            "earth",
            $"""<circle cx="{N(x)}" cy="{N(y)}" r="{N(radius)}"/>""",
            Flat(Ball(x, y, radius, "#42a5e0"))
                + At(
                    x,
                    y,
                    Flat(
                        Shape("M-44,-20 q14,-26 38,-18 q6,14 -8,22 q-10,18 -30,12Z", "#7ed957")
                            + Shape("M8,10 q18,-12 34,2 q4,20 -14,30 q-18,-4 -20,-32Z", "#7ed957")
                            + Shape("M10,-44 q14,2 20,12 q-12,4 -20,-12Z", "#7ed957")
                    )
                        + Flat(Line("M-40,4 q24,-8 50,2 M-10,30 q18,-6 36,0", "#ffffff", 5), 0.7)
                        + Flat(Shape("M10,-50 A50,50 0 0 1 50,0 A54,54 0 0 0 10,-50Z", "#ffffff"), 0.25)
                        + Flat(Shape("M-50,0 A50,50 0 0 0 30,40 A44,44 0 0 1 -50,0Z", "#05051a"), 0.3)
                )
        )
        + Line(
            $"M{N(x - radius)},{N(y)} a{N(radius)},{N(radius)} 0 1 0 {N(radius * 2)},0 a{N(radius)},{N(radius)} 0 1 0 {N(-radius * 2)},0",
            Dark,
            3
        );

    /// <summary>The grey horizon through the dome, a far rocket on its pad and a dish turned to the planet.</summary>
    protected override string Skyline() =>
        Hills(ModuleTop + 20, WallFoot, 44, 4, "#7d7b92", 122, outlined: true)
        + Flat(Crater(470, ModuleTop + 30, 30), 0.8)
        + At(650, ModuleTop + 18, Rocket(), 0, 0.42)
        + At(92, ModuleTop + 22, Dish(), 0, 0.8);

    static string Rocket() =>
        Shape("M-24,-10 V-150 Q0,-210 24,-150 V-10Z", "#fffaf0")
        + Shape("M-24,-60 L-54,-10 H-24Z M24,-60 L54,-10 H24Z", Red)
        + Fine(Ball(0, -120, 12, Beam))
        + Slab(-40, -12, 80, 12, 4, "#8a96a8");

    static string Dish() =>
        Line("M0,0 V-40", Dark, 5)
        + Shape("M-34,-62 Q-6,-30 30,-44 Q4,-70 -34,-62Z", Rib)
        + Line("M-2,-50 L14,-76", Dark, 3)
        + Fine(Ball(14, -78, 5, Red));

    /// <summary>
    /// The dome: a glass bubble from one side of the kitchen to the other, its ribs and glints, and under it the
    /// kitchen's low back module with its vents, beacons and a striped foot.
    /// </summary>
    protected override string Stall() =>
        Flat(Shape($"M14,{N(WallFoot)} A361,330 0 0 1 736,{N(WallFoot)}Z", Beam), 0.1)
        + Tube($"M14,{N(WallFoot)} A361,330 0 0 1 736,{N(WallFoot)}", Rib, 10)
        + Tube($"M200,{N(WallFoot)} Q214,400 375,310", Rib, 6)
        + Tube($"M550,{N(WallFoot)} Q536,400 375,310", Rib, 6)
        + Tube($"M60,470 Q375,392 690,470", Rib, 6)
        + Flat(Line("M70,560 Q110,420 230,352", "#ffffff", 9), 0.3)
        + Flat(Line("M110,590 Q140,500 190,450", "#ffffff", 5), 0.25)
        + Slab(24, ModuleTop, 702, WallFoot - ModuleTop + 8, 22, Rib)
        + Flat(Slab(40, ModuleTop + 14, 670, 16, 8, "#8a96a8"), 0.6)
        + Flat(
            string.Concat(Enumerable.Range(0, 7).Select(i => Slab(70 + i * 96, ModuleTop + 40, 40, 8, 4, "#5c6678")))
        )
        + Fine(
            string.Concat(
                Enumerable.Range(0, 4).Select(i => Ball(130 + i * 164, ModuleTop + 2, 8, i % 2 == 0 ? Red : Beam))
            )
        )
        + Stripes(24, WallFoot - 14, 702, 14)
        + Signboard("#8a96a8", "#171540", Beam);

    /// <summary>A band of warning stripes in gold and soot.</summary>
    static string Stripes(double x, double y, double width, double height) =>
        Slab(x, y, width, height, 4, "#ffd23c")
        + Flat(
            string.Concat(
                Enumerable
                    .Range(0, (int)(width / 28))
                    .Select(i =>
                        Shape($"M{N(x + 6 + i * 28)},{N(y + height)} l10,{N(-height)} h10 l-10,{N(height)}Z", "#403a4c")
                    )
            ),
            0.85
        );

    protected override string Floor() =>
        Speckled(WallFoot - 10, FenceFoot, Dust, [DustShade, DustLight, "#9896a8"], 123, 140)
        + Seas(WallFoot, FenceFoot)
        + Crater(150, 700, 40)
        + Crater(700, 770, 44)
        + Crater(404, 940, 38)
        + Crater(716, 1110, 48)
        + Crater(404, 1206, 28)
        + Crater(60, 1170, 36)
        + Crater(560, 696, 24)
        + Crater(300, 1090, 14)
        + Crater(640, 1230, 18)
        + Prints(420, 690, 380, 1240)
        + Prints(660, 820, 720, 1000);

    /// <summary>A bowl in the dust: a pale raised lip, a dark hollow shadowed under its far rim, a lit near wall.</summary>
    static string Crater(double x, double y, double radius)
    {
        var (rx, ry) = (radius * 0.8, radius * 0.3);
        var (left, right) = (N(x - rx), N(x + rx));
        return Flat(Oval(x, y + radius * 0.12, radius * 1.08, radius * 0.44, DustShade), 0.5)
            + Fine(Oval(x, y, radius, radius * 0.4, DustLight))
            + Flat(Oval(x, y + radius * 0.04, rx, ry, "#6e6c82"))
            + Flat(
                Shape(
                    $"M{left},{N(y + radius * 0.04)} A{N(rx)},{N(ry)} 0 0 0 {right},{N(y + radius * 0.04)} A{N(rx)},{N(ry * 0.55)} 0 0 1 {left},{N(y + radius * 0.04)}Z",
                    "#a3a1b4"
                ),
                0.9
            )
            + Flat(
                Shape(
                    $"M{left},{N(y + radius * 0.04)} A{N(rx)},{N(ry)} 0 0 1 {right},{N(y + radius * 0.04)} A{N(rx)},{N(ry * 0.6)} 0 0 0 {left},{N(y + radius * 0.04)}Z",
                    "#4f4d63"
                ),
                0.7
            )
            + Gleam(
                $"M{N(x - radius * 0.7)},{N(y + radius * 0.3)} Q{N(x)},{N(y + radius * 0.46)} {N(x + radius * 0.7)},{N(y + radius * 0.3)}",
                2.5
            );
    }

    /// <summary>Darker seas of dust, wide and faint, so that the ground is not one grey.</summary>
    static string Seas(double top, double bottom) =>
        Flat(
            Oval(180, top + (bottom - top) * 0.25, 200, 60, DustShade)
                + Oval(600, top + (bottom - top) * 0.55, 230, 70, DustShade)
                + Oval(260, top + (bottom - top) * 0.85, 240, 54, DustShade),
            0.28
        );

    /// <summary>Boot prints in the dust from one point to another, left and right in turn.</summary>
    static string Prints(double fromX, double fromY, double toX, double toY)
    {
        const double stride = 46;
        var (dx, dy) = (toX - fromX, toY - fromY);
        var length = Math.Sqrt(dx * dx + dy * dy);
        var turn = Math.Atan2(dx, -dy) * 180 / Math.PI;
        var steps = (int)(length / stride);
        var prints = Enumerable
            .Range(0, steps)
            .Select(i =>
                At(
                    fromX + dx * i / steps,
                    fromY + dy * i / steps,
                    Slab(i % 2 == 0 ? -13 : 3, -9, 10, 18, 5, "#6e6c82")
                        + Flat(Rect(i % 2 == 0 ? -13 : 3, -1, 10, 2, Dust)),
                    turn
                )
            );
        return Flat(string.Concat(prints), 0.8);
    }

    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#9896a8", [DustShade, DustLight], 124, 120)
        + Seas(FenceFoot, Height)
        + Crater(160, FenceFoot + 330, 70)
        + Crater(610, FenceFoot + 430, 54)
        + Crater(380, FenceFoot + 560, 40)
        + Flat(Line($"M0,{N(FenceFoot + 150)} Q375,{N(FenceFoot + 110)} 750,{N(FenceFoot + 170)}", "#7d7b92", 16), 0.35)
        + Flat(
            Line($"M0,{N(FenceFoot + 190)} Q375,{N(FenceFoot + 150)} 750,{N(FenceFoot + 210)}", "#7d7b92", 16),
            0.35
        );

    /// <summary>Marker posts with lit caps and a line of light between them.</summary>
    protected override string Edge() =>
        Rail(this, "#8a96a8", "#ffd23c", 30, 90)
        + Flat(string.Concat(Enumerable.Range(0, 9).Select(i => Ball(40 + i * 84, FenceFoot - 34, 5, Beam))), 0.9);

    /// <summary>Our own flag in the dust, and pebbles hanging in the air over their shadows.</summary>
    protected override string Props() =>
        At(716, 842, Flag())
        + Floating(700, 960, 10, 0)
        + Floating(726, 1000, 7, 30)
        + Floating(60, 1230, 9, -20)
        + Floating(430, 1280, 8, 15)
        + Floating(690, 1240, 12, 40);

    static string Flag() =>
        Flat(Oval(0, 0, 16, 5, "#2e150c"), 0.2)
        + Line("M0,0 V-96", Dark, 6)
        + Line("M0,0 V-96", Rib, 3)
        + Shape("M2,-94 H34 Q30,-82 34,-70 H2Z", Red)
        + Star(17, -82, 0.7, "#ffd23c");

    /// <summary>A pebble that drifts above the dust, its shadow left below it.</summary>
    static string Floating(double x, double y, double size, double turn) =>
        Flat(Oval(x, y, size * 1.1, size * 0.35, "#2e150c"), 0.22)
        + At(
            x,
            y - size * 3,
            Fine(Shape("M-10,2 Q-12,-8 -2,-10 Q10,-10 10,0 Q8,8 -2,8 Q-9,8 -10,2Z", "#b9b7c4")),
            turn,
            size / 10
        )
        + Flat(
            Line(
                $"M{N(x - size * 0.6)},{N(y - size * 1.4)} v{N(size * 0.7)} M{N(x + size * 0.6)},{N(y - size * 1.5)} v{N(size * 0.7)}",
                "#ffffff",
                1.6
            ),
            0.5
        );

    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-120,0 Q0,-40 120,0Z", "#9a9ab0"))
        + Rocket()
        + Flat(Shape("M-14,-10 L0,30 L14,-10Z", "#ff9430"), 0.9)
        + Star(-80, -150, 1, "#ffd23c")
        + Star(84, -120, 0.7, "#ffd23c");
}
