namespace Ruzo.Simulation;

/// <summary>
/// Every half minute to a minute, one guest of the restaurant who waits for its dish or eats says a short line for a
/// few seconds. Each kind of guest says all its lines once before any comes again.
/// </summary>
public sealed class GuestWordMgr : AbstractStoreSceneComponent
{
    const int REFRESH_MS = 1000;

    public int guestBubbleInterval;
    public bool canCreatBubble;
    public bool hadBubble;
    public readonly Dictionary<int, List<GuestWordConfig>> hadUsedWordMap = [];
    public readonly Dictionary<int, List<GuestWordConfig>> unUsedWordMap = [];
    int taskId = -1;

    public override void Init()
    {
        guestBubbleInterval = DrawInterval();
        taskId = GameTaskMgr.instance.AddTimeTask(() => Refresh(REFRESH_MS), REFRESH_MS, GameTaskMgr.FOREVER);
    }

    protected override void OnDestroy()
    {
        if (taskId >= 0)
            GameTaskMgr.instance?.DeleteTask(taskId);
    }

    static int DrawInterval()
    {
        var range = GuestWordModuleConfig.BUBBLE_CREATE_INTERVAL;
        return RandomUtil.RandomInclude(range.x, range.y);
    }

    public void Refresh(int ms)
    {
        if (hadBubble)
            return;
        if (canCreatBubble)
        {
            TryBubble();
            return;
        }
        guestBubbleInterval -= ms;
        if (guestBubbleInterval > 0)
            return;
        guestBubbleInterval = DrawInterval();
        canCreatBubble = true;
    }

    void TryBubble()
    {
        if (HotSellSvr.INSTANCE.hotSelling || facade?.guestMgr?.GetBubbleWordGuest() is not { } speaker)
            return;
        if (DrawWord(speaker.data.roleId) is not { } word)
            return;
        if (ObjectMgr.instance?.Get(typeof(GuestWordBubbleItem))?.Get<GuestWordBubbleItem>() is not { } bubble)
            return;
        canCreatBubble = false;
        hadBubble = true;
        bubble.onBubbleRemove.AddListener(() => hadBubble = false);
        speaker.ShowWordBubble(bubble);
        bubble.Init(GetSceneId(), word);
    }

    /// <summary>A bag without repetition: the role's own lines and the common ones, then those again once said.</summary>
    public GuestWordConfig? DrawWord(int guestId)
    {
        if (!unUsedWordMap.TryGetValue(guestId, out var unused) || unused.Count == 0)
        {
            if (!hadUsedWordMap.TryGetValue(guestId, out var used))
            {
                unused =
                [
                    .. GuestWordConfigAccessor.INSTANCE.GetAimGuestWord(guestId),
                    .. GuestWordConfigAccessor.INSTANCE.GetCommonWordConfig(),
                ];
                hadUsedWordMap[guestId] = [];
            }
            else
            {
                unused = used;
                hadUsedWordMap[guestId] = [];
            }
            unUsedWordMap[guestId] = unused;
        }
        if (unused.Count == 0)
            return null;
        var word = RandomUtil.RandomElement(unused);
        unused.Remove(word);
        hadUsedWordMap[guestId].Add(word);
        return word;
    }
}
