namespace Ruzo.Model;

/// <summary>What a chef shows. The id is the 1-based place in the kitchen.</summary>
public class ChefData
{
    public int id;
    public bool isUnlock;
}

/// <summary>What a grill shows.</summary>
public class BbqDeskData
{
    public bool isUnlock;
    public int sceneId;
}

/// <summary>What every guest remembers.</summary>
public class GuestData
{
    public int roleId;
    public int seatIdx;

    /// <summary>The orders this guest has finished.</summary>
    public int orderCount;

    /// <summary>Milliseconds spent in the current state.</summary>
    public int enterStateTime;
}

/// <summary>What a waiter is doing.</summary>
public class WaiterData
{
    public WaiterStateEnum state;
    public WaiterAniEnum aniState;
}
