namespace Ruzo.Service;

/// <summary>Measures a stay in the background.</summary>
public sealed class OfflineEarningComputeSvrForResume : AbstractOfflineEarningComputeSvr
{
    long lastGamePauseMs;

    public static OfflineEarningComputeSvrForResume INSTANCE => field ??= new();

    public void OnGamePause()
    {
        Log.Info("OfflineEarning.OnGamePause");
        lastGamePauseMs = DateUtil.GetCurMillisecond();
    }

    /// <param name="keepPending">Whether earnings that still wait to be shown are added to instead of replaced.</param>
    public void OnGameResume(bool keepPending = false)
    {
        Log.Info("OfflineEarning.OnGameResume");
        var pending = keepPending ? GetOfflineEarning() : BigNumber.ZERO;
        Compute(lastGamePauseMs, DateUtil.GetCurMillisecond());
        offlineEarning += pending;
    }
}
