namespace Ruzo.Service;

/// <summary>Sells coins for diamonds. An offer pays a span of income, so it keeps its worth as the chain grows.</summary>
public sealed class BankSvr : AbstractSvr
{
    public static BankSvr INSTANCE => field ??= new();

    /// <summary>What the offer would pay now.</summary>
    public BigNumber GetOfferCoin(BankCoinConfig offer) =>
        StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * (float)(offer.earnCoinProfitTimeMs / 1000);

    /// <summary>Buys an offer and returns the coins paid: zero when nothing was bought.</summary>
    public BigNumber ExchangeCoin(int id)
    {
        var offer = BankConfigAccessor.INSTANCE.GetBankCoinConfig(id);
        if (offer == null || !UserSvr.INSTANCE.ReduceDiamond(offer.costDiamond))
            return BigNumber.ZERO;
        var coin = GetOfferCoin(offer);
        UserSvr.INSTANCE.Earn(coin, CoinIncreaseReasonEnum.BANK_EXCHANGE);
        return coin;
    }
}
