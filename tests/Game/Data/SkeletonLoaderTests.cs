/*
 * Checks which skeleton sets SkeletonDataLoader reads, in what order, and what a change of
 * language loads or unloads. A recording factory stands in for the real one, so the tests compare
 * its list of calls and the logged messages with the expected sequences. The last test builds a
 * temporary content folder instead and checks how Shipped sorts file names into common sets and
 * sets for one language.
 */
namespace Tarnoly.Tests;

public sealed class SkeletonLoaderTests : ServiceTest
{
    sealed class RecordingFactory : ISkeletonFactory
    {
        readonly Dictionary<string, SkeletonData> made = [];

        public List<string> Calls { get; } = [];

        /// <summary>
        /// The call is recorded before the result is chosen, so failed loads show up too. A set
        /// gives the same SkeletonData each time it is asked for, whether for the scene or the UI.
        /// </summary>
        public SkeletonData? LoadData(string set, bool isUi, float armatureScale, float textureScale)
        {
            Calls.Add($"{set} {(isUi ? "ui" : "scene")} {armatureScale} {textureScale}");
            return set.StartsWith("missing", StringComparison.Ordinal)
                ? null
                : made.GetValueOrDefault(set) ?? (made[set] = new(set, new Rig()));
        }
    }

    readonly RecordingFactory factory = new();
    readonly List<string> logged = [];

    public SkeletonLoaderTests()
    {
        Log.Threshold = LogLevel.Info;
        Log.Written.AddListener(entry => logged.Add(entry.Message));
    }

    /// <summary>
    /// The null and empty names must be skipped without a call to the factory. "missing_jp" does
    /// reach the factory, which answers null.
    /// </summary>
    SkeletonDataLoader Loader() =>
        new()
        {
            factory = factory,
            dbDataList = ["chef", null, "", "guest"],
            languageDbDataList =
            [
                new() { language = LanguageEnum.JAPANESE, dbDataList = ["HotSellFever_jp", "missing_jp"] },
                new() { language = LanguageEnum.ENGLISH, dbDataList = ["HotSellFever_en"] },
            ],
        };

    [Fact]
    public void The_first_load_reads_every_set_for_both_kinds_of_armature_then_the_language_sets()
    {
        var loader = Loader();

        loader.LoadAllData();

        // Each set is read for the scene and then for the UI before the next one starts. The
        // Japanese sets are left alone because the language is English.
        Assert.Equal(
            [
                "chef scene 0.01 1",
                "chef ui 0.01 1",
                "guest scene 0.01 1",
                "guest ui 0.01 1",
                "HotSellFever_en scene 0.01 1",
                "HotSellFever_en ui 0.01 1",
            ],
            factory.Calls
        );
        // Two reads of the English set leave one entry in its list.
        Assert.Equal(["HotSellFever_en"], loader.allDbLanguageDataList[LanguageEnum.ENGLISH].Select(data => data.Name));
        Assert.Equal(LanguageEnum.ENGLISH, SkeletonDataLoader.curLanguage);
        Assert.Equal(["UnLoadByLanguage:UNKNOWN", "LoadByLanguage:ENGLISH"], logged);
    }

    [Fact]
    public void Only_a_real_switch_of_language_reads_sets_again_and_what_was_read_stays()
    {
        var loader = Loader();
        loader.LoadAllData();
        factory.Calls.Clear();
        logged.Clear();

        // English is already loaded, so this call neither reads nor logs anything.
        loader.LoadByLanguage(true);
        Assert.Empty(factory.Calls);
        Assert.Empty(logged);

        User.SwitchLanguage(LanguageEnum.JAPANESE);
        loader.LoadByLanguage(true);
        User.SwitchLanguage(LanguageEnum.KOREAN);
        // Passing false keeps the Japanese data loaded. Korean has no sets, so nothing is read,
        // but it still becomes the current language and is logged.
        loader.LoadByLanguage(false);
        User.SwitchLanguage(LanguageEnum.ENGLISH);
        // English was unloaded on the switch to Japanese, so its set is read again here.
        loader.LoadByLanguage(true);

        Assert.Equal(
            [
                "HotSellFever_jp scene 0.01 1",
                "HotSellFever_jp ui 0.01 1",
                "missing_jp scene 0.01 1",
                "missing_jp ui 0.01 1",
                "HotSellFever_en scene 0.01 1",
                "HotSellFever_en ui 0.01 1",
            ],
            factory.Calls
        );
        // Japanese counts one entry although two sets were asked for, since the null for
        // "missing_jp" is not kept.
        Assert.Equal(
            [LanguageEnum.ENGLISH, LanguageEnum.JAPANESE],
            loader.allDbLanguageDataList.Where(entry => entry.Value.Count == 1).Select(entry => entry.Key)
        );
        Assert.Equal(LanguageEnum.ENGLISH, SkeletonDataLoader.curLanguage);
        Assert.Contains("LoadByLanguage:KOREAN", logged);
        Assert.DoesNotContain("UnLoadByLanguage:JAPANESE", logged);

        logged.Clear();
        // Only the current language is logged as unloaded, even though Japanese data is still
        // held.
        loader.UnloadAll();
        Assert.Equal(["UnLoadByLanguage:ENGLISH"], logged);
    }

    [Fact]
    public void The_shipped_sets_carry_text_in_the_language_their_name_ends_with()
    {
        var root = ContentFolder.Root;
        var folder = Directory.CreateTempSubdirectory("tarnoly-content-").FullName;
        try
        {
            foreach (var name in new[] { "chef", "rig/guest", "explore_zh_TW", "explore_ko", "HotSellFever_ko" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, "skeleton", name))!);
                File.WriteAllText(Path.Combine(folder, "skeleton", name + ".json"), "{}");
            }
            // The root is static and shared with other tests, so the finally block puts the old
            // one back before the folder is deleted.
            ContentFolder.Root = folder;

            var loader = SkeletonDataLoader.Shipped();

            // A name without a language ending goes to the common list, with its subfolder kept.
            // The ending may itself contain an underscore, as in "zh_TW". Capitals sort before
            // small letters, which puts "HotSellFever_ko" ahead of "explore_ko", and a language
            // without files gets an empty list, not null.
            Assert.Equal(["chef", "rig/guest"], loader.dbDataList);
            Assert.Equal(["explore_zh_TW"], loader.GetDbDataListByLanguage(LanguageEnum.CHINESE_TRADITIONAL));
            Assert.Equal(["HotSellFever_ko", "explore_ko"], loader.GetDbDataListByLanguage(LanguageEnum.KOREAN));
            Assert.Empty(loader.GetDbDataListByLanguage(LanguageEnum.CHINESE_SIMPLIFIED)!);
        }
        finally
        {
            ContentFolder.Root = root;
            Directory.Delete(folder, recursive: true);
        }
    }
}
