/*
 * Checks the stage's timing on a headless host: delays, posted answers, awaited routines, tweens
 * and sequences. Tests start some work, move time with Step, a sixtieth of a second, or with Wait,
 * in seconds, and compare the journal with the expected order. Some also check the counts of
 * delays and tweens, since work that has finished or was interrupted must leave nothing behind.
 */
namespace Tarnoly.Tests;

public class TimeTests : StageTest
{
    [Fact]
    public void Game_time_can_stand_still_while_real_time_runs()
    {
        Scene.After(0.1f, Note("game"));
        Scene.AfterReal(0.1f, Note("real"));
        Scene.FadeTo(0, 0.1f).OnComplete(Note("tween"));
        host.Stage.Clock.TimeScale = 0;
        host.Wait(1);
        Assert.Equal("real", Noted());

        host.Stage.Clock.TimeScale = 1;
        // Five steps come to 0.083 seconds, short of 0.1; the sixth reaches it, and the delay then
        // fires before the tween completes.
        host.Step(5);
        Assert.Equal("", Noted());
        host.Step();
        Assert.Equal("game tween", Noted());
    }

    [Fact]
    public void Answers_from_other_threads_arrive_in_order_on_the_stepping_thread_at_the_next_step()
    {
        var stepping = Environment.CurrentManagedThreadId;
        var arrived = new List<(int Answer, bool OnSteppingThread)>();
        void Answer(int answer) =>
            host.Stage.Post(() =>
            {
                arrived.Add((answer, Environment.CurrentManagedThreadId == stepping));
                // One that an answer posts in turn waits for the step after.
                if (answer == 0)
                    Answer(100);
            });
        var other = new Thread(() => Enumerable.Range(0, 51).ToList().ForEach(Answer));
        other.Start();
        // The thread has ended before the check, so an empty list shows that Post queues the calls
        // instead of running them.
        other.Join();
        Assert.Empty(arrived);

        host.Step();
        Assert.Equal([.. Enumerable.Range(0, 51).Select(answer => (answer, true))], arrived);
        host.Step();
        Assert.Equal((100, true), arrived[^1]);
    }

    [Theory]
    [InlineData("nothing", "inner outer")]
    [InlineData("stop", "")]
    [InlineData("reuse", "")]
    [InlineData("destroy", "")]
    public void A_routine_and_those_it_awaits_end_with_their_node(string interruption, string expected)
    {
        var actor = Scene.AddChild(new()).Add(new Actor(journal));
        var routine = actor.Outer();
        // By now the tween of 0.2 seconds is over and Inner is waiting, so the interruption must
        // reach through Outer to the routine it awaits.
        host.Wait(0.5);
        if (interruption == "stop")
            routine.Stop();
        if (interruption == "destroy")
            actor.Node.Destroy();
        // Switching the component off and on again must end the routine, not just suspend it.
        actor.Active = interruption != "reuse";
        actor.Active = true;
        host.Wait(2);

        Assert.Equal(expected, Noted());
        Assert.False(routine.IsRunning);
        Assert.Equal(0, host.Stage.DelayCount + host.Stage.TweenCount);
    }

