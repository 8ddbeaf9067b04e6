/*
 * Builds the node trees of the cheat overlay and the cheat menu and wires them to the components
 * that run them. Build makes the overlay and hands BuildMenu to CheatButton as a delegate, so no
 * menu node exists until that delegate is called. BuildMenu fills the fields and the button table
 * of a new CheatMenu while it lays out the cells, and ItemMenu adds its own cells to the same
 * table through the delegate it receives. CurrencyToggle and SliderBar return a node and pass out
 * the component on it, which the caller stores in the menu.
 */
namespace Ruzo.Core;

/// <summary>
/// The cheat button with its frame-rate label, and the menu it opens: a cream panel of wooden-rimmed buttons in three
/// columns, grouped by tone (switches blue, grants green, resets red, the rest gold).
/// </summary>
public static class CheatMenuTemplate
{
    /// <summary>
    /// The side paddings of 40 leave 620 for content. Three cells of 196 with two gaps of 12 take
    /// 612 of that, so a wider cell or a fourth column needs a wider panel too.
    /// </summary>
    const float PANEL_WIDTH = 700;
    const float CELL_WIDTH = 196;
    const float CELL_HEIGHT = 84;
    const float CAPTION_SIZE = 26;
    const string UI = "texture/ui/";

    /// <summary>The whole overlay, kept across scenes; it draws above every window but below the console.</summary>
    public static Node Build()
    {
        var cheatButton = new CheatButton { cheatMenuTemplate = BuildMenu };
        var frameRate = new FrameRateMgr();
        var text = Caption("后门", 22, 80, 30).Keep(out cheatButton.cheatButtonText);
        var button = Ui.Image(Kit.ButtonPicture(Kit.PURPLE), 96, 54)
            .Named("CheatButton")
            .With(text.At(0, 3))
            .Docked(Side.TopRight, -8, -6)
            .Keep(out cheatButton.button);
        cheatButton.cheatButtonBg = button.Require<Image>();
        button.Tune<Image>(image => image.Color = image.Color.WithAlpha(0.5234375f));
        var fps = Ui.Label("FPS: 0", 25, 200, 36)
            .Named("Fps")
            .Outlined(Kit.OUTLINE, 3)
            .Tinted(Kit.CREAM_TEXT)
            .Docked(Side.TopLeft, 0.2f * Stage.Width, 0)
            .Having(frameRate);
        // FrameRateMgr writes to this field in its step without a null check, so it has to be set
        // before the component runs.
        frameRate.label = fps.Require<Label>();
        // The order comes to 32766, one below the largest short, which leaves a single higher
        // value free.
        return Ui.Screen("CheatOverlay", button, fps)
            .Sorted((int)SortingLayerEnum.WINDOW_EFFECT, short.MaxValue - 1)
            .Having(cheatButton)
            .Keep(out cheatButton.canvas);
    }

    static Node BuildMenu()
    {
        var menu = new CheatMenu();
        // Filled by each Cell call, here and in ItemMenu, under the node's name. A repeated name
        // replaces the earlier button, and a renamed cell is no longer found under its old key.
        var buttons = menu.buttons;

        Node Cell(string name, string caption, string tone)
        {
            var node = Frame(tone, CELL_WIDTH, CELL_HEIGHT).Named(name).With(Caption(caption, CAPTION_SIZE).At(0, 3));
            buttons[name] = node;
            return node;
        }

        // The caption starts empty and its label goes out to a field of the menu, so that the text
        // can be set once the switch's state is known.
        Node SwitchCell(string name, string tone, out Label caption)
        {
            var node = Cell(name, "", tone);
            // Relies on the caption being the cell's first child; a node put in ahead of it would
            // be searched for the label instead.
            caption = node.Children[0].Require<Label>();
            return node;
        }

        var grid = Ui.Grid(
            3,
            12,
            Cell("itemButton", "加货币", Kit.GREEN),
            Cell("starButton", "掉星星", Kit.GREEN),
            Cell("praiseButton", "掉爱心", Kit.GREEN),
            Cell("hotSellButton", "热卖进度满", Kit.GREEN),
            Cell("praiseFullButton", "爱心进度满", Kit.GREEN),
            Cell("timeScaleButton", "时间倍速", Kit.GOLD),
            SwitchCell("sceneUnlockButton", Kit.BLUE, out menu.unlockSceneText),
            SwitchCell("skipAdButton", Kit.BLUE, out menu.skipAdText),
            Cell("adNotLimitButton", "广告不限次", Kit.BLUE),
            Cell("exploreButton", "可以探险", Kit.GOLD),
            Cell("curExploreMustSuccessButton", "探险必成功", Kit.BLUE),
            Cell("exploreMustGetFeatureDishButton", "探险必得菜", Kit.BLUE),
            Cell("vipStateButton", "VIP 开关", Kit.BLUE),
            Cell("vipClearButton", "清除 VIP", Kit.RED),
            Cell("buffClearButton", "清除加成", Kit.RED),
            Cell("resetSignInButton", "重置签到", Kit.RED),
            Cell("resetPraiseButton", "重置开箱", Kit.RED),
            Cell("guestTalkButton", "客人说话", Kit.GOLD),
            Cell("showFinishGameButton", "通关窗口", Kit.GOLD),
            Cell("consoleButton", "日志控制台", Kit.BLUE),
            SwitchCell("hideCheatButtonButton", Kit.BLUE, out menu.hideCheatButtonText)
        );

        var timeScale = SliderBar(out var timeScaleSlider).Named("TimeScaleSlider").Keep(out menu.timeScaleSlider);
        // The time scale starts at 1, while the rate slider in ItemMenu is given no starting
        // value.
        timeScaleSlider.Value = 1;
        // Cell goes along as a delegate, so the grant buttons land in the same table as those of
        // the grid.
        var itemMenu = ItemMenu(menu, Cell).Keep(out menu.itemMenu);

        // The empty strip stands first in the column and pushes the grid down, leaving room at the
        // top, where the ribbon is docked.
        var panel = Ui.Column(20, Kit.Panel(), Ui.Space(PANEL_WIDTH - 80, 40), grid, timeScale, itemMenu)
            .Named("Body")
            .Padded(new Padding(40, 36, 40, 48))
            .Fixed(width: PANEL_WIDTH)
            .Blocking()
            .With(
                Ribbon("后门").Floating().Docked(Side.Top, 0, 62),
                Ui.Image(UI + "close").Named("closeButton").Floating().Docked(Side.TopRight, 18, 22)
            );
        // The close button is not made by Cell, so it is registered by hand. It must stay the last
        // child given to the panel, or this key would point at another node.
        buttons["closeButton"] = panel.Children[^1];

        // The dimming box comes before the panel so that the panel lies over it.
        var page = Ui.Group("Page", Ui.Box(Color.Rgb(0x1e0c06)).Faded(0.6f).Stretch().Blocking(), panel)
            .Stretch()
            .Keep(out menu.cheatMenu);
        return new Node(nameof(CheatMenu)).Stretch().Having(menu).With(page);
    }

