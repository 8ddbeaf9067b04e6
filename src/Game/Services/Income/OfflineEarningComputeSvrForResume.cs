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

    public void OnGameResume()
    {
        Log.Info("OfflineEarning.OnGameResume");
        Compute(lastGamePauseMs, DateUtil.GetCurMillisecond());
    }
}
