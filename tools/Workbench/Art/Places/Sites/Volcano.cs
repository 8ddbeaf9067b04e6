/*
 * Builds the lava-lit forge as SVG markup, one string per layer, with glows and sparks generally
 * added after the dark stone they light. Stall, Street and Edge generate repeated masonry, ripples
 * and chain links from index arithmetic, while the rest is placed by hand. The layers hold no
 * state and join at WallFoot, FenceFoot and Gate. Flakes supplies the sky's embers by recolouring
 * the star scatter.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Volcano Forge: a stone forge on black basalt, a fiery peak behind, lava glowing through the cracks.</summary>
sealed class Volcano : Place
{
    public override int Id => 11;

    protected override string? Dusk => "#2a0a10";

    public override Furnish Furniture { get; } =
        new(
            Top: "#cbbdb2",
            TopShade: "#94857c",
            Leg: "#7a6a6e",
            Seat: "#b0653a",
            SeatShade: "#7e4426",
            Grill: "#2f2c33",
            GrillShade: "#1e1c22",
            Counter: "#5e5866",
            CounterShade: "#3b3340",
            Shape: TableShape.Log
        );

    protected override string Sky() => Fade("sky", "#1e0c16", "#a8301c", 0, 0, Width, 640) + Flakes();

    /// <summary>
    /// Embers are the star scatter in orange: 40 of them between y = 40 and 600.
    /// </summary>
    static string Flakes() => Scenery.Stars(40, 600, 40, 111, "#ffb060");

    /// <summary>
    /// The crater, its glow and the smoke all centre on x = 375 and must move with the cone. The
    /// smoke's two relative curves climb 200, from y = 200 to the top at 0. The nearer peaks come
    /// last to overlap the cone's lower slopes.
    /// </summary>
    protected override string Skyline() =>
        Flat(Shape("M120,640 L300,230 Q375,200 450,230 L630,640Z", "#3b2230"))
        + Flat(Shape("M300,232 Q375,200 450,232 L420,300 Q400,260 380,320 Q360,270 340,300Z", "#ff6a2c"))
        + Glow("crater", "#ff8a3c", 375, 230, 140, 0.7)
        + Flat(Line("M375,200 q-30,-60 10,-120 q30,-40 0,-80", "#5e4a5a", 30), 0.6)
        + Peaks(640, "#2a1822", null, (40, 200, 120), (700, 240, 130));

    /// <summary>
    /// Blocks of 70 by 28 repeat every 76 by 32, leaving joints of 6 and 4 where the backing shows.
    /// Odd rows shift by 38, half a step, to stagger the joints. In even rows the ninth block
    /// starts at 646 and ends at 716, flush with the wall. The courses have fixed heights, although
    /// the backing follows WallFoot.
    /// </summary>
    protected override string Stall() =>
        Rect(34, 480, 682, WallFoot - 480, "#5e5866")
        + Flat(
            string.Concat(
                Enumerable
                    .Range(0, 5)
                    .SelectMany(row =>
                        Enumerable
                            .Range(0, 9)
                            .Select(col =>
                                Rect(
                                    38 + col * 76 + row % 2 * 38,
                                    484 + row * 32,
                                    70,
                                    28,
                                    row % 2 == 0 ? "#6e6672" : "#686070",
                                    6
                                )
                            )
                    )
            )
        )
        + Posts(450, "#2f2c33")
        + Slab(10, 440, 730, 30, 6, "#2f2c33")
        + Flat(Line("M10,455 H740", "#ff8a3c", 3), 0.8)
        + Signboard("#2f2c33", "#1e1c22", "#ff6a2c")
        + Glow("forge", "#ff8a3c", 375, 600, 340, 0.3);

    protected override string Floor()
    {
        // The bright orange passed apart from the three dark stone colours makes the gaps between
        // slabs look molten; the faint glow is then laid over the whole floor.
        var tiles = Tiles(WallFoot - 10, FenceFoot, 96, 60, 6, "#d9531f", ["#3b3340", "#433a48", "#36303b"], 112, 10);
        return tiles + Glow("floorglow", "#ff6a2c", 375, 950, 420, 0.12);
    }

    /// <summary>
    /// Rock ends and lava begins at FenceFoot + 200, and the lava's height is reduced by the same
    /// 200 to end at Height, which must therefore lie lower on the page. Twelve ripples start 70
    /// apart and cycle through offsets 240, 280 and 320. Stones alternate between 300 and 380 and
    /// come last, so they float on top.
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, FenceFoot + 200, "#2f2a33", ["#4a4450", "#1e1c22"], 113, 60)
        + Flat(Rect(0, FenceFoot + 200, Width, Height - FenceFoot - 200, "#ff6a2c"))
        + Flat(
            Line(
                string.Concat(
                    Enumerable.Range(0, 12).Select(i => $"M{i * 70},{FenceFoot + 240 + i % 3 * 40} q20,-8 40,0 ")
                ),
                "#ffd23c",
                5
            ),
            0.8
        )
        + Fine(
            string.Concat(
                new[] { 90, 260, 420, 600 }.Select((x, i) => Oval(x, FenceFoot + 300 + i % 2 * 80, 40, 16, "#3b3340"))
            )
        );

    protected override string Edge()
    {
        // Runs under 20 wide, negative ones included, get no chain at all.
        var (left, right) = Gate;
        string Chain(double from, double to)
        {
            if (to - from < 20)
                return "";
            // One post per 90 of run plus one at the start. Min keeps the last from starting
            // beyond 14 short of the end: a run of 270 puts posts at 0, 90, 180 and 256, not 270.
            var posts = string.Concat(
                Enumerable
                    .Range(0, (int)((to - from) / 90) + 1)
                    .Select(i =>
                        Slab(Math.Round(Math.Min(from + i * 90, to - 14), 1), FenceFoot - 50, 18, 50, 4, "#5e5866")
                    )
            );
            // There is one link fewer than posts. Each hangs from FenceFoot - 40 with its control
            // point 20 lower, so it sags 10 at the middle. Posts are joined on last to cover the
            // chain's fixings. A run from 20 to under 90 has a single post and no link.
            return Flat(Rect(from, FenceFoot - 6, to - from, 12, "#2e150c"), 0.3)
                + Line(
                    $"M{N(from)},{N(FenceFoot - 40)} "
                        + string.Concat(
                            Enumerable
                                .Range(0, (int)((to - from) / 90))
                                .Select(i =>
                                    $"Q{N(from + i * 90 + 45)},{N(FenceFoot - 20)} {N(from + (i + 1) * 90)},{N(FenceFoot - 40)} "
                                )
                        ),
                    "#8d8494",
                    4
                )
                + posts;
        }
        return Chain(0, left - 26) + Chain(right + 26, Width);
    }

    protected override string Props() =>
        Shadow(40, 800, 30)
        + At(40, 800, Shape("M-30,0 L-24,-20 H-34 V-30 H34 V-20 H24 L30,0Z", "#2f2c33") + Gleam("M-28,-26 H20", 2));

    /// <summary>
    /// Drawn around its own origin, the cone standing on y = 0 and rising to a crown at -157. The
    /// glow is named lmcrater, unlike Skyline's crater, so the two names stay distinct. Sparks come
    /// last, above the rim.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Shape("M-110,0 L-30,-150 Q0,-164 30,-150 L110,0Z", "#3b2230")
        + Flat(Shape("M-30,-148 Q0,-164 30,-148 L16,-110 Q6,-130 0,-96 Q-8,-126 -18,-110Z", "#ff6a2c"))
        + Glow("lmcrater", "#ff8a3c", 0, -150, 70, 0.7)
        + Fine(Ball(-20, -190, 8, "#ff8a3c") + Ball(14, -200, 6, "#ffd23c") + Ball(30, -176, 5, "#ff6a2c"));
}
