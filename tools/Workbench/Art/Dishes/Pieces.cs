/*
 * Draws single servings as SVG markup around the origin, so that callers can turn, scale and
 * repeat them without correcting for an offset. Menu hands them to Many and One, Feasts reuses a
 * few at other sizes, and pieces on sticks pass small items to Skewer. Terms are painted in the
 * order they are joined: sticks and limbs that belong behind go first, then the body, then marks,
 * herbs and shine. Coordinates are written by hand against the body's outline, so changing an
 * outline means checking the details drawn on it.
 */
using static Tarnoly.Workbench.Dishes.Bites;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>One serving of each dish beyond the alley's, centred on the origin and about 50 by 26 pixels.</summary>
static class Pieces
{
    const string Roast = "#c8642c";
    /// <summary>
    /// Shared by the hot dog and both halves of the burger. The pizza crust and one onion ring
    /// write the same value out and do not follow it.
    /// </summary>
    const string Bun = "#f2b45a";

    /// <summary>
    /// The size scales the whole shrimp about the origin, feelers included. Menu uses 0.55 to fit
    /// three on one skewer, where the full piece is about 50 wide, and the paella uses 0.8.
    /// </summary>
    public static string Shrimp(string shell, double size = 1) =>
        At(
            0,
            0,
            Shape("M14,-2 Q18,10 6,12 Q-6,14 -12,6 Q-16,0 -10,-6 Q-2,-12 8,-10 Q16,-8 14,-2Z", shell)
                + Shape("M-12,4 L-22,0 L-20,10Z", shell)
                + Flat(Line("M-4,-8 Q-8,2 -4,10 M4,-9 Q0,2 4,11", "#ffffff", 1.6), 0.6)
                + Line("M14,-6 Q24,-16 30,-12 M12,-8 Q20,-20 26,-20", Dark, 1.4)
                + Flat(Ball(10, -4, 1.6, Dark))
                + Shine(-2, -6, 5),
            0,
            size
        );

    /// <summary>
    /// Legs and claw arms come first so the shell covers where they join. The king crab in Feasts
    /// uses this drawing at 1.5, so an edit shows in both dishes.
    /// </summary>
    public static string Crab(string shell) =>
        Line("M-14,4 l-10,6 M-14,8 l-8,8 M14,4 l10,6 M14,8 l8,8", Dark, 2.5)
        + Tube("M-12,-4 Q-22,-14 -18,-20", shell, 4)
        + Tube("M12,-4 Q22,-14 18,-20", shell, 4)
        + Shape("M-20,-22 q-6,-6 2,-8 q4,4 -2,8Z M20,-22 q6,-6 -2,-8 q-4,4 2,8Z", shell)
        + Oval(0, 2, 18, 12, shell)
        + Flat(Oval(0, 6, 14, 6, "#ffffff"), 0.25)
        + Ball(-5, -8, 2.4, "#ffffff")
        + Ball(5, -8, 2.4, "#ffffff")
        + Shine(-6, -3, 6);

    /// <summary>
    /// The pale flesh comes late, over the shell and its ribs: it spans y = -3 to 3 inside a shell
    /// from -7 to 7, so 4 pixels of red remain on each side and the tail looks split open.
    /// </summary>
    public static string Lobster() =>
        Shape("M-22,0 Q-26,-8 -30,-2 Q-28,6 -22,6Z", RedShell)
        + Slab(-22, -7, 30, 14, 7, RedShell)
        + Flat(Line("M-14,-7 V7 M-6,-7 V7 M2,-7 V7", "#a9301c", 1.6))
        + Oval(12, 0, 10, 8, RedShell)
        + Tube("M18,-4 Q22,-10 25,-10", RedShell, 3)
        + Tube("M18,4 Q22,10 25,10", RedShell, 3)
        + Shape("M23,-15 q9,-1 6,8 q-6,0 -6,-8Z M23,15 q9,1 6,-8 q-6,0 -6,8Z", RedShell)
        + Flat(Slab(-18, -3, 20, 6, 3, "#fff0d8"), 0.9)
        + Shine(-10, -5, 8);

    /// <summary>
    /// Used by the lobster alone; the crab is given its colour by the caller.
    /// </summary>
    const string RedShell = "#e8452f";

