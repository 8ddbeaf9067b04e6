/*
 * Holds the master lists of restaurants, dishes and guests, and turns names into ids. The
 * restaurant lists are flattened in order, and a name's position in the flat sequence gives its
 * id; feature dishes work the same way from a higher start. The other tables look their ids up
 * here by name, so a number is not written twice.
 */
namespace Tarnoly.Workbench;

/// <summary>The game's places, dishes and guests by name. Ids follow from the order here and are in saves: only append.</summary>
public static class Catalog
{
    /// <summary>
    /// Small dishes take 1 to 49 and feature dishes 101 to 124, so the two ranges stay apart while
    /// there are at most 100 small dishes.
    /// </summary>
    public const int FirstFeatureDishId = 101;

    public sealed record Restaurant(int Id, string[] Dishes, string[] Guests);

    /// <summary>
    /// Ids count across all the rows, so only the end of the last row is free for appending. A
    /// sixth dish in the first restaurant would move crayfish from 6 to 7, and all later dishes
    /// with it.
    /// </summary>
    public static readonly IReadOnlyList<Restaurant> Restaurants =
    [
        Place(1, "pork_skewer corn grilled_fish mushroom chicken_wing", "student grandpa courier office_worker"),
        Place(2, "crayfish lotus_root sweet_potato river_trout", "angler painter jogger granny"),
        Place(3, "prawn pineapple squid coconut_rice", "surfer lifeguard kid tourist"),
        Place(4, "tofu bamboo_shoot bamboo_rice roast_duck", "monk tea_master martial_artist panda_keeper"),
        Place(5, "oyster scallop octopus crab", "sailor sea_dog diver pirate"),
        Place(6, "flatbread cheese_skewer dumpling lamb_chop", "herder archer wrestler fiddler"),
        Place(7, "rice_ball dango spring_egg eel", "bather skier innkeeper yeti"),
        Place(8, "kofta stuffed_pepper eggplant honey_fig", "merchant dancer archaeologist mummy"),
        Place(9, "hot_dog burger onion_rings ribs", "dj film_star tycoon skater"),
        Place(10, "asparagus salmon steak lobster", "captain duchess magician detective"),
        Place(11, "fire_chili drumstick stone_pizza lava_cake", "volcanologist blacksmith firefighter dragon"),
        Place(12, "star_skewer meteor_meatball mooncake rocket_marshmallow", "astronaut alien robot moon_rabbit"),
    ];

    public static readonly IReadOnlyList<(DishCategoryEnum Category, string[] Dishes)> FeatureMenus =
    [
        (DishCategoryEnum.A, Words("roast_chicken suckling_pig tomahawk crown_roast honey_ham skewer_tower")),
        (DishCategoryEnum.B, Words("seafood_paella sushi_boat salt_baked_bream king_crab clam_bucket tuna_steak")),
        (DishCategoryEnum.C, Words("hot_pot cheese_fondue pumpkin_stew sizzling_noodles stone_bowl_rice tagine")),
        (DishCategoryEnum.D, Words("campfire_smores baked_apple flame_pudding pancake_stack banana_boat ember_cake")),
    ];

    public static IEnumerable<string> Guests => Restaurants.SelectMany(place => place.Guests);

    public static int GuestId(string name) => Position(Guests, name) + 1;

    public static int SmallDishId(string name) => Position(Restaurants.SelectMany(place => place.Dishes), name) + 1;

    /// <summary>
    /// The menus are joined in category order: seafood_paella follows the six dishes of the first
    /// menu, has position 6 and gets 107. A dish added to any menu but the last shifts the ids
    /// after it.
    /// </summary>
    public static int FeatureDishId(string name) =>
        FirstFeatureDishId + Position(FeatureMenus.SelectMany(menu => menu.Dishes), name);

    /// <summary>
    /// Splits at every single space, so a doubled space would yield an empty name that takes up an
    /// id.
    /// </summary>
    public static string[] Words(string names) => names.Split(' ');

    static Restaurant Place(int id, string dishes, string guests) => new(id, Words(dishes), Words(guests));

    /// <summary>
    /// The match is exact, including case. An unknown name throws instead of giving -1, which would
    /// pass as id 0 or 100. If a name stood twice, both would get the id of the first.
    /// </summary>
    static int Position(IEnumerable<string> names, string name) =>
        names.ToList().IndexOf(name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"\"{name}\" is not in the catalogue.");
}
