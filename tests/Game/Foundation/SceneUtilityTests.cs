/*
 * Runs the scene helpers on a headless stage: pooling, counting text, the log console and order
 * log, picture fitting, bar filling, tree walks and the back key. Nothing moves by itself; a test
 * calls the helper, advances time with Step or Wait, then reads the nodes. The constructor lets
 * Info messages through and adds a camera. Because several helpers are singletons, Dispose quits
 * the stage and resets the game's static state before releasing the host.
 */
using Brimvale.Diagnostics;
using Console = Brimvale.Diagnostics.Console;

namespace Tarnoly.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public SceneUtilityTests()
    {
        // The console and order log tests write at Info level, so a higher threshold would leave
        // them nothing to read.
        Log.Threshold = LogLevel.Info;
        host.Stage.Scene.AddChild(new Node().Having(new Camera()));
    }

    public void Dispose()
    {
        host.Stage.Quit();
        StaticState.OfGame.Reset();
        host.Dispose();
    }

    [Fact]
    public void A_pool_never_hands_out_a_copy_twice_or_a_destroyed_one()
    {
        var pool = new ObjectPool(() => new("Coin"), host.Stage.Scene, 1);
        var first = pool.Get();
        pool.Free(first);
        // The second Free must not store the copy again, or the two Gets below would hand the same
        // node to two owners.
        pool.Free(first);
        Assert.Same(first, pool.Get());
        Assert.NotSame(first, pool.Get());

        pool.Free(first);
        first.Destroy();
        // The copy is destroyed while lying in the pool, so Get has to pass over it. The size of 2
        // is the copy still handed out plus the new one.
        host.Step();
        Assert.True(pool.Get().ActiveInTree);
        Assert.Equal(2, pool.Size());
    }

    [Theory]
    [InlineData(0, 10, false, "x5")]
    [InlineData(0, 1_000_000, false, "x500k")]
    [InlineData(100, 0, true, "x50")]
    [InlineData(100, 0, false, "x0")]
    [InlineData(7, 7, true, "x7")]
    public void A_counting_text_passes_the_middle_and_ends_on_its_target(int from, int to, bool down, string middle)
    {
        var label = host.Stage.Scene.AddChild(Ui.Label("", 20)).Require<Label>();
        var counting = NumUtil.RefreshTextAnim(label, new(from), new(to), 1, down);
        List<string> shown = [label.Text];
        // The animation lasts 1 second, which is 60 steps; two more let it complete.
        for (var step = 0; step < 62; step++)
        {
            host.Step();
            shown.Add(label.Text);
        }
        // The text at every step was collected, so the halfway value must have been on screen at
        // some point: 0 to 1,000,000 passes x500k. With equal ends the text is x7 throughout.
        Assert.Contains(middle, shown);
        Assert.Equal((true, "x" + new BigNumber(to).GetShowString()), (counting.IsCompleted, label.Text));
    }

    [Fact]
    public void The_console_keeps_the_newest_messages_and_its_buttons_work()
    {
        var console = Console.GetInstance();
        console.Init();
        for (var i = 0; i <= 300; i++)
            Log.Info("line {0}", i / 2);
        // Of 301 messages the oldest 50 are gone, which leaves 251. The first one left has i = 50,
        // and 50 / 2 is 25.
        Assert.Equal((251, "line 25"), (console.ShownMessages.Count(), console.ShownMessages.First().message));

        console.EnableShowUi();
        host.Step(2);
        host.Click("Collapse");
        Assert.Equal(126, console.ShownMessages.Count());
        host.Click("Clear");
        Assert.Empty(console.ShownMessages);
        host.Click("Close");
        Assert.False(host.CanClick("Close"));
    }

    [Fact]
    public void The_order_log_drops_an_oversized_file_and_takes_only_orders()
    {
        var file = Path.Combine(host.Stage.World.DataFolder, "output_log.txt");
        // One byte over the limit is enough for the file to be dropped, and it must exist before
        // InitLogger runs. Had it been kept, its zero bytes would precede the order line in the
        // final comparison.
        File.WriteAllBytes(file, new byte[Logger.MaxFileSize + 1]);
        Logger.instance.InitLogger();
        Log.Info("something else");
        // Only this message carries 订单 ("order"), so it alone reaches the file. It is readable
        // straight after the call, and the frame is 0 because the test has not stepped.
        Log.Info("订单:7");
        Assert.Equal("03-02 09:00:00 curframe:0 订单:7\n", File.ReadAllText(file));
    }

    /// <summary>
    /// The box is 100 by 100. A 100 by 400 picture is scaled by a quarter to 25 by 100, while a 50
    /// by 50 one is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(100, 400, 25, 100)]
    [InlineData(50, 50, 50, 50)]
    [InlineData(100, 100, 100, 100)]
    public void A_picture_keeps_its_size_or_shrinks_evenly_to_fit_its_box(int width, int height, int fitX, int fitY)
    {
        var folder = Directory.CreateTempSubdirectory("tarnoly-content-").FullName;
        // The content root is static and outlives the test, so it is put back in the finally block
        // before the temporary folder is deleted.
        var root = ContentFolder.Root;
        try
        {
            var name = $"fit_{width}x{height}";
            File.WriteAllText(Path.Combine(folder, name + ".svg"), $"<svg width=\"{width}\" height=\"{height}\"/>");
            ContentFolder.Root = folder;
            var image = host.Stage.Scene.AddChild(Ui.Image(100, 100)).Require<Image>();

            ImageUtil.ImageSizeFit(image, Picture.Load(name));

            Assert.Equal(new Vector2(fitX, fitY), image.Node.Size);
        }
        finally
        {
            ContentFolder.Root = root;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0.8f, 0.2f)]
    public void A_bar_fills_at_its_speed_either_way(float from, float to)
    {
        var image = host.Stage.Scene.AddChild(Ui.Image(100, 10)).Require<Image>();
        image.FillAmount = from;

        var fill = ImageUtil.DOFillAmountBySpeed(image, to, speed: 2);
        host.Wait(0.15);

        // The distance of 0.6 at 2 per second takes 0.3 seconds, whichever the direction. The
        // check at 0.15 seconds therefore finds the bar on its way, and 0.35 seconds is past the
        // end.
        Assert.Equal(0.3f, fill.Duration, 3);
        Assert.InRange(image.FillAmount, Math.Min(from, to) + 0.01f, Math.Max(from, to) - 0.01f);
        host.Wait(0.2);
        Assert.Equal(to, image.FillAmount);
    }

    [Fact]
    public void Subtrees_are_walked_breadth_first_and_children_from_the_last()
    {
        var root = new Node("a").With(new Node("b").With(new Node("d")), new Node("c").With(new Node("e")));
        host.Stage.Scene.AddChild(root);
        List<string> visited = [];

        // Only direct children are visited here, last one first, so d and e do not appear. The
        // null root on the next line adds nothing and does not throw.
        NodeTreeUtil.IterateAllChild(root, child => visited.Add(child.Name));
        NodeTreeUtil.IterateAllChild(null, child => visited.Add(child.Name));
        NodeTreeUtil.SetAllNodeLayer(root, 3);

        Assert.Equal(["c", "b"], visited);
        // Unlike the walk above, this result includes the root and all levels below it.
        Assert.Equal(["a", "b", "c", "d", "e"], NodeTreeUtil.GetAllChild(root).Select(node => node.Name));
        Assert.All(NodeTreeUtil.GetAllChild(root), node => Assert.Equal(3, node.Layer));
    }

    [Fact]
    public void The_back_key_runs_the_last_action_set_and_a_second_setting_is_reported()
    {
        List<LogEntry> logged = [];
        Log.Written.AddListener(logged.Add);
        var exit = host.Stage.Scene.AddChild(new Node().Having(new ExitDetectionUtil())).Require<ExitDetectionUtil>();
        List<string> ran = [];
        host.Step();
        // The key is pressed once before an action is set, which must neither fail nor be
        // remembered for later.
        host.Escape();
        host.Step();

        exit.SetExitDetectAction(() => ran.Add("first"));
        exit.SetExitDetectAction(() => ran.Add("second"));
        host.Step();
        host.Escape();
        host.Step();
        // A further step after the press shows that one press runs the action once.
        host.Step();

        Assert.Same(exit, ExitDetectionUtil.instance);
        Assert.Equal(["second"], ran);
        Assert.Contains(logged, entry => entry is { Level: LogLevel.Error, Message: "repeat set exit detect action" });
    }
}