    /// <summary>
    /// The flag chooses only the outer shell and its ribs; bed, meat and herbs are common to both
    /// forms. The parentheses matter: without them the terms that follow would belong to the second
    /// branch, and a scalloped shell would be drawn empty.
    /// </summary>
    public static string Shell(string outer, string inner, string meat, bool scalloped) =>
        (
            scalloped
                ? Shape("M-18,4 Q-20,-14 0,-16 Q20,-14 18,4 Q0,12 -18,4Z", outer)
                    + Flat(Line("M-10,-12 L-6,4 M0,-15 V6 M10,-12 L6,4", "#ffffff", 1.6), 0.5)
                : Shape("M-20,2 Q-18,-12 2,-12 Q22,-10 18,4 Q0,14 -20,2Z", outer)
        )
        + Oval(0, 0, 14, 7, inner)
        + Oval(0, -1, 8, 5, meat)
        + Herbs((-4, -2), (4, 1))
        + Shine(-4, -3, 4);

    /// <summary>An oyster on its rough half shell, with a squeeze of lemon and herb butter.</summary>
    public static string Oyster() =>
        Cloud("#a89c8c", 7, (-18, 0), (-12, -8), (-3, -11), (7, -10), (15, -6), (19, 2), (12, 9), (2, 10), (-9, 8))
        + Shape("M-16,0 Q-14,-8 -2,-8 Q12,-8 15,0 Q12,6 0,6 Q-14,7 -16,0Z", "#e6f0f4")
        + Flat(Shape("M-12,1 Q-8,-5 2,-5 Q10,-4 11,1 Q4,4 -4,4 Q-11,4 -12,1Z", "#cfc6b8"))
        + Flat(Line("M-8,0 q4,-3 8,0 q4,3 6,0", "#a8998a", 1.4))
        + Herbs((-5, -1), (5, 1))
        + At(10, -10, Lemon(25), 0, 0.75)
        + Gleam("M-12,-4 Q-8,-7 -3,-7", 2);

    /// <summary>
    /// The stick is drawn here and not by Skewer, as the first term, so the head hides its middle.
    /// The pale dots repeat the tentacles' coordinates, such as (-16, 8), and must move with them.
    /// </summary>
    public static string Octopus() =>
        Tube("M-22,0 H24", Stick, 2.2)
        + Oval(0, -6, 12, 10, "#e05a6a")
        + Tube("M-10,2 Q-16,10 -22,6 M-4,4 Q-6,12 -12,14 M4,4 Q6,12 12,14 M10,2 Q16,10 22,6", "#e05a6a", 3.5)
        + Flat(Dots("#ffd6df", 1.6, (-16, 8), (-8, 12), (8, 12), (16, 8)))
        + Flat(Line("M-5,-8 L-4,-5 M4,-8 L5,-5", Dark, 1.6))
        + Shine(-4, -12, 5);

    /// <summary>
    /// The grill lines run from y = -8 to 8, the full height of the body. A thicker or thinner body
    /// needs them changed too, or they stop short or stick out.
    /// </summary>
    public static string Squid() =>
        Tube("M-26,0 H26", Stick, 2.2)
        + Shape("M-18,-8 H12 L22,0 L12,8 H-18 Q-22,0 -18,-8Z", "#f7e0c8")
        + Flat(Line("M-12,-8 L-8,8 M-2,-8 L2,8 M8,-8 L12,8", "#c8642c", 2.4), 0.8)
        + Tube("M-18,-4 Q-26,-8 -28,-4 M-18,4 Q-26,8 -28,4", "#f7e0c8", 1.8)
        + Shine(-6, -5, 6);

    /// <summary>
    /// The middle is a painted disc, not a hole, so nothing behind the ring shows through. It takes
    /// 0.45 of the radius: 4.5 for a radius of 10.
    /// </summary>
    public static string Ring(string outer, string inner, double radius = 11) =>
        Ball(0, 0, radius, outer) + Ball(0, 0, radius * 0.45, inner);

    /// <summary>
    /// The holes are painted dots on a disc of radius 14; the scorch lines follow them at half
    /// opacity so the holes stay visible beneath.
    /// </summary>
    public static string Lotus() =>
        Ball(0, 0, 14, "#f4e6cf")
        + Flat(Dots("#c9b08a", 2.6, (0, 0), (6, -4), (-6, -4), (6, 5), (-6, 5), (0, -8), (0, 8)))
        + Flat(Line("M-9,-9 L-4,-4 M4,4 L9,9", Charred, 2), 0.5)
        + Shine(-8, -6, 4);

