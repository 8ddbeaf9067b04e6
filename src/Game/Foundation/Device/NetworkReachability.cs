namespace Brimvale.Util;

/// <summary>Whether the device can reach the internet. A host that cannot tell counts as online.</summary>
public static class NetworkReachability
{
    public static bool IsReachable() => World.Current.Plugin<INetworkReachability>()?.IsReachable() ?? true;
}
