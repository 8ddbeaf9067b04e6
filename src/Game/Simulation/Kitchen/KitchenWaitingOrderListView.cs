namespace Ruzo.Simulation;

/// <summary>The board of placed orders that wait for a chef: a ticket for each, up to its size, and the count.</summary>
public sealed class KitchenWaitingOrderListView : Component
{
    public Label numText = null!;
    public Node numBadge = null!;
    public Sprite orderTable = null!;
    public List<Node> orderItemList = [];
    StoreSceneFacade? facade;

    public void UpdateData(StoreSceneFacade hub)
    {
        facade = hub;
        var order = StoreScene.GetSortingOrder(Node.WorldPosition);
        orderTable.Node.SortOrder = order;
        for (var i = 0; i < orderItemList.Count; i++)
            orderItemList[i].SortOrder = order + i + 1;
        numBadge.SortOrder = order + orderItemList.Count + 1;
        UpdateView();
    }

    public int GetOrderNum() => facade?.orderMgr?.GetWaitForChefProcessOrderList().Count ?? 0;

    public void UpdateView()
    {
        var n = GetOrderNum();
        numBadge.Active = n > 0;
        numText.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < orderItemList.Count; i++)
            orderItemList[i].Active = i < n;
    }

    /// <summary>Where the next ticket lands.</summary>
    public Vector2 GetLastItemPos() =>
        orderItemList.Count == 0
            ? Node.WorldPosition
            : orderItemList[Math.Min(Math.Max(0, GetOrderNum()), orderItemList.Count - 1)].WorldPosition;
}
