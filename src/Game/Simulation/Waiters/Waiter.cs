/*
 * Drives one waiter through a map of state objects, made once and reused for each job. Init must
 * come first, as it sets the facade and data that the rest reads; StartAction then enters idle. A
 * job arrives through DoTask, from the manager or from the idle state itself, which stores the
 * task and order before SwitchState enters the state that reads them. The states call back into
 * the walking, animation and hand dish methods here, and their completions lead back to idle,
 * where the next job is looked for.
 */
namespace Ruzo.Simulation;

/// <summary>
/// An ordinary waiter: idle, it takes the oldest job or goes back to a free point in the kitchen lane; then it takes
/// an order, carries a dish, or clears a plate.
/// </summary>
public sealed class Waiter : PersonBase
{
    const float HAND_DISH_SCALE = 0.42f;

    public StoreSceneFacade facade = null!;
    public WaiterData data = null!;
    public WaiterTask? task;
    public OrderData? orderData;
    readonly Dictionary<WaiterStateEnum, WaiterStateMachineBase> stateMachineMap = [];
    WaiterStateMachineBase? curStateMachine;
    bool hadInit;
    bool speedListening;
    Seat? seatWalk;
    Action? seatWalkComplete;
    Func<Seat, Vector2>? seatWalkPlace;
    Action? stepToSeat;
    public Sprite dishRight = null!;
    public Sprite dishLeft = null!;
    public bool handDishShowing { get; private set; }

    /// <summary>
    /// Set on arrival at an idle point and cleared once a job has been entered; while it is set,
    /// BackToLineUpPoint does nothing.
    /// </summary>
    public bool isIdleInKitchen { get; set; }

    public bool isIdle => data is { state: WaiterStateEnum.IDLE };

    int sceneId => facade.GetSceneId();

    StoreScenePathMgr paths => facade.storeScenePathMgr!;

    public void Init(StoreSceneFacade curFacade, WaiterData waiterData)
    {
        facade = curFacade;
        data = waiterData;
        isIdleInKitchen = false;
        curStateMachine = null;
        UpdateSpeed();
        SkinInit("waiter");
        InitStateMachine();
        HideHandDish();
        BackToLineUpPoint(true);
        // A repeated Init must not add a second listener, or one upgrade would play its effect
        // twice.
        if (!speedListening)
        {
            speedListening = true;
            Listen(facade.waiterSpeedUpgradeEvent, OnSpeedUpgrade);
        }
        ResetSortLayer();
    }

    public void InitStateMachine()
    {
        if (hadInit)
            return;
        hadInit = true;
        WaiterStateMachineBase[] states =
        [
            new WaiterStateIdle(this),
            new WaiterStateOrder(this),
            new WaiterStateServe(this),
            new WaiterStateClean(this),
        ];
        foreach (var item in states)
            stateMachineMap[item.state] = item;
    }

    public void StartAction() => SwitchState(WaiterStateEnum.IDLE);

    /// <summary>
    /// Ignores UNSET and the state already held, so a repeated request does not restart it.
    /// data.state is written before EnterState, because an entry may itself switch again: idle with
    /// a job queued goes straight on to, say, ORDER, and that inner call must see IDLE as the state
    /// it leaves.
    /// </summary>
    public void SwitchState(WaiterStateEnum state)
    {
        if (state == WaiterStateEnum.UNSET || state == data.state)
            return;
        var last = data.state;
        curStateMachine?.ExitState();
        curStateMachine = stateMachineMap[state];
        curStateMachine.lastState = last;
        data.state = state;
        curStateMachine.EnterState();
    }

    public bool FindTryDoTask()
    {
        if (facade.taskMgr?.GetWaiterNextTask() is not { } next)
            return false;
        DoTask(next);
        return true;
    }

