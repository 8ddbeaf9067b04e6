using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>
/// What a run of play measures: when each restaurant opened, and how long the player stood with nothing to buy. A
/// wait counts in the hour of play in which it began, and one still open at the end of the run counts too.
/// </summary>
public sealed class Pacing
{
    const double SecondsPerHour = 3600;

    readonly SortedDictionary<int, double> longestWaitByHour = [];
    double? waitingSince;

    /// <summary>Seconds of play at which each restaurant opened, by restaurant id.</summary>
    public SortedDictionary<int, double> Openings { get; } = [];

    public double Seconds { get; private set; }

    /// <summary>Whether something could be bought after the opening steps, before the player had to wait.</summary>
    public bool? CouldBuyAtFirst { get; private set; }

    public double LongestWait => longestWaitByHour.Values.DefaultIfEmpty(0).Max();

    /// <summary>Each hour's longest wait, hour 1 first; an hour with no wait has 0.</summary>
    public IReadOnlyList<double> LongestWaitByHour =>
        [.. Enumerable.Range(0, (int)Math.Ceiling(Seconds / SecondsPerHour)).Select(LongestWaitIn)];

    /// <summary>One look at the game after so many seconds of play: can anything be bought now?</summary>
    public void Note(double seconds, bool canBuy)
    {
        Seconds = Math.Max(Seconds, seconds);
        CouldBuyAtFirst ??= canBuy;
        if (canBuy)
            EndWait(seconds);
        else
            waitingSince ??= seconds;
    }

    public void Opened(int restaurant, double seconds) => Openings.TryAdd(restaurant, seconds);

    /// <summary>Closes a wait that is still open, so that it is counted.</summary>
    public void Finish() => EndWait(Seconds);

    public double LongestWaitIn(int hour) => longestWaitByHour.GetValueOrDefault(hour);

    public static string Clock(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Round(seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)time.TotalHours}:{time:mm\\:ss}");
    }

    void EndWait(double seconds)
    {
        if (waitingSince is not { } since)
            return;
        waitingSince = null;
        var hour = (int)(since / SecondsPerHour);
        longestWaitByHour[hour] = Math.Max(LongestWaitIn(hour), seconds - since);
    }
}
