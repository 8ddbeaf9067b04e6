/*
 * Builds the goals window's node tree in code and hands its parts to the components that drive
 * them. Build makes two tabs and two pages of equal size, stacked in one group, with the daily one
 * showing. Page gives its view the Row method as a template, and the view calls it once for each
 * entry whenever it rebuilds. Nodes are looked up by name after they are built, so the names here
 * and the Find calls must change together.
 */
namespace Ruzo.Scene.Window;

public static class TaskAchievementWindowTemplate
{
    const float WIDTH = 700;
    const float LIST_WIDTH = 620;
    const float LIST_HEIGHT = 780;
    /// <summary>
    /// 24 less than LIST_WIDTH, which leaves 12 on each side of a centred row.
    /// </summary>
    const float ROW_WIDTH = 596;
    const float ROW_HEIGHT = 156;

    public static Node Build() =>
        Kit.Dialog<TaskAchievementWindow>(
                "task_window_title",
                window =>
                {
                    var daily = Tab("kit_daily", "dailyTaskBtn", out window.dailyTaskBtn);
                    var achievements = Tab("task_achievements", "achievementBtn", out window.achievementBtn);
                    var dailyPage = Page<DailyTaskView, TaskItem>("dailyTaskView");
                    // Starts hidden to agree with the tab looks set below; the window takes the
                    // active page as the chosen tab, so exactly one should be active.
                    var achievementPage = Page<AchievementView, AchievementItem>("achievementView").Hidden();
                    var content = Ui.Column(
                        0,
                        Ui.Row(12, daily, achievements).Named("Tabs"),
                        Ui.Group("Pages", Kit.Inset(LIST_WIDTH, LIST_HEIGHT), dailyPage, achievementPage)
                            .Sized(LIST_WIDTH, LIST_HEIGHT)
                    );
                    window.dailyTaskView = dailyPage.Get<DailyTaskView>();
                    window.achievementView = achievementPage.Get<AchievementView>();
                    // Both tabs contain a node called RedDot, so each is searched for from its own
                    // tab and not from the window.
                    window.taskRedDotImage = daily.Find("RedDot");
                    window.achievementRedDotImage = achievements.Find("RedDot");
                    // Sets only the tabs' looks. The window's own Select is not used, as it would
                    // also switch pages and ask the service for counts.
                    window.dailyTaskBtn!.SetSelectView(true);
                    window.achievementBtn!.SetSelectView(false);
                    return content;
                },
                WIDTH
            )
            .Tune<TaskAchievementWindow>(window => window.closeBtn = window.Node.Find("CloseButton"));

    /// <summary>
    /// Makes one tab button, its two looks and its hidden red dot. The tag is returned through the
    /// out parameter so that the window can restyle the tab later.
    /// </summary>
    static Node Tab(string key, string name, out WindowTagButton? tag)
    {
        // The click handler is empty because the window subscribes to this button in AddEvent,
        // where it can also unsubscribe.
        var node = Kit.Tab(key, true, () => { }, 250).Named(name);
        tag = new WindowTagButton
        {
            btn = node,
            btnText = node.Find("Title")!.Get<Label>(),
            btnBgImg = node.Get<Image>(),
            selectFontSize = 34,
            unselectFontSize = 30,
            selectTextColor = Kit.CREAM_TEXT,
            unselectTextColor = Color.Rgb(0xf3d9b0),
            selectBgSprite = Picture.Expect("texture/ui/tab_on"),
            unselectBgSprite = Picture.Expect("texture/ui/tab_off"),
        };
        node.Add(tag);
        // Across the corner, clear of a title that fills the tab.
        node.With(Kit.RedDot().Hidden().Docked(Side.TopRight, 8, 8));
        return node;
    }

    /// <summary>
    /// Makes one scrolling page. The rows column stays empty until the view's Rebuild adds a child
    /// to it for each entry, and it is the same node the scroll area moves.
    /// </summary>
    static Node Page<TView, TItem>(string name)
        where TView : TaskAchievementView<TItem>, new()
        where TItem : TaskAchievementItem, new()
    {
        var rows = Ui.Column(12).Named("Rows").Padded(new Padding(0, 12, 0, 12));
        // 12 smaller than the page in both directions, so once centred it leaves a margin of 6 all
        // round: 608 by 768 within 620 by 780.
        var scroll = Ui.Scroll(LIST_WIDTH - 12, LIST_HEIGHT - 12, rows).Clipping().Named("List");
        var view = new TView
        {
            itemParent = rows,
            itemTemplate = Row<TItem>,
            scroll = scroll.Get<ScrollView>(),
        };
        return Ui.Group(name, scroll.Docked(Side.Center)).Sized(LIST_WIDTH, LIST_HEIGHT).Having(view);
    }

