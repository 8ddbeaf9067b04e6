/*
 * Checks how clips move a skeleton's bones, raise events and complete, and how a node animator
 * plays such clips on plain nodes. The constructor sends a small rig through the skeleton file's
 * writer and reader, so the skeleton tests also rest on that round trip. Its two listeners put
 * completions and frame events into the journal, which Noted reads and empties. Time moves by the
 * player's Advance, in seconds, or by the host's Step, a sixtieth of a second.
 */
namespace Tarnoly.Tests;

public sealed class SkeletonTests : StageTest
{
    readonly Skeleton skeleton;

    public SkeletonTests()
    {
        // The hand comes before its parent, as a prop that is drawn behind an arm does.
        var rig = new Rig()
            .Bone("hand", "arm", x: 10)
            .Bone("arm", y: 50)
            .With(
                new AnimationClip("wave", 1, plays: 2)
                    .Turn("arm", (0, 0), (1, 90, Ease.Linear))
                    .Event(1, "end")
                    .Event(0, "start"),
                new AnimationClip("lift", 1, AnimationClip.Forever).Hold("arm", Channel.Y, 100),
                new AnimationClip("idle", 1) { Lingers = true }.X("arm", (0, 0), (1, 100, Ease.Linear))
            );
        skeleton = Scene.AddChild(new()).Add(new Skeleton(SkeletonFile.Read("test", SkeletonFile.Write(rig))));
        Player.Completed.AddListener(Note("done"));
        Player.FrameEvent.AddListener(journal.Add);
    }

    ClipPlayer Player => skeleton.Player;

    [Theory]
    [InlineData(1, "start end done")]
    [InlineData(AnimationClip.OwnCount, "start end start end done")]
    [InlineData(AnimationClip.Forever, "start end start end start end start")]
    public void Events_come_in_every_play_and_completion_after_the_last_however_long_the_step(
        int times,
        string expected
    )
    {
        // Each play covers 3.5 seconds, in one step or in a hundred of 0.035, and both must give
        // the same events in the same order.
        foreach (var steps in new[] { 1, 100 })
        {
            skeleton.Play("wave", times);
            for (var step = 0; step < steps; step++)
                Player.Advance(3.5f / steps);
            Assert.Equal(expected, Noted());
        }
    }

    [Fact]
    public void A_clip_started_by_an_event_replaces_the_one_that_raised_it()
    {
        Player.FrameEvent.AddListener(_ => skeleton.Play("lift"));
        skeleton.Play("wave", 1);
        Player.Advance(5);
        Assert.Equal("start", Noted());
        // The rest of the five seconds is lost to the new clip: its time stays 0, and "end" is not
        // raised.
        Assert.True(Player is { IsPlaying: true, Time: 0, Clip.Name: "lift" });
    }

    [Fact]
    public void Stopping_and_pausing_hold_the_pose_and_resuming_goes_on_from_it()
    {
        skeleton.Play("idle");
        host.Step(15);
        Player.Stop();
        host.Step(100);
        skeleton.Paused = true;
        // Resume undoes the stop, but the pause still holds, so x stays at the 25 reached by the
        // first 15 steps.
        skeleton.Resume();
        host.Step(100);
        AssertNear(new(25, 50), skeleton.Locate("arm"));

        (skeleton.Paused, Player.Speed) = (false, 2);
        host.Step(15);
        AssertNear(new(75, 50), skeleton.Locate("arm"));
    }

    [Fact]
    public void A_lingering_clip_completes_once_and_keeps_moving()
    {
        skeleton.Play("idle");
        Player.Advance(1);
        // After 3.25 seconds in all the clip is a quarter into its fourth round, at x 25, although
        // IsPlaying is already false.
        Player.Advance(2.25f);
        Assert.Equal(("done", false), (Noted(), Player.IsPlaying));
        AssertNear(new(25, 50), skeleton.Locate("arm"));
    }

    [Fact]
    public void A_cross_fade_leaves_from_the_pose_it_found()
    {
        skeleton.Play("idle");
        Player.Advance(0.4f);
        skeleton.Play("lift", fade: 0.2f);
        // A quarter of the fade is over: x goes from 40 towards 0, giving 30, and y from 50
        // towards 150, giving 75. Had idle run on beneath the fade, x would be 33.75.
        Player.Advance(0.05f);
        AssertNear(new(30, 75), skeleton.Locate("arm"));
    }

    [Fact]
    public void An_attached_node_follows_its_bone_through_a_flip_without_allocating()
    {
        var label = skeleton.Attach("hand", new Node());
        skeleton.FlipX = true;
        skeleton.Play("wave", 1);
        host.Step(30);
        // Half a second turns the arm by 45 degrees, which puts the hand at (7.07, 57.07); the
        // flip negates x, and 100 skeleton units make one world unit.
        AssertNear(new(-0.0707f, 0.5707f), label.WorldPosition);

        skeleton.Play("lift", fade: 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Clips_drive_plain_nodes_from_where_they_stand_and_touch_nothing_else()
    {
        var dish = new Node("Dish").At(1, 1);
        var animator = Scene
            .AddChild(new Node().With(dish))
            .Add(new NodeAnimator(new AnimationClip("hop", 0.5f).Y("Dish", (0, 0), (0.5f, 40))));
        for (var hop = 0; hop < 2; hop++)
        {
            animator.Play("hop");
            dish.X = 3;
            host.Step(40);
            // Both hops end at 1 + 40 / 100, so the second does not add to the first; x has no
            // track and keeps the 3 set after Play.
            AssertNear(new(3, 1.4f), dish.Position);
        }
    }
}
