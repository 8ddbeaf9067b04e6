/*
 * Lists the storage keys of the player's records, one per kind of data. Each value must stay
 * unique, since two records under one key would overwrite each other. Some words recur in
 * ResConfigPathConfig, but there they start with "config/", so "guest_talk" and
 * "config/guest_talk" remain separate entries.
 */
namespace Ruzo.Config;

/// <summary>The keys under which the player's records are saved. Changing one loses that record.</summary>
public static class StorageKeyConfig
{
    public const string USER = "user";
    public const string TABLE = "table";
    public const string DISH = "dish";
    public const string MATERIAL = "material";
    public const string GUEST = "guest";
    public const string GUEST_TALK = "guest_talk";
    public const string WAITER = "waiter";
    public const string CHEF = "chef";
    public const string OFFLINE_EARNING = "offline_earning";
    public const string TIME_FILTER = "time_filter";
    public const string STORE_SCENE = "store_scene";
    public const string HOT_SELL = "hot_sell";
    public const string PRAISE = "praise";
    public const string TASK_ACHIEVEMENT = "task_achievement";
    public const string SIGN_IN = "sign_in";
    public const string LUCKY_BAG = "lucky_bag";
    public const string TUTORIAL = "tutorial";
    public const string BUFF = "buff";
    public const string MALL = "mall";
    public const string TRADE_ORDER = "trade_order";
    /// <summary>
    /// The value is "push1", not "push"; making it match the constant's name would orphan the
    /// records already saved.
    /// </summary>
    public const string PUSH = "push1";
    public const string AD = "ad";
    public const string EXPLORE = "explore";
    public const string COLLECT = "collect";
    public const string STORY = "story";
    public const string AD_CONTROL = "ad_control";
    public const string AD_PLATFORM = "ad_platform";
}
