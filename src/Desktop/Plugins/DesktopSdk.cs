namespace Tarnoly.Desktop;

/// <summary>
/// Analytics to the log, and ads that need no network: a rewarded ad is granted on the next step. It never reports the
/// ad as shown, because that would mark the next minimise as caused by the ad and cost its offline earnings. There
/// are no full-screen or banner ads, so those calls go unanswered.
/// </summary>
sealed class DesktopSdk : INativeClass, INativeObject
{
    const string REWARD_AD_GRANTED = "REWARD_AD*PLAY_SUCCESS";

    public object? CallStatic(string method, params object?[] args)
    {
        if (method == "logEvent")
            Log.Info("desktop analytics: {0} {1}", args.ElementAtOrDefault(0), args.ElementAtOrDefault(1));
        else
            Log.Info("desktop sdk: {0}", method);
        return null;
    }

    public INativeObject? GetStatic(string field) => this;

    public object? Call(string method, params object?[] args)
    {
        if (method == "showRewardAd")
            NativePlugins.SendMessage(
                nameof(NativeCallbackDispatcher),
                NativeCallbackDispatcher.ON_NATIVE_CALLBACK,
                REWARD_AD_GRANTED
            );
        return null;
    }
}
