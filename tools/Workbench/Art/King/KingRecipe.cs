/*
 * Writes a single fixed picture of a cracked floor through Repo.WriteContent; nothing is read or
 * worked out, so a change of look is a change to the path data.
 */
namespace Tarnoly.Workbench;

/// <summary>The big stomach king's landing: the crack his drop leaves in the floor, seen from above at an angle.</summary>
public sealed class KingRecipe : IRecipe
{
    /// <summary>
    /// Shared by the rift's edge, the long cracks and the loose chips. The space at the end keeps
    /// the last quote apart from the closing delimiter, which a raw string on one line needs.
    /// </summary>
    const string Outline = """stroke="#4a2416" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;

    public string Name => "king";

    /// <summary>
    /// Order is depth: the floor shadow comes first, then the broken rim, the dark hole over it,
    /// the cracks and the chips.
    /// </summary>
    public void Bake() =>
        Repo.WriteContent(
            "texture/home/store_scene/king_rift.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="280" height="120" viewBox="0 0 280 120">
            <ellipse cx="140" cy="64" rx="128" ry="44" fill="#1e0c06" opacity=".16"/>
            <path d="M140 36 L158 48 L186 40 L182 56 L214 60 L186 70 L196 86 L164 80 L146 96 L132 80 L100 88 L108 72 L70 66 L104 56 L94 42 L124 48 Z" fill="#6b3a22" {Outline}/>
            <path d="M140 48 L152 56 L170 54 L164 64 L178 70 L158 72 L148 84 L136 74 L116 76 L122 66 L106 60 L126 58 Z" fill="#2d140a"/>
            <path d="M214 60 L246 56 L262 62 M196 86 L220 100 M100 88 L78 102 L60 100 M70 66 L40 64 L22 70 M94 42 L78 30 M186 40 L204 26 L222 28" fill="none" {Outline}/>
            <path d="M104 56 L88 52 M182 56 L198 50 M146 96 L148 110" fill="none" stroke="#4a2416" stroke-width="3" stroke-linecap="round"/>
            <path d="M118 50 L130 52 M160 52 L172 48" fill="none" stroke="#c98a5a" stroke-width="3" stroke-linecap="round"/>
            <path d="M236 84 l10 -4 l6 6 l-8 6 z M34 86 l9 -5 l7 5 l-7 7 z M218 32 l7 -3 l4 5 l-6 4 z" fill="#c98a5a" {Outline}/>
            </svg>

            """
        );
}
