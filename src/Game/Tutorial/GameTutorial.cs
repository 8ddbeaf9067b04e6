namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// The screen-wide layer that every tutorial draws on. It darkens the screen around one focus window, rings a spot,
/// points at it with one of four fingers, shows a tip, swallows input or catches one tap anywhere. Hard tutorials take
/// it over while they run; soft hints only borrow the soft finger.
/// </summary>
/// <remarks>
/// Positions handed in are points of the restaurants' world, except those of the soft and level-up fingers, which are
/// points of the HUD. The focus window and masks are laid out in the canvas's pixels from its centre.
/// </remarks>
public sealed class GameTutorial : Component
{
    public const string UI_SORTING_LAYER = "UI";
    public const string WINDOW_SORTING_LAYER = "Window";

    public static GameTutorial? instance { get; private set; }

    public Node hardTutorial = null!;
    public Node tutorialCanvas = null!;
    public Node canvasRT = null!;
    public Node leftMaskRt = null!;
    public Node upMaskRt = null!;
    public Node rightMaskRt = null!;
    public Node downMaskRt = null!;
    public Node gameTutorialMaskLayer = null!;
    public Node focusAreaCenterRt = null!;
    public Node focusAreaCircularImgRt = null!;
    public Node focusAreaRoundBoxImgRt = null!;
    public Node focusAreaRoundBox1ImgRt = null!;
    public Node focusAreaBlackImg = null!;
    public Node lightBoard = null!;
    public Node lightBoardRoundBox = null!;
    public Node lightBoardRing = null!;
    public Node blockInputLayer = null!;
    public Node clickEveryWhereLayer = null!;
    public int clickEveryWhereLayerIndex;
    public GameTutorialTips1 gameTutorialTips1 = null!;
    public TutorialBase? curTutorial;
    public TutorialFinger hardTutorialFingerAnimator = null!;
    public TutorialFinger topHardTutorialFingerAnimator = null!;
    public TutorialFinger softTutorialFingerAnimator = null!;
    public TutorialFinger firstLevelUpTipsFingerAnimator = null!;
    public readonly Signal onMaskClickEvent = new();
    public readonly Signal onEveryWhereClickEvent = new();
    public Node arrowImg = null!;
    public Node softTutorialContainer = null!;

    /// <summary>The fingers whose turns it decides, in no order.</summary>
    public readonly List<TutorialFinger> fingers = [];

    /// <summary>What the fingers' turns were last decided by: the restaurant in front, still, a window, the lesson.</summary>
    (int Scene, bool Still, bool Window, bool Lesson) decidedFor;

    /// <summary>Whether a hard tutorial holds the overlay.</summary>
    public bool isHardTutorialShown => hardTutorial.Active;

    /// <summary>The sorting layer the overlay is drawn in, by name.</summary>
    public string sortingLayer =>
        tutorialCanvas.SortLayer == (int)SortingLayerEnum.WINDOW ? WINDOW_SORTING_LAYER : UI_SORTING_LAYER;

    Vector2 canvasSize => canvasRT.Size;

    bool lessonRuns => hardTutorial.Active || curTutorial != null;

    /// <summary>
    /// Lets the first asked finger in the order of turns show and keeps the others off the screen: a lesson lets only
    /// its own fingers show, none shows under a window, and a finger of a restaurant waits while that restaurant is
    /// not in front and the camera is not still.
    /// </summary>
    public void DecideFingers()
    {
        decidedFor = (HomeFront.SceneId, HomeFront.CameraStill, HomeFront.WindowInFront, lessonRuns);
        TutorialFinger? due = null;
        foreach (var finger in fingers)
            if (finger.isAsked && MayShow(finger) && (due == null || finger.turn < due.turn))
                due = finger;
        foreach (var finger in fingers)
            if (finger != due && finger.isShown)
                finger.Vanish();
        if (due is { isShown: false })
            due.Appear();
    }

    /// <summary>Takes a finger built outside the overlay, such as a restaurant's own, into the turns it decides.</summary>
    public void Adopt(TutorialFinger finger, FingerTurn turn)
    {
        finger.turn = turn;
        finger.owner = this;
        if (!fingers.Contains(finger))
            fingers.Add(finger);
    }

    /// <summary>Lets go of an adopted finger, which goes from the screen with it.</summary>
    public void Release(TutorialFinger finger)
    {
        finger.Hide();
        fingers.Remove(finger);
        finger.owner = null;
    }

    bool MayShow(TutorialFinger finger)
    {
        if (decidedFor.Lesson)
            return finger.turn == FingerTurn.Lesson;
        if (decidedFor.Window)
            return false;
        return finger.sceneId == 0 || HomeFront.IsInFront(finger.sceneId);
    }

