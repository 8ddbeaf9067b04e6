namespace Ruzo.Service;

/// <summary>Measures a stay in the background.</summary>
public sealed class OfflineEarningComputeSvrForResume : AbstractOfflineEarningComputeSvr
{
    long lastGamePauseMs;

    public static OfflineEarningComputeSvrForResume INSTANCE => field ??= new();

    public override void PostInit()
    {
        base.PostInit();
        Compute(0, 0);
    }

    public void OnGamePause()
    {
        Log.Info("OfflineEarning.OnGamePause");
        lastGamePauseMs = DateUtil.GetCurMillisecond();
    }

    /// <param name="keepPending">Whether earnings that still wait to be shown are added to instead of replaced.</param>
    public void OnGameResume(bool keepPending = false)
    {
        Log.Info("OfflineEarning.OnGameResume");
        Compute(lastGamePauseMs, DateUtil.GetCurMillisecond(), keepPending ? GetOfflineEarning() : BigNumber.ZERO);
    }
}
