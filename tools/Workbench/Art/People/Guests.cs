/*
 * Describes the looks of all guests as data: colours, plus scraps of SVG for hair, hats, clothes
 * and things carried. All lists them in a fixed order, and each property below it builds one Look,
 * mostly from the helpers of Pen, Heads and Wardrobe. Within a joined string the later scrap is
 * painted over the earlier one, so the order of the terms matters. Path coordinates grow downward,
 * as in SVG, unlike those of the rig. Faces are drawn elsewhere around x -5, and details that
 * belong to a face have to fit that.
 */
using static Tarnoly.Workbench.People.Heads;
using static Tarnoly.Workbench.People.Look;
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.People.Wardrobe;

namespace Tarnoly.Workbench.People;

/// <summary>The guests in the order of their ids, four to a restaurant.</summary>
static class Guests
{
    /// <summary>
    /// Position is identity here: inserting a guest shifts all those after it. Herder, first in the
    /// sixth row, has index 5 * 4 = 20. Every read builds the list and all its looks anew, so a
    /// caller that needs it repeatedly does better to keep the result.
    /// </summary>
    public static IReadOnlyList<Look> All =>
        [
            .. new[] { Student, Grandpa, Courier, OfficeWorker },
            .. new[] { Angler, Painter, Jogger, Granny },
            .. new[] { Surfer, Lifeguard, Paddler, Tourist },
            .. new[] { Monk, TeaMaster, MartialArtist, PandaKeeper },
            .. new[] { Sailor, SeaDog, Diver, Pirate },
            .. new[] { Herder, Archer, Wrestler, Fiddler },
            .. new[] { Bather, Skier, Innkeeper, Yeti },
            .. new[] { Merchant, Dancer, Archaeologist, Mummy },
            .. new[] { DiscJockey, FilmStar, Tycoon, Skater },
            .. new[] { Captain, Duchess, Magician, Detective },
            .. new[] { Volcanologist, Blacksmith, Firefighter, Dragon },
            .. new[] { Astronaut, Alien, Robot, MoonRabbit },
        ];

    /// <summary>
    /// The pleat lines and the neckerchief follow Shorts, or the navy would cover them. Only the
    /// left bunch and ribbon are written out; Pair supplies the right ones.
    /// </summary>
    static Look Student =>
        new(Fair, Blue, Fair)
        {
            Eyes = Eyes.Lashes,
            Behind = Pair(Ball(-25, -29, 11.5, Black)),
            Top = Fringe(Black) + Pair(Line("M-29,-21 L-19,-30", Red, 3.5)),
            Back = Backpack(Gold),
            Silhouette = Dress,
            Pattern = Shorts(Navy) + Line("M-12,-4 L-14,9 M-2,-4 V10 M8,-4 L11,9", "#6479b8", 1.5) + Neckerchief(White),
            Front = BowTie(Red),
        };

    /// <summary>
    /// The wrinkle on the forehead runs from x -13 to 3, so its middle is -5, in line with the
    /// face. The two gold buttons follow the lapels to lie on top of them.
    /// </summary>
    static Look Grandpa =>
        new(Fair, Purple, "#6c6678")
        {
            Top =
                Tufts(Grey)
                + Brows(Grey)
                + Moustache(Grey)
                + Line("M-13,-18 Q-5,-20 3,-18", "#d9a47e", 1.6)
                + Line("M0,-28 Q-2,-36 4,-37", Dark, 1.6),
            Pattern = Lapels(White) + Dots(Gold, 1.7, (1, -7), (1, -1)),
        };

    /// <summary>
    /// The parcel spans x 8 to 39 and y -38 to -6, which puts it on the rear side. Its tape at x 29
    /// stops 2 short of both edges, so a resized parcel needs a new tape.
    /// </summary>
    static Look Courier =>
        new(Brown, Orange, Navy)
        {
            Top = Short(Black) + Cap(Orange, Navy) + Fine(Shape("M-13,-31 H3 L-2,-24 H-10Z", White)),
            Back = Slab(8, -38, 31, 32, 3, "#d9a262") + Line("M29,-36 V-8", Cream, 4),
            Pattern = Line("M-20,-10 H20", White, 4) + Strap(Navy),
            Shoes = White,
        };

    /// <summary>
    /// Suit and trousers match because the same grey is passed twice; change both together. The
    /// spectacles come after the hair and the tie after the lapels, each to stay visible.
    /// </summary>
    static Look OfficeWorker =>
        new(Tan, "#66728f", "#66728f")
        {
            Top = Parted(Black) + Spectacles(Coal),
            Pattern = Lapels(White) + Tie(Red),
            Shoes = Coal,
        };

    /// <summary>
    /// Rod, line and float are one chain: the rod ends at (42, -66), where the line begins, and the
    /// line ends at (46, -38), inside the float's upper edge at -39. Move them together. The fish
    /// follows the hat that it decorates.
    /// </summary>
    static Look Angler =>
        new(Tan, Cream, Pine)
        {
            Top =
                Short(Chestnut)
                + Dots("#a87650", 0.8, (-15, 20), (-10, 23), (-4, 24), (2, 23), (7, 20))
                + Brimmed("#8fa653", Wood, brim: 38, top: -40)
                + Fine(Shape("M8,-30 Q15,-37 21,-30 L26,-34 V-26 L21,-30 Q15,-23 8,-30Z", Blue)),
            Back =
                Tube("M14,0 L42,-66", Straw, 1.6)
                + Line("M42,-66 Q49,-52 46,-38", White, 1.2)
                + Fine(Ball(46, -35, 4, Red)),
            Pattern = Fine(Pair(Slab(-26, -36, 19, 42, 0, "#8fa653"), -3)) + Pockets(Khaki),
            Shoes = Gold,
        };

    /// <summary>
    /// The beret's stalk comes before the beret, which covers its foot at (6, -38) and leaves the
    /// tip at -45 showing. The brush in Behind likewise ends at (44, -14), where the blue bristles
    /// sit.
    /// </summary>
    static Look Painter =>
        new(Fair, White, Navy)
        {
            Eyes = Eyes.Lashes,
            Behind = Bob(Ginger) + Tube("M26,4 L44,-14", Wood, 2) + Fine(Oval(46, -17, 3.5, 4.5, Blue)),
            Top =
                Fringe(Ginger)
                + Tube("M6,-38 L8,-45", Red, 2)
                + Shape("M-29,-20 C-40,-38 6,-46 30,-33 C46,-22 34,-13 26,-17 Q0,-26 -29,-20Z", Red)
                + Line("M12,15 L18,13", Blue, 3),
            Silhouette = Robe,
            Pattern =
                Dots(Blue, 3.4, (-10, -8))
                + Dots(Gold, 3, (4, -14), (-4, 5))
                + Dots(Pink, 3.4, (7, 0))
                + Dots(Green, 2, (-3, -3)),
            Front = BowTie(Coal),
        };

