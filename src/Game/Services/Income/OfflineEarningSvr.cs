namespace Ruzo.Service;

/// <summary>Credits offline earnings and sells the offline attributes, which the earnings do not depend on.</summary>
public sealed class OfflineEarningSvr() : RecordSvr<OfflineEarningTotalData>(StorageKeyConfig.OFFLINE_EARNING)
{
    public static OfflineEarningSvr INSTANCE => field ??= new();

    static OfflineEarningConfigAccessor Table => OfflineEarningConfigAccessor.INSTANCE;

    public void AcceptOfflineEarning(AbstractOfflineEarningComputeSvr computeSvr, BigNumber offlineEarning)
    {
        UserSvr.INSTANCE.Earn(offlineEarning, CoinIncreaseReasonEnum.OFFLINE_EARNING);
        computeSvr.Reset();
    }

    /// <summary>The earnings that an earlier run left untaken, and the end of the absence they were measured for.</summary>
    public (BigNumber Earning, long UntilMs) GetUnpaid() => (data.unpaidOfflineEarning, data.unpaidUntilTime);

    /// <summary>
    /// Keeps what both calculators hold as unpaid, after one of them measured an absence up to
    /// <paramref name="untilMs"/> or was paid. The change goes to the store in one write with the coins of a payment
    /// and with the time last seen running, so that a crash neither pays it twice nor counts its absence again.
    /// </summary>
    internal void KeepUnpaid(long untilMs)
    {
        if (!hasInit)
            return;
        var unpaid =
            OfflineEarningComputeSvrForLogin.INSTANCE.GetOfflineEarning()
            + OfflineEarningComputeSvrForResume.INSTANCE.GetOfflineEarning();
        var until = unpaid > 0 ? Math.Max(data.unpaidUntilTime, untilMs) : 0;
        if (unpaid == data.unpaidOfflineEarning && until == data.unpaidUntilTime)
            return;
        (data.unpaidOfflineEarning, data.unpaidUntilTime) = (unpaid, until);
        MarkSave();
        MainSvr.INSTANCE.WriteTogether();
    }

    /// <summary>The caller passes the amount already multiplied.</summary>
    public void AcceptDoubleOfflineEarning(AbstractOfflineEarningComputeSvr computeSvr, BigNumber offlineEarning) =>
        AcceptOfflineEarning(computeSvr, offlineEarning);

    public OfflineEarningAttributeData GetOfflineEarningAttributeData(OfflineEarningAttributeIdEnum id)
    {
        var attribute = data.offlineEarningAttributeDataList.Find(entry => entry.id == id);
        if (attribute == null)
            data.offlineEarningAttributeDataList.Add(attribute = new() { id = id, level = 1 });
        return attribute;
    }

    public bool UpgradeOfflineEarning(OfflineEarningAttributeIdEnum id)
    {
        if (Table.GetOfflineEarningConfig(id) is not { } config)
            return false;
        var attribute = GetOfflineEarningAttributeData(id);
        if (config.ReachMaxLevel(attribute.level))
            return false;
        var price = config.GetUpgradeCostCoin(attribute.level);
        if (!UserSvr.INSTANCE.ReduceCoin(price, CoinReduceReasonEnum.UPGRADE_OFFLINE_EARNING))
            return false;
        attribute.level++;
        MarkSave();
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.OFFLINE_EARNING,
            TaskAchievementConditionKeyEnum.UPGRADE_OFFLINE_EARNING_LEVEL,
            1
        );
        return true;
    }

    public bool AllAttributeReachMaxLevel() =>
        Table
            .GetAllOfflineEarningConfig()
            .All(config => config.ReachMaxLevel(GetOfflineEarningAttributeData(config.id).level));

    public int GetAllUnlockSceneCanUpgradeLevelNumber() =>
        Table.GetCanUpgradeLevelNumber() - data.offlineEarningAttributeDataList.Sum(attribute => attribute.level);

    protected override void OnLoaded(bool isNew)
    {
        foreach (var config in Table.GetAllOfflineEarningConfig())
            GetOfflineEarningAttributeData(config.id);
    }
}
