/*
 * Runs the serving line of the big stomach king from his creation to his last dish.
 * TryToGenOneBigStomachKing makes him and his order, and once he sits,
 * OnStomachKingSitAndWaitForEat starts the line after a short delay. From then on each served dish
 * drives the next step: ServeDish feeds him, and CheckLine refills the queue, moves it up or, when
 * it is empty, ends the meal. Delays wait in pending, so that removing the king or destroying this
 * manager cancels them.
 */
namespace Ruzo.Simulation;

/// <summary>
/// Makes the big stomach king of one restaurant and feeds him: a line of extra waiters, each with one dish of his
/// order, comes in from the side he faces, queues beside his seat, serves at the front and leaves the other way.
/// </summary>
public sealed class BigStomachKingInSceneMgr : Component
{
    const float LINE_START_DELAY = 1;
    const float SPAWN_X = 5;
    const float LEAVE_X = -5;
    const float ENTER_X = 3;
    const float UPPER_LINE_RISE = 0.2f;
    const float LOWER_LINE_DROP = -0.5f;
    const float LOWER_EXIT_DROP = 0.1f;
    const float SPAWN_DROP = 0.2f;
    const float SAME_ROW_TOLERANCE = 0.2f;
    const float NEIGHBOUR_TABLE_RISE = 0.5f;

    /// <summary>The far seat of a four-seat table, whose waiter place the line passes by.</summary>
    const int FAR_LOWER_SEAT = 3;

    public StoreSceneFacade facade = null!;
    public BigStomachKing? curStomachKing;
    public BigStomachKingOrderData? bigStomachKingOrderData;
    public readonly List<Vector2> bigStomachKingLineUpPointList = [];
    /// <summary>
    /// Waiters still queueing, front first; index i stands at bigStomachKingLineUpPointList[i], so
    /// this list must not grow longer than that one.
    /// </summary>
    public readonly List<BigStomachKingWaiter> curLineUpBigStomachKingWaiter = [];
    /// <summary>
    /// Holds the queue and also those walking out; a waiter drops off when its onWaiterRemove is
    /// raised.
    /// </summary>
    public readonly List<BigStomachKingWaiter> waiterList = [];
    /// <summary>
    /// True when the king's waiter place lies on the side of x = 0 that he faces, as with x = 2 and
    /// dir = 1. Waiters then walk straight to the queue, without waiterEnterMidPoint.
    /// </summary>
    public bool leaveHadTable;
    public Vector2 waiterEnterMidPoint;
    public Vector2 waiterLeavePoint;
    public Vector2 waiterLeaveMidPoint;
    public readonly int LineUpMaxWaiterNum = 4;
    public readonly float waiterSpace = 0.8f;
    public bool isGenWaiter;
    public int genWaiterNum;
    public readonly Vector2 defaultOffSet = new(0, -0.2f);
    int waiterFlowEnable = 1;
    public int curServeDishNum;
    public readonly float serveDishTime = 0.55f;

    /// <summary>The line start and the serving pauses, which end with the king.</summary>
    readonly List<Delay> pending = [];

    /// <summary>+1 toward the side the king faces, which is where the waiters come from.</summary>
    float dir;

    /// <summary>A switch, not a counter: the restaurant's run state writes it.</summary>
    public bool isWaiterFlowEnable
    {
        get => waiterFlowEnable > 0;
        set
        {
            waiterFlowEnable = value ? 1 : -1;
            // Loops over a copy, so waiterList may change meanwhile. Waiters made later take the
            // state in GenOneWaiter.
            foreach (var waiter in waiterList.ToList())
                waiter.SetFlowState(value);
        }
    }

    /// <summary>A king of the pool with a new order; he starts by waiting for the player's answer.</summary>
    public BigStomachKing? TryToGenOneBigStomachKing()
    {
        isGenWaiter = false;
        curServeDishNum = 0;
        genWaiterNum = 0;
        ClearLine();
        if (
            facade.orderMgr is not { } orders
            || ObjectMgr.instance?.Get(typeof(BigStomachKing), facade.guestHolder) is not { } node
        )
            return null;
        var king = node.Require<BigStomachKing>();
        var order = orders.CreateOrderForBigStomachKing();
        // Set before Init, because OnKingRemove acts only for the current king; one removed during
        // Init is thus cleaned up and null is returned.
        curStomachKing = king;
        bigStomachKingOrderData = order;
        order.bigStomachKing = king;
        king.onKingRemove.AddListener(() => OnKingRemove(king));
        king.Init(facade, order);
        return king.isRemoved ? null : king;
    }

    public void OnStomachKingSitAndWaitForEat() => pending.Add(Node.After(LINE_START_DELAY, StartLine));