    /// <summary>
    /// The dark line on the white bib draws a 7. It keeps 4 units from either side of the bib,
    /// which spans x -10 to 4, so both have to move together.
    /// </summary>
    static Look Jogger =>
        new(Deep, "#b5e840", Deep)
        {
            Eyes = Eyes.Lashes,
            Behind = Ponytail(Black, Pink),
            Top = Short(Black) + Tube("M-30,-13 Q0,-22 30,-12", Pink, 5),
            Pattern = Shorts(Pink) + Fine(Slab(-10, -22, 14, 11, 2, White)) + Line("M-6,-19 H0 L-3,-14", Dark, 1.6),
            ShortSleeves = true,
            Shoes = White,
        };

    /// <summary>
    /// The bun is painted over the hairpin. It spans x -8 to 16 and the pin -12 to 22, so only the
    /// two ends stick out. The brooch comes last to lie on the shawl.
    /// </summary>
    static Look Granny =>
        new(Fair, "#d9709a", Cream)
        {
            Behind = Tube("M-12,-46 L22,-36", Gold, 1.6) + Ball(4, -37, 12, Grey),
            Top = Parted(Grey) + Spectacles("#b5762e"),
            Silhouette = Dress,
            Pattern = Dots(White, 1.6, (-13, 1), (-4, -4), (5, 2), (14, 0), (-4, 6), (8, -8), (-12, -9)),
            Front = Fine(Shape("M-17,-31 H16 Q14,-19 -3,-12 Q-16,-19 -17,-31Z", Cream) + Ball(-3, -22, 3, Teal)),
        };

    /// <summary>
    /// The surfboard is written around (0, 0), from y -56 to 40, and At then puts it at (24, -28)
    /// with a tilt of 14. The red stripe is inside the same call and so tilts along with it.
    /// </summary>
    static Look Surfer =>
        new(Brown, Brown, Brown)
        {
            Top = Spiky(Blond) + Line("M-8,8 H-2", White, 2.5),
            Back = At(
                24,
                -28,
                Shape("M0,-56 C17,-34 15,20 7,40 H-7 C-15,20 -17,-34 0,-56Z", Gold) + Line("M0,-50 V38", Red, 4),
                14
            ),
            Pattern =
                Shorts(Teal)
                + Dots(White, 2, (-11, -1), (0, 0), (10, -1))
                + Line("M-11,-30 Q-3,-17 6,-30", Dark, 1.4)
                + Fine(Shape("M-6,-23 H0 L-3,-16Z", White)),
            Shoes = Teal,
        };

    /// <summary>
    /// Two white crosses, each with arms of equal length: the cap's is 8 by 8 around (-4, -29), the
    /// shirt's 11 by 11 around (-3, -16.5). Both must follow the cloth beneath them.
    /// </summary>
    static Look Lifeguard =>
        new(Tan, Red, Tan)
        {
            Eyes = Eyes.Lashes,
            Behind = Ponytail(Blond, Red),
            Top = Short(Blond) + Cap(Red, Gold) + Line("M-4,-33 V-25 M-8,-29 H0", White, 2.6),
            Pattern = Shorts(Gold) + Line("M-3,-22 V-11 M-8.5,-16.5 H2.5", White, 4),
            Sleeve = Gold,
            ShortSleeves = true,
            Shoes = Red,
        };

    /// <summary>
    /// The ring's corner radius of 8.5 is half its height of 17, which makes the ends round. The
    /// duck's beak reaches in to x -33.5 and its head starts at -38, so the head, painted later,
    /// hides the beak's root.
    /// </summary>
    static Look Paddler =>
        new(Fair, White, Fair)
        {
            Top = Dome(Blue) + Goggles(-20, White, Orange) + Freckles,
            Pattern = Stripes(Blue),
            Front =
                Slab(-29, -12, 58, 17, 8.5, Gold)
                + Line("M-10,-9.5 V2.5 M13,-9.5 V2.5", White, 5)
                + Fine(Oval(-39, -16, 5.5, 3, Orange))
                + Ball(-30, -18, 8, Gold)
                + Dots(Dark, 1.4, (-32, -20)),
            Sleeve = Orange,
            ShortSleeves = true,
            Shoes = Blue,
        };

    /// <summary>
    /// Hidden leaves out the eyes, because the shades stand in their place. The camera's straps run
    /// down to y -18, just below its top edge at -19, so no gap shows. The lens is centred on the
    /// camera at (-3, -12).
    /// </summary>
    static Look Tourist =>
        new(Fair, "#ff7a59", Khaki)
        {
            Eyes = Eyes.Hidden,
            Behind = Long(Chestnut),
            Top =
                Parted(Chestnut)
                + Shades("#b0407a")
                + Brimmed(Straw, Pink, brim: 47, top: -42)
                + Flower(19, -25, 0.9, White),
            Pattern =
                Dots(Cream, 3, (-13, -2), (10, -22), (11, -2), (-12, -23)) + Line("M-10,-32 L-8,-18 M5,-32 L3,-18"),
            Front = Fine(Slab(-13, -19, 20, 14, 3, Coal) + Ball(-3, -12, 4.5, Glass)),
            ShortSleeves = true,
        };

    /// <summary>
    /// The brows are centred on x -16 and 6, right above the eyes that Faces draws. The beads on
    /// the left are mirrored about -3, where the larger middle bead hangs, so moving the necklace
    /// means changing the axis too.
    /// </summary>
    static Look Monk =>
        new(Tan, "#f5a623", "#f5a623")
        {
            Top = Gleam("M-20,-16 Q-15,-23 -6,-23", 4) + Line("M-21,-7 Q-16,-10 -11,-7 M1,-7 Q6,-10 11,-7"),
            Silhouette = Robe,
            Pattern = Fine(Shape("M6,-36 H24 V-18 L-12,14 H-26 V-2Z", "#b8372e")),
            Front = Fine(Pair(Ball(-13, -26, 3, Wood) + Ball(-9, -21, 3, Wood), -3) + Ball(-3, -18, 3.6, Wood)),
            Shoes = Straw,
        };

