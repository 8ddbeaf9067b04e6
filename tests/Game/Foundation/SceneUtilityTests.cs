using Brimvale.Diagnostics;
using Console = Brimvale.Diagnostics.Console;

namespace Tarnoly.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public SceneUtilityTests()
    {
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
        pool.Free(first);
        Assert.Same(first, pool.Get());
        Assert.NotSame(first, pool.Get());

        pool.Free(first);
        first.Destroy();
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
        for (var step = 0; step < 62; step++)
        {
            host.Step();
            shown.Add(label.Text);
        }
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
        File.WriteAllBytes(file, new byte[Logger.MaxFileSize + 1]);
        Logger.instance.InitLogger();
        Log.Info("something else");
        Log.Info("订单:7");
        Assert.Equal("03-02 09:00:00 curframe:0 订单:7\n", File.ReadAllText(file));
    }
}
