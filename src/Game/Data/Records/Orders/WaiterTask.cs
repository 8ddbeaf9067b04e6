namespace Ruzo.Model;

/// <summary>One job in the waiters' queue: taking, serving or clearing an order.</summary>
public sealed class WaiterTask(WaiterTaskTypeEnum taskType, OrderData orderData)
{
    public WaiterTaskTypeEnum taskType { get; } = taskType;

    public OrderData orderData { get; } = orderData;
}
