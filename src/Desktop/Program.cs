/*
 * Picks the data folder from the arguments; an empty folder name gets the usage and exit code 2.
 */
using Tarnoly.Desktop;

switch (args)
{
    case []:
        return Launcher.Run(DataFolder.Default);
    case ["--data-dir", { Length: > 0 } folder]:
        return Launcher.Run(folder);
    default:
        System.Console.Error.WriteLine("usage: Tarnoly [--data-dir DIR]");
        return 2;
}
