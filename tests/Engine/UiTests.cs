/*
 * Checks layout, pointer input and the choice of what lies in front, on a headless stage. Tests
 * build screens, canvases or click areas, send clicks, drags and wheel turns through the host at
 * screen positions, and read from the journal who answered. Screen y grows upwards. Among the
 * nodes of a screen, later ones lie in front of earlier ones unless their sorting or layer decides
 * otherwise.
 */
using SkiaSharp;

namespace Tarnoly.Tests;

public class UiTests : StageTest
{
    static readonly Vector2 Middle = Stage.Size / 2;

    [Fact]
    public void Nested_layouts_fit_their_content_and_follow_its_changes()
    {
        var (left, right, back) = (Ui.Space(100, 40), Ui.Space(50, 20).Pivoted(Side.TopRight), new Node().Stretch());
        var column = Ui.Column(
                10,
                back,
                Ui.Row(20, left, right),
                Ui.Grid(2, 0, Enumerable.Range(0, 3).Select(_ => Ui.Space(30, 30)))
            )
            .Padded(5);
        Scene.AddChild(Ui.Screen("ui", column));
        // The width is the row's 100 + 20 + 50 plus 10 of padding; the height is 40 for the row,
        // 10 between, 60 for the grid's two rows and 10 of padding. The stretched node takes this
        // size but adds nothing to it.
        Assert.Equal(new(180, 120), back.Size);
        AssertNear(new(0.6f, 0.35f), right.WorldCenter);

        left.Active = false;
        host.Step();
        // Without left and its gap the grid, 60 wide, is the widest child, and the row is only 20
        // high.
        Assert.Equal(new(70, 100), back.Size);
        AssertNear(new(0, 0.35f), right.WorldCenter);
    }

    [Theory]
    [InlineData("world")]
    [InlineData("world canvas")]
    [InlineData("screen canvas")]
    public void A_point_converted_from_the_screen_is_where_a_click_there_lands(string space)
    {
        // A zoomed and moved camera of its own draws layer 8, as the restaurants' camera does.
        const int Restaurants = 8;
        var camera = Scene.AddChild(new Node().At(30, 20)).Add(new Camera { Depth = 1, LayerMask = 1 << Restaurants });
        camera.HalfHeight /= 2;
        Vector2 screen = new(120, 1000);

        // Half the height in view doubles the scale, so one world unit is 200 pixels here.
        AssertNear(Middle + new Vector2(200, 0), camera.WorldToScreen(new(31, 20)));
        AssertNear(screen, camera.WorldToScreen(camera.ScreenToWorld(screen)));

        var target = Ui.Space(20, 20).Named("target").OnClick(Note("clicked"));
        if (space == "world")
        {
            var area = Scene.AddChild(new Node("target") { Layer = Restaurants }.At(camera.ScreenToWorld(screen)));
            // Through this camera 0.1 units are 20 pixels, the size of the ui target, so the
            // second click, 40 pixels aside, misses.
            area.Add(new ClickArea { Size = new(0.1f) }).Clicked.AddListener(Note("clicked"));
        }
        else
        {
            // At scale 0.005 one unit of the world canvas is one pixel through this camera; its
            // turn by 30 degrees makes the conversion undo a rotation too.
            var canvas =
                space == "world canvas"
                    ? Ui.WorldCanvas("sign").At(29, 21).Scaled(0.005f).Rotated(30)
                    : Ui.Screen("hud");
            canvas.Layer = space == "world canvas" ? Restaurants : 0;
            Scene.AddChild(canvas.With(target));
            host.Step();
            var converter = canvas.Require<Canvas>();
            target.Position = converter.ScreenToCanvas(screen);
            AssertNear(screen, converter.CanvasToScreen(target.Position));
        }
        host.ClickAt(screen);
        Assert.Equal("clicked", Noted());
        host.ClickAt(screen + new Vector2(40, 0));
        Assert.Equal("", Noted());
    }

