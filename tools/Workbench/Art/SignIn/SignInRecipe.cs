namespace Tarnoly.Workbench;

/// <summary>
/// The sign-in cards' pictures: the treasure piles that grow through the week, and the last day's gift with a glow.
/// Baked after the treasure, which it takes its piles from.
/// </summary>
public sealed class SignInRecipe : IRecipe
{
    static readonly (string Name, string Pile)[] Piles =
    [
        ("coins", "texture/home/coin/cash2.svg"),
        ("diamonds_1", "texture/home/diamond/diamond1.svg"),
        ("diamonds_2", "texture/home/diamond/diamond2.svg"),
        ("diamonds_3", "texture/home/diamond/diamond3.svg"),
    ];

    public string Name => "sign_in";

    public void Bake()
    {
        foreach (var (name, pile) in Piles)
            Repo.WriteContent($"texture/window/signin_reward/{name}.svg", Read(pile));
        var gift = Read("texture/icon/gift.svg").Split('\n');
        Repo.WriteContent(
            "texture/window/signin_reward/gift.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
            <defs><radialGradient id="shine"><stop offset="0" stop-color="#fff1a8"/><stop offset="1" stop-color="#ffd23c" stop-opacity="0"/></radialGradient></defs>
            <circle cx="100" cy="96" r="96" fill="url(#shine)"/>
            <ellipse cx="100" cy="176" rx="70" ry="13" fill="#4a2416" opacity=".2"/>
            <g transform="translate(22 18) scale(1.62)">
            {string.Join('\n', gift[1..^2])}
            </g>
            <path d="M170 40q1 11 12 12q-11 1-12 12q-1-11-12-12q11-1 12-12ZM30 58q1 7 8 8q-7 1-8 8q-1-7-8-8q7-1 8-8Z" fill="#fff"/>
            </svg>

            """
        );
    }

    static string Read(string path) => File.ReadAllText(Path.Combine(ContentFolder.Root, path));
}
