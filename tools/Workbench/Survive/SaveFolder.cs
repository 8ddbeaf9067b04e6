using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Tarnoly.Workbench;

/// <summary>A player's data folder, looked at from outside while no game has it open.</summary>
public sealed class SaveFolder(string path)
{
    public string Path => path;

    string Database =>
        Directory.GetFiles(path, "*.sqlite", SearchOption.AllDirectories).SingleOrDefault()
        ?? throw new FileNotFoundException($"No database in {path}.");

    /// <summary>A new player, through the tutorial, whose game was closed a moment ago by the real clock.</summary>
    public static SaveFolder PlayedJustNow()
    {
        var folder = Directory.CreateTempSubdirectory("tarnoly-survive-").FullName;
        // Begun a little in the past, so that the game time that preparing takes ends before the real now.
        using (var game = Playthrough.Start(new PlayOptions { StartAt = DateTimeOffset.Now - TimeSpan.FromMinutes(2) }))
        {
            TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER);
            game.Stage.Quit();
            CopyFiles(game.DataFolder, folder);
        }
        return new(folder);
    }

    /// <summary>SQLite's own check of every page and index: "ok" or what is wrong.</summary>
    public string IntegrityCheck()
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString()
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check;";
        return string.Join("; ", Rows(command));
    }

    /// <summary>One record as the game stored it, decrypted; null when there is none.</summary>
    public JObject? Record(string key)
    {
        using var host = new HeadlessHost(
            new World
            {
                Clock = new ManualClock(),
                Seed = 1,
                DataFolder = path,
                Shell = new RecordingShell(),
            }
        );
        try
        {
            LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
            return LocalStorageMgr.INSTANCE.LoadStr(key) is { Length: > 0 } text ? JObject.Parse(text) : null;
        }
        finally
        {
            LocalStorageMgr.INSTANCE.Dispose();
            StaticState.OfGame.Reset();
        }
    }

    /// <summary>The wall-clock time of the game's last refresh that reached the disk.</summary>
    public DateTimeOffset? LastSavedMoment() =>
        Record(StorageKeyConfig.TIME_FILTER)?["curLogoutTime"]?.Value<long>() is { } ms and > 0
            ? DateTimeOffset.FromUnixTimeMilliseconds(ms)
            : null;

    /// <summary>
    /// Starts a copy of the folder headless, now or at its last saved moment if that is later: null when it reaches
    /// the restaurant with no error logged, else what went wrong.
    /// </summary>
    public string? LoadFailure()
    {
        try
        {
            var closedAt = LastSavedMoment() is { } last && last > DateTimeOffset.Now ? last : DateTimeOffset.Now;
            using var game = Playthrough.Start(PreparedSave.Of(path, closedAt));
            if (game.Errors.Count > 0)
                return string.Join('\n', game.Errors);
            return HomeCtrl.instance == null ? "no restaurant after the start" : null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    public void Delete() => Directory.Delete(path, recursive: true);

    static IEnumerable<string> Rows(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return reader.GetString(0);
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(to, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