    /// <summary>A grilled ring with its rind and core, and a tuft of the crown so it reads as pineapple.</summary>
    public static string Pineapple() =>
        Shape("M-4,-12 L-10,-24 L-2,-18 L0,-27 L3,-18 L10,-23 L5,-12Z", "#5fbf4a")
        + Ball(0, 0, 14, "#e0a020")
        + Flat(Ball(0, 0, 11, "#ffe066"))
        + Ball(0, 0, 4, "#fff3a0")
        + Flat(Line("M-9,-6 L9,-6 M-11,1 L11,1 M-9,8 L9,8", Charred, 2.2), 0.6)
        + Shine(-7, -8, 4);

    /// <summary>A roasted tuber split open along its length, butter melting in the split.</summary>
    public static string Tuber(string skin, string flesh) =>
        Shape("M-27,1 Q-20,-12 0,-11 Q20,-11 27,-1 Q22,11 0,10 Q-20,12 -27,1Z", skin)
        + Shape("M-20,-1 Q0,-12 20,-2 Q0,6 -20,-1Z", flesh)
        + Flat(Dots("#c9502a", 1.4, (-10, -3), (6, -4), (12, -2)))
        + Fine(Slab(-4, -9, 9, 6, 2, "#fff3a0"))
        + Flat(Line("M-22,5 l3,2 M14,6 l3,-2", "#2e150c", 1.6), 0.5)
        + Shine(-16, -7, 6);

    /// <summary>
    /// The cut face lies on the skin with a margin of purple around it, and the green cap comes
    /// after both to cover the right-hand end. Herbs and flakes are placed to fall on the cut face.
    /// </summary>
    public static string Eggplant() =>
        Shape("M-24,0 Q-22,-12 -4,-10 Q14,-12 20,-2 Q20,10 0,10 Q-22,12 -24,0Z", "#8d66d6")
        + Flat(Shape("M-18,0 Q0,-6 16,-2 Q0,4 -18,0Z", "#ffe0a0"))
        + Shape("M18,-6 L28,-8 L24,0 L28,6 L18,4Z", "#5fbf4a")
        + Herbs((-8, -2), (4, -1))
        + Flakes((-2, 0), (8, -1))
        + Shine(-12, -8, 6);

    /// <summary>
    /// The green tip starts at x = 14, inside the body that reaches 22, and is painted over it;
    /// starting further right would leave the pale end showing.
    /// </summary>
    public static string Shoot() =>
        Shape("M-24,6 Q-8,-14 22,-4 Q14,10 -24,6Z", "#e8d08a")
        + Flat(Line("M-14,4 Q-4,-6 10,-4 M-6,6 Q4,-2 16,0", "#b8a05a", 2))
        + Shape("M14,-6 Q26,-10 30,-4 Q26,2 18,4Z", "#9bd46a")
        + Marks(14, 0)
        + Shine(-12, -2, 6);

    /// <summary>
    /// The rice oval is centred on y = -12, the cup's top edge, so half of it rises above the rim.
    /// Its radius of 22 matches half the cup's width of 44.
    /// </summary>
    public static string BambooCup() =>
        Slab(-22, -12, 44, 24, 6, "#7cc444")
        + Flat(Rect(-22, -2, 44, 3, "#4f8f2c"))
        + Oval(0, -12, 22, 6, "#fffaf0")
        + Flat(Dots("#e8452f", 1.6, (-6, -13), (4, -11)))
        + Herbs((8, -13), (-12, -12));

    /// <summary>
    /// A Slab with its fifth argument fixed at 1, for thin strips such as the cup's band and the
    /// salmon's skin.
    /// </summary>
    static string Rect(double x, double y, double w, double h, string fill) => Slab(x, y, w, h, 1, fill);

    /// <summary>
    /// The white shape has no closing Z, but a filled SVG path is closed by a straight line, so it
    /// still becomes a crescent. The cloud of rice follows the bowl in order to heap up over its
    /// rim.
    /// </summary>
    public static string CoconutRice() =>
        Shape("M-22,-4 Q-20,14 0,14 Q20,14 22,-4Z", "#8a5a32")
        + Flat(Shape("M-19,-2 Q0,4 19,-2", "#fffaf0"))
        + Cloud("#fffaf0", 7, (-12, -6), (-2, -9), (8, -7), (14, -4), (-16, -3))
        + Flat(Dots("#ff9430", 2, (-6, -8), (6, -9)) + Dots("#7ed957", 1.8, (0, -10), (12, -6)));