    static Node ItemMenu(CheatMenu menu, Func<string, string, string, Node> cell)
    {
        var toggles = Ui.Row(
            24,
            CurrencyToggle("coin", out menu.coinToggle),
            CurrencyToggle("diamond", out menu.diamondToggle),
            CurrencyToggle("exp", out menu.expToggle)
        );
        var grants = Ui.Row(
            12,
            cell("AddItem1K", "+1K", Kit.GREEN),
            cell("AddItem1aa", "+1aa", Kit.GREEN),
            cell("AddItem1bb", "+1bb", Kit.GREEN)
        );
        var rate = Ui.Row(
            16,
            SliderBar(out menu.itemRateSlider, width: 170),
            Ui.Label("", 24, 200, 60).Named("itemRateText").Tinted(Kit.OUTLINE).Keep(out var rateText),
            cell("AddItemByRate", "按比例加", Kit.GREEN)
        );
        menu.itemRateText = rateText.Require<Label>();
        return Ui.Column(12, Kit.Inset(0, 0).Stretch(), toggles, grants, rate)
            .Named("ItemMenu")
            .Padded(new Padding(16, 16, 16, 16))
            .Fixed(width: PANEL_WIDTH - 80);
    }

    /// <summary>A currency's icon beside its on/off switch; grants go to every currency switched on.</summary>
    static Node CurrencyToggle(string icon, out Toggle toggle)
    {
        // Both looks share one space of 90 by 48, so the switch keeps its size in either state.
        // The node's name comes from the icon: "coin" gives "coinToggle".
        var onLook = Ui.Image(UI + "toggle_on", 90, 48);
        var offLook = Ui.Image(UI + "toggle_off", 90, 48);
        toggle = new Toggle { OnLook = onLook, OffLook = offLook };
        return Ui.Row(
            8,
            Ui.Image(Kit.IconPicture(icon), 52, 52),
            Ui.Space(90, 48).With(onLook, offLook).Named(icon + "Toggle").Having(toggle)
        );
    }

    /// <summary>
    /// Without a width the track is 600 wide, 20 less than the panel's content; the rate row passes
    /// 170 to fit beside its label and button.
    /// </summary>
    static Node SliderBar(out Slider slider, float width = PANEL_WIDTH - 100)
    {
        var fill = Ui.Image(UI + "bar_gold").Stretch(4).Tune<Image>(image => image.Fill = FillKind.LeftToRight);
        var handle = Ui.Image(UI + "round_gold", 44, 46);
        slider = new Slider { Fill = fill.Require<Image>(), Handle = handle };
        return Ui.Image(UI + "bar_track", width, 32).With(fill, handle).Having(slider);
    }

    static Node Ribbon(string text) =>
        Ui.Image(UI + "ribbon_red")
            .Named("Ribbon")
            .Sized(360, 108)
            .With(Caption(text, Kit.TITLE_SIZE, 200, 64).At(0, 12));

    /// <summary>
    /// The tone picks the picture and is also given to KitButton, so both work from the same value.
    /// </summary>
    static Node Frame(string tone, float width, float height) =>
        Ui.Image(Kit.ButtonPicture(tone), width, height).Having(new KitButton { tone = tone });

    /// <summary>
    /// The default size is the cell's less a margin, 166 by 60; captions outside a cell pass their
    /// own.
    /// </summary>
    static Node Caption(string text, float size, float width = CELL_WIDTH - 30, float height = CELL_HEIGHT - 24) =>
        Ui.Label(text, size, width, height).Outlined(Kit.OUTLINE, 3).Tinted(Kit.CREAM_TEXT);
}
