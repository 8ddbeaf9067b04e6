/*
 * Draws each kit sheet to a temporary file while listening to the log, and fails on any warning or
 * error logged meanwhile.
 */
namespace Tarnoly.Tests;

public sealed class KitSheetTests
{
    /// <summary>The sheets name their pictures, poses and nodes in code; a renamed one would leave a hole unnoticed.</summary>
    [Theory]
    [InlineData("kit")]
    [InlineData("kit_extras")]
    public void A_kit_sheet_finds_everything_it_names(string sheet)
    {
        var problems = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Warning)
                problems.Add(entry.Message);
        }
        var file = Path.Combine(Directory.CreateTempSubdirectory("tarnoly-kit-").FullName, "kit.png");
        Log.Written.AddListener(Note);
        try
        {
            new KitShots().Shots.Single(shot => shot.Name == sheet).Take("ja", file);
        }
        finally
        {
            // Log.Written is static, so a listener left behind would go on collecting during later
            // tests.
            Log.Written.RemoveListener(Note);
        }
        Assert.Empty(problems);
        // A picture that came out almost blank would compress to far less.
        Assert.True(new FileInfo(file).Length > 100_000);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }
}
