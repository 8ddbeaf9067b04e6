namespace Ruzo.Simulation;

/// <summary>
/// The big stomach king: a special guest who takes a table of his own, drops onto his seat from the sky, is fed a line
/// of dishes, pays each at once and waddles off. His behaviour over time lives in his state objects.
/// </summary>
public sealed class BigStomachKing : GuestBase
{
    /// <summary>His clips, by the names of his rig.</summary>
    public enum AniEnum
    {
        STAND = 0,
        WALK = 1,
        SIT = 2,
        SIT_AND_HAPPY = 3,
        EAT = 4,
        IN = 5,
    }

    /// <summary>Units a second; his waddle covers this much ground at clip speed 1, so his feet keep to the floor.</summary>
    public const float WALK_SPEED = 2;

    /// <summary>Beyond the edge of the restaurant, where he comes from and goes to.</summary>
    public const float EXIT_X = 5;

    /// <summary>Out of sight while he waits for the player's answer.</summary>
    static readonly Vector2 PARKED = new(10, 10);

    /// <summary>The coins of each dish pop above his belly.</summary>
    public const float COIN_HEIGHT = 0.8f;

    /// <summary>The bubble leans toward the side he faces, by this share of its width.</summary>
    const float WORD_LEAN = 0.35f;

    const float WORD_GROW_TIME = 0.3f;

    /// <summary>How far toward his table he leans when seated.</summary>
    const float SEAT_LEAN = 0.55f;
    const float CHEW_X = 0.2f;
    const float BITE_TIME = 0.25f;
    const float CHEW_TIME = 0.33f;
    const float SWALLOW_TIME = 0.3f;

    public Seat? seat;
    public Particles eatBambooEffect = null!;
    public Node wordContainer = null!;
    public Node wordBg = null!;
    public LocalizationText wordText = null!;
    public KingRift riftEffect = null!;
    public BigStomachKingStateEnum curState = BigStomachKingStateEnum.EAT_COMPLETE_LEAVE;
    public StoreSceneFacade facade = null!;
    public BigStomachKingStateMachineBase? curStateMachine;
    public BigStomachKingOrderData orderData = null!;
    public readonly Dictionary<BigStomachKingStateEnum, BigStomachKingStateMachineBase> stateMachineMap = [];
    public bool isGoToSeatAfterChooseSeat;

    /// <summary>Raised once, when his object is removed for good, whatever the reason.</summary>
    public readonly Signal onKingRemove = new();

    Routine? eatRoutine;
    Delay? wordDelay;
    OrderGetCoinEffect? payout;
    bool removed;

    public BigStomachKing() => isNeedDoubleSeat = true;

    public BigNumber orderTotalEarn { get; private set; } = BigNumber.ZERO;

    /// <summary>True from the first dish until he leaves.</summary>
    public bool isEating => curState == BigStomachKingStateEnum.EAT_DISH;

    public void Init(StoreSceneFacade curFacade, BigStomachKingOrderData order)
    {
        facade = curFacade;
        orderData = order;
        orderTotalEarn = BigNumber.ZERO;
        removed = false;
        isGoToSeatAfterChooseSeat = false;
        seat = null;
        moveSpeed = WALK_SPEED;
        stateMachineMap.Clear();
        BigStomachKingStateMachineBase[] states =
        [
            new BigStomachKingStateWaitForEmptySeat(this),
            new BigStomachKingStateWalkToTargetSeat(this),
            new BigStomachKingStateWaitForDish(this),
            new BigStomachKingStateEatDish(this),
            new BigStomachKingStateEatCompleteAndLeave(this),
        ];
        foreach (var state in states)
            stateMachineMap[state.state] = state;
        curStateMachine = null;
        curState = BigStomachKingStateEnum.EAT_COMPLETE_LEAVE;
        SwitchState(BigStomachKingStateEnum.WAIT_FOR_EMPTY_SEAT);
        ResetSortLayer();
    }

