namespace Tarnoly.Tests;

public sealed class KitSheetTests
{
    /// <summary>The sheet names its pictures, poses and nodes in code; a renamed one would leave a hole unnoticed.</summary>
    [Fact]
    public void The_kit_sheet_finds_everything_it_names()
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
            new KitShots().Shots.Single().Take("ja", file);
        }
        finally
        {
            Log.Written.RemoveListener(Note);
        }
        Assert.Empty(problems);
        Assert.True(new FileInfo(file).Length > 100_000);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }
}