    /// <summary>
    /// The bone begins at x = 18, within the body's edge at 20, so that no gap opens between them.
    /// </summary>
    public static string Duck() =>
        Shape("M-22,4 Q-24,-12 -2,-12 Q16,-12 20,-2 Q22,10 4,12 Q-18,14 -22,4Z", "#b8552a")
        + Flat(Shape("M-16,4 Q0,12 16,2 Q0,6 -16,4Z", "#7a3416"))
        + Tube("M18,-2 L28,-10", "#fff6dc", 2.5)
        + Shine(-10, -8, 10)
        + Gleam("M4,-9 Q10,-8 14,-5", 2);

    /// <summary>
    /// Scorch marks have to stay inside the oval of radii 24 and 13. The one at (-16, 4) gives 256
    /// / 576 + 16 / 169, about 0.54, well below the limit of 1.
    /// </summary>
    public static string Flatbread() =>
        Oval(0, 0, 24, 13, "#f2c27a")
        + Flat(Dots("#a8603a", 2.4, (-12, -4), (0, -6), (10, 2), (-4, 4), (14, -6), (-16, 4)))
        + Herbs((-6, -2), (6, -4), (2, 6))
        + Shine(-10, -7, 8);

    /// <summary>
    /// Centred on the origin because Skewer places it as one item. The shade covers y = 2 to 6, the
    /// lowest third of the 12 pixel square.
    /// </summary>
    public static string Cube(string fill, string shade) =>
        Slab(-6, -6, 12, 12, 3, fill) + Flat(Slab(-6, 2, 12, 4, 2, shade), 0.7) + Marks(5, -1);

    /// <summary>
    /// One serving is a pair: each is 24 wide and set 12 from the centre, so they meet at x = 0.
    /// Many repeats the pair, which makes six dumplings at level 3.
    /// </summary>
    public static string Dumplings() =>
        string.Concat(
            new[] { -12, 12 }.Select(x =>
                At(
                    x,
                    0,
                    Shape("M-12,6 Q-12,-10 0,-10 Q12,-10 12,6Z", "#fff3dc")
                        + Flat(Line("M-6,-8 L-4,-2 M0,-10 V-3 M6,-8 L4,-2", "#e3c79a", 1.8))
                        + Flat(Shape("M-12,6 Q0,10 12,6 Q0,4 -12,6Z", "#d99a5c"))
                )
            )
        );

    /// <summary>
    /// The bone starts at x = 8, inside meat that ends at 10, and its knob is centred just past the
    /// end of the tube.
    /// </summary>
    public static string Chop() =>
        Shape("M-20,2 Q-22,-12 -6,-12 Q8,-12 10,-2 Q10,10 -6,10 Q-20,12 -20,2Z", "#b8552a")
        + Flat(Shape("M-14,0 Q-6,-6 4,-2 Q-4,4 -14,0Z", "#e08a5a"))
        + Marks(10, 0)
        + Tube("M8,0 L24,-6", "#fff6dc", 3.5)
        + Ball(25, -7, 3.5, "#fff6dc");

    /// <summary>
    /// The dark wrap runs from y = 2 to 12 and ends exactly on the flat bottom edge. The toasted
    /// patch is only 0.35 opaque, a tint on the rice.
    /// </summary>
    public static string RiceBall() =>
        Shape("M0,-14 Q4,-14 16,6 Q18,12 12,12 H-12 Q-18,12 -16,6 Q-4,-14 0,-14Z", "#fffaf0")
        + Flat(Shape("M-10,-2 Q0,-12 10,-2", "#e0a060"), 0.35)
        + Slab(-8, 2, 16, 10, 2, "#2f4a3a")
        + Sesame((-4, -6), (3, -4));

    /// <summary>
    /// The glaze is added after the skewer, so a single stroke crosses all three balls; inside the
    /// items it would have to be drawn three times.
    /// </summary>
    public static string Dango() =>
        Skewer(0, 54, Ball(0, 0, 7, "#ffb8c8"), Ball(0, 0, 7, "#fffaf0"), Ball(0, 0, 7, "#9be07a"))
        + Flat(Line("M-14,-3 H18", "#a8603a", 3), 0.6);

