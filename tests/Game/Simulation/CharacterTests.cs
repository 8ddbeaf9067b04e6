/*
 * Drives a bare PersonBase through walking, facing and clip playing in a running game. The
 * constructor hangs a Walker on a node with a waiter's skeleton and puts the node into the scene,
 * and xUnit builds the class anew for each test, so no position or clip carries over. A test gives
 * the walker a command, lets game time pass with Wait or WaitUntil where the result needs it, and
 * compares position, callbacks or clip state.
 */
namespace Tarnoly.Tests;

/// <summary>The frame that every character of a restaurant stands on: walking, facing, clips and the flow switch.</summary>
public sealed class CharacterTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();
    readonly Walker walker;

    public CharacterTests()
    {
        // The skeleton has to be a waiter's, because GetAniName below answers with waiter clip
        // names.
        var skeleton = Skeleton.Of(WaiterMgr.WAITER_ARMATURE_NAME_LIST[0]);
        var node = new Node("Walker").With(skeleton);
        walker = node.Add(new Walker());
        game.Stage.Scene.AddChild(node);
    }

    public void Dispose() => game.Dispose();

    /// <summary>A character whose clips are the waiter's, by their names.</summary>
    sealed class Walker : PersonBase
    {
        /// <summary>
        /// UNSET, or a value of another enum, gives an empty name; the test of clip completions
        /// uses this to ask for a clip that cannot be found.
        /// </summary>
        public override string GetAniName(System.Enum aniFlow) =>
            aniFlow is WaiterAniEnum ani and not WaiterAniEnum.UNSET ? WaiterMgr.GetWaiterAniName(ani) : "";
    }

    [Theory]
    [InlineData(-0.005f, true)]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(-0.02f, false)]
    public void A_character_faces_where_it_goes_and_turns_right_for_straight_down(float dx, bool facesRight)
    {
        // The walker starts at (1, 1) and goes to y = 0, so dx is its whole sideways movement. A
        // drift of -0.005 still counts as straight down and faces right, while -0.02 is enough to
        // turn it left.
        walker.Node.WorldPosition = new(1, 1);

        walker.MoveTo(new Vector2(1 + dx, 0), null);

        Assert.Equal(facesRight, walker.flipX);
    }

    [Fact]
    public void Three_units_at_speed_two_take_one_and_a_half_seconds_with_the_flow_off_time_not_counted()
    {
        walker.Node.WorldPosition = Vector2.Zero;
        var arrived = 0;
        walker.MoveTo(new Vector2(3, 0), () => arrived++);

        // At speed two, 0.75 s covers 1.5 of the 3 units. The 5 s with the flow off add nothing,
        // so after another 0.7 s the walker is still on its way (1.45 s walked), and the last 0.1
        // s takes it past the 1.5 s it needs.
        game.Wait(0.75);
        walker.SetFlowState(false);
        var halfway = walker.position;
        game.Wait(5);
        Assert.Equal(halfway, walker.position);
        Assert.Equal(0, arrived);
        walker.SetFlowState(true);
        game.Wait(0.7);
        Assert.Equal(0, arrived);
        game.Wait(0.1);

        Assert.Equal(1.5f, halfway.X, 0.05f);
        Assert.Equal((1, new Vector2(3, 0)), (arrived, walker.position));
    }

    [Fact]
    public void A_path_is_a_leg_per_point_and_an_empty_one_ends_at_once()
    {
        var paths = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.storeScenePathMgr!;
        var points = paths.GetGuestToSeatPath(1)!;
        Assert.NotEmpty(points);
        var ends = new List<string>();
        walker.Node.WorldPosition = paths.GetGuestCreatePoint();

        // The second MoveTo follows in the same step, so the empty path must report its end
        // without being lost to the new walk; the list also keeps the order of the two callbacks.
        walker.MoveTo([], () => ends.Add("empty"));
        walker.MoveTo(points, () => ends.Add("path"));
        game.WaitUntil(() => ends.Count == 2, 30);

        Assert.Equal(["empty", "path"], ends);
        Assert.True(Vector2.Distance(points[^1].position, walker.position) < 0.5f);
    }

    [Fact]
    public void Only_the_latest_clip_completion_runs_and_a_clip_without_a_name_changes_nothing()
    {
        var done = new List<string>();
        walker.ChangeAni(WaiterAniEnum.ORDER, 1, () => done.Add("first"));
        walker.ChangeAni(WaiterAniEnum.CLEAN, 1, () => done.Add("second"));
        // With no clip name this call must leave both the CLEAN clip and its waiting callback in
        // place, whereas the call before it did replace the first callback.
        walker.ChangeAni(WaiterAniEnum.UNSET, 1, () => done.Add("unnamed"));

        game.Wait(5);

        Assert.Equal(["second"], done);
        Assert.Equal(WaiterMgr.GetWaiterAniName(WaiterAniEnum.CLEAN), walker.aniCtrl!.Player.Clip!.Name);
    }

    [Fact]
    public void A_counted_clip_paused_midway_goes_on_from_where_it_stopped_and_completes()
    {
        // The carrying clip loops by itself, as a waiter plays it once at the table.
        var done = 0;
        walker.ChangeAni(WaiterAniEnum.SERVE, 1, () => done++);
        var length = walker.aniCtrl!.Player.Clip!.Length;
        game.Wait(length / 2);
        walker.SetFlowState(false);
        var stoppedAt = walker.aniCtrl.Player.Time;
        game.Wait(10);
        walker.SetFlowState(true);

        // Checked before any time passes, so that switching the flow on is shown neither to rewind
        // the clip nor to skip the ten seconds it stood still.
        Assert.Equal(stoppedAt, walker.aniCtrl.Player.Time);
        game.Wait(length / 2 + 0.05);
        Assert.Equal(1, done);
        game.Wait(length * 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_clip_started_while_the_flow_is_off_plays_once_it_is_on_and_a_finished_one_stays_finished()
    {
        var done = 0;
        walker.ChangeAni(WaiterAniEnum.ORDER, 1, () => done++);
        game.Wait(3);
        Assert.Equal(1, done);
        // Switching the flow off and on must resume only what was interrupted; a clip that has
        // played its one time may not start again.
        walker.SetFlowState(false);
        walker.SetFlowState(true);
        Assert.False(walker.aniCtrl!.Player.IsPlaying);

        walker.SetFlowState(false);
        walker.ChangeAni(WaiterAniEnum.ORDER, 1, () => done++);
        game.Wait(3);
        Assert.Equal(1, done);
        walker.SetFlowState(true);
        game.Wait(3);

        Assert.Equal(2, done);
    }
}