    /// <summary>
    /// The hat follows hair, beard and moustache, and its ribs all start at (0, -44), near the
    /// peak. Spout and handle are painted before the teapot; the spout begins at (-2, 3), inside
    /// the pot, which hides the joint.
    /// </summary>
    static Look TeaMaster =>
        new(Fair, "#6db58a", White)
        {
            Top =
                Tufts(White)
                + Fine(Shape("M-15,21 Q-5,26 5,21 Q6,36 -7,46 Q-15,34 -15,21Z", White))
                + Moustache(White)
                + Shape("M-46,-12 L0,-46 L46,-12 Q0,-19 -46,-12Z", Straw)
                + Line("M0,-44 L-22,-17 M0,-44 V-18 M0,-44 L22,-17", "#c9963f", 1.5)
                + Fine(Shape("M0,-46 Q2,-58 15,-56 Q12,-45 0,-46Z", Green)),
            Silhouette = Robe,
            Pattern = Wrap(White) + Sash(Pine),
            Front =
                Tube("M-2,3 L-9,-3 M10,-2 Q18,1 10,5", Wood, 1.5)
                + Fine(Oval(4, 3, 8, 6.5, "#c4703f") + Ball(4, -4.5, 1.8, Wood)),
            Shoes = Coal,
        };

    /// <summary>
    /// The braid is six balls of radius 6 whose centres lie 9 to 11 apart. That is less than 12, so
    /// they overlap and read as one strand. The gold tassel starts at (43, 0), below the last ball
    /// at (43, -4).
    /// </summary>
    static Look MartialArtist =>
        new(Tan, Red, Coal)
        {
            Eyes = Eyes.Lashes,
            Behind =
                Cloud(Black, 6, (16, -38), (26, -38), (35, -32), (40, -23), (42, -13), (43, -4))
                + Fine(Shape("M43,0 L37,13 H49Z", Gold))
                + Ball(6, -35, 9, Black),
            Top = Short(Black) + Line("M0,-35 Q8,-36 13,-31", Gold, 3) + Line("M10,13 L18,10", Cream, 4),
            Back = Tube("M-34,14 L42,-44", Green, 3.5) + Line("M29,-37 L32,-33 M-27,6 L-24,10", Pine),
            Pattern = Line("M-3,-30 V-8 M-8,-22 H2 M-8,-16 H2", Gold, 1.8) + Line("M-20,-7 H20", Coal, 5),
            Front = Line("M-9,7 L-3,-7 L4,7", Coal, 4),
            Hand = White,
            Shoes = White,
        };

    /// <summary>
    /// The ears precede the white dome, which covers their lower parts. The dark patches are
    /// mirrored about x -4, so the one at -14 returns at 6; the white glints at -13 and 5 keep to
    /// the same axis.
    /// </summary>
    static Look PandaKeeper =>
        new(Fair, Cream, Pine)
        {
            Eyes = Eyes.Lashes,
            Behind = Braids(Chestnut, Green),
            Top =
                Fringe(Chestnut)
                + Pair(Ball(-24, -35, 8, Coal))
                + Dome(White)
                + Flat(Pair(At(-14, -25, Oval(0, 0, 4.5, 5.5, Coal), 25), -4) + Oval(-4, -20, 3, 2, Coal))
                + Dots(White, 1.4, (-13, -26), (5, -26)),
            Pattern = Fine(
                Shape("M-11,-34 V-22 H5 V-34 H9 V-12 H22 V8 H-22 V-12 H-15 V-34Z", Pine)
                    + Shape("M-8,-7 Q-9,-17 3,-17 Q3,-7 -8,-7Z", Green)
            ),
            Shoes = Gold,
        };

    /// <summary>
    /// The pompom spans y -46 to -36 and is painted before the cap, whose top is near -38, so only
    /// its upper part shows. The navy band comes last and covers both the cap's edge and the start
    /// of the loose ribbon.
    /// </summary>
    static Look Sailor =>
        new(Brown, White, Navy)
        {
            Top =
                Short(Black)
                + Tube("M27,-20 Q38,-14 39,-3", Navy, 2.4)
                + Fine(Ball(0, -41, 5, Red))
                + Shape("M-26,-22 C-46,-42 46,-44 27,-21Z", White)
                + Shape("M-27,-25 Q0,-30 28,-24 V-17 Q0,-23 -27,-18Z", Navy),
            Pattern = Stripes(Navy),
            Front = Neckerchief(Blue),
            Shoes = Coal,
        };

    /// <summary>
    /// The hat's brim is uneven on purpose of its path: it ends at (-38, -11) in front and droops
    /// to (43, 0) behind. It follows beard and brows, while the nose at x -5 keeps to the middle of
    /// the face.
    /// </summary>
    static Look SeaDog =>
        new(Tan, Gold, Navy)
        {
            Top =
                Beard(White, Tan)
                + Brows(White)
                + Fine(Oval(-5, 8, 4.5, 3.6, "#f08a70"))
                + Shape("M-38,-11 Q-30,-18 -27,-24 C-22,-44 24,-44 28,-23 Q38,-14 43,0 Q10,-22 -38,-11Z", Gold)
                + Line("M-26,-22 Q0,-28 27,-21", "#d9a21c")
                + Gleam("M-16,-31 Q-10,-35 -3,-35"),
            Silhouette = Robe,
            Pattern = Line("M-3,-30 V12", Dark, 1.6) + Line("M-7,-9 H1 M-7,-1 H1", Wood, 2.6),
            Shoes = Coal,
        };

    /// <summary>
    /// This look sets its own Skull, so it lists the hood, the face opening and the cheeks itself.
    /// The mask's strap starts at x 17, under the frame that ends at 18. The glass is inset by 3.5
    /// at the left, top and right.
    /// </summary>
    static Look Diver =>
        new(Fair, Navy, Navy)
        {
            Skull =
                Oval(0, -2, 34, 31, Navy)
                + Fine(Oval(-5, 6, 24, 19, Fair))
                + Cheeks
                + Gleam("M-21,-22 Q-15,-28 -6,-28"),
            Top =
                Tube("M17,0 H32", Gold, 3)
                + Slab(-28, -11, 46, 21, 9, Gold)
                + Fine(Slab(-24.5, -7.5, 39, 14.5, 6, Glass))
                + Tube("M10,20 Q33,24 35,4 V-34", Orange, 4),
            Back = Slab(13, -34, 17, 34, 8, Gold),
            Pattern = Line("M-12,-30 V4 M7,-30 V4", Teal, 3) + Belt(Coal, Steel),
            Shoes = Orange,
        };

    /// <summary>
    /// Patched makes Faces draw the front eye alone. The patch is centred on (6, 2), exactly where
    /// the second eye would be, so it must move if the eyes do. On the hat the bones come first,
    /// then the skull, then its eye holes.
    /// </summary>
    static Look Pirate =>
        new(Tan, "#b8302e", Coal)
        {
            Eyes = Eyes.Patched,
            Behind = Bob(Black),
            Top =
                Line("M28,11 a4,4 0 1 0 4,0", Gold)
                + Line("M-12,-14 L29,10")
                + Fine(Oval(6, 2, 7, 6.5, Coal))
                + Fine(Shape("M-11,23 H1 L-5,33Z", Black))
                + Shape("M-45,-14 Q-38,-28 -26,-29 Q0,-60 26,-29 Q38,-28 45,-14 Q0,-10 -45,-14Z", Coal)
                + Line("M-38,-17 Q0,-14 38,-17", Gold)
                + Line("M-12,-22 L8,-31 M-12,-31 L8,-22", White, 2.2)
                + Dots(White, 5.5, (-2, -30))
                + Dots(Coal, 1.4, (-4.2, -30), (0.2, -30)),
            Silhouette = Robe,
            Pattern = OpenFront(White) + Belt(Coal),
            Shoes = Coal,
        };

