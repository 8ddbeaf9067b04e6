namespace Ruzo.Service;

/// <summary>Measures the absence between the previous run and this one, and adds what that run left untaken.</summary>
public sealed class OfflineEarningComputeSvrForLogin : AbstractOfflineEarningComputeSvr
{
    public static OfflineEarningComputeSvrForLogin INSTANCE => field ??= new();

    public override void PostInit()
    {
        base.PostInit();
        var (unpaid, untilMs) = OfflineEarningSvr.INSTANCE.GetUnpaid();
        // The time up to which the unpaid earnings were measured is already paid for.
        var lastSeenMs = Math.Max(TimeFilterSvr.INSTANCE.GetLastLogoutMs(), untilMs);
        Compute(lastSeenMs, TimeFilterSvr.INSTANCE.GetCurLoginTimeMs(), unpaid);
    }
}
