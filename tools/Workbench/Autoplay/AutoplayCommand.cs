/*
 * Parses the options, then drives one Autoplayer through the requested hours and prints what it
 * gathered. With a worth interval, play is cut into stretches; between two of them the game is
 * closed, its save is studied and the same game goes on from that save. The report is printed even
 * after a fault, and the result tells whether play stayed free of faults.
 */
using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>
/// Plays a new game for some hours and prints its pacing: when each restaurant opened and the longest wait with
/// nothing to buy, per hour. Fails on an exception, an error in the log or a stall.
/// </summary>
public sealed class AutoplayCommand : ICommand
{
    public string Verb => "autoplay";

    public string Usage =>
        "--hours H [--seed N] [--worth M]  play a new game headless and print its pacing, and every M minutes what each line's next purchase is worth";

    /// <summary>
    /// A missing or non-positive hours value prints the usage and returns false before any game
    /// starts; seed defaults to 1 and worth to 0, which means no studies.
    /// </summary>
    public bool Run(Arguments arguments)
    {
        if (
            !double.TryParse(arguments.Option("hours"), CultureInfo.InvariantCulture, out var hours)
            || hours <= 0
            || !int.TryParse(arguments.Option("seed") ?? "1", CultureInfo.InvariantCulture, out var seed)
            || !double.TryParse(arguments.Option("worth") ?? "0", CultureInfo.InvariantCulture, out var worthEvery)
            || worthEvery < 0
        )
        {
            System.Console.Error.WriteLine($"usage: scripts/dev autoplay {Usage}");
            return false;
        }
        System.Console.WriteLine($"Autoplay, seed {seed}, up to {hours} h of play");
        using var player = new Autoplayer(seed, System.Console.Out);
        List<WorthStudy.Moment> moments = [];
        var good = true;
        // Play counts from the start of the game, not from the last call, so the stops are running
        // totals: 1 hour with worth 20 stops at 20 and 40 minutes, and the call after the loop
        // plays on to 60. A worth of 0 skips the loop.
        for (var minutes = worthEvery; minutes > 0 && minutes < hours * 60; minutes += worthEvery)
        {
            if (!(good = player.Play(minutes / 60)) || player.ReachedTheEnd)
                break;
            // The study runs while the game is closed, and the game is open again before the next
            // stretch.
            player.WhileClosed(save => moments.Add(WorthStudy.Study(save, seed, player.Seconds)));
            PrintWorth(moments[^1]);
        }
        // After a fault the short circuit keeps the game from being played further.
        good = good && player.Play(hours);
        Print(player);
        return good;
    }

    static void PrintWorth(WorthStudy.Moment moment)
    {
        var write = System.Console.Out;
        write.WriteLine(
            $"  worth at {Pacing.Clock(moment.Seconds)}, restaurant {moment.Restaurant}, guests pay {moment.PerMinute:0.###e0}/min"
        );
        // Quickest payback first; the gain is shown as a share of what guests pay now, so 5 more
        // on 100 a minute prints +5.0%.
        foreach (var line in moment.Lines.OrderBy(line => line.PaybackMinutes))
            write.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"    {line.Line, -14} price {line.Price, 10:0.###e0}  +{100 * line.GainPerMinute / moment.PerMinute, 6:0.0}%  pays back in {line.PaybackMinutes, 7:0.0} min"
                )
            );
    }

    static void Print(Autoplayer player)
    {
        var pacing = player.Pacing;
        var write = System.Console.Out;
        write.WriteLine($"Played {Pacing.Clock(player.Seconds)}, {player.Purchases} purchases");
        write.WriteLine($"Something to buy at once: {(pacing.CouldBuyAtFirst == true ? "yes" : "no")}");
        write.WriteLine("Restaurant  opened at  after the one before");
        // Starting from zero makes the first gap the opening time itself: openings at 0, 600 and
        // 1500 seconds give gaps of 0, 600 and 900.
        var previous = 0.0;
        foreach (var (restaurant, seconds) in pacing.Openings)
        {
            write.WriteLine($"{restaurant, 10}  {Pacing.Clock(seconds), 9}  {Pacing.Clock(seconds - previous), 9}");
            previous = seconds;
        }
        write.WriteLine("Hour  longest wait");
        // The index starts at zero, so the first entry prints as hour 1.
        foreach (var (hour, wait) in pacing.LongestWaitByHour.Index())
            write.WriteLine($"{hour + 1, 4}  {Pacing.Clock(wait), 12}");
        write.WriteLine($"Longest wait: {Pacing.Clock(pacing.LongestWait)}");
        write.WriteLine($"Diamonds earned {player.DiamondsEarned}, spent {player.DiamondsSpent}");
        write.WriteLine($"Most coins held: {player.MostCoins.GetShowString(3)}");
        write.WriteLine("Coins earned from:");
        foreach (var (source, coins) in player.Ledger.Earned)
            write.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"  {100 * coins / player.Ledger.Total, 5:0.0}%  {source}")
            );
        write.WriteLine($"End of the game reached: {(player.ReachedTheEnd ? "yes" : "no")}");
        write.WriteLine("Other presses:");
        foreach (var (answer, count) in player.Presses)
            write.WriteLine($"  {count, 6}  {answer}");
        // Each reopening starts a new watch, so two studies give three lines.
        foreach (var watch in player.Watches)
            write.WriteLine($"Restaurants kept moving: {watch.Summary}");
        foreach (var fault in player.Faults)
            write.WriteLine($"FAULT {fault}");
    }
}
