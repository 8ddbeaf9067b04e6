/*
 * Starts a game with production off, logs a warning and an error so that the console has lines to
 * show, then opens it and captures three steps later.
 */
namespace Tarnoly.Workbench;

/// <summary>The developers' on-screen console.</summary>
public sealed class ConsoleShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("console", Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language, Production = false });
        Log.Warning("A warning");
        Log.Error("An error");
        Brimvale.Diagnostics.Console.GetInstance().EnableShowUi();
        game.Step(3);
        game.Capture(file);
    }
}
