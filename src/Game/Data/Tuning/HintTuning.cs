namespace Ruzo.Config;

/// <summary>When a hint is due: waits in milliseconds, and shares of the guests or seats.</summary>
public static class TutorialModuleConfig
{
    public const int MAX_SOFT_TUTORIAL_USER_LEVEL = 9;
    public const float WAITER_TIPS_GUEST_WAIT_TIME = 3000f;
    public const float WAITER_TIPS_GUEST_NORMAL_PER = 0.5f;
    public const float WAITER_TIPS_GUEST_ANGRY_PER = 0.3f;
    public const float CHEF_TIPS_GUEST_WAIT_TIME = 5000f;
    public const float CHEF_TIPS_GUEST_ANGRY_PER = 0.5f;
    public const float GUEST_TIPS_GUEST_SEAT_RATE = 0.5f;
    public const float GUEST_TIPS_LOW_GUEST_TIME = 5000f;
}

/// <summary>The tips over the waiters' heads.</summary>
public static class WaiterHeadTipsModuleConfig
{
    public const int CD_MS = 60_000;
    public const int WAITER_HEAD_TIPS_MAX_LEVEL = 20;

    /// <summary>Milliseconds.</summary>
    public const int TIPS_DELAY_TIME_WHEN_OPEN_GAME = 30_000;

    /// <summary>Seconds.</summary>
    public const int TIPS_AUTO_HIDE_TIME = 10;
}

/// <summary>The bonus offers over the waiters' heads. A CLICK_TIME counts taps; other times are in milliseconds.</summary>
public static class WaiterADTipsModuleConfig
{
    public const int CHEF_SPEED_UP_TIPS_CLICK_TIME_FIRST = 1;
    public const int CHEF_SPEED_UP_TIPS_CLICK_TIME = 3;
    public const int CHEF_SPEED_UP_LIMIT_LEVEL = 3;
    public const int CHEF_SPEED_UP_DURATION = 900_000;
    public const int CHEF_SPEED_UP_SHOW_CD = 30_000;
    public const long GUEST_LINE_UP_CHECK_INTERVAL = 1000;
    public const long GUEST_LINE_UP_STOP_INTERVAL = 3000;
    public const int GUEST_LINE_UP_SHOW_CD = 30_000;
    public const int GUEST_LINE_UP_LIMIT_LEVEL = 3;
    public const int GUEST_LINE_UP_TIPS_CLICK_TIME = 2;
    public const int GUEST_LINE_UP_DURATION = 3_600_000;
    public const int GUEST_LINE_UP_SPEED_UP_RATE = 1;
}
