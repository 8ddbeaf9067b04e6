using System.Net.NetworkInformation;

namespace Tarnoly.Desktop;

/// <summary>Online while the system has a network connection up; asking sends nothing over it.</summary>
public sealed class DesktopReachability : INetworkReachability
{
    public bool IsReachable() => NetworkInterface.GetIsNetworkAvailable();
}
