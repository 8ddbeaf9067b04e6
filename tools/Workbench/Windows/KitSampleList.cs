/*
 * Defines a sample dialog with a scrolling list, and the row that the list reuses. Register makes
 * both known to the managers and the stage, and has to run before the window is opened. Build then
 * creates the window with its list, and UpdateData fills a row from one number, from which the
 * icon, level, bar and price all follow.
 */
using Brimvale.UI.ScrollList;

namespace Tarnoly.Workbench;

/// <summary>A dialog around a long recycling list, to see rows come and go as it scrolls.</summary>
public sealed class KitSampleListWindow : WindowBase, IHasCloseBtn
{
    public const string PATH = ResTemplatePathConfig.ROOT + "Window/Workbench/" + nameof(KitSampleListWindow);
    public const string ROW_PATH = ResTemplatePathConfig.ROOT + "Window/Workbench/" + nameof(KitSampleRow);

    public KitSampleList list = null!;

    /// <summary>
    /// The window's path goes to WindowMgr and the row's to ObjectMgr, and each path must match the
    /// one its template is registered under.
    /// </summary>
    public static void Register()
    {
        WindowMgr.OBJ_TYPE_2_PATH_DICT[typeof(KitSampleListWindow)] = PATH;
        ObjectMgr.OBJ_TYPE2_PATH_DICT[typeof(KitSampleRow)] = ROW_PATH;
        Stage.Current.Templates.Register(PATH, Build);
        Stage.Current.Templates.Register(ROW_PATH, KitSampleRow.Build);
    }

    public void OnCloseBtnClick() => Close();

    /// <summary>
    /// The same list object is attached to the scroll node and kept in window.list, through which
    /// its data can be given.
    /// </summary>
    static Node Build() =>
        Kit.Dialog<KitSampleListWindow>(
            "kit_daily",
            window =>
                Kit.Inset(560, 700)
                    .With(Ui.Scroll(540, 680, new Node("Content")).Named("List").Having(window.list = new()))
        );
}

public sealed class KitSampleList : ScrollListVertical<int>;

/// <summary>One row: a dish in its cell, its level on a bar, and the price of the next level.</summary>
public sealed class KitSampleRow : ItemRender<int>
{
    static readonly string[] Icons = ["small_dish", "chef", "waiter", "guest", "table", "feature_dish"];

    /// <summary>
    /// Build fills these four fields, so they are null until it has run.
    /// </summary>
    Label level = null!;
    Image icon = null!;
    Image fill = null!;
    Node price = null!;

    public static Node Build()
    {
        var row = new KitSampleRow();
        var node = Ui.Group(
                nameof(KitSampleRow),
                Ui.Image("texture/ui/card", 520, 124),
                Ui.Image(Kit.IconPicture("small_dish"), 84, 84).At(-196, 4).Keep(out row.icon),
                Kit.Label("", 32, 180, 40).At(-46, 22).Keep(out row.level),
                Kit.Bar(180, 28, Kit.GREEN).At(-46, -22).Keep(out Node bar),
                Kit.PriceButton("coin", "", Kit.GREEN, () => { }, 170).At(160, 0).Keep(out row.price)
            )
            .Sized(520, 124)
            .Having(row);
        row.fill = Kit.BarFill(bar);
        return node;
    }

    /// <summary>
    /// A recycled row still shows its last data, so each part that varies is set again. For data 7
    /// the icon is "chef" (7 % 6 = 1), the level Lv.8 and the bar 0.59 (259 % 100 / 100). Data must
    /// not be negative, as it indexes Icons.
    /// </summary>
    public override void UpdateData(int data)
    {
        base.UpdateData(data);
        icon.Picture = Picture.Expect(Kit.IconPicture(Icons[data % Icons.Length]));
        level.Text = $"Lv.{data + 1}";
        fill.FillAmount = (data * 37 % 100) / 100f;
        price.Find("Amount")!.Require<Label>().Text = new BigNumber(120 * Math.Pow(1.6, data)).GetShowString();
        // Data 0 to 8 can be afforded, so the buttons turn at Lv.10.
        price.Require<KitButton>().affordable = data < 9;
    }
}