    public void DoTask(WaiterTask? newTask)
    {
        if (newTask == null)
        {
            SwitchState(WaiterStateEnum.IDLE);
            return;
        }
        task = newTask;
        orderData = newTask.orderData;
        // The order names its latest waiter, which StopTask compares: one waiter may take the
        // order and another serve it.
        orderData.waiter = this;
        // Frees the idle point, whether the waiter stands on it or is still walking to it.
        facade.waiterLineUpMgr?.RemoveWaiterFromList(this);
        SwitchState(
            newTask.taskType switch
            {
                WaiterTaskTypeEnum.PlaceOrder => WaiterStateEnum.ORDER,
                WaiterTaskTypeEnum.ServeDish => WaiterStateEnum.SERVE,
                _ => WaiterStateEnum.CLEAN,
            }
        );
        // After the entry, which wants to know where the waiter stood.
        isIdleInKitchen = false;
    }

    /// <summary>Only when the cancelled task's order is still this waiter's.</summary>
    public void StopTask(WaiterTask cancelled)
    {
        // The task field is not cleared when a job ends, so an old one can still match; if the
        // waiter is already idle, the switch does nothing.
        if (cancelled.orderData.waiter == this)
            SwitchState(WaiterStateEnum.IDLE);
    }

    /// <summary>
    /// Claims an idle point and puts the waiter on it, at once or on foot. On foot the point is
    /// claimed only when the lane path ends, so one that is freed during the walk can still be
    /// used.
    /// </summary>
    public void BackToLineUpPoint(bool immediately)
    {
        if (isIdleInKitchen || facade.waiterLineUpMgr is not { } lineUp)
            return;
        if (immediately)
        {
            // With none free the waiter stays where it is and isIdleInKitchen stays false, so a
            // later call tries again.
            if (lineUp.AddWaiterToList(this, null) is not { } point)
                return;
            personUI.WorldPosition = point.position;
            ArriveAtPoint();
            return;
        }
        AniWalk(-1);
        MoveTo(
            paths.GetToIdlePath(paths.GetNearPathPoint(personUI.WorldPosition)),
            () =>
            {
                // With no point free the waiter waits where the path ended, still ready for work.
                if (lineUp.AddWaiterToList(this, null) is not { } point)
                {
                    AniStand(-1);
                    return;
                }
                MoveTo(point.position, ArriveAtPoint);
            }
        );
    }

    void ArriveAtPoint()
    {
        isIdleInKitchen = true;
        FlipX(true);
        AniStand(-1);
        ResetSortLayer();
    }

    public void MoveToSeat(int seatId, Action? complete, PathPoint? startPoint) =>
        WalkToSeat(seatId, complete, startPoint, seat => seat.waiterPos);

    public void MoveToCleanPos(int seatId, Action? complete, PathPoint? startPoint) =>
        WalkToSeat(seatId, complete, startPoint, seat => seat.waiterCleanPos);

    /// <summary>
    /// Walks in two legs, along the lane and then to the spot that place picks beside the seat.
    /// With no startPoint the path begins at the point nearest the waiter.
    /// </summary>
    void WalkToSeat(int seatId, Action? complete, PathPoint? startPoint, Func<Seat, Vector2> place)
    {
        AniWalk(-1);
        (seatWalk, seatWalkComplete, seatWalkPlace) = (facade.tableMgr?.GetAimSeat(seatId), complete, place);
        var start = startPoint ?? paths.GetNearPathPoint(personUI.WorldPosition);
        var points = paths.GetToSeatPath(seatId, start) ?? [];
        // Used as a start for the path search only; keeping it would send a serving waiter there
        // before the guest.
        points.Remove(paths.getDishPoint);
        MoveTo(points, stepToSeat ??= StepToSeat);
    }

    /// <summary>From the lane to the seat's own spot. A new walk replaces the fields along with the old walk.</summary>
    void StepToSeat()
    {
        if (seatWalk == null)
        {
            // Without a seat the job still goes on from the end of the lane, so that it can
            // finish.
            seatWalkComplete?.Invoke();
            return;
        }
        MoveTo(seatWalkPlace!(seatWalk), seatWalkComplete);
    }

    public void AniStand(int playTime, Action? complete = null) => Play(WaiterAniEnum.STAND, playTime, complete);

    public void AniWalk(int playTime, Action? complete = null) => Play(WaiterAniEnum.WALK, playTime, complete);

