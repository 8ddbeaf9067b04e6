namespace Ruzo.Simulation;

/// <summary>The idle points of the kitchen lane, handed out from the end of the list.</summary>
public sealed class WaiterLineUpMgr : AbstractStoreSceneComponent
{
    public Node pointHolder = null!;
    public readonly List<WaiterIdlePoint> waiterIdlePointList = [];

    public override void Init()
    {
        waiterIdlePointList.Clear();
        waiterIdlePointList.AddRange(pointHolder.Children.Select(child => new WaiterIdlePoint(child)));
    }

    public WaiterIdlePoint? GetIdlePoint() => waiterIdlePointList.FindLast(point => point.waiter == null);

    /// <summary>None when every point is taken, and then nothing changes.</summary>
    public WaiterIdlePoint? AddWaiterToList(Waiter waiter, WaiterIdlePoint? point)
    {
        point ??= GetIdlePoint();
        if (point != null)
            point.waiter = waiter;
        return point;
    }

    public void RemoveWaiterFromList(Waiter waiter)
    {
        foreach (var point in waiterIdlePointList)
            if (point.waiter == waiter)
                point.waiter = null;
    }
}
