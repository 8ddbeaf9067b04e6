/*
 * Checks the left menu of the main screen: which buttons show, how they are laid out, and what
 * they open. Tests start from a save made after the tutorial and, where needed, raise the
 * restaurant level with Reach. The menu, window manager and services are reached through static
 * instances that belong to the running playthrough, so StartWith disposes the old one before it
 * starts another. Most tests run one frame before they touch the menu.
 */
namespace Tarnoly.Tests;

public sealed class LeftMenuTests : IDisposable
{
    /// <summary>
    /// Not readonly, because StartWith replaces it; Dispose then ends whichever playthrough is
    /// current.
    /// </summary>
    Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static LeftMenuButtonCollection Menu => LeftMenuButtonCollection.instance!;

    static bool Shown(int index) => Menu.buttonList[index]!.ActiveInTree;

    void StartWith(StoreEnum store)
    {
        game.Dispose();
        game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Settings = new() { store = store } });
        game.Step();
    }

    /// <summary>
    /// The level is written before the event is raised, so that listeners already read the new
    /// value. The step then lets the menu show the change.
    /// </summary>
    void Reach(int sceneId)
    {
        StoreSceneSvr.INSTANCE.data.highestLevelSceneId = sceneId;
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.Invoke(sceneId);
        game.Step();
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Feature_buttons_come_with_the_restaurant_that_opens_them(int highest, bool dishes, bool explore)
    {
        game.Step();
        Reach(highest);
        Assert.Equal(
            (dishes, dishes, explore),
            (
                Shown(LeftMenuButtonCollection.FEATURE_DISH),
                Shown(LeftMenuButtonCollection.STORY),
                Shown(LeftMenuButtonCollection.EXPLORE)
            )
        );
        Assert.Equal(!explore, Menu.exploreLockImg.Active);
        // The countdown belongs only to an exploration that is open but not yet due. In the rows
        // without the explore button it must be hidden.
        var waiting = explore && !ExploreSvr.INSTANCE.CanStartExplore();
        Assert.Equal(waiting, Menu.exploreTime.ActiveInTree);
        if (waiting)
            Assert.Equal(
                DateUtil.ConvertSecond(ExploreSvr.INSTANCE.GetRestOnlineTimeMs() / 1000),
                Menu.exploreTime.Get<Label>()!.Text
            );
    }

    [Fact]
    public void The_longest_menu_leaves_every_menu_and_purchase_button_pressable()
    {
        game.Step();
        Reach(3);
        // OfType drops the empty slots of the button list as well as casting.
        var menu = Menu.buttonList.OfType<Node>().Where(button => button.ActiveInTree).ToList();
        // Fixes the number of visible buttons, so the test can't pass on a shorter menu than the
        // one it is meant for.
        Assert.Equal(7, menu.Count);
        var dishes = DishUpgradeButtonCollection.instance!.buttonList.Where(dish => dish.Node.ActiveInTree);
        var cards = BottomUpgradeBottomCollection.instance!;
        Node[] purchases =
        [
            .. dishes.Select(dish => dish.button.Node),
            .. new[] { cards.waiter, cards.chef, cards.guest }.Select(card => card.mainBtn.Node),
        ];
        // The node's path is passed as the message, so a failure names the button that is covered.
        Assert.All([.. menu, .. purchases], button => Assert.True(game.CanClick(button), button.Path));
    }

    [Fact]
    public void A_name_that_takes_a_second_line_pushes_its_picture_up_clear_of_its_letters_and_gives_it_back()
    {
        game.Step();
        var cell = Menu.buttonList[LeftMenuButtonCollection.TASK]!;
        var (picture, name) = (cell.Find("Icon")!, cell.Find("Amount")!.Require<Label>());
        // The height with the game's own name, taken before any text is changed, is the one a
        // single line must restore.
        var full = picture.Height;
        // The order goes two lines, one, two, so the picture has to shrink, recover and shrink
        // again.
        foreach (var (text, lines) in new[] { ("Lucky Bag", 2), ("Bag", 1), ("Lucky Bag Lucky", 2) })
        {
            name.Text = text;
            game.Step();

            Assert.Equal(lines, name.Layout.LineCount);
            var box = name.Node.WorldBounds;
            // World Y grows upward while the letters are measured downward from the label's top,
            // so the distance is scaled to world size and subtracted. With a label top at 60, a
            // world height of 60, a node height of 120 and letters starting at 20, they begin at
            // 60 - 20 * 60 / 120 = 50.
            var lettersTop = box.Max.Y - name.Layout.LetterBounds.Top * box.Size.Y / name.Node.Height;
            Assert.True(picture.WorldBounds.Min.Y > lettersTop, $"\"{text}\" runs into the picture");
            Assert.True(picture.WorldBounds.Max.Y < cell.WorldBounds.Max.Y, $"\"{text}\" pushes it off the cell");
            Assert.Equal(lines == 1, picture.Height == full);
        }
    }

    [Theory]
    [InlineData(StoreEnum.OFF)]
    [InlineData(StoreEnum.PLUGIN)]
    public void The_bank_stands_in_for_the_shop_where_nothing_is_sold_for_money(StoreEnum store)
    {
        StartWith(store);
        // Shop and bank exclude each other: OFF shows the bank, PLUGIN the shop.
        var shop = store != StoreEnum.OFF;
        Assert.Equal((shop, !shop), (Shown(LeftMenuButtonCollection.SHOP), Shown(LeftMenuButtonCollection.BANK)));
        if (shop)
            return;
        game.Click("menu_bank");
        game.Wait(0.5);
        Assert.Single(game.FindAll(nameof(BankWindow)));
        game.Escape();
        game.Wait(0.5);
        Assert.Empty(game.FindAll(nameof(BankWindow)));
    }

    [Fact]
    public void The_lucky_bag_hides_for_a_vip_at_once()
    {
        game.Step();
        Assert.True(Shown(LeftMenuButtonCollection.LUCKY_BAG));
        MallSvr.INSTANCE.BuyLimitedTimeVip(60_000);
        // No frame is run after the purchase, so the button must hide within the call itself.
        Assert.False(Shown(LeftMenuButtonCollection.LUCKY_BAG));
    }

    [Fact]
    public void The_specials_dot_pulses_until_the_specials_are_opened()
    {
        game.Step();
        // The specials button opens with the second restaurant, and its dot can't be seen before
        // that.
        Reach(2);
        var dot = Menu.featureDishRedDotImage;
        CollectEventHolder.COLLECT_REACH_EVENT.Invoke();
        game.Wait(0.5);
        Assert.True(dot.ActiveInTree);
        // Sampled in the middle of the pulse, so the scale must lie above its resting value of 1.
        Assert.InRange(dot.Scale.X, 1.01f, 1.3f);

        game.Click("menu_feature_dish");
        Assert.False(dot.Active);
        game.Wait(0.5);
        // The pulse has to leave the dot at its normal size, not at the size it had when it was
        // stopped.
        Assert.Equal(1, dot.Scale.X);
    }

    [Fact]
    public void Exploring_before_its_time_says_how_long_is_left()
    {
        game.Step();
        Reach(3);
        Assert.False(ExploreSvr.INSTANCE.CanStartExplore());
        // Read before the click with no frame between, so it is the same time the toast is built
        // from.
        var left = DateUtil.ConvertSecond(ExploreSvr.INSTANCE.GetRestOnlineTimeMs() / 1000);
        Assert.True(game.CanClick("menu_explore"));
        game.Click("menu_explore");
        game.Step();
        var toast = game.FindAll(nameof(GameToast)).Single(node => node.ActiveInTree);
        Assert.Contains(left, toast.Find("Message")!.Get<Label>()!.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exploration_that_may_start_waits_for_the_end_of_a_fever(bool fever)
    {
        game.Step();
        Reach(3);
        ExploreSvr.INSTANCE.SetCurExploreState(ExploreStateEnum.WAITING_EXPLORE);
        if (fever)
        {
            // The fever can start only with its progress full, so the whole amount needed is added
            // first.
            HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
            Assert.True(HotSellSvr.INSTANCE.HotSellStart());
        }
        game.Click("menu_explore");
        game.Step();

        var toasts = game.FindAll(nameof(GameToast)).Where(node => node.ActiveInTree).ToList();
        // Reads both ways: during a fever no explore window may be open, and without one it must
        // be.
        Assert.Equal(fever, WindowMgr.instance!.showingWindowList.OfType<GoExploreWindow>().FirstOrDefault() == null);
        Assert.Equal(
            fever ? [Kit.Text("tips_explore_after_hot_sell")] : [],
            // A toast breaks its lines at spaces.
            toasts.Select(toast => toast.Find("Message")!.Get<Label>()!.Text.Replace('\n', ' '))
        );
    }

    [Theory]
    [InlineData(LeftMenuButtonCollection.TASK, typeof(TaskAchievementWindow))]
    [InlineData(LeftMenuButtonCollection.LUCKY_BAG, typeof(LuckyBagWindow))]
    [InlineData(LeftMenuButtonCollection.SIGN_IN, typeof(SevenSignInRewardWindow))]
    [InlineData(LeftMenuButtonCollection.SHOP, typeof(ShoppingMall))]
    public void A_feature_button_opens_its_window(int button, Type window)
    {
        game.Step();
        game.Click(Menu.buttonList[button]!);
        game.Step();
        // Compares the exact type, so a window derived from the expected one wouldn't count.
        Assert.Contains(WindowMgr.instance!.showingWindowList, shown => shown.GetType() == window);
    }
}
