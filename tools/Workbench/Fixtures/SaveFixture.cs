using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Tarnoly.Workbench;

/// <summary>
/// A save kept in the repository, as a player of that version left it, with what it holds. Every later version must
/// load it: a change of a record's format that forgets old saves fails its test.
/// </summary>
public sealed record SaveFixture(
    string Name,
    DateTimeOffset ClosedAt,
    double Coins,
    long Diamonds,
    int Level,
    int Restaurants
)
{
    const string About = "fixture.json";

    public static string Folder => Path.Combine(Repo.Root, "tests", "Fixtures", "Saves");

    public static IEnumerable<string> Names =>
        Directory.Exists(Folder) ? Directory.GetDirectories(Folder).Select(Path.GetFileName).OfType<string>() : [];

    public static SaveFixture Read(string name) =>
        JsonConvert.DeserializeObject<SaveFixture>(File.ReadAllText(Path.Combine(Folder, name, About)))!;

    /// <summary>The fixture's files in a folder of their own, to start a game on.</summary>
    public PreparedSave Copy(TimeSpan away)
    {
        var copy = Directory.CreateTempSubdirectory("tarnoly-fixture-").FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, Name), "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Path.Combine(Folder, Name), file);
            if (relative == About)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, relative))!);
            File.Copy(file, Path.Combine(copy, relative));
        }
        var save = PreparedSave.Of(copy, ClosedAt + away);
        Directory.Delete(copy, recursive: true);
        return save;
    }

    /// <summary>Plays a new game by autoplay for a while, quits, and keeps its save, whole in one file, under the name.</summary>
    public static SaveFixture Make(string name, double hours, int seed)
    {
        using var player = new Autoplayer(seed);
        if (!player.Play(hours))
            throw new InvalidOperationException(string.Join('\n', player.Faults));
        var game = player.Game;
        game.Stage.Quit();
        var fixture = new SaveFixture(
            name,
            game.Clock.Now,
            UserSvr.INSTANCE.GetCoin().GetDoubleValue(),
            UserSvr.INSTANCE.GetDiamond(),
            UserSvr.INSTANCE.GetLevel(),
            StoreSceneSvr.INSTANCE.data.storeSceneDataList.Count(scene => scene.unlock)
        );
        var target = Path.Combine(Folder, name);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        Directory.CreateDirectory(Path.Combine(target, StorageConfig.STORAGE_FOLDER));
        var database = Path.Combine(
            game.DataFolder,
            StorageConfig.STORAGE_FOLDER,
            StorageConfig.DEFAULT_SQLITE_FILE_NAME
        );
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // One file, with the log written in: what the game had on disk when it quit.
            command.CommandText = "VACUUM INTO $target";
            command.Parameters.AddWithValue(
                "$target",
                Path.Combine(target, StorageConfig.STORAGE_FOLDER, StorageConfig.DEFAULT_SQLITE_FILE_NAME)
            );
            command.ExecuteNonQuery();
        }
        File.WriteAllText(Path.Combine(target, About), JsonConvert.SerializeObject(fixture, Formatting.Indented));
        return fixture;
    }
}
