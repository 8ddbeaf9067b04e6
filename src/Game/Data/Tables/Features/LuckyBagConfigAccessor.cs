/*
 * Loads the lucky bag settings once Init is called and passes each value on unchanged. Until then
 * the getters return 0 from an empty LuckyBagConfig.
 */
namespace Ruzo.Config;

/// <summary>The tuning of the lucky bag.</summary>
public sealed class LuckyBagConfigAccessor : AbstractConfigAccessor
{
    public static LuckyBagConfigAccessor INSTANCE => field ??= new();

    public LuckyBagConfig luckyBagConfig = new();

    public override void Init()
    {
        luckyBagConfig = ConfigUtil.LoadJson<LuckyBagConfig>(ResConfigPathConfig.LUCKY_BAG);
        // Logs the parsed object rather than the file's text, so the log shows the values that the
        // getters will return.
        Log.Info("luckyBagConfig:{0}", JsonUtil.ToString(luckyBagConfig));
    }

    public int GetMaxReceiveNumberDaily() => luckyBagConfig.maxReceiveNumberDaily;

    public int GetDiamondRewardNumber() => luckyBagConfig.diamondRewardNumber;

    public int GetCoinRewardComputeSecond() => luckyBagConfig.coinRewardComputeSecond;

    public long GetPerReceiveIntervalTimeMs() => luckyBagConfig.perReceiveIntervalTimeMs;

    public int GetMinLevelForAutoShowLuckyBagWindow() => luckyBagConfig.minLevelForAutoShowLuckyBagWindow;
}