    /// <summary>
    /// White, yolk and darker centre are laid on from large to small; in any other order the larger
    /// oval would hide the smaller one.
    /// </summary>
    public static string Egg() =>
        Shape("M-14,6 Q-14,-12 0,-14 Q14,-12 14,6 Q0,12 -14,6Z", "#fff3dc")
        + Oval(0, -1, 8, 6, "#ffe066")
        + Flat(Oval(0, 0, 5, 4, "#ffb020"))
        + Herbs((6, 4), (-7, 3))
        + Shine(-6, -8, 4);

    /// <summary>
    /// The rice block goes first and the eel has the same width, -24 to 24, so rice shows only
    /// below the eel's wavy lower edge.
    /// </summary>
    public static string Eel() =>
        Slab(-24, -2, 48, 12, 5, "#fffaf0")
        + Shape("M-24,-4 Q-12,-12 0,-6 Q12,-12 24,-4 V2 Q12,-4 0,2 Q-12,-4 -24,2Z", "#8a4a22")
        + Flat(Line("M-16,-6 L-12,0 M-2,-6 L2,0 M10,-6 L14,0", Charred, 2), 0.6)
        + Sesame((-8, -5), (6, -6))
        + Shine(-10, -7, 6);

    /// <summary>
    /// Meat, marks and shine are joined into a single item, so Skewer receives one long piece 44
    /// wide, not three small ones.
    /// </summary>
    public static string Kofta() => Skewer(0, 60, Slab(-22, -6, 44, 12, 6, "#a8532a") + Marks(18) + Shine(-8, -3, 10));

    /// <summary>
    /// The filling is painted on the skin to look like an opening, with its dots after it. The
    /// stalk starts at (20, -6), close to the body's right end at (20, -4).
    /// </summary>
    public static string Pepper() =>
        Shape("M-20,-2 Q-22,-12 -6,-12 Q16,-14 20,-4 Q22,8 4,10 Q-20,12 -20,-2Z", "#e8452f")
        + Flat(Shape("M-14,-6 Q0,-10 14,-6 Q0,0 -14,-6Z", "#ffe0a0"))
        + Flat(Dots("#7ed957", 1.6, (-6, -7), (4, -8)))
        + Shape("M20,-6 q6,-6 10,-2 q-4,2 -8,4Z", "#5fbf4a")
        + Marks(16, 2)
        + Shine(-12, -8, 6);

    /// <summary>
    /// Skin, flesh and seeds are stacked in that order, and the honey is last at 0.6 opacity so
    /// that the flesh can be seen through it.
    /// </summary>
    public static string Fig() =>
        Shape("M-14,8 Q-18,-8 0,-14 Q18,-8 14,8 Q0,14 -14,8Z", "#8d3a6a")
        + Shape("M-9,6 Q-10,-4 0,-8 Q10,-4 9,6 Q0,10 -9,6Z", "#ff7a8a")
        + Flat(Dots("#fff3a0", 1.2, (-3, -2), (3, 0), (0, 3), (-4, 3), (4, -4)))
        + Flat(Shape("M-8,-8 Q0,-12 8,-8 Q4,0 0,2 Q-4,0 -8,-8Z", "#ffb020"), 0.6);

    /// <summary>
    /// The sausage is 56 wide on a bun of 52, so it sticks out by 2 at each end. In the mustard
    /// line each t mirrors the curve before it, which makes an even wave from one starting curve.
    /// </summary>
    public static string HotDog() =>
        Slab(-26, -6, 52, 16, 8, Bun)
        + Slab(-28, -8, 56, 10, 5, "#c8502a")
        + Flat(Line("M-20,-5 q4,-4 8,0 t8,0 t8,0 t8,0 t8,0", "#ffd23c", 2.5))
        + Flat(Slab(-22, 4, 44, 5, 3, "#d9963a"), 0.6)
        + Shine(-14, -6, 6);

    /// <summary>
    /// Layers overlap on purpose: the patty hides the lettuce's lower part, and the cheese corner
    /// hangs over the patty to y = 6. The lower bun begins at 7, where the patty ends.
    /// </summary>
    public static string Burger() =>
        Shape("M-18,-2 Q-18,-18 0,-18 Q18,-18 18,-2Z", Bun)
        + Sesame((-8, -12), (0, -15), (8, -12))
        + Shape("M-20,0 L-14,4 L-8,0 L-2,4 L4,0 L10,4 L16,0 L20,2 V-2 H-20Z", "#7ed957")
        + Slab(-19, 0, 38, 7, 3, "#7a3a1c")
        + Shape("M-16,0 H16 L10,6 L4,0Z", "#ffd23c")
        + Slab(-18, 7, 36, 7, 4, Bun)
        + Gleam("M-12,-12 Q-8,-16 -2,-16", 2);

