/*
 * Plays a saved restaurant through a simulated game and checks the collection page for its panels,
 * goal rewards, scrolling and tiles. xUnit builds a new instance for each test case, so the
 * playthrough starts from the same save and is disposed afterwards. A test first changes progress
 * through the DishSvr and CollectSvr singletons, then calls Open, because the page is examined as
 * it stands on opening, and then moves the clock with Step, Wait or WaitUntil. The helpers address
 * a menu by its position in the dish table, so menu 0 is the category that appears first there.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnoly.Tests;

/// <summary>The collection window of house specials, opened from the left menu of the second restaurant.</summary>
public sealed class FeatureDishCollectionTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.FeatureDishRestaurant);

    public FeatureDishCollectionTests() => game.Wait(0.5);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// GroupBy keeps groups in the order their keys first appear and dishes in table order within a
    /// group. That makes both indexes used by the helpers stable from one read to the next.
    /// </summary>
    static List<IGrouping<DishCategoryEnum, FeatureDishConfig>> Menus =>
        [.. DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig().GroupBy(dish => dish.dishCategory)];

    static FeatureDishConfig Dish(int menu, int index) => Menus[menu].ElementAt(index);

    /// <summary>Unlocks the menu's dishes from the first, up to a count.</summary>
    static void Unlock(int menu, int count)
    {
        // The count includes dishes that are already open: the pattern passes over them, and over
        // a dish without data. Unlock(0, 2) on this save therefore adds pieces only for the second
        // dish, since the first is unlocked in the save.
        foreach (var dish in Menus[menu].Take(count))
            if (DishSvr.INSTANCE.GetFeatureDishData(dish.id) is { unlock: false })
                DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, dish.GetUnlockNumber(), true);
    }

    /// <summary>
    /// Looked up again on each call, because receiving a reward moves the menu on to another goal.
    /// A test that needs the old goal has to keep it in a variable before claiming.
    /// </summary>
    static FeatureDishCollectData Goal(int menu) =>
        CollectSvr.INSTANCE.GetFeatureDataCollectDataByDishCategory(Menus[menu].Key)!;

    /// <summary>
    /// A removed window can still be in the list, so it is filtered out. SingleOrDefault gives null
    /// when none is left and throws when two live windows of the type are showing, which also
    /// catches a window opened twice.
    /// </summary>
    static T? Showing<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().SingleOrDefault(window => !window.isRemoved);

    FeatureDishWindow Open()
    {
        game.Click("menu_feature_dish");
        // The window is looked up only after one frame has run on the click.
        game.Step();
        return Showing<FeatureDishWindow>()!;
    }

    /// <summary>
    /// Single fails the test if the category has no panel or has two.
    /// </summary>
    static FeatureDishCategoryListView Panel(FeatureDishWindow window, int menu) =>
        window.categoryListViewList.Single(panel => panel.dishCategory == Menus[menu].Key);

    [Fact]
    public void The_menu_button_opens_a_panel_per_menu_in_table_order_and_the_back_key_closes_it()
    {
        var window = Open();
        Assert.NotNull(window);
        Assert.Equal(Menus.Select(menu => menu.Key), window.categoryListViewList.Select(panel => panel.dishCategory));
        Assert.All(
            window.categoryListViewList,
            panel =>
                Assert.Equal(
                    Menus.Single(menu => menu.Key == panel.dishCategory).Count(),
                    panel.featureDishItemList.Count
                )
        );

        game.Escape();
        // Closing takes time, so removal is checked only after half a second.
        game.Wait(0.5);
        Assert.True(window.isRemoved);
        Assert.Null(FeatureDishWindow.instance);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(10, 3)]
    public void A_panel_has_a_row_of_dishes_for_every_three(int dishes, int rows) =>
        Assert.Equal(rows, FeatureDishCategoryListView.ColumnCount(dishes));

    /// <summary>
    /// Either row alone gives a height of 751 and both together give 810, so the second row adds
    /// 59.
    /// </summary>
    [Theory]
    [InlineData("fresh", false, true, 751)] // no bonus yet: the goal row alone
    [InlineData("one goal received", true, true, 810)]
    [InlineData("every goal received", true, false, 751)] // the bonus row alone
    public void The_rows_under_the_dishes_follow_the_goal_and_the_bonus(
        string state,
        bool bonusRow,
        bool goalRow,
        float height
    )
    {
        if (state != "fresh")
        {
            foreach (var dish in Menus[0])
            {
                // The unlock number is enough to reach the first goal only, while the total up to
                // the highest star lets the goals after it be reached too.
                var pieces =
                    state == "one goal received" ? dish.GetUnlockNumber() : dish.GetUnlockToMaxStarNeedTotalNumber();
                DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, pieces, false);
            }
            // The body runs before the condition is tested, so "one goal received" claims exactly
            // once. "every goal received" goes on claiming while the goal, looked up afresh, is
            // still REACHED.
            do CollectSvr.INSTANCE.ReceiveFeatureDishCollectReward(Goal(0).id);
            while (state == "every goal received" && Goal(0).state == FeatureDishCollectStateEnum.REACHED);
        }
        var panel = Panel(Open(), 0);

        Assert.Equal(bonusRow, panel.dishPriceGainPanelNode.Active);
        Assert.Equal(goalRow, panel.currentCollectTaskPanelNode.Active);
        Assert.Equal(new Vector2(738, height), panel.rectNode.Size);
    }

    [Fact]
    public void A_reached_goal_pays_once_under_double_taps_and_then_shows_its_box_and_the_next_goal()
    {
        // Two unlocked dishes are enough to reach the first goal of this menu, which the state
        // check below confirms before anything is clicked.
        Unlock(0, 2);
        var goal = Goal(0);
        Assert.Equal(FeatureDishCollectStateEnum.REACHED, goal.state);
        // Goal and balance are both read before the claim, as the claim changes the balance and
        // later the panel's goal.
        var reward = CollectConfigAccessor.INSTANCE.GetFeatureDishCollectConfig(goal.id)!;
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        var panel = Panel(Open(), 0);
        Assert.True(panel.animRewardBoxBtn.Active);

        // Three taps land on the two box buttons, two of them before a frame has run. The balance
        // must rise by a single reward, and must do so while the box is still opening.
        game.Click("animRewardBoxBtn");
        game.Click("staticRewardBoxBtn");
        game.Step();
        game.Click("staticRewardBoxBtn");
        Assert.Equal(diamonds + reward.rewards[0].number.GetIntValue(), UserSvr.INSTANCE.GetDiamond());
        Assert.True(panel.isPlayingOpenBoxAni);

        game.WaitUntil(() => Showing<RewardBoxWindow>() != null, 10);
        Assert.Equal(reward.additionAttribute!.additionPercent, panel.currentGainPercentNum);
        Assert.False(panel.isPlayingOpenBoxAni);
        var box = Showing<RewardBoxWindow>()!;
        // Removing the reward box comes before the checks on the next goal. The balance is
        // compared once more to show that the box only displays the reward and doesn't pay it
        // again.
        box.Remove();
        Assert.NotEqual(goal.id, panel.collectData.id);
        Assert.Equal(FeatureDishCollectStateEnum.UNREACHED, panel.collectData.state);
        Assert.Equal(diamonds + reward.rewards[0].number.GetIntValue(), UserSvr.INSTANCE.GetDiamond());
    }

    [Fact]
    public void The_bonus_counts_up_a_percent_an_interval_and_holds_the_new_bonus_before_the_rewards()
    {
        Unlock(0, 2);
        var gain = CollectConfigAccessor
            .INSTANCE.GetFeatureDishCollectConfig(Goal(0).id)!
            .additionAttribute!.additionPercent;
        var panel = Panel(Open(), 0);
        // The label is fetched once and its text read again later, so it follows the count as it
        // changes.
        var text = panel.dishGainPercentText.Node.Get<Label>()!;
        game.Click("animRewardBoxBtn");

        // Runs of frames that show one percent, until the rewards open.
        var runs = new List<(int Percent, int Frames)>();
        // The condition doubles as a sampler: on each call it records the percent on show, and
        // only then reports whether the rewards have opened.
        game.WaitUntil(
            () =>
            {
                var percent = int.Parse(Regex.Match(text.Text, @"\d+").Value, CultureInfo.InvariantCulture);
                // Equal neighbouring readings are merged, so 0, 0, 1, 1, 1 becomes (0, 2), (1, 3).
                if (runs.Count > 0 && runs[^1].Percent == percent)
                    runs[^1] = (percent, runs[^1].Frames + 1);
                else
                    runs.Add((percent, 1));
                return Showing<RewardBoxWindow>() != null;
            },
            10
        );

        // A gain of g percent steps by one every 0.5 / g s; the new bonus then stays for half a second.
        var interval = (int)Math.Round(60 * 0.5 / gain);
        // The range has gain + 1 values because it starts at zero: a gain of 5 expects 0, 1, 2, 3,
        // 4, 5, with no percent skipped or repeated. At 60 frames a second its interval is 30 / 5
        // = 6 frames.
        Assert.Equal(Enumerable.Range(0, gain + 1), runs.Select(run => run.Percent));
        // The first run depends on when sampling began and the last includes the hold, so only the
        // runs between them must match the interval.
        Assert.All(runs.Skip(1).SkipLast(1), run => Assert.Equal(interval, run.Frames));
        // Half a second is 30 frames; one more is allowed for the frame on which the rewards open.
        Assert.InRange(runs[^1].Frames, 30, 31);
    }

    [Fact]
    public void The_back_key_during_the_bonus_show_closes_the_page_with_the_reward_paid_once()
    {
        Unlock(0, 2);
        var reward = CollectConfigAccessor.INSTANCE.GetFeatureDishCollectConfig(Goal(0).id)!;
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        var window = Open();
        game.Click("animRewardBoxBtn");
        // Escape is pressed twice with no frame between, so the second press meets a page that is
        // already on its way out.
        game.Escape();
        game.Escape();
        // Three seconds outlast the count and the hold, so a reward window or an error left over
        // from the interrupted show would have appeared by now.
        game.Wait(3);

        Assert.True(window.isRemoved);
        Assert.Null(Showing<RewardBoxWindow>());
        Assert.Equal(diamonds + reward.rewards[0].number.GetIntValue(), UserSvr.INSTANCE.GetDiamond());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, false)] // something new in the first menu: the page stays at its top
    [InlineData(1, true)]
    public void The_page_scrolls_to_the_first_menu_with_something_new(int menu, bool scrolls)
    {
        Unlock(menu, 2);
        var window = Open();
        var panel = Panel(window, menu);
        Assert.Equal(scrolls, window.scrollCtrlMaskBtn.Active);
        // The mask swallows taps until the scroll begins.
        var tile = Panel(window, 0).featureDishItemList[0].Node;
        // CanClick tells whether a tap would reach the tile, so it is false exactly when the mask
        // lies over it.
        Assert.Equal(!scrolls, game.CanClick(tile));

        // The extra 0.05 s carries the clock past the delay, so the check doesn't fall on the
        // boundary itself.
        game.Wait(FeatureDishWindow.SCROLL_DELAY + 0.05);
        Assert.False(window.scrollCtrlMaskBtn.Active);
        Assert.True(game.CanClick(tile));
        game.Wait(FeatureDishWindow.SCROLL_SECONDS);
        var centred = window.dishScrollView.OffsetCentring(panel.Node);
        // Offsets are compared to one decimal place, as the scroll ends on a computed position.
        Assert.Equal(scrolls ? centred : 0, window.dishScrollView.Offset, 1);
        // Without this check a centring offset of 0 would let the scrolling case pass although the
        // page never moved.
        Assert.Equal(scrolls, window.dishScrollView.Offset > 0);
    }

    [Fact]
    public void A_tile_shows_its_stars_its_new_tag_and_opens_the_detail_or_where_locked_dishes_come_from()
    {
        var dish = Dish(0, 1);
        Unlock(0, 2);
        // An unlocked dish has one star. The upgrade number fills the second, and the one piece
        // left over half fills the third, hence fill amounts of 1, 1 and 0.5.
        DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, dish.GetUpgradeNeedNumber(1) + 1, false);
        var window = Open();
        var tiles = Panel(window, 0).featureDishItemList;
        var raised = tiles[1];
        Assert.Equal([true, true, true, false, false], raised.starImgArr.Select(star => star.Node.Active));
        Assert.Equal([1f, 1f, 0.5f], raised.starImgArr.Take(3).Select(star => star.FillAmount));
        // Only the second tile is new: the first dish was already unlocked in the save and the
        // third is still locked.
        Assert.Equal([false, true, false], tiles.Take(3).Select(tile => tile.newDishTagImg.Active));
        Assert.True(tiles[2].lockedDishImg.Active);

        game.Click(tiles[2].Node);
        Assert.True(window.unlockTipsMaskBtn.Active);
        Assert.True(window.unlockPraiseTipsText.Active);
        game.Click(window.unlockTipsMaskBtn);
        Assert.False(window.unlockTipsMaskBtn.Active);

        game.Click(raised.Node);
        game.Step();
        Assert.Same(dish, Showing<FeatureDishDetailWindow>()!.dishConfig);
    }

    [Fact]
    public void A_dish_is_new_only_in_the_first_opening_after_its_unlock()
    {
        Unlock(0, 2);
        Assert.True(Panel(Open(), 0).featureDishItemList[1].isNewUnlockDish);
        game.Escape();
        game.Wait(0.5);

        // The first opening used up the mark, although the tile itself was never tapped.
        Assert.False(Panel(Open(), 0).featureDishItemList[1].isNewUnlockDish);
    }
}
