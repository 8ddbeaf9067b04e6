namespace Ruzo.Model;

/// <summary>Every order granted so far; it only grows.</summary>
public sealed class TradeOrderTotalData
{
    public List<TradeOrderData> tradeOrderList = [];
}
