namespace Ruzo.Simulation;

/// <summary>One restaurant's floor: its way points, tables, kitchen and queues, each with its manager.</summary>
public sealed class StoreSceneLayout : Component
{
    public int layoutId;

    public StoreScenePathMgr storeScenePathMgr = null!;
    public TableMgr tableMgr = null!;

    public KitchenMgr kitchenMgr = null!;
    public GuestLineUpMgr guestLineUpMgr = null!;
    public WaiterLineUpMgr waiterLineUpMgr = null!;

    /// <summary>The plan that the floor was built from.</summary>
    public RestaurantLayout plan => RestaurantLayouts.Get(layoutId);
}
