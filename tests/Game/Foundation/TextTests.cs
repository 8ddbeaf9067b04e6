/*
 * Covers text going in and out of the game: JSON reading and writing, encodings, version
 * comparison and the choice of language and translation. Record and Shelf serve only as JSON
 * targets, with defaults that reveal whether a field was read, skipped or appended to. Tests that
 * depend on the system language, app version, storage or logged errors open their own Sandbox. The
 * encoding test needs none.
 */
namespace Tarnoly.Tests;

public sealed class TextTests
{
    sealed class Record
    {
        public BigNumber coin;
        /// <summary>
        /// The default is not empty on purpose: reading appends to it, so a text with [1] yields
        /// [1, 1].
        /// </summary>
        public List<int> levels = [1];
        public Dictionary<ItemTypeEnum, ItemTypeEnum> swaps = [];
        public IntPoint2 range;
    }

    /// <summary>
    /// Holds different kinds of field, since a null is mended differently by type: a Record in a
    /// list or dictionary is removed, a number becomes 0 and an inner list becomes empty.
    /// </summary>
    sealed class Shelf
    {
        public List<int> levels = [1];
        public Dictionary<int, Record> byId = [];
        public List<Record> records = [];
        public Record first = new();
        /// <summary>
        /// Declared nullable, so a null here is legitimate and does not appear among the reported
        /// places.
        /// </summary>
        public Record? spare = null;
        public string label = "shelf";
        public BigNumber coin = new(5);
        public int count = 2;
        public ItemTypeEnum kind = ItemTypeEnum.DIAMOND;
        public List<BigNumber> costs = [];
        public List<List<int>> rounds = [];
        public Dictionary<string, int> counts = [];

        /// <summary>
        /// Position carries meaning in this list, so a null becomes a default Record instead of
        /// being removed: [null,{}] reads as two entries, where records would keep one.
        /// </summary>
        [ReadByPlace]
        public List<Record> paired = [];
    }

    /// <summary>
    /// The third string lists the reported places in order. Lists are reported from the end, with
    /// indexes as in the text, so removing records[2] does not disturb the name of records[0].
    /// </summary>
    [Theory]
    [InlineData(
        """{"levels":null,"byId":null,"records":null,"first":null,"spare":null,"label":null}""",
        """{"spare":null}""",
        "levels, byId, records, first, label"
    )]
    [InlineData(
        """{"byId":{"1":null,"2":{"levels":null}},"records":[null,{"swaps":null},null],"first":{"swaps":null}}""",
        """{"byId":{"2":{}},"records":[{}],"first":{}}""",
        "byId[2].levels, byId[1], records[2], records[1].swaps, records[0], first.swaps"
    )]
    [InlineData(
        """{"coin":null,"count":null,"kind":null,"first":{"coin":null,"range":null}}""",
        """{"first":{}}""",
        "coin, count, kind, first.coin, first.range"
    )]
    [InlineData(
        """{"costs":[{"value":1.0},null],"rounds":[[1],null,[2]],"counts":{"a":null},"paired":[null,{}],"levels":[null]}""",
        """{"costs":[{"value":1.0},{"value":0.0}],"rounds":[[1],[],[2]],"counts":{"a":0},"paired":[{},{}],"levels":[0]}""",
        "costs[1], counts.a, levels[0], rounds[1], paired[0]"
    )]
    public void A_null_in_a_read_text_reads_as_if_it_were_left_out_and_is_logged_once(
        string withNulls,
        string without,
        string places
    )
    {
        using var box = new Sandbox();
        Log.Threshold = LogLevel.Warning;
        List<string> warnings = [];
        // A named local function lets the same listener be removed again after both reads.
        void Note(LogEntry entry) => warnings.Add(entry.Message);
        Log.Written.AddListener(Note);
        var mended = JsonUtil.ToObject<Shelf>(withNulls, false, out var hadNulls)!;
        var absent = JsonUtil.ToObject<Shelf>(without, false, out var hadNone)!;
        Log.Written.RemoveListener(Note);

        // Comparing the written forms covers all fields at once, including the defaults that a
        // null must not overwrite.
        Assert.Equal(JsonUtil.ToString(absent), JsonUtil.ToString(mended));
        Assert.Equal((true, false), (hadNulls, hadNone));
        // Both reads ran while listening, so a single warning means one per mended text and none
        // for the clean one.
        Assert.Equal($"Read Shelf with nulls taken as absent: {places}", Assert.Single(warnings));
    }

