/*
 * Builds the large showpiece dishes as SVG markup, one finished string for each icon in All. A
 * drawing is a chain of strings around the origin, and what comes later in the chain is painted
 * over what came before, so the order of the terms is the order of the layers. Plat, Pan and Pot
 * take food as a string and put the vessel around it, while dishes such as Boat or Tagine draw
 * their own. DishesRecipe looks the result up by icon and frames it in a box from -66 to 66 both
 * ways, with no further shift or scale.
 */
using static Tarnoly.Workbench.Dishes.Bites;
using static Tarnoly.Workbench.Dishes.Pieces;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>The feature dishes: showpieces on platters, pans and pots, drawn about 120 pixels across.</summary>
static class Feasts
{
    /// <summary>
    /// Colours some platter rims, the tips of the crown roast and the candle flame. Several
    /// drawings write the same #ffd23c out by hand, so a change here does not reach them.
    /// </summary>
    const string Gilt = "#ffd23c";
    const string Brown = "#c8642c";

    /// <summary>
    /// Keys must match the icons in the feature dish config, since Bake skips an icon that has no
    /// entry here. The strings are built once, when the class is initialised. A key written twice
    /// would quietly keep the later drawing, because the indexer form replaces an entry instead of
    /// throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } =
        new Dictionary<string, string>
        {
            // Roasts
            ["roast_chicken"] = Plat("#e8452f", Bird("#d9802c") + At(-40, 14, Lemon()) + At(42, 12, Leaf(200))),
            ["suckling_pig"] = Plat(Gilt, Pig()),
            ["tomahawk"] = Plat(
                "#35477f",
                At(-6, 0, Steak(), -10, 2.1)
                    + Tube("M22,-6 L56,-30", "#fff6dc", 6)
                    + Ball(58, -32, 6, "#fff6dc")
                    + At(-40, 16, Leaf(-20))
            ),
            ["crown_roast"] = Plat(Gilt, Crown()),
            ["honey_ham"] = Plat("#e8452f", Ham()),
            ["skewer_tower"] = Plat("#94502e", Tower()),
            // Seafood
            ["seafood_paella"] = Pan(Paella()),
            ["sushi_boat"] = Boat(),
            ["salt_baked_bream"] = Plat(
                "#42a5e0",
                At(
                    0,
                    -2,
                    Shape("M-50,0 Q-40,-28 0,-28 Q44,-26 54,0 Q40,22 0,22 Q-40,22 -50,0Z", "#f4ede0")
                        + Flat(Dots("#ffffff", 2.4, (-30, -10), (-10, -18), (12, -14), (30, -6), (-20, 6), (18, 8)))
                        + At(0, 2, Fish(new("#e8a07a", "#b8704a", "#ffd6c0"), 60), 0, 0.7)
                        + At(40, 16, Lemon())
                )
            ),
            ["king_crab"] = Plat("#e8452f", Legs() + At(0, -4, Crab("#e8452f"), 0, 1.5)),
            ["clam_bucket"] = Bucket(),
            ["tuna_steak"] = Plat(
                "#35477f",
                At(
                    0,
                    -2,
                    Shape("M-40,-10 Q-36,-24 0,-22 Q38,-22 40,-6 Q40,14 0,16 Q-40,16 -40,-10Z", "#c8384a")
                        + Flat(Shape("M-32,-8 Q0,-16 32,-6 Q0,0 -32,-8Z", "#e86070"))
                        + Flat(Line("M-24,-18 L-14,12 M-4,-20 L6,12 M16,-20 L24,8", Charred, 3), 0.6)
                        + Sesame((-20, -4), (10, -10), (24, 4))
                        + At(-34, 18, Lemon())
                        + At(36, 16, Leaf(200))
                )
            ),
            // Hot pots and bowls
            ["hot_pot"] = Pot(
                "#3d3a44",
                Flat(
                    Shape("M-44,-22 Q0,-40 44,-22 Q0,-8 -44,-22Z", "#e8452f") + Shape("M0,-34 Q4,-22 0,-10", "#fff3dc")
                )
                    + Flat(
                        Dots("#ffd23c", 3, (-24, -24), (20, -26))
                            + Dots("#7ed957", 2.4, (-12, -22), (30, -22))
                            + Dots("#fff3dc", 3, (12, -20))
                    )
                    + Steam()
            ),
            ["cheese_fondue"] = Pot(
                "#e8452f",
                Flat(Shape("M-44,-22 Q0,-40 44,-22 Q0,-8 -44,-22Z", "#ffd23c") + Shine(-12, -26, 14))
                    + Tube("M10,-24 L40,-64", "#aab6c4", 2)
                    + Slab(34, -74, 12, 12, 3, "#f2c27a")
                    + Tube("M-14,-24 L-38,-60", "#aab6c4", 2)
                    + Slab(-46, -70, 12, 12, 3, "#f2c27a")
            ),
            ["pumpkin_stew"] = Pumpkin(),
            ["sizzling_noodles"] = Sizzle(),
            ["stone_bowl_rice"] = StoneBowl(),
            ["tagine"] = Tagine(),
            // Sweets
            ["campfire_smores"] = Plat("#94502e", Smores()),
            ["baked_apple"] = Plat("#fffaf0", Apple()),
            ["flame_pudding"] = Plat(Gilt, Pudding()),
            ["pancake_stack"] = Plat("#42a5e0", Pancakes()),
            ["banana_boat"] = Plat("#ff86ab", BananaBoat()),
            ["ember_cake"] = Plat(Gilt, EmberCake()),
        };

