/*
 * Reads one save name and two options, then leaves the playing and writing to SaveFixture.Make,
 * which replaces a fixture of the same name.
 */
using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>Keeps a played save in the repository for the later versions to load.</summary>
public sealed class FixtureCommand : ICommand
{
    public string Verb => "fixture";

    public string Usage => "NAME [--hours H] [--seed N]  play a new game by autoplay and keep its save under tests/";

    public bool Run(Arguments arguments)
    {
        if (arguments.Names is not [var name])
        {
            System.Console.Error.WriteLine($"usage: scripts/dev fixture {Usage}");
            return false;
        }
        // A missing or unparsable value gives the default: "--hours 2.5" plays 2.5 hours, "--hours
        // two" plays 1.5.
        var hours = double.TryParse(arguments.Option("hours"), CultureInfo.InvariantCulture, out var h) ? h : 1.5;
        var seed = int.TryParse(arguments.Option("seed"), CultureInfo.InvariantCulture, out var s) ? s : 1;
        // Throws when the autoplay fails, before any older fixture is deleted.
        var fixture = SaveFixture.Make(name, hours, seed);
        System.Console.WriteLine($"Kept {fixture}");
        return true;
    }
}
