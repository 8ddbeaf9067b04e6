/*
 * Defines a sample dialog that shows the kit's pieces side by side with fixed contents. Register
 * ties the window type to a path and that path to Build, and must run before the window manager is
 * asked to open it. Build lays out the column and hands two of its buttons back through the
 * window's fields.
 */
namespace Tarnoly.Workbench;

/// <summary>A dialog built from every piece of the kit, to judge them together.</summary>
public sealed class KitSampleWindow : WindowBase, IHasCloseBtn
{
    public const string PATH = ResTemplatePathConfig.ROOT + "Window/Workbench/" + nameof(KitSampleWindow);

    /// <summary>
    /// Both are assigned inside Build while the row is being put together, and are null before
    /// that.
    /// </summary>
    public Node? collectButton;
    public Node? adButton;

    /// <summary>Makes the dialog one of the windows that the window manager can open, in this run only.</summary>
    public static void Register()
    {
        // The manager finds the path by type and the stage finds the template by path, so both
        // entries must use the same PATH.
        WindowMgr.OBJ_TYPE_2_PATH_DICT[typeof(KitSampleWindow)] = PATH;
        Stage.Current.Templates.Register(PATH, Build);
    }

    public void OnCloseBtnClick() => Close();

    /// <summary>
    /// The bar's 0.65 is the badge's 13/20 and has to be changed along with it. The price button is
    /// set as not affordable to show that look, and the collect button closes the window.
    /// </summary>
    static Node Build() =>
        Kit.Dialog<KitSampleWindow>(
            "kit_rewards",
            window =>
                Ui.Column(
                    26,
                    Ui.Row(
                        0,
                        Kit.Tab("kit_daily", selected: true, () => { }),
                        Kit.Tab("kit_weekly", selected: false, () => { })
                    ),
                    Kit.Paragraph("kit_well_done", 520),
                    Ui.Row(
                        22,
                        Kit.RewardCell("coin", "12.5k"),
                        Kit.RewardCell("diamond", "20"),
                        Kit.RewardCell("feature_dish", "x3")
                    ),
                    Ui.Row(
                        12,
                        Kit.Label(Kit.Text("kit_progress"), 30, 150, 40),
                        Kit.Bar(300, 36, Kit.GOLD, 0.65f),
                        Kit.Badge("13/20")
                    ),
                    Ui.Row(
                        16,
                        Kit.ItemCell("small_dish", "Lv.7"),
                        Kit.ItemCell("chef", "x2").With(Kit.RedDot().Docked(Side.TopRight, -4, -4)),
                        Kit.ItemCell("table", "4/10")
                    ),
                    Ui.Row(
                        24,
                        window.adButton = Kit.PriceButton("diamond", "120", Kit.BLUE, () => { })
                            .Tune<KitButton>(button => button.affordable = false),
                        window.collectButton = Kit.Button("kit_collect", Kit.GREEN, window.Close)
                    )
                )
        );
}
