namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Exploration states.</summary>
public enum ExploreStateEnum
{
    WAITING_ONLINE_TIME = 0,
    WAITING_EXPLORE = 1,
    EXPLORING = 2,
    WAITING_REVIVE = 3,
    FAILED = 4,
    FINISH = 5,
}

/// <summary>Exploration card kinds.</summary>
public enum ExploreRewardTypeEnum
{
    BOMB = 0,
    LOW = 1,
    MIDDLE = 2,
    HIGH = 3,
}
