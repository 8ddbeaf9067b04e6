/*
 * Draws hats and clothes as strings of markup that a Look joins into its parts. Negative y is up,
 * and within a sum the later piece covers the earlier, so the order of the pieces decides which
 * edges are hidden. Many details of the chest are centred on x -3, not 0, and Pair is given -3 to
 * mirror them about that line. Numbers are tied to the body outlines below and to the head, so
 * moving one piece can uncover the edge of another.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

/// <summary>Hats, around the centre of the head, and clothes, around the hips.</summary>
static class Wardrobe
{
    /// <summary>
    /// The three outlines are bare path data without a colour, meant for the Silhouette of a Look;
    /// the methods below return painted parts and can't stand in for them.
    /// </summary>
    public const string Dress = "M-11,-33 H11 Q17,-29 16,-16 L24,6 Q0,13 -24,6 L-16,-16 Q-17,-29 -11,-33Z";
    public const string Robe = "M-11,-33 H11 Q19,-30 19,-14 L21,9 Q0,13 -21,9 L-19,-14 Q-19,-30 -11,-33Z";
    public const string Stout = "M-12,-33 H12 Q25,-26 24,-9 Q23,6 0,6 Q-25,6 -25,-9 Q-25,-26 -12,-33Z";

    /// <summary>
    /// Cap and Beanie are built on this shape, so a change to its hem or width shows in both.
    /// </summary>
    public static string Dome(string colour) =>
        Shape("M-32,-12 C-33,-31 -18,-38 0,-38 C18,-38 33,-31 32,-10 Q0,-19 -32,-12Z", colour)
        + Gleam("M-22,-25 Q-17,-32 -7,-33");

    public static string Cap(string colour, string peak) =>
        Dome(colour) + Shape("M-45,-10 Q-34,-23 -12,-20 Q2,-19 8,-14 Q-18,-8 -45,-10Z", peak);

    /// <summary>
    /// The knot's tails start at x 30 and are painted first, so the band, which reaches 33, covers
    /// where they begin.
    /// </summary>
    public static string Headband(string colour) =>
        Fine(Shape("M30,-13 L44,-21 L45,-11Z M30,-12 L44,-4 L37,2Z", colour))
        + Shape("M-32,-19 Q0,-28 31,-18 L33,-9 Q0,-18 -33,-10Z", colour);

    /// <summary>
    /// The dome hides the foot of the bobble, and the trim, 34 to each side and down to -8, hides
    /// the dome's hem.
    /// </summary>
    public static string Beanie(string colour, string trim) =>
        Cloud(trim, 4.5, (2, -46), (-3, -42), (7, -42))
        + Dome(colour)
        + Shape("M-34,-19 Q0,-28 34,-18 V-8 Q0,-17 -34,-9Z", trim);

    /// <summary>
    /// The crown's sides and curve follow top: at -44 the sides end at -38 and the curve peaks at
    /// -43.5. The band stays at -26 to -19, so top must be well above -32 for the crown to rise out
    /// of it.
    /// </summary>
    public static string Brimmed(string colour, string band, double brim = 44, double top = -44) =>
        Oval(-1, -17, brim, 8.5, colour)
        + Shape($"M-25,-19 L-22,{top + 6} Q0,{top - 5} 22,{top + 6} L25,-19 Q0,-13 -25,-19Z", colour)
        + Fine(Shape("M-24,-26 Q0,-21 24,-26 L25,-19 Q0,-13 -25,-19Z", band))
        + Gleam($"M-16,{top + 8} Q-11,{top + 5} -5,{top + 5}");

    /// <summary>
    /// The band ends with the same curve as the crown, so both edges fall together; change them as
    /// a pair.
    /// </summary>
    public static string TopHat(string colour, string band) =>
        Oval(0, -21, 35, 7, colour)
        + Shape("M-19,-23 L-22,-52 Q0,-58 22,-52 L19,-23 Q0,-18 -19,-23Z", colour)
        + Fine(Shape("M-20,-31 Q0,-27 20,-31 L19,-23 Q0,-18 -19,-23Z", band))
        + Gleam("M-15,-48 L-14,-36");

    public static string PeakedCap(string colour, string band) =>
        Shape("M-28,-20 Q-44,-32 -26,-39 Q0,-46 28,-37 Q42,-30 29,-18Z", colour)
        + Shape("M-29,-24 Q0,-29 30,-22 V-13 Q0,-19 -29,-15Z", band)
        + Shape("M-30,-16 Q-6,-22 18,-15 Q-8,-5 -37,-10Z", Coal)
        + Fine(Ball(-6, -30, 5, Gold));

    /// <summary>
    /// The band is painted last, from about -29 to -17, to cover the slab's straight lower edge at
    /// -24.
    /// </summary>
    public static string Toque(string band) =>
        Merged(
            Ball(-20, -42, 12, White)
                + Ball(0, -49, 14, White)
                + Ball(20, -42, 12, White)
                + Slab(-22, -42, 44, 18, 0, White)
        )
        + Line("M-9,-31 L-11,-40 M9,-31 L11,-40", "#dccdbb")
        + Shape("M-26,-29 Q0,-33 26,-29 L27,-17 Q0,-22 -27,-17Z", band);

    public static string FurHat(string colour, string fur) =>
        Shape("M-28,-20 Q-18,-40 0,-48 Q18,-40 28,-20Z", colour)
        + Fine(Ball(0, -49, 4, Gold))
        + Cloud(fur, 6.5, (-29, -14), (-20, -18), (-10, -20), (0, -20), (10, -20), (20, -18), (29, -14));

    public static string Stripes(string colour) => Line("M-26,-23 H26 M-26,-14 H26 M-26,-5 H26", colour, 4);

    /// <summary>
    /// The strap reaches 28 to each side, past Stout's widest point of 25, so its ends fall outside
    /// the outline. The buckle spans -7 to 1, centred on -3.
    /// </summary>
    public static string Belt(string colour, string buckle = Gold) =>
        Fine(Slab(-28, -9, 56, 6, 0, colour) + Slab(-7, -10, 8, 8, 2, buckle));

    public static string Sash(string colour) => Fine(Slab(-28, -13, 56, 9, 0, colour));

    public static string Shorts(string colour) => Fine(Slab(-28, -6, 56, 20, 0, colour));

    public static string Buttons(string colour) => Dots(colour, 1.7, (-3, -18), (-3, -11), (-3, -4));

    /// <summary>
    /// Mirroring about -3 sends the column at x -8 to 2. KingWaiter in Staff draws strokes between
    /// these columns.
    /// </summary>
    public static string DoubleButtons(string colour) => Pair(Dots(colour, 1.7, (-8, -19), (-8, -12), (-8, -5)), -3);

    /// <summary>The shirt that shows between the lapels of a jacket.</summary>
    public static string Lapels(string shirt) =>
        Fine(Shape("M-13,-34 L-3,-9 L8,-34Z", shirt)) + Line("M-3,-9 V10", Dark, 1.6);

    public static string OpenFront(string shirt) => Fine(Slab(-9, -36, 13, 52, 0, shirt));

    /// <summary>
    /// The second, thicker stroke is painted over the end of the first, so one side of the garment
    /// seems folded over the other.
    /// </summary>
    public static string Wrap(string trim) => Line("M-12,-32 L-3,-21", trim, 4) + Line("M9,-33 L-10,-11", trim, 4.5);

    public static string Tie(string colour) => Fine(Shape("M-3,-27 L-7,-13 L-3,-7 L1,-13Z", colour));

    public static string BowTie(string colour) =>
        Fine(Shape("M-3,-25 L-11,-29 V-20Z M-3,-25 L5,-29 V-20Z", colour) + Ball(-3, -25, 2, colour));

    public static string Neckerchief(string colour) =>
        Fine(Shape("M-14,-32 H11 Q8,-24 -3,-18 Q-12,-24 -14,-32Z", colour));

    public static string Scarf(string colour) =>
        Fine(Slab(2, -28, 8, 19, 2, colour) + Slab(-16, -34, 32, 11, 5, colour));

    public static string Apron(string colour) =>
        Fine(Shape("M-10,-24 H5 L7,-13 H12 V7 Q-3,10 -16,7 V-13 H-12Z", colour))
        + Line("M-8,-6 V-2 Q-3,2 3,-2 V-6Z", Dark, 1.3);

    public static string Strap(string colour) => Line("M-13,-32 L16,-2", colour, 4);

    /// <summary>
    /// One pocket spans x -14 to -6; its mirror image about -3 spans 0 to 8.
    /// </summary>
    public static string Pockets(string colour) => Fine(Pair(Slab(-14, -19, 8, 8, 1.5, colour), -3));

    public static string Cape(string colour) =>
        Shape("M-14,-33 H14 Q30,-14 33,12 Q4,17 -26,11 Q-25,-14 -14,-33Z", colour);

    public static string Backpack(string colour) => Slab(8, -33, 24, 31, 7, colour) + Line("M20,-21 H31");

    /// <summary>
    /// The pearls lie in pairs about -3, such as -12 and 6, with the lowest in the middle.
    /// </summary>
    public static string Pearls(string colour) =>
        Dots(colour, 2.2, (-12, -27), (-8, -23.5), (-3, -22), (2, -23.5), (6, -27));
}