    [Fact]
    public void Pictures_let_the_pointer_through_unless_they_block_and_a_subtree_can_ignore_it()
    {
        var button = Ui.Space(200, 200).Named("button").OnClick(Note("button"));
        var picture = Ui.Box(Color.White).Sized(300, 300);
        var panel = Ui.Space(300, 300).Blocking().With(Ui.Space(100, 100).Named("inner").OnClick(Note("inner")));
        Scene.AddChild(Ui.Screen("ui", button, picture, panel));

        // 80 to the side is inside button and panel but outside inner, so the panel swallows the
        // click. Once the panel ignores the pointer, inner does too, and even the click at the
        // middle goes to button.
        host.ClickAt(Middle + new Vector2(80, 0));
        Assert.Equal("", Noted());

        panel.IgnoresPointer = true;
        host.ClickAt(Middle + new Vector2(80, 0));
        host.ClickAt(Middle);
        Assert.Equal("button button", Noted());
    }

    /// <summary>What hangs below a 100x100 button, reaching 60 pixels past its bottom edge, and whether it takes the tap.</summary>
    static readonly Dictionary<string, (Func<Node> Build, bool Taps)> Parts = new()
    {
        ["a picture"] = (() => Ui.Box(Color.White).Sized(80, 60), true),
        ["a label"] = (() => Ui.Label("Buy", 28, 80, 60), true),
        ["a picture inside a group"] = (() => Ui.Group("Price", Ui.Box(Color.White).Stretch()).Sized(80, 60), true),
        ["a bare group"] = (() => Ui.Space(80, 60), false),
        ["an empty label"] = (() => Ui.Label("", 28, 80, 60), false),
        ["an image with no picture yet"] = (() => Ui.Image(80, 60), false),
        ["a faded picture"] = (() => Ui.Box(Color.White).Sized(80, 60).Faded(0), false),
        ["a hidden picture"] = (() => Ui.Box(Color.White).Sized(80, 60).Hidden(), false),
        ["a light"] = (
            () =>
            {
                var glow = Ui.Box(Color.White).Sized(80, 60);
                glow.Require<Visual>().IsLight = true;
                return glow;
            },
            false
        ),
        ["a picture the pointer ignores"] = (
            () =>
            {
                var glow = Ui.Box(Color.White).Sized(80, 60);
                glow.IgnoresPointer = true;
                return glow;
            },
            false
        ),
    };

    /// <summary>
    /// Only the names go into the theory; each case then calls its builder for a node of its own.
    /// </summary>
    public static TheoryData<string> PartNames => [.. Parts.Keys];

    [Theory]
    [MemberData(nameof(PartNames))]
    public void A_button_takes_the_tap_on_every_part_it_shows(string name)
    {
        var (build, taps) = Parts[name];
        // The part spans 50 to 110 below the middle, so the click at 100 misses the button itself.
        // It lands on the part or, if that takes no taps, on the scene behind.
        var part = build().At(0, -80);
        var button = Ui.Space(100, 100).OnClick(Note("button")).With(part);
        var scene = Ui.Space(400, 400).OnClick(Note("behind"));
        Scene.AddChild(Ui.Screen("ui", scene, button));

        host.ClickAt(Middle - new Vector2(0, 100));

        Assert.Equal(taps ? "button" : "behind", Noted());
    }

    [Fact]
    public void A_panel_lets_the_pointer_through_its_pictures_to_a_button_under_them()
    {
        // The ribbon lies over the button and the panel under it: the click must pass the ribbon
        // and reach the button before the blocking panel stops it.
        var button = Ui.Space(100, 100).OnClick(Note("button"));
        var ribbon = Ui.Box(Color.White).Sized(200, 60);
        Scene.AddChild(Ui.Screen("ui", Ui.Space(300, 300).Blocking().With(button, ribbon)));

        host.ClickAt(Middle);

        Assert.Equal("button", Noted());
    }