    [Fact]
    public void Waits_that_are_over_serve_later_waits_without_resuming_anyone_twice()
    {
        async Routine Repeat(string name, float seconds, int times)
        {
            for (var i = 0; i < times; i++)
            {
                await Wait.Seconds(seconds);
                journal.Add(name);
            }
        }
        Repeat("a", 0.5f, 4).Forget();
        Repeat("b", 1, 2).Forget();
        host.Wait(1.1);
        // Both are due at 1 second; b has waited since 0 and a only since 0.5, so b comes first.
        Assert.Equal("a b a", Noted());
        host.Wait(2);
        Assert.Equal(("a b a", 0), (Noted(), host.Stage.DelayCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_tween_without_duration_completes_but_not_inside_the_starting_call(float seconds)
    {
        var node = Scene.AddChild(new());
        // OnComplete is attached after the tween is made, so a completion inside MoveXTo would
        // come too early to be heard.
        node.MoveXTo(5, seconds).OnComplete(Note("done"));
        Assert.Equal("", Noted());
        host.Step(3);
        Assert.Equal(("done", 5), (Noted(), node.X));
    }

    [Fact]
    public void A_tween_pauses_and_is_killed_with_or_without_completion()
    {
        var node = Scene.AddChild(new());
        var move = node.MoveXTo(10, 1, Ease.Linear).From(2).Delayed(0.5f).OnComplete(Note("moved"));
        var fade = node.FadeTo(0, 2, Ease.Linear).OnComplete(Note("faded"));
        Assert.Equal(2, node.X);
        host.Wait(1);
        move.Paused = true;
        fade.Kill();
        host.Wait(5);
        // After its delay the move had half a second: 2 + 8 / 2 = 6. The fade was halfway, at 0.5.
        // The vector only packs both numbers into one check.
        AssertNear(new(6, 0.5f), new(node.X, node.Alpha));

        move.Kill(complete: true);
        Assert.Equal(("moved", 10), (Noted(), node.X));
    }

    [Fact]
    public void A_tween_plays_again_only_once_the_stage_let_go_of_it_and_keeps_nothing_of_its_last_play()
    {
        var node = Scene.AddChild(new());
        var move = node.MoveXTo(4, 1, Ease.Linear);
        // With the delay and two rounds this play lasts 2.5 seconds. Replay is refused while it
        // runs and even inside its own completion callback.
        move.Delayed(0.5f)
            .Looped(2, yoyo: true)
            .OnComplete(() => journal.Add(move.Replay(new(9), 1, Ease.Linear) ? "replayed as it ended" : "ended"));
        Assert.False(move.Replay(new(9), 1, Ease.Linear));
        host.Wait(3);
        Assert.Equal(("ended", 0), (Noted(), node.X));

        Assert.True(move.Replay(new(2), 1, Ease.Linear));
        host.Wait(0.5);
        // Being halfway to 2 after half a second shows that the old delay is gone. The end at 2
        // with an empty journal, checked below, shows the same for the yoyo and the callback.
        Assert.Equal(1, node.X, 0.01f);
        move.Kill();
        // A killed tween stays with the stage until the next step, so it can be replayed only
        // after that.
        Assert.False(move.Replay(new(2), 1, Ease.Linear));
        host.Step();
        Assert.True(move.Replay(new(2), 0.5f, Ease.Linear));
        host.Wait(1);
        Assert.Equal(("", 2, 0), (Noted(), node.X, host.Stage.TweenCount));
    }

    /// <summary>
    /// One round lasts 3 seconds. Half a second into the second, x is 0.5 when it starts over, or 4
    /// - 1.5 * 0.5 = 3.25 on the way back. Callbacks stay silent on the way back.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, "mid end mid end done", 4)]
    [InlineData(true, 3.25f, "mid end done", 0)]
    public void A_sequence_loops_from_the_start_or_as_a_yoyo(bool yoyo, float xInSecondLoop, string notes, float finalX)
    {
        var node = Scene.AddChild(new());
        node.Sequence()
            .Append(node.MoveXTo(1, 1, Ease.Linear))
            .AppendCallback(Note("mid"))
            .Append(node.MoveXTo(4, 2, Ease.Linear))
            .InsertCallback(3, Note("end"))
            .Looped(2, yoyo)
            .OnComplete(Note("done"));
        host.Wait(3.5);
        Assert.Equal(xInSecondLoop, node.X, 0.01f);
        host.Wait(3);
        Assert.Equal((notes, finalX), (Noted(), node.X));
    }

    [Fact]
    public void Punches_shakes_and_jumps_leave_the_straight_way_and_end_on_it()
    {
        var (punched, shaken, thrown) = (Scene.AddChild(new()), Scene.AddChild(new()), Scene.AddChild(new()));
        punched.PunchScale(new(0.2f), 1, vibrato: 2);
        shaken.ShakePosition(Vector2.One, 1);
        thrown.JumpTo(new(2, 0), height: 3, jumps: 1, 1);
        host.Wait(0.5);
        // Halfway through, the punch and the jump are at their full height; at the end the values
        // must be exact.
        AssertNear(new(1.2f), punched.Scale);
        AssertNear(new(1, 3), thrown.Position);
        Assert.NotEqual(Vector2.Zero, shaken.Position);
        host.Wait(0.5);
        Assert.Equal((Vector2.One, Vector2.Zero, new Vector2(2, 0)), (punched.Scale, shaken.Position, thrown.Position));
    }

    /// <summary>
    /// Outer tweens for 0.2 seconds and then awaits Inner for 1, so left alone both are done after
    /// about 1.2 seconds, Inner's note first.
    /// </summary>
    sealed class Actor(List<string> journal) : Component
    {
        public async Routine Outer()
        {
            await Node.ScaleTo(2, 0.2f);
            await Inner(journal);
            journal.Add("outer");
        }

        static async Routine Inner(List<string> journal)
        {
            await Wait.Seconds(1);
            journal.Add("inner");
        }
    }
}
