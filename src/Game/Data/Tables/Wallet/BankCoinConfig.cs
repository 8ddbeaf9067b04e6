namespace Ruzo.Config;

/// <summary>An offer of the bank: a span of the whole chain's income, for diamonds.</summary>
public sealed class BankCoinConfig
{
    public int id;
    public string name = "";
    public string icon = "";
    public long earnCoinProfitTimeMs;
    public int costDiamond;
}
