namespace Ruzo.Model;

/// <summary>The saved levels of the offline-earning attributes.</summary>
public sealed class OfflineEarningTotalData
{
    public List<OfflineEarningAttributeData> offlineEarningAttributeDataList = [];
}

/// <summary>The level of one offline-earning attribute.</summary>
public sealed class OfflineEarningAttributeData
{
    public OfflineEarningAttributeIdEnum id { get; set; }
    public int level { get; set; }
}
