namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Upgradable guest attributes.</summary>
public enum GuestAttributeIdEnum
{
    WELCOME_SPEED = 1,
    WAITING_QUEUE = 2,
}

/// <summary>State of a guest order.</summary>
public enum OrderStateEnum
{
    WAIT_FOR_PLACE_ORDER = 0,
    WAIT_FOR_PROCESS_BY_CHEF = 1,
    COOKING = 2,
    WAIT_FOR_SERVE_DISH = 3,
    EATING = 4,
    ORDER_FINISH = 5,
}

/// <summary>State of the big stomach king's order.</summary>
public enum BigStomachKingOrderStateEnum
{
    WaitForEat = 0,
    Eating = 1,
    Complete = 2,
}

/// <summary>States of the big stomach king.</summary>
public enum BigStomachKingStateEnum
{
    WAIT_FOR_EMPTY_SEAT = 0,
    WALK_TO_TARGET_SEAT = 1,
    WAIT_FOR_CLICK = 2,
    WAIT_FOR_DISH = 3,
    EAT_DISH = 4,
    EAT_COMPLETE_LEAVE = 5,
    USER_REFUSE_LEAVE = 6,
}

/// <summary>Guest states, saved with each guest.</summary>
public enum GuestStateEnum
{
    UNSET = 0,
    LINE_UP = 1,
    GO_TO_SEAT = 2,
    WAIT_PLACE_ORDER = 3,
    WAIT_PLACE_ORDER_ANGRY = 4,
    WAIT_COOK_DISH = 5,
    WAIT_COOK_DISH_ANGRY = 6,
    WAIT_SERVE_DISH = 7,
    EAT_DISH = 8,
    LEAVE = 9,
}

/// <summary>Guest animation, saved with each guest.</summary>
public enum GuestAniEnum
{
    UNSET = 0,
    WALK = 1,
    WALK_ANGRY = 2,
    WALK_HAPPY = 3,
    ANGRY = 4,
    HAPPY = 5,
    STOP = 6,
    SIT = 7,
    STAND = 8,
    EAT = 9,
}

/// <summary>Guest walking animation.</summary>
public enum GuestWalkAniEnum
{
    WALK = 0,
    WALK_ANGRY = 1,
    WALK_HAPPY = 2,
}

/// <summary>Kinds of guest.</summary>
public enum GuestTypeEnum
{
    SMALL_DISH = 0,
    BIG_DISH = 1,
    BIG_STOMACH_KING = 2,
}

/// <summary>Answers of a guest talk.</summary>
public enum GuestTalkChoiceEnum
{
    DISCOUNT = 0,
    DISH_PLACE_IMMEDIATELY = 1,
    CHAT = 2,
    AD_REWARD = 3,
}

/// <summary>Guest talk cycle.</summary>
public enum GuestTalkStateEnum
{
    CLOSE = 0,
    COUNT_DOWN = 1,
    CAN_CREATE = 2,
    WAIT_TALKING = 3,
    TALKING = 4,
}

/// <summary>Seat states.</summary>
public enum SeatStateEnum
{
    CLEAN = 0,
    HAD_DISH = 1,
    NEXT_DISH = 2,
    DIRTY = 3,
}
