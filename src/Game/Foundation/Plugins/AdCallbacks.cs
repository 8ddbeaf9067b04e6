namespace Brimvale.Plugins;

/// <summary>The last show callback of each kind of ad, and the reading of a native ad message for it.</summary>
public sealed class AdCallbacks
{
    public Action<AdResultEnum, string?>? bannerAdCallback;
    public Action<AdResultEnum, string?>? fullScreenAdCallback;
    public Action<AdResultEnum, string?>? rewardAdCallback;

    /// <summary>Field one names the result, field two is an optional message; further fields are ignored.</summary>
    public static (AdResultEnum Result, string? Message) Parse(List<string> paramList) =>
        (
            paramList.Count >= 1 ? AdResultEnumHelper.ParseString(paramList[0]) : AdResultEnum.ILLEGAL,
            paramList.Count >= 2 ? paramList[1] : null
        );

    // The stored callback stays: later messages of the same kind go to it until the next show replaces it.
    public static void Deliver(Action<AdResultEnum, string?>? callback, List<string> paramList)
    {
        var (result, message) = Parse(paramList);
        callback?.Invoke(result, message);
    }
}