    /// <summary>
    /// The platter goes in first so the food covers it. Food is moved down by 8 and the platter by
    /// 16, so a point a food method draws at y = -30 ends up at -22; the sparkles are outside those
    /// shifts and stay where they are written.
    /// </summary>
    static string Plat(string rim, string food) =>
        At(0, 16, Plates.Platter(rim)) + At(0, 8, food) + Sparkle(-48, -40) + Sparkle(50, -30, 0.7);

    /// <summary>
    /// Two S-shaped plumes. Each relative curve climbs 24 pixels, the first bending left and the
    /// second right, so the left plume runs from y = -44 up to -92. The place is fixed, so a vessel
    /// that uses it needs its opening a little below -44.
    /// </summary>
    static string Steam() =>
        Flat(Line("M-14,-44 q-8,-12 0,-24 q8,-12 0,-24 M14,-46 q-8,-12 0,-24 q8,-12 0,-24", "#ffffff", 6), 0.6);

    /// <summary>
    /// The skin colour is shared by the body and both legs, but the shadow under the breast is a
    /// fixed brown and has to be checked when a new skin is tried. The legs mirror each other in x;
    /// move one and the other must follow.
    /// </summary>
    static string Bird(string skin) =>
        Shape("M-44,4 Q-46,-30 -4,-32 Q40,-32 44,0 Q40,22 0,22 Q-40,22 -44,4Z", skin)
        + Flat(Shape("M-36,6 Q0,22 36,4 Q0,12 -36,6Z", "#a8471c"))
        + Tube("M36,-4 Q50,-14 54,-24", skin, 9)
        + Ball(56, -26, 6, "#fff6dc")
        + Tube("M-36,-4 Q-50,-14 -54,-24", skin, 9)
        + Ball(-56, -26, 6, "#fff6dc")
        + Gleam("M-24,-22 Q-8,-30 12,-26", 4)
        + Herbs((-10, -14), (8, -18), (20, -8));

