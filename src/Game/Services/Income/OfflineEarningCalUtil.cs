/*
 * Turns an absence in milliseconds into coins: it cuts the time to the payable range, weights its
 * seconds band by band and multiplies them by the income per second at the time of the call.
 */
namespace Ruzo.Service;

/// <summary>What an absence is worth: a share of the income that falls band by band, to nothing after 12 hours.</summary>
public static class OfflineEarningCalUtil
{
    const int HOUR = 3600;

    static readonly IReadOnlyList<(int UntilSecond, float Share)> BANDS =
    [
        (HOUR, 0.2f),
        (2 * HOUR, 0.15f),
        (4 * HOUR, 0.1f),
        (OfflineEarningModuleConfig.OFFLINE_SHOW_MAX_SECOND, 0.04f),
    ];

    public static long ComputeEffectOfflineTimeMs(long offlineDurationMs) =>
        offlineDurationMs < OfflineEarningModuleConfig.OFFLINE_SHOW_MIN_MS
            ? 0
            : Math.Min(offlineDurationMs, OfflineEarningModuleConfig.OFFLINE_SHOW_MAX_MS);

    public static BigNumber ComputedOfflineEarning(long offlineDurationMs)
    {
        var seconds = (int)(ComputeEffectOfflineTimeMs(offlineDurationMs) / 1000);
        var paidSeconds = 0f;
        var bandStart = 0;
        foreach (var (bandEnd, share) in BANDS)
        {
            // Clamping gives the seconds that fall within this band, 0 if the absence ended
            // earlier, so the bands must ascend. Three hours give 720 + 540 + 360 = 1620 paid
            // seconds.
            paidSeconds += (Math.Clamp(seconds, bandStart, bandEnd) - bandStart) * share;
            bandStart = bandEnd;
        }
        return StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * paidSeconds;
    }
}
