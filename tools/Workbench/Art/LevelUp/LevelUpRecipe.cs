/*
 * Writes the ten digit pictures, each from a hand-set path that Digit strokes twice, first wide
 * and dark, then narrower and gold. Bake only pairs each path with its number.
 */
namespace Tarnoly.Workbench;

/// <summary>
/// The level-up window's digits: round gold strokes in a dark outline, one picture per digit, drawn as paths so that
/// every level looks the same in every language.
/// </summary>
public sealed class LevelUpRecipe : IRecipe
{
    const int Width = 60;
    const int Height = 90;

    /// <summary>
    /// The index is the digit. Half the dark stroke, 11, falls outside the path, so the line must
    /// stay within 11 to 49 across and 11 to 79 down or the picture's edge cuts it.
    /// </summary>
    static readonly string[] Digits =
    [
        "M30 14C48 14 48 76 30 76C12 76 12 14 30 14Z",
        "M20 25L32 14L32 76",
        "M15 28C15 10 46 10 46 28C46 46 15 56 15 76L46 76",
        "M15 21C24 10 46 12 46 28C46 39 37 44 28 44C39 44 47 50 47 61C47 78 23 80 14 70",
        "M38 76L38 14L13 56L48 56",
        "M44 14L19 14L16 41C24 36 46 35 46 56C46 78 22 80 14 70",
        "M42 17C30 9 15 22 15 52C15 70 23 76 31 76C42 76 46 67 46 59C46 49 40 43 31 43C22 43 15 50 15 57",
        "M14 14L46 14L26 76",
        "M17 29A13 14 0 1 0 43 29A13 14 0 1 0 17 29ZM14 60A16 16 0 1 0 46 60A16 16 0 1 0 14 60Z",
        "M18 73C30 81 45 68 45 38C45 20 37 14 29 14C18 14 14 23 14 31C14 41 20 47 29 47C38 47 45 40 45 33",
    ];

    public string Name => "level_up";

    public void Bake()
    {
        for (var digit = 0; digit < Digits.Length; digit++)
            Repo.WriteContent($"texture/window/level_up/upgrade_{digit}.svg", Digit(Digits[digit]));
    }

    /// <summary>
    /// Strokes of 22 and 12 leave a dark rim of 5 on both sides. The gradient spans the path's own
    /// bounding box, so a digit made of one upright line, with no width, would lose its gold; the
    /// flag on the 1 prevents that.
    /// </summary>
    static string Digit(string path) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
            <defs><linearGradient id="gold" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff1a8"/><stop offset=".55" stop-color="#ffd23c"/><stop offset="1" stop-color="#f5a623"/></linearGradient></defs>
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{path}" stroke="#4a2416" stroke-width="22"/>
            <path d="{path}" stroke="url(#gold)" stroke-width="12"/>
            </g>
            </svg>

            """;
}
