/*
 * Runs the command whose verb equals the first argument, handing it the remaining arguments; exits
 * 0 or 1 by its result, 2 without a match.
 */
using System.Globalization;
using Tarnoly.Workbench;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = Discover.All<ICommand>();
if (commands.Find(candidate => candidate.Verb == args.FirstOrDefault()) is not { } command)
{
    System.Console.Error.WriteLine("usage: scripts/dev VERB");
    commands.ForEach(each => System.Console.Error.WriteLine($"  {each.Verb} {each.Usage}"));
    return 2;
}
return command.Run(new Arguments(args[1..])) ? 0 : 1;
