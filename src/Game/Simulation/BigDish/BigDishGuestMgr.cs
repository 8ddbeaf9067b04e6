namespace Ruzo.Simulation;

/// <summary>
/// Sends a pair of carriers for each house special that the big-dish table finishes; while the restaurant stands
/// still, a finished dish waits for its pair until the restaurant moves again.
/// </summary>
public sealed class BigDishGuestMgr : AbstractStoreSceneComponent
{
    /// <summary>Where the pair enters, beside the take-dish place.</summary>
    public const float ENTER_X = 4;

    public BigDishWaiter? curBigDishWaiter;
    int guestFlowEnable = 1;
    public bool needCreateWaiter { get; private set; }

    public bool isGuestFlowEnable
    {
        get => guestFlowEnable > 0;
        set
        {
            guestFlowEnable = value ? 1 : -1;
            GuestFlowState(value);
        }
    }

    public override void Init() => Listen(facade!.bigDishFinishEvent, OnBigDishFinish);

    public void GuestFlowState(bool state)
    {
        if (curBigDishWaiter.Exists())
            curBigDishWaiter.SetFlowState(state);
        if (state && needCreateWaiter)
            CreateBigDishWaiter();
        facade?.kitchenMgr?.bigDishTable.SetFlowState(state);
    }

    void OnBigDishFinish() => CreateBigDishWaiter();

    public void CreateBigDishWaiter()
    {
        if (guestFlowEnable <= 0 && !needCreateWaiter)
        {
            needCreateWaiter = true;
            return;
        }
        needCreateWaiter = false;
        if (facade?.kitchenMgr?.bigDishTable is not { } table)
            return;
        if (ObjectMgr.instance?.Get(typeof(BigDishWaiter), facade.guestHolder)?.Get<BigDishWaiter>() is not { } pair)
            return;
        curBigDishWaiter = pair;
        var take = table.GetTakeDishPos();
        pair.Node.WorldPosition = take with { X = take.X > 0 ? ENTER_X : -ENTER_X };
        pair.Init(facade);
        if (!isGuestFlowEnable)
            pair.SetFlowState(false);
        pair.MoveToTakeDish();
    }

    public void Clear()
    {
        needCreateWaiter = false;
        if (curBigDishWaiter.Exists())
            curBigDishWaiter.Remove();
        curBigDishWaiter = null;
    }
}
