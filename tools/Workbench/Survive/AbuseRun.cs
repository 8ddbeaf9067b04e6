/*
 * Run gives each case a fresh save, lets Play spoil it and start the game on it, and deletes the
 * save afterwards. Play hands over to RefusesToStart, Sandboxed, Garbled or SecondCopy, which add
 * to Faults rather than throw, so one case can report several faults and the next still runs. The
 * cases share one virtual display and run one after another. The sandboxed ones need Linux with
 * unshare and tmpfs.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Tarnoly.Workbench;

/// <summary>
/// The real game started on a damaged or hostile data folder. Each case must end in a message box that says what is
/// wrong, and must leave the save on disk as it was, or, where the game can play on, readable and whole.
/// </summary>
public sealed class AbuseRun
{
    const string Table = "visitor";

    /// <summary>
    /// Run does not clear this, so its verdict also counts the faults of earlier calls on the same
    /// object.
    /// </summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Each name must have its case in Play. The switch has no default, so a name it does not know
    /// would do nothing and be reported as survived.
    /// </summary>
    public static IReadOnlyList<string> Cases =>
        [
            "full disk",
            "disk fills while playing",
            "read-only folder",
            "truncated database",
            "garbled row",
            "second copy",
            "broken settings",
        ];

    public bool Run(TextWriter report, IEnumerable<string>? only = null)
    {
        using var display = new VirtualDisplay();
        foreach (var name in only ?? Cases)
        {
            // A case has survived if the list has not grown past this count.
            var before = Faults.Count;
            var save = SaveFolder.PlayedJustNow();
            try
            {
                Play(name, display, save);
            }
            catch (Exception exception) when (exception is TimeoutException or IOException)
            {
                // A game that hangs or a file that cannot be read fails only this case. Any other
                // exception ends the run, though the save is still deleted first.
                Faults.Add($"{name}: {exception.Message}");
            }
            finally
            {
                save.Delete();
            }
            report.WriteLine($"  {name}: {(Faults.Count == before ? "survived" : "FAILED")}");
        }
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    void Play(string name, VirtualDisplay display, SaveFolder save)
    {
        switch (name)
        {
            case "full disk":
                // Asks for 1 GB on a disk of 8 MB, so head writes until no space is left. Its
                // error is expected and hushed.
                Sandboxed(name, display, save, """head -c 1G /dev/zero > "$dir/filler" 2>/dev/null || true""");
                break;
            case "disk fills while playing":
                // Nothing is spoiled before the start. The disk fills 8 s in, while the game runs
                // in the background, and Sandboxed waits 16 s, so the game plays on for a while
                // with no space.
                Sandboxed(
                    name,
                    display,
                    save,
                    "",
                    """sleep 8; head -c 1G /dev/zero > "$dir/filler" 2>/dev/null || true""",
                    startFails: false
                );
                break;
            case "read-only folder":
                // The remount comes after the save was copied in, and touches only the mount
                // inside the namespace. The space before the closing quotes keeps the shell's own
                // quote apart from them.
                Sandboxed(name, display, save, """mount -o remount,ro "$dir" """);
                break;
            case "truncated database":
                // OpenWrite does not empty the file, so SetLength keeps the first half as it was.
                // The using closes it before the game starts.
                using (var file = File.OpenWrite(DatabaseOf(save)))
                    file.SetLength(file.Length / 2);
                RefusesToStart(name, display, save);
                break;
            case "garbled row":
                Garbled(name, display, save);
                break;
            case "second copy":
                SecondCopy(name, display, save);
                break;
            case "broken settings":
                // The JSON breaks off after a key, so it cannot be parsed.
                File.WriteAllText(Path.Combine(save.Path, Settings.FILE_NAME), "{ \"store\": ");
                RefusesToStart(name, display, save);
                break;
        }
    }

    /// <summary>A start that must not go on: a box, a code that is not 0, and not a byte of the folder changed.</summary>
    void RefusesToStart(string name, VirtualDisplay display, SaveFolder save)
    {
        // Taken after the damage was done, so the game is held to the damaged state and may not
        // even repair it.
        var before = Fingerprint(save.Path);
        // The block ends before the second fingerprint, so the game is disposed of by the time the
        // folder is compared.
        using (var game = new GameProcess(display, save.Path))
        {
            game.Confirm();
            if (game.WaitForExit() == 0)
                Faults.Add($"{name}: the game went on, or ended as if all were well: {game.Output}");
            Said(name, game);
        }
        if (Fingerprint(save.Path) != before)
            Faults.Add($"{name}: the folder was changed");
    }

    /// <summary>
    /// The game in a mount namespace of its own, where its data folder is a small memory disk filled from the save,
    /// which the preparation then spoils. What the game left on that disk is copied back out for a look.
    /// </summary>
    void Sandboxed(
        string name,
        VirtualDisplay display,
        SaveFolder save,
        string spoil,
        string meanwhile = "",
        bool startFails = true
    )
    {
        // Only the mount point. The memory disk is visible solely inside the namespace and
        // vanishes with it, so the script must copy the save to the second folder for the checks
        // below.
        var disk = Directory.CreateTempSubdirectory("tarnoly-disk-").FullName;
        var left = Directory.CreateTempSubdirectory("tarnoly-left-").FullName;
        // The three paths after the script arrive as $0, $1 and $2, and after the shift "$@" is
        // the game's own command. The game runs in the background so that the meanwhile step can
        // act beside it, and wait then fetches its exit code. The filler is removed before the
        // copy, or it would be copied out too. With two dollar signs in front of the string, only
        // double braces are filled in by C#.
        var script = $$"""
            dir=$0; src=$1; out=$2; shift 2
            mount -t tmpfs -o size=8m tmpfs "$dir" || exit 97
            cp -a "$src"/. "$dir"/
            {{spoil}}
            "$@" & game=$!
            {{meanwhile}}
            wait $game; code=$?
            rm -f "$dir/filler"
            cp -a "$dir"/. "$out"/
            exit $code
            """;
        try
        {
            // The -r option makes the user root within a new user namespace, which allows the
            // mount without real root rights, and -m keeps that mount from the rest of the system.
            using var game = new GameProcess(
                display,
                disk,
                wrapper: ["unshare", "-rm", "sh", "-c", script, disk, save.Path, left]
            );
            int code;
            if (startFails)
            {
                game.Confirm();
                code = game.WaitForExit();
                if (code == 0)
                    Faults.Add($"{name}: the game ended as if all were well");
            }
            else
            {
                // Played on past the moment the disk filled. Whether it had to say so depends on what it needed
                // to write; either way it must quit in order.
                Thread.Sleep(TimeSpan.FromSeconds(16));
                game.TryConfirm();
                // The full disk may already have ended the game. Then its own code is judged,
                // otherwise the code it gives when closed.
                code = game.HasExited ? game.WaitForExit() : game.Close();
                if (code != 0)
                    Faults.Add($"{name}: the game ended with {code}");
            }
            Said(name, game);
            // 97 is the script's mark for a failed mount. As it is not 0, it would otherwise pass
            // for a refused start.
            if (code == 97)
                Faults.Add($"{name}: this machine cannot make a memory disk in a namespace of its own");
            var saved = new SaveFolder(left);
            // Loading is tried only on a database that passes its check, so one kind of damage is
            // not reported twice.
            if (saved.IntegrityCheck() is var integrity and not "ok")
                Faults.Add($"{name}: the database fails its check afterwards: {integrity}");
            else if (saved.LoadFailure() is { } failure)
                Faults.Add($"{name}: the save left behind does not load: {failure}");
        }
        finally
        {
            // Runs after a timeout as well, so no case leaves its folders behind.
            Directory.Delete(disk, recursive: true);
            Directory.Delete(left, recursive: true);
        }
    }

    /// <summary>An unreadable record is told of once and kept aside as it was; the rest of the save plays on.</summary>
    void Garbled(string name, VirtualDisplay display, SaveFolder save)
    {
        const string Garbage = "not a record at all";
        // Overwrites the value but keeps the key, so the database itself stays sound and only this
        // record cannot be read.
        Execute(save, $"update {Table} set value = '{Garbage}' where key = 'dish'");
        using (var game = new GameProcess(display, save.Path))
        {
            game.Confirm();
            Thread.Sleep(TimeSpan.FromSeconds(3));
            if (game.Close() is var code and not 0)
                Faults.Add($"{name}: the game ended with {code}: {game.Output}");
        }
        // Exactly one row under another key must hold the garbage: none means the record was lost,
        // and two that it was put aside twice.
        if (Count(save, $"select count(*) from {Table} where value = '{Garbage}' and key <> 'dish'") != 1)
            Faults.Add($"{name}: the unreadable record was not kept aside");
        if (save.LoadFailure() is { } failure)
            Faults.Add($"{name}: the save does not load afterwards: {failure}");
    }

    void SecondCopy(string name, VirtualDisplay display, SaveFolder save)
    {
        using var first = new GameProcess(display, save.Path);
        first.WaitUntil(() => File.Exists(DatabaseOf(save)), "the first copy to open its save");
        // Gives the first copy time to settle after its database file is seen, so that the second
        // meets a running game.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        using (var second = new GameProcess(display, save.Path))
        {
            second.Confirm();
            if (second.WaitForExit() == 0)
                Faults.Add($"{name}: the second copy ended as if all were well");
        }
        // Only a copy that still runs is closed. One that has gone by now is a fault whatever its
        // exit code.
        if (first.HasExited)
            Faults.Add($"{name}: the first copy did not survive the second: {first.Output}");
        else if (first.Close() != 0)
            Faults.Add($"{name}: the first copy did not quit in order: {first.Output}");
        if (save.LoadFailure() is { } failure)
            Faults.Add($"{name}: the save does not load afterwards: {failure}");
    }

    /// <summary>What the game told the player, for the report.</summary>
    static void Said(string name, GameProcess game)
    {
        // Setting the variable to any text turns the output on. It never affects the verdict.
        if (Environment.GetEnvironmentVariable("SURVIVE_VERBOSE") == null)
            return;
        // ALSA, the Linux sound library, prints its own complaints on a machine without a sound
        // card, and they say nothing about the case.
        foreach (var line in game.Output.Split('\n').Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal)))
            System.Console.WriteLine($"    {name} | {line}");
    }

    static string DatabaseOf(SaveFolder save) =>
        Path.Combine(save.Path, StorageConfig.STORAGE_FOLDER, StorageConfig.DEFAULT_SQLITE_FILE_NAME);

    /// <summary>
    /// One line per file with its relative path and SHA-256 hash, so a file that is added, removed
    /// or renamed shows up as well as a changed one. Sorting makes two fingerprints comparable
    /// whatever order the folder is listed in. The lock file may come and go, so it is left out.
    /// </summary>
    static string Fingerprint(string folder) =>
        string.Join(
            '\n',
            Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetFileName(file) != "running.lock")
                .Order(StringComparer.Ordinal)
                .Select(file =>
                    $"{Path.GetRelativePath(folder, file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"
                )
        );

    static void Execute(SaveFolder save, string statement)
    {
        using var connection = Open(save);
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }

    static long Count(SaveFolder save, string query)
    {
        using var connection = Open(save);
        using var command = connection.CreateCommand();
        command.CommandText = query;
        // SQLite returns integers as long, and count(*) yields a row even when nothing matches, so
        // the result is not null. Other queries need not keep to this.
        return (long)command.ExecuteScalar()!;
    }

    static SqliteConnection Open(SaveFolder save)
    {
        // With pooling, a disposed connection could keep the database file open while the game
        // starts on it or the folder is deleted.
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = DatabaseOf(save), Pooling = false }.ToString()
        );
        connection.Open();
        return connection;
    }
}
