namespace Tarnoly.Workbench;

/// <summary>
/// What the next purchase of each line is worth at one moment of a game: from the same save, the restaurant is left
/// to earn alone for a while once with nothing bought and once with each line's cheapest offer bought, and its
/// takings are compared. A line whose purchase earns nothing, or pays for itself far later than the others,
/// is one that a player is right to skip.
/// </summary>
public static class WorthStudy
{
    const string Nothing = "nothing";

    /// <summary>Time for a new hand to walk in and a new table to fill before the takings are counted.</summary>
    const double SettleMinutes = 1;

    const double CountedMinutes = 6;

    /// <summary>Long enough to answer a new day's greetings before anything is bought.</summary>
    const double GreetingSeconds = 30;

    /// <summary>One line's next purchase: its price, and how many more coins a minute the restaurant took after it.</summary>
    public sealed record Worth(string Line, double Price, double GainPerMinute)
    {
        /// <summary>Minutes until the purchase has earned its price back; infinite when it earned nothing.</summary>
        public double PaybackMinutes => GainPerMinute > 0 ? Price / GainPerMinute : double.PositiveInfinity;
    }

    /// <summary>A study of one save: the restaurant, its takings a minute with nothing bought, and each line.</summary>
    public sealed record Moment(double Seconds, int Restaurant, double PerMinute, IReadOnlyList<Worth> Lines);

    public static Moment Study(PreparedSave save, int seed, double seconds)
    {
        List<(string Line, double Price)> lines;
        int restaurant;
        using (var look = new Autoplayer(save, seed, buys: false))
        {
            look.AnswerWindows(GreetingSeconds);
            restaurant = HomeCtrl.instance?.curSceneId ?? 0;
            lines =
            [
                .. look.Offers()
                    .GroupBy(offer => offer.Line)
                    .Select(line => (line.Key, line.First().Price.GetDoubleValue())),
            ];
        }
        var still = Takings(save, seed, Nothing);
        return new(
            seconds,
            restaurant,
            still,
            [.. lines.Select(line => new Worth(line.Line, line.Price, Takings(save, seed, line.Line) - still))]
        );
    }

    /// <summary>The restaurant's takings a minute after buying the line's cheapest offer, or nothing.</summary>
    static double Takings(PreparedSave save, int seed, string line)
    {
        using var player = new Autoplayer(save, seed, buys: false);
        player.AnswerWindows(GreetingSeconds);
        if (line != Nothing && !player.BuyGiven(line))
            return double.NaN;
        player.Play(SettleMinutes / 60);
        var settled = player.Ledger.Of(CoinLedger.Served);
        player.Play((SettleMinutes + CountedMinutes) / 60);
        return (player.Ledger.Of(CoinLedger.Served) - settled) / CountedMinutes;
    }
}
