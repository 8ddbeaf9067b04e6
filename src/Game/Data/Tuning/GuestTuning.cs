namespace Ruzo.Config;

/// <summary>The queue at the door. Times are in milliseconds.</summary>
public static class GuestLineUpModuleConfig
{
    public const int GEN_GUEST_TIME_MS = 3500;
    public const int HOT_SELL_GEN_GUEST_TIME = 500;
    public const int QUEUE_MAX_GUEST_NUM = 30;

    /// <summary>The percent of one arrival interval that a tap on the queue adds.</summary>
    public const int CLICK_QUEUE_ADD_PERCENT = 100;
}

/// <summary>How guests arrive, move and lose patience. Patience is in milliseconds.</summary>
public static class GuestModuleConfig
{
    public const float GUEST_ANI_SPEED = 1f;
    public const float GUEST_MOVE_SPEED = 2f;
    public const float NEW_GUEST_DEFAULT_RATE = 1f;
    public const float OLD_GUEST_DEFAULT_RATE = 0f;

    /// <summary>How much the share of earlier restaurants' guests rises per restaurant.</summary>
    public const float SCENE_UPGRADE_RATE_CHANGE = 0.1f;

    public const float OLD_GUEST_MAX_RATE = 0.6f;
    public const float DEFAULT_GUEST_REFRESH_TIME_SEC = 10f;
    public const float DEFAULT_GUEST_REFRESH_SPEED = 1f;
    public const float ANGRY_LEAVE_TIME = 30_000f;
    public static readonly IntPoint2 WAIT_PLACE_ORDER_ANGRY_TIME = new(6000, 12_000);
    public static readonly IntPoint2 WAIT_COOK_DISH_ANGRY_TIME = new(15_000, 30_000);
    public static readonly Vector2 COIN_EFFECT_OFFSET = new(0, 0.2f);
}

/// <summary>The word bubbles over guests.</summary>
public static class GuestWordModuleConfig
{
    /// <summary>Seconds.</summary>
    public const int BUBBLE_KEEP_TIME = 5;

    public const int BUBBLE_WORD_COUNT = 7;

    /// <summary>Milliseconds.</summary>
    public static readonly IntPoint2 BUBBLE_CREATE_INTERVAL = new(30_000, 60_000);
}

/// <summary>From which player level guests start talks, and the milliseconds between two.</summary>
public static class GuestTalkModuleConfig
{
    public const int FUNCTION_OPEN_LEVEL = 2;
    public const int GUEST_TALK_BUBBLE_INTERVAL = 300_000;
}

/// <summary>The special guest with a huge order.</summary>
public static class BigStomachKingModuleConfig
{
    public const int GEN_BIG_STOMACH_KING_SPACE_MS = 120_000;
    public const float BIG_STOMACH_KING_WAIT_CLICK_SEC = 20f;
    public const float WAITER_MOVE_SPEED = 2.5f;

    /// <summary>Milliseconds.</summary>
    public const int BIG_STOMACH_KING_EAT_TIME = 30_000;

    /// <summary>Seconds.</summary>
    public const float BIG_STOMACH_KING_WINDOW_SHOW_CLOSE_BTN_DELAY_TIME = 2f;

    public const int BIG_STOMACH_KING_WINDOW_ORDER_PRICE_TIMES = 1;
    public const int GEN_WAITER_NUM = 40;
    public const string BTN_DESC_TEXT_FOR_FIRST_TIME = "big_stomachking_btn_word_0";
    public static readonly IReadOnlyList<string> BTN_DESC_TEXT_LIST =
    [
        "big_stomachking_btn_word_0",
        "big_stomachking_btn_word_1",
        "big_stomachking_btn_word_2",
        "big_stomachking_btn_word_3",
        "big_stomachking_btn_word_4",
    ];
    public static readonly IReadOnlyList<string> WORD_TEXT_LIST =
    [
        "big_stomachking_word_0",
        "big_stomachking_word_1",
        "big_stomachking_word_2",
        "big_stomachking_word_3",
        "big_stomachking_word_4",
        "big_stomachking_word_5",
        "big_stomachking_word_6",
        "big_stomachking_word_7",
    ];
}
