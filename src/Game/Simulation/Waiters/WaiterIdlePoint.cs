namespace Ruzo.Simulation;

/// <summary>A place in the kitchen lane where one waiter stands while it has nothing to do.</summary>
public sealed class WaiterIdlePoint(Node pointTran)
{
    public Node pointTran { get; } = pointTran;

    /// <summary>The waiter standing here or on its way here.</summary>
    public Waiter? waiter;

    public bool hadUsed => waiter != null;

    public Vector2 position => pointTran.WorldPosition;
}
