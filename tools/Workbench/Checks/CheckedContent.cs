/*
 * Loads JSON tables on demand: a table property hands its path and type to Table, which reads the
 * file through Text, deserializes it and keeps the outcome for later reads. A null from a property
 * means the table is missing, empty or malformed, and the reason has gone into Unreadable. That
 * list covers only the tables asked for so far, so read it after the rules that use them have run.
 * The cache has no locking, so an instance should serve one thread at a time.
 */
using Newtonsoft.Json;

namespace Tarnoly.Workbench;

/// <summary>
/// The tables and texts under one content folder, read as the game reads them. A table that cannot be read is a fault
/// of its own, and the rules that need it are skipped rather than reporting it again.
/// </summary>
public sealed class CheckedContent
{
    /// <summary>
    /// Keyed by the path without its extension; a null value stands for a table that was tried and
    /// failed.
    /// </summary>
    readonly Dictionary<string, object?> tables = [];
    readonly List<Fault> unreadable = [];

    public CheckedContent(string root) => Root = root;

    public string Root { get; }

    /// <summary>Faults of tables that could not be read at all.</summary>
    public IReadOnlyList<Fault> Unreadable => unreadable;

    /// <summary>
    /// Makes a new instance at each access, with an empty cache and no faults. Hold on to one, or
    /// the tables are parsed again and their faults end up in separate lists.
    /// </summary>
    public static CheckedContent Shipped => new(ContentFolder.Root);

    /// <summary>
    /// Later reads return the same list object, as with the other tables, so a rule that sorted or
    /// changed it would change what the next rule sees.
    /// </summary>
    public List<SceneConfig>? Scenes => Table<List<SceneConfig>>(ResConfigPathConfig.SCENE);

    public List<TableUpgradeConfig>? Tables => Table<List<TableUpgradeConfig>>(ResConfigPathConfig.TABLE_UPGRADE);

    public Dictionary<int, List<SmallDishConfig>>? SmallDishes =>
        Table<Dictionary<int, List<SmallDishConfig>>>(ResConfigPathConfig.SMALL_DISH);

    public List<FeatureDishConfig>? FeatureDishes => Table<List<FeatureDishConfig>>(ResConfigPathConfig.FEATURE_DISH);

    public List<FeatureDishCollectConfig>? Collections =>
        Table<List<FeatureDishCollectConfig>>(ResConfigPathConfig.FEATURE_DISH_COLLECT);

    public List<ChefAttributeUpgradeConfig>? Chefs =>
        Table<List<ChefAttributeUpgradeConfig>>(ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE);

    public List<WaiterAttributeUpgradeConfig>? Waiters =>
        Table<List<WaiterAttributeUpgradeConfig>>(ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE);

    public List<GuestAttributeUpgradeConfig>? GuestSpeeds =>
        Table<List<GuestAttributeUpgradeConfig>>(ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE);

    public Dictionary<int, List<ChefAttributeUpgradeOrderConfig>>? ChefOrder =>
        Table<Dictionary<int, List<ChefAttributeUpgradeOrderConfig>>>(ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE_ORDER);

    public Dictionary<int, List<WaiterAttributeUpgradeOrderConfig>>? WaiterOrder =>
        Table<Dictionary<int, List<WaiterAttributeUpgradeOrderConfig>>>(
            ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE_ORDER
        );

    public Dictionary<int, List<GuestAttributeUpgradeOrderConfig>>? GuestOrder =>
        Table<Dictionary<int, List<GuestAttributeUpgradeOrderConfig>>>(
            ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE_ORDER
        );

    public Dictionary<int, List<GuestInfoConfig>>? Guests =>
        Table<Dictionary<int, List<GuestInfoConfig>>>(ResConfigPathConfig.GUEST_INFO);

    public List<GuestWordConfig>? Words => Table<List<GuestWordConfig>>(ResConfigPathConfig.GUEST_WORD);

    public GuestTalkConfig? TalkRules => Table<GuestTalkConfig>(ResConfigPathConfig.GUEST_TALK);

    public List<GuestTalkContentConfig>? Talks =>
        Table<List<GuestTalkContentConfig>>(ResConfigPathConfig.GUEST_TALK_CONTENT);

    public List<StoryConfig>? Stories => Table<List<StoryConfig>>(ResConfigPathConfig.STORY);

