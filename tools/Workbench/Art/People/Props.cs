/*
 * Holds the drawings of props and signs as SVG fragments, keyed by name. PeopleRecipe.Bake passes
 * each one through Pen.Part and saves it, and clips show it by asking PeopleRecipe.Prop for the
 * same name. The origin of a drawing becomes its pivot, so a held prop turns about its grip at (0,
 * 0), with negative y pointing up.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

/// <summary>What people hold, pointing up from the grip, and the signs that pop up beside their heads.</summary>
static class Props
{
    /// <summary>
    /// Shared by the forkful, the skewer and the drumstick, so all the meat changes colour
    /// together.
    /// </summary>
    const string Roast = "#b8552a";

    /// <summary>
    /// Static fields are set in the order they are written, so Fork and Bone have to stay above
    /// All. Below it they would still be null there, and joining null to a string quietly adds
    /// nothing. The food in "forkful" spans y from -25 to -14 and so covers the tines, which run
    /// from -20 to -14.
    /// </summary>
    static readonly string Fork = Tube("M0,3 V-12 M-3.5,-20 V-14 Q0,-10 3.5,-14 V-20", Steel, 1.6);
    /// <summary>
    /// The shaft and four knobs are merged under one outline; Pair mirrors the two knobs at x = -3
    /// to x = 3. "drumstick" lays its meat over this same bone from y = -48 to -9, hiding the upper
    /// knobs, so when the king's Gobble swaps it for "bone" the meat seems to vanish while the bone
    /// stays put.
    /// </summary>
    static readonly string Bone = Merged(
        Slab(-2.5, -34, 5, 42, 0, White) + Pair(Ball(-3, 9, 3.6, White) + Ball(-3, -35, 3.6, White))
    );

    /// <summary>
    /// Each key becomes a file name and is also what clips pass as plain text, so renaming one
    /// means changing its clips as well; the compiler won't notice a mismatch. A repeated key
    /// doesn't throw in this form of initializer: the later drawing replaces the earlier one.
    /// Drawings have to fit the sheet that Pen.Part measures.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } =
        new Dictionary<string, string>
        {
            ["shadow"] = Flat(Oval(0, -1, 25, 7, "#2e150c"), 0.22),
            ["anger"] = Tube("M-3,-9 Q-3,-3 -9,-3 M3,-9 Q3,-3 9,-3 M-3,9 Q-3,3 -9,3 M3,9 Q3,3 9,3", "#ff4433", 2.6),
            ["heart"] =
                Fine(Shape("M0,9 C-17,-2 -7,-14 0,-5 C7,-14 17,-2 0,9Z", "#ff5c86")) + Gleam("M-6,-3 L-5,-5", 2),
            ["note"] = At(
                6,
                -4,
                Merged(Oval(-3, 6, 4, 3.2, Gold) + Shape("M-1,6 V-10 L9,-7 V-2 L1.5,-4 V6Z", Gold)),
                10,
                0.9
            ),
            ["sparkle"] = Flat(
                Shape(
                    "M0,-9 Q1,-1 8,0 Q1,1 0,9 Q-1,1 -8,0 Q-1,-1 0,-9Z M-11,4 l1.5,3.5 l3.5,1.5 l-3.5,1.5 l-1.5,3.5 l-1.5,-3.5 l-3.5,-1.5 l3.5,-1.5Z",
                    "#fff"
                )
            ),
            ["fork"] = Fork,
            ["forkful"] = Fork + Fine(Slab(-6, -25, 12, 11, 4, Roast)) + Gleam("M-3,-22 H1", 2),
            ["pad"] =
                Fine(Slab(-12, -20, 18, 22, 2, White) + Slab(-12, -22, 18, 5, 1, Red))
                + Line("M-8,-12 H2 M-8,-8 H0", Steel, 1.5),
            ["pencil"] = Tube("M0,7 V-11", Gold, 2.4),
            ["cloth"] =
                Fine(Shape("M-14,-1 Q-6,-7 6,-3 L10,8 Q2,12 -4,9 Q-10,12 -16,8Z", "#9fdcff"))
                + Line("M-13,5 Q-4,3 7,5", White, 1.6),
            ["brush"] =
                Tube("M0,4 V-13", "#d69552", 2.6)
                + Fine(
                    Shape("M-4,-13 H4 L6,-24 H-6Z", Cream)
                        + Shape("M-5.5,-21 H5.5 Q8,-28 0,-28 Q-8,-28 -5.5,-21Z", Orange)
                ),
            ["shaker"] =
                Fine(Slab(-5.5, -13, 11, 17, 3, Red) + Slab(-5, -18, 10, 6, 2, Steel))
                + Dots("#ff5a2a", 1.4, (-3, -24), (3, -26), (-1, -30), (5, -33), (-5, -34)),
            ["fan"] =
                Tube("M0,4 V-10", Wood, 2.4)
                + Fine(Shape("M0,-8 C-24,-12 -16,-36 0,-35 C16,-36 24,-12 0,-8Z", Straw))
                + Line("M0,-9 L-11,-26 M0,-9 V-32 M0,-9 L11,-26", "#c9963f", 1.4)
                + Dots(Red, 4.5, (0, -22)),
            ["skewer"] =
                Tube("M0,5 V-33", Cream, 1)
                + Fine(
                    Slab(-5, -16, 10, 8, 3, Roast) + Slab(-4.5, -22, 9, 6, 3, Green) + Slab(-5, -30, 10, 8, 3, Roast)
                ),
            ["map"] =
                Fine(Shape("M-18,-20 L-10,-23 L-2,-20 L6,-23 V0 L-2,3 L-10,0 L-18,3Z", Cream))
                + Line("M-14,-3 Q-12,-12 -5,-9 M-2,-17 L3,-12 M3,-17 L-2,-12", Red, 1.6),
            ["royal_fork"] = Tube("M0,12 V-26 M-8,-46 V-32 Q0,-20 8,-32 V-46 M0,-26 V-47", Gold, 3.2),
            ["royal_knife"] = Tube("M0,12 V-14", Gold, 4) + Shape("M-4,-14 V-50 Q12,-38 8,-14Z", "#e4ecf4"),
            ["bone"] = Bone,
            ["drumstick"] =
                Bone
                + Shape("M-5,-9 C-24,-24 -18,-48 0,-48 C18,-48 24,-24 5,-9Z", Roast)
                + Line("M-10,-32 Q-9,-40 -2,-41", "#eb9a54", 4),
        };
}
