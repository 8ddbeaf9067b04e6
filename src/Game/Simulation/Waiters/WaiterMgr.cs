/*
 * Keeps the list of working waiters and links them to the task events. Init subscribes to the
 * events and creates the first waiters; each waiter is set up, joins the list and only then starts
 * to act. A new task prompts a hand-out of the oldest queued one, while a waiter entering idle
 * fetches from the same queue itself, so a task created when all are busy simply waits there.
 */
namespace Ruzo.Simulation;

/// <summary>
/// The waiters of one restaurant: as many as the upgrade allows, each new task to a random idle one, cancelled tasks
/// stopped, speeds kept current and the flow switched with the restaurant.
/// </summary>
public sealed class WaiterMgr : AbstractStoreSceneComponent
{
    public static readonly IReadOnlyList<string> WAITER_ARMATURE_NAME_LIST = ["1000_waiter"];
    const string ANI_PREFIX = "1000_";

    public readonly List<Waiter> waiterList = [];
    public int curWaiterNum { get; private set; }
    /// <summary>
    /// 1 when on and -1 when off; kept so that a waiter who joins later gets the same state.
    /// </summary>
    int waiterFlowEnable = 1;
    bool skillFullLevel;

    public bool isWaiterFlowEnable
    {
        get => waiterFlowEnable > 0;
        set
        {
            waiterFlowEnable = value ? 1 : -1;
            WaiterFlowState(value);
        }
    }

    public override void Init()
    {
        Listen(HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE, _ => UpdateWaiterSpeed());
        Listen(facade!.taskCreateEvent, _ => CheckTaskToWaiter());
        Listen(facade.taskCancelEvent, CancelTaskToWaiter);
        Listen(facade.waiterNumUpgradeEvent, () => UpdateWaiterByWaiterNum(true));
        Listen(facade.onAllSkillFullStartLevel, SkillFullLevel);
        Listen(facade.onAllSkillFullEndLevel, CheckCloseFullLevelState);
        UpdateWaiterByWaiterNum(false);
    }

    void WaiterFlowState(bool state) => waiterList.ForEach(waiter => waiter.SetFlowState(state));

    /// <summary>The count never goes down.</summary>
    public void UpdateWaiterByWaiterNum(bool needAni)
    {
        // curWaiterNum counts waiters asked for, not those in waiterList, which a waiter may join
        // only later from its unlock effect. With 2 now and a target of 4 the loop makes two more.
        var target = WaiterSvr.INSTANCE.GetWaiterNumber(GetSceneId());
        while (curWaiterNum < target)
        {
            curWaiterNum += 1;
            TryCreatWaiter(needAni);
        }
    }

    void TryCreatWaiter(bool needAni)
    {
        var waiter = facade!.GetWaiter();
        waiter.Init(facade, WaiterSvr.INSTANCE.CreatWaiterData());
        waiter.Node.Active = false;
        if (!needAni)
        {
            // Listed before it starts, because StartAction may take a job at once and a
            // cancellation looks for its waiter in the list.
            Join(waiter);
            waiter.StartAction();
            return;
        }
        if (facade.sceneEffectMgr is not { } effects)
        {
            Join(waiter);
            waiter.StartAction();
            return;
        }
        effects.ShowWaiterUnlockEffect(
            waiter.Node.WorldPosition,
            waiter.Node,
            () => Join(waiter),
            () =>
            {
                // The waiter may be gone by the time the effect ends.
                if (waiter.Exists())
                    waiter.StartAction();
            },
            null
        );
    }

    void Join(Waiter waiter)
    {
        waiter.Node.Active = true;
        waiter.SetFlowState(isWaiterFlowEnable);
        waiterList.Add(waiter);
    }

    public List<Waiter> GetIdleWaiterList() => waiterList.FindAll(waiter => waiter.isIdle);

    /// <summary>The queue head goes to a random idle waiter, near or far.</summary>
    public void CheckTaskToWaiter()
    {
        // Looked up before the queue, as GetWaiterNextTask removes the task it returns.
        var idle = GetIdleWaiterList();
        if (idle.Count == 0)
            return;
        var waiter = RandomUtil.RandomElement(idle);
        if (facade!.taskMgr?.GetWaiterNextTask() is { } task)
            waiter.DoTask(task);
    }

    public void CancelTaskToWaiter(WaiterTask? task)
    {
        if (task == null)
            return;
        // A task still queued has no waiter, so nothing is found.
        waiterList.Find(waiter => waiter.task == task)?.StopTask(task);
    }

    public void UpdateWaiterSpeed() => waiterList.ForEach(waiter => waiter.UpdateSpeed());

    public void RemoveNormalWaiter(Waiter? waiter)
    {
        if (waiter == null)
            return;
        facade!.GiveBack(waiter.Node);
        waiterList.Remove(waiter);
    }

    void SkillFullLevel()
    {
        // Repeated start events re-read the speeds only once, until the end event clears the flag.
        if (skillFullLevel)
            return;
        skillFullLevel = true;
        UpdateWaiterSpeed();
    }

    void CheckCloseFullLevelState()
    {
        // An end without a start changes nothing.
        if (!skillFullLevel)
            return;
        skillFullLevel = false;
        UpdateWaiterSpeed();
    }

    /// <summary>Each name whole, so that no clip change joins strings.</summary>
    public static string GetWaiterAniName(WaiterAniEnum aniFlow) =>
        aniFlow switch
        {
            WaiterAniEnum.STAND => ANI_PREFIX + "stop",
            WaiterAniEnum.WALK => ANI_PREFIX + "serve1",
            WaiterAniEnum.ORDER => ANI_PREFIX + "serve2",
            WaiterAniEnum.SERVE => ANI_PREFIX + "order3",
            WaiterAniEnum.CLEAN => ANI_PREFIX + "clear",
            WaiterAniEnum.CLEAN1 => ANI_PREFIX + "clear1",
            _ => ANI_PREFIX + "serve1",
        };
}
