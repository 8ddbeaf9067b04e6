namespace Ruzo.Simulation;

/// <summary>
/// Two carriers with one big plate between them: they fetch a house special from the big-dish table, bring it to the
/// guest's seat and walk off the street. Each pair serves once.
/// </summary>
public sealed class BigDishWaiter : PersonBase
{
    public const string ANI_NAME = "1000_order3";

    /// <summary>Beyond the edge of the restaurant, where the pair leaves.</summary>
    public const float LEAVE_X = 10;

    public Skeleton? aniCtrl1;
    public Skeleton? aniCtrl2;
    public Sprite dishSprite = null!;
    public StoreSceneFacade facade = null!;
    public OrderData? orderData;

    bool dishCarried => dishSprite.Picture != null;

    int sceneId => facade.GetSceneId();

    public override void UIInit()
    {
        personUI = Node;
        aniCtrl = aniCtrl1;
    }

    public void Init(StoreSceneFacade hub)
    {
        StopMovement();
        facade = hub;
        orderData = hub.kitchenMgr?.bigDishTable.curOrder;
        dishSprite.Picture = null;
        UpdateSpeed();
        ResetSortLayer();
    }

    public void MoveToTakeDish()
    {
        ChangeAni(BigDishWaiterAniEnum.CARRY, -1, null);
        StopMovement();
        if (facade.kitchenMgr?.bigDishTable is not { } table)
            return;
        MoveTo(
            table.GetTakeDishPos(),
            () =>
            {
                table.ServerDish();
                var config = orderData is { } order
                    ? DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(order.item.id)
                    : null;
                dishSprite.Picture = TextureMgr.instance.GetFeatureDishSprite(config);
                FlipX(flipX);
                ResetSortLayer();
                MoveTo(facade.storeScenePathMgr?.GetBigDishWaiterPath(orderData?.seatId ?? 0), MoveToTable);
            }
        );
    }

    public void MoveToTable()
    {
        if (orderData is not { } order || facade.tableMgr?.GetAimSeat(order.seatId) is not { } seat)
        {
            ReachSeatAndServeDish();
            return;
        }
        MoveTo(seat.waiterPos, ReachSeatAndServeDish);
    }

    public void ReachSeatAndServeDish()
    {
        dishSprite.Picture = null;
        // The guest may have gone meanwhile; only its own order is set on its seat.
        if (orderData?.guest is { } guest && guest.Exists() && guest.orderData == orderData)
            guest.ServeDishSuccess();
        var leaveX = personUI.WorldPosition.X > 0 ? LEAVE_X : -LEAVE_X;
        MoveTo(personUI.WorldPosition with { X = leaveX }, Remove);
    }

    /// <summary>The pair is not given back to the pool.</summary>
    public void Remove() => Node.Destroy();

    public override string GetAniName(System.Enum aniFlow) => ANI_NAME;

    public override void ChangeAni(System.Enum type, int playTime, Action? action)
    {
        foreach (var figure in Figures())
        {
            SkeletonAnimUtil.PlayBoneAni(figure, GetAniName(type), playTime, rePlay: false, fadein: true);
            SkeletonAnimUtil.ChangeSpeed(figure, aniSpeed);
        }
        RefreshAniState();
    }

    /// <summary>Carrying, the two face each other across the plate; otherwise both face the way they go.</summary>
    public override void FlipX(bool newFlipX)
    {
        if (aniCtrl1 != null)
            aniCtrl1.FlipX = dishCarried || newFlipX;
        if (aniCtrl2 != null)
            aniCtrl2.FlipX = !dishCarried && newFlipX;
    }

    public override void ResetSortLayer()
    {
        var front = int.MinValue;
        foreach (var figure in Figures())
        {
            var order = StoreScene.GetSortingOrder(figure.Node.WorldPosition);
            figure.Node.SortOrder = order;
            front = Math.Max(front, order);
        }
        dishSprite.Node.SortOrder = front + 1;
    }

    public override void SetFlowState(bool state)
    {
        base.SetFlowState(state);
        if (aniCtrl2 != null)
            aniCtrl2.Paused = !state;
    }

    public override void UpdateSpeed()
    {
        var speed = PersonSpeedMgr.INSTANCE.GetWaiterMoveSpeed(sceneId);
        ChangeMoveSpeed(speed);
        UpdateAniSpeed(PersonSpeedMgr.INSTANCE.GetWaiterAniSpeed(speed));
        foreach (var figure in Figures())
            SkeletonAnimUtil.ChangeSpeed(figure, aniSpeed);
    }

    IEnumerable<Skeleton> Figures()
    {
        if (aniCtrl1 != null)
            yield return aniCtrl1;
        if (aniCtrl2 != null)
            yield return aniCtrl2;
    }
}

/// <summary>The pair's one clip: walking with the plate held between them.</summary>
public enum BigDishWaiterAniEnum
{
    CARRY = 0,
}