    public void SwitchState(BigStomachKingStateEnum state)
    {
        if (removed)
            return;
        if (curStateMachine != null && state == curState)
        {
            curStateMachine.KeepState();
            return;
        }
        curStateMachine?.ExitState();
        curStateMachine = stateMachineMap[state];
        curState = state;
        curStateMachine.EnterState();
    }

    public override void ChooseSeat(Seat guestSeat, bool goToSeat)
    {
        seat?.GuestLeave(this);
        seat = guestSeat;
        guestSeat.GuestChoose(this);
        orderData.seatId = guestSeat.seatId;
        if (goToSeat && isGoToSeatAfterChooseSeat)
            SwitchState(BigStomachKingStateEnum.WALK_TO_TARGET_SEAT);
    }

    /// <summary>The player let him in: he drops onto his seat now, or as soon as he has one.</summary>
    public void OnAccepted()
    {
        if (seat != null)
            SwitchState(BigStomachKingStateEnum.WALK_TO_TARGET_SEAT);
        else
            isGoToSeatAfterChooseSeat = true;
    }

    /// <summary>The player turned him away, or let the offer run out: he gives back what he held and goes.</summary>
    public void OnRefused()
    {
        facade.guestMgr?.RemoveFirstChooseSeatGuest(this);
        FreeSeat();
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.Invoke(false);
        Remove();
    }

    public void OnServeFirstDish() => SwitchState(BigStomachKingStateEnum.EAT_DISH);

