namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Upgradable chef attributes.</summary>
public enum ChefAttributeIdEnum
{
    BUILD_SPEED = 1,
    CHEF_NUMBER = 2,
}

/// <summary>Upgradable waiter attributes.</summary>
public enum WaiterAttributeIdEnum
{
    MOVE_SPEED = 1,
    WAITER_NUMBER = 2,
}

/// <summary>Waiter states.</summary>
public enum WaiterStateEnum
{
    UNSET = 0,
    IDLE = 1,
    ORDER = 2,
    SERVE = 3,
    CLEAN = 4,
}

/// <summary>Waiter animations.</summary>
public enum WaiterAniEnum
{
    UNSET = 0,
    STAND = 1,
    WALK = 2,
    ORDER = 3,
    SERVE = 4,
    CLEAN = 5,
    CLEAN1 = 6,
}

/// <summary>Waiter jobs.</summary>
public enum WaiterTaskTypeEnum
{
    PlaceOrder = 0,
    ServeDish = 1,
    CleanTable = 2,
}

/// <summary>Head tips above the staff; 4 and 5 are ad offers.</summary>
public enum WaiterHeadTipsEnum
{
    NULL = 0,
    WAITER_LEVEL_UP = 1,
    CHEF_LEVEL_UP = 2,
    GUEST_LINE_UP_LEVEL_UP = 3,
    CHEF_AD = 4,
    LINE_UP_AD = 5,
}

/// <summary>Chef states.</summary>
public enum ChefStateEnum
{
    Free = 0,
    ReadyToCook = 1,
    Cooking = 2,
    None = 3,
}

/// <summary>Grill states.</summary>
public enum BbqTableEnum
{
    IDLE = 0,
    NORMAL_COOKING = 1,
    SPEED_UP_COOKING = 2,
}

/// <summary>Chef animations.</summary>
public enum ChefAniEnum
{
    FREE = 0,
    COOK1 = 1,
    COOK2 = 2,
    COOK3 = 3,
}
