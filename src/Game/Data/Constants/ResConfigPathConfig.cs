/*
 * Gives each config table one string that serves for loading, for storing and for looking up its
 * version, so the three uses cannot drift apart. Changing a value therefore touches all of them at
 * once: the resource, the stored copy and the version table's entry must change with it. The
 * "config/" start also keeps these keys apart from the player's records, as "config/story" differs
 * from "story" in StorageKeyConfig.
 */
namespace Ruzo.Config;

/// <summary>The name of each table: its resource path, its storage key and its name in the version table.</summary>
public static class ResConfigPathConfig
{
    public const string PRODUCT = "config/product";
    public const string USER_LEVEL = "config/user_level";
    public const string SCENE = "config/scene";
    public const string TABLE_UPGRADE = "config/table_upgrade";
    public const string SMALL_DISH = "config/small_dish";
    public const string FEATURE_DISH = "config/feature_dish";
    public const string GUEST_INFO = "config/guest_info";
    public const string GUEST_ATTRIBUTE_UPGRADE = "config/guest_attribute_upgrade";
    public const string GUEST_ATTRIBUTE_UPGRADE_ORDER = "config/guest_attribute_upgrade_order";
    public const string WAITER_ATTRIBUTE_UPGRADE = "config/waiter_attribute_upgrade";
    public const string WAITER_ATTRIBUTE_UPGRADE_ORDER = "config/waiter_attribute_upgrade_order";
    public const string CHEF_ATTRIBUTE_UPGRADE = "config/chef_attribute_upgrade";
    public const string CHEF_ATTRIBUTE_UPGRADE_ORDER = "config/chef_attribute_upgrade_order";
    public const string OFFLINE_EARNING = "config/offline_earning";
    public const string TASK = "config/task";
    public const string ACHIEVEMENT = "config/achievement";
    public const string SIGN_IN_REWARD = "config/sign_in_reward";
    /// <summary>
    /// The value says guest_word_bubble, not guest_word, so the path can't be derived from the
    /// constant's name.
    /// </summary>
    public const string GUEST_WORD = "config/guest_word_bubble";
    public const string BANK_COIN = "config/bank_coin";
    public const string LUCKY_BAG = "config/lucky_bag";
    public const string FEATURE_DISH_COLLECT = "config/feature_dish_collect";
    public const string EXPLORE = "config/explore";
    public const string PRAISE = "config/praise";
    public const string STORY = "config/story";
    public const string AD_CONTROL = "config/ad_control";
    public const string AD_PLATFORM = "config/ad_platform";
    public const string GUEST_TALK = "config/guest_talk";
    public const string GUEST_TALK_CONTENT = "config/guest_talk_content";
    public const string PUSH = "config/push";
    public const string LANGUAGE = "config/language";
    /// <summary>
    /// Names the version table itself, under the same scheme as the tables it lists.
    /// </summary>
    public const string VERSION = "config/version";
    public const string MATERIAL_INFO = "config/material_info";
}
