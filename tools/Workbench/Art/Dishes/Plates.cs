using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Dishes;

/// <summary>What a dish is served on, finer with the dish's level: a plain plate, a rimmed one on a leaf, a gilded one.</summary>
static class Plates
{
    public static string Plate(int level) =>
        Flat(Oval(0, 15, 38, 9, "#2e150c"), 0.2)
        + level switch
        {
            >= 3 => Oval(0, 9, 39, 15, "#ffd23c")
                + Flat(Oval(0, 8, 33, 12, "#fffaf0"))
                + Flat(Line("M-30,12 Q0,22 30,12", "#e0a020", 2), 0.8)
                + Flat(Oval(0, 7, 24, 8, "#f3e9d6")),
            2 => Oval(0, 9, 38, 14, "#fffaf0")
                + Flat(Oval(0, 8, 33, 11.5, "#6cc3ee"))
                + Flat(Oval(0, 8, 30, 10, "#fffaf0"))
                + Flat(Oval(0, 7, 22, 7, "#f0e6d3")),
            _ => Oval(0, 9, 37, 13.5, "#fffaf0") + Flat(Oval(0, 7, 24, 8, "#efe4cf")),
        }
        + Gleam("M-30,4 Q-24,0 -14,-1", 2.5);

    /// <summary>Leaves tucked under a level-three dish.</summary>
    public static string Bed() =>
        At(-18, 2, Bites.Leaf(-20, "#8fe06a"))
        + At(18, 1, Bites.Leaf(200, "#7ed957"))
        + At(0, -2, Bites.Leaf(90, "#9be07a"), 0, 0.8);

    /// <summary>A wide platter for feature dishes, with a coloured rim.</summary>
    public static string Platter(string rim, double width = 56) =>
        Flat(Oval(0, 26, width + 4, 12, "#2e150c"), 0.22)
        + Oval(0, 16, width, width * 0.36, rim)
        + Flat(Oval(0, 14, width - 8, width * 0.3, "#fffaf0"))
        + Flat(Oval(0, 13, width - 20, width * 0.22, "#f3e9d6"))
        + Gleam($"M{-width + 12},8 Q{-width + 20},2 {-width + 34},0", 3);
}