    public void OnServeDish(ItemConfig item)
    {
        if (removed || personUI == null || Node.IsGone)
        {
            Log.Error("BigStomachKing Lose UI");
            return;
        }
        SwitchState(BigStomachKingStateEnum.EAT_DISH);
        var coin = orderData.DoSettle(item);
        orderTotalEarn += coin;
        var pos = position + new Vector2(0, COIN_HEIGHT);
        var vip = MallSvr.INSTANCE.CheckHadAnyVip();
        EffectMgr.instance?.PlayBigDishOrBigStomachKingGetCoinEffect(pos);
        // The dishes come faster than an amount rises and goes: each takes the place of the one before.
        payout?.RemoveFor(this);
        payout = EffectMgr.instance?.PlayOrderCompleteGetCoinAnim(
            (vip ? coin * 0.5 : coin).GetShowString(0),
            pos,
            vip,
            payer: this
        );
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN);
    }

    /// <summary>The last dish is in him: he is counted as served, and the meal's total is shown.</summary>
    public void EatComplete()
    {
        if (removed || curState == BigStomachKingStateEnum.EAT_COMPLETE_LEAVE)
            return;
        orderData.state = BigStomachKingOrderStateEnum.Complete;
        SwitchState(BigStomachKingStateEnum.EAT_COMPLETE_LEAVE);
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.GUEST,
            TaskAchievementConditionKeyEnum.SERVE_BIG_STOMACH_KING,
            1
        );
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.Invoke(true);
        WindowMgr.instance?.Show<BigStomachKingDetailWindow>(1)?.Init(orderTotalEarn);
    }

    /// <summary>
    /// Down on his seat, facing his table, and leaning over it: his belly reaches past the seat, and the lean keeps
    /// him clear of the left menu and the screen's edge at the outer seats.
    /// </summary>
    public void SitAt(Seat guestSeat)
    {
        FlipX(guestSeat.flipX);
        Node.WorldPosition = guestSeat.guestPos;
        Lean(guestSeat.flipX ? SEAT_LEAN : -SEAT_LEAN);
    }

    /// <summary>His body, his crumbs and the crack under him move aside together; his bubble stays over his seat.</summary>
    void Lean(float x)
    {
        foreach (var part in new[] { aniCtrl?.Node, riftEffect.Node })
        {
            if (part != null)
                part.Position = part.Position with { X = x };
        }
        eatBambooEffect.Node.Position = eatBambooEffect.Node.Position with { X = x + (flipX ? -CHEW_X : CHEW_X) };
    }

    /// <summary>Off his seat and out the side of the restaurant his table is nearer to.</summary>
    public void Leave(Action? complete = null)
    {
        var from = seat?.waiterPos ?? position;
        var exit = new Vector2(from.X > 0 ? EXIT_X : -EXIT_X, from.Y);
        Lean(0);
        FreeSeat();
        ChangeAni(AniEnum.WALK, -1, null);
        MoveTo(
            exit,
            () =>
            {
                Remove();
                complete?.Invoke();
            }
        );
    }

    public void Remove()
    {
        if (removed)
            return;
        removed = true;
        StopEating();
        StopMovement();
        RemoveAniEventListener();
        wordDelay?.Cancel();
        FreeSeat();
        facade?.guestMgr?.RemoveFirstChooseSeatGuest(this);
        onKingRemove.Invoke();
        onKingRemove.RemoveAllListeners();
        Node.Destroy();
    }

    public bool isRemoved => removed || Node.IsGone;

    public void SetSortingOrder(int order)
    {
        if (aniCtrl != null)
            aniCtrl.Node.SortOrder = order;
        eatBambooEffect.Node.SortOrder = order + 1;
    }

    public override void ResetSortLayer()
    {
        base.ResetSortLayer();
        SetSortingOrder(layerOrder);
    }

    public override void FlipX(bool newFlipX)
    {
        base.FlipX(newFlipX);
        var lean = aniCtrl?.Node.Position.X ?? 0;
        eatBambooEffect.Node.Position = eatBambooEffect.Node.Position with { X = lean + (newFlipX ? -CHEW_X : CHEW_X) };
    }

    public override string GetAniName(System.Enum aniFlow) =>
        aniFlow switch
        {
            AniEnum.WALK => "2013_walk",
            AniEnum.SIT => "2013_sit",
            AniEnum.SIT_AND_HAPPY => "2013_happy",
            AniEnum.EAT => "2013_eat",
            AniEnum.IN => "2013_in",
            _ => "2013_walk_stop",
        };

    public void Park()
    {
        StopMovement();
        personUI.WorldPosition = PARKED;
        HideWord();
    }

    /// <summary>One of his lines, in a bubble that grows out beside his head.</summary>
    public void ShowRandomWord() => ShowWord(RandomUtil.RandomElement(BigStomachKingModuleConfig.WORD_TEXT_LIST));

    public void ShowWord(string key)
    {
        wordContainer.Scale = Vector2.Zero;
        wordContainer.Active = true;
        wordText.SetKeyWithParam(key, null);
        wordContainer.LayOut();
        wordDelay?.Cancel();
        wordDelay = RefreshMgr.instance.NextFrameDo(() =>
        {
            if (isRemoved)
                return;
            var lean = WORD_LEAN * wordBg.Size.X * Stage.UnitsPerPixel * (flipX ? 1 : -1);
            wordBg.Position = wordBg.Position with { X = lean };
            wordContainer.ScaleTo(1, WORD_GROW_TIME, Ease.OutBack);
        });
    }

    public void HideWord()
    {
        wordDelay?.Cancel();
        wordContainer.Active = false;
    }

    public void StartEating()
    {
        StopEating();
        eatRoutine = Node.Run(Eat());
    }

    public void StopEating()
    {
        eatRoutine?.Stop();
        eatRoutine = null;
        eatBambooEffect.Stop();
    }

    async Routine Eat()
    {
        while (curState == BigStomachKingStateEnum.EAT_DISH)
        {
            ChangeAni(AniEnum.EAT, 1, null);
            await Wait.Seconds(BITE_TIME);
            eatBambooEffect.Play();
            await Wait.Seconds(CHEW_TIME);
            eatBambooEffect.Stop();
            await Wait.Seconds(SWALLOW_TIME);
        }
    }

    /// <summary>His seat, and the table he kept to himself, go back to ordinary guests.</summary>
    void FreeSeat()
    {
        if (seat == null)
            return;
        seat.GuestLeave(this);
        seat.table.SwitchSeatLockForAllotToGuest(false);
        seat = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        removed = true;
        eatRoutine?.Stop();
    }
}
