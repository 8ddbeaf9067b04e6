namespace Ruzo.Simulation;

/// <summary>The jobs that no waiter has taken yet: taking an order, serving a dish, clearing a plate.</summary>
public sealed class TaskMgr : AbstractStoreSceneComponent
{
    public readonly List<WaiterTask> waiterNotReceiveTaskList = [];

    /// <summary>Off while the tutorials let the player do the waiters' work.</summary>
    public bool canGenTask { get; private set; } = true;

    public override void Init() =>
        Listen(facade!.guestWaitPlaceOrderEvent, order => AddWaiterTask(WaiterTaskTypeEnum.PlaceOrder, order));

    /// <summary>
    /// A task dropped while tasks are off never comes back, so a cooked dish is always served: its guest would
    /// otherwise keep the seat for ever. A waiter may start the task inside this call.
    /// </summary>
    public void AddWaiterTask(WaiterTaskTypeEnum type, OrderData order)
    {
        if (!canGenTask && type != WaiterTaskTypeEnum.ServeDish)
            return;
        var task = new WaiterTask(type, order);
        order.waiterTask = task;
        waiterNotReceiveTaskList.Add(task);
        facade!.taskCreateEvent.Invoke(task);
    }

    public WaiterTask? GetWaiterNextTask()
    {
        if (waiterNotReceiveTaskList.Count == 0)
            return null;
        var task = waiterNotReceiveTaskList[0];
        waiterNotReceiveTaskList.RemoveAt(0);
        return task;
    }

    /// <summary>Drops a queued task, or stops the waiter working on it.</summary>
    public void CancelTaskByOrder(OrderData? order)
    {
        if (order?.waiterTask is not { } task)
            return;
        facade!.taskCancelEvent.Invoke(task);
        waiterNotReceiveTaskList.Remove(task);
        order.waiterTask = null;
    }

    public void OnGuestEatCompleteAndLeaveTable(OrderData order) => AddWaiterTask(WaiterTaskTypeEnum.CleanTable, order);

    public Guest? GetLastWaitForPlaceOrderGuest() =>
        waiterNotReceiveTaskList.FindLast(task => task.taskType == WaiterTaskTypeEnum.PlaceOrder)?.orderData.guest;

    public void SwitchGenTaskForTutorial(bool canGen) => canGenTask = canGen;
}
