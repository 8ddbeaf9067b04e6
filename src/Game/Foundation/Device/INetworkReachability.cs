namespace Brimvale.Util;

/// <summary>The host's word on whether the device has a way to the internet; asked, never probed over the network.</summary>
public interface INetworkReachability
{
    bool IsReachable();
}
