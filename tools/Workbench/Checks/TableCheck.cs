namespace Tarnoly.Workbench;

/// <summary>
/// The rules that the tables must keep for play to go on. The game trusts its tables at load, so a row that breaks one
/// of these stalls play without a word; here it is named with its file and row.
/// </summary>
public sealed partial class TableCheck : ICheck
{
    readonly Func<CheckedContent> open;

    public TableCheck()
        : this(() => CheckedContent.Shipped) { }

    public TableCheck(Func<CheckedContent> open) => this.open = open;

    public string Name => "tables";

    public IEnumerable<Fault> Run()
    {
        var content = open();
        IEnumerable<Fault>[] groups =
        [
            Scenes(content),
            SceneFunctions(content),
            Tables(content),
            Staff(content),
            StaffOrder(content),
            SmallDishes(content),
            FeatureDishes(content),
            Collections(content),
            Guests(content),
            Goals(content),
            Features(content),
            Shop(content),
            Ads(content),
            Amounts(content),
            DishWeights(content),
            Rest(content),
        ];
        var faults = groups.SelectMany(group => group).ToList();
        return [.. content.Unreadable, .. faults];
    }

    static string Place(string table, int index) => CheckedContent.Place(table, index);

    static string Place(string table, int sceneId, int index) => CheckedContent.Place(table, sceneId, index);

    static string File(string table) => $"{table}.json";

    static bool Pays(ItemConfig item) =>
        item.type is ItemTypeEnum.COIN or ItemTypeEnum.DIAMOND && item.number > BigNumber.ZERO;

    static IEnumerable<int> SceneIds => Enumerable.Range(1, StoreSceneModuleConfig.SCENE_MAX_COUNT);
}