    /// <summary>The fingers' turns change with the restaurant in front, the camera's moves and the lessons.</summary>
    protected override void OnStep()
    {
        if (decidedFor != (HomeFront.SceneId, HomeFront.CameraStill, HomeFront.WindowInFront, lessonRuns))
            DecideFingers();
    }

    /// <summary>A point of the restaurants' world, as a point of the HUD's world where the overlay stands.</summary>
    public static Vector2 StoreToOverlay(Vector2 worldPos) =>
        HomeCameraMgr.instance.Exists() ? HomeCameraMgr.instance.GetStoreSceneToUIPos(worldPos) : worldPos;

    public T StartTutorial<T>()
        where T : TutorialBase, new()
    {
        softTutorialContainer.Active = false;
        var tutorial = Node.Add(new T());
        curTutorial = tutorial;
        DecideFingers();
        tutorial.StartTutorial(this);
        return tutorial;
    }

    public void StartHardTutorial()
    {
        hardTutorial.Active = true;
        ShowGameTutorialMaskLayer();
        DecideFingers();
    }

    /// <summary>
    /// Ends the hard-tutorial look. The masks, the focus window and the light board go with the hard root; the top
    /// finger is the tutorial's to hide.
    /// </summary>
    public void HardTutorialComplete()
    {
        HideTips1();
        HideFinger();
        hardTutorial.Active = false;
        onMaskClickEvent.RemoveAllListeners();
        SetCanvasLayerToUI();
        HideEveryWhereClickLayer();
        softTutorialContainer.Active = true;
        curTutorial = null;
        DecideFingers();
    }

    public void ShowGameTutorialMaskLayer() => gameTutorialMaskLayer.Active = true;

    public void HideGameTutorialMaskLayer() => gameTutorialMaskLayer.Active = false;

    /// <summary>Darkens all of the canvas but a window at a position from its centre.</summary>
    public void FocusByAnchoredPosition(Vector2 pos, Vector2 size, FocusShape shape)
    {
        var (w, h) = (canvasSize.X, canvasSize.Y);
        foreach (var mask in new[] { leftMaskRt, upMaskRt, rightMaskRt, downMaskRt, focusAreaCenterRt })
            mask.Active = true;
        var top = MathF.Max(0, h / 2 - (pos.Y + size.Y / 2));
        var bottom = MathF.Max(0, pos.Y - size.Y / 2 + h / 2);
        var left = MathF.Max(0, pos.X - size.X / 2 + w / 2);
        var right = MathF.Max(0, w / 2 - (pos.X + size.X / 2));
        Place(upMaskRt, new(0, h / 2 - top / 2), new(w, top));
        Place(downMaskRt, new(0, -h / 2 + bottom / 2), new(w, bottom));
        Place(leftMaskRt, new(-w / 2 + left / 2, pos.Y), new(left, size.Y));
        Place(rightMaskRt, new(w / 2 - right / 2, pos.Y), new(right, size.Y));
        Place(focusAreaCenterRt, pos, size);
        focusAreaCircularImgRt.Active = shape == FocusShape.Circle;
        focusAreaRoundBoxImgRt.Active = shape == FocusShape.RoundBox;
        focusAreaRoundBox1ImgRt.Active = shape == FocusShape.RoundBox1;
        focusAreaBlackImg.Active = shape == FocusShape.Black;
    }

    public void FocusByWorldPos(Vector2 worldPos, Vector2 size, FocusShape shape) =>
        FocusByAnchoredPosition(WorldPosToAnchoredPos(worldPos), size, shape);

    /// <summary>Where a point of the restaurants' world shows on the canvas, from its centre.</summary>
    public Vector2 WorldPosToAnchoredPos(Vector2 worldPos)
    {
        var screen = HomeCameraMgr.instance.cameraStoreScene.WorldToScreen(worldPos);
        var viewport = screen / Stage.Size;
        return viewport * canvasSize - canvasSize / 2;
    }

    public void HideFocus()
    {
        foreach (var part in new[] { leftMaskRt, upMaskRt, rightMaskRt, downMaskRt, focusAreaCenterRt, lightBoard })
            part.Active = false;
    }

    public void ShowLightBoard(Vector2 worldPos, Vector2 size, FocusShape shape)
    {
        Place(lightBoard, WorldPosToAnchoredPos(worldPos), size);
        lightBoard.Active = true;
        lightBoardRing.Active = shape == FocusShape.Circle;
        lightBoardRoundBox.Active = shape != FocusShape.Circle;
    }

    public void ShowClickFinger(Vector2 worldPos) => hardTutorialFingerAnimator.Show(StoreToOverlay(worldPos));

