namespace Tarnoly.Tests;

/// <summary>
/// Where the game stops at start with a message, a signal to quit ends it, box and all, with an error and its files as
/// they were: a box must not keep a game that was told to go.
/// </summary>
public sealed class StartMessageTests : IDisposable
{
    /// <summary>How long the game may outlive the signal: far more than ending takes, far less than a hang.</summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(2);

    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-message-").FullName;

    [RealWindowTheory]
    [InlineData("an unreadable save", "TERM")]
    [InlineData("an unreadable save", "INT")]
    [InlineData("a broken settings file", "TERM")]
    [InlineData("a data folder it cannot write", "INT")]
    public void A_signal_ends_it_at_once_with_an_error_and_the_file_unchanged(string trouble, string signal)
    {
        var (file, folder) = Prepare(trouble);
        var before = File.ReadAllBytes(file);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder);
        game.WaitForMessageBox();

        var exitCode = game.Stop(signal, Bound);
        Assert.True(exitCode != 0, $"exit code 0: {game.Output}");
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>The file that stops the start, and the data folder to start on.</summary>
    (string File, string Folder) Prepare(string trouble)
    {
        var (file, text, folder) = trouble switch
        {
            "an unreadable save" => (
                Path.Combine(dataFolder, "Storage", "data.sqlite"),
                new string('x', 5000),
                dataFolder
            ),
            "a broken settings file" => (Path.Combine(dataFolder, "settings.json"), "{ \"store\": ", dataFolder),
            // A file where a folder should be: no folder can be made inside it.
            _ => (
                Path.Combine(dataFolder, "plain-file"),
                "not a folder",
                Path.Combine(dataFolder, "plain-file", "data")
            ),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return (file, folder);
    }
}
