/*
 * Draws four kinds of UI piece in each tone of one palette and saves them as SVG files. Bake goes
 * through the tones and hands each to the shape methods, which return bare shapes; Write puts them
 * into an svg element with the size and slice margins that Bake gives. A new tone therefore needs
 * only a new entry in Paints, while a new kind needs a method and a line in Bake.
 */
namespace Tarnoly.Workbench;

/// <summary>The pieces of the UI kit that come in every tone: buttons, bar fills and ribbons.</summary>
public sealed class KitRecipe : IRecipe
{
    const string Outline = """stroke="#4a2416" stroke-width="4" stroke-linejoin="round" """;

    /// <summary>
    /// The name ends up in the file names, such as button_green, so renaming a tone renames its
    /// four pictures.
    /// </summary>
    static readonly IReadOnlyList<Paint> Paints =
    [
        new("green", "#a9ee7c", "#72d04a", "#43992c"),
        new("gold", "#ffe680", "#ffc22e", "#dc841a"),
        new("red", "#ff8468", "#ea4a33", "#ac2a1c"),
        new("blue", "#8fdcff", "#45b1f0", "#2878bd"),
        new("pink", "#ffa3b8", "#ff5f82", "#c9325a"),
        new("purple", "#cfa8ff", "#a06be8", "#6e42b3"),
        new("cream", "#fffdf5", "#ffe9bd", "#dcae6c"),
        new("grey", "#d6cec6", "#b4aaa1", "#84796f"),
    ];

    public string Name => "kit";

    public void Bake()
    {
        foreach (var paint in Paints)
        {
            // The sizes must match the coordinates fixed in the shape methods. The slice margins
            // keep the parts with shape out of the stretch: the ribbon holds 100 at either side,
            // tails and diamonds included, and leaves 60 of its 260 between them.
            Write($"button_{paint.Name}", 88, 64, "30 26 30 32", Button(paint));
            Write($"round_{paint.Name}", 88, 92, null, RoundButton(paint));
            Write($"bar_{paint.Name}", 48, 24, "12 11 12 11", BarFill(paint));
            Write($"ribbon_{paint.Name}", 260, 108, "100 0 100 0", Ribbon(paint));
        }
    }

    /// <summary>
    /// The shade reaches down to 58 but the sheen over it stops at 49, and the strip left showing
    /// gives the button its thick lower edge. The round button and the ribbon get theirs the same
    /// way.
    /// </summary>
    static string Button(Paint paint) =>
        $"""
            {Sheen(paint)}
            <rect x="2" y="8" width="84" height="56" rx="24" fill="#1e0c06" opacity=".22"/>
            <rect x="2" y="2" width="84" height="56" rx="23" fill="{paint.Shade}" {Outline}/>
            <rect x="4" y="4" width="80" height="45" rx="21" fill="url(#sheen)"/>
            <path d="M11 20Q14 11 24 10" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="4" stroke-linecap="round"/>
            """;

    static string RoundButton(Paint paint) =>
        $"""
            {Sheen(paint)}
            <circle cx="44" cy="51" r="41" fill="#1e0c06" opacity=".22"/>
            <circle cx="44" cy="44" r="41" fill="{paint.Shade}" {Outline}/>
            <ellipse cx="44" cy="40" rx="37.5" ry="35" fill="url(#sheen)"/>
            <path d="M15 32Q20 17 35 13" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="4" stroke-linecap="round"/>
            """;

    /// <summary>
    /// Flat colours without a gradient, so Sheen is not needed here; the body ends 4 above the
    /// shade to leave the darker edge.
    /// </summary>
    static string BarFill(Paint paint) =>
        $"""
            <rect width="48" height="24" rx="12" fill="{paint.Shade}"/>
            <rect width="48" height="20" rx="10" fill="{paint.Body}"/>
            <rect x="7" y="3" width="34" height="6" rx="3" fill="{paint.Light}"/>
            """;

    /// <summary>
    /// Tails and folds come first, so that the band drawn after them hides their inner ends.
    /// </summary>
    static string Ribbon(Paint paint) =>
        $"""
            {Sheen(paint)}
            <path d="M66 30H4L22 64 4 100H76V80ZM194 30H256L238 64 256 100H184V80Z" fill="{paint.Shade}" {Outline}/>
            <path d="M46 82L76 100V82ZM214 82L184 100V82Z" fill="#4a2416" {Outline}/>
            <rect x="76" y="80" width="108" height="13" fill="#1e0c06" opacity=".2"/>
            <rect x="42" y="3" width="176" height="82" rx="16" fill="{paint.Shade}" {Outline}/>
            <rect x="44" y="5" width="172" height="71" rx="14" fill="url(#sheen)"/>
            <path d="M58 13H202M58 68H202" stroke="#ffe9a8" stroke-opacity=".75" stroke-width="2.5" stroke-linecap="round"/>
            <path d="M58 34l6 7-6 7-6-7ZM202 34l6 7-6 7-6-7Z" fill="#ffe9a8"/>
            """;

    /// <summary>
    /// Shapes filled with url(#sheen) depend on this being in the same picture. The tone runs from
    /// light at the top to its body colour at 60 percent of the height and stays there.
    /// </summary>
    static string Sheen(Paint paint) =>
        $"""<defs><linearGradient id="sheen" x2="0" y2="1"><stop stop-color="{paint.Light}"/><stop offset=".6" stop-color="{paint.Body}"/></linearGradient></defs>""";

    static void Write(string name, int width, int height, string? slice, string shapes)
    {
        // Without margins the attribute is left out altogether, as for the round buttons.
        var sliced = slice == null ? "" : $" data-slice=\"{slice}\"";
        Repo.WriteContent(
            $"texture/ui/{name}.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"{sliced}>
            {shapes}
            </svg>

            """
        );
    }

    sealed record Paint(string Name, string Light, string Body, string Shade);
}
