/*
 * Checks the heart meter from hearts on the floor to the opened reward box, its daily limit and
 * what survives when the game ends mid-show. Each test starts its own playthrough from a save one
 * heart short of a full box. The service singleton holds the progress and the day's open count,
 * while the manager singleton draws the meter and creates hearts. Tests read both afresh after
 * each action, since a restart or a new day changes what they hold.
 */
namespace Tarnoly.Tests;

/// <summary>Hearts on the floor, the heart meter and its box, played with real presses.</summary>
public sealed class HeartMeterTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.OneHeartToBox);

    public void Dispose() => game.Dispose();

    static PraiseMgr Praise => PraiseMgr.instance!;

    static string MeterText => Praise.praiseValueText.Node.Require<Label>().Text;

    static string Text(string key) => LocalizationMgr.INSTANCE.GetLocalizationText(key);

    IEnumerable<PraiseItem> HeartsOnFloor() =>
        StoreSceneMgr.instance.Node.GetAllInChildren<PraiseItem>().Where(heart => heart.Node.ActiveInTree);

    /// <summary>
    /// Carries two opposite corners into world space and sorts them again, because the transform
    /// may flip an axis and leave the minimum above the maximum. Two corners suffice for a moved,
    /// scaled or flipped node, but not for a rotated one.
    /// </summary>
    static Area OnScreen(Node node)
    {
        var (a, b) = (
            Vector2.Transform(node.Rectangle.Min, node.PixelsToWorld),
            Vector2.Transform(node.Rectangle.Max, node.PixelsToWorld)
        );
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void Both_meters_stand_whole_on_the_screen_and_clear_of_the_restaurants_title()
    {
        var screen = OnScreen(HomeCtrl.instance!.homeUICanvas);
        var title = OnScreen(game.Find("UserTitle"));

        foreach (var meter in new[] { "HotSellMeter", "PraiseMeter" })
        {
            var parts = new[] { game.Find(meter + "/Icon"), game.Find(meter + "/Track") }.Select(OnScreen).ToList();
            // Cutting a part to the screen leaves it unchanged only when it lies wholly inside.
            Assert.All(parts, part => Assert.Equal(part, part.Intersect(screen)));
            Assert.All(parts, part => Assert.False(part.Overlaps(title), $"{meter} overlaps the title"));
        }
    }

    [Fact]
    public void A_tapped_heart_fills_the_meter_and_the_full_box_opens_once_on_a_tap()
    {
        var need = PraiseSvr.INSTANCE.data.needPraise;
        Assert.True(Praise.praiseBar.ActiveInTree);
        Assert.Equal($"{need - 1}/{need}", MeterText);
        game.WaitUntil(() => HeartsOnFloor().Any(heart => heart.canClick), 300);
        var heart = HeartsOnFloor().First(heart => heart.canClick);
        var clicks = 0;
        // Counts accepted taps, so the second click on the same heart below must leave it at one.
        heart.onPraiseGetClick.AddListener(() => clicks++);
        game.Click(heart.Node);
        game.Click(heart.Node);
        // The click does not fill the meter at once, so the test gives the heart up to ten seconds
        // to be counted.
        game.WaitUntil(() => PraiseSvr.INSTANCE.CheckCanOpenBox(), 10);
        Assert.Equal(1, clicks);
        Assert.Equal(Text("praise_open_box"), MeterText);
        Assert.Equal(Picture.Expect("texture/icon/praise_box"), Praise.iconImage.Picture);

        game.Click(PraiseTemplate.METER);
        // The box's gift bag now lies over the meter, so a second tap cannot open another.
        Assert.False(game.CanClick(PraiseTemplate.METER));
        Assert.Single(WindowMgr.instance!.showingWindowList.OfType<GiftBagWindow>());

        Assert.Equal(1, PraiseSvr.INSTANCE.GetTodayOpenCount());
        Assert.NotEmpty(Praise.lastBox);
        Assert.Equal($"0/{PraiseSvr.INSTANCE.data.needPraise}", MeterText);
        Assert.Equal(Picture.Expect("texture/icon/heart"), Praise.iconImage.Picture);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_whose_show_is_cut_short_by_a_quit_or_a_kill_keeps_its_rewards(bool killed)
    {
        // Adds the one missing heart directly, so the box is ready without waiting for a heart to
        // appear.
        PraiseSvr.INSTANCE.IncreaseProgress(1);
        // Read before the tap, so the comparison after the restart covers whatever the box gave,
        // whenever it was granted.
        var diamonds = UserSvr.INSTANCE.GetDiamond();
        game.Click(PraiseTemplate.METER);
        // The list is kept in a local because the manager is looked up anew once the game has been
        // restarted.
        var box = Praise.lastBox;
        Assert.NotEmpty(box);
        // Mid-show: the box is open, its rewards still jumping out.
        game.Wait(0.5);
        Assert.Single(WindowMgr.instance!.showingWindowList.OfType<GiftBagWindow>());
        if (killed)
            game.Kill();
        else
            game.Restart();

        Assert.Equal(1, PraiseSvr.INSTANCE.GetTodayOpenCount());
        // A box without diamonds sums to zero, and the balance must then be unchanged. A doubled
        // reward would fail as surely as a lost one.
        Assert.Equal(
            diamonds + box.Where(item => item.type == ItemTypeEnum.DIAMOND).Sum(item => item.number.GetIntValue()),
            UserSvr.INSTANCE.GetDiamond()
        );
        // Passes with nothing to check when the box held no such dish.
        Assert.All(
            box.Where(item => item.type == ItemTypeEnum.FEATURE_DISH),
            dish => Assert.True(DishSvr.INSTANCE.GetFeatureDishData(dish.id)!.unlock)
        );
    }

    [Fact]
    public void At_the_days_limit_the_meter_says_so_and_no_hearts_come_until_the_next_day()
    {
        // Sets the count straight to the limit, so the meter has to be refreshed by hand before
        // its text is read.
        PraiseSvr.INSTANCE.data.todayOpenBoxCnt = PraiseConfigAccessor.INSTANCE.GetMaxOpenBoxCountDaily();
        Praise.RefreshPraise();
        // With the countdown finished, the daily limit is what must hold the next heart back.
        Praise.praiseCountDownFinished = true;

        Assert.Equal(Text("praise_today_limit"), MeterText);
        Assert.Equal(1, Praise.meterFill.FillAmount);
        Assert.False(Praise.CheckCreatePraise());

        // Raises the day change by event and leaves the clock alone; the handlers must reset the
        // count and redraw the meter.
        TimeFilterEventHolder.ON_DAY_CHANGE.Invoke();

        Assert.Equal(0, PraiseSvr.INSTANCE.GetTodayOpenCount());
        Assert.NotEqual(Text("praise_today_limit"), MeterText);
        Assert.True(Praise.CheckCreatePraise());
    }

    [Fact]
    public void An_untouched_heart_lies_ten_seconds_and_then_shrinks_away()
    {
        var destroyed = 0;
        PraiseEventHolder.PRAISE_DESTROY_EVENT.AddListener(() => destroyed++);
        var heart = Praise.CreatePraiseAtPos(StoreSceneMgr.instance.GetAimSceneInner(2)!.facade!.Node.WorldPosition);
        // The baseline is taken after creation, so only events raised while the heart lies there
        // are counted.
        var created = destroyed;
        // Looks 0.2 seconds before the heart's time is up, then 0.3 seconds after it.
        game.Wait(SceneCollectible.TO_SHINE_TIME + SceneCollectible.TO_REMOVE_TIME - 0.2);
        Assert.True(heart.canClick);
        game.Wait(0.5);
        Assert.False(heart.Node.ActiveInTree);
        Assert.Equal(created + 1, destroyed);
    }
}
