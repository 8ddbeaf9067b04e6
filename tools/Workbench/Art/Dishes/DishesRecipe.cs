using Ruzo.Config;
using SkiaSharp;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>
/// Every dish the tables name, in each look the game asks for: alone for menus, on its plate for tables, and on its
/// plate at each of its looks by level.
/// </summary>
public sealed class DishesRecipe : IRecipe
{
    const string Folder = "texture/home/dish";

    /// <summary>Dishes without plate are shown large in buttons and lists; plated ones at their size on a table top.</summary>
    static readonly SKRectI MenuBox = new(-48, -48, 48, 48);
    static readonly SKRectI PlateBox = new(-32, -25, 32, 25);
    static readonly SKRectI FeatureBox = new(-66, -66, 66, 66);
    const double MenuScale = 1.3;

    /// <summary>A plate fits beside its neighbour on a table top.</summary>
    const double PlateScale = 0.72;

    public string Name => "dishes";

    internal static IReadOnlyDictionary<string, Func<int, string>> Small { get; } =
        AlleyDishes.All.Concat(Menu.All).ToDictionary(dish => dish.Icon, dish => dish.Draw);

    internal static IReadOnlyDictionary<string, string> Feature => Feasts.All;

    internal static List<SmallDishConfig> SmallDishes() =>
        [
            .. JsonUtil
                .ToObject<Dictionary<int, List<SmallDishConfig>>>(ContentFolder.ReadText("config/small_dish")!, false)!
                .Values.SelectMany(list => list),
        ];

    internal static List<FeatureDishConfig> FeatureDishes() =>
        JsonUtil.ToObject<List<FeatureDishConfig>>(ContentFolder.ReadText("config/feature_dish")!, false)!;

    /// <summary>The looks by level that a dish's icon numbers call for.</summary>
    internal static IEnumerable<int> Looks(SmallDishConfig dish) =>
        Enumerable.Range(0, dish.levelToIconIdList.Count + 1).Select(dish.GetIconId).Distinct().Order();

    public void Bake()
    {
        foreach (var dish in SmallDishes())
        {
            if (!Small.TryGetValue(dish.icon, out var draw))
                continue;
            Write($"{Folder}/small_dish_menu/{dish.icon}", Picture(At(0, 0, draw(0), 0, MenuScale), MenuBox));
            Write(
                $"{Folder}/small_dish_icon/{dish.icon}",
                Picture(At(0, 0, Plates.Plate(1) + Served(draw(1)), 0, PlateScale), PlateBox)
            );
            foreach (var look in Looks(dish))
                Write($"{Folder}/small_dish/{dish.icon}/{dish.icon}{look}", Plated(draw, look));
        }
        foreach (var dish in FeatureDishes())
        {
            if (Feature.TryGetValue(dish.icon, out var drawing))
                Write($"{Folder}/feature_dish/{dish.icon}", Picture(drawing, FeatureBox));
        }
    }

    static string Plated(Func<int, string> draw, int look) =>
        Picture(
            At(
                0,
                0,
                Plates.Plate(look) + (look >= 3 ? Plates.Bed() : "") + Served(draw(look)) + Flourish(look),
                0,
                PlateScale
            ),
            PlateBox
        );

    /// <summary>Food sits large on its plate, so it reads at a glance.</summary>
    static string Served(string food) => At(0, -2, food, 0, 1.22);

    /// <summary>The finest look twinkles.</summary>
    static string Flourish(int look) => look >= 3 ? Bites.Sparkle(-30, -18) + Bites.Sparkle(32, -12, 0.7) : "";

    static void Write(string path, string picture) => Repo.WriteContent(path + ".svg", picture);
}
