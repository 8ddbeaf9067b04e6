/*
 * Checks the life of nodes, scene changes, reparenting, signals and failing callbacks, mostly by
 * the order in which things happen. Probes and listeners write to one shared journal, and Noted
 * returns what was written since it was last read, so each assertion covers just the steps before
 * it.
 */
namespace Tarnoly.Tests;

public class NodeTests : StageTest
{
    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_step()
    {
        var node = Probed("owner").With(Probed("part"));
        Assert.Equal("", Noted());

        Scene.AddChild(node);
        // Creation goes from the children up, so an owner finds its parts ready; enabling goes
        // from the owner down.
        Assert.Equal("part:create owner:create owner:enable part:enable", Noted());
        host.Step();
        Assert.Equal("owner:start part:start owner:step part:step", Noted());

        node.Destroy();
        Assert.False(node.IsGone);
        host.Step();
        // Destroy only marks the node. The step that removes it no longer calls its step hook,
        // which is why no "owner:step" comes first.
        Assert.Equal("owner:disable part:disable owner:destroy part:destroy", Noted());
        Assert.True(node.Children[0].IsGone);
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void A_scene_load_ends_all_but_the_survivors()
    {
        var (doomed, survivor) = (Scene.AddChild(new()), Scene.AddChild(new()));
        host.Stage.KeepAcrossScenes(survivor);
        host.Stage.RegisterScene("next", () => Probed("next"));
        host.Stage.LoadScene("next");
        host.Step();

        Assert.Equal((true, false), (doomed.IsGone, survivor.IsGone));
        // There is no "next:step": the step that brings in a scene starts its nodes but does not
        // step them yet.
        Assert.Equal("next:create next:enable next:start", Noted());
    }

    [Fact]
    public void Reparenting_between_scene_and_canvas_can_keep_the_world_placement()
    {
        var panel = Ui.Space(200, 100).Docked(Side.TopLeft, 10, -10).Scaled(2).Rotated(30);
        Scene.AddChild(Ui.Screen("ui", panel));
        var node = Scene.AddChild(new Node().At(1, 2).Sized(50, 20));
        var before = node.WorldBounds;

        node.SetParent(panel, keepWorld: true);

        AssertNear(before.Min, node.WorldBounds.Min);
        AssertNear(before.Max, node.WorldBounds.Max);
        // 100 canvas units are one world unit, so the node goes from (1, 2) to (2, 2), which also
        // shows that it follows its new parent.
        panel.X += 100;
        AssertNear(new(2, 2), node.WorldPosition);
    }

    [Fact]
    public void A_signal_runs_the_listeners_it_had_when_raised()
    {
        var signal = new Signal();
        var second = Note("second");
        // Changes made while the signal is being raised count from the next raise: the removed
        // listener still runs, and the added one does not.
        signal.AddListener(() =>
        {
            signal.RemoveListener(second);
            signal.AddListener(Note("late"));
        });
        signal.AddListener(second);
        signal.Invoke();
        Assert.Equal("second", Noted());
    }

    [Fact]
    public void Outside_tests_a_throwing_callback_is_logged_and_the_step_goes_on()
    {
        using var lenient = new HeadlessHost(
            new World
            {
                Clock = new ManualClock(),
                Seed = 1,
                DataFolder = "",
                Shell = new RecordingShell(),
            }
        );
        void Listen(LogEntry entry) => journal.Add(entry.Level.ToString());
        Log.Written.AddListener(Listen);
        lenient.Stage.Scene.After(0, () => throw new InvalidOperationException());
        lenient.Stage.Scene.After(0, Note("next"));
        lenient.Step();
        // Log.Written is shared beyond this host, so a listener left on it would go on writing to
        // this test's journal.
        Log.Written.RemoveListener(Listen);
        Assert.Equal("Exception next", Noted());
    }

    Node Probed(string name) => new Node(name).Having(new Probe(journal));

    sealed class Probe(List<string> journal) : Component
    {
        protected override void OnCreate() => journal.Add($"{Node.Name}:create");

        protected override void OnEnable() => journal.Add($"{Node.Name}:enable");

        protected override void OnStart() => journal.Add($"{Node.Name}:start");

        protected override void OnStep() => journal.Add($"{Node.Name}:step");

        protected override void OnDisable() => journal.Add($"{Node.Name}:disable");

        protected override void OnDestroy() => journal.Add($"{Node.Name}:destroy");
    }
}
