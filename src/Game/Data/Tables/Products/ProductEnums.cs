namespace Ruzo.Config;

public enum ProductPositionEnum
{
    FIRST_RECHARGE_BAG = 1,
    TIME_LIMIT_PRODUCT = 2,
    ITEM_EXCHANGE = 3,
    VIP_SUBSCRIPTION = 4,
}

public enum ProductTargetUserEnum
{
    ALL = 1,
    NORMAL = 2,
    VIP = 3,
}

/// <summary>What a price is paid in; <see cref="RMB"/> stands for any real money.</summary>
public enum ProductCurrencyTypeEnum
{
    COIN = 1,
    DIAMOND = 2,
    RMB = 3,
}

public enum ProductDescEnum
{
    DIAMOND = 1,
    EXTRA_DIAMOND = 2,
    VIP_TIME = 3,
    DIAMOND_NUMBER = 4,
    EXTRA_DIAMOND_NUMBER = 5,
}
