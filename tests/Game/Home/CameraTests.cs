/*
 * Plays the home screen through simulated input and checks where the store camera comes to rest.
 * Restaurants are stacked upwards at a fixed spacing, so number n lies at (n - 1) * SPACING, and
 * most tests compare both the number and the height. A playthrough starts from a save with five
 * restaurants open and the camera at the third. Input or a direct call starts a move, Settle waits
 * it out, and then the result is read.
 */
namespace Tarnoly.Tests;

public sealed class CameraTests : IDisposable
{
    const float SPACING = 18.636799f;

    static readonly PreparedSave InThird = new(null, _ => Saves.OpenRestaurants(5, stay: 3));

    readonly Playthrough game = Playthrough.Start(InThird);

    public void Dispose() => game.Dispose();

    static HomeCameraMgr Camera => HomeCameraMgr.instance;

    (int Stay, float Height) Settle()
    {
        // A move takes at most 1.5 seconds, so after 1.6 the camera is at rest.
        game.Wait(1.6);
        return (StoreSceneMgr.instance.GetCurSceneStayId(), Camera.cameraStoreScene.Node.Y);
    }

    [Theory]
    [InlineData(400, 1.0, 3)] // slow and short: back to where it was
    [InlineData(1100, 1.0, 2)] // slow and far: to the nearest
    [InlineData(400, 0.1, 2)] // the same distance, quickly: flung on
    [InlineData(-400, 0.1, 4)]
    [InlineData(250, 0.05, 3)] // quick, but less than 3.5 units of travel
    public void A_release_snaps_slow_drags_and_flings_quick_ones(float pixelsUp, double seconds, int landsOn)
    {
        // The start is chosen so the whole drag stays on the screen: 150 + 1100 ends at 1250, and
        // 1250 - 400 at 850.
        var from = pixelsUp > 0 ? 150 : 1250;
        game.Drag(new(375, from), new(375, from + pixelsUp), seconds);

        Assert.Equal((landsOn, (landsOn - 1) * SPACING), Settle());
    }

    [Fact]
    public void A_notch_of_the_wheel_moves_one_restaurant_unless_the_camera_is_locked()
    {
        game.Wheel(new(375, 600), 1);
        Assert.Equal((4, 3 * SPACING), Settle());
        game.Wheel(new(375, 600), -1);
        // The second notch comes without waiting for the first move to settle, yet both count:
        // from 4 to 2.
        game.Wheel(new(375, 600), -1);
        Assert.Equal((2, SPACING), Settle());

        Camera.ChangeLockType(SubSceneChangeLockEnum.LOCK_ALL);
        game.Wheel(new(375, 600), 1);
        game.Drag(new(375, 150), new(375, 1250), 1);
        Assert.Equal((2, SPACING), Settle());
    }

    [Fact]
    public void A_drag_or_a_notch_over_the_home_ui_leaves_the_restaurants_alone_unless_the_ui_takes_no_taps()
    {
        var started = 0;
        StoreSceneSwitchEventHolder.ON_TOUCH_START.AddListener(_ => started++);
        // The blocking box fills the home canvas, so the pointer is over the UI wherever the drag
        // or the notch happens.
        HomeCtrl.instance!.homeUICanvas.AddChild(Ui.Box(Color.Black).Stretch().Blocking());
        game.Step();

        game.Drag(new(375, 150), new(375, 1250), 1);
        game.Wheel(new(375, 600), 1);

        Assert.Equal(0, started);
        Assert.Equal((3, 2 * SPACING), Settle());

        // While an unlock is presented the home UI takes no taps, and the restaurants get them.
        HomeCtrl.instance.HomeUICanvasClickEnable(false);
        game.Drag(new(375, 150), new(375, 1250), 1);
        Assert.Equal(1, started);
    }

    [Fact]
    public void A_jump_arrives_within_the_call_and_a_move_takes_at_most_one_and_a_half_seconds()
    {
        var (done, ended) = (0, 0);
        StoreSceneSwitchEventHolder.ON_STORE_SCENE_END_MOVE.AddListener(() => ended++);

        Camera.GoToStoreScene(1, 0, () => done++);
        // With a duration of 0 the callback has run and the restaurant has changed before the call
        // returns, but the end-of-move event is not raised.
        Assert.Equal((1, 1, 0), (done, StoreSceneMgr.instance.GetCurSceneStayId(), ended));

        Camera.GoToStoreScene(5, 2, () => done++);
        // Two seconds were asked for, but the move is cut to 1.5: still under way at 1.4 and
        // finished at 1.55.
        game.Wait(1.4);
        Assert.Equal((1, 0), (done, ended));
        Assert.True(Camera.sceneMoving);
        game.Wait(0.15);
        Assert.Equal((2, 5, 1), (done, StoreSceneMgr.instance.GetCurSceneStayId(), ended));
        Assert.False(Camera.sceneMoving);
    }

    [Fact]
    public void Dragging_stops_at_the_ends_of_the_stack()
    {
        Camera.GoToStoreScene(12, 0, null);
        // Input is reported by hand, because the height has to be read while the pointer is still
        // held down; a complete drag would already have let go.
        game.Stage.Input.ReportMove(new(375, 1250));
        game.Stage.Input.ReportPress();
        game.Step();
        for (var y = 1250; y > 50; y -= 60)
        {
            game.Stage.Input.ReportMove(new(375, y));
            game.Step();
        }
        // While held, the camera may go past the twelfth restaurant up to this limit; letting go
        // brings it back to 11 * SPACING.
        Assert.Equal(HomeCameraMgr.CAN_MOVE_MAX_HEIGHT, Camera.cameraStoreScene.Node.Y);
        game.Release();
        Assert.Equal((12, 11 * SPACING), Settle());
    }

    [Fact]
    public void The_fever_keeps_only_the_newest_restaurant_and_its_end_brings_the_neighbours_back()
    {
        // A function, so that the list is searched afresh at each check, after scenes have been
        // removed or brought back.
        var existing = () =>
            StoreSceneMgr
                .instance.storeSceneInnerList.Where(inner => inner.storeScene != null)
                .Select(inner => inner.sceneId);

        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(true);
        game.Step();
        Assert.Equal([5], existing());
        Assert.Equal(5, StoreSceneMgr.instance.GetCurSceneStayId());
        Assert.Equal(SubSceneChangeLockEnum.LOCK_ALL, Camera.lockType);

        HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.Invoke(false);
        // The neighbours return within the call, without a step. Number 6 is among them although
        // only five restaurants are open.
        Assert.Equal([4, 5, 6], existing());
        Assert.Equal(SubSceneChangeLockEnum.UNLOCK, Camera.lockType);
    }
}
