namespace Ruzo.Simulation;

/// <summary>
/// The queue at the door. It is mostly a number: up to thirty guests wait, but only as many as there are stand points
/// exist as characters. One guest arrives per interval, and a tap on the board brings one at once.
/// </summary>
public sealed class GuestLineUpMgr : AbstractStoreSceneComponent
{
    const int STEP_MS = 1000;
    const float ARRIVE_DISTANCE = 0.1f;
    const float BOUNCE = 0.1f;
    const float BOUNCE_SECONDS = 0.1f;
    const int CLICK_MASK_LAYER_ORDER = 11;

    /// <summary>Seconds: the board lets one tap through at a time.</summary>
    const double TAP_INTERVAL = 0.5;

    double lastTapTime = double.NegativeInfinity;

    public List<Node> lineUpStandPoint = [];
    public Label numText = null!;
    public ClickArea queueClickMask = null!;
    public Node upBeltTs = null!;
    public Node bottomBeltTs = null!;
    public Node boardTs = null!;

    public int targetAccumulation = 1000;
    public int maxLineUpGuestNum = GuestLineUpModuleConfig.QUEUE_MAX_GUEST_NUM;
    public int maxShowLineUpGuestNum;
    public readonly List<Guest> curShowLineUpGuestList = [];
    public int curLineUpGuestNum;
    bool skillFullLevel;
    int fxTaskId = -1;

    /// <summary>A counter: arrivals run while it is above 0; only <see cref="isGuestCreateEnable"/> moves it.</summary>
    public int guestCreateEnable { get; private set; } = 1;

    public int curAccumulation;
    int refreshTaskId = -1;

    /// <summary>A counter: each switch-off needs its own switch-on.</summary>
    public bool isGuestCreateEnable
    {
        get => guestCreateEnable > 0;
        set
        {
            guestCreateEnable += value ? 1 : -1;
            if (skillFullLevel)
                SwitchFullLevelBurst(guestCreateEnable > 0);
        }
    }

    bool hadSpeedUpBuff => BuffSvr.INSTANCE.CheckGuestLineUpBuff(GetSceneId());

    bool vipSpeedUp => MallSvr.INSTANCE.CheckHadAnyVip();

