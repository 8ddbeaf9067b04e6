namespace Tarnoly.Workbench;

/// <summary>
/// A save to start from. It is made by playing, once per process and language, so it can never fall behind the
/// records' format.
/// </summary>
/// <param name="basis">The save that the preparing starts from; null for a new game.</param>
public sealed class PreparedSave(PreparedSave? basis, Action<Playthrough> prepare)
{
    readonly Dictionary<string, DataFolderSnapshot> byLanguage = [];
    DataFolderSnapshot? fixedSnapshot;

    /// <summary>The files of a data folder as they are now, whatever the language asked for.</summary>
    public static PreparedSave Of(string folder, DateTimeOffset closedAt) =>
        new(null, _ => { }) { fixedSnapshot = new(folder, closedAt) };

    internal DataFolderSnapshot Snapshot(string language)
    {
        if (fixedSnapshot != null)
            return fixedSnapshot;
        if (byLanguage.TryGetValue(language, out var snapshot))
            return snapshot;
        using var game = Playthrough.Start(basis, new() { Language = language });
        prepare(game);
        game.Stage.Quit();
        return byLanguage[language] = new(game.DataFolder, game.Clock.Now);
    }
}

/// <summary>The files of a closed game.</summary>
sealed class DataFolderSnapshot(string source, DateTimeOffset closedAt)
{
    readonly Dictionary<string, byte[]> files = Directory
        .GetFiles(source, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(source, file), File.ReadAllBytes);

    public DateTimeOffset ClosedAt => closedAt;

    public void WriteTo(string folder)
    {
        foreach (var (name, bytes) in files)
        {
            var file = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
