namespace Ruzo.Config;

/// <summary>Stars and the fever. Single times are in seconds, ranges in milliseconds.</summary>
public static class HotSellModuleConfig
{
    public const float HOT_SELL_DURATION = 30f;
    public const float STAR_LIFE_TIME = 10f;
    public const int NORMAL_NEED_STAR_COUNT = 20;
    public const int FIRST_HOT_SELL_NEED_STAR_COUNT = 10;
    public const float HOT_SELL_EARNING_REFRESH_TIME = 1.5f;
    public const float HOT_SELL_MOVE_SPEED = 6f;
    public const float HOT_SELL_COOK_TIME = 2f;
    public const float HOT_SELL_SETTLE_DATA_INTERVAL = 0.5f;
    public const float ACCEPT_BTN_APPEAR_SECOND_AFTER_WINDOW_SHOW = 3f;

    /// <summary>The share of an order paid with each instalment.</summary>
    public const float HOT_SELL_PER_SETTLE_RATE_PERCENT = 0.1f;

    public static readonly IntPoint2 STAR_THREE_MINUTES_NOT_GET_INTERVAL = new(10_000, 20_000);
    public static readonly IntPoint2 STAR_THIRTY_MINUTES_NOT_GET_INTERVAL = new(1000, 11_000);

    /// <summary>Each collected star moves the range this much towards its target.</summary>
    public static readonly IntPoint2 STAR_GET_ADD_TIME = new(3000, 3000);

    /// <summary>The counts of today's fevers from which each target range applies.</summary>
    public static readonly IReadOnlyList<int> STAR_DEFAULT_INTERVAL_HOT_SELL_COUNT = [0, 4, 7];

    public static readonly IReadOnlyList<IntPoint2> STAR_DEFAULT_INTERVAL_LIST =
    [
        new(25_000, 35_000),
        new(55_000, 65_000),
        new(115_000, 125_000),
    ];
}

/// <summary>Praise hearts, which come as stars do. The life time is in seconds, ranges in milliseconds.</summary>
public static class PraiseModuleConfig
{
    public const float PRAISE_LIFE_TIME = 10f;
    public static readonly IntPoint2 PRAISE_GET_ADD_TIME = new(2000, 2000);
    public static readonly IntPoint2 PRAISE_DEFAULT_INTERVAL = new(25_000, 35_000);
    public static readonly IntPoint2 PRAISE_THREE_MINUTES_NOT_GET_INTERVAL = new(10_000, 20_000);
    public static readonly IntPoint2 PRAISE_THIRTY_MINUTES_NOT_GET_INTERVAL = new(1000, 11_000);
}
