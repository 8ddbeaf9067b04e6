namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Game functions that a store scene unlocks and that FUNCTION items name.</summary>
public enum FunctionTypeEnum
{
    TABLE = 1,
    SMALL_DISH = 2,
    CHEF = 3,
    WAITER = 4,
    GUEST = 5,
    HOT_SELLING = 6,
    TASK_ACHIEVEMENT = 7,
    SIGN_IN = 8,
    LUCKY_BAG = 9,
    OFFLINE_EARNING = 10,
    LARGE_DEMAND_GUEST = 13,
    FEATURE_DISH = 16,
    PRAISE_BOX = 17,
    EXPLORE = 18,
    STORY = 19,
}

/// <summary>Conditions for unlocking the next store scene.</summary>
public enum SceneUnlockConditionKeyEnum
{
    UNSET = 0,
    USER_LEVEL = 1,
    TABLE_LEVEL = 2,
    DISH_LEVEL = 3,
    CHEF_LEVEL = 4,
    CHEF_UNLOCK_NUMBER = 5,
    WAITER_MOVE_SPEED_LEVEL = 6,
    GUEST_REFRESH_TIME_LEVEL = 7,
}

/// <summary>What a scene unlock presents.</summary>
public enum SceneUnlockRewardTypeEnum
{
    GUEST = 0,
    DISH = 1,
}

/// <summary>Task and achievement categories.</summary>
public enum TaskAchievementCategoryEnum
{
    DISH = 1,
    TABLE = 2,
    CHEF = 3,
    WAITER = 4,
    GUEST = 5,
    OFFLINE_EARNING = 6,
    SCENE = 7,
    BANK = 10,
    TASK_ACHIEVEMENT = 11,
}

/// <summary>Counters that tasks and achievements watch.</summary>
public enum TaskAchievementConditionKeyEnum
{
    FINISH_TASK = 1,
    UPGRADE_SMALL_DISH_LEVEL = 2,
    UPGRADE_TABLE_LEVEL = 3,
    UPGRADE_CHEF_LEVEL = 4,
    UPGRADE_WAITER_LEVEL = 5,
    UPGRADE_GUEST_LEVEL = 6,
    UPGRADE_OFFLINE_EARNING_LEVEL = 7,
    SERVE_SMALL_DISH_GUEST = 9,
    SERVE_BIG_STOMACH_KING = 11,
    RECEIVE_LUCKY_BAG = 12,
    UNLOCK_SMALL_DISH = 13,
    UNLOCK_SCENE = 14,
    SERVE_FEATURE_DISH_GUEST = 16,
}

/// <summary>Task state, saved.</summary>
public enum TaskAchievementStateEnum
{
    UNFINISHED = 0,
    FINISH = 1,
    RECEIVED = 2,
}

/// <summary>Forced tutorials; key of a saved dictionary.</summary>
public enum HardTutorialTypeEnum
{
    BEGINNER = 0,
}

/// <summary>Soft tutorials; key of a saved dictionary.</summary>
public enum TutorialPositionEnum
{
    NONE = 0,
    UPGRADE_DISH = 1,
    UNLOCK_DISH = 2,
    UPGRADE_TABLE = 3,
    UNLOCK_TABLE = 4,
    UPGRADE_CHEF = 5,
    UNLOCK_CHEF = 6,
    UPGRADE_WAITER = 7,
    UPGRADE_GUEST = 8,
    COLLECT_PRAISE = 9,
    EXPLORE = 10,
}
