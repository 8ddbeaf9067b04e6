/*
 * Draws five grilled dishes as SVG fragments, each by a function from a level to a string. All
 * pairs the functions with their icon names, and they assemble pieces from Bites, set in place by
 * At and joined by plain concatenation. Since SVG paints in document order, whatever is added
 * later lies over what came before, so the order of the terms is part of the picture. In each
 * switch the last arm takes any level other than 0, 1 and 2.
 */
using static Tarnoly.Workbench.Dishes.Bites;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>The night-market classics. Level 0 is the serving alone, as menus show it; 1 to 3 grow on the plate.</summary>
static class AlleyDishes
{
    public static IEnumerable<(string Icon, Func<int, string> Draw)> All =>
        [
            ("pork_skewer", PorkSkewer),
            ("corn", Corn),
            ("grilled_fish", GrilledFish),
            ("mushroom", MushroomSkewer),
            ("chicken_wing", ChickenWings),
        ];

    /// <summary>
    /// Four pieces on a length of 66 sit 13.5 apart, just enough for the 13 px pork; a longer list
    /// of pieces would make them overlap unless the length grows as well.
    /// </summary>
    static string PorkStick(double x, double y, double turn) =>
        At(x, y, Skewer(turn, 66, Chunk(Bites.Pork), Chunk(Pepper, 11), Chunk(Bites.Pork), Chunk(Onion, 11)));

    /// <summary>
    /// Level 0 has larger chunks of 15, so its stick is 74 long to give a spacing of 15.5. From
    /// level 1 on, each level adds a stick, fanned out by angle and height, and the toppings come
    /// last to lie on top.
    /// </summary>
    static string PorkSkewer(int level) =>
        level switch
        {
            0 => At(
                0,
                0,
                Skewer(-38, 74, Chunk(Bites.Pork, 15), Chunk(Pepper, 13), Chunk(Bites.Pork, 15), Chunk(RedPepper, 13))
            ),
            1 => PorkStick(0, 0, -12),
            2 => PorkStick(-2, -5, -16) + PorkStick(2, 5, -8) + Sesame((-14, 0), (4, -9), (12, 3), (-4, 6)),
            _ => PorkStick(-2, -8, -22)
                + PorkStick(0, 0, -10)
                + PorkStick(3, 8, 2)
                + Sesame((-14, -6), (4, -12), (12, 2), (-4, 4), (20, 8))
                + Flakes((-20, 2), (8, -4), (16, 12))
                + Herbs((-8, -12), (14, -8), (-2, 12)),
        };

    /// <summary>
    /// At level 3 the buttered cob is painted first and the plain one, 14 px lower, covers part of
    /// its lower edge. The butter sits on the upper edge and so stays in view.
    /// </summary>
    static string Corn(int level) =>
        level switch
        {
            0 => At(0, 0, Cob(52, butter: true), -28),
            1 => At(-3, 0, Cob(44, butter: false), -8),
            2 => At(-3, 0, Cob(46, butter: true), -8) + Herbs((-10, -6), (8, -8)),
            _ => At(-6, -6, Cob(44, butter: true), -14)
                + At(0, 8, Cob(44, butter: false), -2)
                + Herbs((-14, -10), (10, -14), (18, 10))
                + Sesame((-4, 2), (6, 0)),
        };

    /// <summary>
    /// Fish uses all three colours: the shade for the tail fin, the body colour for the body and
    /// the light one for the belly.
    /// </summary>
    static readonly Tone Trout = new("#b9c7d6", "#7d8fa6", "#f1f4f7");

    /// <summary>
    /// The leaf comes first at level 3 so that the fish lies on it, while the lemons, herbs and
    /// flakes follow the fish and lie over it.
    /// </summary>
    static string GrilledFish(int level) =>
        level switch
        {
            0 => At(0, 0, Fish(Trout, 60), -20),
            1 => Fish(Trout, 50),
            2 => Fish(Trout, 52) + At(22, 10, Lemon(10)),
            _ => At(-18, 6, Leaf(-30))
                + Fish(Trout, 54)
                + At(24, 11, Lemon(10))
                + At(-24, 12, Lemon(-20))
                + Herbs((-6, -10), (6, -12), (-16, -4))
                + Flakes((0, 8), (10, 6)),
        };

    /// <summary>
    /// Three caps about 22 px wide stand only 16.7 apart, so each overlaps the one before it.
    /// </summary>
    static string Shrooms(double x, double y, double turn) =>
        At(x, y, Skewer(turn, 62, Mushroom(), Mushroom(), Mushroom()));

    /// <summary>
    /// Level 0 enlarges each mushroom by 1.3 before threading, because Skewer spaces its pieces but
    /// does not scale them. The last layer of level 3 is an oval in the colour of Cob's butter.
    /// </summary>
    static string MushroomSkewer(int level) =>
        level switch
        {
            0 => At(
                0,
                0,
                Skewer(
                    -38,
                    70,
                    At(0, 0, Mushroom(), 0, 1.3),
                    At(0, 0, Mushroom(), 0, 1.3),
                    At(0, 0, Mushroom(), 0, 1.3)
                )
            ),
            1 => Shrooms(0, 2, -10),
            2 => Shrooms(-2, -4, -14) + Shrooms(2, 7, -6) + Herbs((-12, -10), (10, 0)),
            _ => Shrooms(-2, -8, -20)
                + Shrooms(0, 1, -10)
                + Shrooms(3, 10, 0)
                + Herbs((-14, -12), (10, -14), (16, 6), (-6, 14))
                + Flat(Oval(-4, 4, 5, 2.5, "#fff3a0"), 0.9),
        };

    static readonly Tone Glaze = new("#e0772c", "#a9471c", "#ffb061");

    /// <summary>
    /// The bowl of sauce is painted before the wings, so those that reach it cover its rim. Wings
    /// at level 0 are scaled by 1.3, as only two have to fill the icon.
    /// </summary>
    static string ChickenWings(int level) =>
        level switch
        {
            0 => At(-8, 6, Wing(Glaze), -20, 1.3)
                + At(10, -6, Wing(Glaze), 15, 1.3)
                + Sesame((-4, 2), (12, -8), (-14, 4)),
            1 => At(-10, 2, Wing(Glaze), -15) + At(12, 0, Wing(Glaze), 20),
            2 => At(-14, 4, Wing(Glaze), -15)
                + At(12, 4, Wing(Glaze), 20)
                + At(0, -6, Wing(Glaze), 0)
                + Sesame((-12, 0), (4, -10), (14, 2), (-2, 4)),
            _ => At(22, 6, Dip("#e8452f"))
                + At(-16, 6, Wing(Glaze), -15)
                + At(6, 8, Wing(Glaze), 20)
                + At(-8, -6, Wing(Glaze), 0)
                + At(12, -6, Wing(Glaze), 10)
                + Sesame((-14, 2), (2, -10), (14, 0), (-4, 4), (8, 10))
                + Herbs((-22, -4), (0, 2), (18, -12)),
        };
}
