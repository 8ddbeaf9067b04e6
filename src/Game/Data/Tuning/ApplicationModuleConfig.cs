namespace Ruzo.Config;

/// <summary>What this build is, and where it is distributed.</summary>
public static class ApplicationModuleConfig
{
    public const string APP_NAME_KEY = "app_name_vmqpr";
    public const string CHANNEL = "yy";
    public const string CHANNEL_SHOW = "yy";
    public const int REWARD_VALUE_VALID_DIGIT = 3;

    static EnvironmentEnum? environment;

    public static EnvironmentEnum CUR_ENVIRONMENT => environment ??= EnvironmentEnumUtil.GetEnvironment();

    /// <summary>Every other build has the console, the cheat menu and marks on untranslated keys.</summary>
    public static bool IsProduction => CUR_ENVIRONMENT == EnvironmentEnum.PROD;

    /// <summary>Whether there is a shop, VIP and purchases.</summary>
    public static bool IAP_MODULE_ENABLE => Settings.Current.store != StoreEnum.OFF;

    public static string STORE_APP_ID => Settings.Current.storeAppId;
    public static string OTHER_APP_ANDROID_LINK => Settings.Current.otherAppAndroidLink;
    public static string OTHER_APP_IOS_LINK => Settings.Current.otherAppIosLink;
}
