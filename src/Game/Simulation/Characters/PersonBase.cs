namespace Ruzo.Simulation;

/// <summary>
/// Everyone who walks in a restaurant: a node that moves toward target points at a speed, a skeleton that plays named
/// clips with a completion, the draw order by height, and the flow switch that holds it all while the restaurant
/// stands still.
/// </summary>
public abstract class PersonBase : Component
{
    /// <summary>Closer than this counts as straight above or below, and the character turns to the right.</summary>
    const float FACING_TOLERANCE = 0.01f;

    /// <summary>A movement that changes height by less keeps its draw order while it runs.</summary>
    const float LEVEL_TOLERANCE = 0.0001f;

    Tween? moveMotion;
    Action? moveComplete;
    ValueTween? lastWalk;
    ValueTween? spareWalk;
    IReadOnlyList<PathPoint>? path;
    int pathLeg;
    Action? pathComplete;
    Action? walkNextLeg;
    Action? finishMove;
    Action? resortOnStep;
    float moveStartSpeed = 1;
    Skeleton? listenedSkeleton;
    Action? aniCompleteAction;
    Action? aniCompleted;
    System.Enum? curAni;
    bool aniStateHadChange;

    protected float moveSpeed = 2;
    protected float flowSpeed = 1;
    protected float aniSpeed = 1;

    public Node personUI { get; protected set; } = null!;

    public Skeleton? aniCtrl { get; protected set; }

    /// <summary>False while the character's restaurant is paused.</summary>
    public bool isRunning { get; protected set; } = true;

    public bool flipX => aniCtrl?.FlipX ?? false;

    public int layerOrder => aniCtrl?.Node.SortOrder ?? 0;

    public Vector2 position => personUI.WorldPosition;

    protected override void OnCreate() => UIInit();

    protected override void OnDestroy()
    {
        StopMovement();
        RemoveAniEventListener();
    }

    public virtual void UIInit()
    {
        personUI = Node;
        aniCtrl = Node.GetInChildren<Skeleton>();
    }

    public virtual void UpdateSpeed() { }

    public virtual void SetFlowState(bool state)
    {
        isRunning = state;
        if (!state)
        {
            if (aniCtrl is { Player.IsPlaying: true })
            {
                aniStateHadChange = true;
                AniState(false);
            }
        }
        else if (aniStateHadChange)
        {
            aniStateHadChange = false;
            // Goes on from the frame where it stopped, with the plays it had left: replaying from the start would
            // restart a counted clip, and a waiter paused while serving would never finish.
            AniState(true);
        }
        RefreshAniState();
        if (moveMotion is { IsAlive: true })
            moveMotion.Paused = !state;
    }

    /// <summary>Walks through the points in turn, each leg to a fresh spot of its point.</summary>
    public void MoveTo(IReadOnlyList<PathPoint>? pointList, Action? complete)
    {
        (path, pathLeg, pathComplete) = (pointList, 0, complete);
        WalkNextLeg();
    }

    public virtual void MoveTo(Vector2 targetPos, Action? complete) =>
        MoveTo(targetPos, Vector2.Distance(personUI.WorldPosition, targetPos), complete, Ease.Linear);

    public void MoveTo(Vector2 targetPos, float distanced, Action? complete, Ease ease)
    {
        if (personUI == null)
            return;
        ResetSortLayer();
        var from = personUI.WorldPosition;
        FlipX(from.X - targetPos.X <= FACING_TOLERANCE);
        StopMovement();
        moveStartSpeed = moveSpeed;
        var motion = StartWalk(targetPos, distanced / moveSpeed, ease);
        motion.TimeScale = flowSpeed;
        motion.Paused = !isRunning;
        if (MathF.Abs(targetPos.Y - from.Y) >= LEVEL_TOLERANCE)
            motion.OnStep(resortOnStep ??= ResetSortLayer);
        motion.OnComplete(finishMove ??= FinishMove);
        (moveMotion, moveComplete) = (motion, complete);
    }

    /// <summary>
    /// The path and the completion live in fields, since every new movement stops the one before it: a stopped
    /// movement never completes, and so the legs of a path that was left never go on.
    /// </summary>
    void WalkNextLeg()
    {
        if (path == null || pathLeg >= path.Count)
        {
            var complete = pathComplete;
            (path, pathComplete) = (null, null);
            complete?.Invoke();
            return;
        }
        MoveTo(path[pathLeg++].GetRanPos(), walkNextLeg ??= WalkNextLeg);
    }

