namespace Tarnoly.Workbench;

/// <summary>
/// Plays the moments where coaching and calls crowd the screen, and watches each a few times a second as a player
/// would (see <see cref="OnTopWatch"/>): a new player's first minutes, the beginner's tutorial, the first fever, the
/// king's feast, a tip when the camera moves on, the king's call over another restaurant, guests waiting to order, a
/// table to buy, a collection's reward, a locked restaurant that may be opened while the first level-up is due, the
/// head tips' offer of faster guests taking the place of a tip, and an angry guest's lessons on the staff cards.
/// </summary>
public sealed class OnTopCheck : ICheck
{
    public string Name => "on-top";

    /// <summary>
    /// What stands for two seconds is what a player meets; less is a thing on its way, such as a star still flying to
    /// the spot its finger already marks, or a tip sliding out.
    /// </summary>
    const int SeenSteps = 2 * 60;

    public IEnumerable<Fault> Run() =>
        OnTopScenarios.All.SelectMany(
            (scenario, i) =>
                (
                    scenario.EveryLanguage ? TextSources.Codes : [TextSources.Codes[i % TextSources.Codes.Length]]
                ).SelectMany(language => Watch(scenario, language))
        );

    /// <summary>Plays one moment in one language and names each fault the first time it is seen.</summary>
    public static List<Fault> Watch(OnTopScenario scenario, string language)
    {
        var faults = new List<Fault>();
        try
        {
            using var game = Playthrough.Start(scenario.Save, scenario.Options(language));
            var watcher = new OnTopWatcher(game, SeenSteps);
            scenario.Play(watcher);
            faults.AddRange(
                watcher.Seen.Select(seen => new Fault(
                    $"{scenario.Name} {language} at {seen.Seconds:0.0} s",
                    seen.Problem
                ))
            );
        }
        catch (Exception exception)
        {
            faults.Add(new($"{scenario.Name} {language}", $"the moment could not be played: {exception.Message}"));
        }
        return faults;
    }
}