    [Fact]
    public void The_pointer_reaches_what_is_drawn_in_front()
    {
        // The first sorting number outranks the second: red is in front although blue comes later
        // and has the higher second number.
        var red = Ui.Box(new(1, 0, 0)).Sized(100, 100).OnClick(Note("red")).Sorted(1, -5);
        var blue = Ui.Box(new(0, 0, 1)).Sized(100, 100).OnClick(Note("blue")).Sorted(0, 9);
        Scene.AddChild(Ui.Screen("ui", red, blue));
        Scene.AddChild(new()).Add(new Camera { Depth = 1, LayerMask = Camera.MaskOf(9) });
        AssertInFront("red", SKColors.Red);
        Assert.Throws<InvalidOperationException>(() => host.Click(blue));

        // Layer 9 belongs to the camera of greater depth, which draws over the first one, so blue
        // now wins against red's sorting.
        blue.Layer = 9;
        AssertInFront("blue", SKColors.Blue);

        void AssertInFront(string name, SKColor color)
        {
            host.ClickAt(Middle);
            using var picture = host.Capture(0.2f);
            // The pixel lies on the boxes in a picture a fifth of the size, so what is seen and
            // what is hit are checked together.
            Assert.Equal((name, color), (Noted(), picture.GetPixel(75, 133)));
        }
    }

    [Fact]
    public void The_lowest_area_hears_a_click_before_the_release_unless_ui_covers_it()
    {
        Listen("low", z: 1);
        Listen("high", z: 2);
        host.ClickAt(Middle);
        Assert.Equal("low:press low:click low:release", Noted());

        host.PressAt(Middle);
        // A cancelled press still brings the release, so that listeners can end their pressed
        // state, but no click.
        host.Stage.Input.ReportCancel();
        host.Step();
        Assert.Equal("low:press low:release", Noted());

        Scene.AddChild(Ui.Screen("ui").Blocking());
        host.ClickAt(Middle);
        Assert.Equal("", Noted());

        void Listen(string name, float z)
        {
            var area = Scene.AddChild(new()).Add(new ClickArea { Z = z });
            area.Pressed.AddListener(Note($"{name}:press"));
            area.Clicked.AddListener(Note($"{name}:click"));
            area.Released.AddListener(Note($"{name}:release"));
        }
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Ui.Space(300, 100).Named($"row{i}").OnClick(Note($"row{i}")));
        Scene.AddChild(Ui.Screen("ui", Ui.Scroll(300, 400, Ui.Column(0, rows)).Keep(out ScrollView list)));
        // Four rows of 100 fill the view, so row4 starts just below it.
        Assert.False(host.CanClick("row4"));

        host.Drag(Middle, Middle + new Vector2(0, 200));
        var released = list.Offset;
        host.Wait(3);
        Assert.InRange(released, 170, 220);
        // After the release the list glides on by at least 100 without leaving its range.
        Assert.InRange(list.Offset, released + 100, list.MaxOffset);

        host.Wheel(Middle, -50);
        host.Wait(1);
        host.Click("row19");
        // 2000 of rows less 400 of view make 1600, where the wheel must stop. Only row19 was
        // noted, so the drag clicked nothing.
        Assert.Equal(("row19", 1600), (Noted(), list.Offset));
    }

    [Fact]
    public void Grouped_toggles_are_on_one_at_a_time_and_a_slider_follows_the_pointer()
    {
        Toggle[] tabs = [new(), new()];
        var slider = new Slider();
        var row = Ui.Row(0, tabs.Select(tab => Ui.Space(100, 50).Having(tab)));
        Scene.AddChild(Ui.Screen("ui", row.At(0, 300), Ui.Space(200, 40).Having(slider)));
        Array.ForEach(tabs, tab => tab.Group = tabs);

        // The second click on the tab that is already on must not switch it off.
        foreach (var index in new[] { 0, 1, 1 })
            host.Click(tabs[index]);
        // Only the sideways part counts: 50 past the middle of a width of 200 gives 0.75, even
        // though the pointer leaves the slider upwards.
        host.Drag(Middle, Middle + new Vector2(50, 200));

        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
        Assert.Equal(0.75f, slider.Value, 0.001f);
    }
}