    public List<TaskConfig>? Tasks => Table<List<TaskConfig>>(ResConfigPathConfig.TASK);

    public List<List<AchievementConfig>>? Achievements =>
        Table<List<List<AchievementConfig>>>(ResConfigPathConfig.ACHIEVEMENT);

    public ExploreConfig? Explore => Table<ExploreConfig>(ResConfigPathConfig.EXPLORE);

    public PraiseConfig? Praise => Table<PraiseConfig>(ResConfigPathConfig.PRAISE);

    public LuckyBagConfig? LuckyBag => Table<LuckyBagConfig>(ResConfigPathConfig.LUCKY_BAG);

    public List<SignInRewardConfig>? SignIn => Table<List<SignInRewardConfig>>(ResConfigPathConfig.SIGN_IN_REWARD);

    public List<UserLevelConfig>? UserLevels => Table<List<UserLevelConfig>>(ResConfigPathConfig.USER_LEVEL);

    public List<OfflineEarningConfig>? OfflineEarning =>
        Table<List<OfflineEarningConfig>>(ResConfigPathConfig.OFFLINE_EARNING);

    public List<BankCoinConfig>? Bank => Table<List<BankCoinConfig>>(ResConfigPathConfig.BANK_COIN);

    public List<ProductConfig>? Products => Table<List<ProductConfig>>(ResConfigPathConfig.PRODUCT);

    public AdControlConfig? AdControl => Table<AdControlConfig>(ResConfigPathConfig.AD_CONTROL);

    public AdPlatformConfig? AdPlatform => Table<AdPlatformConfig>(ResConfigPathConfig.AD_PLATFORM);

    public List<PushConfig>? Pushes => Table<List<PushConfig>>(ResConfigPathConfig.PUSH);

    /// <summary>Every text by key and language code.</summary>
    public Dictionary<string, Dictionary<string, string>>? Texts =>
        Table<Dictionary<string, Dictionary<string, string>>>(ResConfigPathConfig.LANGUAGE);

    /// <summary>The version of each table, as a save compares it.</summary>
    public Dictionary<string, long>? Versions => Table<Dictionary<string, long>>(ResConfigPathConfig.VERSION);

    /// <summary>The text of a file under the content folder, or null.</summary>
    public string? Text(string path) => File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : null;

    /// <summary>Whether a picture, clip or other file exists under the content folder.</summary>
    public bool Has(string path) => File.Exists(Path.Combine(Root, path));

    public bool HasFolder(string path) => Directory.Exists(Path.Combine(Root, path));

    /// <summary>Where a row of a table is, for a fault.</summary>
    public static string Place(string table, int index) => $"{table}.json row {index + 1}";

    /// <summary>
    /// The index counts from zero within the scene's own list: scene 3 with index 0 reads as "scene
    /// 3 row 1".
    /// </summary>
    public static string Place(string table, int sceneId, int index) => $"{table}.json scene {sceneId} row {index + 1}";

    /// <summary>
    /// Adds the extension, so Text and the table paths come without one, while Has needs the file
    /// name complete.
    /// </summary>
    string FileOf(string path) => Path.Combine(Root, path + ".json");

    /// <summary>
    /// The type is not part of the cache key: asking for one path with two different types makes
    /// the cast of the cached object throw, so a path must keep to one T.
    /// </summary>
    T? Table<T>(string path)
        where T : class
    {
        // Tests for the key and not for a null value, which tells a table that failed from one not
        // yet asked for.
        if (tables.TryGetValue(path, out var known))
            return (T?)known;
        T? table = null;
        try
        {
            // Text gives null for a missing file, and DeserializeObject gives null for an empty
            // one or for the JSON literal null; all of them lead to the same fault.
            table = Text(path) is { } text ? JsonConvert.DeserializeObject<T>(text) : null;
            if (table == null)
                unreadable.Add(new($"{path}.json", "is missing or empty"));
        }
        catch (JsonException exception)
        {
            // Only JSON errors become faults. An IOException while reading goes on to the caller
            // before anything is cached, so the next access tries the file again.
            unreadable.Add(new($"{path}.json", $"cannot be read: {exception.Message}"));
        }
        // Reached after success and after either fault. Storing the null as well is what keeps a
        // broken table from adding its fault at every access.
        tables[path] = table;
        return table;
    }
}
