/*
 * Puts the local storage through saves, restarts and damage on a real SQLite file in a sandbox
 * folder. Store is the shared manager opened on the table "visitor"; Sql and StoredValues look at
 * the rows behind its back, and some tests compare the bytes of the file. The helper Restart ends
 * the run and opens the table again, while box.Restart alone leaves the file closed, so that a
 * test can damage or lock it in between. What the player would notice is read from the sandbox's
 * shell, as messages and an exit code.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class StorageTests : IDisposable
{
    readonly Sandbox box = new();

    /// <summary>
    /// Field initialisers run before this body, so the sandbox is in place when Init opens the
    /// database.
    /// </summary>
    public StorageTests() => Store.Init("visitor");

    static LocalStorageMgr Store => LocalStorageMgr.INSTANCE;

    public void Dispose() => box.Dispose();

    void Restart()
    {
        box.Restart();
        Store.Init("visitor");
    }

    /// <summary>
    /// Uses a connection of its own, so it shows what has reached the database and not what the
    /// store holds in memory. It also runs statements that return no rows, such as the insert of
    /// damaged values.
    /// </summary>
    static List<Dictionary<string, object>> Sql(string statement)
    {
        var database = new SqliteMgr();
        database.OpenConnection(StorageConfig.DatabasePath);
        var rows = database.ExecuteQuery(statement);
        database.CloseConnection();
        return rows;
    }

    static string[] StoredValues() => [.. Sql("select value from visitor").Select(row => (string)row["value"])];

    [Fact]
    public void A_record_survives_a_restart_in_the_cipher_that_old_saves_have()
    {
        Store.Save("user", new[] { 1 });
        // Saving under the same key replaces the row, so a single value is expected below.
        Store.Save("user", new[] { 800 });
        Restart();

        Assert.Equal([800], Store.Load<int[]>("user")!);
        // The exact text is pinned because a changed key or mode would still pass the load above,
        // which uses the same code both ways, but would shut out existing saves.
        Assert.Equal(["kYN+oAK8MXJfVTv8C4mqag=="], StoredValues());
    }

    public static TheoryData<bool> Ciphers => [true, false];

    [Theory]
    [MemberData(nameof(Ciphers))]
    public void Records_are_stored_as_the_library_writes_them_and_read_back_by_a_new_connection(bool encrypted)
    {
        object[] records =
        [
            "",
            "fourteen chars", // with its quotes, a whole block of padding
            "\u7092\u9762 \ud83c\udf56 \"quoted\" \\ \n",
            Enumerable.Range(0, 400).ToDictionary(id => $"dish{id}", id => id * 1.5),
            new List<int> { 1, 2, 3 },
            new
            {
                coin = new BigNumber(12345),
                level = 3,
                language = LanguageEnum.ENGLISH,
            },
        ];
        // A list that contains itself makes the serialiser fail after it has begun the outer list,
        // so part of the text may already be written.
        List<object> loop = [];
        loop.Add(loop);
        var storage = new SqliteStorage();
        storage.Init("records", encrypted);

        // A record that fails half-way must leave nothing behind for the next ones.
        Assert.False(((IStorage)storage).Save("loop", loop));
        for (var index = 0; index < records.Length; index++)
            Assert.True(((IStorage)storage).Save($"record{index}", records[index]));
        storage.CloseConnect();

        // The expected values come from the platform's own AES and from the JSON library, not from
        // the storage under test. ECB takes no initialisation vector, so equal texts give equal
        // ciphers and can be compared as strings.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(AesUtil.FixKeyLength(Settings.Current.encryptKey));
        string Sealed(string text) =>
            encrypted ? Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7)) : text;
        var texts = records.Select(record => JsonConvert.SerializeObject(record)).ToArray();
        // Row order is the order of saving, which lines the values up with the records. A row left
        // by the failed loop would shift them and fail here.
        Assert.Equal(texts.Select(Sealed), Sql("select value from records order by rowid").Select(row => row["value"]));
        // Opening the table again makes the reads below come from a new connection.
        storage.Init("records", encrypted);
        Assert.Equal(texts, records.Select((_, index) => storage.LoadStr($"record{index}")));
        storage.CloseConnect();
    }

    [Fact]
    public void A_record_that_cannot_be_serialised_leaves_the_good_one()
    {
        List<object> loop = [];
        loop.Add(loop);
        Store.SaveStr("user", "[1]");

        // Both attempts fail, but the player hears of it once and the row keeps its earlier text.
        Assert.False(Store.Save("user", loop));
        Assert.False(Store.Save("user", loop));
        Assert.Equal("[1]", Store.LoadStr("user"));
        Assert.Single(box.Shell.Messages);
    }

    /// <summary>
    /// The first two values go into the row as they stand, not as output of the cipher. The last
    /// two are encrypted properly, so there the content is at fault: an array that is not closed,
    /// and a null where an array is asked for.
    /// </summary>
    [Theory]
    [InlineData("not base64", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("[1,", true)]
    [InlineData("null", true)]
    public void An_unreadable_row_is_kept_aside_and_the_player_told_once(string damage, bool encrypted)
    {
        var stored = encrypted ? AesUtil.Encrypt(damage, Settings.Current.encryptKey) : damage;
        Sql($"insert into visitor values ('user', '{stored}'), ('dish', '{stored}')");

        Assert.Null(Store.Load<int[]>("user"));
        Assert.Null(Store.Load<int[]>("dish"));
        // The damaged rows are met again in a new run, and still the message count at the end must
        // be one.
        Restart();
        Assert.Null(Store.Load<int[]>("user"));
        Store.Save("user", new[] { 1 });
        Store.Save("dish", new[] { 1 });

        // Both keys have been saved anew by now, so the two damaged values must have been kept in
        // rows that those saves do not overwrite.
        Assert.Equal(2, StoredValues().Count(value => value == stored));
        Assert.Single(box.Shell.Messages);
        Assert.Null(box.Shell.ExitCode);
    }

    [Theory]
    [InlineData(0)] // the header: opening fails
    [InlineData(4096)] // the pages after it: reading fails
    public void A_corrupt_file_ends_the_run_and_is_left_alone(int damagedFrom)
    {
        Store.SaveStr("user", "[1]");
        // Ends the run without opening the table again, so the file can be read and overwritten.
        box.Restart();
        var bytes = File.ReadAllBytes(StorageConfig.DatabasePath);
        // Everything from the offset to the end is overwritten. With 0 nothing of the file is
        // left; with 4096 the first 4,096 bytes stay whole, so the trouble shows up after opening.
        bytes.AsSpan(damagedFrom).Fill(0x55);
        File.WriteAllBytes(StorageConfig.DatabasePath, bytes);

        Restart();
        // The null must not pass for a new player's empty save: the save that follows is refused,
        // or it would write over a file that might still be rescued.
        Assert.Null(Store.Load<int[]>("user"));
        Assert.False(Store.Save("user", new[] { 2 }));
        // Ending the run before the comparison lets a write made on closing show up in the bytes
        // too.
        box.Restart();

        Assert.Contains(StorageConfig.DatabasePath, Assert.Single(box.Shell.Messages));
        Assert.Equal(1, box.Shell.ExitCode);
        Assert.Equal(bytes, File.ReadAllBytes(StorageConfig.DatabasePath));
    }

    [Fact]
    public void A_locked_file_ends_the_run_and_is_there_once_the_lock_is_gone()
    {
        Store.SaveStr("user", "good");
        box.Restart();
        var other = new SqliteMgr();
        other.OpenConnection(StorageConfig.DatabasePath);
        // In exclusive locking mode SQLite keeps its lock after the commit, until the connection
        // closes. The empty transaction is there to take the lock without changing any data.
        other.Execute("pragma locking_mode=exclusive; begin exclusive; commit;");

        Restart();
        // The lock is gone before the save, yet the save must still be refused: this run could not
        // read the old record and would replace it with a new game.
        other.CloseConnection();
        Assert.False(Store.SaveStr("user", "new game"));
        Assert.Equal(1, box.Shell.ExitCode);

        Restart();
        Assert.Equal("good", Store.LoadStr("user"));
    }

    [Fact]
    public void Saves_made_together_are_kept_together_or_not_at_all()
    {
        Assert.True(Store.SaveTogether(() => Store.SaveStr("user", "paid") && Store.SaveStr("dish", "bought")));
        // The empty key is refused, so the callback returns false and the whole group is undone.
        // The good save comes first, so that there is something to undo.
        Assert.False(Store.SaveTogether(() => Store.SaveStr("user", "paid again") && Store.SaveStr("", "refused")));
        Restart();
        Assert.Equal(("paid", "bought"), (Store.LoadStr("user"), Store.LoadStr("dish")));
    }

    [Fact]
    public void A_record_saved_again_after_its_row_was_undone_or_removed_is_written()
    {
        Store.SaveStr("user", "paid");
        Assert.False(Store.SaveTogether(() => Store.SaveStr("user", "paid twice") && Store.SaveStr("", "refused")));
        // The undo has put "paid" back in the row, so this text counts as a change although it was
        // saved a moment ago. Taking it for already stored would lose it, and the same goes for
        // the dish saved again after its removal.
        Store.SaveStr("user", "paid twice");
        Store.SaveStr("dish", "bought");
        Store.Remove("dish");
        Store.SaveStr("dish", "bought");
        Restart();
        Assert.Equal(("paid twice", "bought"), (Store.LoadStr("user"), Store.LoadStr("dish")));
    }

    [Fact]
    public void Nothing_brings_back_a_wiped_save()
    {
        Store.SaveStr("user", "old");
        // Saving is stopped before the wipe, so nothing can slip in between. The late save is
        // refused without a message, as this is no fault to tell the player about.
        Store.StopSave();
        Store.RemoveAll();

        Assert.False(Store.SaveStr("user", "late"));
        Assert.Empty(StoredValues());
        Assert.Empty(box.Shell.Messages);
    }

    [Fact]
    public void A_stored_table_wins_over_the_built_in_one_unless_it_is_broken()
    {
        static Dictionary<string, object> Load() => ConfigUtil.LoadJson<Dictionary<string, object>>("config/language");

        Store.SaveStr("config/language", """{"newer":{}}""");
        // The stored table replaces the built-in one as a whole; the two are not merged, so its
        // one key is all there is.
        Assert.Equal(["newer"], Load().Keys);
        Assert.Empty(box.Errors);
        Store.SaveStr("config/language", "{");
        Assert.Contains("tips_lack_of_coin", Load().Keys);
        Assert.Empty(box.Shell.Messages);
        // Collection demands exactly these three errors in this order. They go to the log alone,
        // since the built-in table steps in and the player loses nothing.
        Assert.Collection(
            box.Errors,
            error => Assert.StartsWith("DeserializeFromString fail", error),
            error => Assert.Equal("get config at path:config/language from storage fail", error),
            error => Assert.StartsWith("get config:{", error)
        );
    }

    /// <summary>A null item of a stored table's list takes the item's default in its place, and the rest keep theirs.</summary>
    [Theory]
    [InlineData(ResConfigPathConfig.EXPLORE, "rewardRandomPercentList[1]", "[]")]
    [InlineData(ResConfigPathConfig.TASK, "[1].totalProgressToRewardList[0]", "an item")]
    [InlineData(ResConfigPathConfig.TASK, "[1].randomTotalProgressList[1]", "0")]
    [InlineData(ResConfigPathConfig.OFFLINE_EARNING, "[0].levelToAttributeList[0]", "0.0")]
    [InlineData(ResConfigPathConfig.OFFLINE_EARNING, "[1].levelToUpgradeCostCoinList[0]", """{"value":0.0}""")]
    public void A_null_in_a_stored_tables_list_keeps_every_place(string path, string place, string itemDefault)
    {
        // Nothing is stored under the path yet, so this is the built-in table. The second call,
        // after the save, initialises the accessor again and reads the damaged one.
        var shipped = JToken.Parse(LoadedTable(path));
        var damaged = shipped.DeepClone();
        damaged.SelectToken(place)!.Replace(JValue.CreateNull());
        Store.SaveStr(path, damaged.ToString(Formatting.None));

        // The expected table is the built-in one with the default at the damaged place, so an item
        // dropped or shifted fails as well. Attribute arguments must be constants, hence the words
        // "an item" for an ItemConfig, which is built and serialised here.
        shipped
            .SelectToken(place)!
            .Replace(JToken.Parse(itemDefault == "an item" ? JsonUtil.ToString(new ItemConfig()) : itemDefault));
        Assert.Equal(shipped.ToString(), JToken.Parse(LoadedTable(path)).ToString());
        Assert.Empty(box.Errors);
    }

    /// <summary>The table as its accessor has loaded it, written again.</summary>
    static string LoadedTable(string path)
    {
        // Each accessor has its own type and list, so the path picks one; a path not named above
        // would end up with offline earnings.
        switch (path)
        {
            case ResConfigPathConfig.EXPLORE:
                ExploreConfigAccessor.INSTANCE.Init();
                return JsonUtil.ToString(ExploreConfigAccessor.INSTANCE.exploreConfig);
            case ResConfigPathConfig.TASK:
                TaskAchievementConfigAccessor.INSTANCE.Init();
                return JsonUtil.ToString(TaskAchievementConfigAccessor.INSTANCE.taskConfigList);
            default:
                OfflineEarningConfigAccessor.INSTANCE.Init();
                return JsonUtil.ToString(OfflineEarningConfigAccessor.INSTANCE.offlineEarningConfigList);
        }
    }

    [Fact]
    public void Names_cannot_escape_their_folder_or_their_statement()
    {
        IStorage files = new FileStorage();
        files.Init("visitor", false);

        // A slash in a key makes a subfolder, and the file starts with the UTF-8 byte order mark,
        // EF BB BF, before its text.
        Assert.True(files.SaveStr("config/version", "{}"));
        Assert.Equal(
            [0xEF, 0xBB, 0xBF, .. "{}"u8],
            File.ReadAllBytes(Path.Combine(box.DataFolder, "Storage/visitor/config/version.json"))
        );
        // The target lies beside the storage's folder, and its name begins with the same letters:
        // comparing paths by the prefix "visitor" alone would let "visitor2" through.
        Assert.False(files.SaveStr("../visitor2/x", "{}"));
        // Path.Combine drops the base when its second part is absolute, so such a key would leave
        // the folder without any dots.
        Assert.False(files.SaveStr(Path.Combine(box.DataFolder, "settings"), "{}"));
        // The first pair of dots leads back to the storage's own folder and the second out of it.
        Assert.False(files.RemovePrefix("config/../.."));
        // A table name cannot be passed as an SQL parameter, so it has to be checked before it
        // becomes part of a statement.
        Assert.Throws<ArgumentException>(() => new SqliteStorage().Init("t(a); drop table visitor; --", true));
    }
}
