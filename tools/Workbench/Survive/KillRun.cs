namespace Tarnoly.Workbench;

/// <summary>
/// Kills the real game without warning at random moments, start-up included, and looks at what it left: the file
/// passes SQLite's check, the save loads whole, and it is at most a moment behind. A normal quit at the end must leave
/// the newest moment on disk.
/// </summary>
/// <remarks>
/// What a kill lost is the wall-clock time from the kill back to the time record's last-seen moment on disk. The game
/// writes that record only together with every other record then waiting, and stamps it as it writes, so the save
/// holds the whole game as it was at that moment: the distance is the most that can be missing. A life that ends
/// before the game first saved (still loading) has made nothing to lose, and is not counted.
/// </remarks>
/// <param name="lossLimit">Null where the machine is too busy for the game to keep its pace: the losses are then only
/// reported.</param>
public sealed class KillRun(int kills, int seed, TimeSpan? lossLimit)
{
    /// <summary>How far behind the kill the save may be.</summary>
    public static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);

    static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(6);

    public List<string> Faults { get; } = [];

    int lateSaves;
    int wholeSaves;

    /// <summary>The save's distance behind each kill that came after the game was up.</summary>
    public List<TimeSpan> Lost { get; } = [];

    public bool Run(TextWriter report)
    {
        var random = new Random(seed);
        var save = SaveFolder.PlayedJustNow();
        using var display = new VirtualDisplay();
        try
        {
            var lastSaved = save.LastSavedMoment();
            // A save too far behind is counted and the kills go on; a broken file or start ends them.
            for (var kill = 1; kill <= kills && Faults.Count == lateSaves; kill++)
            {
                using (var game = new GameProcess(display, save.Path))
                {
                    Thread.Sleep(LongestLife * random.NextDouble());
                    Poke(game, random);
                    if (game.HasExited)
                    {
                        Faults.Add($"kill {kill}: the game had already ended: {game.Output}");
                        break;
                    }
                    var killedAt = DateTimeOffset.Now;
                    game.Stop("KILL");
                    lastSaved = Inspect(save, $"kill {kill}", killedAt, lastSaved);
                }
                if (kill % 20 == 0 || Environment.GetEnvironmentVariable("SURVIVE_VERBOSE") != null)
                    report.WriteLine($"  {kill} kills, the save at most {Worst():F2} s behind");
            }
            if (Faults.Count == lateSaves)
                QuitNormally(display, save);
        }
        finally
        {
            save.Delete();
        }
        var sorted = Lost.Order().ToList();
        TimeSpan At(double share) => sorted.Count == 0 ? TimeSpan.Zero : sorted[(int)((sorted.Count - 1) * share)];
        report.WriteLine(
            $"  {kills} kills: {Lost.Count} after start-up; the save behind the kill by {At(0.5).TotalSeconds:F2} s "
                + $"(median), {At(0.95).TotalSeconds:F2} s (95%), {Worst():F2} s (most), {lateSaves} over the limit "
                + $"of {lossLimit?.TotalSeconds.ToString() ?? "none"} s"
        );
        report.WriteLine($"  {wholeSaves} saves after a kill passed SQLite's check and loaded");
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    double Worst() => Lost.Count == 0 ? 0 : Lost.Max().TotalSeconds;

    /// <summary>A click somewhere in the view now and then, so that the kills find the game doing things.</summary>
    static void Poke(GameProcess game, Random random)
    {
        if (random.Next(3) != 0)
            return;
        try
        {
            game.Click(random.Next(Stage.Width), random.Next(Stage.Height));
        }
        catch (Exception exception) when (exception is TimeoutException or IOException)
        {
            // Killed before its window opened: a moment like any other.
        }
    }

    DateTimeOffset? Inspect(SaveFolder save, string when, DateTimeOffset killedAt, DateTimeOffset? before)
    {
        if (save.IntegrityCheck() is var integrity and not "ok")
            Faults.Add($"{when}: the database fails its check: {integrity}");
        else if (save.LoadFailure() is { } failure)
            Faults.Add($"{when}: the save does not load: {failure}");
        else
            wholeSaves++;
        var saved = save.LastSavedMoment();
        if (saved != before && saved is { } moment)
        {
            Lost.Add(killedAt - moment);
            if (killedAt - moment > lossLimit)
            {
                Faults.Add($"{when}: the save is {(killedAt - moment).TotalSeconds:F2} s behind the kill");
                lateSaves++;
            }
        }
        return saved;
    }

    /// <summary>After the kills the game must still start, and a normal quit must keep its very last moment.</summary>
    void QuitNormally(VirtualDisplay display, SaveFolder save)
    {
        using var game = new GameProcess(display, save.Path);
        try
        {
            game.WaitUntil(() => IsPlaying(game), "the game to be up after the kills");
        }
        catch (Exception exception) when (exception is TimeoutException or IOException)
        {
            Faults.Add($"after the kills the game does not start: {exception.Message}");
            return;
        }
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var quitAt = DateTimeOffset.Now;
        int code;
        try
        {
            code = game.Close();
        }
        catch (TimeoutException)
        {
            Faults.Add($"the game was still running a minute after it was closed: {game.Output}");
            return;
        }
        if (code is not 0)
            Faults.Add($"a normal quit ends with code {code}: {game.Output}");
        if (save.IntegrityCheck() is var integrity and not "ok")
            Faults.Add($"after a normal quit the database fails its check: {integrity}");
        if (save.LastSavedMoment() is not { } saved || quitAt - saved > TimeSpan.FromSeconds(0.5))
            Faults.Add(
                $"a normal quit did not keep its last moment (quit {quitAt:O}, saved {save.LastSavedMoment():O})"
            );
    }

    /// <summary>The loading screen is drawn first; a picture that changes a second later is the restaurant at work.</summary>
    static bool IsPlaying(GameProcess game)
    {
        using var first = game.Capture();
        Thread.Sleep(500);
        using var second = game.Capture();
        var differing = 0;
        for (var y = 0; y < first.Height; y += 6)
        for (var x = 0; x < first.Width; x += 6)
            if (first.GetPixel(x, y) != second.GetPixel(x, y))
                differing++;
        return differing > 20;
    }
}
