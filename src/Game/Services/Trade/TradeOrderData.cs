namespace Ruzo.Model;

/// <summary>A purchase order of the game server that has been granted.</summary>
public sealed class TradeOrderData
{
    /// <summary>The game server's order id.</summary>
    public string id = "";

    /// <summary>The player the order belongs to.</summary>
    public string gameId = "";
    public TradeOrderStateEnum state;

    /// <summary>The store's order id.</summary>
    public string payOrderId = "";
    public int productId;
}
