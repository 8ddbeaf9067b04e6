/*
 * Drives GameTaskMgr through a headless stage and checks when, how often and in what order its
 * timed callbacks fire. The constructor adds the manager to the scene and steps once before a test
 * schedules anything. Callbacks write to a list, or record step numbers, while the host advances
 * the clock in frames of 1/60 s.
 */
namespace Tarnoly.Tests;

public sealed class TimerTaskTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly GameTaskMgr tasks;
    readonly List<string> runs = [];

    public TimerTaskTests()
    {
        tasks = host.Stage.Scene.Add<GameTaskMgr>();
        host.Step();
    }

    public void Dispose()
    {
        StaticState.OfGame.Reset();
        host.Dispose();
    }

    /// <summary>
    /// Scales one frame to cover the given time: 3.5 s gives a scale of 210, and 210 / 60 = 3.5.
    /// The scale returns to 1 so that later steps are ordinary frames.
    /// </summary>
    void Stall(float seconds)
    {
        host.Stage.Clock.TimeScale = seconds * 60;
        host.Step();
        host.Stage.Clock.TimeScale = 1;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 5)]
    public void A_task_runs_as_often_as_it_was_told(int count, int expected)
    {
        // A period of 2 s fits five times into the 10 s wait. Counts 0 and 1 both run once, and a
        // negative count is still running afterwards, so only then does DeleteTask return true.
        var id = tasks.AddTimeTask(() => runs.Add("run"), 2, count, PeTimeEnum.SECOND);
        host.Wait(10);
        Assert.Equal((expected, count < 0), (runs.Count, tasks.DeleteTask(id)));
    }

    [Fact]
    public void Callbacks_may_delete_add_and_replace_tasks()
    {
        tasks.AddTimeTask(() => runs.Add("oldest"), 100);
        var doomed = tasks.AddTimeTask(() => runs.Add("doomed"), 100);
        var self = 0;
        self = tasks.AddTimeTask(
            () =>
            {
                runs.Add("newest");
                tasks.DeleteTask(doomed);
                tasks.AddTimeTask(() => runs.Add("added"), 0);
                tasks.ReplaceTask(self, () => runs.Add("replacement"), 100);
            },
            100
        );

        // Tasks due together run newest first, so "newest" deletes "doomed" before its turn comes.
        // The added task and the replacement run later within the same second.
        host.Wait(1);

        Assert.Equal(["newest", "oldest", "added", "replacement"], runs);
        Assert.Equal(0, tasks.TaskCount);
    }

    [Fact]
    public void A_task_that_fell_behind_catches_up_one_run_a_step()
    {
        tasks.AddTimeTask(() => runs.Add("run"), 1000, GameTaskMgr.FOREVER);
        // Beats at 1, 2 and 3 s are overdue after this one frame, yet only one runs in it. The
        // next ten steps run the other two, and end before the beat at 4 s.
        Stall(3.5f);
        Assert.Single(runs);
        host.Step(10);
        Assert.Equal(3, runs.Count);
    }

    [Fact]
    public void A_task_keeps_its_beat_after_weeks_of_running()
    {
        // After 1,814,400 s a float holding seconds moves in steps of 0.125 s, too coarse for
        // beats exactly 60 frames apart.
        Stall(21 * 24 * 3600);
        var start = host.Stage.Clock.StepNumber;
        List<long> steps = [];
        tasks.AddTimeTask(() => steps.Add(host.Stage.Clock.StepNumber - start), 1000, GameTaskMgr.FOREVER);
        host.Wait(4);
        Assert.Equal([60, 120, 180, 240], steps);
    }
}
