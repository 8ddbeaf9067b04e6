/*
 * Tests the input parts on a bare stage, with simulated presses and drags instead of a whole game.
 * The mask and drag journal tests write what they hear into the journal of the StageTest base, and
 * the order of the words is what they compare. The direction test calls the drag handler itself,
 * with no pointer, so that it controls the exact travel. ClickMask.globalClickEnable is static and
 * shared by the tests, so it has to be on again after a test has switched it off.
 */
using System.Globalization;

namespace Tarnoly.Tests;

public sealed class InputKitTests : StageTest
{
    static readonly Vector2 Middle = Stage.Size / 2;

    /// <summary>
    /// Switches clicks on before each test, in case one that failed half way left the static flag
    /// off.
    /// </summary>
    public InputKitTests() => ClickMask.globalClickEnable = true;

    /// <summary>
    /// The third value is how far the pointer strays: 99 still clicks and 101 does not, though the
    /// mask hears the press and the release in both cases. With the switch off or UI on top it
    /// hears nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, "down up click")]
    [InlineData(true, false, 101, "down up")]
    [InlineData(true, false, 99, "down up click")]
    [InlineData(false, false, 0, "")]
    [InlineData(true, true, 0, "")]
    public void A_mask_clicks_unless_the_press_travels_far_the_switch_is_off_or_UI_covers_it(
        bool enabled,
        bool coveredByUi,
        float travel,
        string expected
    )
    {
        var mask = Mask("Table", z: 0);
        if (coveredByUi)
            Scene.AddChild(Ui.Screen("HUD", Ui.Space(200, 200).OnClick(() => { })));
        ClickMask.globalClickEnable = enabled;

        host.PressAt(Middle);
        host.Stage.Input.ReportMove(Middle + new Vector2(travel, 0));
        host.Step();
        // The pointer comes back before the release, so press and release are at the same point.
        // Only the farthest travel in between can cancel the click.
        host.Stage.Input.ReportMove(Middle);
        host.Step();
        host.Release();

        Assert.Equal(expected, Noted());
        Assert.Equal(enabled && !coveredByUi, mask.data.endDragTimeMap > 0);
        ClickMask.globalClickEnable = true;
    }

    [Fact]
    public void Of_two_overlapping_masks_the_lower_order_gets_the_press_and_both_stay_in_place()
    {
        // Both masks start at the same depth, so nothing but the layer order can decide between
        // them. It is written to the click area's Z, while the nodes stay where they are.
        var front = Mask("Front", z: 5);
        var back = Mask("Back", z: 5);
        front.SetLayerOrder(2);
        back.SetLayerOrder(1);
        host.Click(back.Node);
        Assert.Equal("down up click", Noted());
        Assert.Equal((Vector2.Zero, Vector2.Zero), (front.Node.Position, back.Node.Position));
        Assert.Equal((2f, 1f), (front.clickArea.Z, back.clickArea.Z));

        // The two masks write the same words, so the first check cannot tell which one answered.
        // With the listeners of the lower one removed, silence shows that it is the one taking the
        // press.
        back.ClearEvent();
        host.Click(back.Node);
        Assert.Equal("", Noted());
    }

    /// <summary>
    /// The pairs are offsets from the start, not from the move before. 20,16 goes vertical although
    /// x is larger and 26,16 goes horizontal, so a sideways drag needs a clear lead. The last row
    /// travels too little to decide at all.
    /// </summary>
    [Theory]
    [InlineData("20,16", "vertical@1")]
    [InlineData("26,16", "horizontal@1")]
    [InlineData("10,0 20,0 30,0", "horizontal@2")]
    [InlineData("3,3 4,4 5,5", "")]
    public void A_drag_decides_its_direction_once_by_its_summed_travel(string moves, string expected)
    {
        var node = Scene.AddChild(new Node("Strip"));
        var listener = node.Add(new DirectionListener());
        var helper = node.Add(new DragDirectionHelper());
        var camera = Scene.Require<Camera>();
        var start = new Vector2(100, 100);
        ((IDragHandler)helper).OnBeginDrag(new(start, start, default, camera));
        foreach (var (index, move) in moves.Split(' ').Index())
        {
            var parts = move.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
            ((IDragHandler)helper).OnDrag(new(start + new Vector2(parts[0], parts[1]), start, default, camera));
            // Notes only the first decision, with the number of the move that brought it, counted
            // from 1.
            if (listener.decided == null && helper.hasEnsureDirection)
                listener.decided = $"{(helper.isDragHorizontal ? "horizontal" : "vertical")}@{index + 1}";
        }
        Assert.Equal(expected, listener.decided ?? "");
        // The listener counts both directions together, so a second start, or a change of
        // direction later in the drag, would give 2.
        Assert.Equal(expected == "" ? 0 : 1, listener.begins);
    }

    [Fact]
    public void Letting_go_ends_a_drag_at_the_next_step_and_tells_the_listeners_in_order()
    {
        var strip = Ui.Screen("UI", Ui.Space(400, 400).Named("Strip")).Find("Strip")!;
        Scene.AddChild(strip.Parent!);
        // The strip has to catch the pointer itself, or the drag would not reach the components on
        // it.
        strip.CatchesPointer = true;
        strip.Add(new DragJournal(journal));
        var helper = strip.Add(new DragHelper());
        host.Drag(Middle, Middle + new Vector2(0, 120), 0.2);
        Assert.False(helper.isDragging);
        // Distinct folds the repeated drag notes into one, so the check covers the order and not
        // the number of moves.
        Assert.Equal("begin drag end", string.Join(' ', journal.Distinct()));
    }

    ClickMask Mask(string name, float z)
    {
        // The click area is centred on the node and measures 2 by 2. Masks made with the same name
        // or z still share one journal, so a test has to tell them apart by other means.
        var mask = Scene.AddChild(new Node(name)).Add(new ClickMask());
        mask.clickArea.Size = new(2, 2);
        mask.clickArea.Z = z;
        mask.onMouseDown.AddListener(Note("down"));
        mask.onMouseUp.AddListener(Note("up"));
        mask.onClick.AddListener(Note("click"));
        return mask;
    }

    sealed class DirectionListener : Component, IHorizontalBeginDrag, IVerticalBeginDrag
    {
        public string? decided;
        public int begins;

        public void OnHorizontalBeginDrag(DragPos dragPos) => begins++;

        public void OnVerticalBeginDrag(DragPos dragPos) => begins++;
    }

    sealed class DragJournal(List<string> journal) : Component, IBeginDrag, IDrag, IEndDrag
    {
        public void OnBeginDrag(DragPos dragPos) => journal.Add("begin");

        public void OnDrag(DragPos dragPos) => journal.Add("drag");

        public void OnEndDrag(DragPos dragPos) => journal.Add("end");
    }
}
