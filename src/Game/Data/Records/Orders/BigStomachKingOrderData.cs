namespace Ruzo.Model;

/// <summary>The big stomach king's meal: a row of small dishes, each paid as it is served, fever or not.</summary>
public sealed class BigStomachKingOrderData : OrderDataBase
{
    public int id;
    public BigStomachKingOrderStateEnum state = BigStomachKingOrderStateEnum.WaitForEat;
    public int sceneId;
    public int seatId;
    public StoreSceneFacade? facade;
    public List<ItemConfig> itemList = [];

    /// <summary>Who eats them.</summary>
    public BigStomachKing? bigStomachKing;

    public int index;

    /// <summary>Moves on first, so the first call gives the second dish and the first comes after the last.</summary>
    public ItemConfig GetNextItem()
    {
        index += 1;
        if (index >= itemList.Count)
            index = 0;
        return itemList[index];
    }

    public BigNumber DoSettle(ItemConfig item)
    {
        var coin = WithAddRate(facade?.orderMgr?.ComputedOrderTotalGetCoin(item) ?? PriceOf(item));
        UserSvr.INSTANCE.IncreaseCoin(coin, CoinIncreaseReasonEnum.FINISH_BIG_STOMACH_KING_ORDER, true);
        UserSvr.INSTANCE.IncreaseExp(coin);
        return coin;
    }
}
