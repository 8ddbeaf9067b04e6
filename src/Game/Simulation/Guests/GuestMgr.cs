/*
 * Two clocks drive the ordinary guests: a one-second task refreshes them, tries to fill a seat and
 * measures how long seats stay mostly empty, while a chain of delays pays out during the fever.
 * Guests enter through CreateSmallGuest, called by the queue, and leave through their own Remove,
 * which calls back into SmallDishGuestRemove; smallDishGuestList is the record both ends share.
 * Seating runs in both directions: TryAllotSeatToGuest releases a guest from GuestLineUpMgr, which
 * may call it again once the next character stands in line. Init starts the task and the
 * listeners, and OnDestroy stops the task and any pending instalment.
 */
namespace Ruzo.Simulation;

/// <summary>
/// The ordinary guests of one restaurant: it makes them for the queue, runs their tick, gives free seats (special
/// guests first), keeps the low-occupancy timer, applies the fever and pays its instalments, and answers the head
/// tips.
/// </summary>
public sealed class GuestMgr : AbstractStoreSceneComponent
{
    const int TICK_MS = 1000;
    const float LOW_SEAT_RATE = 0.5f;
    const int WAITER_TIP_WAIT_MS = 3000;
    const int CHEF_TIP_WAIT_MS = 5000;
    public const float GUEST_TIP_LOW_MS = 5000;
    const float INSTALMENT_STEP = HotSellModuleConfig.HOT_SELL_SETTLE_DATA_INTERVAL;
    const float FEVER_COIN_CHANCE = 0.5f;
    const float FEVER_COIN_SPEED = 0.5f;

    /// <summary>
    /// Served from index 0, so special guests sit in the order they were added.
    /// </summary>
    public readonly List<GuestBase> firstChooseSeatSpecialGuest = [];
    int taskId = -1;

    /// <summary>A counter: seats are given while it is above 0; only <see cref="isAllotEnable"/> moves it.</summary>
    public int allotEnable { get; private set; } = 1;

    int guestFlowEnable = 1;
    public List<SmallDishGuest> smallDishGuestList = [];
    readonly List<SmallDishGuest> tickedGuests = [];
    public float guestLowTimeMs;
    bool skillFullLevel;
    /// <summary>
    /// The one pending delay of the fever chain, kept so that a new fever or OnDestroy can cancel
    /// it.
    /// </summary>
    Delay? instalments;
    Vector2 feverCoinTarget;

    /// <summary>
    /// Switch-offs add up: from 1, two of them give -1, and a single switch-on gives 0, which still
    /// seats nobody.
    /// </summary>
    public bool isAllotEnable
    {
        get => allotEnable > 0;
        set => allotEnable += value ? 1 : -1;
    }

    /// <summary>A switch, not a counter: the restaurant's run state writes it.</summary>
    public bool isGuestFlowEnable
    {
        get => guestFlowEnable > 0;
        set
        {
            guestFlowEnable = value ? 1 : -1;
            // Guests made later are not reached here; they read this property in RealInit.
            IterateGuestList(guest => guest.SetFlowState(value));
        }
    }

