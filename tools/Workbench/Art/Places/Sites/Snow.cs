/*
 * Builds the snowy lodge scene as SVG markup, one string per layer, with later fragments painted
 * over earlier ones. Snow is mostly added last to whatever it lies on, as on the roof, the deck
 * and the crate. Flakes reuses the star scatter for falling snow, and Edge builds snowbanks on
 * both sides of the gate. The layers keep no state and meet through WallFoot, FenceFoot, Width and
 * Height.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Snow Springs: a timber lodge under snowy peaks at evening, pines, drifting flakes and a steaming pool.</summary>
sealed class Snow : Place
{
    public override int Id => 7;

    protected override string? Dusk => "#1c2658";

    public override Furnish Furniture { get; } =
        new(
            Top: "#a8683e",
            TopShade: "#74421f",
            Leg: "#4a2416",
            Seat: "#e8452f",
            SeatShade: "#ac2a1c",
            Grill: "#3d3a44",
            GrillShade: "#25232b",
            Counter: "#8a5a3a",
            CounterShade: "#5e3a24",
            Cloth: "#fffaf0"
        );

    protected override string Sky() =>
        Fade("sky", "#2a3a78", "#b7a4d8", 0, 0, Width, 640) + Stars(10, 260, 40, 71) + Flakes(0, 640, 72);

    /// <summary>
    /// Falling snow is the star scatter with the count fixed at 50 and the colour at white. Sky
    /// passes 72 as the seed, not the 71 it uses for its stars, so the two calls differ in seed.
    /// </summary>
    static string Flakes(double top, double bottom, int seed) => Scenery.Stars(top, bottom, 50, seed, "#ffffff");

    protected override string Skyline() =>
        Peaks(520, "#8a96c9", "#ffffff", (100, 260, 180), (380, 320, 220), (640, 240, 180))
        + Hills(500, 640, 40, 4, "#eef3ff", 73)
        + Pine(60, 520, 1, "#2f7a58", true)
        + Pine(140, 540, 0.8, "#3f8f4f", true)
        + Pine(690, 530, 1.1, "#2f7a58", true);

    /// <summary>
    /// The snow line follows the roof's top edge, so its points need changing whenever the roof's
    /// outline does. The warm glow comes last and therefore falls over the sign as well as the
    /// wall.
    /// </summary>
    protected override string Stall() =>
        Wall(490, "#8a5a3a", "#5e3a24", upright: false)
        + Flat(Rect(80, 520, 100, 70, "#ffd98a", 6) + Rect(570, 520, 100, 70, "#ffd98a", 6), 0.9)
        + Flat(Line("M130,520 V590 M620,520 V590", "#5e3a24", 4))
        + Posts(470, "#5e3a24")
        + Shape("M-10,500 L60,430 H690 L760,500Z", "#6b3a22")
        + Cloud(
            "#ffffff",
            16,
            (40, 480),
            (120, 440),
            (220, 436),
            (320, 434),
            (430, 434),
            (530, 436),
            (630, 440),
            (710, 480)
        )
        + Signboard("#5e3a24", "#2e150c", "#ffffff")
        + Glow("warm", "#ffc46b", 375, 580, 300, 0.25);

    /// <summary>
    /// Two snow patches have fixed heights; only the third follows WallFoot, keeping snow along the
    /// foot of the lodge.
    /// </summary>
    protected override string Floor() =>
        Planks(WallFoot - 10, FenceFoot, 42, "#5e3a24", ["#b07a4a", "#a8703f", "#b8845a"], 74)
        + Flat(
            Oval(60, 900, 70, 20, "#ffffff")
                + Oval(700, 1120, 80, 22, "#ffffff")
                + Oval(400, WallFoot + 6, 300, 10, "#ffffff"),
            0.8
        );

    /// <summary>
    /// The ground starts 40 above FenceFoot, so 40 is added to its height to end exactly at Height.
    /// The pool, its sheen, the stones and the steam follow FenceFoot, while the track across the
    /// snow is fixed near y = 1340. Stones alternate between offsets 222 and 230: the one at x =
    /// 130 gets 222, the one at 200 gets 230. Steam comes last and rises 120 in two curves.
    /// </summary>
    protected override string Street() =>
        Flat(Rect(0, FenceFoot - 40, Width, Height - FenceFoot + 40, "#eef3ff"))
        + Flat(Line("M0,1340 Q200,1320 400,1350 T760,1340", "#cdd6f0", 6))
        + Shape(
            $"M120,{FenceFoot + 220} Q375,{FenceFoot + 170} 640,{FenceFoot + 220} Q660,{FenceFoot + 330} 375,{FenceFoot + 340} Q90,{FenceFoot + 330} 120,{FenceFoot + 220}Z",
            "#7fd0e0"
        )
        + Flat(
            Shape(
                $"M170,{FenceFoot + 232} Q375,{FenceFoot + 196} 590,{FenceFoot + 232} Q380,{FenceFoot + 222} 170,{FenceFoot + 232}Z",
                "#c7f4ff"
            )
        )
        + Fine(
            string.Concat(
                new[] { 130, 200, 290, 470, 560, 630 }.Select(
                    (x, i) => Oval(x, FenceFoot + 222 + i % 2 * 8, 26, 14, "#9a948a")
                )
            )
        )
        + Flat(
            Line(
                $"M300,{FenceFoot + 200} q-12,-30 0,-60 q12,-30 0,-60 M420,{FenceFoot + 190} q-12,-30 0,-60 q12,-30 0,-60",
                "#ffffff",
                10
            ),
            0.5
        );

    protected override string Edge()
    {
        // Puffs stand every 30 along a bank, alternately 14 and 20 above FenceFoot. The cast
        // truncates, so the last never passes the end: a run of 100 gives 3 + 1 = 4 puffs, at 0,
        // 30, 60 and 90. Runs under 20, negative ones included, draw nothing.
        var (left, right) = Gate;
        string Bank(double from, double to) =>
            to - from < 20
                ? ""
                : Cloud(
                    "#ffffff",
                    20,
                    [
                        .. Enumerable
                            .Range(0, (int)((to - from) / 30) + 1)
                            .Select(i => (from + i * 30.0, FenceFoot - 14 - i % 2 * 6)),
                    ]
                );
        return Bank(10, left - 30) + Bank(right + 30, Width - 10);
    }

    /// <summary>
    /// The snow cap runs from -34 to -28 and so overlaps the crate's top at -30, leaving no gap
    /// between them.
    /// </summary>
    protected override string Props() =>
        Pine(30, 1040, 0.6, "#3f8f4f", true)
        + Shadow(40, 780, 18)
        + At(40, 780, Slab(-20, -30, 40, 30, 4, "#94502e") + Flat(Rect(-20, -34, 40, 6, "#ffffff", 3)));

    /// <summary>
    /// Drawn around its own origin with negative y upwards. The pool covers the foot of the peak,
    /// the stones sit on its rim, and the steam goes on last, climbing 96 from just above the
    /// water.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Peaks(-30, "#8a96c9", "#ffffff", (0, 170, 110))
        + Shape("M-100,-10 Q0,-60 100,-10 Q0,10 -100,-10Z", "#7fd0e0")
        + Fine(Oval(-80, -18, 20, 12, "#9a948a") + Oval(84, -16, 18, 10, "#9a948a") + Oval(40, -4, 16, 9, "#9a948a"))
        + Flat(Line("M-20,-40 q-10,-24 0,-48 q10,-24 0,-48 M24,-44 q-10,-24 0,-48 q10,-24 0,-48", "#ffffff", 9), 0.7);
}