    /// <summary>
    /// Plays the tween of the walk before last again, which the stage has let go of by now, so that two tweens serve
    /// all the walks; nobody else holds them. A walk that follows within the same step gets a new one.
    /// </summary>
    ValueTween StartWalk(Vector2 target, float seconds, Ease ease)
    {
        var walk =
            spareWalk?.Replay(target, seconds, ease) == true ? spareWalk : personUI.MoveToWorld(target, seconds, ease);
        (spareWalk, lastWalk) = (lastWalk, walk);
        return walk;
    }

    void FinishMove()
    {
        var complete = moveComplete;
        (moveMotion, moveComplete) = (null, null);
        complete?.Invoke();
    }

    /// <summary>Ends the movement where it is, without its completion.</summary>
    public void StopMovement()
    {
        moveMotion?.Kill();
        (moveMotion, moveComplete) = (null, null);
    }

    public bool IsMoving() => moveMotion is { IsPlaying: true };

    public void AniState(bool state) => SkeletonAnimUtil.BoneAniState(aniCtrl, state);

    public virtual string GetAniName(System.Enum aniFlow) => "";

    public virtual string GetSkinName(string skinKey) => "";

    public virtual void FlipX(bool newFlipX)
    {
        if (aniCtrl != null)
            aniCtrl.FlipX = newFlipX;
    }

    /// <summary>Lower on the screen draws in front.</summary>
    public virtual void ResetSortLayer()
    {
        if (aniCtrl != null && personUI != null)
            aniCtrl.Node.SortOrder = StoreScene.GetSortingOrder(personUI.WorldPosition);
    }

    /// <summary>Only the latest requested completion can fire, once, after the clip's last play.</summary>
    public virtual void ChangeAni(System.Enum type, int playTime, Action? action)
    {
        if (aniCtrl == null)
            return;
        var name = GetAniName(type);
        if (name == "")
            return;
        aniCtrl.Player.Stop();
        SkeletonAnimUtil.PlayBoneAni(aniCtrl, name, playTime, rePlay: false, fadein: true);
        curAni = type;
        SkeletonAnimUtil.ChangeSpeed(aniCtrl, AniSpeedFor(type));
        RemoveAniEventListener();
        if (action != null)
        {
            (aniCompleteAction, listenedSkeleton) = (action, aniCtrl);
            aniCtrl.Player.Completed.AddListener(aniCompleted ??= AniCompleted);
        }
        RefreshAniState();
    }

    /// <summary>The clip speed of an animation; walks may be matched to the ground speed.</summary>
    protected virtual float AniSpeedFor(System.Enum type) => aniSpeed;

    protected void SkinInit(string skinKey)
    {
        var name = GetSkinName(skinKey);
        if (name == "")
            return;
        aniCtrl = SkeletonAnimUtil.ChangeSkin(aniCtrl, name, personUI, isUi: false);
    }

    protected void UpdateAniSpeed(float speed)
    {
        aniSpeed = speed;
        if (curAni != null)
            SkeletonAnimUtil.ChangeSpeed(aniCtrl, AniSpeedFor(curAni));
    }

    /// <summary>A running movement keeps its target and goes on at the new speed.</summary>
    protected void ChangeMoveSpeed(float speed)
    {
        moveSpeed = speed;
        if (moveMotion is { IsAlive: true })
            moveMotion.TimeScale = flowSpeed * speed / moveStartSpeed;
    }

    protected void RefreshAniState()
    {
        if (aniCtrl != null)
            aniCtrl.Paused = !isRunning;
    }

    protected void RemoveAniEventListener()
    {
        if (aniCompleteAction != null && aniCompleted != null)
            listenedSkeleton?.Player.Completed.RemoveListener(aniCompleted);
        aniCompleteAction = null;
        listenedSkeleton = null;
    }

    /// <summary>One listener for every clip, as the clips change all the time; the completion waits in a field.</summary>
    void AniCompleted()
    {
        var action = aniCompleteAction;
        RemoveAniEventListener();
        action?.Invoke();
    }
}
