/*
 * Turns a level number into the food drawing for each of its dishes, as SVG markup without a
 * plate. All pairs an icon with a function from Many or One; the piece is drawn when the pair is
 * built, and the function only places copies of it and adds garnish. DishesRecipe joins the pairs
 * with AlleyDishes.All in a dictionary, so an icon used twice throws there. Bake asks for level 0
 * for the menu picture, level 1 for the small icon and then each look, and adds the plate itself.
 * Any level other than 0, 1 or 2 gets the fullest arrangement.
 */
using static Tarnoly.Workbench.Dishes.Bites;
using static Tarnoly.Workbench.Dishes.Pieces;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>
/// The dishes of the eleven later restaurants, each one serving that the levels multiply and garnish: one on the
/// plate, then two with herbs, then three with a side. Big single pieces grow their garnish instead.
/// </summary>
static class Menu
{
    /// <summary>
    /// Rebuilt on every read; DishesRecipe.Small reads it once and keeps the result. Icons must
    /// match the small dish config, because Bake skips a dish it has no drawing for. The turn given
    /// to Many tilts the level 0 picture alone. A side may be left out there, as for dango, and
    /// shows from level 3, while One requires a side and shows it from level 2. Scales multiply: a
    /// piece 50 wide passed to One is enlarged by 1.3 here and 1.3 again by MenuScale, giving 84.5
    /// of the 96 pixels in the menu box.
    /// </summary>
    public static IEnumerable<(string Icon, Func<int, string> Draw)> All =>
        [
            // Willow Riverside
            ("crayfish", Many(Shrimp("#e8452f"), side: Lemon())),
            ("lotus_root", Many(Skewer(0, 56, Lotus(), Lotus()), turn: -35)),
            ("sweet_potato", Many(Tuber("#8a3a5a", "#ff9a3c"), side: Leaf())),
            ("river_trout", One(Fish(new("#c9b58a", "#8f7a52", "#f4ead0"), 50), side: Lemon())),
            // Sunny Beach
            (
                "prawn",
                Many(
                    Skewer(0, 58, Shrimp("#ff7a4a", 0.55), Shrimp("#ff7a4a", 0.55), Shrimp("#ff7a4a", 0.55)),
                    turn: -35,
                    side: Lemon()
                )
            ),
            ("pineapple", Many(Pineapple(), side: Leaf())),
            ("squid", Many(Squid(), turn: -35, side: Dip("#e8452f"))),
            ("coconut_rice", One(CoconutRice(), side: Leaf())),
            // Bamboo Grove
            (
                "tofu",
                Many(
                    Skewer(0, 56, Cube("#fff3dc", "#e3c79a"), Cube("#fff3dc", "#e3c79a"), Cube("#fff3dc", "#e3c79a")),
                    turn: -35,
                    side: Dip("#8a4a22")
                )
            ),
            ("bamboo_shoot", Many(Shoot(), side: Leaf())),
            ("bamboo_rice", Many(BambooCup(), side: Leaf())),
            ("roast_duck", One(Duck(), side: Dip("#8a3418"))),
            // Lighthouse Harbour
            ("oyster", Many(Oyster(), side: Lemon())),
            ("scallop", Many(Shell("#ff9a7a", "#fff3dc", "#ffe0a0", scalloped: true), side: Lemon())),
            ("octopus", Many(Octopus(), turn: -35)),
            ("crab", One(Crab("#e8452f"), side: Lemon())),
            // Steppe Camp
            ("flatbread", One(Flatbread(), side: Dip("#fffaf0"))),
            (
                "cheese_skewer",
                Many(
                    Skewer(0, 56, Cube("#ffd23c", "#e0a020"), Cube("#ffd23c", "#e0a020"), Cube("#ffd23c", "#e0a020")),
                    turn: -35
                )
            ),
            ("dumpling", Many(Dumplings(), side: Dip("#8a4a22"))),
            ("lamb_chop", Many(Chop(), side: Leaf())),
            // Snow Springs
            ("rice_ball", Many(RiceBall(), side: Leaf())),
            ("dango", Many(Dango(), turn: -35)),
            ("spring_egg", Many(Egg(), side: Leaf())),
            ("eel", Many(Eel(), side: Leaf())),
            // Desert Oasis
            ("kofta", Many(Kofta(), turn: -35, side: Dip("#fffaf0"))),
            ("stuffed_pepper", Many(Pepper(), side: Leaf())),
            ("eggplant", Many(Eggplant(), side: Dip("#fffaf0"))),
            ("honey_fig", Many(Fig(), side: Leaf())),
            // Skyline Rooftop
            ("hot_dog", Many(HotDog(), side: Dip("#e8452f"))),
            ("burger", One(Burger(), side: Leaf())),
            ("onion_rings", Many(Rings(), side: Dip("#e8452f"))),
            ("ribs", Many(Ribs(), side: Leaf())),
            // Ocean Liner
            ("asparagus", Many(Asparagus(), side: Lemon())),
            ("salmon", Many(Salmon(), side: Lemon())),
            ("steak", One(Steak(), side: Leaf())),
            ("lobster", One(Lobster(), side: Lemon())),
            // Volcano Forge
            ("fire_chili", Many(Chili(), side: Leaf())),
            ("drumstick", Many(Drumstick(), side: Dip("#e8452f"))),
            ("stone_pizza", One(Pizza(), side: Leaf())),
            ("lava_cake", One(LavaCake(), side: Leaf(0, "#ff86ab"))),
            // Moon Base
            (
                "star_skewer",
                Many(Skewer(0, 56, StarPiece("#ffd23c"), StarPiece("#ff9430"), StarPiece("#ffd23c")), turn: -35)
            ),
            (
                "meteor_meatball",
                Many(Skewer(0, 54, Meatball(), Meatball(), Meatball()), turn: -35, side: Dip("#e8452f"))
            ),
            ("mooncake", Many(Mooncake(), side: Leaf())),
            ("rocket_marshmallow", Many(Marshmallow(), turn: -35)),
        ];

    /// <summary>A serving that is multiplied with the level.</summary>
    static Func<int, string> Many(string piece, double turn = -16, string? side = null) =>
        level =>
            level switch
            {
                0 => At(0, 0, piece, turn, 1.15),
                1 => piece,
                2 => At(-6, -5, piece, -6)
                    + At(6, 6, piece, 6)
                    + Sesame((-14, 0), (4, -10), (14, 4))
                    + Herbs((-16, -8), (12, -10)),
                _ => At(-8, -9, piece, -10)
                    + At(2, 0, piece)
                    + At(8, 9, piece, 8)
                    + (side == null ? "" : At(-24, 10, side, 0, 0.8))
                    + Herbs((-18, -12), (14, -14), (22, 4), (-4, 14))
                    + Flakes((-12, 2), (10, -4)),
            };

    /// <summary>A single big piece that gains garnish and sides with the level.</summary>
    static Func<int, string> One(string piece, string side) =>
        level =>
            level switch
            {
                0 => At(0, 0, piece, 0, 1.3),
                1 => At(0, 0, piece, 0, 1.05),
                2 => At(0, 0, piece, 0, 1.1) + At(20, 10, side, 0, 0.8) + Herbs((-16, -8), (12, -10)),
                _ => At(-20, 8, Leaf(-20))
                    + At(0, -1, piece, 0, 1.15)
                    + At(22, 10, side, 0, 0.85)
                    + At(-24, 10, side, 0, 0.7)
                    + Herbs((-16, -12), (14, -14), (2, 12))
                    + Flakes((-8, 4), (10, 2)),
            };
}