    /// <summary>
    /// The crook rises from (26, 16) to (38, -52) and bends over to (50, -50), on the rear side
    /// where the body leaves it in view. The cream hem follows the sash and keeps below it.
    /// </summary>
    static Look Herder =>
        new(Brown, "#3f7fd0", Wood)
        {
            Top = Short(Black) + FurHat("#3f7fd0", "#b9834f"),
            Back = Tube("M26,16 L38,-52 C40,-66 54,-62 50,-50", "#c98b4a", 2.4),
            Silhouette = Robe,
            Pattern = Line("M-8,-30 Q8,-26 8,-14", Gold, 3) + Sash(Orange) + Line("M-22,8 Q0,12 22,8", Cream, 5),
        };

    /// <summary>
    /// Bow and string share both ends, (38, -42) and (24, 14), so neither can move alone. On the
    /// hat the studs follow the green band, which peaks at about y -16.5 in the middle although its
    /// control point is at -21.
    /// </summary>
    static Look Archer =>
        new(Tan, Pine, Wood)
        {
            Eyes = Eyes.Lashes,
            Behind = Braids(Black, Red),
            Top =
                Parted(Black)
                + Tube("M0,-38 V-46", Gold, 2)
                + Fine(Shape("M0,-47 Q16,-54 22,-37 Q10,-38 0,-47Z", Red))
                + Dome("#b06a38")
                + Tube("M-32,-13 Q0,-21 32,-11", Pine, 4)
                + Dots(Gold, 1.6, (-22, -15), (-9, -17), (5, -16.5), (18, -14.5)),
            Back =
                Line("M38,-42 L24,14", Cream, 1.4)
                + Tube("M38,-42 Q36,-34 42,-26 Q48,-6 32,4 Q25,7 24,14", "#c98b4a", 2.4)
                + Tube("M14,-8 L38,-16", Wood, 3),
            Silhouette = Dress,
            Pattern = Strap(Khaki) + Belt(Wood),
        };

    /// <summary>
    /// The open jacket is one red piece from x -28 to -10, mirrored about -2 to 6 to 24, which
    /// leaves the chest bare between them. The gold cord from -14 to 10 has the same middle. Sleeve
    /// repeats the jacket's red.
    /// </summary>
    static Look Wrestler =>
        new(Tan, Tan, Tan)
        {
            Behind = Oval(3, -37, 9, 7, Black),
            Top = Short(Black) + Line("M-22,-7 L-11,-6 M1,-6 L12,-7", Black, 4) + Line("M-2,-34 H8", Red, 3),
            Silhouette = Stout,
            Pattern =
                Fine(Pair(Shape("M-28,-36 H-10 Q-11,-20 -28,-16Z", Red), -2))
                + Shorts(Blue)
                + Line("M-5,-12 Q-3,-10 -1,-12", Wood, 1.5)
                + Line("M-14,-21 H10", Gold, 1.6),
            Front = Fine(Oval(-3, -3, 7, 5.5, Gold)),
            Sleeve = Red,
            LimbScale = 1.15,
        };

    /// <summary>
    /// The fiddle is written upright around (0, 0) and turned by -58 as a whole, so strings and
    /// neck stay aligned. Its neck starts at y -6, below the body's top edge at -10, and the body
    /// painted later hides that end.
    /// </summary>
    static Look Fiddler =>
        new(Fair, "#9a4bb0", Coal)
        {
            Top = Short(Chestnut) + Moustache(Chestnut) + Brimmed(Wood, Teal, brim: 39, top: -42),
            Silhouette = Robe,
            Pattern = Sash(Teal) + Wrap(Gold),
            Front = At(
                -1,
                -4,
                Tube("M0,-6 V-34", Wood, 2)
                    + Fine(
                        Shape("M-7,-10 H7 Q4,-4 9,2 Q10,11 0,11 Q-10,11 -9,2 Q-4,-4 -7,-10Z", "#e0913f")
                            + Ball(1, -35, 3.4, Wood)
                    )
                    + Line("M0,-12 V6 M-3,5 H3", Dark, 1.3),
                -58
            ),
        };

    /// <summary>
    /// The wave on the robe has five arcs of 8 units, from x -20 to 20. Collar and sash come after
    /// it and cover what they overlap. The towel's stripes are placed inside the same At call, so
    /// they share its tilt of -6.
    /// </summary>
    static Look Bather =>
        new("#ffcdb2", "#dff1ff", "#ffcdb2")
        {
            Top =
                Short(Black)
                + Cheeks
                + At(0, -35, Slab(-18, -8, 36, 13, 5, White) + Line("M-16,-1 H10 M11,-6 V3", Blue, 1.8), -6)
                + Flat(Line("M-27,-36 q-5,-5 0,-9 t0,-9 M28,-36 q-5,-5 0,-9 t0,-9", "#fff", 3), 0.8),
            Silhouette = Robe,
            Pattern = Line("M-20,2 q4,-5 8,0 t8,0 t8,0 t8,0 t8,0", Blue) + Wrap(Navy) + Sash(Navy),
            Shoes = Straw,
        };

    /// <summary>
    /// The goggles come after the beanie and sit at y -22, well above the eyes, so the lashes stay
    /// visible. The two skis start 8 apart at the same height, and the second is shorter: its tip
    /// is at -55, the first one's at -65.
    /// </summary>
    static Look Skier =>
        new(Fair, "#ff5c86", Navy)
        {
            Eyes = Eyes.Lashes,
            Behind = Bob(Blond),
            Top = Fringe(Blond) + Beanie(Teal, White) + Goggles(-22, Coal, Orange),
            Back = Tube("M20,16 L38,-58 Q40,-66 45,-65", Blue, 3) + Tube("M28,16 L45,-48 Q47,-56 52,-55", Blue, 3),
            Silhouette = Stout,
            Pattern = Line("M-26,-17 Q0,-12 26,-17 M-26,-7 Q0,-2 26,-7", "#c73763"),
            Front = Scarf(Gold),
            Hand = Teal,
            Shoes = White,
        };