    [Fact]
    public void The_saved_form_of_a_record_stays_as_it_is()
    {
        // Dictionary keys are written as enum names but values as numbers, so renaming COIN or
        // renumbering BAG would break existing saves.
        const string saved = """{"coin":{"value":12345.0},"levels":[1],"swaps":{"COIN":50},"range":{"x":1,"y":2}}""";
        var record = new Record
        {
            coin = new(12345),
            swaps = { [ItemTypeEnum.COIN] = ItemTypeEnum.BAG },
            range = new(1, 2),
        };
        Assert.Equal(saved, JsonUtil.ToString(record));

        var read = JsonUtil.ToObject<Record>(saved)!;
        Assert.Equal([1, 1], read.levels);
        Assert.Equal(record.swaps, read.swaps);
        // The range is written out but is not read back, so it returns as its default.
        Assert.Equal(default, read.range);
    }

    /// <summary>
    /// A number in quotes is accepted and unknown members are skipped. An unreadable or absent
    /// value gives 0 and one error.
    /// </summary>
    [Theory]
    [InlineData("""{"value":1.5E+20}""", 1.5e20, 0)]
    [InlineData("""{"other":[{}],"value":"12.5"}""", 12.5, 0)]
    [InlineData("""{"value":100000000000000000000000}""", 1e23, 0)]
    [InlineData("""{"value":"abc"}""", 0, 1)]
    [InlineData("{}", 0, 1)]
    public void An_unreadable_amount_spares_its_record(string amount, double expected, int errors)
    {
        using var box = new Sandbox();
        // The levels after the amount prove that reading went on past it; the last entry is
        // checked because 7 is appended to the default 1.
        var read = JsonUtil.ToObject<Record>($$"""{"coin":{{amount}},"levels":[7]}""")!;
        Assert.Equal((expected, 7, errors), (read.coin.GetDoubleValue(), read.levels[^1], box.Errors.Count));
    }

    [Fact]
    public void Encodings_match_their_standards_and_read_back()
    {
        // The two arguments are joined before hashing, so this is the MD5 of "abc".
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Md5Util.Encode("ab", "c"));
        Assert.Equal(@"\u0041\u4e2d", UnicodeUtil.Encode("A中"));
        // The emoji takes two UTF-16 units, so it must survive being split into two escapes.
        Assert.Equal("A中🍢", UnicodeUtil.Decode(UnicodeUtil.Encode("A中🍢")));
        Assert.Equal("A舼🍢", StringMixUtil.Decode(StringMixUtil.Encode("A舼🍢")));
        // Parts are compared as numbers and the difference is returned: 2 - 10 = -8. Compared as
        // text, 1.2.0 would come out higher.
        Assert.Equal(-8, VersionUtil.CmpVersion("1.2.0", "1.10.0"));
    }

    /// <summary>
    /// German has no match here and falls back to English. In zh-Hans-HK the script decides over
    /// the region, and the underscore form with an encoding suffix is understood too.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Not enough coins")]
    [InlineData("zh", "金币不足")]
    [InlineData("zh-Hans-HK", "金币不足")]
    [InlineData("zh_TW.UTF-8", "金幣不足")]
    [InlineData("ja-JP", "コインが足りません")]
    public void The_first_language_follows_the_system(string tag, string text)
    {
        using var box = new Sandbox(language: tag);
        LocalizationMgr.INSTANCE.Init(LanguageEnumUtil.GetSystemLanguage());
        Assert.Equal(text, LocalizationMgr.INSTANCE.GetLocalizationText("tips_lack_of_coin"));
    }

    [Theory]
    [InlineData("1.0.0", "half", "Half")]
    [InlineData("1.0.0", "absent", "absent")]
    [InlineData("0.9.9", "half", "[half 未翻译]")]
    public void A_missing_translation_is_marked_only_for_developers(string version, string key, string text)
    {
        using var box = new Sandbox(appVersion: version);
        LocalStorageMgr.INSTANCE.Init("visitor");
        // The table must be saved before the localization starts. Its empty Japanese entry counts
        // as untranslated, so 1.0.0 shows the English text and 0.9.9 the marker, while an unknown
        // key is shown as itself.
        LocalStorageMgr.INSTANCE.SaveStr("config/language", """{"half":{"en":"Half","jp":""}}""");
        LocalizationMgr.INSTANCE.Init(LanguageEnum.JAPANESE);
        Assert.Equal(text, LocalizationMgr.INSTANCE.GetLocalizationText(key));
    }
}
