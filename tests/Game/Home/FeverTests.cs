/*
 * Plays the star meter and the fever it starts inside a running game, from a tapped star to the
 * payout, and checks the label, coins and floor along the way. xUnit builds a new instance for
 * each test, so each one starts its own playthrough from a save one star short of full and
 * disposes it afterwards. The static accessors read live singletons, so they hold only while that
 * playthrough runs. Some tests go through real clicks; others set the meter or its flags directly
 * to reach a state sooner.
 */
namespace Tarnoly.Tests;

/// <summary>Stars on the floor, the meter they fill, and the fever it starts, played with real presses.</summary>
public sealed class FeverTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.OneStarToFever);

    public void Dispose() => game.Dispose();

    static HotSellMgr Fever => HotSellMgr.instance!;

    static Vector2 Floor => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.Node.WorldPosition;

    static List<SmallDishGuest> Guests =>
        StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.guestMgr!.smallDishGuestList;

    /// <summary>
    /// A missing node and one already gone both fail the pattern, so neither counts as a fountain.
    /// </summary>
    static bool HasFountain(Guest guest) => guest.Node.Find("HotSellCoinFlute") is { IsGone: false };

    /// <summary>
    /// Evaluated lazily: each enumeration searches the scene again, so a caller that needs a
    /// snapshot must copy it to a list.
    /// </summary>
    IEnumerable<HotSellStarItem> StarsOnFloor() =>
        StoreSceneMgr.instance.Node.GetAllInChildren<HotSellStarItem>().Where(star => star.Node.ActiveInTree);

    [Fact]
    public void Stars_fill_the_meter_a_tap_starts_the_fever_and_its_earnings_are_paid_and_counted_once()
    {
        var need = HotSellSvr.INSTANCE.data.needStar;
        Assert.Equal($"{need - 1}/{need}", Fever.starValueText.Node.Require<Label>().Text);
        game.WaitUntil(() => StarsOnFloor().Any(star => star.canClick), 300);
        game.Click(StarsOnFloor().First(star => star.canClick).Node);
        game.WaitUntil(() => HotSellSvr.INSTANCE.CanDoHotSell(), 10);
        Assert.Equal(
            LocalizationMgr.INSTANCE.GetLocalizationText("hot_sell_start"),
            Fever.starValueText.Node.Require<Label>().Text
        );

        var paid = BigNumber.ZERO;
        var feverRunning = false;
        // Coins earned outside the fever add zero, so the sum can be compared exactly with the
        // fever's own total.
        UserEventHolder.ON_COIN_CHANGE.AddListener(change => paid += feverRunning ? change : BigNumber.ZERO);
        // Added after the restaurant's own, so the last share, paid as the fever ends, is counted too.
        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.AddListener(state => feverRunning = state);
        game.Click(HotSellTemplate.METER);
        // The fever starts as its banner goes.
        game.WaitUntil(() => HotSellSvr.INSTANCE.hotSelling, HotSellFeverWindow.SECONDS + 0.5);

        Assert.Equal(0, HotSellSvr.INSTANCE.data.curStar);
        Assert.True(Fever.flash.ActiveInTree);
        // The wait above ends on the step the fever begins, so this leaves about one second of it,
        // which the label shows as 1s.
        game.Wait(HotSellMgr.FEVER_SECONDS - 1);
        Assert.True(HotSellSvr.INSTANCE.hotSelling);
        Assert.Equal("1s", Fever.starValueText.Node.Require<Label>().Text);
        Assert.Contains(Guests, HasFountain);
        Assert.Contains(EffectMgr.instance!.uiHolder.Children, node => node.Active && node.Get<FlyItem>() != null);
        // The fever closes when its earnings window is answered.
        game.WaitUntil(() => game.CanClick("normalButton"), 10);
        Assert.False(Fever.hotSellComplete);
        game.Wait(WindowBase.DEFAULT_ANI_TIME);
        game.Click("normalButton");
        game.WaitUntil(() => Fever.hotSellComplete, 10);

        Assert.False(HotSellSvr.INSTANCE.hotSelling);
        Assert.True(paid > BigNumber.ZERO);
        // A share paid twice, or paid but not counted, would make these two differ.
        Assert.Equal(paid, Fever.feverTotal);
        Assert.False(Fever.counter.ActiveInTree);
        // The next round's goal is the configured normal count, whatever goal the save began with.
        Assert.Equal($"0/{HotSellModuleConfig.NORMAL_NEED_STAR_COUNT}", Fever.starValueText.Node.Require<Label>().Text);
        Assert.DoesNotContain(Guests, HasFountain);
        Assert.Empty(game.Errors);
    }

    /// <summary>The king may call at the door during a fever: his call and the left menu stay clear of the counter.</summary>
    [Fact]
    public void The_earnings_counter_leaves_the_kings_call_and_the_left_menu_uncovered()
    {
        // Fills the meter and starts the fever by direct calls, without stars, taps or the banner.
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
        Fever.HotSellStart();
        SpecialGuestMgr.INSTANCE.curSceneId = 1;
        HomeBigStomachKingBtn.instance!.ShowAndCountDown(() => { }, () => { }, () => { });
        game.Wait(1);

        var counter = Around(Fever.counter);
        // An area with no width could pass the overlap checks below without proving anything, so
        // the counter must first have a size.
        Assert.True(counter.Size.X > 0);
        var call = HomeBigStomachKingBtn.instance.bubble!;
        Assert.True(call.ActiveInTree);
        Assert.False(counter.Overlaps(Around(call)));
        foreach (var button in LeftMenuButtonCollection.instance!.buttonList.OfType<Node>().Where(b => b.ActiveInTree))
            Assert.False(counter.Overlaps(Around(button)), button.Name);
    }

    /// <summary>
    /// Joins the areas of the node's shown parts into one box. Aggregate has no seed here, so it
    /// throws if the node shows no part.
    /// </summary>
    static Area Around(Node node) => Shown.Parts(node, light: true).Select(Shown.Of).Aggregate((a, b) => a.Union(b));

    [Fact]
    public void An_untouched_star_lies_ten_seconds_and_a_fever_sweeps_stars_away_but_not_the_tutorials()
    {
        // Forces the countdown to finished, drops a star and returns the one that was not on the
        // floor before. The earlier stars are copied to a list because the lazy query would
        // otherwise include the new one. Single fails the test if no star or more than one
        // appeared.
        HotSellStarItem Drop()
        {
            var before = StarsOnFloor().ToList();
            Fever.starCountDownFinished = true;
            Fever.CreateStarAtPos(Floor);
            return StarsOnFloor().Except(before).Single();
        }
        // With creation switched off, even a finished countdown must add no star.
        Fever.isStarCreateEnable = false;
        var count = StarsOnFloor().Count();
        Fever.starCountDownFinished = true;
        Fever.CreateStarAtPos(Floor);
        Assert.Equal(count, StarsOnFloor().Count());
        Fever.isStarCreateEnable = true;

        var star = Drop();
        // Checks 0.2 seconds before the star's lifetime ends, then 0.3 seconds after it.
        game.Wait(SceneCollectible.TO_SHINE_TIME + SceneCollectible.TO_REMOVE_TIME - 0.2);
        Assert.True(star.canClick);
        game.Wait(0.5);
        Assert.False(star.Node.ActiveInTree);

        var tutorial = Fever.CreateStarForTutorial(Floor);
        var ordinary = Drop();
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
        Fever.HotSellCheck();
        game.Wait(HotSellFeverWindow.SECONDS + 0.5);
        Assert.False(ordinary.Node.ActiveInTree);
        Assert.True(tutorial.Node.ActiveInTree);
        // Longer than an ordinary star's whole lifetime, so the tutorial's star is shown not to
        // expire.
        game.Wait(SceneCollectible.TO_SHINE_TIME + SceneCollectible.TO_REMOVE_TIME + 1);
        Assert.True(tutorial.canClick);

        // A reused tutorial star is an ordinary one again.
        tutorial.Remove();
        var again = Drop();
        Assert.Same(tutorial, again);
        game.Wait(SceneCollectible.TO_SHINE_TIME + SceneCollectible.TO_REMOVE_TIME + 0.5);
        Assert.False(again.Node.ActiveInTree);
    }

    /// <summary>
    /// The count is linear over 1.5 seconds, so 0.75 seconds in it stands at half: 25 of 50, or
    /// 1500 of 3000.
    /// </summary>
    [Theory]
    [InlineData(50, 0.75, 25)]
    [InlineData(3000, 0.75, 1500)]
    public void Fever_earnings_count_up_over_a_second_and_a_half(int earned, double after, int shownAbout)
    {
        Fever.IncreaseHotSellRealEarn(new BigNumber(earned));
        game.Wait(after);
        var shown = Fever.counterShow.GetDoubleValue();
        // Ten percent either way allows for the game advancing in steps: 22.5 to 27.5 for the
        // first row.
        Assert.InRange(shown, shownAbout * 0.9, shownAbout * 1.1);
        // Now 1.75 seconds in all, past the end of the count, so the exact sum must show.
        game.Wait(1);
        Assert.Equal(new BigNumber(earned), Fever.counterShow);
        Assert.False(Fever.counting);
    }
}
