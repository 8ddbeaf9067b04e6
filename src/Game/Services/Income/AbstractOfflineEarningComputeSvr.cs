namespace Ruzo.Service;

/// <summary>Holds one measured absence and its earnings until the player accepts them.</summary>
public abstract class AbstractOfflineEarningComputeSvr : AbstractSvr
{
    long totalOfflineTimeMs;
    long effectOfflineTimeMs;
    protected BigNumber offlineEarning;

    public long GetTotalOfflineTimeMs() => totalOfflineTimeMs;

    /// <summary>The part of the absence that is paid.</summary>
    public long GetEffectOfflineTimeMs() => effectOfflineTimeMs;

    public BigNumber GetOfflineEarning() => offlineEarning;

    public void Reset()
    {
        totalOfflineTimeMs = effectOfflineTimeMs = 0;
        offlineEarning = BigNumber.ZERO;
    }

    public override void PostInit() => Log.Info("{0}.PostInit", GetType().Name);

    protected void Compute(long startOfflineTimeMs, long endOfflineTimeMs)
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
        offlineEarning = OfflineEarningCalUtil.ComputedOfflineEarning(totalOfflineTimeMs);
    }
}
