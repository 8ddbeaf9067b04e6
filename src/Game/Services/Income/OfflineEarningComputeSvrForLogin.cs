namespace Ruzo.Service;

/// <summary>Measures the absence between the previous run and this one.</summary>
public sealed class OfflineEarningComputeSvrForLogin : AbstractOfflineEarningComputeSvr
{
    public static OfflineEarningComputeSvrForLogin INSTANCE => field ??= new();

    public override void PostInit()
    {
        base.PostInit();
        Compute(TimeFilterSvr.INSTANCE.GetLastLogoutMs(), TimeFilterSvr.INSTANCE.GetCurLoginTimeMs());
    }
}
