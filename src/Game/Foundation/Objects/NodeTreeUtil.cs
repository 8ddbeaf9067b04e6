namespace Brimvale.Util;

/// <summary>Walks over a node's subtree.</summary>
public static class NodeTreeUtil
{
    /// <summary>The node, then its children, then theirs: breadth first.</summary>
    public static List<Node> GetAllChild(Node parent)
    {
        List<Node> all = [parent];
        for (var next = 0; next < all.Count; next++)
            all.AddRange(all[next].Children);
        return all;
    }

    public static void SetAllNodeLayer(Node node, int layer)
    {
        foreach (var each in GetAllChild(node))
            each.Layer = layer;
    }

    /// <summary>From the last child to the first, so that the action may remove the child it is given.</summary>
    public static void IterateAllChild(Node? node, Action<Node> action)
    {
        if (node == null)
            return;
        for (var index = node.Children.Count - 1; index >= 0; index--)
            action(node.Children[index]);
    }
}
