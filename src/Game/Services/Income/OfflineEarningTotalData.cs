namespace Ruzo.Model;

/// <summary>The saved levels of the offline-earning attributes, and the earnings that wait to be taken.</summary>
public sealed class OfflineEarningTotalData
{
    public List<OfflineEarningAttributeData> offlineEarningAttributeDataList = [];

    /// <summary>Earnings measured for an absence and not taken yet; the next start offers them again.</summary>
    public BigNumber unpaidOfflineEarning;

    /// <summary>
    /// When the absence that the unpaid earnings were measured for ended, so that a start never counts it twice even
    /// where the last-seen time was not stored with them; 0 while nothing waits.
    /// </summary>
    public long unpaidUntilTime;
}

/// <summary>The level of one offline-earning attribute.</summary>
public sealed class OfflineEarningAttributeData
{
    public OfflineEarningAttributeIdEnum id { get; set; }
    public int level { get; set; }
}
