namespace Ruzo.Config;

/// <summary>The single local player.</summary>
public static class UserModuleConfig
{
    public const string DEFAULT_USER_ID = "visitor";
    public const int MAX_BGM_NUMBER = 6;
    public static readonly BigNumber DEFAULT_USER_COIN = new(800);

    public static string CONTACT_ACCOUNT => Settings.Current.contactAccount;
}

/// <summary>Saving.</summary>
public static class SvrModuleConfig
{
    /// <summary>Frames between two save triggers.</summary>
    public const int SVR_SAVE_SPACE_FRAME = 2;

    /// <summary>
    /// Real time after which every waiting record is written at once. The rotation counts frames, and a busy machine
    /// makes them slow; this keeps what a sudden end of the process can lose to this and the longest frame. It is a
    /// little over a round of the rotation at full speed, which then keeps its own pace and writes no more often.
    /// </summary>
    public const int SVR_SAVE_MOST_WAIT_MS = 1000;
}

/// <summary>The share of the experience bar that fills each second; it grows with the levels still to gain.</summary>
public static class ExpModuleConfig
{
    public const float MIN_ADD_PERCENT_RATE = 0.05f;
    public const float MAX_ADD_PERCENT_RATE = 0.2f;
    public const float PER_LEVEL_ADD_RATE = 0.03f;
}

/// <summary>What any VIP adds.</summary>
public static class VipModuleConfig
{
    public const float ORDER_SETTLE_RATE = 2f;
    public const float GUEST_LINE_UP_SPEED_UP_RATE = 1f;
}

/// <summary>The shortest and longest absence that is paid.</summary>
public static class OfflineEarningModuleConfig
{
    public const int ACCEPT_BTN_APPEAR_SECOND_AFTER_WINDOW_SHOW = 3;
    public const int OFFLINE_SHOW_MIN_SECOND = 180;
    public const int OFFLINE_SHOW_MIN_MS = OFFLINE_SHOW_MIN_SECOND * 1000;
    public const int OFFLINE_SHOW_MAX_SECOND = 43_200;
    public const int OFFLINE_SHOW_MAX_MS = OFFLINE_SHOW_MAX_SECOND * 1000;

    /// <summary>The most milliseconds paid for a pause that an ad caused.</summary>
    public const long OFFLINE_DURING_AD_GET_EARN_TIME = 30_000;
}

/// <summary>The request to rate the app.</summary>
public static class FiveStarPraiseConfig
{
    public const int REWARD_DIAMOND_NUM = 66;
    public static readonly IReadOnlyList<int> SHOW_UNLOCK_SCENE_ID_LIST = [2, 4];
}
