/*
 * Checks small visual and input components one at a time: a light circling a frame, click guards,
 * sort order by height, shine, rotation and the swell of a pressed button. Each test adds the
 * component to a fresh node in a running game, moves game time on with Wait, and reads the node's
 * position, scale, rotation or click count. The waits are chosen to land inside or just after a
 * phase, so changing a component's timing means changing them too.
 */
namespace Tarnoly.Tests;

public sealed class SmallComponentTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    Node Layer => WindowMgr.instance!.layer1;

    [Fact]
    public void A_light_runs_around_its_frame_at_one_speed_along_every_side()
    {
        var frame = Layer.AddChild(new Node("Frame").Sized(200, 100));
        var light = frame.AddChild(new Node("Light")).Add(new AroundByImage());
        light.Init(null);
        var corners = new List<Vector2>();
        // The sides are 200 and 100 long, so 1 and 0.5 seconds each mean 200 units a second. The
        // light sets out from the top left corner and reaches the top right one first.
        foreach (var seconds in new[] { 1, 0.5, 1, 0.5 })
        {
            game.Wait(seconds);
            corners.Add(light.Node.Position);
        }
        Assert.Equal([new(100, 50), new(100, -50), new(-100, -50), new(-100, 50)], corners.Select(Round));
    }

    /// <summary>
    /// The button opens again somewhere between 0.3 and 0.6 seconds after a tap, but with once set
    /// it still ignores a tap after 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3, false)]
    [InlineData(false, 0.6, true)]
    [InlineData(true, 5, false)]
    public void A_click_once_button_ignores_taps_until_it_opens_again(bool once, double wait, bool answersAgain)
    {
        var clicks = 0;
        var button = Layer.AddChild(Ui.Space(200, 100).Named("Once").OnClick(() => clicks++));
        button.Add(new ClickOnceButton { once = once });
        game.Click(button);
        game.Wait(wait);
        game.Click(button);
        Assert.Equal(answersAgain ? 2 : 1, clicks);
    }

    [Theory]
    [InlineData(1.234f, -124)]
    [InlineData(-0.5f, 50)]
    public void What_stands_lower_in_a_restaurant_draws_in_front(float y, int order)
    {
        var guest = game.Stage.Scene.AddChild(new Node("Guest").At(0, y)).Add(new SortingOrderFixer());
        Assert.Equal(order, guest.Node.SortOrder);
    }

    [Fact]
    public void A_shining_button_sweeps_its_picture_and_pulses_every_few_seconds()
    {
        var node = Layer.AddChild(Ui.Image("texture/ui/button_green", 200, 80).Named("Shiny"));
        var shine = node.Add(new ImageShine());
        var button = node.Add(new ShineScaleButton { imageShine = shine });
        game.Step();
        Assert.Equal(0, shine.curPassTime);

        // This lands halfway through the first pulse, after the initial delay.
        game.Wait(button.delay + button.duration / 2);
        Assert.InRange(shine.curPassTime, 0.1f, 1.2f);
        Assert.NotEqual(Vector2.One, node.Scale);

        // The rest of this pulse, another delay and half a pulse lead to the middle of the second
        // one, which shows that the cycle repeats.
        game.Wait(button.duration / 2 + button.delay + button.duration / 2);
        Assert.InRange(shine.curPassTime, 0.1f, 1.2f);

        // Switching off in mid-pulse has to restore the normal size at once, and the wait after it
        // shows that no later pulse starts.
        button.Enabled = false;
        Assert.Equal(Vector2.One, node.Scale);
        game.Wait(button.delay + button.duration / 2);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_turning_light_turns_on_without_end_and_one_without_speed_never_starts()
    {
        var turning = Layer.AddChild(new Node("Rays")).Add(new AutoRotate());
        var still = Layer.AddChild(new Node("Still")).Add(new AutoRotate { rotateSpeed = Vector3.Zero });
        game.Wait(2.5);
        // The default speed gives 60 degrees a second, so 2.5 seconds make -150. SetSpeed(2)
        // doubles that and goes on from the present angle: -150 - 120 = -270.
        Assert.Equal(-150, turning.Node.Rotation, 0);
        Assert.Equal((0f, null), (still.Node.Rotation, still.rotateTweener));

        turning.SetSpeed(2);
        game.Wait(1);
        Assert.Equal(-270, turning.Node.Rotation, 0);
    }

    [Fact]
    public void A_second_quick_tap_restarts_the_swell_from_the_normal_size()
    {
        var button = Layer.AddChild(Ui.Space(200, 100).Named("Swell").OnClick(() => { }));
        button.Add(new ScaleButton());
        game.Click(button);
        game.Wait(0.1);
        // Read before the second tap, because that tap sets the scale back to about 1 and the test
        // needs the swollen size to compare with.
        var first = button.Scale.X;
        game.Click(button);
        Assert.True(first > 1.01f);
        Assert.InRange(button.Scale.X, 0.99f, first - 0.01f);
        game.Wait(0.4);
        Assert.Equal(1, button.Scale.X, 3);
    }

    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
