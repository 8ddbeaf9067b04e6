/*
 * Checks the layout, view reuse and scrolling of the vertical and horizontal scroll lists. Open
 * puts a list component on a scroll node in the first window layer, and the tests then add entries
 * with a value, a width, a height and a render type. Positions and content size are read after the
 * game has stepped. The constructor registers the Row template under which ObjectMgr pools the
 * views.
 */
using Brimvale.UI.ScrollList;

namespace Tarnoly.Tests;

public sealed class ScrollListTests : IDisposable
{
    const string PATH = "Test/Row";

    readonly Playthrough game = Playthrough.Start();

    public ScrollListTests()
    {
        ObjectMgr.OBJ_TYPE2_PATH_DICT[typeof(Row)] = PATH;
        game.Stage.Templates.Register(PATH, () => new Node("Row").Having(new Row()));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_column_stacks_its_entries_from_the_bottom_and_counts_the_spacing_after_the_last()
    {
        var list = Open(new Column(), 600, 400);
        list.UpdatePadding(new Padding(0, 0, 0, 5), 10);
        foreach (var height in new[] { 100, 50, 80 })
            list.Add(height, 300, height, typeof(Row));
        game.Step();
        // Each entry starts where the last one ended plus the spacing: 5, then 5 + 100 + 10 = 115,
        // then 115 + 50 + 10 = 175. The height adds the last entry and one more spacing, 175 + 80
        // + 10 = 265.
        Assert.Equal([5f, 115f, 175f], list.dataList.Select(item => item.GetPos().Y));
        Assert.Equal(265, list.content.Height);
    }

    [Fact]
    public void A_row_places_entries_by_their_middles_below_the_top_margin()
    {
        var list = Open(new Line(), 600, 200, horizontal: true);
        list.UpdatePadding(new Padding(20, 8, 30, 4), 10);
        foreach (var width in new[] { 100, 60 })
            list.Add(width, width, 120, typeof(Row));
        game.Step();
        // The first X is the left margin plus half the width, 20 + 50 = 70, and the second lies
        // 100 + 10 further on. Y is the top margin plus half the height, 8 + 60, counted
        // downwards. The content height is 8 + 120 + 4 = 132.
        Assert.Equal([new Vector2(70, -68), new Vector2(180, -68)], list.dataList.Select(item => item.GetPos()));
        Assert.Equal(new Vector2(20 + 160 + 20 + 30, 132), list.content.Size);
    }

    [Fact]
    public void A_long_column_keeps_views_only_near_what_shows_while_the_wheel_and_drags_scroll_it()
    {
        var list = Open(new Column(), 600, 400);
        for (var i = 0; i < 40; i++)
            list.Add(i, 500, 100, typeof(Row));
        game.Wait(0.2);
        var shown = Shown(list);
        Assert.Contains(0, shown);
        Assert.DoesNotContain(39, shown);

        game.Wheel(ScreenMiddle(list), 12);
        game.Wait(1.5);
        var afterWheel = Shown(list);
        Assert.DoesNotContain(0, afterWheel);
        // The lowest entry now has to lie past the highest one seen before, so the wheel has
        // replaced the whole set of views.
        Assert.True(afterWheel.Min() > shown.Max(), $"{string.Join(',', afterWheel)}");

        var middle = ScreenMiddle(list);
        game.Drag(middle, middle + new Vector2(0, 300));
        game.Wait(1);
        Assert.True(Shown(list).Min() < afterWheel.Min());

        var views = ObjectMgr.instance!.objectPoolDict[typeof(Row)].Size();
        // The pool size counts each Row built so far. With 40 entries, a limit of 14 holds only if
        // views that scroll away are used again.
        Assert.InRange(views, Shown(list).Count, 14);
        // A reused view has to carry the value of its present entry, not that of the entry it
        // showed before.
        Assert.All(
            list.dataList.Where(item => item.GetRender() != null),
            item => Assert.Equal(item.GetData(), ((Row)item.GetRender()!).data)
        );
    }

    [Fact]
    public void The_same_scroll_position_is_handled_once_and_scrolling_to_an_entry_goes_by_its_share()
    {
        var list = Open(new Line(), 400, 200, horizontal: true);
        for (var i = 0; i < 8; i++)
            list.Add(i, 200, 150, typeof(Row));
        game.Step();
        var scrolls = 0;
        list.onScrollEvent.AddListener(() => scrolls++);
        list.OnScroll(new(0.5f, 0));
        list.OnScroll(new(0.5f, 0));
        Assert.Equal(1, scrolls);

        list.ScrollTo(2);
        // Entry 2 of 8 gives 2 / 8 = 0.25. That differs from the 0.5 handled before, so the
        // listener runs a second time.
        Assert.Equal(0.25f, list.normalizedPosition.X, 3);
        Assert.Equal(2, scrolls);
    }

    T Open<T>(T list, float width, float height, bool horizontal = false)
        where T : Component
    {
        var content = new Node("Content");
        WindowMgr.instance!.layer1.AddChild(Ui.Scroll(width, height, content, horizontal).Named("List").Having(list));
        return list;
    }

    /// <summary>
    /// An entry counts as shown while it holds a view, which can include some just outside the
    /// visible area.
    /// </summary>
    static List<int> Shown(ScrollList<int> list) =>
        [.. list.dataList.Where(item => item.GetRender() != null).Select(item => item.GetData())];

    static Vector2 ScreenMiddle(Component list) => HeadlessHost.ScreenPointOf(list.Node);

    sealed class Row : ItemRender<int>;

    sealed class Column : ScrollListVertical<int>;

    sealed class Line : ScrollListHorizontal<int>;
}
