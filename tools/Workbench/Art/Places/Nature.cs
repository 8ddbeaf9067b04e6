/*
 * Builds the natural scenery of the backgrounds as strings of SVG markup, which callers join so
 * that later pieces cover earlier ones. Hills, water, grass and speckled ground span a fixed 750
 * pixels. Palm, Pine and Willow are drawn around their own foot at (0, 0), with negative y
 * upwards, and then placed and scaled by At. No state is kept between calls: what looks random
 * comes from a generator made from the caller's seed, so equal arguments give an equal picture.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Hills, water and trees, in pixels of the background.</summary>
static class Nature
{
    /// <summary>A rolling silhouette across the whole width, filled down to <paramref name="bottom"/>.</summary>
    public static string Hills(
        double baseline,
        double bottom,
        double height,
        int humps,
        string fill,
        int seed,
        bool outlined = false
    )
    {
        var random = new Random(seed);
        // The humps share the 750 pixels equally, so 3 humps are 250 wide each. With 0 humps the
        // loop adds nothing and only the outer corners remain.
        var step = 750.0 / humps;
        // The outline starts 20 pixels left of the picture, and ends 20 right of it, which keeps
        // the closing sides out of view.
        var path = new System.Text.StringBuilder($"M-20,{N(bottom)} L-20,{N(baseline)}");
        for (var i = 0; i < humps; i++)
        {
            var x = i * step;
            // This is the control point of a quadratic curve, not its top: the curve climbs only
            // about half way to it. With baseline 400 and height 100 the point lies between 345
            // and 300, so the hump crests at roughly 370 to 345. The valley after it ends up to 20
            // above the baseline, and the next hump starts from there.
            var peak = baseline - height * (0.55 + random.NextDouble() * 0.45);
            path.Append(
                $" Q{N(x + step / 2)},{N(peak)} {N(x + step)},{N(baseline - random.NextDouble() * height * 0.2)}"
            );
        }
        path.Append($" L770,{N(bottom)}Z");
        return outlined ? Shape(path.ToString(), fill) : Flat(Shape(path.ToString(), fill));
    }

    /// <summary>Jagged peaks, optionally capped with snow.</summary>
    public static string Peaks(
        double baseline,
        string fill,
        string? snow,
        params (double X, double Height, double Half)[] peaks
    ) =>
        string.Concat(
            peaks.Select(p =>
                Flat(
                    Shape(
                        $"M{N(p.X - p.Half)},{N(baseline)} L{N(p.X)},{N(baseline - p.Height)} L{N(p.X + p.Half)},{N(baseline)}Z",
                        fill
                    )
                )
                + (
                    snow == null
                        ? ""
                        : Flat(
                            Shape(
                                $"M{N(p.X - p.Half * 0.3)},{N(baseline - p.Height * 0.7)} L{N(p.X)},{N(baseline - p.Height)} L{N(p.X + p.Half * 0.3)},{N(baseline - p.Height * 0.7)} L{N(p.X + p.Half * 0.1)},{N(baseline - p.Height * 0.62)} L{N(p.X - p.Half * 0.08)},{N(baseline - p.Height * 0.72)}Z",
                                snow
                            )
                        )
                )
            )
        );

    /// <summary>Water with rows of short light ripples.</summary>
    public static string Water(double top, double bottom, string deep, string light, int seed)
    {
        var random = new Random(seed);
        var ripples = new System.Text.StringBuilder();
        // Rows start 18 below the surface and lie 26 apart, stopping 8 short of the bottom: from
        // 500 to 600 they fall at 518, 544 and 570. Water 26 high or less gets no ripples. Each
        // row begins at a random x below 80, then steps 90 to 150, so the 32 wide ripples never
        // touch and the rows don't line up.
        for (var y = top + 18; y < bottom - 8; y += 26)
        for (var x = random.NextDouble() * 80; x < 750; x += 90 + random.NextDouble() * 60)
            ripples.Append($"M{N(x)},{N(y)} q8,-5 16,0 q8,5 16,0 ");
        // All ripples are subpaths of one path, so the opacity of 0.6 is set once for them
        // together.
        return Flat(Rect(0, top, 750, bottom - top, deep)) + Flat(Line(ripples.ToString(), light, 3), 0.6);
    }

    /// <summary>
    /// The leaves spring from the trunk's top near (-4, -130) and are drawn after the trunk to hide
    /// its end, with the dots last, over the joint. Shadow stands outside At, so its radius has to
    /// be multiplied by the scale here.
    /// </summary>
    public static string Palm(double x, double foot, double scale, string leaves = "#4fb34a") =>
        Shadow(x, foot, 34 * scale)
        + At(
            x,
            foot,
            Tube("M0,0 Q6,-60 -4,-130", "#c98a4f", 9)
                + Flat(Line("M-2,-30 h9 M0,-60 h9 M-2,-90 h8", "#94502e", 2))
                + Shape("M-4,-130 Q-50,-150 -76,-112 Q-44,-132 -4,-124Z", leaves)
                + Shape("M-4,-130 Q44,-156 76,-116 Q40,-134 -4,-124Z", leaves)
                + Shape("M-4,-132 Q-30,-176 -60,-170 Q-28,-160 -8,-126Z", leaves)
                + Shape("M-4,-132 Q26,-180 58,-168 Q24,-160 0,-126Z", leaves)
                + Dots("#94502e", 6, (-8, -124), (2, -126)),
            0,
            scale
        );

    /// <summary>
    /// Three triangles stack from the bottom up, each base lying below the tip of the tier beneath,
    /// so no gap shows between them. The snow follows the tiers' slopes: the middle tier is 32 wide
    /// to each side over a height of 50, hence about 21.8 at y -66, where its snow reaches 22. Move
    /// a tier and its snow must move too.
    /// </summary>
    public static string Pine(double x, double foot, double scale, string green, bool snowy) =>
        Shadow(x, foot, 30 * scale)
        + At(
            x,
            foot,
            Slab(-6, -20, 12, 20, 3, "#6b3a22")
                + Shape("M-40,-18 L0,-70 L40,-18Z", green)
                + Shape("M-32,-50 L0,-100 L32,-50Z", green)
                + Shape("M-22,-82 L0,-124 L22,-82Z", green)
                + (
                    snowy
                        ? Flat(
                            Shape(
                                "M-14,-96 L0,-124 L14,-96 Q0,-90 -14,-96Z M-22,-66 L-12,-80 Q0,-74 12,-80 L22,-66 Q0,-60 -22,-66Z M-30,-34 L-20,-48 Q0,-42 20,-48 L30,-34 Q0,-28 -30,-34Z",
                                "#f4f8ff"
                            )
                        )
                        : ""
                ),
            0,
            scale
        );

    /// <summary>A willow: a round crown with long hanging strands.</summary>
    public static string Willow(double x, double foot, double scale) =>
        Shadow(x, foot, 40 * scale)
        + At(
            x,
            foot,
            Tube("M0,0 Q-4,-50 6,-110", "#7a4a2c", 10)
                + Cloud("#8fcf6a", 28, (-30, -120), (0, -140), (30, -118), (0, -110))
                + Flat(
                    Line(
                        "M-44,-116 Q-50,-80 -46,-40 M-26,-110 Q-30,-70 -26,-30 M24,-108 Q28,-70 24,-36 M44,-114 Q52,-80 46,-46 M4,-106 Q2,-80 6,-58",
                        "#6fb552",
                        5
                    )
                ),
            0,
            scale
        );

    /// <summary>A bamboo stalk from the top of the picture down to <paramref name="foot"/>.</summary>
    public static string Bamboo(double x, double top, double foot, double width, string green, string joint) =>
        Rect(x - width / 2, top, width, foot - top, green, width / 2)
        + Flat(
            string.Concat(
                Enumerable
                    .Range(0, (int)((foot - top) / 70))
                    .Select(i => Rect(x - width / 2 - 1, foot - 70 * (i + 1), width + 2, 4, joint, 2))
            ) + Rect(x - width / 2 + 3, top, 3, foot - top, "#ffffff"),
            0.5
        )
        + Flat(
            Shape(
                $"M{N(x)},{N(foot - 140)} q22,-16 40,-8 q-22,4 -40,8Z M{N(x)},{N(foot - 250)} q-22,-14 -40,-6 q22,4 40,6Z",
                "#7cc444"
            )
        );

    public static string Grass(double top, double bottom, string fill, string blade, int seed)
    {
        var random = new Random(seed);
        var tufts = new System.Text.StringBuilder();
        // The number of tufts is fixed, so a taller band looks sparser, not fuller.
        for (var i = 0; i < 40; i++)
        {
            var x = random.NextDouble() * 750;
            // Tufts keep their feet 10 pixels inside the band at top and bottom: from 700 to 900
            // they stand between 710 and 890. This needs a band more than 20 high.
            var y = top + 10 + random.NextDouble() * (bottom - top - 20);
            // Two blades, 9 and 11 high, make a zigzag 12 wide centred on x.
            tufts.Append($"M{N(x - 6)},{N(y)} l3,-9 l3,9 l3,-11 l3,11 ");
        }
        return Flat(Rect(0, top, 750, bottom - top, fill)) + Flat(Line(tufts.ToString(), blade, 2.4), 0.8);
    }

    /// <summary>Flat ground sprinkled with pebbles or shells.</summary>
    public static string Speckled(double top, double bottom, string fill, string[] dots, int seed, int count = 60)
    {
        // The specks take their numbers from one sequence in turn, so a higher count keeps the
        // earlier specks in place and adds new ones after them.
        var random = new Random(seed);
        var specks = new System.Text.StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var x = random.NextDouble() * 750;
            var y = top + random.NextDouble() * (bottom - top);
            // Arguments are evaluated from left to right, so reordering the draws changes the
            // picture of every seed. Radii come out as 3 to 6 across and 2 to 3 down, as the limit
            // given to Next is exclusive. An empty dots array throws here unless count is 0.
            specks.Append(
                Oval(
                    Math.Round(x, 1),
                    Math.Round(y, 1),
                    3 + random.Next(4),
                    2 + random.Next(2),
                    dots[random.Next(dots.Length)]
                )
            );
        }
        return Flat(Rect(0, top, 750, bottom - top, fill)) + Flat(specks.ToString(), 0.8);
    }
}
