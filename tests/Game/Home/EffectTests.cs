/*
 * Follows the home screen effects from start to end: flying items, floating texts, diamond bursts
 * and the progress bar. EffectMgr starts most of them, and the tests then advance the game and
 * check when callbacks run and whether the object has gone back to the pool. Time is counted at 60
 * steps a second, and a flight at normal speed takes 0.2 seconds per unit of distance. Waits are
 * placed just before and just after an expected moment to pin it down.
 */
namespace Tarnoly.Tests;

public sealed class EffectTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static EffectMgr Effects => EffectMgr.instance!;

    /// <summary>
    /// A returned effect is both inactive and moved under the pool's parent; checking only one
    /// would also accept an effect that is merely hidden.
    /// </summary>
    static bool InPool(Component effect) => !effect.Node.Active && effect.Node.Parent == ObjectMgr.instance!.objParent;

    static Vector2 CoinIcon => TopUserBar.instance!.GetItemPoint(ItemTypeEnum.COIN);

    [Fact]
    public void A_flight_of_three_leaves_a_tenth_apart_and_calls_back_once_when_the_last_lands()
    {
        var made = new List<(FlyItem Item, long Step)>();
        var landed = new List<long>();
        var start = new Vector2(0, -3);

        var returned = Effects.PlayItemFly(
            ItemTypeEnum.COIN,
            start,
            CoinIcon,
            3,
            () => landed.Add(game.Stage.Clock.StepNumber),
            FlyTypeEnum.UI_TO_UI,
            creatAction: item => made.Add((item, game.Stage.Clock.StepNumber))
        );

        // With more than one item there is no single one to hand back, so the result is null and
        // creatAction is the way to reach them.
        Assert.Null(returned);
        game.Wait(0.1);
        // The first item leaves at once and the second after 6 steps, so two exist after a tenth
        // of a second.
        Assert.Equal(2, made.Count);
        game.Wait(3);
        Assert.Equal(3, made.Select(flight => flight.Item).Distinct().Count());
        Assert.Equal([6, 6], made.Zip(made.Skip(1), (a, b) => b.Step - a.Step));
        var seconds = Vector2.Distance(start, CoinIcon) * 0.2;
        // Landing is measured from the third item's departure, with a few steps of tolerance for
        // rounding. Assert.Single also proves that the callback ran once and not per item.
        Assert.InRange(Assert.Single(landed) - made[2].Step, (long)(seconds * 60) - 1, (long)(seconds * 60) + 2);
        Assert.All(made, made => Assert.True(InPool(made.Item)));
    }

    [Fact]
    public void A_single_item_is_handed_back_keeps_its_scale_and_none_flies_for_zero()
    {
        var called = 0;
        var item = Effects.PlayItemFly(
            ItemTypeEnum.DIAMOND,
            Vector2.Zero,
            CoinIcon,
            1,
            () => called++,
            FlyTypeEnum.UI_TO_UI
        )!;
        Assert.Equal(Vector2.One, item.Node.Scale);
        game.Wait(0.5);
        Assert.Equal(Vector2.One, item.Node.Scale);
        game.Wait(2);
        Assert.Equal(1, called);

        // A count of zero gives null and never calls back, so a caller cannot rely on the
        // completion in that case.
        Assert.Null(
            Effects.PlayItemFly(ItemTypeEnum.COIN, Vector2.Zero, CoinIcon, 0, () => called++, FlyTypeEnum.UI_TO_UI)
        );
        game.Wait(2);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_flight_that_starts_off_the_screen_is_dropped_without_its_completion()
    {
        var called = false;
        // The start is 40 units below the store camera, out of its view. The item is still
        // returned, but it is already back in the pool and its callback will not run.
        var below = HomeCameraMgr.instance.cameraStoreScene.Node.Position - new Vector2(0, 40);
        var item = Effects.PlayItemFly(ItemTypeEnum.COIN, below, CoinIcon, 1, () => called = true)!;
        Assert.True(InPool(item));
        game.Wait(3);
        Assert.False(called);
    }

    [Fact]
    public void A_reused_item_flies_at_the_usual_speed_and_ease_whatever_its_last_flight_was_told()
    {
        var first = Effects.PlayItemFly(ItemTypeEnum.COIN, Vector2.Zero, CoinIcon, 1, null, FlyTypeEnum.UI_TO_UI)!;
        // Speed and ease are changed on the item itself, and the pool hands out the same object
        // again, so a new flight has to reset both.
        first.SetSpeed(4);
        first.SetMotionEase(Ease.OutBack);
        game.Wait(3);
        Assert.True(InPool(first));

        var landed = false;
        var again = Effects.PlayItemFly(
            ItemTypeEnum.COIN,
            Vector2.Zero,
            CoinIcon,
            1,
            () => landed = true,
            FlyTypeEnum.UI_TO_UI
        )!;
        Assert.Same(first, again);
        Assert.Equal((1f, Ease.InSine), (again.moveSpeed, again.easeType));
        // At the leftover speed of 4 the item would have landed after a quarter of the usual time,
        // so being in flight at nine tenths shows that the speed was reset.
        game.Wait(Vector2.Distance(Vector2.Zero, CoinIcon) * 0.2 * 0.9);
        Assert.False(landed);
        game.Wait(0.2);
        Assert.True(landed);
    }

    [Fact]
    public void Doubling_the_speed_in_flight_halves_what_is_left()
    {
        var landed = false;
        var seconds = Vector2.Distance(Vector2.Zero, CoinIcon) * 0.2;
        var item = Effects.PlayItemFly(
            ItemTypeEnum.COIN,
            Vector2.Zero,
            CoinIcon,
            1,
            () => landed = true,
            FlyTypeEnum.UI_TO_UI
        )!;
        game.Wait(seconds / 2);
        item.SetSpeed(2);
        // Half the flight is left, and at double speed it takes a quarter of the full time; the
        // two checks lie 0.05 seconds either side of that.
        game.Wait(seconds / 4 - 0.05);
        Assert.False(landed);
        game.Wait(0.1);
        Assert.True(landed);
    }

    [Fact]
    public void A_floating_text_shows_then_goes_back_to_its_pool_after_its_time_and_delay()
    {
        Assert.Null(Effects.ShowStringEffect("", Vector2.Zero, new(0, 1.5f, 0), 2));
        var text = Effects.ShowStringEffect("+12", Vector2.Zero, new(0, 1.5f, 0), 2)!;
        game.Wait(1.2);
        Assert.Equal(1, text.Node.Alpha, 3);
        // After 1.2 of its 2 seconds the text has covered 0.6 of the 1.5 units it rises.
        Assert.Equal(0.6f * 1.5f, text.Node.WorldPosition.Y, 1);
        // Shown at the screen's left edge, its plate moves in to show whole.
        var view = Camera.Seeing(text.Node.EffectiveLayer)!.View;
        var edge = Effects.ShowStringEffect("Price+19", new(view.Min.X, 0), new(0, 1.5f, 0), 2)!;
        Assert.InRange(edge.plate.WorldBounds.Min.X, view.Min.X - 1e-3f, view.Min.X + 0.2f);
        // The first text is now 2.7 seconds old and still out; it returns by 2.8, so its life is
        // longer than the 2 seconds passed in.
        game.Wait(1.5);
        Assert.False(InPool(text));
        game.Wait(0.1);
        Assert.True(InPool(text));
    }

    /// <summary>
    /// The times belong to the burst size and not to the distance flown, and are checked to within
    /// 0.05 seconds.
    /// </summary>
    [Theory]
    [InlineData(EffectEnum.LITTLE, 1.18)]
    [InlineData(EffectEnum.SOME, 1.6)]
    [InlineData(EffectEnum.MANY, 2.1)]
    public void A_diamond_burst_calls_back_at_its_fixed_time(EffectEnum size, double seconds)
    {
        var called = false;
        Effects.PlayDiamondFlyFx(size, Vector2.Zero, () => called = true);
        game.Wait(seconds - 0.05);
        Assert.False(called);
        game.Wait(0.1);
        Assert.True(called);
    }

    [Fact]
    public void The_bar_fills_step_by_step_and_says_max_level_in_the_players_language_at_the_end()
    {
        var bar = game
            .Stage.Scene.AddChild(Ui.Screen("Canvas", EffectTemplates.ItemProgressBar()))
            .GetInChildren<ItemProgressBar>()!;
        var full = new List<int>();
        var ends = new List<int>();
        bar.onProgressFull.AddListener(full.Add);
        bar.onProgressEnd.AddListener(ends.Add);

        // Starting at 2, a gain of 4 makes 6. The first step takes 3 and is reported full, which
        // leaves 3 of the next 5.
        bar.Init(0, 2, [3, 5], 4, 1, null);
        game.Wait(1.5);
        Assert.Equal([1], full);
        Assert.Equal([3], ends);
        Assert.Equal("3 / 5", bar.progressValueText.Text);

        // With only one step, the 3 left over have nowhere to go, so the end reports 0 and the
        // text says max level. The lists still hold the first run's entries, hence two values in
        // each.
        bar.Init(0, 2, [3], 4, 1, null);
        game.Wait(1.5);
        Assert.Equal([1, 1], full);
        Assert.Equal([3, 0], ends);
        Assert.Equal(LocalizationMgr.INSTANCE.GetLocalizationText("common_max_level"), bar.progressValueText.Text);
        // 满级 is Chinese for "max level"; the text must come from the player's language and not be
        // this fixed wording.
        Assert.NotEqual("满级", bar.progressValueText.Text);
    }
}
