namespace Tarnoly.Workbench;

/// <summary>A named picture: Take sets the scene in a language ("en", "zh_CN", ...) and writes the PNG file.</summary>
public sealed record Shot(string Name, Shot.Taker Take)
{
    public delegate void Taker(string language, string file);
}

public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Shots of the game's own windows and HUD, whose texts are laid out and checked in every language.</summary>
public interface IWindowShotList : IShotList;

public sealed class ShotCommand : ICommand
{
    public string Verb => "shot";

    public string Usage =>
        "--out DIR [--lang CODE] [--switched-from CODE] [NAME...]  draw screens, windows and contact sheets, "
        + "optionally played in another language up to a switch to this one";

    public bool Run(Arguments arguments)
    {
        if (arguments.Option("out") is not { } folder)
        {
            System.Console.Error.WriteLine($"usage: scripts/dev {Verb} {Usage}");
            return false;
        }
        Directory.CreateDirectory(folder);
        var shots = arguments.Select(Discover.All<IShotList>().SelectMany(list => list.Shots), shot => shot.Name);
        Playthrough.SwitchedFrom = arguments.Option("switched-from");
        try
        {
            foreach (var shot in shots ?? [])
            {
                var file = Path.Combine(folder, shot.Name + ".png");
                shot.Take(arguments.Option("lang") ?? "en", file);
                System.Console.WriteLine(file);
            }
        }
        finally
        {
            Playthrough.SwitchedFrom = null;
        }
        return shots != null;
    }
}
