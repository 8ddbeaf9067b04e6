/*
 * Builds heads from strings of SVG path data in one coordinate space, with y growing downwards and
 * the skull spanning x -31 to 31. Callers join the returned pieces, and the order of joining is
 * the paint order, since later pieces cover earlier ones. The face looks slightly left, so its
 * features mirror about x -5 or -4 rather than 0. No state changes between calls; the fields are
 * constants or are built once at type initialisation.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

/// <summary>Skulls, hair, whiskers and glasses, around the centre of the head.</summary>
static class Heads
{
    public const string Black = "#3a2c3c";
    public const string Chestnut = "#7a4426";
    public const string Ginger = "#d9662b";
    public const string Blond = "#f7cb57";
    public const string Grey = "#dcdae0";

    public const string Round =
        "M-31,2 C-31,-18 -18,-28 0,-28 C18,-28 31,-18 31,2 C31,19 17,27 -2,27 C-19,27 -31,19 -31,2Z";
    /// <summary>
    /// Left open on purpose: it runs over the scalp from -31,2 to 31,1, and each user appends a
    /// leading space, a hairline running back to the left and the closing Z.
    /// </summary>
    const string Crown = "M-31,2 C-39,-22 -22,-34 0,-34 C22,-34 38,-22 31,1";

    /// <summary>
    /// Mirrored about x -4, so the cheek at -22 gets a partner at 14. Plain already includes these.
    /// </summary>
    public static readonly string Cheeks = Flat(Pair(Oval(-22, 12, 5, 3.4, "#ff6f6f"), -4), 0.42);
    static readonly string Shine = Gleam("M-22,-22 Q-16,-28 -6,-28.5");

    public static string Plain(string skin) =>
        Shape(Round, skin) + Flat(Shape("M30,0 C30,19 16,26 -2,26 C14,22 25,15 26,-6Z", Dark), 0.1) + Cheeks;

    /// <summary>
    /// The ball comes first so that the skull covers its inner part. It reaches x 36 and the skull
    /// stops at 31, leaving a sliver showing as an ear.
    /// </summary>
    public static string Human(string skin) => Ball(30, 6, 6, skin) + Plain(skin);

    public static string Short(string colour) =>
        Shape(Crown + " L24,4 Q23,-8 18,-14 Q0,-7 -17,-17 Q-27,-11 -31,2Z", colour) + Shine;

    public static string Fringe(string colour) =>
        Shape(Crown + " L25,8 Q22,-2 20,-9 H8 L6,-15 L3,-9 H-13 L-15,-15 L-18,-9 H-26Z", colour) + Shine;

    public static string Parted(string colour) => Shape(Crown + " L26,6 Q2,-4 -7,-20 Q-15,-6 -31,2Z", colour) + Shine;

    public static string Spiky(string colour) =>
        Shape(
            "M-31,0 L-38,-14 L-30,-17 L-33,-31 L-19,-29 L-15,-42 L-3,-33 L8,-43 L14,-31 L29,-34 L28,-21 L38,-15 L31,1 L24,3 L20,-12 L11,-8 L5,-16 L-5,-9 L-11,-17 L-20,-9 L-24,-13Z",
            colour
        ) + Gleam("M-20,-23 L-13,-27");

    public static string Quiff(string colour) =>
        Shape(
            "M-30,-2 Q-34,-12 -31,-18 C-46,-30 -28,-45 -6,-39 C22,-39 38,-22 31,1 L24,5 Q23,-9 17,-16 Q-6,-10 -24,-16Z",
            colour
        ) + Gleam("M-28,-29 Q-18,-36 -2,-32");

    public static string Curls(string colour) =>
        Cloud(colour, 8.5, (-28, -12), (-21, -22), (-9, -26), (4, -26), (16, -23), (25, -15), (30, -7), (-2, -22))
        + Gleam("M-24,-24 Q-20,-28 -12,-29");

    public static string Afro(string colour) =>
        Cloud(colour, 14, (-28, -2), (-27, -20), (-13, -32), (5, -34), (22, -26), (30, -10), (28, 6));

    public static string Tufts(string colour) =>
        Cloud(colour, 5, (-31, -6), (-29, -12)) + Cloud(colour, 6, (29, -4), (27, -12));

    /// <summary>
    /// Z closes straight across the brow, so the fill covers the face area too. Place this before
    /// the head, or it hides the face; the same goes for Bob.
    /// </summary>
    public static string Long(string colour) =>
        Shape("M-32,-10 Q-42,18 -33,33 Q-26,36 -20,28 H16 Q26,39 36,32 Q43,14 32,-12Z", colour);

    public static string Bob(string colour) => Shape("M-32,-10 Q-42,16 -30,24 H30 Q44,16 32,-12Z", colour);

    public static string Ponytail(string colour, string tie) =>
        Shape("M22,-26 C42,-44 56,-18 46,2 Q44,10 49,16 C30,14 36,-8 28,-14Z", colour) + Fine(Ball(29, -24, 5.5, tie));

    public static string Braids(string colour, string tie) =>
        Pair(Cloud(colour, 4.6, (-31, 12), (-32, 20), (-31, 28), (-30, 37)) + Line("M-34,33 H-27", tie, 3));

    public static string Moustache(string colour) =>
        Fine(Pair(Shape("M-5,8 C-11,4 -14,11 -20,10 C-18,17 -8,16 -5,12Z", colour), -5));

    /// <summary>
    /// The oval repaints skin over the beard around the mouth, so pass the same skin as the head.
    /// </summary>
    public static string Beard(string colour, string skin) =>
        Shape("M-31,4 C-34,26 -18,38 -5,39 C12,38 32,26 30,2 L24,3 Q20,13 8,10 Q-5,5 -17,10 Q-27,13 -31,4Z", colour)
        + Flat(Oval(-5, 16.5, 8.5, 6, skin));

    public static string Brows(string colour) => Fine(Pair(At(-17, -8, Oval(0, 0, 6.5, 3, colour), -12), -5));

    /// <summary>
    /// The outline repeats the lens geometry by hand: centre -16 mirrors about -5 to 6, and with
    /// radius 8.5 the circles start at -24.5 and -2.5. Change the radius or centre in both places,
    /// along with the bridge and arm ends.
    /// </summary>
    public static string Spectacles(string rim) =>
        Flat(Pair(Ball(-16, 2, 8.5, "#fff"), -5), 0.45)
        + Line(
            "M-24.5,2 a8.5,8.5 0 1 0 17,0 a8.5,8.5 0 1 0 -17,0 M-2.5,2 a8.5,8.5 0 1 0 17,0 a8.5,8.5 0 1 0 -17,0 M-7.5,1 H-2.5 M14.5,1 L27,-1",
            rim,
            2.2
        );

    /// <summary>
    /// The glints are written out twice because mirroring one would reverse its slant.
    /// </summary>
    public static string Shades(string lens) =>
        Line("M-30,-2 H28", Dark, 2.5)
        + Fine(Pair(Shape("M-27,-4 H-7 Q-6,9 -17,9 Q-27,9 -27,-4Z", lens), -5))
        + Gleam("M-22,3 L-18,-1 M2,3 L6,-1", 2);

    /// <summary>
    /// Lens centres sit at local height 0, so y alone moves strap and lenses together. Radii 9 and
    /// 5.5 leave a rim 3.5 wide.
    /// </summary>
    public static string Goggles(double y, string strap, string rim) =>
        At(0, y, Tube("M-30,1 H30", strap, 4) + Pair(Ball(-15, 0, 9, rim) + Fine(Ball(-15, 0, 5.5, Glass)), -5));

    public static readonly string Freckles = Pair(Dots("#c9713c", 0.9, (-24, 10), (-20, 9), (-21.5, 13)), -4);
}
