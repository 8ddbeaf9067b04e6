namespace Ruzo.Scene.Home;

/// <summary>
/// The camera over the stack of restaurants: it follows drags, snaps or flings to a restaurant on release, steps one
/// restaurant per notch of the wheel, and tells the scene manager which restaurant is on screen.
/// </summary>
public sealed class HomeCameraMgr : Component
{
    /// <summary>Eleven spacings: the camera can reach the twelfth restaurant and no further.</summary>
    public const float CAN_MOVE_MAX_HEIGHT = 11 * StoreSceneModuleConfig.SCENE_BG_HEIGHT;

    const float MIN_HALF_HEIGHT = 6.67f;
    const float UNITS_PER_DRAG_PIXEL = 0.01f;
    const float SECONDS_PER_UNIT = 0.05f;
    const float MAX_MOVE_SECONDS = 1.5f;
    const float FLING_SHARE = 0.5f;
    const float MAX_FLING_BOOST = 5;
    const float INSTANT = 0.001f;

    /// <summary>In world units: closer than this, the camera stands at a restaurant.</summary>
    const float AT_SCENE = 0.05f;

    public Camera cameraUI = null!;
    public Camera topCamera = null!;
    public readonly SceneDragData sceneDragData = new();
    Tween? moving;
    float wheelTarget;

    public static HomeCameraMgr instance { get; private set; } = null!;

    public Camera cameraStoreScene { get; private set; } = null!;

    public SubSceneChangeLockEnum lockType { get; private set; } = SubSceneChangeLockEnum.UNLOCK;

    /// <summary>A drag or an animated move is in progress.</summary>
    public bool sceneMoving { get; private set; }

    /// <summary>Whether the camera stands at the restaurant on screen, rather than on its way between two.</summary>
    public bool isAtScene =>
        Math.Abs(height - (StoreSceneMgr.instance.GetCurSceneStayId() - 1) * StoreSceneModuleConfig.SCENE_BG_HEIGHT)
        <= AT_SCENE;

    float height
    {
        get => cameraStoreScene.Node.Y;
        set => cameraStoreScene.Node.Y = value;
    }

    bool locked => lockType == SubSceneChangeLockEnum.LOCK_ALL;

    public void Init()
    {
        CameraInit();
        GoToStoreScene(StoreSceneSvr.INSTANCE.GetInitSceneId(), 0, null);
        Listen(StoreSceneSwitchEventHolder.ON_TOUCH_START, OnTouchStart);
        Listen(StoreSceneSwitchEventHolder.ON_TOUCH_DRAG, OnTouchDrag);
        Listen(StoreSceneSwitchEventHolder.ON_TOUCH_END, OnTouchEnd);
        Listen(Stage.Current.Input.SceneWheel, OnWheel);
    }

    /// <param name="time">Seconds; 0 jumps at once, a negative time takes 0.05 s a unit; never more than 1.5 s.</param>
    public void GoToStoreScene(int sceneId, float time, Action? action)
    {
        if (!sceneMoving)
            StoreSceneSwitchEventHolder.ON_STORE_SCENE_START_MOVE.Invoke();
        var target = (sceneId - 1) * StoreSceneModuleConfig.SCENE_BG_HEIGHT;
        if (Math.Abs(time) <= INSTANT)
        {
            height = target;
            StoreSceneMgr.instance.ChangeStoreScene(sceneId);
            action?.Invoke();
            return;
        }
        sceneMoving = true;
        moving?.Kill();
        var seconds = Math.Min(time < 0 ? Math.Abs(height - target) * SECONDS_PER_UNIT : time, MAX_MOVE_SECONDS);
        moving = cameraStoreScene
            .Node.MoveYTo(target, seconds, Ease.OutQuad)
            .OnStep(CheckPosToScene)
            .OnComplete(() =>
            {
                moving = null;
                action?.Invoke();
                StoreSceneMgr.instance.ChangeStoreScene(sceneId);
                sceneMoving = false;
                StoreSceneSwitchEventHolder.ON_STORE_SCENE_END_MOVE.Invoke();
            });
    }

    public void ChangeLockType(SubSceneChangeLockEnum type) => lockType = type;

    public Vector2 GetUIToStoreSceneWorldPos(Vector2 aimPos) =>
        cameraStoreScene.ScreenToWorld(cameraUI.WorldToScreen(aimPos));

