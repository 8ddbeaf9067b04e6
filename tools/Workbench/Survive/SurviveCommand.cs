/*
 * Runs the chosen survival trials one after another and returns true only if they all pass. Each
 * name maps to a delegate that builds its run from the parsed options, so nothing starts until the
 * loop calls it. The runs print to the console as they go.
 */
namespace Tarnoly.Workbench;

/// <summary>The game under abuse: kills, broken files, clock tricks, random input and a long day.</summary>
public sealed class SurviveCommand : ICommand
{
    const int FullKills = 200;
    /// <summary>
    /// A total shared among the seeds: 1,000,000 over 20 seeds gives each 50,000 actions.
    /// </summary>
    const int FullClicks = 1_000_000;
    const int FullSeeds = 20;
    const int FullHours = 24;

    public string Verb => "survive";

    public string Usage =>
        "[kills] [abuse] [clicks] [clock] [day] [--count N] [--hours N] [--seed N] [--seeds N]  abuse the game and report what it survived";

    public bool Run(Arguments arguments)
    {
        var seed = int.TryParse(arguments.Option("seed"), out var given) ? given : 1;
        // Stays null when absent or not a number, because the default depends on the run: 200
        // kills or 1,000,000 clicks.
        var count = int.TryParse(arguments.Option("count"), out var n) ? n : (int?)null;
        var seeds = int.TryParse(arguments.Option("seeds"), out var s) ? s : (int?)null;
        var runs = new Dictionary<string, Func<bool>>
        {
            ["kills"] = () =>
                new ClaimKillRun(ClaimSorts.All).Run(System.Console.Out)
                & new KillRun(count ?? FullKills, seed, KillRun.MostLost).Run(System.Console.Out),
            ["abuse"] = () => new AbuseRun().Run(System.Console.Out),
            ["clock"] = () => new ClockRun().Run(System.Console.Out),
            ["day"] = () =>
                new LongDayRun(int.TryParse(arguments.Option("hours"), out var h) ? h : FullHours).Run(
                    System.Console.Out
                ),
            ["clicks"] = () =>
                new RandomInputRun((count ?? FullClicks) / (seeds ?? FullSeeds), seeds ?? FullSeeds).Run(
                    System.Console.Out
                ),
        };
        if (arguments.Select(runs.Keys, name => name) is not { } chosen)
            return false;
        var survived = true;
        foreach (var name in chosen)
        {
            System.Console.WriteLine(name);
            // The non-short-circuit &= lets later runs go ahead after a failure, as the & in
            // "kills" does for its second half.
            survived &= runs[name]();
        }
        return survived;
    }
}
