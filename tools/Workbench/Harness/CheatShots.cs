/*
 * Draws the cheat menu by starting a game with Production off and clicking through to the currency
 * grants.
 */
namespace Tarnoly.Workbench;

/// <summary>The developers' cheat menu, open with its currency grants showing.</summary>
public sealed class CheatShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("cheat", Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language, Production = false });
        game.Click(game.Find("CheatButton"));
        game.Step(3);
        // The mark only silences the compiler: if the click and steps above left no menu, the next
        // line throws.
        var menu = CheatMenu.instance!;
        game.Click(menu.buttons["itemButton"]);
        game.Click(menu.buttons["sceneUnlockButton"]);
        game.Click(game.Find("coinToggle"));
        menu.itemRateSlider.Value = 0.5f;
        game.Wait(0.5);
        game.Capture(file);
    }
}
