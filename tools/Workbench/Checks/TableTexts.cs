/*
 * Flattens the loaded tables into pairs of a place and a text key, which TextCheck looks up among
 * the written texts to report those that are missing. Of joins one query per group of tables, and
 * the two At helpers turn a row's position into the place that a fault shows. A table that is null
 * counts as empty here. Keys go on as they stand, empty or repeated, so two rows that name the
 * same missing text give two faults.
 */
namespace Tarnoly.Workbench;

/// <summary>Every text key that a table names, with the row that names it.</summary>
public static class TableTexts
{
    /// <summary>
    /// The collection expression runs every query at once, so the caller gets a finished list. A
    /// table whose keys are not reached from here has no missing text reported.
    /// </summary>
    public static IEnumerable<(string Place, string Key)> Of(CheckedContent content) =>
        [
            .. Scenes(content),
            .. Dishes(content),
            .. Guests(content),
            .. Goals(content),
            .. Features(content),
            .. Shop(content),
        ];

    /// <summary>
    /// The index is the zero-based one that Index() gives, handed on unchanged.
    /// </summary>
    static (string, string) At(string table, int index, string key) => (CheckedContent.Place(table, index), key);

    /// <summary>
    /// For tables kept per scene: the index starts again at zero in each scene, so the scene's id
    /// is needed to tell the rows apart.
    /// </summary>
    static (string, string) At(string table, int sceneId, int index, string key) =>
        (CheckedContent.Place(table, sceneId, index), key);

    /// <summary>
    /// The last Prepend comes out first: a scene with two unlock conditions gives its name, its
    /// description, then the two condition descriptions.
    /// </summary>
    static IEnumerable<(string, string)> Scenes(CheckedContent content) =>
        from row in (content.Scenes ?? []).Index()
        from key in row
            .Item.unlockConditionList.Select(condition => condition.description)
            .Prepend(row.Item.description)
            .Prepend(row.Item.name)
        select At(ResConfigPathConfig.SCENE, row.Index, key);

    /// <summary>
    /// Small dishes are grouped by a key that is passed on as the scene id; the other two tables
    /// are flat lists.
    /// </summary>
    static IEnumerable<(string, string)> Dishes(CheckedContent content) =>
        [
            .. from menu in content.SmallDishes ?? []
            from row in menu.Value.Index()
            select At(ResConfigPathConfig.SMALL_DISH, menu.Key, row.Index, row.Item.name),
            .. from row in (content.FeatureDishes ?? []).Index()
            from key in new[] { row.Item.name, row.Item.description }
            select At(ResConfigPathConfig.FEATURE_DISH, row.Index, key),
            .. from row in (content.Collections ?? []).Index()
            select At(ResConfigPathConfig.FEATURE_DISH_COLLECT, row.Index, row.Item.title),
        ];

    /// <summary>
    /// A talk row gives its discount reply, its serving reply, then three keys for each random
    /// talk, so a row with two talks gives 2 + 2 * 3 = 8.
    /// </summary>
    static IEnumerable<(string, string)> Guests(CheckedContent content) =>
        [
            .. from scene in content.Guests ?? []
            from row in scene.Value.Index()
            from key in new[] { row.Item.name, row.Item.description }
            select At(ResConfigPathConfig.GUEST_INFO, scene.Key, row.Index, key),
            .. from row in (content.Words ?? []).Index()
            select At(ResConfigPathConfig.GUEST_WORD, row.Index, row.Item.word),
            .. from row in (content.Talks ?? []).Index()
            from key in row
                .Item.randomTalkConfigList.SelectMany(talk => new[] { talk.topic, talk.bossReply, talk.guestReply })
                .Prepend(row.Item.serveDishReply)
                .Prepend(row.Item.discountReply)
            select At(ResConfigPathConfig.GUEST_TALK_CONTENT, row.Index, key),
        ];

    /// <summary>
    /// Achievements are a list of chains, which neither At can place, so the place is written here,
    /// counting from one: indexes 0 and 2 become "chain 1 row 3".
    /// </summary>
    static IEnumerable<(string, string)> Goals(CheckedContent content) =>
        [
            .. from row in (content.Tasks ?? []).Index()
            from key in new[] { row.Item.title, row.Item.description }
            select At(ResConfigPathConfig.TASK, row.Index, key),
            .. from chain in (content.Achievements ?? []).Index()
            from row in chain.Item.Index()
            from key in new[] { row.Item.title, row.Item.description }
            select ($"{ResConfigPathConfig.ACHIEVEMENT}.json chain {chain.Index + 1} row {row.Index + 1}", key),
        ];

    /// <summary>
    /// A push row gives one pair for each entry of its array, all with the same place, and none
    /// when the array is empty.
    /// </summary>
    static IEnumerable<(string, string)> Features(CheckedContent content) =>
        [
            .. from row in (content.Stories ?? []).Index()
            from key in row
                .Item.guestCommentList.Select(comment => comment.content)
                .Prepend(row.Item.content)
                .Prepend(row.Item.title)
            select At(ResConfigPathConfig.STORY, row.Index, key),
            .. from row in (content.SignIn ?? []).Index()
            from key in new[] { row.Item.name, row.Item.description }
            select At(ResConfigPathConfig.SIGN_IN_REWARD, row.Index, key),
            .. from row in (content.Pushes ?? []).Index()
            from key in row.Item.pushContentArr
            select At(ResConfigPathConfig.PUSH, row.Index, key),
            .. from row in (content.OfflineEarning ?? []).Index()
            from key in new[] { row.Item.name, row.Item.description }
            select At(ResConfigPathConfig.OFFLINE_EARNING, row.Index, key),
        ];

    // The card's number entries are figures, and its VIP time a format used as it stands.
    static readonly string[] productTextEntries =
    [
        ProductConfig.GetKeyByEnum(ProductDescEnum.DIAMOND),
        ProductConfig.GetKeyByEnum(ProductDescEnum.EXTRA_DIAMOND),
    ];

    /// <summary>
    /// Only the description entries listed in productTextEntries are taken as keys; without the
    /// filter, figures and the VIP format would be reported as missing texts. A new kind of entry
    /// that holds a key must be added to that list to be checked.
    /// </summary>
    static IEnumerable<(string, string)> Shop(CheckedContent content) =>
        [
            .. from row in (content.Products ?? []).Index()
            from key in row
                .Item.descList.Where(entry => productTextEntries.Contains(entry.Key))
                .Select(entry => entry.Value)
                .Prepend(row.Item.description)
                .Prepend(row.Item.name)
            select At(ResConfigPathConfig.PRODUCT, row.Index, key),
            .. from row in (content.Bank ?? []).Index()
            select At(ResConfigPathConfig.BANK_COIN, row.Index, row.Item.name),
        ];
}