    void StartLine()
    {
        // The king may have gone or lost his seat during the delay; then no line is made.
        if (curStomachKing is not { isRemoved: false, seat: { } seat })
            return;
        // Goes first, since it sets dir and the entry height that the queue points and spawn
        // positions use.
        SetPathPoints(seat);
        bigStomachKingLineUpPointList.Clear();
        var lineOffset = new Vector2(0, seat.isUpperFourPeopleTable ? UPPER_LINE_RISE : LOWER_LINE_DROP);
        // Points run outward from the king: with dir = 1 they lie 0.8, 1.6, 2.4 and 3.2 to the
        // right of his seat.
        for (var i = 1; i <= LineUpMaxWaiterNum; i++)
            bigStomachKingLineUpPointList.Add(seat.guestPos + lineOffset + new Vector2(dir * waiterSpace * i, 0));
        // Each starts 0.8 further out, at x = 5, 5.8, 6.6 and 7.4 times dir, so they come in one
        // behind another.
        for (var j = 0; j < LineUpMaxWaiterNum; j++)
            curLineUpBigStomachKingWaiter.Add(GenOneWaiter(SpawnPosition(seat, waiterSpace * j)));
        UpdateAllWaiterPos();
        // Comes after the first batch, so CheckLine adds replacements whatever GenOneWaiter wrote
        // to the flag.
        isGenWaiter = true;
    }

    /// <summary>Where the waiters turn in and out, around the table that shares the king's row.</summary>
    void SetPathPoints(Seat seat)
    {
        var w = seat.waiterPos;
        var up = seat.isUpperFourPeopleTable;
        dir = seat.flipX ? 1 : -1;
        // Entry and exit lie on opposite sides: dir = 1 enters at x = 3 and leaves at x = -5.
        var leaveX = LEAVE_X * dir;
        var enterX = ENTER_X * dir;
        leaveHadTable = (w.X > 0 && dir > 0) || (w.X < 0 && dir < 0);
        var row = facade.tableMgr?.GetSameRowTable(seat);
        if (row == null)
        {
            waiterEnterMidPoint = new(enterX, w.Y);
            // Where both leave points are equal, the second leg of the way out has no length.
            waiterLeaveMidPoint = waiterLeavePoint = new(leaveX, up ? w.Y : w.Y - LOWER_EXIT_DROP);
        }
        else if (row.isFourPeopleTable)
        {
            if (up)
            {
                // The neighbour's waiter place for the same seat index gives the height of the way
                // out, so waiters change rows before they cross.
                var p = row.GetWaiterPos(seat.seatIndex);
                waiterEnterMidPoint = new(enterX, leaveHadTable ? w.Y : p.Y);
                waiterLeaveMidPoint = new(leaveHadTable ? p.X : w.X, p.Y);
                waiterLeavePoint = new(leaveX, p.Y);
            }
            else
            {
                // For a lower seat the line passes the neighbour's far seat on the way in and,
                // with leaveHadTable, on the way out too.
                var q = row.GetWaiterPos(FAR_LOWER_SEAT);
                waiterEnterMidPoint = q;
                if (leaveHadTable)
                {
                    waiterLeaveMidPoint = q;
                    waiterLeavePoint = new(leaveX, q.Y);
                }
                else
                    waiterLeaveMidPoint = waiterLeavePoint = new(leaveX, w.Y - LOWER_EXIT_DROP);
            }
        }
        else if (!leaveHadTable)
        {
            if (up)
            {
                var e = seat.table.position.Y - row.position.Y;
                // The king's own row serves if his table is higher or within 0.2 of the
                // neighbour's. Otherwise waiters enter 0.5 above the neighbour: tables at 1 and
                // 1.5 give e = -0.5 and an entry height of 2.
                var f = MathF.Abs(e) <= SAME_ROW_TOLERANCE || e > 0 ? w.Y : row.position.Y + NEIGHBOUR_TABLE_RISE;
                waiterEnterMidPoint = new(enterX, f);
            }
            else
                waiterEnterMidPoint = row.GetWaiterPos(seat.seatIndex) + defaultOffSet;
            waiterLeaveMidPoint = waiterLeavePoint = new(leaveX, w.Y);
        }
        else if (up)
            waiterLeaveMidPoint = waiterLeavePoint = new(leaveX, w.Y);
        else
        {
            // With leaveHadTable this neighbour shapes only the way out; waiterEnterMidPoint keeps
            // its old value, which neither SpawnPosition nor UpdateAllWaiterPos reads in that
            // case.
            waiterLeaveMidPoint = row.GetWaiterPos(seat.seatIndex) + defaultOffSet;
            waiterLeavePoint = new(leaveX, waiterLeaveMidPoint.Y);
        }
    }

    Vector2 SpawnPosition(Seat seat, float offset) =>
        new(dir * (SPAWN_X + offset), leaveHadTable ? seat.waiterPos.Y : waiterEnterMidPoint.Y - SPAWN_DROP);

