namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Outcome of an ad call.</summary>
public enum AdResultEnum
{
    LOAD_SUCCESS = 0,
    LOAD_FAILED = 1,
    PLAY_SUCCESS = 2,
    PLAY_FAILED = 3,
    SHOW = 4,
    CLOSE = 5,
    CLICK = 6,
    SKIP = 7,
    IMPRESSION = 8,
    ILLEGAL = 9,
}

/// <summary>Shop product kinds.</summary>
public enum ProductTypeEnum
{
    CONSUMABLES = 1,
    NON_CONSUMABLES = 2,
    AUTO_RENEW_SUBSCRIPTION = 3,
    NON_RENEW_SUBSCRIPTION = 4,
}

/// <summary>Purchase order state, saved.</summary>
public enum TradeOrderStateEnum
{
    WAITING_PAY = 0,
    PAY_SUCCESS = 1,
    PAY_FAILED = 2,
    CANCEL_PAY = 3,
    FINISHED = 4,
}

/// <summary>Kinds of VIP entitlement, saved.</summary>
public enum VipTypeEnum
{
    UNSET = 0,

    /// <summary>Timed, from a reward or a bag.</summary>
    PROP_VIP = 1,

    /// <summary>The subscription.</summary>
    SUPER_VIP = 2,
    PERMANENT_VIP = 3,
}
