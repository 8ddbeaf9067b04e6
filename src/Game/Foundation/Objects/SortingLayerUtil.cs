namespace Brimvale.Util;

/// <summary>Drawing layers by name. A layer belongs to a node, so these set it where the picture is.</summary>
public static class SortingLayerUtil
{
    public static void SetSkeletonSortingLayer(Node node, string layerName) => SetOn<Skeleton>(node, layerName);

    /// <summary>On the node itself, not on its children.</summary>
    public static void SetSpriteSortingLayer(Node node, string layerName) => SetOn<Sprite>(node, layerName);

    static void SetOn<T>(Node node, string layerName)
        where T : Component
    {
        if (node.Get<T>() != null && SortingLayerEnumUtil.TryGetLayer(layerName, out var layer))
            node.SortLayer = (int)layer;
    }
}
