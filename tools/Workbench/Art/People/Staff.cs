/*
 * Builds the fixed appearances of the restaurant staff and the king as static Look values. The
 * other chefs and the explorer are copies of Boss, so a change to Boss reaches them in each
 * property they don't set themselves. The waiters, the carrier and the king start from three
 * colours of their own. Parts are strings of drawing markup joined with +, and a later part is
 * painted over an earlier one.
 */
using static Tarnoly.Workbench.People.Heads;
using static Tarnoly.Workbench.People.Look;
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.People.Wardrobe;

namespace Tarnoly.Workbench.People;

/// <summary>The people who work in the restaurants, and the king they work hardest for.</summary>
static class Staff
{
    /// <summary>
    /// Static fields are set from top to bottom, so Boss must stay above the looks copied from it,
    /// or they would copy an unset value.
    /// </summary>
    public static readonly Look Boss = new(Fair, White, Coal)
    {
        Top = Short(Black) + Headband(Red),
        Pattern = DoubleButtons(Dark),
        Front = Neckerchief(Red),
    };

    /// <summary>
    /// Setting Top replaces the whole sum, which is why hair and headband are listed again. The
    /// headband comes last and so lies over the toque's own band.
    /// </summary>
    public static readonly Look HeadChef = Boss with { Top = Short(Black) + Toque(White) + Headband(Red) };

    public static readonly Look SecondChef = Boss with
    {
        Skin = Brown,
        Silhouette = Stout,
        Top = Short(Black) + Moustache(Black) + Toque(White),
        Front = Neckerchief(Gold),
    };

    public static readonly Look ThirdChef = Boss with
    {
        Eyes = Eyes.Lashes,
        Behind = Braids(Ginger, Green),
        Top = Parted(Ginger) + Freckles + Toque(Green),
        Front = Neckerchief(Green),
    };

    /// <summary>
    /// Beard repeats the Tan given to Skin. Nothing links the two, so change them together.
    /// </summary>
    public static readonly Look FourthChef = Boss with
    {
        Skin = Tan,
        Top = Tufts(Grey) + Beard(Grey, Tan) + Brows(Grey) + Toque(Blue),
        Front = Neckerchief(Blue),
    };

    /// <summary>
    /// Pattern is replaced, so the buttons of Boss go, while his red neckerchief stays because
    /// Front isn't set. The orange slab spans y -42 to -31 and so overlaps the backpack, whose top
    /// is at -33, by 2.
    /// </summary>
    public static readonly Look Explorer = Boss with
    {
        Shirt = Khaki,
        Trousers = Wood,
        Top = Short(Black) + Brimmed(Khaki, Red, brim: 41),
        Back = Backpack(Pine) + Slab(10, -42, 26, 11, 5.5, Orange),
        Pattern = Pockets(Cream) + Belt(Wood),
    };

    public static readonly Look Waiter = new(Fair, Teal, Navy)
    {
        Top = Short(Chestnut) + Headband(Teal),
        Front = Apron(White) + BowTie(Red),
    };

    /// <summary>
    /// The gold strokes run from x -8 to 2 at heights -19, -12 and -5, just where DoubleButtons
    /// puts its two columns, so each stroke joins a pair of buttons. Move one and the other must
    /// follow.
    /// </summary>
    public static readonly Look KingWaiter = new(Tan, Red, White)
    {
        Top = Short(Black) + At(4, -28, Slab(-17, -15, 34, 18, 4, Red) + Line("M-15,-3 H15", Gold, 3), 8),
        Pattern = Line("M-8,-19 H2 M-8,-12 H2 M-8,-5 H2", Gold, 1.5) + DoubleButtons(Gold),
        Hand = White,
        Shoes = Coal,
    };

    /// <summary>
    /// Sash comes after OpenFront so that it crosses over the white shirt instead of being cut by
    /// it.
    /// </summary>
    public static readonly Look Carrier = new(Brown, Navy, Coal)
    {
        Top = Spiky(Black) + Headband(Gold),
        Pattern = OpenFront(White) + Sash(Gold),
        Shoes = White,
    };

    /// <summary>
    /// His outline runs from y -70 to 11, against -33 to 6 for Stout, so clothes from Wardrobe
    /// would not fit and are drawn here to his own measure.
    /// </summary>
    public static readonly Look King = new(Fair, "#7d4fd0", White)
    {
        Frame = Frame.King,
        HeadScale = 1.3,
        LimbScale = 1.7,
        Sleeve = Red,
        Shoes = Gold,
        Skull =
            Ball(31, 4, 6, Fair)
            + Shape("M-27,-6 C-27,-34 27,-34 28,-6 C44,14 24,31 -2,31 C-28,31 -44,14 -27,-6Z", Fair)
            + Cheeks
            + Line("M-13,25 Q-5,29 3,25", "#d99a72", 1.6),
        Top =
            Tufts(Ginger)
            + Brows(Ginger)
            + Fine(
                Pair(Shape("M-5,8 C-13,4 -18,13 -25,9 Q-28,6 -26,3 C-38,8 -28,23 -5,12Z", Ginger), -5)
                    + Oval(-5, 7, 4.5, 3.6, "#ffa98f")
            )
            + At(3, -22, RoyalCrown, 7),
        Back =
            Shape("M-36,-70 H36 Q68,-40 71,0 Q0,6 -68,0 Q-66,-40 -36,-70Z", "#c22d2d")
            + Tube("M-66,-1 Q0,6 69,-1", White, 7)
            + Dots(Coal, 1.7, (-62, 0), (54, 1), (64, 0)),
        Silhouette =
            "M-28,-70 H28 C52,-58 58,-30 52,-14 C46,6 22,11 -2,11 C-30,11 -52,4 -57,-16 C-60,-36 -50,-58 -28,-70Z",
        Pattern =
            Fine(Oval(-7, -6, 36, 17, Fair))
            + Line("M-11,-13 Q-8,-9 -5,-13", "#c9825a")
            + Line("M-44,-10 Q-36,-25 -7,-25 Q22,-25 30,-10", Gold, 3)
            + Shape("M-60,-10 Q-4,8 58,-10 V14 H-60Z", Wood)
            + Fine(Slab(-17, -5, 20, 14, 4, Gold))
            + Gleam("M-49,-32 Q-47,-42 -42,-48", 4),
        Front =
            Cloud(White, 10, (-38, -60), (-26, -65), (26, -65), (38, -60))
            + Dots(Coal, 1.8, (-41, -64), (41, -64), (33, -68))
            + Shape("M-29,-66 H21 Q22,-42 -5,-28 Q-30,-42 -29,-66Z", White)
            + Line("M-24,-52 Q-19,-41 -5,-34 Q10,-41 16,-52", Red, 2.4)
            + Dots(Orange, 2.6, (-8, -46), (-3, -43)),
    };

    /// <summary>
    /// It has to be a property: King reads it while the static fields are being set, and a field
    /// declared down here would still be null then. Pair mirrors the left-hand jewels, so the ball
    /// at x -26 caps both outer points, while the jewels on the middle line stay outside Pair.
    /// </summary>
    static string RoyalCrown =>
        Shape("M-17,-8 C-18,-30 18,-30 17,-8Z", Red)
        + Shape("M-21,2 L-26,-22 L-12,-11 L0,-28 L12,-11 L26,-22 L21,2 Q0,6 -21,2Z", Gold)
        + Fine(
            Pair(Ball(-26, -23, 3.2, White) + Ball(-13, -3, 2.6, Blue))
                + Ball(0, -29, 3.6, White)
                + Shape("M0,-12 L5,-5 L0,1 L-5,-5Z", Red)
        );
}