    /// <summary>
    /// Makes one blank row with its item component attached; texts, icon and progress are filled in
    /// later by UpdateData. Each call must return new nodes, since the view destroys the old rows
    /// when it rebuilds.
    /// </summary>
    static Node Row<TItem>()
        where TItem : TaskAchievementItem, new()
    {
        var item = new TItem
        {
            receiveBtnCanClickBgSprite = Picture.Expect(Kit.ButtonPicture(Kit.GREEN)),
            receiveBtnCanNotClickBgSprite = Picture.Expect(Kit.ButtonPicture(Kit.GREY)),
            coinImage = Picture.Expect(Kit.IconPicture("coin")),
            diamondImage = Picture.Expect(Kit.IconPicture("diamond")),
        };
        // 596 - 136 - 190 = 270. The 136 clears the icon, which ends at 16 + 108 = 124, and the
        // 190 holds the 156 wide button with its margin of 16.
        var textWidth = ROW_WIDTH - 136 - 190;
        // Kept in a variable because the item needs this node itself as well as its image and
        // title. The click is empty here; the item adds ReceiveReward to the button in OnCreate.
        var receive = Ui.Image(Kit.ButtonPicture(Kit.GREEN), 156, 84)
            .Named("receiveBtn")
            .OnClick(() => { })
            .With(Kit.Title(TaskAchievementItem.RECEIVE_KEY, 32, 124, 48).At(0, 3));
        var row = Ui.Group(
                typeof(TItem).Name,
                Ui.Image("texture/ui/card", ROW_WIDTH, ROW_HEIGHT),
                Ui.Group(
                        "Icon",
                        Ui.Image("texture/ui/circle", 108, 108).Tinted(Color.Rgb(0xffe9bd)),
                        Ui.Image(96, 96).Named("itemImage")
                    )
                    .Sized(108, 108)
                    .Docked(Side.Left, 16, 0),
                Ui.Column(
                        4,
                        Kit.Label("", 30, textWidth, 38)
                            .Named("title")
                            .Having(new LocalizationText())
                            .Tune<Label>(label => label.Align = HorizontalAlign.Left),
                        // Room for a second line, which a long goal takes.
                        Kit.Label("", 24, textWidth, 54)
                            .Named("description")
                            .Having(new LocalizationText())
                            .Tinted(Kit.WOOD)
                            .Tune<Label>(label => label.Align = HorizontalAlign.Left),
                        Ui.Group(
                                "Progress",
                                Kit.Bar(textWidth, 34, Kit.GOLD, 0),
                                Kit.Amount("", 24, textWidth - 20).Named("progressBarText")
                            )
                            .Sized(textWidth, 34)
                    )
                    .Aligned(Side.Left)
                    .Docked(Side.Left, 136, 0),
                Ui.Column(
                        4,
                        Ui.Row(
                                4,
                                Ui.Image(Kit.IconPicture("coin"), 40, 40).Named("rewardImage"),
                                Kit.Amount("", 28, 90).Named("rewardNumberText")
                            )
                            .Named("reward"),
                        receive
                    )
                    .Docked(Side.Right, -16, 0)
            )
            .Sized(ROW_WIDTH, ROW_HEIGHT)
            .Having(item);
        // Each name must match one given above. The ! only quiets the compiler, so a renamed node
        // shows up as a failure when the row is built, not at compile time.
        item.itemImage = row.Find("itemImage")!.Get<Image>();
        item.title = row.Find("title")!.Get<LocalizationText>();
        item.description = row.Find("description")!.Get<LocalizationText>();
        // Fill is not named in this method; it comes from inside the bar that Kit.Bar makes.
        item.progressBarImage = row.Find("Fill")!.Get<Image>();
        item.progressBarText = row.Find("progressBarText")!.Get<Label>();
        // Must be set before the item's OnCreate runs, because a null button there is skipped
        // silently and taps would do nothing.
        item.receiveBtn = receive;
        item.receiveBtnImage = receive.Get<Image>();
        item.receiveBtnText = receive.Find("Title")!.Get<LocalizationText>();
        // The group around both picture and number, so that hiding it once the reward is received
        // removes the two together.
        item.reward = row.Find("reward");
        item.rewardImage = row.Find("rewardImage")!.Get<Image>();
        item.rewardNumberText = row.Find("rewardNumberText")!.Get<Label>();
        return row;
    }
}