    BigStomachKingWaiter GenOneWaiter(Vector2 at)
    {
        var node = ObjectMgr.instance!.Get(typeof(BigStomachKingWaiter), facade.waiterHolder)!;
        var waiter = node.Require<BigStomachKingWaiter>();
        node.WorldPosition = at;
        // Dishes are handed out in the order in which waiters are made, one GetNextItem for each.
        waiter.Init(facade, bigStomachKingOrderData!.GetNextItem());
        genWaiterNum += 1;
        // Once the count passes GEN_WAITER_NUM, CheckLine stops refilling and the queue runs down.
        if (genWaiterNum > BigStomachKingModuleConfig.GEN_WAITER_NUM)
            isGenWaiter = false;
        waiterList.Add(waiter);
        waiter.onWaiterRemove.AddListener(() => waiterList.Remove(waiter));
        // A pooled waiter may still carry the flag from an earlier line.
        waiter.getInMidPoint = false;
        waiter.SetFlowState(isWaiterFlowEnable);
        return waiter;
    }

    /// <summary>Every waiter gets a fresh walk to its place in the line; the front one serves when it arrives.</summary>
    void UpdateAllWaiterPos()
    {
        for (var i = 0; i < curLineUpBigStomachKingWaiter.Count; i++)
        {
            var waiter = curLineUpBigStomachKingWaiter[i];
            var target = bigStomachKingLineUpPointList[i];
            // Chosen anew on every call, so a waiter that moves up to index 0 now serves instead
            // of just standing.
            Action arrive = i == 0 ? () => ServeDish(waiter) : waiter.AniStand;
            if (leaveHadTable || waiter.getInMidPoint)
            {
                waiter.getInMidPoint = true;
                waiter.MoveTo(target, arrive);
                continue;
            }
            // A waiter still short of the mid point heads there again; the flag spares one that
            // has passed it from turning back.
            waiter.MoveTo(
                waiterEnterMidPoint,
                () =>
                {
                    waiter.getInMidPoint = true;
                    waiter.MoveTo(target, arrive);
                }
            );
        }
    }

    void ServeDish(BigStomachKingWaiter waiter)
    {
        if (curStomachKing is not { isRemoved: false } king)
            return;
        waiter.AniStand();
        // The count rises only after the serving pause, so just the first dish takes this branch.
        if (curServeDishNum == 0)
            king.OnServeFirstDish();
        // Picked up before DoServeDish, so the delayed step below holds the dish whatever that
        // call does to the waiter.
        var item = waiter.GetWaiterTakingItem();
        waiter.DoServeDish();
        pending.Add(
            Node.After(
                serveDishTime,
                () =>
                {
                    // Without an item the king gets and pays nothing, but the waiter still leaves
                    // and the line moves on.
                    if (item != null)
                        king.OnServeDish(item);
                    waiter.MoveTo(waiterLeaveMidPoint, () => waiter.MoveTo(waiterLeavePoint, waiter.Remove));
                    // Must precede CheckLine, which relies on the shorter queue to find room for a
                    // new waiter, a new front or the end of the meal.
                    curLineUpBigStomachKingWaiter.Remove(waiter);
                    CheckLine(king);
                    curServeDishNum += 1;
                }
            )
        );
    }

    void CheckLine(BigStomachKing king)
    {
        if (isGenWaiter)
        {
            // The replacement joins at the back, and only while the king has a seat to measure the
            // spawn position from.
            if (curLineUpBigStomachKingWaiter.Count < bigStomachKingLineUpPointList.Count && king.seat is { } seat)
                curLineUpBigStomachKingWaiter.Add(GenOneWaiter(SpawnPosition(seat, 0)));
            UpdateAllWaiterPos();
            return;
        }
        UpdateAllWaiterPos();
        // Reached only after refilling has stopped, so an empty queue means the last dish has been
        // served.
        if (curLineUpBigStomachKingWaiter.Count == 0)
            king.EatComplete();
    }

    /// <summary>A king gone early, by a refusal or with his restaurant, takes his line with him.</summary>
    void OnKingRemove(BigStomachKing king)
    {
        // A king who is no longer the current one must not take down the line of his successor.
        if (curStomachKing != king)
            return;
        curStomachKing = null;
        isGenWaiter = false;
        // Stops a waiting line start or serving pause from acting for a king who is gone.
        pending.ForEach(delay => delay.Cancel());
        pending.Clear();
        // Takes only the queue; waiters already on their way out are no longer in this list and
        // finish their walk.
        foreach (var waiter in curLineUpBigStomachKingWaiter.ToList())
            waiter.Remove();
        curLineUpBigStomachKingWaiter.Clear();
    }

    /// <summary>
    /// Forgets the queue without removing its waiters, which is left to OnKingRemove.
    /// </summary>
    void ClearLine()
    {
        pending.ForEach(delay => delay.Cancel());
        pending.Clear();
        curLineUpBigStomachKingWaiter.Clear();
        bigStomachKingLineUpPointList.Clear();
    }

    protected override void OnDestroy() => ClearLine();
}