    /// <summary>
    /// The centres are about 18 apart at radius 10, so the second ring covers the edge of the first
    /// and looks as if it leans on it.
    /// </summary>
    public static string Rings() =>
        At(-10, 0, Ring("#f2b45a", "#fffaf0", 10))
        + At(8, -2, Ring("#e8a040", "#fffaf0", 10))
        + Flat(Dots("#c87a2a", 1.4, (-14, -4), (-6, 6), (10, -8), (14, 4)));

    /// <summary>
    /// Bones are 5 wide at steps of 10, the first from x = -18 to -13. They span y = 6 to 16 and
    /// the meat ends at 10, which leaves 6 pixels of bone standing out.
    /// </summary>
    public static string Ribs() =>
        Slab(-24, -10, 48, 20, 8, "#a8401c")
        + Flat(Shape("M-22,-4 Q0,-12 22,-4 V-8 Q0,-14 -22,-8Z", "#e8702c"))
        + string.Concat(new[] { -16, -6, 4, 14 }.Select(x => Slab(x - 2, 6, 5, 10, 2, "#fff6dc")))
        + Flat(Line("M-12,-10 V8 M0,-10 V8 M12,-10 V8", "#6b2410", 2), 0.6)
        + Sesame((-8, -6), (6, -4))
        + Shine(-12, -6, 8);

    /// <summary>
    /// Each spear builds its path from y: for -6 the stem is M-24,-6 H20 and the tip starts at y =
    /// -9 and points to (26, -6). The red band is added after the loop so it ties all three
    /// together.
    /// </summary>
    public static string Asparagus() =>
        string.Concat(
            new[] { -6, 0, 6 }.Select(y =>
                Tube($"M-24,{y} H20", "#6fbf4a", 3) + Flat(Shape($"M18,{y - 3} l8,3 l-8,3Z", "#3f8f35"))
            )
        )
        + Slab(-6, -10, 8, 20, 2, "#e8452f")
        + Marks(14, 0);

    /// <summary>
    /// The skin strip covers y = 6 to 9, hiding the fillet's lower edge at 8, and its width matches
    /// the straight part from -22 to 18.
    /// </summary>
    public static string Salmon() =>
        Shape("M-22,-8 H18 Q24,0 18,8 H-22 Q-26,0 -22,-8Z", "#ff9a6a")
        + Flat(Line("M-14,-8 Q-10,0 -14,8 M-4,-8 Q0,0 -4,8 M6,-8 Q10,0 6,8", "#ffd6c0", 2))
        + Flat(Rect(-22, 6, 40, 3, "#b8b8c8"))
        + Marks(16, 0)
        + Shine(-12, -5, 6);

    /// <summary>
    /// Also the meat of the tomahawk in Feasts, turned and scaled by 2.1 there, so check both sizes
    /// after an edit.
    /// </summary>
    public static string Steak() =>
        Shape("M-22,0 Q-24,-12 -4,-12 Q18,-14 22,-2 Q22,10 2,11 Q-20,12 -22,0Z", "#8a3418")
        + Flat(Shape("M-18,0 Q-4,-8 14,-2 Q-2,6 -18,0Z", "#b8482a"))
        + Flat(Line("M-12,-8 L-2,6 M0,-10 L10,6 M10,-10 L18,2", Charred, 2.6), 0.7)
        + Ball(12, 2, 4, "#fff6dc")
        + Shine(-12, -7, 6);

    /// <summary>
    /// The stalk starts at (18, -6), a point on the pod's own outline, which keeps the two joined.
    /// </summary>
    public static string Chili() =>
        Shape("M-22,-2 Q-4,-10 18,-6 Q24,-2 18,2 Q-4,8 -22,-2Z", "#e8302a")
        + Shape("M18,-6 q6,-4 10,0 q-4,4 -10,6Z", "#5fbf4a")
        + Marks(12, -2)
        + Shine(-10, -5, 8);

