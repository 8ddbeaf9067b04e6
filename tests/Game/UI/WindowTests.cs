/*
 * Checks the life of windows under WindowMgr: opening and closing animations, the order of events,
 * queues, sort orders, layers and the back key. Most tests open a JournalWindow through
 * WindowTestKit and compare its journal, which Take empties on reading so that each check sees
 * only what happened since the last. Waits of game time separate what happens at once from what
 * waits for an animation.
 */
namespace Tarnoly.Tests;

public sealed class WindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    static WindowMgr Mgr => WindowMgr.instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(WindowAniTypeEnum.NONE, "open show-finish add-event", "")]
    [InlineData(WindowAniTypeEnum.SCALE, "add-event", "open show-finish")]
    [InlineData(WindowAniTypeEnum.FADE, "add-event", "open show-finish")]
    public void A_window_opens_with_its_animation_and_announces_it_at_the_end(
        WindowAniTypeEnum kind,
        string atCreation,
        string atTheEnd
    )
    {
        var window = WindowTestKit.Open(() => new JournalWindow { appear = kind });
        Assert.Equal(atCreation, Take(window.journal));

        game.Wait(0.1);
        var body = window.Node;
        var midway = (body.Scale.X, body.Alpha);
        // Each animation may touch only its own property: scale lies between 0 and 1 for SCALE
        // alone, and alpha for FADE alone.
        Assert.Equal(kind == WindowAniTypeEnum.SCALE, midway.X is > 0 and < 1);
        Assert.Equal(kind == WindowAniTypeEnum.FADE, midway.Alpha is > 0 and < 1);

        game.Wait(0.25);
        Assert.Equal(atTheEnd, Take(window.journal));
        Assert.Equal((1f, 1f), (body.Scale.X, body.Alpha));
    }

    [Fact]
    public void A_template_that_names_a_body_animates_only_that_part()
    {
        // The panel's own scale of 0.8 is the animation's target. Growing to 1 would lose the size
        // that the template gave it.
        var panel = new Node("Panel").Sized(200, 100).Scaled(0.8f);
        var window = WindowTestKit.Open(
            () => new JournalWindow { body = panel },
            template: window => new Node("W").Having(window).With(panel)
        );
        game.Wait(0.1);
        Assert.InRange(panel.Scale.X, 0.01f, 0.79f);
        Assert.Equal(1, window.Node.Scale.X);
        game.Wait(0.3);
        Assert.Equal(0.8f, panel.Scale.X, 3);
    }

    [Theory]
    [InlineData(WindowAniTypeEnum.NONE, 0)]
    [InlineData(WindowAniTypeEnum.SCALE, 0.35)]
    [InlineData(WindowAniTypeEnum.FADE, 0.35)]
    public void A_window_closes_once_however_often_it_is_closed_or_removed(WindowAniTypeEnum kind, double closing)
    {
        // Opening without an animation means the window is fully shown before Close, and Take then
        // drops the opening entries.
        var window = WindowTestKit.Open(() => new JournalWindow { appear = WindowAniTypeEnum.NONE, disappear = kind });
        var removals = 0;
        window.onWindowRemove.AddListener(_ => removals++);
        Take(window.journal);

        window.Close();
        window.Close();
        // Without a closing animation the first Close does everything at once. With one, only
        // hide-start is noted until the animation ends, and the second Close adds nothing in
        // either case.
        Assert.Equal(
            kind == WindowAniTypeEnum.NONE ? "hide-start remove close remove-event" : "hide-start",
            Take(window.journal)
        );

        game.Wait(closing);
        // By now the window is gone, so both calls must leave the journal and the removal count as
        // they are.
        window.Remove();
        window.Close();
        game.Step();
        Assert.Equal(kind == WindowAniTypeEnum.NONE ? "" : "remove close remove-event", Take(window.journal));
        Assert.Equal(1, removals);
        Assert.True(window.Node.IsGone);
    }

    [Fact]
    public void Removing_skips_the_closing_animation_and_a_queue_moves_on_only_once()
    {
        var queue = new WindowQueue(ShowNextWindowMode.AUTO);
        var opened = new List<JournalWindow>();
        for (var i = 0; i < 3; i++)
            queue.AddWindow(() =>
            {
                var window = WindowTestKit.Open(() => new JournalWindow());
                opened.Add(window);
                return window;
            });
        // An AUTO queue shows the first window as soon as it is added, and the other two wait for
        // it to go.
        Assert.Single(opened);

        opened[0].Close();
        // Remove comes while the closing animation still runs. If the queue moved on for each of
        // these three calls, a third window would open.
        opened[0].Remove();
        opened[0].Remove();
        Assert.Equal(2, opened.Count);
        Assert.Same(opened[1], queue.showingWindow);
    }

    [Fact]
    public void A_hand_queue_waits_for_its_owner_and_is_not_empty_while_its_last_window_shows()
    {
        var queue = new WindowQueue(ShowNextWindowMode.HAND);
        queue.AddWindow(() => WindowTestKit.Open(() => new JournalWindow()));
        // In HAND mode neither adding a window nor this check opens one; only ShowNext does.
        queue.CheckModeAndShowNext();
        Assert.Equal((null, false), (queue.showingWindow, queue.IsEmpty()));

        queue.ShowNext();
        var window = queue.showingWindow!;
        // A window is still showing, so this call must not replace it or drop it from the queue's
        // view.
        queue.ShowNext();
        Assert.Same(window, queue.showingWindow);
        Assert.False(queue.IsEmpty());

        window.Remove();
        Assert.True(queue.IsEmpty());
    }

    [Fact]
    public void Newer_windows_draw_above_older_ones_until_all_are_gone()
    {
        var closes = 0;
        WindowEventHolder.ALL_WINDOW_CLOSE.AddListener(() => closes++);
        var first = WindowTestKit.Open(() => new JournalWindow { usedOrders = 3 });
        var second = WindowTestKit.Open(() => new JournalWindow());
        // The first window starts at 0 and takes three orders, so the second starts at 3, takes
        // one and leaves 4 as the next.
        Assert.Equal((0, 3, 4), (first.Node.SortOrder, second.Node.SortOrder, Mgr.nextWindowSortingOrder));
        Assert.Equal([first, second], Mgr.showingWindowList);

        first.Remove();
        game.Wait(0.2);
        // The freed orders are not handed out again while the second window is open. The counter
        // returns to 0 only once all windows are gone.
        Assert.Equal((0, 4), (closes, Mgr.nextWindowSortingOrder));

        second.Remove();
        game.Wait(0.2);
        Assert.Equal((1, 0), (closes, Mgr.nextWindowSortingOrder));
        Assert.Equal(0, WindowTestKit.Open(() => new JournalWindow()).Node.SortOrder);
    }

    [Fact]
    public void The_back_key_closes_only_the_newest_window_and_only_when_it_has_a_close_button()
    {
        var older = WindowTestKit.Open(() => new ClosableWindow());
        var newer = WindowTestKit.Open(() => new JournalWindow());
        // The newest window has no close button, so the key does nothing, and it must not fall
        // through to the closable window beneath.
        game.Escape();
        game.Wait(0.5);
        Assert.False(older.isClosing || newer.isClosing);

        newer.Remove();
        game.Escape();
        game.Wait(0.5);
        Assert.True(older.Node.IsGone);

        // With no window left the key has nothing to close, and the count must stay at 0 instead
        // of dropping below it.
        game.Escape();
        Assert.Equal(0, Mgr.windowCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(2, 2)]
    public void Any_layer_but_two_and_three_is_layer_one(int asked, int expected)
    {
        var window = WindowTestKit.Open(() => new JournalWindow(), asked);
        Assert.Same(Mgr.GetWindowLayer(expected), window.Node.Parent);
        Assert.Equal(1, Mgr.windowCount);
    }

    [Theory]
    [InlineData(WindowLayerEnum.LAYER1, true, false, false)]
    [InlineData(WindowLayerEnum.LAYER2, true, true, false)]
    [InlineData(WindowLayerEnum.LAYER3, true, false, true)]
    [InlineData(WindowLayerEnum.LAYER2 | WindowLayerEnum.LAYER3, true, true, true)]
    public void Hiding_layers_always_takes_layer_one_along(WindowLayerEnum flags, bool one, bool two, bool three)
    {
        // The three layers share one resting position, so layer one's serves for all. Hiding moves
        // a layer away from it, and Away tests for just that.
        var home = Mgr.layer1.WorldPosition;
        Mgr.HideSomeWindow(flags);
        Assert.Equal((one, two, three), (Away(Mgr.layer1), Away(Mgr.layer2), Away(Mgr.layer3)));

        Mgr.ReshowAllWindow();
        Assert.All([Mgr.layer1, Mgr.layer2, Mgr.layer3], layer => Assert.Equal(home, layer.WorldPosition));

        bool Away(Node layer) => layer.WorldPosition != home;
    }

    [Fact]
    public void A_type_without_a_template_opens_nothing()
    {
        game.Errors.Clear();
        // Calls Show directly, because WindowTestKit.Open would register the very path whose
        // absence is tested.
        Assert.Null(Mgr.Show<JournalWindow>(1));
        Assert.Contains(game.Errors, error => error.Contains("can't find path"));
        game.Errors.Clear();
    }

    /// <summary>
    /// Joins the entries in order and empties the journal, so a second call returns only what came
    /// later.
    /// </summary>
    static string Take(List<string> journal)
    {
        var text = string.Join(' ', journal);
        journal.Clear();
        return text;
    }
}
