namespace Tarnoly.Workbench;

/// <summary>
/// Kills a game in the middle of saving each sort of claim, at every row it writes, and looks at what a restart would
/// read: the claim with its reward, or neither. Runs in-process on a manual clock, so that every write is reached.
/// </summary>
/// <remarks>
/// Each kill plays the claims before it to the end of their saving, lets a number of the chosen claim's rows reach the
/// file and refuses the rest (<see cref="WriteKiller"/>). The save must then read as it did before the claim or as it
/// does once the claim is wholly saved; anything between is a claim kept without its reward or a reward without its
/// claim.
/// </remarks>
public sealed class ClaimKillRun(IReadOnlyList<ClaimStep> steps)
{
    public List<string> Faults { get; } = [];

    public int Kills { get; private set; }

    public bool Run(TextWriter report)
    {
        var rows = RowsOfEachStep();
        for (var claim = 0; claim < steps.Count; claim++)
            if (steps[claim].IsClaim)
                KillWhileSaving(claim, rows[claim]);
        var claims = steps.Count(step => step.IsClaim);
        report.WriteLine($"  {claims} claims killed at each of their writes: {Kills} kills, {Faults.Count} faults");
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    /// <summary>How many rows the saving of each step writes, from a life with no kill.</summary>
    int[] RowsOfEachStep()
    {
        using var life = new ClaimLife();
        var rows = new int[steps.Count];
        for (var i = 0; i < steps.Count; i++)
        {
            var before = life.Disk();
            life.Killer.Spare();
            steps[i].Act(life);
            life.Flush();
            rows[i] = life.Killer.Written;
            if (steps[i].IsClaim)
                CheckItChanged(steps[i], before, life.Disk());
        }
        return rows;
    }

    /// <summary>A claim that stores no change proves nothing: the scenario has gone stale.</summary>
    void CheckItChanged(
        ClaimStep claim,
        IReadOnlyDictionary<string, string> before,
        IReadOnlyDictionary<string, string> after
    )
    {
        if (!Differing(before, after).Any())
            Faults.Add($"{claim.Name}: the claim stored no change");
    }

    void KillWhileSaving(int claim, int rows)
    {
        // Killed before the first row or after the last, the save is whole by definition.
        for (var landed = 1; landed < rows; landed++)
        {
            using var life = new ClaimLife();
            for (var i = 0; i < claim; i++)
            {
                steps[i].Act(life);
                life.Flush();
            }
            var before = life.Disk();
            life.Killer.Allow(landed);
            steps[claim].Act(life);
            life.FlushUntilRefused();
            var killed = life.Disk();
            // A disk that refused a write may take the next one: that one must not store half the claim either.
            life.Killer.Allow(1);
            life.FlushUntilRefused();
            var retried = life.Disk();
            life.Killer.Spare();
            life.Flush();
            var after = life.Disk();
            Kills++;
            if (IsHalf(killed, before, after))
                Faults.Add(Describe(steps[claim], $"killed after {landed} of its {rows} rows", before, killed, after));
            else if (IsHalf(retried, before, after))
                Faults.Add(
                    Describe(steps[claim], $"a row written after {landed} and a refusal", before, retried, after)
                );
        }
    }

    static bool IsHalf(
        IReadOnlyDictionary<string, string> saved,
        IReadOnlyDictionary<string, string> before,
        IReadOnlyDictionary<string, string> after
    ) => Differing(saved, before).Any() && Differing(saved, after).Any();

    static string Describe(
        ClaimStep claim,
        string when,
        IReadOnlyDictionary<string, string> before,
        IReadOnlyDictionary<string, string> killed,
        IReadOnlyDictionary<string, string> after
    )
    {
        var changed = Differing(before, after);
        var saved = changed.Where(key => Value(killed, key) == Value(after, key));
        var unsaved = changed.Where(key => Value(killed, key) == Value(before, key));
        return $"{claim.Name}, {when}: the save holds it in "
            + $"[{string.Join(", ", saved)}] but not in [{string.Join(", ", unsaved)}]";
    }

    static IEnumerable<string> Differing(
        IReadOnlyDictionary<string, string> one,
        IReadOnlyDictionary<string, string> other
    ) => one.Keys.Union(other.Keys).Where(key => Value(one, key) != Value(other, key)).Order(StringComparer.Ordinal);

    static string? Value(IReadOnlyDictionary<string, string> rows, string key) => rows.GetValueOrDefault(key);
}
