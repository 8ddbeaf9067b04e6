/*
 * Draws two SVG pictures as text and hands them to Repo.WriteContent under the map folder. Bake
 * starts it all: Meadow scatters random patches and tufts and adds bushes through Bush, FoldedMap
 * is a fixed drawing, and both end in Svg, which adds the root element. No state is kept between
 * calls, and the fixed seed makes the meadow come out the same on every bake with the same
 * runtime.
 */
using System.Globalization;
using System.Text;

namespace Tarnoly.Workbench;

/// <summary>The ground the chain's map is drawn on, and the folded map that flies into the title bar.</summary>
public sealed class MapRecipe : IRecipe
{
    const string Folder = "texture/window/scene_map/";
    const string Ink = "#4a2416";
    /// <summary>
    /// Width and Height feed only the background and the picture's size. The random ranges and the
    /// bush positions below are literals meant for 640 by 300, so a new size means new ranges too.
    /// </summary>
    const int Width = 640;
    const int Height = 300;

    public string Name => "map";

    public void Bake()
    {
        Repo.WriteContent(Folder + "meadow.svg", Meadow());
        Repo.WriteContent(Folder + "fly_map.svg", FoldedMap());
    }

    /// <summary>A tile that repeats upwards: grass with soft patches and tufts, bushes at the edges only, so
    /// that the restaurants and the roads stand on calm ground.</summary>
    static string Meadow()
    {
        // Each Next call takes the following number of the seeded sequence, so adding, removing or
        // reordering a draw moves every random shape after it.
        var random = new Random(11);
        var shapes = new StringBuilder();
        shapes.Append($"""<rect width="{Width}" height="{Height}" fill="#bde27f"/>""");
        // Centres lie between y 40 and 259 and ry is at most 33, so the patches stay between 7 and
        // 292 and never cross the seam between two stacked tiles.
        for (var i = 0; i < 7; i++)
            shapes.Append(
                $"""<ellipse cx="{N(random.Next(40, 600))}" cy="{N(random.Next(40, 260))}" rx="{N(random.Next(50, 110))}" ry="{N(random.Next(18, 34))}" fill="#aed670"/>"""
            );
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (random.Next(14, 626), random.Next(16, 286));
            shapes.Append(
                $"""<path d="M{N(x - 6)} {N(y)}q3-9 6-12q2 6 0 12m0 0q4-8 8-9q-2 6-4 9" fill="none" stroke="#7fb64c" stroke-width="3" stroke-linecap="round"/>"""
            );
        }
        foreach (var (x, y, r) in new[] { (22, 70, 30), (618, 200, 34), (30, 238, 22), (612, 48, 22) })
            shapes.Append(Bush(x, y, r));
        return Svg(Width, Height, shapes.ToString());
    }

    /// <summary>
    /// The minus signs inside the path belong to the template, so r must not be negative. With r 30
    /// the three arcs go up 30, up 6 and down 36, which brings the outline back to its starting
    /// height before it closes.
    /// </summary>
    static string Bush(int x, int y, int r) =>
        $"""
            <ellipse cx="{N(x + 3)}" cy="{N(y + r - 4)}" rx="{N(r)}" ry="{N(r / 3)}" fill="#1e0c06" opacity=".18"/>
            <path d="M{N(x - r)} {N(y + r / 2)}a{N(r / 2)} {N(r / 2)} 0 0 1 {N(r / 3)}-{N(r)}a{N(r / 2)} {N(
                r / 2
            )} 0 0 1 {N(r * 4 / 3)}-{N(r / 5)}a{N(r / 2)} {N(r / 2)} 0 0 1 {N(r / 3)} {N(r * 6 / 5)}z" fill="#6fbf48" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>
            <path d="M{N(x - r / 2)} {N(y - r / 3)}q{N(r / 4)}-{N(r / 3)} {N(r / 2)}-{N(r / 3)}" fill="none" stroke="#a9ee7c" stroke-width="4" stroke-linecap="round"/>
            """;

    /// <summary>A folded paper map with a dotted route to a red pin.</summary>
    static string FoldedMap() =>
        Svg(
            260,
            210,
            $"""
            <ellipse cx="132" cy="196" rx="112" ry="12" fill="#1e0c06" opacity=".2"/>
            <path d="M14 34L88 14L172 34L246 14V170L172 190L88 170L14 190Z" fill="#ffe7b8" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
            <path d="M88 14V170L172 190V34Z" fill="#f3cf93"/>
            <path d="M88 14V170M172 34V190" stroke="{Ink}" stroke-width="3"/>
            <path d="M14 34L88 14L172 34L246 14V170L172 190L88 170L14 190Z" fill="none" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
            <ellipse cx="60" cy="128" rx="30" ry="18" fill="#bde27f"/>
            <ellipse cx="206" cy="70" rx="26" ry="16" fill="#8fdcff"/>
            <path d="M40 150Q70 90 120 112T200 58" fill="none" stroke="#e8452f" stroke-width="5" stroke-dasharray="2 12" stroke-linecap="round"/>
            <path d="M200 24a18 18 0 0 1 18 18c0 14-18 30-18 30s-18-16-18-30a18 18 0 0 1 18-18z" fill="#e8452f" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
            <circle cx="200" cy="42" r="6" fill="#fff4dc"/>
            <path d="M24 44Q30 38 40 38" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="4" stroke-linecap="round"/>
            """
        );

    static string Svg(int width, int height, string shapes) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            {shapes}
            </svg>

            """;

    /// <summary>
    /// Some cultures write the minus sign with a character that SVG cannot read. The first bush
    /// starts at x 22 - 30 = -8, so the culture has to be fixed.
    /// </summary>
    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