    public override void Init()
    {
        taskId = GameTaskMgr.instance.AddTimeTask(Tick, TICK_MS, GameTaskMgr.FOREVER);
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, HotSellState);
        Listen(facade!.onAllSkillFullStartLevel, () => FullLevelState(true));
        Listen(facade.onAllSkillFullEndLevel, () => FullLevelState(false));
        firstChooseSeatSpecialGuest.Clear();
        smallDishGuestList = [];
    }

    protected override void OnDestroy()
    {
        if (GameTaskMgr.instance.Exists())
            GameTaskMgr.instance.DeleteTask(taskId);
        RefreshMgr.instance?.StopDelayCor(instalments);
    }

    void Tick()
    {
        // A copy, as a guest may leave while refreshed; kept, since this runs at every tick.
        tickedGuests.Clear();
        tickedGuests.AddRange(smallDishGuestList);
        foreach (var guest in tickedGuests)
            guest.Refresh(TICK_MS);
        // Seating comes after the refresh, so seats freed in this tick can be given at once, and
        // the rate below counts the guests just seated.
        TryAllotSeatToGuest();
        // With 8 seats, 3 guests give 0.375 and add a second, while 4 give exactly 0.5 and reset
        // the timer. Only an unbroken run of low ticks adds up.
        if (GetGuestSeatRate() < LOW_SEAT_RATE)
            guestLowTimeMs += TICK_MS;
        else
            guestLowTimeMs = 0;
    }

    /// <summary>At most one guest is seated per attempt; a waiting special guest holds the queue back.</summary>
    public void TryAllotSeatToGuest()
    {
        if (allotEnable <= 0 || facade?.tableMgr is not { } tables)
            return;
        if (firstChooseSeatSpecialGuest.Count > 0)
        {
            SeatSpecialGuest(firstChooseSeatSpecialGuest[0], tables);
            return;
        }
        // Releasing a guest may bring a hidden one into view, and ShowOne then calls this method
        // again, so one tick can seat several guests while seats and hidden guests last. With no
        // character in line the release does nothing.
        if (tables.GetRanVacancySeat() is { } seat)
            facade.guestLineUpMgr?.ReleaseOneGuest(seat);
    }

    void SeatSpecialGuest(GuestBase guest, TableMgr tables)
    {
        // A guest for two seats first tries for a table found by the double search and locks it
        // after sitting. If there is none, it takes a single vacant seat and locks that seat's
        // table just the same.
        if (guest.isNeedDoubleSeat && tables.GetDoubleRanVacancyTable() is { } table)
        {
            guest.ChooseSeat(table.GetVacancySeat()[0], true);
            table.SwitchSeatLockForAllotToGuest(true);
        }
        else if (tables.GetRanVacancySeat() is { } seat)
        {
            if (guest.isNeedDoubleSeat)
                seat.table.SwitchSeatLockForAllotToGuest(true);
            guest.ChooseSeat(seat, true);
        }
        else
            return;
        // Reached only once a seat was given. Without one the guest keeps its place at the front,
        // and the queue stays held until a later attempt succeeds.
        firstChooseSeatSpecialGuest.Remove(guest);
    }

    /// <summary>None when no skeleton could be had for the role drawn.</summary>
    public Guest? CreateSmallGuest()
    {
        var node = SmallDishGuestTemplate.Build();
        var guest = node.Require<SmallDishGuest>();
        // Under the restaurant, which draws and runs them; the store manager's holder only keeps pooled skeletons.
        facade!.guestHolder.AddChild(node);
        if (facade.storeScenePathMgr is { } paths)
            node.WorldPosition = paths.GetGuestCreatePoint();
        var record = GuestSvr.INSTANCE.CreateSmallDishGuest(GetSceneId());
        smallDishGuestList.Add(guest);
        // A failed RealInit has already called Remove, which took the guest off the list and
        // destroyed its node, so nothing is left to undo here.
        if (!guest.RealInit(facade, record))
            return null;
        return guest;
    }

    public void SmallDishGuestRemove(SmallDishGuest? guest)
    {
        if (guest == null)
            return;
        smallDishGuestList.Remove(guest);
        GuestSvr.INSTANCE.SmallDishGuestRemove(GetSceneId(), guest.data);
        // The skeleton hangs under the guest's node, so it must go to the pool before that node is
        // destroyed. It is null for a guest that never got one.
        SkeletonPoolMgr.INSTANCE.RemoveGuestToPool(guest.data.roleId, guest.TakeSkeleton());
        guest.Node.Destroy();
    }

    public void Clear()
    {
        while (smallDishGuestList.Count > 0)
        {
            var guest = smallDishGuestList[0];
            guest.Remove();
            // A guest whose removal went wrong must not hold the loop.
            smallDishGuestList.Remove(guest);
        }
        smallDishGuestList = [];
    }

    public void AddFirstChooseSeatGuest(GuestBase guest) => firstChooseSeatSpecialGuest.Add(guest);

    public void RemoveFirstChooseSeatGuest(GuestBase guest) => firstChooseSeatSpecialGuest.Remove(guest);

    /// <summary>
    /// Walks a copy, so the action may remove guests. One removed by an earlier call in the same
    /// pass is still visited.
    /// </summary>
    public void IterateGuestList(Action<Guest> action)
    {
        foreach (var guest in smallDishGuestList.ToList())
            action(guest);
    }

    public void IterateAimStateGuest(GuestStateEnum state, Action<Guest> action) =>
        IterateGuestList(guest =>
        {
            if (guest.state == state)
                action(guest);
        });

    /// <summary>
    /// SwitchState sets enterStateTime back to 0, so the minimum applies to the present state
    /// alone, not to the whole visit.
    /// </summary>
    public int GetAimStateGuestCnt(GuestStateEnum state, float waitTimeMin) =>
        smallDishGuestList.Count(guest => guest.state == state && guest.data.enterStateTime >= waitTimeMin);

    public int GetGuestCnt() => smallDishGuestList.Count;

    /// <summary>
    /// Rests on the order of GuestStateEnum: a state inserted between these two would be counted as
    /// well, and would shift the seat rate and the tips.
    /// </summary>
    public int GetInSceneGuestCnt() =>
        smallDishGuestList.Count(guest => guest.state is >= GuestStateEnum.GO_TO_SEAT and <= GuestStateEnum.EAT_DISH);

    public float GetGuestSeatRate()
    {
        // No table manager or no unlocked seat gives 0, which avoids the division and counts as
        // low in Tick.
        var seats = facade?.tableMgr?.GetUnlockSeatCount() ?? 0;
        return seats == 0 ? 0 : (float)GetInSceneGuestCnt() / seats;
    }

    public Guest? GetBubbleWordGuest()
    {
        // IsAngry reads the stored pose rather than the state, so it can still rule out a guest in
        // one of these two states.
        List<Guest> candidates =
        [
            .. smallDishGuestList.Where(guest =>
                guest.state is GuestStateEnum.WAIT_SERVE_DISH or GuestStateEnum.EAT_DISH
                && !guest.IsAngry()
                && !guest.hadBubble
            ),
        ];
        return candidates.Count == 0 ? null : RandomUtil.RandomElement(candidates);
    }

    public bool CheckShowWaiterUpgradeTips()
    {
        var n = GetInSceneGuestCnt();
        if (n == 0)
            return false;
        var angry = GetAimStateGuestCnt(GuestStateEnum.WAIT_PLACE_ORDER_ANGRY, 0);
        var waiting = GetAimStateGuestCnt(GuestStateEnum.WAIT_PLACE_ORDER, WAITER_TIP_WAIT_MS);
        // Of 10 guests, 4 angry ones suffice alone (0.4), and so do 2 angry with 4 long-waiting
        // ones (0.6).
        return (float)angry / n > 0.3f || (float)(angry + waiting) / n > 0.5f;
    }

    public bool CheckShowChefUpgradeTips()
    {
        var n = GetInSceneGuestCnt();
        if (n == 0)
            return false;
        var angry = GetAimStateGuestCnt(GuestStateEnum.WAIT_COOK_DISH_ANGRY, 0);
        if ((float)angry / n >= 0.5f)
            return true;
        var waiting = GetAimStateGuestCnt(GuestStateEnum.WAIT_COOK_DISH, CHEF_TIP_WAIT_MS);
        // Below half angry, the load per chef decides: with 3 chefs, 4 angry and 3 long-waiting
        // guests make 7, which is over 6.
        return angry + waiting > 2 * ChefSvr.INSTANCE.GetChefNumber(GetSceneId());
    }

    /// <summary>
    /// Most seats have stood without a guest for a while, whether or not anyone waits at the door: the tip's words say
    /// only that and what brings guests sooner, so they hold either way.
    /// </summary>
    public bool CheckShowGuestUpgradeTips() => guestLowTimeMs >= GUEST_TIP_LOW_MS;

    /// <summary>No guest may turn angry during the fever; when it ends, all may again.</summary>
    public void HotSellState(bool state)
    {
        IterateGuestList(guest =>
        {
            guest.UpdateSpeed();
            guest.canAngry = !state;
            // Angry waiters go back to the calm state at the start and at the end alike, and the
            // switch restarts their waiting time from 0.
            if (guest.state == GuestStateEnum.WAIT_PLACE_ORDER_ANGRY)
                guest.SwitchState(GuestStateEnum.WAIT_PLACE_ORDER);
            else if (guest.state == GuestStateEnum.WAIT_COOK_DISH_ANGRY)
                guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH);
        });
        if (state)
            StartInstalments();
        else
            PayFeverEnd();
    }

    void StartInstalments()
    {
        RefreshMgr.instance.StopDelayCor(instalments);
        // The first delay only fetches the coin target and the second one pays, so the first
        // instalment comes two steps after the start.
        instalments = RefreshMgr.instance.DelayDo(
            INSTALMENT_STEP,
            () =>
            {
                // The meter has settled into its fever place by now.
                feverCoinTarget = HotSellMgr.instance?.GetCoinPos() ?? Vector2.Zero;
                instalments = RefreshMgr.instance.DelayDo(INSTALMENT_STEP, InstalmentStep);
            }
        );
    }

    void InstalmentStep()
    {
        instalments = null;
        // The end of the fever does not cancel the chain. The step still pending lands here, turns
        // the coin flutes off and books no successor.
        if (!HotSellSvr.INSTANCE.hotSelling)
        {
            IterateGuestList(guest => guest.CoinFluteState(false));
            return;
        }
        var sum = BigNumber.ZERO;
        IterateGuestList(guest =>
        {
            var qualifies = guest.CanDoHotSellSettle();
            guest.CoinFluteState(qualifies);
            if (!qualifies)
                return;
            sum += guest.orderData!.GetHotSellEachRealGetCoin();
            // Which guests throw a coin is only for the eye, so it leaves the game's draws alone.
            if (World.Current.CosmeticRandom.NextSingle() > FEVER_COIN_CHANCE)
                FlyFeverCoin(guest);
        });
        // One credit for the whole step rather than one per guest.
        Credit(sum);
        instalments = RefreshMgr.instance.DelayDo(INSTALMENT_STEP, InstalmentStep);
    }

    void FlyFeverCoin(Guest guest) =>
        EffectMgr.instance?.PlayItemFly(
            ItemTypeEnum.COIN,
            guest.Node.WorldPosition + GuestModuleConfig.COIN_EFFECT_OFFSET,
            feverCoinTarget,
            1,
            null,
            FlyTypeEnum.SCENE_TO_UI,
            SortingLayerEnum.UI,
            item =>
            {
                item.SetMotionEase(Ease.InQuad);
                item.SetSpeed(FEVER_COIN_SPEED);
                item.SetLayerOrder(SortingLayerEnum.UI, -1);
            }
        );

    /// <summary>
    /// Runs after HotSellState has calmed the angry guests, so CanDoHotSellSettle sees them in
    /// their new states. It pays what remains of the order, where the instalments paid a part at a
    /// time.
    /// </summary>
    void PayFeverEnd()
    {
        var sum = BigNumber.ZERO;
        IterateGuestList(guest =>
        {
            if (guest.CanDoHotSellSettle())
                sum += guest.orderData!.GetHotSellOrderFinalRealRestCoin();
        });
        Credit(sum);
    }

    /// <summary>
    /// The same sum goes to coins, experience and the fever's own total; zero or less changes none
    /// of them.
    /// </summary>
    static void Credit(BigNumber sum)
    {
        if (sum <= BigNumber.ZERO)
            return;
        UserSvr.INSTANCE.IncreaseCoin(sum, CoinIncreaseReasonEnum.HOT_SELL_EARNING, true);
        UserSvr.INSTANCE.IncreaseExp(sum);
        HotSellMgr.instance?.IncreaseHotSellRealEarn(sum);
    }

    void FullLevelState(bool state)
    {
        // Repeated signals stop here, so speeds are recomputed only on a real change.
        if (skillFullLevel == state)
            return;
        skillFullLevel = state;
        IterateGuestList(guest => guest.UpdateSpeed());
    }

    /// <summary>
    /// STOP and STAND are easily confused: the first is the seated stop, the second the halt of a
    /// walk. A value without a clip gives an empty name.
    /// </summary>
    public static string GetGuestAniName(GuestAniEnum ani) =>
        ani switch
        {
            GuestAniEnum.WALK => "walk",
            GuestAniEnum.WALK_ANGRY => "angry_walk",
            GuestAniEnum.WALK_HAPPY => "happy_walk",
            GuestAniEnum.ANGRY => "angry_normal",
            GuestAniEnum.HAPPY => "happy",
            GuestAniEnum.STOP => "sit_stop",
            GuestAniEnum.SIT => "sit",
            GuestAniEnum.STAND => "walk_stop",
            GuestAniEnum.EAT => "eat",
            _ => "",
        };
}
