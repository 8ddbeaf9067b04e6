namespace Ruzo.Model;

/// <summary>The shop's state: VIP entitlements and the windows of the time-limited offers.</summary>
public sealed class MallData
{
    /// <summary>At most one of each type once an entry has been added.</summary>
    public List<VipData> vipDataList = [];
    public long timeLimitProductLastBuyTime;

    /// <summary>Zero until the first-recharge bag is bought.</summary>
    public long firstRechargeBagLastBuyTime;
    public List<TimeLimitProductData> timeLimitProductDataList = [];
}
