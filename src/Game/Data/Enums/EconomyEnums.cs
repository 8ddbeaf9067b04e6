namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Kind of an ItemConfig.</summary>
public enum ItemTypeEnum
{
    COIN = 0,
    DIAMOND = 1,
    NORMAL_DISH = 3,
    EMPTY_PLATE = 5,
    SCENE_STAR = 6,
    SCENE_PRAISE = 7,
    GUEST = 10,
    FUNCTION = 11,
    FEATURE_DISH = 12,
    VIP = 20,
    BAG = 50,
}

/// <summary>Reason passed with every coin gain.</summary>
public enum CoinIncreaseReasonEnum
{
    HOT_SELL_EARNING = 0,
    HOT_SELL_DOUBLE_EARNING = 1,
    FINISH_NORMAL_GUEST_ORDER = 2,
    FINISH_BIG_STOMACH_KING_ORDER = 3,
    LEVEL_UP_REWARD = 4,
    LUCKY_BAG = 5,
    OFFLINE_EARNING = 6,
    OFFLINE_EARNING_DURING_AD = 7,
    BANK_EXCHANGE = 8,
    UNLOCK_SCENE_EARNING = 9,
    PRAISE_BOX = 10,
    CHEAT = 11,
    UNKNOWN = 12,
}

/// <summary>Reason passed with every coin payment.</summary>
public enum CoinReduceReasonEnum
{
    UNLOCK_CHEF = 0,
    UPGRADE_CHEF = 1,
    UNLOCK_SMALL_DISH = 2,
    UPGRADE_SMALL_DISH = 3,
    UPGRADE_GUEST = 4,
    UPGRADE_OFFLINE_EARNING = 5,
    UNLOCK_TABLE = 6,
    UPGRADE_TABLE = 7,
    UPGRADE_WAITER = 8,
    UNLOCK_LAND = 9,
    UNKNOWN = 10,
}

/// <summary>Buff kinds: hundreds give the effect, units 1 timed and 2 permanent.</summary>
public enum BuffTypeEnum
{
    NONE = 0,
    DOUBLE_EARN = 101,
    PERMANENT_DOUBLE_EARN = 102,
    TREBLE_EARN = 201,
    PERMANENT_TREBLE_EARN = 202,
    CHEF_SPEED_UP = 301,
    PERMANENT_CHEF_SPEED_UP = 302,
    GUEST_LINE_UP_SPEED = 401,
    PERMANENT_GUEST_LINE_UP_SPEED = 402,
    SKIP_AD = 501,
    PERMANENT_SKIP_AD = 502,
}

/// <summary>Upgradable offline-earning attributes.</summary>
public enum OfflineEarningAttributeIdEnum
{
    EARNING_PERCENT = 1,
    EARNING_TIME = 2,
}

/// <summary>Ways of paying an unlock.</summary>
public enum LandUnlockTypeEnum
{
    COIN = 1,
    ADVERTISEMENT = 2,
}

/// <summary>Growth states.</summary>
public enum SeedStateEnum
{
    GROW = 1,
    RIPE = 2,
}

/// <summary>Kinds of purchase of CheapestCostData.</summary>
public enum CheapestCostTypeEnum
{
    UNLOCK_CHEF = 1,
    UPGRADE_CHEF_LEVEL = 2,
    UPGRADE_WAITER_LEVEL = 3,
    UNLOCK_SMALL_DISH = 4,
    UPGRADE_SMALL_DISH_LEVEL = 5,
    UPGRADE_SMALL_DISH_STAR_LEVEL = 6,
    UNLOCK_TABLE = 8,
    UPGRADE_TABLE_LEVEL = 9,
}