    /// <summary>
    /// The bun, from x -14 to 18, covers the middle of the hairpin and leaves 8 units showing at
    /// each end, at -22 and 26. The thin green cord follows the sash, since it is tied over it.
    /// </summary>
    static Look Innkeeper =>
        new(Fair, "#c93a4e", White)
        {
            Eyes = Eyes.Lashes,
            Behind = Tube("M-22,-46 L26,-34", Gold, 1.6) + Oval(2, -37, 16, 10, Black) + Bob(Black),
            Top = Parted(Black) + Flower(23, -20, 1, Pink) + Dots(White, 2, (29, -9), (30, -4)),
            Back = Slab(14, -21, 15, 19, 5, Gold),
            Silhouette = Robe,
            Pattern =
                Wrap(White)
                + Dots("#ffd3df", 2.4, (-12, 3), (0, 6), (10, 1))
                + Sash(Gold)
                + Line("M-20,-8.5 H20", Pine, 1.6),
            Shoes = Red,
        };

    /// <summary>
    /// The shaggy outline comes from straight segments that alternate between longer and shorter
    /// reach, both on the head and in the Silhouette. The Skull paints fur first and then the blue
    /// face with its jagged hairline. The horns are in Behind, written for one side and mirrored.
    /// </summary>
    static Look Yeti =>
        new("#a9d6f5", "#f4faff", "#f4faff")
        {
            Behind = Pair(Shape("M-26,-24 Q-40,-32 -33,-45 Q-28,-35 -17,-32Z", Khaki)),
            Skull =
                Merged(
                    Shape(
                        "M-34,-8 L-31,-22 L-20,-30 L-10,-32 L-5,-41 L1,-33 L9,-39 L12,-31 L28,-24 L34,-10 L39,0 L35,3 L39,14 L31,15 L30,26 L20,24 L0,29 L-20,25 L-30,26 L-31,16 L-39,13 L-35,4 L-39,0Z",
                        "#f4faff"
                    )
                )
                + Fine(
                    Shape(
                        "M-28,6 Q-28,-12 -16,-13 L-11,-8 L-5,-14 L1,-8 L6,-13 Q21,-12 21,6 Q20,24 -4,24 Q-28,24 -28,6Z",
                        "#a9d6f5"
                    )
                )
                + Cheeks
                + Cheeks,
            Silhouette =
                "M-12,-33 H12 L23,-22 L21,-17 L26,-7 L22,-5 L23,5 L14,3 L8,9 L0,4 L-8,9 L-14,3 L-23,5 L-22,-5 L-26,-7 L-21,-17 L-23,-22Z",
            Pattern = Flat(Oval(-3, -9, 11, 10, "#d4eafa")),
            Front = Scarf(Red),
            Shoes = "#a9d6f5",
            LimbScale = 1.15,
        };

    /// <summary>
    /// The turban's folds meet at (-5, -19), and the jewel at (-5, -23) with radius 5 lies over
    /// that spot. It also covers the foot of the feather at (-5, -26), so it has to come after
    /// both.
    /// </summary>
    static Look Merchant =>
        new(Brown, Teal, Cream)
        {
            Top =
                Beard(Black, Brown)
                + Shape("M-33,-6 C-46,-34 -18,-47 0,-46 C20,-47 46,-34 33,-4 Q14,-10 -5,-19 Q-18,-10 -33,-6Z", White)
                + Line("M-5,-19 Q8,-34 26,-37 M-5,-19 Q-14,-32 -28,-33 M6,-15 Q20,-24 34,-22", "#d3c3ad")
                + Fine(Shape("M-5,-26 Q-13,-44 -1,-54 Q3,-38 -5,-26Z", Purple) + Ball(-5, -23, 5, Red)),
            Silhouette = Stout,
            Pattern = OpenFront(Cream) + Sash(Red),
            Front = Fine(Ball(-12, 1, 6, Gold)),
            Shoes = Gold,
        };

    /// <summary>
    /// The veil precedes the hair, which is painted over its inner part; its pink is the same as
    /// the third colour above. The coins on the sash are 6 apart, from x -15 to 15, and dip from y
    /// -2 to 0 to follow the waist.
    /// </summary>
    static Look Dancer =>
        new(Brown, "#e84a9b", "#ffb3d6")
        {
            Eyes = Eyes.Lashes,
            Behind = Shape("M10,-34 Q50,-30 48,34 Q36,42 22,32Z", "#ffb3d6") + Long(Black),
            Top =
                Parted(Black)
                + Line("M-29,-12 Q-5,-26 29,-12", Gold, 2.5)
                + Dots(Gold, 2.3, (-22, -11), (-14, -14), (4, -14), (13, -13), (21, -10))
                + Fine(Oval(-5, -14, 3, 4, Teal))
                + Line("M29,11 a4.5,4.5 0 1 0 2,0", Gold),
            Silhouette = Dress,
            Pattern =
                Sash(Purple)
                + Dots(Gold, 2.2, (-15, -2), (-9, -1), (-3, 0), (3, -1), (9, -1), (15, -2))
                + Pearls(Gold)
                + Line("M-24,5 Q0,12 24,5", Gold, 3),
            ShortSleeves = true,
            Shoes = Gold,
        };

    /// <summary>
    /// The helmet is assembled from brim, dome, band and knob, in that order. The dome is shrunk to
    /// 0.92 and lies over the brim, which spans x -42 to 40. The scroll's ribbon shares the
    /// scroll's At call and so its tilt of 24.
    /// </summary>
    static Look Archaeologist =>
        new(Fair, Khaki, "#a98a55")
        {
            Eyes = Eyes.Lashes,
            Behind = Bob(Ginger),
            Top =
                Parted(Ginger)
                + Spectacles(Wood)
                + Oval(-1, -15, 41, 6.5, Cream)
                + At(0, -5, Dome(Cream), 0, 0.92)
                + Line("M-28,-20 Q0,-27 28,-19", Wood, 3.5)
                + Fine(Oval(0, -41, 4, 2.5, Cream)),
            Back = At(24, -18, Slab(-5, -22, 10, 38, 3, White) + Line("M-4,-6 H4", Red, 3), 24),
            Pattern = Pockets(Cream) + Belt(Wood),
            Front = Neckerchief(Teal),
            ShortSleeves = true,
        };

    /// <summary>
    /// Round is an outline passed to Shape here, and not a member of Eyes. The green strip where
    /// the eyes go is painted over the bandaged head, with the brown creases after it. One bandage
    /// colour is used for all three arguments and the loose ends, so change it everywhere.
    /// </summary>
    static Look Mummy =>
        new("#efe4c8", "#efe4c8", "#efe4c8")
        {
            Behind = Tube("M26,-16 Q42,-18 40,-4 Q39,4 46,7", "#efe4c8", 4),
            Skull =
                Shape(Round, "#efe4c8")
                + Fine(Shape("M-30,-5 L26,-8 L29,6 L-30,11Z", "#9db08a"))
                + Line(
                    "M-26,-14 L14,-25 M-16,-24 L27,-12 M-28,-9 L2,-17 M8,9 L24,17 M-24,18 L-14,22 M4,24 L27,11",
                    "#a8946c",
                    1.7
                )
                + Cheeks,
            Pattern = Line("M-20,-20 L20,-13 M-20,-8 L20,-18 M-20,-9 L20,-2 M-20,2 L20,-6", "#a8946c", 1.7),
            Front =
                Fine(Shape("M-17,-31 H15 Q12,-17 -2,-17 Q-15,-17 -17,-31Z", Gold))
                + Line("M-12,-26 Q-2,-17 10,-26", Blue, 2.6)
                + Tube("M14,0 Q24,4 22,12", "#efe4c8", 3),
            Shoes = "#d6c7a2",
        };

