/*
 * Makes one badge picture for each entry of a table by wrapping an icon's shapes in a shaded disc.
 * Bake reads the icon's SVG from the content folder, strips its outer element and sets what is
 * left into a new one, so the icons must be there before it runs.
 */
namespace Tarnoly.Workbench;

/// <summary>The round badges of the tasks window's rows, each an icon of the kit on a coloured disc.</summary>
public sealed class GoalIconRecipe : IRecipe
{
    /// <summary>
    /// Name becomes the file name and Icon picks the source picture; Light is the disc's colour
    /// near its upper left and Dark the one at its edge.
    /// </summary>
    static readonly (string Name, string Icon, string Light, string Dark)[] Badges =
    [
        ("summary", "task", "#ffe680", "#f5a623"),
        ("serve", "heart", "#ffc2cf", "#ff5f82"),
        ("dish", "small_dish", "#ffd9a8", "#f08a32"),
        ("chef", "chef", "#fff4dc", "#dcae6c"),
        ("waiter", "waiter", "#c9ecff", "#45b1f0"),
        ("guest", "guest", "#d7f5c0", "#72d04a"),
        ("king", "big_stomach_king", "#ffd0b8", "#ea4a33"),
        ("feature_dish", "feature_dish", "#ffe680", "#dc841a"),
        ("lucky_bag", "lucky_bag", "#ffcad6", "#c9325a"),
        ("menu", "table", "#e6d4ff", "#a06be8"),
        ("scene", "map", "#c9ecff", "#2878bd"),
    ];

    public string Name => "goal_icons";

    public void Bake()
    {
        foreach (var (name, icon, light, dark) in Badges)
        {
            // A missing icon makes the read throw, and the badges after it are not written.
            var lines = File.ReadAllText(Path.Combine(ContentFolder.Root, "texture", "icon", icon + ".svg"))
                .Split('\n');
            // The slice drops the first line, taken to be the opening tag, and the last two, the
            // closing tag and the empty string that Split leaves after a final line break. An icon
            // laid out otherwise would lose shapes or keep a stray tag. A 96 unit icon shrinks to
            // 84, which centres it on the disc at 64, 62.
            Repo.WriteContent(
                $"texture/window/task_achievement/{name}.svg",
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
                <defs><radialGradient id="disc" cx=".4" cy=".35" r=".7"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></radialGradient></defs>
                <circle cx="64" cy="66" r="58" fill="#4a2416" opacity=".25"/>
                <circle cx="64" cy="62" r="56" fill="url(#disc)" stroke="#4a2416" stroke-width="4"/>
                <path d="M30 44q10-18 30-22" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".55"/>
                <g transform="translate(22 20) scale(0.875)">
                {string.Join('\n', lines[1..^2])}
                </g>
                </svg>

                """
            );
        }
    }
}
