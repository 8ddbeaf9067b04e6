namespace Ruzo.Simulation;

/// <summary>The ordinary guest as it is made: a pooled skeleton of its role, nine states and its clips.</summary>
public sealed class SmallDishGuest : Guest
{
    public new SmallDishGuestData data = null!;

    public override GuestStateEnum state => data?.state ?? GuestStateEnum.UNSET;

    /// <summary>The skeleton comes later, from the pool.</summary>
    public override void UIInit() => personUI = Node;

    /// <summary>False when no skeleton could be had for the role: the guest has then removed itself.</summary>
    public bool RealInit(StoreSceneFacade curFacade, SmallDishGuestData guestData)
    {
        Init(curFacade, guestData);
        data = guestData;
        isRunning = curFacade.guestMgr?.isGuestFlowEnable ?? true;
        if (!Dress())
        {
            Remove();
            return false;
        }
        UpdateSpeed();
        return true;
    }

    bool Dress()
    {
        var skeleton = SkeletonPoolMgr.INSTANCE.GetGuestItem(data.roleId);
        if (skeleton == null)
            return false;
        SkeletonAnimUtil.SetLayerName(skeleton, "StoreScene");
        skeleton.Node.SetParent(personUI);
        skeleton.Node.Position = Vector2.Zero;
        skeleton.Node.Scale = Vector2.One;
        skeleton.FlipX = false;
        aniCtrl = skeleton;
        return true;
    }

    public override void InitStateMachine()
    {
        if (hadInit)
            return;
        hadInit = true;
        GuestStateMachineBase[] states =
        [
            new GuestStateLineUp(this),
            new GuestStateToSeat(this),
            new GuestStateWaitPlaceOrder(this),
            new GuestStateWaitPlaceOrderAngry(this),
            new GuestStateWaitCookDish(this),
            new GuestStateWaitCookDishAngry(this),
            new GuestStateWaitServeDish(this),
            new GuestStateEatDish(this),
            new GuestStateLeave(this),
        ];
        // Sized at once: every guest that arrives builds this.
        stateMachineMap.EnsureCapacity(states.Length);
        foreach (var item in states)
            stateMachineMap[item.state] = item;
    }

    public override void SwitchState(GuestStateEnum newState)
    {
        if (newState == GuestStateEnum.UNSET || newState == data.state)
            return;
        curStateMachine?.ExitState();
        curStateMachine = stateMachineMap[newState];
        data.state = newState;
        data.enterStateTime = 0;
        curStateMachine.EnterState();
        onGuestStateChange.Invoke(this, newState);
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(this, newState);
    }

    public override void Remove()
    {
        base.Remove();
        facade.guestMgr?.SmallDishGuestRemove(this);
    }

    /// <summary>Hands the skeleton back to the pool for the next guest of the role.</summary>
    public Skeleton? TakeSkeleton()
    {
        var skeleton = aniCtrl;
        aniCtrl = null;
        return skeleton;
    }

    public override void AniWalk(int playTime, Action? complete = null) =>
        ChangeAni(GuestAniEnum.WALK, playTime, complete);

    public override void AniWalkAngry(int playTime, Action? complete = null) =>
        ChangeAni(GuestAniEnum.WALK_ANGRY, playTime, complete);

    public override void AniWalkHappy(int playTime, Action? complete = null) =>
        ChangeAni(GuestAniEnum.WALK_HAPPY, playTime, complete);

    public override void AniAngry(int playTime, Action? complete = null) =>
        Pose(GuestAniEnum.ANGRY, playTime, complete);

    public override void AniHappy(int playTime, Action? complete = null) =>
        Pose(GuestAniEnum.HAPPY, playTime, complete);

    public override void AniSit(int playTime, Action? complete = null) => Pose(GuestAniEnum.SIT, playTime, complete);

    public override void AniStand(int playTime, Action? complete = null) =>
        Pose(GuestAniEnum.STAND, playTime, complete);

    public override void AniEat(int playTime, Action? complete = null) => Pose(GuestAniEnum.EAT, playTime, complete);

    /// <summary>Walks leave the stored pose alone, so an angry guest stays angry on its way out.</summary>
    void Pose(GuestAniEnum ani, int playTime, Action? complete)
    {
        data.aniState = ani;
        ChangeAni(ani, playTime, complete);
    }

    public override bool IsAngry() => data.aniState is GuestAniEnum.ANGRY or GuestAniEnum.WALK_ANGRY;
}

/// <summary>An empty guest, drawn smaller than the staff; its skeleton comes from the pool of its role.</summary>
public static class SmallDishGuestTemplate
{
    public static Node Build() =>
        new Node(nameof(SmallDishGuest))
            .Scaled(Guest.GUEST_SCALE)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .Having(new SmallDishGuest());
}
