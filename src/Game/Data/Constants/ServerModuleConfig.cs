namespace Ruzo.Config;

/// <summary>The servers' addresses and the clients' credentials. The secrets only sign requests and are never sent.</summary>
public static class ServerModuleConfig
{
    public static string COMMON_SERVER_DOMAIN => Settings.Current.commonServerDomain;
    public static string COMMON_SERVER_APP_ID => Settings.Current.commonServerAppId;
    public static string COMMON_SERVER_APP_SECRET => Settings.Current.commonServerAppSecret;
    public static string SERVER_DOMAIN => Settings.Current.serverDomain;
    public static string SERVER_APP_ID => Settings.Current.serverAppId;
    public static string SERVER_APP_SECRET => Settings.Current.serverAppSecret;
    public static string REPORT_SERVER_DOMAIN => Settings.Current.reportServerDomain;
}