    public void HideFinger() => hardTutorialFingerAnimator.Hide();

    public void HideClickFinger() => HideFinger();

    public void HideDragFinger() => HideFinger();

    public void ShowDragFinger(Vector2 fromPos, Vector2 toPos, float duration) =>
        hardTutorialFingerAnimator.Drag(StoreToOverlay(fromPos), StoreToOverlay(toPos), duration);

    public void MoveFinger(Vector2 pos) => hardTutorialFingerAnimator.MoveTo(StoreToOverlay(pos));

    /// <summary>The finger that stands in the restaurants' world itself, above whatever was lifted there.</summary>
    public void ShowClickFingerInTopLayer(Vector2 worldPos) => topHardTutorialFingerAnimator.Show(worldPos);

    public void HideTopFinger() => topHardTutorialFingerAnimator.Hide();

    public void PlaySoftTutorialFingerClickAnim(Vector2 pos) => PointSoft(FingerTurn.Hint, pos);

    /// <summary>The soft finger on what the head tip's words name, which comes before a silent hint.</summary>
    public void PlaySoftTutorialFingerForTip(Vector2 pos) => PointSoft(FingerTurn.Tip, pos);

    void PointSoft(FingerTurn turn, Vector2 pos)
    {
        softTutorialFingerAnimator.turn = turn;
        softTutorialFingerAnimator.Show(pos);
    }

    public void StopSoftTutorialFinger() => softTutorialFingerAnimator.Hide();

    public void PlaySoftTutorialFingerDragAnimByDuration(Vector2 fromPos, Vector2 toPos, float duration) =>
        softTutorialFingerAnimator.Drag(fromPos, toPos, duration);

    public void PlaySoftTutorialFingerDragAnimBySpeed(Vector2 fromPos, Vector2 toPos, float speed) =>
        PlaySoftTutorialFingerDragAnimByDuration(fromPos, toPos, Vector2.Distance(fromPos, toPos) / speed);

    public void PlayFirstTimeLevelUpFingerAnim(Vector2 pos) => firstLevelUpTipsFingerAnimator.Show(pos);

    public void StopFirstTimeLevelUpFingerAnim() => firstLevelUpTipsFingerAnimator.Hide();

    public void ShowTips1(Vector2 worldPos, string text, bool isShowClickToNext) =>
        gameTutorialTips1.Show(worldPos, text, isShowClickToNext);

    public void ShowTipsLocal(Vector2 worldPos, string key, bool isShowClickToNext, string[]? paramList) =>
        gameTutorialTips1.ShowLocal(worldPos, key, isShowClickToNext, paramList);

    public void HideTips1() => gameTutorialTips1.Hide();

    /// <summary>Catches the next taps anywhere; behind the masks, it catches only those that miss the focus.</summary>
    public void ShowEveryWhereClickLayer(Action? callBack, bool hideAfterMask)
    {
        if (hideAfterMask)
            clickEveryWhereLayer.SiblingIndex = 0;
        clickEveryWhereLayer.Active = true;
        if (callBack != null)
            onEveryWhereClickEvent.AddListener(callBack);
    }

    public void HideEveryWhereClickLayer()
    {
        clickEveryWhereLayer.SiblingIndex = clickEveryWhereLayerIndex;
        clickEveryWhereLayer.Active = false;
        onEveryWhereClickEvent.RemoveAllListeners();
    }

    public void OnEveryWhereLayerClick() => onEveryWhereClickEvent.Invoke();

    public void OnBlackMaskClick() => onMaskClickEvent.Invoke();

    public void BlockAllInput() => blockInputLayer.Active = true;

    public void ResumeAllInput() => blockInputLayer.Active = false;

    public void SetCanvasLayerToWindow() => tutorialCanvas.SortLayer = (int)SortingLayerEnum.WINDOW;

    public void SetCanvasLayerToUI() => tutorialCanvas.SortLayer = (int)SortingLayerEnum.UI;

    public void ShowArrowImg(Vector2 pos, float rotation)
    {
        arrowImg.Active = true;
        arrowImg.WorldPosition = StoreToOverlay(pos);
        arrowImg.Rotation = rotation;
    }

    public void HideArrowImg() => arrowImg.Active = false;

    /// <summary>Lifts a thing of the restaurants above the overlay, until the returned handle puts it back.</summary>
    public static LiftedNode Lift(Node? node) => new(node);

    protected override void OnCreate()
    {
        instance = this;
        clickEveryWhereLayerIndex = clickEveryWhereLayer.SiblingIndex;
        foreach (var finger in fingers)
            finger.owner = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static void Place(Node node, Vector2 position, Vector2 size)
    {
        node.Position = position;
        node.Size = size;
    }
}