    /// <summary>
    /// The bone's end is two balls of radius 3.4 set 6 apart, close enough to merge into one
    /// knuckle.
    /// </summary>
    public static string Drumstick() =>
        Shape("M-20,0 Q-22,-14 -4,-12 Q10,-10 10,0 Q10,10 -4,12 Q-22,14 -20,0Z", "#d9772c")
        + Flat(Shape("M-16,4 Q-4,10 6,4 Q-4,6 -16,4Z", "#a8471c"))
        + Tube("M8,0 L22,0", "#fff6dc", 4)
        + Ball(24, -3, 3.4, "#fff6dc")
        + Ball(24, 3, 3.4, "#fff6dc")
        + Marks(10, -2)
        + Shine(-12, -7, 6);

    /// <summary>
    /// Discs of radius 16, 12.5 and 11 leave a crust of 3.5 and a ring of sauce of 1.5. The cutting
    /// lines go on last and reach exactly to the crust's edge.
    /// </summary>
    public static string Pizza() =>
        Ball(0, 0, 16, "#f2b45a")
        + Flat(Ball(0, 0, 12.5, "#e8452f") + Ball(0, 0, 11, "#ffd86a"))
        + Flat(Dots("#c83a2a", 3, (-5, -4), (5, 3), (-3, 6), (6, -6)) + Dots("#5fbf4a", 1.8, (0, 0), (-7, 2), (7, -1)))
        + Flat(Line("M0,-16 V16 M-16,0 H16", "#d9963a", 1.4), 0.5);

    /// <summary>A dark little dome, split so the molten middle runs out, with a berry on top.</summary>
    public static string LavaCake() =>
        Flat(Shape("M-4,4 Q-2,10 -14,12 Q-2,14 10,12 Q4,10 6,4Z", "#ff6a2c"))
        + Shape("M-15,8 Q-16,-12 0,-13 Q16,-12 15,8 Q0,12 -15,8Z", "#5a2a1a")
        + Flat(Shape("M-3,-12 L-1,-4 L-5,2 L-2,9 H4 L2,2 L5,-4 L3,-12Z", "#ff6a2c"))
        + Flat(Dots("#fffaf0", 1.4, (-9, -8), (8, -9), (-10, 0), (10, -2)))
        + Ball(6, -14, 4, "#e8303a")
        + Shape("M5,-18 l4,-4 l1,4Z", "#5fbf4a")
        + Shine(-8, -5, 4);

    /// <summary>
    /// The marks are joined to the star before Skewer gets it, so both are placed as one item.
    /// </summary>
    public static string StarPiece(string fill) => At(0, 0, Star(0, 0, 0.9, fill) + Marks(5, 0), 0, 1);

    /// <summary>
    /// Each ball is 15 across, so three take 45 of the 54 that Menu gives the skewer.
    /// </summary>
    public static string Meatball() =>
        Ball(0, 0, 7.5, "#8a4a2a") + Flat(Dots("#5e2e16", 1.6, (-3, -2), (3, 2), (2, -4))) + Shine(-3, -4, 3);

    /// <summary>A golden cake with a scalloped rim and a flower pressed into its top.</summary>
    public static string Mooncake() =>
        Cloud(
            "#e0a040",
            4.5,
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i =>
                        (Math.Round(12 * Math.Cos(i * Math.PI / 6), 1), Math.Round(12 * Math.Sin(i * Math.PI / 6), 1))
                    ),
            ]
        )
        + Ball(0, 0, 10, "#d9963a")
        + Flat(
            Line(
                "M0,-6 Q3,-3 0,0 Q-3,-3 0,-6 M6,0 Q3,3 0,0 Q3,-3 6,0 M0,6 Q-3,3 0,0 Q3,3 0,6 M-6,0 Q-3,-3 0,0 Q-3,3 -6,0",
                "#a8641c",
                1.6
            )
        )
        + Flat(Ball(0, 0, 1.8, "#a8641c"))
        + Shine(-7, -6, 4);

    /// <summary>
    /// The toasted band covers y = 2 to 7 on the first two, flush with the lower edge, and -7 to -2
    /// on the third, so that one looks browned on its upper side.
    /// </summary>
    public static string Marshmallow() =>
        Skewer(
            0,
            54,
            Slab(-7, -7, 14, 14, 5, "#fffaf0") + Flat(Slab(-7, 2, 14, 5, 3, "#d9963a")),
            Slab(-7, -7, 14, 14, 5, "#ffd6df") + Flat(Slab(-7, 2, 14, 5, 3, "#c87a2a")),
            Slab(-7, -7, 14, 14, 5, "#fffaf0") + Flat(Slab(-7, -7, 14, 5, 3, "#a8603a"))
        );
}