    public void AniOrder(int playTime, Action? complete = null) => Play(WaiterAniEnum.ORDER, playTime, complete);

    public void AniServe(int playTime, Action? complete = null) => Play(WaiterAniEnum.SERVE, playTime, complete);

    public void AniClean(int playTime, Action? complete = null) => Play(WaiterAniEnum.CLEAN, playTime, complete);

    public void AniClean2(int playTime, Action? complete = null) => Play(WaiterAniEnum.CLEAN1, playTime, complete);

    void Play(WaiterAniEnum ani, int playTime, Action? complete)
    {
        data.aniState = ani;
        ChangeAni(ani, playTime, complete);
    }

    public override string GetAniName(System.Enum aniFlow) =>
        aniFlow is WaiterAniEnum ani ? WaiterMgr.GetWaiterAniName(ani) : "";

    public override string GetSkinName(string skinKey) => WaiterMgr.WAITER_ARMATURE_NAME_LIST[0];

    /// <summary>The carried dish shows in the hand on the side the waiter faces.</summary>
    public override void FlipX(bool newFlipX)
    {
        base.FlipX(newFlipX);
        if (!handDishShowing)
            return;
        dishRight.Node.Active = newFlipX;
        dishLeft.Node.Active = !newFlipX;
    }

    public override void ResetSortLayer()
    {
        base.ResetSortLayer();
        if (!handDishShowing)
            return;
        dishRight.Node.SortOrder = dishLeft.Node.SortOrder = layerOrder + 1;
    }

    public void InitHandDish()
    {
        var picture = orderData?.item is { } item
            ? TextureMgr.instance.GetSmallDishHasPlateNoLevelSprite(item.id)
            : null;
        // Null without an order or item, which also clears the picture of the dish carried before.
        dishRight.Picture = dishLeft.Picture = picture;
        dishRight.Node.Scale = dishLeft.Node.Scale = new(HAND_DISH_SCALE);
    }

    public void ShowHandDish()
    {
        // The flag is set first, because FlipX and ResetSortLayer skip the hand sprites while it
        // is off; with flipX true only dishRight turns active.
        handDishShowing = true;
        FlipX(flipX);
        ResetSortLayer();
    }

    public void HideHandDish()
    {
        handDishShowing = false;
        dishRight.Node.Active = dishLeft.Node.Active = false;
    }

    public override void UpdateSpeed()
    {
        var speed = PersonSpeedMgr.INSTANCE.GetWaiterMoveSpeed(sceneId);
        ChangeMoveSpeed(speed);
        UpdateAniSpeed(PersonSpeedMgr.INSTANCE.GetWaiterAniSpeed(speed));
    }

    void OnSpeedUpgrade()
    {
        UpdateSpeed();
        EffectMgr.instance?.PlayWaiterUpgradeFx(Node.WorldPosition, Node, 1);
    }

    public void Remove()
    {
        // Frees the idle point first, since a point that still names a waiter is not handed out.
        facade.waiterLineUpMgr?.RemoveWaiterFromList(this);
        facade.waiterMgr?.RemoveNormalWaiter(this);
    }
}

/// <summary>A waiter, its skeleton and a dish for either hand.</summary>
public static class WaiterTemplate
{
    const float HAND_HEIGHT = 0.62f;
    const float HAND_REACH = 0.34f;

    public static Node Build()
    {
        // Made before the tree, because Keep stores the two hand sprites in its fields.
        var waiter = new Waiter();
        var skeleton = SkeletonAnimUtil.Build(WaiterMgr.WAITER_ARMATURE_NAME_LIST[0], isUI: false, parent: null);
        return new Node(nameof(Waiter))
            .Having(waiter)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                skeleton?.Node,
                Sprite.Of().Named("DishRight").At(HAND_REACH, HAND_HEIGHT).Hidden().Keep(out waiter.dishRight),
                Sprite.Of().Named("DishLeft").At(-HAND_REACH, HAND_HEIGHT).Hidden().Keep(out waiter.dishLeft)
            );
    }
}
