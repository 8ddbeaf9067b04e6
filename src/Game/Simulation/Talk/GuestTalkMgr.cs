namespace Ruzo.Simulation;

/// <summary>
/// Offers a talk every five minutes of play, once the player is past the first level: the next guest who sits down
/// in the highest restaurant shows a talk bubble in place of its order bubble. At most one talk is on offer at a time.
/// </summary>
public sealed class GuestTalkMgr : Component
{
    public const int TALK_INTERVAL_MS = 300_000;
    const int REFRESH_MS = 1000;

    public static GuestTalkMgr? instance { get; private set; }

    public GuestTalkStateEnum stateEnum { get; private set; } = GuestTalkStateEnum.COUNT_DOWN;
    public int talkEnable = 1;
    public int talkInterval = TALK_INTERVAL_MS;
    int taskId = -1;

    /// <summary>The beginner's tutorial switches talk off while it runs.</summary>
    public bool isTalkEnable
    {
        get => talkEnable > 0;
        set => talkEnable += value ? 1 : -1;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (taskId >= 0)
            GameTaskMgr.instance?.DeleteTask(taskId);
        if (instance == this)
            instance = null;
    }

    public void Init()
    {
        if (taskId < 0)
            taskId = GameTaskMgr.instance.AddTimeTask(() => Refresh(REFRESH_MS), REFRESH_MS, GameTaskMgr.FOREVER);
    }

    public void Refresh(int ms)
    {
        if (UserSvr.INSTANCE.GetLevel() <= 1 || stateEnum != GuestTalkStateEnum.COUNT_DOWN)
            return;
        talkInterval -= ms;
        if (talkInterval > 0)
            return;
        talkInterval = TALK_INTERVAL_MS;
        stateEnum = GuestTalkStateEnum.CAN_CREATE;
    }

    /// <summary>Asked by a guest who sits down to order; true gives it the talk.</summary>
    public bool TryCreateGuestTalkBubble()
    {
        if (talkEnable <= 0 || stateEnum != GuestTalkStateEnum.CAN_CREATE)
            return false;
        stateEnum = GuestTalkStateEnum.WAIT_TALKING;
        return true;
    }

    public void TalkStart() => stateEnum = GuestTalkStateEnum.TALKING;

    public void TalkFinished() => stateEnum = GuestTalkStateEnum.COUNT_DOWN;

    /// <summary>The guest with the bubble went before a tap: the next guest who sits down may have the talk.</summary>
    public void TalkTryCancel()
    {
        switch (stateEnum)
        {
            case GuestTalkStateEnum.WAIT_TALKING:
                stateEnum = GuestTalkStateEnum.CAN_CREATE;
                break;
            case GuestTalkStateEnum.CLOSE
            or GuestTalkStateEnum.COUNT_DOWN
            or GuestTalkStateEnum.CAN_CREATE
            or GuestTalkStateEnum.TALKING:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stateEnum), stateEnum, null);
        }
    }

    /// <summary>The cheat menu's shortcut to the next talk.</summary>
    public void TalkCdFinished()
    {
        talkInterval = TALK_INTERVAL_MS;
        stateEnum = GuestTalkStateEnum.CAN_CREATE;
    }
}
