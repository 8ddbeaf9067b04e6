namespace Brimvale.UI.Component;

/// <summary>Draws an object standing in a restaurant in front of those higher up and behind those lower down.</summary>
public sealed class SortingOrderFixer : Tarnoly.Engine.Component
{
    public float yOffset;

    /// <summary>One order for the node's picture, skeleton, canvas and text alike, which all inherit it.</summary>
    public void Refresh() => Node.SortOrder = GetSortingOrder(Node.WorldPosition.Y + yOffset);

    public int GetSortingOrder(float y) => StoreScene.GetSortingOrder(y);

    protected override void OnCreate() => Refresh();
}