    /// <summary>
    /// The four bars on the shirt start at y -6, stand 5 apart and rise by 4, 10, 6 and 12. The
    /// headphone's band comes before its two cups, which cover its ends. Hidden leaves the eyes to
    /// the shades.
    /// </summary>
    static Look DiscJockey =>
        new(Deep, Purple, Coal)
        {
            Eyes = Eyes.Hidden,
            Behind = Afro(Black),
            Top =
                Flat(Shape("M-31,-6 Q-30,-32 0,-32 Q30,-32 32,-6 Q0,-24 -31,-6Z", Black))
                + Shades("#4ff0e0")
                + Tube("M-34,-2 C-38,-46 38,-46 33,-2", Pink, 3.5)
                + Slab(-39, -7, 9, 21, 4.5, Pink)
                + Oval(31, 4, 9, 12, Pink)
                + Dots(White, 4, (32, 4)),
            Pattern = Line("M-11,-6 V-10 M-6,-6 V-16 M-1,-6 V-12 M4,-6 V-18", "#4ff0e0", 3) + Pearls(Gold),
            Shoes = White,
        };

    /// <summary>
    /// The shades are pushed up onto the hair, 25 above their usual place, so the eyes beneath are
    /// still drawn, unlike for Tourist. The stole is a chain of seven white puffs whose last two
    /// hang down at the rear.
    /// </summary>
    static Look FilmStar =>
        new(Fair, "#e0224a", Fair)
        {
            Eyes = Eyes.Lashes,
            Behind = Cloud(Blond, 11, (-30, -4), (-31, 12), (-26, 23), (30, -4), (33, 12), (27, 24)),
            Top =
                Quiff(Blond)
                + At(2, -25, Shades(Coal), 4, 0.9)
                + Dots(Dark, 1, (5, 17))
                + Fine(Star(29, 15, 0.55, White)),
            Silhouette = Dress,
            Pattern = Dots("#ffd9e0", 1.2, (-10, -8), (2, -12), (8, -2), (-4, 2), (-15, 4), (15, 4)),
            Front = Cloud(White, 4.5, (-15, -28), (-9, -24), (-2, -23), (5, -24), (12, -28), (7, -16), (8, -9)),
            Sleeve = White,
            Hand = White,
            Shoes = Gold,
        };

    /// <summary>
    /// The monocle's two arcs form a circle of radius 8 around (6, 2), the spot of the rear eye,
    /// and its chain starts at the rim. The hat is drawn brim first, so that the crown stands on
    /// it, and the band follows.
    /// </summary>
    static Look Tycoon =>
        new(Fair, "#3d6b57", Coal)
        {
            Top =
                Tufts(Grey)
                + Moustache(Grey)
                + Line("M-2,2 a8,8 0 1 0 16,0 a8,8 0 1 0 -16,0 M14,4 Q20,16 16,25", "#d9a21c", 2)
                + Oval(0, -20, 35, 6.5, Coal)
                + Shape("M-24,-21 C-26,-52 26,-52 24,-21 Q0,-16 -24,-21Z", Coal)
                + Line("M-22,-24 Q0,-20 22,-24", Gold, 4)
                + Gleam("M-15,-33 Q-11,-39 -4,-40"),
            Back = At(
                29,
                -2,
                Shape("M-4,-11 C-18,2 -12,13 0,13 C12,13 18,2 4,-11 L7,-17 H-7Z", Khaki) + Fine(Ball(1, 3, 4.5, Gold))
            ),
            Silhouette = Stout,
            Pattern = OpenFront(Gold) + Buttons(Wood) + Line("M4,-10 Q9,-2 15,-10", Gold, 1.6),
            Front = BowTie(Red),
            Shoes = Coal,
        };

    /// <summary>
    /// The cap is worn backwards: its peak points to the rear, from x 14 to 49, and the dome covers
    /// the root. The tuft in the opening is centred on x -5, above the face. The board's deck hides
    /// the inner part of the wheels.
    /// </summary>
    static Look Skater =>
        new(Tan, Gold, Blue)
        {
            Top =
                Fringe("#38c9b0")
                + Shape("M14,-17 Q36,-24 49,-11 Q32,-7 14,-12Z", Coal)
                + Dome(Red)
                + Fine(Shape("M-14,-15 Q-5,-30 4,-16Z", "#38c9b0"))
                + Line("M10,13 L18,11", Cream, 4),
            Back = At(
                27,
                -12,
                Fine(Ball(8, -14, 4, White) + Ball(8, 15, 4, White)) + Slab(-6, -26, 13, 52, 6.5, Purple),
                14
            ),
            Pattern = Fine(Shape("M0,-24 L-9,-12 H-3 L-6,-2 L4,-15 H-2Z", White)),
            Sleeve = Coal,
            Shoes = Red,
        };

    /// <summary>
    /// The hair comes first, so that beard and cap lie over it. Only the front epaulette is
    /// written, from x -24 to -11, and Pair adds the other one at the rear shoulder.
    /// </summary>
    static Look Captain =>
        new(Deep, White, White)
        {
            Top = Short(Grey) + Beard(Grey, Deep) + PeakedCap(White, Navy),
            Pattern = DoubleButtons("#e0a91c") + Line("M-20,1 H20", Navy, 3),
            Front = Fine(Pair(Slab(-24, -34, 13, 5, 2, Gold))),
            Shoes = Coal,
        };

    /// <summary>
    /// Large curls of radius 11 frame the head and smaller ones of 6 end them lower down. The
    /// crown's peaks at x -19, -3 and 13 are evenly spaced about the jewel at -3. The custom
    /// Silhouette narrows to 14 either side of the middle and widens to about 30 at the skirt.
    /// </summary>
    static Look Duchess =>
        new(Fair, "#a98be8", White)
        {
            Eyes = Eyes.Lashes,
            Behind =
                Cloud("#e6dcf5", 11, (-14, -34), (0, -42), (14, -34), (-30, 4), (32, 4))
                + Cloud("#e6dcf5", 6, (-31, 18), (32, 19)),
            Top =
                Parted("#e6dcf5")
                + Fine(Shape("M-17,-25 L-19,-36 L-10,-31 L-3,-42 L4,-31 L13,-36 L11,-25 Q-3,-28 -17,-25Z", Gold))
                + Dots(Red, 2.2, (-3, -32)),
            Silhouette = "M-11,-33 H11 Q16,-29 14,-16 Q30,-8 29,10 Q0,16 -29,10 Q-30,-8 -14,-16 Q-16,-29 -11,-33Z",
            Pattern =
                Fine(Shape("M-3,-15 L-15,14 H9Z", White))
                + Line("M-28,5 q5,5 11,1 M11,6 q9,4 17,-1", White)
                + Pearls(White),
            Hand = White,
            Shoes = Pink,
        };