    public Vector2 GetStoreSceneToUIPos(Vector2 aimPos) =>
        cameraUI.ScreenToWorld(cameraStoreScene.WorldToScreen(aimPos));

    protected override void OnCreate()
    {
        instance = this;
        cameraStoreScene = Node.Require<Camera>();
    }

    /// <summary>Shows 7.5 units across, but never less than 13.34 units of height.</summary>
    void CameraInit()
    {
        var half = CameraModuleConfig.SCREEN_WIDTH / Camera.Aspect * 0.5f;
        var storeHalf = half / cameraUI.HalfHeight * cameraStoreScene.HalfHeight;
        if (storeHalf < MIN_HALF_HEIGHT)
        {
            cameraStoreScene.HalfHeight = cameraUI.HalfHeight = topCamera.HalfHeight = MIN_HALF_HEIGHT;
            return;
        }
        cameraUI.HalfHeight = half;
        cameraStoreScene.HalfHeight = topCamera.HalfHeight = storeHalf;
    }

    void CheckPosToScene()
    {
        var sceneId = StoreScene.PosToSceneId(height);
        if (sceneId != StoreSceneMgr.instance.GetCurSceneStayId())
            StoreSceneMgr.instance.ChangeStoreScene(sceneId);
    }

    /// <summary>A stopped move drops its completion; the release starts the next one.</summary>
    void OnTouchStart(Vector2 pointer)
    {
        if (locked)
            return;
        moving?.Kill();
        moving = null;
        RecordDragStart(pointer);
    }

    void RecordDragStart(Vector2 pointer)
    {
        sceneDragData.startDragTimeMap = DateUtil.GetCurMillisecond();
        sceneDragData.startDragCameraPos = cameraStoreScene.Node.Position;
        sceneDragData.startDragTouchPos = pointer;
    }

    void OnTouchDrag(Vector2 step)
    {
        if (step.Y == 0)
        {
            RecordDragStart(Stage.Current.Input.Position);
            return;
        }
        if (locked || sceneDragData.GetDragTouchPosDis() <= CameraModuleConfig.DRAG_CHANGE_DIS_ACCEPT)
            return;
        if (!sceneMoving)
            StoreSceneSwitchEventHolder.ON_STORE_SCENE_START_MOVE.Invoke();
        sceneMoving = true;
        height = Math.Clamp(height - step.Y * UNITS_PER_DRAG_PIXEL, 0, CAN_MOVE_MAX_HEIGHT);
        CheckPosToScene();
    }

    /// <summary>A slow or short drag snaps to the nearest restaurant; a quick one flings on.</summary>
    void OnTouchEnd()
    {
        if (locked)
            return;
        sceneDragData.endDragTimeMap = DateUtil.GetCurMillisecond();
        sceneDragData.endDragCameraPos = cameraStoreScene.Node.Position;
        sceneDragData.endDragTouchPos = Stage.Current.Input.Position;
        var distance = sceneDragData.GetYChangeValue();
        var ms = sceneDragData.GetTimeDis();
        if (ms >= CameraModuleConfig.DRAG_TIME_DIS || Math.Abs(distance) <= CameraModuleConfig.DRAG_CHANGE_DIS_ACCEPT_2)
        {
            GoToStoreScene(StoreScene.PosToSceneId(height), -1, null);
            return;
        }
        var boost = ms <= 0 ? MAX_FLING_BOOST : Math.Min((float)CameraModuleConfig.DRAG_TIME_DIS / ms, MAX_FLING_BOOST);
        var target = Math.Clamp(height + distance * FLING_SHARE * boost, 0, CAN_MOVE_MAX_HEIGHT);
        GoToStoreScene(StoreScene.PosToSceneId(target), -1, null);
    }

    /// <summary>One restaurant per notch, counted from where a running move is going.</summary>
    void OnWheel(float notches)
    {
        if (locked || notches == 0)
            return;
        var from = StoreScene.PosToSceneId(moving is { IsAlive: true } ? wheelTarget : height);
        wheelTarget =
            (Math.Clamp(from + Math.Sign(notches), 1, StoreSceneModuleConfig.SCENE_MAX_COUNT) - 1)
            * StoreSceneModuleConfig.SCENE_BG_HEIGHT;
        GoToStoreScene(StoreScene.PosToSceneId(wheelTarget), -1, null);
    }
}