    public override void Init()
    {
        maxShowLineUpGuestNum = lineUpStandPoint.Count;
        queueClickMask.Z = CLICK_MASK_LAYER_ORDER;
        ComputeInterval();
        ShowCount();
        refreshTaskId = GameTaskMgr.instance.AddTimeTask(ArrivalStep, STEP_MS, GameTaskMgr.FOREVER);
        Listen(facade!.guestUpgradeEvent, ComputeInterval);
        Listen(queueClickMask.Clicked, OnQueueClick);
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, _ => ComputeInterval());
        Listen(facade.onAllSkillFullStartLevel, () => FullLevelState(true));
        Listen(facade.onAllSkillFullEndLevel, () => FullLevelState(false));
        Listen(
            BuffEventHolder.ON_BUFF_START,
            buff =>
            {
                if (buff.type is BuffTypeEnum.GUEST_LINE_UP_SPEED or BuffTypeEnum.PERMANENT_GUEST_LINE_UP_SPEED)
                    ComputeInterval();
            }
        );
        Listen(BuffEventHolder.ON_BUFF_REMOVE, _ => ComputeInterval());
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => ComputeInterval());
    }

    protected override void OnDestroy()
    {
        if (!GameTaskMgr.instance.Exists())
            return;
        GameTaskMgr.instance.DeleteTask(refreshTaskId);
        GameTaskMgr.instance.DeleteTask(fxTaskId);
    }

    /// <summary>A buff and a VIP halve the interval once between them.</summary>
    public void ComputeInterval()
    {
        var interval = PersonSpeedMgr.INSTANCE.GetLineUpGuestGenTimeSpace(GetSceneId());
        targetAccumulation = hadSpeedUpBuff || vipSpeedUp ? (int)MathF.Ceiling(interval * 0.5f) : interval;
    }

    void ArrivalStep()
    {
        if (guestCreateEnable <= 0)
            return;
        curAccumulation += STEP_MS;
        ArrivalCheck();
    }

    /// <summary>With a full queue the gathered time is dropped all the same.</summary>
    void ArrivalCheck()
    {
        if (curAccumulation < targetAccumulation)
            return;
        curAccumulation = 0;
        if (curLineUpGuestNum < maxLineUpGuestNum)
        {
            AddOne();
            ShowOne();
        }
    }

    void AddOne()
    {
        curLineUpGuestNum += 1;
        facade!.guestLineUpCreateOneGuest.Invoke();
    }

    /// <summary>The new character, or none when the queue is shown in full or no guest could be made.</summary>
    Guest? ShowOne()
    {
        if (curShowLineUpGuestList.Count >= maxShowLineUpGuestNum || curLineUpGuestNum <= curShowLineUpGuestList.Count)
        {
            ShowCount();
            return null;
        }
        if (facade!.guestMgr?.CreateSmallGuest() is not { } guest)
            return null;
        guest.SwitchState(GuestStateEnum.LINE_UP);
        curShowLineUpGuestList.Add(guest);
        guest.SetPos(lineUpStandPoint[^1].WorldPosition);
        guest.AniStand(-1);
        MoveShownGuests();
        facade.guestMgr.TryAllotSeatToGuest();
        return guest;
    }

    void MoveShownGuests()
    {
        ShowCount();
        for (var i = 0; i < curShowLineUpGuestList.Count && i < maxShowLineUpGuestNum; i++)
        {
            var guest = curShowLineUpGuestList[i];
            var target = lineUpStandPoint[i].WorldPosition;
            if (Vector2.Distance(guest.position, target) < ARRIVE_DISTANCE)
                continue;
            guest.AniWalk(-1);
            guest.MoveTo(target, guest.standOnArrival);
        }
    }

    void ShowCount() => numText.Text = curLineUpGuestNum.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The front guest goes to the seat; the rest step up, and the next hidden one appears.</summary>
    public void ReleaseOneGuest(Seat seat)
    {
        if (curShowLineUpGuestList.Count == 0)
            return;
        var guest = curShowLineUpGuestList[0];
        curShowLineUpGuestList.RemoveAt(0);
        curLineUpGuestNum -= 1;
        guest.ChooseSeat(seat, true);
        ShowOne();
        MoveShownGuests();
    }

    public Guest? CreateOneGuestForTutorial()
    {
        AddOne();
        return ShowOne();
    }

    public void CreateGuestForRecover(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AddOne();
            ShowOne();
        }
    }

    public void SwitchAutoGenGuestForTutorial(bool canGen) => isGuestCreateEnable = canGen;

    public bool GetIsQueueFull() => curLineUpGuestNum >= maxLineUpGuestNum;

    public Vector2 GetPosition() => bottomBeltTs.WorldPosition;

    /// <summary>The middle of what a tap on the queue lands on: the guests in line and the board.</summary>
    public Vector2 GetTapPosition() => queueClickMask.WorldCenter;

    /// <summary>Taps work whatever the arrival switch says.</summary>
    void OnQueueClick()
    {
        var now = Stage.Current.Clock.Time;
        if (now - lastTapTime < TAP_INTERVAL)
            return;
        lastTapTime = now;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_GUEST_REFRESH);
        curAccumulation += targetAccumulation;
        ArrivalCheck();
        foreach (var part in new[] { upBeltTs, bottomBeltTs, boardTs })
        {
            part.KillTweens();
            part.Scale = Vector2.One;
            part.PunchScale(new Vector2(BOUNCE), BOUNCE_SECONDS, 10, 1);
        }
        GuestLineUpEventHolder.ON_LINE_UP_GET_CLICK.Invoke();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        EffectMgr.instance?.PlayGuestLineUpClickEffect(bottomBeltTs.WorldPosition);
    }

    void FullLevelState(bool state)
    {
        if (skillFullLevel == state)
            return;
        skillFullLevel = state;
        SwitchFullLevelBurst(state && guestCreateEnable > 0);
        ComputeInterval();
    }

    void SwitchFullLevelBurst(bool on)
    {
        if (!on)
        {
            GameTaskMgr.instance.DeleteTask(fxTaskId);
            fxTaskId = -1;
            return;
        }
        if (fxTaskId != -1)
            return;
        fxTaskId = GameTaskMgr.instance.AddTimeTask(
            () => EffectMgr.instance?.PlayGuestLineUpClickEffect(bottomBeltTs.WorldPosition),
            STEP_MS,
            GameTaskMgr.FOREVER
        );
    }
}
