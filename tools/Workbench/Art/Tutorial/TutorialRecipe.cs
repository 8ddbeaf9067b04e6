namespace Tarnoly.Workbench;

/// <summary>
/// The tutorial overlay's pictures: the dark frames that shape the focus window, the gold ring and board that light a
/// spot, the ripple under a tapping finger, and the line under the tip's arrow.
/// </summary>
public sealed class TutorialRecipe : IRecipe
{
    /// <summary>The masks' colour and strength, so that frame and masks meet without a seam.</summary>
    const string Dark = """fill="#1e0c06" fill-opacity=".72" """;

    public string Name => "tutorial";

    public void Bake()
    {
        Write(
            "focus_circle",
            128,
            128,
            null,
            $"""<path d="M0 0H128V128H0ZM64 4A60 60 0 1 0 64 124A60 60 0 1 0 64 4Z" fill-rule="evenodd" {Dark}/>"""
        );
        Write("focus_round_box", 96, 96, "40 40 40 40", RoundHole(null));
        Write("focus_round_box1", 96, 96, "40 40 40 40", RoundHole("#ffe7b8"));
        Write(
            "ring",
            160,
            160,
            null,
            """
            <circle cx="80" cy="80" r="66" fill="none" stroke="#ffd23c" stroke-opacity=".28" stroke-width="22"/>
            <circle cx="80" cy="80" r="66" fill="none" stroke="#4a2416" stroke-width="12"/>
            <circle cx="80" cy="80" r="66" fill="none" stroke="#ffd23c" stroke-width="7"/>
            <path d="M40 44Q52 30 70 26" fill="none" stroke="#fff6c8" stroke-width="4" stroke-linecap="round"/>
            """
        );
        Write(
            "board",
            120,
            120,
            "46 46 46 46",
            """
            <rect x="10" y="10" width="100" height="100" rx="34" fill="none" stroke="#ffd23c" stroke-opacity=".28" stroke-width="20"/>
            <rect x="10" y="10" width="100" height="100" rx="34" fill="none" stroke="#4a2416" stroke-width="11"/>
            <rect x="10" y="10" width="100" height="100" rx="34" fill="none" stroke="#ffd23c" stroke-width="6"/>
            """
        );
        Write(
            "ripple",
            96,
            96,
            null,
            """
            <circle cx="48" cy="48" r="40" fill="#fff" fill-opacity=".25" stroke="#fff" stroke-width="6"/>
            """
        );
        Write("arrow_line", 40, 8, null, """<rect width="40" height="8" rx="4" fill="#e8452f"/>""");
    }

    /// <summary>A dark square with a rounded window, sliced so that its corners keep their round at any size.</summary>
    static string RoundHole(string? rim) =>
        $"""
            <path d="M0 0H96V96H0ZM40 6H56A34 34 0 0 1 90 40V56A34 34 0 0 1 56 90H40A34 34 0 0 1 6 56V40A34 34 0 0 1 40 6Z" fill-rule="evenodd" {Dark}/>
            {(
                rim == null
                    ? ""
                    : $"""<rect x="6" y="6" width="84" height="84" rx="34" fill="none" stroke="{rim}" stroke-width="4" stroke-dasharray="10 8"/>"""
            )}
            """;

    static void Write(string name, int width, int height, string? slice, string body) =>
        Repo.WriteContent(
            $"texture/tutorial/{name}.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"{(
                slice == null ? "" : $" data-slice=\"{slice}\""
            )}>
            {body}
            </svg>

            """
        );
}
