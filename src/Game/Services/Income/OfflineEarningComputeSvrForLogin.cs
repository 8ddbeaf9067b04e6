namespace Ruzo.Service;

/// <summary>Measures the absence between the previous run and this one, and adds what that run left untaken.</summary>
public sealed class OfflineEarningComputeSvrForLogin : AbstractOfflineEarningComputeSvr
{
    public static OfflineEarningComputeSvrForLogin INSTANCE => field ??= new();

    public override void PostInit()
    {
        base.PostInit();
        var (unpaid, untilMs) = OfflineEarningSvr.INSTANCE.GetUnpaid();
        var nowMs = TimeFilterSvr.INSTANCE.GetCurLoginTimeMs();
        // The time up to which the unpaid earnings were measured is already paid for, unless the clock has since been
        // set back before it, and then only the time last seen running can tell.
        var lastSeenMs = Math.Max(TimeFilterSvr.INSTANCE.GetLastLogoutMs(), untilMs <= nowMs ? untilMs : 0);
        Compute(lastSeenMs, nowMs, unpaid);
    }
}
