/*
 * Checks the unlock, upgrade and detail windows of a house special, and the reward items that open
 * the first two. The game starts without a named save, and the tests use the first dish of the
 * table, which is locked until pieces are credited. Reward items credit pieces themselves when
 * their extra animation runs, and report through a callback once the windows they opened are gone.
 * Timing matters throughout: taps count only after a window's animation has reached a certain
 * point.
 */
namespace Tarnoly.Tests;

public sealed class FeatureDishWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static FeatureDishConfig Dish => DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];

    /// <summary>
    /// Throws if two live windows of the type are showing, so a duplicate fails the test instead of
    /// being overlooked.
    /// </summary>
    static T? Showing<T>()
        where T : WindowBase => AllShowing<T>().SingleOrDefault();

    static IEnumerable<T> AllShowing<T>()
        where T : WindowBase => WindowMgr.instance!.showingWindowList.OfType<T>().Where(window => !window.isRemoved);

    BaseRewardItem ShowItem(int pieces, Action done)
    {
        var item = new BaseRewardItem();
        // The item joins the stage before Init and its animation, so that it belongs to the
        // running scene when they start.
        game.Stage.Root.AddChild(new Node("Item").Having(item));
        item.Init(
            new ItemConfig
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = Dish.id,
                number = new BigNumber(pieces),
            }
        );
        // The callback is the item's signal that the reward show may go on; the tests count its
        // calls to see that it comes once.
        item.TryDoExtraAni(done);
        return item;
    }

    [Fact]
    public void A_locked_dish_is_unlocked_by_one_piece_and_the_rest_raise_stars_from_the_first()
    {
        var shown = 0;
        // One piece unlocks the dish at star 1 and the rest is just what star 2 needs, so an
        // unlock and then an upgrade from 1 to 2 must follow.
        ShowItem(pieces: 1 + Dish.GetUpgradeNeedNumber(1), () => shown++);
        game.Wait(0.5);
        Assert.NotNull(Showing<FeatureDishUnlockWindow>());

        game.Click("maskBtn");
        game.Wait(1);
        var upgrade = Showing<FeatureDishUpgradeWindow>();
        Assert.NotNull(upgrade);
        Assert.Equal((1, 2), (upgrade.starNumBeforeUpgrade, upgrade.starNumAfterUpgrade));

        // The upgrade window ignores taps until its stars have been added, and four seconds are
        // enough for that.
        game.Wait(4);
        game.Click("windowBgMask");
        game.Wait(1);
        // Checked only after both windows have closed: a single call for the whole chain, not one
        // for each window.
        Assert.Equal(1, shown);
        Assert.Empty(AllShowing<WindowBase>());
    }

    [Fact]
    public void Pieces_that_fill_no_star_open_no_upgrade_window()
    {
        // Unlocks the dish beforehand, so that the item's pieces count toward a star alone.
        DishSvr.INSTANCE.AddFeatureDishNumber(Dish.id, Dish.GetUnlockNumber(), false);
        var shown = 0;
        ShowItem(pieces: Dish.GetUpgradeNeedNumber(1) - 1, () => shown++);
        game.Wait(1);
        Assert.Equal(1, shown);
        Assert.Empty(AllShowing<WindowBase>());
    }

    [Theory]
    [InlineData(0, 0)] // one piece short of the next star
    [InlineData(1, 1)] // just enough
    [InlineData(2, 1)] // one more, toward the star after
    public void A_gift_items_bar_fills_with_its_pieces_and_counts_the_stars_they_fill(int extraPieces, int stars)
    {
        DishSvr.INSTANCE.AddFeatureDishNumber(Dish.id, Dish.GetUnlockNumber(), false);
        // Read after the unlock, because the number needed depends on the star the dish has now.
        var star = DishSvr.INSTANCE.GetFeatureDishData(Dish.id)!.star;
        var need = Dish.GetUpgradeNeedNumber(star);
        // The three rows give need - 1, need and need + 1 pieces: for a need of 2, that is 1, 2
        // and 3.
        var pieces = stars == 0 ? need - 1 : need + extraPieces - 1;
        var item = GiftBagItemTemplate.Build().Require<GiftBagItem>();
        game.Stage.Root.AddChild(Ui.Screen("Canvas", item.Node));
        item.Init(
            new ItemConfig
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = Dish.id,
                number = new BigNumber(pieces),
            }
        );
        var shown = 0;
        item.TryDoExtraAni(() => shown++);

        game.Wait(0.25);
        Assert.True(item.progressBar!.Node.ActiveInTree);
        // A quarter of a second in, the bar must be on its way, so neither empty nor full is
        // accepted.
        Assert.InRange(item.progressBar.foregroundImage.FillAmount, 0.01f, 0.99f);
        game.Wait(0.5);
        var upgrade = Showing<FeatureDishUpgradeWindow>();
        Assert.Equal(stars, upgrade == null ? 0 : upgrade.starNumAfterUpgrade - upgrade.starNumBeforeUpgrade);
        // With a star gained the callback waits for the upgrade window to close, so it hasn't been
        // called yet. Without one there is nothing to wait for.
        Assert.Equal(stars == 0 ? 1 : 0, shown);
    }

    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 2, 0)]
    public void The_upgrade_window_adds_its_stars_one_by_one_and_closes_on_the_first_tap_after(
        int before,
        int after,
        int added
    )
    {
        var window = WindowMgr.instance!.Show<FeatureDishUpgradeWindow>(1)!;
        window.Init(Dish.id, before, after);
        var lit = () => window.nextDishUpgradeItem!.currentStarNum;
        // Seconds until a tap may close the window: 0.81 + 1.2 + 0.8 = 2.81 for two added stars
        // and 2.01 for none. The waits below stop 0.5 s before that moment, 0.1 s before it and
        // 0.1 s after it.
        var closable = 0.81 + 0.4 * 3 + 0.4 * added;
        game.Wait(closable - 0.4 - 0.1);
        // At this point only the last added star is missing: 1 + 1 = 2 on the way from 1 to 3. Max
        // keeps the case without added stars at its starting value.
        Assert.Equal(before + Math.Max(0, added - 1), lit());
        game.Wait(0.4);
        Assert.Equal(after, lit());
        // All stars are lit but the window isn't closable yet, so this tap must be ignored.
        game.Click("windowBgMask");
        Assert.False(window.isClosing);

        game.Wait(0.2);
        Assert.True(window.canClose);
        game.Click("windowBgMask");
        // A second tap during the closing must do no harm.
        game.Click("windowBgMask");
        game.Wait(0.5);
        Assert.True(window.isRemoved);
    }

    [Theory]
    [InlineData(2, "1/2", 0.5f)] // star 1 with one piece toward star 2
    [InlineData(1, "0/2", 0f)]
    [InlineData(-1, "", 0f)] // at the highest star
    public void The_detail_window_shows_the_pieces_toward_the_next_star(int credited, string progress, float fill)
    {
        // -1 stands for all the pieces up to the highest star. Otherwise the first piece unlocks
        // the dish, so 2 credited pieces leave 1 toward a star that takes 2, shown as "1/2".
        var pieces = credited < 0 ? Dish.GetUnlockToMaxStarNeedTotalNumber() : credited;
        DishSvr.INSTANCE.AddFeatureDishNumber(Dish.id, pieces, false);
        var window = WindowMgr.instance!.Show<FeatureDishDetailWindow>(1)!;
        window.Init(Dish);
        game.Wait(0.5);

        Assert.Equal(credited < 0, window.fullStarImg!.Active);
        Assert.Equal(credited >= 0, window.upgradeViewNode!.Active);
        // At the highest star the upgrade view is hidden, so its text and bar aren't compared.
        if (credited >= 0)
        {
            Assert.Equal(progress, window.upgradeProgressText!.Text);
            Assert.Equal(fill, window.upgradeProgressBarImg!.FillAmount, 3);
        }
        game.Escape();
        game.Wait(0.5);
        Assert.True(window.isRemoved);
    }
}
