namespace Ruzo.Config;

/// <summary>The daily limits on rewarded ads, and where and when other ads may show.</summary>
public sealed class AdControlConfig
{
    public int maxDailyTotalWatchAdCount;

    /// <summary>Views that a placement is granted each day, whatever the common total.</summary>
    public Dictionary<string, int> individualAdMinWatchCountDict = [];
    public List<string> commonWatchCountAdList = [];
    public Dictionary<string, bool> bannerAdControlDict = [];
    public Dictionary<string, bool> fullScreenAdControlDict = [];
    public string fullScreenAdMediaType = "";
    public long fullScreenAdProtectMillisecondAfterLogin;
    public long fullScreenAdProtectMillisecondAfterPlayFullScreenAd;
    public long fullScreenAdProtectMillisecondAfterPlayRewardAd;
}