    /// <summary>
    /// The two white ears are painted before the hat, so that they seem to stick out of it. Each is
    /// written upright and tilted by At, -8 and 20. The moustache reaches 13 to either side of x
    /// -5, the middle of the face.
    /// </summary>
    static Look Magician =>
        new(Tan, Coal, Coal)
        {
            Top =
                Parted(Black)
                + Line("M-5,10 Q-14,13 -18,8 M-5,10 Q4,13 8,8", Black, 2.4)
                + Fine(At(6, -54, Oval(0, -4, 3.6, 9, White), -8) + At(14, -53, Oval(0, -4, 3.6, 9, White), 20))
                + TopHat("#4b3a78", Red)
                + Flat(Star(4, -41, 0.6, Gold)),
            Back = Cape(Red),
            Pattern = Lapels(White),
            Front = BowTie(Red),
            Hand = White,
            Shoes = Coal,
        };

    /// <summary>
    /// The magnifier is a gold ball of radius 7.5 with glass of 4.8 on top, which leaves a rim of
    /// 2.7. Its handle starts at (-3, 0), under that rim. The raised collar repeats the coat's
    /// colour, and the single brow sits over the rear eye at x 6.
    /// </summary>
    static Look Detective =>
        new(Fair, "#c79a5b", Coal)
        {
            Top =
                Short(Chestnut)
                + Brimmed("#7d6a58", Coal, brim: 41, top: -43)
                + Line("M-8,-43 Q0,-36 8,-43")
                + Line("M1,-6 Q6,-9 11,-6"),
            Silhouette = Robe,
            Pattern = Lapels(White) + Tie(Pine) + Belt(Wood, Steel),
            Front =
                Fine(Pair(Shape("M-10,-31 L-22,-37 L-17,-23Z", "#c79a5b"), -1))
                + Tube("M-3,0 L4,9", Wood, 2)
                + Fine(Ball(-7, -5, 7.5, Gold) + Ball(-7, -5, 4.8, Glass)),
        };

    /// <summary>
    /// The head lamp is a steel ball of radius 7.5 with a pale dot of 4.5 at the same centre, so
    /// both must move together. The red lava follows the brown cone on the shirt, because it lies
    /// over its top at y -20.
    /// </summary>
    static Look Volcanologist =>
        new(Brown, "#ced7e0", "#ced7e0")
        {
            Eyes = Eyes.Lashes,
            Behind = Cloud(Black, 9, (-30, 2), (-29, 15), (32, 2), (31, 16)),
            Top =
                Dome(Orange)
                + Tube("M-35,-11 Q0,-19 35,-10", Orange, 2.5)
                + Ball(-7, -26, 7.5, Steel)
                + Dots("#fff6a8", 4.5, (-7, -26))
                + Flat(Oval(13, 17, 5, 2.5, Coal), 0.3),
            Back = Backpack(Red) + Tube("M30,-32 L40,-52", Steel, 1) + Fine(Ball(41, -54, 3, Red)),
            Pattern =
                Line("M-20,-1 H20", Orange, 4)
                + Fine(Shape("M-12,-8 L-6,-19 H0 L6,-8Z", Wood))
                + Line("M-6,-20 H0 M-3,-20 V-15", Red, 2.6),
            Hand = Orange,
            Shoes = Coal,
        };

    /// <summary>
    /// The hammer's handle reaches up to y -14, inside the head that spans -26 to -12, and the head
    /// painted later hides the joint. Both share the tilt of 20. Thicker limbs go with the Stout
    /// outline here, as for Wrestler.
    /// </summary>
    static Look Blacksmith =>
        new(Tan, "#7b8496", Coal)
        {
            Top = Beard(Ginger, Tan) + Brows(Ginger) + Goggles(-20, Wood, "#c9963f") + Fine(Ball(-5, 39, 3.5, Gold)),
            Back = At(30, -18, Tube("M0,26 V-14", Wood, 3) + Slab(-11, -26, 24, 14, 3, Steel), 20),
            Silhouette = Stout,
            Front = Apron("#a8602f"),
            ShortSleeves = true,
            LimbScale = 1.15,
            Shoes = Coal,
        };

    /// <summary>
    /// The reflecting bands draw one path twice, gold at width 5 and white at 1.4, which leaves 1.8
    /// of gold on either side. Both copies have to stay identical. On the helmet the order is brim,
    /// dome, shield, flame.
    /// </summary>
    static Look Firefighter =>
        new(Deep, Navy, Navy)
        {
            Top =
                Short(Black)
                + Shape("M-40,-12 Q0,-26 34,-16 Q44,-10 47,0 Q10,-16 -40,-12Z", Red)
                + At(0, -6, Dome(Red), 0, 0.94)
                + Fine(Shape("M-17,-41 Q-8,-47 1,-41 V-28 L-8,-21 L-17,-28Z", Gold))
                + Flat(Shape("M-8,-40 Q0,-30 -8,-27 Q-15,-30 -8,-40Z", Red)),
            Back = Slab(14, -30, 15, 31, 6, Red) + Tube("M22,-31 Q34,-38 35,-18", Coal, 1.6),
            Silhouette = Robe,
            Pattern =
                Line("M-22,-17 H22 M-22,2 H22", Gold, 5)
                + Line("M-22,-17 H22 M-22,2 H22", White, 1.4)
                + Line("M-3,-30 V12", Dark, 1.6),
            Hand = Gold,
            Shoes = Gold,
        };

