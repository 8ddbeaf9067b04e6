namespace Ruzo.Service;

/// <summary>
/// Holds one measured absence and its earnings until the player accepts them. What it holds is kept in the
/// offline-earning record, so that a quit or a crash before the player takes it loses nothing.
/// </summary>
public abstract class AbstractOfflineEarningComputeSvr : AbstractSvr
{
    long totalOfflineTimeMs;
    long effectOfflineTimeMs;
    BigNumber offlineEarning;

    public long GetTotalOfflineTimeMs() => totalOfflineTimeMs;

    /// <summary>The part of the absence that is paid.</summary>
    public long GetEffectOfflineTimeMs() => effectOfflineTimeMs;

    public BigNumber GetOfflineEarning() => offlineEarning;

    public void Reset()
    {
        totalOfflineTimeMs = effectOfflineTimeMs = 0;
        offlineEarning = BigNumber.ZERO;
        OfflineEarningSvr.INSTANCE.KeepUnpaid(0);
    }

    public override void PostInit() => Log.Info("{0}.PostInit", GetType().Name);

    /// <summary>Measures an absence; <paramref name="unpaid"/> is what was earned before it and not taken yet.</summary>
    protected void Compute(long startOfflineTimeMs, long endOfflineTimeMs, BigNumber unpaid = default)
    {
        var passMs = endOfflineTimeMs - startOfflineTimeMs;
        if (passMs < 0)
            Log.Error(
                "passMs:{0} < 0, lastLogoutTimeMs:{1}, curLoginTimeMs:{2}",
                passMs,
                startOfflineTimeMs,
                endOfflineTimeMs
            );
        totalOfflineTimeMs = Math.Max(passMs, 0);
        effectOfflineTimeMs = OfflineEarningCalUtil.ComputeEffectOfflineTimeMs(totalOfflineTimeMs);
        offlineEarning = OfflineEarningCalUtil.ComputedOfflineEarning(totalOfflineTimeMs) + unpaid;
        OfflineEarningSvr.INSTANCE.KeepUnpaid(endOfflineTimeMs);
    }
}
