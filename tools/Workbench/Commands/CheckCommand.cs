/*
 * Runs the checks named on the command line, or every ICheck that Discover finds when none is
 * named, and prints their faults with a summary line for each.
 */
namespace Tarnoly.Workbench;

/// <summary>Something wrong with the content, and the file and row (or window and node) where it is.</summary>
public readonly record struct Fault(string Place, string Problem)
{
    public override string ToString() => $"{Place}: {Problem}";
}

public interface ICheck
{
    string Name { get; }

    IEnumerable<Fault> Run();
}

public sealed class CheckCommand : ICommand
{
    public string Verb => "check";

    public string Usage => "[NAME...]  find faults in the content";

    public bool Run(Arguments arguments)
    {
        if (arguments.Select(Discover.All<ICheck>(), check => check.Name) is not { } checks)
            return false;
        var clean = true;
        foreach (var check in checks)
        {
            // Run may be a lazy iterator, so the list enumerates it once for both the printing and
            // the count.
            var faults = check.Run().ToList();
            faults.ForEach(fault => System.Console.WriteLine(fault));
            System.Console.WriteLine($"{check.Name}: {(faults.Count == 0 ? "ok" : $"{faults.Count} faults")}");
            // One check with faults keeps this false, yet the later checks still run.
            clean &= faults.Count == 0;
        }
        return clean;
    }
}
