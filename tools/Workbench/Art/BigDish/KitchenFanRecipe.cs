namespace Tarnoly.Workbench;

/// <summary>
/// The wall fan over the counter, in three layers so that its blades can turn between the back plate and the guard:
/// the bracket and back plate, the blades, and the guard with its hub. Each is centred on the fan's axle.
/// </summary>
public sealed class KitchenFanRecipe : IRecipe
{
    const string Folder = "texture/home/store_scene/kitchen";
    const string Outline = """stroke="#4a2416" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;
    const int Size = 92;
    const int Centre = Size / 2;
    const int Rim = 40;

    public string Name => "kitchen_fan";

    public void Bake()
    {
        Repo.WriteContent($"{Folder}/fan_back.svg", Svg(Size, Size + 34, Back()));
        Repo.WriteContent($"{Folder}/fan_blades.svg", Svg(Size, Size, Blades()));
        Repo.WriteContent($"{Folder}/fan_front.svg", Svg(Size, Size, Guard()));
    }

    static string Svg(int width, int height, string body) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}" data-pivot="{Centre} {Centre}">
            {body}
            </svg>

            """;

    /// <summary>A wooden bracket down to the counter's shelf, a soft shadow, and the dark disc behind the blades.</summary>
    static string Back() =>
        $"""
            <ellipse cx="{Centre}" cy="{Size + 28}" rx="26" ry="5" fill="#4a2416" opacity=".22"/>
            <path d="M{Centre - 7} {Centre + 30} L{Centre - 10} {Size + 24} L{Centre + 10} {Size + 24} L{Centre
                + 7} {Centre + 30}Z" fill="#94502e" {Outline}/>
            <rect x="{Centre - 22}" y="{Size + 20}" width="44" height="9" rx="4" fill="#b8683a" {Outline}/>
            <path d="M{Centre - 6} {Centre + 34} L{Centre - 7} {Size
                + 20}" stroke="#c98a5a" stroke-width="3" stroke-linecap="round"/>
            <circle cx="{Centre}" cy="{Centre + 3}" r="{Rim + 2}" fill="#4a2416" opacity=".2"/>
            <circle cx="{Centre}" cy="{Centre}" r="{Rim}" fill="#6b3a22" {Outline}/>
            <circle cx="{Centre}" cy="{Centre}" r="{Rim - 7}" fill="#7d4529"/>
            """;

    /// <summary>Three broad cream blades with a warm shade along their trailing edge.</summary>
    static string Blades()
    {
        var blade = $"""
            <g>
            <path d="M{Centre} {Centre - 6} C{Centre - 16} {Centre - 14} {Centre - 14} {Centre - 34} {Centre
                + 1} {Centre - 35} C{Centre + 15} {Centre - 35} {Centre + 14} {Centre - 16} {Centre + 4} {Centre
                - 6}Z" fill="#ffe7b8" {Outline}/>
            <path d="M{Centre + 3} {Centre - 10} C{Centre + 11} {Centre - 17} {Centre + 11} {Centre - 28} {Centre
                + 3} {Centre - 32}" fill="none" stroke="#f0b36a" stroke-width="4" stroke-linecap="round"/>
            <path d="M{Centre - 7} {Centre - 26} Q{Centre - 5} {Centre - 31} {Centre} {Centre
                - 32}" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".8"/>
            </g>
            """;
        return string.Join(
            '\n',
            Enumerable.Range(0, 3).Select(i => $"""<g transform="rotate({i * 120} {Centre} {Centre})">{blade}</g>""")
        );
    }

    /// <summary>The guard: a gold rim, thin wires over the blades, and an ember-red hub with a highlight.</summary>
    static string Guard()
    {
        var wires = string.Join(
            '\n',
            Enumerable
                .Range(0, 12)
                .Select(i =>
                    $"""<path d="M{Centre} {Centre - 10} L{Centre} {Centre - Rim + 3}" transform="rotate({i * 30} {Centre} {Centre})" stroke="#4a2416" stroke-width="1.6" opacity=".55"/>"""
                )
        );
        return $"""
            {wires}
            <circle cx="{Centre}" cy="{Centre}" r="{Rim
                - 14}" fill="none" stroke="#4a2416" stroke-width="1.6" opacity=".45"/>
            <circle cx="{Centre}" cy="{Centre}" r="{Rim}" fill="none" stroke="#4a2416" stroke-width="7"/>
            <circle cx="{Centre}" cy="{Centre}" r="{Rim}" fill="none" stroke="#ffd23c" stroke-width="3"/>
            <path d="M{Centre - 28} {Centre - 22} A{Rim - 4} {Rim - 4} 0 0 1 {Centre - 8} {Centre
                - 35}" fill="none" stroke="#fff4dc" stroke-width="2.5" stroke-linecap="round" opacity=".9"/>
            <circle cx="{Centre}" cy="{Centre}" r="10" fill="#e8452f" {Outline}/>
            <circle cx="{Centre - 3}" cy="{Centre - 3}" r="3" fill="#fff" opacity=".7"/>
            """;
    }
}