    /// <summary>
    /// The pale snout is centred on (-7, 16), so the mouth that Faces puts at (-5, 14) falls on it.
    /// The belly's lines lie 7 apart and are centred on x -4 like the belly itself. The body colour
    /// is repeated for head and tail.
    /// </summary>
    static Look Dragon =>
        new("#45bfa8", "#45bfa8", "#45bfa8")
        {
            Behind =
                Pair(Shape("M-24,-18 Q-32,-32 -24,-44 Q-20,-32 -10,-26Z", Cream))
                + Shape("M-8,-26 L1,-39 L9,-26Z M27,-10 L43,-13 L38,-3 L44,5 L29,9Z", Red),
            Skull =
                Plain("#45bfa8")
                + Fine(Oval(-7, 16, 19, 10.5, "#c9f2d0"))
                + Dots(Dark, 1.2, (-11, 9.5), (-2, 9.5))
                + Dots("#2a9483", 2.4, (8, -17), (16, -13), (15, -20))
                + Gleam("M-22,-13 Q-18,-21 -9,-22"),
            Back =
                Shape("M12,-26 Q28,-44 46,-36 Q40,-30 42,-22 Q34,-24 32,-15 Q24,-19 16,-12Z", Red)
                + Shape("M12,-8 Q30,2 40,-10 L37,-13 L48,-17 L48,-5 L45,-7 Q34,14 10,4Z", "#45bfa8"),
            Silhouette = Stout,
            Pattern = Fine(Oval(-4, -9, 13, 17, Cream)) + Line("M-15,-16 H7 M-16,-9 H8 M-15,-2 H7", Khaki, 1.6),
            Shoes = "#2a9483",
        };

    /// <summary>
    /// The Skull is built from the outside in: helmet, visor, face, hair, and then the gleam over
    /// them all, as on glass. The three buttons lie on the panel's middle line, y -14.5, and are
    /// spaced 5 apart around its centre at x -3.
    /// </summary>
    static Look Astronaut =>
        new(Brown, White, White)
        {
            Eyes = Eyes.Lashes,
            Behind = Tube("M28,-20 L36,-40", Steel, 1) + Fine(Ball(37, -42, 3.4, Red)),
            Skull =
                Oval(0, -4, 37, 34, White)
                + Oval(-4, 0, 28, 25, "#5a7fc4")
                + Flat(
                    Oval(-5, 5, 23, 18.5, Brown)
                        + Shape("M-28,4 C-30,-26 20,-26 19,4 Q2,-4 -7,-12 Q-15,-3 -28,4Z", Black)
                )
                + Cheeks
                + Gleam("M-25,-8 Q-21,-18 -10,-20", 3.5)
                + Slab(28, -8, 10, 18, 4, Orange),
            Back = Backpack(Steel),
            Silhouette = Stout,
            Pattern =
                Fine(Slab(-13, -21, 20, 13, 3, Steel))
                + Dots(Red, 2.2, (-8, -14.5))
                + Dots(Blue, 2.2, (2, -14.5))
                + Dots(Gold, 2.2, (-3, -14.5))
                + Line("M-26,-2 H26", Orange, 3),
            Hand = Orange,
            Shoes = Steel,
        };

    /// <summary>
    /// Huge selects the large tilted eyes in Faces. The antenna and ear are written for one side
    /// and doubled by Pair. The skin's green appears in four places, the first argument, the
    /// antenna, the ear and the skull, and has to be changed in all of them.
    /// </summary>
    static Look Alien =>
        new("#94e05a", Purple, Purple)
        {
            Eyes = Eyes.Huge,
            Behind = Pair(
                Tube("M-12,-28 Q-14,-40 -22,-44", "#94e05a", 2)
                    + Ball(-23, -45, 5, Pink)
                    + Shape("M-30,-6 L-45,-12 Q-42,6 -28,8Z", "#94e05a")
            ),
            Skull =
                Shape("M-34,-6 C-34,-40 34,-40 34,-6 C34,14 12,28 -4,28 C-18,28 -34,14 -34,-6Z", "#94e05a")
                + Dots("#6dbd3c", 2.8, (12, -20), (21, -14), (4, -24))
                + Gleam("M-25,-15 Q-21,-24 -11,-26")
                + Cheeks,
            Pattern = Belt(Steel, "#4ff0e0") + Flat(Star(-3, -17, 0.55, Gold)),
            Front = Fine(Shape("M-21,-35 Q-2,-26 20,-35 Q14,-23 -2,-23 Q-16,-23 -21,-35Z", Steel)),
            Shoes = Steel,
        };

    /// <summary>
    /// Lit gives glowing eyes and a glowing mouth and suppresses the angry flush. The dark screen,
    /// x -27 to 19 and y -14 to 23, has to hold the eyes at y 2 and the mouth at 14. The custom
    /// Silhouette is a box 40 wide with rounded corners.
    /// </summary>
    static Look Robot =>
        new(Steel, Steel, "#7b8496")
        {
            Eyes = Eyes.Lit,
            Behind = Tube("M0,-26 V-39", Steel, 1.6) + Ball(0, -42, 5, Red) + Pair(Slab(-38, -7, 10, 18, 3, Orange)),
            Skull =
                Slab(-32, -28, 64, 55, 12, "#c6d2de")
                + Fine(Slab(-27, -14, 46, 37, 9, "#27405c"))
                + Dots("#7b8496", 1.7, (25, -19), (25, 19))
                + Gleam("M-23,-21 H-4"),
            Silhouette = "M-15,-33 H15 Q20,-33 20,-28 V-1 Q20,4 15,4 H-15 Q-20,4 -20,-1 V-28 Q-20,-33 -15,-33Z",
            Pattern =
                Fine(Slab(-12, -23, 19, 13, 3, Cream))
                + Line("M-3,-12 L2,-19", Red)
                + Dots(Red, 2.2, (-9, -4))
                + Dots(Gold, 2.2, (-3, -4))
                + Dots(Green, 2.2, (3, -4)),
            Hand = Orange,
            Shoes = Orange,
        };

    /// <summary>
    /// Both ears are the same drawing, placed 13 to either side and tilted by -10 and 18, so that
    /// they are not mirror images. Three small puffs on the rear side form the tail. The stars come
    /// last to stay on top of the sash and the robe.
    /// </summary>
    static Look MoonRabbit =>
        new(White, "#5d63c9", White)
        {
            Behind = At(-13, -22, RabbitEar, -10) + At(13, -22, RabbitEar, 18),
            Skull =
                Plain(White)
                + Flat(Oval(-5, 9, 3, 2.2, Pink))
                + Fine(Star(21, -21, 0.8, Gold))
                + Line("M-27,9 L-37,7 M-27,14 L-36,16 M20,9 L34,7 M20,14 L33,16", Dark, 1.3),
            Back = Cloud(White, 4.5, (23, 0), (27, 3), (23, 6)),
            Silhouette = Robe,
            Pattern = Wrap(Gold) + Sash(Pink) + Flat(Star(-10, 3, 0.35, Gold) + Star(5, 4, 0.35, Gold)),
            Shoes = White,
        };

    /// <summary>
    /// The ear is written upright and spans y -37 to 3, so its root passes 3 below the point where
    /// At places it and is tucked behind the head. At height -22 the tip reaches -59 before the
    /// tilt.
    /// </summary>
    static string RabbitEar => Oval(0, -17, 8.5, 20, White) + Flat(Oval(0, -17, 3.8, 13, "#ffb3c8"));
}