    /// <summary>
    /// The snout, then the red ball at its end, come after the body so that they overlap it on the
    /// right. The leaves are last because they lie in front of the belly, whose lower edge is at y
    /// = 18.
    /// </summary>
    static string Pig() =>
        Shape("M-50,4 Q-50,-26 -10,-28 Q36,-30 44,-8 Q50,10 30,18 H-36 Q-52,16 -50,4Z", "#e0804a")
        + Oval(44, -6, 12, 10, "#e0804a")
        + Flat(Oval(50, -6, 5, 4, "#b8552a"))
        + Ball(56, -10, 7, "#e8452f")
        + Flat(Ball(34, -14, 2, Dark))
        + Shape("M28,-24 l6,-10 l4,10Z", "#e0804a")
        + Flat(Shape("M-40,6 Q0,20 36,8 Q0,12 -40,6Z", "#a8471c"))
        + Gleam("M-30,-18 Q-6,-26 20,-22", 4)
        + At(-40, 18, Leaf(-20))
        + At(-24, 20, Leaf(10));

    /// <summary>
    /// Seven ribs stand 12 apart from x = -36 to 36, and the odd ones sit 4 higher: rib 1 has its
    /// foot at (-24, -10). The ribs are drawn before the meat, which hides their feet; drawn after
    /// it, they would seem to stand in front of the roast.
    /// </summary>
    static string Crown() =>
        string.Concat(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    At(
                        -36 + i * 12,
                        -6 - (i % 2) * 4,
                        Tube("M0,0 V-34", "#fff6dc", 4)
                            + Ball(0, -36, 4, "#fff6dc")
                            + Shape("M-4,-34 l4,-8 l4,8Z", Gilt)
                    )
                )
        )
        + Shape("M-46,0 Q-46,-20 0,-20 Q46,-20 46,0 Q46,20 0,20 Q-46,20 -46,0Z", "#b8552a")
        + Flat(Shape("M-38,4 Q0,16 38,4 Q0,10 -38,4Z", "#8a3418"))
        + Flat(Line("M-30,-14 V12 M-14,-18 V16 M2,-18 V16 M18,-18 V14 M32,-14 V10", "#8a3418", 2), 0.6)
        + Herbs((-20, -8), (10, -12), (26, 0));

    /// <summary>
    /// The score lines run in two directions, three each way, and their crossings make the lattice.
    /// They are drawn at 0.6 opacity so the meat's colour shows through. The pale ball comes after
    /// the body to cover the end of the shank near (58, -22).
    /// </summary>
    static string Ham() =>
        Shape("M-46,6 Q-48,-26 -4,-28 Q30,-28 40,-10 L58,-22 Q64,-14 56,-6 L42,4 Q36,20 0,20 Q-40,22 -46,6Z", "#e86a5a")
        + Flat(
            Line(
                "M-30,-18 L-10,6 M-14,-24 L10,4 M6,-26 L26,0 M-34,-2 L-12,-24 M-14,6 L10,-24 M4,10 L28,-16",
                "#b8402a",
                2
            ),
            0.6
        )
        + Flat(Dots("#ffd23c", 2.6, (-20, -6), (0, -12), (16, -6), (-6, 4)))
        + Ball(60, -20, 6, "#fff6dc")
        + Gleam("M-32,-18 Q-12,-26 12,-22", 4);

    /// <summary>Skewers fanned upright out of a wooden block.</summary>
    static string Tower() =>
        string.Concat(
            new[] { -36, -18, 0, 18, 36 }.Select(
                (turn, i) =>
                    At(
                        0,
                        14,
                        At(
                            38,
                            0,
                            Skewer(
                                0,
                                76,
                                Chunk(i % 2 == 0 ? Bites.Pork : Chicken),
                                Chunk(Bites.Pepper, 11),
                                Chunk(i % 2 == 0 ? Bites.Pork : Chicken),
                                Chunk(RedPepper, 11)
                            )
                        ),
                        -90 + turn
                    )
            )
        )
        + Slab(-22, 2, 44, 22, 6, "#94502e")
        + Flat(Line("M-16,10 H16", "#6b3a22", 2))
        + Gleam("M-16,6 H8", 2);

    /// <summary>
    /// Food is added without any shift, straight onto the yellow oval centred on (0, 4) with radii
    /// 54 and 21. What a caller draws should therefore lie roughly between y = -17 and 25, unless
    /// it is meant to stand out over the rim.
    /// </summary>
    static string Pan(string food) =>
        Flat(Oval(0, 34, 62, 14, "#2e150c"), 0.22)
        + Tube("M-60,4 H-70", "#3d3a44", 5)
        + Tube("M60,4 H70", "#3d3a44", 5)
        + Oval(0, 8, 60, 26, "#3d3a44")
        + Flat(Oval(0, 4, 54, 21, "#ffbf3c"))
        + food
        + Sparkle(-50, -34)
        + Sparkle(52, -26, 0.7);

    /// <summary>
    /// Holds the toppings alone, because Pan paints the yellow bed beneath them. The second shrimp
    /// is turned by 160, which is the first one's -20 plus a half turn, so the two face opposite
    /// ways.
    /// </summary>
    static string Paella() =>
        Flat(Dots("#fff3a0", 2.2, (-30, 0), (-10, 10), (20, 14), (34, -2), (0, -8), (-20, 12), (10, 0)))
        + At(-22, -4, Shrimp("#ff7a4a", 0.8), -20)
        + At(22, 8, Shrimp("#ff7a4a", 0.8), 160)
        + Fine(Oval(0, 10, 9, 5, "#35477f") + Oval(28, -8, 9, 5, "#35477f") + Oval(-36, 12, 9, 5, "#35477f"))
        + Flat(Dots("#e8452f", 3, (8, -10), (-8, 16)) + Dots("#7ed957", 2.4, (-4, 2), (14, 4), (-30, -8)))
        + At(40, 10, Lemon());

    /// <summary>
    /// The hull comes before the rolls and slices so that they rest on it. The remainder picks the
    /// filling: x = -40 and 0 leave 0 and get orange, while -20 and 20 leave -20 and 20 and get
    /// green. Other positions need multiples of 20 to keep that alternation.
    /// </summary>
    static string Boat() =>
        Flat(Oval(0, 34, 62, 12, "#2e150c"), 0.22)
        + Shape("M-60,-4 H60 Q56,24 30,28 H-30 Q-56,24 -60,-4Z", "#b8703f")
        + Flat(Line("M-54,8 H54", "#94502e", 3))
        + Shape("M54,-4 Q66,-26 60,-40 Q50,-24 44,-4Z", "#b8703f")
        + string.Concat(
            new[] { -40, -20, 0, 20 }.Select(x =>
                At(
                    x,
                    -8,
                    Ball(0, 0, 9, "#2f4a3a")
                        + Flat(Ball(0, 0, 6.5, "#fffaf0") + Ball(0, 0, 3, x % 40 == 0 ? "#ff7a4a" : "#7ed957"))
                )
            )
        )
        + At(-10, 10, Slab(-14, -5, 28, 10, 5, "#fffaf0") + Flat(Slab(-14, -8, 28, 6, 3, "#ff9a6a")))
        + At(22, 10, Slab(-12, -5, 24, 10, 5, "#fffaf0") + Flat(Slab(-12, -8, 24, 6, 3, "#e86070")))
        + At(-40, 10, Leaf(0))
        + Sparkle(-50, -34)
        + Sparkle(52, -50, 0.7);

    /// <summary>
    /// Scales each leg from its knee: x = -50 starts at -15, bends towards -50 and ends near -55.
    /// In the king crab the legs precede the shell, which is 27 pixels wide to each side at its 1.5
    /// scale and so hides their inner ends.
    /// </summary>
    static string Legs() =>
        string.Concat(
            new[] { -50, -30, 30, 50 }.Select(x => Tube($"M{x * 0.3},0 Q{x},-10 {x * 1.1},10", "#e8452f", 7))
        );

    /// <summary>
    /// The shells are heaped up before the bucket, whose front then covers their lower halves and
    /// makes them look contained. The handle follows, passing in front of the heap; its control
    /// point is at y = -70, but the curve itself peaks at -42.
    /// </summary>
    static string Bucket() =>
        Flat(Oval(0, 40, 46, 10, "#2e150c"), 0.22)
        + Cloud("#d9c9b0", 10, (-28, -22), (-12, -30), (6, -28), (22, -24), (-4, -20), (30, -16))
        + Flat(Dots("#8a7a66", 3, (-20, -26), (0, -30), (18, -24)))
        + Shape("M-40,-16 H40 L32,36 H-32Z", "#42a5e0")
        + Flat(Rect(-38, -4, 76, 8, "#2878bd"))
        + Tube("M-40,-14 Q0,-70 40,-14", "#aab6c4", 2)
        + At(30, -30, Lemon(-30))
        + Gleam("M-30,-8 L-26,28", 4);

    /// <summary>
    /// A shorthand that fixes Slab's fifth argument at 2. Pieces has a private method of the same
    /// name that passes 1, so code moved between the two classes changes slightly in look.
    /// </summary>
    static string Rect(double x, double y, double w, double h, string fill) => Slab(x, y, w, h, 2, fill);

    /// <summary>
    /// The top is painted straight after the dark opening, an oval centred on (0, -22) with radii
    /// 52 and 14, and gets no shift. Contents therefore have to be drawn around y = -22; the soup
    /// in the hot pot spans about -31 to -15 and leaves a dark rim.
    /// </summary>
    static string Pot(string body, string top) =>
        Flat(Oval(0, 40, 56, 12, "#2e150c"), 0.22)
        + Tube("M-50,-12 H-62", body, 6)
        + Tube("M50,-12 H62", body, 6)
        + Shape("M-52,-22 H52 Q50,34 0,36 Q-50,34 -52,-22Z", body)
        + Oval(0, -22, 52, 14, "#2e2a33")
        + top
        + Gleam("M-40,-6 Q-38,14 -26,26", 4);

    /// <summary>
    /// The pale oval must come before the smaller orange one: radii of 40 and 34 leave 6 pixels of
    /// cut flesh showing at each side. The stew's dots come after both, around the same y = -22.
    /// </summary>
    static string Pumpkin() =>
        Flat(Oval(0, 40, 56, 12, "#2e150c"), 0.22)
        + Shape("M-54,0 Q-56,-30 -20,-30 Q0,-36 20,-30 Q56,-30 54,0 Q52,36 0,36 Q-52,36 -54,0Z", "#ff9430")
        + Flat(Line("M-24,-28 Q-34,4 -22,34 M24,-28 Q34,4 22,34", "#d86a18", 3))
        + Oval(0, -22, 40, 10, "#fff0c8")
        + Flat(
            Oval(0, -22, 34, 7, "#ffbf3c")
                + Dots("#e8452f", 3, (-14, -22), (12, -24))
                + Dots("#7ed957", 2.4, (0, -20), (22, -21))
        )
        + Steam()
        + Gleam("M-44,-10 Q-42,10 -30,22", 4);

    /// <summary>
    /// In the noodle path each T mirrors the control point before it. For the first strand (-20,
    /// -10) is reflected about (0, 4) to (20, 18), so the strand rises on the left and dips on the
    /// right without a kink.
    /// </summary>
    static string Sizzle() =>
        Flat(Oval(0, 38, 60, 12, "#2e150c"), 0.22)
        + Slab(-64, 8, 128, 22, 10, "#94502e")
        + Oval(0, 6, 56, 20, "#3d3a44")
        + Flat(Line("M-40,4 Q-20,-10 0,4 T40,4 M-36,10 Q-16,-4 4,10 T44,8 M-30,-2 Q-10,-16 10,-2 T46,-2", "#ffd86a", 4))
        + Flat(Dots("#7ed957", 2.6, (-20, 0), (16, 4)) + Dots("#e8452f", 2.6, (0, -4), (30, 6)))
        + Steam();

    /// <summary>
    /// The white oval is the bed, and the three coloured toppings are placed around its middle. The
    /// egg comes after them because it overlaps their inner edges; its yolk shares the centre (0,
    /// -16), so both must move together.
    /// </summary>
    static string StoneBowl() =>
        Flat(Oval(0, 40, 56, 12, "#2e150c"), 0.22)
        + Shape("M-50,-14 H50 Q46,36 0,36 Q-46,36 -50,-14Z", "#4e4a52")
        + Oval(0, -14, 50, 14, "#fffaf0")
        + Flat(
            Shape("M-44,-14 Q-30,-26 -12,-20Z", "#e8452f")
                + Shape("M12,-24 Q30,-26 44,-14 Q30,-18 12,-24Z", "#7ed957")
                + Shape("M-10,-6 Q0,-2 14,-6 Q6,-14 -10,-6Z", "#ff9430")
        )
        + Oval(0, -16, 11, 8, "#fff3dc")
        + Flat(Ball(0, -16, 5, "#ffc020"))
        + Steam();

    /// <summary>
    /// The cone is drawn over the base dish so that its foot, at y = 18, hides the back of the rim
    /// centred on 22. The knob spans -7 to 7, which lets the two plumes at x = -14 and 14 rise on
    /// either side of it.
    /// </summary>
    static string Tagine() =>
        Flat(Oval(0, 40, 60, 12, "#2e150c"), 0.22)
        + Oval(0, 22, 58, 14, "#c9683c")
        + Shape("M-46,18 Q-20,-10 -6,-50 H6 Q20,-10 46,18Z", "#e0804a")
        + Flat(Line("M-30,10 H30 M-20,-8 H20", "#2fa596", 4))
        + Ball(0, -54, 7, "#c9683c")
        + Gleam("M-14,-30 Q-24,-6 -34,10", 4)
        + Steam();

    /// <summary>
    /// Each stack is layered from the bottom: biscuit at y = 4 to 12, marshmallow at -6 to 4, a
    /// dark strip on it, and the top biscuit at -14 to -6. Biscuits are 22 wide and the stacks 24
    /// apart, leaving gaps of 2. One flame serves the whole row.
    /// </summary>
    static string Smores() =>
        string.Concat(
            new[] { -24, 0, 24 }.Select(x =>
                At(
                    x,
                    0,
                    Slab(-11, 4, 22, 8, 2, "#d9963a")
                        + Slab(-10, -6, 20, 10, 4, "#fffaf0")
                        + Flat(Slab(-10, -4, 20, 4, 2, "#5a2a1a"))
                        + Slab(-11, -14, 22, 8, 2, "#d9963a")
                )
            )
        )
        + At(
            0,
            -30,
            Flat(
                Shape("M-8,10 Q-12,-6 0,-18 Q12,-6 8,10Z", "#ff8a3c") + Shape("M-4,10 Q-6,0 0,-8 Q6,0 4,10Z", "#ffd23c")
            )
        );

    /// <summary>
    /// The amber glaze is laid over the lower half at 0.5 opacity, after the red skin, so that the
    /// skin still shows through it. The leaf is turned twice, by its own argument of -30 and not by
    /// At, which only shrinks it to 0.7.
    /// </summary>
    static string Apple() =>
        Shape("M-30,0 Q-34,-30 -4,-28 Q0,-24 4,-28 Q34,-30 30,0 Q28,26 0,26 Q-28,26 -30,0Z", "#d83a2a")
        + Flat(Shape("M-18,-22 Q0,-14 18,-22 Q0,-30 -18,-22Z", "#fff0c8"))
        + Tube("M0,-26 Q2,-34 6,-38", "#6b3a22", 3)
        + At(10, -34, Leaf(-30), 0, 0.7)
        + Flat(Shape("M-28,4 Q0,20 28,4 Q20,28 0,28 Q-20,28 -28,4Z", "#ffb020"), 0.5)
        + Gleam("M-20,-14 Q-24,0 -18,10", 4);

    /// <summary>
    /// The flame's flat base is at 10 - 34 = -24, exactly where the caramel's upper curve peaks, so
    /// it seems to burn on the surface. If the pudding's height changes, that shift of -34 must
    /// change with it.
    /// </summary>
    static string Pudding() =>
        Shape("M-30,14 L-22,-20 H22 L30,14Z", "#ffcf6a")
        + Shape("M-22,-20 Q0,-28 22,-20 Q24,-10 16,-8 Q10,-2 0,-8 Q-10,-2 -16,-8 Q-24,-10 -22,-20Z", "#8a3a1a")
        + At(
            0,
            -34,
            Veil("M-12,10 Q-16,-8 0,-24 Q16,-8 12,10Z", "#6cc3ee", 0.8)
                + Flat(Shape("M-6,10 Q-8,-2 0,-12 Q8,-2 6,10Z", "#bfeaff"))
        )
        + Gleam("M-20,-4 L-24,10", 3);

    /// <summary>
    /// The opacity is a required argument here, and it covers the whole shape; the pale inner flame
    /// in Pudding is added separately and stays at full strength.
    /// </summary>
    static string Veil(string path, string fill, double opacity) => Flat(Shape(path, fill), opacity);

    /// <summary>
    /// Pancakes are stacked from the bottom, 9 apart and 12 thick, so each covers 3 pixels of the
    /// one below: y runs 14, 5, -4, -13, -22. Butter, syrup and berries have fixed places, and need
    /// moving up by 9 for every pancake added.
    /// </summary>
    static string Pancakes() =>
        string.Concat(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    At(0, 14 - i * 9, Slab(-34, -5, 68, 12, 6, "#f2b45a") + Flat(Slab(-32, 2, 64, 4, 2, "#d9963a")))
                )
        )
        + Slab(-10, -40, 20, 10, 3, "#fff3a0")
        + Flat(
            Shape(
                "M-30,-30 Q0,-40 30,-30 Q34,-20 26,-18 Q24,-8 18,-16 Q0,-24 -20,-16 Q-26,-6 -30,-18 Q-36,-22 -30,-30Z",
                "#c8642c"
            ),
            0.9
        )
        + Fine(Ball(24, -40, 6, "#e8452f") + Ball(-22, -38, 5, "#8d66d6"));

    /// <summary>
    /// The scoops are drawn over the banana, and neighbours overlap a little because their centres
    /// are about 22 apart at radius 12. The sauce follows them, as one wave across all three, and
    /// the berries and crumbs are last so the sauce cannot hide them.
    /// </summary>
    static string BananaBoat() =>
        Shape("M-52,-6 Q0,30 52,-6 Q44,16 0,18 Q-44,16 -52,-6Z", "#ffe066")
        + Ball(-22, -8, 12, "#ffb8c8")
        + Ball(0, -12, 12, "#fffaf0")
        + Ball(22, -8, 12, "#8a4a2a")
        + Flat(Line("M-30,-14 q6,6 12,0 t12,0 t12,0 t12,0 t12,0", "#5a2a1a", 3))
        + Fine(Ball(0, -26, 5, "#e8452f") + Ball(-22, -22, 4, "#e8452f"))
        + Flat(Dots("#7ed957", 1.6, (-10, -16), (12, -14)) + Dots(Gilt, 1.6, (-16, -12), (20, -16)));

    /// <summary>
    /// The icing's lower edge hangs in drips from y = -10, while its straight top is covered by the
    /// oval that follows. The candle's foot lands at 6 - 30 = -24, inside that oval, so the oval
    /// has to be drawn first.
    /// </summary>
    static string EmberCake() =>
        Slab(-36, -16, 72, 34, 8, "#5a2a1a")
        + Shape("M-36,-10 Q-30,-2 -24,-10 Q-16,0 -8,-10 Q0,0 8,-10 Q16,0 24,-10 Q30,-2 36,-10 V-20 H-36Z", "#ff6a2c")
        + Oval(0, -18, 36, 8, "#ff8a3c")
        + Flat(Line("M-30,4 H30", "#ffd23c", 3))
        + At(0, -30, Tube("M0,6 V-8", "#fffaf0", 4) + Flat(People.Pen.Shape("M-4,-8 Q-6,-16 0,-24 Q6,-16 4,-8Z", Gilt)))
        + Gleam("M-28,-4 V12", 3);
}
